/*
 * Drives UmManager inside a running game and checks what it leaves in three places: the lines of
 * the log file, the Reported event, which AnalyticsRecord collects, and the once-only names and
 * counters in the player record. The log can already hold lines from the game's start, so many
 * tests take its length first and judge only what comes after. The switch is GameManager's isUM;
 * it decides whether lines are written, not whether the event is raised or the counters move. The
 * restart class at the end runs the game twice over the same saved data to show that names and
 * counters are loaded again.
 */
namespace Game.Tests.services;

/// <summary>Analytics: lines in "analytics.log" while the switch is on; once-only names and counters kept whatever the switch, across a restart.</summary>
public sealed class AnalyticsTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so every case gets its own game
    /// and Dispose ends it.
    /// </summary>
    private readonly ServicesGame f = new();

    public void Dispose() => f.Dispose();

    /// <summary>
    /// A log that does not exist yet counts as no lines, so a length can be taken before anything
    /// was written.
    /// </summary>
    private static string[] Lines() => File.Exists(UmManager.LogPath) ? File.ReadAllLines(UmManager.LogPath) : Array.Empty<string>();

    [Fact]
    public void EventsAreWrittenOneLineEachWhileTheSwitchIsOn()
    {
        // Lines written while the game started are skipped below; only the two events of this test
        // are compared.
        var before = Lines().Length;
        UmManager.Instance.Event("Event_FBJump");
        // The line break inside the value has to come out as a space, "iap_5 forged"; kept as it
        // is, it would split one event over two lines.
        UmManager.Instance.Event("Event_DoPayMoney", new Dictionary<string, string> { ["price"] = "iap_5\nforged" });
        var lines = Lines().Skip(before).ToArray();
        Assert.Equal(new[] { "Event_FBJump", "Event_DoPayMoney price=iap_5 forged" }, lines);
    }

    [Fact]
    public void ALineAfterTheLogWasRemovedStartsANewLogAndAReportMakesNoGarbage()
    {
        // Puts a log in place, so that the next event meets a manager that has already written to
        // the file now deleted.
        UmManager.Instance.Event("Event_FBJump");
        File.Delete(UmManager.LogPath);
        UmManager.Instance.Event("Event_PassiveGainBtnShowNum");
        Assert.Equal(new[] { "Event_PassiveGainBtnShowNum" }, Lines());

        // As in play, where the log is off unless the game runs for debugging.
        Debug.logEnabled = false;
        long made;
        try
        {
            // The same event was reported once just above, so the costs of a first call fall
            // before this reading. The counter covers the current thread only.
            var before = GC.GetAllocatedBytesForCurrentThread();
            UmManager.Instance.Event("Event_PassiveGainBtnShowNum");
            made = GC.GetAllocatedBytesForCurrentThread() - before;
        }
        finally
        {
            // The flag is static and would stay off for later tests if the report threw, hence the
            // finally.
            Debug.logEnabled = true;
        }
        Assert.Equal(0, made);
        // One line from before the measurement and one from within it: the report that allocated
        // nothing still wrote its line.
        Assert.Equal(2, Lines().Length);
    }

    [Fact]
    public void ALineCutShortStaysALineOfItsOwnAndTheNextOneBeginsOnANewLine()
    {
        UmManager.Instance.Event("Event_FBJump");
        // What a full disk leaves of a line: its first bytes, no line break.
        const string cut = "Event_FBJump\nEvent_DoPayMoney pri";
        // Replaces the whole log, so the file ends in the middle of a line. The next report has to
        // add the missing line break before its own text.
        File.WriteAllText(UmManager.LogPath, cut);
        UmManager.Instance.Event("Event_PassiveGainBtnShowNum");
        UmManager.Instance.Event("Event_FBJump");
        // The cut piece stays as the second line. Without the added break it would read
        // "Event_DoPayMoney priEvent_PassiveGainBtnShowNum".
        Assert.Equal(new[] { "Event_FBJump", "Event_DoPayMoney pri", "Event_PassiveGainBtnShowNum", "Event_FBJump" }, Lines());
    }

    [Fact]
    public void AFullLogIsMovedAsideOnceAndANewOneBegunSoTheFolderHoldsTwoLogsAtMost()
    {
        var old = UmManager.LogPath + UmManager.OldLogSuffix;
        // Each filler line is 1017 characters, "Event_FBJump pad=" and 1000 x, plus its line
        // break. The loop therefore writes a little over 2.5 times the cap: two logs are filled
        // and a third is begun.
        var filler = new Dictionary<string, string> { ["pad"] = new string('x', 1000) };
        // Past the cap twice over: the first log is moved aside, then the second replaces it.
        for (var i = 0; i < 2.5 * UmManager.LogCapBytes / 1000; i++) UmManager.Instance.Event("Event_FBJump", filler);
        UmManager.Instance.Event("Event_PassiveGainBtnShowNum");

        Assert.True(new FileInfo(UmManager.LogPath).Length <= UmManager.LogCapBytes);
        // The margin of 1100 is just over one filler line, so a log is moved only when the next
        // line would no longer fit, and never after passing the cap.
        Assert.InRange(new FileInfo(old).Length, UmManager.LogCapBytes - 1100, UmManager.LogCapBytes);
        Assert.Equal("Event_PassiveGainBtnShowNum", Lines()[^1]);
        Assert.All(File.ReadAllLines(old), l => Assert.StartsWith("Event_FBJump pad=x", l));
        // Ordinal order puts the plain name before the same name with the suffix. A third file,
        // such as a second old log, would make the lists differ.
        Assert.Equal(new[] { UmManager.LogFileName, UmManager.LogFileName + UmManager.OldLogSuffix },
            Directory.GetFiles(Path.GetDirectoryName(UmManager.LogPath)!, UmManager.LogFileName + "*").Select(Path.GetFileName).OrderBy(n => n, StringComparer.Ordinal));
    }

    [Fact]
    public void WithTheSwitchOffNothingIsWrittenButOnceOnlyNamesAndCountersAreKept()
    {
        GameManager.Instance.isUM = false;
        var before = Lines().Length;
        // The name is reported twice, but the player's list must hold it once.
        UmManager.Instance.EventFrist("Event_NewGuideStart");
        UmManager.Instance.EventFrist("Event_NewGuideStart");
        // The counter adds up the amounts, 3 + 2 = 5, rather than keeping the last one.
        UmManager.Instance.EventDic("Event_StoreLevel", 3);
        UmManager.Instance.EventDic("Event_StoreLevel", 2);
        Assert.Equal(before, Lines().Length);
        Assert.Single(f.Player.umFristEventList, n => n == "Event_NewGuideStart");
        Assert.Equal(5, f.Player.umEventList.Single(e => e.eventId == "Event_StoreLevel").num);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EveryEventIsRaisedWithItsParametersWhateverTheSwitch(bool analytics)
    {
        GameManager.Instance.isUM = analytics;
        // Subscribes before the first event; the using takes the handler off the static event when
        // the test ends.
        using var record = new AnalyticsRecord();
        var before = Lines().Length;
        UmManager.Instance.Event("Event_FBJump");
        UmManager.Instance.EventUnlockModule("收益解锁");
        UmManager.Instance.EventAdv("Event_MoneyBoxAdv", EAdvEvent.点击);

        // The same names are expected in both cases, so raising the event does not depend on the
        // switch; only the line count at the end does.
        Assert.Equal(new[] { "Event_FBJump", "Event_UnlockModule", "Event_MoneyBoxAdv" }, record.Names);
        Assert.Empty(record.Events[0].parameters);
        Assert.Equal(new[] { "收益解锁" }, record.Unlocked);
        var stages = record.Events[2].parameters;
        // An ad event carries all four stage keys in this order, whichever stage is reported. Only
        // the reported stage holds the task text.
        Assert.Equal(new[] { "appear", "show", "onclick", "succeed" }, stages.Keys);
        Assert.Equal(UmManager.CurrentTaskDescription(), stages[UmManager.AdStageKey(EAdvEvent.点击)]);
        Assert.Equal(analytics ? 3 : 0, Lines().Length - before);
    }

    [Fact]
    public void EventsBuiltOneAfterAnotherCarryOnlyTheirOwnParametersEvenWhenOneIsReportedFromAWatcher()
    {
        // Handlers run in the order they subscribed. The record comes before Nested, so it notes
        // Event_ADVBus first and the nested event second.
        using var record = new AnalyticsRecord();
        var before = Lines().Length;
        var task = UmManager.CurrentTaskDescription();
        // A watcher that reports an event of its own while the ad event's parameters are handed round: its line
        // is written first, and the ad event's own line still carries the ad event's parameters.
        void Nested(string name, IReadOnlyDictionary<string, string> parameters)
        {
            if (name == "Event_ADVBus") UmManager.Instance.Event("Event_VisitorAdd", "Event", "出现");
        }
        UmManager.Reported += Nested;
        try
        {
            UmManager.Instance.EventAdv("Event_ADVBus", EAdvEvent.出现);
            UmManager.Instance.EventAdv("Event_ADVIncome", EAdvEvent.成功);
            UmManager.Instance.Event("Event_ShootingIncome", "Event", "成功");
        }
        finally
        {
            // Reported is static, so a watcher left on it would go on reporting events in later
            // tests.
            UmManager.Reported -= Nested;
        }

        Assert.Equal(new[] { "Event_ADVBus", "Event_VisitorAdd", "Event_ADVIncome", "Event_ShootingIncome" }, record.Names);
        // A key or stage value left over from the event before would show here: the last entry has
        // no stage keys, and the third has an empty "appear".
        var expected = new[]
        {
            new Dictionary<string, string> { ["appear"] = task, ["show"] = "", ["onclick"] = "", ["succeed"] = "" },
            new Dictionary<string, string> { ["Event"] = "出现" },
            new Dictionary<string, string> { ["appear"] = "", ["show"] = "", ["onclick"] = "", ["succeed"] = task },
            new Dictionary<string, string> { ["Event"] = "成功" },
        };
        // The record copied the parameters as each event was raised, so this compares what the
        // handlers saw then, not what the manager holds now.
        for (var i = 0; i < expected.Length; i++) Assert.Equal(expected[i], record.Events[i].parameters);
        // The file order differs from the record's: a line is written after the handlers have run,
        // so the nested Event_VisitorAdd line comes before the Event_ADVBus line that caused it.
        Assert.Equal(new[]
        {
            "Event_VisitorAdd Event=出现",
            "Event_ADVBus appear=" + task + " show= onclick= succeed=",
            "Event_ADVIncome appear= show= onclick= succeed=" + task,
            "Event_ShootingIncome Event=成功",
        }, Lines().Skip(before));
    }

    [Fact]
    public void TheTutorialsFreeAdSilencesOnlyTheAdForms()
    {
        // With the flag set, EventAdvDic and EventAdvFrist leave the player's lists alone, while
        // the plain EventDic still counts.
        GuideModel.isFreeAd = true;
        UmManager.Instance.EventAdvDic("Event_ShopAdv1Success", 1);
        UmManager.Instance.EventAdvFrist("Event_FleetADSucceedFrist");
        UmManager.Instance.EventDic("Event_DojoLevel", 1);
        Assert.DoesNotContain(f.Player.umEventList, e => e.eventId == "Event_ShopAdv1Success");
        Assert.DoesNotContain("Event_FleetADSucceedFrist", f.Player.umFristEventList);
        Assert.Contains(f.Player.umEventList, e => e.eventId == "Event_DojoLevel");
    }
}

