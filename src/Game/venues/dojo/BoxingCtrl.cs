namespace Game.Venues;

/// <summary>The boxing hall over the dojo room: the currencies, its buttons, the stations' clerks and the dojo level-up.</summary>
public class BoxingCtrl : OwnFramework.UI.BaseUIController
{
    public const string ViewName = "BoxingView";
    public readonly BoxingModel model;
    public BoxingView? view;

    public BoxingCtrl() : base(ViewName)
    {
        model = SetModel<BoxingModel>();
    }

    /// <summary>Opens the hall; the current scene becomes the other scene.</summary>
    public BoxingView? OpenWindow()
    {
        OwnFramework.UI.UIManager.Instance.OpenUIForm<BoxingCtrl>();
        view = UIView as BoxingView;
        Game.UI.UIManager.Instance.ChangeCurrentScene(EScene.OtherSence);
        view?.init();
        var player = Player.Instance;
        if (player.isFristOpenDojo) Global.Inst?.GameEvent?.DispatchEvent(EGameEvent.GuideCard);
        OfferWarGuide();
        return view;
    }

    /// <summary>Seconds the hall waits before offering the war guide, so a guide step that led here has closed.</summary>
    public const float WarGuideDelay = 0.5f;
    public const string WarGuideEvent = "GuideDojoWar";

    /// <summary>
    /// The hall is in front (opened, or a training screen over it closed): a moment later it offers the
    /// war guide, which starts only once, for a built dojo, and never over another guide.
    /// </summary>
    public static void OfferWarGuide() =>
        GameSession.Current.Time.StartDelay(WarGuideDelay, () => Global.Inst?.GameEvent?.DispatchEvent(WarGuideEvent));
}
