/*
 * Drives a DebugConsole holding a handful of made-up commands and checks what a typed line leads
 * to: the handler that ran, the log, the errors and the text in the view. The tests build a
 * ConsoleFixture, whose handlers write to Calls, then either call Execute directly or simulate
 * keys and typed characters. Simulated input goes through the static Input class, so the keyboard
 * tests step a frame after it before they assert. Disposing the fixture disposes the headless game
 * it started.
 */
using Engine.UI;

namespace Game.Tests.core.console;

public class DebugConsoleTests
{
    /// <summary>A console on its own with a few commands of every argument kind; what they were called with is kept.</summary>
    private sealed class ConsoleFixture : IDisposable
    {
        /// <summary>
        /// Field initialisers run before the constructor body, so the game exists by the time the
        /// constructor creates a GameObject and adds a component to it.
        /// </summary>
        public readonly HeadlessGame Game = new();
        public readonly DebugConsole Console;
        public readonly List<string> Calls = new();

        public ConsoleFixture()
        {
            var go = new GameObject(DebugConsole.ObjectName, typeof(RectTransform));
            Console = go.AddComponent<DebugConsole>();
            Console.AddCommand("ping", "no arguments", () => Calls.Add("ping"));
            // The two add commands, like the two R commands, share a name and differ in argument
            // count, so the text left in Calls shows which of them a line reached.
            Console.AddCommand<int>("add", "one number", n => Calls.Add($"add {n}"));
            Console.AddCommand<int, int>("add", "two numbers", (a, b) => Calls.Add($"add {a} {b}"));
            Console.AddCommand<string, int>("R", "a text and a number", (s, n) => Calls.Add($"R {s} {n}"));
            Console.AddCommand<int>("R", "a number", n => Calls.Add($"R {n}"));
            Console.AddCommand<bool>("flag", "a boolean", b => Calls.Add($"flag {b}"));
            Console.AddCommand<int, int, int>("three", "three numbers", (a, b, c) => Calls.Add($"three {a} {b} {c}"));
            Console.AddCommand("boom", "always fails", () => throw new InvalidOperationException("broken on purpose"));
        }

        public void Frame() => Game.Host.Step(1.0 / 60);

        public void Dispose() => Game.Dispose();
    }

    /// <summary>
    /// The expected text comes from the handler, not from the typed line: PING gives "ping", and
    /// "flag 1" gives "flag True" because that is how C# prints a bool. Quotes join words into one
    /// argument, so R "two words" 3 has two arguments and reaches the text-and-number form.
    /// </summary>
    [Theory]
    [InlineData("ping", "ping")]
    [InlineData("PING", "ping")]
    [InlineData("  ping  ", "ping")]
    [InlineData("add 5", "add 5")]
    [InlineData("add -7", "add -7")]
    [InlineData("add 2 3", "add 2 3")]
    [InlineData("R Test0 100", "R Test0 100")]
    [InlineData("R \"two words\" 3", "R two words 3")]
    [InlineData("R 4", "R 4")]
    [InlineData("flag true", "flag True")]
    [InlineData("flag FALSE", "flag False")]
    [InlineData("flag 1", "flag True")]
    [InlineData("flag 0", "flag False")]
    [InlineData("three 1 2 3", "three 1 2 3")]
    public void ALineRunsTheCommandOfItsNameAndArgumentCount(string line, string expected)
    {
        using var f = new ConsoleFixture();
        Assert.True(f.Console.Execute(line));
        Assert.Equal(new[] { expected }, f.Calls);
        Assert.Empty(f.Game.Errors);
    }

    /// <summary>
    /// The argument count picks the command before the kinds are checked: "R abc" has one argument,
    /// so the answer speaks of R &lt;number&gt; alone. 99999999999 consists of digits but exceeds
    /// int.MaxValue (2147483647), which earns a different message from text that is no whole
    /// number.
    /// </summary>
    [Theory]
    [InlineData("nope", "Unknown command \"nope\"")]
    [InlineData("ping 1", "ping does not take 1 argument(s)")]
    [InlineData("add", "add does not take 0 argument(s); type it as: add <number>  or  add <number> <number>")]
    [InlineData("add x", "add: argument 1 \"x\" is not a whole number")]
    [InlineData("add 1.5", "add: argument 1 \"1.5\" is not a whole number")]
    [InlineData("add 99999999999", "add: argument 1 \"99999999999\" is too large a number")]
    [InlineData("add 1 two", "add: argument 2 \"two\" is not a whole number")]
    [InlineData("R abc", "R: argument 1 \"abc\" is not a whole number; type it as: R <number>")]
    [InlineData("flag maybe", "flag: argument 1 \"maybe\" is not true or false")]
    [InlineData("three 1 2", "three does not take 2 argument(s)")]
    [InlineData("R \"open", "a quote is left open")]
    public void ABadLineIsAnsweredWithAMessageAndRunsNothing(string line, string message)
    {
        using var f = new ConsoleFixture();
        Assert.False(f.Console.Execute(line));
        Assert.Empty(f.Calls);
        // The second argument is what xUnit prints on failure, here the whole log, so a changed
        // wording can be spotted at once.
        Assert.True(f.Game.Logged(message), string.Join("\n", f.Game.Log.Select(l => l.text)));
        Assert.Empty(f.Game.Errors);
    }

