/*
 * Exercises the shop figures that DataManager derives from the player's guns and the config
 * tables: the price list, the gun a customer asks for, the arrival shortening, the service count
 * and the effect template cache. A test opens a PlayerFixture, sets the owned guns through
 * PlayerOwning, swaps in small tables through UseGuns or UseShortening, and then calls the
 * DataManager singleton. Owned guns and tables have to be in place before Init or SetGunCostSort,
 * because the list is built from them at that moment. The fixture is disposed at the end of each
 * test that opens it.
 */
using Engine;
using Game.Core;
using Game.Save;
using Game.Shop;

namespace Game.Tests.Save;

/// <summary>The data manager's gun price list, arrival shortening, buy-gun counter and boost counters.</summary>
public class ShopCountersTests
{
    /// <summary>Guns whose level records give the prices at each level (level 0 to 3).</summary>
    private static MenuConfig Guns(params (int id, int[] prices)[] guns)
    {
        // The position in LvParams is the gun's level and the first of the three fields is its
        // price, so prices { 0, 100, 0, 0 } give "100|0|0" at level 1.
        var table = ScriptableObject.CreateInstance<MenuConfig>();
        foreach (var (id, prices) in guns)
            table.infos.Add(new MenuData { MenuID = id, LvParams = prices.Select(p => $"{p}|0|0").ToList() });
        return table;
    }

    /// <summary>Uses these guns, sold at <paramref name="priceFactor"/> times their level price.</summary>
    private static void UseGuns(PlayerFixture f, MenuConfig table, float priceFactor = 1f) =>
        f.UseTables(table, new GameInfoConfig { times = priceFactor });

    /// <summary>Uses these arrival shortenings by gun tier (tier 0 from 20 guns on, the last one for every later tier).</summary>
    private static void UseShortening(PlayerFixture f, params int[] byTier) => f.UseTables(new GameInfoConfig { GunToPeople = byTier });

    private static Player PlayerOwning(PlayerFixture f, params (int id, int level)[] guns)
    {
        // A started player already owns a gun, so the list is emptied first; otherwise it would
        // add an entry to the price list and to the gun count.
        var player = f.StartPlayer();
        player.menuDatas.Clear();
        player.menuDatas.AddRange(guns.Select(g => new ToolsData(g.id, g.level)));
        return player;
    }

    [Fact]
    public void PriceListIsDearestFirstAtThePriceFactor()
    {
        using var f = new PlayerFixture();
        PlayerOwning(f, (1, 1), (2, 2), (3, 3));
        // Each gun is priced at its own level and then multiplied: gun 2 at level 2 gives 300 *
        // 1.5 = 450, gun 3 gives 200 * 1.5 = 300 and gun 1 gives 100 * 1.5 = 150.
        UseGuns(f, Guns((1, new[] { 0, 100, 0, 0 }), (2, new[] { 0, 0, 300, 0 }), (3, new[] { 0, 0, 0, 200 })), priceFactor: 1.5f);

        DataManager.Instance.Init();

        Assert.Equal(new[] { (2, 450), (3, 300), (1, 150) }, DataManager.Instance.tools.Select(t => (t.id, t.num)));
    }

    [Fact]
    public void UpgradingAListedGunChangesItsEntryAndAddsNone()
    {
        using var f = new PlayerFixture();
        var player = PlayerOwning(f, (1, 1), (2, 1));
        UseGuns(f, Guns((1, new[] { 0, 10, 20, 30 }), (2, new[] { 0, 15, 25, 35 })));
        var data = DataManager.Instance;
        data.SetGunCostSort();

        // Gun 1 goes from level 1 to 2, so its price rises from 10 to 20 and passes gun 2 at 15.
        // The entry must change and move to the front without another call to SetGunCostSort.
        player.SetMenuLvByID(1);

        Assert.Equal(new[] { (1, 20), (2, 15) }, data.tools.Select(t => (t.id, t.num)));
        // A second build has to replace the list, not append to it, or the count would be 4.
        data.SetGunCostSort();
        Assert.Equal(2, data.tools.Count);
    }

    [Fact]
    public void InitBuildsThePriceListAndSetsUpBothDailyTimers()
    {
        using var f = new PlayerFixture();
        f.StartPlayer();

        DataManager.Instance.Init();

        Assert.Single(DataManager.Instance.tools);
        Assert.Same(Player.Instance, DataManager.Instance.GamePlayer);
        Assert.True(GameSession.Current.Time.JudgeIsHavingTimeAction("TimeJudge"));
        Assert.True(GameSession.Current.Time.JudgeIsHavingTimeAction(DataManager.DrawCardTimer));
    }

