/*
 * Gives the controls stored by DebugSampleTemplate.BuildView their behaviour. OnBind attaches the
 * listeners and hands the list its row filler; OnOpen shows the rows, sets the slider's starting
 * value and creates the tip. Slider changes reach both the bar and the number through SetProgress.
 */
using System.Globalization;
using Engine.UI;
using OwnFramework.UI;

namespace Game.UI;

/// <summary>
/// A developer-only sample screen of the screen framework: a panel with buttons, a recycling list of
/// 50 rows, a slider driving a progress bar, and a click-to-close tip over it.
/// </summary>
public class DebugSampleView : BaseUIWidget
{
    public const string AssetName = "DebugSampleView";
    public const int ItemCount = 50;

    public Button? closeButton;
    public Button? tipButton;
    public Button? topButton;
    public LoopScrollView? list;
    public Slider? slider;
    public SliderSelf? progress;
    public Text? valueText;

    protected override void OnBind()
    {
        closeButton?.onClick.AddListener(Close);
        tipButton?.onClick.AddListener(() => UIManager.Instance.ShowTips("A short tip fades after one second", "DebugSampleTip"));
        topButton?.onClick.AddListener(() => list?.ScrollToTop());
        slider?.onValueChanged.AddListener(SetProgress);
        // The filler has to be in place before OnOpen asks the list to show its rows.
        list?.Init(FillItem);
    }

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        list?.ShowList(ItemCount);
        if (slider != null)
        {
            slider.value = 0.65f;
            // Called directly because setting a slider to the value it already holds raises no
            // change event, which would leave the bar and number unset.
            SetProgress(slider.value);
        }
        BaseTipUI.CreateTip<DebugSampleTip>(1f);
    }

    private void SetProgress(float value)
    {
        if (progress != null) progress.value = value;
        if (valueText != null) valueText.text = CommonFunction.FloatToString(value, 0);
    }

    /// <summary>
    /// Cells are reused, so text and colour are both set on each call; otherwise a row would keep
    /// its previous look. Number 4 gives "Row 4 of 50" on RowEven.
    /// </summary>
    private static void FillItem(GameObject cell, int number)
    {
        var label = cell.transform.Find("Label")?.GetComponent<Text>();
        if (label != null) label.text = string.Format(CultureInfo.InvariantCulture, "Row {0} of {1}", number, ItemCount);
        var bg = cell.GetComponent<Image>();
        if (bg != null) bg.color = number % 2 == 0 ? DebugSampleTemplate.RowEven : DebugSampleTemplate.RowOdd;
    }
}
