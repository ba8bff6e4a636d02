namespace Game.Services;

/// <summary>
/// The desktop's stand-in for the rewarded-video ad SDK. It sets itself up on the next frame, then calls
/// its "initialised" callback; ads load on a later frame; showing an ad puts <see cref="RewardAdOverlay"/>
/// above every screen. Every report reaches its listener on the game thread on a later frame.
/// The knobs let tests and developers try the SDK's answers.
/// </summary>
public static class DesktopAdSdk
{
    /// <summary>The SDK finished setting itself up.</summary>
    public static bool IsInitialised { get => Knobs.initialised; private set => Knobs.initialised = value; }

    /// <summary>Knob: loads find no ad (the load reports an error).</summary>
    public static bool NoFill { get => Knobs.noFill; set => Knobs.noFill = value; }

    /// <summary>Knob: a finished video reports its reward verified twice.</summary>
    public static bool VerifyTwice { get => Knobs.verifyTwice; set => Knobs.verifyTwice = value; }

    private static RunKnobs Knobs => SessionScope.Current.Get<RunKnobs>();

    public const int NoFillCode = 20001;

    public static void Reset()
    {
        IsInitialised = false;
        NoFill = false;
        VerifyTwice = false;
    }

    /// <summary>Sets the SDK up with its configuration; <paramref name="onInitialised"/> runs on a later frame.</summary>
    public static void Init(AdSdkConfig config, AdSdkHelper.CustomController privacy, Action onInitialised)
    {
        Later(() =>
        {
            IsInitialised = true;
            onInitialised();
        });
    }

    public static DesktopRewardVideoAd CreateRewardVideoAd(string adSpaceId, string rewardName, int rewardCount) =>
        new(adSpaceId, rewardName, rewardCount);

    /// <summary>Runs on a later frame on the game thread.</summary>
    internal static void Later(Action action)
    {
        var bridge = SDKManager.Instance;
        if (bridge == null)
        {
            Debug.LogError("the ad SDK has no bridge to answer through");
            return;
        }
        bridge.RunLater(action);
    }

    /// <summary>This run's SDK state and knobs.</summary>
    private sealed class RunKnobs
    {
        public bool initialised;
        public bool noFill;
        public bool verifyTwice;
    }
}
