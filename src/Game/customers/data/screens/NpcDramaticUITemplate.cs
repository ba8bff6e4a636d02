/*
 * Builds the introduction's widget tree in code and stores the portrait, texts and close button in
 * the view's fields. NpcDramaticControl registers Build under Path, and NpcDramaticUI.OnOpen later
 * fills those fields for the chosen customer.
 */
using K = OwnFramework.UI.UITemplateKit;

namespace Game.Customers;

/// <summary>The introduction's template: over a shade, a panel with the title ribbon, the portrait, the name, the words and a close button.</summary>
public static class NpcDramaticUITemplate
{
    public const string Path = "Prefab/UI/NpcDramatic/NpcDramaticUI";

    public static GameObject Build()
    {
        var (root, ui, panel) = ScreenArt.Popup<NpcDramaticUI>(NpcDramaticControl.ScreenName, new Vector2(900, 760));

        ScreenArt.RibbonTitle(panel, "Text_NpcDramaticTitle", new Vector2(720, 190), 86);

        // Created before the portrait so that it draws behind it. Measured from their top edges,
        // both centre 290 below the panel's top: 60 + 460/2 and 140 + 300/2.
        ScreenArt.Glow(K.Place(K.Node("Glow", panel), new Vector2(0.5f, 1f), new Vector2(460, 460), new Vector2(0, -60)));
        ui.ImgNpcHead = ScreenArt.Picture(K.Place(K.Node("ImgNpcHead", panel), new Vector2(0.5f, 1f), new Vector2(300, 300), new Vector2(0, -140)), null, false, true);
        ui.txtNpcName = K.Label(K.Place(K.Node("txtNpcName", panel), new Vector2(0.5f, 1f), new Vector2(800, 90), new Vector2(0, -460)), "", 60, ScreenArt.Gold);
        ui.TxtNpcSay = K.Label(K.Place(K.Node("TxtNpcSay", panel), new Vector2(0.5f, 1f), new Vector2(780, 240), new Vector2(0, -570)), "", 42, ScreenArt.Ink, TextAnchor.UpperCenter);
        ui.TxtNpcSay.lineSpacing = 1.2f;
        // OnOpen skips binding a missing button without an error, so this assignment is what lets
        // a press close the view.
        ui.btnClose = ScreenArt.CloseButton(panel, new Vector2(20, 20));
        return root.gameObject;
    }
}
