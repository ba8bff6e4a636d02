/*
 * Checks how the program's arguments become its options. Each test hands CommandLine.Parse an
 * argument list and a default data folder, then reads the returned options or expects a
 * CommandLineException; the last searches the help text instead. The tests share only a constant,
 * so they can run in any order.
 */
using Desktop;

namespace Desktop.Tests;

public class CommandLineTests
{
    private const string DefaultDir = "/home/player/.local/share/GunShop";

    [Fact]
    public void NoArgumentsGiveANormalRunInTheDefaultDataFolder()
    {
        var o = CommandLine.Parse([], DefaultDir);

        Assert.Equal(DefaultDir, o.DataDir);
        Assert.False(o.Debug);
        Assert.Null(o.Language);
        Assert.Null(o.ScreenshotFile);
        // The frame has a value even when no screenshot is asked for, so only a null
        // ScreenshotFile tells that none is wanted.
        Assert.Equal(90, o.ScreenshotFrame);
        Assert.False(o.ShowHelp);
    }

    [Fact]
    public void EveryOptionIsRead()
    {
        // --frames and --console are refused without --screenshot and --debug, so all of them go
        // in together.
        var o = CommandLine.Parse(["--data-dir", "/tmp/d", "--debug", "--lang", "Ch-Td", "--screenshot", "out/shot.png", "--frames", "120", "--console", "setview;book"], DefaultDir);

        Assert.Equal("/tmp/d", o.DataDir);
        Assert.True(o.Debug);
        Assert.Equal("Ch-Td", o.Language);
        Assert.Equal("out/shot.png", o.ScreenshotFile);
        Assert.Equal(120, o.ScreenshotFrame);
        Assert.Equal("setview;book", o.ConsoleCommands);
    }

    /// <summary>
    /// Case is ignored on input, but the result takes the listed spelling: "CH-TD" comes back as
    /// "Ch-Td".
    /// </summary>
    [Theory]
    [InlineData("En", "En")]
    [InlineData("ch-zh", "Ch-zh")]
    [InlineData("CH-TD", "Ch-Td")]
    public void LanguageIsGivenInTheGamesSpelling(string typed, string expected) =>
        Assert.Equal(expected, CommandLine.Parse(["--lang", typed], DefaultDir).Language);

    /// <summary>
    /// An option's name is not accepted as another's value, as in "--data-dir --debug". Frames must
    /// be a whole number from 1; 99999999999 exceeds the 32-bit range.
    /// </summary>
    [Theory]
    [InlineData("--fullscreen")]
    [InlineData("-d")]
    [InlineData("stray")]
    [InlineData("--data-dir")]
    [InlineData("--data-dir", "")]
    [InlineData("--data-dir", "--debug")]
    [InlineData("--screenshot")]
    [InlineData("--lang", "fr")]
    [InlineData("--lang", "zh")]
    [InlineData("--screenshot", "a.png", "--frames", "0")]
    [InlineData("--screenshot", "a.png", "--frames", "-3")]
    [InlineData("--screenshot", "a.png", "--frames", "ten")]
    [InlineData("--screenshot", "a.png", "--frames", "1.5")]
    [InlineData("--screenshot", "a.png", "--frames", "99999999999")]
    [InlineData("--frames", "10")]
    [InlineData("--console", "setview")]
    [InlineData("--debug", "--console")]
    public void BadCommandLinesAreRefused(params string[] args) =>
        Assert.Throws<CommandLineException>(() => CommandLine.Parse(args, DefaultDir));

    /// <summary>
    /// An unknown option ahead of --help must not throw, so Parse cannot simply fail at the first
    /// bad argument.
    /// </summary>
    [Theory]
    [InlineData("--help")]
    [InlineData("-h")]
    [InlineData("--bogus", "--help")]
    public void HelpWinsOverEverythingElse(params string[] args) =>
        Assert.True(CommandLine.Parse(args, DefaultDir).ShowHelp);

    [Fact]
    public void UsageNamesEveryOptionAndTheDefaultFolder()
    {
        var usage = CommandLine.Usage(DefaultDir);

        // The three languages are one string, so their order and separators must match too.
        foreach (var option in new[] { "--data-dir", "--debug", "--lang", "--screenshot", "--frames", "--help", "En, Ch-zh, Ch-Td", DefaultDir })
            Assert.Contains(option, usage);
    }
}
