/*
 * Shows the ad package and sells it in two steps: the buy button only opens the confirmation, and
 * Yes there calls the store. OnOpen fills the texts from the controller's model, and Purchased
 * pays out when the store reports the sale.
 */
using System.Globalization;
using OwnFramework.UI;

namespace Game.Services;

/// <summary>The ad package window: its contents and price, and a confirmation before the store is asked.</summary>
public class BuyADUIView : BaseUIView
{
    public Button? btnClose;
    public Button? btnBuy;
    public Button? btnYes;
    public Button? btnNo;
    public Text? txtTime;
    public Text? txtPrice;
    public Text? txtDiamonds;
    public Text? txtMoney;
    public GameObject? confiGo;
    public BuyADUIController? ctl;

    protected override void OnBind()
    {
        btnClose?.onClick.AddListener(Close);
        btnBuy?.onClick.AddListener(() => confiGo?.SetActive(true));
        btnNo?.onClick.AddListener(() => confiGo?.SetActive(false));
        btnYes?.onClick.AddListener(OnYes);
    }

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        ctl ??= OwnFramework.UI.UIManager.Instance.GetController<BuyADUIController>();
        if (ctl == null) return;
        // The confirmation is hidden on opening as well as on closing, so each visit starts at the
        // offer.
        confiGo?.SetActive(false);
        var m = ctl.model;
        // The dollar sign is literal text before the placeholder, and the invariant culture keeps
        // the decimal point: 19.99 gives "$19.99".
        if (txtPrice != null) txtPrice.text = string.Format(CultureInfo.InvariantCulture, "${0}", m.price);
        if (txtDiamonds != null) txtDiamonds.text = CommonFunction.num2string(m.diamonds);
        if (txtMoney != null) txtMoney.text = CommonFunction.num2string(m.money);
        // Without a running timer the countdown text is left as it was.
        if (ctl.HavBuyADTime() && txtTime != null)
            txtTime.text = CommonFunction.TimerDayUnits(GameSession.Current.Time.RemainingTime(BuyADUIController.DelayTimer) ?? 0);
    }

    /// <summary>Asks the store for the package; it pays only when the store reports it sold.</summary>
    public void OnYes()
    {
        if (ctl == null) return;
        var m = ctl.model;
        // Model and position are captured here because the window closes right after the request,
        // and the store may answer later.
        var at = transform.position;
        SDKManager.Instance?.Pay(SDKManager.EPayType.clerAD, m.price, m.price.ToString(CultureInfo.InvariantCulture), CPayParamter.adRemovalProductId,
            () => Purchased(m, at));
        Close();
    }

    /// <summary>The store sold the package.</summary>
    public static void Purchased(BuyADUIModel m, Vector3 at)
    {
        DataManager.Instance.AddGoods(EGoodsType.Diamond, m.diamonds, at, 3, true);
        DataManager.Instance.AddGoods(EGoodsType.NumMoney, m.money, at, 3, true);
        Player.Instance.isBuyAD = true;
        ServiceSave.Milestone();
    }

    public override void OnClose(object? userData)
    {
        confiGo?.SetActive(false);
        base.OnClose(userData);
    }
}
