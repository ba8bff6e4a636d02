/*
 * Builds the shop window's node tree in code and stores the nodes that ShopPayUIView works with in
 * that view's fields. Build walks down one scrolling column with a running depth y: a section is
 * placed at -y and then moves y on, so the order of the calls is the order on screen. Prices, pack
 * amounts and counters start empty; ShopPayUIView.Refresh fills them later. The view finds some
 * nodes by child index, so the order in which children are created under the tabs and the month
 * card matters as much as their names.
 */
using K = OwnFramework.UI.UITemplateKit;

namespace Game.Services;

/// <summary>
/// The shop window's template: the tab row, and one scrolling column of sections — the free gifts and the
/// month card, diamond packs, money packs, gift packs, then the hemp packs and the end marker.
/// </summary>
public static class ShopPayUITemplate
{
    public const string Path = "Prefab/UI/ShopPayUI/ShopPayUI";

    /// <summary>
    /// These counts fix how many item slots are built. ShopPayUIView.Fill pairs slots with table
    /// rows by position: a slot without a row is hidden and logged, and a row beyond the count is
    /// not shown.
    /// </summary>
    public const int DiamondPacks = 5;
    public const int MoneyPacks = 3;
    public const int HempPacks = 3;
    public const int GiftPacks = 3;

    private static readonly Vector2 ItemSize = new(290, 380);
    private static readonly Color Amount = new(0.72f, 0.36f, 0.05f, 1f);
    /// <summary>
    /// Steps are the item size plus a gap of 20: 290 + 20 across and 380 + 20 down.
    /// </summary>
    private const float ColumnStep = 310f;
    private const float RowStep = 400f;
    private const float HeaderHeight = 90f;
    private const float Width = 960f;

    /// <summary>
    /// Returns the finished root. With the present counts y runs 0, 530 after the free section,
    /// 1440 after the diamonds, 1950 after the money, 2460 after the gifts and 2970 after the hemp.
    /// </summary>
    public static GameObject Build()
    {
        var (root, view, panel) = ServiceArt.Screen<ShopPayUIView>(ShopPayUIController.UIName, new Vector2(1040, 1760), "Text_ShopTitle", out _, -40);

        var tabs = K.Place(K.Node("Tabs", panel), K.Top, new Vector2(1000, 110), new Vector2(0, -100));
        var group = tabs.gameObject.AddComponent<ToggleGroup>();
        view.AD = Tab(tabs, group, "AD", "Text_ShopTabFree", 0);
        view.Diamonds = Tab(tabs, group, "Diamonds", "Text_ShopTabDiamond", 1);
        view.Money = Tab(tabs, group, "Money", "Text_ShopTabMoney", 2);
        view.Gold = Tab(tabs, group, "Gold", "Text_ShopTabGift", 3);
        view.Cigar = Tab(tabs, group, "Cigar", "Text_ShopTabHemp", 4);

        var scrollRt = K.Place(K.Node("Scroll", panel), K.Top, new Vector2(Width + 20, 1480), new Vector2(0, -230));
        var (scroll, content) = K.ScrollList(scrollRt, tint: new Color(0, 0, 0, 0.12f), contentSize: new Vector2(Width, 100));

        // y is a positive depth from the content's top, while the nodes get it negated, which is
        // why the view takes Math.Abs of their positions.
        var y = 0f;
        y = FreeSection(view, content, y);
        // A picture name also selects the diamond look in PayItemNode; the other sections return
        // null and get the look of packs paid with diamonds.
        view.retraBtnbuyDiamondParent = Section(content, "retraBtnbuyDiamondParent", "Text_ShopDiamondTitle", ref y, DiamondPacks, i => DiamondPack(i));
        view.retraBtnbuyGlodParent = Section(content, "retraBtnbuyGlodParent", "Text_ShopMoneyTitle", ref y, MoneyPacks, _ => null);
        view.retraBtnbuyGiftParent = Section(content, "retraBtnbuyGiftParent", "Text_ShopGiftTitle", ref y, GiftPacks, _ => null);
        // Marks the depth where the hemp section begins (2460). While the garden is closed the
        // view uses it as the column's end, so it must be placed before the hemp Section call
        // moves y on.
        view.goHempTitle = K.Place(K.Node("goHempTitle", content), K.Top, new Vector2(Width, 10), new Vector2(0, -y));
        view.retraBtnbuyHempParent = Section(content, "retraBtnbuyHempParent", "Text_ShopHempTitle", ref y, HempPacks, _ => null);
        // Marks the depth after the last section (2970), the column's end once the garden is open.
        view.allPosTf = K.Place(K.Node("allPosTf", content), K.Top, new Vector2(Width, 10), new Vector2(0, -y));
        content.sizeDelta = new Vector2(Width, y);

        view.btnClose = ScreenArt.CloseButton(panel, new Vector2(20, 20));
        return root.gameObject;
    }

