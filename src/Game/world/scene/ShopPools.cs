namespace Game.World;

/// <summary>
/// The shop's pooled effects made to the size a full shop shows at once, while a first screen (the
/// loading screen, the cut-scene) is showing: a pool that meets its busiest moment in play then hands
/// out a copy it already has instead of copying its template in a frame of play.
/// </summary>
public static class ShopPools
{
    /// <summary>
    /// Each pooled effect and the most copies of it a full shop (every facility built, about 120 people)
    /// was seen to show at once over a long play.
    /// </summary>
    public static readonly (string effect, int copies)[] FullShop =
    {
        (WorldController.NumGroup, 8),
        (WorldController.CurLikeGroup, 3),
        (WorldController.GoldGroup, 7),
        (WorldController.ReputationGroup, 3),
        (WorldController.FeverGroup, 4),
        (WorldController.RubbishGroup, 12),
        (WorldController.GunBehaviorGroup, 8),
        (BubbleTemplates.Other, 6),
        (BubbleTemplates.Expression, 14),
        (BubbleTemplates.MakeComplaints, 16),
        ("schedule", 2),
        ("Fix", 4),
    };

    /// <summary>Copies made in one frame: a small share of a frame's time.</summary>
    public const int CopiesPerFrame = 4;

    /// <summary>
    /// The work a first screen does ahead while it shows: the main screen made ready first (see
    /// <see cref="MainUIController.PrepareMainScreen"/>), then the shop's pools; both stop once
    /// <paramref name="stillWaiting"/> says the first screen is ending.
    /// </summary>
    public static System.Collections.IEnumerator MainScreenThenPools(Func<bool> stillWaiting)
    {
        var main = MainUIController.PrepareMainScreen(stillWaiting);
        while (main.MoveNext()) yield return main.Current;
        var pools = MakeAhead(stillWaiting);
        while (pools.MoveNext()) yield return pools.Current;
    }

    /// <summary>
    /// Makes, at once, the rubbish pictures (named and loaded), the keys of the customers' opinions, the pick-up flights, the walkers' spare stretches and
    /// the room for every customer at a booth to listen for the dance; then the pools of <see cref="FullShop"/> up to their
    /// sizes, a few copies a frame, from the frame after it starts. Stops as soon as
    /// <paramref name="stillWaiting"/> says the first screen is ending (the pools then grow in play as
    /// they always could).
    /// </summary>
    public static System.Collections.IEnumerator MakeAhead(Func<bool> stillWaiting)
    {
        var effects = GameSession.Current.Effects;
        RubbishController.PicturesAhead(MapManager.Instance.worldController);
        OwnFramework.UI.UIManager.Instance.GetController<Game.Customers.CustomerSatisfacController>()?.model?.MakeKeysAhead();
        MapManager.Instance.worldController?.MakeFlightsAhead();
        SearchPath.MakeStretchesAhead(AStarPathCtr.Instance, SearchPath.FullShopStretches);
        // Every customer at a booth listens for the shop's dance.
        Global.Inst?.GameEvent.MakeRoom(EGameEvent.RoleDance, RolesController.CrowdRoom);
        foreach (var (effect, copies) in FullShop)
        {
            // A pick-up copy gets the parts its first drop would add.
            Action<GameObject>? ready = MapManager.Instance.worldController is { } world && WorldController.IsPickUpGroup(effect)
                ? copy => world.ReadyPickUp(effect, copy)
                : null;
            while (true)
            {
                yield return null;
                if (!stillWaiting()) yield break;
                if (effects.MakeAhead(effect, copies, CopiesPerFrame, ready) < CopiesPerFrame) break;
            }
        }
    }
}
