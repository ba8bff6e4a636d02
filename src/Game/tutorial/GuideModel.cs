namespace Game.Tutorial;

/// <summary>The tutorial's state that other features read.</summary>
public class GuideModel
{
    static GuideModel()
    {
        EngineHost.ResetHooks += () => isFreeAd = false;
    }

    /// <summary>While set, the next rewarded ad pays at once without an ad and the ad analytics stay silent.</summary>
    public static bool isFreeAd;
}
