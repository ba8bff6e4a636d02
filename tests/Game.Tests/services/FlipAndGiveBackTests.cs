/*
 * Checks two rewards that depend on the number of ads watched: turning cards in the DrawADUI
 * window and the three give-back rows. Both keep their counts and flags in the player's record, so
 * the tests set those fields, call the controller or the view, and read the record again. The
 * limits of 15, 30 and 50 ads are totals, not steps from one reward to the next.
 */
namespace Game.Tests.services;

/// <summary>The ad flips and the give-back rows.</summary>
public sealed class FlipAndGiveBackTests : IDisposable
{
    private readonly ServicesGame f = new();

    public void Dispose() => f.Dispose();

    [Theory]
    [InlineData(1, 14, false)]
    [InlineData(1, 15, true)]
    [InlineData(2, 29, false)]
    [InlineData(2, 30, true)]
    [InlineData(3, 49, false)]
    [InlineData(3, 50, true)]
    public void EachTurnAfterTheFirstNeedsItsAds(int turned, int ads, bool allowed)
    {
        f.Player.flipedNum = turned;
        f.Player.flipADNum = ads;
        // Works out the badge from the two numbers just set. After one turn the next needs 15 ads
        // in all, after two 30 and after three 50, with the limit itself enough.
        DrawADUIController.SetRedPoint();
        Assert.Equal(allowed, DrawADUIController.flipBadge);
    }

    [Fact]
    public void ANewDaysCardsAreDealtThenTheFirstTurnsForFree()
    {
        // Makes the window deal new cards when it opens; the flag is cleared once they are dealt.
        f.Player.resetFlip = true;
        f.Player.flipedNum = 0;
        var flips = f.Controller<DrawADUIController>();
        flips.OpenWindow();
        var view = (DrawADUIView)flips.UIView!;
        f.Host.RunSeconds(4);
        Assert.False(f.Player.resetFlip);
        // Sorted by amount, because the test fixes which four rewards are dealt but not which card
        // holds which.
        var rewards = f.Player.flipDatas.Select(d => (d.reward.goodsType, d.reward.goodsNum)).OrderBy(r => r.goodsNum).ToArray();
        Assert.Equal(new[] { (EGoodsType.Diamond, 5), (EGoodsType.STA, 10), (EGoodsType.NumMoney, 500), (EGoodsType.NumMoney, 1000) }, rewards);

        view.items[0].Turn();
        Assert.Equal(1, f.Player.flipedNum);
        // No ads have been watched, so the second turn is refused: the count stays at 1 and the
        // text asks for 15 - 0 = 15 more.
        view.items[1].Turn();
        Assert.Equal(1, f.Player.flipedNum);
        Assert.Equal("Watch 15 more ads to turn a card", view.adNumTxt!.text);
    }

    [Fact]
    public void TheFifteenthThirtiethAndFiftiethAdsOpenTheirRows()
    {
        for (var i = 1; i <= 51; i++)
        {
            ADVGiveBackController.AddAdNum();
            // A row opens at its limit and stays open, since nothing is claimed here. The 51st ad
            // changes no row but is still counted.
            var expected = new[] { i >= 15, i >= 30, i >= 50 };
            Assert.Equal(expected, f.Player.ADVPrize);
        }
        Assert.Equal(51, f.Player.WatchADNum);
    }

    [Theory]
    [InlineData("En", "15 ads", "50 ads")]
    [InlineData("Ch-zh", "15次广告", "50次广告")]
    [InlineData("Ch-Td", "15次廣告", "50次廣告")]
    public void EachRowTellsItsNumberOfAdsInThePlayersLanguage(string language, string first, string last)
    {
        Localization.SwitchLanguage(language);
        var back = f.Controller<ADVGiveBackController>();
        back.Open();
        var view = (ADVGiveBackView)back.UIView!;
        Assert.Equal(first, view.needTexts[0].text);
        Assert.Equal(last, view.needTexts[^1].text);
    }

    [Fact]
    public void TakeAllCreditsEachPendingRowOnce()
    {
        f.Player.WatchADNum = 50;
        // Rows 0 and 2 are waiting and row 1 is not, so paying must go by the flags and not by the
        // ad count, which has passed all three limits.
        f.Player.ADVPrize = new[] { true, false, true };
        var money = f.Player.totalMoney;
        var back = f.Controller<ADVGiveBackController>();
        back.Open();
        var view = (ADVGiveBackView)back.UIView!;
        Assert.True(view.allGetBtn!.interactable);
        view.TakeAll();
        var rows = ADVGiveBackTemplate.Rows();
        // Only the money prizes of the two waiting rows are added up; their other prizes are not
        // compared.
        var expected = rows[0].advPrizes.Concat(rows[2].advPrizes).Where(p => p.prizeType == EGoodsType.NumMoney).Sum(p => p.num);
        Assert.Equal(money + expected, f.Player.totalMoney);
        // Cleared flags and a disabled button keep the same rows from being paid again.
        Assert.Equal(new[] { false, false, false }, f.Player.ADVPrize);
        Assert.False(view.allGetBtn.interactable);
    }
}
