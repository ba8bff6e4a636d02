/*
 * Binds typed console words to handlers that change the running game. Awake finds the DebugConsole
 * on the same object and registers the words, partly here and partly through the Add...Commands
 * helpers of this partial class. Handlers run later, when a word is entered, so each checks at
 * that moment that the manager or record it changes exists. Those that change the player go
 * through PlayerFor, which logs the reason when there is none.
 */
namespace Game.Core;

/// <summary>
/// The game's command set of the developer console: goods, switches, unlocks, venues, screens and
/// test helpers. The commands are added once, when the component is created, on the console of the
/// same object. A command whose feature the game doesn't have yet says so and changes nothing.
/// </summary>
public partial class LogHelper : SessionComponent<LogHelper>
{
    /// <summary>The scene object of the parkour run opened from the console, or none.</summary>
    public GameObject? parkourRoot;

    /// <summary>Set once "解锁N" with −1 has unlocked every customer.</summary>
    public bool Unlock;

    public const string ParkourTemplate = "Prefab/3D/Parkour3D";
    public const string OpenTimeTemplate = "Prefab/UI/OpenTime";

    protected override void Awake()
    {
        // The console must sit on this same object; without it no command is added and base.Awake
        // is not reached.
        var console = GetComponent<DebugConsole>();
        if (console == null)
        {
            Debug.LogError("LogHelper needs the developer console on its object.");
            return;
        }
        console.AddCommand<int>("添加声望", "添加声望 + num", AddReputation);
        console.AddCommand<int>("添加金币", "添加金币 + num", AddMoney);
        console.AddCommand("测试", "测试", TestMode);
        console.AddCommand("every", "打开everyGun", EveryGunTips);
        console.AddCommand<int, int>("添加客人", "NpcID ,Num", AddCustomer);
        console.AddCommand<bool>("关闭添加客人", "关闭添加客人", StopCustomers);
        console.AddCommand("清除数据", "清除存储的数据", ClearData);
        console.AddCommand("FPS", "打开fps显示", () => ShowFps(true));
        console.AddCommand("关闭FPS", "关闭fps显示", () => ShowFps(false));
        console.AddCommand("证件", "创建证件游戏", IdCheckGame);
        console.AddCommand<bool>("SDK", "使用或关闭SDK", UseSdk);
        console.AddCommand<int>("time", "运行速度", TimeScale);
        console.AddCommand<int>("添加钻石", "添加钻石 + num", AddDiamonds);
        console.AddCommand<int>("添加大麻", "添加大麻 + num", AddTobacco);
        // "R" is registered twice, here with a text and a number and below with a single number,
        // each with its own handler; "G" is likewise split between three numbers and one.
        console.AddCommand<string, int>("R", "测试rank + score + uid", RankEntry);
        console.AddCommand<int>("R", "测试rank + score + uid", RankEntries);
        console.AddCommand<int, int, int>("G", "测试rank + score + uid", ArenaQuery);
        console.AddCommand<int>("G", "测试rank + score + uid", RankFetch);
        console.AddCommand("道场", "打开道场", OpenDojo);
        console.AddCommand("重来道场", "重来道场", ReplayDojo);
        console.AddCommand("社区", "打开社区", OpenCommunity);
        console.AddCommand("开启花园", "开启花园", OpenGarden);
        console.AddCommand("backstreet", "看后街（未开放时先开放）", ShowBackStreet);
        console.AddCommand("暴", "暴力摩托", OpenParkour);
        // Reaches the same handler as the word above, so a change to OpenParkour affects both.
        console.AddCommand("bao", "暴力摩托", OpenParkour);
        console.AddCommand("退出暴力摩托", "暴力摩托", CloseParkour);
        console.AddCommand("开", "测试打开UI", OpenCheckScreen);
        console.AddCommand("world", "世界画面演示（再输一次关闭）", WorldEngineDemo.Toggle);
        // Toggle is bound under this word and "bubbles", so either one can close what the other
        // opened.
        console.AddCommand("气泡", "气泡演示：店里站一排客人，各显示一种头顶气泡（再输一次关闭）", BubbleShowcase.Toggle);
        console.AddCommand("bubbles", "气泡演示（再输一次关闭）", BubbleShowcase.Toggle);
        console.AddCommand<int>("日程", "打开某个NPC日程", AddSchedule);
        console.AddCommand<int>("预约", "打开某个NPC预约", Reservation);
        console.AddCommand<int>("FNPC", "FNPC id", SpecialCustomer);
        console.AddCommand<int>("解锁N", "解锁Npc id；解锁NPC ，id为-1则是全部解锁", UnlockCustomer);
        console.AddCommand<int>("解锁Q", "解锁Q id；解锁枪 ，id为-1则是全部解锁", UnlockGun);
        console.AddCommand<int>("解锁F", "解锁F id；解锁设施 ，id为-1则是全部解锁", UnlockFurniture);
        console.AddCommand<int>("获得店员", "获得某个店员", AddClerk);
        console.AddCommand<int>("放置家具", "放置家具 id；在店里摆上这件家具，id为-1则摆上每种家具的第一级", PlaceFurniture);
        // Short form of the command above, with the same handler; -1 works here too.
        console.AddCommand<int>("PF", "PF id；放置家具", PlaceFurniture);
        console.AddCommand<int>("清除雕像CD", "清除雕像CD", ClearPrayCoolDown);
        console.AddCommand<int>("O", "添加障碍物", AddObstacle);
        console.AddCommand("新手礼包", "新手礼包", NewPlayerPackage);
        console.AddCommand<int>("BG", "设置买枪的参数", AddServiceNum);
        console.AddCommand("圣诞节", "圣诞节皮肤", ChristmasSkin);
        console.AddCommand<bool>("Hot", "热更", HotResources);
        console.AddCommand<bool>("新手引导", "新手引导", GuideFinished);
        console.AddCommand<int, int>("收藏品", "收藏品", Souvenir);
        // The remaining words come from helpers grouped by area. A new helper has to be called in
        // this list, or its words are never registered.
        AddAroundCommands(console);
        AddScheduleCommands(console);
        AddMarketCommands(console);
        AddProgressionCommands(console);
        AddGuideCommands(console);
        AddPrizeCommands(console);
        AddStaffCommands(console);
        AddClerkCommands(console);
        AddFullShopCommands(console);
        AddClerkScreenCommands(console);
        AddPublicityCommands(console);
        AddScreenCommands(console);
        AddTapCommands(console);
        AddTaskCommands(console);
        AddMinigameCommands(console);
        AddBattleCommands(console);
        AddWarCommands(console);
        AddWarFightCommands(console);
        AddCityCommands(console);
        base.Awake();
        Debug.Log(gameObject.name);
    }

