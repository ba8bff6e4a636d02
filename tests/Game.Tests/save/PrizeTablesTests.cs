/*
 * Walks the shipped config tables and checks each prize before a player could meet it. GoodsPrizes
 * flattens four tables into one sequence of place, kind and amount, which the first test passes to
 * DataManager.PrizeProblem. Expedition prizes are text and follow other rules, so the second test
 * parses them itself. The place text goes into the failure messages to lead back to the row.
 */
using System.Globalization;
using Engine;
using Game.Customers;
using Game.Save;
using Game.UI;
using Game.Venues;

namespace Game.Tests.Save;

/// <summary>Every prize in the shipped tables is one the goods service can pay: a kind it credits and, for kinds granted by id, a row that exists.</summary>
public class PrizeTablesTests
{
    /// <summary>Kinds the goods service takes but credits nothing for; a table prize of one of them would be lost.</summary>
    private static readonly EGoodsType[] paysNothing = { EGoodsType.BookGood, EGoodsType.Favorability, EGoodsType.Customer };

    /// <summary>
    /// The asset must bear the name of its class: StoreLevelConfig is loaded from
    /// Config/StoreLevelConfig. A table that isn't found fails the test here.
    /// </summary>
    private static T Table<T>() where T : ScriptableObject
    {
        var table = Resources.Load<T>("Config/" + typeof(T).Name);
        Assert.NotNull(table);
        return table!;
    }

    /// <summary>Every (where, kind, amount) prize of the tables the goods service pays.</summary>
    private static IEnumerable<(string where, EGoodsType kind, int amount)> GoodsPrizes()
    {
        // Only store levels may go without a prize, so None is skipped here, while the other
        // tables pass it on to the checks.
        foreach (var row in Table<StoreLevelConfig>().datas.Where(r => r.prize.type != EGoodsType.None))
            yield return ($"store level {row.id}", row.prize.type, row.prize.tag);
        foreach (var row in Table<CompensationConfig>().datas)
            foreach (var prize in row.prizes)
                yield return ($"compensation \"{row.title}\"", prize.prizeType, prize.num);
        foreach (var box in Table<BoxRewardConfig>().datas)
            yield return ("box reward", box.boxRewardName, box.num);
        foreach (var row in Table<SlotConfig>().datas)
            yield return ($"slot row {row.index} \"{row.name}\"", row.type, row.num);
    }

    [Fact]
    public void EveryGoodsPrizeOfTheShippedTablesIsPayable()
    {
        using var f = new PlayerFixture();
        // The iterator is lazy; ToList loads the tables once, and both checks below then use the
        // same list.
        var prizes = GoodsPrizes().ToList();

        // Assert.All passes on an empty list, so this keeps empty tables from counting as success.
        Assert.NotEmpty(prizes);
        Assert.All(prizes, p =>
        {
            Assert.True(Enum.IsDefined(p.kind), $"{p.where}: kind {(int)p.kind} is not a kind of goods");
            Assert.DoesNotContain(p.kind, paysNothing);
            // For kinds granted by id this number is the id, so ids must be above zero too.
            Assert.True(p.amount > 0, $"{p.where}: an empty prize");
            Assert.Null(DataManager.PrizeProblem(p.kind, p.amount));
        });
    }

    [Fact]
    public void EveryExpeditionPrizeIsMoneyReputationOrAGiftOfTheFavourTable()
    {
        using var f = new PlayerFixture();
        var gifts = Table<FavorDegreeConfig>().infos.Select(g => g.ID).ToHashSet();
        var expeditions = Table<DispatcherConfig>().dispatcherDatas;

        Assert.NotEmpty(expeditions);
        Assert.All(expeditions, row =>
        {
            var entries = row.prizeNum.Split('|', StringSplitOptions.RemoveEmptyEntries);
            Assert.NotEmpty(entries);
            foreach (var entry in entries)
            {
                // An entry is a kind and an amount: "2,500|3,20" gives 2 with 500 and 3 with 20.
                // Text that isn't a number throws and fails the test.
                var parts = entry.Split(',', StringSplitOptions.RemoveEmptyEntries)
                    .Select(p => int.Parse(p, NumberStyles.Integer, CultureInfo.InvariantCulture)).ToArray();
                // The length is tested first, so an entry with one part fails with this message
                // instead of an index error.
                Assert.True(parts.Length == 2 && parts[1] > 0, $"expedition {row.ID}: \"{entry}\"");
                Assert.True(parts[0] is 2 or 3 || gifts.Contains(parts[0]), $"expedition {row.ID}: kind {parts[0]} is neither money, reputation nor a gift");
            }
        });
    }
}
