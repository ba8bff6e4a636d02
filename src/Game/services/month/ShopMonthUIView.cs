/*
 * Runs the membership page: OnBind wires the controls once, and OnOpen fetches the controller and
 * writes the price. Buying goes from OnBuy through the store to OnPurchased, which starts a
 * coroutine that waits for the network time and then hands over to the controller's
 * StartMembership. Restoring skips the store and switches an unexpired membership back on. The
 * membership state itself lives in Player and is changed through the controller and its model.
 */
using System.Collections;
using System.Globalization;
using OwnFramework.UI;

namespace Game.Services;

/// <summary>The membership page: what a member gets, the price, buy and restore, the three pages and the "not today" toggle.</summary>
public class ShopMonthUIView : BaseUIView
{
    public Button? btnBuy;
    public Button? btnClose;
    public Button? btnRes;
    public Button? btnTerm;
    public Button? btnPriv;
    public Button? btnSub;
    public Toggle? toggleNoTips;
    public Text? txtVipPrice;
    public ShopMonthUIController? ctl;

    protected override void OnBind()
    {
        btnBuy?.onClick.AddListener(OnBuy);
        btnClose?.onClick.AddListener(Close);
        btnRes?.onClick.AddListener(OnRestore);
        btnTerm?.onClick.AddListener(() => OpenPage(ServicesSettings.Current.MembershipTermsPage));
        btnPriv?.onClick.AddListener(() => OpenPage(ServicesSettings.Current.MembershipPrivacyPage));
        btnSub?.onClick.AddListener(() => OpenPage(ServicesSettings.Current.MembershipSubscriptionPage));
        toggleNoTips?.onValueChanged.AddListener(on =>
        {
            AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
            // The ticked state is stored as it is: true means the player has ticked the "not
            // today" box.
            Player.Instance.isVipPopUp = on;
            ServiceSave.PlayerChanged();
        });
    }

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        ctl ??= OwnFramework.UI.UIManager.Instance.GetController<ShopMonthUIController>();
        if (txtVipPrice != null)
            txtVipPrice.text = "$ " + CPayParamter.monthPrice.ToString(CultureInfo.InvariantCulture) + Localization.Get("Text_purchase");
    }

    /// <summary>Opens a page of the settings; only https addresses are opened.</summary>
    public static void OpenPage(string address)
    {
        if (!ServicesSettings.IsHttps(address))
        {
            Debug.LogWarning("membership page not opened: no https address is set");
            return;
        }
        Application.OpenURL(address);
    }

    public void OnBuy()
    {
        UmManager.Instance.EventDic("Event_PayOnclick", "Month" + CPayParamter.monthPrice.ToString(CultureInfo.InvariantCulture));
        // Nothing is granted here; the membership starts only when the store calls OnPurchased.
        SDKManager.Instance?.Pay(SDKManager.EPayType.member, CPayParamter.monthPrice, CPayParamter.monthProductName, CPayParamter.monthProductId, OnPurchased);
    }

    /// <summary>The store sold the membership: it runs the store's days from now.</summary>
    public void OnPurchased()
    {
        UmManager.Instance.EventDic("Event_PaySucceed", "Month" + CPayParamter.monthPrice.ToString(CultureInfo.InvariantCulture));
        UmManager.Instance.Event("Event_GetVip");
        // The button's position is read now because the coroutine uses it later, when this page
        // has already been closed.
        var from = btnBuy != null ? btnBuy.transform.position : Vector3.zero;
        ctl ??= OwnFramework.UI.UIManager.Instance.GetController<ShopMonthUIController>();
        if (ctl == null) return;
        var controller = ctl;
        // Stops the expiry check of an earlier membership, so that it can't end or rewrite the
        // time left while the new start waits for the network time.
        controller.model.StopSubTime();
        // The coroutine runs on the session's Time object and not on this view, so closing the
        // page below doesn't cut it off.
        GameSession.Current.Time.StartCoroutine(StartBought(controller, from));
        Debug.Log("#订阅# 订阅成功");
        Close();
    }

    private static IEnumerator StartBought(ShopMonthUIController controller, Vector3 from)
    {
        var task = GameSession.Current.NetworkTime.Seconds();
        while (!task.IsCompleted) yield return null;
        // A failed or cancelled request counts as 0, which leads to the device clock below.
        var t = task.IsCompletedSuccessfully ? task.Result : 0;
        // The store's own clock stands in when no network time is to be had: the purchase is already made.
        if (t <= 0) t = CommonFunction.LocalSecondsNow;
        // DayMilliseconds is a long, so the product is too: 30 days would be 2,592,000,000 ms,
        // more than an int holds.
        controller.StartMembership(ServicesSettings.Current.MembershipDays * ShopMonthUIModel.DayMilliseconds, t, from);
    }

    /// <summary>Restores a membership that has time left but is switched off.</summary>
    public void OnRestore()
    {
        var player = Player.Instance;
        // Needs at least 1 ms left and buyMonth off, so a running membership can't be restored
        // again for another claim.
        if (player.remainingTime < 1 || player.buyMonth || ctl == null) return;
        ctl.OnMonthRewarad(btnRes != null ? btnRes.transform.position : Vector3.zero);
        Close();
        player.buyMonth = true;
        // buyMonth must be true before this call, or the model takes its branch for no membership.
        // That branch is also taken with 3999 ms or less left, although the check above lets such
        // a rest through.
        ctl.model.MonthRewarad();
        ServiceSave.Milestone();
    }
}
