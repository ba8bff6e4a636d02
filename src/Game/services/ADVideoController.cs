namespace Game.Services;

/// <summary>The built-in test ad window, used when the game runs with test ads and without the ad SDK.</summary>
public class ADVideoController : Game.UI.BaseController<ADVideoModel>
{
    public const string ViewName = "ADVideoView";
    public const string TemplatePath = "Prefab/UI/AdGetUI/ADVideoView";

    public ADVideoController() : base(ViewName, TemplatePath) { }

    /// <summary>Opens the window above every form at unit scale.</summary>
    public static ADVideoView? OpenWindowOnTop()
    {
        var controller = Global.Inst.GetController<ADVideoController>();
        if (controller?.OpenWindowTop() is not ADVideoView view) return null;
        view.transform.localScale = Vector3.one;
        return view;
    }

    /// <summary>Stores the request in the window's model and opens it.</summary>
    public static void ShowTestAd(string placement, Action? onSuccess, Action? onFail, bool useSkipTicket, bool playFireworks)
    {
        var model = OwnFramework.UI.ScreenLookup.Live<ADVideoModel>();
        if (model == null)
        {
            Debug.LogError("the test ad window is not registered");
            return;
        }
        model.onSuccess = onSuccess;
        model.onFail = onFail;
        model.placement = placement;
        model.useSkipTicket = useSkipTicket;
        model.playFireworks = playFireworks;
        OpenWindowOnTop();
    }
}
