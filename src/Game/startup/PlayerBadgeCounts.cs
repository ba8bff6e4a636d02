using Game.UI;

namespace Game;

/// <summary>
/// The badge counts in the player record ("structRedPointSave"); until the player record exists the
/// counts live for the run only.
/// </summary>
public sealed class PlayerBadgeCounts : IBadgeCountStore
{
    private readonly List<RedPointSaveData> _unsaved = new();

    public List<RedPointSaveData> SavedCounts => Player.HasInstance ? Player.Instance.structRedPointSave : _unsaved;
}
