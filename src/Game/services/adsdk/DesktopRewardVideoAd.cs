namespace Game.Services;

/// <summary>One rewarded video of the desktop ad SDK: it loads, then plays in the overlay each time it is shown.</summary>
public class DesktopRewardVideoAd
{
    public readonly string adSpaceId;
    public readonly string rewardName;
    public readonly int rewardCount;

    public bool IsLoaded { get; private set; }

    public DesktopRewardVideoAd(string adSpaceId, string rewardName, int rewardCount)
    {
        this.adSpaceId = adSpaceId;
        this.rewardName = rewardName;
        this.rewardCount = rewardCount;
    }

    public void Load(IRewardAdLoadListener listener)
    {
        DesktopAdSdk.Later(() =>
        {
            if (DesktopAdSdk.NoFill)
            {
                listener.OnError(DesktopAdSdk.NoFillCode, "no ad to fill");
                return;
            }
            IsLoaded = true;
            listener.OnLoaded();
            listener.OnCached();
        });
    }

    /// <summary>Plays the video in the overlay; closing it before the end reports a skip.</summary>
    public void Show(IRewardAdInteractionListener listener)
    {
        RewardAdOverlay.Show(ServicesSettings.Current.AdSeconds,
            onShown: () => DesktopAdSdk.Later(listener.OnAdShow),
            onCompleted: () => DesktopAdSdk.Later(() =>
            {
                listener.OnVideoComplete();
                listener.OnRewardVerify(true);
                if (DesktopAdSdk.VerifyTwice) listener.OnRewardVerify(true);
            }),
            onClosed: completed => DesktopAdSdk.Later(() =>
            {
                if (!completed) listener.OnSkippedVideo();
                listener.OnAdClose();
            }));
    }
}
