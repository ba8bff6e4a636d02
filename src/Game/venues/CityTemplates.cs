/*
 * Builds the city's object trees in code and registers each builder under a prefab path. A builder
 * makes a root, hangs named nodes on it, stores the parts in the fields of the root's component
 * where it has such fields, and returns the root. Texts and pictures that depend on the game's
 * state stay empty here and are filled by the views when they open. Small private helpers make the
 * repeated pieces: counters, label-and-value lines and the rows of the dispatch list. Node names,
 * parents and the order of creation matter, because the views and controllers rely on them.
 */
using K = OwnFramework.UI.UITemplateKit;
using A = Game.UI.AroundKit;
using static Game.Core.SceneKit;

namespace Game.Venues;

/// <summary>The city's templates: the community map, the city screen, the building panel, the money bubble and the expedition screen.</summary>
public static class CityTemplates
{
    /// <summary>
    /// The paths are the keys under which Register files the builders, so a loader has to ask for
    /// exactly the same text.
    /// </summary>
    public const string CityUIPath = "Prefab/UI/CityUI/CityUI";
    public const string BuildViewPath = "Prefab/UI/CityUI/CityBuildView";
    public const string DispatcherPath = "Prefab/UI/DispatchUI/DispatcherView";
    /// <summary>
    /// Ends in the constant that BuildBubble also gives its root node, so path and node name can't
    /// drift apart.
    /// </summary>
    public const string MoneyBubblePath = "Prefab/Effect/" + CityUI.MoneyBubble;
    /// <summary>The return-time label over a car away (and other waits shown in the shop world).</summary>
    public const string OpenTimePath = "Prefab/UI/OpenTime";
    public const string BuildWidgetPath = "Prefab/UI/GardenUI/BuildWidget";

    /// <summary>Plot positions of the six kinds, in the community's local units.</summary>
    private static readonly Vector2[] Plots = { new(-2.6f, 4.2f), new(2.6f, 4.2f), new(-2.6f, 0.2f), new(2.6f, 0.2f), new(-2.6f, -3.8f), new(2.6f, -3.8f) };

    /// <summary>
    /// Pairs each path with the method that builds its tree; the methods are handed over here, not
    /// called. A new template needs its line here as well as its builder.
    /// </summary>
    public static void Register()
    {
        Prefabs.RegisterOnce(CommunityController.TemplatePath, BuildCommunity);
        Prefabs.RegisterOnce(CityUIPath, BuildCityUI);
        Prefabs.RegisterOnce(BuildViewPath, BuildPanel);
        Prefabs.RegisterOnce(DispatcherPath, BuildDispatcher);
        Prefabs.RegisterOnce(MoneyBubblePath, BuildBubble);
        Prefabs.RegisterOnce(OpenTimePath, BuildOpenTime);
        Prefabs.RegisterOnce(BuildWidgetPath, BuildCard);
    }

