/*
 * Fills one reusable panel with a customer's table row and saved progress, hiding most of it while
 * the customer is locked. Opening copies the list position from the screen model, then
 * ShowCustomerDetail reads the customer id from the same model and sets isUnlock and innerData.
 * The helpers for the gun, feature, liking and hire button read those two fields, so they have to
 * run after both are set. Gifts and hiring are handed to two child widgets, which receive this
 * panel when shown. The static text builders use no panel state.
 */
using System.Globalization;
using Game.Progression;
using Game.Save;
using Game.Shop;
using Game.Staff;
using OwnFramework.UI;

namespace Game.Customers;

/// <summary>
/// The detail panel of one customer: portrait, name, description, unlock conditions, liked gun,
/// feature and liking bar, with the gift and hire buttons. A locked customer shows "???", a dark
/// portrait and its conditions in red.
/// </summary>
public class CustomerDetail : BaseUIWidget
{
    public const string AssetName = "CustomerDetail";
    public const string ItemPath = "Prefab/UI/CustomerUI/CustomerDetailItem";
    public const string Unknown = "???";

    /// <summary>The live one of this class, or nothing; kept by the screen manager or the run's session.</summary>
    public static CustomerDetail? Instance => ScreenLookup.Live<CustomerDetail>();

    /// <summary>
    /// The code here tests these scene references before using them, so a layout that lacks one
    /// loses just that element.
    /// </summary>
    public Transform? CustomerDetailInfo;
    public Image? custIcon, imgBg, heart;
    public GameObject? iconDefault, titleBgDefault;
    public Image? m_LikeGunImg;
    public Text? m_LikeGunText;
    public GameObject? likeGunArea;
    public Text? custTitle, custName, custDesc, txtLike, txtFight;
    public SliderSelf? like;
    public GameObject? likeArea;
    /// <summary>
    /// Rebuilt from the table row at each fill; detailItems holds the clones made from it, which
    /// the panel owns and destroys at the next fill.
    /// </summary>
    public readonly List<DetailInfo> details = new();
    public readonly List<CustomerDetailItem> detailItems = new();
    /// <summary>
    /// Null before the first fill and when the table has no row for the id, so the helpers test it
    /// before reading.
    /// </summary>
    public CustomerData? innerData;
    public bool isUnlock;
    public Button? btnGiveGifts, btnHire, btnClose;
    public Image? imgCustormPower;
    public ChangeGiftsWidget? scrChangeGiftsWidget;
    public GameObject? guideClose;
    /// <summary>The heading over the condition rows, shown only when there are rows.</summary>
    public GameObject? conditionTitle;
    public HireCustomerWidget? scrHireCustomerWidget;
    /// <summary>Shown in the hire button's place once the customer works in the shop.</summary>
    public GameObject? hiredMark;
    /// <summary>
    /// Copied from the model at opening, and used by Test to tell the customer list which entry to
    /// redraw.
    /// </summary>
    public int curPos;

