namespace Game.World;

/// <summary>What visiting a battle-field tile found.</summary>
public enum JUDGE_BINGLE
{
    /// <summary>Free and now visited.</summary>
    UN_USED = 0,
    /// <summary>Visited before, or held by another actor.</summary>
    USED = 1,
    /// <summary>The target.</summary>
    BINGLE = 2,
}