    /// <summary>
    /// Builds the street map in world units. A central avenue runs from bottom to top with three
    /// plots on each side; every plot gets its picture, anchors, click area and a door point, and
    /// the walkable ground is laid out as rectangles that follow the same coordinates. Moving a
    /// plot therefore means moving its cross strip too.
    /// </summary>
    public static GameObject BuildCommunity()
    {
        var root = new GameObject("Community");
        var ground = Node(root.transform, "Ground", Vector3.zero);
        var g = ground.gameObject.AddComponent<SpriteRenderer>();
        g.sprite = MapManager.SiteSprite("community_map");
        g.sortingLayerName = "Background";
        var camera = Node(root.transform, "Camera", new Vector3(0, 0, 10)).gameObject.AddComponent<Camera>();
        camera.orthographic = true;
        // Half the height seen: 9 shows 18 units, from -9 to 9, just the length of the avenue's
        // walk area.
        camera.orthographicSize = 9;
        camera.depth = 1;
        camera.backgroundColor = new Color(0.2f, 0.3f, 0.2f, 1);
        var places = Node(root.transform, "Place", Vector3.zero);
        var points = Node(root.transform, "Point", Vector3.zero);
        var spares = Node(root.transform, "RandomPoint", Vector3.zero);
        for (var i = 0; i < CommunityController.Buildings.Length; i++)
        {
            // Kind and position are paired by index, so Plots needs at least as many entries as
            // Buildings and in the same order; a seventh building without a plot would run past
            // the array.
            var kind = CommunityController.Buildings[i];
            var at = Plots[i];
            // The node is named after the enum value. CityBuildView passes the same
            // city.ToString() when it asks the community to change a picture or play the level-up
            // effect, so the name is a lookup key.
            var place = Node(places, kind.ToString(), new Vector3(at.x, at.y, 0));
            place.gameObject.layer = CommunityController.PlotLayer;
            var r = Node(place, "Building", Vector3.zero).gameObject.AddComponent<SpriteRenderer>();
            // Every plot starts with the "_lv0" picture; the stages of a built building start at
            // "_lv1".
            r.sprite = MapManager.SiteSprite(kind + "_lv0");
            Node(place, "Label", new Vector3(0, -0.3f, 0));
            Node(place, "MoneyAnchor", new Vector3(0, 1.9f, 0));
            Node(place, "EffectAnchor", new Vector3(0, 0.5f, 0));
            var collider = place.gameObject.AddComponent<BoxCollider2D>();
            collider.size = new Vector2(2.4f, 2.6f);
            // Lifts the box by half its height, so it reaches from the plot's origin up to 2.6
            // above it. Sideways it covers 1.2 each way: for a plot at x = 2.6 that is 1.4 to 3.8,
            // clear of the avenue's edge at 1.3.
            collider.offset = new Vector2(0, 1.3f);
            // The click name is a prefix plus the kind, which tells one plot from another.
            place.gameObject.AddComponent<FacilityClickController>().m_name = FacilityClickController.CommunityPrefix + kind;
            // The walkers' door: on the avenue's side of the plot.
            Node(points, kind.ToString(), new Vector3(at.x > 0 ? 1.2f : -1.2f, at.y - 0.6f, 0));
        }
        // These points stand beside the doors under the same parent and are also named after ECity
        // values. The first two lie on the avenue's middle line, 0.7 inside its lower and upper
        // ends.
        Node(points, ECity.qidian.ToString(), new Vector3(0, -8.3f, 0));
        Node(points, ECity.likai.ToString(), new Vector3(0, 8.3f, 0));
        Node(points, ECity.likai2.ToString(), new Vector3(4.8f, -4.4f, 0));
        // Ten points in zigzag up the avenue, 1.5 apart: p0 at (-0.5, -7), p1 at (0.5, -5.5) and
        // so on to p9 at (0.5, 6.5). All stay within the avenue's 1.3 to either side.
        for (var i = 0; i < 10; i++) Node(spares, "p" + i, new Vector3(i % 2 == 0 ? -0.5f : 0.5f, -7 + i * 1.5f, 0));
        var mask = Node(root.transform, "Mask", Vector3.zero).gameObject;
        mask.SetActive(false);
        var walk = root.AddComponent<NavMeshSurface>();
        // The avenue: x from -1.3 to 1.3 and y from -9 to 9. It contains the doors, which stand at
        // x = 1.2 or -1.2.
        walk.areas.Add(new Rect(-1.3f, -9, 2.6f, 18));
        // One cross strip for each pair of plots, 10 wide and 1.8 high, centred 0.8 above the
        // plots' y: plots at 4.2 give a strip around 5, from 4.1 to 5.9. Each strip crosses the
        // avenue, so the ground is connected.
        foreach (var y in new[] { 5f, 1f, -3f }) walk.areas.Add(new Rect(-5, y - 0.9f, 10, 1.8f));
        var community = root.AddComponent<CommunityController>();
        community.m_Camera = camera;
        community.m_Mask = mask;
        community.tra_Place = places;
        community.tra_Point = points;
        community.tra_RandomPoint = spares;
        community.walkArea = walk;
        // Called last, when the places, points and walk area exist and the fields above hold them.
        community.Collect();
        return root;
    }

