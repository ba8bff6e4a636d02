/*
 * Builds the fit-out UI as node trees in code and files four builders under prefab paths through
 * Register, which FitController hands to its base constructor. A registered builder creates a root
 * with its view component, hangs named nodes under the panel and stores the ones the component
 * needs in its fields. Texts and pictures that depend on a record start empty and are left to
 * those components. The furniture row, level icon, gun cell and requirement line are templates for
 * copying, so a reference set on them has to lie inside the template. Creation order matters
 * throughout, because later siblings draw over earlier ones.
 */
using K = OwnFramework.UI.UITemplateKit;

namespace Game.Shop;

/// <summary>
/// The fit-out templates built in code: the screen with its tabs, furniture rows and arms grid, the
/// furniture level icon, the upgrade dialog, the gun cell and the gun detail view.
/// </summary>
public static class FitTemplates
{
    /// <summary>
    /// The paths are the keys Register files the builders under, so code that loads one of these
    /// screens has to use the same string.
    /// </summary>
    public const string ViewPath = "Prefab/UI/Fit/FitUIView";
    public const string WidgetPath = "Prefab/UI/Fit/FitWidget";
    public const string DetailPath = "Prefab/UI/MenuUI/MenuDetailView";
    public static readonly Color Wood = new(0.36f, 0.24f, 0.15f, 1f);
    public static readonly Color Cream = new(0.99f, 0.95f, 0.86f, 1f);
    public static readonly Color RowBack = new(0.27f, 0.2f, 0.16f, 0.92f);

    /// <summary>
    /// Ties each path to its builder without running it here: the builders are passed as delegates.
    /// The goods menu's templates are registered along with these, so opening the fit-out screen
    /// does not depend on that menu having been set up first.
    /// </summary>
    public static void Register()
    {
        Prefabs.RegisterOnce(ViewPath, BuildView);
        Prefabs.RegisterOnce(WidgetPath, BuildWidget);
        Prefabs.RegisterOnce(DetailPath, BuildDetail);
        Prefabs.RegisterOnce(EveryGunPath, BuildEveryGun);
        ShowGoodsTemplates.Register();
    }

    public const string EveryGunPath = "Prefab/UI/MenuUI/EveryGunTip";

