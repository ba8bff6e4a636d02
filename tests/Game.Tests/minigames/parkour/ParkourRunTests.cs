/*
 * Checks the rules of a parkour run by playing it on a fake clock. Most tests open a run through
 * ParkourGame, turn spawning off so that nothing random gets in the way, set up one situation,
 * then let frames or seconds pass before they read the manager, the screen or the runner. Time has
 * to be advanced by hand, so an effect that takes time shows only after such a step. The prize
 * tests at the end use a saved game instead, because they must end the game and start it again on
 * the same save.
 */
using Game.Minigames;
using Game.Tests.core;

namespace Game.Tests.minigames.parkour;

/// <summary>The run: count-down, clock, spawning and its lane rules, the boost steps, weighted picks, the road, the prize.</summary>
public sealed class ParkourRunTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so every test has its own booted
    /// game and Dispose ends it.
    /// </summary>
    private readonly ParkourGame p = new();

    public void Dispose() => p.Dispose();

    [Fact]
    public void TheCountDownShowsThreeTwoOneThenHidesAndTheClockWaitsForIt()
    {
        p.Open();
        p.NoSpawning();
        var ui = p.Ui;
        var shown = new List<string>();
        // The limit of 200 frames makes a count-down that never hides fail at the assertion below
        // instead of looping forever.
        for (var i = 0; i < 200 && ui.CountDownShowing; i++)
        {
            p.Frames(1);
            var name = ui.CountDownImg!.sprite?.name ?? "";
            // A name is added only when it differs from the last one, so the list holds the order
            // of the pictures however many frames each one stays.
            if (shown.Count == 0 || shown[^1] != name) shown.Add(name);
            if (ui.CountDownShowing) Assert.Equal(60, p.Run.TotalTime);
        }
        Assert.False(ui.CountDownShowing);
        Assert.Equal(new[] { "CountDown_3", "CountDown_2", "CountDown_1" }, shown);
        // The inclusive range 57 to 59 accepts one to three ticks from 60, so the test doesn't
        // depend on where in a second the clock started.
        p.Seconds(2.1);
        Assert.InRange(p.Run.TotalTime, 57, 59);
        Assert.Equal(CommonFunction.SecondToMinuteUnit(p.Run.TotalTime), ui.timeTxt!.text);
    }

    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(1.0f, true)]
    public void AtTheLastSecondTheRunIsLostUnlessTheEndWasReached(float progress, bool won)
    {
        p.Open();
        p.NoSpawning();
        // The clock stands still during the count-down, so the run must get past it before the
        // last second can be played out.
        p.Seconds(3.5);
        p.Run.TotalTime = 1;
        // For a win the end is put where the runner already is. Otherwise it goes far ahead: at z
        // 30, progress 0.5 gives 30 / 0.5 + 1000 = 1060, which can't be reached in the time left.
        p.Runner.endZ = progress >= 1 ? p.Runner.transform.localPosition.z : p.Runner.transform.localPosition.z / progress + 1000;
        p.Seconds(1.5);
        Assert.True(p.Run.isOver);
        Assert.Equal(won, p.Ui.win!.activeSelf);
        Assert.Equal(!won, p.Ui.defeat!.activeSelf);
        // Full hit points show that the clock decided the result and not a hit.
        Assert.Equal(3, p.Runner.HP);
        if (won) Assert.Equal(-1, p.Run.TotalTime);
    }

    [Fact]
    public void NothingSpawnsInTheStartDelayNorFromNinetyPercentOn()
    {
        p.Open();
        // The start delay runs from the end of the guide, alongside the count-down.
        p.Seconds(2.9);
        Assert.Empty(p.Run.enemyControllers);
        Assert.Empty(p.Run.obstacleControllers);
        // Together with the wait above this makes 3.2 s, so the first spawns must fall between 2.9
        // and 3.2 s.
        p.Seconds(0.3);
        Assert.Single(p.Run.enemyControllers);
        Assert.Single(p.Run.obstacleControllers);

        // The loops go over copies, because removing an enemy or obstacle may change the run's
        // list meanwhile.
        foreach (var o in p.Run.obstacleControllers.ToArray()) o.OnDes();
        foreach (var e in p.Run.enemyControllers.ToArray()) e.Des(true);
        // Dividing by 0.9 puts the runner at exactly ninety percent: at z 45 the end becomes 50,
        // and 45 / 50 = 0.9. Riding on only raises the share.
        p.Runner.endZ = p.Runner.transform.localPosition.z / 0.9f;
        // The bar reads the new progress on the runner's next step; what came in that frame goes.
        p.Frames(1);
        foreach (var o in p.Run.obstacleControllers.ToArray()) o.OnDes();
        foreach (var e in p.Run.enemyControllers.ToArray()) e.Des(true);
        p.Seconds(8);
        Assert.Empty(p.Run.enemyControllers);
        Assert.Empty(p.Run.obstacleControllers);
    }

    [Fact]
    public void AnObstacleNeverTakesALaneWithALiveEnemyOrObstacleAndGivesWayWhenAllHoldEnemies()
    {
        p.Open();
        p.NoSpawning();
        var run = p.Run;
        var enemy = run.CreatEnemy()!;
        // Asking repeatedly for the enemy's own lane gives a wrong placement many chances to show.
        // Null is a valid answer, since the other lanes fill up.
        for (var i = 0; i < 20; i++)
        {
            var o = run.CreatObstacle(enemy.index);
            Assert.True(o == null || o.index != enemy.index);
        }
        var first = run.CreatObstacle(-1);
        var lanes = run.obstacleControllers.Select(o => o.index).ToList();
        // Equal counts with and without duplicates mean that no two obstacles share a lane.
        Assert.Equal(lanes.Count, lanes.Distinct().Count());
        Assert.DoesNotContain(enemy.index, lanes);
        _ = first;

        foreach (var o in run.obstacleControllers.ToArray()) o.OnDes();
        // CreatEnemy returns null once no lane is free, which ends the loop. The enemy made at the
        // start counts toward the four.
        while (run.CreatEnemy() != null) { }
        Assert.Equal(4, run.enemyControllers.Count);
        Assert.Empty(run.freeLanes);
        Assert.Null(run.CreatObstacle(-1));
        Assert.Null(run.CreatObstacle(2));
        Assert.Null(run.CreatEnemy());
    }

    [Fact]
    public void TheBoostButtonComesBackOncePerFifthOfTheRoadHoweverOftenItIsPressed()
    {
        p.Open();
        p.NoSpawning();
        var ui = p.Ui;
        var offered = new List<int>();
        // Sweeps the progress bar from 0 to 100 percent in steps of one and notes where the button
        // can be pressed.
        for (var step = 0; step <= 100; step++)
        {
            ui.SetSlider(step / 100f);
            if (!ui.btnAccelerate!.interactable) continue;
            offered.Add(step);
            ui.btnAccelerate.onClick.Invoke();
            // The second press comes while the button is already off and must not use up a later
            // step, or fewer than five offers would follow.
            ui.btnAccelerate.onClick.Invoke();
            Assert.False(ui.btnAccelerate.interactable);
        }
        // The button returns only once a fifth has been passed: at 20 percent it is still off, at
        // 21 it is on.
        Assert.Equal(new[] { 0, 21, 41, 61, 81 }, offered);
        Assert.Equal(5, ui.accelSteps);
    }

    /// <summary>
    /// Weights 3, 1 and 6 add up to 10, so rolls 0 to 2 take the first entry, 3 the second and 4 to
    /// 9 the third. With 0 and 5, roll 0 takes the second entry, because a weight of zero covers no
    /// roll.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, 1, 6 }, 0, 0)]
    [InlineData(new[] { 3, 1, 6 }, 2, 0)]
    [InlineData(new[] { 3, 1, 6 }, 3, 1)]
    [InlineData(new[] { 3, 1, 6 }, 4, 2)]
    [InlineData(new[] { 3, 1, 6 }, 9, 2)]
    [InlineData(new[] { 0, 5 }, 0, 1)]
    public void AWeightedPickTakesTheEntryWhoseWeightCoversTheRoll(int[] weights, int rollOffset, int picked)
    {
        p.Open();
        var list = weights.Select(w => new CreatWeights { weights = w }).ToList();
        using var draws = new ScriptedRandom(rollOffset);
        Assert.Same(list[picked], p.Run.GetRandomCreatObj(list));
    }

    [Fact]
    public void AnEmptyOrAllZeroListCreatesNothingAndSaysSo()
    {
        p.Open();
        p.NoSpawning();
        Assert.Null(p.Run.GetRandomCreatObj(new List<CreatWeights> { new() { weights = 0 } }));
        // The enemy list is empty and the obstacle list holds only a zero weight, so both ways of
        // having nothing to pick are tried through the creating methods.
        p.Run.EnemyCreatWeights = new List<CreatWeights>();
        p.Run.ObstacleCreatWeights = new List<CreatWeights> { new() { weights = 0 } };
        Assert.Null(p.Run.CreatEnemy());
        Assert.Null(p.Run.CreatObstacle(-1));
        Assert.True(p.f.g.Logged(ParkourManager.EnemyFailLog));
        Assert.True(p.f.g.Logged(ParkourManager.ObstacleFailLog));
    }

    [Fact]
    public void TheRoadSegmentsLeapfrogSoTheRoadNeverEnds()
    {
        p.Open();
        var road = p.Run.roadController!;
        // A function rather than a stored array, so each call reads where the segments are now.
        var z = () => road.roads.Select(r => r.localPosition.z).ToArray();
        Assert.Equal(new[] { 0f, 100f, 200f }, z());
        Assert.Equal(100f, road.nextRoadZ);
        road.UpdatePosition(99);
        Assert.Equal(new[] { 0f, 100f, 200f }, z());
        // The rows build on each other, as the same road is moved on through all of them. Reaching
        // 100 sends segment 0 from 0 to 300, three lengths of 100 ahead, and sets the next
        // threshold to 200. At 399 nothing moves, since the threshold is 400.
        foreach (var (runnerZ, segments, current, next) in new[]
                 {
                     (100f, new[] { 300f, 100f, 200f }, 1, 200f),
                     (200f, new[] { 300f, 400f, 200f }, 2, 300f),
                     (300f, new[] { 300f, 400f, 500f }, 0, 400f),
                     (399f, new[] { 300f, 400f, 500f }, 0, 400f),
                     (400f, new[] { 600f, 400f, 500f }, 1, 500f),
                 })
        {
            road.UpdatePosition(runnerZ);
            Assert.Equal(segments, z());
            Assert.Equal((current, next), (road.CurRoad, road.nextRoadZ));
        }
    }

    [Theory]
    [InlineData(true, 10000, 10, false)]
    [InlineData(false, 0, 0, false)]
    [InlineData(true, 10000, 10, true)]
    [InlineData(false, 0, 0, true)]
    public void OnlyClosingTheWinPanelPaysTheRunsPrizeByTheButtonOrTheBackKey(bool won, int money, int charm, bool backKey)
    {
        p.Open();
        p.NoSpawning();
        var player = Player.Instance;
        double money0 = player.totalMoney, charm0 = player.charmNum;
        p.Run.SuccessOrFail(won);
        // A second with the panel open shows that the result alone pays nothing.
        p.Seconds(1);
        Assert.Equal(money0, player.totalMoney);
        Assert.Equal(charm0, player.charmNum);
        if (backKey)
        {
            // The key stays down for one frame so that the game can see the press.
            Input.SetKey(KeyCode.Escape, true);
            p.Frames(1);
            Input.SetKey(KeyCode.Escape, false);
        }
        else p.Ui.btnScreenClose!.onClick.Invoke();
        p.Frames(3);
        Assert.Equal(money0 + money, player.totalMoney);
        Assert.Equal(charm0 + charm, player.charmNum);
        Assert.Null(ParkourManager.Instance);
        Assert.Equal(EScene.Main, Game.UI.UIManager.Instance.GetCurrentScene());
    }

    [Fact]
    public void LeavingMidRunPaysNothing()
    {
        p.Open();
        var player = Player.Instance;
        double money0 = player.totalMoney;
        p.Seconds(5);
        p.Ui.btnClose!.onClick.Invoke();
        p.Frames(3);
        Assert.Equal(money0, player.totalMoney);
        Assert.Null(ParkourManager.Instance);
    }

    [Fact]
    public void TheFirstRunShowsTheGuideAndTheClockWaitsUntilItIsDone()
    {
        // Needs a game of its own, since the shared one was built with the guide already marked as
        // seen.
        using var first = new ParkourGame(guideSeen: false);
        first.Open();
        var ui = first.Ui;
        // The guide counts as seen as soon as it is shown, before either of its buttons is
        // pressed.
        Assert.True(Player.Instance.guideParkour);
        Assert.True(ui.guide1!.activeSelf);
        Assert.False(ui.CountDownShowing);
        // Six seconds is longer than the start delay and the count-down together, so a clock or
        // spawner that ignored the guide would show here.
        first.Seconds(6);
        Assert.Equal(60, first.Run.TotalTime);
        Assert.Empty(first.Run.enemyControllers);
        ui.btnGuide1!.onClick.Invoke();
        Assert.True(ui.guide2!.activeSelf);
        ui.btnGuide2!.onClick.Invoke();
        Assert.False(ui.guide2.activeSelf);
        Assert.True(ui.guide && ui.CountDownShowing);
    }
}

