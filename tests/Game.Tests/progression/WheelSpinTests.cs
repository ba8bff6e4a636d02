using Engine.UI;
using Game.Progression;
using Game.Tests.core;
using Game.Tests.World.Scene;

namespace Game.Tests.Progression;

/// <summary>The wish wheel on a started shop: a spin's hops, its one payment, the free rolls and the video roll.</summary>
public sealed class WheelSpinTests : IDisposable
{
    private readonly WorldFixture f = new(openMainScreen: true);

    public void Dispose() => f.Dispose();

    private Player P => f.Player;

    private WishUIView Open()
    {
        var view = OwnFramework.UI.UIManager.Instance.GetController<WishController>()!.OpenWindow()!;
        f.Frames(2);
        return view;
    }

    /// <summary>The featured employee's name and line follow a language picked between two openings of the wheel.</summary>
    [Theory]
    [InlineData("Ch-Td", "En")]
    [InlineData("En", "Ch-Td")]
    public void TheFeaturedEmployeeSpeaksTheLanguageOfEachOpening(string first, string picked)
    {
        Localization.SwitchLanguage(first);
        Open().CloseFunc();
        f.Frames(2);
        Localization.SwitchLanguage(picked);

        var view = Open();

        var id = WishUIView.FeaturedCustomer.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(Localization.Get("Customer_" + id), view.nameDes!.text);
        Assert.Equal(Localization.Get("Customer_" + id, 1), view.PlayerDes!.text);
    }

    /// <summary>The draw offsets that land a spin on each slot (the model's bands over a draw of 0 to 100).</summary>
    private static long DrawFor(int slot) => slot switch
    {
        0 => 0,
        1 => 200_000,
        2 => 450_000,
        3 => 99_000,
        4 => 600_000,
        _ => 699_500,
    };

    /// <summary>Plays a spin and notes, frame by frame, the slot the marker stands on; runs of one slot count once.</summary>
    private static List<int> Watch(WorldFixture f, kuangRun run)
    {
        var seen = new List<int>();
        for (var guard = 0; guard < 2000 && (seen.Count == 0 || !run.mCanRoll); guard++)
        {
            var at = run.path.FindIndex(s => s.transform.position == run.marker!.position);
            if (at >= 0 && (seen.Count == 0 || seen[^1] != at)) seen.Add(at);
            f.Game.Host.RunSeconds(0.01, 0.01);
        }
        return seen;
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(5)]
    public void ASpinMakesThePrizeAndNineteenHopsAndLandsOnThePrize(int prize)
    {
        P.freeTimes = 2;
        var view = Open();
        var run = view.runner!;
        // The marker starts off the slots; the slots' rows pay money or reputation.
        run.marker!.position = new Vector3(-999, -999, 0);
        var row = run.path[prize].wishdata!;
        var money = P.totalMoney;
        var reputation = P.PopularityNum;
        using var draws = new ScriptedRandom(DrawFor(prize));
        var started = f.Game.Clock.LocalNow;

        view.FreeMoveBtn!.Press();
        var seen = Watch(f, run);

        // Two slow hops on slots 0 and 1, the prize + 1 unseen ones, then fifteen seen hops and the prize.
        var expected = new List<int> { 0, 1 };
        for (var k = prize + 4; k <= prize + 18; k++) expected.Add((k - 1) % 6);
        expected.Add(prize);
        Assert.Equal(expected, seen);
        Assert.InRange((f.Game.Clock.LocalNow - started).TotalSeconds, 5.1, 5.4);
        Assert.Equal(prize, run.mPrizeIndex);
        Assert.Equal(row.typeID == EReward.金币 ? money + row.value : money, P.totalMoney);
        Assert.Equal(row.typeID == EReward.声望值 ? reputation + row.value : reputation, P.PopularityNum);
        Assert.True(view.FreeMoveBtn.interactable);
        Assert.True(view.WatchMoveBtn!.interactable);
    }

    [Theory]
    [InlineData("En", 2, "Congratulations! You got 500 money")]
    [InlineData("En", 3, "Congratulations! You got 10 reputation")]
    [InlineData("Ch-zh", 2, "恭喜获得500金币")]
    [InlineData("Ch-Td", 3, "恭喜獲得10聲望")]
    public void ThePaidPrizesTipNamesItsAmountAndKindInTheGamesLanguage(string language, int prize, string tip)
    {
        Localization.SwitchLanguage(language);
        P.freeTimes = 2;
        var view = Open();
        using var draws = new ScriptedRandom(DrawFor(prize));

        view.FreeMoveBtn!.Press();
        Watch(f, view.runner!);
        f.Frames(2);

        var shown = EngineObject.FindObjectsOfType<Tips>().Where(t => t.gameObject.activeInHierarchy).Select(t => t.tip?.text);
        Assert.Contains(tip, shown);
    }

