/*
 * Builds two screens in code: the showcase screen for PickGunView and the gun picker for
 * PickGunWidget. Both use the same gun card from Card. Inside a showcase the card has no button
 * and a tap belongs to PickGunItem, which opens the picker; in the picker the card has its own
 * button, which runs GunItem.Choose. Each screen also carries one inactive entry, a showcase or a
 * card, handed over in m_Item. Component fields are filled here directly, so a part left
 * unassigned stays null and the item classes skip it.
 */
using K = OwnFramework.UI.UITemplateKit;

namespace Game.Shop;

/// <summary>The showcase screen and the gun picker: six showcase entries in a 3 × 2 grid over the forecast, and a grid of gun cards.</summary>
public static class PickGunTemplates
{
    public const string ViewPath = "Prefab/UI/PickGunUI/PickGunView";
    public const string WidgetPath = "Prefab/UI/PickGunUI/PickGunWidget";
    /// <summary>
    /// Three columns take 3 × 300 + 2 × 24 = 948 of the grid's 960 width, and two rows take 2 × 430
    /// + 30 = 890 of its 900 height. A larger size needs a larger grid in BuildView.
    /// </summary>
    public static readonly Vector2 ShowcaseSize = new(300, 430);
    /// <summary>
    /// Three columns take 3 × 280 + 2 × 24 = 888, within the picker's content width of 920.
    /// </summary>
    public static readonly Vector2 CardSize = new(280, 380);

    /// <summary>
    /// The label of the screen's forecast: the earnings of the guns on show, named apart from the fit-out's
    /// forecast (what the guns owned could earn), which is another figure.
    /// </summary>
    public const string ForecastKey = "Text_ShowcaseForecastLabel";

    public static void Register()
    {
        Prefabs.RegisterOnce(ViewPath, BuildView);
        Prefabs.RegisterOnce(WidgetPath, BuildWidget);
    }

    /// <summary>The gun's name on a card: a deep red-brown that reads on the lit glass and on the card frame.</summary>
    private static readonly Color NameInk = new(0.45f, 0.12f, 0.05f, 1f);

    public static GameObject BuildView()
    {
        var (root, view, panel) = ScreenArt.Popup<PickGunView>("PickGunView", new Vector2(1020, 1500));
        ScreenArt.PanelTitle(panel, "Text_ShowcaseTitle", 760, 60);
        view.m_CloseBtn = ScreenArt.CloseButton(panel, new Vector2(10, 10));

        var info = K.Place(K.Node("Info", panel), new Vector2(0.5f, 1f), new Vector2(940, 90), new Vector2(0, -140));
        ScreenArt.Panel(K.Stretch(K.Node("Back", info)), "Com_Panel_S", false);
        // The two labels split the 940 wide bar: this one runs from 30 to 460 and the next from
        // 470 to 910, so long texts do not share space.
        view.m_GunNumText = K.Label(K.Stretch(K.Node("m_GunNumText", info), 30, 0, 480, 0), "", 38, ScreenArt.Ink, TextAnchor.MiddleLeft);
        view.m_CustomerText = K.Label(K.Stretch(K.Node("m_CustomerText", info), 470, 0, 30, 0), "", 38, ScreenArt.Ink, TextAnchor.MiddleRight);

        var grid = K.Place(K.Node("m_ItemParent", panel), new Vector2(0.5f, 1f), new Vector2(960, 900), new Vector2(0, -250));
        K.Grid(grid, ShowcaseSize, new Vector2(24, 30), 3);
        view.m_ItemParent = grid;
        // Parented to the root and not to the grid, so the template itself takes up no grid cell.
        var item = Showcase(root);
        view.m_Item = item.gameObject;
        item.gameObject.SetActive(false);

        // Its top edge is 250 above the panel's bottom, while the grid ends 350 above it (1500 -
        // 250 - 900), which leaves a gap of 100.
        var forecast = K.Place(K.Node("Forecast", panel), new Vector2(0.5f, 0f), new Vector2(860, 200), new Vector2(0, 50));
        ScreenArt.Panel(K.Stretch(K.Node("Back", forecast)), "Com_Panel_S", false);
        ScreenArt.Caption(K.Place(K.Node("Label", forecast), new Vector2(0.5f, 1f), new Vector2(800, 70), new Vector2(0, -14)), ForecastKey, 38, ScreenArt.Ink);
        ScreenArt.Picture(K.Place(K.Node("Coin", forecast), new Vector2(0.5f, 0f), new Vector2(76, 76), new Vector2(-150, 30)), ScreenArt.AtlasSprite("mainUI", "money"), false, true);
        view.m_GunIncomeText = K.Label(K.Place(K.Node("m_GunIncomeText", forecast), new Vector2(0.5f, 0f), new Vector2(360, 96), new Vector2(40, 20)), "0", 64, ScreenArt.Gold);
        return root.gameObject;
    }

