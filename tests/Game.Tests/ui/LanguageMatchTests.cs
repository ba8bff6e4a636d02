/*
 * Drives LanguageMatch components on real game objects and checks the text or sprite they end up
 * showing. Match builds a label whose id is looked up in the small config made by Table, and Shown
 * reads the Text back from the same object. Where the result depends on the language, the kind is
 * set on GlobalLanguageConfig.Instance before the component wakes.
 * GameSession.Current.LanguageMatches holds the enabled matches, and its ChangeLanguage makes them
 * redraw. The other tests check how names and ranges are turned into ids.
 */
using Engine.UI;

namespace Game.Tests.UI;

public class LanguageMatchTests
{
    private static MultiLanguageConfig Table()
    {
        var table = ScriptableObject.CreateInstance<MultiLanguageConfig>();
        void Row(int id, string cn, string en, string tc) => table.languageInfos.Add(new LanguageData
        {
            ID = id,
            content =
            {
                new LanguageContein { Contein = cn, languageType = LanguageType.CN },
                new LanguageContein { Contein = en, languageType = LanguageType.EN },
                new LanguageContein { Contein = tc, languageType = LanguageType.TC },
            },
        });
        Row(1, "开始", "Start", "開始");
        // The doubled backslash stores a backslash and the letter n, not a line break. The tests
        // expect a real line break on screen, so the match has to convert it.
        Row(2, "第{0}关\\n加油", "Stage {0}\\ngo", "第{0}關\\n加油");
        Row(44, "通关", "Stage passed", "通關");
        // The id must stay 82, because the run-time test looks this Chinese name up and expects
        // that id and this row's text.
        Row(82, "猎杀头目", "Hunt the leader", "獵殺頭目");
        return table;
    }

    private static LanguageMatch Match(int id, DYNAIC_LANGUAGE_TYPE dynamic = DYNAIC_LANGUAGE_TYPE.NONE)
    {
        // The object stays inactive until every field is set, because waking it is what makes the
        // match read its id, kind and config. A label still showing "template" therefore means
        // that the match wrote nothing.
        var go = new GameObject("label", typeof(RectTransform));
        go.SetActive(false);
        go.AddComponent<Text>().text = "template";
        var match = go.AddComponent<LanguageMatch>();
        match.contentID = id;
        match.dynaicType = dynamic;
        match.multiLanguageConfig = Table();
        go.SetActive(true);
        return match;
    }

    private static string Shown(LanguageMatch m) => m.GetComponent<Text>()!.text;

    [Fact]
    public void AMatchShowsItsIdInTheCurrentKindAndRegistersWhileEnabled()
    {
        using var f = new TextFixture();
        GlobalLanguageConfig.Instance.GetLanguageType = LanguageType.TC;

        var m = Match(1);
        Assert.Equal("開始", Shown(m));
        Assert.Contains(m, GameSession.Current.LanguageMatches.Matches);

        GlobalLanguageConfig.Instance.GetLanguageType = LanguageType.EN;
        // The redraw reads the kind in force at this moment, so the kind has to be set first.
        GameSession.Current.LanguageMatches.ChangeLanguage();
        Assert.Equal("Start", Shown(m));

        m.enabled = false;
        Assert.DoesNotContain(m, GameSession.Current.LanguageMatches.Matches);
    }

    [Fact]
    public void ALanguageChangeResetsFilledTextsToThePlainText()
    {
        using var f = new TextFixture();
        GlobalLanguageConfig.Instance.GetLanguageType = LanguageType.EN;
        var m = Match(2);
        Assert.Equal("Stage {0}\ngo", Shown(m));

        // Fills {0} in the stored text, so "Stage {0}" becomes "Stage 3".
        m.MatchLanguageText(new object[] { 3 });
        Assert.Equal("Stage 3\ngo", Shown(m));

        // The argument 3 is not kept across the change. Whoever filled the text has to fill it
        // again afterwards.
        GameSession.Current.LanguageMatches.ChangeLanguage();
        Assert.Equal("Stage {0}\ngo", Shown(m));
    }

    /// <summary>
    /// LEFT and RIGHT both use the first word, "&lt;", before or after the text; only MIDDLE uses
    /// the second word as well. NONE leaves the label as it was.
    /// </summary>
    [Theory]
    [InlineData(TXT_POS_TYPE.LEFT, "<Start")]
    [InlineData(TXT_POS_TYPE.MIDDLE, "<Start>")]
    [InlineData(TXT_POS_TYPE.RIGHT, "Start<")]
    [InlineData(TXT_POS_TYPE.NONE, "template")]
    public void WordsGoAroundTheTextByPosition(TXT_POS_TYPE position, string shown)
    {
        using var f = new TextFixture();
        GlobalLanguageConfig.Instance.GetLanguageType = LanguageType.EN;
        var m = Match(1, DYNAIC_LANGUAGE_TYPE.OTHER);
        m.contentID = 1;

        m.BrevitySpawnLanguageText(position, "<", ">");

        Assert.Equal(shown, Shown(m));
        // Holds for NONE too: the call releases and registers the match even when it writes no
        // text.
        Assert.False(m.IsCantAutoMgr);
        Assert.Contains(m, GameSession.Current.LanguageMatches.Matches);
    }

