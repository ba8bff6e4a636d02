/*
 * Builds the satisfaction screen in code and returns its root object. Build makes the popup first,
 * then hangs the title, description, meter and gauge on its panel, and stores the parts that
 * change or react in the fields of the OphelimityUI component. Those assignments matter: Refresh
 * skips a pointer, image or text that is null, so a forgotten one would simply stay unchanged on
 * screen.
 */
using K = OwnFramework.UI.UITemplateKit;

namespace Game.Customers;

/// <summary>The satisfaction screen's template: a panel with the satisfaction bar between its two faces, the fever gauge and a close button.</summary>
public static class OphelimityUITemplate
{
    public const string Path = "Prefab/UI/OphelimityUI/OphelimityUI";

    public static GameObject Build()
    {
        var (root, ui, panel) = ScreenArt.Popup<OphelimityUI>(OphelimityController.ScreenName, new Vector2(900, 820));
        ScreenArt.PanelTitle(panel, "Text_OphelimityTitle", 800, 60, -80, false);
        ScreenArt.Caption(K.Place(K.Node("Des", panel), new Vector2(0.5f, 1f), new Vector2(800, 200), new Vector2(0, -220)), "Text_OphelimityDes", 34, ScreenArt.Ink, TextAnchor.UpperCenter);

        // satisfaction: the meter from angry to happy with a pointer at the value
        var bar = K.Place(K.Node("SatisfacBar", panel), new Vector2(0.5f, 1f), new Vector2(540, 48), new Vector2(0, -445));
        // The meter is as tall as its rounded ends: drawn whole, not sliced.
        ScreenArt.Picture(bar, BubbleTemplates.Bubble("satisfac_bar")).type = Image.Type.Simple;
        var pointer = K.Node("pointer", bar);
        // Both anchors share one point on the bar's top edge. Refresh rewrites their x and keeps
        // this y; 0.5 matches a satisfaction of 100.
        pointer.anchorMin = pointer.anchorMax = new Vector2(0.5f, 1f);
        // At a height of 60, the pivot sits 12 above the pointer's bottom, so 12 overlap the bar
        // and 48 rise above it.
        pointer.pivot = new Vector2(0.5f, 0.2f);
        pointer.sizeDelta = new Vector2(40, 60);
        // With no offset from the anchor, the share set by Refresh alone decides where the pointer
        // stands.
        pointer.anchoredPosition = Vector2.zero;
        ScreenArt.Picture(pointer, BubbleTemplates.Bubble("satisfac_pointer"));
        ui.pointer = pointer;
        ScreenArt.Picture(K.Place(K.Node("Angry", bar), new Vector2(0f, 0.5f), new Vector2(96, 96), new Vector2(-60, 0)), BubbleTemplates.Bubble("satisfac_angry"));
        ScreenArt.Picture(K.Place(K.Node("Happy", bar), new Vector2(1f, 0.5f), new Vector2(96, 96), new Vector2(60, 0)), BubbleTemplates.Bubble("satisfac_happy"));
        ui.txtSatisfac = K.Label(K.Place(K.Node("txtSatisfac", panel), new Vector2(0.5f, 1f), new Vector2(780, 70), new Vector2(0, -525)), "", 40, ScreenArt.Ink);

        // fever
        var gauge = K.Place(K.Node("Fever", panel), new Vector2(0.5f, 1f), new Vector2(120, 120), new Vector2(-140, -640));
        ScreenArt.Picture(gauge, BubbleTemplates.Bubble("fever_gauge"));
        var gaugeFill = ScreenArt.Picture(K.Stretch(K.Node("fill", gauge)), BubbleTemplates.Bubble("fever_gauge_fill"));
        // fillAmount has an effect only on a Filled image; with the vertical method, a fever of
        // 150 shows half the gauge's height.
        gaugeFill.type = Image.Type.Filled;
        gaugeFill.fillMethod = Image.FillMethod.Vertical;
        ui.imgFever = gaugeFill;
        ui.txtFever = K.Label(K.Place(K.Node("txtFever", panel), new Vector2(0.5f, 1f), new Vector2(300, 80), new Vector2(80, -640)), "0%", 50, ScreenArt.Gold);
        ui.btnClose = ScreenArt.CloseButton(panel, new Vector2(20, 20));
        return root.gameObject;
    }
}
