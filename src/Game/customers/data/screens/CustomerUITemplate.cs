/*
 * Builds the customer collection's screens in code, as object trees that Register files under
 * prefab paths. Build makes the collection with its tabs and hidden cell template, BuildDetail
 * makes the detail panel with the gift and hire panels attached, and BuildDetailItem makes one
 * condition row. Each builder stores the parts it creates in fields of the view component, which
 * is how the screen classes reach them. Some parts are found by child index instead, so the order
 * in which siblings are created matters. Positions are fixed numbers worked out against the panel
 * sizes, so resizing one part usually means moving its neighbours.
 */
using Game.Save;
using Game.UI;
using K = OwnFramework.UI.UITemplateKit;
using A = Game.UI.AroundKit;

namespace Game.Customers;

/// <summary>
/// The customer collection's templates: the collection with its two tabs and the grid of cells, the
/// detail panel with its liking bar, conditions and the gift panel, and one condition row.
/// </summary>
public static class CustomerUITemplate
{
    /// <summary>
    /// Within this class the path is the key under which Register files Build.
    /// </summary>
    public const string Path = "Prefab/UI/CustomerUI/CustomerUI";
    public const string DetailPath = "Prefab/UI/CustomerUI/CustomerDetail";
    public const string Atlas = "CustomerUI";
    /// <summary>
    /// Shared by the grid and by BuildItem, so the list's spacing and the template's size cannot
    /// drift apart.
    /// </summary>
    public static readonly Vector2 Cell = new(290, 370);
    public static readonly Color Brown = new(0.35f, 0.22f, 0.12f, 1f);
    /// <summary>The ring around the liking figures on their bar.</summary>
    public static readonly Color LikeOutline = new(0.2f, 0.12f, 0.05f, 0.9f);

    public static Sprite? Sprite(string name) => ScreenArt.AtlasSprite(Atlas, name);

    /// <summary>
    /// Hands over the builder methods without running them. It has to run before anything asks for
    /// these three paths.
    /// </summary>
    public static void Register()
    {
        Prefabs.Register(Path, Build);
        Prefabs.Register(DetailPath, BuildDetail);
        Prefabs.Register(CustomerDetail.ItemPath, BuildDetailItem);
    }

    /// <summary>
    /// Assembles the collection screen and wires it to its CustomerUI. No rows are made here:
    /// CustomerUI fills the grid when a tab is chosen.
    /// </summary>
    public static GameObject Build()
    {
        var (root, view, panel, close) = A.Popup<CustomerUI>("CustomerUI", new Vector2(1000, 1620), "Text_Customer", -20);
        view.btnClose = close;
        view.title = TitleOf(panel);
        var tabs = K.Place(K.Node("Tabs", panel), A.Top, new Vector2(900, 120), new Vector2(0, -110));
        // Three tabs of 296 take 888 of the strip's 900, so anchoring them left, centre and right
        // leaves a gap of 6 between neighbours.
        var fetter = Tab(tabs, "FetterTab", A.Centre, "Text_fetters", TabWidth);
        // The array order follows CustomerUI's tab constants (0 bonds, 1 customers, 2 special),
        // not the order on screen, where the bonds tab stands in the middle. Reordering it would
        // make a button open another tab.
        view.arrToggleBtn = new[] { fetter, Tab(tabs, "CustomerTab", A.Left, "Text_Customer", TabWidth), Tab(tabs, "SpecialTab", A.Right, "Text_SpecialGuest", TabWidth) };

        // Takes the same insets as the customer area below, since ToggleManager shows one of the
        // two at a time in the same space.
        var fetters = K.Stretch(K.Node("Fetters", panel), 40, 40, 40, 250);
        view.fetterList = Game.Venues.SouvenirsTemplates.BondList(fetters);
        var area = K.Stretch(K.Node("Customers", panel), 40, 40, 40, 250);
        ScreenArt.Panel(area, "Com_Panel_S", false);
        // Index 0 is the bond list and index 1 the grid, which the customer and special tabs
        // share; ToggleManager relies on these two positions.
        view.arrToggleContent = new[] { fetters.gameObject, area.gameObject };
        var (scroll, content) = K.ScrollList(area, contentName: "CustomersContainer");
        view.CustomersContainer = content;
        var list = K.LoopList(area, Cell, new Vector2(15, 20), new RectOffset(15, 15, 20, 20), 3);
        view.scrollRect = list;
        // CustomerUI.CreatItems copies custObject into the list's cellTemplate before each fill,
        // so the template must be stored in the view as well as in the list.
        view.custObject = BuildItem(content);
        list.cellTemplate = view.custObject;
        return root.gameObject;
    }

