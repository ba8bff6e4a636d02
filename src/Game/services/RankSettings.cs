namespace Game.Services;

/// <summary>
/// Where the leaderboard server is: an https address ending in "/". Empty by default, which sends no
/// request and answers as a network failure does.
/// </summary>
public sealed class RankSettings
{
    public string BaseAddress { get; init; } = "";

    /// <summary>The server account key (a secret, empty by default; no request sends it and it is never logged).</summary>
    public string AccountKey { get; init; } = "";

    /// <summary>Keeps the key out of any text made of the settings.</summary>
    public override string ToString() => nameof(RankSettings);

    /// <summary>The settings of the current run (the host may replace them at start-up).</summary>
    public static RankSettings Current
    {
        get => SessionScope.Current.Get<RankSettings>();
        set => SessionScope.Current.Set(value);
    }
}