    /// <summary>One showcase entry: the case picture, its title, the gun card (open) or the lock (closed), the red dot.</summary>
    private static RectTransform Showcase(RectTransform parent)
    {
        var rt = K.Node("PickGunItem", parent);
        rt.sizeDelta = ShowcaseSize;
        var item = rt.gameObject.AddComponent<PickGunItem>();
        item.m_BG = ScreenArt.Picture(K.Stretch(K.Node("m_BG", rt)), ScreenArt.AtlasSprite("SlotUI", "PickGun_BG1"), true);
        item.m_BG.type = Image.Type.Sliced;
        item.m_AddBtn = rt.gameObject.AddComponent<Button>();
        // The case picture is the button's graphic, so the whole showcase answers a tap and not
        // just the "Change" label.
        item.m_AddBtn.targetGraphic = item.m_BG;
        var title = K.Place(K.Node("Title", rt), new Vector2(0.5f, 1f), new Vector2(260, 56), new Vector2(0, 16));
        ScreenArt.Panel(K.Stretch(K.Node("Back", title)), "Com_Tab_On", false);
        item.m_TitleText = K.Label(K.Stretch(K.Node("m_TitleText", title), 8, 2, 8, 2), "", 32, ScreenArt.ButtonInk);

        // Leaves an area of 260 × 310. The card's lowest row ends at 248 + 50 = 298, so the layout
        // made in Card fits here as well as in the taller picker card.
        var gun = K.Stretch(K.Node("m_GunTra", rt), 20, 70, 20, 50);
        item.m_GunTra = gun.gameObject;
        // Without a button GunItem.Bind attaches no listener, which leaves the tap to the
        // showcase's own button.
        item.gunItem = Card(gun, false);
        // Only a picture with a caption; it has no button of its own and relies on the showcase's.
        var change = K.Place(K.Node("Change", rt), new Vector2(0.5f, 0f), new Vector2(200, 56), new Vector2(0, 16));
        ScreenArt.Picture(change, ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "Com_Btn_Yellow"));
        ScreenArt.Caption(K.Stretch(K.Node("Text", change), 6, 4, 6, 2), "Text_PickGunChange", 30, ScreenArt.ButtonInk);
        // Moved under the gun area after being placed against the showcase; true keeps its
        // position on screen. It now disappears with the gun when the showcase is locked.
        change.SetParent(gun, true);

