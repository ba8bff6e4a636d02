using System.Globalization;
using Game.Customers;

namespace Game.Staff;

/// <summary>
/// A tile of the clerk screen: a stage slot (closed, free, taken, locked after its clerk left), a
/// waiting clerk, the clerk of the upgrade panel or a clerk of the stage-entry list. It shows the
/// portrait, name and level of its clerk, the threshold of a closed slot, the countdown of a locked
/// one and the upgrade badge.
/// </summary>
public class ClerkItem : MonoBehaviour
{
    /// <summary>What a tile stands for.</summary>
    public enum EClerkSituation
    {
        SouvenirsItem = 0,
        HotelLock = 1,
        HotelUnlockNothing = 2,
        HotelShow = 3,
        HotelLockPos = 4,
        ClubShow = 5,
        ClubShowNotClerk = 6,
        ClerkUpgradeWidget = 7,
        ClerkEnterStageWidget = 8,
    }

    public const string RolesSet = "Roles";
    public const string PortraitPrefix = "xiaoxiang_";
    public const string FallbackPortrait = "xiaoxiang_0";

    public Image? imgLv;
    public Text? txtLv;
    public Image? imgClerk;
    public Image? imgUpgradeTip;
    public Image? imgFavorability;
    public Image? imgBg;
    public Image? imgBgDown;
    public Text? txtName;
    public Text? txtUnlockPublity;
    public RectTransform? rectUnlock;
    public Image? imgAddClerkTip;
    public Button? btnSelf;
    public int fetterIndex;

    /// <summary>The slot tiles' backgrounds by state, and the waiting tile's.</summary>
    public Sprite? bgLocked, bgFree, bgTaken, bgLocking, bgWaiting;

    [NotCloned] public ShopClerkUIController? controller;
    public int id;
    public EClerkSituation situation;

    [NotCloned] private Action<double>? m_OnMoney;
    [NotCloned] private Action<double>? m_OnReputation;
    [NotCloned] private Action? m_Rewrite;

    protected override void Awake()
    {
        imgBg ??= GetComponent<Image>();
        btnSelf ??= GetComponent<Button>();
        m_OnMoney = UpdateCanBuyUpgrade;
        m_OnReputation = UpdateUnlock;
        var bus = Global.Inst?.GameEvent;
        bus?.AddEvent(EGameEvent.UpdateMoney, m_OnMoney);
        bus?.AddEvent(EGameEvent.AddReputation, m_OnReputation);
    }

    protected override void OnDestroy()
    {
        var bus = Global.Inst?.GameEvent;
        if (bus == null) return;
        if (m_OnMoney != null) bus.RemoveEvent(EGameEvent.UpdateMoney, m_OnMoney);
        if (m_OnReputation != null) bus.RemoveEvent(EGameEvent.AddReputation, m_OnReputation);
    }

    private static ClerkControl? Clerks => ShopClerkUIController.Clerks;

    /// <summary>
    /// Shows the tile of a clerk or a slot in a situation and fills what that situation shows; a language
    /// picked later writes it again.
    /// </summary>
    public void Init(int clerkId, EClerkSituation kind)
    {
        id = clerkId;
        situation = kind;
        LanguageRewrite.Follow(gameObject, m_Rewrite ??= Init);
        Recover();
        if (situation == EClerkSituation.SouvenirsItem)
        {
            if (btnSelf != null) btnSelf.interactable = false;
            SetActive(false, imgUpgradeTip, rectUnlock, imgAddClerkTip);
            if (imgFavorability != null && imgFavorability.transform.parent != null) imgFavorability.transform.parent.gameObject.SetActive(true);
            SetNameQulityIcon();
            SetFaborability();
            return;
        }
        ShowSituation();
    }

    /// <summary>Draws the tile again in its stored situation.</summary>
    public void Init() => Init(id, situation);

    /// <summary>Back to a plain tile: everything shown, the button usable, no listeners added at run time.</summary>
    public void Recover()
    {
        SetActive(true, imgLv, imgClerk, imgFavorability, txtName);
        if (imgFavorability != null && imgFavorability.transform.parent != null) imgFavorability.transform.parent.gameObject.SetActive(true);
        SetActive(false, rectUnlock);
        if (btnSelf != null)
        {
            btnSelf.interactable = true;
            btnSelf.onClick.RemoveAllListeners();
        }
        controller = ShopClerkUIController.Current;
    }

