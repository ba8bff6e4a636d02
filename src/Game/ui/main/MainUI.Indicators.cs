using System.Globalization;
using RedDot;

namespace Game.UI;

// The main screen's small indicators: the season-pass countdown, the feature badges, the expected
// income count-up, the fever bar, the mystery-buyer counter, the storefront-upgrade marker and its
// breathing, the world tips and the hotel button's attention effect.
public partial class MainUI
{
    /// <summary>The persistent timer and the bus event of the season pass's countdown.</summary>
    public const string PassTimerName = "PassTimer";

    /// <summary>The widget that shows the expected income counting big over the screen.</summary>
    public const string ShowIncomeWidget = "ShowIncomeToTopWidget";

    /// <summary>Seconds the expected income takes to count to its new value.</summary>
    public const float GainCountSeconds = 1f;

    /// <summary>Seconds the counting widget's text takes to grow and to shrink.</summary>
    public const float GainFontSeconds = 0.3f;
    public const int GainFontBig = 50;
    public const int GainFontSmall = 36;

    /// <summary>The fever value of a full bar.</summary>
    public const int FeverFull = 300;

    /// <summary>Mystery buyers served before the counter waits for service.</summary>
    public const int MysteryBuyerLimit = 50;

    /// <summary>The number of shooting battles whose badge counts down.</summary>
    public const int FpsBattles = 5;

    /// <summary>The highest storefront level.</summary>
    public const int MaxShopLevel = 4;

    [NotCloned] private Tween? m_GainCount;
    [NotCloned] private Tween? m_Breath;

    // ---- the season pass ----

    /// <summary>Seconds by which a kept pass countdown may differ from the season table before it is set to the table's end.</summary>
    public const double PassTimerSlack = 60;

    /// <summary>
    /// Starts the pass countdown for the season running now, or attaches to the running one; without a
    /// season running the pass flags are cleared. A kept countdown whose end is not the running season's
    /// (made from an older season table) is set to the season's end.
    /// </summary>
    public void PassTimer()
    {
        var player = OwnPlayer;
        var timers = GameSession.Current.Time;
        var kept = timers.JudgeIsHavingTimeAction(PassTimerName);
        if (ConfigManager.GetConfig<PassConfig>() is { } pass)
        {
            if (PassController.SeasonStart(pass) == null)
            {
                Debug.LogError("PassConfig: the start time is not a date: " + pass.startTime);
                if (!kept) return;
            }
            else if (PassController.SeasonRemaining(pass, Time.LocalNow) is not { } left)
            {
                player.mIsOpenPass = false;
                player.mIsBuyPass = false;
                if (kept) timers.RemoveTimer(PassTimerName);
                if (btnPass != null) btnPass.gameObject.SetActive(false);
                return;
            }
            else if (!kept || Math.Abs(timers.LastTime(PassTimerName) - left) > PassTimerSlack)
            {
                player.mIsOpenPass = true;
                timers.RestartTimeEvent(PassTimerName, left, ETime.PreInterva, OnPassTick, OnPassEnd, null, 0f, 1f);
                return;
            }
        }
        else if (!kept) return;
        timers.AddTimeEvent(PassTimerName, 0, ETime.PreInterva, OnPassTick, OnPassEnd, 0f, 1f);
    }

    private static void OnPassTick(object[] args)
    {
        if (args.Length == 0 || !TryDouble(args[0], out var seconds)) return;
        Bus?.DispatchEvent(PassTimerName, (int)Math.Round(seconds));
    }

    /// <summary>The season is over: the pass closes, or, when the next season begins as this one ends, its countdown starts.</summary>
    private void OnPassEnd(object[] args)
    {
        var player = OwnPlayer;
        player.mIsOpenPass = false;
        player.mIsBuyPass = false;
        if (ConfigManager.GetConfig<PassConfig>() is { } pass && PassController.SeasonRemaining(pass, Time.LocalNow) is { } left && left > 0)
        {
            player.mIsOpenPass = true;
            GameSession.Current.Time.RestartTimeEvent(PassTimerName, left, ETime.PreInterva, OnPassTick, OnPassEnd, null, 0f, 1f);
            return;
        }
        if (this != null && btnPass != null) btnPass.gameObject.SetActive(false);
    }

