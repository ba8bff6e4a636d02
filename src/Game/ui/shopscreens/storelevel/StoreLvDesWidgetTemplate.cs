/*
 * Fills the shared popup frame with an icon, a caption, the explanation and one button, then
 * stores that button in the widget, whose OnBind attaches the closing to it.
 */
using K = OwnFramework.UI.UITemplateKit;

namespace Game.UI;

/// <summary>The store experience explanation's template: a small panel with its title, the text and an OK button.</summary>
public static class StoreLvDesWidgetTemplate
{
    public const string Path = "Prefab/UI/StoreLevel/StoreExpDes";

    public static GameObject Build()
    {
        var (root, widget, panel) = ScreenArt.Popup<StoreLvDesWidget>(StoreLevelUI.ExpDesName, new Vector2(860, 700));
        ScreenArt.Picture(K.Place(K.Node("Icon", panel), new Vector2(0.5f, 1f), new Vector2(130, 130), new Vector2(0, 60)), ScreenArt.AtlasSprite(ScreenArt.StoreAtlas, "Store_ExpIcon"));
        ScreenArt.Caption(K.Place(K.Node("Title", panel), new Vector2(0.5f, 1f), new Vector2(760, 90), new Vector2(0, -80)), "Text_StoreExp", 54, ScreenArt.Gold);
        // The text box ends 480 below the panel's top (180 + 300) and the button begins at 510
        // (700 - 50 - 140), so a longer text has 30 to spare.
        var text = ScreenArt.Caption(K.Place(K.Node("Des", panel), new Vector2(0.5f, 1f), new Vector2(760, 300), new Vector2(0, -180)), "Text_StoreExpDes", 38, ScreenArt.Ink, TextAnchor.UpperLeft);
        text.lineSpacing = 1.2f;
        var close = K.Place(K.Node("m_CloseBtn", panel), new Vector2(0.5f, 0f), new Vector2(360, 140), new Vector2(0, 50));
        widget.m_CloseBtn = ScreenArt.SpriteButton(close, "Com_Btn_Yellow", "Text_Confirm", 52);
        // The same node as the button: OnBind registers it as the target of both guide steps.
        widget.m_CloseTf = close;
        return root.gameObject;
    }
}
