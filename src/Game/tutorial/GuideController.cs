using OwnFramework.UI;

namespace Game.Tutorial;

/// <summary>
/// Plays the tutorial: resumes the main tutorial at its save point, advances it on the events the
/// screens dispatch, starts each sub-tutorial once when its feature asks, queues steps for after the
/// overlay closes, and runs guide graphs on the overlay.
/// </summary>
public partial class GuideController : BaseUIController
{
    public const string FormName = "GuideView";
    /// <summary>The free first shooting stand the opening steps have the player build.</summary>
    public const int FirstStandId = 1;
    /// <summary>Where guide graphs live, under the content folder.</summary>
    public const string GuidesFolder = "Config/Guides/";
    /// <summary>The shots the stand-repair guide adds to the first stand, enough to break it.</summary>
    public const int FixShootStandShots = 300;
    /// <summary>Furniture the resume takes back so the early steps can place it again.</summary>
    public static readonly int[] TakeBackFurniture = { 1, 31, 36 };

    public GuideModel guideModel;
    public GuideView? guideView;
    public GuideDialogueConfig? dialogueConfig;
    public GuideStateConfig? stateConfig;
    public readonly List<int> nextGuides = new();
    public bool secondGuideStarted;
    public bool specialCustomerCreated;
    /// <summary>The main tutorial was resumed in this run.</summary>
    public bool resumed;
    public Engine.Graphs.GraphOwner? guideOwner;
    public Engine.Graphs.Graph? guideTree;

    public GuideController() : base(FormName)
    {
        Prefabs.Register(GuideViewTemplate.Path, GuideViewTemplate.Build);
        Prefabs.Register(SmallGuideViewTemplate.Path, SmallGuideViewTemplate.Build);
        Engine.Graphs.Graph.RegisterAction<GuideData>();
        Engine.Graphs.Graph.RegisterAction<GuideDialogue>();
        Engine.Graphs.Graph.RegisterAction<GuideUICtr>();
        guideModel = BindModel(SessionScope.Current.Get<GuideModel>());
        dialogueConfig = ConfigManager.GetConfig<GuideDialogueConfig>();
        stateConfig = ConfigManager.GetConfig<GuideStateConfig>();
        RegisterEvents();
    }

    private static GameEvent? Bus => Global.Inst?.GameEvent;
    private static Player OwnPlayer => Player.Instance;

    /// <summary>The game manager's guide switch: off, no guide event has any effect.</summary>
    private static bool GuideSwitch => GameManager.Instance?.isGuide ?? false;

