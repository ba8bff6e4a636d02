/*
 * Offers the sum held by AdGetController and pays it once the reward ad reports success. OnOpen
 * copies the customer's id and the amount, OnYes shows the ad, and OnClose sends the customer away
 * whichever way the window was closed.
 */
using OwnFramework.UI;

namespace Game.Services;

/// <summary>The ad-offering customer's window: Yes watches the ad for the money, No declines; either way the customer leaves.</summary>
public class AdGetView : BaseUIView
{
    public Button? btnNo;
    public Button? btnYes;
    public Text? txt_Gold;
    public int id;
    private double amount;

    protected override void OnBind()
    {
        btnNo?.onClick.AddListener(Close);
        btnYes?.onClick.AddListener(OnYes);
    }

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        var ctl = controller as AdGetController;
        id = ctl?.customerId ?? 0;
        amount = ctl?.amount ?? 0;
        if (txt_Gold != null) txt_Gold.text = CommonFunction.num2string(amount);
    }

    public void OnYes()
    {
        const string name = "Event_TarrowbySeeAD";
        UmManager.Instance.Event(name);
        if (SDKManager.Instance != null) SDKManager.Instance.UmEventName = name;
        // Amount and position are copied before the ad starts, so the reward callback pays the sum
        // offered at the click even if the fields change meanwhile.
        var pay = amount;
        var at = txt_Gold != null ? txt_Gold.transform.position : (Vector3?)null;
        SDKManager.Instance?.ShowRewardAd(name, () =>
        {
            UmManager.Instance.Event("Event_TarrowbySeeADSuccess");
            UmManager.Instance.EventAdvDic("Event_TarrowbyAdvSuccess", 1);
            DataManager.Instance.AddGoods(EGoodsType.NumMoney, pay, at, 7, true);
            ServiceSave.Milestone();
            Close();
        }, null, true, false, 1);
    }

    public override void OnClose(object? userData)
    {
        base.OnClose(userData);
        // The id tells listeners which customer is to leave; it is 0 when OnOpen found no
        // AdGetController.
        Global.Inst.GameEvent.DispatchEvent(EGameEvent.FunctionalNpcLeave, id);
    }
}
