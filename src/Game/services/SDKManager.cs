using System.Collections;
using Game.Tutorial;

namespace Game.Services;

/// <summary>
/// The one door between the game and its host: rewarded ads (through <see cref="AdSdkHelper"/>), the
/// purchase request, sharing, the platform login and the player's id. The host answers through the
/// named callbacks of <see cref="HostCallback"/>, which run on the game thread on a later frame.
/// </summary>
public class SDKManager : MonoBehaviour
{
    public enum SDKPlatformEnum
    {
        Android = 0,
        IOS = 1,
        Editor = 2,
    }

    /// <summary>The kind sent with a purchase request.</summary>
    public enum EPayType
    {
        member = 0,
        diamond = 1,
        clerAD = 2,
    }

    /// <summary>The one-time gold bars for joining the community page or sharing.</summary>
    public const int SocialRewardGoldBars = 50;

    public const string ScreenshotFileName = "screenshot.png";
    public const string NoUid = "0000000";

    /// <summary>Frames the share waits for its screenshot before it gives up.</summary>
    private const int screenshotWaitFrames = 300;

    public static SDKManager? Instance => SessionScope.Current.Find<SDKManager>();

    /// <summary>When the last rewarded ad was paid (local seconds), 0 before the first.</summary>
    public long lasttime_dateData;

    /// <summary>The time since the last rewarded ad was paid (zero when none was).</summary>
    public static TimeSpan SinceLastRewardAd()
    {
        var last = Instance?.lasttime_dateData ?? 0;
        return last <= 0 ? TimeSpan.Zero : TimeSpan.FromSeconds(Math.Max(0, CommonFunction.LocalSecondsNow - last));
    }

    public static bool HasInstance => Instance != null;

    /// <summary>Whether a rewarded video is on screen now; a screen that offered it waits for it to end.</summary>
    public static bool AdShowing => OwnFramework.UI.ScreenLookup.Live<Game.Services.RewardAdOverlay>() != null;

    /// <summary>Recorded by <see cref="CreateInstance"/>; the ad network path acts only on Android.</summary>
    public static SDKPlatformEnum platform { get => Links.platform; set => Links.platform = value; }

    public static AdSdkHelper? adSdkHelper { get => Links.adSdkHelper; set => Links.adSdkHelper = value; }
    public static PlatformLoginService? platformLoginService { get => Links.platformLoginService; set => Links.platformLoginService = value; }

    /// <summary>The host activity (on the desktop, the stand-in that behaves like the phone's).</summary>
    public static IHostActivity Host { get => Links.host; set => Links.host = value; }

    private static PlatformLinks Links => SessionScope.Current.Get<PlatformLinks>();

    /// <summary>The last success action given to <see cref="ShowRewardAd"/>.</summary>
    public Action? rewardAction;

    /// <summary>The analytics name of the ad a caller is about to show; kept for the caller only.</summary>
    public string UmEventName = "";

    /// <summary>The success action of the purchase waiting for the store's answer.</summary>
    public Action? paySuccessAction;

    /// <summary>The product the store is asked about; a result for any other product pays nothing.</summary>
    public string? pendingProductId;

    private readonly HashSet<string> actionKeys = new();
    private readonly Dictionary<string, Action?> firstActions = new();
    private readonly Dictionary<string, Action?> secondActions = new();

    private readonly List<(int frame, string method, string text)> pendingCallbacks = new();
    private readonly List<(int frame, Action action)> laterActions = new();

    /// <summary>The host's callbacks by name; any other name is logged and ignored.</summary>
    private static readonly Dictionary<string, Action<SDKManager, string>> callbackTable = new(StringComparer.Ordinal)
    {
        ["initSDK"] = (s, t) => s.initSDK(t),
        ["LoginAction"] = (s, t) => s.LoginAction(t),
        ["PaySuc"] = (s, t) => s.PaySuc(t),
        ["PayFail"] = (s, t) => s.PayFail(t),
        ["onAdLoad"] = (s, t) => s.onAdLoad(t),
        ["onAdClose"] = (s, t) => s.onAdClose(t),
        ["OnAdClick"] = (s, t) => s.OnAdClick(t),
        ["ShareOnFacebookSuccessCall"] = (s, t) => s.ShareOnFacebookSuccessCall(t),
    };