    private void RegisterEvents()
    {
        var bus = Bus;
        if (bus == null || !GuideSwitch) return;
        if (!OwnPlayer.guideFinish)
        {
            bus.AddEvent(nameof(EGuideEvent.ClickNextGuide), NextGuide);
            bus.AddEvent(nameof(EGuideEvent.ClickRubbish), ClickRubbish);
            bus.AddEvent(nameof(EGuideEvent.SecondGuide), SecondGuide);
        }
        bus.AddEvent(nameof(EGuideEvent.ClickEvent), ClickEvent);
        bus.AddEvent("PlayGuide", PlayGuide);
        bus.AddEvent(EGameEvent.GuideFlyer, Flyer);
        bus.AddEvent(EGameEvent.GuideAd, JKAndAd);
        bus.AddEvent(EGameEvent.GuideGun, GuideGun);
        bus.AddEvent(EGameEvent.GuideUnLickCustomer, UnlockCustomer);
        bus.AddEvent(nameof(EGuideEvent.ClickGarden), GuideGarden);
        bus.AddEvent("GuideDaoCDoor", GuideDaoCDoor);
        bus.AddEvent("GuideDojoWar", GuideDojoWar);
        bus.AddEvent(EGameEvent.GuideCard, GuideCard);
        bus.AddEvent(EGameEvent.GuideFpsGame, GuideFpsGame);
        bus.AddEvent(EGameEvent.GuideFpsWar, GuideFpsWar);
        bus.AddEvent("GuideSellGun", GuideSellGun);
        bus.AddEvent(EGameEvent.GuideUpDoor, GuideUpDoor);
        bus.AddEvent(EGameEvent.GuideBus, _ => CommonStart(guideModel.busGuideId, "BUS引导", true));
        bus.AddEvent(EGameEvent.GuideSkin, _ => CommonStart(guideModel.skinGuideId, "皮肤引导", true));
        bus.AddEvent(EGameEvent.GuideSlot, GuideSlot);
        bus.AddEvent(EGameEvent.GuideSelection, _ => Selection());
        bus.AddEvent(EGameEvent.ShopLevelUpgrade, _ => Selection());
        bus.AddEvent(EGameEvent.GuideInWork, GuideInWork);
        bus.AddEvent(EGameEvent.GuideCollect, GuideCollect);
        bus.AddEvent("badShoots", GuideFixShootStand);
        bus.AddEvent("StoreLv", GuideStoreLv);
        bus.AddEvent(EGameEvent.GuidePlayFps, GuidePlayFps);
        bus.AddEvent(EGameEvent.GuideFpsDialogue, GuideFpsDialogue);
        bus.AddEvent(EGameEvent.GuideAutoPickUp, GuideAutoPickUp);
        bus.AddEvent("ClickWarFinish", _ => guideView?.EventWarFinish());
    }

    // ---- the overlay ----

    /// <summary>Opens the overlay and takes its view.</summary>
    public void Open()
    {
        if (guideView == null || !guideView)
            OwnFramework.UI.UIManager.Instance.OpenUIForm<GuideController>();
        guideView = UIView as GuideView;
    }

    public override void OnClose()
    {
        base.OnClose();
        guideView = null;
    }

    /// <summary>Whether the overlay is open now.</summary>
    public bool IsOpen => guideView != null && guideView && guideView.gameObject.activeInHierarchy;

    // ---- what waits for the overlay ----

    /// <summary>
    /// How long the overlay must have stayed closed before what waits for it goes on: a guide that hands
    /// over to its next part closes for a frame in between.
    /// </summary>
    public const float OverlayClosedSeconds = 0.3f;

    private readonly List<Action> afterOverlay = new();
    private bool afterOverlayArmed, closedAtLastLook;

    /// <summary>
    /// Runs an action now when no guide's overlay shows, else once the overlay has closed and stayed
    /// closed for <see cref="OverlayClosedSeconds"/>, in the order asked: a card opened under the veil
    /// could be neither read nor closed, and would cover what the finger points at.
    /// </summary>
    public void AfterOverlay(Action action)
    {
        if (!IsOpen && afterOverlay.Count == 0)
        {
            action();
            return;
        }
        afterOverlay.Add(action);
        LookForTheOverlayLater();
    }

    private void LookForTheOverlayLater()
    {
        if (afterOverlayArmed) return;
        afterOverlayArmed = true;
        GameSession.Current.Time.StartDelay(OverlayClosedSeconds, LookForTheOverlay);
    }

    private void LookForTheOverlay()
    {
        afterOverlayArmed = false;
        var closedNow = !IsOpen;
        var stayedClosed = closedNow && closedAtLastLook;
        closedAtLastLook = closedNow;
        if (!stayedClosed)
        {
            LookForTheOverlayLater();
            return;
        }
        closedAtLastLook = false;
        var due = afterOverlay.ToArray();
        afterOverlay.Clear();
        foreach (var action in due) action();
    }

    /// <summary>
    /// The cards a lesson pointing into the main screen must not start over: under its veil they could be
    /// neither read nor closed, and they would cover what its finger points at.
    /// </summary>
    public static readonly string[] Cards =
    {
        Game.Minigames.ShowCardWidget.StoreClerkCardWidget, UnlockCustomClerkUIController.UIName, StoreLevelUpView.AssetName,
        StoreLevelUI.AssetName, Game.Progression.SignInUIController.ScreenName, OfflineEarningsCtrl.UIName,
    };

