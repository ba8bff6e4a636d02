/*
 * Registers console commands that open screens and widgets or change the data they show, and runs
 * the commands given at launch. Screens looks up controllers and Widget opens an asset by name;
 * the other LogHelper commands rely on Screens too. When a lookup gives null, the null-conditional
 * calls end the command quietly. Update polls each frame until the main screen exists, then hands
 * the launch commands to the DebugConsole on the same object.
 */
using Game.Customers;
using Game.Save;
using Game.Venues;

namespace Game.Core;

// Developer commands that open the screens and widgets around the main screen.
public partial class LogHelper
{
    private void AddAroundCommands(DebugConsole console)
    {
        console.AddCommand("setview", "打开设置", () => Screens.GetController<SetController>()?.OpenWindow());
        console.AddCommand("code", "打开兑换码", () => Widget(RedemptionCodeWidget.AssetName));
        console.AddCommand<int, int>("dialog", "对话 id + 类型(0日程 1预约 2人物)", Dialogue);
        console.AddCommand<int, int>("scheduledialog", "日程对话 客人id + 日程id", ScheduleDialogue);
        console.AddCommand("graph", "打开营收报表", () => Screens.GetController<GraphUIController>()?.OpenWindow());
        console.AddCommand("graphsample", "结束当前营收时段", () => OwnFramework.UI.ScreenLookup.Model<GraphUIModel>()?.SetData());
        // The pattern test skips the command when no graph model is found; otherwise the amount is
        // added to the present figure, so a negative number lowers it.
        console.AddCommand<int>("graphmoney", "营收金币 + num", money => { if (OwnFramework.UI.ScreenLookup.Model<GraphUIModel>() is { } graph) graph.CurMoney += money; });
        console.AddCommand("titlebar", "打开标题栏", () => Widget(TopTitleWidget.AssetName));
        console.AddCommand("getmoney", "打开获取金币", () => Widget(GetMoneyWidget.AssetName));
        console.AddCommand<int>("locktip", "打开未解锁提示 + 类型", kind => Game.UI.UIManager.Instance.ShowUnlockTips(Localization.Get("Text_unlockReport"), (lockType)kind));
        console.AddCommand("book", "打开收藏册", () => Screens.GetController<MemorialController>()?.OpenWindow());
        console.AddCommand<int>("boxes", "收藏宝箱 + num", n => DataManager.Instance.GetCollectBox(n, null));
        console.AddCommand("charm", "打开魅力来源", () => Widget(GetCharmWidget.AssetName));
        console.AddCommand("reputation", "打开声望来源", () => Widget(GetReputationView.AssetName));
        console.AddCommand<int, int>("gunpart", "枪械集齐 枪id + 进度", GunPart);
        console.AddCommand("customers", "打开顾客图鉴", () => Screens.GetController<CustomerUIController>()?.OpenWindow(CustomerUI.CustomersTab));
        console.AddCommand("specials", "打开特殊顾客图鉴", () => Screens.GetController<CustomerUIController>()?.OpenWindow(CustomerUI.CustomersTab)?.ToggleManager(CustomerUI.SpecialTab));
        console.AddCommand<int>("customerdetail", "顾客详情 顾客id", id => Screens.GetController<CustomerUIController>()?.ShowCustomer(id));
        console.AddCommand<int>("gifts", "送礼面板 顾客id", id => Screens.GetController<CustomerUIController>()?.ShowCustomer(id)?.OnGiveGifts());
        console.AddCommand<int, int>("addgift", "礼物 id + 数量", (id, n) => Player.Instance.SetFavorDegreeDatas(id, n));
        console.AddCommand<int>("check", "打开验证件 顾客id", CheckScreen);
        // The second event argument is true from 300 up: fever 299 sends false, 300 sends true.
        console.AddCommand<int>("fever", "狂热 + 进度", fever => Global.Inst?.GameEvent?.DispatchEvent("RefreshFever", fever, fever >= 300));
        console.AddCommand("hotel", "打开酒店评选", () => Global.Inst?.GetController<HotelSelectionController>()?.OpenWindow());
        console.AddCommand("hotelclear", "酒店评选倒计时减少10000秒", HotelSelectionModel.ClearWait);
        console.AddCommand("statue", "打开雕像翻牌", () => Screens.GetController<StatueController>()?.OpenWindow());
    }

    private bool startCommandsRun;

    /// <summary>Runs the command line's console commands once, a moment after the main screen opened.</summary>
    protected override void Update()
    {
        if (startCommandsRun || !LaunchOptions.Current.Debug || string.IsNullOrEmpty(LaunchOptions.Current.ConsoleCommands)) return;
        if (MainUI.instance == null) return;
        // Set before the delay starts; otherwise each frame of the half second would queue the
        // commands again.
        startCommandsRun = true;
        var console = GetComponent<DebugConsole>();
        GameSession.Current.Time.StartDelay(0.5f, () =>
        {
            // Semicolons part the commands and blank pieces are dropped: "graph; ;fps 1" runs
            // graph, then fps 1.
            foreach (var line in LaunchOptions.Current.ConsoleCommands!.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
                console?.Execute(line);
        });
    }

    private static OwnFramework.UI.UIManager Screens => OwnFramework.UI.UIManager.Instance;

    private static void Widget(string name) => Screens.OpenUIFormWidgetToW(name, null);

    /// <summary>
    /// Rejects a kind outside 0 to 2 before the cast, since C# casts any int to an enum without
    /// checking it.
    /// </summary>
    private static void Dialogue(int id, int kind)
    {
        if (kind is < 0 or > 2)
        {
            Debug.LogWarning("dialog: the kind is 0 (schedule), 1 (reservation) or 2 (character).");
            return;
        }
        Screens.GetController<DialogController>()?.Play(id, (EDialogue)kind);
    }

    /// <summary>
    /// Stores the schedule id in the dialogue model first, so that it is in place when Dialogue
    /// starts playing.
    /// </summary>
    private static void ScheduleDialogue(int customer, int schedule)
    {
        if (OwnFramework.UI.ScreenLookup.Model<DialogModel>() is { } dialogue) dialogue.curScheduleId = schedule;
        Dialogue(customer, (int)EDialogue.日程);
    }

    /// <summary>
    /// The customer id goes into the model before the window opens, so the opening screen can read
    /// it.
    /// </summary>
    private static void CheckScreen(int customerId)
    {
        var controller = Screens.GetController<CheckUIController>();
        if (controller == null) return;
        controller.model.curCustomerId = customerId;
        controller.OpenWindow();
    }

    /// <summary>
    /// A share of 100 or more counts as complete: gun 3 at 100 passes true and 301, at 40 it passes
    /// false and -1. The part id is the first after gunId whole sets of PartsPerGun.
    /// </summary>
    private static void GunPart(int gunId, int share)
    {
        if (Screens.OpenUIFormWidgetToW(GetGunPartWidget.AssetName, null) is GetGunPartWidget widget)
            widget.Init(new MenuPartItemData(gunId * GetGunPartWidget.PartsPerGun + 1, share >= 100, share), share >= 100 ? gunId * 100 + 1 : -1);
    }
}