    /// <summary>The names the host may call back.</summary>
    public static IReadOnlyCollection<string> CallbackNames => callbackTable.Keys;

    /// <summary>Creates the bridge once, on a new object "SDKManager" when no holder is given; later calls return it.</summary>
    public static SDKManager CreateInstance(GameObject? holder, SDKPlatformEnum platform)
    {
        var kept = Instance;
        if (kept != null) return kept;
        var host = holder ?? new GameObject("SDKManager");
        var made = host.GetOrAddComponent<SDKManager>();
        SessionScope.Current.Set(made);
        host.SetActive(true);
        DontDestroyOnLoad(host);
        SDKManager.platform = platform;
        return made;
    }

    // ---- host callbacks ----

    /// <summary>
    /// A callback from the host by method name with one text. It is queued and runs on the game thread
    /// on a later frame, never inside the call that caused it. Safe to call from any thread.
    /// </summary>
    public void HostCallback(string method, string text)
    {
        lock (pendingCallbacks) pendingCallbacks.Add((Time.frameCount, method ?? "", text ?? ""));
    }

    /// <summary>Runs an action of the host's SDKs on the game thread on a later frame. Safe to call from any thread.</summary>
    public void RunLater(Action action)
    {
        lock (pendingCallbacks) laterActions.Add((Time.frameCount, action));
    }

    protected override void Update()
    {
        var now = Time.frameCount;
        // The due entries are taken into lists kept from frame to frame (a frame's pass makes no garbage);
        // what is delivered may queue more, which waits for a later frame.
        var due = _dueCallbacks;
        var actions = _dueActions;
        lock (pendingCallbacks)
        {
            if (pendingCallbacks.Count == 0 && laterActions.Count == 0) return;
            TakeDue(pendingCallbacks, due, now, static e => e.frame);
            TakeDue(laterActions, actions, now, static e => e.frame);
        }
        try
        {
            foreach (var (_, method, text) in due) Deliver(method, text);
            foreach (var (_, action) in actions)
            {
                try { action(); }
                catch (Exception e) { Debug.LogException(e); }
            }
        }
        finally
        {
            due.Clear();
            actions.Clear();
        }
    }

    private readonly List<(int frame, string method, string text)> _dueCallbacks = new();
    private readonly List<(int frame, Action action)> _dueActions = new();

    /// <summary>Moves the entries queued before this frame from <paramref name="queue"/> to <paramref name="due"/>, in order.</summary>
    private static void TakeDue<T>(List<T> queue, List<T> due, int now, Func<T, int> frameOf)
    {
        var kept = 0;
        for (var i = 0; i < queue.Count; i++)
        {
            var entry = queue[i];
            if (frameOf(entry) < now) due.Add(entry);
            else queue[kept++] = entry;
        }
        queue.RemoveRange(kept, queue.Count - kept);
    }

    private void Deliver(string method, string text)
    {
        if (!callbackTable.TryGetValue(method, out var handler))
        {
            Debug.LogWarning("host callback ignored, not a known name: " + method);
            return;
        }
        handler(this, text);
    }

    private static (string code, string message) SplitCode(string text)
    {
        var comma = text.IndexOf(',');
        return comma < 0 ? (text, "") : (text[..comma], text[(comma + 1)..]);
    }

    public void initSDK(string text)
    {
        var (code, message) = SplitCode(text);
        Debug.Log("sdk 初始化回调 code ：" + code + " msg : " + message);
        if (code == "1") Debug.Log("初始化回调  失败");
        else if (code == "0") Debug.Log("初始化回调  成功 ：");
    }

    public void LoginAction(string text)
    {
        var (code, message) = SplitCode(text);
        Debug.Log("登录安卓回调  code ：" + code + " msg : " + message);
        if (code == "1") Debug.Log("登录安卓回调  登录失败");
        else if (code == "0") Debug.Log("登录安卓回调  登录成功 ：");
    }

