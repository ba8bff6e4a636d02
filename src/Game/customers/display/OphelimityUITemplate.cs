using K = OwnFramework.UI.UITemplateKit;

namespace Game.Customers;

/// <summary>The satisfaction screen's template: a panel with the satisfaction bar between its two faces, the fever gauge and a close button.</summary>
public static class OphelimityUITemplate
{
    public const string Path = "Prefab/UI/OphelimityUI/OphelimityUI";

    public static GameObject Build()
    {
        var root = K.Stretch(K.Node(OphelimityController.ScreenName, null));
        K.Panel(K.Stretch(K.Node("Shade", root)), ScreenArt.Shade, true);
        var ui = root.gameObject.AddComponent<OphelimityUI>();
        var panel = K.Place(K.Node("Panel", root), new Vector2(0.5f, 0.5f), new Vector2(900, 820), Vector2.zero);
        ScreenArt.Panel(panel);
        ScreenArt.Caption(K.Place(K.Node("Title", panel), new Vector2(0.5f, 1f), new Vector2(800, 100), new Vector2(0, -80)), "Text_OphelimityTitle", 60, ScreenArt.Gold);
        ScreenArt.Caption(K.Place(K.Node("Des", panel), new Vector2(0.5f, 1f), new Vector2(780, 170), new Vector2(0, -210)), "Text_OphelimityDes", 38, ScreenArt.Ink, TextAnchor.UpperCenter);

        // satisfaction: angry face, bar, happy face, value
        var bar = K.Place(K.Node("SatisfacBar", panel), new Vector2(0.5f, 1f), new Vector2(560, 60), new Vector2(0, -400));
        var back = ScreenArt.Picture(bar, BubbleTemplates.Bubble("satisfac_bar"));
        back.type = Image.Type.Sliced;
        var fill = ScreenArt.Picture(K.Stretch(K.Node("fill", bar), 6, 6, 6, 6), BubbleTemplates.Bubble("satisfac_fill_happy"));
        fill.type = Image.Type.Filled;
        fill.fillMethod = Image.FillMethod.Horizontal;
        ui.imgSatisfac = fill;
        ScreenArt.Picture(K.Place(K.Node("Angry", bar), new Vector2(0f, 0.5f), new Vector2(96, 96), new Vector2(-60, 0)), BubbleTemplates.Bubble("satisfac_angry"));
        ScreenArt.Picture(K.Place(K.Node("Happy", bar), new Vector2(1f, 0.5f), new Vector2(96, 96), new Vector2(60, 0)), BubbleTemplates.Bubble("satisfac_happy"));
        ui.txtSatisfac = K.Label(K.Place(K.Node("txtSatisfac", panel), new Vector2(0.5f, 1f), new Vector2(780, 70), new Vector2(0, -490)), "", 40, ScreenArt.Ink);

        // fever
        var gauge = K.Place(K.Node("Fever", panel), new Vector2(0.5f, 1f), new Vector2(120, 120), new Vector2(-140, -620));
        ScreenArt.Picture(gauge, BubbleTemplates.Bubble("fever_gauge"));
        var gaugeFill = ScreenArt.Picture(K.Stretch(K.Node("fill", gauge)), BubbleTemplates.Bubble("fever_gauge_fill"));
        gaugeFill.type = Image.Type.Filled;
        gaugeFill.fillMethod = Image.FillMethod.Vertical;
        ui.imgFever = gaugeFill;
        ui.txtFever = K.Label(K.Place(K.Node("txtFever", panel), new Vector2(0.5f, 1f), new Vector2(300, 80), new Vector2(80, -620)), "0%", 50, ScreenArt.Gold);
        ui.btnClose = ScreenArt.CloseButton(panel, new Vector2(20, 20));
        return root.gameObject;
    }
}
