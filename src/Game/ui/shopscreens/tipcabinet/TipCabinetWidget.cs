using Engine.Tweens;

namespace Game.UI;

/// <summary>
/// The cash box widget "TipCabinetWidget" that a touch on the tip cabinet opens while the marker shows the
/// ad prompt: how full the box is, a plain collect of the box (at most the cap), and a collect of the box
/// times the settings' minutes for a rewarded ad. It pays once per opening.
/// </summary>
public class TipCabinetWidget : OwnFramework.UI.BaseUIWidget
{
    /// <summary>The widget's name in the screen table.</summary>
    public const string AssetName = "TipCabinetWidget";

    /// <summary>The ad placement of the widget.</summary>
    public const string AdPlacement = "MoneyBox";

    private const float fullPulseScale = 1.3f;
    private const float fullPulseSeconds = 0.5f;

    public Button? m_NomalBtn;
    public Button? adBtn;
    public Button? closeBtn;
    public Text? m_NomalNumText;
    public Text? adText;
    public Text? m_CurNumText;
    public Text? m_MaxNumText;
    public SliderSelf? slider;
    /// <summary>The "full" badge, pulsing while the box is full.</summary>
    public Image? fullImg;

    /// <summary>What an ad multiplies the box by (the settings' minutes).</summary>
    public int adMultiple;

    /// <summary>What the plain collect pays: the box, at most the cap.</summary>
    public double collectAmount;

    private bool m_Settled;
    private Tween? m_Pulse;

    /// <summary>Opens the widget.</summary>
    public static TipCabinetWidget? Open() =>
        OwnFramework.UI.UIManager.Instance.OpenUIFormWidgetToW(AssetName, null) as TipCabinetWidget;

    protected override void OnBind()
    {
        m_NomalBtn?.onClick.AddListener(OnNomal);
        adBtn?.onClick.AddListener(OnAd);
        closeBtn.ClosesWithBack(Close);
    }

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        m_Settled = false;
        SetButtons(true);
        var player = Player.Instance;
        adMultiple = ConfigManager.GetConfig<GameInfoConfig>()?.Minutes ?? 1;
        collectAmount = SessionScope.Current.Get<RevenueController>().model.CollectAmount();
        if (adText != null) adText.text = CommonFunction.num2string(collectAmount * adMultiple);
        if (m_CurNumText != null) m_CurNumText.text = CommonFunction.num2string(collectAmount);
        if (m_NomalNumText != null) m_NomalNumText.text = CommonFunction.num2string(collectAmount);
        if (m_MaxNumText != null) m_MaxNumText.text = CommonFunction.num2string(player.MaxRewardsNum);
        var fill = player.MaxRewardsNum > 0 ? (float)(collectAmount / player.MaxRewardsNum) : 0f;
        if (slider != null) slider.value = fill;
        ShowFull(fill >= 1f);
    }

    public override void OnClose(object? userData)
    {
        ShowFull(false);
        base.OnClose(userData);
    }

    /// <summary>The plain collect: the box as it is (at most the cap).</summary>
    public void OnNomal()
    {
        if (m_Settled || SDKManager.AdShowing) return;
        Pay(1, m_NomalNumText);
    }

    /// <summary>
    /// The ad collect: once the ad is watched, the box times the minutes. The buttons wait while the video
    /// is on screen; a skipped or failed ad tells nobody, so the offer then stays open as it was.
    /// </summary>
    public void OnAd()
    {
        if (m_Settled || SDKManager.AdShowing) return;
        UmManager.Instance.EventAdv("Event_MoneyBoxAdv", EAdvEvent.点击);
        SDKManager.Instance?.ShowRewardAd(AdPlacement, () =>
        {
            if (m_Settled) return;
            UmManager.Instance.EventAdv("Event_MoneyBoxAdv", EAdvEvent.成功);
            UmManager.Instance.EventDic("Event_MoneyBoxAdvSuccess", 1);
            Pay(adMultiple, adText);
        });
    }

    private void Pay(int multiple, Text? coinsFrom)
    {
        m_Settled = true;
        SessionScope.Current.Get<RevenueController>().model.PayTipCabinet(multiple, coinsFrom != null ? coinsFrom.transform.position : null);
        Player.Instance.SavePlayerData();
        Close();
    }

    private void ShowFull(bool full)
    {
        m_Pulse?.Kill();
        m_Pulse = null;
        if (fullImg == null) return;
        fullImg.transform.localScale = Vector3.one;
        fullImg.gameObject.SetActive(full);
        if (full) m_Pulse = fullImg.transform.DOScale(new Vector3(fullPulseScale, fullPulseScale, 1f), fullPulseSeconds).SetLoops(-1, LoopType.Yoyo);
    }

    private void SetButtons(bool on)
    {
        if (m_NomalBtn != null) m_NomalBtn.interactable = on;
        if (adBtn != null) adBtn.interactable = on;
    }
}
