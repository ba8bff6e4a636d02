using System.Globalization;
using OwnFramework.UI;

namespace Game.Shop;

/// <summary>
/// The dialog that sells one furniture level: its name, picture, effects, requirements and price, and
/// the purchase with money or hemp, with diamonds that make up missing money, or after a rewarded ad
/// that makes up a small shortfall.
/// </summary>
public class FitWidget : BaseUIWidget
{
    public const string AssetName = "FitWidget";
    public const string AdKey = "priceSpread";
    /// <summary>The ad offer covers a shortfall up to this much…</summary>
    public const int AdShortfallLimit = 5000;
    /// <summary>…or up to this share of the price.</summary>
    public const double AdShortfallShare = 0.3;
    /// <summary>The ad button shows from this price on.</summary>
    public const int AdMinPrice = 1001;
    /// <summary>Money one diamond makes up.</summary>
    public const int MoneyPerDiamond = 546;
    public const int DiamondFloorBase = 20;
    public const int DiamondFloorStep = 10;
    public const float MaskSeconds = 1.5f;
    public const float BlockSeconds = 0.9f;
    public const int GuideRecord = 11;

    public Image? img_Icon;
    public Image? img_gold;
    public Text? txt_Lv;
    public Text? txt_Name;
    public Text? txt_Desc;
    public Text? txt_Money;
    public Text? txt_Up;
    public Text? txt_ADMoney;
    public Image? img_ADMoney;
    public Button? btn_Up;
    public Button? btn_Ad;
    public Button? m_NeedStoreLvBtn;
    public GameObject? desc;
    public Transform? center;
    public Transform? lastFit;
    public Button? tfClose;
    public GameObject? build;
    public Text? costNum;
    public Button? btnYes;
    public Button? btnNo;

    [NotCloned] public Icon? icon;
    [NotCloned] public DecorationData? data;
    public bool isPreconditionsLack;
    public bool isGunShort;
    public string lastRequireText = "";
    [NotCloned] public DescView? reputationRow;
    [NotCloned] private List<DescView>? m_Rows;
    /// <summary>The description rows shown.</summary>
    public List<DescView> rows => m_Rows ??= new List<DescView>();
    public int diamondPrice;
    public double moneyToSpend;
    /// <summary>The amount the ad offer would make up (0 when it does not apply).</summary>
    public int adShortfall;

    private GameEventHandler? m_GuideBuy;
    private GameEventHandler? m_GuideClose;

    private static FitController? Fit => OwnFramework.UI.UIManager.Instance.GetController<FitController>();

