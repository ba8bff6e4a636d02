/*
 * Builds in code the object trees of the clerk screen and of the level-up tip, and registers the
 * two builders under their template paths. BuildView lays out the panel, its tabs and pages, then
 * a hidden tile template and three hidden overlays; BuildTip makes the tip on its own. Each
 * builder writes the parts it creates into the public fields of the component on its root, and
 * those components later fill in texts and sprites and switch parts on and off. Some parts are
 * found by object name or by parent instead, so names and nesting matter as much as the fields.
 */
using Game.Services;
using K = OwnFramework.UI.UITemplateKit;
using S = Game.Services.ServiceArt;

namespace Game.Staff;

/// <summary>
/// The templates of the clerk screen: the screen with its three tabs, the slot and waiting tiles, the
/// bonus tiles, the upgrade panel, the stage-entry list, the bonus details and the level-up tip.
/// </summary>
public static class ShopClerkUITemplates
{
    public const string TipPath = "Prefab/UI/ShopClerkUI/ClerkUpgradeTip";

    /// <summary>The clerk screen's drawing order: over the main screen's groups, under the pop-up and tip groups.</summary>
    public const int ScreenSortingOrder = 5500;

    /// <summary>
    /// Anchor points as fractions of the parent: x runs from 0 at the left to 1 at the right, y
    /// from 0 at the bottom to 1 at the top. Offsets follow the same axes, so a part hung from the
    /// top has a negative y to move down.
    /// </summary>
    public static readonly Vector2 Top = K.Top, Bottom = K.Bottom, Centre = K.Centre;
    public static readonly Vector2 TopLeft = new(0f, 1f), TopRight = new(1f, 1f), Left = K.Left, Right = K.Right;
    public static readonly Color Header = new(1f, 0.84f, 0.37f, 1f);
    /// <summary>The height of a tab page, from under the tabs to a margin above the panel's bottom edge.</summary>
    public const float PageHeight = 1370;
    public static readonly Color Soft = new(0.82f, 0.84f, 0.9f, 1f);

    /// <summary>
    /// Passes both builders as delegates and calls neither here. The paths are the keys the trees
    /// are registered under, so a path must change together with whatever loads it.
    /// </summary>
    public static void Register()
    {
        Prefabs.RegisterOnce(ShopClerkUIController.TemplatePath, BuildView);
        Prefabs.RegisterOnce(TipPath, BuildTip);
    }

