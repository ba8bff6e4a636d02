using Engine;
using Game.Core;
using Game.Save;
using Game.UI;

namespace Game.Tests.Save;

/// <summary>
/// When progress reaches the disk: changes within a few seconds share one write at a frame end, milestones
/// are written in the frame they happen, a killed run loses only those seconds and counts its offline time
/// from its last write, and a stop signal runs the normal quit.
/// </summary>
public sealed class SaveTimingTests : IDisposable
{
    private readonly SavedGame _game = new();

    public void Dispose() => _game.Dispose();

    private double SavedMoney() => Saved("totalMoney");

    /// <summary>A number of the saved player slot.</summary>
    private double Saved(string field)
    {
        var json = _game.SavedJson("/player.json");
        var at = json.IndexOf($"\"{field}\": ", StringComparison.Ordinal) + field.Length + 4;
        var end = json.IndexOfAny(new[] { ',', '\n' }, at);
        return double.Parse(json[at..end], System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>A started game past its first writes, with a disk that counts the writes from now on.</summary>
    private FaultyDisk StartCounting()
    {
        FaultyDisk disk = null!;
        _game.Start(beforeBoot: () => FileSystem.Current = disk = new FaultyDisk());
        // No customer comes in: a served customer counts toward the tasks, which is a change to write.
        Global.Inst.isNotCreatNpc = true;
        _game.Run(SaveSettings.DefaultWriteDelaySeconds + 1);
        disk.Written.Clear();
        return disk;
    }

    [Fact]
    public void ChangesWithinTheDelayShareOneWriteAndAnIdleGameWritesNothing()
    {
        var disk = StartCounting();

        for (var i = 0; i < 10; i++)
        {
            _game.P.totalMoney += 100;
            _game.Run(0.3);
        }
        _game.Run(SaveSettings.DefaultWriteDelaySeconds);

        Assert.Equal(1, disk.WritesOf("/player.json"));
        Assert.Equal(_game.P.totalMoney, SavedMoney());

        _game.Run(4 * SaveSettings.DefaultWriteDelaySeconds);
        Assert.Equal(1, disk.WritesOf("/player.json"));
    }

    [Fact]
    public void SavingEverythingRunsEachWriterInTurnEvenWhenAWriterSavesEverythingAgainAndARepeatMakesNoGarbage()
    {
        StartCounting();
        var runs = new List<string>();
        var again = true;
        DataManager.KeepSaved("/kept-a", () => runs.Add("kept a"));
        DataManager.KeepSaved("/kept-b", () =>
        {
            runs.Add("kept b");
            DataManager.MarkDirty("/due-c", () => runs.Add("due c"));
        });
        DataManager.MarkDirty("/due-a", () =>
        {
            runs.Add("due a");
            if (!again) return;
            again = false;
            DataManager.SaveAllNow();
        });

        DataManager.SaveAllNow();

        // The kept writers run first, then the waiting ones, those the kept writers marked among them; the save
        // started from a writer runs everything again, and the first one still runs the rest of its own.
        Assert.Equal(new[] { "kept a", "kept b", "due a", "kept a", "kept b", "due c", "due c" }, runs);
        Assert.False(DataManager.IsDue("/due-a"));
        Assert.False(DataManager.IsDue("/due-c"));
        runs.Clear();

        var before = GC.GetAllocatedBytesForCurrentThread();
        DataManager.SaveAllNow();
        DataManager.SaveAllNow();
        var made = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(new[] { "kept a", "kept b", "due c", "kept a", "kept b", "due c" }, runs);
        Assert.Equal(0, made);
    }

    [Theory]
    [InlineData("purchase")]
    [InlineData("store level-up")]
    [InlineData("cash box collected")]
    public void AMilestoneIsWrittenAtTheEndOfItsFrame(string milestone)
    {
        var disk = StartCounting();
        _game.P.totalMoney = 5000;

        switch (milestone)
        {
            case "purchase": DataManager.Instance.AddGoods(EGoodsType.NumMoney, -1200); break;
            case "store level-up": DataManager.Instance.AddGoods(EGoodsType.Reputation, 500); break;
            case "cash box collected":
                _game.P.cashBoxTemp = 300;
                SessionScope.Current.Get<RevenueController>().model.OnClickCashBoxRewards();
                break;
        }
        Assert.Equal(0, disk.WritesOf("/player.json"));
        _game.Host!.RunFrame();

        Assert.Equal(1, disk.WritesOf("/player.json"));
        Assert.Equal(_game.P.totalMoney, SavedMoney());
        if (milestone == "store level-up") Assert.Contains($"\"storeLv\": {_game.P.storeLv}", _game.SavedJson("/player.json"));
    }

    [Fact]
    public void TheAgreementAndTheEndOfTheCutSceneReachTheDiskBeforeAKill()
    {
        _game.Start();
        var privacy = Assert.Single(GameObject.FindObjectsOfType<PrivacyView>());
        privacy.LoadCG();
        _game.Host!.RunFrame();
        _game.Kill();

        _game.Start();
        Assert.Empty(GameObject.FindObjectsOfType<PrivacyView>());
        Assert.False(_game.P.IsFirstEnter);

        var cut = new GameObject("CG").AddComponent<CGView>();
        _game.Host!.RunFrame();
        cut.LoadingComplete();
        _game.Host.RunFrame();
        _game.Kill();

        _game.Start();
        Assert.True(_game.P.isFirestEnterGame);
    }

    /// <summary>
    /// The privacy screen readies what agreeing runs while it waits (the next screens' templates, the first
    /// write's cipher) and writes nothing for it; the agreement that follows still reaches the disk in its frame.
    /// </summary>
    [Fact]
    public void AWaitingPrivacyScreenWritesNothingAndItsAgreementStillReachesTheDiskBeforeAKill()
    {
        FaultyDisk disk = null!;
        _game.Start(beforeBoot: () => FileSystem.Current = disk = new FaultyDisk());
        lock (disk.Written) disk.Written.Clear();
        _game.Run(SaveSettings.DefaultWriteDelaySeconds - 1);
        Assert.Empty(disk.WrittenNames());

        Assert.Single(GameObject.FindObjectsOfType<PrivacyView>()).btn_Yes!.Press();
        _game.Host!.RunFrame();
        Assert.Equal(1, disk.WritesOf("/player.json"));
        _game.Kill();

        _game.Start();
        Assert.Empty(GameObject.FindObjectsOfType<PrivacyView>());
        Assert.False(_game.P.IsFirstEnter);
    }

    [Fact]
    public void AKilledRunCountsItsOfflineTimeFromItsLastWrite()
    {
        _game.Start();
        _game.Quit();

        // Hours later: a run that plays a little over a minute (one income into the cash box) and is killed.
        var second = SavedGame.FirstStart.AddHours(5);
        _game.Start(second);
        _game.P.MaxRewardsNum = 1_000_000;
        _game.P.cashBoxTemp = 0;
        _game.Run(66);
        var killedAt = Player.DateTimeToUnixTimestamp(_game.Clock.LocalNow);
        _game.Kill();
        var lastWrite = (long)Saved("lastPlayerTime");
        Assert.InRange(lastWrite, killedAt - 2 * (long)SaveSettings.DefaultWriteDelaySeconds, killedAt);

        // Ten minutes after the kill.
        _game.Start(second.AddSeconds(66 + 600));

        var closedMinutes = (Player.DateTimeToUnixTimestamp(_game.Clock.LocalNow) - lastWrite) / 60;
        // Four times the base income per closed minute, on top of the one online income of the killed minute.
        var online = RevenueController.Income(_game.P);
        Assert.Equal(online + _game.P.GiveRewards * RevenueController.OfflineIncomePerMinute * closedMinutes, _game.P.cashBoxTemp);
    }

    private sealed class TestSignals : IStopSignalSource
    {
        public event Action<StopSignal>? Received;
        public void Raise(StopSignal signal) => Received?.Invoke(signal);
        public void Dispose() { }
    }

    [Theory]
    [InlineData(StopSignal.Terminate, "SIGTERM", 143)]
    [InlineData(StopSignal.Interrupt, "SIGINT", 130)]
    [InlineData(StopSignal.HangUp, "SIGHUP", 129)]
    public void AStopSignalRunsTheNormalQuitAtTheFrameEndAndASecondOneEndsAtOnce(StopSignal signal, string name, int forcedCode)
    {
        _game.Start();
        _game.P.totalMoney = 777;
        var source = new TestSignals();
        var exits = new List<int>();
        using var quit = new SignalQuit(source, exits.Add, graceSeconds: 0);
        _game.Clock.Advance(30);

        // The signal arrives off the game thread; the game thread quits at its next frame end.
        var sender = new Thread(() => source.Raise(signal));
        sender.Start();
        sender.Join();
        Assert.False(_game.Host!.Quitting);
        _game.Host.RunFrame();

        Assert.True(_game.Host.Quitting);
        Assert.Equal(signal, quit.Received);
        Assert.Contains(_game.Log, l => l.text == $"{name} received: the game quits as on closing its window");
        Assert.Equal(777, SavedMoney());
        Assert.Contains($"\"lastPlayerTime\": {Player.DateTimeToUnixTimestamp(_game.Clock.LocalNow)}", _game.SavedJson("/player.json"));
        Assert.Empty(exits);

        source.Raise(signal);
        Assert.Equal(new[] { forcedCode }, exits);
    }

    [Theory]
    [InlineData("window close", 3807)]
    [InlineData("SIGTERM", 3807)]
    [InlineData("killed, then a new run", 3800)]
    public void WithWritesInTheBackgroundTheEndOfARunLeavesItsProgressOnTheDisk(string end, double saved)
    {
        DataManager.WritesInBackground = true;
        _game.Start();
        _game.P.totalMoney = 5000;
        DataManager.Instance.AddGoods(EGoodsType.NumMoney, -1200);
        _game.Host!.RunFrame();
        _game.P.totalMoney += 7;

        switch (end)
        {
            case "window close":
                _game.Quit();
                break;
            case "SIGTERM":
                var source = new TestSignals();
                using (new SignalQuit(source, _ => { }, graceSeconds: 0))
                {
                    source.Raise(StopSignal.Terminate);
                    _game.Host.RunFrame();
                }
                Assert.True(_game.Host.Quitting);
                break;
            case "killed, then a new run":
                _game.Kill();
                // The new run's engine starts once the killed run's writes are on the disk.
                _game.Start(beforeBoot: () => Assert.Equal(saved, SavedMoney()));
                // The new run writes too: its file is read once those writes are done.
                DataManager.FlushWrites();
                break;
        }

        Assert.Equal(saved, SavedMoney());
        Assert.Empty(_game.Errors);
    }
}