    /// <summary>Says that a command's feature is not in the game yet.</summary>
    private static void NotInGameYet(string command, string feature) =>
        Debug.LogWarning($"{command}: {feature} is not in the game yet; nothing was changed.");

    /// <summary>The loaded player record, or null after saying the command can't run yet.</summary>
    private static Player? PlayerFor(string command)
    {
        // HasInstance is asked first, so Instance is read only once a record exists. Callers stop
        // on null without logging again, and the command name they pass in opens the warning.
        if (Player.HasInstance) return Player.Instance;
        Debug.LogWarning($"{command}: the player record is not loaded yet.");
        return null;
    }

    // ---- switches ----

    private static void TestMode()
    {
        // Without the Global object the switch is skipped silently, and the log line appears only
        // when the flag was really set.
        if (Global.Inst == null) return;
        Global.Inst.isTestMode = true;
        Debug.Log("开启测试模式");
    }

    /// <summary>
    /// The argument goes straight into isNotCreatNpc, so true stops new customers and false lets
    /// them come again.
    /// </summary>
    private static void StopCustomers(bool stop)
    {
        if (Global.Inst == null) return;
        Global.Inst.isNotCreatNpc = stop;
        Debug.Log(string.Format("关闭添加客人{0}", stop));
    }

    private static void ShowFps(bool shown)
    {
        // Both the manager and its Fps object may be missing; then neither of the two FPS commands
        // does anything.
        var fps = GameManager.Instance != null ? GameManager.Instance.Fps : null;
        if (fps != null) fps.SetActive(shown);
    }

    private static void UseSdk(bool use)
    {
        // Only the flag changes here; nothing is started or shut down by this command itself.
        if (GameManager.Instance != null) GameManager.Instance.isUseSDK = use;
    }

    private static void TimeScale(int speed)
    {
        // Negative speeds are refused and leave the current speed as it was. 0 is allowed and
        // halts game time, 1 is normal speed and 3 runs three times as fast.
        if (speed < 0)
        {
            Debug.LogWarning("time: the speed must be 0 or more.");
            return;
        }
        Time.timeScale = speed;
        Debug.Log("速度" + speed);
    }

    /// <summary>Stores the hot-resource choice that the next start reads.</summary>
    private static void HotResources(bool hot) => PlayerPrefs.SetString("isHotRes", hot ? "True" : "False");

    private static void GuideFinished(bool finished)
    {
        var player = PlayerFor("新手引导");
        // Works in both directions: false marks the guide as unfinished again.
        if (player != null) player.guideFinish = finished;
    }

    private static void AddServiceNum(int n)
    {
        var player = PlayerFor("BG");
        // Adds to the count instead of replacing it: 5 on a count of 3 gives 8, and a negative
        // number lowers it. No bound is applied here.
        if (player != null) player.serviceNum += n;
    }

    /// <summary>
    /// Marks the run as clearing (so nothing saves any more), deletes the save folder and quits.
    /// When the folder can't be deleted the run goes on and saves as usual.
    /// </summary>
    private static void ClearData()
    {
        var manager = GameManager.Instance;
        // Set before the delete, so that no save can write the folder back while it is being
        // removed or while the game quits.
        if (manager != null) manager.isClear = true;
        try
        {
            DataManager.Delete();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Saving has to be allowed again here, because the run continues after a failed
            // delete. The early return also keeps the game from quitting, so the player's progress
            // can still be written.
            if (manager != null) manager.isClear = false;
            Debug.LogError("清除数据: the save folder could not be deleted: " + e.Message);
            return;
        }
        Application.Quit();
    }
}
