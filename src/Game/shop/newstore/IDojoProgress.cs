namespace Game.Shop;

/// <summary>How far the dojo's own task chain has come, as the new-store tasks ask it.</summary>
public interface IDojoProgress
{
    /// <summary>The dojo's current main task id: at least 1.</summary>
    int MainTask { get; }
}

/// <summary>The dojo's progress as its task map keeps it: the first task until the map's model has read its save.</summary>
public sealed class FirstDojoTask : IDojoProgress
{
    public int MainTask => Game.Venues.DaoChangMapModel.instance?.curMainTaskID ?? 1;
}