    /// <summary>Whether one of <see cref="Cards"/> is open (shown, or hidden under another card until that one closes).</summary>
    public static bool CardShows()
    {
        var screens = OwnFramework.UI.UIManager.Instance;
        foreach (var name in Cards)
            if (screens.GetUIForm(name) != null) return true;
        return false;
    }

    /// <summary>
    /// Runs an action (a lesson's start) once no card is open and no guide's overlay shows, and both have
    /// stayed so for <see cref="OverlayClosedSeconds"/> (a guide that hands over to its next part closes
    /// for a frame in between): the player closes the cards first, and a lesson the closing of a card
    /// starts (the granted clerk's) is played first.
    /// </summary>
    public void AfterCards(Action action) => LookForCards(action, false);

    private void LookForCards(Action action, bool clearBefore)
    {
        var clear = !IsOpen && !CardShows();
        if (clear && clearBefore)
        {
            action();
            return;
        }
        GameSession.Current.Time.StartDelay(OverlayClosedSeconds, () => LookForCards(action, clear));
    }

    // ---- playing steps ----

    /// <summary>Shows one step row on the overlay.</summary>
    public void OnPlayGuide(GuideStateData row)
    {
        var line = dialogueConfig?.GetGuideDialogueData(row.dialogueId);
        guideModel.curStepData = row;
        if (guideView == null) return;
        guideView.SetData(row, line);
        guideView.ViewInit();
        guideView.transform.SetAsLastSibling();
    }

    /// <summary>Plays the step whose id is the first argument; without one, the current step while the main tutorial runs.</summary>
    public void PlayGuide(object[] args)
    {
        if (args.Length == 0)
        {
            if (guideModel.GuideFinish) return;
            PlayGuide(guideModel.curGuideId);
            return;
        }
        if (!TryInt(args[0], out var id)) return;
        PlayGuide(id);
    }

    public void PlayGuide(int id)
    {
        guideModel.isGuiding = true;
        var row = stateConfig?.GetDataById(id);
        if (guideView == null || !guideView) Open();
        if (row != null) OnPlayGuide(row);
        else guideView?.Close();
    }

    /// <summary>The main tutorial moves on: the step after the one given plays shortly.</summary>
    public void NextGuide(object[] args)
    {
        if (args.Length == 0 || !int.TryParse(args[0]?.ToString(), out var id)) return;
        guideModel.curGuideId = id + 1;
        GameSession.Current.Time.StartDelay(0.05f, () => PlayGuide(Array.Empty<object>()));
    }

    public void ClickRubbish(object[] args)
    {
        if (guideModel.curGuideId == guideModel.rubbishGuideId) NextGuide(new object[] { guideModel.rubbishGuideId });
    }

    /// <summary>
    /// Resumes the main tutorial at the current step's save point. A table without the step logs it
    /// and, with no step to show, leaves the overlay closed and the shop playing as after the tutorial.
    /// </summary>
    public void InitialGuide()
    {
        if (guideModel.GuideFinish) return;
        // The map and the main screen both ask at start-up; the second ask would take back what the
        // resumed steps are about to place, or start the customer steps over.
        if (resumed) return;
        resumed = true;
        var row = stateConfig?.GetDataById(guideModel.curGuideId);
        if (row == null)
        {
            Debug.Log(string.Format("新手引导数据为空==》{0}  78", guideModel.curGuideId));
            EndTutorialWithoutSteps();
            return;
        }
        Open();
        if (row.initialId != 0 && row.initialId != row.id)
        {
            row = stateConfig!.GetDataById(row.initialId);
            ResetTaskHint();
            if (row == null) return;
        }
        if (row.id == guideModel.clickRoleId)
        {
            // The customer steps start again with the next customer that walks in: the step counts
            // from just before them, so that customer's arrival plays them (a later step kept here
            // would never be reached again).
            guideModel.curGuideId = guideModel.clickRoleId - 1;
            guideModel.customerDue = true;
            return;
        }
        var map = MapManager.Instance;
        foreach (var id in TakeBackFurniture)
        {
            map.RemoveGoodsToSetTile(id);
            map.MapData?.RemoveFurnitureId(id);
        }
        PlayGuideRow(row);
    }