    private static bool TryDouble(object? value, out double result)
    {
        switch (value)
        {
            case double d: result = d; return true;
            case float f: result = f; return true;
            case int i: result = i; return true;
            case long l: result = l; return true;
            case string s: return double.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out result);
            default: result = 0; return false;
        }
    }

    // ---- badges ----

    /// <summary>The shooting-battle badge counts the battles still to play while that game is open.</summary>
    public void SlotRed()
    {
        var player = OwnPlayer;
        GameSession.Current.RedPoints?.SetInvoke(ERedPoint.FPSWar, player.isFpsGame ? FpsBattles - player.FpsFinish.Count : 0);
    }

    /// <summary>The storefront badge: on when the next storefront level is affordable and the store level allows it.</summary>
    public void SetDissRed()
    {
        var player = OwnPlayer;
        var level = player.shopLevel;
        if (ConfigManager.GetConfig<DisseminateConfig>()?.GetDisseminateData(Math.Clamp(level + 1, 0, MaxShopLevel)) is not { } row) return;
        var on = player.totalMoney >= row.needMoney && level + 1 <= MaxShopLevel && player.storeLv >= row.needLv;
        GameSession.Current.RedPoints?.SetInvoke(ERedPoint.DissBtn, on ? 1 : 0);
    }

    /// <summary>The new-store badge shows whether the next new-store task is finished.</summary>
    public void NewStoreRedPoint()
    {
        if (mRedPoint == null && btnNewStore != null) mRedPoint = btnNewStore.transform.Find("RedPoint")?.gameObject;
        var finished = NewStoreTaskCtrl.CurrentTask() is { } task && NewStoreTaskCtrl.JudgeFinish(task);
        var node = NewStoreNodeCount();
        if (node != (finished ? 1 : 0)) GameSession.Current.RedPoints?.SetInvoke(ERedPoint.NewStore, finished ? 1 : 0);
    }

    private static int NewStoreNodeCount()
    {
        var tree = GameManager.Instance != null ? GameManager.Instance.rps : null;
        return tree?.NodeOf(ERedPoint.NewStore)?.pointNum ?? 0;
    }

    /// <summary>Lights the new-store badge while its badge object has not been found.</summary>
    public void RedPointFinish()
    {
        if (mRedPoint == null) GameSession.Current.RedPoints?.SetInvoke(ERedPoint.NewStore, 1);
    }

    /// <summary>Before the player's first hotel contest the hotel button turns its attention ring and shows its badge.</summary>
    public void SetHotelSelectionReddot()
    {
        var player = OwnPlayer;
        if (!player.IsRank)
        {
            if (hotelEffect != null)
            {
                hotelEffect.gameObject.SetActive(true);
                if (!DOTween.IsTweening(hotelEffect))
                    hotelEffect.DOLocalRotate(new Vector3(0, 0, -360), 4f, RotateMode.FastBeyond360).SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart);
            }
            player.SetRedDotData(RedDotType.hotel, true);
        }
        else
        {
            if (hotelEffect != null)
            {
                hotelEffect.DOKill();
                hotelEffect.localEulerAngles = Vector3.zero;
                hotelEffect.gameObject.SetActive(false);
            }
            player.SetRedDotData(RedDotType.hotel, false);
        }
    }

    /// <summary>The contest button's count-down: the seconds left as hours, minutes and seconds (hours not wrapped).</summary>
    public void ShowHotelCountdown(long seconds)
    {
        if (HotelCdTxT == null) return;
        HotelCdTxT.gameObject.SetActive(true);
        HotelCdTxT.text = CommonFunction.TimerDayUnits(Math.Max(0, seconds));
    }

    public void HideHotelCountdown()
    {
        if (HotelCdTxT != null) HotelCdTxT.gameObject.SetActive(false);
    }

    /// <summary>Shows or hides a world tip: kind 2 over the dispatch board, kind 1 over the statue.</summary>
    public void GardenTips(object[] args)
    {
        if (args.Length < 2 || !TryInt(args[0], out var kind) || args[1] is not bool shown) return;
        var path = kind switch { 2 => "DispthNode/TipsNode", 1 => "StatueNode/TipsNode", 3 => "HotSpringNode/TipsNode", _ => null };
        if (path == null) return;
        var canvas = MapManager.Instance.worldController?.mainCanvas;
        var node = canvas != null ? canvas.transform.Find(path) : null;
        if (node != null) node.gameObject.SetActive(shown);
    }

    // ---- fever ----

    /// <summary>The fever label's texts from 0 % to 100 %, made together once: the label is set again at every change of mood.</summary>
    private static readonly string[] s_feverPercents =
        Enumerable.Range(0, 101).Select(p => string.Format(CultureInfo.InvariantCulture, "{0}%", p)).ToArray();

    private static string FeverPercent(int percent) =>
        percent >= 0 && percent < s_feverPercents.Length ? s_feverPercents[percent] : string.Format(CultureInfo.InvariantCulture, "{0}%", percent);

    /// <summary>The fever bar: fill value / 300, the percent text value / 3, the fire over the level bar; the other top bars follow.</summary>
    public void SetOphelimityViewChange(string name, int value, bool fire)
    {
        if (OphelimityParent == null || !OphelimityParent.activeSelf) return;
        var slider = OphelimityParent.transform.Find("FeverSlider");
        if (slider != null)
        {
            if (slider.GetComponent<SliderSelf>() is { } self) self.value = (float)value / FeverFull;
            else if (slider.GetComponent<Image>() is { } fill) fill.fillAmount = (float)value / FeverFull;
        }
        var text = OphelimityParent.transform.Find("feverTxt")?.GetComponent<Text>();
        if (text != null) text.text = FeverPercent(value / 3);
        var fireGo = storeLvView != null ? storeLvView.transform.Find("fire") : null;
        if (fireGo != null) fireGo.gameObject.SetActive(fire);
        Bus?.DispatchEvent("RefreshFever", value, fire);
    }

    // ---- expected income ----

    /// <summary>
    /// Counts the expected income to its new value in 1 s. With the animate flag and a change the value
    /// also counts big over the screen, growing first when it rises.
    /// </summary>
    public void ExpectGain(object[] args)
    {
        var animate = args.Length > 0 && args[0] is true;
        var current = m_ShownGain;
        var target = (Screens.GetController<GraphUIController>()?.GetForecastGain() ?? 0);
        ShowIncomeToTopWidget? widget = null;
        if (animate && current != target && Screens.GetInfoForm(ShowIncomeWidget) != null)
            widget = Screens.OpenUIFormWidgetToW(ShowIncomeWidget, null) as ShowIncomeToTopWidget;
        if (widget?.m_Text != null) widget.m_Text.text = CommonFunction.num2string(current);
        if (widget?.m_Text != null && current < target)
        {
            widget.m_Text.DOFontSize(GainFontBig, GainFontSeconds);
            GameSession.Current.Time.StartDelay(GainFontSeconds, () => CountGain(target, widget));
        }
        else CountGain(target, widget);
    }

    private void CountGain(long target, ShowIncomeToTopWidget? widget)
    {
        if (this == null) return;
        m_GainCount?.Kill();
        m_GainCount = DOTween.To(() => m_ShownGain, v =>
        {
            m_ShownGain = v;
            var text = CommonFunction.num2string(v);
            if (m_GainText != null) m_GainText.text = text;
            if (widget?.m_Text != null) widget.m_Text.text = text;
        }, target, GainCountSeconds).SetEase(Ease.Linear).OnComplete(() =>
        {
            if (widget?.m_Text == null) return;
            // A screen group closed meanwhile (a guide starting) may have taken the widget already.
            widget.m_Text.DOFontSize(GainFontSmall, GainFontSeconds).OnComplete(() => { if (widget.Available) widget.Close(); });
        });
    }

    // ---- automation counters ----

    /// <summary>The automatic flyer counter: shown with the uses left while there are any, hidden otherwise.</summary>
    public void ShowFlyerCounter(int uses)
    {
        if (uses > 0 && mTxtAutoPropagandaCount != null) mTxtAutoPropagandaCount.text = uses.ToString(CultureInfo.InvariantCulture);
        SetParentActive(mTxtAutoPropagandaCount, uses > 0);
    }

    /// <summary>The automatic pick-up timer: minutes and seconds while time is left, hidden otherwise.</summary>
    public void ShowAutoPickUp(int seconds)
    {
        if (seconds > 0 && mTxtAutoPickUpTimer != null) mTxtAutoPickUpTimer.text = MyTools.transformSecondsToMMSS(seconds);
        SetParentActive(mTxtAutoPickUpTimer, seconds > 0);
    }

    /// <summary>The automatic gun selection counter: minutes and seconds while time is left, hidden otherwise.</summary>
    public void ShowAutoBuy(int seconds)
    {
        if (seconds > 0 && mTxtAutoBuyFoodCount != null) mTxtAutoBuyFoodCount.text = MyTools.transformSecondsToMMSS(seconds);
        SetParentActive(mTxtAutoBuyFoodCount, seconds > 0);
    }

    // ---- mystery buyer ----

    /// <summary>The mystery-buyer button counts the buyers served; from 50 it waits for service.</summary>
    public void UpdateCheakNum()
    {
        if (btnCheakGame == null) return;
        var t = btnCheakGame.transform;
        if (buyerFill == null && t.childCount > 0) buyerFill = t.GetChild(0).GetComponent<Image>();
        var player = OwnPlayer;
        if (player.serviceNum < MysteryBuyerLimit)
        {
            btnCheakGame.gameObject.SetActive(player.serviceNum != 0 || player.menuDatas.Exists(m => m != null && m.id == MysteryGun));
            if (buyerFill != null) buyerFill.fillAmount = (float)player.serviceNum / MysteryBuyerLimit;
        }
        WriteCheakText();
    }

    /// <summary>The mystery-buyer button's line: the count of buyers served, or from 50 the wait for service.</summary>
    private void WriteCheakText()
    {
        if (btnCheakGame == null) return;
        var t = btnCheakGame.transform;
        if (buyerText == null && t.childCount > 2) buyerText = t.GetChild(2).GetComponentInChildren<Text>(true);
        if (buyerText == null) return;
        var served = OwnPlayer.serviceNum;
        buyerText.text = served >= MysteryBuyerLimit
            ? Localization.Get("Text_" + "Main-WaitingForService")
            : Localization.Get("Text_" + "Main-MysteryBuyer").Replace("{0}", served.ToString(CultureInfo.InvariantCulture));
    }

    // ---- storefront upgrade ----

    /// <summary>A finished storefront upgrade waits on its button to be collected.</summary>
    public void UpStorefront2()
    {
        if (!OwnPlayer.isShopUpgrade || btnUpStorefront == null) return;
        btnUpStorefront.gameObject.SetActive(true);
        if (desText != null) desText.text = Localization.Get("Text_dianpuwancheng");
        if (timesText != null) timesText.text = "00:00:00";
        SetShopUpgradeCopelte();
    }

    /// <summary>A storefront upgrade is running.</summary>
    public void SetShopUpgrade()
    {
        if (shopUpGrade != null) shopUpGrade.SetActive(true);
        if (shopUpGradeCopelte != null) shopUpGradeCopelte.SetActive(false);
    }

    /// <summary>A storefront upgrade can be collected.</summary>
    public void SetShopUpgradeCopelte()
    {
        if (shopUpGrade != null) shopUpGrade.SetActive(false);
        if (shopUpGradeCopelte != null) shopUpGradeCopelte.SetActive(true);
    }

    /// <summary>The storefront button breathes between its size and 1.3 times it.</summary>
    public void anim()
    {
        if (btnUpStorefront == null || !btnUpStorefront.gameObject.activeInHierarchy) return;
        if (m_Breath != null && m_Breath.IsActive() && m_Breath.IsPlaying()) return;
        var t = btnUpStorefront.transform;
        var x = t.localScale.x;
        if (x <= 1f) m_Breath = t.DOScale(new Vector3(1.3f, 1.3f, 0), 0.7f).SetEase(Ease.InOutSine);
        else if (x >= 1.3f) m_Breath = t.DOScale(new Vector3(1f, 1f, 0), 0.7f).SetEase(Ease.InOutSine);
    }
}