    private static Toggle Tab(RectTransform parent, ToggleGroup group, string name, string key, int index)
    {
        // The step is the tab's 190 plus a gap of 8, giving offsets 8, 206, 404, 602 and 800, so
        // five tabs fit the row of 1000.
        var rt = K.Place(K.Node(name, parent), new Vector2(0f, 0.5f), new Vector2(190, 100), new Vector2(8 + index * 198, 0));
        var face = ScreenArt.Picture(K.Stretch(K.Node("Face", rt)), ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "Com_Tab_Off"), true);
        // Must stay the second child, after Face: ShopPayUIView.BindTab switches GetChild(1) on
        // and off with the toggle.
        var on = K.Stretch(K.Node("Highlight", rt));
        ScreenArt.Picture(on, ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "Com_Tab_On"));
        on.gameObject.SetActive(false);
        var caption = K.Stretch(K.Node("Text", rt), 6, 6, 6, 6);
        ScreenArt.Caption(caption, key, 36, ScreenArt.Ink);
        // A long name ("Diamonds") shrinks on its one line instead of breaking inside the word.
        ScreenArt.ShrinkToFit(caption, 26, true);
        return ScreenArt.TabToggle(rt, face, null, group);
    }

    /// <summary>
    /// Takes the depth to start at and returns the depth for the next section: header 90, then 420
    /// of cards and a gap of 20, so 0 becomes 530.
    /// </summary>
    private static float FreeSection(ShopPayUIView view, RectTransform content, float y)
    {
        Header(content, "FreeTitle", "Text_ShopFreeTitle", y);
        y += HeaderHeight;
        var section = K.Place(K.Node("FreeGifts", content), K.Top, new Vector2(Width, 420), new Vector2(0, -y));

        var gift1 = Card(section, "EveryGet1", new Vector2(-320, 0));
        view.diam_1 = ServiceArt.Icon(gift1, "diam_1", "ShopPayUI", "diamond_2", K.Top, new Vector2(170, 170), new Vector2(0, -20)).transform;
        // Fixed text that has to agree with ShopDailySupply.First.Diamonds (50), the amount really
        // given; change both together.
        ServiceArt.Text(gift1, "Amount", K.Top, new Vector2(280, 60), new Vector2(0, -190), 44, Amount).text = "x50";
        view.adTimes_1 = ServiceArt.Text(gift1, "adTimes_1", K.Top, new Vector2(280, 50), new Vector2(0, -245), 34, ScreenArt.DarkInk);
        view.btnEveryGet_1 = AdButton(gift1, "btnEveryGet_1");
        view.goEveryReceiced_1 = Received(gift1, "goEveryReceiced_1");

        var gift2 = Card(section, "EveryGet2", Vector2.zero);
        view.diam_2 = ServiceArt.Icon(gift2, "diam_2", "ShopPayUI", "diamond_1", K.Top, new Vector2(130, 130), new Vector2(-60, -20)).transform;
        view.money_2 = ServiceArt.Icon(gift2, "money_2", "ShopPayUI", "money2", K.Top, new Vector2(130, 130), new Vector2(60, -40)).transform;
        // Goes with ShopDailySupply.Second.Diamonds (30) in the same way.
        ServiceArt.Text(gift2, "Amount", K.Top, new Vector2(280, 50), new Vector2(-70, -180), 38, Amount).text = "x30";
        // Left without a text here because the money depends on the player's tip reward; Refresh
        // writes it.
        view.txtEveryReward = ServiceArt.Text(gift2, "txtEveryReward", K.Top, new Vector2(160, 50), new Vector2(70, -180), 38, Amount);
        view.adTimes_2 = ServiceArt.Text(gift2, "adTimes_2", K.Top, new Vector2(280, 50), new Vector2(0, -245), 34, ScreenArt.DarkInk);
        view.btnEveryGet_2 = AdButton(gift2, "btnEveryGet_2");
        view.goEveryReceiced_2 = Received(gift2, "goEveryReceiced_2");

        var month = K.Place(K.Node("btnMonth", section), new Vector2(0.5f, 1f), new Vector2(290, 400), new Vector2(320, 0));
        // Bg groups the outline and the face under one node, so that Count becomes the month
        // card's second child, where ResetMonthCard looks for it.
        var bg = K.Stretch(K.Node("Bg", month));
        // Negative insets make the outline 6 larger than the card on every side. It is created
        // before Face, which is drawn over it, so just the rim shows.
        var outline = K.Panel(K.Stretch(K.Node("Outline", bg), -6, -6, -6, -6), RankUIView.Hex(ShopPayUIView.MonthOutline), false);
        var face = ScreenArt.Picture(K.Stretch(K.Node("Face", bg)), ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "Com_Panel_Light"), true);
        var count = K.Place(K.Node("Count", month), new Vector2(0.5f, 0f), new Vector2(250, 70), new Vector2(0, 20));
        ScreenArt.Panel(count, "Com_Panel_S", false);
        // ResetMonthCard reads this label as the first child of Count and writes the progress
        // there, such as 12/50.
        K.Label(K.Stretch(K.Node("Text", count)), "", 38, ScreenArt.Gold);
        ServiceArt.Icon(month, "Crown", "mainUI", "Main_LevelBadge", K.Top, new Vector2(130, 130), new Vector2(0, -20));
        view.txtMonthDes = ServiceArt.Text(month, "txtMonthDes", K.Top, new Vector2(270, 100), new Vector2(0, -150), 36, ScreenArt.DarkInk);
        view.txtDay = ServiceArt.Text(month, "txtDay", K.Top, new Vector2(270, 70), new Vector2(0, -245), 32, ScreenArt.ButtonInk);
        view.btnMonth = month.gameObject.AddComponent<Button>();
        // The face is the button's tinted graphic, and ResetMonthCard sets its colour back to
        // white through targetGraphic.
        view.btnMonth.targetGraphic = face;
        view.monthOutline = outline;
        return y + 440;
    }

    /// <summary>
    /// Uses the size and anchor of the month card, so the three cards line up at x -320, 0 and 320
    /// with 30 between them.
    /// </summary>
    private static RectTransform Card(RectTransform parent, string name, Vector2 position)
    {
        var rt = K.Place(K.Node(name, parent), new Vector2(0.5f, 1f), new Vector2(290, 400), position);
        ScreenArt.Panel(rt, "Com_Panel_Light", false);
        return rt;
    }

    private static Button AdButton(RectTransform card, string name)
    {
        var button = ServiceArt.Plain(card, name, "Com_Btn_Green", new Vector2(0.5f, 0f), new Vector2(240, 90), new Vector2(0, 14));
        var rt = (RectTransform)button.transform;
        ServiceArt.Icon(rt, "Icon", "mainUI", "Icon_AD", new Vector2(0f, 0.5f), new Vector2(64, 64), new Vector2(14, 4));
        ScreenArt.Caption(K.Stretch(K.Node("Text", rt), 80, 10, 10, 4), "Text_Free", 36, ScreenArt.ButtonInk);
        return button;
    }

    /// <summary>
    /// Occupies the same place and size as the card's ad button. It starts hidden, and
    /// ShopPayUIView.ShowSupply shows one or the other depending on the uses left.
    /// </summary>
    private static GameObject Received(RectTransform card, string name)
    {
        var rt = K.Place(K.Node(name, card), new Vector2(0.5f, 0f), new Vector2(240, 90), new Vector2(0, 14));
        ScreenArt.Panel(rt, "Com_Btn_Grey", false);
        // "All claimed today" takes two lines in English: they shrink a little to both fit the button.
        var text = K.Stretch(K.Node("Text", rt), 10, 10, 10, 4);
        ScreenArt.Caption(text, "Text_ReceivedToday", 34, ScreenArt.Ink);
        ScreenArt.ShrinkToFit(text, 24, oneLine: false);
        rt.gameObject.SetActive(false);
        return rt.gameObject;
    }

    /// <summary>
    /// The bar is 10 lower than HeaderHeight, which leaves a gap above the cards or items. Callers
    /// add HeaderHeight to y themselves.
    /// </summary>
    private static void Header(RectTransform content, string name, string key, float y)
    {
        var rt = K.Place(K.Node(name, content), new Vector2(0.5f, 1f), new Vector2(Width, HeaderHeight - 10), new Vector2(0, -y));
        K.Panel(rt, new Color(0.16f, 0.12f, 0.08f, 0.55f), false);
        ScreenArt.Caption(K.Stretch(K.Node("Text", rt), 30, 0, 30, 0), key, 42, ScreenArt.Gold, TextAnchor.MiddleLeft);
    }

    /// <summary>
    /// Draws a header and a grid three items wide, moves y past both and returns the grid's node.
    /// The view scrolls to that node's position and fills the PayItems beneath it.
    /// </summary>
    private static RectTransform Section(RectTransform content, string name, string key, ref float y, int count, Func<int, string?> picture)
    {
        Header(content, name + "Title", key, y);
        y += HeaderHeight;
        // Rounds up to whole rows: 5 packs give 7 / 3 = 2 rows, 3 packs give 5 / 3 = 1.
        var rows = (count + 2) / 3;
        var rt = K.Place(K.Node(name, content), new Vector2(0.5f, 1f), new Vector2(Width, rows * RowStep), new Vector2(0, -y));
        for (var i = 0; i < count; i++)
        {
            // Columns fall at -310, 0 and 310 around the middle. For i = 4, the fifth pack, x is 0
            // and itemY is -400: second row, middle column.
            var x = (i % 3 - 1) * ColumnStep;
            var itemY = -(i / 3) * RowStep;
            // Creation order is the order in which Fill later meets the items, so slot i receives
            // table row i.
            PayItemNode(rt, "PayItem" + (i + 1), new Vector2(x, itemY), picture(i));
        }
        y += rows * RowStep + 20;
        return rt;
    }

    /// <summary>
    /// Sprite names count from 1 while i counts from 0: 0 gives diamond_1 and 4 gives diamond_5.
    /// </summary>
    private static string DiamondPack(int i) => "diamond_" + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// Builds one slot with empty texts. With a picture name it gets diamond icons and a green
    /// button for a store price; with null the pictures stay empty and the yellow button carries a
    /// diamond as the cost.
    /// </summary>
    private static void PayItemNode(RectTransform parent, string name, Vector2 position, string? diamondPicture)
    {
        var rt = K.Place(K.Node(name, parent), K.Top, ItemSize, position);
        ScreenArt.Panel(rt, "Com_Panel_Light", false);
        var middle = ScreenArt.Picture(K.Place(K.Node("imgMiddle", rt), K.Top, new Vector2(150, 150), new Vector2(0, -78)),
            diamondPicture != null ? ScreenArt.AtlasSprite("ShopPayUI", diamondPicture) : null, false, true);
        middle.raycastTarget = false;
        var title = K.Place(K.Node("cttTitle", rt), K.Top, new Vector2(270, 64), new Vector2(0, -10));
        var titleIcon = K.Place(K.Node("imgTitle", title), new Vector2(0f, 0.5f), new Vector2(56, 56), new Vector2(20, 0));
        ScreenArt.Picture(titleIcon, diamondPicture != null ? ScreenArt.AtlasSprite("mainUI", "Icon_Diamond") : null, false, true);
        // A child of the icon, so it moves with it; 64 is the icon's width of 56 plus a gap of 8.
        K.Label(K.Place(K.Node("txtNumber", titleIcon), new Vector2(0f, 0.5f), new Vector2(190, 60), new Vector2(64, 0)), "", 40, ScreenArt.DarkInk, TextAnchor.MiddleLeft);
        var bonus = K.Place(K.Node("cttTitle2", rt), K.Top, new Vector2(270, 54), new Vector2(0, -232));
        K.Panel(bonus, new Color(0.86f, 0.25f, 0.2f, 0.9f), false);
        ScreenArt.Picture(K.Place(K.Node("imgTitle", bonus), new Vector2(0f, 0.5f), new Vector2(46, 46), new Vector2(60, 0)),
            diamondPicture != null ? ScreenArt.AtlasSprite("mainUI", "Icon_Diamond") : null, false, true);
        K.Label(K.Place(K.Node("Plus", bonus), new Vector2(0f, 0.5f), new Vector2(50, 50), new Vector2(10, 0)), "+", 38, Color.white);
        K.Label(K.Place(K.Node("txtNumber", bonus), new Vector2(0f, 0.5f), new Vector2(160, 50), new Vector2(110, 0)), "", 36, Color.white, TextAnchor.MiddleLeft);
        var buy = ServiceArt.Plain(rt, "btnBuy", diamondPicture != null ? "Com_Btn_Green" : "Com_Btn_Yellow", new Vector2(0.5f, 0f), new Vector2(250, 80), new Vector2(0, 10));
        var buyRt = (RectTransform)buy.transform;
        if (diamondPicture == null) ServiceArt.Icon(buyRt, "Cost", "mainUI", "Icon_Diamond", new Vector2(0f, 0.5f), new Vector2(50, 50), new Vector2(20, 4));
        // The left inset of 70 clears the cost icon, which starts at 20 and is 50 wide; without
        // that icon 10 is enough.
        K.Label(K.Stretch(K.Node("txtMoney", buyRt), diamondPicture == null ? 70 : 10, 8, 10, 4), "", 38, ScreenArt.ButtonInk);
        // Added last, when the child nodes exist, because Unity runs a component's Awake inside
        // AddComponent on an active object. Fill finds the slots by this component.
        rt.gameObject.AddComponent<PayItem>();
    }
}
