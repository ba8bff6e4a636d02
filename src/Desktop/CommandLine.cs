/*
 * Turns the argument list into a DesktopOptions, or throws a CommandLineException whose message
 * names the problem. Parse walks the list once with a switch; options that take a value fetch it
 * through ValueOf, which moves the shared index, and FrameNumber and LanguageOf then check it.
 * Rules that join two options are tested only after the walk, so the order of options doesn't
 * matter. Usage builds its text from the same language list and default frame that parsing uses.
 */
using System.Globalization;

namespace Desktop;

/// <summary>Reads the desktop program's command line.</summary>
public static class CommandLine
{
    /// <summary>The languages <c>--lang</c> accepts, as the game spells them.</summary>
    public static readonly IReadOnlyList<string> Languages = ["En", "Ch-zh", "Ch-Td"];

    /// <summary>
    /// Parses <paramref name="args"/>. Throws <see cref="CommandLineException"/> for an unknown
    /// option, a missing or bad value, or a stray argument. <paramref name="defaultDataDir"/> is
    /// used when no <c>--data-dir</c> is given.
    /// </summary>
    public static DesktopOptions Parse(IReadOnlyList<string> args, string defaultDataDir)
    {
        // Help is looked for before anything is parsed, so it wins over errors elsewhere: "--bad
        // --help" shows the help instead of throwing.
        if (args.Any(a => a is "--help" or "-h")) return new DesktopOptions { DataDir = defaultDataDir, ShowHelp = true };

        string? dataDir = null, language = null, screenshot = null, console = null;
        // Null means the option was not given, which lets the check after the loop reject --frames
        // without --screenshot even when the number equals the default.
        int? frames = null;
        var debug = false;
        // A repeated option overwrites the earlier one, so the last value counts.
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            switch (arg)
            {
                case "--debug":
                    debug = true;
                    break;
                case "--data-dir":
                    dataDir = ValueOf(args, ref i);
                    break;
                case "--screenshot":
                    screenshot = ValueOf(args, ref i);
                    break;
                case "--frames":
                    frames = FrameNumber(ValueOf(args, ref i));
                    break;
                case "--lang":
                    language = LanguageOf(ValueOf(args, ref i));
                    break;
                case "--console":
                    console = ValueOf(args, ref i);
                    break;
                default:
                    throw new CommandLineException(arg.StartsWith('-') ? $"unknown option: {arg}" : $"unexpected argument: {arg}");
            }
        }
        if (frames != null && screenshot == null) throw new CommandLineException("--frames needs --screenshot");
        if (console != null && !debug) throw new CommandLineException("--console needs --debug");

        return new DesktopOptions
        {
            DataDir = dataDir ?? defaultDataDir,
            Debug = debug,
            Language = language,
            ScreenshotFile = screenshot,
            ScreenshotFrame = frames ?? DesktopOptions.DefaultScreenshotFrame,
            ConsoleCommands = console,
        };
    }

    /// <summary>The usage text; <paramref name="defaultDataDir"/> is shown as the data folder's default.</summary>
    public static string Usage(string defaultDataDir) =>
        $"""
        Usage: GunShop [options]

          --data-dir DIR     folder for saves, preferences and log.txt; default:
                             $GUNSHOP_DATA_DIR, else the user's data folder
                             (here: {defaultDataDir})
          --debug            developer mode: engine log, console, frame-rate overlay
          --lang LANG        language to play in: {string.Join(", ", Languages)}
          --screenshot FILE  write frame N to FILE as a PNG, then exit
          --frames N         the frame --screenshot writes (default {DesktopOptions.DefaultScreenshotFrame})
          --console "A;B"    with --debug: developer console commands run once the main screen is up
          --help             show this text and exit

        """;

    /// <summary>
    /// Returns the argument after the option and leaves i on it, so the caller's loop goes on
    /// behind the value: with "--lang En --debug", i goes from 0 to 1 and the loop next reads index
    /// 2. A value with a single leading dash is accepted.
    /// </summary>
    private static string ValueOf(IReadOnlyList<string> args, ref int i)
    {
        var option = args[i];
        if (i + 1 >= args.Count) throw new CommandLineException($"{option} needs a value");
        var value = args[++i];
        // "--data-dir --debug" is a forgotten value, not a folder named "--debug".
        if (value.Length == 0 || value.StartsWith("--", StringComparison.Ordinal)) throw new CommandLineException($"{option} needs a value");
        return value;
    }

    private static int FrameNumber(string text)
    {
        // NumberStyles.None allows digits only, so "+5", " 5" and "1,000" fail, as does a number
        // too big for an int. "0" parses and is caught by the range test.
        if (!int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var n) || n < 1)
            throw new CommandLineException($"--frames takes a whole number of at least 1, not \"{text}\"");
        return n;
    }

    /// <summary>
    /// Matches without regard to case but returns the list's own spelling, so "ch-ZH" gives "Ch-zh"
    /// and later code sees only the listed forms.
    /// </summary>
    private static string LanguageOf(string text) =>
        Languages.FirstOrDefault(l => string.Equals(l, text, StringComparison.OrdinalIgnoreCase))
        ?? throw new CommandLineException($"--lang takes {string.Join(", ", Languages)}, not \"{text}\"");
}
