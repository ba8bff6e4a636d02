/*
 * Sells stamina for money in lots of 20, or for diamonds one to one. OnOpen subscribes to the
 * stamina event and sets up the countdown, price and slider; unless it is opened with true, it
 * also opens a title bar, and OnClose undoes both. Slider moves and both purchases end in
 * SetTxtNum, which recomputes the diamond limit from the player's current diamonds and stamina and
 * cuts diamondCount to it. DiamondBuy then spends that count.
 */
using System.Globalization;
using OwnFramework.UI;
using UIManager = OwnFramework.UI.UIManager;

namespace Game.Minigames;

/// <summary>
/// The stamina purchase ("GetSTAWidget"): 20 points for money at a price that rises 1.2 times with each
/// purchase and starts again each day, or one point per diamond chosen on the slider.
/// </summary>
public class SlotGetSTAWidget : BaseUIWidget
{
    public const string AssetName = "GetSTAWidget";
    public const int DollarPoints = 20;
    /// <summary>A money purchase is refused from this stamina up; diamonds fill at most to 999.</summary>
    public const int FullForMoney = 980, MostSTA = 999;
    public const float PriceFactor = 1.2f;

    public Button? m_CloseBtn, m_dollarBuyBtn, m_diamondBuyBtn;
    public Text? m_NeedDollarTxt, m_haveDiamondTxt, m_TimerTxt;
    public Slider? m_diamondSlider;

    public bool fromMain;
    public TopTitleWidget? topTitle;
    public int diamondCount;
    public int remainSeconds;

    private GameEventHandler? onSTANum;

