/*
 * Shows the growing tobacco stock and pays it out. The stock lives in HotSpringController; this
 * view reads it, and both buttons go through Credit, which has HotSpringModel pay and empty it.
 * Closing by CloseFunc therefore collects as well.
 */
using OwnFramework.UI;

namespace Game.Venues;

/// <summary>The hot spring window: the tobacco waiting, taken once by the close button or twice over after an ad.</summary>
public class HotSpringView : BaseUIView
{
    public static HotSpringView? Instance => ScreenLookup.OpenView<HotSpringView>();

    public Button? closeBtn;
    public Text? PopText;
    public Button? btn_HotSpring;

    private static HotSpringController? Owner => HotSpringController.Instance;

    protected override void OnBind()
    {
        closeBtn?.onClick.AddListener(CloseFunc);
        btn_HotSpring?.onClick.AddListener(OnAdClick);
    }

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
        ShowStock();
    }

    protected override void Update()
    {
        base.Update();
        // The stock can grow every 6 seconds while the window is open, so the text is rewritten
        // each frame to keep up.
        if (Available) ShowStock();
    }

    public void ShowStock()
    {
        if (PopText != null) PopText.text = CommonFunction.NumberText(Owner?.stock ?? 0);
    }

    /// <summary>The close button takes the stock once.</summary>
    public void CloseFunc()
    {
        Credit(1);
        Close();
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_Backwards);
    }

    /// <summary>The ad button: after a watched ad the stock is taken twice over; a failed ad leaves it waiting.</summary>
    public void OnAdClick()
    {
        var um = UmManager.Instance;
        um.Event(UmManagement.Event_Tobacco, new Dictionary<string, string> { ["TippingCounter"] = "领取烟草点击广告次数" });
        um.EventAdv(UmManagement.Event_TobaccoMoreMoneyAdv, EAdvEvent.点击);
        um.EventAdvDic(UmManagement.Event_GardenReceiveADSucceed, 1);
        SDKManager.Instance?.ShowRewardAd(HotSpringController.AdPlacement, () =>
        {
            // The stock is read now, not at the tap, so whatever grew in between is doubled too.
            Credit(2);
            Close();
            AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_Backwards);
            UmManager.Instance.EventAdv(UmManagement.Event_TobaccoMoreMoneyAdv, EAdvEvent.成功);
        }, null, true, true);
    }

    /// <summary>
    /// Pays the whole units of the stock times multiplier and drops the fraction: 150.7 taken at 2,
    /// with no clerk bonus and an income boost of 1, gives 300.
    /// </summary>
    private void Credit(int multiplier)
    {
        var owner = Owner;
        if (owner == null || owner.stock <= 0) return;
        var from = btn_HotSpring != null ? btn_HotSpring.transform.position : transform.position;
        GameSession.Current.Effects.GetFlutterEffect(from, 5, EGoodsType.Tobacco, 15f);
        owner.model.OnclickHotSpringSure(multiplier);
        // The model has emptied the stock but does not touch the nursery's bubble; without this
        // call the old amount would stay up until the next tick.
        owner.UpdateGold(0);
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Eff_FlyGolds);
    }
}
