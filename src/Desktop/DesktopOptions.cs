namespace Desktop;

/// <summary>What the command line asks of the desktop program.</summary>
public sealed class DesktopOptions
{
    /// <summary>The frame a screenshot run writes when no <c>--frames</c> is given.</summary>
    public const int DefaultScreenshotFrame = 90;

    /// <summary>The data folder for saves, preferences and the log.</summary>
    public required string DataDir { get; init; }

    /// <summary>Developer build: engine log, developer console and the frame-rate overlay.</summary>
    public bool Debug { get; init; }

    /// <summary>"En", "Ch-zh" or "Ch-Td" to use instead of the stored or system language, or null.</summary>
    public string? Language { get; init; }

    /// <summary>The PNG file a screenshot run writes, or null for a normal run.</summary>
    public string? ScreenshotFile { get; init; }

    /// <summary>The frame (1-based, as the engine counts) that a screenshot run writes.</summary>
    public int ScreenshotFrame { get; init; } = DefaultScreenshotFrame;

    /// <summary>Developer console commands, separated by ";", run once the main screen is up; debug only.</summary>
    public string? ConsoleCommands { get; init; }

    /// <summary>Only the usage text was asked for.</summary>
    public bool ShowHelp { get; init; }
}
