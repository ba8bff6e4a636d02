namespace Game.Services;

/// <summary>
/// Where the leaderboard server is: an https address ending in "/". Empty by default, which sends no
/// request and answers as a network failure does.
/// </summary>
public sealed class RankSettings
{
    public string BaseAddress { get; init; } = "";

    /// <summary>The settings of the current run (the host may replace them at start-up).</summary>
    public static RankSettings Current { get; set; } = new();
}
