/*
 * Builds the dojo's user interface in code, where a project might otherwise load stored prefabs.
 * Register ties each path to a builder; a builder makes a tree of nodes, adds the view component
 * to its root, stores the parts the view needs in that view's fields and returns the root without
 * a parent. Changing texts start empty and changing icons start without a sprite, to be filled by
 * the views at run time. PickerRow stands apart: it is called directly with a clerk's id and reads
 * the clerk's table row and fight level while it builds.
 */
using K = OwnFramework.UI.UITemplateKit;

namespace Game.Venues;

/// <summary>The dojo's screen layouts: the boxing hall, the task map with its markers, panels and prizes, the training screen, and the room's hint.</summary>
public static class DojoTemplates
{
    /// <summary>
    /// These strings are the keys under which Register files the builders, so a request for a
    /// screen has to use the same constant.
    /// </summary>
    public const string BoxingPath = "Prefab/UI/BoxingUI/BoxingView";
    public const string MapPath = "Prefab/UI/BoxingUI/DaoChangMapView";
    public const string FitnessPath = "Prefab/UI/DCFitnessUI/DCFitnessView";
    /// <summary>
    /// DaoChangTemplate loads the room's sprites from this atlas as well.
    /// </summary>
    public const string Atlas = "DojoUI";
    /// <summary>
    /// Anchors are fractions of the parent, with (0, 0) at the bottom left. Offsets count up and to
    /// the right, so parts hung from Top carry a negative y and parts hung from Bottom a positive
    /// one.
    /// </summary>
    private static readonly Vector2 Top = new(0.5f, 1f), Bottom = new(0.5f, 0f), Centre = new(0.5f, 0.5f);
    private static readonly Vector2 TopLeft = new(0f, 1f), TopRight = new(1f, 1f), BottomLeft = new(0f, 0f), BottomRight = new(1f, 0f);

    /// <summary>The sites of the map, as fractions of its size: numbered 1.. in this order.</summary>
    public static readonly Vector2[] Sites =
    {
        new(0.2f, 0.78f), new(0.55f, 0.82f), new(0.82f, 0.7f), new(0.35f, 0.6f), new(0.7f, 0.5f),
        new(0.18f, 0.42f), new(0.5f, 0.32f), new(0.82f, 0.28f), new(0.28f, 0.18f), new(0.62f, 0.12f),
    };

    /// <summary>
    /// Has to run before any of these paths is requested. The marker and panel paths belong to
    /// DaoChangMapController and the hint's to DaoChangController, so the controllers and this
    /// table can't drift apart.
    /// </summary>
    public static void Register()
    {
        Prefabs.Register(BoxingPath, BuildBoxing);
        Prefabs.Register(MapPath, BuildMap);
        Prefabs.Register(FitnessPath, BuildFitness);
        // The builders below that take arguments are wrapped in lambdas, so the nodes are made
        // when Prefabs calls the builder and not during registration.
        Prefabs.Register(DaoChangMapController.DailyTaskPath, () => Marker("DailyTask", "dc_marker_daily"));
        Prefabs.Register(DaoChangMapController.MainTaskPath, () => Marker("MainTask", "dc_marker_main"));
        Prefabs.Register(DaoChangMapController.DailyTaskFinishPath, () => Done("DailyTaskFinish"));
        Prefabs.Register(DaoChangMapController.MainTaskFinishPath, () => Done("MainTaskFinish"));
        // Open and finished panels of one kind share their title key; the last argument alone
        // picks the finished layout.
        Prefabs.Register(DaoChangMapController.DailyTaskUIPath, () => TaskPanel("DailyTaskUI", "Text_DCDailyTask", false));
        Prefabs.Register(DaoChangMapController.MainTaskUIPath, () => TaskPanel("MainTaskUI", "Text_DCMainTask", false));
        Prefabs.Register(DaoChangMapController.DailyTaskFinishUIPath, () => TaskPanel("DailyTaskFinishUI", "Text_DCDailyTask", true));
        Prefabs.Register(DaoChangMapController.MainTaskFinishUIPath, () => TaskPanel("MainTaskFinishUI", "Text_DCMainTask", true));
        Prefabs.Register(DaoChangMapController.PrizePath, Prize);
        Prefabs.Register(DaoChangController.HintPath, Hint);
    }

