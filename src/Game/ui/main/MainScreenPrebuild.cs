using System.Collections;

namespace Game.UI;

/// <summary>
/// Once the main screen is up, builds the templates of the panels its buttons open, one panel at a
/// time and only in frames that have room, so that a panel's first opening neither builds its template
/// nor waits for its pictures (building a template asks for its art, which the backend then reads in the
/// background and copies to the GPU within each frame's budget). A template already built is left as it is.
/// </summary>
public static class MainScreenPrebuild
{
    /// <summary>The panels of the main screen's buttons and counters, those with the most art of their own first.</summary>
    public static readonly string[] Panels =
    {
        "UnderBusinessmanView", MainUI.StoreLevelWidget, "BlindBoxView", "FitUIView", "CustomerUI", "ShopPayUI",
        "GetMoneyWidget", "GetReputationView", "GetCharmWidget", "GetSTAWidget", "OphelimityUI", "NewStoreTaskView",
        "ADVGiveBackView", "BuyADUI", "AutoADUI", "DisseminateUI", "ShopPublicityUI",
    };

    /// <summary>Screens that open by themselves in play (a newly unlocked customer is announced, with its guide), built after the panels.</summary>
    public static readonly string[] Announcements = { Game.Staff.UnlockCustomClerkUIController.UIName, Game.Tutorial.GuideController.FormName };

    /// <summary>Sheets the panels fill in when they open (the trader's goods, the goods' and furniture's icons, the papers), asked for after the panels.</summary>
    public static readonly string[] SharedArt = { "Atlas/UnderShop", "Atlas/icon", "Atlas/CheckUI" };

    /// <summary>How many steps <see cref="Run"/> takes, each after its frames of room: the panels, the announcements, the sheets, the trader's figures and the ad buttons.</summary>
    public static int Steps => Panels.Length + Announcements.Length + SharedArt.Length + Game.World.WorldController.TraderSheets().Count() + 1;

    /// <summary>Seconds after the main screen opens before the first panel is built.</summary>
    public const float StartDelaySeconds = 1.5f;

    /// <summary>Frames between two panels.</summary>
    public const int FramesBetween = 12;

    /// <summary>A frame that took longer than this tells a busy moment: the next panel waits for a lighter one.</summary>
    public const float BusyFrameSeconds = 1f / 40;

    /// <summary>Frames a panel waits for a light one at most: on a machine that is busy all along the panels are built all the same.</summary>
    public const int MostFramesWaited = 30;

    /// <summary>Builds the panels' and the announcements' templates, then asks for the shared sheets and the trader's figures, then makes the floating ad buttons, one every <see cref="FramesBetween"/> frames or more; run as a routine of the main screen.</summary>
    public static IEnumerator Run()
    {
        yield return new WaitForSecondsRealtime(StartDelaySeconds);
        foreach (var name in Panels.Concat(Announcements))
        {
            yield return Room();
            var path = OwnFramework.UI.UIManager.Instance.GetInfoForm(name)?.TemplatePath;
            if (!string.IsNullOrEmpty(path)) Resources.Load<GameObject>(path);
        }
        foreach (var sheet in SharedArt)
        {
            yield return Room();
            Resources.Load<Texture2D>(sheet);
        }
        // The underground trader's figures (his panel shows one of them, large).
        foreach (var sheet in Game.World.WorldController.TraderSheets())
        {
            yield return Room();
            Resources.Load<Texture2D>(sheet);
        }
        // Last, the floating ad buttons, hidden until their loops show them.
        yield return Room();
        OwnFramework.UI.UIManager.Instance.GetController<Game.Services.DynamicADUIController>()?.btnCtrl?.MakeAhead();
    }

    /// <summary><see cref="FramesBetween"/> frames, and then more while frames are busy (at most <see cref="MostFramesWaited"/>).</summary>
    private static IEnumerator Room()
    {
        for (var i = 0; i < FramesBetween || (Time.unscaledDeltaTime > BusyFrameSeconds && i < MostFramesWaited); i++) yield return null;
    }
}
