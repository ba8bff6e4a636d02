using System.Reflection;
using System.Text.RegularExpressions;
using Engine.UI;
using Game.Tests.core;

namespace Game.Tests.UI;

/// <summary>
/// Every screen a player opens from the main screen's buttons, and the venues and pop-ups the developer
/// console opens as their buttons do, shows its texts in the game's language: no raw language key, no
/// unfilled "{0}", no "not in the game yet" line, no Chinese in the English game, no character of the
/// other script in a Chinese one and no English word in either. Unlike the table checks this reads what the screens wrote at run
/// time (names and lines picked from tables, formatted counts), on the page shown and on the pages
/// waiting hidden.
/// </summary>
public sealed partial class ScreenLanguageSweepTests
{
    [Theory]
    [InlineData("En")]
    [InlineData("Ch-zh")]
    [InlineData("Ch-Td")]
    public void EveryOpenedScreenSpeaksTheGamesLanguage(string language)
    {
        using var g = new StartScreensGame(language);
        var problems = new Sweep(g.StartToMainScreen(), language).Run();
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    /// <summary>
    /// A player who opened every screen in one language and then picks another in the settings finds every
    /// screen, opened again, in the new one: screens kept for reuse carry no line over from the first.
    /// </summary>
    [Theory]
    [InlineData("En", LanguageType.TC, "Ch-Td")]
    [InlineData("Ch-Td", LanguageType.EN, "En")]
    public void AfterALanguageIsPickedInTheSettingsEveryScreenSpeaksIt(string first, LanguageType picked, string language)
    {
        using var g = new StartScreensGame(first);
        _ = new Sweep(g.StartToMainScreen(), first, leaveTheShop: false).Run();

        OwnFramework.UI.UIManager.Instance.GetController<SetController>()!.OpenWindow();
        g.Run(1);
        OwnFramework.UI.ScreenLookup.Live<SetView>()!.OnSeletLanguage(picked);
        g.Run(1);
        Assert.Equal(language, Localization.language);

        var problems = new Sweep(g, language).Run();
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    /// <summary>Opens every screen in turn from a busy shop and notes each text shown in the wrong language.</summary>
    private sealed class Sweep(StartScreensGame g, string language, bool leaveTheShop = true)
    {
        private readonly SortedDictionary<string, string> _problems = new(StringComparer.Ordinal);

        public List<string> Run()
        {
            new ScreenTour(g, leaveTheShop).Run(after => Look(after, false));
            Look("all of them (hidden pages)", true);
            return _problems.Select(p => $"{p.Key}, first seen after {p.Value}").ToList();
        }

        private void Look(string after, bool hiddenToo)
        {
            foreach (var text in EngineObject.FindObjectsOfType<Text>(hiddenToo))
                if (!ForTheDeveloper(text) && !CatchesUpWhenShown(text) && Wrong(language, text.text) is { } why)
                    _problems.TryAdd($"{why}: \"{text.text}\" at {PathOf(text.transform)}", after);
        }

        /// <summary>The console, the sample screen and its tip of the developer mode are written in English only.</summary>
        private static bool ForTheDeveloper(Text text)
        {
            if (text.GetComponentInParent<DebugConsole>() != null) return true;
            for (var t = text.transform; t != null; t = t.parent)
                if (t.name.StartsWith("DebugSample", StringComparison.Ordinal)) return true;
            return false;
        }

        /// <summary>
        /// A hidden text bound to its key reads it again when it is shown, as does one that a hidden screen or
        /// tile writes again as it is shown (a shown one wrote it at the change, so it is looked at).
        /// </summary>
        private static bool CatchesUpWhenShown(Text text)
        {
            if (text.gameObject.activeInHierarchy) return false;
            if (text.GetComponent<LocalizationText>() is { IsOpenLocalize: true }) return true;
            for (var t = text.transform; t != null; t = t.parent)
                if (t.GetComponent<LanguageRewrite>() is { } rewrite && !rewrite.isActiveAndEnabled) return true;
            return false;
        }
    }

    private static string? Wrong(string language, string text)
    {
        if (string.IsNullOrWhiteSpace(text) || SetViewTemplate.LanguageNames.Contains(text)) return null;
        if (RawKey().Match(text) is { Success: true } key) return $"raw key {key.Value}";
        if (text.Contains("not in the game yet", StringComparison.OrdinalIgnoreCase)) return "a feature not in the game";
        if (Blank().Match(text) is { Success: true } blank) return $"a blank {blank.Value} left unfilled";
        return ScriptOfLanguage.WrongScript(language, text);
    }

    private static string PathOf(Transform t)
    {
        var names = new List<string>();
        for (var c = t; c != null; c = c.parent) names.Insert(0, c.name);
        return string.Join("/", names);
    }

    /// <summary>A language key shown as it is: a table prefix, "_" and an entry ("Text_Money", "UI_Close").</summary>
    [GeneratedRegex(@"\b[A-Z][A-Za-z]+_[A-Za-z0-9_]+\b")]
    private static partial Regex RawKey();

    /// <summary>A format's blank ("{0}") that no value replaced.</summary>
    [GeneratedRegex(@"\{\d+(:[^}]*)?\}")]
    internal static partial Regex Blank();
}