    /// <summary>What each situation shows: the slot's threshold or state, or the clerk's portrait, name and level.</summary>
    private void ShowSituation()
    {
        var clerk = situation is EClerkSituation.HotelShow or EClerkSituation.ClubShow or EClerkSituation.ClerkUpgradeWidget or EClerkSituation.ClerkEnterStageWidget;
        SetActive(clerk, imgClerk, imgLv);
        if (imgFavorability != null && imgFavorability.transform.parent != null) imgFavorability.transform.parent.gameObject.SetActive(false);
        SetActive(situation == EClerkSituation.HotelUnlockNothing, imgAddClerkTip);
        SetActive(situation is EClerkSituation.HotelLock or EClerkSituation.HotelLockPos, rectUnlock);
        if (imgBg != null)
        {
            var bg = situation switch
            {
                EClerkSituation.HotelLock => bgLocked,
                EClerkSituation.HotelUnlockNothing => bgFree,
                EClerkSituation.HotelShow => bgTaken,
                EClerkSituation.HotelLockPos => bgLocking,
                _ => bgWaiting,
            };
            if (bg != null) imgBg.sprite = bg;
        }
        if (situation is EClerkSituation.HotelLock or EClerkSituation.HotelUnlockNothing or EClerkSituation.HotelShow or EClerkSituation.HotelLockPos)
            btnSelf?.onClick.AddListener(BtnChoose);
        else if (situation == EClerkSituation.ClubShow) btnSelf?.onClick.AddListener(OnOpenUpgrade);
        else if (situation == EClerkSituation.ClerkEnterStageWidget) btnSelf?.onClick.AddListener(OnEnterStage);
        if (!clerk)
        {
            SetActive(false, imgUpgradeTip);
            if (txtName != null) txtName.text = SlotText();
            return;
        }
        if (imgClerk != null)
        {
            imgClerk.overrideSprite = Portrait(id);
            imgClerk.color = Color.white;
        }
        if (txtName != null) txtName.text = ClerkName(id);
        var level = Clerks?.GetClerkLevel(id) ?? -1;
        if (txtLv != null) txtLv.text = level > 0 ? string.Format(PlainNumberFormatter.Instance, Localization.Get("Text_ClerkLevel"), level) : "";
        if (situation == EClerkSituation.ClerkUpgradeWidget) SetActive(false, imgUpgradeTip);
        else SetTip(false);
    }

    /// <summary>The line of a tile without a clerk: the slot's threshold, "tap to seat", or the lock time left.</summary>
    private string SlotText()
    {
        switch (situation)
        {
            case EClerkSituation.HotelLock:
                var model = OwnFramework.UI.ScreenLookup.Live<ShopClerkUIModel>();
                var slot = transform.GetSiblingIndex();
                var need = model != null && slot < model.stageSlotCount ? model.GetPublityNeed(slot) : 0;
                return string.Format(PlainNumberFormatter.Instance, Localization.Get("Text_ClerkUnlockAt"), CommonFunction.num2string(need));
            case EClerkSituation.HotelUnlockNothing:
                return Localization.Get("Text_ClerkSlotFree");
            case EClerkSituation.HotelLockPos:
                var key = (OwnFramework.UI.ScreenLookup.Live<ShopClerkUIModel>()?.posLockCdKey ?? "clerkPosCD") + (~id).ToString(CultureInfo.InvariantCulture);
                var left = GameSession.Current.Time.JudgeIsHavingTimeAction(key) ? GameSession.Current.Time.LastTime(key) : 0;
                return left > 0 ? CommonFunction.TimerDayUnits(left) : Localization.Get("Text_ClerkSlotLocked");
            default:
                return "";
        }
    }

    /// <summary>The portrait of a person: "xiaoxiang_" and the customer row's model number, else the fallback.</summary>
    public static Sprite? Portrait(int personId)
    {
        var row = ConfigManager.GetConfig<CustomerConfig>()?.GetInfoByID(personId);
        var sprite = row != null ? Assets.loadSprite(RolesSet, PortraitPrefix + row.model3D.ToString(CultureInfo.InvariantCulture)) : null;
        return sprite ?? Assets.loadSprite(RolesSet, FallbackPortrait);
    }

    /// <summary>The localized name of a person from the customer row.</summary>
    public static string ClerkName(int personId)
    {
        var row = ConfigManager.GetConfig<CustomerConfig>()?.GetInfoByID(personId);
        return row == null ? "" : Localization.Get(row.name, "Customer_" + row.id.ToString(CultureInfo.InvariantCulture), 0);
    }

    private void OnOpenUpgrade()
    {
        var view = controller?.ClerkView;
        view?.OpenClerkUpgradeWidget(id, this);
    }

    private void OnEnterStage() => controller?.ClerkView?.PlaceOnChosenSlot(id);

    /// <summary>
    /// A collection card: the portrait (white for an unlocked customer, black otherwise, in the shop), the
    /// group counter of a clerk whose liking just became full, the name and the card background.
    /// </summary>
    public void SetNameQulityIcon()
    {
        var row = ConfigManager.GetConfig<CustomerConfig>()?.GetInfoByID(id);
        if (imgClerk != null) imgClerk.overrideSprite = Portrait(id);
        var unlocked = MapManager.Instance?.rolesController.customerSaver.GetUnlockedCustomer(id) != null;
        if (Game.UI.UIManager.Instance.GetCurrentScene() == EScene.Main && imgClerk != null)
            imgClerk.color = unlocked ? Color.white : Color.black;
        if (unlocked && CustomerUIModel.GetLikePercent(id) >= 1f)
        {
            var entry = Player.Instance.clerADList?.FirstOrDefault(e => e != null && e.id == id);
            var group = FindFetterIndex(id);
            if (entry != null && !entry.isActive && group >= 0)
            {
                entry.isActive = true;
                var fetters = Player.Instance.FetterEffect;
                while (fetters.Count <= group) fetters.Add(0);
                fetters[group]++;
            }
        }
        if (txtName != null) txtName.text = row == null ? "" : ClerkName(id);
        if (imgBg != null) imgBg.sprite = Game.UI.UIManager.Instance.LoadAtlasSprite("WarUI", "img_texing1");
    }

