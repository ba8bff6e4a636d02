using OwnFramework.UI;

namespace Game.UI;

/// <summary>
/// The offline-earnings popup "OfflineEarningsView": it offers what the cash box gathered, to collect as
/// it is or doubled for a rewarded ad. The offer is at most the cap's worth of the box, and it is paid once
/// however often the buttons are pressed.
/// </summary>
public class OfflineEarningsCtrl : BaseUIController
{
    /// <summary>The popup's screen name.</summary>
    public const string UIName = "OfflineEarningsView";

    /// <summary>The ad placement of the popup.</summary>
    public const string AdPlacement = "OfflineEarnings";

    /// <summary>What an ad multiplies the offer by.</summary>
    public const int AdMultiple = 2;

    /// <summary>The sign-in's start check offers the popup once the box holds more than this share of its cap.</summary>
    public const float OfferShareOfCap = 0.3f;

    /// <summary>The amount on offer, taken when the popup opens.</summary>
    public double offlineAmount;

    /// <summary>The offer of this opening has been paid (or an ad for it is showing).</summary>
    private bool m_Settled;

    public OfflineEarningsCtrl() : base(UIName) => Prefabs.Register(OfflineEarningsViewTemplate.Path, OfflineEarningsViewTemplate.Build);

    /// <summary>The popup's view while it exists.</summary>
    public OfflineEarningsView? view => UIView as OfflineEarningsView;

    /// <summary>Opens the popup through the screen manager.</summary>
    public static void OpenWindow() => OwnFramework.UI.UIManager.Instance.OpenUIForm<OfflineEarningsCtrl>();

    /// <summary>Whether the box holds enough for the sign-in's start check to offer the popup.</summary>
    public static bool WorthOffering(Player player) => player.cashBoxTemp > OfferShareOfCap * player.MaxRewardsNum;

    /// <summary>The popup opens: it takes the cash box, at most the cap, as its offer and shows it.</summary>
    public override void OnOpen()
    {
        base.OnOpen();
        var text = TakeOffer();
        var v = view;
        if (v == null) return;
        if (v.mMoneyText != null) v.mMoneyText.text = text;
        if (v.mCapText != null) v.mCapText.text = Localization.Format("Text_OfflineEarningsCap", CommonFunction.num2string(Player.Instance.MaxRewardsNum));
        SetButtons(true);
    }

    /// <summary>Takes the offer from the cash box; returns its text ("x " and the amount).</summary>
    public string TakeOffer()
    {
        m_Settled = false;
        UmManager.Instance.Event("Event_TippingCounter", new Dictionary<string, string> { ["TippingCounter"] = "小费柜离线弹出次数" });
        UmManager.Instance.EventAdv("Event_OffLineAdv", EAdvEvent.展示);
        offlineAmount = SessionScope.Current.Get<RevenueController>().model.CollectAmount();
        var text = "x " + CommonFunction.num2string(offlineAmount);
        Debug.Log("离线" + text);
        return text;
    }

    /// <summary>Collects the offer as it is.</summary>
    public void OnCollect()
    {
        if (m_Settled || SDKManager.AdShowing) return;
        Pay(offlineAmount);
    }

    /// <summary>
    /// Shows a rewarded ad; once watched, collects twice the offer. The buttons wait while the video is on
    /// screen; an ad that is skipped or fails tells nobody, so the offer then stays open as it was and either
    /// button works again. The offer is paid once.
    /// </summary>
    public void OnAdv()
    {
        if (m_Settled || SDKManager.AdShowing) return;
        UmManager.Instance.EventAdv("Event_OffLineAdv", EAdvEvent.点击);
        SDKManager.Instance?.ShowRewardAd(AdPlacement, () =>
        {
            if (m_Settled) return;
            Pay(offlineAmount * AdMultiple);
            UmManager.Instance.EventAdv("Event_OffLineAdv", EAdvEvent.成功);
            UmManager.Instance.Event("Event_OffLineAdvSuccess");
        });
    }

    private void Pay(double amount)
    {
        if (m_Settled) return;
        m_Settled = true;
        var model = SessionScope.Current.Get<RevenueController>().model;
        model.PayCashBox(amount, CoinsFrom());
        model.Controller?.UpdateGold(0, 0);
        Player.Instance.SavePlayerData();
        Close();
    }

    private Vector3? CoinsFrom() => view?.mMoneyIcon != null ? view.mMoneyIcon.transform.position : null;

    private void SetButtons(bool on)
    {
        var v = view;
        if (v == null) return;
        if (v.mBtn != null) v.mBtn.interactable = on;
        if (v.mAdvBtn != null) v.mAdvBtn.interactable = on;
    }
}