    /// <summary>
    /// Looks a sprite up in the common atlas. The result may be null, and callers hand it on
    /// unchecked.
    /// </summary>
    private static Sprite? Common(string name) => ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, name);

    // ---- the screen ----

    public static GameObject BuildView()
    {
        var root = K.Stretch(K.Node("ShopClerkUI", null));
        // The older windows' root draws under the screen groups: the clerk screen sorts itself above the
        // main screen and below the pop-ups and tips it opens.
        var canvas = root.gameObject.AddComponent<Canvas>();
        // A nested canvas uses its own sortingOrder only when overrideSorting is on; without it
        // the screen would draw in its parent canvas's order.
        canvas.overrideSorting = true;
        canvas.sortingOrder = ScreenSortingOrder;
        // A nested canvas needs its own raycaster, because the parent's one does not report hits
        // on graphics that belong to this canvas.
        root.gameObject.AddComponent<GraphicRaycaster>();
        // Added before the panel: later siblings draw over earlier ones, so the shade lies behind
        // the panel.
        ScreenArt.ShadeOver(root);
        var view = root.gameObject.AddComponent<ShopClerkUIView>();
        var panel = ScreenArt.CentredPanel(root, new Vector2(1040, 1660), -70);
        ScreenArt.NarrowRibbonTitle(panel, "Text_ClerkTitle");
        view.btnClose = ScreenArt.CloseButton(panel, new Vector2(24, 24));

        var tabs = K.Place(K.Node("Tabs", panel), Top, new Vector2(960, 110), new Vector2(0, -110));
        // The order here must match arrToggleContent below: index 0 is the stage page, 1 the group
        // page, 2 the bonus page.
        var keys = new[] { "Text_ClerkTabStage", "Text_ClerkTabGroup", "Text_ClerkTabBuff" };
        view.arrToggleBtn = new Button[3];
        for (var i = 0; i < 3; i++)
        {
            // The tabs start at x = 15, 330 and 645. Each is 300 wide, so the last ends at 945 and
            // leaves the same 15 margin in the 960-wide strip as on the left.
            var tab = K.Place(K.Node("Tab" + i, tabs), Left, new Vector2(300, 100), new Vector2(15 + i * 315, 0));
            var off = ScreenArt.Picture(tab, Common("Com_Tab_Off"), true);
            // The lit look is a child stretched over the unlit picture, so switching a tab means
            // switching this object. Only tab 0 starts lit, matching the one page left active
            // below.
            var on = K.Stretch(K.Node("On", tab));
            ScreenArt.Picture(on, Common("Com_Tab_On"));
            on.gameObject.SetActive(i == 0);
            ScreenArt.Caption(K.Stretch(K.Node("Label", tab), 10, 8, 10, 8), keys[i], 40, ScreenArt.Ink, TextAnchor.MiddleCenter, true);
            var button = K.ButtonOn(off);
            view.arrToggleBtn[i] = button;
        }
        // These two fields are the same buttons as array entries 0 and 2, not further ones.
        view.btnStage = view.arrToggleBtn[0];
        view.btnBuff = view.arrToggleBtn[2];

        // The pages end inside the panel's frame: what scrolls past their bottom is clipped there.
        var stagePage = K.Place(K.Node("StagePage", panel), Top, new Vector2(980, PageHeight), new Vector2(0, -240));
        // The three pages share one place and size, so just one should be active at a time. They
        // run from 240 to 1610 below the panel's top, 20 under the tabs (which end at 220) and 50
        // above the edge of the 1660-high panel.
        var groupPage = K.Place(K.Node("GroupPage", panel), Top, new Vector2(980, PageHeight), new Vector2(0, -240));
        var buffPage = K.Place(K.Node("BuffPage", panel), Top, new Vector2(980, PageHeight), new Vector2(0, -240));
        view.arrToggleContent = new[] { stagePage.gameObject, groupPage.gameObject, buffPage.gameObject };
        BuildStagePage(stagePage, view);
        ScreenArt.Caption(K.Place(K.Node("Soon", groupPage), Top, new Vector2(900, 200), new Vector2(0, -200)), "Text_ClerkGroupEmpty", 42, Soft);
        groupPage.gameObject.SetActive(false);
        BuildBuffPage(buffPage, view);
        buffPage.gameObject.SetActive(false);

        // Kept inactive as the pattern for waiting tiles. Its 220 × 290 must equal the cell size
        // of the waiting grid in BuildStagePage.
        var template = BuildTile(root, "ClerkWaitTile", new Vector2(220, 290), 34);
        template.gameObject.SetActive(false);
        view.clerkWaitTemplate = template.gameObject;

        // The overlays are children of the root, not of the panel, and come after it, so they draw
        // over the whole clerk screen.
        view.scrClerkUpgradeWidget = BuildUpgradeWidget(root);
        view.scrClerkEnterStageWidget = BuildEnterStageWidget(root);
        view.scrClerkBuffDetailsWidget = BuildBuffDetails(root);
        return root.gameObject;
    }

    /// <summary>
    /// Turns an area into a scrolling list and gives back its content. The tint's alpha of 0.001
    /// keeps the area from visibly darkening the panel. The content starts 1500 high, a little more
    /// than a tab page.
    /// </summary>
    private static (ScrollRect scroll, RectTransform content) Scroll(RectTransform area) =>
        K.ScrollList(area, tint: new Color(0, 0, 0, 0.001f), contentSize: new Vector2(0, 1500));

    private static void BuildStagePage(RectTransform page, ShopClerkUIView view)
    {
        var (_, content) = Scroll(page);
        // The vertical group stacks the children in the order they are created, so the sequence
        // below is the order on screen, and their own offsets are left at zero.
        K.Line<VerticalLayoutGroup>(content, 0, TextAnchor.UpperCenter);
        view.reTraClerkPageContent = content;

        ScreenArt.Caption(K.Place(K.Node("StageHeader", content), Top, new Vector2(940, 80), Vector2.zero), "Text_ClerkStage", 44, Header, TextAnchor.MiddleLeft, true);
        var slots = K.Place(K.Node("reTraParentClerkUp", content), Top, new Vector2(960, 700), Vector2.zero);
        // Three columns take 3 × 290 + 2 × 30 = 930 of the 960 width, and the six slots make two
        // rows of 2 × 330 + 24 = 684, which fit the 700 height.
        K.Grid(slots, new Vector2(290, 330), new Vector2(30, 24), 3);
        for (var i = 0; i < 6; i++) BuildTile(slots, "Slot" + i, new Vector2(290, 330), 27);
        view.reTraParentClerkUp = slots;

        ScreenArt.Caption(K.Place(K.Node("WaitHeader", content), Top, new Vector2(940, 80), Vector2.zero), "Text_ClerkWaiting", 44, Header, TextAnchor.MiddleLeft, true);
        var wait = K.Place(K.Node("reTraParentClerkWait", content), Top, new Vector2(960, 300), Vector2.zero);
        // Four columns take 4 × 220 + 3 × 20 = 940 of 960. The starting height of 300 holds one
        // row; two rows need 2 × 290 + 20 = 600.
        K.Grid(wait, new Vector2(220, 290), new Vector2(20, 20), 4);
        view.reTraParentClerkWait = wait;
        // These three numbers repeat the grid's cell height, spacing and column count for the
        // view, so change them together with the grid.
        view.waitCellHeight = 290;
        view.waitSpacing = 20;
        view.waitColumns = 4;

        var describe = K.Place(K.Node("txtDescribe", content), Top, new Vector2(900, 170), Vector2.zero);
        ScreenArt.Caption(describe, "Text_ClerkWaitEmpty", 36, Soft);
        view.reTraDescribe = describe;
    }

    /// <summary>A tile of a clerk or a slot, scaled from the slot tile's 290 × 330.</summary>
    public static ClerkItem BuildTile(RectTransform parent, string name, Vector2 size, int fontSize)
    {
        // The scale comes from the width alone: 1 for a 290-wide slot, about 0.76 for a 220-wide
        // waiting tile. A tile that is taller in proportion gets extra free height, not stretched
        // parts.
        var f = size.x / 290f;
        var rt = K.Place(K.Node(name, parent), Top, size, Vector2.zero);
        var bg = ScreenArt.Picture(rt, Common("Clerk_SlotFree"), true);
        var button = K.ButtonOn(bg);
        var item = rt.gameObject.AddComponent<ClerkItem>();
        item.imgBg = bg;
        item.btnSelf = button;
        // The item keeps one background per state, so it can change its look by swapping the
        // sprite on imgBg without loading anything.
        item.bgLocked = Common("Clerk_SlotLock");
        item.bgFree = Common("Clerk_SlotFree");
        item.bgTaken = Common("Clerk_SlotOn");
        item.bgLocking = Common("Clerk_SlotLocking");
        item.bgWaiting = Common("Clerk_Wait");
        item.imgClerk = ScreenArt.Picture(K.Place(K.Node("imgClerk", rt), Top, new Vector2(230 * f, 230 * f), new Vector2(0, -22 * f)), null, false, true);
        var lv = K.Place(K.Node("imgLv", rt), TopLeft, new Vector2(110 * f, 50 * f), new Vector2(8 * f, -8 * f));
        item.imgLv = ScreenArt.Picture(lv, Common("btn_dalan"));
        // The level's font shrinks with the tile and is cut to a whole number: 30 at full size,
        // and 28 × 0.76 + 2, so 23, on a waiting tile.
        item.txtLv = K.Label(K.Stretch(K.Node("txtLv", lv)), "", (int)(28 * f + 2), ScreenArt.Ink);
        item.txtName = K.Fit(K.Label(K.Place(K.Node("txtName", rt), Bottom, new Vector2(270 * f, 64 * f), new Vector2(0, 10 * f)), "", fontSize, ScreenArt.Ink), 18, fontSize);
        // The positive offsets push the mark slightly past the tile's top right corner.
        item.imgUpgradeTip = ScreenArt.Picture(K.Place(K.Node("imgUpgradeTip", rt), TopRight, new Vector2(72 * f, 72 * f), new Vector2(6 * f, 6 * f)), Common("img_GradeUp"), false, true);
        // The lock and the add sign below sit in nearly the same spot in the middle of the tile
        // and both start hidden, so a new tile shows neither until its state is set.
        var unlock = K.Place(K.Node("rectUnlock", rt), Top, new Vector2(120 * f, 120 * f), new Vector2(0, -80 * f));
        ScreenArt.Picture(unlock, Common("img_suo"), false, true);
        item.rectUnlock = unlock;
        unlock.gameObject.SetActive(false);
        item.imgAddClerkTip = ScreenArt.Picture(K.Place(K.Node("imgAddClerkTip", rt), Top, new Vector2(130 * f, 130 * f), new Vector2(0, -75 * f)), Common("img_AddClerk"), false, true);
        item.imgAddClerkTip.gameObject.SetActive(false);
        var like = K.Place(K.Node("Like", rt), Bottom, new Vector2(240 * f, 18 * f), new Vector2(0, 78 * f));
        K.Panel(like, new Color(0, 0, 0, 0.5f), false);
        var fill = K.Stretch(K.Node("imgFavorability", like), 2, 2, 2, 2).gameObject.AddComponent<CustomImage>();
        fill.color = new Color(1f, 0.45f, 0.6f, 1f);
        // The fill amount cuts the bar only when the type is Filled; it runs from 0 (empty) to 1
        // (full width).
        fill.type = Image.Type.Filled;
        fill.fillMethod = Image.FillMethod.Horizontal;
        fill.fillAmount = 0;
        fill.raycastTarget = false;
        item.imgFavorability = fill;
        // The bar's frame is hidden, not the fill. The item holds only the fill, so showing the
        // bar means activating the fill's parent.
        like.gameObject.SetActive(false);
        return item;
    }

    private static void BuildBuffPage(RectTransform page, ShopClerkUIView view)
    {
        var (_, content) = Scroll(page);
        // The list works on the same page object that Scroll has just prepared, so keep this
        // order. Two cells of 470, the gap of 20 and the side padding of 10 + 10 fill the page's
        // 980 exactly.
        var list = K.LoopList(page, new Vector2(470, 170), new Vector2(20, 18), new RectOffset(10, 10, 10, 10), 2);
        var cell = BuildBuffCell(content);
        // One inactive cell serves both the list and the view as their pattern. BuildBuffCell must
        // keep the 470 × 170 given to the list.
        list.cellTemplate = cell;
        view.scrBuffScrollVeiw = list;
        view.reTraParentBuffs = content;
        view.buffTemplate = cell;
    }

    /// <summary>The width and font size of a bonus tile's name and value.</summary>
    public const float BuffTextWidth = 332;
    public const int BuffFontSize = 30;

    private static GameObject BuildBuffCell(RectTransform parent)
    {
        var rt = K.Place(K.Node("BuffItem", parent), TopLeft, new Vector2(470, 170), Vector2.zero);
        var bg = ScreenArt.Panel(rt, "Com_Panel_S");
        var button = K.ButtonOn(bg);
        var item = rt.gameObject.AddComponent<BuffItem>();
        item.imgBuff = ScreenArt.Picture(K.Place(K.Node("imgBuff", rt), Left, new Vector2(100, 100), new Vector2(16, 0)), null, false, true);
        // The name column is as wide as the tile allows, so the kinds' names fit on one line in every language.
        item.txtBuffDescribe = K.Label(K.Place(K.Node("txtBuffDescribe", rt), Left, new Vector2(BuffTextWidth, 130), new Vector2(128, 0)), "", BuffFontSize, ScreenArt.Ink, TextAnchor.MiddleLeft);
        // A one-line window over the same column as the plain name, which starts at 128 and ends
        // at 460 of the tile's 470. The mask clips whatever runs out of it. It starts hidden, so
        // the plain text is the one in use at first.
        var marquee = K.Place(K.Node("Marquee", rt), Left, new Vector2(BuffTextWidth, 48), new Vector2(128, 20));
        marquee.gameObject.AddComponent<RectMask2D>();
        var a = K.Label(K.Place(K.Node("A", marquee), Left, new Vector2(BuffTextWidth, 48), Vector2.zero), "", BuffFontSize, ScreenArt.Ink, TextAnchor.MiddleLeft);
        var b = K.Label(K.Place(K.Node("B", marquee), Left, new Vector2(BuffTextWidth, 48), Vector2.zero), "", BuffFontSize, ScreenArt.Ink, TextAnchor.MiddleLeft);
        // Overflow keeps a long text on one line that runs on past its box; wrapping would break
        // it into lines that the 48-high window cuts off.
        a.horizontalOverflow = HorizontalWrapMode.Overflow;
        b.horizontalOverflow = HorizontalWrapMode.Overflow;
        item.arrTex = new[] { a, b };
        marquee.gameObject.SetActive(false);
        rt.gameObject.SetActive(false);
        return rt.gameObject;
    }

    // ---- the panels over the screen ----

    private static (RectTransform root, RectTransform panel, Button close) Overlay(RectTransform parent, string name, Vector2 size, string titleKey, float y = 0)
    {
        // Popup builds a tree of its own, which is then moved under the screen; passing false
        // keeps its local position and size. It is hidden before the caller adds the widget
        // component, which matters for widgets that bind their buttons only once.
        var (root, panel, close) = Game.UI.AroundKit.Popup(name, size, titleKey, y);
        root.SetParent(parent, false);
        root.gameObject.SetActive(false);
        return (root, panel, close);
    }

    private static Text InfoLine(RectTransform parent, string name, float y, Color ink)
    {
        var text = K.Label(K.Place(K.Node(name, parent), TopLeft, new Vector2(760, 100), new Vector2(120, y)), "", 36, ink, TextAnchor.MiddleLeft);
        // The name "Icon" and its place directly under the text are required:
        // ClerkUpgradeWidget.SetIcon finds it by that path. It hangs 100 to the left of the text,
        // so with the text at x = 120 it starts at 20.
        ScreenArt.Picture(K.Place(K.Node("Icon", (RectTransform)text.transform), Left, new Vector2(86, 86), new Vector2(-100, 0)), null, false, true);
        return text;
    }

    private static ClerkUpgradeWidget BuildUpgradeWidget(RectTransform parent)
    {
        var (root, panel, close) = Overlay(parent, "ClerkUpgradeWidget", new Vector2(960, 1440), "Text_ClerkUpgrade");
        // The widget's Bind runs once and skips null buttons, so the button fields must be set
        // before the panel is first opened; a button assigned later would get no listener.
        var w = root.gameObject.AddComponent<ClerkUpgradeWidget>();
        w.btnClose = close;
        // BuildTile anchors a tile to the top centre; the next two lines hang it from the top left
        // corner instead. It then spans x = 40 to 300, just left of the texts that start at 330.
        var tile = BuildTile(panel, "scrClerkItem", new Vector2(260, 300), 32);
        ((RectTransform)tile.transform).anchorMin = ((RectTransform)tile.transform).anchorMax = ((RectTransform)tile.transform).pivot = TopLeft;
        ((RectTransform)tile.transform).anchoredPosition = new Vector2(40, -110);
        w.scrClerkItem = tile;
        w.txtName = S.Text(panel, "txtName", TopLeft, new Vector2(600, 76), new Vector2(330, -110), 50, ScreenArt.Gold, TextAnchor.MiddleLeft);
        w.txtDescribe = S.Text(panel, "txtDescribe", TopLeft, new Vector2(600, 150), new Vector2(330, -190), 30, Soft, TextAnchor.UpperLeft);
        var state = K.Place(K.Node("imgWorkState", panel), TopLeft, new Vector2(200, 66), new Vector2(330, -344));
        w.imgWorkState = ScreenArt.Picture(state, Common("btn_dalan"));
        // The label must stay a child of imgWorkState, since ShowWorkState finds it by searching
        // there and no field holds it.
        K.Label(K.Stretch(K.Node("Text", state), 8, 4, 8, 8), "", 32, ScreenArt.Ink);
        w.imgPowerCD = ScreenArt.Picture(K.Place(K.Node("imgPowerCD", panel), TopLeft, new Vector2(60, 60), new Vector2(550, -347)), Common("img_Clock"), false, true);
        w.txtPowerCD = S.Text(panel, "txtPowerCD", TopLeft, new Vector2(200, 66), new Vector2(620, -344), 36, ScreenArt.Ink, TextAnchor.MiddleLeft);

        var info = S.Box(panel, "Info", Top, new Vector2(880, 560), new Vector2(0, -440));
        ScreenArt.Caption(K.Place(K.Node("NowHeader", info), TopLeft, new Vector2(400, 60), new Vector2(30, -16)), "Text_ClerkNow", 36, Header, TextAnchor.MiddleLeft);
        w.txtInfoCurrent = InfoLine(info, "txtInfoCurrent", -76, ScreenArt.Ink);
        // The widget still writes the value into this text, but it is hidden, so the number is not
        // seen. The one for the next level below works the same way.
        w.txtPublityCurrent = S.Text(info, "txtPublityCurrent", TopRight, new Vector2(10, 10), Vector2.zero, 10, ScreenArt.Ink);
        w.txtPublityCurrent.gameObject.SetActive(false);
        // At the top level SetNextUpgradeInfo hides the direct parent of txtInfoNext. Everything
        // that must vanish then, both headers included, therefore belongs inside this block.
        var next = K.Place(K.Node("Next", info), Top, new Vector2(880, 360), new Vector2(0, -190));
        ScreenArt.Caption(K.Place(K.Node("NextHeader", next), TopLeft, new Vector2(400, 60), new Vector2(30, 0)), "Text_ClerkNext", 36, Header, TextAnchor.MiddleLeft);
        w.txtInfoNext = InfoLine(next, "txtInfoNext", -60, ScreenArt.Ink);
        ScreenArt.Caption(K.Place(K.Node("MaxHeader", next), TopLeft, new Vector2(400, 60), new Vector2(30, -180)), "Text_ClerkMaxLevel", 36, Header, TextAnchor.MiddleLeft);
        w.txtInfoMax = InfoLine(next, "txtInfoMax", -240, Soft);
        w.txtPublityNext = S.Text(next, "txtPublityNext", TopRight, new Vector2(10, 10), Vector2.zero, 10, ScreenArt.Ink);
        w.txtPublityNext.gameObject.SetActive(false);

        var upgrade = S.Plain(panel, "btnUpgrade", "Com_Btn_Green", Top, new Vector2(460, 160), new Vector2(0, -1030));
        ScreenArt.Caption(K.Place(K.Node("Label", (RectTransform)upgrade.transform), Top, new Vector2(440, 70), new Vector2(0, -14)), "Text_ClerkUpgrade", 44, new Color(0.05f, 0.22f, 0.09f, 1f));
        var price = K.Place(K.Node("Price", (RectTransform)upgrade.transform), Bottom, new Vector2(440, 64), new Vector2(0, 18));
        w.imgUpgradeNeedGold = ScreenArt.Picture(K.Place(K.Node("imgUpgradeNeedGold", price), Left, new Vector2(60, 60), new Vector2(70, 0)), ScreenArt.AtlasSprite("mainUI", "money"), false, true);
        // SetUpgradeCD replaces the icon's sprite when the price is in hemp, so the money sprite
        // is kept here to put back for a clerk at a lower level.
        w.moneySprite = w.imgUpgradeNeedGold.sprite;
        w.txtUpgradeNeedGold = K.Label(K.Place(K.Node("txtUpgradeNeedGold", price), Left, new Vector2(280, 64), new Vector2(140, 0)), "", 40, ScreenArt.Ink, TextAnchor.MiddleLeft);
        w.btnUpgrade = upgrade;

        // Takes the same area as the upgrade button. SetUpgradeCD and AddClerkUpgradeCD show one
        // and hide the other, and at the top level both are hidden.
        var running = K.Place(K.Node("retraUpgradeCD", panel), Top, new Vector2(880, 180), new Vector2(0, -1020));
        ScreenArt.Caption(K.Place(K.Node("Label", running), Left, new Vector2(260, 70), new Vector2(20, 34)), "Text_ClerkUpgrading", 38, Header, TextAnchor.MiddleLeft);
        w.txtUpgradeCD = K.Label(K.Place(K.Node("txtUpgradeCD", running), Left, new Vector2(300, 80), new Vector2(20, -36)), "", 54, ScreenArt.Ink, TextAnchor.MiddleLeft);
        var ad = S.Plain(running, "btnSeeADUpgradeCD", "Com_Btn_Yellow", Right, new Vector2(400, 150), new Vector2(-20, 0));
        ScreenArt.Picture(K.Place(K.Node("AdIcon", (RectTransform)ad.transform), Left, new Vector2(80, 80), new Vector2(26, 4)), ScreenArt.AtlasSprite("ShopPayUI", "Img_33"), false, true);
        ScreenArt.Caption(K.Place(K.Node("Label", (RectTransform)ad.transform), Left, new Vector2(280, 120), new Vector2(110, 4)), "Text_ClerkSpeedUp", 40, ScreenArt.ButtonInk);
        w.btnSeeADUpgradeCD = ad;
        w.retraUpgradeCD = running;
        running.gameObject.SetActive(false);

        // The two red buttons share one place: Init shows this one for a clerk on stage and
        // btnFire for one that is not.
        w.btnOutStage = S.Button(panel, "btnOutStage", "Com_Btn_Red", "Text_ClerkOutStage", Bottom, new Vector2(380, 140), new Vector2(0, 50), 42, Color.white);
        w.btnFire = S.Button(panel, "btnFire", "Com_Btn_Red", "Text_ClerkFire", Bottom, new Vector2(380, 140), new Vector2(0, 50), 42, Color.white);
        // Bind finds this button by the name btnTest and shows it only in test mode, so the name
        // must not change.
        var test = S.Button(panel, "btnTest", "Com_Btn_Grey", "Text_Confirm", new Vector2(1f, 0f), new Vector2(170, 100), new Vector2(-30, 70), 30, ScreenArt.Ink);
        // The localizing component is switched off before the fixed text is set, so that it does
        // not write its own text over it. Both lookups are taken as present and would throw if the
        // button had no such label.
        test.GetComponentInChildren<Text>()!.gameObject.GetComponent<LocalizationText>()!.enabled = false;
        test.GetComponentInChildren<Text>()!.text = "-20s";
        w.btnTest = test;

        // Created after the panel's other controls, so the dimmed cover and its question draw over
        // them. Init hides it again each time the panel opens, so an unanswered question does not
        // carry over to the next clerk.
        var fire = K.Stretch(K.Node("goReTraFire", panel));
        K.Panel(fire, new Color(0.02f, 0.02f, 0.05f, 0.75f), true);
        var ask = K.Place(K.Node("Ask", fire), Centre, new Vector2(760, 460), Vector2.zero);
        ScreenArt.Panel(ask);
        ScreenArt.Caption(K.Place(K.Node("Text", ask), Top, new Vector2(680, 200), new Vector2(0, -40)), "Text_ClerkFireAsk", 42, ScreenArt.Ink);
        w.btnCancelFire = S.Button(ask, "btnCancelFire", "Com_Btn_Green", "Text_ClerkFireNo", Bottom, new Vector2(300, 130), new Vector2(-170, 40), 42, new Color(0.05f, 0.22f, 0.09f, 1f));
        w.btnAffirmFire = S.Button(ask, "btnAffirmFire", "Com_Btn_Red", "Text_ClerkFireYes", Bottom, new Vector2(300, 130), new Vector2(170, 40), 42, Color.white);
        w.goReTraFire = fire.gameObject;
        fire.gameObject.SetActive(false);
        return w;
    }

    private static ClerkEnterStageWidget BuildEnterStageWidget(RectTransform parent)
    {
        var (root, panel, close) = Overlay(parent, "ClerkEnterStageWidget", new Vector2(960, 1300), "Text_ClerkChoose");
        var w = root.gameObject.AddComponent<ClerkEnterStageWidget>();
        w.btnClose = close;
        var area = K.Place(K.Node("List", panel), Top, new Vector2(900, 1160), new Vector2(0, -110));
        var (_, content) = Scroll(area);
        var grid = K.Place(K.Node("retraParent", content), Top, new Vector2(900, 300), new Vector2(0, -10));
        // Four columns take 4 × 200 + 3 × 20 = 860 of the 900 width. The grid starts empty, and
        // v2ClerkSize below repeats the cell size for the tiles added later.
        K.Grid(grid, new Vector2(200, 270), new Vector2(20, 20), 4);
        w.retraParent = grid;
        w.v2ClerkSize = new Vector2(200, 270);
        return w;
    }

    private static ClerkBuffDetailsWidget BuildBuffDetails(RectTransform parent)
    {
        var (root, panel, close) = Overlay(parent, "ClerkBuffDetailsWidget", new Vector2(940, 1180), "Text_BuffDetails");
        var w = root.gameObject.AddComponent<ClerkBuffDetailsWidget>();
        w.btnClose = close;
        w.txtBuffDes = S.Text(panel, "txtBuffDes", Top, new Vector2(860, 150), new Vector2(0, -110), 36, ScreenArt.Ink);
        ScreenArt.Caption(K.Place(K.Node("Givers", panel), Top, new Vector2(860, 60), new Vector2(0, -270)), "Text_BuffGivers", 36, Header, TextAnchor.MiddleLeft);
        var cards = K.Place(K.Node("reTraParent", panel), Top, new Vector2(860, 640), new Vector2(0, -340));
        // Three columns fill the width exactly (3 × 260 + 2 × 40 = 860), and two rows take 2 × 300
        // + 30 = 630 of the 640 height. More than six cards would run past it towards the total.
        K.Grid(cards, new Vector2(260, 300), new Vector2(40, 30), 3);
        for (var i = 0; i < 6; i++)
        {
            var card = K.Place(K.Node("BuffDetail" + i, cards), Top, new Vector2(260, 300), Vector2.zero);
            var d = card.gameObject.AddComponent<BuffDetail>();
            d.imgBg = ScreenArt.Picture(card, ScreenArt.AtlasSprite("WarUI", "img_texing1"));
            d.imgIcon = ScreenArt.Picture(K.Place(K.Node("imgIcon", card), Top, new Vector2(180, 180), new Vector2(0, -14)), null, false, true);
            d.txtName = K.Label(K.Place(K.Node("txtName", card), Bottom, new Vector2(240, 50), new Vector2(0, 56)), "", 30, ScreenArt.Ink);
            d.txtPer = K.Label(K.Place(K.Node("txtPer", card), Bottom, new Vector2(240, 46), new Vector2(0, 10)), "", 30, ScreenArt.Gold);
            // The cards are made in advance and hidden, so only those given a clerk need to be
            // switched on.
            card.gameObject.SetActive(false);
        }
        w.reTraParent = cards;
        // The caption is aligned right and the value left, so the two meet at the middle of the
        // panel with a gap of 20.
        w.txtTotalValue = ScreenArt.Caption(K.Place(K.Node("txtTotalValue", panel), Bottom, new Vector2(300, 80), new Vector2(-160, 50)), "Text_BuffTotal", 44, Header, TextAnchor.MiddleRight);
        w.txtTotal = S.Text(panel, "txtTotal", Bottom, new Vector2(300, 80), new Vector2(160, 50), 52, ScreenArt.Ink, TextAnchor.MiddleLeft);
        return w;
    }

    // ---- the level-up tip ----

    public static GameObject BuildTip()
    {
        var root = K.Stretch(K.Node(ClerkUpgradeTip.AssetName, null));
        var tip = root.gameObject.AddComponent<ClerkUpgradeTip>();
        tip.closeType = Game.UI.TipCloseType.CLICK;
        var bg = K.Place(K.Node(Game.UI.BaseTipUI.BackgroundName, root), Centre, new Vector2(720, 760), new Vector2(0, 80));
        ScreenArt.Panel(bg);
        // Comes before the portrait so that the rays shine from behind it.
        ScreenArt.Picture(K.Place(K.Node("Rays", bg), Top, new Vector2(560, 560), new Vector2(0, 40)), Common("img_NewGuestLight"));
        ScreenArt.Caption(K.Place(K.Node("Title", bg), Top, new Vector2(640, 80), new Vector2(0, -30)), "Text_ClerkLevelUp", 52, ScreenArt.Gold, TextAnchor.MiddleCenter, true);
        tip.imgClerkIcon = ScreenArt.Picture(K.Place(K.Node("imgClerkIcon", bg), Top, new Vector2(320, 320), new Vector2(0, -120)), null, false, true);
        tip.txtClerkName = S.Text(bg, "txtClerkName", Top, new Vector2(640, 70), new Vector2(0, -450), 46, ScreenArt.Ink);
        // ShowTip hides the digit's direct parent after a training, so the digit needs this block
        // of its own; placed straight on the background, it would take the whole tip with it.
        var level = K.Place(K.Node("Level", bg), Bottom, new Vector2(300, 170), new Vector2(0, 40));
        tip.imgClerkLevel = ScreenArt.Picture(K.Place(K.Node("imgClerkLevel", level), Centre, new Vector2(150, 150), Vector2.zero), null, false, true);
        // The crown hangs on the background, outside the Level block, so it is switched
        // separately: ShowTip turns it on at level 10 and hides the digit. It starts hidden
        // because the training branch returns before it sets the crown.
        tip.goClerkLevelTen = ScreenArt.Picture(K.Place(K.Node("goClerkLevelTen", bg), Bottom, new Vector2(220, 176), new Vector2(0, 36)), ScreenArt.AtlasSprite("ShopPayUI", "img_ClerkLevelTen"), false, true).gameObject;
        tip.goClerkLevelTen.SetActive(false);
        tip.txtFightValue = S.Text(bg, "txtFightValue", Bottom, new Vector2(500, 120), new Vector2(0, 60), 72, ScreenArt.Gold);
        // Takes the same place as the level digit and starts hidden; only the training branch of
        // ShowTip shows it.
        tip.txtFightValue.gameObject.SetActive(false);
        return root.gameObject;
    }
}
