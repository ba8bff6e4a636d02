/*
 * Builds the trader screen and the shop popup in code as trees of nodes, and registers the two
 * builders under their prefab paths. UnderBusinessmanCtrl hands Register to its base constructor,
 * which ties the templates to the controller that needs them. Each builder adds the view
 * component, then stores the buttons, texts and objects it creates in that component's fields. The
 * view code works through those fields, so a node left unassigned is skipped by its null checks
 * instead of raising an error. Siblings are drawn in the order they are created, so backgrounds
 * come first and overlays last.
 */
using K = OwnFramework.UI.UITemplateKit;
using A = Game.UI.AroundKit;

namespace Game.Shop;

/// <summary>
/// The underground market's templates: the trader's back room (his filmed figure, his speech bubble, the
/// frame that opens the shop) and the shop with its six slots, hemp balance and buy and ad buttons.
/// </summary>
public static class MarketTemplates
{
    public const string Atlas = "UnderShop";
    public const string TraderPath = "Prefab/UI/UnderShop/UnderBusinessmanView";
    public const string ShopPath = "Prefab/UI/UnderShop/UnderGroundMarketWidget";
    /// <summary>
    /// The grid in BuildShop is sized for three columns and two rows by literal numbers, so
    /// changing this count alone would put slots outside the content area or leave gaps in it.
    /// </summary>
    public const int Slots = 6;
    public static readonly Vector2 SlotSize = new(290, 420);

    public static Sprite? Sprite(string name) => ScreenArt.AtlasSprite(Atlas, name);

    /// <summary>
    /// Passes the builders as methods, without calling them here.
    /// </summary>
    public static void Register()
    {
        Prefabs.RegisterOnce(TraderPath, BuildTrader);
        Prefabs.RegisterOnce(ShopPath, BuildShop);
    }

    public static GameObject BuildTrader()
    {
        var root = K.Stretch(K.Node("UnderBusinessmanView", null));
        ScreenArt.Picture(K.Stretch(K.Node("Room", root)), Sprite("Under_Room"), true);
        var view = root.gameObject.AddComponent<UnderBusinessmanView>();
        // UnderBusinessmanView.FilmTrader takes its render texture size and camera aspect from
        // this rectangle: 720 by 960 gives an aspect of 0.75.
        var stage = K.Place(K.Node("Stage", root), A.Centre, new Vector2(720, 960), new Vector2(0, 60));
        view.stageImage = stage.gameObject.AddComponent<RawImage>();
        // The figure is only a picture, so it must not catch pointer input meant for the controls.
        view.stageImage.raycastTarget = false;

        var bubble = K.Place(K.Node("bubbleObj", root), A.Centre, new Vector2(620, 280), new Vector2(170, 640));
        ScreenArt.Picture(bubble, ScreenArt.AtlasSprite(Game.UI.CheckUI.Atlas, "Check_Bubble")).type = Image.Type.Sliced;
        // The line stays empty until the controller calls init on the view after opening it.
        view.desText = K.Fit(K.Label(K.Stretch(K.Node("desText", bubble), 40, 80, 40, 30), "", 42, ScreenArt.DarkInk), 26, 42);
        view.bubbleObj = bubble.gameObject;

        // The whole frame is the button that opens the shop. Title and hint are its children, so
        // they vanish with it when OpenShop hides it, and OnOpen shows it again.
        var frame = K.Place(K.Node("boderObj", root), A.Bottom, new Vector2(860, 330), new Vector2(0, 150));
        var frameImage = ScreenArt.Picture(frame, Sprite("Under_Frame"), true);
        view.openShopBtn = K.ButtonOn(frameImage);
        ScreenArt.Caption(K.Place(K.Node("Title", frame), A.Top, new Vector2(760, 90), new Vector2(0, -50)), "Text_UnderShopTitle", 54, ScreenArt.Gold, TextAnchor.MiddleCenter, true);
        ScreenArt.Caption(K.Place(K.Node("Hint", frame), A.Bottom, new Vector2(760, 80), new Vector2(0, 70)), "Text_UnderOpenShop", 40, ScreenArt.Ink);
        view.boderObj = frame.gameObject;

        // Attached to the root rather than the frame, so it stays when OpenShop hides the frame
        // and the bubble.
        view.closeBtn = ScreenArt.CloseButton(root, new Vector2(-30, -40));
        return root.gameObject;
    }