    private static Sprite? S(string name) => ScreenArt.AtlasSprite(Atlas, name);

    /// <summary>
    /// Makes the node, places it and lets ScreenArt dress it with the sprite and the caption for
    /// the text key. No click handler is added here; callers store the button in a view or wire it
    /// themselves.
    /// </summary>
    private static Button Btn(RectTransform parent, string name, string sprite, string key, Vector2 anchor, Vector2 size, Vector2 pos, int font = 40) =>
        ScreenArt.SpriteButton(K.Place(K.Node(name, parent), anchor, size, pos), sprite, key, font);

    // ---- the boxing hall ----

    public static GameObject BuildBoxing()
    {
        var root = K.Stretch(K.Node("BoxingView", null));
        var view = root.gameObject.AddComponent<BoxingView>();
        var title = ScreenArt.Ribbon(root, Top, new Vector2(560, 110), new Vector2(0, -190));
        ScreenArt.Caption(K.Stretch(K.Node("Text", title), 20, 10, 20, 20), "Text_BoxingTitle", 48, ScreenArt.Ink, TextAnchor.MiddleCenter, true);
        view.title = title.gameObject;

        var bar = K.Place(K.Node("Bar", root), Top, new Vector2(1040, 90), new Vector2(0, -40));
        K.Stretch(bar, 20, 0, 20, 0);
        // The five values from here on fix the bar's final rectangle, whatever was set before. The
        // anchors span the parent's top edge, so a width of -40 means the parent's width less 40,
        // 20 free on either side.
        bar.anchorMin = new Vector2(0, 1);
        bar.anchorMax = new Vector2(1, 1);
        bar.pivot = Top;
        bar.sizeDelta = new Vector2(-40, 90);
        bar.anchoredPosition = new Vector2(0, -40);
        var row = K.Stretch(K.Node("Counters", bar));
        // Five cells of 196 with gaps of 12 need 1028 units; with the diamond cell hidden, four
        // need 820.
        K.Line<HorizontalLayoutGroup>(row, 12, TextAnchor.MiddleCenter);
        (view.moneyText, view.moneyBtn) = Counter(row, "Money", "mainUI", "money");
        (view.popText, _) = Counter(row, "Pop", "mainUI", "prestige");
        (view.cannabisText, view.cannabisBtn) = Counter(row, "Tobacco", "mainUI", "chart4");
        (view.charmText, _) = Counter(row, "Charm", "mainUI", "Charm_1");
        (view.diamondText, view.diamondBtn) = Counter(row, "Diamond", "ShopPayUI", "diamond_1");
        // The text's parent is the whole cell, so icon, number and button vanish together, and the
        // layout group closes the gap because it skips inactive children.
        view.diamondText.transform.parent!.gameObject.SetActive(false);

        // The four buttons hang from the column's top in steps of 220, from 0 down to -660; a
        // fifth at -880 would leave the column's height of 900.
        var side = K.Place(K.Node("Buttons", root), BottomRight, new Vector2(200, 900), new Vector2(-20, 200));
        view.rankingBtn = Game.UI.AroundKit.IconButton(side, "rankingBtn", Top, new Vector2(0, 0), "Icon_Rank", "mainUI", "Text_Rank", 120);
        view.collectBtn = Game.UI.AroundKit.IconButton(side, "collectBtn", Top, new Vector2(0, -220), "Icon_Collect", "mainUI", "Text_Collect", 120);
        view.submissiveBtn = Game.UI.AroundKit.IconButton(side, "submissiveBtn", Top, new Vector2(0, -440), "Icon_Clerk", "mainUI", "Text_ThugRoster", 120);
        view.m_DrawcardBtn = Game.UI.AroundKit.IconButton(side, "m_DrawcardBtn", Top, new Vector2(0, -660), "Icon_Shop", "mainUI", "Text_ThugDraw", 120);
        view.closeBtn = Btn(root, "closeBtn", "Com_Btn_Red", "Text_DCBackToShop", BottomLeft, new Vector2(300, 130), new Vector2(30, 60));

        // Both popups are added after the rest of the hall, since later siblings draw over earlier
        // ones. Each is switched off by its builder.
        view.daoChangLvUp = LevelUpPanel(root);
        (view.goInitRankName, view.inputFName, view.nameOkBtn, view.nameCloseBtn) = NamePanel(root);
        return root.gameObject;
    }

