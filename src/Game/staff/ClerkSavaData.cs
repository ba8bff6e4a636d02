namespace Game.Staff;

/// <summary>One owned clerk of the roster.</summary>
[Serializable]
public class ClerkSavaData
{
    /// <summary>1 when hired.</summary>
    public int level = 1;
    public int id;
    /// <summary>Remaining charges of a charges power; −1 means none.</summary>
    public int powerCount = -1;
    public bool isOnStageBefore;
}
