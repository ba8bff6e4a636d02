/*
 * Exercises the rules behind the fit-out screen on a small furniture table held by FitFixture.
 * Most tests set the player's money, hemp, store level, guns and owned furniture first, then ask
 * for the result, because CanBuy works from the state at the time of the call. Its lists also feed
 * the badges, so a test of badges calls CanBuy after changing the player and before reading them.
 * The forecast is a plain calculation and needs no game.
 */
namespace Game.Tests.Shop;

/// <summary>The fit-out model: which levels can be bought now, its badges, the forecast and the diamond count.</summary>
public class FitModelTests
{
    /// <summary>
    /// An expected entry is the chain's first id, a colon, then the levels on offer; a bar
    /// separates chains. With 250 money, level 3 drops out of "1:1,2,3", and at store level 1 it
    /// drops out even with 1000. Two rows own level 1 at the same money and differ only in guns:
    /// the second gun is what adds "6:6,7". Likewise 100 hemp offers nothing until the garden is
    /// open.
    /// </summary>
    [Theory]
    // money, hemp, store level, guns, owned, garden open, expected can-buy lists
    [InlineData(1000, 0, 5, 1, "", false, "1:1,2,3")]
    [InlineData(250, 0, 5, 1, "", false, "1:1,2")]
    [InlineData(1000, 0, 1, 1, "", false, "1:1,2")]
    [InlineData(1000, 0, 5, 1, "1,2", false, "1:3")]
    [InlineData(1000, 0, 5, 2, "1", false, "1:2|6:6,7")]
    [InlineData(1000, 0, 5, 1, "1", false, "1:2")]
    [InlineData(0, 100, 5, 1, "", false, "")]
    [InlineData(0, 100, 5, 1, "", true, "126:126,127")]
    [InlineData(0, 60, 5, 1, "", true, "126:126")]
    [InlineData(0, 200, 5, 1, "126", true, "126:127")]
    public void CanBuyListsFollowMoneyLevelGunsRequirementsAndTheGarden(int money, int hemp, int storeLv, int guns, string owned, bool garden, string expected)
    {
        using var f = new FitFixture();
        f.Player.totalMoney = money;
        f.Player.TotalCannabiisNum = hemp;
        f.Player.storeLv = storeLv;
        f.Player.HasOpenGarden = garden;
        // The loop starts at 2, so guns = 1 adds nothing to the fixture's menu and guns = 2 adds
        // just gun 2.
        for (var id = 2; id <= guns; id++) f.Player.menuDatas.Add(new ToolsData(id, 1));
        foreach (var id in owned.Split(',', StringSplitOptions.RemoveEmptyEntries)) f.Own(int.Parse(id));

        // Dropping empty entries turns an expected "" into an empty array, which matches no
        // offers; without it the array would hold one empty string. The order of the chains counts
        // too.
        Assert.Equal(expected.Split('|', StringSplitOptions.RemoveEmptyEntries), f.CanBuy());
        Assert.DoesNotContain(41, f.Table.decorationsToInitialIdCanRedPointDic.Keys);
    }

    [Theory]
    [InlineData(0, 100, false, false, false)]
    [InlineData(1000, 0, false, false, true)]
    [InlineData(0, 100, true, true, true)]
    public void BadgesAreLitByTheCanBuyKeysAndAGardenKeyLightsBoth(int money, int hemp, bool garden, bool gardenBadge, bool furnitureBadge)
    {
        using var f = new FitFixture();
        f.Player.totalMoney = money;
        f.Player.TotalCannabiisNum = hemp;
        f.Player.storeLv = 5;
        f.Player.HasOpenGarden = garden;
        // The returned lists are not used here. The call is made so that the can-buy keys match
        // the player just set up before SetBadges reads them.
        f.CanBuy();

        // The pair is garden first, furniture second. Money alone gives (false, true), while hemp
        // with an open garden gives (true, true) even at zero money.
        Assert.Equal((gardenBadge, furnitureBadge), FitController.SetBadges());
    }

