using System.Globalization;
using OwnFramework.UI;

namespace Game.Battle;

/// <summary>
/// The shooting battle's screen over the battle scene: the kill bar and target, the player's blood, the
/// revolver's cylinder with its bullets and the reload button, the 3-2-1 count-down, the red cover of a
/// hit, cracks where shots land, and the win and lose signs.
/// </summary>
public class BattleView : BaseUIView
{
    public const string TargetTextKey = "Text_BattleKillText";
    public const string GuideReloadEvent = "FPSClickChange";

    /// <summary>The open battle screen, or nothing.</summary>
    public static BattleView? instance => ScreenLookup.OpenView<BattleView>();

    public Button? mFillBulletBtn, mQuitBtn;
    public GameObject? mWinSign, mLoseSign, mCountDownTxt, goTipAddBullet, reLoadObj, mRedCover;
    public Image? reLoadImg;
    public SliderSelf? reLoadSlider, mProgressBar;
    public List<GameObject> mBulletList = new();
    public List<GameObject> mBloodList = new();
    public Text? txtBlood, mSliderText, mTargetText;
    public Transform? mCharger;
    /// <summary>Where the cracks of landed shots go.</summary>
    public RectTransform? mCrackLayer;
    public bool isDeath;
    public bool mFromWarZone;
    [NotCloned] private Camera? mOldSelectCamera;
    [NotCloned] private Tween? reloadLoop, reloadRun;
    [NotCloned] private bool listening;
    /// <summary>The music that played before the battle, given back after it.</summary>
    [NotCloned] private string? musicBefore;

    /// <summary>The image that shows the count-down digit: the first child of the count-down's first child.</summary>
    public Image? CountDownImage => CountDownDigit.Of(mCountDownTxt);

    protected override void Awake()
    {
        base.Awake();
        if (!listening)
        {
            listening = true;
            Global.Inst?.GameEvent.AddEvent(BattleMgr.TargetTextEvent, RefreshTargetText);
            Global.Inst?.GameEvent.AddEvent(GuideReloadEvent, GuideReload);
        }
        if (mFillBulletBtn != null) GuideModel.Instance.ResetTf(GuideReloadEvent, mFillBulletBtn.transform);
        mFillBulletBtn?.onClick.AddListener(LoadBullet);
        mQuitBtn?.onClick.AddListener(Close);
    }

    protected override void OnDestroy()
    {
        Global.Inst?.GameEvent.RemoveEvent(BattleMgr.TargetTextEvent, RefreshTargetText);
        Global.Inst?.GameEvent.RemoveEvent(GuideReloadEvent, GuideReload);
        base.OnDestroy();
    }