    /// <summary>
    /// The button lies on the cell's face, so a press anywhere on the counter counts. Callers drop
    /// the button with an underscore where the counter only shows a number.
    /// </summary>
    private static (Text text, Button button) Counter(RectTransform row, string name, string atlas, string icon)
    {
        var cell = K.Node(name, row);
        cell.sizeDelta = new Vector2(196, 76);
        var face = ScreenArt.Panel(cell, "Com_Panel_S", true);
        ScreenArt.Picture(K.Place(K.Node("Icon", cell), new Vector2(0f, 0.5f), new Vector2(64, 64), new Vector2(6, 0)), ScreenArt.AtlasSprite(atlas, icon), false, true);
        // The font may shrink from 32 to 18, which lets long numbers stay inside the 124 units
        // beside the icon.
        var text = K.Fit(K.Label(K.Place(K.Node("Text", cell), new Vector2(1f, 0.5f), new Vector2(124, 70), new Vector2(-6, 0)), "", 32, ScreenArt.Ink, TextAnchor.MiddleRight), 18, 32);
        return (text, K.ButtonOn(face));
    }

    /// <summary>
    /// Builds the popup and fills the fields of LvUpDaoChangView, which later writes the numbers
    /// through init and Judge.
    /// </summary>
    private static LvUpDaoChangView LevelUpPanel(RectTransform root)
    {
        var (panelRoot, panel, close) = Game.UI.AroundKit.Popup("daoChangLvUp", new Vector2(860, 760), "Text_DCLvUpTitle");
        panelRoot.SetParent(root, false);
        var w = panelRoot.gameObject.AddComponent<LvUpDaoChangView>();
        w.closeBtn = close;
        // Closing only hides the panel, so the same object can be shown again for another level.
        close.onClick.AddListener(() => panelRoot.gameObject.SetActive(false));
        ScreenArt.Caption(K.Place(K.Node("Hint", panel), Top, new Vector2(760, 90), new Vector2(0, -120)), "Text_DCLvUpHint", 36, ScreenArt.Ink);
        var clerks = Game.UI.AroundKit.Row(panel, "Clerks", -230, "Around_Boss", "Text_DCLvUpClerks");
        // Judge writes this as hired over needed clerks, for example "3/5" when three are hired
        // and five are needed.
        w.mRoleNum = K.Label(K.Place(K.Node("mRoleNum", clerks), new Vector2(1f, 0.5f), new Vector2(260, 100), new Vector2(-30, 0)), "", 46, ScreenArt.Ink, TextAnchor.MiddleRight);
        var cost = Game.UI.AroundKit.Row(panel, "Cost", -390, "Around_Piggy", "Text_DCLvUpCost");
        // The icon here is only a starting value: Judge sets chart3 for a price in Money and
        // chart4 for one in Tobacco.
        w.mCostImg = ScreenArt.Picture(K.Place(K.Node("mCostImg", cost), new Vector2(1f, 0.5f), new Vector2(80, 80), new Vector2(-300, 0)), ScreenArt.AtlasSprite("mainUI", "chart3"), false, true);
        w.mCostNum = K.Label(K.Place(K.Node("mCostNum", cost), new Vector2(1f, 0.5f), new Vector2(260, 100), new Vector2(-30, 0)), "", 46, ScreenArt.Gold, TextAnchor.MiddleRight);
        w.mBtn = Btn(panel, "mBtn", "Com_Btn_Green", "Text_DCLvUpOk", Bottom, new Vector2(420, 150), new Vector2(0, 50), 46);
        // LvUpDaoChangView.init shows this button in test mode and hides it otherwise, so its
        // state here doesn't last.
        w.mTestBtn = Btn(panel, "mTestBtn", "Com_Btn_Grey", "Text_DCTestBtn", BottomLeft, new Vector2(200, 90), new Vector2(24, 24), 30);
        panelRoot.gameObject.SetActive(false);
        return w;
    }

