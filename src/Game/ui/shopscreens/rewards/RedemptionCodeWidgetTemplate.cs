/*
 * Builds the gift-code popup as a node tree in code. Build stores the close button, text field and
 * redeem button in the widget's public fields and returns the root object.
 */
using K = OwnFramework.UI.UITemplateKit;
using A = Game.UI.AroundKit;

namespace Game.UI;

/// <summary>The gift-code widget's template: a ticket, the text field and the redeem button.</summary>
public static class RedemptionCodeWidgetTemplate
{
    public const string Path = "Prefab/UI/Set/RedemptionCodeWidget";

    public static GameObject Build()
    {
        var (root, widget, panel, close) = A.Popup<RedemptionCodeWidget>(RedemptionCodeWidget.AssetName, new Vector2(900, 700), "Text_RedemptionCode");
        widget.closeBtn = close;
        ScreenArt.Picture(K.Place(K.Node("Ticket", panel), A.Top, new Vector2(150, 150), new Vector2(0, -110)), A.Sprite("Around_Ticket"));
        // The ticket spans 110 to 260 below the panel's top, so a field starting at 290 leaves a
        // gap of 30.
        var field = K.Place(K.Node("inputField", panel), A.Top, new Vector2(760, 120), new Vector2(0, -290));
        ScreenArt.Panel(field, "Com_Panel_S");
        widget.inputField = field.gameObject.AddComponent<InputField>();
        widget.inputField.textComponent = K.Label(K.Stretch(K.Node("Text", field), 30, 0, 30, 0), "", 46, ScreenArt.Ink, TextAnchor.MiddleLeft);
        // The hint has the same insets as Text, so it sits where the code will be typed;
        // InputField shows it only while its text is empty.
        var hint = ScreenArt.Caption(K.Stretch(K.Node("Placeholder", field), 30, 0, 30, 0), "Text_EnterCode", 42, new Color(0.7f, 0.72f, 0.8f, 0.8f), TextAnchor.MiddleLeft);
        widget.inputField.placeholder = hint;
        widget.OKBtn = ScreenArt.SpriteButton(K.Place(K.Node("OKBtn", panel), A.Bottom, new Vector2(380, 140), new Vector2(0, 60)), "Com_Btn_Green", "Text_Redeem", 50,
            new Color(0.05f, 0.22f, 0.09f, 1f));
        return root.gameObject;
    }
}