    [Fact]
    public void AnEmptyLineDoesNothing()
    {
        using var f = new ConsoleFixture();
        // A blank line returns false like a bad one, but it must not log a warning.
        Assert.False(f.Console.Execute("   "));
        Assert.Empty(f.Calls);
        Assert.DoesNotContain(f.Game.Log, l => l.type == LogType.Warning);
    }

    [Fact]
    public void AFailingCommandIsReportedAndTheConsoleGoesOn()
    {
        using var f = new ConsoleFixture();
        Assert.False(f.Console.Execute("boom"));
        Assert.Contains(f.Game.Errors, e => e.Contains("boom failed: InvalidOperationException: broken on purpose"));
        // The exception from boom must stay inside Execute; running ping afterwards shows that the
        // console still works.
        Assert.True(f.Console.Execute("ping"));
        Assert.Equal(new[] { "ping" }, f.Calls);
    }

    [Fact]
    public void HelpListsEveryCommandWithItsUsageAndDescription()
    {
        using var f = new ConsoleFixture();
        Assert.True(f.Console.Execute("help"));
        Assert.True(f.Game.Logged("R <text> <number>  —  a text and a number"));
        Assert.True(f.Game.Logged("flag <true|false>  —  a boolean"));
        Assert.True(f.Game.Logged("three <number> <number> <number>  —  three numbers"));
        Assert.True(f.Console.Execute("help thr"));
        // A filter that matches nothing is still a successful help call, so the result is true and
        // the answer is only logged.
        Assert.True(f.Console.Execute("help zzz"));
        Assert.True(f.Game.Logged("No command matches \"zzz\"."));
    }

    [Fact]
    public void ASecondCommandOfTheSameNameAndCountIsRefusedAndArgumentKindsAreChecked()
    {
        using var f = new ConsoleFixture();
        // A clash of name and argument count is logged as an error without an exception, and the
        // first handler stays in place.
        f.Console.AddCommand("ping", "again", () => f.Calls.Add("second"));
        Assert.Contains(f.Game.Errors, e => e.Contains("already has ping with 0 argument(s)"));
        f.Console.Execute("ping");
        Assert.Equal(new[] { "ping" }, f.Calls);
        Assert.Throws<ArgumentException>(() => f.Console.AddCommand<float>("speed", "", _ => { }));
        Assert.Throws<ArgumentException>(() => f.Console.AddCommand("two words", "", () => { }));
    }

    [Fact]
    public void TheLogShowsLogLinesAndTheEchoOfTypedCommands()
    {
        using var f = new ConsoleFixture();
        // One log call with a line break becomes two console lines.
        Debug.Log("first\nsecond");
        f.Console.Execute("add 1");
        var lines = f.Console.Lines;
        Assert.Contains(new ConsoleLine(LogType.Log, "first"), lines);
        Assert.Contains(new ConsoleLine(LogType.Log, "second"), lines);
        Assert.Contains(new ConsoleLine(LogType.Log, "> add 1", IsEcho: true), lines);
        // The last i is MaxLines + 19, so the newest line must be at the end while the count stays
        // at MaxLines.
        for (var i = 0; i < DebugConsole.MaxLines + 20; i++) Debug.Log("line " + i);
        lines = f.Console.Lines;
        Assert.Equal(DebugConsole.MaxLines, lines.Count);
        Assert.Equal("line " + (DebugConsole.MaxLines + 19), lines[^1].Text);
    }

    [Theory]
    [InlineData(KeyCode.BackQuote)]
    [InlineData(KeyCode.F1)]
    public void TheToggleKeyOpensTheConsoleAndAnEnterSendsTheTypedLine(KeyCode key)
    {
        using var f = new ConsoleFixture();
        // A first frame without input shows that the console starts closed.
        f.Frame();
        Assert.False(f.Console.IsOpen);
        Press(f, key);
        Assert.True(f.Console.IsOpen);
        f.Frame();
        Assert.True(f.Console.view.inputField.isFocused);

        // The trailing backquote is also a toggle key's character, and it must not end up in the
        // field: "add 4`" leaves "add 4".
        foreach (var c in "add 4`") Input.AddTypedChar(c);
        f.Frame();
        Assert.Equal("add 4", f.Console.view.inputField.text);
        // The line break sends the line; the field is then emptied but keeps its focus, so the
        // next command can be typed straight away.
        Input.AddTypedChar('\n');
        f.Frame();
        Assert.Equal(new[] { "add 4" }, f.Calls);
        Assert.Equal("", f.Console.view.inputField.text);
        Assert.True(f.Console.view.inputField.isFocused);
        Assert.Contains("> add 4", f.Console.view.logText.text);

        Press(f, key);
        Assert.False(f.Console.IsOpen);
    }

    [Fact]
    public void EscapeLeavesTheLineUnsent()
    {
        using var f = new ConsoleFixture();
        f.Console.Open();
        f.Frame();
        foreach (var c in "ping") Input.AddTypedChar(c);
        f.Frame();
        // The text is already in the field here, so an empty Calls shows that Escape does not send
        // it.
        Press(f, KeyCode.Escape);
        Assert.Empty(f.Calls);
    }

    private static void Press(ConsoleFixture f, KeyCode key)
    {
        // The key is down for one frame and up for the next, so a second Press of the same key
        // counts as a new press.
        Input.SetKey(key, true);
        f.Frame();
        Input.SetKey(key, false);
        f.Frame();
    }
}
