using RedDot;

namespace Game.UI;

/// <summary>
/// What the game gives the badges: the checks of the flat badge kinds. The session holds it; without
/// one no flat badge shows.
/// </summary>
public interface IBadgeHost
{
    /// <summary>A fresh check for each flat badge kind that has one.</summary>
    IEnumerable<KeyValuePair<RedDotType, RedDotBase>> MakeChecks();
}