    protected override void OnBind()
    {
        btn_Up?.onClick.AddListener(() =>
        {
            BtnUP(false);
            MapManager.Instance.worldController?.GardenBtn();
        });
        btn_Ad?.onClick.AddListener(ADVBuyOnClick);
        btnYes?.onClick.AddListener(BtnYes);
        btnNo?.onClick.AddListener(BtnNo);
        tfClose?.onClick.AddListener(Close);
    }

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        if (build != null) build.SetActive(false);
        var bus = Global.Inst?.GameEvent;
        m_GuideBuy = _ => BtnUP(false);
        m_GuideClose = _ => Close();
        bus?.AddEvent(nameof(EGuideEvent.OpenPutUp), m_GuideBuy);
        bus?.AddEvent(nameof(EGuideEvent.ClickCloseMenu), m_GuideClose);
        // The tutorial's put-up step points at the buy button.
        if (btn_Up != null)
        {
            GuideModel.Instance.ResetTf(EGuideEvent.OpenPutUp, btn_Up.transform);
            GuideModel.Instance.guideTf = btn_Up.transform;
        }
        if (userData is object[] { Length: > 0 } args && args[0] is Icon shown)
            SetData(shown, args.Length > 1 ? args[1] as Sprite : null);
    }

    public override void OnClose(object? userData)
    {
        var bus = Global.Inst?.GameEvent;
        if (m_GuideBuy != null) bus?.RemoveEvent(nameof(EGuideEvent.OpenPutUp), m_GuideBuy);
        if (m_GuideClose != null) bus?.RemoveEvent(nameof(EGuideEvent.ClickCloseMenu), m_GuideClose);
        if (btn_Up != null && ReferenceEquals(GuideModel.Instance.GetTf(EGuideEvent.OpenPutUp), btn_Up.transform))
            GuideModel.Instance.RemoveTf(EGuideEvent.OpenPutUp);
        ClearRows();
        base.OnClose(userData);
    }

    private void ClearRows()
    {
        foreach (var row in rows) if (row != null) Destroy(row.gameObject);
        rows.Clear();
        reputationRow = null;
    }

    /// <summary>A requirement row's text: its label, the colon of the language shown, the value.</summary>
    internal static string Requirement(string labelKey, string value) =>
        Localization.Labelled(Localization.Get(labelKey), value);

    private static string Text(DecorationData row, int column) =>
        Localization.Get(column == 0 ? row.name : row.desc, "DecorationData_" + row.id.ToString(CultureInfo.InvariantCulture), column);

    /// <summary>Fills the dialog with an icon's record: texts, effect and requirement rows, price and buttons.</summary>
    public void SetData(Icon shown, Sprite? sprite)
    {
        ClearRows();
        icon = shown;
        var row = shown.data;
        data = row;
        if (row == null) return;
        var player = Player.Instance;
        var map = MapManager.Instance.MapData;
        var table = ConfigManager.GetConfig<DecorationDataConfig>();
        var skills = ConfigManager.GetConfig<DecorationSkillConfig>();
        var level = row.id - row.initialId;
        if (txt_Lv != null) txt_Lv.text = string.Format(CultureInfo.InvariantCulture, "Lv.{0}", level + 1);
        if (img_Icon != null && sprite != null) img_Icon.sprite = sprite;
        if (txt_Name != null) txt_Name.text = Text(row, 0);
        if (txt_Desc != null) txt_Desc.text = Text(row, 1);
        if (txt_Money != null) txt_Money.text = CommonFunction.num2string(row.cost);

        foreach (var skill in row.skillList)
        {
            if (skill == null || skill.id == 2) continue;
            var format = skills?.GetDecorationSkillData(skill.id);
            var text = Localization.Get(format?.desc ?? "{0}", "DecorationSkill_" + skill.id.ToString(CultureInfo.InvariantCulture));
            var (iconName, fill) = skill.id switch
            {
                1 => ("img_Gold", skill.value.ToString(CultureInfo.InvariantCulture)),
                3 => ("img_des1", skill.value.ToString(CultureInfo.InvariantCulture)),
                7 => ("img_haodugandi", GetString(level)),
                8 => ("img_Mar", GetString(level)),
                _ => ("img_des3", GetString(level)),
            };
            AddRow(center, iconName, SafeFormat(text, fill), "CommonResource", null);
        }
        if (row.Exp > 0)
            reputationRow = AddRow(center, "img_Pop", Localization.Get("Text_getexp") + " +" + row.Exp.ToString(CultureInfo.InvariantCulture), "CommonResource", null);

        isPreconditionsLack = row.preconditions != -1 && (map == null || !map.FurnitureIdList.Contains(row.preconditions));
        isGunShort = player.menuDatas.Count < row.weaponNum + 1;

        if (row.preconditions != -1)
        {
            var need = table?.GetDecorationData(row.preconditions);
            lastRequireText = Requirement("Text_UnlockFacility", need != null ? Text(need, 0) : "");
            if (!isPreconditionsLack) AddRow(lastFit, "img_Fit_Yes", lastRequireText, "OtherCommonUI", null);
            else
            {
                var required = row.preconditions;
                AddRow(lastFit, DescView.WarningIcon, lastRequireText, "CommonResource", () =>
                {
                    Close();
                    Fit?.FitWidgetJump(required);
                });
            }
        }
        if (row.weaponNum > 0)
        {
            lastRequireText = Requirement("Text_NeedWeaponNum", row.weaponNum.ToString(CultureInfo.InvariantCulture));
            if (row.weaponNum < player.menuDatas.Count) AddRow(lastFit, "img_Fit_Yes", lastRequireText, "OtherCommonUI", null);
            else
            {
                var gunRow = AddRow(lastFit, DescView.WarningIcon, lastRequireText, "CommonResource", () => Fit?.GunJump(Close));
                GuideGunLimit(gunRow);
            }
        }
        if (txt_Up != null) txt_Up.text = Localization.Get("Text_Unlock") + string.Format(CultureInfo.InvariantCulture, " Lv.{0}", CommonFunction.num2string(row.Lv));

        var state = shown.eBuy;
        var owned = state is EBuy.Buyed or EBuy.Using;
        if (txt_Money != null && txt_Money.transform.parent != null) txt_Money.transform.parent.gameObject.SetActive(!owned);
        if (img_gold != null && row.costType == 2) img_gold.sprite = Assets.loadSprite("Atlas/mainUI@Cannabis");

        if (m_NeedStoreLvBtn != null)
        {
            var lacking = player.storeLv < row.Lv;
            var badge = m_NeedStoreLvBtn.GetComponent<Image>();
            if (badge != null) badge.sprite = lacking ? Assets.loadSprite("Atlas/CommonResource@img_jinggao") : Assets.loadSprite("Atlas/OtherCommonUI@img_Fit_Yes");
            m_NeedStoreLvBtn.interactable = lacking;
            m_NeedStoreLvBtn.onClick.RemoveAllListeners();
            if (lacking) m_NeedStoreLvBtn.onClick.AddListener(() => OwnFramework.UI.UIManager.Instance.OpenUIFormWidgetToW("StoreExpDes", null));
            m_NeedStoreLvBtn.gameObject.SetActive(state is EBuy.CanBuy or EBuy.Not);
        }
        if (btn_Up != null) btn_Up.gameObject.SetActive(!owned && !isPreconditionsLack && !isGunShort);

        var offer = IsADVBuy();
        var showAd = offer && !isPreconditionsLack && player.storeLv >= row.Lv && (map == null || !map.FurnitureIdList.Contains(row.id))
            && !isGunShort && row.cost >= AdMinPrice;
        if (btn_Ad != null) btn_Ad.gameObject.SetActive(showAd);
        if (btn_Up != null)
        {
            var rt = (RectTransform)btn_Up.transform;
            rt.anchoredPosition = new Vector2(showAd ? -200 : 0, rt.anchoredPosition.y);
        }
        if (showAd) UmManager.Instance.EventAdv("Event_BuyFurnitureAdv", EAdvEvent.展示);
    }

    private static string SafeFormat(string format, string value)
    {
        try { return string.Format(CultureInfo.InvariantCulture, format, value); }
        catch (FormatException) { return format + value; }
    }

    private DescView? AddRow(Transform? parent, string iconName, string text, string atlas, Action? tap)
    {
        if (desc == null || parent == null) return null;
        var go = Instantiate(desc, parent);
        go.SetActive(true);
        var view = go.GetComponent<DescView>();
        if (view == null) return null;
        view.SetData(iconName, text, atlas, tap);
        rows.Add(view);
        return view;
    }

    /// <summary>The tutorial's hook on the gun requirement row of record 11.</summary>
    public void GuideGunLimit(DescView? row)
    {
        if (data?.id != GuideRecord || row == null) return;
        GuideModel.Instance.ResetTf(nameof(EGuideEvent.ClickGunLimit), row.transform);
        Global.Inst?.GameEvent.DispatchEvent(EGameEvent.GuideSlot);
    }

    /// <summary>The level word of a level index (how much an effect gives, read after a colon in English); empty past the fifth level.</summary>
    public static string GetString(int level) => level switch
    {
        0 => GetLanString("微量", "tiny", "微量"),
        1 => GetLanString("少量", "small", "少量"),
        2 => GetLanString("中量", "medium", "中量"),
        3 => GetLanString("大量", "large", "大量"),
        4 => GetLanString("巨量", "huge", "巨量"),
        _ => "",
    };

    /// <summary>The word of the current language: simplified, English or traditional; empty for any other.</summary>
    public static string GetLanString(string simplified, string english, string traditional) => Localization.language switch
    {
        "Ch-zh" => simplified,
        "Ch-Td" => traditional,
        "En" => english,
        _ => "",
    };

    /// <summary>Whether the ad offer applies: the balance falls short by at most 5000 or 30 % of the price.</summary>
    public bool IsADVBuy()
    {
        adShortfall = 0;
        if (data == null) return false;
        var player = Player.Instance;
        var balance = data.costType == 2 ? player.TotalCannabiisNum : player.totalMoney;
        if (!AdOffer(data.cost, balance, out var shortfall)) return false;
        adShortfall = shortfall;
        if (txt_ADMoney != null) txt_ADMoney.text = CommonFunction.num2string(shortfall);
        if (img_ADMoney != null) img_ADMoney.sprite = Assets.loadSprite("Atlas/mainUI@" + (data.costType == 2 ? "chart4" : "chart3"));
        return true;
    }

    /// <summary>The ad offer's rule: a balance below the price, short by at most 5000 or by at most 30 % of the price.</summary>
    public static bool AdOffer(int price, double balance, out int shortfall)
    {
        shortfall = 0;
        if (balance >= price) return false;
        shortfall = (int)(price - balance);
        return shortfall <= AdShortfallLimit || shortfall <= price * AdShortfallShare;
    }

    /// <summary>
    /// Buys the level. Normally: a missing furniture and too few guns together only tip; hemp or money
    /// that falls short leads to the hemp page, the garden, the diamond offer or the money widget; a store
    /// level too low tips "Text_NoPopularity"; otherwise the price is taken. After an ad: the whole balance
    /// of the price's currency goes.
    /// </summary>
    public void BtnUP(bool afterAd = false)
    {
        if (data == null) return;
        var player = Player.Instance;
        var goods = DataManager.Instance;
        var hemp = data.costType == 2;
        if (afterAd)
        {
            goods.AddGoods(hemp ? EGoodsType.Tobacco : EGoodsType.NumMoney, -(hemp ? player.TotalCannabiisNum : player.totalMoney));
            btnSuccess();
            return;
        }
        if (isPreconditionsLack && isGunShort)
        {
            Game.UI.UIManager.Instance.ShowTips(lastRequireText);
            return;
        }
        // The store level is checked before any top-up, so neither diamonds nor the hemp and money pages
        // are offered for a level the shop may not have yet.
        if (player.storeLv < data.Lv)
        {
            Game.UI.UIManager.Instance.ShowTips(Localization.Get("Text_NoPopularity"));
            return;
        }
        if (hemp)
        {
            if (!goods.IsCanEnoughCannabis(data.cost))
            {
                Fit?.CloseWindow();
                if (player.HasOpenGarden) OpenListed<ShopPayUIController>("ShopPayUI", 1);
                else OpenListed<GardenController>("GardenView", null);
                return;
            }
        }
        else
        {
            if (!goods.IsCanEnoughMoney(data.cost, true))
            {
                if (!DiamondToGold(data.cost))
                {
                    Fit?.CloseWindow();
                    OwnFramework.UI.UIManager.Instance.OpenUIFormWidgetToW("GetMoneyWidget", null);
                }
                return;
            }
        }
        goods.AddGoods(hemp ? EGoodsType.Tobacco : EGoodsType.NumMoney, -data.cost);
        btnSuccess();
    }

    /// <summary>Opens a screen when the screen table lists it.</summary>
    private static void OpenListed<T>(string assetName, object? argument) where T : BaseUIController
    {
        var screens = OwnFramework.UI.UIManager.Instance;
        if (screens.GetInfoForm(assetName) == null) return;
        screens.OpenUIForm<T>(argument);
    }

    /// <summary>The least diamond charge: 20 plus 10 per earlier diamond purchase (at most 16 counted).</summary>
    public static int DiamondFloor(int times) => DiamondFloorStep * times + DiamondFloorBase;

    /// <summary>
    /// Offers diamonds for the missing money: one per 546 short plus one, at least the floor; no offer
    /// unless the player has more diamonds than the floor and more than the need.
    /// </summary>
    public bool DiamondToGold(int price)
    {
        var player = Player.Instance;
        var floor = DiamondFloor(ScreenLookup.Model<FitModel>()?.GetDiamondTimes(false) ?? Math.Min(player.DiamondTimes, FitModel.DiamondTimesCap));
        if (player.diamondNum <= floor) return false;
        moneyToSpend = player.totalMoney;
        var needed = (int)(price - player.totalMoney) / MoneyPerDiamond;
        if (needed >= player.diamondNum) return false;
        diamondPrice = Math.Max(needed + 1, floor);
        if (costNum != null) costNum.text = diamondPrice.ToString(CultureInfo.InvariantCulture);
        if (build != null) build.SetActive(true);
        return true;
    }

    /// <summary>The diamond confirmation: diamonds and the remembered money go, and the level is bought.</summary>
    public void BtnYes()
    {
        var goods = DataManager.Instance;
        goods.AddGoods(EGoodsType.Diamond, -diamondPrice);
        if (build != null) build.SetActive(false);
        Fit?.CloseWindow();
        btnSuccess();
        Player.Instance.DiamondTimes++;
        goods.AddGoods(EGoodsType.NumMoney, -moneyToSpend);
        DataManager.SaveMilestone();
    }

    public void BtnNo()
    {
        if (build != null) build.SetActive(false);
    }

    /// <summary>Shows the rewarded ad that makes up the shortfall.</summary>
    public void ADVBuyOnClick()
    {
        UmManager.Instance.Event("Event_ADVBuy", new Dictionary<string, string> { ["AdBuy"] = "补充看广告的人数" });
        UmManager.Instance.EventAdv("Event_BuyFurnitureAdv", EAdvEvent.点击);
        SDKManager.Instance?.ShowRewardAd(AdKey, ADVBuy, null);
    }

    /// <summary>The ad paid out: the level is bought with the whole balance.</summary>
    public void ADVBuy()
    {
        UmManager.Instance.Event("Event_ADVBuy", new Dictionary<string, string> { ["AdBuy"] = "补充看广告成功的人数" });
        UmManager.Instance.EventAdv("Event_BuyFurnitureAdv", EAdvEvent.成功);
        UmManager.Instance.Event("Event_MoneyNotEnoughSuccess", new Dictionary<string, string> { ["Event_MoneyNotEnoughSuccess"] = "1" });
        BtnUP(true);
    }

    /// <summary>Everything that follows a paid purchase, in order: placing, badges, reports, effects.</summary>
    public void btnSuccess()
    {
        var row = data;
        if (row == null) return;
        var world = MapManager.Instance.worldController;
        var bus = Global.Inst?.GameEvent;
        var player = Player.Instance;
        if (row.id is 1 or 11 or 16 or 76 && world != null) world.isCanCamAnim = false;
        if (row.id == 1) UmManager.Instance.EventFrist("Event_GuideBuildShoot");
        btn_Up?.GetComponent<PlayBtnClip>()?.PlayCaseAudio(CaseTime.succes);
        var map = MapManager.Instance;
        map.BuyGoodsToSetTile(row, false);
        // A paid level is owned even where the shop has no object to show it on.
        if (map.MapData != null && !map.MapData.FurnitureIdList.Contains(row.id)) map.MapData.AddFurnitureId(row);
        map.SaveMapDataNow();
        if (!player.isGodTask) MainUI.instance?.SetGuidanceTxt(false, false, false);
        ScreenLookup.Model<FitModel>()?.RedPoint();
        Fit?.ReAllItem();
        SendAchieveEvent(row);
        Fit?.CloseWindow();
        Game.UI.UIManager.Instance.CreatMask();
        bus?.DispatchEvent(EGameEvent.GuideAd, false);
        bus?.DispatchEvent(EGameEvent.FunctionalCreat);
        bus?.DispatchEvent("StoreLv", row);
        bus?.DispatchEvent("badShoots", row);
        // The tutorial goes on from record 11 and lifts the mask itself; without a running guide step
        // nothing would, and the whole screen would stay blocked.
        if (row.id != GuideRecord || !GuideModel.Instance.isGuiding)
            GameSession.Current.Time.StartDelay(MaskSeconds, () => Game.UI.UIManager.Instance.RemoveMask());
        if (row.id == 16) bus?.DispatchEvent(EGameEvent.GuideAutoPickUp);
        if (row.id == 1 && MainUI.instance?.m_GainText != null) MainUI.instance.m_GainText.gameObject.SetActive(true);
        if (row.id == 26) bus?.DispatchEvent(EGameEvent.PassTask, EPassTaskType.shejitai6, 1);
        if (row.id == (int)Efacility.xiaofeigui) bus?.DispatchEvent(EGameEvent.PassTask, EPassTaskType.baoxiangui, 1);
        if (row.id == 108) bus?.DispatchEvent(EGameEvent.PassTask, EPassTaskType.dianzicanzuo, 1);
        if (row.id == 136) bus?.DispatchEvent(EGameEvent.PassTask, EPassTaskType.miaopu, 1);
        if (row.initialId == 36 && row.id > 37 && world?.m_Boli != null) world.m_Boli.SetActive(true);
        if (world?.skinEffect != null) world.skinEffect.GetComponent<Game.Battle.SkinsEffect>()?.OnBought(row.id);
        if (row.Exp > 0)
            DataManager.Instance.AddGoods(EGoodsType.Reputation, row.Exp, reputationRow != null ? reputationRow.transform.position : null);
        var screens = OwnFramework.UI.UIManager.Instance;
        screens.OpenUIFormWidgetToW("NullUIWidget_Common", BlockSeconds);
        screens.OpenUIFormWidgetToW("NullUIWidget_Toast", BlockSeconds);
        screens.OpenUIFormWidgetToW("NullUIWidget_Guide", BlockSeconds);
        UmManager.Instance.Event("Event_architecture", new Dictionary<string, string> { ["architecture"] = row.name });
        UmManager.Instance.Event("Event_UnlockBuildNum");
        AddSkillBuff();
        DataManager.SaveMilestone();
        ScheduleUIModel.Instance.AddMainLine();
    }

    /// <summary>The progress reports of a bought level: bus events, daily task, achievements, new-feature tips.</summary>
    public void SendAchieveEvent(DecorationData row)
    {
        var bus = Global.Inst?.GameEvent;
        bus?.DispatchEvent(EGameEvent.BuyFurniture, row.id);
        bus?.DispatchEvent(EGameEvent.God_TwoEvents, EGodTaskState.BuildFurniture, row.id);
        TaskUIModel.SendEvent(DailyTaskType.解锁或升级设施, 1);
        if (row.id == row.initialId)
        {
            TaskUIModel.SendEvent(AchieveType.解锁家具, row.id);
            TaskUIModel.SendEvent(AchieveType.累计解锁家具, 1);
        }
        else TaskUIModel.SendEvent(AchieveType.累积升级建筑, 1);
        bus?.DispatchEvent(EGameEvent.UnlockFurniture, row.id);
        if (row.id == 126) UmManager.Instance.EventFrist("Event_StatueBuildFrist");
        if (row.id == 131) UmManager.Instance.EventFrist("Event_FleetBuildFrist");
        var main = ScreenLookup.Model<MainUIModel>();
        if (row.id == 33 && main != null && main.OpenRank()) Game.UI.UIManager.Instance.ShowUnLockNewFunctionTip("ranking");
        if (row.id == 91 && main != null && main.OpenReport()) Game.UI.UIManager.Instance.ShowUnLockNewFunctionTip("ReportBtn");
    }

    /// <summary>The level's instant effects: faster customers (a lasting buff) and extra base income.</summary>
    public void AddSkillBuff()
    {
        if (data == null) return;
        var speed = data.GetSkillDataValue(9);
        if (speed > 0) BuffManager.Instance.AddBuffToSave(EClerkSouvenirsType.缩短进店时间, speed * 0.01f);
        var income = data.GetSkillDataValue(1);
        if (income > 0)
        {
            Player.Instance.GiveRewards += income;
            Player.Instance.SavePlayerData();
        }
    }
}
