/*
 * Runs the pop-up that offers ad rewards and shortcuts when money is short. OnInit connects the
 * buttons once, and OnOpen redraws both supply rows from the player's counters on each opening.
 * Both ad buttons go through WatchSupply, which counts and pays in the ad's callback and then
 * redraws its own row through ShowSupply. The jump methods close the pop-up before they open
 * anything else.
 */
using Game.Minigames;
using Game.Services;
using OwnFramework.UI;

namespace Game.UI;

/// <summary>
/// The pop-up offered when money runs short: two daily ad supplies (diamonds; diamonds and money) and
/// shortcuts to the slot machine and the saving cabinet. A supply whose uses are spent hides its button
/// and shows its received mark.
/// </summary>
public class GetMoneyWidget : BaseUIWidget
{
    public const string AssetName = "GetMoneyWidget";

    public Button? m_CloseBtn, m_SlotBtn, m_VipBtn, m_ShopAD1Btn, m_ShopAD2Btn, m_SavingBtn;
    public Text? adTimes_1, adTimes_2, txtEveryReward;
    public Transform? diam_1, diam_2, money_2;
    public GameObject? goEveryReceiced_1, goEveryReceiced_2;

    /// <summary>
    /// Looked up in OnInit and used by JumpShopMoney; while it is null, that method only closes the
    /// pop-up.
    /// </summary>
    private ShopPayUIController? shopPay;

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_CloseBtn?.onClick.AddListener(Close);
        m_SlotBtn?.onClick.AddListener(JumpSlot);
        m_VipBtn?.onClick.AddListener(JumpShopAD);
        m_ShopAD1Btn?.onClick.AddListener(GetShopAD1);
        m_ShopAD2Btn?.onClick.AddListener(GetShopAD2);
        m_SavingBtn?.onClick.AddListener(JumpSaving);
        shopPay = OwnFramework.UI.UIManager.Instance.GetController<ShopPayUIController>();
    }

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        var parent = m_SavingBtn != null ? m_SavingBtn.transform.parent : null;
        // The fourth child beside the saving button is its red badge, found by position alone, so
        // the order of the children in the template matters. It shows only while isShowGoldTip is
        // false.
        if (parent != null && parent.childCount > 3) parent.GetChild(3).gameObject.SetActive(!Player.Instance.isShowGoldTip);
        CheckOpenEvery_1();
        CheckOpenEvery_2();
        if (txtEveryReward != null) txtEveryReward.text = CommonFunction.num2string(ShopPayUIModel.EveryADFreeGet);
    }

    public void CheckOpenEvery_1() => ShowSupply(adTimes_1, Player.Instance.AdTimes_1, ShopPayUIModel.Supply1Limit, m_ShopAD1Btn, goEveryReceiced_1, ShopPayUIModel.IsHaveADTimes_1);

    public void CheckOpenEvery_2() => ShowSupply(adTimes_2, Player.Instance.AdTimes_2, ShopPayUIModel.Supply2Limit, m_ShopAD2Btn, goEveryReceiced_2, ShopPayUIModel.IsHaveADTimes_2);

    private static void ShowSupply(Text? times, int used, int limit, Button? button, GameObject? received, bool left)
    {
        if (times != null) times.text = string.Format("({0}/{1})", used, limit);
        // The button's parent is switched, not the button, so the parent must hold nothing that
        // should outlast the offer. The received mark gets the opposite state: with 1 use of 3 the
        // text is "(1/3)", and while left is true the button shows and the mark is hidden.
        var row = button != null ? button.transform.parent : null;
        if (row != null) row.gameObject.SetActive(left);
        if (received != null) received.SetActive(!left);
    }

    public void GetShopAD1() => WatchSupply(ShopDailySupply.First, CheckOpenEvery_1, diam_1, null);

    public void GetShopAD2() => WatchSupply(ShopDailySupply.Second, CheckOpenEvery_2, diam_2, money_2);

    /// <summary>A supply's ad; once watched it is counted and paid out, then the badge and a save.</summary>
    private static void WatchSupply(ShopDailySupply supply, Action redraw, Transform? diamondsFrom, Transform? moneyFrom)
    {
        supply.ReportAd(false);
        // The last argument is worked out when the ad is requested, before this use is counted: a
        // limit of 5 with 2 used passes 3.
        SDKManager.Instance?.ShowRewardAd(supply.Placement, () =>
        {
            // The use is counted before the redraw and before SupplyBadge, so the row, the red
            // point and the save all come after the new count.
            supply.Used++;
            redraw();
            supply.ReportAd(true);
            supply.Give(diamondsFrom, moneyFrom);
            SupplyBadge();
        }, null, true, true, supply.Limit - supply.Used);
    }

    private static void SupplyBadge()
    {
        // The red point is set to 1 or 0 from the state after the payout, so spending the last use
        // can clear it.
        GameManager.Instance?.rps?.SetInvoke(ERedPoint.Shop, ShopPayUIModel.IsRedPoint ? 1 : 0);
        GameManager.Instance?.SaveAllData();
    }

    public void JumpSaving()
    {
        Close();
        OwnFramework.UI.UIManager.Instance.OpenUIFormWidgetToW("TipCabinetWidget", null);
    }

    public void JumpSlot()
    {
        Close();
        UmManager.Instance.Event("Event_SlotShow", new Dictionary<string, string> { ["Event_SlotShow"] = "GetMoneyUIJump" });
        OwnFramework.UI.UIManager.Instance.GetController<SlotMachineController>()?.OpenWindow();
    }

    public void JumpShopAD() => Close();

    public void JumpShopMoney()
    {
        Close();
        shopPay?.ShowWindow(EPayType.金币);
    }
}