/// <summary>Once-only names and counters live in the player record, so they hold across runs.</summary>
public sealed class AnalyticsRestartTests : IDisposable
{
    private readonly Game.Tests.core.RestartableGame g = new();

    public void Dispose() => g.Dispose();

    [Fact]
    public void OnceOnlyNamesAndCountersSurviveARestart()
    {
        // The player record is there only after the scene has booted and run, so events are
        // reported after these frames.
        g.Host.Boot(GameScene.Build);
        g.Host.RunFrames(3);
        UmManager.Instance.EventFrist("Event_GuideGarden");
        UmManager.Instance.EventDic("Event_FleetPlay", 4);

        g.Restart(60);
        g.Host.Boot(GameScene.Build);
        g.Host.RunFrames(3);
        // Taken after the second boot, so lines from either start and from the first run are left
        // out of the last check.
        var before = File.ReadAllLines(UmManager.LogPath).Length;
        UmManager.Instance.EventFrist("Event_GuideGarden");
        UmManager.Instance.EventDic("Event_FleetPlay", 1);
        // 4 from the first run and 1 from this one; a counter lost in the restart would give 1.
        Assert.Equal(5, Player.Instance.umEventList.Single(e => e.eventId == "Event_FleetPlay").num);
        // The name was kept in the first run, so reporting it again writes no line.
        Assert.DoesNotContain("Event_GuideGarden", File.ReadAllLines(UmManager.LogPath).Skip(before));
    }
}
