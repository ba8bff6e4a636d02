/*
 * Loads the shipped config tables from Resources and holds their rows to rules such as unbroken
 * ids, climbing prices and prizes that exist, then tries the lookups. Table fetches a table by its
 * type name, and Numbers reads the bar-separated records that rows keep as text. Tests on shipped
 * tables open a PlayerFixture first, and two of them read the errors it gathers. The weighted draw
 * and the duplicate id use tables built in the test, so their expected answers do not depend on
 * shipped data.
 */
using System.Globalization;
using Engine;
using Game.Customers;
using Game.Save;
using Game.Shop;
using Game.Staff;
using Game.Venues;

namespace Game.Tests.Save;

/// <summary>The goods, prop, gift, expedition and reward tables as shipped, and their lookups.</summary>
public class RewardTablesTests
{
    private static T Table<T>() where T : ScriptableObject
    {
        // The asset must carry the name of its class; renaming one without the other makes the
        // load return null and the test fail.
        var table = Resources.Load<T>("Config/" + typeof(T).Name);
        Assert.NotNull(table);
        return table!;
    }

    /// <summary>
    /// Turns "10|5|7" into 10, 5, 7. A decimal or empty part throws, so a malformed record fails
    /// the test here.
    /// </summary>
    private static int[] Numbers(string record) =>
        record.Split('|').Select(p => int.Parse(p, NumberStyles.Integer, CultureInfo.InvariantCulture)).ToArray();

    [Fact]
    public void GunsAreNumberedWithoutGapsAndTheirLevelsClimb()
    {
        using var f = new PlayerFixture();
        var guns = Table<MenuConfig>().infos;

        Assert.True(guns.Count >= 20, "enough guns for the arrival shortening to be reached");
        Assert.Equal(Enumerable.Range(1, guns.Count), guns.Select(g => g.MenuID));
        Assert.Equal(guns.Count, guns.Select(g => g.Name).Distinct().Count());
        foreach (var gun in guns)
        {
            Assert.False(string.IsNullOrWhiteSpace(gun.Name));
            // LvParams must list the four fields in this order, because the checks below use the
            // level as its index.
            Assert.Equal(new[] { gun.LvZero, gun.LvOne, gun.LvTwo, gun.LvThree }, gun.LvParams);
            var levels = gun.LvParams.Select(Numbers).ToArray();
            Assert.All(levels, l => Assert.Equal(3, l.Length));
            // Starts at 2, comparing level 2 with 1 and 3 with 2; level 0 only has to have three
            // numbers.
            for (var lv = 2; lv <= 3; lv++)
            {
                Assert.True(levels[lv][0] > levels[lv - 1][0], $"gun {gun.MenuID}: price of level {lv}");
                Assert.True(levels[lv][1] > levels[lv - 1][1] && levels[lv][2] > levels[lv - 1][2], $"gun {gun.MenuID}: level {lv} costs more");
            }
            Assert.True(gun.Time > 0 && gun.atk > 0 && gun.partNum > 0, $"gun {gun.MenuID}");
            Assert.NotEqual(EGun.None, gun.gun);
            Assert.Equal(2, gun.IconPath.Split('|').Length);
            // An unlockPaperID of 0 names no gun; other values must be the id of a gun in this
            // table.
            Assert.True(gun.unlockPaperID == 0 || guns.Any(g => g.MenuID == gun.unlockPaperID), $"gun {gun.MenuID}: paper of a missing gun");
        }
        for (var i = 1; i < guns.Count; i++)
        {
            // Compares neighbours at level one, so the order of the rows matters: the first number
            // is the selling price, the third a cost.
            Assert.True(Numbers(guns[i].LvOne)[0] > Numbers(guns[i - 1].LvOne)[0], $"gun {guns[i].MenuID} sells dearer than the one before");
            Assert.True(Numbers(guns[i].LvOne)[2] > Numbers(guns[i - 1].LvOne)[2], $"gun {guns[i].MenuID} costs more than the one before");
        }
        // Exactly one gun may have both level-one costs below 1, that is, cost nothing.
        Assert.Single(guns, g => Numbers(g.LvOne)[1] < 1 && Numbers(g.LvOne)[2] < 1);
    }

    [Fact]
    public void LookingUpTheLastGunCachesEveryRowAndAMissingOneIsLogged()
    {
        using var f = new PlayerFixture();
        var table = Table<MenuConfig>();
        var last = table.infos[^1].MenuID;

        // Searching for the last row passes over all the others, and the next check expects each
        // of them in menuDic afterwards.
        Assert.Same(table.infos[^1], table.GetInfoByID(last));
        Assert.Equal(table.infos.Count, table.menuDic.Count);
        Assert.Null(table.GetInfoByID(999));
        Assert.Contains(f.Errors, e => e == "无此ID数据！999");
    }

