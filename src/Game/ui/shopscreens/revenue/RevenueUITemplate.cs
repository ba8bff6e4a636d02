using K = OwnFramework.UI.UITemplateKit;

namespace Game.UI;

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
        ScreenArt.ShadeOver(root);
        var ui = root.gameObject.AddComponent<RevenueUI>();
        root.gameObject.AddComponent<RevenueUIWidget>();
        var panel = ScreenArt.CentredPanel(root, new Vector2(900, 1000));

        ScreenArt.RibbonTitle(panel, "Text_RevenueTitle", new Vector2(720, 190), 86);

        ScreenArt.Glow(K.Place(K.Node("Glow", panel), new Vector2(0.5f, 1f), new Vector2(520, 520), new Vector2(0, -80)));
        ScreenArt.Picture(K.Place(K.Node("Coins", panel), new Vector2(0.5f, 1f), new Vector2(280, 280), new Vector2(0, -200)), ScreenArt.AtlasSprite("ShopPayUI", "money3"));
        ui.GoldText = K.Label(K.Place(K.Node("GoldText", panel), new Vector2(0.5f, 1f), new Vector2(800, 110), new Vector2(0, -500)), "", 84, ScreenArt.Gold);
        ui.ADText = K.Label(K.Place(K.Node("ADText", panel), new Vector2(0.5f, 1f), new Vector2(800, 70), new Vector2(0, -610)), "", 42, ScreenArt.Ink);

        var ad = K.Place(K.Node("btn_advertise", panel), new Vector2(0.5f, 0f), new Vector2(680, 170), new Vector2(0, 80));
        var face = ScreenArt.Picture(ad, ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "Com_Btn_Green"), true);
        ui.btn_advertise = K.ButtonOn(face);
        ui.text = K.Label(K.Stretch(K.Node("text", ad), 20, 14, 20, 6), "", 46, new Color(0.05f, 0.22f, 0.09f, 1f));
        ui.closeBtn = ScreenArt.CloseButton(panel, new Vector2(20, 20));
        return root.gameObject;
    }
}
