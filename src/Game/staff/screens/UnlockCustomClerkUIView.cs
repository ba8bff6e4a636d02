using System.Globalization;
using Game.Tutorial;
using OwnFramework.UI;

namespace Game.Staff;

/// <summary>
/// The newcomer's announcement: portrait, name, description and a money gift; closing pays the gift,
/// an ad pays five times (free during the new-customer guide). The gift is paid once: the single gift is
/// credited and written to disk as the announcement opens, so a quit or a kill while it is open loses
/// nothing and can't pay it twice; the close button then only flies the coins, the ad adds the other four.
/// </summary>
public class UnlockCustomClerkUIView : BaseUIView
{
    public Image? imgRole;
    public Text? txtTitle, txtBigTitle, txtName, txtDescribe, txtGold;
    public GameObject? free, adv;
    public Button? btnWatchAd, btnClose;
    public RectTransform? CreateGoldPos;

    public UnlockCustomClerkUIController? uiController;
    public int roleId;
    private bool m_Bound;
    private bool m_Paid;
    private bool m_FreeAdSet;
    private bool m_BaseCredited;
    private bool m_GuidePending;
    [NotCloned] private GameEventHandler? m_OnGuide;
    [NotCloned] private Action? m_Rewrite;

    /// <summary>Whether the screen announces a customer (only then is there an ad button).</summary>
    public bool IsCustom => btnWatchAd != null && btnWatchAd.gameObject.activeSelf;

