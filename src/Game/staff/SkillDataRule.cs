namespace Game.Staff;

/// <summary>The spreadsheet column of each field of <see cref="SkillData"/>.</summary>
[Serializable]
public class SkillDataRule
{
    public int ID;
    public int des = 1;
    public int skillType = 2;
    public int addNum = 3;
    public int initID = 4;
}