    [Fact]
    public void ARunTimeMatchWaitsForItsId()
    {
        using var f = new TextFixture();
        GlobalLanguageConfig.Instance.GetLanguageType = LanguageType.CN;
        // The id 1 given here has no effect yet. A kind other than NONE holds the match back, so
        // it neither writes its text nor registers.
        var m = Match(1, DYNAIC_LANGUAGE_TYPE.TASK_ITEM);
        Assert.True(m.IsCantAutoMgr);
        Assert.Equal("template", Shown(m));
        Assert.DoesNotContain(m, GameSession.Current.LanguageMatches.Matches);

        // Finds the id from the task name, shows its text, sets the kind back to NONE and
        // registers the match, all in one call.
        m.SetDynamicAttribute("猎杀头目", DYNAIC_LANGUAGE_TYPE.TASK_ITEM, LANGUAGE_MATCH_TYPE.TXT);

        Assert.Equal(82, m.contentID);
        Assert.Equal("猎杀头目", Shown(m));
        Assert.Equal(DYNAIC_LANGUAGE_TYPE.NONE, m.dynaicType);
        Assert.Contains(m, GameSession.Current.LanguageMatches.Matches);

        // Changing the id redraws at once, with {0} still unfilled until the next call supplies
        // "9".
        m.SetDynamicID(2);
        Assert.Equal("第{0}关\n加油", Shown(m));
        m.FormatIncomingParametersText(new[] { "9" });
        Assert.Equal("第9关\n加油", Shown(m));
    }

    [Theory]
    [InlineData("STAGE PASS", 44)]
    [InlineData("STAGE FAIL", 48)]
    public void StageEndAdvertisingIds(string name, int id)
    {
        using var f = new TextFixture();
        Assert.Equal(id, Match(1).BackIndexStageEndAD(name));
    }

    /// <summary>
    /// A name that is not in the list gives 100 instead of an error.
    /// </summary>
    [Theory]
    [InlineData("杀出重围", 80)]
    [InlineData("获得20次道具补给", 99)]
    [InlineData("no such task", 100)]
    public void TaskIdsFollowTheTaskList(string name, int id)
    {
        using var f = new TextFixture();
        Assert.Equal(id, Match(1).BackIndexTaskItem(name));
    }

    [Theory]
    [InlineData("Fire Rate×2", 101)]
    [InlineData("Shield", 107)]
    [InlineData("Freeze", 108)]
    public void BuffIdsFollowTheBuffList(string name, int id)
    {
        using var f = new TextFixture();
        Assert.Equal(id, Match(1).BackIndexBuffItem(name));
    }

    [Fact]
    public void AStageEndIdIsDrawnFromItsRangeBothEndsIncluded()
    {
        using var f = new TextFixture();
        // Id 7 lies outside the range 3 to 5, so getting 7 back for "three" can only be the
        // match's own id, used when the range cannot be read.
        var m = Match(7);
        var seen = new HashSet<int>();
        // With three equally likely ids, 200 draws make missing one of them practically
        // impossible.
        for (var i = 0; i < 200; i++) seen.Add(m.BackIndexStageEnd("3-5"));

        Assert.Equal(new[] { 3, 4, 5 }, seen.OrderBy(x => x));
        Assert.Equal(7, m.BackIndexStageEnd("three"));
    }

    [Fact]
    public void AnImageMatchShowsTheSpriteOfItsPath()
    {
        using var f = new TextFixture();
        // 33 bytes are the 8-byte PNG signature plus the 25-byte IHDR chunk. Width and height are
        // big-endian numbers ending at bytes 19 and 23, giving 64 by 32. There is no pixel data,
        // so loading must need only the header.
        var png = new byte[33];
        new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13, (byte)'I', (byte)'H', (byte)'D', (byte)'R' }.CopyTo(png, 0);
        png[19] = 64;
        png[23] = 32;
        // The file is named after the English text of row 1, because an image match uses that text
        // as the sprite's path.
        File.WriteAllBytes(Path.Combine(f.ContentDir, "Start.png"), png);
        GlobalLanguageConfig.Instance.GetLanguageType = LanguageType.EN;
        var go = new GameObject("flag", typeof(RectTransform));
        go.SetActive(false);
        var image = go.AddComponent<Image>();
        var m = go.AddComponent<LanguageMatch>();
        m.matchType = LANGUAGE_MATCH_TYPE.IMG;
        m.contentID = 1;
        m.multiLanguageConfig = Table();
        go.SetActive(true);

        Assert.Equal("Start", image.sprite!.name);
    }
}