        // A sibling of the gun area; PickGunItem.SetData activates one of the two and hides the
        // other.
        var locked = K.Stretch(K.Node("m_Lock", rt), 20, 40, 20, 60);
        ScreenArt.Picture(K.Place(K.Node("Icon", locked), new Vector2(0.5f, 0.5f), new Vector2(110, 110), new Vector2(0, 50)), ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "img_suo"), false, true);
        item.m_LockDesText = K.Label(K.Place(K.Node("m_LockDesText", locked), new Vector2(0.5f, 0.5f), new Vector2(250, 120), new Vector2(0, -70)), "", 30, ScreenArt.Ink);
        item.m_Lock = locked.gameObject;

        // Sits on the showcase itself, added last so that it draws over the case. It stays off
        // until PickGunItem.SetRedPoint finds a free gun to offer.
        var red = K.Place(K.Node("m_Red", rt), new Vector2(1f, 1f), new Vector2(46, 46), new Vector2(-6, -6));
        ScreenArt.Picture(red, ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "Com_RedDot"));
        item.m_Red = red.gameObject;
        red.gameObject.SetActive(false);
        return rt;
    }

    /// <summary>A gun card: picture, name and level, pay and time of a try, the customers who like it; a button in the picker.</summary>
    private static GunItem Card(RectTransform rt, bool choosable)
    {
        // The component goes on the given object itself, so the caller chooses the size and the
        // parts below are placed relative to it.
        var card = rt.gameObject.AddComponent<GunItem>();
        card.m_Icon = ScreenArt.Picture(K.Place(K.Node("m_Icon", rt), new Vector2(0.5f, 1f), new Vector2(200, 150), new Vector2(0, -4)), null, false, true);
        // A long name ("Double-Barrel Shotgun") shrinks to stay on its one line instead of losing its second word.
        card.m_NameText = K.Label(K.Place(K.Node("m_NameText", rt), new Vector2(0.5f, 1f), new Vector2(250, 44), new Vector2(0, -156)), "", 32, NameInk);
        ScreenArt.ShrinkToFit(card.m_NameText.rectTransform, 20, oneLine: true);
        // The level keeps clear of the card's rounded corner.
        card.m_LvText = K.Label(K.Place(K.Node("m_LvText", rt), new Vector2(1f, 1f), new Vector2(120, 36), new Vector2(-22, -12)), "", 26, ScreenArt.DarkInk, TextAnchor.MiddleRight);
        // The rows are stacked by hand from the top: the name ends at 156 + 44 = 200, this row
        // runs from 202 to 242 and the portraits start at 248. Changing one height means moving
        // the rows below it.
        var money = K.Place(K.Node("Money", rt), new Vector2(0.5f, 1f), new Vector2(250, 40), new Vector2(0, -202));
        ScreenArt.Picture(K.Place(K.Node("Coin", money), new Vector2(0f, 0.5f), new Vector2(36, 36), new Vector2(30, 0)), ScreenArt.AtlasSprite("mainUI", "money"), false, true);
        card.m_Money = K.Label(K.Stretch(K.Node("m_Money", money), 60, 0, 120, 0), "", 28, ScreenArt.DarkInk, TextAnchor.MiddleLeft);
        ScreenArt.Picture(K.Place(K.Node("Clock", money), new Vector2(1f, 0.5f), new Vector2(34, 34), new Vector2(-96, 0)), Assets.loadSprite(PublicityTemplates.ArtFolder + "publicity_clock"), false, true);
        card.m_Time = K.Label(K.Place(K.Node("m_Time", money), new Vector2(1f, 0.5f), new Vector2(80, 40), new Vector2(-10, 0)), "", 28, ScreenArt.DarkInk, TextAnchor.MiddleLeft);
        var likes = K.Place(K.Node("m_LikeCusTf", rt), new Vector2(0.5f, 1f), new Vector2(250, 50), new Vector2(0, -248));
        var row = likes.gameObject.AddComponent<HorizontalLayoutGroup>();
        row.spacing = 4;
        row.childAlignment = TextAnchor.MiddleCenter;
        // With size control off, the portraits keep their own 46 × 46. Five of them with gaps of 4
        // take 246 of the 250 width.
        row.childControlWidth = false;
        row.childControlHeight = false;
        card.m_LikeCusTf = likes;
        // The template for the portraits lives in the same row as its copies, so GunItem.Recycle
        // has to skip it by reference. Being inactive, it takes no room in the layout.
        var like = K.Node("m_LikeCus", likes);
        like.sizeDelta = new Vector2(46, 46);
        // Must be the first child, because GunItem.LikeWeapenCus puts the portrait on child 0.
        ScreenArt.Picture(K.Stretch(K.Node("Face", like)), null, false, true);
        card.m_LikeCus = like.gameObject;
        like.gameObject.SetActive(false);
        if (choosable)
        {
            // A picture over the full card that only catches taps: with alpha 0 it is invisible
            // but still receives them.
            var image = ScreenArt.Picture(K.Stretch(K.Node("Hit", rt)), null, true);
            image.color = new Color(1, 1, 1, 0);
            // Moved to the back so that it does not lie over the card's other parts.
            image.transform.SetAsFirstSibling();
            card.m_Button = rt.gameObject.AddComponent<Button>();
            card.m_Button.targetGraphic = image;
        }
        return card;
    }

    public static GameObject BuildWidget()
    {
        // Uses the same PickGunWidget.AssetName that PickGunItem.AddGun opens the picker with.
        var (root, widget, panel) = ScreenArt.Popup<PickGunWidget>(PickGunWidget.AssetName, new Vector2(1000, 1300));
        ScreenArt.PanelTitle(panel, "Text_PickGunTitle", 760, 56);
        widget.m_CloseBtn = ScreenArt.CloseButton(panel, new Vector2(10, 10));
        var scrollRt = K.Place(K.Node("Scroll", panel), new Vector2(0.5f, 1f), new Vector2(940, 1110), new Vector2(0, -150));
        var (_, grid) = K.ScrollList(scrollRt, contentName: "m_GunTra", tint: new Color(0, 0, 0, 0.12f), contentSize: new Vector2(920, 100));
        var fitter = grid.gameObject.AddComponent<ContentSizeFitter>();
        // Lets the content grow with its rows, so the height of 100 given above is only a starting
        // value. Seven cards make three rows of 3 × 380 + 2 × 24 + 32 = 1220, more than the 1110
        // of the scroll area, while six need only 816.
        fitter.verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        var layout = K.Grid(grid, CardSize, new Vector2(24, 24), 3);
        layout.padding = new RectOffset(0, 0, 16, 16);
        widget.m_GunTra = grid;
        // Kept under the root, outside the scrolled grid, so the template adds nothing to the
        // grid's cells or height.
        var card = K.Node("GunItem", root);
        card.sizeDelta = CardSize;
        ScreenArt.Panel(K.Stretch(K.Node("Back", card)), "Com_Panel_Light", false);
        // true adds the tap surface and the button that GunItem.Bind connects to Choose.
        Card(card, true);
        widget.m_Item = card.gameObject;
        card.gameObject.SetActive(false);
        return root.gameObject;
    }
}
