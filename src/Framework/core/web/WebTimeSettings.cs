namespace Game.Core;

/// <summary>
/// Where the web time comes from: any reachable web page serves, since only the standard date header
/// of its reply is read.
/// </summary>
public sealed class WebTimeSettings
{
    /// <summary>The page asked in the default configuration.</summary>
    public const string DefaultTimeAddress = "https://example.com/";

    /// <summary>The HTTPS address of a public web page.</summary>
    public string TimeAddress { get; init; } = DefaultTimeAddress;

    /// <summary>How long a request may take before it counts as not finished.</summary>
    public TimeSpan RequestTimeout { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>The settings of the current run (the host may replace them at start-up).</summary>
    public static WebTimeSettings Current
    {
        get => SessionScope.Current.Get<WebTimeSettings>();
        set => SessionScope.Current.Set(value);
    }
}
