namespace Game.Services;

/// <summary>The configuration the ad SDK is set up with; the key and the client id are secrets and never logged.</summary>
public sealed class AdSdkConfig
{
    public string MediaId { get; init; } = "";
    public string MediaName { get; init; } = "";
    public string MediaKey { get; init; } = "";
    public string MediaVersion { get; init; } = "1";
    public string Channel { get; init; } = "";
    public string ClientId { get; init; } = "";
    public bool DebugLog { get; init; }

    public override string ToString() => nameof(AdSdkConfig);
}