    private void GuideReload(object[] args) => LoadBullet();

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        mFromWarZone = userData is true;
        init();
        if (mProgressBar != null) mProgressBar.value = 0;
        mRedCover?.SetActive(false);
        mWinSign?.SetActive(false);
        mLoseSign?.SetActive(false);
        goTipAddBullet?.SetActive(false);
        reLoadObj?.SetActive(false);
        if (mCrackLayer != null)
            foreach (var crack in mCrackLayer.GetChildren().ToList()) crack.gameObject.SetActive(false);
        isDeath = false;
        var audio = GameSession.Current.Audio;
        musicBefore = audio == null ? null : Enum.GetValues<EAudioClipName>()
            .Where(n => n.ToString().StartsWith("BGM_", StringComparison.Ordinal))
            .Select(n => AudioBridge.GetLoadPath(n)).FirstOrDefault(p => audio.IsBGMPlaying(p));
        audio?.StopAllBGM();
        audio?.PlayBGM(AudioBridge.GetLoadPath(EAudioClipName.BGM_battle));
    }

    /// <summary>Gives the taps the battle camera and switches the shop's camera off.</summary>
    public void init()
    {
        var selector = GameObject.Find(WorldController.TapSelectorName)?.GetComponent<TouchSelector>();
        var mgr = BattleMgr.Ins;
        if (selector != null)
        {
            mOldSelectCamera = selector.camera;
            selector.camera = mgr?.mCamera;
        }
        MapManager.Instance.worldController?.Set3DCamera(false);
    }

    /// <summary>The kill target: "0/N" on the bar and the target line.</summary>
    public void RefreshTargetText(object[] args)
    {
        var n = args.Length > 0 ? Convert.ToInt32(args[0], CultureInfo.InvariantCulture) : 0;
        if (mSliderText != null) mSliderText.text = string.Format(CultureInfo.InvariantCulture, "0/{0}", n);
        if (mTargetText != null) mTargetText.text = Localization.Get(TargetTextKey).Replace("{0}", n.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The reload button: reloads while the battle runs and the player is up.</summary>
    public void LoadBullet()
    {
        var mgr = BattleMgr.Ins;
        if (mgr == null || !mgr.canPlayerLoadBullet) return;
        goTipAddBullet?.SetActive(false);
        mgr.mIsFocusOn3DObj = true;
        mgr.mPlayerMgr?.loadBullet();
    }

    /// <summary>The reload animation: the ring pulses while the bar fills over the reload time.</summary>
    public void ReLoadAnim(float seconds)
    {
        reLoadObj?.SetActive(true);
        reloadLoop?.Kill();
        reloadRun?.Kill();
        reloadLoop = DOVirtual.Float(1, 0, 1, v => { if (reLoadImg != null) reLoadImg.fillAmount = 1 - v; }).SetLoops(-1, LoopType.Yoyo);
        reloadRun = DOVirtual.Float(0, 1, seconds, v => { if (reLoadSlider != null) reLoadSlider.value = v; })
            .SetEase(Ease.InCirc)
            .OnComplete(() =>
            {
                reloadLoop?.Kill();
                reloadLoop = null;
                reLoadObj?.SetActive(false);
                if (reLoadImg != null) reLoadImg.fillAmount = 0;
            });
    }

    /// <summary>A crack where a shot lands (a screen point), fading away.</summary>
    public void ShowCrack(string template, Vector3 screenPoint)
    {
        var layer = mCrackLayer != null ? mCrackLayer : transform as RectTransform;
        if (layer == null) return;
        var go = MyTools.LoadBattlePrefab(template, layer);
        if (go == null) return;
        var rect = layer.rect;
        var sx = Screen.width > 0 ? rect.width / Screen.width : 1;
        var sy = Screen.height > 0 ? rect.height / Screen.height : 1;
        if (go.transform is RectTransform rt) rt.anchoredPosition = new Vector2(screenPoint.x * sx - rect.width / 2, screenPoint.y * sy - rect.height / 2);
        go.SetActive(true);
        go.GetComponent<BrokenObj>()?.init();
    }

    /// <summary>Ends the battle screen: the shop comes back, and a battle not from a war zone shows its result.</summary>
    public override void Close()
    {
        reloadLoop?.Kill();
        reloadRun?.Kill();
        base.Close();
        MainUI.instance?.gameObject.SetActive(true);
        var selector = GameObject.Find(WorldController.TapSelectorName)?.GetComponent<TouchSelector>();
        if (selector != null) selector.camera = mOldSelectCamera;
        MapManager.Instance.worldController?.Set3DCamera(true);
        if (!mFromWarZone) OwnFramework.UI.UIManager.Instance.GetController<FpsResultController>()?.OpenWindow();
        var mgr = BattleMgr.Ins;
        if (mgr != null)
        {
            mgr.gameObject.SetActive(false);
            mgr.myDestroy();
        }
        AudioBridge.PlayClip(EScene.OtherSence, EAudioClipName.Btn_Backwards);
        var audio = GameSession.Current.Audio;
        audio?.PlaySmartBGM(musicBefore ?? AudioBridge.GetLoadPath(EAudioClipName.BGM_laohuji));
        DataManager.Instance.isFps = false;
        Game.UI.UIManager.Instance.PopHideStack();
    }
}