    /// <summary>
    /// Dearest first, the guns are 3, 2, 1 and 4. Of ten draws, 0 to 3 pick the first, 4 and 5 the
    /// second, 6 and 7 the third, and 8 and 9 fall to what is left.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(3, 3)]
    [InlineData(4, 2)]
    [InlineData(5, 2)]
    [InlineData(6, 1)]
    [InlineData(7, 1)]
    [InlineData(8, 4)]
    [InlineData(9, 4)]
    public void CustomersAskForTheDearestGunsMostOften(int draw, int expectedGun)
    {
        using var f = new PlayerFixture();
        PlayerOwning(f, (1, 1), (2, 1), (3, 1), (4, 1));
        UseGuns(f, Guns((1, new[] { 0, 30, 0, 0 }), (2, new[] { 0, 40, 0, 0 }), (3, new[] { 0, 50, 0, 0 }), (4, new[] { 0, 10, 0, 0 })));
        // A range that starts at 0 gets the row's draw and any other range gets its lower bound,
        // so the row alone decides the outcome.
        GameSession.Current.GoodsRandom = new GivenDraws((min, _) => min == 0 ? draw : min);
        DataManager.Instance.SetGunCostSort();

        Assert.Equal(expectedGun, DataManager.Instance.GetGunCostId());
    }

    [Fact]
    public void WithFewerThanThreeGunsNoGunIsAskedFor()
    {
        using var f = new PlayerFixture();
        PlayerOwning(f, (1, 1), (2, 1));
        // Two guns cannot fill the three top places, and 0 is the answer that stands for no gun.
        DataManager.Instance.SetGunCostSort();

        Assert.Equal(0, DataManager.Instance.GetGunCostId());
    }

    [Theory]
    [InlineData(19, 0)]
    [InlineData(20, 101)]
    [InlineData(29, 101)]
    [InlineData(30, 102)]
    [InlineData(150, 109)]
    public void ManyGunsShortenTheArrivalTime(int guns, int expected)
    {
        using var f = new PlayerFixture();
        PlayerOwning(f, Enumerable.Range(1, guns).Select(id => (id, 1)).ToArray());
        // The table holds 100 to 109, so a result shows which index was read: 20 to 29 guns read
        // index 1, 30 guns read index 2, and 150 guns are held at the last index, 9. Nineteen guns
        // read no entry and give 0.
        UseShortening(f, Enumerable.Range(100, 10).ToArray());

        Assert.Equal(expected, DataManager.Instance.MinusNpc);
        Assert.Contains(f.Log, l => l.Text == $"枪械减少来客时间{guns}==>{expected}");
    }

    [Fact]
    public void WritingTheShorteningRecomputesIt()
    {
        using var f = new PlayerFixture();
        var player = PlayerOwning(f, Enumerable.Range(1, 20).Select(id => (id, 1)).ToArray());
        UseShortening(f, Enumerable.Range(1, 10).Select(tier => 5 * tier).ToArray());
        var data = DataManager.Instance;
        Assert.Equal(10, data.MinusNpc);

        // Ten more guns reach the next tier, but the value was worked out at the first read and is
        // kept, so it stays at 10.
        player.menuDatas.AddRange(Enumerable.Range(21, 10).Select(id => new ToolsData(id, 1)));
        Assert.Equal(10, data.MinusNpc);
        // The assigned 0 is not stored. The write only makes the value be worked out again, now
        // for 30 guns, which gives 15.
        data.MinusNpc = 0;

        Assert.Equal(15, data.MinusNpc);
    }

    [Fact]
    public void TheFiftiethServiceCallsTheCheckRoleAndCountingStopsUntilItLeaves()
    {
        using var f = new PlayerFixture();
        var player = f.StartPlayer();
        var data = DataManager.Instance;

        for (var i = 0; i < 49; i++) Assert.True(data.UpdateBuyGunGame(1));
        Assert.False(data.UpdateBuyGunGame(1));
        // A call while the check role is present is refused and not counted, which is why
        // serviceNum stays at 50 and does not reach 51.
        Assert.False(data.UpdateBuyGunGame(1));

        Assert.Equal(50, player.serviceNum);
        Assert.True(data.isCheak);

        // Puts back both the flag and the count, then passes 0, which asks whether counting is
        // allowed without adding a service.
        data.isCheak = false;
        player.serviceNum = 0;
        Assert.True(data.UpdateBuyGunGame(0));
    }

    [Fact]
    public void EffectTemplatesAreLoadedOnce()
    {
        using var f = new PlayerFixture();
        var loads = 0;
        // The factory counts its own calls, so the test can tell a cached template from one that
        // was loaded again.
        Prefabs.Register("effect/dianjitexiao/effect_dianji", () => { loads++; return new GameObject("effect_dianji"); });
        var data = DataManager.Instance;

        var first = data.AssetsLoadObj("effect/dianjitexiao/effect_dianji");
        var second = data.AssetsLoadObj("effect/dianjitexiao/effect_dianji");

        Assert.NotNull(first);
        Assert.Same(first, second);
        Assert.Equal(1, loads);
        Assert.Null(data.AssetsLoadObj("effect/none"));
    }
}