    protected override void OnBind()
    {
        m_CloseBtn.ClosesWithBack(Close);
        m_dollarBuyBtn?.onClick.AddListener(DollarBuy);
        m_diamondBuyBtn?.onClick.AddListener(DiamondBuy);
        m_diamondSlider?.onValueChanged.AddListener(SetSliderValue);
    }

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        fromMain = userData is true;
        if (!fromMain) topTitle = UIManager.Instance.OpenUIFormWidgetToW(TopTitleWidget.AssetName, null) as TopTitleWidget;
        // One delegate is kept across openings, so OnClose removes the same handler that was
        // added.
        onSTANum ??= STARefresh;
        Global.Inst?.GameEvent.AddEvent(EGameEvent.STANum, onSTANum);
        var timers = GameSession.Current.Time;
        // Without a running STA timer the value is 0, which TimerText reads as full stamina.
        remainSeconds = timers.JudgeIsHavingTimeAction(ETimeAction.STA) ? (int)(timers.RemainingTime(ETimeAction.STA.ToString()) ?? 0) : 0;
        // Called directly so that the countdown is filled before the first STANum event arrives.
        STARefresh(new object[] { remainSeconds });
        ShowPrice();
        diamondCount = 0;
        if (m_diamondSlider != null) m_diamondSlider.value = 0;
        SetTxtNum();
    }

    public override void OnClose(object? userData)
    {
        if (onSTANum != null) Global.Inst?.GameEvent.RemoveEvent(EGameEvent.STANum, onSTANum);
        // Set only when this widget opened the bar itself, so there is nothing to restore after an
        // opening from the main screen.
        if (topTitle != null) topTitle.Restoration();
        topTitle = null;
        base.OnClose(userData);
    }

    private static int Interval => GameSetting.Instance?.m_STATimer ?? 60;

    /// <summary>The time to the next point, or that stamina is full.</summary>
    public void STARefresh(object[] args)
    {
        remainSeconds = args.Length > 0 ? Convert.ToInt32(args[0], CultureInfo.InvariantCulture) : 0;
        if (m_TimerTxt == null) return;
        m_TimerTxt.text = TimerText(remainSeconds, Interval);
    }

    /// <summary>"Full" below one second left, else the time to the next point as mm:ss.</summary>
    public static string TimerText(int seconds, int interval)
    {
        if (seconds < 1) return Localization.Get("Text_fullSTA");
        // The seconds run until stamina is full, so the remainder is the wait for the next point:
        // 150 at an interval of 60 leaves 30, shown as 00:30. Max prevents a division by zero.
        var next = seconds % Math.Max(1, interval);
        return Localization.Get("Text_STAtimer") + string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}", next / 60, next % 60);
    }

    /// <summary>The most diamonds the slider allows: those owned, and no more than stamina 999.</summary>
    public static int SliderMax(Player player) => Math.Max(0, Math.Min(player.diamondNum, MostSTA - player.m_STA));

    public void SetTxtNum()
    {
        // With 50 diamonds and 990 stamina the limit is 9; at 999 stamina it is 0.
        var max = SliderMax(Player.Instance);
        if (m_diamondSlider != null)
        {
            m_diamondSlider.maxValue = max;
            // Assigning the value can raise onValueChanged and re-enter through SetSliderValue;
            // the nested pass finds the value within max and stops there.
            if (m_diamondSlider.value > max) m_diamondSlider.value = max;
        }
        diamondCount = Math.Min(diamondCount, max);
        if (m_haveDiamondTxt != null) m_haveDiamondTxt.text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", diamondCount, max);
    }

    public void SetSliderValue(float value)
    {
        // The cast drops the fraction, so a slider at 3.7 buys 3.
        diamondCount = (int)value;
        SetTxtNum();
    }

    private void ShowPrice()
    {
        if (m_NeedDollarTxt != null) m_NeedDollarTxt.text = CommonFunction.num2string(Player.Instance.buyVITDollar);
    }

    /// <summary>The price after a purchase at <paramref name="price"/>: 1.2 times, in single precision, truncated.</summary>
    public static int NextPrice(int price) => (int)(price * PriceFactor);

    public void DollarBuy()
    {
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
        var player = Player.Instance;
        if (player.totalMoney < player.buyVITDollar)
        {
            Tip("Text_nodollar");
            return;
        }
        // From 979 a purchase lands exactly on 999; from 980 it would pass MostSTA.
        if (player.m_STA >= FullForMoney)
        {
            Tip("Text_fullSTA");
            return;
        }
        var data = DataManager.Instance;
        data.AddGoods(EGoodsType.NumMoney, -player.buyVITDollar);
        if (fromMain && m_dollarBuyBtn != null) data.AddGoods(EGoodsType.STA, DollarPoints, m_dollarBuyBtn.transform.position);
        else
        {
            data.AddGoods(EGoodsType.STA, DollarPoints);
            topTitle?.RefreshMoney();
            topTitle?.RefreshSTA();
        }
        // Raised only after the charge, so the player pays the price shown, and before the save,
        // so the new price is in place by then. A price of 101 becomes 121, then 145.
        player.buyVITDollar = NextPrice(player.buyVITDollar);
        DataManager.SaveMilestone();
        ShowPrice();
        // The added stamina can lower the diamond limit, so the chosen count has to be cut again.
        SetTxtNum();
    }

    public void DiamondBuy()
    {
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
        // Relies on SetTxtNum having held the count to the diamonds owned; only an empty choice is
        // refused here.
        if (diamondCount < 1) return;
        var data = DataManager.Instance;
        var n = diamondCount;
        data.AddGoods(EGoodsType.Diamond, -n);
        if (fromMain && m_diamondBuyBtn != null) data.AddGoods(EGoodsType.STA, n, m_diamondBuyBtn.transform.position);
        else
        {
            data.AddGoods(EGoodsType.STA, n);
            topTitle?.RefreshDiamond();
            topTitle?.RefreshSTA();
        }
        DataManager.SaveMilestone();
        // Cleared so that a second tap does not spend the same choice again.
        diamondCount = 0;
        if (m_diamondSlider != null) m_diamondSlider.value = 0;
        SetTxtNum();
    }

    private static void Tip(string key) => Game.UI.UIManager.Instance.ShowTips(Localization.Get(key), key);
}
