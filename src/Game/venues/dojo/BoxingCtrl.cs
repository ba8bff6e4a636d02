namespace Game.Venues;

/// <summary>The boxing hall over the dojo room: the currencies, its buttons, the stations' clerks and the dojo level-up.</summary>
public class BoxingCtrl : OwnFramework.UI.BaseUIController<BoxingModel>
{
    public const string ViewName = "BoxingView";
    public BoxingView? view;

    public BoxingCtrl() : base(ViewName) { }

    /// <summary>Opens the hall; the current scene becomes the other scene.</summary>
    public BoxingView? OpenWindow()
    {
        OwnFramework.UI.UIManager.Instance.OpenUIForm<BoxingCtrl>();
        view = UIView as BoxingView;
        Game.UI.UIManager.Instance.ChangeCurrentScene(EScene.OtherSence);
        view?.init();
        var player = Player.Instance;
        if (player.isFristOpenDojo) Global.Inst?.GameEvent?.DispatchEvent(EGameEvent.GuideCard);
        OfferGuides();
        return view;
    }

    /// <summary>Seconds the hall waits before offering its guides, so a guide step that led here has closed.</summary>
    public const float GuideOfferDelay = 0.5f;
    public const string WarGuideEvent = "GuideDojoWar";

    /// <summary>
    /// The hall is in front again (opened, or a screen over it closed): a moment later, while it still
    /// shows, it offers the card draw's guide (which brings the first subordinate) and, once the player
    /// has a subordinate to send, the war guide. Each starts only once and never over another guide.
    /// </summary>
    public static void OfferGuides() => GameSession.Current.Time.StartDelay(GuideOfferDelay, () =>
    {
        if (BoxingView.instance is not { } hall || !hall.gameObject.activeInHierarchy) return;
        var bus = Global.Inst?.GameEvent;
        if (Player.Instance.isFristOpenDojo) bus?.DispatchEvent(EGameEvent.GuideCard);
        if (HasFighter) bus?.DispatchEvent(WarGuideEvent);
    });

    /// <summary>Whether the player has a subordinate who can be sent to a war.</summary>
    public static bool HasFighter => MapManager.Instance?.rolesController.customerSaver?.listClerkFightData.Any(c => c != null) == true;
}
