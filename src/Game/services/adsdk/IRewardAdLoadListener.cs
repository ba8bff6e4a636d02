namespace Game.Services;

/// <summary>What the ad SDK reports about a rewarded video it loads.</summary>
public interface IRewardAdLoadListener
{
    void OnLoaded();
    void OnCached();
    void OnError(int code, string message);
}
