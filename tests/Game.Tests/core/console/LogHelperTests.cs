/*
 * Boots the whole game headlessly and types developer commands into its DebugConsole, checking
 * each by what it changes in the player record, the map, the open screens, the stored files or the
 * log. A test calls Boot first and then reaches the console through GameManager.Instance, which
 * has one only in a debug run. The game's state hangs on static entry points such as
 * GameManager.Instance, GameSession.Current and Global.Inst, so each test disposes the game it
 * booted. Where a command's effect shows up later, the test runs a few frames before it asserts.
 */
namespace Game.Tests.core.console;

public class LogHelperTests
{
    /// <summary>The whole game started in a debug run.</summary>
    private static HeadlessGame Boot(bool debug = true)
    {
        var g = new HeadlessGame(new DateTime(2026, 3, 10, 9, 30, 0));
        // This has to come before Boot: the debug flag decides whether the console, the LogHelper
        // and the frame rate display are created at all.
        LaunchOptions.Current = new LaunchOptions { Debug = debug };
        g.Host.Boot(GameScene.Build);
        // A few frames let start-up proceed before a test looks at the game's objects.
        g.Host.RunFrames(5);
        return g;
    }

    /// <summary>
    /// Looked up anew on each use, so it follows the game booted last. It needs a debug run: in a
    /// normal one debugConsole is null and the call on it throws, since the ! only quiets the
    /// compiler.
    /// </summary>
    private static DebugConsole Console => GameManager.Instance.debugConsole!.GetComponent<DebugConsole>()!;

    [Fact]
    public void ADebugRunHasTheConsoleWithTheGameCommandsAndTheFrameRateDisplay()
    {
        using var g = Boot();
        var gm = GameManager.Instance;
        Assert.NotNull(gm.debugConsole);
        Assert.True(gm.debugConsole!.activeSelf);
        Assert.Same(gm.debugConsole, GameObject.Find(DebugConsole.ObjectName));
        Assert.NotNull(GameSession.Current.Find<LogHelper>());
        Assert.True(g.Logged(DebugConsole.ObjectName));
        // Commands with the same name and different argument counts are separate entries, so
        // Distinct folds them into one before the first six names are compared in order.
        var names = Console.Commands.Select(c => c.Name).Distinct().ToList();
        Assert.Equal(new[] { "help", "添加声望", "添加金币", "测试", "every", "添加客人" }, names.Take(6));
        Assert.Contains("收藏品", names);
        Assert.Contains("setview", names);
        Assert.Equal(2, Console.Commands.Count(c => c.Name == "R"));
        // Find takes the name together with the argument count, the pair that identifies a
        // command.
        Assert.NotNull(Console.Find("G", 3));
        Assert.NotNull(Console.Find("bao", 0));
        Assert.NotNull(gm.Fps);
        // The display exists from the start but stays hidden until the FPS command shows it.
        Assert.False(gm.Fps!.activeSelf);
        Console.Execute("FPS");
        Assert.True(gm.Fps.activeSelf);
        Console.Execute("关闭FPS");
        Assert.False(gm.Fps.activeSelf);
    }

    [Fact]
    public void ANormalRunHasNoConsoleAndNoDeveloperKey()
    {
        using var g = Boot(debug: false);
        var gm = GameManager.Instance;
        // Shows that start-up finished, so the nulls below mean that the objects were left out and
        // not that they are still to come.
        Assert.True(gm.IsInitialised);
        Assert.Null(gm.debugConsole);
        Assert.Null(gm.Fps);
        Assert.Null(GameObject.Find(DebugConsole.ObjectName));
        Assert.Null(GameSession.Current.Find<LogHelper>());
        foreach (var key in new[] { KeyCode.BackQuote, KeyCode.F1 })
        {
            // Each toggle key is held for one frame and released for another, as a real key press
            // would be, and neither may bring up a console object or panel.
            Input.SetKey(key, true);
            g.Host.RunFrames(1);
            Input.SetKey(key, false);
            g.Host.RunFrames(1);
        }
        Assert.Null(GameObject.Find(DebugConsole.ObjectName));
        Assert.Null(GameObject.Find("ConsolePanel"));
    }

