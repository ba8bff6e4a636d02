namespace Game.Services;

/// <summary>The bridge to the platform host for ads, purchases, sharing and the player's id.</summary>
public class SDKManager : MonoBehaviour
{
    private static SDKManager? s_instance;

    public RuntimePlatform platform;
    public double creationTime;

    public static SDKManager? Instance => s_instance;

    /// <summary>Creates the bridge once, on a new object "SDKManager" when no holder is given; later calls return it.</summary>
    public static SDKManager CreateInstance(GameObject? holder, RuntimePlatform platform)
    {
        if (s_instance != null) return s_instance;
        var host = holder ?? new GameObject("SDKManager");
        s_instance = host.GetOrAddComponent<SDKManager>();
        s_instance.platform = platform;
        s_instance.creationTime = Time.realtimeSinceStartupAsDouble;
        return s_instance;
    }

    /// <summary>Sets up the host's login and ad services; the desktop host needs nothing more than the log line.</summary>
    public void InitPlatform()
    {
        Debug.Log("初始化Init！");
    }

    /// <summary>Starts the platform login; the desktop host logs in with the local player at once.</summary>
    public void PlatformLogin()
    {
        Debug.Log("PlatformLogin");
    }

    /// <summary>
    /// Shows a rewarded ad for <paramref name="label"/> and runs <paramref name="onWatched"/> once it has been
    /// watched, or <paramref name="onFailed"/> when it was skipped. With test ads the reward comes at once;
    /// otherwise the desktop host plays its stand-in ad overlay.
    /// </summary>
    public void ShowRewardAd(string label, Action? onWatched, Action? onFailed = null, bool allowFreeSkip = false,
        bool showEffect = false, int remainingCount = 1)
    {
        if (GameManager.Instance != null && GameManager.Instance.UseTestAd)
        {
            onWatched?.Invoke();
            return;
        }
        RewardAdOverlay.Show(label, onWatched, onFailed);
    }
}
