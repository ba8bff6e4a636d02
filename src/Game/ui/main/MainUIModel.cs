using OwnFramework.UI;

namespace Game.UI;

/// <summary>
/// The main screen's model: the store-level bar's numbers, the cached prize rows of the store-level
/// panel and the unlock tests of the furniture- and flag-locked buttons.
/// </summary>
public class MainUIModel : BaseUIModel
{
    /// <summary>The furniture that unlocks the sign-in button.</summary>
    public const int SignInFurniture = 51;
    /// <summary>The furniture (the counter's third level) that unlocks the rank button.</summary>
    public const int RankFurniture = 33;
    /// <summary>The furniture that unlocks the income report.</summary>
    public const int ReportFurniture = 91;

    /// <summary>Experience gathered inside the current store level.</summary>
    public double levelExp;

    /// <summary>Experience the current store level spans.</summary>
    public double levelSpan;

    /// <summary>Store-level rows that carry a clerk prize, filled on first use by the store-level panel.</summary>
    public List<StoreLevelData>? prizeRows;

    /// <summary>The store-level bar's fill: experience inside the level over the level's span (0 for an empty span).</summary>
    public float StoreExpSliderValue => levelSpan > 0 ? (float)(levelExp / levelSpan) : 0f;

    /// <summary>The share and club badges stay on until the player has visited each page once.</summary>
    public override void Init()
    {
        if (!Player.HasInstance) return;
        var player = Player.Instance;
        GameSession.Current.RedPoints?.SetInvoke(ERedPoint.Share, player.firstShareFaceBook ? 0 : 1);
        GameSession.Current.RedPoints?.SetInvoke(ERedPoint.Club, player.firstClubFaceBook ? 0 : 1);
    }

    public bool OpenSignIn() => MapManager.Instance.HasFurniture(SignInFurniture);

    public bool OpenRank() => MapManager.Instance.HasFurniture(RankFurniture);

    public bool OpenReport() => MapManager.Instance.GetFurnitureData(ReportFurniture) != null;

    public bool OpenCollect() => Player.HasInstance && Player.Instance.isUnlockCollect;
}
