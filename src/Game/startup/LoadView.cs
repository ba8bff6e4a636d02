namespace Game.Core;

/// <summary>
/// The loading screen: a start button that fills the loading bar over a few seconds under a random tip,
/// and when the bar is full opens the main screen and removes itself.
/// </summary>
public class LoadView : Game.UI.BaseView
{
    public const string TemplatePath = "Prefab/UI/LoadUI/loading";

    /// <summary>The background the festive variant of the screen shows.</summary>
    public const string ChristmasBackground = "Textures/login_Christmas";

    /// <summary>Seconds the bar takes from empty to full.</summary>
    public const float LoadSeconds = 5f;

    /// <summary>The key of the word before the tip ("小提示：", "Tip: ").</summary>
    public const string TipPrefixKey = "Text_TipPrefix";

    public SliderSelf? LoadingBar;
    /// <summary>The bar's group.</summary>
    public GameObject? goLoad;
    public SkeletonAnimation? aniCG;
    public Button? btnJump;
    public Button? btnStart;
    public Text? txtTip;
    public GameObject? title;
    public Image? BG;

    [NotCloned] private Tween? m_Load;
    private bool m_Completed;

    protected override void Start()
    {
        SDKManager.Instance?.InitPlatform();
        UmManager.Instance.EventFrist("Event_LogInFrist");
        UmManager.Instance.Event("Event_Loading");
        btnStart?.onClick.AddListener(() => BtnStart(0f, LoadSeconds));
        var back = transform.Find("reTraLoad/BG")?.GetComponent<Image>();
        back?.DOColor(Color.white, 0.5f);
    }

    protected override void OnDestroy()
    {
        m_Load?.Kill();
        base.OnDestroy();
    }

    /// <summary>Shows the bar under a random tip and fills it from <paramref name="startValue"/> over <paramref name="duration"/> seconds.</summary>
    public void BtnStart(float startValue, float duration)
    {
        UmManager.Instance.EventFrist("Event_LoadingFrist");
        if (LoadingBar != null) LoadingBar.gameObject.SetActive(true);
        if (txtTip != null) txtTip.text = PickTip();
        if (btnStart != null) btnStart.gameObject.SetActive(false);
        m_Load?.Kill();
        m_Load = DOVirtual.Float(startValue, 1f, duration, v =>
        {
            if (LoadingBar != null) LoadingBar.value = v;
        }).OnComplete(BarFull);
        StartCoroutine(ShopPools.MainScreenThenPools(() => !m_Completed));
    }

    /// <summary>
    /// The tip word of the player's language and a random tip: the tip list's own text in simplified Chinese, otherwise the text of
    /// "Tip_" and the tip's number. No tips at all leave the line empty.
    /// </summary>
    public static string PickTip()
    {
        var tips = ConfigManager.GetConfig<GameInfoConfig>()?.Tips;
        if (tips == null || tips.Count == 0) return "";
        return TipAt(tips, RandomSource.Range(0, tips.Count));
    }

    /// <summary>The tip line of the tip at <paramref name="i"/> of the tip list, in the game's language.</summary>
    public static string TipAt(List<string> tips, int i)
    {
        var text = Localization.language == Localization.LanguageChZh
            ? tips[i]
            : Localization.Get("Tip_" + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture));
        return Localization.Get(TipPrefixKey) + text;
    }

    private void BarFull()
    {
        m_Load = null;
        if (this == null) return;
        var player = Player.Instance;
        if (player.IsFirstEnter && GameManager.Instance != null && GameManager.Instance.isUseSDK)
        {
            UmManager.Instance.Event("Event_FirstLoadEnd");
            player.IsFirstEnter = false;
        }
        if (player.guideId <= 1 && !Global.Inst.isTestMode && goLoad != null) goLoad.SetActive(false);
        Invoke(nameof(LoadingComplete), 0.1f);
    }

    /// <summary>Marks the game as entered, opens the main screen and removes the loading screen; only the first call acts.</summary>
    public void LoadingComplete()
    {
        if (m_Completed) return;
        m_Completed = true;
        DataManager.SaveMilestone();
        var player = Player.Instance;
        if (!player.isFirestEnterGame) player.isFirestEnterGame = true;
        MainUIController.OpenMainScreen();
        var widget = GetComponent<LoadViewWidget>();
        if (widget != null && widget.UIForm != null && widget.Available) widget.Close();
        else Destroy(gameObject);
    }

    /// <summary>The festive look: no title, the festive background.</summary>
    public void Loading()
    {
        if (title != null) title.SetActive(false);
        if (BG != null) BG.sprite = Resources.Load<Sprite>(ChristmasBackground);
    }

    /// <summary>The end of the screen's animation.</summary>
    public void EndAniCallBack(SkeletonTrackEntry trackEntry)
    {
        UmManager.Instance.Event("Event_FirstSeeOverAni");
        Invoke(nameof(LoadingComplete), 0.1f);
        Debug.Log("生效");
    }
}