    /// <summary>
    /// Builds the venue card with all five descriptions on one spot, switched off; BuildWidget.Show
    /// turns on the one that fits the venue and sets name and picture.
    /// </summary>
    public static GameObject BuildCard()
    {
        var (root, panel, close) = A.Popup(BuildWidget.AssetName, new Vector2(860, 1000), "Text_GardenBuild");
        var card = root.gameObject.AddComponent<BuildWidget>();
        card.closeBtn = close;
        card.nameText = A.Text(panel, "nameText", A.Top, new Vector2(760, 70), new Vector2(0, -110), 48, ScreenArt.Gold);
        card.centerImg = ScreenArt.Picture(K.Place(K.Node("centerImg", panel), A.Top, new Vector2(600, 400), new Vector2(0, -190)), null, false, true);
        (string node, string key)[] groups = { ("carDes", "Text_FleetDes"), ("StatueDes", "Text_StatueDes"), ("tobaccoDes", "Text_NurseryDes"), ("cityDes", "Text_communityDes"), ("DCDes", "Text_daochangDes") };
        // Collects the description nodes in the order of the groups above. The assignment after
        // the loop goes by position, so a group added or moved there has to move in that
        // assignment too, or a venue shows another's text.
        var made = new List<GameObject>();
        foreach (var (node, key) in groups)
        {
            var rt = K.Place(K.Node(node, panel), A.Top, new Vector2(760, 160), new Vector2(0, -610));
            ScreenArt.Caption(rt, key, 34, ScreenArt.Ink);
            rt.gameObject.SetActive(false);
            made.Add(rt.gameObject);
        }
        (card.carDes, card.StatueDes, card.tobaccoDes, card.cityDes, card.DCDes) = (made[0], made[1], made[2], made[3], made[4]);
        // Shares the bottom of the card with the go button. That works because BuildWidget.Show
        // displays the button when the unlock level is 0 and this panel when it is above 0.
        var unlock = K.Place(K.Node("Unlock", panel), A.Bottom, new Vector2(700, 90), new Vector2(0, 70));
        ScreenArt.Panel(unlock, "Com_Panel_S", false);
        // Has to stay a direct child of the Unlock panel: BuildWidget.Show hides and shows the
        // line through the text's parent.
        card.unlockText = K.Label(K.Stretch(K.Node("unlockText", unlock)), "", 38, ScreenArt.Gold);
        card.goBtn = ScreenArt.SpriteButton(K.Place(K.Node("goBtn", panel), A.Bottom, new Vector2(320, 120), new Vector2(0, 60)), "Com_Btn_Green", "Text_GoBuild", 42);
        return root.gameObject;
    }

    /// <summary>
    /// A dark plate with one text that starts empty and may shrink from size 38 to 20 to fit.
    /// </summary>
    public static GameObject BuildOpenTime()
    {
        var rt = K.Place(K.Node("OpenTime", null), A.Centre, new Vector2(196, 110), Vector2.zero);
        K.Panel(rt, new Color(0.05f, 0.06f, 0.1f, 0.75f), false);
        var text = K.Fit(K.Label(K.Stretch(K.Node("Text", rt), 4, 4, 4, 4), "", 38, ScreenArt.Ink), 20, 38);
        return rt.gameObject;
    }

    /// <summary>
    /// Builds the clickable bubble without a parent. The swing doesn't run yet: it starts when
    /// DoRotate is called on the CityMoneyCtr added here.
    /// </summary>
    public static GameObject BuildBubble()
    {
        var rt = K.Place(K.Node(CityUI.MoneyBubble, null), A.Centre, new Vector2(110, 126), Vector2.zero);
        var face = ScreenArt.Picture(rt, ScreenArt.AtlasSprite("HeadLabel", "CityMoney"), true);
        K.ButtonOn(face);
        rt.gameObject.AddComponent<CityMoneyCtr>();
        return rt.gameObject;
    }

