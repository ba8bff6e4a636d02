/*
 * Checks the lookup rules of two text tables, BaseLanguageConfig with string ids and
 * MultiLanguageConfig with a number and a language, and the sprite tags made by TextProFunc. In
 * both tables the first fitting row wins and rows are remembered in a dictionary, so the tests
 * inspect that dictionary as well as the answers.
 */
using Game.UI;

namespace Game.Tests.UI;

public class LanguageTableTests
{
    private static BaseLanguageConfig Table(params (string id, string text)[] rows)
    {
        var table = new BaseLanguageConfig();
        foreach (var (id, text) in rows) table.infos.Add(new BaseLanguageData { Id = id, Contain = { text } });
        return table;
    }

    [Fact]
    public void OfTwoRowsWithOneIdTheFirstWinsBeforeAndAfterCaching()
    {
        var table = Table(("Text_En_A", "first"), ("Text_En_A", "second"));

        Assert.Equal(new[] { "first" }, table.GetStringsById("Text_En_A"));
        // The first call scans the rows and this one reads the cache, so caching must not let the
        // second row replace the first.
        Assert.Equal(new[] { "first" }, table.GetStringsById("Text_En_A"));
    }

    [Fact]
    public void ALookupRemembersEveryRowItPassesAndLaterLookupsUseThat()
    {
        var table = Table(("Text_En_A", "a"), ("Text_En_B", "b"), ("Text_En_C", "c"), ("Text_En_D", "d"));

        // The scan stops at the row it finds: A, B and C are remembered, D is not.
        Assert.Equal(new[] { "c" }, table.GetStringsById("Text_En_C"));
        Assert.Equal(new[] { "Text_En_A", "Text_En_B", "Text_En_C" }, table.stringsDic.Keys);

        // With the rows gone only the cache can answer, so A is still found and D gives null.
        table.infos.Clear();
        Assert.Equal(new[] { "a" }, table.GetStringsById("Text_En_A"));
        Assert.Null(table.GetStringsById("Text_En_D"));
    }

    [Fact]
    public void AMissingIdWalksTheWholeTableAndGivesNothing()
    {
        var table = Table(("Text_En_A", "a"), ("Text_En_B", "b"));

        Assert.Null(table.GetStringsById("Text_En_Z"));
        // A miss still caches both rows it passed, but adds no entry for the missing id.
        Assert.Equal(2, table.stringsDic.Count);
    }

    [Fact]
    public void TheOlderTablePicksTheEntryOfTheAskedLanguage()
    {
        var table = new MultiLanguageConfig
        {
            languageInfos =
            {
                new LanguageData
                {
                    ID = 44,
                    content =
                    {
                        new LanguageContein { Contein = "关卡通过", languageType = LanguageType.CN },
                        new LanguageContein { Contein = "STAGE PASS", languageType = LanguageType.EN },
                        new LanguageContein { Contein = "again", languageType = LanguageType.EN },
                    },
                },
                new LanguageData { ID = 44, content = { new LanguageContein { Contein = "later row", languageType = LanguageType.EN } } },
            },
        };

        // Two duplicates are passed over here: the second English entry of the row and the later
        // row with the same id.
        Assert.Equal("STAGE PASS", table.GetSystemInfosByID(LanguageType.EN, 44));
        Assert.Equal("关卡通过", table.GetSystemInfosByID(LanguageType.CN, 44));
        // The row exists but has no TC entry. The result is null, with no fallback to another
        // language.
        Assert.Null(table.GetSystemInfosByID(LanguageType.TC, 44));
        Assert.Null(table.GetSystemInfosByID(LanguageType.EN, 45));
        // Only id 44 is remembered; the failed lookup of 45 leaves no entry.
        Assert.Single(table.languageDataDic);
    }

    [Fact]
    public void SpriteTagsForTheRichText()
    {
        Assert.Equal("<sprite=\"Emoji\" index=3>", TextProFunc.SetSprite("Emoji", 3));
        Assert.Equal("<sprite=\"Emoji\" name=\"smile\">", TextProFunc.SetSprite("Emoji", "smile"));
        Assert.Equal("<sprite name=\"smile\">", TextProFunc.SetSprite("smile"));
    }
}
