/*
 * Checks how Localization turns a key into text. A key such as Text_Money names a table and an
 * entry; the current language code goes between them, so English reads the row Text_En_Money.
 * SwitchLanguage stores the code in PlayerPrefs and then raises
 * LocalizationManager.OnLanguageChanged. Tables are read from file when first needed and stay in
 * Localization.dictionary. Each test works inside a TextFixture, which writes the tables and
 * collects the logged lines and errors.
 */
using Game.Tests.Core;
using Game.UI;

namespace Game.Tests.UI;

public class LocalizationTests
{
    /// <summary>
    /// Only Money exists in all three languages. The other rows are English, so tests that use them
    /// have to run in English.
    /// </summary>
    private static TextFixture WithMoneyTable()
    {
        var f = new TextFixture();
        f.Table("Text",
            ("Text_Ch-zh_Money", new[] { "金钱" }),
            ("Text_Ch-Td_Money", new[] { "金錢" }),
            ("Text_En_Money", new[] { "Money" }),
            ("Text_En_Pay", new[] { "Pay &_R {0} gold& now\\nthanks" }),
            ("Text_En_Empty", Array.Empty<string>()),
            ("Text_En_Lines", new[] { "one", "two", "three" }),
            ("Text_En_Gain", new[] { "Gain {0} coins in {1} s" }));
        return f;
    }

    [Fact]
    public void WithNothingStoredALookupReadsTheEnglishRow()
    {
        using var f = WithMoneyTable();

        // The number picks one string of the row, counting from 0.
        Assert.Equal("Money", Localization.Get("Text_Money", 0));
        Assert.Equal("En", Localization.language);
        Assert.Empty(f.Errors);
    }

    [Theory]
    [InlineData("Ch-zh", "金钱")]
    [InlineData("Ch-Td", "金錢")]
    [InlineData("En", "Money")]
    public void ALookupReadsTheRowOfTheCurrentLanguage(string code, string expected)
    {
        using var f = WithMoneyTable();
        Localization.SwitchLanguage(code);

        Assert.Equal(expected, Localization.Get("Text_Money"));
        Assert.Equal(expected, Localization.Localize("Text_Money"));
    }

    [Fact]
    public void SwitchingStoresTheCodeAndTellsSubscribersInTheirOrder()
    {
        using var f = WithMoneyTable();
        var heard = new List<string>();
        // The handlers are kept in variables because removing one needs an equal delegate; writing
        // the same lambda again would not match.
        LocalizationManager.GameVoidDelegate first = () => heard.Add("first:" + Localization.Get("Text_Money"));
        LocalizationManager.GameVoidDelegate second = () => heard.Add("second:" + Localization.language);
        LocalizationManager.GameVoidDelegate gone = () => heard.Add("gone");
        LocalizationManager.OnLanguageChanged += first;
        LocalizationManager.OnLanguageChanged += gone;
        LocalizationManager.OnLanguageChanged += second;
        // Removed from the middle, so the test also shows that the remaining two keep their order.
        LocalizationManager.OnLanguageChanged -= gone;

        Localization.SwitchLanguage("Ch-Td");

        Assert.Equal("Ch-Td", PlayerPrefs.GetString("Language"));
        // The first handler already gets the Ch-Td text, so the new code is in force before
        // subscribers are told.
        Assert.Equal(new[] { "first:金錢", "second:Ch-Td" }, heard);
    }

    [Fact]
    public void TheLanguageFollowsTheStoredChoice()
    {
        using var f = WithMoneyTable();
        Localization.SwitchLanguage("Ch-zh");

        // Skips SwitchLanguage. The next lookup must still follow, which means that the language
        // is read from the store and not from an older copy.
        PlayerPrefs.SetString("Language", "Ch-Td");

        Assert.Equal("金錢", Localization.Get("Text_Money"));
        Assert.Equal("Ch-Td", Localization.language);
    }

    [Fact]
    public void InSimplifiedChineseTheCallersOwnTextIsShownWithoutTheTables()
    {
        using var f = new TextFixture();
        Localization.SwitchLanguage("Ch-zh");

        // The key names a table that does not exist, and the empty error list shows that it was
        // not looked for. The part from &_R to the next & turns red and loses the blanks just
        // inside the marks, and the backslash and n become a line break.
        Assert.Equal("付 <color=#ff0000>五百</color>\n谢谢", Localization.Get("付 &_R 五百 &\\n谢谢", "Nowhere_Name", 0));
        Assert.Empty(f.Errors);
    }