    /// <summary>
    /// Hands its parts back for BuildBoxing to store in BoxingView. Unlike in LevelUpPanel, the
    /// close button gets no handler here.
    /// </summary>
    private static (GameObject panel, InputField input, Button ok, Button close) NamePanel(RectTransform root)
    {
        var (panelRoot, panel, close) = Game.UI.AroundKit.Popup("goInitRankName", new Vector2(860, 600), "Text_DCRankName");
        panelRoot.SetParent(root, false);
        var field = K.Place(K.Node("inputFName", panel), Centre, new Vector2(700, 120), new Vector2(0, 20));
        ScreenArt.Panel(field, "Com_Panel_S", true);
        var input = field.gameObject.AddComponent<InputField>();
        // The InputField draws the typed text through this label, so it must exist and be assigned
        // before anyone types.
        input.textComponent = K.Label(K.Stretch(K.Node("Text", field), 20, 0, 20, 0), "", 44, ScreenArt.Ink, TextAnchor.MiddleLeft);
        // Caps the typed name at 12 characters; the field itself refuses more.
        input.characterLimit = 12;
        var ok = Btn(panel, "okBtn", "Com_Btn_Green", "Text_DCConfirm", Bottom, new Vector2(380, 140), new Vector2(0, 50), 44);
        panelRoot.gameObject.SetActive(false);
        return (panelRoot.gameObject, input, ok, close);
    }

    // ---- the task map ----

    public static GameObject BuildMap()
    {
        var root = K.Stretch(K.Node("DaoChangMapView", null));
        var view = root.gameObject.AddComponent<DaoChangMapView>();
        var map = K.Stretch(K.Node("Map", root));
        ScreenArt.Picture(map, S("dc_map"), true);
        var points = K.Stretch(K.Node("points", root));
        // Names count from 1 to match DojoData.posID: posID 3 means Point3, which stands at
        // Sites[2], (0.82, 0.7). Reordering Sites therefore moves the tasks that refer to them.
        for (var i = 0; i < Sites.Length; i++)
        {
            var site = K.Node("Point" + (i + 1), points);
            // With both anchors on one point the site keeps its 90 by 90 size and follows the
            // map's proportions. On a map 1000 wide and 2000 high, site 1 lies 200 from the left
            // and 1560 from the bottom.
            site.anchorMin = site.anchorMax = Sites[i];
            site.pivot = Centre;
            site.sizeDelta = new Vector2(90, 90);
            ScreenArt.Picture(site, S("dc_site"));
        }
        view.points = points;
        // Added after the points, so that markers draw over the site pictures.
        var tasks = K.Stretch(K.Node("taskTf", root));
        // The layers: finished markers, open daily markers, the open main marker with the panels.
        K.Stretch(K.Node("Finished", tasks));
        // Sibling order is drawing order: Daily covers Finished, and Main covers both. The daily
        // layer alone gets its own view field; the other two are reached through taskTf, so their
        // names and order matter.
        view.dailyTask = K.Stretch(K.Node("Daily", tasks));
        K.Stretch(K.Node("Main", tasks));
        view.taskTf = tasks;
        var header = ScreenArt.Ribbon(root, Top, new Vector2(640, 110), new Vector2(0, -60));
        ScreenArt.Caption(K.Stretch(K.Node("Text", header), 20, 10, 20, 20), "Text_DCMapTitle", 46, ScreenArt.Ink, TextAnchor.MiddleCenter, true);
        view.closeBtn = ScreenArt.CloseButton(root, new Vector2(-30, -60));
        view.mJJCBtn = Game.UI.AroundKit.IconButton(root, "mJJCBtn", BottomRight, new Vector2(-30, 60), "Icon_Rank", "mainUI", "Text_DCArena", 120);
        var field = K.Place(K.Node("field", root), BottomLeft, new Vector2(200, 80), new Vector2(30, 60));
        ScreenArt.Panel(field, "Com_Panel_S", true);
        var input = field.gameObject.AddComponent<InputField>();
        input.textComponent = K.Label(K.Stretch(K.Node("Text", field), 10, 0, 10, 0), "", 36, ScreenArt.Ink);
        view.field = input;
        view.TestBtn = Btn(root, "TestBtn", "Com_Btn_Grey", "Text_DCTestBtn", BottomLeft, new Vector2(200, 80), new Vector2(250, 60), 30);
        return root.gameObject;
    }