    /// <summary>
    /// Unity runs Start once per instance, while OnOpen can run again on a reused panel; adding the
    /// listeners there would make one click fire several times.
    /// </summary>
    protected override void Start()
    {
        base.Start();
        btnGiveGifts?.onClick.AddListener(OnGiveGifts);
        btnHire?.onClick.AddListener(OnHire);
        btnClose?.onClick.AddListener(Close);
    }

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        Game.Services.UmManager.Instance.Event("Event_ShowCustomerDetail");
        var test = transform.FindDeep("btnTest");
        // Without a Global instance the game counts as not in test mode, so the developer button
        // is hidden.
        test?.gameObject.SetActive(Global.Inst != null && Global.Inst.isTestMode);
        curPos = ScreenLookup.Model<CustomerUIModel>()?.curPos ?? 0;
        ShowCustomerDetail();
        // Both child widgets are hidden at every opening, so one left open for the previous
        // customer does not cover the new one.
        scrChangeGiftsWidget?.gameObject.SetActive(false);
        scrHireCustomerWidget?.gameObject.SetActive(false);
    }

    /// <summary>Fills the panel for the model's shown customer.</summary>
    public void ShowCustomerDetail()
    {
        var id = ScreenLookup.Model<CustomerUIModel>()?.curCustomerId ?? 0;
        isUnlock = CustomerUIModel.IsUnlocked(id);
        innerData = ConfigManager.GetConfig<CustomerConfig>()?.GetInfoByID(id);
        if (innerData == null) return;
        details.Clear();
        // The conditions come from the table row and not from the saved lock entry, so those
        // already met are listed too.
        foreach (var entry in innerData.otherUnlock)
        {
            var info = new DetailInfo { detailType = DetailType.Unlock };
            // A kind without a text yields an empty string, and its row is still added.
            info.text = MakeUnlockDescription(entry.id, entry.value, info);
            details.Add(info);
        }
        ShowLikeGun();
        SetPowerUI();
        SetGiftAndHire();
        // OrderBy is stable, so entries of equal type keep the order of the table row.
        var ordered = details.OrderBy(d => d.detailType).ToList();
        // Destroy takes effect at the end of the frame, so the old rows still sit under the
        // container while the new ones are created; clearing the list keeps them out of the count
        // below.
        foreach (var old in detailItems) if (old != null) Destroy(old.gameObject);
        detailItems.Clear();
        foreach (var d in ordered)
        {
            var go = CustomerDetailInfo != null ? Assets.LoadPrefabClone(ItemPath, CustomerDetailInfo, false) : null;
            var item = go?.GetComponent<CustomerDetailItem>();
            if (item == null) continue;
            detailItems.Add(item);
            item.FillDetail(d.detailType, d.text, isUnlock);
        }
        // Counts the rows really created, so the heading also stays hidden when the row prefab
        // cannot be loaded.
        conditionTitle?.SetActive(detailItems.Count > 0);
        if (custTitle != null) custTitle.text = Localization.Get("Text_Character");
        if (custName != null) custName.text = isUnlock ? Localization.Get(innerData.name, LanguageConfigData.Customer + id) : Unknown;
        if (custDesc != null) custDesc.text = isUnlock ? Localization.Get(innerData.desc, LanguageConfigData.Customer + id, 1) : Unknown;
        titleBgDefault?.SetActive(!isUnlock);
        if (custIcon != null)
        {
            // The real portrait is loaded for a locked customer as well; the black tint turns it
            // into a silhouette.
            custIcon.sprite = CustomerItem.Portrait(innerData);
            custIcon.color = isUnlock ? Color.white : Color.black;
        }
        SetLikeAbility();
        if (txtFight != null) txtFight.gameObject.SetActive(false);
        // The background name ends in the row's quality, so quality 3 gives "img_texing3"; a
        // locked customer gets "img_texing0" whatever its quality.
        if (imgBg != null)
            imgBg.sprite = Assets.loadSprite(CustomerItem.CardAtlas, isUnlock ? "img_texing" + innerData.quality.ToString(CultureInfo.InvariantCulture) : "img_texing0");
    }

    private void ShowLikeGun()
    {
        if (innerData == null) return;
        likeGunArea?.SetActive(innerData.likeGuns.Count > 0);
        var menu = ConfigManager.GetConfig<MenuConfig>();
        // There is one image and one label, so each gun found overwrites the one before: with guns
        // 5 and 7 both in the menu, 7 stays on screen. Ids without a menu row are skipped.
        foreach (var gunId in innerData.likeGuns)
        {
            var gun = menu?.GetInfoByID(gunId);
            if (gun == null) continue;
            if (m_LikeGunImg != null)
            {
                m_LikeGunImg.sprite = Assets.loadSpriteAuto(gun.IconPath);
                m_LikeGunImg.color = isUnlock ? Color.white : Color.black;
            }
            if (m_LikeGunText != null) m_LikeGunText.text = isUnlock ? Localization.Get(gun.Name, LanguageConfigData.Menu + gun.MenuID) : Unknown;
        }
    }

    /// <summary>The liking bar: hidden for special customers and rows without full liking.</summary>
    public void SetLikeAbility()
    {
        if (innerData == null) return;
        if (innerData.likeAbility == 0 || innerData.attribute == Attribute.Special)
        {
            likeArea?.SetActive(false);
            return;
        }
        likeArea?.SetActive(true);
        var percent = isUnlock ? CustomerUIModel.GetLikePercent(innerData.id) : 0f;
        // May be null even when isUnlock is set, in which case the bar and the text show a liking
        // of 0.
        var saved = MapManager.Instance.rolesController.customerSaver.GetUnlockedCustomer(innerData.id);
        if (like != null)
        {
            // The maximum is set before the value: a slider that clamps to its range, as Unity's
            // does, would otherwise cut a liking of 80 to the last customer's maximum of 50.
            like.maxValue = innerData.likeAbility;
            like.value = isUnlock ? saved?.curLikeAbility ?? 0 : 0;
        }
        // A liking of 30 out of 120 arrives with percent 0.25 and reads "30/120(25.00%)"; a locked
        // customer passes null and reads "0/120(0.00%)".
        if (txtLike != null) txtLike.text = LikeText(isUnlock ? saved?.curLikeAbility : null, innerData.likeAbility, percent);
        // The fill takes the fraction from 0 to 1 directly; just the text multiplies it by 100.
        if (heart != null) heart.fillAmount = percent;
    }

    /// <summary>"liking/full(percent%)", or "0/full(0.00%)" without a saved liking.</summary>
    public static string LikeText(float? liking, int full, float percent) =>
        liking is { } v
            ? CommonFunction.FormatText("{0}/{1}({2:0.00}%)", v, full, percent * 100)
            : string.Format(CultureInfo.InvariantCulture, "0/{0}(0.00%)", full);

    public void SetPowerUI()
    {
        if (innerData == null || imgCustormPower == null) return;
        // The panel is reused: a special guest (who has no trait) must not keep the last customer's.
        imgCustormPower.gameObject.SetActive(false);
        if (innerData.attribute == Attribute.Special) return;
        var type = (int)innerData.feature.type;
        // Type 0 means no feature, so the icon stays hidden as set above.
        if (type == 0) return;
        imgCustormPower.gameObject.SetActive(true);
        var name = "cus_" + type.ToString(CultureInfo.InvariantCulture);
        // Type 2 looks for "cus_2", first through the asset loader and, if that returns null, in
        // the screen art atlas.
        imgCustormPower.sprite = Assets.loadSprite("CommonResource", name) ?? Game.UI.ScreenArt.AtlasSprite("CommonResource", name);
        // The description label is expected as the icon's first child; without one the icon is
        // shown alone.
        if (imgCustormPower.transform.childCount > 0 && imgCustormPower.transform.GetChild(0).GetComponent<Text>() is { } text)
            text.text = MakeFeatureDesc(innerData.feature);
    }

    /// <summary>The feature's text with its two parameters; empty for no feature.</summary>
    public static string MakeFeatureDesc(CustFeature feature)
    {
        // A formatting failure costs just this text: it is logged and the rest of the panel still
        // fills.
        try
        {
            // Types outside 1 to 3 have no text key and give an empty description, though
            // SetPowerUI still shows an icon for any type but 0.
            var key = (int)feature.type switch
            {
                1 => "texingtishengyingxiangli",
                2 => "texingzengjiajinbi",
                3 => "texingshejisuduzengjia",
                _ => null,
            };
            return key == null ? "" : Localization.Format("Text_" + key, feature.para1, feature.para2);
        }
        catch (Exception e)
        {
            Debug.LogError("特性描述失败==>" + e.Message);
            return "";
        }
    }

    /// <summary>The text of an unlock condition of a kind and value; sets the info's lock type.</summary>
    public static string MakeUnlockDescription(int lockType, int value, DetailInfo? info)
    {
        // The cast accepts any number; one that matches no case below ends in the default and
        // gives an empty text.
        var kind = (LockType)lockType;
        if (info != null) info.lockType = kind;
        string T(string name) => Localization.Get("Text_" + name);
        // The placeholder is appended to the translated text, so the item name always follows it.
        // The cases that call FormatText directly need the placeholder inside the translation
        // itself.
        string Named(string name, string item) => Localization.FormatText(T(name) + "{0}", item);
        switch (kind)
        {
            case LockType.知名度: return Localization.FormatText(T("Requireinfluence"), value);
            case LockType.书柜道具:
                // A missing table or row passes an empty name on instead of throwing, here and in
                // the similar cases below.
                return Named("RequiredDisplayProps", Localization.Get(ConfigManager.GetConfig<PropConfig>()?.GetInfoByID(value)?.Name ?? "", LanguageConfigData.Prop + value));
            case LockType.家具:
                return Named("NeededFurniture", Localization.Get(ConfigManager.GetConfig<DecorationDataConfig>()?.GetDecorationData(value)?.name ?? "", LanguageConfigData.DecorationData + value));
            case LockType.预约:
                return Named("MakeAnAppointment", Localization.Get(ConfigManager.GetConfig<SubscribeConfig>()?.GetInfoByID(value)?.name ?? "", LanguageConfigData.Subscribe + value));
            case LockType.日程:
                return Named("FinishSchedule", Localization.Get(ConfigManager.GetConfig<ScheduleConfig>()?.GetInfoByID(value)?.name ?? "", LanguageConfigData.Schedule + value));
            case LockType.门面升级: return Named("RequiredFacadeLevel", value.ToString(CultureInfo.InvariantCulture));
            // This kind and the next three ignore the value, as their texts name no item or
            // number.
            case LockType.签到: return T("SignInBenefit");
            case LockType.发传单: return T("LimitedOffer");
            case LockType.道场: return T("DaoChangUnlock");
            case LockType.新手礼包: return T("NewPlayerUnlock");
            case LockType.社区建筑数量: return Localization.FormatText(T("CityBuildNum"), value);
            case LockType.社区建筑等级: return Localization.FormatText(T("CityBuildLevel"), value);
            case LockType.前置人物:
                // The required customer's real name is used even if that customer is still locked.
                return Localization.FormatText(T("NeedCustom"), Localization.Get(ConfigManager.GetConfig<CustomerConfig>()?.GetInfoByID(value)?.name ?? "", LanguageConfigData.Customer + value));
            default: return "";
        }
    }

    /// <summary>
    /// The hire button shows for a met customer who can work as a shop clerk and is not on the staff yet;
    /// one already hired shows the hired mark instead. The hire itself is the hire panel's.
    /// </summary>
    public void SetGiftAndHire()
    {
        var clerks = ShopClerkUIController.Clerks;
        // True only when both the clerk service and the row exist, which is what lets the next
        // line use them without a null test.
        var clerk = innerData != null && clerks?.GetClerkByID(innerData.id) != null;
        var hired = clerk && HireCustomerWidget.IsHired(clerks!, innerData!.id);
        // A locked customer shows neither the button nor the mark, and an unlocked clerk shows
        // exactly one of them. The gift button is not touched here.
        btnHire?.gameObject.SetActive(isUnlock && clerk && !hired);
        hiredMark?.SetActive(isUnlock && hired);
    }

    public void OnGiveGifts()
    {
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
        if (innerData == null) return;
        // The percentage is a fraction, so 1 is full liking; a full customer gets a tip instead of
        // the gift panel.
        if (CustomerUIModel.GetLikePercent(innerData.id) >= 1)
        {
            Game.UI.UIManager.Instance.ShowTips(Localization.Get("Text_GiftFull"));
            return;
        }
        scrChangeGiftsWidget?.Show(this);
    }

    public void OnHire()
    {
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
        scrHireCustomerWidget?.Show(this);
    }

    /// <summary>Developer button: fills the liking, saves, refreshes and hands the customer to the clerks.</summary>
    public void Test()
    {
        if (innerData == null) return;
        var roles = MapManager.Instance.rolesController;
        var saved = roles.customerSaver.GetUnlockedCustomer(innerData.id);
        if (saved == null) return;
        // Writes to the entry held by the customer record itself, so the save that follows already
        // includes the new liking.
        saved.curLikeAbility = innerData.likeAbility;
        roles.SaveCustomerData();
        ShowCustomerDetail();
        CustomerUI.Instance?.UpdateOneLike(curPos);
        ShopClerkUIController.Clerks?.ClerkUnlock(innerData.id, UnlockType.Guest);
    }

    /// <summary>
    /// Also the close button's listener, so closing by button and closing from code both play the
    /// back sound.
    /// </summary>
    public override void Close()
    {
        base.Close();
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_Backwards);
    }
}