    [Fact]
    public void OutsideSimplifiedChineseTheCallersTextGivesWayToTheKey()
    {
        using var f = WithMoneyTable();
        Localization.SwitchLanguage("En");

        Assert.Equal("Money", Localization.Get("金钱", "Text_Money", 0));
    }

    [Fact]
    public void AMissingRowShowsTheKeyAndLogsTheRowId()
    {
        using var f = WithMoneyTable();

        // Three kinds of miss give the key back: no row, a row without strings, and index 3 in a
        // row of three. They go to the ordinary log, not to the errors.
        Assert.Equal("Text_Nothing", Localization.Get("Text_Nothing"));
        Assert.Equal("Text_Empty", Localization.Get("Text_Empty"));
        Assert.Equal("Text_Lines", Localization.Get("Text_Lines", 3));
        Assert.Contains("Text_En_Nothing", f.Lines);
        Assert.Empty(f.Errors);
    }

    [Fact]
    public void AMissingTableGivesEmptyTextAndIsLookedForAgain()
    {
        using var f = WithMoneyTable();

        // A missing table differs from a missing row: the result is empty text, not the key, and
        // it counts as an error.
        Assert.Equal("", Localization.Get("Menu_12"));
        Assert.Contains("Localization: no text table Config/MulLanguageConfig/Menu (language En)", f.Errors);

        // The failed load is not remembered, so a table that appears later is found by the next
        // lookup.
        f.Table("Menu", ("Menu_En_12", new[] { "Desert Hawk" }));
        Assert.Equal("Desert Hawk", Localization.Get("Menu_12"));
    }

    [Fact]
    public void ATableStaysLoadedForTheRunAcrossLanguageSwitches()
    {
        using var f = WithMoneyTable();
        Assert.Equal("Money", Localization.Get("Text_Money"));
        // With the file gone, the Chinese text below can only come from the table already in
        // memory.
        File.Delete(f.TablePath("Text"));

        Localization.SwitchLanguage("Ch-zh");

        Assert.Equal("金钱", Localization.Get("Text_Money"));
        Assert.True(Localization.dictionary.ContainsKey("Text"));
    }

    [Fact]
    public void AKeyAskedAgainFollowsTheLanguageAndAReplacedTable()
    {
        using var f = WithMoneyTable();
        Assert.Equal("Money", Localization.Get("Text_Money"));

        Localization.SwitchLanguage("Ch-Td");
        Assert.Equal("金錢", Localization.Get("Text_Money"));
        Localization.SwitchLanguage("En");
        Assert.Equal("Money", Localization.Get("Text_Money"));

        var replacement = new BaseLanguageConfig();
        replacement.infos.Add(new BaseLanguageData { Id = "Text_En_Money", Contain = new List<string> { "Cash" } });
        // Swapping the dictionary must also drop any answer remembered for this key, or "Money"
        // would come back instead of "Cash".
        Localization.dictionary = new Dictionary<string, BaseLanguageConfig> { ["Text"] = replacement };
        Assert.Equal("Cash", Localization.Get("Text_Money"));
    }

    [Fact]
    public void AKeyAskedAgainForAPlainTextMakesNoGarbage()
    {
        using var f = WithMoneyTable();
        // Shop talk and customer opinions ask for the same few lines all day.
        Assert.Equal("two", Localization.Get("Text_Lines", 1));

        // The call above has already loaded the table, so only the repeated lookup is measured.
        // The difference is taken before the assertions, which may allocate themselves.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var again = Localization.Get("Text_Lines", 1);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal("two", again);
        Assert.Equal(0, allocated);
    }

    /// <summary>
    /// Null becomes empty text, a key without a second part comes back unchanged, and "Extra" is
    /// ignored, so the last case reads Text_Money.
    /// </summary>
    [Theory]
    [InlineData(null, "")]
    [InlineData("", "")]
    [InlineData("Text", "Text")]
    [InlineData("Text_Money_Extra", "Money")]
    public void EmptyKeysComeBackAndOnlyTheFirstTwoPartsOfAKeyCount(string? key, string expected)
    {
        using var f = WithMoneyTable();

        Assert.Equal(expected, Localization.Get(key));
    }

