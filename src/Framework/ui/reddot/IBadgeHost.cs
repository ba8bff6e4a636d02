using RedDot;

namespace Game.UI;

/// <summary>
/// What the game gives the badges: the saved leaf counts of the badge tree, and the checks of the
/// flat badge kinds. The session holds it; without one counts live for the run only and no flat badge shows.
/// </summary>
public interface IBadgeHost
{
    /// <summary>The player record's saved leaf counts; null while there is no player record.</summary>
    List<RedPointSaveData>? SavedCounts { get; }

    /// <summary>A fresh check for each flat badge kind that has one.</summary>
    IEnumerable<KeyValuePair<RedDotType, RedDotBase>> MakeChecks();
}
