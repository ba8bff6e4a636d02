namespace Game.Services;

/// <summary>The bridge to the platform host for ads, purchases, sharing and the player's id.</summary>
public class SDKManager : MonoBehaviour
{
    private static SDKManager? s_instance;

    public RuntimePlatform platform;
    public double creationTime;
    /// <summary>When the last rewarded ad was watched (local seconds), 0 before the first.</summary>
    public long lasttime_dateData;

    /// <summary>The time since the last rewarded ad was watched (since the game started when none was).</summary>
    public static TimeSpan SinceLastRewardAd()
    {
        var last = Instance?.lasttime_dateData ?? 0;
        return last <= 0 ? TimeSpan.Zero : TimeSpan.FromSeconds(Math.Max(0, CommonFunction.LocalSecondsNow - last));
    }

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
        Action watched = () =>
        {
            lasttime_dateData = CommonFunction.LocalSecondsNow;
            onWatched?.Invoke();
        };
        if (GameManager.Instance != null && GameManager.Instance.UseTestAd)
        {
            watched();
            return;
        }
        RewardAdOverlay.Show(label, watched, onFailed);
    }

    /// <summary>The one-time diamonds for visiting the game's page.</summary>
    public const int FacebookJoinDiamonds = 50;

    /// <summary>
    /// Opens the game's page in the browser (an https address from the settings only); the first visit
    /// grants a one-time reward. Without a usable address nothing opens and nothing is granted.
    /// </summary>
    public bool ToFacebook()
    {
        UmManager.Instance.Event("Event_FBJoin");
        var page = SocialSettings.Current.FacebookPage ?? "";
        if (!Uri.TryCreate(page, UriKind.Absolute, out var uri) || uri.Scheme != Uri.UriSchemeHttps)
        {
            Debug.LogWarning("the game's page address is not set (an https address is needed)");
            return false;
        }
        Application.OpenURL(uri.AbsoluteUri);
        var player = Player.Instance;
        if (!player.firstClubFaceBook)
        {
            player.firstClubFaceBook = true;
            DataManager.Instance.AddGoods(EGoodsType.Diamond, FacebookJoinDiamonds, null, 5, true);
            GameManager.Instance?.SaveAllData();
        }
        return true;
    }

    /// <summary>Captures the screen into "screenshot.png" of the data folder at the end of the frame (the desktop has nothing to share it with).</summary>
    public System.Collections.IEnumerator _ShareOnFacebook()
    {
        UmManager.Instance.Event("Event_FBJump");
        yield return new WaitForEndOfFrame();
        var path = Path.Combine(Application.persistentDataPath, SocialSettings.ScreenshotFile);
        Application.CaptureScreenshot(path);
    }
}