    [Fact]
    public void TextsPassThroughTheColourMarkup()
    {
        using var f = WithMoneyTable();

        // Get handles the colour marks and the line break but leaves {0} in place, as filling it
        // is the work of Format.
        Assert.Equal("Pay <color=#ff0000>{0} gold</color> now\nthanks", Localization.Get("Text_Pay"));
    }

    [Fact]
    public void ListsComeWholeOrInPartAndInSimplifiedChineseFromTheCaller()
    {
        using var f = WithMoneyTable();

        var whole = Localization.GetList(null, "Text_Lines", 0, 0);
        Assert.Equal(new[] { "one", "two", "three" }, whole);
        // Asking for the whole list gives the same instance each time, so a caller that changed it
        // would change what the next caller gets.
        Assert.Same(whole, Localization.GetList(null, "Text_Lines", 0, 0));
        Assert.Equal(new[] { "two" }, Localization.GetList(null, "Text_Lines", 1, 1));
        // Asking beyond the end is allowed and gives what is left, here one string.
        Assert.Equal(new[] { "three" }, Localization.GetList(null, "Text_Lines", 2, 5));
        // A missing row, an empty row and an empty key all give null, not an empty list, so
        // callers have to check for it.
        Assert.Null(Localization.GetList(null, "Text_Nothing", 0, 0));
        Assert.Null(Localization.GetList(null, "Text_Empty", 0, 0));
        Assert.Null(Localization.GetList(null, "", 0, 0));

        var inline = new List<string> { "一", "二" };
        Localization.SwitchLanguage("Ch-zh");
        // In simplified Chinese the caller's own list is returned, not a copy, although the key
        // has an English row.
        Assert.Same(inline, Localization.GetList(inline, "Text_Lines", 0, 0));
    }

    [Theory]
    [InlineData("", Localization.LanguageType.English)]
    [InlineData("Ch-zh", Localization.LanguageType.ChineseSimplified)]
    [InlineData("Ch-Td", Localization.LanguageType.ChineseTraditional)]
    [InlineData("En", Localization.LanguageType.English)]
    [InlineData("Fr", Localization.LanguageType.English)]
    public void TheLanguageKindOfTheCurrentCode(string code, Localization.LanguageType expected)
    {
        using var f = new TextFixture();
        // The empty code stands for no switch at all, so that case checks the default. "Fr" is a
        // code without a kind of its own and counts as English.
        if (code.Length > 0) Localization.SwitchLanguage(code);

        Assert.Equal(expected, Localization.GetCurrentLangageType());
        Assert.Equal((int)expected, (int)Localization.GetCurrentLangageType());
    }

    [Fact]
    public void AFormatFillsTheTextWithInvariantPlainNumbers()
    {
        using var f = WithMoneyTable();

        // As a float, 0.15f * 100 is about 15.000001, yet the text must show 15. The decimal point
        // must also stay a point where a culture would write 1234,5.
        Cultures.Each(() => Assert.Equal("Gain 1234.5 coins in 15 s", Localization.Format("Text_Gain", 1234.5, 0.15f * 100)));
    }

    [Fact]
    public void ATextThatDoesNotFitItsArgumentsShowsUnfilledAndIsReportedOnce()
    {
        using var f = WithMoneyTable();

        // One argument for two placeholders: the text stays wholly unfilled, so not even {0} is
        // replaced.
        Assert.Equal("Gain {0} coins in {1} s", Localization.Format("Text_Gain", 5));
        // A different argument but the same text, so no second report is made.
        Assert.Equal("Gain {0} coins in {1} s", Localization.Format("Text_Gain", 6));
        // FormatText takes the text itself, not a key. The open brace makes it an invalid format.
        Assert.Equal("50% {off", Localization.FormatText("50% {off", 1));

        // Three failed calls but two different texts, hence two errors.
        Assert.Equal(2, f.Errors.Count());
        Assert.Single(f.Errors, e => e.Contains("Gain {0} coins in {1} s", StringComparison.Ordinal));
    }
}
