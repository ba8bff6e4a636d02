/*
 * Shows one storefront record and carries out the purchase of the next shop level. Init fills the
 * controls and keeps the controller, which has to be set before a tap can do anything.
 * OnClickFinish checks money and then store level, and UpFinish takes the price, raises the level
 * through the controller and grants the record's bonuses. The purchase asks the controller for the
 * next level at the moment of the tap and does not use the record on display.
 */
using System.Globalization;

namespace Game.Shop;

/// <summary>One storefront level on the storefront screen, with the button that buys it.</summary>
public class DisseminateItem : MonoBehaviour
{
    public const string PicturePath = "Textures/BigTextures/DisseminateUI/menmian_";
    public const float PayWindowDelay = 0.05f;

    public Image? imgTitleIcon;
    public Text? txtTitleName;
    public Text? txtNeedLvTxt;
    public Text[] listTxtDescribe = Array.Empty<Text>();
    public Text? m_ProText;
    public GameObject? GoUpgradeConditions;
    public Button? btnUpgradeNeed;
    public Text? txtGold;
    public GameObject? goUpgradeInterval;
    public Button? btnUpgradeFix;
    public Button? btnFinish;
    public GameObject? btnMax;
    public Text? txtUpgradeTime;
    [NotCloned] public DisseminateUIController? ctl;
    [NotCloned] public DecorationData? record;

    private bool m_Bound;

    private void Bind()
    {
        // Init can run again on the same item; without this guard each run would add another
        // listener, and one tap would then start several purchases.
        if (m_Bound) return;
        m_Bound = true;
        btnUpgradeNeed?.onClick.AddListener(OnClickFinish);
        btnFinish?.onClick.AddListener(() =>
        {
            // This route charges nothing and grants no skill values; it closes the screens and
            // goes straight to the level step.
            HideMainButton();
            ctl?.view?.Close();
            if (ShopPublicityUIView.Instance is { } publicity && publicity.gameObject.activeInHierarchy) publicity.OnClose();
            ctl?.ShopUpgrade();
        });
    }

    /// <summary>Shows a storefront record: picture, name, effects, price and (unless hidden) its store level.</summary>
    public void Init(DecorationData row, bool hideRequirements, DisseminateUIController controller)
    {
        Bind();
        record = row;
        ctl = controller;
        // Depends on the player's level, not on the row shown. The rows include level 0, so with 5
        // rows level 4 is the top: 4 + 1 >= 5.
        var top = ctl.GetShopLevel() + 1 >= ctl.model.RowCount;
        if (btnMax != null) btnMax.SetActive(top);
        if (btnUpgradeNeed != null) btnUpgradeNeed.gameObject.SetActive(!top);
        if (btnFinish != null) btnFinish.gameObject.SetActive(false);
        if (goUpgradeInterval != null) goUpgradeInterval.SetActive(false);
        // The record id less RecordBase is the shop level, so record RecordBase + 2 loads the
        // picture ending in 2 and is titled "Lv.2".
        if (imgTitleIcon != null) imgTitleIcon.sprite = Assets.loadSprite(PicturePath + (row.id - DisseminateUIController.RecordBase).ToString(CultureInfo.InvariantCulture));
        if (txtGold != null) txtGold.text = CommonFunction.num2string(row.cost);
        var name = Localization.Get(row.name, "DecorationData_" + row.id.ToString(CultureInfo.InvariantCulture));
        if (txtTitleName != null) txtTitleName.text = "Lv." + (row.id - DisseminateUIController.RecordBase).ToString(CultureInfo.InvariantCulture);
        if (listTxtDescribe.Length > 0 && listTxtDescribe[0] != null) listTxtDescribe[0].text = name;
        // Skill value 1 is the extra income and 9 the speed-up, the same two values UpFinish
        // grants. The length checks let an item carry fewer description lines.
        if (listTxtDescribe.Length > 1 && listTxtDescribe[1] != null)
            listTxtDescribe[1].text = string.Format(CultureInfo.InvariantCulture, Localization.Get("Text_addExtra"), row.GetSkillDataValue(1));
        if (listTxtDescribe.Length > 2 && listTxtDescribe[2] != null)
            listTxtDescribe[2].text = string.Format(CultureInfo.InvariantCulture, Localization.Get("Text_addspeed"), row.GetSkillDataValue(9));
        if (m_ProText != null) m_ProText.text = Localization.Get("Text_DissGetMoney");
        if (GoUpgradeConditions != null) GoUpgradeConditions.SetActive(!hideRequirements && !top);
        if (txtNeedLvTxt != null) txtNeedLvTxt.text = string.Format(CultureInfo.InvariantCulture, Localization.Get("Text_needLv"), row.Lv);
        // Comes last because it tests which buttons are active, and that is settled above.
        RegisterGuideControls();
    }