    /// <summary>The hot-gun tip: three gun pictures with their names.</summary>
    public static GameObject BuildEveryGun()
    {
        // Popup gives the root to return, the tip component whose fields are filled below, and the
        // panel that carries the visible parts.
        var (root, tip, panel) = ScreenArt.Popup<EveryGunTip>(EveryGunTip.AssetName, new Vector2(960, 620));
        ScreenArt.PanelTitle(panel, "Text_EveryGunTitle", 800, 52);
        tip.closeBtn = ScreenArt.CloseButton(panel, new Vector2(10, 10));
        var images = new List<Image>();
        // The factor i - 1 centres the three cells: x is -290, 0 and 290. At 260 wide they stand
        // 30 apart and span 840 of the panel's 960.
        for (var i = 0; i < 3; i++)
        {
            var cell = K.Place(K.Node("Gun" + i, panel), new Vector2(0.5f, 0.5f), new Vector2(260, 260), new Vector2((i - 1) * 290, -20));
            ScreenArt.Picture(cell, ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "daoJvkuang"));
            var image = ScreenArt.Picture(K.Stretch(K.Node("Icon", cell), 20, 50, 20, 10), null, false, true);
            // The name is a child of the picture, so it moves and hides with it, and the offset of
            // -50 hangs it below the picture's lower edge. The tip receives only the pictures; the
            // label is reached from its picture as the child called Name.
            Plain(K.Place(K.Node("Name", (RectTransform)image.transform), new Vector2(0.5f, 0f), new Vector2(260, 50), new Vector2(0, -50)), 32, ScreenArt.Ink);
            images.Add(image);
        }
        // The array runs from left to right, so index 0 is the leftmost gun.
        tip.ArrEveryGun = images.ToArray();
        return root.gameObject;
    }

    /// <summary>
    /// Makes a label with no text, for values a component writes at run time. Fixed wording goes
    /// through ScreenArt.Caption with a text key instead.
    /// </summary>
    private static Text Plain(RectTransform rt, int size, Color color, TextAnchor anchor = TextAnchor.MiddleCenter) => K.Label(rt, "", size, color, anchor);

    /// <summary>
    /// Builds one tab as a Toggle with two stacked pictures and hands its red dot back through the
    /// out parameter, so the caller decides who controls it. The shared group keeps the tabs
    /// exclusive; which one starts on is not set here.
    /// </summary>
    private static Toggle Tab(RectTransform bar, string name, string key, float x, ToggleGroup group, out GameObject red)
    {
        var rt = K.Place(K.Node(name, bar), new Vector2(0.5f, 0.5f), new Vector2(300, 120), new Vector2(x, 0));
        var off = ScreenArt.Picture(rt, ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "Com_Tab_Off"), true);
        var on = ScreenArt.Picture(K.Stretch(K.Node("On", rt)), ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "Com_Tab_On"));
        // The label is created after the On picture so that it draws above it; made earlier, it
        // would be covered whenever the tab is selected.
        ScreenArt.Caption(K.Stretch(K.Node("Label", rt), 10, 10, 10, 10), key, 44, ScreenArt.Ink, TextAnchor.MiddleCenter, true);
        var toggle = rt.gameObject.AddComponent<Toggle>();
        // The off picture is the target graphic and stays in place, while the on picture is the
        // toggle's check graphic, which Unity shows only while the toggle is on. Selecting a tab
        // therefore covers the off look rather than swapping sprites.
        toggle.targetGraphic = off;
        toggle.graphic = on;
        toggle.group = group;
        red = K.Place(K.Node("Red", rt), new Vector2(1f, 1f), new Vector2(44, 44), new Vector2(-6, -6)).gameObject;
        ScreenArt.Picture((RectTransform)red.transform, ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "Com_RedDot"));
        red.SetActive(false);
        return toggle;
    }

    /// <summary>
    /// Builds a clipped scroll area that moves along one axis only and returns the ScrollRect with
    /// its empty content node. The outer node is mask, viewport and ScrollRect at once, so its size
    /// is exactly the visible area.
    /// </summary>
    private static (ScrollRect scroll, RectTransform content) Scroll(RectTransform parent, string name, Vector2 size, Vector2 position, bool vertical)
    {
        var rt = K.Place(K.Node(name, parent), new Vector2(0.5f, 1f), size, position);
        K.Panel(rt, new Color(0, 0, 0, 0.18f));
        rt.gameObject.AddComponent<RectMask2D>();
        var scroll = rt.gameObject.AddComponent<ScrollRect>();
        scroll.horizontal = !vertical;
        scroll.vertical = vertical;
        scroll.movementType = ScrollRect.MovementType.Clamped;
        var content = K.Node("Content", rt);
        // The content hangs from the top left corner, so it grows down or to the right as cells
        // are added. A vertical area also anchors it to the right edge, which makes its width
        // follow the viewport.
        content.anchorMin = new Vector2(0, 1);
        content.anchorMax = vertical ? new Vector2(1, 1) : new Vector2(0, 1);
        content.pivot = new Vector2(0, 1);
        // With stretched anchors sizeDelta is added to the parent's width, so zero means as wide
        // as the viewport: a 980 wide list gets content 980 wide and 0 high, until its height is
        // set for the cells. A horizontal area has no stretched axis and needs the full size
        // spelled out.
        content.sizeDelta = vertical ? Vector2.zero : new Vector2(size.x, size.y);
        scroll.content = content;
        scroll.viewport = rt;
        return (scroll, content);
    }

    /// <summary>The label of the fit-out screen's forecast, shared with the gun screen's.</summary>
    public const string ForecastKey = "Text_ForecastLabel";

    /// <summary>The fit-out screen.</summary>
    public static GameObject BuildView()
    {
        var (root, view, panel) = ScreenArt.Popup<FitUIView>("FitUIView", new Vector2(1040, 1760), -20);
        ScreenArt.PanelTitle(panel, "Text_FitTitle", 700, 64);
        view.close = ScreenArt.CloseButton(panel, new Vector2(10, 10));

        // The blocks under the title are stacked by hand, each offset starting just below the end
        // of the one before: the forecast ends at 140 + 90 = 230, the buff line runs from 236 to
        // 306, the tabs from 310 to 440 and the lists from 460 to 1720 of the panel's 1760. A
        // change to one height means moving everything below it.
        var forecast = K.Place(K.Node("Forecast", panel), new Vector2(0.5f, 1f), new Vector2(960, 90), new Vector2(0, -140));
        K.Panel(forecast, new Color(0, 0, 0, 0.25f), false);
        // The forecast is what one sale brings (the dearest guns weighted), not the shop's income: it is
        // labelled as the gun screen labels its own, so it is not read against the main screen's income.
        var label = ScreenArt.Caption(K.Place(K.Node("Label", forecast), new Vector2(0f, 0.5f), new Vector2(560, 80), new Vector2(20, 0)), ForecastKey, 40, ScreenArt.Ink, TextAnchor.MiddleLeft);
        ScreenArt.ShrinkToFit(label.rectTransform, 26, oneLine: true);
        ScreenArt.Picture(K.Place(K.Node("Coin", forecast), new Vector2(0f, 0.5f), new Vector2(70, 70), new Vector2(600, 0)), ScreenArt.AtlasSprite("mainUI", "money"));
        // The forecast bar is shared out from the left: the label takes 20 to 580, the coin 600 to
        // 670 and the number 680 to 940 of 960.
        view.forecastNumText = Plain(K.Place(K.Node("forecastNumText", forecast), new Vector2(0f, 0.5f), new Vector2(260, 80), new Vector2(680, 0)), 48, ScreenArt.Gold, TextAnchor.MiddleLeft);
        view.buffDes = Plain(K.Place(K.Node("buffDes", panel), new Vector2(0.5f, 1f), new Vector2(960, 70), new Vector2(0, -236)), 34, ScreenArt.Ink);

        // Three tabs of 300 at x -320, 0 and 320 leave gaps of 20 and fill 940 of the bar's 960.
        var tabs = K.Place(K.Node("Tabs", panel), new Vector2(0.5f, 1f), new Vector2(960, 130), new Vector2(0, -310));
        var group = tabs.gameObject.AddComponent<ToggleGroup>();
        view.Furnituretoggle = Tab(tabs, "Furnituretoggle", "Text_FitFurniture", -320, group, out var redFurniture);
        view.Gardentoggle = Tab(tabs, "Gardentoggle", "Text_FitGarden", 0, group, out var redGarden);
        // The arms tab's dot is discarded, so the view holds no reference to it and it stays
        // hidden as Tab left it. The furniture and garden dots are kept for the view to switch.
        view.Armstoggle = Tab(tabs, "Armstoggle", "Text_FitArms", 320, group, out _);
        view.redFurniture = redFurniture;
        view.redGarden = redGarden;

        var (list, listContent) = Scroll(panel, "scrollRect", new Vector2(980, 1260), new Vector2(0, -460), true);
        var row = BuildRow(listContent);
        // The cell size has to equal the size BuildRow gives its root. With 10 of padding on both
        // sides, 10 + 960 + 10 fills the 980 wide viewport exactly.
        var loop = K.LoopList((RectTransform)list.transform, new Vector2(960, 420), new Vector2(0, 16), new RectOffset(10, 10, 10, 10));
        loop.cellTemplate = row;
        // The view and the loop list refer to the same template object, so a change to it reaches
        // both.
        view.item = row;
        view.scrollRect = loop;

        // The arms grid takes the same place and size as the furniture list, since the tabs show
        // one or the other.
        var (arms, armsContent) = Scroll(panel, "armsScrollRect", new Vector2(980, 1260), new Vector2(0, -460), true);
        var cell = BuildGunCell(armsContent);
        // The last argument is the number of columns. Three cells of 300, two gaps of 20 and 20 of
        // padding on each side add up to 980, the viewport's width, so a wider cell would no
        // longer fit three across. The cell size also has to match BuildGunCell.
        var grid = K.LoopList((RectTransform)arms.transform, new Vector2(300, 340), new Vector2(20, 20), new RectOffset(20, 20, 20, 20), 3);
        grid.cellTemplate = cell;
        // This field takes the GameObject, so that the whole grid can be switched on and off,
        // while the list that fills the cells goes to VerticalScroll_1.
        view.armsScrollRect = arms.gameObject;
        view.itemNode = armsContent;
        view.VerticalScroll_1 = grid;
        // Hidden at first because it lies exactly over the furniture list and, being created
        // later, would draw on top of it.
        arms.gameObject.SetActive(false);
        return root.gameObject;
    }

    /// <summary>A furniture row: the title and a horizontal strip of level icons.</summary>
    private static GameObject BuildRow(RectTransform parent)
    {
        var rt = K.Place(K.Node("FitItemUI", parent), new Vector2(0f, 1f), new Vector2(960, 420), Vector2.zero);
        K.Panel(rt, RowBack, false);
        var row = rt.gameObject.AddComponent<FitItemUI>();
        // The plate covers 8 to 78 from the row's top and the strip 80 to 410, which keeps both
        // inside the row's height of 420.
        var plate = K.Place(K.Node("Plate", rt), new Vector2(0f, 1f), new Vector2(420, 70), new Vector2(10, -8));
        ScreenArt.Picture(plate, ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "Com_Tab_On"));
        row.txt_Name = Plain(K.Stretch(K.Node("txt_Name", plate), 20, 4, 20, 4), 38, ScreenArt.ButtonInk);
        ScreenArt.ShrinkToFit(row.txt_Name.rectTransform, 24, oneLine: true);
        // The five levels fit the row side by side, so the strip needs no scrolling of its own.
        var content = K.Place(K.Node("Strip", rt), new Vector2(0.5f, 1f), new Vector2(940, 330), new Vector2(0, -80));
        row.content = content;
        // FitItemUI.Setdata places icon i at i * (180 + 8) and sizes the strip to count * 188.
        // Five levels give 940, the strip's width here, and the last icon ends at 4 * 188 + 180 =
        // 932. The width must stay equal to the one BuildIcon uses, or icons overlap or drift
        // apart. The row's scrollRect is left unset, so Setdata keeps the strip's x at 0.
        row.iconWidth = 180;
        row.iconSpacing = 8;
        var icon = BuildIcon(content);
        // The template stays inactive inside the strip. Setdata copies it, activates the copies
        // and never lists the template itself among the icons, so an active one would show as an
        // extra blank level.
        icon.SetActive(false);
        row.item = icon;
        return rt.gameObject;
    }

    /// <summary>The width of an icon's name: inside the frame's border, so a long name never touches it.</summary>
    public const float NameWidth = 150;

    /// <summary>One furniture level icon with its picture, name, price or state text, lock and red dot.</summary>
    private static GameObject BuildIcon(RectTransform parent)
    {
        var rt = K.Place(K.Node("Icon", parent), new Vector2(0f, 0.5f), new Vector2(180, 320), Vector2.zero);
        var back = ScreenArt.Picture(rt, ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "Com_Frame"), true);
        var button = K.ButtonOn(back);
        var icon = rt.gameObject.AddComponent<Icon>();
        icon.bright = ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "Com_Frame");
        icon.dark = ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "daoJvkuang_notOpen");
        icon.img_di = ScreenArt.Picture(K.Place(K.Node("img_di", rt), new Vector2(0.5f, 0f), new Vector2(170, 64), new Vector2(0, 8)), ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "daojvming_bottom"));
        // Four state plates share two pictures: canBuy and use look alike, and so do unlock and
        // buyed. The plate alone therefore does not tell those pairs apart.
        icon.canBuy = ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "daojvming_bottom");
        icon.unlock = ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "daojvming_bottom_notOpen");
        icon.buyed = ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "daojvming_bottom_notOpen");
        icon.use = ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "daojvming_bottom");
        icon.img_Icon = ScreenArt.Picture(K.Place(K.Node("img_Icon", rt), new Vector2(0.5f, 1f), new Vector2(150, 150), new Vector2(0, -16)), null, false, true);
        // The name starts 76 above the lower edge, just clear of the plate, which ends at 8 + 64 =
        // 72. It may wrap, unlike the row's title, which is kept to one line.
        icon.txt_Name = Plain(K.Place(K.Node("txt_Name", rt), new Vector2(0.5f, 0f), new Vector2(NameWidth, 80), new Vector2(0, 76)), 26, ScreenArt.Ink);
        ScreenArt.ShrinkToFit(icon.txt_Name.rectTransform, 16, oneLine: false);
        // The price group has the same place and size as the img_di plate and is created after it,
        // so coin and text draw on the plate.
        var money = K.Place(K.Node("Money", rt), new Vector2(0.5f, 0f), new Vector2(170, 64), new Vector2(0, 8));
        icon.gold = ScreenArt.Picture(K.Place(K.Node("gold", money), new Vector2(0f, 0.5f), new Vector2(40, 40), new Vector2(8, 0)), ScreenArt.AtlasSprite("mainUI", "money"));
        // The left inset keeps the price off the coin, which covers 8 to 48. The inset is a
        // constant owned by Icon, so changing the coin's size or place here has to be checked
        // against it.
        icon.txt_Money = Plain(K.Stretch(K.Node("txt_Money", money), Icon.CoinRoom, 0, 4, 0), 28, ScreenArt.Ink);
        // The lock spans 60 to 140 from the top, within the picture's 16 to 166, and is created
        // later so that it draws over it.
        icon.img_Lock = ScreenArt.Picture(K.Place(K.Node("img_Lock", rt), new Vector2(0.5f, 1f), new Vector2(80, 80), new Vector2(0, -60)), ScreenArt.AtlasSprite("mainUI", "Main_Lock"));
        icon.img_Lock.gameObject.SetActive(false);
        var red = K.Place(K.Node("red", rt), new Vector2(1f, 1f), new Vector2(44, 44), new Vector2(-4, -4));
        ScreenArt.Picture(red, ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "Com_RedDot"));
        icon.red = red.gameObject;
        red.gameObject.SetActive(false);
        return rt.gameObject;
    }

    /// <summary>A gun cell of the goods menu: tile, picture, name plate and its marks.</summary>
    public static GameObject BuildGunCell(RectTransform? parent)
    {
        var rt = K.Place(K.Node("MenuItems", parent), new Vector2(0f, 1f), new Vector2(300, 340), Vector2.zero);
        var tile = ScreenArt.Picture(rt, ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "daoJvkuang"), true);
        var button = K.ButtonOn(tile);
        var cell = rt.gameObject.AddComponent<MenuItems>();
        cell.DetailBtn = button;
        cell.IconIma = ScreenArt.Picture(K.Place(K.Node("IconIma", rt), new Vector2(0.5f, 1f), new Vector2(220, 220), new Vector2(0, -16)), null, false, true);
        cell.BG_bot = ScreenArt.Picture(K.Place(K.Node("BG_bot", rt), new Vector2(0.5f, 0f), new Vector2(280, 70), new Vector2(0, 12)), ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "daojvming_bottom"));
        // The name stays inside the plate's rounded ends.
        cell.NameTxT = Plain(K.Place(K.Node("NameTxT", rt), new Vector2(0.5f, 0f), new Vector2(250, 60), new Vector2(0, 18)), 30, ScreenArt.Ink);
        ScreenArt.ShrinkToFit(cell.NameTxT.rectTransform, 18, oneLine: true);
        // NewIma and the gantanhao mark occupy the same corner at the same size. If both were
        // active, the mark would cover the arrow, because it is created second. The flame sits in
        // the opposite corner and can show beside either.
        var up = K.Place(K.Node("NewIma", rt), new Vector2(1f, 1f), new Vector2(64, 64), new Vector2(-8, -8));
        ScreenArt.Picture(up, ScreenArt.AtlasSprite("mainUI", "Main_Arrow"));
        cell.NewIma = up.gameObject;
        var mark = K.Place(K.Node("gantanhao", rt), new Vector2(1f, 1f), new Vector2(64, 64), new Vector2(-8, -8));
        ScreenArt.Picture(mark, ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "img_jinggao"));
        cell.gantanhao = mark.gameObject;
        var hot = K.Place(K.Node("imgEveryGun", rt), new Vector2(0f, 1f), new Vector2(64, 64), new Vector2(8, -8));
        ScreenArt.Picture(hot, ScreenArt.AtlasSprite("mainUI", "Main_Flame"));
        cell.imgEveryGun = hot.gameObject;
        cell.roleIcon = ScreenArt.Picture(K.Place(K.Node("roleIcon", rt), new Vector2(0f, 0f), new Vector2(80, 80), new Vector2(8, 86)), null, false, true);
        // The marks and the role icon start hidden, so a fresh cell shows none of them until its
        // gun's data calls for one.
        up.gameObject.SetActive(false);
        mark.gameObject.SetActive(false);
        hot.gameObject.SetActive(false);
        cell.roleIcon.gameObject.SetActive(false);
        // The cell itself is a template and is left inactive. A copy starts inactive too, so
        // whoever places it has to switch it on.
        rt.gameObject.SetActive(false);
        return rt.gameObject;
    }

    /// <summary>
    /// Builds the template of one requirement line: an icon, a text starting 70 from the left to
    /// clear the 56 wide icon, and a button over the whole line. It is returned inactive, so copies
    /// have to be activated.
    /// </summary>
    private static DescView DescRow(RectTransform parent)
    {
        var rt = K.Place(K.Node("desc", parent), new Vector2(0f, 1f), new Vector2(820, 64), Vector2.zero);
        var row = rt.gameObject.AddComponent<DescView>();
        row.img_Icon = ScreenArt.Picture(K.Place(K.Node("img_Icon", rt), new Vector2(0f, 0.5f), new Vector2(56, 56), new Vector2(0, 0)), null, false, true);
        row.txt_Desc = Plain(K.Stretch(K.Node("txt_Desc", rt), 70, 0, 0, 0), 34, DescView.PlainColor, TextAnchor.MiddleLeft);
        // The click area is a fully transparent panel created after the icon and text, so it lies
        // above them and a tap anywhere on the line reaches the button.
        var hit = K.Panel(K.Stretch(K.Node("m_JumpBtn", rt)), new Color(1, 1, 1, 0));
        row.m_JumpBtn = hit.gameObject.AddComponent<Button>();
        row.m_JumpBtn.targetGraphic = hit;
        rt.gameObject.SetActive(false);
        return row;
    }

    /// <summary>
    /// Makes an empty column that stacks its children from the top with a gap of 6. The children's
    /// order in the hierarchy is their order on screen, and their own positions are overruled by
    /// the layout group.
    /// </summary>
    private static RectTransform Column(RectTransform parent, string name, Vector2 size, Vector2 position)
    {
        var rt = K.Place(K.Node(name, parent), new Vector2(0.5f, 1f), size, position);
        K.Line<VerticalLayoutGroup>(rt, 6, TextAnchor.UpperLeft);
        return rt;
    }

    /// <summary>The furniture upgrade dialog with its diamond confirmation panel.</summary>
    public static GameObject BuildWidget()
    {
        var (root, w, panel, close, title, level) = ScreenArt.DetailDialog<FitWidget>(FitWidget.AssetName, new Vector2(940, 1320), "txt_Name", "txt_Lv");
        (w.tfClose, w.txt_Name, w.txt_Lv) = (close, title, level);
        // The upper blocks are measured from the panel's top: the frame ends at 430, the
        // description at 530, the center column at 760 and lastFit at 920. The lower ones are
        // measured from the bottom and reach up to 300 + 70 = 370, which is 950 from the top of
        // the 1320 high panel, so 30 remain between the two stacks.
        var frame = K.Place(K.Node("Frame", panel), new Vector2(0.5f, 1f), new Vector2(300, 300), new Vector2(0, -130));
        ScreenArt.Picture(frame, ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "Com_Frame"));
        w.img_Icon = ScreenArt.Picture(K.Stretch(K.Node("img_Icon", frame), 30, 30, 30, 30), null, false, true);
        // The tutorial's line leaves the piece's name and picture in view above the buy button it points at.
        GuideKeepInSight.Mark(title, frame);
        w.txt_Desc = Plain(K.Place(K.Node("txt_Desc", panel), new Vector2(0.5f, 1f), new Vector2(820, 90), new Vector2(0, -440)), 34, ScreenArt.DarkInk);
        // At 64 a line and 6 between lines, center has room for three lines (204 of 220) and
        // lastFit for two (134 of 150). More lines would run into the block below.
        w.center = Column(panel, "center", new Vector2(820, 220), new Vector2(0, -540));
        w.lastFit = Column(panel, "lastFit", new Vector2(820, 150), new Vector2(0, -770));
        // The template hangs under the panel and not in a column, so the layout groups do not
        // count it. Its 820 width matches the columns.
        w.desc = DescRow(panel).gameObject;

        var store = K.Place(K.Node("StoreLv", panel), new Vector2(0.5f, 0f), new Vector2(820, 70), new Vector2(0, 300));
        var badge = K.Place(K.Node("m_NeedStoreLvBtn", store), new Vector2(0f, 0.5f), new Vector2(56, 56), Vector2.zero);
        var badgeImage = ScreenArt.Picture(badge, ScreenArt.AtlasSprite("OtherCommonUI", "img_Fit_Yes"), true);
        // Only the 56 wide badge is the button here, unlike a requirement line, where the whole
        // line can be tapped.
        w.m_NeedStoreLvBtn = K.ButtonOn(badgeImage);
        w.txt_Up = Plain(K.Stretch(K.Node("txt_Up", store), 70, 0, 0, 0), 34, ScreenArt.DarkInk, TextAnchor.MiddleLeft);

        var price = K.Place(K.Node("Price", panel), new Vector2(0.5f, 0f), new Vector2(420, 80), new Vector2(0, 210));
        K.Panel(price, new Color(0, 0, 0, 0.55f), false);
        w.img_gold = ScreenArt.Picture(K.Place(K.Node("img_gold", price), new Vector2(0f, 0.5f), new Vector2(64, 64), new Vector2(16, 0)), ScreenArt.AtlasSprite("mainUI", "money"));
        w.txt_Money = Plain(K.Stretch(K.Node("txt_Money", price), 90, 0, 10, 0), 44, ScreenArt.Gold);

        // The buy and ad buttons are 380 wide with centres at -200 and 200, which leaves a gap of
        // 20 around the panel's middle.
        w.btn_Up = ScreenArt.SpriteButton(K.Place(K.Node("btn_Up", panel), new Vector2(0.5f, 0f), new Vector2(380, 150), new Vector2(-200, 40)), "Com_Btn_Yellow", "Text_FitBuy", 50);
        var ad = K.Place(K.Node("btn_Ad", panel), new Vector2(0.5f, 0f), new Vector2(380, 150), new Vector2(200, 40));
        var adImage = ScreenArt.Picture(ad, ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "Com_Btn_Green"), true);
        w.btn_Ad = K.ButtonOn(adImage);
        ScreenArt.Picture(K.Place(K.Node("AdIcon", ad), new Vector2(0f, 0.5f), new Vector2(70, 70), new Vector2(20, 8)), ScreenArt.AtlasSprite("ShopPayUI", "Img_33"));
        ScreenArt.Caption(K.Place(K.Node("Label", ad), new Vector2(0.5f, 1f), new Vector2(260, 60), new Vector2(30, -14)), "Text_FitAdBuy", 36, ScreenArt.ButtonInk);
        w.img_ADMoney = ScreenArt.Picture(K.Place(K.Node("img_ADMoney", ad), new Vector2(0.5f, 0f), new Vector2(46, 46), new Vector2(-40, 26)), ScreenArt.AtlasSprite("mainUI", "money"));
        w.txt_ADMoney = Plain(K.Place(K.Node("txt_ADMoney", ad), new Vector2(0.5f, 0f), new Vector2(200, 56), new Vector2(70, 20)), 34, ScreenArt.ButtonInk, TextAnchor.MiddleLeft);

        (w.build, w.costNum, w.btnYes, w.btnNo) = DiamondConfirm(root, "build");
        return root.gameObject;
    }

    /// <summary>
    /// The hidden panel that offers diamonds for the gold a purchase lacks: the diamond cost and the yes
    /// and no buttons, over its own shade.
    /// </summary>
    private static (GameObject confirm, Text cost, Button yes, Button no) DiamondConfirm(RectTransform root, string name)
    {
        // The panel is stretched over the whole root and not placed in the dialog's panel. Both
        // callers add it as their last step, so it draws over everything built before it.
        var node = K.Stretch(K.Node(name, root));
        var confirm = ScreenArt.ShadedPanel(node, new Vector2(820, 560));
        ScreenArt.Caption(K.Place(K.Node("Title", confirm), new Vector2(0.5f, 1f), new Vector2(740, 180), new Vector2(0, -40)), "Text_DiamondToGold", 40, ScreenArt.Ink);
        ScreenArt.Picture(K.Place(K.Node("Gem", confirm), new Vector2(0.5f, 0.5f), new Vector2(90, 90), new Vector2(-90, 20)), ScreenArt.AtlasSprite("ShopPayUI", "diamond_1"));
        var cost = Plain(K.Place(K.Node("costNum", confirm), new Vector2(0.5f, 0.5f), new Vector2(200, 90), new Vector2(40, 20)), 56, ScreenArt.Gold, TextAnchor.MiddleLeft);
        var yes = ScreenArt.SpriteButton(K.Place(K.Node("btnYes", confirm), new Vector2(0.5f, 0f), new Vector2(300, 130), new Vector2(170, 40)), "Com_Btn_Yellow", "Text_Yes", 46);
        var no = ScreenArt.SpriteButton(K.Place(K.Node("btnNo", confirm), new Vector2(0.5f, 0f), new Vector2(300, 130), new Vector2(-170, 40)), "Com_Btn_Grey", "Text_No", 46);
        // The outer node is the one hidden and returned, so a single SetActive shows or hides the
        // shade and the panel together.
        node.gameObject.SetActive(false);
        return (node.gameObject, cost, yes, no);
    }

    /// <summary>
    /// Builds a captioned line and returns only its value label, the part that changes. The line
    /// node comes back separately, so a caller can hide caption and value in one step. The
    /// caption's 420 and the value's 400 make up the full 820.
    /// </summary>
    private static Text InfoLine(RectTransform parent, string name, string key, float y, out RectTransform line)
    {
        line = K.Place(K.Node(name, parent), new Vector2(0.5f, 1f), new Vector2(820, 64), new Vector2(0, y));
        ScreenArt.Caption(K.Place(K.Node("Label", line), new Vector2(0f, 0.5f), new Vector2(420, 60), Vector2.zero), key, 36, ScreenArt.DarkInk, TextAnchor.MiddleLeft);
        return Plain(K.Place(K.Node("Value", line), new Vector2(1f, 0.5f), new Vector2(400, 60), Vector2.zero), 38, ScreenArt.ButtonInk, TextAnchor.MiddleRight);
    }

    /// <summary>The gun detail view with its diamond top-up panel.</summary>
    public static GameObject BuildDetail()
    {
        var (root, v, panel, close, title, level) = ScreenArt.DetailDialog<MenuDetailView>(MenuItems.DetailWidget, new Vector2(940, 1400), "NameTxT", "LvTxT");
        (v.CloseBtn, v.NameTxT, v.LvTxT) = (close, title, level);
        var frame = K.Place(K.Node("Frame", panel), new Vector2(0.5f, 1f), new Vector2(420, 320), new Vector2(0, -130));
        ScreenArt.Picture(frame, ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "daoJvkuang"));
        // The tutorial's line leaves the gun's name and picture in view above the button it points at.
        GuideKeepInSight.Mark(title, frame);
        // One loop body builds the four gun nodes, and each entry's lambda stores the node and its
        // picture in the matching pair of fields on the view. All four fill the same area of the
        // frame and none is hidden here, so choosing the visible one is left to the view.
        foreach (var (name, set) in new (string, Action<GameObject, Image>)[]
        {
            ("shouQiangNode", (n, i) => { v.shouQiangNode = n; v.shouQiangIconIma = i; }),
            ("ziDongNode", (n, i) => { v.ziDongNode = n; v.ziDongIconIma = i; }),
            ("banZIDongNode", (n, i) => { v.banZIDongNode = n; v.banZIDongIconIma = i; }),
            ("OtherGunNode", (n, i) => { v.OtherGunNode = n; v.OtherGunIconIma = i; }),
        })
        {
            var node = K.Stretch(K.Node(name, frame), 30, 20, 30, 20);
            var image = ScreenArt.Picture(K.Stretch(K.Node("Icon", node)), null, false, true);
            set(node.gameObject, image);
        }
        v.DescTxT = Plain(K.Place(K.Node("DescTxT", panel), new Vector2(0.5f, 1f), new Vector2(820, 110), new Vector2(0, -460)), 34, ScreenArt.DarkInk);
        v.SpendTimeTxT = Plain(K.Place(K.Node("SpendTimeTxT", panel), new Vector2(0.5f, 1f), new Vector2(820, 60), new Vector2(0, -580)), 36, ScreenArt.DarkInk, TextAnchor.MiddleLeft);
        // The price lines are 70 apart for a height of 64. The sell price's line node is dropped,
        // while the next two are kept so the view can hide a whole line when it does not apply.
        v.SellPriceTxT = InfoLine(panel, "SellPrice", "Text_SellPrice", -650, out _);
        v.NextLvSellPriceTxT = InfoLine(panel, "nextLvNode", "Text_NextSellPrice", -720, out var next);
        v.nextLvNode = next.gameObject;
        v.popularityTxT = InfoLine(panel, "PopularNode", "Text_NeedPopularity", -790, out var popular);
        v.PopularNode = popular.gameObject;
        v.RoleDesTxt = Plain(K.Place(K.Node("RoleDesTxt", panel), new Vector2(0.5f, 1f), new Vector2(820, 80), new Vector2(0, -870)), 32, ScreenArt.DarkInk);
        v.btnGetR = ScreenArt.SpriteButton(K.Place(K.Node("btnGetR", panel), new Vector2(0.5f, 0f), new Vector2(360, 120), new Vector2(-220, 210)), "Com_Btn_Blue", "Text_GetPopularity", 36, ScreenArt.Ink);
        var up = K.Place(K.Node("LvUpBtn", panel), new Vector2(0.5f, 0f), new Vector2(480, 160), new Vector2(0, 40));
        var upImage = ScreenArt.Picture(up, ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "Com_Btn_Yellow"), true);
        v.LvUpBtn = K.ButtonOn(upImage);
        ScreenArt.Picture(K.Place(K.Node("Icon", up), new Vector2(0f, 0.5f), new Vector2(56, 56), new Vector2(30, -20)), ScreenArt.AtlasSprite("mainUI", "money"));
        v.LvUpTxT = Plain(K.Place(K.Node("Text", up), new Vector2(0.5f, 1f), new Vector2(440, 70), new Vector2(0, -10)), 46, ScreenArt.ButtonInk);
        // The price is shifted 40 to the right to make room for the coin: on the 480 wide button
        // it starts at 240 + 40 - 180 = 100, past the coin's end at 30 + 56 = 86.
        v.LvUpPriceTxT = Plain(K.Place(K.Node("Price", up), new Vector2(0.5f, 0f), new Vector2(360, 60), new Vector2(40, 16)), 34, ScreenArt.ButtonInk);

        (v.Diamond, v.diamondCost, v.diamondYes, v.diamondNo) = DiamondConfirm(root, "Diamond");
        return root.gameObject;
    }
}