    [Fact]
    public void TheBadgeUpdaterOfTheMainScreenFollowsAPurchaseWithinAPass()
    {
        using var f = new FitFixture();
        f.Player.totalMoney = 1000;
        f.Player.storeLv = 5;
        f.CanBuy();
        var controller = OwnFramework.UI.UIManager.Instance.GetController<FitController>()!;
        // The updater keeps running as a coroutine, so the second half of the test changes only
        // the player and the lists, and waits for the running loop to notice.
        GameSession.Current.Time.StartCoroutine(controller.UpdateRedRot());
        f.World.Seconds(0.4);
        Assert.True(FitFixture.Badge(ERedPoint.Furniture) > 0);

        f.Player.totalMoney = 0;
        f.CanBuy();
        f.World.Seconds(0.4);
        Assert.Equal(0, FitFixture.Badge(ERedPoint.Furniture));
    }

    /// <summary>
    /// The last two rows share the three dearest prices 100, 50 and 30. The fourth row gives 59
    /// although it has a fourth gun at 10, and the fifth gives 59 + 2 x 7 = 73 for a gunAddCount of
    /// 2.
    /// </summary>
    [Theory]
    [InlineData(new double[0], 0, 0)]
    [InlineData(new double[] { 100 }, 0, 100)]
    [InlineData(new double[] { 100, 50 }, 0, 65)]
    [InlineData(new double[] { 100, 50, 30, 10 }, 0, 59)]
    [InlineData(new double[] { 100, 50, 30 }, 2, 73)]
    public void TheForecastWeighsTheDearestGunsAndAddsSevenPerUnraisedStep(double[] prices, int gunAddCount, int expected) =>
        Assert.Equal(expected, FitModel.ForeCast(prices, gunAddCount));

    /// <summary>
    /// The flag picks the cap: 20 purchases count as 16 without it and as 8 with it, while 3 stays
    /// 3.
    /// </summary>
    [Theory]
    [InlineData(3, false, 3)]
    [InlineData(20, false, 16)]
    [InlineData(20, true, 8)]
    public void DiamondPurchasesAreCountedUpToACap(int times, bool eight, int expected)
    {
        using var f = new FitFixture();
        f.Player.DiamondTimes = times;
        Assert.Equal(expected, OwnFramework.UI.ScreenLookup.Model<FitModel>()!.GetDiamondTimes(eight));
    }

    /// <summary>
    /// Ids 1 and 3 lie in chain 1, 7 in chain 6 and 127 in chain 126, which gives rows 0, 1 and 2.
    /// The row depends on the chain, not on the level within it.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(3, 0)]
    [InlineData(7, 1)]
    [InlineData(127, 2)]
    public void ARecordsRowIsItsChainsPlaceInTheListWhichHasNoStorefrontRow(int id, int row)
    {
        using var f = new FitFixture();
        Assert.Equal(row, FitUIView.RowIndexOf(f.Table.GetDecorationData(id)!));
    }

    [Fact]
    public void AJumpToALaterLevelOfAChainNotOwnedOpensTheFirstLevel()
    {
        using var f = new FitFixture();
        var asked = new List<object[]>();
        Global.Inst.GameEvent.AddEvent(EGameEvent.TOFit, args => asked.Add(args));
        OwnFramework.UI.UIManager.Instance.GetController<FitController>()!.FitWidgetJump(3);
        f.World.Seconds(0.3);
        // Nothing is owned yet, so the jump to level 3 is answered with the chain's first id, 1.
        Assert.Equal(1, Assert.Single(asked)[0]);

        f.Own(1);
        // Clearing the list lets Assert.Single count the second jump alone. Owning level 1 is
        // enough for the jump to keep its target 3, though level 2 is still not owned.
        asked.Clear();
        OwnFramework.UI.UIManager.Instance.GetController<FitController>()!.FitWidgetJump(3);
        f.World.Seconds(0.3);
        Assert.Equal(3, Assert.Single(asked)[0]);
    }
}
