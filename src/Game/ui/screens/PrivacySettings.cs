namespace Game.UI;

/// <summary>Where the privacy screen's two links lead: web pages opened in the player's browser.</summary>
public sealed class PrivacySettings
{
    public const string DefaultPrivacyAddress = "https://example.com/privacy";
    public const string DefaultTermsAddress = "https://example.com/terms";

    /// <summary>The privacy policy page (http or https).</summary>
    public string PrivacyAddress { get; init; } = DefaultPrivacyAddress;

    /// <summary>The terms of service page (http or https).</summary>
    public string TermsAddress { get; init; } = DefaultTermsAddress;

    /// <summary>The settings of the current run (the host may replace them at start-up).</summary>
    public static PrivacySettings Current
    {
        get => SessionScope.Current.Get<PrivacySettings>();
        set => SessionScope.Current.Set(value);
    }
}
