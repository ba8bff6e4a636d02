namespace Game.Staff;

/// <summary>One clerk of the clerk identity table.</summary>
[Serializable]
public class ClerkData
{
    public int id;
    /// <summary>Default name (simplified Chinese); text 0 of "SubmissiveConfig_" + id.</summary>
    public string name = "";
    public string des = "";
    /// <summary>The work time text shown with the clerk.</summary>
    public string workTime = "";
    /// <summary>A value of <see cref="EClerkQuality"/>.</summary>
    public int quality;
    /// <summary>The role model number of the clerk's figure on the map, and its portrait ("xiaoxiang_" + number in "Roles").</summary>
    public int imgPath;
}
