using OwnFramework.UI;

namespace Game.UI;

/// <summary>The main screen's controller: made at start-up with its model; the loading screen opens it when loading ends.</summary>
public class MainUIController : BaseUIController<MainUIModel>
{
    /// <summary>The main screen's name in the screen table.</summary>
    public const string ScreenName = "MainUI";

    /// <summary>The view once the screen has opened (however it was opened).</summary>
    public MainUI? view => UIView as MainUI;

    public MainUIController() : base(ScreenName, RegisterTemplates) { }

    private static void RegisterTemplates()
    {
        Prefabs.Register(MainUITemplate.Path, MainUITemplate.Build);
        Prefabs.Register(MainUITemplate.IncomePath, MainUITemplate.BuildIncome);
    }

    /// <summary>
    /// A frame at a time, while a first screen (the loading screen, the cut-scene) is showing: the main
    /// screen's template is built (its pictures start loading) and copied once out of sight, so that
    /// opening it later is quick. Nothing is done once <paramref name="stillWaiting"/> says the main screen is due.
    /// </summary>
    public static System.Collections.IEnumerator PrepareMainScreen(Func<bool> stillWaiting)
    {
        yield return null;
        var path = OwnFramework.UI.UIManager.Instance.GetInfoForm(ScreenName)?.TemplatePath;
        var template = string.IsNullOrEmpty(path) || !stillWaiting() ? null : Resources.Load<GameObject>(path);
        yield return null;
        if (template != null && stillWaiting()) Prefabs.WarmUp(template);
    }

    /// <summary>Opens the main screen through its registered controller (the first screens call it when they end).</summary>
    public static void OpenMainScreen()
    {
        var controller = OwnFramework.UI.UIManager.Instance.GetController<MainUIController>();
        if (controller == null)
        {
            Debug.LogError("the main screen is not registered: " + nameof(MainUIController));
            return;
        }
        controller.OpenWindow();
    }

    /// <summary>Opens the main screen through the screen manager and gives its view (none when it could not be made).</summary>
    public MainUI? OpenWindow()
    {
        OwnFramework.UI.UIManager.Instance.OpenUIForm<MainUIController>();
        return view;
    }
}
