/*
 * Runs Program.Main inside the test process and checks its exit code and what it prints. Run swaps
 * the console's writers for string writers and puts them back afterwards. The second-copy test
 * also replaces the notice window and DISPLAY, which are process-wide too, so it restores them
 * even when an assertion fails.
 */
using Desktop;

namespace Desktop.Tests;

/// <summary>The program's answers that need no window: help and refused command lines.</summary>
public class ProgramTests
{
    /// <summary>
    /// Help is an answer and goes to standard output with code 0; a refusal prints the usage to
    /// standard error with code 2. The other stream must stay empty.
    /// </summary>
    [Theory]
    [InlineData(0, "--help")]
    [InlineData(2, "--no-such-option")]
    [InlineData(2, "--lang", "Klingon")]
    [InlineData(2, "--frames", "5")]
    public void ExitCodeTellsHelpFromABadCommandLine(int expected, params string[] args)
    {
        var (code, stdout, stderr) = Run(args);

        Assert.Equal(expected, code);
        if (expected == 0)
        {
            Assert.Contains("Usage:", stdout);
            Assert.Equal("", stderr);
        }
        else
        {
            Assert.Contains("Usage:", stderr);
            Assert.Equal("", stdout);
        }
    }

    [Fact]
    public void ARefusalSaysWhatWasWrong()
    {
        var (_, _, stderr) = Run(["--frames", "x", "--screenshot", "a.png"]);

        Assert.StartsWith("GunShop: --frames takes a whole number", stderr);
    }

    [Fact]
    public void ASecondCopyOnAFolderInUseSaysSoInAWindowInThePlayersLanguageAndLeavesTheRunningGamesFilesAlone()
    {
        var dir = Path.Combine(Path.GetTempPath(), "gunshop-twice-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        // These files stand for the running game's: the log must survive untouched, and the saved
        // language decides the notice's wording.
        File.WriteAllText(Path.Combine(dir, FileLogSink.FileName), "the running game's log");
        File.WriteAllText(Path.Combine(dir, Engine.PlayerPrefs.FileName), "{ \"Language\": \"Ch-Td\" }");
        var shown = new List<(string title, string text)>();
        var (oldShow, oldDisplay) = (StartNotice.ShowWindow, Environment.GetEnvironmentVariable("DISPLAY"));
        // Records the notice instead of opening a window, and returns true as if it had been
        // shown.
        StartNotice.ShowWindow = (title, text) =>
        {
            shown.Add((title, text));
            return true;
        };
        // X11 programs find their screen through DISPLAY, which may be unset on a build machine.
        Environment.SetEnvironmentVariable("DISPLAY", ":0");
        try
        {
            // The test holds the folder's lock as the running game would, and lets it go before
            // the folder is deleted.
            using (Engine.DataFolderLock.TryTake(dir))
            {
                var (code, _, stderr) = Run(["--data-dir", dir]);

                Assert.Equal(Program.DataFolderInUse, code);
                Assert.StartsWith($"GunShop: the data folder is in use by another copy of the game: {dir}", stderr);
                var (title, text) = Assert.Single(shown);
                Assert.Equal("我的槍店無法啟動", title);
                Assert.StartsWith("遊戲已經在執行了。", text);
                Assert.Contains(dir, text);
                Assert.Equal("the running game's log", File.ReadAllText(Path.Combine(dir, FileLogSink.FileName)));
                // Opening a log sink moves an existing log to the previous name, so this file
                // would show that the refused copy had opened one.
                Assert.False(File.Exists(Path.Combine(dir, FileLogSink.PreviousFileName)));
            }
        }
        finally
        {
            StartNotice.ShowWindow = oldShow;
            Environment.SetEnvironmentVariable("DISPLAY", oldDisplay);
            Directory.Delete(dir, true);
        }
    }

    /// <summary>
    /// The output is collected only after Main returns; if Main throws, the finally block still
    /// restores the console for later tests.
    /// </summary>
    private static (int code, string stdout, string stderr) Run(string[] args)
    {
        var (oldOut, oldErr) = (Console.Out, Console.Error);
        var (stdout, stderr) = (new StringWriter(), new StringWriter());
        Console.SetOut(stdout);
        Console.SetError(stderr);
        try
        {
            var code = Program.Main(args);
            return (code, stdout.ToString(), stderr.ToString());
        }
        finally
        {
            Console.SetOut(oldOut);
            Console.SetError(oldErr);
        }
    }
}
