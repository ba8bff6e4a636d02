/*
 * Builds the blind-box popup in code and registers the builder under Path; BlindBoxController
 * passes Register to its base constructor. Build lays out the main panel first and then a second
 * layer over it, where charm is bought. It puts the controls into BlindBoxView's fields and
 * attaches no click handlers itself.
 */
using K = OwnFramework.UI.UITemplateKit;
using A = Game.UI.AroundKit;

namespace Game.Minigames;

/// <summary>The blind-box screen: the box, the charm held, the exchange button and the charm panel.</summary>
public static class BlindBoxTemplates
{
    public const string Path = "Prefab/UI/BlindBoxUI/BlindBoxView";

    public static void Register()
    {
        Prefabs.RegisterOnce(Path, Build);
    }

    private static GameObject Build()
    {
        var (root, view, panel, close) = A.Popup<BlindBoxView>(BlindBoxController.FormName, new Vector2(900, 1240), "Text_BlindBoxTitle");
        view.btnClose = close;
        // Made before the box so that it is drawn behind it. Both are centred 370 below the
        // panel's top: 60 + 310 for the glow, 160 + 210 for the box.
        ScreenArt.Glow(K.Place(K.Node("Light", panel), A.Top, new Vector2(620, 620), new Vector2(0, -60)));
        ScreenArt.Picture(K.Place(K.Node("Box", panel), A.Top, new Vector2(420, 420), new Vector2(0, -160)), ScreenArt.AtlasSprite("MiniGameUI", "BlindBox"), false, true);
        ScreenArt.Caption(K.Place(K.Node("Prizes", panel), A.Top, new Vector2(800, 110), new Vector2(0, -600)), "Text_BlindBoxPrizes", 36, ScreenArt.Ink);
        var charm = K.Place(K.Node("Charm", panel), A.Top, new Vector2(360, 96), new Vector2(0, -730));
        ScreenArt.Picture(charm, ScreenArt.AtlasSprite("mainUI", "Main_Pill"));
        // The icon ends at 6 + 86 = 92, so the amount starts at 100 and, 250 wide, stays within
        // the 360 of the pill.
        ScreenArt.Picture(K.Place(K.Node("Icon", charm), A.Left, new Vector2(86, 86), new Vector2(6, 0)), ScreenArt.AtlasSprite("mainUI", "Charm_1"), false, true);
        view.charmText = A.Text(charm, "charmText", A.Left, new Vector2(250, 96), new Vector2(100, 0), 42, ScreenArt.Ink);
        view.charmTf = charm;
        var price = K.Place(K.Node("Price", panel), A.Top, new Vector2(800, 110), new Vector2(0, -830));
        ScreenArt.Caption(price, "Text_BlindBoxPrice", 34, ScreenArt.Gold);
        ScreenArt.ShrinkToFit(price, 26, oneLine: false);
        // The two buttons are 360 wide with middles at −200 and 200, which leaves a gap of 40
        // between them.
        view.btnDuihuan = ScreenArt.SpriteButton(K.Place(K.Node("btnDuihuan", panel), A.Bottom, new Vector2(360, 130), new Vector2(-200, 70)), "Com_Btn_Green", "Text_BlindBoxOpen", 44);
        view.btnGetCharm = ScreenArt.SpriteButton(K.Place(K.Node("btnGetCharm", panel), A.Bottom, new Vector2(360, 130), new Vector2(200, 70)), "Com_Btn_Blue", "Text_BlindBoxGetCharm", 44);

        // A child of the root rather than of the panel, and made after it, so its shade covers the
        // whole main panel while it is shown.
        var ex = K.Stretch(K.Node("exchangeGo", root));
        ScreenArt.ShadeOver(ex);
        var exPanel = ScreenArt.CentredPanel(ex, new Vector2(820, 700));
        ScreenArt.NarrowRibbonTitle(exPanel, "Text_BlindBoxGetCharm");
        view.btnCloseEx = ScreenArt.CloseButton(exPanel, new Vector2(24, 24));
        // Rows are 200 high, so the first ends at 370 and the second, starting at 400, leaves a
        // gap of 30 and ends at 600 of the panel's 700.
        view.btnMoney = Offer(exPanel, "btnMoney", -170, "money", "Text_CharmForMoney");
        view.btnYancao = Offer(exPanel, "btnYancao", -400, "Cannabis", "Text_CharmForTobacco");
        // The layer starts hidden, and exchangeGo gives the view the object to switch on.
        ex.gameObject.SetActive(false);
        view.exchangeGo = ex.gameObject;
        return root.gameObject;
    }

    /// <summary>One way to buy charm: the price's icon and text, and a buy button.</summary>
    private static Button Offer(RectTransform panel, string name, float y, string icon, string key)
    {
        // The row takes the suffix so that the button alone carries the plain name. Across its 740
        // the icon ends at 130, the label runs from 140 to 500 and the button from 520 to 720.
        var row = K.Place(K.Node(name + "Row", panel), A.Top, new Vector2(740, 200), new Vector2(0, y));
        ScreenArt.Panel(row, "Com_Panel_S", false);
        ScreenArt.Picture(K.Place(K.Node("Icon", row), A.Left, new Vector2(110, 110), new Vector2(20, 0)), ScreenArt.AtlasSprite("mainUI", icon), false, true);
        ScreenArt.Caption(K.Place(K.Node("Label", row), A.Left, new Vector2(360, 160), new Vector2(140, 0)), key, 36, ScreenArt.Ink, TextAnchor.MiddleLeft);
        return ScreenArt.SpriteButton(K.Place(K.Node(name, row), A.Right, new Vector2(200, 100), new Vector2(-20, 0)), "Com_Btn_Green", "Text_Buy", 38);
    }
}
