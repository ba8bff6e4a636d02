namespace Game.Staff;

/// <summary>The spreadsheet column of each field of a clerk group row.</summary>
[Serializable]
public class SouvenirsItemExcell
{
    public int arrClerkId = 1;
    public int groupName = 2;
    public int groupEffectDescribe = 3;
    public int groupEffectValue = 4;
    public int effectType = 5;
}
