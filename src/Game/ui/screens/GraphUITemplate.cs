/*
 * Builds the income report in code and fills the fields that GraphUI works with. Build makes the
 * pop-up, the two tabs through Tab, the income page with its rows from Stat, and the rates page in
 * a loop over GainKeys. GraphUI reads parts of this tree by child index, namely the second child
 * of a tab and the third child of a rate row, so the order in which nodes are created here is part
 * of the contract between the two.
 */
using K = OwnFramework.UI.UITemplateKit;
using A = Game.UI.AroundKit;

namespace Game.UI;

/// <summary>The income report's template: two page tabs, the chart page (chart, running window, best window, clock) and the rates page (five rates and the forecast).</summary>
public static class GraphUITemplate
{
    public const string Path = "Prefab/UI/Graph/GraphUI";
    /// <summary>
    /// The order must follow EGain from selectGunPrice to reward, since GraphUI turns the row's
    /// index into the enum value. GainIcons runs parallel to it: the loop counts by this array, so
    /// a shorter icon array would throw.
    /// </summary>
    public static readonly string[] GainKeys = { "Text_GainGunPrice", "Text_GainCustomer", "Text_GainPlayTime", "Text_GainFacility", "Text_GainReward" };
    public static readonly string[] GainIcons = { "Icon_Menu", "Icon_Customer", "Icon_Sta", "Icon_Fit", "Icon_Gift" };

    public static GameObject Build()
    {
        var (root, view, panel, close) = A.Popup<GraphUI>("GraphUI", new Vector2(1000, 1500), "Text_IncomeReport", -30);
        view.closeBtn = close;

        var tabs = K.Place(K.Node("Tabs", panel), A.Top, new Vector2(900, 120), new Vector2(0, -110));
        view.incomeToggle = Tab(tabs, "incomeToggle", A.Left, "Around_Chart", "Text_IncomeTab");
        view.gainToggle = Tab(tabs, "gainToggle", A.Right, "Around_Rates", "Text_RatesTab");
        // The shared group makes the tabs exclusive: turning one on turns the other off, and each
        // toggle's own listener then switches its page.
        var group = tabs.gameObject.AddComponent<ToggleGroup>();
        view.incomeToggle.group = group;
        view.gainToggle.group = group;

        var income = K.Stretch(K.Node("income", panel), 40, 40, 40, 250);
        view.income = income.gameObject;
        var chart = K.Place(K.Node("chartObj", income), A.Top, new Vector2(900, 760), new Vector2(0, 0));
        ScreenArt.Panel(chart, "Com_Panel_S", false);
        // The chart component is added here with its bar sprite and colour, so GraphUI.OnEnable
        // finds it and only adds the title, size and formats.
        var bars = chart.gameObject.AddComponent<BarChart>();
        bars.barSprite = A.Sprite("Around_ChartBar");
        bars.barColor = Color.white;
        view.chartObj = chart.gameObject;
        // This must match the size of the chart's node, because GraphUI passes it to SetSize; the
        // view's own default height is 700.
        view.size = new Vector2(900, 760);
        // The two rows start 140 apart and are 120 high, which leaves a gap of 20.
        view.curText = Stat(income, "cur", -790, "Around_Video", "Text_CurWindow");
        view.highestText = Stat(income, "highest", -930, "Around_Trophy", "Text_BestWindow");
        view.TimeText = A.Text(income, "TimeText", A.Top, new Vector2(400, 70), new Vector2(0, -1080), 46, ScreenArt.Ink);
        ScreenArt.Picture(K.Place(K.Node("ClockIcon", income), A.Top, new Vector2(70, 70), new Vector2(-170, -1080)), A.Sprite("Around_Clock"));

        // The rates page has the same margins as the income page and lies over it, so only one of
        // the two should be active.
        var gain = K.Stretch(K.Node("gain", panel), 40, 40, 40, 250);
        view.gain = gain.gameObject;
        var parent = K.Place(K.Node("gainParent", gain), A.Top, new Vector2(900, 820), Vector2.zero);
        view.gainParent = parent;
        for (var i = 0; i < GainKeys.Length; i++)
        {
            // The rows step down by 160 with a height of 140: the last one starts at 640 and ends
            // at 780, inside the parent's 820.
            var row = K.Place(K.Node("Gain" + i, parent), A.Top, new Vector2(900, 140), new Vector2(0, -i * 160));
            ScreenArt.Panel(row, "Com_Panel_S", false);
            ScreenArt.Picture(K.Place(K.Node("Icon", row), A.Left, new Vector2(100, 100), new Vector2(20, 0)), ScreenArt.AtlasSprite("mainUI", GainIcons[i]));
            ScreenArt.Caption(K.Place(K.Node("Label", row), A.Left, new Vector2(520, 140), new Vector2(140, 0)), GainKeys[i], 42, ScreenArt.Ink, TextAnchor.MiddleLeft);
            // The value has to be made after Icon and Label, because GraphUI.Awake takes the third
            // child as the rate's text.
            A.Text(row, "Value", A.Right, new Vector2(220, 140), new Vector2(-30, 0), 50, ScreenArt.Gold, TextAnchor.MiddleRight);
        }
        var forecast = K.Place(K.Node("Forecast", gain), A.Top, new Vector2(900, 200), new Vector2(0, -860));
        ScreenArt.Panel(forecast, "Com_Panel_Light", false);
        ScreenArt.Caption(K.Place(K.Node("Label", forecast), A.Top, new Vector2(860, 70), new Vector2(0, -20)), "Text_ExpectGain", 40, ScreenArt.DarkInk);
        ScreenArt.Picture(K.Place(K.Node("Coin", forecast), A.Bottom, new Vector2(80, 80), new Vector2(-150, 24)), ScreenArt.AtlasSprite("mainUI", "money"));
        view.expectGainText = A.Text(forecast, "expectGainText", A.Bottom, new Vector2(400, 90), new Vector2(95, 20), 60, new Color(0.78f, 0.42f, 0.06f, 1f), TextAnchor.MiddleLeft);
        // The rates page starts hidden, and GraphUI.Awake then sets both pages from their toggles.
        gain.gameObject.SetActive(false);
        return root.gameObject;
    }