    /// <summary>The storefront guide points at the upgrade button, and at the ad that shortens an upgrade while it shows.</summary>
    private void RegisterGuideControls()
    {
        var guide = GuideModel.Instance;
        if (btnUpgradeNeed != null) guide.ResetTf(EGuideEvent.ClickUpBtn, btnUpgradeNeed.transform);
        // A hidden button's target is removed, so the guide keeps no pointer to a control the
        // player can't see.
        if (btnUpgradeFix != null && btnUpgradeFix.gameObject.activeInHierarchy) guide.ResetTf(EGuideEvent.ClickADToTime, btnUpgradeFix.transform);
        else guide.RemoveTf(EGuideEvent.ClickADToTime);
    }

    /// <summary>
    /// Swaps the item to its finish button; the next Init hides that button again and restores the
    /// upgrade button below the top level.
    /// </summary>
    public void ShowFinish()
    {
        if (goUpgradeInterval != null) goUpgradeInterval.SetActive(false);
        if (btnUpgradeNeed != null) btnUpgradeNeed.gameObject.SetActive(false);
        if (GoUpgradeConditions != null) GoUpgradeConditions.SetActive(false);
        if (btnFinish != null) btnFinish.gameObject.SetActive(true);
    }

    private static void HideMainButton()
    {
        if (MainUI.instance?.btnUpStorefront != null) MainUI.instance.btnUpStorefront.gameObject.SetActive(false);
    }

    /// <summary>Buys the next level: money and store level first, then the price, the step and its effects.</summary>
    public void OnClickFinish()
    {
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
        var c = ctl;
        if (c == null) return;
        var next = c.GetShopValueByLevel(c.GetShopLevel() + 1);
        // Past level 4 there is no record. Without this exit the money check, which is also false
        // when there is no next record, would show the "not enough money" tip.
        if (next == null) return;
        if (!c.IsEnoughUpgradeMoney())
        {
            Game.UI.UIManager.Instance.ShowTips(Localization.Get("Text_NotEnoughMoney"));
            // The pay window opens 0.05 seconds later, after the Close below has been called, and
            // is skipped if its form isn't registered.
            GameSession.Current.Time.StartDelay(PayWindowDelay, () =>
            {
                var screens = OwnFramework.UI.UIManager.Instance;
                if (screens.GetInfoForm("ShopPayUI") != null) screens.OpenUIForm<ShopPayUIController>(0);
            });
            c.view?.Close();
            return;
        }
        if (!c.IsEnoughUpgradePub())
        {
            // Unlike the money case, the screen stays open here; the tip names the store level
            // needed.
            Game.UI.UIManager.Instance.ShowTips(string.Format(CultureInfo.InvariantCulture, Localization.Get("Text_NotEnoughInfluence"), next.Lv));
            return;
        }
        UpFinish(next);
    }

    /// <summary>Completes a paid storefront step.</summary>
    public void UpFinish(DecorationData next)
    {
        var c = ctl!;
        // Read before ShopUpgrade raises the level, since the reports at the end depend on the
        // level the player came from.
        var before = c.GetShopLevel();
        // Has to run before ShopUpgrade: the price is looked up as current level + 1, so after the
        // step it would be that of the level beyond.
        c.CostMoneyUpgrade();
        HideMainButton();
        c.view?.Close();
        c.ShopUpgrade();
        var income = next.GetSkillDataValue(1);
        if (income > 0)
        {
            Player.Instance.GiveRewards += income;
            Player.Instance.SavePlayerData();
        }
        var speed = next.GetSkillDataValue(9);
        // The table holds whole percents and the buff takes a fraction, so 5 becomes 0.05; zero
        // adds no buff.
        if (speed > 0) BuffManager.Instance.AddBuffToSave(EClerkSouvenirsType.缩短进店时间, speed * 0.01f);
        if (before == 0) UmManager.Instance.Event("Event_Uplv1To2ByShop");
        else if (before == 1) UmManager.Instance.Event("Event_Uplv2To3ByShop");
    }
}
