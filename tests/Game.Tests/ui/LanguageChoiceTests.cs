/*
 * Checks how the game settles on a language, which it holds in two forms: a text code in
 * Localization and a kind in GlobalLanguageConfig. In both, a usable saved choice wins and the
 * system language decides otherwise, but the two treat plain Chinese differently. Most tests call
 * the choosing and converting functions directly; one runs a whole game, damages its preferences
 * on disk and restarts it. System language and kind are shared state, so tests restore the one and
 * begin a new engine for the other.
 */
using Game.Tests.Core;
using Game.Tests.core;
using Game.UI;

namespace Game.Tests.UI;

public class LanguageChoiceTests
{
    /// <summary>
    /// A stored code counts only if it is known: null, empty, blank and "Xx" fall through to the
    /// system language. Case is ignored, so "ch-td" becomes "Ch-Td". A system language that is not
    /// Chinese, such as Japanese, gives English.
    /// </summary>
    [Theory]
    [InlineData(null, SystemLanguage.Chinese, "Ch-zh")]
    [InlineData(null, SystemLanguage.ChineseSimplified, "Ch-zh")]
    [InlineData(null, SystemLanguage.ChineseTraditional, "Ch-Td")]
    [InlineData(null, SystemLanguage.English, "En")]
    [InlineData(null, SystemLanguage.Japanese, "En")]
    [InlineData("", SystemLanguage.ChineseTraditional, "Ch-Td")]
    [InlineData("Ch-Td", SystemLanguage.ChineseSimplified, "Ch-Td")]
    [InlineData("En", SystemLanguage.Chinese, "En")]
    [InlineData("Ch-zh", SystemLanguage.English, "Ch-zh")]
    [InlineData("ch-td", SystemLanguage.English, "Ch-Td")]
    [InlineData("Xx", SystemLanguage.ChineseTraditional, "Ch-Td")]
    [InlineData("Xx", SystemLanguage.English, "En")]
    [InlineData("  ", SystemLanguage.Chinese, "Ch-zh")]
    public void TheTextLanguageIsTheStoredChoiceElseTheSystemLanguage(string? stored, SystemLanguage system, string expected)
    {
        Assert.Equal(expected, Localization.ChooseLanguage(stored, system));
    }

    /// <summary>
    /// NONE means that no kind is saved, and only then is the system language consulted. Plain
    /// Chinese gives TC here, while the text code for the same system is "Ch-zh".
    /// </summary>
    [Theory]
    [InlineData(LanguageType.NONE, SystemLanguage.Chinese, LanguageType.TC)]
    [InlineData(LanguageType.NONE, SystemLanguage.ChineseTraditional, LanguageType.TC)]
    [InlineData(LanguageType.NONE, SystemLanguage.ChineseSimplified, LanguageType.CN)]
    [InlineData(LanguageType.NONE, SystemLanguage.French, LanguageType.EN)]
    [InlineData(LanguageType.NONE, SystemLanguage.Unknown, LanguageType.EN)]
    [InlineData(LanguageType.CN, SystemLanguage.ChineseTraditional, LanguageType.CN)]
    [InlineData(LanguageType.EN, SystemLanguage.Chinese, LanguageType.EN)]
    [InlineData(LanguageType.TC, SystemLanguage.English, LanguageType.TC)]
    public void TheLanguageKindIsTheSavedKindElseTheSystemLanguage(LanguageType saved, SystemLanguage system, LanguageType expected)
    {
        Assert.Equal(expected, GlobalLanguageConfig.ChooseLanguageType(saved, system));
    }

