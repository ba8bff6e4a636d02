/*
 * Builds the developer sample screen and its tip as object trees in code, with sizes, anchors and
 * colours set here. BuildView makes the screen's root, adds the DebugSampleView component and
 * fills its public fields as the controls are made; private builders add the list, slider and
 * progress bar under the panel they are given. BuildTip makes a separate root for the tip. No
 * listeners are attached here: DebugSampleView does that through the fields, and looks up row
 * parts by the child names chosen here.
 */
using Engine.UI;
using OwnFramework.UI;
using K = OwnFramework.UI.UITemplateKit;

namespace Game.UI;

/// <summary>The templates of the developer sample screen and its tip.</summary>
public static class DebugSampleTemplate
{
    public const string ViewPath = "Prefab/UI/Debug/DebugSampleView";
    public const string TipPath = "Prefab/UI/Debug/DebugSampleTip";

    public static readonly Color Backdrop = new(0.02f, 0.03f, 0.05f, 0.6f);
    public static readonly Color PanelColor = new(0.15f, 0.17f, 0.23f, 1f);
    public static readonly Color TitleBar = new(0.22f, 0.26f, 0.36f, 1f);
    public static readonly Color ButtonColor = new(0.93f, 0.62f, 0.18f, 1f);
    public static readonly Color ButtonInk = new(0.12f, 0.09f, 0.05f, 1f);
    public static readonly Color ListBack = new(0.09f, 0.10f, 0.14f, 1f);
    /// <summary>
    /// Shared with DebugSampleView.FillItem, which repaints each row with one of these two by its
    /// number.
    /// </summary>
    public static readonly Color RowOdd = new(0.25f, 0.29f, 0.39f, 1f);
    public static readonly Color RowEven = new(0.21f, 0.24f, 0.33f, 1f);
    public static readonly Color Ink = new(0.94f, 0.95f, 0.97f, 1f);
    public static readonly Color Track = new(0.08f, 0.09f, 0.12f, 1f);
    public static readonly Color Fill = new(0.36f, 0.78f, 0.45f, 1f);

    /// <summary>
    /// Returns the root with the view's fields filled. DebugSampleView skips a null field silently,
    /// so a control left unassigned here shows on screen but does nothing.
    /// </summary>
    public static GameObject BuildView()
    {
        var root = K.Stretch(K.Node("DebugSampleView", null));
        K.Panel(root, Backdrop);
        var view = root.gameObject.AddComponent<DebugSampleView>();

        var panel = K.Place(K.Node("Panel", root), new Vector2(0.5f, 0.5f), new Vector2(920, 1400), Vector2.zero);
        K.Panel(panel, PanelColor);

        var title = K.Place(K.Node("Title", panel), new Vector2(0.5f, 1f), new Vector2(920, 130), Vector2.zero);
        K.Panel(title, TitleBar, false);
        K.Label(K.Stretch(K.Node("Text", title), 40, 0, 40, 0), "Screen framework sample", 52, Ink);

        var buttons = K.Place(K.Node("Buttons", panel), new Vector2(0.5f, 1f), new Vector2(840, 100), new Vector2(0, -160));
        // The three buttons are anchored left, centre and right in the 840-wide row; at 260 each
        // they take 780, which leaves 60 for the two gaps.
        view.tipButton = K.Button(K.Place(K.Node("TipButton", buttons), new Vector2(0f, 0.5f), new Vector2(260, 100), Vector2.zero), "Show tip", 38, ButtonColor, ButtonInk);
        view.topButton = K.Button(K.Place(K.Node("TopButton", buttons), new Vector2(0.5f, 0.5f), new Vector2(260, 100), Vector2.zero), "To top", 38, ButtonColor, ButtonInk);
        view.closeButton = K.Button(K.Place(K.Node("CloseButton", buttons), new Vector2(1f, 0.5f), new Vector2(260, 100), Vector2.zero), "Close", 38, ButtonColor, ButtonInk);

        view.list = BuildList(panel);

        var sliderLabel = K.Place(K.Node("SliderLabel", panel), new Vector2(0f, 0f), new Vector2(600, 60), new Vector2(40, 250));
        K.Label(sliderLabel, "Slider and progress bar", 36, Ink, TextAnchor.MiddleLeft);
        var value = K.Place(K.Node("Value", panel), new Vector2(1f, 0f), new Vector2(200, 60), new Vector2(-40, 250));
        // Starts empty because DebugSampleView.SetProgress writes the number.
        view.valueText = K.Label(value, "", 36, Ink, TextAnchor.MiddleRight);
        view.slider = BuildSlider(panel);
        view.progress = BuildProgress(panel);
        return root.gameObject;
    }

