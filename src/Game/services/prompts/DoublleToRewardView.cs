/*
 * Shows one customer's payout and pays it once, either plain or five times over. OnOpen writes the
 * amount held by the model and rearms the window; after that the first of OnAd and OnTake to run
 * sets the settled flag, and the other then returns at once. OnTake pays on the spot. OnAd closes
 * the window straight after asking for the ad, so with the SDK in use the money is added later, in
 * the ad's success callback.
 */
using OwnFramework.UI;

namespace Game.Services;

/// <summary>The collecting customer's window: take the amount, or watch an ad for five times as much (paid after the window closed).</summary>
public class DoublleToRewardView : BaseUIView
{
    public const int Multiplier = 5;

    public Button? adBtn;
    public Button? closeBtn;
    public Text? numTxT;
    /// <summary>
    /// Set by the first button pressed and cleared in OnOpen, so a double tap, or one tap on each
    /// button, cannot pay the same customer twice.
    /// </summary>
    private bool settled;

    protected override void OnBind()
    {
        adBtn?.onClick.AddListener(OnAd);
        closeBtn?.onClick.AddListener(OnTake);
    }

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        // Without this reset, a view opened a second time would ignore both buttons.
        settled = false;
        if (numTxT != null) numTxT.text = CommonFunction.num2string(DoublleToRewardModel.baseAmount);
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
    }

    public void OnAd()
    {
        if (settled) return;
        settled = true;
        const string name = "Event_MorcantSeeDouble";
        if (SDKManager.Instance != null) SDKManager.Instance.UmEventName = name;
        UmManager.Instance.Event(name);
        var at = adBtn != null ? adBtn.transform.position : Vector3.zero;
        // Amount and position are read into locals because the callback may run after this window
        // has closed and the model holds another customer's amount. The cast comes before the
        // multiplication to avoid int overflow: 1,000,000,000 times 5 gives 5,000,000,000, more
        // than an int can hold.
        var pay = (double)DoublleToRewardModel.baseAmount * Multiplier;
        if (GameManager.Instance != null && GameManager.Instance.isUseSDK)
        {
            UmManager.Instance.EventAdv("Event_MorcantAdv", EAdvEvent.点击);
            SDKManager.Instance?.ShowRewardAd("DoublleToReward", () =>
            {
                UmManager.Instance.Event("Event_MorcantSeeDoubleSuccess");
                UmManager.Instance.EventAdv("Event_MorcantAdv", EAdvEvent.成功);
                UmManager.Instance.EventAdvDic("Event_MorcantAdvSucceed", 1);
                AudioBridge.PlayClip(EScene.Main, EAudioClipName.Eff_FlyGolds);
                DataManager.Instance.AddGoods(EGoodsType.NumMoney, pay, at, 10, true);
                ServiceSave.Milestone();
            }, null, true, true, 1);
        }
        else
        {
            AudioBridge.PlayClip(EScene.Main, EAudioClipName.Eff_FlyGolds);
            DataManager.Instance.AddGoods(EGoodsType.NumMoney, pay, at, 10, true);
            ServiceSave.Milestone();
        }
        Close();
    }

    public void OnTake()
    {
        if (settled) return;
        settled = true;
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Eff_FlyGolds);
        DataManager.Instance.AddGoods(EGoodsType.NumMoney, DoublleToRewardModel.baseAmount, null, 3, true);
        ServiceSave.Milestone();
        Close();
    }

    public override void OnClose(object? userData)
    {
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_Backwards);
        base.OnClose(userData);
    }
}
