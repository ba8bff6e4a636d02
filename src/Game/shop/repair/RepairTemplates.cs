/*
 * Builds the repair screen's object tree in code and hands its controls to the fields of
 * ShootingStandUIView. Register ties Build to Path, and ShootingStandController passes Register to
 * its base constructor. Build wires the close button itself, while the view adds the repair click
 * handlers in Awake and fills the changing texts in OnOpen, SetData and UpdateTime. The view finds
 * some parts by their place in the tree, so nesting and child order here matter to it.
 */
using K = OwnFramework.UI.UITemplateKit;
using A = Game.UI.AroundKit;

namespace Game.Shop;

/// <summary>
/// The repair screen's template: the broken stand's picture, the player's diamonds, the free repair button
/// (showing its ten minutes), the countdown panel that replaces it, and the diamond and ad repair buttons.
/// </summary>
public static class RepairTemplates
{
    public const string Atlas = "UnderShop";
    public const string Path = "Prefab/UI/ShootingStand/ShootingStandUIView";

    public static Sprite? Sprite(string name) => ScreenArt.AtlasSprite(Atlas, name);

    public static void Register()
    {
        Prefabs.RegisterOnce(Path, Build);
    }

    public static GameObject Build()
    {
        var (root, view, panel, close) = A.Popup<ShootingStandUIView>("ShootingStandUIView", new Vector2(960, 1240), "Text_RepairTitle", 0);
        close.onClick.AddListener(() => view.Close());

        var wallet = K.Place(K.Node("Diamonds", panel), new Vector2(1f, 1f), new Vector2(300, 90), new Vector2(-60, -120));
        ScreenArt.Panel(wallet, "Com_Panel_S", false);
        ScreenArt.Picture(K.Place(K.Node("Icon", wallet), A.Left, new Vector2(76, 76), new Vector2(8, 0)), ScreenArt.AtlasSprite("ShopPayUI", "diamond_1"), false, true);
        view.diamondText = A.Text(wallet, "diamondText", A.Left, new Vector2(200, 80), new Vector2(92, 0), 42, ScreenArt.Gold, TextAnchor.MiddleLeft);

        ScreenArt.Picture(K.Place(K.Node("Stand", panel), A.Top, new Vector2(560, 460), new Vector2(0, -220)), Sprite("Repair_Stand"), false, true);
        ScreenArt.Caption(K.Place(K.Node("Des", panel), A.Top, new Vector2(860, 120), new Vector2(0, -690)), "Text_RepairDes", 38, ScreenArt.Ink);

        // Shares its spot with the free button below, so one of the two shows at a time: OnOpen
        // hides this panel, and SetData with a running repair, or the first tick, swaps them.
        var timePanel = K.Place(K.Node("TimePanel", panel), A.Top, new Vector2(600, 120), new Vector2(0, -830));
        ScreenArt.Panel(timePanel, "Com_Panel_S", false);
        ScreenArt.Picture(K.Place(K.Node("Clock", timePanel), A.Left, new Vector2(90, 90), new Vector2(20, 0)), Sprite("Repair_Clock"), false, true);
        ScreenArt.Caption(K.Place(K.Node("Label", timePanel), A.Left, new Vector2(250, 110), new Vector2(120, 0)), "Text_Repairing", 38, ScreenArt.Ink, TextAnchor.MiddleLeft);
        // The view reaches the panel as the parent of this text; a wrapper node in between would
        // be toggled in its place.
        view.time = A.Text(timePanel, "time", A.Right, new Vector2(200, 110), new Vector2(-30, 0), 56, ScreenArt.Gold, TextAnchor.MiddleRight);
        timePanel.gameObject.SetActive(false);

        // The free button: its first child is the caption, its second the ten minutes it takes.
        var free = K.Place(K.Node("fix", panel), A.Top, new Vector2(600, 150), new Vector2(0, -815));
        var freeImage = ScreenArt.Picture(free, ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "Com_Btn_Yellow"), true);
        view.fix = K.ButtonOn(freeImage);
        ScreenArt.Caption(K.Place(K.Node("Caption", free), A.Left, new Vector2(330, 130), new Vector2(30, 6)), "Text_RepairFree", 44, ScreenArt.ButtonInk, TextAnchor.MiddleLeft);
        // SetData looks this text up as child 1 of the button and rewrites it at 600 seconds, so
        // the caption has to be created before it and nothing may be placed between them.
        A.Text(free, "Minutes", A.Right, new Vector2(220, 130), new Vector2(-30, 6), 44, ScreenArt.ButtonInk, TextAnchor.MiddleRight).text = "10:00";

        // The two 400-wide buttons sit at opposite ends of this 860-wide row, which leaves 60
        // between them.
        var buttons = K.Place(K.Node("Buttons", panel), A.Bottom, new Vector2(860, 170), new Vector2(0, 60));
        var diamond = K.Place(K.Node("moneyFix", buttons), A.Left, new Vector2(400, 170), Vector2.zero);
        var diamondImage = ScreenArt.Picture(diamond, ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "Com_Btn_Blue"), true);
        view.moneyFix = K.ButtonOn(diamondImage);
        ScreenArt.Caption(K.Place(K.Node("Caption", diamond), A.Top, new Vector2(380, 70), new Vector2(0, -14)), "Text_RepairNow", 38, ScreenArt.Ink, TextAnchor.MiddleCenter, true);
        ScreenArt.Picture(K.Place(K.Node("Icon", diamond), A.Bottom, new Vector2(64, 64), new Vector2(-50, 22)), ScreenArt.AtlasSprite("ShopPayUI", "diamond_1"), false, true);
        // Gets no text here; the view writes the price from DiamondCost, for example 10 at 600
        // seconds, 8 at 300 (2.5 rounded up to 3, plus 5) and 6 from 120 down to 1.
        view.cost = A.Text(diamond, "cost", A.Bottom, new Vector2(120, 70), new Vector2(40, 20), 44, ScreenArt.Gold, TextAnchor.MiddleLeft);

        var ad = K.Place(K.Node("adFix", buttons), A.Right, new Vector2(400, 170), Vector2.zero);
        var adImage = ScreenArt.Picture(ad, ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "Com_Btn_Green"), true);
        view.adFix = K.ButtonOn(adImage);
        ScreenArt.Picture(K.Place(K.Node("AdIcon", ad), A.Left, new Vector2(80, 80), new Vector2(24, 4)), ScreenArt.AtlasSprite("ShopPayUI", "Img_33"), false, true);
        ScreenArt.Caption(K.Place(K.Node("Caption", ad), A.Left, new Vector2(280, 150), new Vector2(110, 4)), "Text_RepairAd", 38, new Color(0.05f, 0.22f, 0.09f, 1f), TextAnchor.MiddleCenter);
        return root.gameObject;
    }
}
