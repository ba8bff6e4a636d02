namespace Game.UI;

/// <summary>Where the badge tree keeps its leaf counts between runs.</summary>
public interface IBadgeCountStore
{
    /// <summary>The saved counts, one entry per leaf kind that was ever set.</summary>
    List<RedPointSaveData> SavedCounts { get; }
}

/// <summary>Counts kept for the run only, while no store is linked.</summary>
public sealed class UnsavedBadgeCounts : IBadgeCountStore
{
    public List<RedPointSaveData> SavedCounts { get; } = new();
}
