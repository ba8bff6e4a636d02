/*
 * Shows the income report and keeps it current while it is open. Awake connects the two page
 * toggles and collects the rate texts, and OnEnable hooks the view to GraphUIModel, sets up the
 * chart and starts the forecast loop. From then on the model's callbacks drive the income page,
 * while ExpectGain redraws the rates page on a tab change, on the ForecastGain event and every 30
 * seconds. OnDisable undoes the work of OnEnable, and OnClose that of OnOpen. The model goes on
 * sampling while the view is hidden.
 */
using System.Collections;
using OwnFramework.UI;

namespace Game.UI;

/// <summary>
/// The income report: the chart of the last six windows, the running window's money, the best window and
/// the clock on one page; the bonus rates and the forecast of one window on the other.
/// </summary>
public class GraphUI : BaseUIView
{
    public const float ForecastSeconds = 30f;

    public GameObject? chartObj;
    public Vector2 size = new(900, 700);
    public Text? curText, highestText, TimeText, expectGainText;
    /// <summary>One child per bonus rate in <see cref="EGain"/> order; its third child is the value text.</summary>
    public Transform? gainParent;
    public Button? closeBtn;
    public Toggle? incomeToggle, gainToggle;
    public GameObject? income, gain;

    public BarChart? chart;
    private GraphUIModel? model;
    /// <summary>
    /// Filled once in Awake. The template makes five rows, so getTobacco and all have no entry
    /// there and SetGain passes over them.
    /// </summary>
    private readonly Dictionary<EGain, Text> gainsDic = new();
    private Coroutine? forecastLoop;

    public IReadOnlyDictionary<EGain, Text> Gains => gainsDic;

    protected override void Awake()
    {
        base.Awake();
        closeBtn?.onClick.AddListener(Close);
        incomeToggle?.onValueChanged.AddListener(on => ShowPage(incomeToggle, income, on));
        // This runs when the tab is turned off as well as on, so the rates are also recalculated
        // when the player leaves the page.
        gainToggle?.onValueChanged.AddListener(on =>
        {
            ShowPage(gainToggle, gain, on);
            ExpectGain(Array.Empty<object>());
        });
        // The listeners fire only on a change, so the pages are matched to the toggles' starting
        // state here.
        ShowPage(incomeToggle, income, incomeToggle != null && incomeToggle.isOn);
        ShowPage(gainToggle, gain, gainToggle != null && gainToggle.isOn);
        if (gainParent != null)
            for (var i = 0; i < gainParent.childCount && i <= (int)EGain.all; i++)
            {
                // The child's index is cast straight to EGain, so the rows must stand in enum
                // order: child 2 is playGunTime. A row with fewer than three children, or with no
                // Text on the third, is skipped.
                var child = gainParent.GetChild(i);
                var text = child.childCount > 2 ? child.GetChild(2).GetComponent<Text>() : null;
                if (text != null) gainsDic[(EGain)i] = text;
            }
    }

    private static void ShowPage(Toggle? toggle, GameObject? page, bool on)
    {
        // The page and the tab's second child, its "chosen" look, change together. A tab with
        // fewer than two children only switches its page.
        page?.SetActive(on);
        if (toggle != null && toggle.transform.childCount > 1) toggle.transform.GetChild(1).gameObject.SetActive(on);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        forecastLoop = StartCoroutine(ForecastLoop());
        model = ScreenLookup.Model<GraphUIModel>();
        if (model != null)
        {
            // The callbacks are assigned, not added, so enabling the view again cannot double
            // them, but the model serves one listener for each.
            model.onDataChanged = SetData;
            model.onCurMoneyChanged = () => { if (curText != null) curText.text = CommonFunction.num2string(model.CurMoney); };
            model.onHighestChanged = () => { if (highestText != null) highestText.text = CommonFunction.num2string(Player.Instance.highestMoney); };
        }
        if (curText != null) curText.text = CommonFunction.num2string(model?.CurMoney ?? 0);
        if (highestText != null) highestText.text = CommonFunction.num2string(Player.Instance.highestMoney);
        if (chartObj != null)
        {
            chart = chartObj.GetComponent<BarChart>() ?? chartObj.AddComponent<BarChart>();
            chart.title = Localization.Get("Text_IncomeReport");
            chart.SetSize(size.x, size.y);
            chart.animation = false;
            // The same six as GraphUIModel.count; change both together.
            chart.xAxisMax = 6;
            chart.serieName = Localization.Get("Text_" + "Money");
            chart.valueFormat = v => CommonFunction.num2string(v);
        }
        Game.Services.UmManager.Instance.Event("Event_GetShowShopGraphUI");
        // This has to follow the model lookup and the chart setup, because SetData returns at once
        // while either is null.
        SetData();
    }

