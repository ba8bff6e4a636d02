/*
 * Drives the cup game's window on the fake clock from the opening talk to the pay-out. A test
 * opens it with an amount, starts it with OnLunchGame, lets enough seconds pass for the cups to
 * stop, and only then picks one. The shuffle's outcome is not fixed in advance: tests read the
 * view's ballIndex to know which cup is right. The ids sent with the leave event collect in a list
 * that the end-of-game checks compare.
 */
using Game.Tests.services;

namespace Game.Tests.minigames;

/// <summary>The cup game: the shuffle's pace, the pick, the retry after an ad, and the host leaving.</summary>
public sealed class CupGameTests : IDisposable
{
    private readonly MinigamesGame f = new();

    public void Dispose() => f.Dispose();

    private readonly List<int> leaving = new();

    private GuessShareUIView Open(int amount)
    {
        // Listening starts before the window opens, so the list holds each leave event from the
        // opening on; the event's first argument is the id.
        Global.Inst.GameEvent.AddEvent(EGameEvent.FunctionalNpcLeave, a => leaving.Add((int)a[0]));
        var cups = f.Controller<GuessShareUIController>();
        cups.SetGuessShareReward(GuessShareUIController.SettledId, 0, amount);
        var view = cups.OpenWindow()!;
        f.Frames();
        return view;
    }

    [Theory]
    [InlineData(15, new[] { 0.4f, 0.4f, 0.4f, 0.4f, 0.4f, 0.4f, 0.4f, 0.35f, 0.3f, 0.25f, 0.25f, 0.25f, 0.25f, 0.25f, 0.25f })]
    [InlineData(19, new[] { 0.4f, 0.4f, 0.4f, 0.4f, 0.4f, 0.4f, 0.4f, 0.4f, 0.4f, 0.4f, 0.4f, 0.35f, 0.3f, 0.25f, 0.25f, 0.25f, 0.25f, 0.25f, 0.25f })]
    public void TheLastSwapsAreFaster(int swaps, float[] seconds)
    {
        // SwapSeconds takes the swaps still to come, so index i of 15 asks for 14 - i. Seven left
        // gives 0.35, six gives 0.3, five or fewer 0.25, whatever the total.
        Assert.Equal(seconds, Enumerable.Range(0, swaps).Select(i => SwapSecondsRounded(swaps - 1 - i)));
        var view = Open(100);
        view.OnLunchGame();
        f.Seconds(2 * (view.bowlTime + 0.4) + 0.1);
        // Nineteen swaps last 6.55 seconds in all (11 x 0.4 + 0.35 + 0.3 + 6 x 0.25), so eight
        // seconds cover the longest shuffle.
        f.Seconds(8);
        Assert.InRange(view.swapSeconds.Count, 15, 19);
        Assert.All(Enumerable.Range(0, 3), c => Assert.True(view.Tappable(c)));
    }

    /// <summary>
    /// Rounding to two decimals lets the computed floats equal the literals in the table.
    /// </summary>
    private static float SwapSecondsRounded(int remaining) => MathF.Round(GuessShareUIView.SwapSeconds(remaining), 2);

    [Fact]
    public void TheRightCupWinsTheOfferAndTheHostLeaves()
    {
        var view = Open(500);
        view.OnLunchGame();
        f.Seconds(12);
        var money = f.Player.totalMoney;
        view.OnClickBlow(view.ballIndex);
        // One pick locks all three cups at once, before the result is known.
        Assert.All(Enumerable.Range(0, 3), c => Assert.False(view.Tappable(c)));
        f.Seconds(2);
        Assert.True(view.Won);
        view.OnFinishTalk();
        f.Frames();
        Assert.Equal(money + 500, f.Player.totalMoney);
        Assert.Equal(new[] { GuessShareUIController.SettledId }, leaving);
    }

    [Fact]
    public void AfterTheAdEitherCupLeftWins()
    {
        var view = Open(300);
        view.OnLunchGame();
        f.Seconds(12);
        var wrong = Enumerable.Range(0, 3).First(c => c != view.ballIndex);
        view.OnClickBlow(wrong);
        f.Seconds(2);
        Assert.False(view.Won);
        Assert.True(view.retraButton!.activeSelf);
        view.OnSetAgain();
        AdHost.WatchToTheEnd(f.Host);
        Assert.True(view.isRetry);
        Assert.False(view.Tappable(wrong));
        // With the wrong pick and the ball's cup excluded, one of the three is left. It is not the
        // ball's cup, yet picking it on the retry must win.
        var empty = Enumerable.Range(0, 3).First(c => c != wrong && c != view.ballIndex);
        Assert.True(view.Tappable(empty));
        view.OnClickBlow(empty);
        f.Seconds(2);
        Assert.True(view.Won);
    }

    [Fact]
    public void LeavingFromTheOpeningTalkPaysNothingAndSendsTheHostAway()
    {
        var view = Open(300);
        var money = f.Player.totalMoney;
        view.OnThankClose();
        f.Frames();
        Assert.Equal(money, f.Player.totalMoney);
        Assert.Equal(new[] { GuessShareUIController.SettledId }, leaving);
    }
}