    /// <summary>A page tab: its face, then its "chosen" look as the second child, and its caption.</summary>
    public static Toggle Tab(RectTransform tabs, string name, Vector2 anchor, string icon, string key)
    {
        var rt = K.Place(K.Node(name, tabs), anchor, new Vector2(440, 120), Vector2.zero);
        var face = ScreenArt.Picture(rt, ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "Com_Tab_Off"), true);
        var toggle = rt.gameObject.AddComponent<Toggle>();
        toggle.targetGraphic = face;
        // The toggle gets no graphic or transition of its own; the chosen look is switched by
        // GraphUI.ShowPage.
        toggle.toggleTransition = Toggle.ToggleTransition.None;
        ScreenArt.Picture(K.Place(K.Node("Icon", rt), A.Left, new Vector2(90, 90), new Vector2(30, 4)), A.Sprite(icon));
        // "On" must be the second child, the one ShowPage switches. It is drawn over the face and
        // the first icon, so it carries a copy of the icon.
        var on = K.Stretch(K.Node("On", rt));
        ScreenArt.Picture(on, ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "Com_Tab_On"));
        ScreenArt.Picture(K.Place(K.Node("Icon", on), A.Left, new Vector2(90, 90), new Vector2(30, 4)), A.Sprite(icon));
        on.gameObject.SetActive(false);
        // The caption comes after "On", so it stays readable over both looks of the tab.
        ScreenArt.Caption(K.Stretch(K.Node("Label", rt), 130, 0, 20, 0), key, 42, ScreenArt.Ink, TextAnchor.MiddleLeft, true);
        return toggle;
    }

    /// <summary>
    /// Builds one figure row and returns its value text, named after the row: "cur" gives
    /// "curText". The text is filled by GraphUI.
    /// </summary>
    private static Text Stat(RectTransform page, string name, float top, string icon, string key)
    {
        var row = K.Place(K.Node(name, page), A.Top, new Vector2(900, 120), new Vector2(0, top));
        ScreenArt.Panel(row, "Com_Panel_S", false);
        ScreenArt.Picture(K.Place(K.Node("Icon", row), A.Left, new Vector2(90, 90), new Vector2(20, 0)), A.Sprite(icon));
        ScreenArt.Caption(K.Place(K.Node("Label", row), A.Left, new Vector2(480, 120), new Vector2(130, 0)), key, 40, ScreenArt.Ink, TextAnchor.MiddleLeft);
        return A.Text(row, name + "Text", A.Right, new Vector2(300, 120), new Vector2(-30, 0), 50, ScreenArt.Gold, TextAnchor.MiddleRight);
    }
}
