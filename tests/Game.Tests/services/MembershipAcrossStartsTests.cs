using Game.Tests.Save;

namespace Game.Tests.services;

/// <summary>The membership's time left across a closed spell: right from the first frames of the next start, before any expiry check.</summary>
public sealed class MembershipAcrossStartsTests : IDisposable
{
    private readonly SavedGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>A first run by a member with that many days left who has made today's claim, ended by quitting.</summary>
    private void QuitAMemberWhoClaimedToday(int days)
    {
        game.Start();
        var p = game.P;
        p.buyMonth = true;
        p.remainingTime = days * ShopMonthUIModel.DayMilliseconds;
        p.buyMonthTime = CommonFunction.LocalSecondsNow * 1000 + p.remainingTime;
        p.clikGetDay = SavedGame.FirstStart.Date.Ticks;
        ServiceSave.Milestone();
        game.Quit();
    }

    [Theory]
    [InlineData(24, EMonthCardState.notReceivedToday)]
    [InlineData(72, EMonthCardState.unpurchased)]
    public void TheNextStartCountsTheClosedSpellOffTheTimeLeft(int closedHours, EMonthCardState state)
    {
        QuitAMemberWhoClaimedToday(days: 2);

        game.Start(SavedGame.FirstStart.AddHours(closedHours));

        Assert.Equal(state, ShopMonthUIController.GetCurrentState());
        var left = (48 - closedHours) * 3_600_000L;
        if (left > 0) Assert.InRange(game.P.remainingTime, left - 60_000, left);
        else Assert.Equal(0, game.P.remainingTime);
    }

    [Fact]
    public void AClockSetBackAfterTheDaysClaimOpensNoOtherClaimAndTheNextDayByTheNewClockDoes()
    {
        QuitAMemberWhoClaimedToday(days: 30);

        game.Start(SavedGame.FirstStart.AddDays(-1));
        Assert.Equal(EMonthCardState.ReceivedToday, ShopMonthUIController.GetCurrentState());
        game.Quit();

        game.Start(SavedGame.FirstStart);
        Assert.Equal(EMonthCardState.notReceivedToday, ShopMonthUIController.GetCurrentState());
    }
}
