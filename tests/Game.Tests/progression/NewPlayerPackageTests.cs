/*
 * Checks the new-player package, a reward spread over three days. Two numbers on the player carry
 * its state: newPlayerPackageDay, 0 until the package is obtained and then 1 to 3, and
 * newPlayerPackageGetRewardDay, the last day claimed. PaySuc obtains the package and pays day one,
 * AddNewPlayerDay moves the day on, and PuyNewPackageFunc pays the days still due.
 */
using Game.Core;
using Game.Progression;
using Game.Save;
using Game.Tests.Save;

namespace Game.Tests.Progression;

/// <summary>The new-player package: its offer window, its days and its button.</summary>
public sealed class NewPlayerPackageTests : IDisposable
{
    private readonly GoodsFixture g = new();
    private readonly NewPlayerPackageView view;

    /// <summary>
    /// Field initialisers run before this body, so the fixture is in place when the view is built.
    /// </summary>
    public NewPlayerPackageTests()
    {
        view = NewPlayerPackageTemplate.Build().GetComponent<NewPlayerPackageView>()!;
    }

    public void Dispose() => g.Dispose();

    private Player P => g.Player;
    private int Bars => P.GetFavorDegreeData(Player.GoldBarId)?.num ?? 0;

    /// <summary>
    /// Once the package is obtained, a tab works if it is above the claimed day and not above the
    /// current one: day 2 with 1 claimed opens tab 2 but not tab 3.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, true)]
    [InlineData(0, 0, 3, true)]
    [InlineData(1, 1, 2, false)]
    [InlineData(2, 1, 2, true)]
    [InlineData(2, 1, 3, false)]
    [InlineData(3, 1, 3, true)]
    [InlineData(3, 3, 3, false)]
    public void TheButtonWorksBeforeThePackageIsObtainedAndForADueUnclaimedDay(int day, int claimed, int tab, bool enabled)
    {
        P.newPlayerPackageDay = day;
        P.newPlayerPackageGetRewardDay = claimed;

        Assert.Equal(enabled, NewPlayerPackageView.ButtonEnabled(P, tab));
    }

    [Fact]
    public void TheAdObtainsThePackageAndPaysDayOneOnce()
    {
        var diamonds = P.diamondNum;
        view.PaySuc();
        view.PaySuc();

        Assert.Equal((1, 1), (P.newPlayerPackageDay, P.newPlayerPackageGetRewardDay));
        Assert.Equal(diamonds + 300, P.diamondNum);
    }

    [Fact]
    public void AfterALongAbsenceTheButtonPaysTheDaysInOrderAndTheThirdEndsThePackage()
    {
        P.newPlayerPackageDay = 3;
        P.newPlayerPackageGetRewardDay = 1;
        var bars = Bars;

        // Tab 3 is shown, yet the first press pays day 2. The days give 20 and 30 bars, and the
        // third press finds nothing due, so the sum stays at 50.
        view.ShowTab(3);
        view.PuyNewPackageFunc();
        Assert.Equal(2, P.newPlayerPackageGetRewardDay);
        Assert.Equal(bars + 20, Bars);

        view.PuyNewPackageFunc();
        view.PuyNewPackageFunc();
        Assert.Equal(3, P.newPlayerPackageGetRewardDay);
        Assert.Equal(bars + 50, Bars);
        Assert.Equal(0, g.Badges.Last(b => b.key == ERedPoint.NewPlayerDay3).count);
    }

    [Fact]
    public void TheDayMovesOnlyWhenTheRecordLoadsOnALaterDayUpToThree()
    {
        P.newPlayerPackageDay = 1;
        // From 1 the three calls give 2, 3 and 3 again.
        P.AddNewPlayerDay();
        P.AddNewPlayerDay();
        P.AddNewPlayerDay();
        Assert.Equal(3, P.newPlayerPackageDay);

        P.newPlayerPackageDay = 0;
        P.AddNewPlayerDay();
        Assert.Equal(0, P.newPlayerPackageDay);
    }

    [Fact]
    public void OpeningTheScreenAgainKeepsTheOfferEnd()
    {
        view.OnOpen(null);
        var end = GameSession.Current.Time.GetTimer(NewPlayerPackageController.DelayTimer)!.endtime;
        // After this hour, a countdown started anew would have a later end.
        g.Clock.Advance(3600);
        view.OnOpen(null);

        Assert.Equal(end, GameSession.Current.Time.GetTimer(NewPlayerPackageController.DelayTimer)!.endtime);
    }
}