    /// <summary>Site points sit with their centre at the anchor fraction; a marker placed at a site's local position lands over it.</summary>
    private static GameObject Marker(string name, string sprite)
    {
        var rt = K.Place(K.Node(name, null), Centre, new Vector2(260, 110), Vector2.zero);
        var face = ScreenArt.Picture(rt, S(sprite), true);
        // Slicing keeps the sprite's border at its own size while the middle stretches to 260 by
        // 110.
        face.type = Image.Type.Sliced;
        // The label is not stored in DCTaskView here, so it can be reached only through the
        // hierarchy, by the node name "Name".
        var label = K.Fit(K.Label(K.Stretch(K.Node("Name", rt), 14, 22, 14, 8), "", 30, ScreenArt.Ink), 18, 30);
        var marker = rt.gameObject.AddComponent<DCTaskView>();
        marker.btn = K.ButtonOn(face);
        return rt.gameObject;
    }

    /// <summary>
    /// Carries the same DCTaskView and button as an open marker, but has no label node.
    /// </summary>
    private static GameObject Done(string name)
    {
        var rt = K.Place(K.Node(name, null), Centre, new Vector2(110, 110), Vector2.zero);
        var face = ScreenArt.Picture(rt, S("dc_done"), true, true);
        var marker = rt.gameObject.AddComponent<DCTaskView>();
        marker.btn = K.ButtonOn(face);
        return rt.gameObject;
    }

