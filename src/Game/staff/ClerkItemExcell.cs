namespace Game.Staff;

/// <summary>The spreadsheet column of each field of <see cref="ClerkItemData"/>.</summary>
[Serializable]
public class ClerkItemExcell
{
    public int id;
    public int name = 1;
    public int quality = 2;
    public int addPublityInit = 3;
    public int addPublityRate = 4;
    public int effectType = 5;
    public int arrPowerParamater = 6;
    public int arrPowerOtherParamater = 7;
    public int arrPowerParamaterRate = 8;
    /// <summary>The first upgrade cost column; they run up to the column before <see cref="arrClerkGroup"/>.</summary>
    public int arrUpgradeCostGoldStart = 9;
    public int arrClerkGroup = 18;
}
