/*
 * Exercises the blind box through its window, its reward table and the scene's sign that opens it.
 * A test sets the player's charm, money or tobacco on a fresh game, opens the window with Open,
 * calls the view's action and compares the balances left. The payout and weight tests need no
 * window and call the reward code directly.
 */
namespace Game.Tests.minigames;

/// <summary>The blind box: the charm it needs and spends, the prizes it pays, and charm bought for money or tobacco.</summary>
public sealed class BlindBoxTests : IDisposable
{
    private readonly MinigamesGame f = new();

    public void Dispose() => f.Dispose();

    /// <summary>
    /// Runs frames after opening, so the view has been updated before a test acts on it.
    /// </summary>
    private BlindBoxView Open()
    {
        var view = f.Controller<BlindBoxController>().OpenWindow()!;
        f.Frames();
        return view;
    }

    [Fact]
    public void TheSignOnTheBackWallOpensTheBlindBox()
    {
        var sign = MapManager.Instance.worldController!.m_CharmShopBtn;
        Assert.NotNull(sign);
        Assert.True(sign.gameObject.activeInHierarchy && sign.interactable);
        sign.Press();
        f.Frames();
        Assert.NotNull(f.Controller<BlindBoxController>().UIView);
        Assert.True(f.Controller<BlindBoxController>().UIView!.gameObject.activeInHierarchy);
    }

    /// <summary>
    /// The threshold and the price differ: 1000 charm is needed but only 100 is spent. At 999 the
    /// box stays shut and nothing is taken.
    /// </summary>
    [Theory]
    [InlineData(999, 999)]
    [InlineData(1000, 900)]
    public void OpeningABoxNeedsAThousandCharmAndCostsAHundred(long charm, long left)
    {
        f.Player.charmNum = charm;
        Open().Duihuan();
        f.Frames();
        Assert.Equal(left, f.Player.charmNum);
    }

    [Fact]
    public void TheCharmListHidesTheBoxWhileItShowsAndTheBoxComesBackWhenItCloses()
    {
        // With no charm the exchange cannot be paid, and that is what brings up the charm list
        // instead.
        f.Player.charmNum = 0;
        var view = Open();
        view.Duihuan();
        f.Frames();
        var list = (GetCharmWidget)OwnFramework.UI.UIManager.Instance.GetUIWidgetsDic(GetCharmWidget.AssetName)![0];
        Assert.True(list.gameObject.activeInHierarchy);
        Assert.False(view.gameObject.activeInHierarchy);
        list.closeBtn!.Press();
        f.Seconds(1);
        Assert.False(list.gameObject.activeInHierarchy);
        Assert.True(view.gameObject.activeInHierarchy);
    }

    [Fact]
    public void OnlyShardsAndGoldBarsArePaid()
    {
        // A reward of another kind, or none at all, gives an empty list and no exception. The
        // table check below makes sure that no configured row falls into this case.
        Assert.Empty(BlindBoxView.RewardsOf(new BoxReward { boxRewardName = EGoodsType.Diamond, num = 5 }));
        Assert.Empty(BlindBoxView.RewardsOf(null));
        var bars = Assert.Single(BlindBoxView.RewardsOf(new BoxReward { boxRewardName = EGoodsType.Goldbar, num = 3 }));
        Assert.Equal((EGoodsType.Goldbar, 3), (bars.goodsType, bars.amount));
        var table = ConfigManager.GetConfig<BoxRewardConfig>()!;
        Assert.All(table.datas, r => Assert.Contains(r.boxRewardName, new[] { EGoodsType.SSRDebris, EGoodsType.SRDebris, EGoodsType.Goldbar }));
        Assert.All(table.datas, r => Assert.True(r.weight > 0 && r.num > 0));
    }

    [Fact]
    public void WeightsOneOneTwoDrawTheSecondRowAtTwo()
    {
        var box = ScriptableObject.CreateInstance<BoxRewardConfig>();
        box.datas.AddRange(new[] { new BoxReward { num = 1, weight = 1 }, new BoxReward { num = 2, weight = 1 }, new BoxReward { num = 3, weight = 2 } });
        // The running totals of the weights are 1, 2 and 4. A draw takes the first row whose total
        // reaches it, so 1 gives the first row, 2 the second, and 3 and 4 the third.
        Assert.Equal(new[] { 1, 2, 3, 3 }, Enumerable.Range(1, 4).Select(a => box.GetRewardAt(a)!.num));
    }

    /// <summary>
    /// One short of a million buys nothing and leaves the money whole; there is no partial
    /// exchange.
    /// </summary>
    [Theory]
    [InlineData(1_000_000, 0, 100)]
    [InlineData(999_999, 999_999, 0)]
    public void AMillionMoneyBuysAHundredCharm(double money, double left, long charm)
    {
        f.Player.totalMoney = money;
        f.Player.charmNum = 0;
        Open().UseMoney();
        Assert.Equal(left, f.Player.totalMoney);
        Assert.Equal(charm, f.Player.charmNum);
    }

    [Fact]
    public void AMillionTobaccoBuysAHundredCharmAndTheCharmWidgetOpensThePanel()
    {
        f.Player.TotalCannabiisNum = 1_000_000;
        f.Player.charmNum = 0;
        var view = Open();
        view.UseYancao();
        Assert.Equal(0, f.Player.TotalCannabiisNum);
        Assert.Equal(100, f.Player.charmNum);
        view.Close();
        f.Frames();
        // The argument true makes the window open with its exchange panel showing. The view held
        // from before the closing is checked, so reopening has to bring back the same one.
        OwnFramework.UI.UIManager.Instance.OpenUIForm<BlindBoxController>(true);
        f.Frames();
        Assert.True(view.exchangeGo!.activeSelf);
    }
}
