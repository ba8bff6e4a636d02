/*
 * Boots the game headless and checks the config tables it loads, without changing them. Screens
 * and rules find rows by arithmetic on ids, positions and orders, so a table edit that breaks the
 * numbering would make them pick a wrong row. The tests restate those numbering rules, compare
 * tables that repeat one another's values, and check that requirements stay within what the store
 * can reach. A failure here can therefore come from edited data as well as from changed code.
 */
using System.Globalization;

namespace Game.Tests.Shop;

/// <summary>The shipped furniture, storefront, new-store and goods tables keep the rules the screens rely on.</summary>
public class ShippedFitTablesTests : IDisposable
{
    private readonly HeadlessGame game = new();

    /// <summary>
    /// xUnit makes a new instance for each test, so every test boots its own game and Dispose ends
    /// it.
    /// </summary>
    public ShippedFitTablesTests()
    {
        game.Host.Boot(GameScene.Build);
        game.Host.RunFrames(3);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void ChainsHaveConsecutiveIdsAtMostFiveLevelsAndTheNamedChainsExist()
    {
        var table = ConfigManager.GetConfig<DecorationDataConfig>()!;
        foreach (var chain in table.infos.GroupBy(r => r.initialId))
        {
            // Grouping keeps table order, so the rows of a chain must also stand in ascending
            // order. A chain starting at 6 with three levels has to read 6, 7, 8.
            var ids = chain.Select(r => r.id).ToList();
            Assert.Equal(Enumerable.Range(chain.Key, ids.Count), ids);
            Assert.InRange(ids.Count, 1, 5);
        }
        // Chains that are asked for by number; a renumbered table would lose them.
        foreach (var id in new[] { 1, 6, 11, 16, 21, 26, 31, 33, 36, 37, 41, 46, 81, 76, 91, 106, 108, 111, 126, 131, 136 })
            Assert.NotNull(table.GetDecorationData(id));
        // The storefront: shop level n is record 166 + n, and every level above 0 gives both its effects.
        var front = DecorationDataConfig.StorefrontChainId;
        Assert.Equal(Enumerable.Range(front, 5), table.infos.Where(r => r.initialId == front).Select(r => r.id));
        Assert.All(table.infos.Where(r => r.initialId == front && r.id > front), r => Assert.True(r.HasSkill(1) && r.HasSkill(9)));
        // The tip cabinet holds the cash box: a chain of the fit-out list, cheap and open from the first store level.
        var cabinet = table.GetDecorationData((int)Efacility.xiaofeigui)!;
        // The name ties the enum's number to the intended record, since after a shift in the table
        // the number could still find some other row.
        Assert.Equal("小费柜", cabinet.sort);
        Assert.Contains((int)Efacility.xiaofeigui, table.decorationsToInitialIdDic.Keys);
        Assert.True(cabinet.Lv <= 1 && cabinet.cost <= table.GetDecorationData((int)Efacility.guitai)!.cost, "a cheap tip cabinet from the start");
        Assert.All(new[] { 126, 131, 136 }, c => Assert.True(table.GetDecorationData(c)!.HasSkill(8)));
        Assert.True(table.GetDecorationData(31)!.HasSkill(5));
    }

    [Fact]
    public void OrderCountsTheChainsInIdOrderSoEveryRowIsFoundByItsRecord()
    {
        var table = ConfigManager.GetConfig<DecorationDataConfig>()!;
        var chains = table.infos.Select(r => r.initialId).Distinct().OrderBy(c => c).ToList();
        // The order is the chain's place counted from 1, shared by all its levels. If chains began
        // at 1, 6 and 11, their rows would carry 1, 2 and 3.
        for (var i = 0; i < chains.Count; i++)
            Assert.All(table.infos.Where(r => r.initialId == chains[i]), r => Assert.Equal(i + 1, r.order));
        // Every level of a chain must lead to the row that shows its first record, because a
        // player may own any of them.
        for (var row = 0; row < table.m_FirstData.Count; row++)
            Assert.All(table.decorationsToInitialIdDic[table.m_FirstData[row].initialId], r => Assert.Equal(row, FitUIView.RowIndexOf(r)));
    }

    [Fact]
    public void TheStorefrontRowsAgreeWithTheirFurnitureRecords()
    {
        var table = ConfigManager.GetConfig<DecorationDataConfig>()!;
        var rows = ConfigManager.GetConfig<DisseminateConfig>()!.infos;
        Assert.Equal(new[] { 0, 1, 2, 3, 4 }, rows.Select(r => r.id));
        // Row 0 is the starting storefront and is left out; the others repeat the price and level
        // of a furniture record, and both copies must be edited together.
        foreach (var row in rows.Skip(1))
        {
            var record = table.GetDecorationData(DisseminateUIController.RecordBase + row.id)!;
            Assert.Equal((record.cost, record.Lv), (row.needMoney, row.needLv));
        }
    }

    [Fact]
    public void EveryFurnitureLevelAndGunLevelAsksForAStoreLevelAndReputationTheStoreCanReach()
    {
        // The store stops at its highest level and its experience there: a piece asking for more could never be bought.
        var levels = ConfigManager.GetConfig<StoreLevelConfig>()!;
        var furniture = ConfigManager.GetConfig<DecorationDataConfig>()!.infos;
        // The offending rows are turned into text so that a failing check prints which pieces are
        // out of reach.
        Assert.Empty(furniture.Where(r => r.Lv > levels.MaxLevel).Select(r => $"{r.id} {r.name} needs store level {r.Lv}"));
        var guns = ConfigManager.GetConfig<MenuConfig>()!.infos;
        // The second field of a level record is the reputation it asks for. It is parsed with the
        // invariant culture so that the result does not depend on the machine's settings.
        Assert.Empty(guns.SelectMany(g => g.LvParams.Select(p => (g.MenuID, reputation: double.Parse(p.Split('|')[1], CultureInfo.InvariantCulture))))
            .Where(g => g.reputation > levels.MaxExp).Select(g => $"gun {g.MenuID} needs reputation {g.reputation}"));
    }

    [Fact]
    public void GunsRunFromOneWithoutGapsAndEveryLevelRecordHasThreeFields()
    {
        var guns = ConfigManager.GetConfig<MenuConfig>()!.infos;
        Assert.True(guns.Count >= 20);
        Assert.Equal(Enumerable.Range(1, guns.Count), guns.Select(g => g.MenuID));
        foreach (var gun in guns)
        {
            // The array must hold the four levels in order, so that a gun's level can serve as its
            // index.
            Assert.Equal(new[] { gun.LvZero, gun.LvOne, gun.LvTwo, gun.LvThree }, gun.LvParams);
            Assert.All(gun.LvParams, p => Assert.Equal(3, p.Split('|').Length));
            Assert.Equal("MenuGun|gun_" + gun.MenuID, gun.IconPath);
            // The icon path separates atlas and sprite with a bar, the resource path with an at
            // sign; both must name the same picture.
            Assert.NotNull(Resources.Load<Sprite>("Atlas/MenuGun@gun_" + gun.MenuID));
            // Zero means that the gun unlocks no customer; any other id has to exist.
            if (gun.unlockRoleID != 0) Assert.NotNull(ConfigManager.GetConfig<CustomerConfig>()!.GetInfoByID(gun.unlockRoleID));
        }
        Assert.Equal("10|0|0", guns[0].LvOne);
    }

    [Fact]
    public void NewStoreTasksAreNumberedByPositionWithKnownKindsAndOneEntryEach()
    {
        var tasks = ConfigManager.GetConfig<NewStoreTaskConfig>()!.datas;
        Assert.Equal(Enumerable.Range(1, tasks.Count), tasks.Select(t => t.id));
        Assert.Equal(NewStoreTemplates.Entries, tasks.Count);
        // JudgeFinish counts an unknown kind as met, so a mistyped letter would make a task
        // claimable straight away. Only the letters listed here are accepted.
        Assert.All(tasks, t => Assert.Contains(t.require.Split('_')[0], new[] { "A", "B", "C", "D", "H", "R", "S", "U" }));
        Assert.All(tasks, t => Assert.NotEmpty(t.prizes));
    }
}
