namespace Game.Services;

/// <summary>
/// Wraps the rewarded-video ad SDK: sets it up with the app's configuration, keeps one video loaded,
/// shows it on request and pays the request's success action when the SDK verifies the reward —
/// once per request, however many verifications arrive.
/// </summary>
public class AdSdkHelper
{
    public const string RewardName = "Test";
    public const int RewardCount = 1;

    /// <summary>The success action of the current request, set by the bridge just before each show.</summary>
    public Action? rewardAction;

    /// <summary>The video of the last load, or none.</summary>
    public DesktopRewardVideoAd? heldAd;

    public static int mainThreadId;

    public int screenWidth = Screen.width;
    public int screenHeight = Screen.height;

    public void Init()
    {
        mainThreadId = Environment.CurrentManagedThreadId;
        InitPlatformAd();
    }

    public void InitPlatformAd()
    {
        var s = ServicesSettings.Current;
        var config = new AdSdkConfig
        {
            MediaId = s.AdMediaId,
            MediaName = s.AdMediaName,
            MediaKey = s.AdMediaKey,
            Channel = s.AdChannel,
            ClientId = s.PlatformClientId,
        };
        DesktopAdSdk.Init(config, new CustomController(), LoadRewardVideoAd);
    }

    public void LoadRewardVideoAd()
    {
        heldAd = null;
        if (!DesktopAdSdk.IsInitialised)
        {
            Debug.LogError("广告SDK未初始化，请先初始化");
            return;
        }
        var ad = DesktopAdSdk.CreateRewardVideoAd(ServicesSettings.Current.AdSpaceId, RewardName, RewardCount);
        heldAd = ad;
        ad.Load(new RewardVideoAdLoadListener(this));
    }

    public void ShowRewardAd() => ShowPlatformRewardAd();

    public void ShowPlatformRewardAd()
    {
        if (!DesktopAdSdk.IsInitialised)
        {
            Debug.LogError("广告SDK未初始化，请先初始化");
            rewardAction = null;
            return;
        }
        if (heldAd == null)
        {
            LoadRewardVideoAd();
            Debug.LogError("没有加载视频，无法播放");
            rewardAction = null;
            return;
        }
        var action = rewardAction;
        rewardAction = null;
        heldAd.Show(new RewardVideoInteractionListener(this, action));
    }

    /// <summary>Runs the current success action once and drops it.</summary>
    public void DoSucessReward()
    {
        var action = rewardAction;
        rewardAction = null;
        action?.Invoke();
    }

    private static string ThreadNote() => Environment.CurrentManagedThreadId == mainThreadId ? "" : " (other thread)";

    /// <summary>Reports of a video being loaded; they change nothing.</summary>
    public class RewardVideoAdLoadListener : IRewardAdLoadListener
    {
        private readonly AdSdkHelper helper;

        public RewardVideoAdLoadListener(AdSdkHelper helper) => this.helper = helper;

        public void OnLoaded() => Debug.Log("当激励视频被 Load 完毕" + ThreadNote());

        public void OnCached() => Debug.Log("当激励视频被 Cache 完毕" + ThreadNote());

        public void OnError(int code, string message)
        {
            Debug.LogError(string.Format("code:{0} message:{1}", code, message));
            helper.heldAd = null;
        }
    }

    /// <summary>
    /// Reports of a shown video. The request's success action runs on the first verified reward and is
    /// then dropped, so a second verification pays nothing; a skipped or failed video drops it unpaid and
    /// tells the caller nothing.
    /// </summary>
    public class RewardVideoInteractionListener : IRewardAdInteractionListener
    {
        private readonly AdSdkHelper helper;
        private Action? pending;

        public RewardVideoInteractionListener(AdSdkHelper helper, Action? action)
        {
            this.helper = helper;
            pending = action;
        }

        /// <summary>The request ends without its reward; a later verification pays nothing.</summary>
        private void EndUnpaid() => pending = null;

        public void OnRewardVerify(bool verified)
        {
            Debug.Log("视频播放完毕，奖励确认可以发放");
            if (!verified) return;
            var action = pending;
            pending = null;
            if (action == null)
            {
                Debug.Log("视频播放完毕，奖励确认可以发放===>没有奖励事件");
                return;
            }
            action();
        }

        public void OnSkippedVideo()
        {
            Debug.Log("视频跳过");
            EndUnpaid();
        }

        public void OnVideoError()
        {
            Debug.Log("视频出错");
            EndUnpaid();
        }

        public void OnAdClose() => Debug.Log("当广告关闭");

        public void OnAdShow() => Debug.Log("当广告出现");

        public void OnVideoComplete() => Debug.Log("当视频完成");
    }

    /// <summary>The answers to the ad SDK's privacy questions.</summary>
    public class CustomController
    {
        public bool CanUseLocation => true;
        public object? Location => null;
        public bool CanUsePhoneState => true;
        public string DevImei => "";
        public bool CanUseWifiState => true;
        public bool CanWriteExternal => true;
        public string DevOaid => "";
        public bool CanReadAppList => true;
        public bool CanUseAndroidId => true;
        public object? CustomUserData => null;
    }
}