    [Fact]
    public void MoneyAndDiamondCommandsChangeThePlayerRecord()
    {
        using var g = Boot();
        var player = GameManager.Instance.GamePlayer;
        // The starting amounts are read from the record, so the checks below are on differences
        // and hold whatever a new game starts with.
        var money = player.totalMoney;
        var diamonds = player.diamondNum;

        Assert.True(Console.Execute("添加金币 500"));
        Assert.Equal(money + 500, player.totalMoney);
        Assert.True(g.Logged("添加金币500"));

        Assert.True(Console.Execute("添加钻石 20"));
        Assert.Equal(diamonds + 20, player.diamondNum);
        Assert.True(g.Logged("添加钻石20"));

        // Taking more than the player holds: money stops at 0, diamonds refuse.
        Console.Execute("添加金币 -1000000000");
        Assert.Equal(0, player.totalMoney);
        // One more than the player holds is the smallest amount that must be refused. With 30
        // diamonds the line ends in -31, and the balance stays at 30 instead of dropping to 0 as
        // money does.
        Console.Execute("添加钻石 " + -(player.diamondNum + 1));
        Assert.Equal(diamonds + 20, player.diamondNum);
        Assert.True(g.Logged("the player holds only " + (diamonds + 20) + " diamonds"));

        // The balance must stop at int.MaxValue. In plain 32-bit arithmetic the second call would
        // add 2147483647 to 2147483647 and wrap round to -2.
        Console.Execute("添加钻石 " + int.MaxValue);
        Console.Execute("添加钻石 " + int.MaxValue);
        Assert.Equal(int.MaxValue, player.diamondNum);

        var reputation = player.PopularityNum;
        Console.Execute("添加声望 7");
        Assert.Equal(reputation + 7, player.PopularityNum);
        Assert.True(g.Logged("添加声望7"));

        var tobacco = player.TotalCannabiisNum;
        Console.Execute("添加大麻 3");
        Assert.Equal(tobacco + 3, player.TotalCannabiisNum);
        Assert.True(g.Logged("添加大麻3"));

        // The argument is not a number, so the command does not run and the money stays at the 0
        // it was brought to above.
        Console.Execute("添加金币 many");
        Assert.Equal(0, player.totalMoney);
        // Errors about a missing template are tolerated in this headless run; any other error
        // fails the test.
        Assert.DoesNotContain(g.Errors, e => !e.Contains("template missing"));
    }

    [Fact]
    public void SwitchCommandsSetTheirSwitches()
    {
        using var g = Boot();
        var gm = GameManager.Instance;
        var player = gm.GamePlayer;

        Console.Execute("测试");
        Assert.True(Global.Inst.isTestMode);
        Assert.True(g.Logged("开启测试模式"));

        Console.Execute("关闭添加客人 true");
        Assert.True(Global.Inst.isNotCreatNpc);
        Assert.True(g.Logged("关闭添加客人True"));

        Console.Execute("SDK false");
        Assert.False(gm.isUseSDK);

        Console.Execute("time 3");
        Assert.Equal(3f, Time.timeScale);
        Assert.True(g.Logged("速度3"));
        // A negative speed is answered with a message and the old value stays, hence the 3 again.
        // Zero is within the allowed range according to that message.
        Console.Execute("time -1");
        Assert.Equal(3f, Time.timeScale);
        Assert.True(g.Logged("time: the speed must be 0 or more."));
        Console.Execute("time 1");

        Console.Execute("新手引导 true");
        Assert.True(player.guideFinish);

        // The record's own count is the base, because BG adds to it and does not replace it.
        var service = player.serviceNum;
        Console.Execute("BG 5");
        Assert.Equal(service + 5, player.serviceNum);
    }

    /// <summary>
    /// The choice is stored as the text of a C# bool, with a capital letter, so whatever reads
    /// isHotRes has to expect "True" or "False" and not the typed form.
    /// </summary>
    [Theory]
    [InlineData("false", "False")]
    [InlineData("true", "True")]
    public void HotStoresTheChoiceThatTheNextStartReads(string typed, string stored)
    {
        using var g = Boot();
        Console.Execute("Hot " + typed);
        Assert.Equal(stored, PlayerPrefs.GetString("isHotRes"));
        // Reading the file itself shows that the choice has reached the disk and not just the copy
        // in memory, which is what a later start depends on.
        var prefs = File.ReadAllText(PlayerPrefs.FilePath!);
        Assert.Contains(stored, prefs);
    }

