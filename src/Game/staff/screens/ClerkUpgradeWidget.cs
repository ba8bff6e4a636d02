using System.Globalization;
using Game.Customers;
using Game.Venues;

namespace Game.Staff;

/// <summary>
/// The upgrade panel of one clerk: its name and description, the power now and at the next level, the
/// upgrade price (money, hemp from level 6) and button, the running upgrade with the ad that shortens it,
/// the power's work or rest state with its countdown, and the buttons to take it off the stage or to
/// dismiss it. The city view opens the same panel for a city manager.
/// </summary>
public class ClerkUpgradeWidget : MonoBehaviour
{
    public ClerkItem? scrClerkItem;
    public Button? btnOutStage, btnSeeADUpgradeCD, btnUpgrade, btnFire, btnClose, btnAffirmFire, btnCancelFire, btnTest;
    public Text? txtName, txtDescribe, txtPowerCD, txtUpgradeCD, txtUpgradeNeedGold;
    public Text? txtPublityCurrent, txtInfoCurrent, txtPublityNext, txtInfoNext, txtInfoMax;
    public Image? imgWorkState, imgPowerCD, imgUpgradeNeedGold;
    public RectTransform? retraUpgradeCD;
    public GameObject? goReTraFire;

    /// <summary>The money icon of the price (the template's sprite).</summary>
    public Sprite? moneySprite;

    [NotCloned] public ShopClerkUIController? controller;
    public int clerkId;
    [NotCloned] public ClerkItem? sourceTile;
    [NotCloned] private Action<double>? m_OnMoney;
    private bool m_Bound;

    protected override void Awake() => Bind();

    private void Bind()
    {
        if (m_Bound) return;
        m_Bound = true;
        btnOutStage?.onClick.AddListener(OnOutStage);
        btnSeeADUpgradeCD?.onClick.AddListener(OnSeeADUpgradeCD);
        btnUpgrade?.onClick.AddListener(OnUpgrade);
        btnFire?.onClick.AddListener(OnOpenFire);
        btnCancelFire?.onClick.AddListener(OnCancelFire);
        btnAffirmFire?.onClick.AddListener(OnAffirmFire);
        btnClose?.onClick.AddListener(Close);
        btnTest?.onClick.AddListener(Test);
        var test = transform.Find("Panel/btnTest") ?? transform.Find("btnTest");
        test?.gameObject.SetActive(Global.Inst?.isTestMode ?? false);
        m_OnMoney = UpdateBtnUpgrade;
    }

    private ClerkControl? Clerks => controller?.clerkControl;

    /// <summary>Opens the panel for a clerk.</summary>
    public void Init(int id, ClerkItem? tile)
    {
        Bind();
        Global.Inst?.GameEvent?.RemoveEvent(EGameEvent.UpdateMoney, m_OnMoney!);
        Global.Inst?.GameEvent?.AddEvent(EGameEvent.UpdateMoney, m_OnMoney!);
        gameObject.SetActive(true);
        goReTraFire?.SetActive(false);
        controller = ShopClerkUIController.Current;
        var onStage = OwnFramework.UI.ScreenLookup.Live<ShopClerkUIModel>()?.JudgeClerkOnStage(id) ?? false;
        btnFire?.gameObject.SetActive(!onStage);
        btnOutStage?.gameObject.SetActive(onStage);
        sourceTile = tile;
        clerkId = id;
        SetClerkInfo();
        SetCurrentUpgradeInfo();
        SetNextUpgradeInfo();
        SetPowerShow();
        SetUpgradeCD(true);
        UpdateBtnUpgrade();
    }

    /// <summary>Whether the panel is open on that clerk.</summary>
    public bool IsCommonID(int id) => gameObject.activeSelf && clerkId == id;

    private Sprite? BuffSprite() =>
        Game.UI.UIManager.Instance.LoadAtlasSprite("CommonResource", "ClerkBuff_" + ((int)(Clerks?.GetClerkByID(clerkId)?.effectType ?? 0)).ToString(CultureInfo.InvariantCulture));

    private static void SetIcon(Text? text, Sprite? sprite)
    {
        var icon = text?.transform.Find("Icon")?.GetComponent<Image>();
        if (icon != null) icon.sprite = sprite;
    }

    /// <summary>The clerk's tile (its label: on stage or not), name and description.</summary>
    public void SetClerkInfo()
    {
        scrClerkItem?.Init(clerkId, ClerkItem.EClerkSituation.ClerkUpgradeWidget);
        var onStage = OwnFramework.UI.ScreenLookup.Live<ShopClerkUIModel>()?.JudgeClerkOnStage(clerkId) ?? false;
        if (scrClerkItem?.txtName != null) scrClerkItem.txtName.text = Localization.Get("Text_" + (onStage ? "Played" : "Notplaying"), 0);
        btnOutStage?.gameObject.SetActive(onStage);
        var row = ConfigManager.GetConfig<CustomerConfig>()?.GetCustomerAttributeById(Game.Customers.Attribute.Normal, clerkId);
        var key = "Customer_" + clerkId.ToString(CultureInfo.InvariantCulture);
        if (txtName != null) txtName.text = row == null ? "" : Localization.Get(row.name, key, 0);
        if (txtDescribe != null) txtDescribe.text = row == null ? "" : Localization.Get(row.desc, key, 1);
    }

