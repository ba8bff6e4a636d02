/*
 * Tests the underground market against a running world, from the shipped goods table to the
 * player's saved set. Most tests set the player's state, call OpenShop, then tick slots and buy or
 * refresh through the widget, and compare the widget with f.Player.underData. The order matters:
 * isUnderFirstBuy and a hand-made set have to be in place before the shop opens, because opening
 * draws or loads the set, while the hemp for a purchase can be set afterwards. A slot index means
 * the same place in mItems and in underData.
 */
using Game.Staff;
using Game.Tests.World.Scene;
using UIManager = OwnFramework.UI.UIManager;

namespace Game.Tests.Shop;

/// <summary>The underground trader's shop: the day's draw with its free goods, ticking and buying for hemp, sold-out slots and the saved set.</summary>
public sealed class UnderMarketTests : IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for each test, so every test starts with its own world and
    /// player, and Dispose ends them.
    /// </summary>
    private readonly WorldFixture f = new(openMainScreen: true);

    public void Dispose() => f.Dispose();

    private static UnderShopConfig Table => ConfigManager.GetConfig<UnderShopConfig>()!;

    /// <summary>
    /// Goes through the trader's screen as a player does. The two frames let the widget appear
    /// before Instance is read, and a second call after CloseView opens the shop on the set already
    /// saved.
    /// </summary>
    private UnderGroundMarketWdiget OpenShop()
    {
        var view = UIManager.Instance.GetController<UnderBusinessmanCtrl>()!.Open();
        Assert.NotNull(view);
        view!.OpenShop();
        f.Frames(2);
        return UnderGroundMarketWdiget.Instance!;
    }

    /// <summary>
    /// Resolves a slot through its saved id to the table row, so it needs a drawn set that reaches
    /// that slot.
    /// </summary>
    private UnderGoodsData Goods(int slot) => Table.GetDataByID(f.Player.underData[slot].id)!;

    [Fact]
    public void TheShippedTableCoversEveryRollOnceAndGivesAFullSetWithFreeGoods()
    {
        var rows = Table.datas;
        Assert.InRange(rows.Count, 12, 20);
        Assert.Equal(rows.Count, rows.Select(r => r.id).Distinct().Count());
        // Each roll from 0 up to RollRange - 1 must belong to exactly one row. A gap would leave a
        // roll without goods, and an overlap would make the result depend on row order.
        for (var roll = 0; roll < UnderGroundMarketWdiget.RollRange; roll++)
            Assert.Single(rows, r => r.Holds(roll));
        Assert.True(rows.Count(r => r.quality == 1) >= 3);
        // Only rows with a non-empty weight span can be rolled. There must be more of them than
        // slots, or a set without repeats could not be filled with any choice left.
        Assert.True(rows.Count(r => r.weight[1] > r.weight[0]) > MarketTemplates.Slots);
        foreach (var row in rows)
        {
            Assert.True(row.price > 0 && row.num > 0, row.name);
            Assert.NotNull(Assets.loadSpriteAuto(row.iconPath));
            // For a subordinate, num is an id in SubmissiveConfig and not an amount, so it has to
            // resolve there.
            if (row.type == EGoodsType.Submissve) Assert.NotNull(ConfigManager.GetConfig<SubmissiveConfig>()!.GetInfoByID(row.num));
            // A key that comes back unchanged counts as a missing text.
            Assert.NotEqual(UnderShopConfig.NameKeyPrefix + row.id, Localization.Get(UnderShopConfig.NameKeyPrefix + row.id));
        }
        for (var k = 0; k < Game.Venues.CityUI.underManText.Count; k++)
            Assert.NotEqual(UnderBusinessmanCtrl.LineKeyPrefix + k, Localization.Get(UnderBusinessmanCtrl.LineKeyPrefix + k));
    }

    [Fact]
    public void ANewPlayersFirstSetHasAFreeGoodsInSlotZeroThatCostsNoHemp()
    {
        // The free goods depend on this flag. The draw made on opening clears it, so a player gets
        // them once.
        Assert.True(f.Player.isUnderFirstBuy);
        var shop = OpenShop();

        Assert.Equal(MarketTemplates.Slots, f.Player.underData.Count);
        Assert.False(f.Player.isUnderFirstBuy);
        var free = Goods(0);
        Assert.Equal(1, free.quality);
        Assert.Equal(free.id, shop.freeGoodsId);
        Assert.True(shop.mItems[0].freeText!.activeSelf);
        Assert.False(shop.mItems[0].charObj!.activeSelf);
        Assert.False(shop.BuyBtn!.gameObject.activeSelf);

        var hemp = f.Player.TotalCannabiisNum;
        // The Buy button is hidden until a slot is ticked, so the tick has to come before the
        // purchase.
        shop.mItems[0].toggle!.isOn = true;
        Assert.True(shop.BuyBtn.gameObject.activeSelf);
        shop.Buy();

        Assert.Equal(hemp, f.Player.TotalCannabiisNum);
        Assert.True(f.Player.underData[0].isFinish);
        Assert.True(shop.mItems[0].IsSoldOut);
    }

    [Fact]
    public void BuyingTwoTickedSlotsSpendsTheirSumGrantsBothAndLeavesThemSoldOutForGood()
    {
        // With the flag cleared before opening, the draw has no free goods: freeGoodsId is -1 and
        // slot 0 shows a price like the others.
        f.Player.isUnderFirstBuy = false;
        var shop = OpenShop();
        Assert.Equal(-1, shop.freeGoodsId);
        Assert.True(shop.mItems[0].charObj!.activeSelf);
        f.Player.TotalCannabiisNum = 100000;
        var (one, three) = (Goods(1), Goods(3));
        shop.mItems[1].toggle!.isOn = true;
        shop.mItems[3].toggle!.isOn = true;
        Assert.Equal(UnderGroundMarketWdiget.TickedPriceColor, shop.mItems[1].CharNumText!.color);
        var diamonds = f.Player.diamondNum;

        // The hemp count right after the payment, before any prize the goods lead to (a store level reached) pays out.
        var totals = new List<double>();
        // Hemp is reported under EGoodsType.Tobacco. The handler has to be added before Buy, so
        // that totals[0] is the first change, which is the payment itself.
        GoodsEvents.Current.TotalChanged += (kind, total) => { if (kind == EGoodsType.Tobacco) totals.Add(total); };
        shop.Buy();
        Assert.Equal(100000 - one.price - three.price, totals[0]);
        // A second lets the prizes that follow the purchase pay out. The count read next is the
        // baseline for the second Buy, which must not move it.
        f.Seconds(1);
        var hemp = f.Player.TotalCannabiisNum;

        Assert.True(f.Player.underData[1].isFinish && f.Player.underData[3].isFinish);
        Assert.False(f.Player.underData[2].isFinish);
        Assert.False(shop.BuyBtn!.gameObject.activeSelf);
        Assert.Empty(shop.curDataIdList);
        // The draw is random, so either slot may hold diamonds or something else. If neither does,
        // the sum is 0 and the diamond count must not have changed.
        var diamondsBought = new[] { one, three }.Where(g => g.type == EGoodsType.Diamond).Sum(g => g.num);
        Assert.Equal(diamonds + diamondsBought, f.Player.diamondNum);

        // A sold-out slot can't be ticked again, so nothing is bought twice.
        shop.mItems[1].toggle!.isOn = true;
        Assert.False(shop.mItems[1].toggle!.isOn);
        Assert.Empty(shop.curDataIdList);
        shop.Buy();
        Assert.Equal(hemp, f.Player.TotalCannabiisNum);
    }

    [Fact]
    public void TooLittleHempOnlyShowsTheTipAndUntickingOneOfTwoHidesTheBuyButton()
    {
        // Without free goods each ticked slot costs hemp, so a count of 0 cannot pay for them.
        f.Player.isUnderFirstBuy = false;
        var shop = OpenShop();
        f.Player.TotalCannabiisNum = 0;
        shop.mItems[2].toggle!.isOn = true;
        shop.mItems[4].toggle!.isOn = true;

        shop.Buy();
        Assert.Equal(0, f.Player.TotalCannabiisNum);
        Assert.DoesNotContain(f.Player.underData, s => s.isFinish);
        // A refused purchase keeps the ticks, in the order they were made, and marks no slot as
        // sold.
        Assert.Equal(new[] { 2, 4 }, shop.curDataIdList);

        shop.mItems[4].toggle!.isOn = false;
        Assert.Equal(new[] { 2 }, shop.curDataIdList);
        // The button is hidden after the untick although slot 2 is still in the list, so
        // curDataIdList tells what is ticked and the button does not.
        Assert.False(shop.BuyBtn!.gameObject.activeSelf);
    }

    [Fact]
    public void TheHempCounterCountsAlongWhileTheShopIsOpenAndNotOnceItCloses()
    {
        // Set before opening, so the counter starts from 100 and has to climb to 400 when 300 are
        // added.
        f.Player.TotalCannabiisNum = 100;
        var shop = OpenShop();
        var shown = shop.cannabisText!;
        Assert.Equal(CommonFunction.num2string(100), shown.text);

        DataManager.Instance.AddGoods(EGoodsType.Tobacco, 300);
        // After 0.75 seconds the text must be between the two amounts, showing neither 100 nor
        // 400. After 1.55 seconds in all it must have reached 400.
        f.Seconds(0.75);
        var halfway = shown.text;
        f.Seconds(0.8);
        Assert.NotEqual(CommonFunction.num2string(100), halfway);
        Assert.NotEqual(CommonFunction.num2string(400), halfway);
        Assert.Equal(CommonFunction.num2string(400), shown.text);

        shop.CloseView();
        f.Frames(2);
        DataManager.Instance.AddGoods(EGoodsType.Tobacco, 50);
        // This is longer than the whole climb took above, so a counter still running after the
        // close would have reached 450 by now.
        f.Seconds(1.6);
        Assert.Equal(450, f.Player.TotalCannabiisNum);
        Assert.Equal(CommonFunction.num2string(400), shown.text);
    }

    [Fact]
    public void TheTraderStandsOnHisStandLeaningAgainstTheWallWhileTheShopIsOpen()
    {
        OpenShop();
        var stand = f.World.roleParent!;
        Assert.True(stand.parent!.gameObject.activeInHierarchy);
        var animator = stand.GetComponentInChildren<Animator>()!;
        f.Frames(240);
        Assert.Equal("kaoqiang", animator.currentStateName);
        var picture = stand.GetComponentInChildren<SpriteRenderer>()!.sprite!;
        Assert.StartsWith("idle_down_", picture.name);
        // Drawn from his look's large sheet, at the size his stand shows him.
        Assert.StartsWith(WorldController.TraderFolder, animator.spriteSheet);
        Assert.True(picture.rect.height > 150, $"the trader's picture is {picture.rect.height} pixels high");
        // A log line that names the animation state fails the test even when the animator reports
        // that state.
        Assert.DoesNotContain(f.Game.Log, l => l.text.Contains("kaoqiang"));
    }

    [Fact]
    public void AReopenedShopShowsTheSavedSetAndAnAdDrawsANewPaidOne()
    {
        var shop = OpenShop();
        var first = f.Player.underData.Select(s => s.id).ToList();
        // Marked straight in the saved data, so the sold-out slot seen after reopening can only
        // come from the save.
        f.Player.underData[2].isFinish = true;
        shop.CloseView();
        f.Frames(2);
        Assert.False(f.World.roleParent!.parent!.gameObject.activeSelf);

        shop = OpenShop();
        Assert.Equal(first, f.Player.underData.Select(s => s.id));
        Assert.True(shop.mItems[2].IsSoldOut);

        // With this set, the press draws the new set at once, and the checks follow without any
        // game time passing.
        GuideModel.isFreeAd = true;
        shop.RefreshBtn!.Press();
        Assert.Equal(MarketTemplates.Slots, f.Player.underData.Count);
        Assert.DoesNotContain(f.Player.underData, s => s.isFinish);
        Assert.Equal(-1, shop.freeGoodsId);
        Assert.False(shop.mItems[0].freeText!.activeSelf);
        Assert.True(shop.mItems[0].charObj!.activeSelf);
    }

    [Fact]
    public void ASubordinateThePlayerHasIsSoldOutFromTheStart()
    {
        var sub = Table.datas.First(r => r.type == EGoodsType.Submissve);
        // The subordinate is owned before the shop opens, and the saved entry is not marked
        // finished. The sold-out mark must therefore come from the opening itself, which also
        // writes it back to the save.
        f.Map.rolesController.customerSaver.AddSubmissve(sub.num);
        f.Player.isUnderFirstBuy = false;
        f.Player.underData.Clear();
        f.Player.underData.AddRange(new[] { new UnderShopSaveData { id = 1 }, new UnderShopSaveData { id = sub.id } });

        var shop = OpenShop();

        Assert.True(shop.mItems[1].IsSoldOut);
        Assert.True(f.Player.underData[1].isFinish);
        // Only two entries were saved, so the third slot has no goods and is hidden.
        Assert.False(shop.mItems[2].gameObject.activeSelf);
        Assert.Equal(Localization.Get(LanguageConfigData.SubmissiveConfig + sub.num), shop.mItems[1].ItemNumText!.text);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ASetNeverHoldsTheSameGoodsTwice(int seed)
    {
        var shop = OpenShop();
        // The fixture's next start seeds the generator again.
        RandomSource.Generator = new Random(seed);
        for (var i = 0; i < 30; i++)
        {
            // The draw clears the flag, so it is set again each round. Rounds 0, 3, 6 and so on up
            // to 27 draw with free goods and the other twenty without, which covers both kinds of
            // draw.
            f.Player.isUnderFirstBuy = i % 3 == 0;
            shop.RefreshShop();
            Assert.Equal(MarketTemplates.Slots, f.Player.underData.Count);
            Assert.Equal(f.Player.underData.Count, f.Player.underData.Select(s => s.id).Distinct().Count());
        }
    }

    [Fact]
    public void ATableWithTooFewGoodsLeavesSlotsEmptyInsteadOfDrawingForever()
    {
        var shop = OpenShop();
        var small = new UnderShopConfig();
        // The two weight spans meet at 60 and cover 0 to 100, so rolls find goods, but there are
        // only two different ones for a larger number of slots.
        small.datas.Add(new UnderGoodsData { id = 1, name = "a", type = EGoodsType.NumMoney, num = 1, price = 1, weight = new() { 0, 60 }, quality = 1 });
        small.datas.Add(new UnderGoodsData { id = 2, name = "b", type = EGoodsType.NumMoney, num = 1, price = 1, weight = new() { 60, 100 } });
        shop.underShopConfig = small;
        f.Player.isUnderFirstBuy = false;
        // The test reads the message about missing goods from the log, so logging has to be on
        // before the draw.
        Debug.logEnabled = true;

        shop.RefreshShop();

        // Sorted first, because the two goods may be drawn in either order.
        Assert.Equal(new[] { 1, 2 }, f.Player.underData.Select(s => s.id).OrderBy(i => i));
        Assert.Contains(f.Game.Log, l => l.text.Contains("没有新的商品"));
        Assert.False(shop.mItems[5].gameObject.activeSelf);
    }

    [Fact]
    public void GoodsAreFoundByIdThroughTheCache()
    {
        var table = new UnderShopConfig();
        // The ids are out of order on purpose. Looking for 9 walks past 5 and stops at 9, so the
        // cache holds 5 and 9. Looking for 4 finds nothing but walks on past 7, which leaves three
        // cached rows and a null result.
        table.datas.AddRange(new[] { new UnderGoodsData { id = 5 }, new UnderGoodsData { id = 9 }, new UnderGoodsData { id = 7 } });
        Assert.Same(table.datas[1], table.GetDataByID(9));
        Assert.Equal(new[] { 5, 9 }, table.dataDic.Keys.OrderBy(k => k));
        Assert.Null(table.GetDataByID(4));
        Assert.Equal(3, table.dataDic.Count);
    }
}
