/*
 * Checks the furniture table in two ways: small tables built by hand pin down how the lists are
 * made and changed, and the shipped table is checked row by row for sound data. A chain is the set
 * of rows that share an initialId, one row for each level. Table fills infos and then calls Init,
 * which builds the chain dictionaries and the first-row list the tests read. Owning or being able
 * to buy a level changes the red-point lists only, and the full chain list stays whole.
 */
using System.Text.Json;

namespace Game.Tests.Shop;

/// <summary>The furniture table: chains of levels with consecutive ids, the lists built from it, and the shipped rows.</summary>
public class DecorationDataConfigTests
{
    /// <summary>
    /// The chain argument becomes initialId. The order matters only on the row that stands for its
    /// chain, so later levels leave it at 0.
    /// </summary>
    private static DecorationData Row(int id, int chain, int order = 0) => new() { id = id, initialId = chain, order = order, spritPath = "x_" + id };

    private static DecorationDataConfig Table(params DecorationData[] rows)
    {
        var table = new DecorationDataConfig();
        table.infos.AddRange(rows);
        // Init has to follow the filling of infos, since the lists are built from the rows present
        // at that moment.
        table.Init();
        return table;
    }

    [Fact]
    public void TheStorefrontChainIsFoundByIdButListedNowhere()
    {
        var front = DecorationDataConfig.StorefrontChainId;
        var table = Table(Row(front, front), Row(front + 1, front), Row(1, 1, 2), Row(2, 1), Row(31, 31, 1), Row(41, 41, 3));

        Assert.Equal(front + 1, table.GetDecorationData(front + 1)!.id);
        Assert.DoesNotContain(front, table.decorationsToInitialIdDic.Keys);
        Assert.DoesNotContain(front, table.decorationsToInitialIdRedPointDic.Keys);
        // The first rows are sorted by order, not by id or table place: 31 has 1, 1 has 2 and 41
        // has 3. The storefront is left out though its rows come first.
        Assert.Equal(new[] { 31, 1, 41 }, table.m_FirstData.Select(r => r.id));
        Assert.Equal(new[] { 1, 2 }, table.decorationsToInitialIdDic[1].Select(r => r.id));
    }

    [Fact]
    public void OwningALevelShrinksOnlyTheNotYetOwnedList()
    {
        var table = Table(Row(1, 1), Row(2, 1));
        var second = table.GetDecorationData(2)!;
        table.AddCanBuy(1, second);

        // Takes the level out of both the not-yet-owned list and the can-buy list.
        table.RemoveRedPoint(1, second);
        // The storefront chain has no list, so this call must pass without throwing or touching
        // chain 1.
        table.RemoveRedPoint(DecorationDataConfig.StorefrontChainId, table.GetDecorationData(1)!);

        Assert.Equal(new[] { 1 }, table.decorationsToInitialIdRedPointDic[1].Select(r => r.id));
        Assert.Equal(new[] { 1, 2 }, table.decorationsToInitialIdDic[1].Select(r => r.id));
        Assert.Empty(table.decorationsToInitialIdCanRedPointDic[1]);
    }

    [Fact]
    public void ARebuiltCanBuyTableHoldsOnlyWhatWasAddedSinceItWasCleared()
    {
        var table = Table(Row(1, 1), Row(2, 1), Row(11, 11), Row(12, 11));
        table.AddCanBuy(1, table.GetDecorationData(1)!);
        table.AddCanBuy(11, table.GetDecorationData(11)!);
        table.AddCanBuy(11, table.GetDecorationData(12)!);

        // After this the table has no keys at all, not just empty lists, so a chain that gets
        // nothing afterwards does not appear.
        table.ClearCanBuy();
        Assert.Empty(table.decorationsToInitialIdCanRedPointDic);
        // The chains come back in the other order: each gets a kept list, emptied of what another chain held.
        table.AddCanBuy(11, table.GetDecorationData(12)!);
        // Chain 1 held row 1 before the clear and chain 11 held 11 and 12. An old row showing up
        // in either list would mean that a reused list was not emptied.
        table.AddCanBuy(1, table.GetDecorationData(2)!);

        Assert.Equal(new[] { 1, 11 }, table.decorationsToInitialIdCanRedPointDic.Keys.Order());
        Assert.Equal(new[] { 2 }, table.decorationsToInitialIdCanRedPointDic[1].Select(r => r.id));
        Assert.Equal(new[] { 12 }, table.decorationsToInitialIdCanRedPointDic[11].Select(r => r.id));
    }

    [Theory]
    // skill asked, value found: the first entry of a skill listed twice, 0 for a skill not listed
    [InlineData(9, 5)]
    [InlineData(1, 40)]
    [InlineData(4, 0)]
    public void ASkillListedTwiceAnswersItsFirstEntry(int skill, int value)
    {
        var row = Row(1, 1);
        row.skillList.AddRange(new[]
        {
            new DecorationSkillData { id = 9, value = 5 }, new DecorationSkillData { id = 1, value = 40 }, new DecorationSkillData { id = 9, value = 7 },
        });
        // Skill 9 is listed with 5 and later with 7; the answer is 5, neither the last value nor
        // the sum.
        Assert.Equal(value, row.GetSkillDataValue(skill));
    }