    /// <summary>
    /// Builds both layouts of a task's popup. The heading, name and info block are common; a
    /// finished task then gets a stamp and a closing line, an open one its prizes and buttons. The
    /// finished popup is 820 high instead of 1080 because it has less to hold.
    /// </summary>
    private static GameObject TaskPanel(string name, string typeKey, bool finished)
    {
        var (root, panel, close) = Game.UI.AroundKit.Popup(name, new Vector2(900, finished ? 820 : 1080), typeKey);
        var w = root.gameObject.AddComponent<DCTaskUIView>();
        w.closeBtn = close;
        // Looks for the popup's title by node name, inactive children included. The field stays
        // null if there is no such node, so readers of typeText must allow for that.
        w.typeText = panel.Find("Title")?.GetComponentInChildren<Text>(true);
        w.taskName = K.Label(K.Place(K.Node("taskName", panel), Top, new Vector2(800, 90), new Vector2(0, -120)), "", 48, ScreenArt.Gold);
        var info = K.Place(K.Node("Info", panel), Top, new Vector2(800, 260), new Vector2(0, -220));
        ScreenArt.Panel(info, "Com_Panel_S", false);
        w.taskInfo = K.Label(K.Stretch(K.Node("taskInfo", info), 24, 16, 24, 16), "", 34, ScreenArt.Ink, TextAnchor.UpperLeft);
        if (finished)
        {
            ScreenArt.Picture(K.Place(K.Node("Done", panel), Top, new Vector2(200, 200), new Vector2(0, -500)), S("dc_done"), false, true);
            ScreenArt.Caption(K.Place(K.Node("DoneText", panel), Bottom, new Vector2(800, 90), new Vector2(0, 50)), "Text_DCTaskDone", 40, ScreenArt.Gold);
            // The early return leaves prizeParent, goBtn and testBtn unassigned, so code serving
            // both layouts must check them before use.
            return root.gameObject;
        }
        ScreenArt.Caption(K.Place(K.Node("PrizeLabel", panel), Top, new Vector2(800, 60), new Vector2(0, -500)), "Text_DCPrizes", 36, ScreenArt.Ink);
        var prizes = K.Place(K.Node("prizeParent", panel), Top, new Vector2(800, 220), new Vector2(0, -570));
        // Prize tiles are 170 wide. Four with gaps of 20 take 740 of the row's 800 units; five
        // would take 930 and overrun it.
        K.Line<HorizontalLayoutGroup>(prizes, 20, TextAnchor.MiddleCenter);
        w.prizeParent = prizes;
        w.goBtn = Btn(panel, "goBtn", "Com_Btn_Yellow", "Text_DCGo", Bottom, new Vector2(420, 150), new Vector2(0, 60), 48);
        w.testBtn = Btn(panel, "testBtn", "Com_Btn_Grey", "Text_DCTestBtn", BottomLeft, new Vector2(180, 80), new Vector2(24, 24), 28);
        return root.gameObject;
    }

    /// <summary>
    /// One tile for the prize row. DCPrizeItem receives an icon without a sprite and two empty
    /// labels, which have to be filled for each prize.
    /// </summary>
    private static GameObject Prize()
    {
        var rt = K.Node("Prize", null);
        rt.sizeDelta = new Vector2(170, 210);
        ScreenArt.Panel(rt, "Com_Panel_S", false);
        var item = rt.gameObject.AddComponent<DCPrizeItem>();
        item.icon = ScreenArt.Picture(K.Place(K.Node("icon", rt), Top, new Vector2(110, 110), new Vector2(0, -10)), null, false, true);
        item.numText = K.Label(K.Place(K.Node("num", rt), Bottom, new Vector2(160, 50), new Vector2(0, 50)), "", 32, ScreenArt.Gold);
        item.nameText = K.Fit(K.Label(K.Place(K.Node("name", rt), Bottom, new Vector2(160, 44), new Vector2(0, 6)), "", 24, ScreenArt.Ink), 14, 24);
        return rt.gameObject;
    }

    /// <summary>The room's floating hint: an icon over a caption, with a badge.</summary>
    private static GameObject Hint()
    {
        var rt = K.Place(K.Node("DCHint", null), Centre, new Vector2(200, 200), Vector2.zero);
        // The panel is fully transparent but still catches the pointer, so the whole 200 by 200
        // square can be pressed and not just the icon and caption.
        var hit = K.Panel(rt, new Color(1, 1, 1, 0));
        K.ButtonOn(hit);
        ScreenArt.Picture(K.Place(K.Node("Icon", rt), Top, new Vector2(120, 120), Vector2.zero), null, false, true);
        var pill = K.Place(K.Node("Caption", rt), Bottom, new Vector2(200, 56), new Vector2(0, 10));
        var pillImage = ScreenArt.Picture(pill, ScreenArt.AtlasSprite("mainUI", "Main_Pill"));
        pillImage.type = Image.Type.Sliced;
        var text = K.Fit(K.Label(K.Stretch(K.Node("Text", pill), 8, 2, 8, 2), "", 28, ScreenArt.Ink), 16, 28);
        var badge = K.Place(K.Node("RedPoint", rt), TopRight, new Vector2(44, 44), new Vector2(-24, -4));
        ScreenArt.Picture(badge, ScreenArt.AtlasSprite("mainUI", "Main_Face_Red"));
        // The component sits on the badge and takes that same object as its redPoint. No badge
        // type is chosen here.
        badge.gameObject.AddComponent<RedPointItem>().redPoint = badge.gameObject;
        return rt.gameObject;
    }