    /// <summary>
    /// Resumes the main tutorial through the session's controller; without the overlay no step can show.
    /// The shop asks as soon as its map is up, before the start screens are done with: the tutorial then
    /// waits for the main screen, which asks again.
    /// </summary>
    public static void Resume(bool mainScreenUp = true)
    {
        var guide = OwnFramework.UI.UIManager.Instance.GetController<GuideController>();
        if (Game.Core.LaunchOptions.Current.SkipMainTutorial) EndTutorialWithoutSteps();
        else if (!mainScreenUp) return;
        else if (guide != null) guide.InitialGuide();
        else if (!Player.Instance.guideFinish) EndTutorialWithoutSteps();
    }

    /// <summary>
    /// The shop as the opening steps of the tutorial leave it, for a player who has not finished it:
    /// the free first shooting stand is built (with the starter gun on it) and the default customers
    /// are unlocked. Runs at map start; a shop that has them already is left as it is.
    /// </summary>
    public static void InitialShop()
    {
        if (Player.Instance.guideFinish) return;
        var map = MapManager.Instance;
        // With the main tutorial in the table its own steps place the stand.
        if (!HasMainTutorial && map.MapData != null && (map.MapData.shootingStandList == null || map.MapData.shootingStandList.Count == 0))
        {
            var row = ConfigManager.GetConfig<DecorationDataConfig>()?.GetDecorationData(FirstStandId);
            if (row != null) map.BuyGoodsToSetTile(row, true);
        }
        var saver = map.rolesController.customerSaver;
        if (saver.UnlockedCustomers.Count != 0) return;
        saver.UnlockDefaultCustomers();
        map.rolesController.SaveCustomerData();
    }

    /// <summary>Whether the step table holds the main tutorial (its first step).</summary>
    public static bool HasMainTutorial =>
        !Game.Core.LaunchOptions.Current.SkipMainTutorial && ConfigManager.GetConfig<GuideStateConfig>()?.GetDataById(1) != null;

    /// <summary>
    /// Whether customers may walk in: always past the main tutorial (or without one, or with the guide
    /// switched off); during it only once it waits for its first customer.
    /// </summary>
    public static bool CustomersMayCome()
    {
        if (Player.Instance.guideFinish || !GuideSwitch || !HasMainTutorial) return true;
        return GuideModel.Instance?.customerDue ?? true;
    }

    private void PlayGuideRow(GuideStateData row)
    {
        guideModel.isGuiding = true;
        if (guideView == null || !guideView) Open();
        OnPlayGuide(row);
    }

    /// <summary>With no main tutorial in the table the game goes on as for a player past it.</summary>
    private static void EndTutorialWithoutSteps()
    {
        var player = Player.Instance;
        if (player.guideFinish) return;
        player.guideFinish = true;
        // The tutorial's last steps hand the player to the secretary tasks: the task strip shows.
        player.isShowTaskTip = true;
        Debug.Log("新手引导结束：没有引导步骤");
        DataManager.SaveMilestone();
    }

    private void ResetTaskHint()
    {
        OwnPlayer.taskGuideStep = 1;
        OwnPlayer.isShowTaskTip = false;
    }