    [Fact]
    public void ClearDataDeletesTheSavesAndQuitsWithoutSavingAgain()
    {
        using var g = Boot();
        // The save has to exist beforehand, or its absence further down would prove nothing.
        Assert.True(File.Exists(Path.Combine(g.DataDir, "player.json")));
        Console.Execute("清除数据");
        Assert.True(GameManager.Instance.isClear);
        Assert.False(File.Exists(Path.Combine(g.DataDir, "player.json")));
        // The quit takes effect in the next frame. The files are checked again after it, because a
        // save written on the way out would bring the deleted data back.
        g.Host.RunFrames(1);
        Assert.True(g.Host.Quitting);
        Assert.False(File.Exists(Path.Combine(g.DataDir, "player.json")));
        Assert.False(File.Exists(Path.Combine(g.DataDir, "version.txt")));
    }

    [Fact]
    public void UnlockGunUnlocksATableGunAndEveryGunWithMinusOne()
    {
        using var g = Boot();
        var player = GameManager.Instance.GamePlayer;
        var table = ConfigManager.GetConfig<MenuConfig>()!;
        // Picks the first gun whose level is 0, meaning still locked, so that the level of 1
        // afterwards can only come from the command. First throws if the table has no such gun.
        var id = table.infos.Select(r => r.MenuID).First(i => player.GetMenuLvByID(i) == 0);

        Console.Execute("解锁Q " + id);
        Assert.Equal(1, player.GetMenuLvByID(id));

        // An id that is not in the table is answered in the log.
        Console.Execute("解锁Q 987654");
        Assert.True(g.Logged("没有当前数据987654"));

        Console.Execute("解锁Q -1");
        // The check is for at least 1 and not exactly 1, since a gun that was already unlocked may
        // have a higher level.
        Assert.All(table.infos, r => Assert.True(player.GetMenuLvByID(r.MenuID) >= 1));
    }

    [Fact]
    public void ClearPrayCoolDownEndsThePrayerTimerAndResetsTheCards()
    {
        using var g = Boot();
        var player = GameManager.Instance.GamePlayer;
        GameSession.Current.Time.AddTimeEvent(ETimeAction.Pray, 3600, ETime.None, null, null);
        Assert.True(GameSession.Current.Time.JudgeIsHavingTimeAction(ETimeAction.Pray));
        // The values set here all differ from the ones expected after the command, so each reset
        // shows: prayNum goes from 3 to -1, initPray from true to false, and the three mixed card
        // states all become Can.
        player.prayNum = 3;
        player.initPray = true;
        player.flipTypes.Clear();
        player.flipTypes.AddRange(new[] { EFlipType.Fliped, EFlipType.NeedAD, EFlipType.Can });

        Console.Execute("清除雕像CD 0");

        Assert.False(GameSession.Current.Time.JudgeIsHavingTimeAction(ETimeAction.Pray));
        Assert.Equal(-1, player.prayNum);
        Assert.False(player.initPray);
        Assert.All(player.flipTypes, t => Assert.Equal(EFlipType.Can, t));
    }

    [Fact]
    public void TheClerkCommandAddsAClerkOnceAndMinusOneAddsEveryClerk()
    {
        using var g = Boot();
        var roster = MapManager.Instance.rolesController.customerSaver;

        Assert.True(Console.Execute("获得店员 5"));
        // The second call still returns true: Execute tells whether a command was found and ran,
        // not whether it achieved anything. The refusal shows only in the log and in the roster,
        // which keeps a single clerk 5.
        Assert.True(Console.Execute("获得店员 5"));
        Assert.Equal(new[] { 5 }, roster.clerkSaveDatas.Select(c => c.id));
        Assert.True(g.Logged("已有店员 添加失败"));

        Assert.True(Console.Execute("获得店员 -1"));
        var table = ConfigManager.GetConfig<Game.Staff.ClerkConfig>()!;
        // Both sides are sorted, so the order of adding does not matter, but a clerk added twice
        // would still fail. Clerk 5 is already on the roster when -1 runs, which puts that to the
        // test.
        Assert.Equal(table.infos.Select(r => r.id).OrderBy(id => id), roster.clerkSaveDatas.Select(c => c.id).OrderBy(id => id));
    }

    [Fact]
    public void TheScheduleCommandsAddAnEntryAndOfferAReservationToAnUnlockedCustomer()
    {
        using var g = Boot();
        var schedule = Game.Progression.ScheduleUIModel.Instance;
        Assert.True(Console.Execute("日程 1003"));
        Assert.NotNull(schedule.scheduleSaver.Find(1003));

        // The same line is typed twice with the unlock between the two, so the unlocked list is
        // the only thing that changes. Customer 5 goes with schedule entry 2005, which may appear
        // only the second time.
        Assert.True(Console.Execute("预约 5"));
        Assert.True(g.Logged("此人物:5 还没有解锁，请先解锁后再使用指令"));
        Assert.False(schedule.subscribeSaver.Contains(2005));
        MapManager.Instance.rolesController.customerSaver.AddUnlockedList(5);
        Assert.True(Console.Execute("预约 5"));
        Assert.True(schedule.subscribeSaver.Contains(2005));
        Assert.True(Console.Execute("预约 20"));
        Assert.True(g.Logged("此人物:20 没有预约！"));
    }