    [Fact]
    public void EachChainIsListedByTheFirstOfItsRecordsInTableOrder()
    {
        // Chain 6's records come in table order 7 then 6: the one met first stands for the chain.
        var table = Table(Row(7, 6, 1), Row(6, 6, 9), Row(1, 1, 2), Row(2, 1));
        // Row 7 stands for chain 6 and brings its own order of 1, so the chain comes before chain
        // 1 with 2. The 9 on row 6 has no effect.
        Assert.Equal(new[] { 7, 1 }, table.m_FirstData.Select(r => r.id));
        Assert.Equal(new[] { 7, 6 }, table.decorationsToInitialIdDic[6].Select(r => r.id));
    }

    [Fact]
    public void AMissingIdOrSkillAnswersNothing()
    {
        var table = Table(Row(1, 1));
        Assert.Null(table.GetDecorationData(99));
        // No Init is called on this config; the dictionary is read after the lookup and must by
        // then hold both ids.
        var skills = new DecorationSkillConfig { infos = { new DecorationSkillData { id = 3 }, new DecorationSkillData { id = 4 } } };
        Assert.Null(skills.GetDecorationSkillData(7));
        Assert.Equal(new[] { 3, 4 }, skills.decorationSkillDic.Keys.OrderBy(k => k));
    }

    // ---- the shipped table ----

    private static DecorationDataConfig Shipped()
    {
        // Reads the JSON copied next to the test binaries and then builds the lists, as Table does
        // for rows made by hand.
        var table = JsonUtility.FromJson<DecorationDataConfig>(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", "Config", "DecorationDataConfig.json")))!;
        table.Init();
        return table;
    }

    [Fact]
    public void EveryShippedChainRunsFromItsFacilityKindInConsecutiveIdsThatCostMore()
    {
        var table = Shipped();
        // GroupBy keeps table order inside a group, so rows[i] below is the chain's level at place
        // i and a shuffled table fails.
        var chains = table.infos.GroupBy(r => r.initialId).ToList();
        Assert.Equal(table.infos.Count, table.infos.Select(r => r.id).Distinct().Count());
        foreach (var chain in chains)
        {
            var rows = chain.ToList();
            // A chain's id must be a value of Efacility; the storefront is the one exception.
            Assert.True(chain.Key == DecorationDataConfig.StorefrontChainId || Enum.IsDefined(typeof(Efacility), chain.Key), "chain " + chain.Key);
            for (var i = 0; i < rows.Count; i++)
            {
                // Ids run without gaps from the chain id: chain 6 has 6, 7, 8 and so on.
                Assert.Equal(chain.Key + i, rows[i].id);
                // A first level may need another chain's first level; every later level needs the level before it.
                if (i > 0) Assert.Equal(rows[i].id - 1, rows[i].preconditions);
                else Assert.True(rows[0].preconditions == -1 || table.GetDecorationData(rows[0].preconditions)?.initialId == rows[0].preconditions, "chain " + chain.Key);
                // The cost must rise at every level, while the store level asked for may stay the
                // same but not fall.
                if (i > 0) Assert.True(rows[i].cost > rows[i - 1].cost && rows[i].Lv >= rows[i - 1].Lv, "level " + rows[i].id);
            }
            Assert.Equal(rows[0].initialId, rows[0].id);
        }
        foreach (var stand in new[] { 1, 6, 11, 16, 21, 26 }) Assert.Contains(stand, table.decorationsToInitialIdDic.Keys);
    }

    [Fact]
    public void EveryShippedLevelHasItsPictureItsIconAndItsNameInEveryLanguage()
    {
        // The pictures and icons below are loaded through the game's own loaders, so a game has to
        // exist first.
        using var game = new HeadlessGame();
        var table = Shipped();
        var language = JsonDocument.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", "Config", "MulLanguageConfig", "DecorationData.json")));
        // A set keeps the lookups cheap, as each row asks for three keys, such as
        // DecorationData_En_7.
        var keys = language.RootElement.GetProperty("infos").EnumerateArray().Select(e => e.GetProperty("Id").GetString()).ToHashSet();
        foreach (var row in table.infos)
        {
            foreach (var code in new[] { "Ch-zh", "Ch-Td", "En" }) Assert.Contains($"DecorationData_{code}_{row.id}", keys);
            Assert.True(MapManager.SiteSprite(row.spritPath) != null, "picture " + row.spritPath);
            var icon = Assets.loadSprite("Atlas/icon@Icon_" + CommonFunction.GetSheJiTaiPath(row));
            // A null check would not be enough, as a loaded sprite can be a placeholder. The
            // pattern rejects both null and a placeholder.
            Assert.True(icon is { IsPlaceholder: false }, "icon of " + row.id);
        }
    }
}
