using Game.Minigames;
using Game.Progression;
using Game.Shop;
using Game.Tutorial;
using Game.Venues;
using Game.World;
using OwnFramework.UI;

namespace Game.UI;

/// <summary>
/// Where charm comes from: five sources, each opening its feature (after moving to its scene) or, while
/// locked, pointing at what unlocks it.
/// </summary>
public class GetCharmWidget : ReputationGuideWidget
{
    public const string AssetName = "GetCharmWidget";
    public const int DojoScheduleId = 1009;
    public const int ParkingFurniture = 131;
    public const float SceneDelay = 0.2f;
    public const float MainDelay = 0.3f;

    public Button? closeBtn;
    public Button? mDCImg, mCarTask, mGodFatherTask, mCityInvest, mUnderShop;

    private IReadOnlyCollection<int> furniture = Array.Empty<int>();
    private BaseUIView? opener;
    private bool hidOpener;

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        closeBtn?.onClick.AddListener(Close);
        mDCImg?.onClick.AddListener(() => CommonFunc(DojoUnlocked(), EScene.DaoChang,
            () => UIManagerScreens.GetController<DaoChangMapController>()?.OpenWindow(), () => WorldController.instance?.GardenInvoke(EGardenBuildType.DaoChang)));
        mCarTask?.onClick.AddListener(() => CommonFunc(furniture.Contains(ParkingFurniture), EScene.Main,
            OrComing<DispatcherController>(() => UIManagerScreens.GetController<DispatcherController>()?.OpenWindow()), () => WorldController.instance?.GardenInvoke(EGardenBuildType.Fleet)));
        mGodFatherTask?.onClick.AddListener(() => CommonFunc(true, EScene.Main,
            OrComing<GodfatherController>(() => UIManagerScreens.GetController<GodfatherController>()?.OpenWindow()), null));
        mCityInvest?.onClick.AddListener(() => CommonFunc(!Player.Instance.isFristFPS, EScene.City,
            () => UIManagerScreens.GetController<BlindBoxController>()?.OpenWindow(), () => WorldController.instance?.GardenInvoke(EGardenBuildType.City)));
        // The trader keeps a sign in the shop too, so his market opens in the shop, whatever the city holds.
        mUnderShop?.onClick.AddListener(() => CommonFunc(true, EScene.Main,
            () => UIManagerScreens.GetController<UnderBusinessmanCtrl>()?.Open(), null));
    }

    private static OwnFramework.UI.UIManager UIManagerScreens => OwnFramework.UI.UIManager.Instance;

    /// <summary>The tip of a source whose feature the shop does not have yet.</summary>
    public const string ComingKey = "Text_ComingFeature";

    /// <summary>Opens a source's screen when the shop has it, else says the source is coming.</summary>
    private static Action OrComing<T>(Action open) where T : BaseUIController => () =>
    {
        if (UIManagerScreens.HasScreen<T>()) open();
        else Game.UI.UIManager.Instance.ShowTips(Localization.Get(ComingKey), ComingKey);
    };

    protected override Button? GuideCloseButton => closeBtn;

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        furniture = BoughtFurniture();
        opener = userData as BaseUIView;
        // The list stands in for the screen that opened it: that screen's own title and close button
        // would otherwise show around the list's.
        hidOpener = opener != null && opener.Visible;
        if (hidOpener) opener!.Visible = false;
    }

    public override void OnClose(object? userData)
    {
        base.OnClose(userData);
        // Closed without going to a source: the screen that opened the list comes back.
        if (hidOpener && opener != null && opener.Available) opener.Visible = true;
        hidOpener = false;
        opener = null;
    }

    private static IReadOnlyCollection<int> BoughtFurniture() => (IReadOnlyCollection<int>?)MapManager.Instance.MapData?.FurnitureIdList ?? Array.Empty<int>();

    /// <summary>Whether the dojo schedule entry has been carried out and its coin collected.</summary>
    public static bool DojoUnlocked() => SessionScope.Current.Get<ScheduleUIModel>().IsDone(DojoScheduleId);

    /// <summary>Goes to a source: the opener and this widget close; then the feature opens in its scene, or the locked hint in the main scene.</summary>
    public void CommonFunc(bool unlocked, EScene scene, Action? open, Action? locked)
    {
        opener?.Close();
        Close();
        var views = Game.UI.UIManager.Instance;
        if (!unlocked)
        {
            if (views.IsRunScene(EScene.Main)) locked?.Invoke();
            else
            {
                Moves?.ToMain1();
                GameSession.Current.Time.StartDelay(MainDelay, () => locked?.Invoke());
            }
            return;
        }
        switch (scene)
        {
            case EScene.DaoChang:
                GoThen(views.IsRunScene(EScene.DaoChang), () => Moves?.ToDaoChang(), open);
                break;
            case EScene.City:
                GoThen(views.IsRunScene(EScene.City), () => Moves?.ToCity(false), open);
                break;
            case EScene.Main:
                GoThen(views.IsRunScene(EScene.Main), () => Moves?.ToMain1(), open);
                break;
            default:
                open?.Invoke();
                break;
        }
    }

    private static FacilityClickController? Moves => WorldController.instance != null ? WorldController.instance.facilityClickController : null;

    private static void GoThen(bool already, Action move, Action? open)
    {
        if (already)
        {
            open?.Invoke();
            return;
        }
        move();
        GameSession.Current.Time.StartDelay(SceneDelay, () => open?.Invoke());
    }
}
