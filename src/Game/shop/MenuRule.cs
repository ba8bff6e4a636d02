namespace Game.Shop;

/// <summary>The source-sheet column of each field of the goods table (used when the table is imported).</summary>
[Serializable]
public class MenuRule
{
    public int MenuID;
    public int Name;
    public int Desc;
    public int Time;
    public int LvZero;
    public int LvOne;
    public int LvTwo;
    public int LvThree;
    public int IconPath;
    public int LvParams;
    public int gun;
    public int godDes;
    public int gunAction;
    public int gunEffectPath;
    public int atk;
    public int unlockRoleID;
    public int unlockPaperID;
    public int partNum;
}