    /// <summary>The customer that walks in during the main tutorial starts the gun-picking steps once.</summary>
    public void SecondGuide(object[] args)
    {
        if (guideModel.GuideFinish || secondGuideStarted) return;
        guideModel.curGuideId++;
        var row = stateConfig?.GetDataById(guideModel.curGuideId);
        if (row == null)
        {
            Debug.LogError(string.Format("新手引导数据为空==》{0}", guideModel.curGuideId));
            return;
        }
        if (row.initialId != guideModel.clickRoleId) return;
        if (row.initialId != row.id)
        {
            row = stateConfig!.GetDataById(row.initialId);
            if (row == null) return;
            guideModel.curGuideId = row.id;
            ResetTaskHint();
        }
        guideModel.guideNpc = args.Length > 0 ? args[0] as NpcController : null;
        if (guideView == null || !guideView) Open();
        secondGuideStarted = true;
        guideView?.ScreeImage(true);
        PlayGuideRow(row);
    }

    /// <summary>A gold pick-up was touched: the money step shows when it is the current one.</summary>
    public void ClickMoney(Vector3Int cell)
    {
        if (guideModel.GuideFinish) return;
        var row = stateConfig?.GetDataById(guideModel.curGuideId);
        if (row == null || row.eventName != nameof(EGuideEvent.ClickMoney)) return;
        // More coins of the same payment land while the step shows: it stays on the first.
        if (IsOpen && guideView != null && guideView.data == row) return;
        guideModel.moneyCell = cell;
        PlayGuideRow(row);
    }

    // ---- sub-tutorial bookkeeping ----

    /// <summary>Marks a sub-tutorial (by its first step) as run, so it never starts again.</summary>
    public void AddNonMandatorys(int id)
    {
        var list = OwnPlayer.nonMandatorys;
        if (list.Contains(id)) return;
        list.Add(id);
        OwnPlayer.SavePlayerData();
    }

    public void AddNextGuide(int id)
    {
        if (!nextGuides.Contains(id)) nextGuides.Add(id);
    }

    /// <summary>The first queued step, taken off the queue, or -1.</summary>
    public int GetNextGuide()
    {
        if (nextGuides.Count == 0) return -1;
        var id = nextGuides[0];
        nextGuides.RemoveAt(0);
        return id;
    }

    // ---- guide graphs ----

    public void InitEvent() => guideView?.InitGuideEvent();

    public void LoadGuideTree(string path) => guideTree = Engine.Graphs.Graph.Load(path);

    /// <summary>Adds to the bus the overlay's handler of every event a graph's waiting actions use, in graph order.</summary>
    public void InjectionEvent()
    {
        if (guideTree == null || guideView == null) return;
        foreach (var node in guideTree.nodes)
        foreach (var action in node.enter)
            if (action is GuideData data) guideView.InjectionGuideEvent(data.guideEvent);
    }

    public void InitGraph()
    {
        if (guideTree == null || guideView == null) return;
        guideOwner = guideView.GetComponent<Engine.Graphs.GraphOwner>() ?? guideView.gameObject.AddComponent<Engine.Graphs.GraphOwner>();
        guideOwner.StartBehaviour(guideTree, guideView, GuideOver);
    }

    /// <summary>A graph ended: a successful end closes the overlay.</summary>
    public void GuideOver(bool success)
    {
        if (success) Close();
    }

    /// <summary>Whether a graph name is safe to look up: letters, digits and underscores only.</summary>
    public static bool IsPlainGraphName(string? name) =>
        !string.IsNullOrEmpty(name) && name.Length <= 64 && name.All(c => c is (>= 'a' and <= 'z') or (>= 'A' and <= 'Z') or (>= '0' and <= '9') or '_');

    internal static bool TryInt(object? value, out int id)
    {
        switch (value)
        {
            case int i: id = i; return true;
            case long l when l is >= int.MinValue and <= int.MaxValue: id = (int)l; return true;
            case string s when int.TryParse(s, out var p): id = p; return true;
            default: id = 0; return false;
        }
    }
}
