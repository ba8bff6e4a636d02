/*
 * Builds the compensation notice in code and stores its parts in the public fields of
 * CompensateWidget. The title and text start empty and the prize row starts without cells, because
 * InitDes fills them from a compensation row. The buttons get no click handlers here; the widget's
 * OnBind adds them to closeBtn and getBtn, so both fields must be set.
 */
using K = OwnFramework.UI.UITemplateKit;

namespace Game.UI;

/// <summary>The compensation notice's template: a dark panel with the title ribbon, the text, a row of prize cells, the take button and a close button.</summary>
public static class CompensateWidgetTemplate
{
    public const string Path = "Prefab/UI/Compensate/CompensateWidget";

    public static GameObject Build()
    {
        var (root, widget, panel) = ScreenArt.Popup<CompensateWidget>(CompensateWidget.AssetName, new Vector2(940, 1000));

        var ribbon = ScreenArt.Ribbon(panel, new Vector2(0.5f, 1f), new Vector2(760, 190), new Vector2(0, 80));
        widget.title = K.Label(K.Stretch(K.Node("title", ribbon), 130, 60, 130, 20), "", 56, ScreenArt.Ink);

        widget.desText = K.Label(K.Place(K.Node("desText", panel), new Vector2(0.5f, 1f), new Vector2(820, 300), new Vector2(0, -150)),
            "", 40, ScreenArt.Ink, TextAnchor.UpperLeft);
        widget.desText.lineSpacing = 1.2f;

        // The layout group lines the cells up around the centre, so InitDes only has to parent
        // them here.
        var prizes = K.Place(K.Node("prizeParent", panel), new Vector2(0.5f, 0.5f), new Vector2(840, 240), new Vector2(0, -50));
        K.Line<HorizontalLayoutGroup>(prizes, 30, TextAnchor.MiddleCenter);
        widget.prizeParent = prizes;

        widget.getBtn = ScreenArt.SpriteButton(K.Place(K.Node("getBtn", panel), new Vector2(0.5f, 0f), new Vector2(440, 160), new Vector2(0, 70)),
            "Com_Btn_Yellow", "Text_GetPrizes", 56);
        widget.closeBtn = ScreenArt.CloseButton(panel, new Vector2(20, 20));
        return root.gameObject;
    }
}