    private UnlockCustomClerkModel? Model => (controller as UnlockCustomClerkUIController)?.model;

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        uiController = controller as UnlockCustomClerkUIController;
        if (m_Bound) return;
        m_Bound = true;
        btnWatchAd?.onClick.AddListener(OnWatchAD);
        btnClose?.onClick.AddListener(OnClose);
        m_OnGuide = _ => OnWatchAD();
        Global.Inst?.GameEvent?.AddEvent(nameof(EGuideEvent.ClickReward), m_OnGuide);
        if (btnWatchAd != null) GuideModel.Instance.ResetTf(nameof(EGuideEvent.ClickReward), btnWatchAd.transform);
    }

    protected override void OnDestroy()
    {
        if (m_OnGuide != null) Global.Inst?.GameEvent?.RemoveEvent(nameof(EGuideEvent.ClickReward), m_OnGuide);
        base.OnDestroy();
    }

    /// <summary>Fills the announcement of a customer.</summary>
    public void ShowUnlockCustom(int id)
    {
        roleId = id;
        m_Paid = false;
        txtGold?.transform.parent?.parent?.gameObject.SetActive(true);
        btnWatchAd?.gameObject.SetActive(true);
        if (Player.Instance.nonMandatorys.Contains(GuideModel.NewCustomerGuide))
        {
            adv?.SetActive(true);
            free?.SetActive(false);
            m_FreeAdSet = false;
        }
        else
        {
            free?.SetActive(true);
            adv?.SetActive(false);
            GuideModel.isFreeAd = true;
            m_FreeAdSet = true;
            // The new-customer guide belongs to this first announcement: later ones ask for a real ad.
            m_GuidePending = true;
        }
        WriteTexts();
        var amount = Model?.NewCustormReward ?? 0;
        m_BaseCredited = false;
        if (IsCustom && amount > 0)
        {
            DataManager.Instance.AddGoods(EGoodsType.NumMoney, amount);
            m_BaseCredited = true;
            DataManager.SaveAllNow();
        }
        if (Visible) StartGuestGuide();
    }

    /// <summary>An announcement that waited behind another screen starts its guide once it shows.</summary>
    public override void OnResume()
    {
        base.OnResume();
        if (Visible) StartGuestGuide();
    }

    /// <summary>
    /// The first announcement, once on screen, starts the new-guest guide (which marks itself as run);
    /// without a guide to play the announcement marks it, so later ones ask for a real ad.
    /// </summary>
    private void StartGuestGuide()
    {
        if (!m_GuidePending) return;
        m_GuidePending = false;
        Global.Inst?.GameEvent?.DispatchEvent(nameof(EGameEvent.GuideUnLickCustomer));
        GuideModel.ReachOptionalGuide(GuideModel.NewCustomerGuide);
    }

    /// <summary>The titles, the gift and the newcomer's name and line, in the language on show.</summary>
    private void WriteTexts()
    {
        LanguageRewrite.Follow(gameObject, m_Rewrite ??= WriteTexts);
        if (txtTitle != null) txtTitle.text = Localization.Get("Text_NewGuest", 0);
        if (txtBigTitle != null) txtBigTitle.text = Localization.Get("Text_NewGuestTitle", 0);
        var amount = Model?.NewCustormReward ?? 0;
        if (txtGold != null) txtGold.text = CommonFunction.num2string(amount);
        // The ad button reads the sum it pays in all, whichever of its two labels is shown.
        var adText = btnWatchAd != null && btnWatchAd.transform.childCount > 0 ? btnWatchAd.transform.GetChild(0).GetComponent<Text>() : null;
        if (adText != null) adText.text = CommonFunction.num2string((double)amount * 5);
        InitRoleInfo();
    }

    public void InitRoleInfo()
    {
        if (txtName != null) txtName.text = ClerkItem.ClerkName(roleId);
        var row = Model?.customerConfig?.GetInfoByID(roleId);
        if (txtDescribe != null) txtDescribe.text = row == null ? "" : Localization.Get(row.desc, "Customer_" + roleId.ToString(CultureInfo.InvariantCulture), 1);
        if (imgRole != null) imgRole.overrideSprite = ClerkItem.Portrait(roleId);
    }

    /// <summary>The ad button: five times the gift once the ad has paid.</summary>
    public void OnWatchAD()
    {
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_Backwards);
        if (m_Paid) return;
        const string name = "Event_NewCustomerSeeAd";
        if (SDKManager.Instance != null) SDKManager.Instance.UmEventName = name;
        UmManager.Instance.EventAdv("Event_NewCustomerAdv", EAdvEvent.点击);
        UmManager.Instance.Event(name);
        UmManager.Instance.Event("Event_NewCustomerShowFive");
        var gift = Model?.NewCustormReward ?? 0;
        SDKManager.Instance?.ShowRewardAd("New Customers Reward*5", () =>
        {
            if (m_Paid) return;
            m_Paid = true;
            m_FreeAdSet = false;
            // The single gift went in as the announcement opened: the ad adds the other four.
            var extra = m_BaseCredited ? gift * 4 : gift * 5;
            DataManager.Instance.AddGoods(EGoodsType.NumMoney, extra, CreateGoldPos != null ? CreateGoldPos.position : null, 18, true);
            DataManager.SaveAllNow();
            Close();
            UmManager.Instance.Event("Event_NewCustomerSeeAdSuccess");
            UmManager.Instance.EventAdv("Event_NewCustomerAdv", EAdvEvent.成功);
        }, null, true, true, 1);
    }

    /// <summary>The close button: the single gift, then close.</summary>
    public void OnClose()
    {
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_Backwards);
        if (IsCustom && !m_Paid)
        {
            m_Paid = true;
            DataManager.Instance.AddGoods(EGoodsType.NumMoney, Model?.NewCustormReward ?? 0, CreateGoldPos != null ? CreateGoldPos.position : null, 6, !m_BaseCredited);
        }
        Close();
    }

    /// <summary>
    /// Closes and asks for the next queued announcement. A free ad granted for this announcement and not
    /// used is taken back, so it can't pay some other ad later.
    /// </summary>
    public override void Close()
    {
        var custom = IsCustom;
        if (m_FreeAdSet)
        {
            GuideModel.isFreeAd = false;
            m_FreeAdSet = false;
        }
        base.Close();
        var roles = MapManager.Instance?.rolesController;
        if (custom) roles?.UnlockNpcQueueDequeue();
        else roles?.UnlockClerkNpcDequeue();
    }
}