    /// <summary>
    /// Makes the scrolling area, then one row as a pattern, then the recycling list that uses it.
    /// The Image on the row itself and the child named "Label" are what FillItem looks for, so
    /// renaming or moving them leaves rows unfilled.
    /// </summary>
    private static LoopScrollView BuildList(RectTransform panel)
    {
        var scrollRt = K.Place(K.Node("List", panel), new Vector2(0.5f, 1f), new Vector2(840, 740), new Vector2(0, -300));
        K.Panel(scrollRt, ListBack);
        var (scroll, content) = K.ScrollList(scrollRt);

        var cell = K.Place(K.Node("Row", content), new Vector2(0f, 1f), new Vector2(800, 92), Vector2.zero);
        K.Panel(cell, RowOdd, false);
        K.Label(K.Stretch(K.Node("Label", cell), 32, 0, 32, 0), "Row", 36, Ink, TextAnchor.MiddleLeft);
        // The pattern sits inside the scroll content, so it is switched off to keep it from
        // showing as an extra row.
        cell.gameObject.SetActive(false);

        // The cell size repeats the pattern's 800 by 92. Padding of 20 on both sides brings 800 up
        // to the list's width of 840, and the gap of 10 makes each row start 102 below the one
        // before.
        var list = K.LoopList(scrollRt, new Vector2(800, 92), new Vector2(0, 10), new RectOffset(20, 20, 20, 20));
        list.cellTemplate = cell.gameObject;
        return list;
    }

    private static Slider BuildSlider(RectTransform panel)
    {
        var rt = K.Place(K.Node("Slider", panel), new Vector2(0.5f, 0f), new Vector2(840, 60), new Vector2(0, 170));
        var back = K.Panel(K.Place(K.Node("Background", rt), new Vector2(0.5f, 0.5f), new Vector2(840, 20), Vector2.zero), Track);
        // The anchors now span the slider's width, so the size becomes an addition to that width.
        // Keeping the earlier 840 would make the track 1680 wide, hence the reset to 0 by 20.
        back.rectTransform.anchorMin = new Vector2(0, 0.5f);
        back.rectTransform.anchorMax = new Vector2(1, 0.5f);
        back.rectTransform.sizeDelta = new Vector2(0, 20);
        var fillArea = K.Node("Fill Area", rt);
        // Insets of 20 above and below cut the height of 60 to 20, the same as the track behind
        // the fill.
        K.Stretch(fillArea, 0, 20, 0, 20);
        var fill = K.Stretch(K.Node("Fill", fillArea));
        K.Panel(fill, ButtonColor, false);
        // The inset of 30 is half the handle's width of 60, so the handle's edge meets the
        // slider's end, rather than passing it, at either extreme.
        var handleArea = K.Stretch(K.Node("Handle Slide Area", rt), 30, 0, 30, 0);
        var handle = K.Node("Handle", handleArea);
        handle.anchorMin = new Vector2(0, 0);
        handle.anchorMax = new Vector2(0, 1);
        handle.sizeDelta = new Vector2(60, 0);
        K.Panel(handle, Ink);
        var slider = rt.gameObject.AddComponent<Slider>();
        slider.fillRect = fill;
        slider.handleRect = handle;
        slider.targetGraphic = handle.GetComponent<Image>();
        return slider;
    }

    /// <summary>
    /// Display only: the value comes from SetProgress, and the maximum of 1 lets it take the
    /// slider's fraction unscaled.
    /// </summary>
    private static SliderSelf BuildProgress(RectTransform panel)
    {
        var rt = K.Place(K.Node("Progress", panel), new Vector2(0.5f, 0f), new Vector2(840, 44), new Vector2(0, 70));
        K.Panel(rt, Track, false);
        var bar = K.Stretch(K.Node("Bar", rt), 4, 4, 4, 4);
        var image = bar.gameObject.AddComponent<CustomImage>();
        image.type = Image.Type.Sliced;
        image.color = Fill;
        image.raycastTarget = false;
        var progress = rt.gameObject.AddComponent<SliderSelf>();
        progress.maxValue = 1f;
        return progress;
    }

    public static GameObject BuildTip()
    {
        // The tip's own object covers the screen (tips are placed at the origin); its background sits at the top.
        var root = K.Stretch(K.Node("DebugSampleTip", null));
        // The name comes from BaseTipUI, so the base class and this template agree on which child
        // is the background.
        var bg = K.Place(K.Node(BaseTipUI.BackgroundName, root), new Vector2(0.5f, 0.5f), new Vector2(760, 170), new Vector2(0, 830));
        K.Panel(bg, TitleBar);
        K.Label(K.Stretch(K.Node("Text", bg), 30, 20, 30, 20), "A tip over the sample screen.\nTap it to close.", 36, Ink);
        var tip = root.gameObject.AddComponent<DebugSampleTip>();
        tip.closeType = TipCloseType.CLICK;
        return root.gameObject;
    }
}
