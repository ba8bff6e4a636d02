namespace Game.Save;

/// <summary>The source-sheet column of each field of the prop table.</summary>
[Serializable]
public class PropRule
{
    public int PropID;
    public int Name;
    public int Desc;
    public int IconPath;
    public int GetPath;
    public int RoleIDs;
    public int DebrisIconPath;
    public int FragmentCount;
    public int SkillBuff;
}