    // ---- the training screen ----

    public static GameObject BuildFitness()
    {
        // This Popup call adds the view itself and returns it, while the close button is made
        // separately below.
        var (root, view, panel) = ScreenArt.Popup<DCFitnessView>("DCFitnessView", new Vector2(960, 1300));
        ScreenArt.NarrowRibbonTitle(panel, "Text_DCFitnessTitle");
        view.closeBtn = ScreenArt.CloseButton(panel, new Vector2(24, 24));
        var items = K.Place(K.Node("parentDcClerkItem", panel), Top, new Vector2(880, 1120), new Vector2(0, -140));
        // Two columns of 420 with a gap of 30 take 870 of the 880 units, and two rows of 530 take
        // 1090 of 1120. The cell size repeats the one in Slot, so change both together.
        K.Grid(items, new Vector2(420, 530), new Vector2(30, 30), 2);
        view.parentDcClerkItem = items;
        // Slots are added in index order, 0 to 3. A fifth would start a third row, for which the
        // grid has no height left.
        for (var i = 0; i < 4; i++) view.arrDcClerkItem.Add(Slot(items, i));
        // The picker is the root's last child, so its shade and box cover the training slots while
        // it is open.
        var picker = K.Stretch(K.Node("picker", root));
        ScreenArt.ShadeOver(picker);
        var box = ScreenArt.CentredPanel(picker, new Vector2(860, 1100));
        ScreenArt.NarrowRibbonTitle(box, "Text_DCPickClerk");
        view.pickerClose = ScreenArt.CloseButton(box, new Vector2(24, 24));
        var list = K.Place(K.Node("List", box), Top, new Vector2(780, 920), new Vector2(0, -140));
        var content = K.GrowingColumn(list, 16);
        view.pickerContent = content;
        // The note for an empty list is left switched on inside the hidden picker, so filling the
        // list has to settle whether it shows.
        view.pickerEmpty = ScreenArt.Caption(K.Place(K.Node("Empty", box), Centre, new Vector2(760, 200), Vector2.zero), "Text_DCNoClerk", 38, ScreenArt.Ink).gameObject;
        view.picker = picker.gameObject;
        picker.gameObject.SetActive(false);
        return root.gameObject;
    }

