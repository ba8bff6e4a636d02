/*
 * Checks the prayer from dealing four cards to the reset after its timer. The constructor installs
 * a small reward table, loads the screen through its controller and opens it; the tests then deal,
 * turn cards and move time. Card state lives in the player's data as well as in the card items,
 * and a test that changes a card's type has to write both. Dealing and turning take time, so
 * results are read after g.Run.
 */
using Game.Core;
using Game.Progression;
using Game.Save;
using Game.Tests.Save;

namespace Game.Tests.Progression;

/// <summary>The prayer: the deal, the payments, the one-tap turn, the bonus and the 8-hour timer.</summary>
public sealed class PrayTests : IDisposable
{
    private readonly GoodsFixture g = new();
    private readonly PrayView view;

    public PrayTests()
    {
        // Four known rows, one of each kind, fill the four cards exactly. The table is installed
        // before the screen is loaded.
        ConfigManager.init(new ScriptableObject[]
        {
            new PrayRewardConfig { datas = { Prize(EGoodsType.NumMoney, 10), Prize(EGoodsType.Goldbar, 3), Prize(EGoodsType.Tobacco, 4), Prize(EGoodsType.SSRDebris, 2) } },
        });
        var ctl = Ctl;
        ctl.LoadUI();
        view = ctl.View!;
        view.OnOpen(null);
    }

    public void Dispose() => g.Dispose();

    private Player P => g.Player;
    private PrayController Ctl => OwnFramework.UI.UIManager.Instance.GetController<PrayController>()!;
    /// <summary>
    /// A player without a gold bar record counts as having 0.
    /// </summary>
    private int Bars => P.GetFavorDegreeData(Player.GoldBarId)?.num ?? 0;

    private static PrayReward Prize(EGoodsType kind, int num) => new() { prayRewardName = kind, num = num };

    /// <summary>
    /// Money and tobacco use the rate, the other two ignore it. For 10 money at 12.5 the face shows
    /// 125, but the payment is 10 times 12, or 120; 3 tobacco show 37.5 and pay 36.
    /// </summary>
    [Theory]
    [InlineData(EGoodsType.NumMoney, 10, 12.5, 125.0, 120)]
    [InlineData(EGoodsType.Tobacco, 3, 12.5, 37.5, 36)]
    [InlineData(EGoodsType.Goldbar, 3, 12.5, 3.0, 3)]
    [InlineData(EGoodsType.SSRDebris, 2, 12.5, 2.0, 2)]
    public void MoneyAndCropPayTheWholePartOfTheirRateTimesTheRow(EGoodsType kind, int num, double rate, double face, int paid)
    {
        Assert.Equal(face, PrayModel.FaceAmount(Prize(kind, num), rate));
        Assert.Equal(paid, PrayModel.Payment(Prize(kind, num), rate));
    }

    [Fact]
    public void EveryRowIsDealtOnceInARandomOrder()
    {
        var seen = new HashSet<string>();
        for (var i = 0; i < 40; i++)
        {
            var deal = PrayController.GetRandomReward();
            Assert.Equal(4, deal.Select(r => r.prayRewardName).Distinct().Count());
            seen.Add(string.Join(",", deal.Select(r => r.prayRewardName)));
        }
        // Forty random deals all landing on the same one of 24 orders is practically impossible,
        // so a single order would mean that nothing is shuffled.
        Assert.True(seen.Count > 1);
        Assert.Equal(new[] { 0, 1, 3, 2 }, PrayView.DealOrder);
    }

    private void DealAndWait()
    {
        view.SetStarOpen();
        // Seven seconds cover the whole dealing sequence; initPray turns true at its end, and the
        // cards cannot be pressed before that.
        g.Run(7);
        Assert.True(P.initPray);
    }

