namespace Game.Save;

/// <summary>One fighter of an arena team.</summary>
[Serializable]
public class JJCRoleData
{
    public int roleID;
    public int roleLv;
    public int weaponID;
}