    /// <summary>
    /// The store sold a product. The waiting purchase pays once, and only when the text names its
    /// product; a repeat or another product pays nothing.
    /// </summary>
    public void PaySuc(string text)
    {
        Debug.Log("host reported a successful purchase: " + text);
        AdManager.Instance.PaySuc(text);
        if (string.IsNullOrEmpty(pendingProductId) || text != pendingProductId)
        {
            Debug.LogWarning("purchase result not paid, no purchase of this product is waiting: " + text);
            return;
        }
        var action = paySuccessAction;
        paySuccessAction = null;
        pendingProductId = null;
        action?.Invoke();
        DataManager.SaveMilestone();
    }

    /// <summary>The store did not sell; the waiting purchase of that product is dropped without pay.</summary>
    public void PayFail(string text)
    {
        Debug.Log("host reported a failed purchase: " + text);
        AdManager.Instance.PayFail(text);
        if (text == pendingProductId)
        {
            pendingProductId = null;
            paySuccessAction = null;
        }
    }

    public void onAdLoad(string text) => AdManager.Instance.adLoaded = true;

    public void onAdClose(string text) => AdManager.Instance.OnAdClose();

    public void OnAdClick(string text) => AdManager.Instance.ClickAd(text);

    public void ShareOnFacebookSuccessCall(string text)
    {
        if (text != "onSuccess") return;
        GiveSocialReward(isShare: true);
    }

    // ---- start-up and platform ----

    /// <summary>Creates and sets up the platform login service and the ad wrapper; a second call replaces both.</summary>
    public void InitPlatform()
    {
        Debug.Log("初始化Init！");
        platformLoginService = new PlatformLoginService();
        platformLoginService.Init();
        adSdkHelper = new AdSdkHelper();
        adSdkHelper.Init();
        try { Host.InitPlatform(); }
        catch (Exception e) { Debug.LogError("host platform start failed: " + e.Message); }
    }

    /// <summary>Starts the login routine: login, the leaderboard's results, then the highest money posted.</summary>
    public void PlatformLogin() => StartCoroutine(PlatformLoginRoutine());

    private IEnumerator PlatformLoginRoutine()
    {
        var service = platformLoginService;
        if (service == null)
        {
            Debug.LogError("platform login: the login service is not set up");
            yield break;
        }
        yield return service.Login();
        var rank = OwnFramework.UI.UIManager.Instance.GetController<RankUIController>();
        if (rank != null) StartCoroutine(rank.GetResults());
        yield return service.UpdateStatistics(RankUIController.statisticName, Player.Instance.highestMoney);
    }

    // ---- rewarded ads ----

    /// <summary>
    /// Asks for a rewarded ad. <paramref name="onSuccess"/> runs only when the reward is to be paid: at
    /// once for the tutorial's free ad, from the skip-ticket prompt, from the test window, at once without
    /// the ad SDK, or when the ad network verifies the reward. <paramref name="onFail"/> goes only to the
    /// skip-ticket prompt and the test window: a network video that is skipped, fails or cannot be shown
    /// runs nothing, so a caller keeps its screen as it was and grants only inside the success action.
    /// An ad paid without a ticket counts as watched for the flips and the give-backs.
    /// </summary>
    public void ShowRewardAd(string placement, Action? onSuccess, Action? onFail = null, bool useSkipTicket = false,
        bool playFireworks = false, int ticketTimes = 1)
    {
        if (onSuccess != null)
        {
            var pay = onSuccess;
            onSuccess = () =>
            {
                lasttime_dateData = CommonFunction.LocalSecondsNow;
                pay();
            };
            rewardAction = onSuccess;
        }
        var player = Player.Instance;

        if (GuideModel.isFreeAd)
        {
            TaskUIModel.SendEvent(DailyTaskType.观看广告, 1);
            onSuccess?.Invoke();
            if (playFireworks) GameSession.Current.Effects.PlayLiHuaEEffect();
            GuideModel.isFreeAd = false;
            return;
        }
        if (useSkipTicket && player.ADFreeJumpCout > 0)
        {
            WindowAdUIView.Open(placement, onSuccess, onFail, playFireworks, ticketTimes);
            return;
        }
        var manager = GameManager.Instance;
        var useSdk = manager != null && manager.isUseSDK;
        var testAd = manager != null && manager.UseTestAd;
        if (testAd && !useSdk)
        {
            ADVideoController.ShowTestAd(placement, onSuccess, onFail, useSkipTicket, playFireworks);
            return;
        }
        if (!useSdk)
        {
            CountWatchedAd();
            onSuccess?.Invoke();
            if (playFireworks) GameSession.Current.Effects.PlayLiHuaEEffect();
            return;
        }

        Debug.Log("触发广告");
        if (platform != SDKPlatformEnum.Android) return;
        Debug.Log("Android==>" + placement);
        try
        {
            var helper = adSdkHelper;
            if (helper == null)
            {
                Debug.LogError("the ad wrapper is not set up yet");
                return;
            }
            var paid = rewardAction;
            helper.rewardAction = () =>
            {
                // The video was watched to its end: it counts before the reward is paid, so a screen that the
                // reward redraws (the month card's watched ads) shows the ad, and it moves the flips and the
                // give-backs as any watched ad does.
                Player.Instance.totalAdNum += 1;
                CountWatchedAd();
                paid?.Invoke();
                if (playFireworks) GameSession.Current.Effects.PlayLiHuaEEffect();
                DataManager.SaveMilestone();
            };
            helper.ShowRewardAd();
        }
        catch (Exception e)
        {
            Debug.LogError("rewarded ad failed: " + e.Message);
        }
    }

