/*
 * Loads the built-in configuration tables and checks rules that the game's code relies on but that
 * the tables cannot enforce themselves. The tests read rows through ConfigManager and split their
 * packed text with the game's own helpers where it has them, so a row passes only in the form the
 * game reads. Rows that point at other tables or at model files are followed to their target. Most
 * checks name the failing row, so a table edit that breaks one can be traced.
 */
using System.Globalization;
using Game.Staff;
using Game.Tests.Core;
using Game.Venues;

namespace Game.Tests.Venues;

/// <summary>The authored rows of the contest, the statue, the props and the podium's customers hold together.</summary>
public sealed class VenueTablesTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the headless core already exists when
    /// the tables are loaded.
    /// </summary>
    private readonly CoreHeadless h = new();

    public VenueTablesTests() => ConfigManager.init(ConfigTableList.LoadBuiltIn());

    public void Dispose() => h.Dispose();

    private static GameParamConfig Params => ConfigManager.GetConfig<GameParamConfig>()!;

    [Fact]
    public void TheContestHasTwoRisingLevelsPerClassInIdOrder()
    {
        var levels = Params.HotelSelectionRandomRule;
        // The IDs must run from 1001 without a gap, in row order.
        Assert.Equal(Enumerable.Range(1001, levels.Count), levels.Select(l => l.ID));
        var classes = new[] { "县级", "镇级", "街区级", "市级", "州级", "国家级", "世界级" };
        // Seven classes, each twice in a row, also fix the number of rows at 14.
        Assert.Equal(classes.SelectMany(c => new[] { c, c }), levels.Select(l => l.Name));
        Assert.Equal(3600, Params.HotelSelectionTime);
        Assert.Equal(600, Params.HotelSelectionInterval);
        for (var i = 0; i < levels.Count; i++)
        {
            var l = levels[i];
            // The upper ends of the first four ranges and the lower end of the fifth, which
            // together must never fall.
            var steps = new[] { l.RangeOne.y, l.RangeTwo.y, l.RangeThree.y, l.RangeFour.y, l.RangeFive.x };
            Assert.True(steps.Zip(steps.Skip(1)).All(p => p.First <= p.Second), $"level {l.ID}: thresholds {string.Join(",", steps)}");
            // The fifth threshold must rise strictly from level to level, while the customer
            // number may stay the same.
            if (i > 0) Assert.True(l.RangeFive.x > levels[i - 1].RangeFive.x && l.customerNum >= levels[i - 1].customerNum, $"level {l.ID} is no harder than the one before");
            Assert.False(string.IsNullOrWhiteSpace(l.sealName) || string.IsNullOrWhiteSpace(l.sealDes));
            Assert.NotNull(MemorialItem.TrophySprite(l));
        }
    }

    [Fact]
    public void EveryRankHasAPrizeGroupOfKnownIdsWithAnAmountEach()
    {
        var props = ConfigManager.GetConfig<PropConfig>()!;
        foreach (var level in Params.HotelSelectionRandomRule)
        {
            var prizes = level.HotelSelectionRewardDatas;
            // Commas separate the prize groups, one for each of the five ranks.
            Assert.Equal(5, prizes.IDs.Split(',').Length);
            // The rank passed here counts upwards to the best: 5 is first place, as the check
            // after the loop uses it.
            for (var rank = 1; rank <= 5; rank++)
            {
                var ids = HotelSelectionModel.Group(prizes.IDs, rank);
                var nums = HotelSelectionModel.Group(prizes.Nums, rank);
                // Ids and amounts are paired by position, so a group of two ids needs two amounts.
                Assert.Equal(ids.Length, nums.Length);
                // Ids 2 and 3 are paid without a prop row; any other id must be found in the prop
                // table.
                Assert.All(ids.Select(HotelSelectionModel.ParseInt), id => Assert.True(id is 2 or 3 || props.GetInfoByID(id) != null, $"level {level.ID}: prize {id}"));
                Assert.All(nums.Select(HotelSelectionModel.ParseInt), n => Assert.True(n > 0));
            }
            // The medal's detail shows the influence of first place: its group's second amount.
            Assert.Equal("3", HotelSelectionModel.Group(prizes.IDs, 5)[1]);
        }
    }

    [Fact]
    public void TheStatueHasThreeLevelsOfPrizesThatCanBePaid()
    {
        var rows = Params.StatueData;
        Assert.Equal(3, rows.Count);
        var favours = ConfigManager.GetConfig<FavorDegreeConfig>()!;
        foreach (var row in rows)
        {
            // Unlike the contest's prizes, a statue row is one flat list, with the amount at the
            // same position in the other column.
            var ids = CommonFunction.AnalysisString(',', row.IDs);
            var nums = CommonFunction.AnalysisString(',', row.Nums);
            Assert.NotEmpty(ids);
            Assert.Equal(ids.Count, nums.Count);
            // The statue also pays id 4 directly, and its other prizes come from the favour table,
            // not the prop table.
            Assert.All(ids.Select(int.Parse), id => Assert.True(id is 2 or 3 or 4 || favours.GetInfoByID(id) != null, $"statue prize {id}"));
            // The invariant culture keeps a decimal point a decimal point on any machine.
            Assert.All(nums, n => Assert.True(double.Parse(n, CultureInfo.InvariantCulture) > 0));
        }
    }

    [Fact]
    public void EveryPropHasFragmentsAndABonusOfAKnownKind()
    {
        foreach (var row in ConfigManager.GetConfig<PropConfig>()!.infos)
        {
            Assert.True(row.FragmentCount > 0);
            // The bonus is written as two parts around a bar, the kind first; the kind must parse
            // as an enum value.
            var parts = row.SkillBuff.Split('|');
            Assert.True(parts.Length == 2 && Enum.TryParse<EClerkSouvenirsType>(parts[0], out _), $"prop {row.PropID}: {row.SkillBuff}");
            Assert.NotEqual("", MemorialDetailView.BonusText(row.SkillBuff));
        }
    }

    [Fact]
    public void ThePodiumFindsThreeCustomerKindsAmongTheFirstTenRowsAndThePlayersModel()
    {
        var rows = ConfigManager.GetConfig<CustomerConfig>()!.customers.Take(HotelSelectionModel.PodiumDrawRows).ToList();
        Assert.Equal(HotelSelectionModel.PodiumDrawRows, rows.Count);
        // Repeated ids count once and barred ids not at all, since three different customers must
        // remain to be drawn.
        Assert.True(rows.Select(r => r.id).Distinct().Count(id => !HotelSelectionModel.NotOnPodium.Contains(id)) >= 3);
        Assert.NotNull(Resources.Load<TextAsset>(HotelSelectionModel.ModelFolder + HotelSelectionModel.PlayerModel));
        // Any customer left in the draw may be picked, so each one needs its model file.
        foreach (var row in rows.Where(r => !HotelSelectionModel.NotOnPodium.Contains(r.id)))
            Assert.NotNull(Resources.Load<TextAsset>(HotelSelectionModel.ModelFolder + row.id));
    }
}
