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
        typeof(Game.Services.DynamicADUIModel), typeof(OwnFramework.UI.UIManager), typeof(BaseUIController), typeof(CommonFunction), typeof(HoleVeilMaterial),
    };

    /// <summary>
    /// A step a frame, while a first screen (the loading screen, the cut-scene) is showing, so that the
    /// main screen's opening frame has little left to do: its template is built (its pictures start
    /// loading) unless an earlier screen built it, the code its opening runs starts compiling on a worker
    /// and the first date and money text are read there; then its view is made out of sight, a share a
    /// frame (the copy made, then woken, hidden until it opens); then the texts of that view are laid out;
    /// then, while the tutorial is still to be played, the tutorial overlay's view is made likewise. The
    /// opening then shows a whole screen in its first frame. Nothing more is done once
    /// <paramref name="stillWaiting"/> says the main screen is due: an opening finishes a view still being
    /// made in its own frame.
    /// </summary>
    public static System.Collections.IEnumerator PrepareMainScreen(Func<bool> stillWaiting)
    {
        yield return null;
        if (!stillWaiting()) yield break;
        var template = BuildTemplate();
        if (template == null) yield break;
        CodeAhead.Start(OpeningCode.Concat(PartTypes(template)));
        // The first date read and turned into seconds, and the first money text, load the runtime's date,
        // time-zone and number data, a few milliseconds each: a worker reads them once, showing nothing.
        var pass = ConfigManager.GetConfig<Game.Progression.PassConfig>();
        Task.Run(() =>
        {
            if (pass != null) Game.Progression.PassController.SeasonStart(pass);
            CommonFunction.num2string(0);
        });
        yield return null;
        if (!stillWaiting()) yield break;
        var screens = OwnFramework.UI.UIManager.Instance;
        var controller = screens.GetController<MainUIController>();
        if (controller is { view: null })
        {
            foreach (var _ in screens.MakeUIFormAheadInSteps<MainUIController>(ObjectsPerFrame))
            {
                yield return null;
                if (!stillWaiting()) yield break;
            }
            if (controller.view is { } made) made.WaitsToOpen = true;
        }
        yield return null;
        if (!stillWaiting()) yield break;
        if (controller?.view is { WaitsToOpen: true } hidden) Text.LayOutAhead(hidden.gameObject);
        if (Player.Instance.guideFinish) yield break;
        yield return null;
        if (!stillWaiting()) yield break;
        foreach (var _ in screens.MakeUIFormAheadInSteps<Game.Tutorial.GuideController>(ObjectsPerFrame))
        {
            yield return null;
            if (!stillWaiting()) yield break;
        }
    }

    /// <summary>How many of a view's objects a frame copies while the view is made ahead (a few milliseconds' work).</summary>
    private const int ObjectsPerFrame = 200;

    /// <summary>
    /// Builds the main screen's template (its pictures start loading) when it is not built yet: a first
    /// screen that waits for the player calls it early. None when the screen table has no template for it.
    /// </summary>
    public static GameObject? BuildTemplate()
    {
        var path = OwnFramework.UI.UIManager.Instance.GetInfoForm(ScreenName)?.TemplatePath;
        return string.IsNullOrEmpty(path) ? null : Resources.Load<GameObject>(path);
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