/// <summary>The game ended while a won run's panel was up: the run's prize is paid at the next start, once.</summary>
public sealed class ParkourPrizeKillTests : IDisposable
{
    private readonly Game.Tests.Save.SavedGame g = new();

    public void Dispose() => g.Dispose();

    [Fact]
    public void AWinWhosePanelAKillLeftOpenIsPaidAtTheNextStartOnce()
    {
        g.Start();
        // Must be set before the window opens, or the guide would come up first.
        g.P.guideParkour = true;
        var run = ParkourManager.OpenWindow()!;
        g.Run(0.5);
        double money = g.P.totalMoney, charm = g.P.charmNum;
        run.SuccessOrFail(true);
        g.Run(1);
        Assert.Equal(money, g.P.totalMoney);
        // Ends the game while the prize is still unpaid, so only what was saved can bring it back.
        g.Kill();

        g.Start(Game.Tests.Save.SavedGame.FirstStart.AddMinutes(1));
        // The last argument compares the money rounded to whole units.
        Assert.Equal(money + ParkourUIController.PrizeMoney, g.P.totalMoney, 0);
        Assert.Equal(charm + ParkourUIController.PrizeCharm, g.P.charmNum);
        // After a normal quit and another start the totals must stay the same, which proves that
        // the owed prize was cleared when it was paid.
        g.Quit();
        g.Start(Game.Tests.Save.SavedGame.FirstStart.AddMinutes(2));
        Assert.Equal(money + ParkourUIController.PrizeMoney, g.P.totalMoney, 0);
        Assert.Equal(charm + ParkourUIController.PrizeCharm, g.P.charmNum);
    }
}
