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
    /// Code the main screen's first opening runs beside its own and its parts': the tutorial overlay, the
    /// badges, and the features its first enable sets up. <see cref="PrepareMainScreen"/> has it compiled ahead.
    /// </summary>
    public static readonly Type[] OpeningCode =
    {
        typeof(MainUI), typeof(MainUIController), typeof(MainUIModel), typeof(MainScreenPrebuild), typeof(GraphUIController),
        typeof(TaskGuidanceConfig), typeof(Game.Tutorial.GuideView), typeof(Game.Tutorial.GuideController), typeof(Game.Tutorial.GuideModel),
        typeof(RedDot.MainRedDotManager), typeof(RedDot.RedDotManager), typeof(RedPointSystems), typeof(BadgeLook),
        typeof(Game.Customers.OphelimityController), typeof(Game.Services.SuspensionBtnCtrl2), typeof(Game.Venues.MemorialModel),
        typeof(Game.Progression.TaskUIController), typeof(Game.Progression.PassController), typeof(Game.Progression.NewPlayerPackageController),
        typeof(Game.Progression.ScheduleUIModel), typeof(Game.Services.DrawADUIController), typeof(Game.Services.DynamicADUIController),
        typeof(Game.Services.DynamicADUIModel), typeof(OwnFramework.UI.UIManager), typeof(BaseUIController), typeof(CommonFunction),
    };

    /// <summary>
    /// A step a frame, while a first screen (the loading screen, the cut-scene) is showing, so that the
    /// main screen's opening frame has little left to do: its template is built (its pictures start
    /// loading), the code its opening runs starts compiling on a worker and the pass season's start date
    /// is read; then its view is made out of sight (the copy made and woken, hidden until it opens); then,
    /// while the tutorial is still to be played, the tutorial overlay's view likewise. The opening then
    /// shows a whole screen in its first frame. Nothing more is done once <paramref name="stillWaiting"/>
    /// says the main screen is due.
    /// </summary>
    public static System.Collections.IEnumerator PrepareMainScreen(Func<bool> stillWaiting)
    {
        yield return null;
        var screens = OwnFramework.UI.UIManager.Instance;
        var path = screens.GetInfoForm(ScreenName)?.TemplatePath;
        if (string.IsNullOrEmpty(path) || !stillWaiting()) yield break;
        var template = Resources.Load<GameObject>(path);
        CodeAhead.Start(template != null ? OpeningCode.Concat(PartTypes(template)) : OpeningCode);
        // The first date read and turned into seconds loads the runtime's date and time-zone data, a few milliseconds.
        if (ConfigManager.GetConfig<Game.Progression.PassConfig>() is { } pass) Game.Progression.PassController.SeasonStart(pass);
        yield return null;
        if (!stillWaiting()) yield break;
        var controller = screens.GetController<MainUIController>();
        if (controller is { view: null } && screens.MakeUIFormAhead<MainUIController>() && controller.view is { } made) made.WaitsToOpen = true;
        if (Player.Instance.guideFinish) yield break;
        yield return null;
        if (stillWaiting()) screens.MakeUIFormAhead<Game.Tutorial.GuideController>();
    }

    /// <summary>The classes of the parts (components) a template is made of.</summary>
    private static IEnumerable<Type> PartTypes(GameObject template) =>
        template.GetComponentsInChildren<Component>(true).Select(c => c.GetType()).Distinct().ToArray();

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
