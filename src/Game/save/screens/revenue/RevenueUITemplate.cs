/*
 * Builds the money reward screen in code and hands back its root object. Build puts a RevenueUI on
 * the root, then stores the labels and buttons in that component's fields as it creates them. The
 * three labels stored there start empty, so their words have to be set after Build returns.
 */
using K = OwnFramework.UI.UITemplateKit;

namespace Game.Save;

/// <summary>
/// The money reward screen's template: a panel with the title ribbon, the coins in their glow, the
/// amount and the amount line, the ad button carrying the offer line, and the close button.
/// </summary>
public static class RevenueUITemplate
{
    public const string Path = "Prefab/UI/RevenueUI/RevenueUI";

    public static GameObject Build()
    {
        var root = K.Stretch(K.Node(RevenueController.UIName, null));
        K.Panel(K.Stretch(K.Node("Shade", root)), ScreenArt.Shade, true);
        var ui = root.gameObject.AddComponent<RevenueUI>();
        root.gameObject.AddComponent<RevenueUIWidget>();

        var panel = K.Place(K.Node("Panel", root), new Vector2(0.5f, 0.5f), new Vector2(900, 1000), Vector2.zero);
        ScreenArt.Panel(panel);
        var ribbon = K.Place(K.Node("Ribbon", panel), new Vector2(0.5f, 1f), new Vector2(720, 190), new Vector2(0, 86));
        ScreenArt.Picture(ribbon, ScreenArt.AtlasSprite(ScreenArt.StartAtlas, "Title_Ribbon"));
        ScreenArt.Caption(K.Stretch(K.Node("Title", ribbon), 130, 60, 130, 20), "Text_RevenueTitle", 56, ScreenArt.Ink, TextAnchor.MiddleCenter, true);

        // Glow and coins share a centre 340 below the panel's top (80 + 520/2 and 200 + 280/2), so
        // resizing one means moving it too; the coins come second to draw over the glow.
        ScreenArt.Picture(K.Place(K.Node("Glow", panel), new Vector2(0.5f, 1f), new Vector2(520, 520), new Vector2(0, -80)), ScreenArt.AtlasSprite(ScreenArt.StoreAtlas, "Store_Light"));
        ScreenArt.Picture(K.Place(K.Node("Coins", panel), new Vector2(0.5f, 1f), new Vector2(280, 280), new Vector2(0, -200)), ScreenArt.AtlasSprite("ShopPayUI", "money3"));
        ui.GoldText = K.Label(K.Place(K.Node("GoldText", panel), new Vector2(0.5f, 1f), new Vector2(800, 110), new Vector2(0, -500)), "", 84, ScreenArt.Gold);
        ui.ADText = K.Label(K.Place(K.Node("ADText", panel), new Vector2(0.5f, 1f), new Vector2(800, 70), new Vector2(0, -610)), "", 42, ScreenArt.Ink);

        // Anchored to the panel's bottom edge while the pieces above hang from its top, so
        // changing the panel's height changes the gap.
        var ad = K.Place(K.Node("btn_advertise", panel), new Vector2(0.5f, 0f), new Vector2(680, 170), new Vector2(0, 80));
        var face = ScreenArt.Picture(ad, ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "Com_Btn_Green"), true);
        ui.btn_advertise = ad.gameObject.AddComponent<Button>();
        // The button's colour change on a press acts on this picture.
        ui.btn_advertise.targetGraphic = face;
        ui.text = K.Label(K.Stretch(K.Node("text", ad), 20, 14, 20, 6), "", 46, new Color(0.05f, 0.22f, 0.09f, 1f));
        ui.closeBtn = ScreenArt.CloseButton(panel, new Vector2(20, 20));
        return root.gameObject;
    }
}
