namespace Game.Services;

/// <summary>The game's social page: an https address, empty by default (the buttons then open nothing).</summary>
public sealed class SocialSettings
{
    public string FacebookPage { get; init; } = "";

    /// <summary>Whether a community page is set (an https address).</summary>
    public bool HasPage => ServicesSettings.IsHttps(FacebookPage);

    /// <summary>The file a shared screenshot is written to, in the data folder.</summary>
    public const string ScreenshotFile = "screenshot.png";

    public static SocialSettings Current
    {
        get => SessionScope.Current.Get<SocialSettings>();
        set => SessionScope.Current.Set(value);
    }
}