    /// <summary>
    /// One ad counted as watched: the give-back count, the flip count and its red dot, the "ViewAD" event and
    /// the daily task of watching ads.
    /// </summary>
    public static void CountWatchedAd()
    {
        ADVGiveBackController.AddAdNum();
        Player.Instance.flipADNum += 1;
        DrawADUIController.SetRedPoint();
        Global.Inst.GameEvent.DispatchEvent(EGameEvent.ViewAD);
        TaskUIModel.SendEvent(DailyTaskType.观看广告, 1);
    }

    // ---- purchases ----

    /// <summary>
    /// Asks the store for a product. Only the store's success naming this product runs
    /// <paramref name="onSuccess"/>, once; a failure drops it.
    /// </summary>
    public void Pay(EPayType kind, float price, string productName, string productId, Action? onSuccess = null, Action? onFail = null)
    {
        if (onSuccess != null) paySuccessAction = onSuccess;
        UmManager.Instance.Event("Event_DoPayMoney", new Dictionary<string, string> { ["price"] = productId });
        try
        {
            if (platform != SDKPlatformEnum.Android) return;
            Debug.Log("发起支付 productId:" + productId);
            UmManager.Instance.Event(productId == "iap_1" ? "Event_Spend0.9Dollar" : "Event_Spend2.9Dollar");
            pendingProductId = productId;
            Host.Purchase(productId, price);
        }
        catch (Exception e)
        {
            Debug.LogError("purchase request failed: " + e.Message);
        }
    }

    // ---- sharing ----

    /// <summary>Joins the game's community page; the first join pays the one-time reward.</summary>
    public void ToFacebook()
    {
        UmManager.Instance.Event("Event_FBJoin");
        try
        {
            Host.Call("ToFacebook", "ToFacebook");
        }
        catch (Exception e)
        {
            Debug.LogError("ToFacebook failed: " + e.Message);
            return;
        }
        ClubOnFacebookSuccessCall();
    }

    public void ClubOnFacebookSuccessCall() => GiveSocialReward(isShare: false);

    private static void GiveSocialReward(bool isShare)
    {
        var player = Player.Instance;
        if (isShare ? player.firstShareFaceBook : player.firstClubFaceBook) return;
        if (isShare) player.firstShareFaceBook = true;
        else player.firstClubFaceBook = true;
        var tip = Game.UI.UIManager.Instance.ShowTips(Localization.Format("Text_GetGoldBar", SocialRewardGoldBars));
        DataManager.Instance.AddGoods(EGoodsType.STA, SocialRewardGoldBars, tip != null ? tip.transform.position : null, 2, true);
        GameManager.Instance?.rps?.SetInvoke(isShare ? ERedPoint.Share : ERedPoint.Club, 0);
        DataManager.SaveMilestone();
    }

