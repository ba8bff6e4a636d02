/*
 * Checks the decisions behind StartNotice: whether to open a window, which language to use and
 * what the text table gives. The desktop variables, the platform and the system language are
 * passed in, so results don't depend on the machine running the tests. Language and damaged-table
 * cases write real files into a folder of their own, deleted in a finally block even when an
 * assertion fails.
 */
using Desktop;
using Engine;

namespace Desktop.Tests;

/// <summary>When a refused start shows its reason in a window, and in which language (the window itself is not opened).</summary>
public class StartNoticeTests
{
    private static readonly string Content = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>
    /// On Linux either display variable is enough, and an empty one counts as unset. Elsewhere the
    /// variables don't matter. A screenshot file rules the window out on both.
    /// </summary>
    [Theory]
    [InlineData(true, ":0", null, null, true)]
    [InlineData(true, null, "wayland-0", null, true)]
    [InlineData(true, null, null, null, false)]
    [InlineData(true, "", "", null, false)]
    [InlineData(false, null, null, null, true)]
    [InlineData(true, ":0", null, "shot.png", false)]
    [InlineData(false, null, null, "shot.png", false)]
    public void AWindowIsShownOnlyWhereThereIsADesktopAndSomeoneToReadIt(bool linux, string? display, string? wayland, string? screenshot, bool expected)
    {
        var options = new DesktopOptions { DataDir = "/tmp/x", ScreenshotFile = screenshot };
        var environment = new Dictionary<string, string?> { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = wayland };

        Assert.Equal(expected, StartNotice.WantsWindow(options, name => environment.GetValueOrDefault(name), linux));
    }

    /// <summary>
    /// A forced language wins over the saved one. A saved "Fr" is not accepted, so the system's
    /// language decides, and German ends at "En". The cut-off preferences in the last case make the
    /// backup's "Ch-zh" count, ahead of the English system.
    /// </summary>
    [Theory]
    [InlineData("En", "{ \"Language\": \"Ch-Td\" }", null, SystemLanguage.ChineseSimplified, "En")]
    [InlineData(null, "{ \"Language\": \"Ch-Td\" }", null, SystemLanguage.English, "Ch-Td")]
    [InlineData(null, "{ \"Language\": \"Fr\" }", null, SystemLanguage.ChineseSimplified, "Ch-zh")]
    [InlineData(null, null, null, SystemLanguage.ChineseTraditional, "Ch-Td")]
    [InlineData(null, null, null, SystemLanguage.German, "En")]
    [InlineData(null, "{ \"Langu", "{ \"Language\": \"Ch-zh\" }", SystemLanguage.English, "Ch-zh")]
    public void TheNoticeIsInTheLanguageAskedForElseThePlayersElseTheSystems(string? forced, string? prefs, string? backup, SystemLanguage system, string expected)
    {
        // The random part of the name keeps cases apart, so no case finds preferences left by
        // another.
        var dir = Path.Combine(Path.GetTempPath(), "gunshop-notice-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        try
        {
            if (prefs != null) File.WriteAllText(Path.Combine(dir, PlayerPrefs.FileName), prefs);
            if (backup != null) File.WriteAllText(Path.Combine(dir, PlayerPrefs.FileName + SafeFile.BackupSuffix), backup);

            Assert.Equal(expected, StartNotice.LanguageFor(forced, dir, system));
            // Reading the player's choice leaves a damaged file where it is, for the running game to deal with.
            Assert.Equal(prefs != null, File.Exists(Path.Combine(dir, PlayerPrefs.FileName)));
        }
        finally
        {
            Directory.Delete(dir, true);
        }
    }

    [Fact]
    public void EveryNoticeHasItsTextInEveryLanguageAndTheFolderInItsMessages()
    {
        var table = StartNotice.ReadTable(Content);

        foreach (var language in CommandLine.Languages)
        {
            // Walking CommandLine.Languages means a language added there fails here until the
            // table has its texts.
            Assert.NotNull(StartNotice.TextOf(table, language, StartNotice.TitleName));
            foreach (var name in new[] { StartNotice.FolderInUseName, StartNotice.FolderUnusableName })
                Assert.Contains("{0}", StartNotice.TextOf(table, language, name));
        }
    }

    [Fact]
    public void AnUnreadableTableLeavesTheEnglishReason()
    {
        var dir = Path.Combine(Path.GetTempPath(), "gunshop-notice-" + Guid.NewGuid().ToString("N"));
        // The table lies in a subfolder, which must exist before the broken file can be written.
        Directory.CreateDirectory(Path.Combine(dir, Path.GetDirectoryName(StartNotice.TablePath)!));
        try
        {
            // The JSON stops in the middle of an entry, so parsing fails; the folder named
            // "missing" covers a file that can't be opened. Both must give an empty table and no
            // exception.
            File.WriteAllText(Path.Combine(dir, StartNotice.TablePath), "{ \"infos\": [ { \"Id\": ");

            Assert.Empty(StartNotice.ReadTable(dir));
            Assert.Empty(StartNotice.ReadTable(Path.Combine(dir, "missing")));
        }
        finally
        {
            Directory.Delete(dir, true);
        }
    }
}