    [Fact]
    public void FreeRollsCountDownAndATapDuringASpinDoesNothing()
    {
        P.freeTimes = 2;
        var view = Open();
        var timers = GameSession.Current.Time;
        Assert.False(timers.JudgeIsHavingTimeAction(ETimeAction.RewardCountDown));

        view.FreeMoveBtn!.Press();
        Assert.Equal(1, P.freeTimes);
        Assert.Equal("1/2", view.adTop!.text);
        Assert.False(view.WatchMoveBtn!.gameObject.activeSelf);
        var end = timers.GetTimer(ETimeAction.RewardCountDown)!.endtime;
        var expect = P.expectValue;
        view.WatchMoveBtn.Press();
        view.FreeMoveBtn.Press();
        Assert.Equal(1, P.freeTimes);
        Assert.Equal(expect, P.expectValue);

        f.Seconds(6);
        view.FreeMoveBtn.Press();
        Assert.Equal(0, P.freeTimes);
        Assert.True(view.WatchMoveBtn.gameObject.activeSelf);
        Assert.Equal(end + kuangRun.RegainSeconds, timers.GetTimer(ETimeAction.RewardCountDown)!.endtime, 3);
    }

    [Fact]
    public void WithoutFreeRollsTheVideoButtonSpinsOnlyWhenTheVideoPaysOut()
    {
        P.freeTimes = 0;
        Game.Tests.services.AdHost.Ready(f.Game.Host);
        var view = Open();
        var run = view.runner!;
        var expect = P.expectValue;

        view.WatchMoveBtn!.Press();
        Game.Tests.services.AdHost.Close(f.Game.Host);
        Assert.True(run.mCanRoll);
        Assert.Equal(expect, P.expectValue);

        view.WatchMoveBtn.Press();
        Game.Tests.services.AdHost.WatchToTheEnd(f.Game.Host);
        Assert.Equal(expect + 1, P.expectValue);
        f.Seconds(6);
        Assert.True(run.mCanRoll);
    }
    /// <summary>
    /// Reopened in the count-down's first second (which leaves no free roll), the wheel shows the free button
    /// as soon as the count-down gives the roll back, and its tap spins without a video.
    /// </summary>
    [Fact]
    public void TheFreeButtonShowsWheneverTheCountDownLeavesAFreeRoll()
    {
        P.freeTimes = 0;
        var view = Open();
        view.CloseFunc();
        f.Frames(2);
        GameSession.Current.Time.UpdateTimerNowTime(ETimeAction.RewardCountDown, kuangRun.RegainSeconds);
        view = Open();
        Assert.True(view.WatchMoveBtn!.gameObject.activeSelf);

        f.Seconds(1.5);
        Assert.Equal(1, P.freeTimes);
        Assert.Equal("1/2", view.adTop!.text);
        Assert.True(view.FreeMoveBtn!.gameObject.activeSelf);
        Assert.False(view.WatchMoveBtn.gameObject.activeSelf);
    }

    /// <summary>The screen closed a second into a spin: the spin's prize is paid then, once, and the wheel spins again at the next opening.</summary>
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void ClosingTheWheelDuringASpinPaysItsPrizeOnceAndLeavesTheWheelReady(int prize)
    {
        P.freeTimes = 2;
        var view = Open();
        var row = view.runner!.path[prize].wishdata!;
        var money = P.totalMoney;
        var reputation = P.PopularityNum;
        using (new ScriptedRandom(DrawFor(prize)))
        {
            view.FreeMoveBtn!.Press();
            f.Seconds(1.5);
        }
        Assert.Equal(money, P.totalMoney);
        Assert.Equal(reputation, P.PopularityNum);

        view.CloseFunc();
        f.Seconds(8);
        Assert.Equal(row.typeID == EReward.金币 ? money + row.value : money, P.totalMoney);
        Assert.Equal(row.typeID == EReward.声望值 ? reputation + row.value : reputation, P.PopularityNum);
        Assert.Empty(P.pendingTipRewards);

        view = Open();
        Assert.True(view.runner!.mCanRoll);
        Assert.True(view.FreeMoveBtn!.interactable);
        var expect = P.expectValue;
        view.FreeMoveBtn.Press();
        Assert.Equal(expect + 1, P.expectValue);
    }
}

/// <summary>The game ended during a wish spin: the spin's prize is paid at the next start, once.</summary>
public sealed class WheelSpinKillTests : IDisposable
{
    private readonly Game.Tests.Save.SavedGame g = new();

    public void Dispose() => g.Dispose();

    [Fact]
    public void APrizeOfASpinCutShortByAKillIsPaidAtTheNextStartOnce()
    {
        g.Start();
        g.P.freeTimes = 2;
        var view = OwnFramework.UI.UIManager.Instance.GetController<WishController>()!.OpenWindow()!;
        g.Run(0.5);
        // Slot 2 pays money.
        var row = view.runner!.path[2].wishdata!;
        Assert.Equal(EReward.金币, row.typeID);
        using (new ScriptedRandom(450_000)) view.FreeMoveBtn!.Press();
        g.Run(1);
        var money = g.P.totalMoney;
        g.Kill();

        g.Start(Game.Tests.Save.SavedGame.FirstStart.AddMinutes(1));
        Assert.Equal(money + row.value, g.P.totalMoney, 0);
        Assert.Empty(g.P.pendingTipRewards);
        g.Quit();
        g.Start(Game.Tests.Save.SavedGame.FirstStart.AddMinutes(2));
        Assert.Equal(money + row.value, g.P.totalMoney, 0);
    }
}
