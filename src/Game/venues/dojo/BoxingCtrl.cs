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
        return view;
    }
}
