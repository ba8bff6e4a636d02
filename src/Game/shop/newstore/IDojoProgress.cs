namespace Game.Shop;

/// <summary>How far the dojo's own task chain has come, as the new-store tasks ask it.</summary>
public interface IDojoProgress
{
    /// <summary>The dojo's current main task id: at least 1.</summary>
    int MainTask { get; }
}

/// <summary>The dojo's progress while the dojo keeps its chain in its own save: the first task.</summary>
public sealed class FirstDojoTask : IDojoProgress
{
    public int MainTask => 1;
}