    [Fact]
    public void TheDojoCommandsOpenTheDojoAndStartItsChainAgain()
    {
        using var g = Boot();
        var player = GameManager.Instance.GamePlayer;
        Assert.True(Console.Execute("道场"));
        Assert.Equal(141, player.mCurDaoChangID);
        Assert.Equal(0, player.arrClerkStudy[0]);
        var model = Game.Venues.DaoChangMapModel.instance!;
        // Moves the chain and the dojo away from their starting values, so that the return to 1
        // and 141 is visible. The saved task id is checked along with the live one, because both
        // have to go back.
        model.curMainTaskID = 9;
        player.mCurDaoChangID = 143;
        Assert.True(Console.Execute("重来道场"));
        Assert.Equal((1, 1, 141), (model.curMainTaskID, model.saveData.mainTaskID, player.mCurDaoChangID));
    }

    [Theory]
    [InlineData("暴")]
    [InlineData("bao")]
    public void TheParkourCommandsOpenARunAndLeaveItWithoutAPrize(string line)
    {
        using var g = Boot();
        // Kept for the last line, where an unchanged amount shows that leaving the run pays
        // nothing.
        var money = GameManager.Instance.GamePlayer.totalMoney;
        Assert.True(Console.Execute(line));
        // Opening the run takes effect over the following frames, and so does leaving it, after
        // which Instance must be null again.
        g.Host.RunFrames(3);
        Assert.NotNull(Game.Minigames.ParkourManager.Instance);
        Assert.NotNull(Game.Minigames.ParkourManager.Instance!.parkourUIController);
        Assert.True(Console.Execute("O 1"));
        Assert.Contains(Game.Minigames.ParkourManager.Instance!.obstacleControllers, o => o.index == 1);
        Assert.True(Console.Execute("退出暴力摩托"));
        g.Host.RunFrames(3);
        Assert.Null(Game.Minigames.ParkourManager.Instance);
        Assert.Equal(money, GameManager.Instance.GamePlayer.totalMoney);
    }

    [Theory]
    [InlineData("证件", "CheckUI")]
    [InlineData("开", "CheckGunView")]
    [InlineData("undershop", "UnderBusinessmanView")]
    [InlineData("repair 1", "ShootingStandUIView")]
    public void TheCheckMarketAndRepairCommandsOpenTheirScreens(string line, string screen)
    {
        using var g = Boot();
        Assert.True(Console.Execute(line));
        // The screen is looked up by name only after two frames, which gives the form time to
        // open.
        g.Host.RunFrames(2);
        Assert.True(OwnFramework.UI.UIManager.Instance.HasUIForm(screen));
    }

    [Fact]
    public void PlacingFurnitureShowsItInTheShopAndOpeningTheGardenWidensTheShop()
    {
        using var g = Boot();
        var world = MapManager.Instance.worldController!;
        Assert.True(Console.Execute("PF 31"));
        Assert.True(world.facilityDic["guitai"].activeSelf);
        Assert.Contains(31, MapManager.Instance.MapData!.FurnitureIdList);
        // With -1 a facility whose id was not typed becomes visible too.
        Console.Execute("PF -1");
        Assert.True(world.facilityDic["shujia"].activeSelf);

        // The right edge is read before the garden opens, so the check is that the shop grew, not
        // by how much.
        var right = world.maxX;
        Console.Execute("开启花园");
        Assert.True(GameManager.Instance.GamePlayer.HasOpenGarden);
        Assert.True(world.maxX > right);
        Assert.True(g.Logged("花园开启成功"));
    }

    [Fact]
    public void FurnitureAndSkinCommandsChangeTheMapRecord()
    {
        using var g = Boot();
        var record = MapManager.Instance.MapData!;
        Assert.True(Console.Execute("解锁F 31"));
        Assert.Contains(31, record.FurnitureIdList);
        Assert.Equal(31, record.FurnitureDataDic[31].id);
        // An id missing from the table is answered in the log, while the command before it shows
        // that a known id enters both the list and the dictionary of the map record.
        Console.Execute("解锁F 99999");
        Assert.True(g.Logged("没有此数据99999"));
        Console.Execute("圣诞节");
        Assert.Contains(ESkin.MerryChristmas, record.skins);
        Assert.Equal(ESkin.MerryChristmas, record.curSkin);
        Console.Execute("解锁F -1");
        // Item 31 is already in the list at this point, so adding it a second time would push the
        // count past the number of rows in the table.
        Assert.Equal(ConfigManager.GetConfig<DecorationDataConfig>()!.infos.Count, record.FurnitureIdList.Count);
    }