    /// <summary>The power at the current level.</summary>
    public void SetCurrentUpgradeInfo()
    {
        var clerks = Clerks;
        if (clerks == null) return;
        if (txtPublityCurrent != null) txtPublityCurrent.text = CommonFunction.num2string(clerks.GetClerkPublity(clerkId, 0));
        if (txtInfoCurrent != null) txtInfoCurrent.text = clerks.GetClerkDescribe(clerkId, 0, 0, false);
        SetIcon(txtInfoCurrent, BuffSprite());
    }

    /// <summary>The power at the next level and at the top level; hidden at the top.</summary>
    public void SetNextUpgradeInfo()
    {
        var clerks = Clerks;
        if (clerks == null) return;
        var block = txtInfoNext?.transform.parent?.gameObject;
        if (clerks.IsClerkLevelIsMax(clerkId))
        {
            block?.SetActive(false);
            return;
        }
        block?.SetActive(true);
        if (txtPublityNext != null) txtPublityNext.text = CommonFunction.num2string(clerks.GetClerkPublity(clerkId, 1));
        if (txtInfoNext != null) txtInfoNext.text = clerks.GetClerkDescribe(clerkId, 0, 1, false);
        if (txtInfoMax != null) txtInfoMax.text = clerks.GetClerkDescribe(clerkId, 0, 1, true);
        SetIcon(txtInfoNext, BuffSprite());
        SetIcon(txtInfoMax, BuffSprite());
    }

    /// <summary>
    /// The upgrade block: the running upgrade when one runs (and <paramref name="resume"/>), nothing at the
    /// top level, else the button with the price in the upgrade's currency.
    /// </summary>
    public void SetUpgradeCD(bool resume)
    {
        var clerks = Clerks;
        if (clerks == null) return;
        if (clerks.IsHaveClerkUpgradeCD(clerkId) && resume)
        {
            AddClerkUpgradeCD();
            return;
        }
        retraUpgradeCD?.gameObject.SetActive(false);
        if (clerks.IsClerkLevelIsMax(clerkId))
        {
            btnUpgrade?.gameObject.SetActive(false);
            return;
        }
        btnUpgrade?.gameObject.SetActive(true);
        if (imgUpgradeNeedGold != null)
            imgUpgradeNeedGold.sprite = clerks.GetClerkLevel(clerkId) >= ClerkControl.HempFromLevel
                ? Game.UI.UIManager.Instance.LoadAtlasSprite("mainUI", "Cannabis")
                : moneySprite;
        if (txtUpgradeNeedGold != null) txtUpgradeNeedGold.text = CommonFunction.num2string(clerks.GetUpgradeClerkMoney(clerkId));
        if (btnUpgrade != null) btnUpgrade.interactable = clerks.IsEnoughUpgradeClerk(clerkId);
    }

    /// <summary>Shows the running upgrade and starts (or joins) its timer.</summary>
    public void AddClerkUpgradeCD()
    {
        var clerks = Clerks;
        if (clerks == null) return;
        if (clerks.IsClerkLevelIsMax(clerkId))
        {
            SetUpgradeCD(false);
            return;
        }
        retraUpgradeCD?.gameObject.SetActive(true);
        btnUpgrade?.gameObject.SetActive(false);
        clerks.AddClerkUpgradeCD(clerkId);
    }

    /// <summary>On a money change: the shown upgrade button is usable exactly when the upgrade is affordable.</summary>
    public void UpdateBtnUpgrade(double totalMoney = 0)
    {
        if (this == null || btnUpgrade == null || !btnUpgrade.gameObject.activeSelf) return;
        btnUpgrade.interactable = Clerks?.IsEnoughUpgradeClerk(clerkId) ?? false;
    }

    /// <summary>The running upgrade's time left.</summary>
    public void UpdateUpgradeCD(int seconds)
    {
        if (txtUpgradeCD != null) txtUpgradeCD.text = CommonFunction.SecondToMinuteUnit(seconds);
    }

    /// <summary>The upgrade ended: the panel shows the new level.</summary>
    public void UpdateUpgradeFinsh()
    {
        SetUpgradeCD(false);
        sourceTile?.SetTip(false);
        SetClerkInfo();
        SetCurrentUpgradeInfo();
        SetNextUpgradeInfo();
    }

