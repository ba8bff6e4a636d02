/*
 * Builds the popup's object tree and gives the view its buttons, coin picture and labels.
 * OfflineEarningsCtrl registers Build under Path in its constructor, writes the amount and cap
 * when the popup opens, and answers the two buttons that the view binds.
 */
using K = OwnFramework.UI.UITemplateKit;

namespace Game.UI;

/// <summary>
/// The offline-earnings popup's template: a panel with the title ribbon and a welcome line, the coins in
/// their glow with the amount and the cap under them, and two buttons: collect, and double for an ad.
/// </summary>
public static class OfflineEarningsViewTemplate
{
    public const string Path = "Prefab/UI/OfflineEarnings/OfflineEarningsView";

    public static GameObject Build()
    {
        var (root, view, panel) = ScreenArt.Popup<OfflineEarningsView>(OfflineEarningsCtrl.UIName, new Vector2(900, 1040));

        ScreenArt.RibbonTitle(panel, "Text_OfflineEarningsTitle", new Vector2(720, 190), 86);
        ScreenArt.Caption(K.Place(K.Node("Welcome", panel), new Vector2(0.5f, 1f), new Vector2(780, 110), new Vector2(0, -130)), "Text_OfflineEarningsDesc", 40, ScreenArt.Ink);

        // Made before the coins so that it draws behind them. Both are centred 420 below the
        // panel's top: 170 + 250 here and 290 + 130 for the coins, so move them together.
        ScreenArt.Glow(K.Place(K.Node("Glow", panel), new Vector2(0.5f, 1f), new Vector2(500, 500), new Vector2(0, -170)));
        view.mMoneyIcon = ScreenArt.Picture(K.Place(K.Node("mMoneyIcon", panel), new Vector2(0.5f, 1f), new Vector2(260, 260), new Vector2(0, -290)), ScreenArt.AtlasSprite("ShopPayUI", "money3"), false, true);
        // This label and the cap's start empty because the controller's OnOpen writes both.
        view.mMoneyText = K.Label(K.Place(K.Node("mMoneyText", panel), new Vector2(0.5f, 1f), new Vector2(800, 110), new Vector2(0, -580)), "", 84, ScreenArt.Gold);
        view.mCapText = K.Label(K.Place(K.Node("mCapText", panel), new Vector2(0.5f, 1f), new Vector2(800, 60), new Vector2(0, -690)), "", 36, ScreenArt.Ink);

        // The buttons sit 205 either side of the centre and are 380 wide, which leaves a gap of 30
        // between them.
        var collect = K.Place(K.Node("mBtn", panel), new Vector2(0.5f, 0f), new Vector2(380, 160), new Vector2(-205, 80));
        view.mBtn = ScreenArt.SpriteButton(collect, "Com_Btn_Yellow", "Text_OfflineCollect", 46);

        var ad = K.Place(K.Node("mAdvBtn", panel), new Vector2(0.5f, 0f), new Vector2(380, 160), new Vector2(205, 80));
        view.mAdvBtn = ScreenArt.SpriteButton(ad, "Com_Btn_Green", "Text_OfflineDouble", 46, new Color(0.05f, 0.22f, 0.09f, 1f));
        // SpriteButton names its caption child "Text"; if that name changed, Find would return
        // null and the next line would throw.
        var caption = (RectTransform)ad.Find("Text")!;
        // Moves only the caption's left edge, to 118, to clear the ad icon, which ends at 30 + 84
        // = 114.
        caption.offsetMin = new Vector2(118, caption.offsetMin.y);
        ScreenArt.Picture(K.Place(K.Node("AdIcon", ad), new Vector2(0f, 0.5f), new Vector2(84, 84), new Vector2(30, 4)), ScreenArt.AtlasSprite("mainUI", "Icon_AD"), false, true);
        return root.gameObject;
    }
}