    [Fact]
    public void PropsNameAClerkPowerAndNeedFragments()
    {
        using var f = new PlayerFixture();
        var props = Table<PropConfig>().infos;

        Assert.NotEmpty(props);
        Assert.Equal(props.Count, props.Select(p => p.PropID).Distinct().Count());
        foreach (var prop in props)
        {
            // A record such as "射击价格|0.02" holds the name of an EClerkSouvenirsType member and a
            // value above zero.
            var buff = prop.SkillBuff.Split('|');
            Assert.True(Enum.TryParse<EClerkSouvenirsType>(buff[0], out _), $"prop {prop.PropID}: {buff[0]}");
            Assert.True(float.TryParse(buff[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && value > 0);
            Assert.True(prop.FragmentCount > 0);
            Assert.Equal(2, prop.IconPath.Split('|').Length);
            Assert.Equal(2, prop.DebrisIconPath.Split('|').Length);
        }
        Assert.Null(Table<PropConfig>().GetInfoByID(-5));
        Assert.Contains(f.Errors, e => e == "无此ID数据！-5");
    }

    [Fact]
    public void GiftsFillTheGiftSlotsFrom100AndIncludeTheGoldBar()
    {
        using var f = new PlayerFixture();
        var gifts = Table<FavorDegreeConfig>();

        // Ids follow the row order without gaps, so the fourth gift is 103.
        Assert.Equal(Enumerable.Range(100, gifts.infos.Count), gifts.infos.Select(g => g.ID));
        Assert.True(gifts.infos.Count >= 4, "the tutorial points at the fourth gift slot");
        Assert.Equal("金条", gifts.GetInfoByID(Player.GoldBarId)!.Name);
        Assert.All(gifts.infos, g => Assert.True(g.Param >= 1));
    }

    [Fact]
    public void ExpeditionsFillTheFourSlotsAndTheirPrizesExist()
    {
        using var f = new PlayerFixture();
        var tasks = Table<DispatcherConfig>().dispatcherDatas;
        var gifts = Table<FavorDegreeConfig>();

        Assert.True(tasks.Count >= Player.DispatchSlotCount);
        Assert.Equal(tasks.Count, tasks.Select(t => t.ID).Distinct().Count());
        foreach (var task in tasks)
        {
            Assert.True(task.taskTime > 0);
            foreach (var prize in task.prizeNum.Split('|'))
            {
                // Prizes are split at the bars first, then each comma becomes a bar so that
                // Numbers can read the pair: "100,1" gives kind 100, amount 1.
                var (kind, amount) = (Numbers(prize.Replace(',', '|'))[0], Numbers(prize.Replace(',', '|'))[1]);
                Assert.True(amount > 0);
                // Kinds 2 and 3 need no gift row; any other kind must be a gift id.
                Assert.True(kind is 2 or 3 || gifts.infos.Any(g => g.ID == kind), $"expedition {task.ID}: prize kind {kind}");
            }
        }
    }

    [Fact]
    public void BlindBoxPrizesAreDrawnByWeight()
    {
        var box = ScriptableObject.CreateInstance<BoxRewardConfig>();
        box.datas.AddRange(new[]
        {
            new BoxReward { boxRewardName = EGoodsType.NumMoney, weight = 1 },
            new BoxReward { boxRewardName = EGoodsType.Diamond, weight = 0 },
            new BoxReward { boxRewardName = EGoodsType.Goldbar, weight = 3 },
        });

        // The weights 1, 0 and 3 add up to 4: roll 1 gives money, rolls 2 to 4 the gold bar, and
        // no roll reaches the diamond. Roll 5 lies past the total and gives null.
        Assert.Equal(new[] { EGoodsType.NumMoney, EGoodsType.Goldbar, EGoodsType.Goldbar, EGoodsType.Goldbar },
            Enumerable.Range(1, 4).Select(r => box.GetRewardAt(r)!.boxRewardName));
        Assert.Null(box.GetRewardAt(5));
        // The fixed seed makes the fifty draws the same in every run.
        var random = new Random(7);
        Assert.All(Enumerable.Range(0, 50), _ => Assert.NotEqual(EGoodsType.Diamond, box.RandomReward(random)!.boxRewardName));

        var empty = ScriptableObject.CreateInstance<BoxRewardConfig>();
        // With a total weight of zero there is nothing to draw, so the answer must be null and not
        // the only row.
        empty.datas.Add(new BoxReward { weight = 0 });
        Assert.Null(empty.RandomReward());
    }

    [Fact]
    public void ShippedBlindBoxCanDrawEveryPrize()
    {
        using var f = new PlayerFixture();
        var box = Table<BoxRewardConfig>();

        Assert.NotEmpty(box.datas);
        // A row of weight 0 could never be drawn, as the diamond above shows, so every shipped
        // weight must be positive.
        Assert.All(box.datas, d => Assert.True(d.weight > 0 && d.num > 0 && Enum.IsDefined(d.boxRewardName)));
    }

    [Fact]
    public void TreasurePartsAnswerTheFirstRowOfAnId()
    {
        var parts = ScriptableObject.CreateInstance<TreasureHuntPartConfig>();
        parts.datas.AddRange(new[] { new TreasureHuntPartData { id = 2, name = "a" }, new TreasureHuntPartData { id = 2, name = "b" } });

        // Asked twice on purpose: a repeated lookup must still answer with row "a" and not the
        // later "b" of the same id.
        Assert.Equal("a", parts.GetData(2)!.name);
        Assert.Equal("a", parts.GetData(2)!.name);
        Assert.Null(parts.GetData(3));
    }

    [Fact]
    public void ShippedUnlockAndTreasureTablesLoad()
    {
        using var f = new PlayerFixture();

        Assert.NotEmpty(Table<UnlockConfig>().data);
        Assert.NotEmpty(Table<TreasureHuntPartConfig>().datas);
    }
}