    /// <summary>
    /// Makes a panel with an icon and a number beside it and returns just the number's text. The
    /// group is that text's parent, and BuildCityUI uses this to hide a whole counter or to pin a
    /// badge to it, so no node may come between them.
    /// </summary>
    private static Text Counter(RectTransform bar, string name, string icon, string atlas, float x)
    {
        var group = K.Place(K.Node(name + "Group", bar), A.Left, new Vector2(240, 80), new Vector2(x, 0));
        ScreenArt.Panel(group, "Com_Panel_S", false);
        ScreenArt.Picture(K.Place(K.Node("Icon", group), A.Left, new Vector2(64, 64), new Vector2(6, 0)), ScreenArt.AtlasSprite(atlas, icon), false, true);
        // The left inset of 72 clears the icon, which starts at 6 and is 64 wide, so it ends at
        // 70.
        return K.Label(K.Stretch(K.Node(name, group), 72, 4, 10, 4), "0", 36, ScreenArt.Ink, TextAnchor.MiddleLeft);
    }

    public static GameObject BuildCityUI()
    {
        var root = K.Stretch(K.Node("CityUI", null));
        var ui = root.gameObject.AddComponent<CityUI>();
        var top = K.Place(K.Node("Top", root), A.Top, new Vector2(1080, 100), new Vector2(0, -40));
        var bar = K.Stretch(K.Node("Bar", top));
        // Counters are 240 wide and set 260 apart, at 20, 280, 540 and 800; the last ends at 1040
        // of the bar's 1080.
        ui.moneyText = Counter(bar, "moneyText", "money", "mainUI", 20);
        ui.popText = Counter(bar, "popText", "prestige", "mainUI", 280);
        ui.charmText = Counter(bar, "charmText", "Charm_1", "mainUI", 540);
        // Takes the same place as the charm counter, so its group is switched off on the next
        // line; the text still exists for code that writes to it.
        ui.diamondText = Counter(bar, "diamondText", "Icon_Diamond", "mainUI", 540);
        ui.diamondText.transform.parent!.gameObject.SetActive(false);
        ui.cannabisText = Counter(bar, "cannabisText", "Cannabis", "mainUI", 800);
        ui.OphelimityParent = K.Place(K.Node("Ophelimity", root), A.Top, new Vector2(200, 60), new Vector2(0, -150)).gameObject;
        // Fills the screen but is made before the buttons, so what is put into it is drawn beneath
        // them.
        ui.m_MoneyTfParent = K.Stretch(K.Node("MoneyParent", root));
        ui.closeBtn = ScreenArt.SpriteButton(K.Place(K.Node("BackBtn", root), new Vector2(0, 0), new Vector2(220, 110), new Vector2(140, 90)), "Com_Btn_Yellow", "Text_Back", 40);
        // The badge sits on the charm counter: a building can be built or raised now.
        var red = K.Place(K.Node("RedPoint", ui.charmText.transform.parent), new Vector2(1, 1), new Vector2(40, 40), new Vector2(-6, -6));
        ScreenArt.Picture(red, ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "Com_RedDot"));
        // The badge starts hidden and waits for the screen to turn it on.
        red.gameObject.SetActive(false);
        ui.m_RedPointGo = red.gameObject;
        ui.payShopBtn = ScreenArt.SpriteButton(K.Place(K.Node("PayShopBtn", root), new Vector2(1, 0), new Vector2(220, 110), new Vector2(-140, 90)), "Com_Btn_Blue", "Text_Shop", 40);
        ui.underShopBtn = ScreenArt.SpriteButton(K.Place(K.Node("UnderShopBtn", root), new Vector2(1, 0), new Vector2(220, 110), new Vector2(-140, 220)), "Com_Btn_Green", "Text_UnderShop", 34);
        ui.changeCharmBtn = ScreenArt.SpriteButton(K.Place(K.Node("changeCharmBtn", root), new Vector2(0, 0), new Vector2(220, 100), new Vector2(140, 220)), "Com_Btn_Red", "Text_Charm", 34);
        return root.gameObject;
    }

    /// <summary>
    /// Makes one row with a caption on the left and an empty value on the right and returns the
    /// value's text. The widths of 360 and 400 add up to the row's 760, so the two never overlap;
    /// the callers step y by 80 for rows 70 high.
    /// </summary>
    private static Text Line(RectTransform parent, string name, float y, string key, int size = 38)
    {
        var row = K.Place(K.Node(name + "Row", parent), A.Top, new Vector2(760, 70), new Vector2(0, y));
        ScreenArt.Caption(K.Place(K.Node("Label", row), A.Left, new Vector2(360, 70), Vector2.zero), key, size, ScreenArt.Gold, TextAnchor.MiddleLeft);
        return K.Label(K.Place(K.Node(name, row), A.Right, new Vector2(400, 70), Vector2.zero), "", size, ScreenArt.Ink, TextAnchor.MiddleRight);
    }

    /// <summary>
    /// Builds the three pages of CityBuildView on top of each other in one panel, each under its
    /// own node, so that a page is switched by that one node. Every field the view fills is set
    /// here; the view skips missing ones silently, so a forgotten assignment shows up as an empty
    /// spot and not as an error.
    /// </summary>
    public static GameObject BuildPanel()
    {
        var (root, view, panel, close) = A.Popup<CityBuildView>("CityBuildView", new Vector2(900, 1100), "Text_CityBuild");
        view.closeBtn = close;
        // Build page.
        var build = K.Stretch(K.Node("buildView", panel));
        view.buildView = build.gameObject;
        view.buildIcon = ScreenArt.Picture(K.Place(K.Node("buildIcon", build), A.Top, new Vector2(320, 340), new Vector2(0, -130)), null, false, true);
        // The tutorial's line leaves the panel's title and the building's picture in view above the build button it points at.
        GuideKeepInSight.Mark(panel.Find("Ribbon"), view.buildIcon);
        view.buildName = A.Text(build, "buildName", A.Top, new Vector2(760, 70), new Vector2(0, -490), 48, ScreenArt.Gold);
        view.charmText = Line(build, "charmText", -590, "Text_NeedCharm");
        view.costText = Line(build, "costText", -670, "Text_NeedMoney");
        view.yesBtn = ScreenArt.SpriteButton(K.Place(K.Node("yesBtn", build), A.Bottom, new Vector2(300, 120), new Vector2(180, 60)), "Com_Btn_Green", "Text_Build", 44);
        view.noBtn = ScreenArt.SpriteButton(K.Place(K.Node("noBtn", build), A.Bottom, new Vector2(300, 120), new Vector2(-180, 60)), "Com_Btn_Red", "Text_Cancel", 44);
        // Description page.
        var des = K.Stretch(K.Node("buildDesView", panel));
        view.buildDesView = des.gameObject;
        view.title = A.Text(des, "title", A.Top, new Vector2(760, 60), new Vector2(0, -110), 36, ScreenArt.Ink);
        view.icon = ScreenArt.Picture(K.Place(K.Node("icon", des), A.Top, new Vector2(300, 320), new Vector2(0, -170)), null, false, true);
        view.name = A.Text(des, "name", A.Top, new Vector2(760, 70), new Vector2(0, -500), 46, ScreenArt.Gold);
        view.earnings = Line(des, "earnings", -590, "Text_VisitEarnings");
        var manager = K.Place(K.Node("Manager", des), A.Top, new Vector2(760, 200), new Vector2(0, -680));
        ScreenArt.Panel(manager, "Com_Panel_S", false);
        ScreenArt.Caption(K.Place(K.Node("Label", manager), A.Left, new Vector2(260, 200), new Vector2(20, 0)), "Text_CityManager", 38, ScreenArt.Gold, TextAnchor.MiddleLeft);
        // The frame is the button that opens the choice of a manager. The plus sign and the
        // manager's card are both its children, and CityBuildView shows one or the other.
        var pick = K.Place(K.Node("selectRole", manager), A.Centre, new Vector2(170, 170), new Vector2(40, 0));
        view.selectRole = K.ButtonOn(ScreenArt.Picture(pick, ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "Com_Frame"), true));
        var plus = K.Place(K.Node("addIcon", pick), A.Centre, new Vector2(120, 120), Vector2.zero);
        K.Label(plus, "+", 90, ScreenArt.Gold);
        view.addIcon = plus.gameObject;
        var card = K.Stretch(K.Node("clerkItem", pick));
        var cleck = card.gameObject.AddComponent<CityCleck>();
        cleck.bg = ScreenArt.Picture(card, null, true);
        // The button goes on the card's own object, where CityBuildView.OnInit looks for it. Lying
        // over the frame, it takes the click itself, so a placed manager is taken off instead of
        // the choice being opened.
        K.ButtonOn(cleck.bg);
        cleck.icon = ScreenArt.Picture(K.Stretch(K.Node("icon", card), 14, 14, 14, 14), null, false, true);
        cleck.nameText = K.Label(K.Place(K.Node("nameText", card), A.Bottom, new Vector2(200, 40), new Vector2(0, -40)), "", 26, ScreenArt.Ink);
        // The slot starts as empty: card hidden, plus sign visible.
        card.gameObject.SetActive(false);
        view.clerkItem = cleck;
        view.addValue = K.Label(K.Place(K.Node("addValue", manager), A.Right, new Vector2(200, 80), new Vector2(-20, 0)), "", 40, new Color(0.5f, 1f, 0.5f, 1), TextAnchor.MiddleRight);
        view.upgradeBtn = ScreenArt.SpriteButton(K.Place(K.Node("upgradeBtn", des), A.Bottom, new Vector2(340, 120), new Vector2(0, 60)), "Com_Btn_Yellow", "Text_Upgrade", 44);
        // The button's own caption, kept because the view replaces it when the building is at its
        // top level.
        view.upgradeLabel = view.upgradeBtn.GetComponentInChildren<Text>();
        // Upgrade page.
        var up = K.Stretch(K.Node("upgradeView", panel));
        view.upgradeView = up.gameObject;
        // The present level stands 200 left of the middle and the next one 200 right, with the
        // arrow between; the texts below use the same two columns.
        view.beforeIcon = ScreenArt.Picture(K.Place(K.Node("beforeIcon", up), A.Top, new Vector2(260, 280), new Vector2(-200, -140)), null, false, true);
        view.afterIcon = ScreenArt.Picture(K.Place(K.Node("afterIcon", up), A.Top, new Vector2(260, 280), new Vector2(200, -140)), null, false, true);
        K.Label(K.Place(K.Node("Arrow", up), A.Top, new Vector2(100, 100), new Vector2(0, -230)), ">", 80, ScreenArt.Gold);
        view.beforeText = A.Text(up, "beforeText", A.Top, new Vector2(360, 60), new Vector2(-200, -430), 38, ScreenArt.Ink);
        view.afterText = A.Text(up, "afterText", A.Top, new Vector2(360, 60), new Vector2(200, -430), 38, ScreenArt.Gold);
        view.beforeEarnings = A.Text(up, "beforeEarnings", A.Top, new Vector2(360, 60), new Vector2(-200, -500), 38, ScreenArt.Ink);
        view.afterEarnings = A.Text(up, "afterEarnings", A.Top, new Vector2(360, 60), new Vector2(200, -500), 38, ScreenArt.Gold);
        view.upCharmText = Line(up, "upCharmText", -600, "Text_NeedCharm");
        view.okCostText = Line(up, "okCostText", -680, "Text_NeedMoney");
        view.OKBtn = ScreenArt.SpriteButton(K.Place(K.Node("OKBtn", up), A.Bottom, new Vector2(340, 120), new Vector2(0, 60)), "Com_Btn_Green", "Text_Upgrade", 44);
        // All pages start hidden; CityBuildView.Init shows the one that fits.
        build.gameObject.SetActive(false);
        des.gameObject.SetActive(false);
        up.gameObject.SetActive(false);
        return root.gameObject;
    }

    /// <summary>
    /// Builds the expedition screen: a list area, two hidden row templates, and two smaller panels
    /// that start hidden as well. Those two are made on the root after the main panel, so they lie
    /// over it when shown.
    /// </summary>
    public static GameObject BuildDispatcher()
    {
        var (root, view, panel, close) = A.Popup<DispatcherView>("DispatcherView", new Vector2(1000, 1500), "Text_Fleet");
        view.closeBtn = close;
        // With the panel at 1000 by 1500 the insets leave 940 by 1320. Four rows of 300 with gaps
        // of 20 take 1260 and fit; a fifth would need 1580.
        var list = K.Stretch(K.Node("contain", panel), 30, 40, 30, 140);
        var layout = list.gameObject.AddComponent<VerticalLayoutGroup>();
        layout.spacing = 20;
        layout.childAlignment = TextAnchor.UpperCenter;
        view.contain = list;
        // Both templates hang on the panel and not on the list, so the layout group doesn't give
        // them a place among the rows.
        view.itemTemplate = BuildItem(panel);
        view.lockedTemplate = BuildLocked(panel);
        // Clear-wait panel.
        var see = ScreenArt.CentredPanel(root, new Vector2(760, 560), 0, "Com_Panel", "SeeAdNode");
        ScreenArt.NarrowRibbonTitle(see, "Text_ClearWait");
        view.Time1TxT = A.Text(see, "Time1TxT", A.Top, new Vector2(600, 70), new Vector2(0, -130), 48, ScreenArt.Gold);
        // The price in diamonds, over the button that pays it: the diamond says what the number counts.
        ScreenArt.Picture(K.Place(K.Node("DiaIcon", see), A.Top, new Vector2(84, 84), new Vector2(-222, -250)), ScreenArt.AtlasSprite("mainUI", "Icon_Diamond"), false, true);
        view.SpendDiaTxT = A.Text(see, "SpendDiaTxT", A.Top, new Vector2(140, 60), new Vector2(-140, -250), 40, ScreenArt.Ink);
        // The paired buttons here and in the join panel are 280 wide and centred 170 to each side,
        // which leaves 60 between them.
        view.DiaClearCDBtn = ScreenArt.SpriteButton(K.Place(K.Node("DiaClearCDBtn", see), A.Bottom, new Vector2(280, 120), new Vector2(-170, 60)), "Com_Btn_Blue", "Text_PayDiamonds", 36);
        view.ADClearCDBtn = ScreenArt.SpriteButton(K.Place(K.Node("ADClearCDBtn", see), A.Bottom, new Vector2(280, 120), new Vector2(170, 60)), "Com_Btn_Green", "Text_WatchAd", 36);
        view.CloseSeeAdBtn = ScreenArt.CloseButton(see, new Vector2(24, 24));
        view.SeeAdNode = see.gameObject;
        see.gameObject.SetActive(false);
        // Join panel.
        var join = ScreenArt.CentredPanel(root, new Vector2(760, 480), 0, "Com_Panel", "PersonalParticipationObj");
        ScreenArt.NarrowRibbonTitle(join, "Text_JoinRun");
        ScreenArt.Caption(K.Place(K.Node("Ask", join), A.Top, new Vector2(660, 160), new Vector2(0, -120)), "Text_JoinRunAsk", 38, ScreenArt.Ink);
        view.CloseParticipationObjBtn = ScreenArt.SpriteButton(K.Place(K.Node("CloseParticipationObjBtn", join), A.Bottom, new Vector2(280, 120), new Vector2(-170, 60)), "Com_Btn_Yellow", "Text_SendOnly", 36);
        view.FightBtn = ScreenArt.SpriteButton(K.Place(K.Node("FightBtn", join), A.Bottom, new Vector2(280, 120), new Vector2(170, 60)), "Com_Btn_Green", "Text_JoinRun", 36);
        view.PersonalParticipationObj = join.gameObject;
        join.gameObject.SetActive(false);
        return root.gameObject;
    }

    /// <summary>
    /// Builds the template of one expedition row and returns it switched off, so a copy has to be
    /// activated before it can be seen.
    /// </summary>
    private static GameObject BuildItem(RectTransform panel)
    {
        var rt = Row(panel, "DispatchItem");
        var item = rt.gameObject.AddComponent<DispatchItem>();
        item.Iconima = ScreenArt.Picture(K.Place(K.Node("Iconima", rt), A.Left, new Vector2(200, 200), new Vector2(20, 10)), null, false, true);
        item.DescTxT = K.Fit(K.Label(K.Place(K.Node("DescTxT", rt), A.Top, new Vector2(680, 70), new Vector2(110, -20)), "", 36, ScreenArt.Gold, TextAnchor.MiddleLeft), 24, 36);
        var rewards = K.Place(K.Node("RewardNode", rt), A.Left, new Vector2(450, 90), new Vector2(240, 0));
        item.RewardNode = rewards.gameObject;
        // The two arrays run in parallel: picture i belongs to amount i. Their size, the loop's
        // end and the width of RewardNode depend on each other.
        item.ImaRewards = new Image?[3];
        item.TxtRewards = new Text?[3];
        for (var i = 0; i < 3; i++)
        {
            // Each reward takes 150: a picture of 48, then the amount from 50 to 148. The third
            // starts at 300 and ends at 448, within the node's 450.
            item.ImaRewards[i] = ScreenArt.Picture(K.Place(K.Node("Ima" + i, rewards), A.Left, new Vector2(48, 48), new Vector2(i * 150, 0)), null, false, true);
            var amount = K.Fit(K.Label(K.Place(K.Node("Txt" + i, rewards), A.Left, new Vector2(98, 60), new Vector2(i * 150 + 50, 0)), "", 26, ScreenArt.Ink, TextAnchor.MiddleLeft), 16, 26);
            item.TxtRewards[i] = amount;
        }
        var time = K.Place(K.Node("TimeNode", rt), A.Bottom, new Vector2(440, 60), new Vector2(20, 30));
        item.TimeNode = time.gameObject;
        item.TimeTxT = K.Label(K.Stretch(K.Node("TimeTxT", time)), "", 32, ScreenArt.Ink, TextAnchor.MiddleLeft);
        // Lies on nearly the same spot as TimeNode, so the two are readable just one at a time.
        var bar = K.Place(K.Node("CDSlider", rt), A.Bottom, new Vector2(440, 44), new Vector2(20, 36));
        item.CDSlider = ScreenArt.Bar(bar);
        item.CDText = K.Label(K.Stretch(K.Node("CDText", bar)), "", 28, ScreenArt.Ink);
        // This button and the next two share one place and size and are all left active here. One
        // at a time should be shown, as the last one made would cover the others.
        item.DispathBtn = ScreenArt.SpriteButton(K.Place(K.Node("DispathBtn", rt), A.Right, new Vector2(220, 110), new Vector2(-20, -40)), "Com_Btn_Green", "Text_Dispatch", 38);
        item.ReceiveBtn = ScreenArt.SpriteButton(K.Place(K.Node("ReceiveBtn", rt), A.Right, new Vector2(220, 110), new Vector2(-20, -40)), "Com_Btn_Yellow", "Text_Receive", 38);
        item.OpenSeeAdNodeBtn = ScreenArt.SpriteButton(K.Place(K.Node("OpenSeeAdNodeBtn", rt), A.Right, new Vector2(220, 110), new Vector2(-20, -40)), "Com_Btn_Blue", "Text_ClearWait", 34);
        item.ClearCDBtn = ScreenArt.SpriteButton(K.Place(K.Node("ClearCDBtn", rt), new Vector2(1, 0), new Vector2(180, 56), new Vector2(-40, 14)), "Com_Btn_Red", "Text_DevClear", 24);
        rt.gameObject.SetActive(false);
        return rt.gameObject;
    }

    /// <summary>A row of the dispatch list: a small panel 300 high across the list.</summary>
    private static RectTransform Row(RectTransform panel, string name)
    {
        var rt = K.Place(K.Node(name, panel), A.Top, new Vector2(940, 300), Vector2.zero);
        ScreenArt.Panel(rt, "Com_Panel_S", false);
        // Gives the layout group the row's height; keep it equal to the height set above.
        rt.gameObject.AddComponent<LayoutElement>().preferredHeight = 300;
        return rt;
    }

    /// <summary>
    /// Builds the row for a locked parking place: a caption alone, without a component of its own,
    /// and switched off like the other template.
    /// </summary>
    private static GameObject BuildLocked(RectTransform panel)
    {
        var rt = Row(panel, "ObjButtonItem");
        ScreenArt.Caption(K.Stretch(K.Node("Text", rt), 30, 30, 30, 30), "Text_ParkingLocked", 40, ScreenArt.Ink);
        rt.gameObject.SetActive(false);
        return rt.gameObject;
    }
}