    public static GameObject BuildShop()
    {
        var (root, widget, panel, close) = A.Popup<UnderGroundMarketWdiget>("UnderGroundMarketWidget", new Vector2(1000, 1500), "Text_UnderShopTitle", -40);
        widget.CloseBtn = close;
        ScreenArt.Picture(K.Stretch(K.Node("Inlay", panel), 24, 24, 24, 24), Sprite("Under_Inlay"));

        var hemp = K.Place(K.Node("Cannabis", panel), A.Top, new Vector2(420, 100), new Vector2(0, -120));
        ScreenArt.Panel(hemp, "Com_Panel_S", false);
        ScreenArt.Picture(K.Place(K.Node("Icon", hemp), A.Left, new Vector2(90, 90), new Vector2(10, 0)), ScreenArt.AtlasSprite("ShopPayUI", "Cannabis1"), false, true);
        widget.cannabisText = A.Text(hemp, "cannabisText", A.Left, new Vector2(290, 90), new Vector2(110, 0), 46, ScreenArt.Gold, TextAnchor.MiddleLeft);

        // Three slots and two gaps of 20 make 910 across; two slots and one gap of 24 make 864
        // down. The gaps must match those in the loop below.
        var content = K.Place(K.Node("content", panel), A.Top, new Vector2(3 * SlotSize.x + 2 * 20, 2 * SlotSize.y + 24), new Vector2(0, -250));
        widget.content = content;
        for (var i = 0; i < Slots; i++)
        {
            var x = (i % 3) * (SlotSize.x + 20);
            // Rows run downwards from the top left corner, hence the minus sign. Slot 4 is column
            // 1, row 1, so it lands at x 310, y -444.
            var y = -(i / 3) * (SlotSize.y + 24);
            BuildSlot(K.Place(K.Node("Item" + i, content), new Vector2(0f, 1f), SlotSize, new Vector2(x, y)));
        }

        ScreenArt.Caption(K.Place(K.Node("TickHint", panel), A.Bottom, new Vector2(900, 60), new Vector2(0, 230)), "Text_UnderTickHint", 34, new Color(0.85f, 0.8f, 0.7f, 1f));
        // This button and the buy button are 400 wide with offsets 440 apart, which leaves 40
        // between them.
        var refresh = K.Place(K.Node("RefreshBtn", panel), A.Bottom, new Vector2(400, 150), new Vector2(-220, 60));
        widget.RefreshBtn = ScreenArt.SpriteButton(refresh, "Com_Btn_Blue", "Text_UnderRefresh", 40);
        // The caption makes room for the ad mark at its left.
        foreach (var caption in refresh.GetComponentsInChildren<Text>(true))
            if (caption.transform is RectTransform rt && rt != refresh) rt.offsetMin = new Vector2(rt.offsetMin.x + 70, rt.offsetMin.y);
        ScreenArt.Picture(K.Place(K.Node("AdIcon", refresh), A.Left, new Vector2(70, 70), new Vector2(22, 6)), ScreenArt.AtlasSprite("ShopPayUI", "Img_33"), false, true);
        widget.BuyBtn = ScreenArt.SpriteButton(K.Place(K.Node("BuyBtn", panel), A.Bottom, new Vector2(400, 150), new Vector2(220, 60)), "Com_Btn_Green", "Text_UnderBuy", 48, new Color(0.05f, 0.22f, 0.09f, 1f));
        return root.gameObject;
    }

    /// <summary>One slot: a card with the goods' icon, name and amount, its price (or the free label), a tick and the sold-out stamp.</summary>
    private static void BuildSlot(RectTransform slot)
    {
        var card = ScreenArt.Picture(slot, Sprite("Under_Slot"), true);
        var item = slot.gameObject.AddComponent<UnderGroundMarketItem>();
        var toggle = slot.gameObject.AddComponent<Toggle>();
        toggle.targetGraphic = card;
        // The tick appears and disappears at once instead of fading.
        toggle.toggleTransition = Toggle.ToggleTransition.None;
        item.toggle = toggle;

        item.itemName = K.Fit(A.Text(slot, "itemName", A.Top, new Vector2(270, 60), new Vector2(0, -14), 32, ScreenArt.Ink), 22, 32);
        // Created without a sprite, since the icon depends on the goods put in the slot.
        item.ItemImg = ScreenArt.Picture(K.Place(K.Node("ItemImg", slot), A.Top, new Vector2(170, 170), new Vector2(0, -82)), null, false, true);
        item.ItemNumText = K.Fit(A.Text(slot, "ItemNumText", A.Top, new Vector2(270, 56), new Vector2(0, -258), 36, ScreenArt.Gold), 22, 36);

        var price = K.Place(K.Node("charObj", slot), A.Bottom, new Vector2(250, 74), new Vector2(0, 16));
        ScreenArt.Picture(price, Sprite("Under_Price"));
        item.CharImg = ScreenArt.Picture(K.Place(K.Node("CharImg", price), A.Left, new Vector2(60, 60), new Vector2(10, 0)), ScreenArt.AtlasSprite("ShopPayUI", "Cannabis1"), false, true);
        // Starts at 74, just past the icon that ends at 70, and ends at 244 inside the 250 wide
        // plate.
        item.CharNumText = A.Text(price, "CharNumText", A.Left, new Vector2(170, 64), new Vector2(74, 0), 36, Color.black, TextAnchor.MiddleLeft);
        item.charObj = price.gameObject;

        // Has the same place and size as the price plate, so only one of the two should be active
        // at a time; the price is the one shown at first.
        var free = K.Place(K.Node("freeText", slot), A.Bottom, new Vector2(250, 74), new Vector2(0, 16));
        ScreenArt.Picture(free, Sprite("Under_Free"));
        ScreenArt.Caption(K.Stretch(K.Node("Text", free)), "Text_UnderFree", 40, ScreenArt.Ink, TextAnchor.MiddleCenter, true);
        item.freeText = free.gameObject;
        free.gameObject.SetActive(false);

        var tick = K.Place(K.Node("Tick", slot), new Vector2(1f, 1f), new Vector2(78, 78), new Vector2(-4, -60));
        var tickImage = ScreenArt.Picture(tick, Sprite("Under_Tick"));
        // The toggle itself shows this graphic only while it is on, so the tick needs no hiding
        // here.
        toggle.graphic = tickImage;

        // Covers the full slot and is created last, so once activated it is drawn over the icon,
        // price and tick.
        var sold = K.Place(K.Node("sellOut", slot), A.Centre, SlotSize, Vector2.zero);
        ScreenArt.Picture(sold, Sprite("Under_SoldOut"));
        var stamp = K.Place(K.Node("Stamp", sold), A.Centre, new Vector2(250, 90), new Vector2(0, 20));
        stamp.localEulerAngles = new Vector3(0, 0, 12);
        ScreenArt.Caption(stamp, "Text_UnderSoldOut", 46, new Color(1f, 0.85f, 0.8f, 1f), TextAnchor.MiddleCenter, true);
        item.sellOut = sold.gameObject;
        sold.gameObject.SetActive(false);
    }
}
