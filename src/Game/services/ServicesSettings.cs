namespace Game.Services;

/// <summary>
/// Settings of the host services: the ad network's keys and ids, the game platform's account, the
/// membership pages, the desktop stand-ins' timings and the analytics and test-ad switches. Keys, ids,
/// tokens and addresses are empty by default; none of them is ever written to the log, shown or reported.
/// </summary>
public sealed class ServicesSettings
{
    /// <summary>The ad network's numeric media id of the app.</summary>
    public string AdMediaId { get; init; } = "";

    /// <summary>The ad network's media key (a secret).</summary>
    public string AdMediaKey { get; init; } = "";

    /// <summary>The rewarded-video ad space id.</summary>
    public string AdSpaceId { get; init; } = "";

    /// <summary>The second ad network's slot code id.</summary>
    public string SecondAdSlotId { get; init; } = "";

    /// <summary>The product's title given to the ad network.</summary>
    public string AdMediaName { get; init; } = "";

    /// <summary>The store channel the game is published in.</summary>
    public string AdChannel { get; init; } = "";

    /// <summary>The game platform's client id (a secret; the ad network gets it too).</summary>
    public string PlatformClientId { get; init; } = "";

    /// <summary>The game platform's client token (a secret).</summary>
    public string PlatformClientToken { get; init; } = "";

    /// <summary>The game platform's cloud server address.</summary>
    public string PlatformServer { get; init; } = "";

    /// <summary>The membership page's terms of service (opened only when https).</summary>
    public string MembershipTermsPage { get; init; } = "";

    /// <summary>The membership page's privacy page (opened only when https).</summary>
    public string MembershipPrivacyPage { get; init; } = "";

    /// <summary>The membership page's auto-renewable subscription terms (opened only when https).</summary>
    public string MembershipSubscriptionPage { get; init; } = "";

    /// <summary>Seconds the stand-in rewarded video runs before its reward.</summary>
    public float AdSeconds { get; init; } = 5f;

    /// <summary>Days a bought membership runs.</summary>
    public int MembershipDays { get; init; } = 30;

    /// <summary>Analytics events are written to "analytics.log" in the data folder.</summary>
    public bool Analytics { get; init; } = true;

    /// <summary>The built-in test ad window (used only when the ad network is switched off).</summary>
    public bool UseTestAd { get; init; }

    /// <summary>The settings of the current run (the host may replace them at start-up).</summary>
    public static ServicesSettings Current
    {
        get => SessionScope.Current.Get<ServicesSettings>();
        set => SessionScope.Current.Set(value);
    }

    /// <summary>True for an absolute https address.</summary>
    public static bool IsHttps(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme == Uri.UriSchemeHttps;

    /// <summary>Keeps every key and address out of any text made of the settings.</summary>
    public override string ToString() => nameof(ServicesSettings);
}