    protected override void OnDisable()
    {
        // Unity does not stop a coroutine when only the component is disabled, so without this
        // each enabling would add another loop.
        if (forecastLoop != null) StopCoroutine(forecastLoop);
        forecastLoop = null;
        model?.ClearCallBacks();
        base.OnDisable();
    }

    private IEnumerator ForecastLoop()
    {
        while (true)
        {
            // The wait comes first, so the loop's first refresh is 30 seconds after enabling.
            yield return new WaitForSeconds(ForecastSeconds);
            ExpectGain(Array.Empty<object>());
        }
    }

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        // Turning the toggle on runs its listener, which shows the page and fills the rates. If it
        // is already on, nothing fires and the old figures stay until the next refresh.
        if (gainToggle != null) gainToggle.isOn = true;
        Global.Inst?.GameEvent?.AddEvent(EGameEvent.ForecastGain, ExpectGain);
    }

    public override void OnClose(object? userData)
    {
        base.OnClose(userData);
        Global.Inst?.GameEvent?.RemoveEvent(EGameEvent.ForecastGain, ExpectGain);
    }

    protected override void Update()
    {
        if (TimeText != null) TimeText.text = Time.Clock.LocalNow.ToString("HH:mm:ss", System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>Rebuilds the chart from the samples, oldest first.</summary>
    public void SetData()
    {
        if (chart == null || model == null) return;
        chart.ClearData();
        foreach (var sample in model.graphDatas)
        {
            chart.AddXAxisData(sample.label);
            chart.AddData(0, sample.value);
        }
    }

    /// <summary>Writes one rate: its sign and its percentage ("+25%"); a rate that is not a number writes nothing.</summary>
    public void SetGain(EGain kind, float rate)
    {
        // For NaN the text already on screen stays as it was.
        if (float.IsNaN(rate) || !gainsDic.TryGetValue(kind, out var text)) return;
        text.text = RateText(rate);
    }

    public static string RateText(float rate)
    {
        if (float.IsNaN(rate)) return "";
        // The sign is written apart from the size, hence Math.Abs: -0.25 gives "-" and then 0.25
        // formatted. Zero counts as "+".
        return (rate >= 0 ? "+" : "-") + CommonFunction.FloatToString(Math.Abs(rate), 0);
    }

    public void RefreshGain()
    {
        var controller = controller_;
        if (controller == null) return;
        SetGain(EGain.selectGunPrice, controller.getDate(EGain.selectGunPrice));
        SetGain(EGain.customerRate, controller.getDate(EGain.customerRate));
        // The play time is negated, so 0.2 from the controller is shown with a minus. A rate of 0
        // becomes -0, which still passes the >= 0 test and gets "+".
        SetGain(EGain.playGunTime, -controller.getDate(EGain.playGunTime));
        SetGain(EGain.facilitiesIncome, controller.getDate(EGain.facilitiesIncome));
        SetGain(EGain.reward, controller.getDate(EGain.reward));
    }

    private GraphUIController? controller_ => controller as GraphUIController ?? OwnFramework.UI.UIManager.Instance.GetController<GraphUIController>();

    /// <summary>
    /// The arguments are not read; they are there to fit the event's handler. Without a controller
    /// the rates stay as they are and the forecast shows the text for 0.
    /// </summary>
    public void ExpectGain(object[] args)
    {
        RefreshGain();
        if (expectGainText != null) expectGainText.text = CommonFunction.num2string(controller_?.GetForecastGain() ?? 0);
    }

    /// <summary>
    /// True picks the rates page and false the income page. Only the toggle is set; its listener
    /// does the page switch.
    /// </summary>
    public void OpenViewState(bool which)
    {
        if (which) { if (gainToggle != null) gainToggle.isOn = true; }
        else if (incomeToggle != null) incomeToggle.isOn = true;
    }
}
