using Game.Minigames;
using OwnFramework.UI;

namespace Game.UI;

/// <summary>
/// The title bar that slides in over the slot machine: money, tobacco, diamonds, stamina, the store level
/// with its progress, and the fever meter. It starts from the values before the prize just won and counts
/// up to the player's totals.
/// </summary>
public class TopTitleWidget : BaseUIWidget
{
    public const string AssetName = "TopTitleWidget";
    public const float SlideSeconds = 0.5f;
    public const float MoneySeconds = 1.5f;
    public const float CountSeconds = 1f;
    public const int MaxLevel = 40;
    public const float FeverFull = 300f;

    public Transform? m_Title;
    public Transform? m_StartTf;
    public Transform? m_EndTf;
    public GameObject? m_Fire;
    public Text? m_FeverText;
    public Slider? m_FeverSlider;
    public SliderSelf? m_STASlider;
    public Image? m_StoreSlider;
    public Text? m_StoreLvText;
    public Text? m_MoneyText;
    public Text? m_STAText;
    public Text? m_TobaccoText;
    public Text? m_DiamondText;

    private SlotMachineView? slotView;
    /// <summary>The values the bar shows now.</summary>
    public double showMoney, showReputation, showDiamond, showSTA;

    private int shownLevel;

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        slotView = OwnFramework.UI.UIManager.Instance.GetController<SlotMachineController>()?.view;
        InitView();
        TitleAppearAnim();
        Global.Inst?.GameEvent?.AddEvent<int, bool>("RefreshFever", RefreshFever);
    }

    public override void OnClose(object? userData)
    {
        base.OnClose(userData);
        Global.Inst?.GameEvent?.RemoveEvent<int, bool>("RefreshFever", RefreshFever);
    }

    /// <summary>Fills the bar from the player record, money or reputation set back by the prize just won.</summary>
    public void InitView()
    {
        var player = Player.Instance;
        showMoney = player.totalMoney;
        showReputation = player.PopularityNum;
        showDiamond = player.diamondNum;
        showSTA = player.m_STA;
        if (slotView != null)
        {
            if (slotView.m_Type == EGoodsType.Reputation) showReputation = player.PopularityNum - slotView.m_TypeNum;
            else if (slotView.m_Type == EGoodsType.NumMoney) showMoney = player.totalMoney - slotView.m_TypeNum;
            slotView.m_TypeNum = 0;
        }
        var levels = ConfigManager.GetConfig<StoreLevelConfig>();
        if (levels != null)
        {
            shownLevel = levels.GetCurLv(showReputation);
            ShowLevel(shownLevel);
            if (LevelSpan(levels, shownLevel) is { } span && m_StoreSlider != null)
                m_StoreSlider.fillAmount = (float)((showReputation - span.start) / (span.end - span.start));
        }
        var max = MaxSTA;
        if (m_STASlider != null) m_STASlider.value = max > 0 ? (float)player.m_STA / max : 0f;
        if (m_STAText != null) m_STAText.text = player.m_STA.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (m_MoneyText != null) m_MoneyText.text = CommonFunction.num2string(showMoney);
        if (m_TobaccoText != null) m_TobaccoText.text = CommonFunction.num2string(player.TotalCannabiisNum);
        if (m_DiamondText != null) m_DiamondText.text = CommonFunction.num2string(showDiamond);
        if (m_FeverSlider != null) m_FeverSlider.value = player.feverprogress / FeverFull;
        if (m_Fire != null) m_Fire.SetActive(player.isPlayfever);
    }

    private static int MaxSTA => GameSetting.Instance != null ? GameSetting.Instance.m_MaxSTA : 100;

    /// <summary>The experience at the start and end of a level; null when a row is missing or the level is empty.</summary>
    public static (double start, double end)? LevelSpan(StoreLevelConfig levels, int level)
    {
        var row = levels.GetDataByID(level);
        if (row == null) return null;
        double start = 0;
        if (level >= 1)
        {
            var below = levels.GetDataByID(level - 1);
            if (below == null) return null;
            start = below.needExp;
        }
        if (row.needExp <= start) return null;
        return (start, row.needExp);
    }

    private void ShowLevel(int level)
    {
        if (m_StoreLvText != null) m_StoreLvText.text = level >= MaxLevel ? "Max" : level.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void TitleAppearAnim()
    {
        if (m_Title != null && m_EndTf != null) Slide(m_Title, m_EndTf);
    }

    /// <summary>Moves the bar to a marker: by anchored position between siblings of the interface (their layout keeps it), else in the world.</summary>
    private static Tween Slide(Transform bar, Transform marker)
    {
        if (bar is RectTransform rt && marker is RectTransform target && rt.parent == target.parent && rt.anchorMin == target.anchorMin && rt.anchorMax == target.anchorMax)
            return rt.DOAnchorPos(target.anchoredPosition, SlideSeconds);
        return bar.DOMove(marker.position, SlideSeconds);
    }

    /// <summary>Slides the bar away and closes the widget when it is out.</summary>
    public void Restoration()
    {
        if (m_Title == null || m_StartTf == null)
        {
            Close();
            return;
        }
        Slide(m_Title, m_StartTf).OnComplete(() => { if (this) Close(); });
    }

    public void RefreshMoney() =>
        DOTween.To(() => showMoney, v => { showMoney = v; if (m_MoneyText != null) m_MoneyText.text = CommonFunction.num2string(v); },
            Player.Instance.totalMoney, MoneySeconds);

    public void RefreshDiamond() =>
        DOTween.To(() => showDiamond, v => { showDiamond = v; if (m_DiamondText != null) m_DiamondText.text = CommonFunction.num2string(v); },
            Player.Instance.diamondNum, CountSeconds);

    public void RefreshSTA() =>
        DOTween.To(() => showSTA, v =>
        {
            showSTA = v;
            var max = MaxSTA;
            if (m_STASlider != null) m_STASlider.value = max > 0 ? (float)(v / max) : 0f;
            if (m_STAText != null) m_STAText.text = CommonFunction.num2string(v);
        }, Player.Instance.m_STA, CountSeconds);

    /// <summary>Counts the store bar up to the player's reputation, wrapping the fill and raising the level at each boundary.</summary>
    public void RefreshStore()
    {
        var levels = ConfigManager.GetConfig<StoreLevelConfig>();
        if (levels == null) return;
        var level = levels.GetCurLv(showReputation);
        if (LevelSpan(levels, level) is not { } span) return;
        var width = span.end - span.start;
        var from = (float)((showReputation - span.start) / width);
        var target = (float)((Player.Instance.PopularityNum - span.start) / width);
        var crossed = 0;
        shownLevel = level;
        DOTween.To(() => from, v =>
        {
            from = v;
            if (m_StoreSlider != null) m_StoreSlider.fillAmount = v - MathF.Floor(v);
            var whole = (int)MathF.Floor(v);
            if (whole != crossed)
            {
                crossed++;
                shownLevel++;
                ShowLevel(shownLevel);
            }
        }, target, CountSeconds);
    }

    /// <summary>The main screen's fever change: progress (0 to 300) and whether fever plays.</summary>
    public void RefreshFever(int progress, bool playing)
    {
        if (m_FeverSlider != null) m_FeverSlider.value = progress / FeverFull;
        if (m_FeverText != null) m_FeverText.text = FeverText(progress);
        if (m_Fire != null) m_Fire.SetActive(playing);
    }

    /// <summary>The fever texts of the progress from 0 to full, each made the first time it shows: every fever coin sets it again.</summary>
    private static readonly string?[] s_feverTexts = new string?[(int)FeverFull + 1];

    /// <summary>The fever text: progress / 3 as a single-precision number with seven significant digits, and "%".</summary>
    public static string FeverText(int progress)
    {
        if (progress < 0 || progress >= s_feverTexts.Length) return PlainNumberFormatter.Text(progress / 3f) + "%";
        return s_feverTexts[progress] ??= PlainNumberFormatter.Text(progress / 3f) + "%";
    }
}