    /// <summary>The liking bar: the like percent of an unlocked customer, else empty; untouched for special people.</summary>
    public void SetFaborability()
    {
        if (ConfigManager.GetConfig<GameInfoConfig>()?.GetSpecialPeopelByID(id) is { } special && (int)special.type == 1) return;
        if (imgFavorability != null) imgFavorability.fillAmount = CustomerUIModel.GetLikePercent(id);
    }

    /// <summary>The first clerk group holding the id, else -1.</summary>
    public static int FindFetterIndex(int personId)
    {
        var groups = OwnFramework.UI.ScreenLookup.Live<ShopClerkUIModel>()?.shopClerkConfig?.listSouvnirsData;
        if (groups == null) return -1;
        for (var i = 0; i < groups.Count; i++)
            if (groups[i]?.arrClerkId != null && groups[i].arrClerkId.Contains(personId)) return i;
        return -1;
    }

    /// <summary>Does nothing: the level shows with the clerk.</summary>
    public void SetLevel() { }

    /// <summary>
    /// The upgrade badge: hidden for a person not on the roster; the ad mark while an upgrade runs
    /// (unless forced); hidden at the top level or when the upgrade's own currency falls short; else the
    /// upgrade arrow. It never shows a badge hidden elsewhere.
    /// </summary>
    public void SetTip(bool force)
    {
        if (imgUpgradeTip == null) return;
        var clerks = Clerks;
        if (clerks == null || !clerks.IsHaveClerkCurrent(id))
        {
            imgUpgradeTip.gameObject.SetActive(false);
            return;
        }
        if (clerks.IsHaveClerkUpgradeCD(id) && !force)
        {
            imgUpgradeTip.sprite = Game.UI.UIManager.Instance.LoadAtlasSprite("CommonResource", "btn_watchAD");
            imgUpgradeTip.gameObject.SetActive(true);
            return;
        }
        if (clerks.IsClerkLevelIsMax(id) || !clerks.IsEnoughUpgradeClerk(id))
        {
            imgUpgradeTip.gameObject.SetActive(false);
            return;
        }
        imgUpgradeTip.sprite = Game.UI.UIManager.Instance.LoadAtlasSprite("CommonResource", "img_GradeUp");
        imgUpgradeTip.gameObject.SetActive(true);
    }

    /// <summary>On a money change: a clerk whose upgrade can't be afforded loses its badge.</summary>
    public void UpdateCanBuyUpgrade(double totalMoney)
    {
        if (this == null || id <= 0 || imgUpgradeTip == null) return;
        if (situation is not (EClerkSituation.HotelShow or EClerkSituation.ClubShow)) return;
        var clerks = Clerks;
        if (clerks == null) return;
        if (!clerks.IsHaveClerkUpgradeCD(id) && !clerks.IsEnoughUpgradeClerk(id)) imgUpgradeTip.gameObject.SetActive(false);
        else SetTip(false);
    }

    /// <summary>On a popularity change: a closed slot whose threshold is now passed becomes free.</summary>
    public void UpdateUnlock(double reputation)
    {
        if (this == null || situation != EClerkSituation.HotelLock) return;
        var clerks = Clerks;
        if (clerks != null && clerks.isEnoughUnlockHotel(transform.GetSiblingIndex())) Init(0, EClerkSituation.HotelUnlockNothing);
    }

    /// <summary>A locked slot's countdown.</summary>
    public void UpdatePosTime(int seconds)
    {
        if (txtName != null) txtName.text = CommonFunction.TimerDayUnits(seconds);
    }

    /// <summary>
    /// A slot tile tapped: with no clerk free for the stage a tip says so; otherwise the stage-entry list
    /// opens for this slot.
    /// </summary>
    public void BtnChoose()
    {
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
        var ctl = controller ?? ShopClerkUIController.Current;
        var clerks = ctl?.clerkControl;
        if (ctl == null || clerks == null) return;
        if (situation == EClerkSituation.HotelShow)
        {
            OnOpenUpgrade();
            return;
        }
        if (situation != EClerkSituation.HotelUnlockNothing)
        {
            Game.UI.UIManager.Instance.ShowTips(SlotText());
            return;
        }
        if (ctl.ClerkView?.GetStageEntryClerks().Count is not > 0)
        {
            Game.UI.UIManager.Instance.ShowTips(Localization.Get("Text_NoAttendant"));
            return;
        }
        ctl.chosenSlot = transform.GetSiblingIndex();
        ctl.ClerkView?.OpenClerkEnterStageWidget();
    }

    /// <summary>Shows or hides the objects of the components.</summary>
    public static void SetActive(bool flag, params Component?[] components)
    {
        foreach (var c in components)
            if (c != null) c.gameObject.SetActive(flag);
    }
}