    [Fact]
    public void TheCollectionAndLeaderboardCommandsReachTheirFeatures()
    {
        using var g = Boot();
        var player = GameManager.Instance.GamePlayer!;
        Assert.True(Console.Execute("收藏品 3 2"));
        // Single also fails when two entries share the id, so the collectible must be held as one
        // entry with a count of 2.
        Assert.Equal(2, player.newPropDatas.Single(p => p.Id == 3).num);
        // No server address is set in this run, so the command still succeeds and the log says why
        // nothing was sent.
        Assert.True(Console.Execute("G 1 2 3"));
        Assert.True(g.Logged("the leaderboard server address is not set"));
        Assert.True(Console.Execute("R 3"));
        // Only the last three requests are compared, so earlier entries in posted do not disturb
        // the check.
        Assert.Equal(new[] { "Test0", "Test1", "Test2" }, Game.Services.RankNet.Instance.posted.TakeLast(3).Select(p => p.request.uid));
        Assert.True(Console.Execute("book"));
        Assert.True(OwnFramework.UI.UIManager.Instance.IsExistingUIForms("MemorialView"));
    }

    /// <summary>The fields of the player record that the venue, customer and unlock commands touch.</summary>
    private static string Snapshot(Player p) => string.Join("|",
        p.totalMoney, p.diamondNum, p.PopularityNum, p.HasOpenGarden, p.mCurDaoChangID, p.firstToDojo, p.isFristFPS,
        string.Join(",", p.nonMandatorys), string.Join(",", p.menuDatas.Select(m => m.id + ":" + m.num)), p.guideFinish,
        Global.Inst.isNotCreatNpc, Global.Inst.isTestMode);

    [Fact]
    public void LeavingOrObstaclesWithoutAParkourRunSayNoneIsOpen()
    {
        using var g = Boot();
        // Both commands need a running ParkourManager; without one they must answer in the log.
        Console.Execute("退出暴力摩托");
        Assert.True(g.Logged("退出暴力摩托: no parkour run is open."));
        Console.Execute("O 2");
        Assert.True(g.Logged("O: no parkour run is open."));
    }

    [Fact]
    public void UnlockingALockedCustomerFromTheConsoleClearsItsConditionsAndAnnouncesIt()
    {
        using var g = Boot();
        var record = MapManager.Instance.rolesController.customerSaver;
        // Three locked customers of the test's own instead of the new game's.
        record.LockedCustomers.Clear();
        record.LockednpcProperty.Clear();
        // AddLockData returns the new entry, and AddLoker hangs one condition on it. The order 9,
        // 11, 12 matters, because the last command is expected to unlock what remains in this
        // order.
        record.AddLockData(9).AddLoker(LockType.枪械, 15);
        record.AddLockData(11).AddLoker(LockType.知名度, 3000);
        record.AddLockData(12).AddLoker(LockType.家具, 106);
        var unlocked = new List<int>();
        // Collects the ids in the order in which they are announced, so a customer announced twice
        // or out of order fails the comparisons below.
        Global.Inst.GameEvent.AddEvent(EGameEvent.UnlockCustomer, args => unlocked.Add((int)args[0]));

        Console.Execute("解锁N 11");
        Assert.Equal(new[] { 11 }, unlocked);
        Assert.True(g.Logged("解锁客人：11 成功！"));
        Console.Execute("解锁N 77");
        Assert.Contains(g.Errors, e => e == "解锁列表不存在当前人物！==》77");
        // Unlock is still false after single unlocks and after the failed one for 77; it turns
        // true only once -1 has run.
        Assert.False(GameSession.Current.Find<LogHelper>()!.Unlock);

        Console.Execute("解锁N -1");
        // Customer 11 stays first from the earlier command and is not announced again; 9 and 12
        // follow in list order.
        Assert.Equal(new[] { 11, 9, 12 }, unlocked);
        Assert.Empty(record.LockedCustomers);
        Assert.True(GameSession.Current.Find<LogHelper>().Unlock);
    }
}