    /// <summary>From the power timers: the work or rest state and the countdown (shown while above 0).</summary>
    public void UpdatePowerCDAddWorkState(bool working, int seconds)
    {
        imgWorkState?.gameObject.SetActive(true);
        imgPowerCD?.gameObject.SetActive(seconds > 0);
        if (imgPowerCD != null) imgPowerCD.sprite = Game.UI.UIManager.Instance.LoadAtlasSprite("CommonResource", "img_Clock");
        if (txtPowerCD != null) txtPowerCD.text = seconds > 0 ? seconds.ToString(CultureInfo.InvariantCulture) : "";
        ShowWorkState(working);
    }

    private void ShowWorkState(bool working)
    {
        if (imgWorkState == null) return;
        imgWorkState.gameObject.SetActive(true);
        imgWorkState.sprite = Game.UI.UIManager.Instance.LoadAtlasSprite("CommonResource", working ? "btn_dalan" : "btn_dacheng");
        var label = imgWorkState.GetComponentInChildren<Text>();
        if (label != null) label.text = Localization.Get(working ? "Text_Work" : "Text_Rest", 0);
    }

    /// <summary>The power's state when the panel opens (a running timer's next tick may change it).</summary>
    public void SetPowerShow()
    {
        imgPowerCD?.gameObject.SetActive(false);
        if (txtPowerCD != null) txtPowerCD.text = "";
        var clerks = Clerks;
        var row = clerks?.GetClerkByID(clerkId);
        if (clerks == null || row == null) return;
        var onStage = OwnFramework.UI.ScreenLookup.Live<ShopClerkUIModel>()?.JudgeClerkOnStage(clerkId) ?? false;
        if (clerks.IsSingleCDType(row.effectType))
        {
            if (clerks.IsHaveClerkPowerRestCD(clerkId, true)) ShowWorkState(false);
            else ShowWorkState(onStage);
            return;
        }
        if (clerks.IsDoubleCDType(row.effectType))
        {
            if (clerks.IsHaveClerkPowerRestCD(clerkId, true)) ShowWorkState(false);
            else if (clerks.IsHaveClerkPowerWorkCD(clerkId, true) || onStage) ShowWorkState(onStage);
            else ShowWorkState(false);
            return;
        }
        ShowWorkState(onStage);
    }

    /// <summary>Pays for the upgrade and starts it.</summary>
    public void OnUpgrade()
    {
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
        var clerks = Clerks;
        if (clerks == null || !clerks.IsEnoughUpgradeClerk(clerkId)) return;
        clerks.CostUpgradeClerk(clerkId);
        AddClerkUpgradeCD();
        sourceTile?.SetTip(false);
        SetClerkInfo();
    }

    /// <summary>While an upgrade runs: an ad takes two hours off it.</summary>
    public void OnSeeADUpgradeCD()
    {
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
        var clerks = Clerks;
        var id = clerkId;
        if (clerks == null || !clerks.IsHaveClerkUpgradeCD(id)) return;
        SDKManager.Instance.ShowRewardAd("Store Upgrade -CD", () => clerks.ADReduceUpgradeCD(id), null, true, false, 1);
    }

    /// <summary>Takes the clerk off the stage (its slot rests three hours).</summary>
    public void OnOutStage()
    {
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_Backwards);
        var id = clerkId;
        Close();
        controller?.ClerkView?.SetOutTheStage(id);
    }

    public void OnOpenFire() => goReTraFire?.SetActive(true);

    public void OnCancelFire() => goReTraFire?.SetActive(false);

    /// <summary>Confirmed dismissal: in the city only the city slot is freed; in the shop the clerk leaves the roster.</summary>
    public void OnAffirmFire()
    {
        var id = clerkId;
        if (Game.UI.UIManager.Instance.GetCurrentScene() != EScene.Main)
        {
            CityBuildView.Instance?.DownRole();
        }
        else
        {
            controller?.ClerkView?.UpdateUIRemoveClerk(id);
            Clerks?.ClerkRemove(id);
            controller?.ClerkView?.UpdateWait();
            controller?.ClerkView?.SetSizeFitter();
        }
        Close();
    }

    /// <summary>Closes the panel.</summary>
    public void Close()
    {
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_Backwards);
        sourceTile = null;
        if (m_OnMoney != null) Global.Inst?.GameEvent?.RemoveEvent(EGameEvent.UpdateMoney, m_OnMoney);
        gameObject.SetActive(false);
    }

    protected override void OnDestroy()
    {
        if (m_OnMoney != null) Global.Inst?.GameEvent?.RemoveEvent(EGameEvent.UpdateMoney, m_OnMoney);
    }

    /// <summary>Developer button: takes 20 seconds off the power timer of a clerk on stage.</summary>
    public void Test()
    {
        if (OwnFramework.UI.ScreenLookup.Live<ShopClerkUIModel>()?.JudgeClerkOnStage(clerkId) != true) return;
        Clerks?.ReduceClerkWorkRestCD(clerkId, controller?.ClerkView?.testReduceTime ?? 20);
    }
}