    /// <summary>
    /// Captures the screen into "screenshot.png" of the data folder and hands its path to the host;
    /// <paramref name="saved"/> hears the path once the picture is written, <paramref name="notSaved"/> when it
    /// can't be (the data folder can't be written to, the disk is full).
    /// </summary>
    public IEnumerator _ShareOnFacebook(Action<string>? saved = null, Action<string>? notSaved = null)
    {
        UmManager.Instance.Event("Event_FBJump");
        var path = Path.Combine(Application.persistentDataPath, ScreenshotFileName);
        // The last shared picture goes first: found again, it would pass for the new one.
        try
        {
            if (File.Exists(path)) File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"the screenshot to share can't be written: {path} ({e.Message})");
            notSaved?.Invoke(path);
            yield break;
        }
        yield return new WaitForEndOfFrame();
        var refused = false;
        void Refused(string file) => refused |= file == path;
        Application.screenshotNotWritten += Refused;
        try
        {
            Application.CaptureScreenshot(path);
            for (var frame = 0; !File.Exists(path); frame++)
            {
                if (refused || frame >= screenshotWaitFrames)
                {
                    Debug.LogError("the screenshot to share was not written: " + path);
                    notSaved?.Invoke(path);
                    yield break;
                }
                yield return null;
            }
        }
        finally
        {
            Application.screenshotNotWritten -= Refused;
        }
        saved?.Invoke(path);
        try { Host.Call("ShareOnFacebook", path); }
        catch (Exception e) { Debug.LogError("ShareOnFacebook failed: " + e.Message); }
    }

    // ---- small operations ----

    public string getplayerUid()
    {
        try
        {
            var uid = Player.Instance.uid;
            Debug.LogWarning("* uid =   " + uid);
            return platform == SDKPlatformEnum.Android ? uid : NoUid;
        }
        catch (Exception e)
        {
            Debug.LogError(e.Message);
            return NoUid;
        }
    }

    public void InitRewardAd()
    {
        if (platform != SDKPlatformEnum.Android) return;
        AdManager.Instance.adLoaded = false;
        try { Host.Call("initRewardedAd"); }
        catch (Exception e) { Debug.LogError("initRewardedAd failed: " + e.Message); }
    }

    public void ShowRating()
    {
        if (platform != SDKPlatformEnum.Android) return;
        try { Host.Call("showRating"); }
        catch (Exception e) { Debug.LogError("showRating failed: " + e.Message); }
    }

    public bool IsHasAd(string placement)
    {
        Debug.Log("IsHasAd," + placement);
        Game.UI.UIManager.Instance.ShowTips(Localization.Get("Text_wangluocuowu"));
        UmManager.Instance.Event("Event_AdvLoadFail");
        return false;
    }

    public bool GetHadAD(string placement) => false;

    public void PayEvent(string productId, float price, int count)
    {
        if (!string.IsNullOrEmpty(productId)) Debug.Log(string.Format("productId:{0} price:{1} ", productId, price));
    }

    public void GetDeviceId() => Debug.Log("获取IOS唯一广告标识1");

    public void GetViptime() => Debug.Log("获取订阅剩余时间");

    public void RemoveLocalPush(string key) => Debug.Log("发起移除推送");

    public void LocalPush(string key, string title, string text) { }

    public void DeviceShake(int strength) { }

    public void InitFireBase() { }

    public void EventStat(int id, long value) { }

    public void _addActionToCache(string key, Action? first, Action? second)
    {
        if (!actionKeys.Add(key)) return;
        firstActions[key] = first;
        secondActions[key] = second;
    }

    public void _removeActionFormCache(string key)
    {
        actionKeys.Remove(key);
        firstActions.Remove(key);
        secondActions.Remove(key);
    }

    /// <summary>This run's platform, its ad and login wrappers and its host activity.</summary>
    private sealed class PlatformLinks
    {
        public SDKPlatformEnum platform = SDKPlatformEnum.Android;
        public AdSdkHelper? adSdkHelper;
        public PlatformLoginService? platformLoginService;
        public IHostActivity host = new DesktopHost();
    }
}