    /// <summary>
    /// Builds a slot with the parts for all of its states on top of one another: addClerk, ownPart
    /// and lockPart. None is switched off here, so the slot looks right only once its state has
    /// been applied.
    /// </summary>
    private static DCClerkItem Slot(RectTransform parent, int index)
    {
        var rt = K.Node("Item" + index, parent);
        rt.sizeDelta = new Vector2(420, 530);
        var bg = ScreenArt.Panel(rt, "Com_Panel_S", true);
        var item = rt.gameObject.AddComponent<DCClerkItem>();
        item.index = index;
        item.mainBtn = K.ButtonOn(bg);
        item.imgBg = ScreenArt.Picture(K.Place(K.Node("imgBg", rt), Top, new Vector2(260, 300), new Vector2(0, -24)), null);
        item.clerkImg = ScreenArt.Picture(K.Place(K.Node("clerkImg", rt), Top, new Vector2(220, 220), new Vector2(0, -50)), null, false, true);
        item.cleckNameText = K.Label(K.Place(K.Node("cleckNameText", rt), Top, new Vector2(380, 56), new Vector2(0, -330)), "", 34, ScreenArt.Ink);
        var add = K.Place(K.Node("addClerk", rt), Top, new Vector2(120, 120), new Vector2(0, -100));
        ScreenArt.Picture(add, ScreenArt.AtlasSprite("mainUI", "icon_nobody"), false, true);
        item.addClerk = add.gameObject;
        // Level, progress bar and countdown share this parent, so one switch shows or hides the
        // three together.
        var own = K.Stretch(K.Node("ownPart", rt));
        item.lvText = K.Label(K.Place(K.Node("lvText", own), Top, new Vector2(380, 50), new Vector2(0, -386)), "", 32, ScreenArt.Gold);
        item.sliderSelf = ScreenArt.Bar(K.Place(K.Node("sliderSelf", own), Bottom, new Vector2(360, 40), new Vector2(0, 70)));
        item.countDownText = K.Label(K.Place(K.Node("countDownText", own), Bottom, new Vector2(360, 50), new Vector2(0, 16)), "", 32, ScreenArt.Ink);
        item.ownPart = own.gameObject;
        var locked = K.Stretch(K.Node("lockPart", rt));
        item.lockText = K.Label(K.Place(K.Node("lockText", locked), Bottom, new Vector2(380, 110), new Vector2(0, 40)), "", 32, ScreenArt.Ink);
        item.lockPart = locked.gameObject;
        return item;
    }

    /// <summary>One clerk of the training list: portrait, name and fight level, pressed to train it.</summary>
    public static Button PickerRow(Transform parent, int clerkId)
    {
        var rt = K.Node("Clerk" + clerkId, parent);
        rt.sizeDelta = new Vector2(760, 150);
        var face = ScreenArt.Panel(rt, "Com_Panel_S", true);
        // The table's existence is checked before it is fetched. A missing table and an unknown id
        // both end in a null row, and the lines below build a usable entry from that.
        var row = ConfigManager.isExistConfig<Game.Staff.SubmissiveConfig>() ? ConfigManager.GetConfig<Game.Staff.SubmissiveConfig>()?.GetInfoByID(clerkId) : null;
        var sprite = row != null ? Assets.loadSprite("Roles", "xiaoxiang_" + row.spritePath.ToString(System.Globalization.CultureInfo.InvariantCulture)) : null;
        // The portrait falls back to xiaoxiang_0 both when the clerk has no row and when its own
        // sprite can't be loaded.
        ScreenArt.Picture(K.Place(K.Node("Icon", rt), new Vector2(0f, 0.5f), new Vector2(120, 120), new Vector2(20, 0)), sprite ?? Assets.loadSprite("Roles", "xiaoxiang_0"), false, true);
        // For clerk 12 the localization key is "SubmissiveConfig_12"; without a row the bare
        // number 12 stands in for the name.
        var name = row != null ? Localization.Get(row.name, "SubmissiveConfig_" + clerkId.ToString(System.Globalization.CultureInfo.InvariantCulture)) : clerkId.ToString(System.Globalization.CultureInfo.InvariantCulture);
        K.Label(K.Place(K.Node("Name", rt), new Vector2(0f, 0.5f), new Vector2(400, 80), new Vector2(170, 20)), name, 38, ScreenArt.Ink, TextAnchor.MiddleLeft);
        // Without a map manager the whole chain yields null and the level becomes 0, so the row
        // then reads "Lv.0".
        var level = MapManager.Instance?.rolesController.customerSaver.GetClerkFightLevel(clerkId) ?? 0;
        K.Label(K.Place(K.Node("Level", rt), new Vector2(0f, 0.5f), new Vector2(400, 60), new Vector2(170, -34)), "Lv." + level.ToString(System.Globalization.CultureInfo.InvariantCulture), 30, ScreenArt.Gold, TextAnchor.MiddleLeft);
        // The button comes back without a handler; the caller attaches what a press on this clerk
        // does.
        return K.ButtonOn(face);
    }
}