    [Fact]
    public void ALanguageChosenOnTheSettingsScreenOutlivesPreferencesThatCannotBeRead()
    {
        var system = Application.systemLanguage;
        // An English system makes the fallback English, so finding traditional Chinese after the
        // restart proves that the choice was kept somewhere other than the preferences.
        Application.systemLanguage = SystemLanguage.English;
        try
        {
            using var game = new StartScreensGame(language: "");
            game.StartToMainScreen();
            // What the settings screen does for traditional Chinese.
            GlobalLanguageConfig.Instance.GetLanguageType = LanguageType.TC;
            Localization.SwitchLanguage(Localization.LanguageChTd);
            // The game quits before the files are damaged, so its own saving cannot replace the
            // broken content.
            game.Host.Quit();
            var prefs = Path.Combine(game.DataDir, PlayerPrefs.FileName);
            // The JSON stops in the middle of a value and the backup holds only null characters,
            // so neither copy can supply the language.
            File.WriteAllText(prefs, "{ \"Language\": \"Ch-");
            File.WriteAllText(prefs + ".bak", "\0\0\0");
            // The game has already quit above, so the restart is told not to do it again.
            game.Restart(quit: false);
            Assert.Equal(Localization.LanguageChTd, Localization.language);
            Assert.Equal(LanguageType.TC, GlobalLanguageConfig.Instance.GetLanguageType);
            // The recovered language is also back in the preferences, not just in memory.
            Assert.Equal(Localization.LanguageChTd, PlayerPrefs.GetString(Localization.LanguagePrefKey));
        }
        finally
        {
            Application.systemLanguage = system;
        }
    }

    [Fact]
    public void OnAPlainChineseSystemTheKindIsTraditionalWhileTheTextsAreSimplified()
    {
        using var h = new CoreHeadless();

        // A missing key is passed as null, the form in which ChooseLanguage takes "no stored
        // choice".
        var code = Localization.ChooseLanguage(PlayerPrefs.HasKey("Language") ? PlayerPrefs.GetString("Language") : null, SystemLanguage.Chinese);
        Localization.SwitchLanguage(code);
        // The current kind goes in as the saved one. It is still NONE in a new engine, so the
        // system language decides.
        GlobalLanguageConfig.Instance.GetLanguageType = GlobalLanguageConfig.ChooseLanguageType(GlobalLanguageConfig.Instance.GetLanguageType, SystemLanguage.Chinese);

        Assert.Equal("Ch-zh", Localization.language);
        Assert.Equal(LanguageType.TC, GlobalLanguageConfig.Instance.GetLanguageType);
    }

    [Theory]
    [InlineData(LanguageType.CN, "Ch-zh")]
    [InlineData(LanguageType.EN, "En")]
    [InlineData(LanguageType.TC, "Ch-Td")]
    public void KindsAndCodesPairUp(LanguageType type, string code)
    {
        // Checked in both directions, so converting a kind to its code and back loses nothing.
        Assert.Equal(code, GlobalLanguageConfig.CodeOf(type));
        Assert.Equal(type, GlobalLanguageConfig.TypeOf(code));
    }

    /// <summary>
    /// Matching is exact here: "en" has no kind, although ChooseLanguage accepts a code in another
    /// case. The reverse holds too, as NONE has no code.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("zh-Hans")]
    [InlineData("en")]
    public void AnyOtherCodeHasNoKind(string? code)
    {
        Assert.Equal(LanguageType.NONE, GlobalLanguageConfig.TypeOf(code));
        Assert.Null(GlobalLanguageConfig.CodeOf(LanguageType.NONE));
    }

    [Fact]
    public void TheKindIsUnsetAtTheStartOfARunAndSharedByTheOneInstance()
    {
        using var h = new CoreHeadless();
        // A new engine must start with the kind unset; otherwise a kind set by an earlier test
        // would pass for a saved choice.
        Assert.Equal(LanguageType.NONE, GlobalLanguageConfig.Instance.GetLanguageType);

        GlobalLanguageConfig.Instance.GetLanguageType = LanguageType.EN;

        Assert.Same(GlobalLanguageConfig.Instance, GlobalLanguageConfig.Instance);
        Assert.Equal(LanguageType.EN, GlobalLanguageConfig.Instance.GetLanguageType);
    }
}