    /// <summary>The caption on a pop-up's title ribbon.</summary>
    private static Text? TitleOf(RectTransform panel) => panel.GetComponentsInChildren<Text>(true).FirstOrDefault(t => t.name == "Text" && t.transform.parent?.name == "Title");

    /// <summary>The width of each of the three tabs.</summary>
    private const float TabWidth = 296;

    /// <summary>
    /// Makes one tab button: the plain face on the node itself, with the chosen look, icon and
    /// caption as children above it.
    /// </summary>
    private static Button Tab(RectTransform tabs, string name, Vector2 anchor, string key, float width = 440)
    {
        var rt = K.Place(K.Node(name, tabs), anchor, new Vector2(width, 120), Vector2.zero);
        var face = ScreenArt.Picture(rt, ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "Com_Tab_Off"), true);
        var button = K.ButtonOn(face);
        // Must stay the first child, because CustomerUI.ToggleManager switches child 0 to mark the
        // chosen tab. Being first also keeps it beneath the icon and label.
        var on = K.Stretch(K.Node("On", rt));
        ScreenArt.Picture(on, ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "Com_Tab_On"));
        // Starts hidden; opening the screen selects a tab and turns the right one on.
        on.gameObject.SetActive(false);
        ScreenArt.Picture(K.Place(K.Node("Icon", rt), A.Left, new Vector2(64, 64), new Vector2(12, 4)), ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "Com_Customer"));
        // The icon ends at 76 (12 + 64), so the caption starts at 80 to stay clear of it.
        var label = K.Stretch(K.Node("Label", rt), 80, 0, 10, 0);
        ScreenArt.Caption(label, key, 42, ScreenArt.Ink, TextAnchor.MiddleLeft, true);
        ScreenArt.ShrinkToFit(label, 22, oneLine: true);
        return button;
    }

    /// <summary>
    /// Builds the pattern for the grid's cells. What depends on the customer, such as portrait,
    /// name, lock and heart, is left for CustomerItem.SetData to fill.
    /// </summary>
    private static GameObject BuildItem(RectTransform content)
    {
        var cell = K.Place(K.Node("CustomerItem", content), new Vector2(0f, 1f), Cell, Vector2.zero);
        var item = cell.gameObject.AddComponent<CustomerItem>();
        item.imgBg = ScreenArt.Picture(cell, ScreenArt.AtlasSprite(CustomerItem.CardAtlas, "img_texing1"), true);
        item.imgBg.type = Image.Type.Sliced;
        item.btnDetail = cell.gameObject.AddComponent<Button>();
        item.btnDetail.targetGraphic = item.imgBg;
        // Has no sprite yet, as SetData picks the portrait from the customer's row.
        item.icon = ScreenArt.Picture(K.Place(K.Node("icon", cell), A.Top, new Vector2(230, 230), new Vector2(0, -22)), null, false, true);
        // Created after the portrait so that it is drawn over the darkened picture.
        var padlock = K.Place(K.Node("lockCustIcon", cell), A.Centre, new Vector2(90, 90), new Vector2(0, 40));
        ScreenArt.Picture(padlock, Sprite("Cust_Lock"));
        item.lockCustIcon = padlock.gameObject;
        // The bar under the portrait and the name (or "???") under the bar, apart from each other.
        var plate = K.Place(K.Node("NamePlate", cell), A.Bottom, new Vector2(270, 48), new Vector2(0, 66));
        ScreenArt.Picture(plate, ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "daojvming_bottom")).type = Image.Type.Sliced;
        item.custName = K.Fit(K.Label(K.Place(K.Node("custName", cell), A.Bottom, new Vector2(230, 56), new Vector2(0, 8)), "", 32, ScreenArt.DarkInk), 20, 32);
        // A long name ("Magic Maury") shrinks to one line rather than wrapping onto the card's edge.
        item.custName.horizontalOverflow = HorizontalWrapMode.Overflow;
        // The heart has two layers: this outer one is what CustomerItem shows or hides, and the
        // inner one is what fills with the liking.
        var heartRt = K.Place(K.Node("heartTrans", cell), new Vector2(1f, 1f), new Vector2(80, 80), new Vector2(-8, -8));
        ScreenArt.Picture(heartRt, Sprite("Cust_Heart"));
        item.heart = ScreenArt.Picture(K.Stretch(K.Node("heart", heartRt)), Sprite("Cust_HeartFill"));
        // Only a Filled image obeys fillAmount. Vertical with origin 0 fills from the bottom, so a
        // liking of 0.25 colours the lowest quarter.
        item.heart.type = Image.Type.Filled;
        item.heart.fillMethod = Image.FillMethod.Vertical;
        item.heart.fillOrigin = 0;
        item.heartTrans = heartRt.gameObject;
        // Sits in the corner opposite the heart, so a staff customer's cell can show both marks.
        var warn = K.Place(K.Node("warn", cell), new Vector2(0f, 1f), new Vector2(64, 64), new Vector2(10, -10));
        ScreenArt.Picture(warn, Sprite("Cust_Warn"));
        item.warn = warn.gameObject;
        // The pattern stays in the list's content, so it is switched off to keep it from appearing
        // as a cell of its own.
        cell.gameObject.SetActive(false);
        return cell.gameObject;
    }

    /// <summary>
    /// Assembles the detail panel and its two overlays into a single tree, so the gift and hire
    /// panels come along whenever the detail is created. Texts and pictures that depend on the
    /// customer start empty.
    /// </summary>
    public static GameObject BuildDetail()
    {
        var (root, view, panel, close) = A.Popup<CustomerDetail>(CustomerDetail.AssetName, new Vector2(980, 1640), "Text_Character", -10);
        view.btnClose = close;
        view.custTitle = TitleOf(panel);

        var card = K.Place(K.Node("imgBg", panel), new Vector2(0f, 1f), new Vector2(330, 420), new Vector2(45, -120));
        view.imgBg = ScreenArt.Picture(card, ScreenArt.AtlasSprite(CustomerItem.CardAtlas, "img_texing1"));
        view.imgBg.type = Image.Type.Sliced;
        view.custIcon = ScreenArt.Picture(K.Place(K.Node("custIcon", card), A.Centre, new Vector2(290, 290), new Vector2(0, 20)), null, false, true);
        // The tutorial's line leaves the card's title and the customer's picture in view above the buttons it points at.
        GuideKeepInSight.Mark(panel.Find("Ribbon"), view.custIcon);
        // Lies over the foot of the card as a dark strip with a padlock; the view gets the whole
        // strip as one object to switch.
        var locked = K.Place(K.Node("titleBgDefault", card), A.Bottom, new Vector2(300, 70), new Vector2(0, 16));
        K.Panel(locked, new Color(0, 0, 0, 0.55f), false);
        ScreenArt.Picture(K.Place(K.Node("Lock", locked), A.Centre, new Vector2(60, 60), Vector2.zero), Sprite("Cust_Lock"));
        view.titleBgDefault = locked.gameObject;

        // The card ends at 375 (45 + 330), so the right column starts at 400; its width of 540
        // reaches 940 of the panel's 980.
        view.custName = A.Text(panel, "custName", new Vector2(0f, 1f), new Vector2(540, 80), new Vector2(400, -120), 54, ScreenArt.Gold, TextAnchor.MiddleLeft);
        var desc = K.Place(K.Node("Desc", panel), new Vector2(0f, 1f), new Vector2(540, 200), new Vector2(400, -210));
        ScreenArt.Panel(desc, "Com_Panel_S", false);
        view.custDesc = K.Label(K.Stretch(K.Node("custDesc", desc), 22, 14, 22, 14), "", 32, ScreenArt.Ink, TextAnchor.UpperLeft);
        var power = K.Place(K.Node("imgCustormPower", panel), new Vector2(0f, 1f), new Vector2(100, 100), new Vector2(400, -430));
        view.imgCustormPower = ScreenArt.Picture(power, null);
        // Begins at 115, just past the 100 wide picture, but is its child, so hiding the picture
        // hides this text too.
        K.Label(K.Place(K.Node("Text", power), A.Left, new Vector2(430, 100), new Vector2(115, 0)), "", 32, ScreenArt.Ink, TextAnchor.MiddleLeft);

        // From here the sections are stacked by hand, measured from the panel's top: meter 570 to
        // 680, gun strip 700 to 830, condition title 850 to 920, rows 925 to 1345, fight text 1360
        // to 1420. The buttons start at 1440 (1640 - 50 - 150), so a taller section needs
        // everything below it moved.
        var likeArea = K.Place(K.Node("likeArea", panel), A.Top, new Vector2(890, 110), new Vector2(0, -570));
        view.likeArea = likeArea.gameObject;
        (view.heart, view.like, view.txtLike) = LikeMeter(likeArea, 100, new Vector2(760, 56), 120, 34);

        var gun = K.Place(K.Node("likeGunArea", panel), A.Top, new Vector2(890, 130), new Vector2(0, -700));
        ScreenArt.Panel(gun, "Com_Panel_S", false);
        view.likeGunArea = gun.gameObject;
        ScreenArt.Caption(K.Place(K.Node("Label", gun), A.Left, new Vector2(300, 130), new Vector2(30, 0)), "Text_LikeGun", 38, ScreenArt.Gold, TextAnchor.MiddleLeft);
        view.m_LikeGunImg = ScreenArt.Picture(K.Place(K.Node("m_LikeGunImg", gun), A.Left, new Vector2(110, 110), new Vector2(340, 0)), null, false, true);
        view.m_LikeGunText = A.Text(gun, "m_LikeGunText", A.Left, new Vector2(380, 130), new Vector2(470, 0), 38, ScreenArt.Ink, TextAnchor.MiddleLeft);

        view.conditionTitle = ScreenArt.Caption(K.Place(K.Node("ConditionTitle", panel), A.Top, new Vector2(890, 70), new Vector2(0, -850)), "Text_UnlockCondition", 38, ScreenArt.Gold, TextAnchor.MiddleLeft).gameObject;
        var conditions = K.Place(K.Node("CustomerDetailInfo", panel), A.Top, new Vector2(890, 420), new Vector2(0, -925));
        var layout = conditions.gameObject.AddComponent<VerticalLayoutGroup>();
        // With expansion and height control off, rows keep their own height of 86. Four take 374
        // (4 x 86 + 3 x 10) of the 420 available; a fifth would need 470.
        layout.spacing = 10;
        layout.childForceExpandHeight = false;
        layout.childControlHeight = false;
        view.CustomerDetailInfo = conditions;
        view.txtFight = A.Text(panel, "txtFight", A.Top, new Vector2(890, 60), new Vector2(0, -1360), 36, ScreenArt.Gold);

        var buttons = K.Place(K.Node("Buttons", panel), A.Bottom, new Vector2(880, 150), new Vector2(0, 50));
        // The two buttons span -360 to -20 and 20 to 360 around the centre, leaving 40 between
        // them.
        view.btnGiveGifts = ScreenArt.SpriteButton(K.Place(K.Node("btnGiveGifts", buttons), A.Centre, new Vector2(340, 150), new Vector2(-190, 0)), "Com_Btn_Yellow", "Text_GiveGifts", 48);
        view.btnHire = ScreenArt.SpriteButton(K.Place(K.Node("btnHire", buttons), A.Centre, new Vector2(340, 150), new Vector2(190, 0)), "Com_Btn_Green", "Text_Hire", 48, new Color(0.05f, 0.22f, 0.09f, 1f));
        // Has the place and size of btnHire so that it can stand in for it. It is a picture
        // without a button, and only one of the two should be visible at a time.
        var hired = K.Place(K.Node("hiredMark", buttons), A.Centre, new Vector2(340, 150), new Vector2(190, 0));
        ScreenArt.Picture(hired, ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "Com_Btn_Grey"));
        ScreenArt.Caption(K.Stretch(K.Node("Label", hired), 10, 10, 10, 10), "Text_Hired", 48, ScreenArt.Ink);
        view.hiredMark = hired.gameObject;
        hired.gameObject.SetActive(false);
        var test = K.Place(K.Node("btnTest", buttons), A.Right, new Vector2(200, 110), Vector2.zero);
        var testButton = ScreenArt.SpriteButton(test, "Com_Btn_Grey", "Text_Confirm", 34, ScreenArt.Ink);
        // Overwrites the caption that SpriteButton set from its text key, so this label is the
        // same in every language.
        testButton.GetComponentInChildren<Text>()!.text = "MAX";
        testButton.onClick.AddListener(view.Test);
        // The button is wired to the view but left switched off, and nothing in this class turns
        // it on.
        test.gameObject.SetActive(false);
        view.scrChangeGiftsWidget = BuildGifts(root);
        view.scrHireCustomerWidget = Game.Staff.StaffTemplates.BuildHire(root);
        return root.gameObject;
    }

    /// <summary>The gift panel over the detail: six gift slots, the impression bar, confirm and close.</summary>
    private static ChangeGiftsWidget BuildGifts(RectTransform root)
    {
        // This form of Popup returns no view, so the widget component is added by hand below.
        var (giftsRoot, panel, close) = A.Popup("ChangeGiftsWidget", new Vector2(940, 1180), "Text_GiftTitle", -40);
        // Passing false keeps the local position and scale the pop-up was built with, instead of
        // recomputing them to hold its world placement. As a later child of the root it is drawn
        // over the detail panel.
        giftsRoot.SetParent(root, false);
        var widget = giftsRoot.gameObject.AddComponent<ChangeGiftsWidget>();
        widget.btnClose = close;
        var slots = K.Place(K.Node("reTraGiftParent", panel), A.Top, new Vector2(860, 760), new Vector2(0, -110));
        // Three columns fill the width exactly (3 x 270 + 2 x 25 = 860), and two rows take 750 (2
        // x 360 + 30) of the 760 height, which is why there are six slots.
        K.Grid(slots, new Vector2(270, 360), new Vector2(25, 30), 3, TextAnchor.UpperLeft);
        // The parts of a slot are stored in no field; the widget receives only their common
        // parent. Treat the names and nesting below as part of its contract and check
        // ChangeGiftsWidget before changing them.
        for (var i = 0; i < 6; i++)
        {
            var slot = K.Place(K.Node("Gift" + i, slots), A.Top, new Vector2(270, 360), Vector2.zero);
            // Fully transparent, yet still a graphic, so the button can be clicked anywhere in the
            // slot and not just on its picture.
            var face = K.Panel(slot, new Color(1, 1, 1, 0));
            slot.gameObject.AddComponent<Button>().targetGraphic = face;
            var bg = K.Stretch(K.Node("bg", slot));
            ScreenArt.Picture(bg, Sprite("Gift_Slot")).type = Image.Type.Sliced;
            ScreenArt.Picture(K.Place(K.Node("img", bg), A.Top, new Vector2(160, 160), new Vector2(0, -28)), null, false, true);
            // The count stands inside the well, right of the picture; the impression line sits on the strip under the well.
            K.Label(K.Place(K.Node("txtNum", bg), A.Top, new Vector2(110, 50), new Vector2(54, -150)), "", 30, Brown, TextAnchor.MiddleRight);
            // A long gift name shrinks on its line rather than losing its second line under the strip.
            var name = K.Label(K.Place(K.Node("txtName", bg), A.Bottom, new Vector2(250, 56), new Vector2(0, 80)), "", 34, ScreenArt.DarkInk);
            ScreenArt.ShrinkToFit(name.rectTransform, 24, oneLine: true);
            K.Label(K.Place(K.Node("txtAddValue", bg), A.Bottom, new Vector2(250, 46), new Vector2(0, 4)), "", 28, new Color(0.85f, 0.25f, 0.45f, 1f));
            // Negative insets push the frame 6 beyond each side of the slot, so it surrounds the
            // background rather than covering its edge.
            var frame = K.Stretch(K.Node("frame", slot), -6, -6, -6, -6);
            ScreenArt.Picture(frame, Sprite("Gift_Frame")).type = Image.Type.Sliced;
            frame.gameObject.SetActive(false);
        }
        // Fills the room between slots and button: the slots end 310 above the panel's foot (1180
        // - 110 - 760), the meter spans 220 to 310, and the confirm button ends at 190.
        var likeArea = K.Place(K.Node("likeArea", panel), A.Bottom, new Vector2(860, 90), new Vector2(0, 220));
        widget.likeArea = likeArea.gameObject;
        (widget.heart, widget.like, widget.txtLike) = LikeMeter(likeArea, 90, new Vector2(740, 52), 110, 32);
        widget.btnAffirmbtnAffirm = ScreenArt.SpriteButton(K.Place(K.Node("btnAffirm", panel), A.Bottom, new Vector2(400, 140), new Vector2(0, 50)), "Com_Btn_Green", "Text_SendGift", 48, new Color(0.05f, 0.22f, 0.09f, 1f));
        widget.reTraGiftParent = slots;
        // Starts hidden, so opening the detail does not open the gift panel with it.
        giftsRoot.gameObject.SetActive(false);
        return widget;
    }

    /// <summary>One condition row: its mark at the left (lock, cross or heart) and its text with two spare lines.</summary>
    public static GameObject BuildDetailItem()
    {
        // Has no parent, since it is a template of its own; the height of 86 is what the detail
        // panel's vertical layout stacks by.
        var row = K.Place(K.Node("CustomerDetailItem", null), A.Top, new Vector2(890, 86), Vector2.zero);
        var item = row.gameObject.AddComponent<CustomerDetailItem>();
        ScreenArt.Panel(row, "Com_Panel_Light", false);
        // Gets no sprite here because FillDetail chooses between the open and closed lock. The
        // three marks share one spot, as FillDetail shows one at a time.
        item.iconLock = ScreenArt.Picture(K.Place(K.Node("iconLock", row), A.Left, new Vector2(62, 62), new Vector2(16, 0)), null);
        item.iconCross = ScreenArt.Picture(K.Place(K.Node("iconCross", row), A.Left, new Vector2(56, 56), new Vector2(18, 0)), Sprite("Cust_Cross"));
        item.iconHeart = ScreenArt.Picture(K.Place(K.Node("iconHeart", row), A.Left, new Vector2(56, 56), new Vector2(18, 0)), Sprite("Cust_HeartMark"));
        // Starts at 96, clear of the widest mark, which ends at 78 (16 + 62).
        item.infodDesc = K.Label(K.Stretch(K.Node("infodDesc", row), 96, 6, 20, 6), "", 34, CustomerDetailItem.UnlockedInk, TextAnchor.MiddleLeft);
        // CustomerDetailItem.FillDetail reaches these two labels as children 0 and 1 and writes
        // the tail of a split text into child 1, so this one must be created first. Both stay off
        // until a text with an icon tag arrives.
        var first = K.Label(K.Stretch(K.Node("Icon", item.infodDesc.rectTransform)), "", 34, CustomerDetailItem.UnlockedInk, TextAnchor.MiddleRight);
        first.gameObject.SetActive(false);
        var second = K.Label(K.Stretch(K.Node("More", item.infodDesc.rectTransform)), "", 30, CustomerDetailItem.UnlockedInk, TextAnchor.LowerLeft);
        second.gameObject.SetActive(false);
        return row.gameObject;
    }

    /// <summary>
    /// The liking meter along a strip: the heart at the left that fills from the bottom, and the bar
    /// with its amount written over it.
    /// </summary>
    private static (Image heart, SliderSelf bar, Text amount) LikeMeter(RectTransform likeArea, float heartSize, Vector2 barSize, float barX, int fontSize)
    {
        // The empty heart stays whole behind the filling one, so the missing share of the liking
        // remains visible.
        var heartBack = K.Place(K.Node("HeartBack", likeArea), A.Left, new Vector2(heartSize, heartSize), Vector2.zero);
        ScreenArt.Picture(heartBack, Sprite("Cust_Heart"));
        var heart = ScreenArt.Picture(K.Stretch(K.Node("heart", heartBack)), Sprite("Cust_HeartFill"));
        // Set up like the heart in the grid cell, so callers drive it with a fraction from 0 to 1.
        heart.type = Image.Type.Filled;
        heart.fillMethod = Image.FillMethod.Vertical;
        heart.fillOrigin = 0;
        // The bar starts 20 past the heart in both uses: 120 after a heart of 100 in the detail,
        // 110 after one of 90 in the gift panel. It ends 10 short of the strip (120 + 760 = 880 of
        // 890, 110 + 740 = 850 of 860).
        var bar = ScreenArt.Bar(K.Place(K.Node("like", likeArea), A.Left, barSize, new Vector2(barX, 0)), "Com_BarFill_Yellow");
        // Has the bar's exact place and size and is created after it, so the figures are centred
        // on the bar and drawn above it.
        var amount = A.Text(likeArea, "txtLike", A.Left, barSize, new Vector2(barX, 0), fontSize, ScreenArt.Ink);
        // Light text with a dark ring reads on the bar's yellow fill and on its dark back alike.
        amount.outlineColor = LikeOutline;
        return (heart, bar, amount);
    }
}
