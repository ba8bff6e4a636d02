namespace Game.Services;

/// <summary>What the ad SDK reports about a rewarded video it shows.</summary>
public interface IRewardAdInteractionListener
{
    void OnAdShow();
    void OnVideoComplete();
    void OnRewardVerify(bool verified);
    void OnSkippedVideo();
    void OnVideoError();
    void OnAdClose();
}
