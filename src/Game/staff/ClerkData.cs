namespace Game.Staff;

/// <summary>One clerk of the clerk table.</summary>
[Serializable]
public class ClerkData
{
    public int id;
    /// <summary>Default name (simplified Chinese); text 0 of "SubmissiveConfig_" + id.</summary>
    public string name = "";
    /// <summary>Portrait number: sprite "xiaoxiang_" + number in the atlas "Roles".</summary>
    public int imgPath;
    public int quality;
}
