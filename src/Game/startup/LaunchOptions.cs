namespace Game.Core;

/// <summary>What the command line asks of this run.</summary>
public sealed class LaunchOptions
{
    /// <summary>Developer build: engine log, developer console and debug overlays.</summary>
    public bool Debug { get; init; }

    /// <summary>A language to use instead of the stored or system one ("En", "Ch-zh", "Ch-Td"), or null.</summary>
    public string? Language { get; init; }

    /// <summary>Developer console commands, separated by ";", run once the main screen is up (debug runs only), or null.</summary>
    public string? ConsoleCommands { get; init; }

    /// <summary>
    /// A new player starts past the main tutorial, in the shop its opening steps would leave (for
    /// headless runs that look at other parts of the game); saved progress is not touched.
    /// </summary>
    public bool SkipMainTutorial { get; init; } = SkipMainTutorialByDefault;

    /// <summary>Whether runs skip the main tutorial unless their options say otherwise (headless test runs).</summary>
    public static bool SkipMainTutorialByDefault { get; set; }

    /// <summary>The options of the current run (set by the host before the scene is built).</summary>
    public static LaunchOptions Current { get; set; } = new();
}