    [Theory]
    [InlineData(4.5)] // turned face down, waiting for the shuffle
    [InlineData(6.0)] // shuffling
    public void ACardTurnedDownHidesItsFaceWhileItCannotBePressedYet(double seconds)
    {
        view.SetStarOpen();
        g.Run(seconds);

        Assert.False(P.initPray);
        Assert.All(view.items, item =>
        {
            Assert.True(item.flopImg!.gameObject.activeInHierarchy);
            Assert.False(item.flopBtn!.interactable);
            Assert.Equal(1f, item.flopImg.CurrentTint().a);
        });
    }

    [Fact]
    public void AQuickDoubleTapPaysOneCardAndTheOthersThenNeedAnAd()
    {
        P.GiveRewards = 12.5;
        DealAndWait();
        var first = view.items[0];
        var other = view.items[1];

        // No time passes between the three taps, so the second tap and the other card arrive while
        // the first is still turning. Just the first may count.
        first.OnClickCard();
        first.OnClickCard();
        other.OnClickCard();
        g.Run(1);

        Assert.Equal(1, P.prayNum);
        Assert.Equal(new[] { EFlipType.Fliped, EFlipType.NeedAD, EFlipType.NeedAD, EFlipType.NeedAD }, P.flipTypes);
        Assert.NotNull(GameSession.Current.Time.GetTimer(ETimeAction.Pray));
    }

    [Fact]
    public void TurningAllFourPaysTheBonusOnceAndTheTimerKeepsItsEnd()
    {
        DealAndWait();
        view.items[0].OnClickCard();
        g.Run(1);
        // Turning the first card started the timer, so its end is recorded now and compared after
        // the other cards are turned.
        var end = GameSession.Current.Time.GetTimer(ETimeAction.Pray)!.endtime;
        var bars = Bars;
        var deal = P.prayRewards.ToList();
        foreach (var item in view.items.Skip(1))
        {
            // The first turn left the remaining cards at NeedAD. Both copies of the state are set
            // to Can so that they turn without an ad.
            P.flipTypes[item.index] = EFlipType.Can;
            item.type = EFlipType.Can;
            item.OnClickCard();
            g.Run(1);
        }

        Assert.Equal(4, P.prayNum);
        var dealtBars = deal.Where(r => r.prayRewardName == EGoodsType.Goldbar).Sum(r => r.num);
        // The bar count was taken after the first card had paid, so that card's bars are
        // subtracted from the dealt sum. If it held the 3 bars, just the bonus is expected on top;
        // otherwise 3 plus the bonus.
        Assert.Equal(bars + dealtBars + PrayModel.BonusGoldBars - (deal[0].prayRewardName == EGoodsType.Goldbar ? deal[0].num : 0), Bars);

        g.Clock.Advance(600);
        // Calling this again ten minutes later must leave the running timer alone; restarting it
        // would push the end back.
        Ctl.model.InitCallTime();
        Assert.Equal(end, GameSession.Current.Time.GetTimer(ETimeAction.Pray)!.endtime);

        // Another full period passes the recorded end, which clears the deal: prayNum becomes -1
        // and all four cards are free again.
        g.Clock.Advance(PrayModel.PraySeconds);
        g.Run(1);
        Assert.Equal((-1, false), (P.prayNum, P.initPray));
        Assert.All(P.flipTypes, f => Assert.Equal(EFlipType.Can, f));
    }

    [Fact]
    public void PrayingWhenTheCardsAreDealtOnlyHidesThePrayRow()
    {
        // Faked as already dealt with a single reward, so a fresh deal would show up as a changed
        // reward list.
        P.initPray = true;
        P.prayRewards.Add(Prize(EGoodsType.NumMoney, 1));

        view.SetStarOpen();

        Assert.Equal(0, P.prayNum);
        Assert.Single(P.prayRewards);
        Assert.False(view.prayBtn!.transform.parent.gameObject.activeSelf);
    }

    [Fact]
    public void ADealtPrayerWithNoTurnedCardHasNoTimer()
    {
        DealAndWait();
        // The timer belongs to the first turned card, not to the deal, so waiting with untouched
        // cards starts nothing.
        g.Run(30);

        Assert.Null(GameSession.Current.Time.GetTimer(ETimeAction.Pray));
        Assert.Equal(0, P.prayNum);
    }
}
