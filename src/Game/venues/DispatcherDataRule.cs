namespace Game.Venues;

/// <summary>The source-sheet column of each field of the expedition table.</summary>
[Serializable]
public class DispatcherDataRule
{
    public int ID;
    public int taskName;
    public int prizeNum;
    public int taskTime;
}
