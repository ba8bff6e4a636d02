/*
 * Checks the storefront's climb from level 0 to 4, both by calling Upgrade directly and by buying
 * through the window's item. The tests use FitFixture with its own table switched off, so costs
 * and effects come from the loaded config. A step has to show in several places at once: the
 * player's shopLevel, the map's furniture records, the upgrade event, and on a purchase also the
 * money, the income and the buff.
 */
namespace Game.Tests.Shop;

/// <summary>The storefront: levels 0 to 4, each step saved with its owned record, and its effects.</summary>
public class DisseminateTests
{
    private static DisseminateUIController Storefront() => OwnFramework.UI.UIManager.Instance.GetController<DisseminateUIController>()!;

    [Fact]
    public void EachStepRaisesTheLevelByOneRecordsTheFrontAndReportsIt()
    {
        using var f = new FitFixture(ownTable: false);
        var ctl = Storefront();
        var steps = new List<object[]>();
        // Added before the first step, so that all the reports are caught.
        Global.Inst.GameEvent.AddEvent(EGameEvent.ShopLevelUpgrade, args => steps.Add(args));
        for (var level = 1; level <= 4; level++)
        {
            ctl.Upgrade();
            Assert.Equal(level, f.Player.shopLevel);
            // Each level leaves its own record, whose id is RecordBase plus the level.
            Assert.Contains(DisseminateUIController.RecordBase + level, f.Map.MapData!.FurnitureIdList);
        }
        // At level 4 a further upgrade must change nothing and send no event, so the list of steps
        // still ends at 4.
        ctl.Upgrade();
        Assert.Equal(4, f.Player.shopLevel);
        Assert.Equal(new[] { 1, 2, 3, 4 }, steps.Select(a => (int)a[0]));
        f.World.Frames(2);
        // After two frames the map data must match its saved file.
        Assert.False(DataManager.Instance.HasChanged(f.Map.MapData!, MapManager.MapFile));
    }

    [Fact]
    public void AShorterTableStopsTheLevelAndTheWriteIsIgnored()
    {
        using var f = new FitFixture(ownTable: false);
        var table = ConfigManager.GetConfig<DisseminateConfig>()!;
        // Three rows remain, for levels 0, 1 and 2, so 2 becomes the top.
        table.infos.RemoveRange(3, table.infos.Count - 3);
        var model = OwnFramework.UI.ScreenLookup.Model<DisseminateUIModel>()!;
        model.ShopLevel = 1;
        model.ShopLevel = 2;
        // Writes of 3 and 5 lie past the table and are dropped, not cut down to the top level.
        model.ShopLevel = 3;
        model.ShopLevel = 5;
        Assert.Equal(2, f.Player.shopLevel);
        Assert.True(Storefront().IsMaxShopLevel(0));
    }

    [Theory]
    [InlineData(0, "Event_Uplv1To2ByShop")]
    [InlineData(1, "Event_Uplv2To3ByShop")]
    [InlineData(2, null)]
    public void BuyingTheNextFrontPaysGivesItsEffectsAndNamesTheStep(int from, string? analytics)
    {
        using var f = new FitFixture(ownTable: false);
        var ctl = Storefront();
        f.Player.shopLevel = from;
        var next = ctl.GetShopValueByLevel(from + 1)!;
        // The spare 10 shows that exactly the cost is taken.
        f.Player.totalMoney = next.cost + 10;
        f.Player.storeLv = next.Lv;
        var income = f.Player.GiveRewards;
        ctl.OpenWindow();
        var item = DisseminateUIView.Instance!.item!;
        GameManager.Instance.isUM = true;
        Debug.logEnabled = true;
        // Cleared so that only lines from this purchase are searched for the event name.
        f.Game.Log.Clear();

        item.OnClickFinish();

        Assert.Equal(from + 1, f.Player.shopLevel);
        Assert.Equal(10, f.Player.totalMoney);
        Assert.Equal(income + next.GetSkillDataValue(1), f.Player.GiveRewards);
        // Skill 9 is held in hundredths: a value of 20 would give a buff of 0.2.
        Assert.Equal(next.GetSkillDataValue(9) * 0.01f, BuffManager.Instance.GetBuffNum(EClerkSouvenirsType.缩短进店时间), 5);
        Assert.False(ctl.IsShowRedDot());
        var named = f.Game.Log.Where(l => l.text.Contains("Event_Uplv", StringComparison.Ordinal)).Select(l => l.text).ToList();
        // The step from 2 to 3 has no named event, so nothing may be logged for it.
        if (analytics == null) Assert.Empty(named);
        else Assert.Equal("埋点事件:" + analytics, Assert.Single(named));
    }

    [Fact]
    public void TooLittleMoneyOrStoreLevelBuysNothing()
    {
        using var f = new FitFixture(ownTable: false);
        var ctl = Storefront();
        var next = ctl.GetShopValueByLevel(1)!;
        // One coin short, with a store level high enough that only the money can stop the
        // purchase.
        f.Player.totalMoney = next.cost - 1;
        f.Player.storeLv = 99;
        ctl.OpenWindow();
        DisseminateUIView.Instance!.item!.OnClickFinish();
        Assert.Equal(0, f.Player.shopLevel);

        f.Player.totalMoney = next.cost;
        // Now the money is exact and the store level is one short, so only the level can refuse.
        // The money must stay untouched.
        f.Player.storeLv = next.Lv - 1;
        ctl.OpenWindow();
        DisseminateUIView.Instance!.item!.OnClickFinish();
        Assert.Equal(0, f.Player.shopLevel);
        Assert.Equal(next.cost, f.Player.totalMoney);
    }
}
