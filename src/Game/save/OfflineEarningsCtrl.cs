namespace Game.Save;

/// <summary>
/// The offline-earnings popup "OfflineEarningsView": it offers what the cash box gathered, to collect as
/// it is or doubled for a rewarded ad. Both pay at most the cap's worth of the box.
/// </summary>
public class OfflineEarningsCtrl
{
    /// <summary>The popup's screen name.</summary>
    public const string UIName = "OfflineEarningsView";

    /// <summary>The ad placement of the popup.</summary>
    public const string AdPlacement = "OfflineEarnings";

    /// <summary>What an ad multiplies the offer by.</summary>
    public const int AdMultiple = 2;

    /// <summary>The amount on offer, taken when the popup opens.</summary>
    public double offlineAmount;

    /// <summary>Opens the popup.</summary>
    public static void OpenWindow() => GoodsLinks.OpenOfflineEarnings();

    /// <summary>The popup opens: it takes the cash box, at most the cap, as its offer; returns the amount text ("x " and the amount).</summary>
    public string OnOpen()
    {
        SaveLinks.AnalyticsEvent("Event_TippingCounter", new Dictionary<string, string> { ["TippingCounter"] = "小费柜离线弹出次数" });
        GoodsLinks.ReportAdEvent("Event_OffLineAdv", EAdvEvent.展示);
        offlineAmount = RevenueModel.Instance.CollectAmount();
        var text = "x " + CommonFunction.num2string(offlineAmount);
        Debug.Log("离线" + text);
        return text;
    }

    /// <summary>Collects the offer as it is.</summary>
    public void OnCollect(Vector3? coinsFrom) => Pay(offlineAmount, coinsFrom);

    /// <summary>Shows a rewarded ad; once watched, collects twice the offer.</summary>
    public void OnAdv(Vector3? coinsFrom)
    {
        GoodsLinks.ReportAdEvent("Event_OffLineAdv", EAdvEvent.点击);
        GoodsLinks.ShowRewardAd(AdPlacement, () =>
        {
            Pay(offlineAmount * AdMultiple, coinsFrom);
            GoodsLinks.ReportAdEvent("Event_OffLineAdv", EAdvEvent.成功);
            GoodsLinks.ReportEvent("Event_OffLineAdvSuccess");
        }, null);
    }

    private static void Pay(double amount, Vector3? coinsFrom)
    {
        var model = RevenueModel.Instance;
        model.PayCashBox(amount, coinsFrom);
        model.Controller?.UpdateGold(0, 0);
    }
}
