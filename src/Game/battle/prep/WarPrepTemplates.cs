/*
 * Builds in code the object trees for the war preparation, the roster, the arena and their cells,
 * and hooks the parts up to the components' fields. Register ties each path to a builder; a
 * builder lays out nodes with the UI kits, stores labels, buttons and pictures in the view or item
 * it adds, and returns the finished object. Texts that change start empty and optional parts start
 * hidden, so other code must fill and show them. Cards, ClerkList, Border, RoleCard and LevelTag
 * are shared pieces. LayOutGrid, CentreInRow and AddWeaponToggle are public helpers for lists and
 * cells that already exist.
 */
using K = OwnFramework.UI.UITemplateKit;
using A = Game.UI.AroundKit;
using Game.Staff;

namespace Game.Battle;

/// <summary>The templates of the war preparation, the war roster and its cells, and the arena with its line-up widget.</summary>
public static class WarPrepTemplates
{
    public const string WarInfoPath = "Prefab/UI/WarInfoUI/WarInfoUI";
    public const string RosterPath = "Prefab/UI/WarClerkShow/WarClerkShow";
    public const string ClerkItemPath = "Prefab/UI/WarClerkShow/WarClerkItem";
    public const string ArenaPath = "Prefab/UI/JJC/JJCView";
    public const string SelectWidgetPath = "Prefab/UI/JJC/JJCSelectWidget";
    /// <summary>The roster's cells: size, columns and spacing.</summary>
    public static readonly Vector2 ClerkCell = new(200, 262);
    /// <summary>
    /// Shared by the grid in ClerkList and the row count in LayOutGrid; both must use one value or
    /// the scroll height goes wrong.
    /// </summary>
    public const int ClerkColumns = 4;
    public const float ClerkSpacing = 22;
    /// <summary>The step between two weapon cells of the roster.</summary>
    public const float WeaponStep = 205;

    private static readonly Color Sunken = new(0f, 0f, 0f, 0.25f);
    /// <summary>The glow of a picked cell, drawn behind its contents and past its edges.</summary>
    private static readonly Color Highlight = new(1f, 0.84f, 0.3f, 0.9f);

    public static void Register()
    {
        StaffCardKit.Once(WarInfoPath, BuildWarInfo);
        StaffCardKit.Once(RosterPath, BuildRoster);
        StaffCardKit.Once(ClerkItemPath, BuildClerkItem);
        StaffCardKit.Once(ThugDetailsUI.WeaponItemPath, ThugTemplates.BuildWeapon);
        StaffCardKit.Once(ArenaPath, BuildArena);
        StaffCardKit.Once(SelectWidgetPath, BuildSelectWidget);
    }

    private static Sprite? Common(string name) => ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, name);
    private static Sprite? War(string name) => ScreenArt.AtlasSprite("WarUI", name);

    /// <summary>
    /// Makes a label with empty text for a value that is written later; fixed wording goes through
    /// ScreenArt.Caption with a text key instead.
    /// </summary>
    private static Text Value(RectTransform parent, string name, Vector2 anchor, Vector2 size, Vector2 pos, int fontSize, Color color, TextAnchor align = TextAnchor.MiddleCenter) =>
        K.Label(K.Place(K.Node(name, parent), anchor, size, pos), "", fontSize, color, align);

    /// <summary>
    /// The name gives the default look only: sprite swaps in red, green or blue. The caption comes
    /// back through out for screens that keep it, such as the arena with its refresh and battle
    /// buttons; the others discard it.
    /// </summary>
    private static Button YellowButton(RectTransform parent, string name, Vector2 anchor, Vector2 size, Vector2 pos, string key, int fontSize, out Text caption, string sprite = "Com_Btn_Yellow")
    {
        var rt = K.Place(K.Node(name, parent), anchor, size, pos);
        var button = K.ButtonOn(ScreenArt.Picture(rt, Common(sprite), true));
        caption = ScreenArt.Caption(K.Stretch(K.Node("Text", rt), 14, 8, 14, 6), key, fontSize, ScreenArt.ButtonInk);
        return button;
    }

    // ---- the war preparation ----

    private static GameObject BuildWarInfo()
    {
        var (root, view, panel, close) = A.Popup<WarInfoUIView>(WarInfoUIController.ViewName, new Vector2(1000, 1560), "Text_WarInfoTitle", -10);
        view.closeBtn = close;
        // Insets are left, bottom, right, top. They leave 1000 - 60 = 940 by 1560 - 140 = 1420
        // units: the enemy box takes 520, a gap 20 and the crew box 860, 1400 together.
        var ctt = K.Stretch(K.Node("cttBg", panel), 30, 30, 30, 110);

        // The enemy gang: the rating, then up to four cards.
        var enemy = K.Place(K.Node("goEnemyInfo", ctt), A.Top, new Vector2(940, 520), Vector2.zero);
        ScreenArt.Panel(enemy, "Com_Panel_S", false);
        var ratingRow = K.Place(K.Node("Image (1)", enemy), A.Top, new Vector2(900, 80), new Vector2(0, -14));
        ScreenArt.Caption(K.Place(K.Node("Label", ratingRow), A.Left, new Vector2(420, 80), new Vector2(10, 0)), "Text_WarEnemyTitle", 44, ScreenArt.Gold, TextAnchor.MiddleLeft, true);
        var ratingText = K.Place(K.Node("Text", ratingRow), A.Right, new Vector2(440, 80), Vector2.zero);
        ScreenArt.Caption(K.Place(K.Node("Label", ratingText), A.Left, new Vector2(220, 80), Vector2.zero), "Text_WarDifficulty", 40, ScreenArt.Ink, TextAnchor.MiddleRight);
        view.txtEnemyValue = Value(ratingText, "TxtEnemyValue", A.Right, new Vector2(200, 80), new Vector2(-10, 0), 48, WarInfoUIView.EvenColor);
        var enemies = K.Place(K.Node("goEnemyParent", enemy), A.Bottom, new Vector2(900, 300), new Vector2(0, 50));
        view.goEnemyParent = enemies;
        view.arrEnemyItem = Cards(enemies, true);

        // The crew: the four slots, the fight value, the followers with their price, the fight button.
        var crew = K.Place(K.Node("goWarInfo", ctt), A.Top, new Vector2(940, 860), new Vector2(0, -540));
        ScreenArt.Panel(crew, "Com_Panel_S", false);
        ScreenArt.Caption(K.Place(K.Node("Title", crew), A.Top, new Vector2(880, 80), new Vector2(0, -14)), "Text_WarCrewTitle", 44, ScreenArt.Gold, TextAnchor.MiddleLeft, true);
        var players = K.Place(K.Node("goPlayerParent", crew), A.Top, new Vector2(900, 300), new Vector2(0, -100));
        view.goPlayerParent = players;
        view.arrPlayerItem = Cards(players, false);

        var info = K.Place(K.Node("Image (1)", crew), A.Top, new Vector2(900, 250), new Vector2(0, -420));
        var fightRow = K.Place(K.Node("Text", info), A.Top, new Vector2(900, 90), Vector2.zero);
        K.Panel(fightRow, Sunken, false);
        ScreenArt.Caption(K.Place(K.Node("Label", fightRow), A.Left, new Vector2(460, 90), new Vector2(24, 0)), "Text_WarCrewFight", 40, ScreenArt.Ink, TextAnchor.MiddleLeft);
        view.txtWarValue = Value(fightRow, "TxtWarValue", A.Right, new Vector2(380, 90), new Vector2(-24, 0), 50, ScreenArt.Gold, TextAnchor.MiddleRight);

        var little = K.Place(K.Node("Image (1)", info), A.Bottom, new Vector2(900, 140), Vector2.zero);
        K.Panel(little, Sunken, false);
        ScreenArt.Caption(K.Place(K.Node("Label", little), new Vector2(0f, 1f), new Vector2(420, 60), new Vector2(24, -6)), "Text_WarLittle", 36, ScreenArt.Ink, TextAnchor.MiddleLeft);
        // From the left: minus at 24 to 114, the count at 124 to 224, plus at 234 to 324. The
        // price group, 420 wide and 20 from the right edge of 900, begins at 460, so the counter
        // can grow by 136 before they meet.
        var reduce = K.Place(K.Node("BtnReduceLittle", little), A.Left, new Vector2(90, 90), new Vector2(24, -22));
        view.btnReduceLittle = K.ButtonOn(ScreenArt.Picture(reduce, Common("Com_Btn_Blue"), true));
        K.Label(K.Stretch(K.Node("Text", reduce)), "−", 56, ScreenArt.Ink);
        view.txtWarLittleNum = Value(little, "TxtWarlittleNum", A.Left, new Vector2(100, 90), new Vector2(124, -22), 52, ScreenArt.Ink);
        var add = K.Place(K.Node("BtnAddLittle", little), A.Left, new Vector2(90, 90), new Vector2(234, -22));
        view.btnAddLittle = K.ButtonOn(ScreenArt.Picture(add, Common("Com_Btn_Green"), true));
        K.Label(K.Stretch(K.Node("Text", add)), "+", 56, ScreenArt.Ink);
        var clip = add.gameObject.AddComponent<PlayBtnClip>();
        clip.scene = EScene.Main;
        // OnBtnAddLittle asks for succes when it refuses and for fail when a follower is added, so
        // the backwards click belongs to the refusal and the opening click to the hire.
        clip.caseClip.Add(new AudioCase { caset = CaseTime.succes, eAudioClip = EAudioClip.Btn_Backwards });
        clip.caseClip.Add(new AudioCase { caset = CaseTime.fail, eAudioClip = EAudioClip.Btn_OpenUI });
        var price = K.Place(K.Node("Image", little), A.Right, new Vector2(420, 100), new Vector2(-20, 0));
        ScreenArt.Caption(K.Place(K.Node("Label", price), A.Left, new Vector2(150, 100), Vector2.zero), "Text_WarLittlePrice", 34, ScreenArt.Ink, TextAnchor.MiddleLeft);
        ScreenArt.Picture(K.Place(K.Node("Money", price), A.Left, new Vector2(64, 64), new Vector2(150, 0)), ScreenArt.AtlasSprite("mainUI", "money"), false, true);
        view.txtAddLittleNum = Value(price, "TxtAddLittleNum", A.Left, new Vector2(200, 100), new Vector2(220, 0), 44, ScreenArt.Ink, TextAnchor.MiddleLeft);

        view.btnFight = YellowButton(crew, "BtnFight", A.Bottom, new Vector2(420, 140), new Vector2(0, 26), "Text_WarFight", 56, out _, "Com_Btn_Red");
        // Moved under goWarInfo in name only: the path the screen's parts are known by.
        view.btnFight.transform.SetParent(K.Stretch(K.Node("goWarInfo", ctt)), false);

        // The ally of the scripted first war stands beside the crew.
        var help = K.Place(K.Node("helpRole", crew), new Vector2(1f, 1f), new Vector2(230, 90), new Vector2(-20, -10));
        K.Panel(help, new Color(0.55f, 0.1f, 0.1f, 0.85f), false);
        ScreenArt.Caption(K.Stretch(K.Node("Text", help), 8, 4, 8, 4), "Text_WarHelpRole", 30, ScreenArt.Ink);
        help.gameObject.SetActive(false);
        view.helpRole = help.gameObject;
        return root.gameObject;
    }

    /// <summary>The four cards of one side of the preparation, in a row.</summary>
    private static RoleWarItem[] Cards(RectTransform parent, bool enemy)
    {
        // One card per slot, so the arrays match enemyInfos and playerInfos index for index.
        var cards = new RoleWarItem[WarInfoUIController.SlotCount];
        for (var i = 0; i < cards.Length; i++)
        {
            var card = StaffCardKit.CardCell("RoleWarItem" + i, new Vector2(205, 280), 170, 20, 10);
            var cell = card.cell;
            cell.SetParent(parent, false);
            // Placing comes after SetParent because anchors are measured in the parent. Cards of
            // 205 at a step of 232 leave 27 between them; the fourth starts at 696 and ends at
            // 901, about the row's 900.
            K.Place(cell, new Vector2(0f, 0.5f), new Vector2(205, 280), new Vector2(i * 232f, 0));
            var item = cell.gameObject.AddComponent<RoleWarItem>();
            item.imgBg = card.frame;
            item.imgIcon = card.portrait;
            item.txtName = card.name;
            item.goNameFrame = card.name.transform.parent!.gameObject;
            item.button = card.button;
            // CardCell brings a level label, which RoleWarItem isn't given here, so it would stay
            // on view with nothing to fill it.
            card.level.gameObject.SetActive(false);
            var weapon = K.Place(K.Node("imgWeapon", cell), new Vector2(1f, 0f), new Vector2(84, 84), new Vector2(-4, 60));
            item.imgWeapon = ScreenArt.Picture(weapon, null, false, true);
            // Same size and place as the weapon picture but added later, so it lies over it,
            // tinted black at 55 % opacity.
            var black = ScreenArt.Picture(K.Place(K.Node("imgWeaponBlack", cell), new Vector2(1f, 0f), new Vector2(84, 84), new Vector2(-4, 60)), Common("jinzhan"), false, true);
            black.color = new Color(0f, 0f, 0f, 0.55f);
            item.imgWeaponBlack = black;
            var addSign = K.Place(K.Node("goAdd", cell), A.Centre, new Vector2(150, 150), new Vector2(0, 10));
            K.Label(K.Stretch(addSign), "+", 120, new Color(1f, 1f, 1f, 0.85f));
            item.goAdd = addSign.gameObject;
            // Starts without a sprite. It shares the top left corner with the boss tag, which is
            // added later and covers it when both are shown.
            item.imgType = ScreenArt.Picture(K.Place(K.Node("imgType", cell), new Vector2(0f, 1f), new Vector2(64, 64), new Vector2(8, -8)), null, false, true);
            var boss = K.Place(K.Node("goBoss", cell), new Vector2(0f, 1f), new Vector2(110, 48), new Vector2(6, -6));
            K.Panel(boss, new Color(0.75f, 0.08f, 0.08f, 0.95f), false);
            K.Label(K.Stretch(K.Node("Text", boss)), "BOSS", 30, ScreenArt.Gold);
            boss.gameObject.SetActive(false);
            item.goBoss = boss.gameObject;
            // Enemy cards get a number label, player cards a click sound. So txtNum stays
            // unassigned on player cards, and enemy cards get no PlayBtnClip here.
            if (enemy) item.txtNum = Value(cell, "txtNum", new Vector2(1f, 1f), new Vector2(100, 50), new Vector2(-8, -6), 40, ScreenArt.Gold, TextAnchor.MiddleRight);
            else
            {
                var sound = cell.gameObject.AddComponent<PlayBtnClip>();
                sound.scene = EScene.Main;
                sound.caseClip.Add(new AudioCase { caset = CaseTime.succes, eAudioClip = EAudioClip.Btn_OpenUI });
            }
            cards[i] = item;
        }
        return cards;
    }

    // ---- the war roster ----

    private static GameObject BuildRoster()
    {
        var (root, view, panel, close) = A.Popup<WarClerkShowView>(WarClerkShowController.ViewName, new Vector2(1000, 1640), "Text_WarClerkShowTitle", -10);
        view.closeBtn = close;

        // The foot at 740 stays 20 above the weapon strip, which spans 420 to 720. The study list
        // goes down to 260 and so runs through the strip's place: showing it together with
        // weaponUI would make them overlap.
        var (fightUI, fightContent) = ClerkList(panel, "fightUI", "FightContent", 740);
        view.fightUI = fightUI.gameObject;
        view.fightTrans = fightContent;
        var (studyUI, studyContent) = ClerkList(panel, "studyUI", "StudyContent", 260);
        view.studyUI = studyUI.gameObject;
        view.studyContent = studyContent;
        view.noTipUI = ScreenArt.Caption(K.Place(K.Node("noTipUI", panel), A.Top, new Vector2(860, 120), new Vector2(0, -400)), "Text_WarNoClerk", 40, ScreenArt.Ink).gameObject;

        // The chosen subordinate's weapons, the automatic choice and the confirm button.
        var weapons = K.Place(K.Node("weaponUI", panel), A.Bottom, new Vector2(940, 300), new Vector2(0, 420));
        ScreenArt.Panel(weapons, "Com_Panel_S", false);
        ScreenArt.Caption(K.Place(K.Node("Title", weapons), A.Top, new Vector2(880, 56), new Vector2(0, -6)), "Text_WarChooseWeapon", 36, ScreenArt.Gold, TextAnchor.MiddleLeft, true);
        var strip = K.Stretch(K.Node("weaponScrollVeiw", weapons), 20, 14, 20, 66);
        // Scrolls sideways; the starting width of 1400 holds six cells at WeaponStep (6 * 205 =
        // 1230). More cells need a wider content.
        var (_, weaponContent) = K.ScrollList(strip, vertical: false, contentSize: new Vector2(1400, 0));
        view.weaponContent = weaponContent;
        view.weaponUI = weapons.gameObject;

        var auto = K.Place(K.Node("autoBtn", panel), A.Bottom, new Vector2(380, 110), new Vector2(-240, 40));
        // The almost clear panel gives the button a graphic to be tapped on, so the whole 380 by
        // 110 area reacts, the caption as well as the box.
        view.autoBtn = K.ButtonOn(K.Panel(auto, new Color(0, 0, 0, 0.01f)));
        var box = K.Place(K.Node("Box", auto), A.Left, new Vector2(80, 80), new Vector2(0, 0));
        ScreenArt.Picture(box, Common("Com_Frame"));
        var tick = K.Place(K.Node("Tick", box), A.Centre, new Vector2(70, 70), Vector2.zero);
        ScreenArt.Picture(tick, ScreenArt.AtlasSprite("mainUI", "Main_Check"), false, true);
        // The tick is a plain object, not a toggle's graphic, so the view has to switch it on and
        // off itself.
        view.autoTick = tick.gameObject;
        ScreenArt.Caption(K.Place(K.Node("Text", auto), A.Left, new Vector2(290, 110), new Vector2(92, 0)), "Text_AutoWeapon", 36, ScreenArt.Ink, TextAnchor.MiddleLeft);
        view.OKBtn = YellowButton(panel, "OKBtn", A.Bottom, new Vector2(380, 140), new Vector2(230, 30), "Text_Confirm", 52, out _);

        // Goes under root, after the panel, so that its shade covers the whole roster.
        view.scrImmWidget = BuildRecovery(root);
        return root.gameObject;
    }

    /// <summary>A sunken list of subordinate cells under the title, <paramref name="bottom"/> up from the panel's foot.</summary>
    private static (RectTransform area, RectTransform content) ClerkList(RectTransform panel, string name, string contentName, float bottom)
    {
        var area = K.Stretch(K.Node(name, panel), 30, bottom, 30, 120);
        ScreenArt.Panel(area, "Com_Panel_S", false);
        // 4 * (200 + 22) = 888 wide. The grid needs 4 * 200 + 3 * 22 = 866 plus 20 of side
        // padding, 886, so four columns just fit.
        var (_, content) = K.ScrollList(area, contentName: contentName, contentSize: new Vector2(ClerkColumns * (ClerkCell.x + ClerkSpacing), 600));
        var grid = K.Grid(content, ClerkCell, new Vector2(ClerkSpacing, ClerkSpacing), ClerkColumns);
        // Top and bottom padding of 18 each is the 36 that LayOutGrid adds; change them together.
        grid.padding = new RectOffset(10, 10, 18, 18);
        return (area, content);
    }

    /// <summary>Gives a list's content the height its cells need.</summary>
    public static void LayOutGrid(RectTransform content, int count)
    {
        // Whole-number division rounded up: 9 cells give (9 + 3) / 4 = 3 rows and a height of 36 +
        // 3 * 284 = 888; 8 cells give 2 rows. No cells leave the bare 36. The last row's spacing
        // counts too, which leaves 22 units of slack at the foot.
        var rows = (count + ClerkColumns - 1) / ClerkColumns;
        content.sizeDelta = new Vector2(content.sizeDelta.x, 36 + rows * (ClerkCell.y + ClerkSpacing));
    }

    private static ImmediatelyRecoverWidget BuildRecovery(RectTransform root)
    {
        var over = K.Stretch(K.Node("scrImmWidget", root));
        ScreenArt.ShadeOver(over);
        var box = ScreenArt.CentredPanel(over, new Vector2(820, 620));
        ScreenArt.NarrowRibbonTitle(box, "Text_WarRestTitle");
        // The component sits on the full-screen overlay rather than on the box, so hiding its
        // object hides the shade too.
        var widget = over.gameObject.AddComponent<ImmediatelyRecoverWidget>();
        widget.txtRestTimeDes = K.Label(K.Place(K.Node("txtRestTimeDes", box), A.Top, new Vector2(720, 200), new Vector2(0, -130)), "", 40, ScreenArt.Ink);
        var price = K.Place(K.Node("Price", box), A.Top, new Vector2(520, 100), new Vector2(0, -350));
        ScreenArt.Panel(price, "Com_Panel_S", false);
        ScreenArt.Picture(K.Place(K.Node("Money", price), A.Left, new Vector2(70, 70), new Vector2(30, 0)), ScreenArt.AtlasSprite("mainUI", "money"), false, true);
        widget.m_NeedMoneyText = Value(price, "m_NeedMoneyText", A.Left, new Vector2(380, 100), new Vector2(120, 0), 46, ScreenArt.Gold, TextAnchor.MiddleLeft);
        var recover = YellowButton(box, "RecoverBtn", A.Bottom, new Vector2(380, 130), new Vector2(0, 40), "Text_WarRecoverNow", 44, out _, "Com_Btn_Green");
        recover.onClick.AddListener(widget.ImmediateRecover);
        ScreenArt.CloseButton(box, new Vector2(24, 24)).onClick.AddListener(widget.Close);
        over.gameObject.SetActive(false);
        return widget;
    }

    private static GameObject BuildClerkItem()
    {
        var card = StaffCardKit.CardCell("WarClerkItem", ClerkCell, 124, 34, 8);
        var cell = card.cell;
        var item = cell.gameObject.AddComponent<WarClerkItem>();
        item.imgBg = card.frame;
        item.imgIcon = card.portrait;
        item.txtName = card.name;
        item.txtLv = LevelTag(card);
        item.txtFightValue = Value(cell, "txtFightValue", A.Bottom, new Vector2(190, 36), new Vector2(0, 64), 30, ScreenArt.Gold);
        // The toggle below is given no graphic, so this border doesn't follow it by itself: code
        // has to show and hide it through item.onClick.
        var (mark, _) = Border(cell, "onClick");
        mark.gameObject.SetActive(false);
        item.onClick = mark.gameObject;
        // Unity allows one Selectable per object, and Button and Toggle both are one. The button
        // must be gone before AddComponent, so it is destroyed at once rather than at the end of
        // the frame; card.button is dead from here on.
        EngineObject.DestroyImmediate(card.button);
        var toggle = cell.gameObject.AddComponent<Toggle>();
        toggle.targetGraphic = card.frame;
        toggle.toggleTransition = Toggle.ToggleTransition.None;
        item.toggle = toggle;
        // Both time panels take the same spot in the middle of the cell, so showing both would put
        // the study panel over the rest panel.
        item.txtRestTime = TimePanel(cell, "RestPanel", "txtRestTime", new Color(0.1f, 0.15f, 0.45f, 0.85f));
        item.txtStudyTime = TimePanel(cell, "StudyPanel", "txtStudyTime", new Color(0.1f, 0.4f, 0.15f, 0.85f));
        // The template is left inactive; a copy has to be activated before it is seen.
        cell.gameObject.SetActive(false);
        return cell.gameObject;
    }

    /// <summary>A gold border just outside a cell: four edges under one node; the first edge serves as the toggle's graphic.</summary>
    private static (RectTransform node, Image first) Border(RectTransform cell, string name, float width = 8)
    {
        // Negative insets make the node larger than the cell: 8 on each side turns 200 by 262 into
        // 216 by 278. Callers keep just the node, since switching it switches all four edges.
        var node = K.Stretch(K.Node(name, cell), -width, -width, -width, -width);
        // An edge stretches along the side its anchors span, where size is 0, and is width * 2 =
        // 16 thick across it. Centred on the node's border, 8 outside the cell, it covers from the
        // cell's edge to 16 beyond it and so stays off the contents.
        Image Edge(string edge, Vector2 min, Vector2 max, Vector2 size)
        {
            var rt = K.Node(edge, node);
            rt.anchorMin = min;
            rt.anchorMax = max;
            rt.pivot = new Vector2(0.5f, 0.5f);
            rt.sizeDelta = size;
            rt.anchoredPosition = Vector2.zero;
            return K.Panel(rt, Highlight, false);
        }
        var top = Edge("Top", new Vector2(0, 1), new Vector2(1, 1), new Vector2(0, width * 2));
        Edge("Bottom", new Vector2(0, 0), new Vector2(1, 0), new Vector2(0, width * 2));
        Edge("Left", new Vector2(0, 0), new Vector2(0, 1), new Vector2(width * 2, 0));
        Edge("Right", new Vector2(1, 0), new Vector2(1, 1), new Vector2(width * 2, 0));
        return (node, top);
    }

    private static Text TimePanel(RectTransform cell, string name, string textName, Color tint)
    {
        var panel = K.Place(K.Node(name, cell), A.Centre, new Vector2(190, 64), new Vector2(0, 10));
        K.Panel(panel, tint, false);
        var text = K.Label(K.Stretch(K.Node(textName, panel), 4, 0, 4, 0), "", 34, ScreenArt.Ink);
        panel.gameObject.SetActive(false);
        // Only the label is returned, but it is the panel that is switched off; the way to it is
        // the label's parent.
        return text;
    }

    /// <summary>Gives a weapon cell of the roster its pick toggle, with a highlight frame as the check mark.</summary>
    public static void AddWeaponToggle(WeaponItem cell)
    {
        // Makes repeated calls harmless: a second border and a second listener would otherwise be
        // added to a reused cell.
        if (cell.m_Toggle != null) return;
        var rt = (RectTransform)cell.transform;
        var (mark, _) = Border(rt, "Checked");
        var toggle = cell.gameObject.AddComponent<Toggle>();
        toggle.targetGraphic = cell.GetComponent<Image>();
        toggle.toggleTransition = Toggle.ToggleTransition.None;
        // Set before the listener is added and without notification, so OnChecked isn't called for
        // the starting state, which matches the hidden border.
        toggle.SetIsOnWithoutNotify(false);
        mark.gameObject.SetActive(false);
        cell.m_Toggle = toggle;
        cell.m_CheckGo = mark.gameObject;
        // Border first, then the cell's own reaction. A change by SetIsOnWithoutNotify skips both,
        // so whoever uses it must also set m_CheckGo.
        toggle.onValueChanged.AddListener(on =>
        {
            mark.gameObject.SetActive(on);
            cell.OnChecked(on);
        });
    }

    // ---- the arena ----

    /// <summary>The spacing of the arena's member cards in a row.</summary>
    public const float RoleStep = 260;

    /// <summary>Places the k-th of n shown member cards so that the row stays centred.</summary>
    public static void CentreInRow(Component card, int k, int n)
    {
        // k counts from 0. For n = 3 the cards land at -260, 0 and 260, for n = 2 at -130 and 130,
        // and a single card at 0. Dividing by 2f matters: whole-number division would turn the
        // half of n = 2 into 0 and push the pair off centre. The height is kept. The card must be
        // anchored to the middle of its parent's width.
        var rt = (RectTransform)card.transform;
        rt.anchoredPosition = new Vector2((k - (n - 1) / 2f) * RoleStep, rt.anchoredPosition.y);
    }

    /// <summary>The card's level over a dark tag: it sits on the portrait's corner and must read on any frame.</summary>
    private static Text LevelTag(StaffCardKit.Card card)
    {
        var tag = K.Place(K.Node("LevelTag", card.cell), new Vector2(0f, 1f), new Vector2(78, 32), new Vector2(12, -11));
        K.Panel(tag, new Color(0f, 0f, 0f, 0.6f), false);
        // The tag was added last and would cover the level text, so the text is moved to the end
        // of the child order, which draws it on top.
        card.level.transform.SetAsLastSibling();
        return card.level;
    }

    /// <summary>
    /// Used by the arena for the rival and by the line-up for both sides, so a change here alters
    /// both screens. The weapon picture starts without a sprite; the level lies over LevelTag's
    /// dark ground.
    /// </summary>
    private static JJCRoleItem RoleCard(RectTransform parent, string name, Vector2 anchor, Vector2 pos)
    {
        var card = StaffCardKit.CardCell(name, new Vector2(220, 280), 170, 30, 10);
        card.cell.SetParent(parent, false);
        K.Place(card.cell, anchor, new Vector2(220, 280), pos);
        var item = card.cell.gameObject.AddComponent<JJCRoleItem>();
        item.bg = card.frame;
        item.roleIcon = card.portrait;
        item.nameText = card.name;
        item.lvText = LevelTag(card);
        item.button = card.button;
        item.weaponIcon = ScreenArt.Picture(K.Place(K.Node("weaponIcon", card.cell), new Vector2(1f, 0f), new Vector2(80, 80), new Vector2(-4, 60)), null, false, true);
        return item;
    }

    private static GameObject BuildArena()
    {
        var (root, view, panel, close) = A.Popup<JJCView>(JJCController.ViewName, new Vector2(1000, 1560), "Text_JJCTitle", -10);
        view.closeBtn = close;

        // Downwards from the panel's top: this box at 120 to 680, the prize box at 700 to 1030,
        // the chances at 1050 to 1130. The buttons are measured from the foot instead, at 40 to
        // 346, so a panel less than 1476 high would bring the two groups together.
        var rivalBox = K.Place(K.Node("Rival", panel), A.Top, new Vector2(940, 560), new Vector2(0, -120));
        ScreenArt.Panel(rivalBox, "Com_Panel_S", false);
        ScreenArt.Caption(K.Place(K.Node("Label", rivalBox), new Vector2(0f, 1f), new Vector2(300, 70), new Vector2(24, -14)), "Text_JJCRival", 40, ScreenArt.Gold, TextAnchor.MiddleLeft, true);
        view.nameText = Value(rivalBox, "nameText", new Vector2(0f, 1f), new Vector2(400, 70), new Vector2(240, -14), 42, ScreenArt.Ink, TextAnchor.MiddleLeft);
        // Turned off so that a name with formatting tags in it is shown as typed instead of
        // restyling the label.
        view.nameText.supportRichText = false;
        ScreenArt.Caption(K.Place(K.Node("FightLabel", rivalBox), new Vector2(1f, 1f), new Vector2(150, 70), new Vector2(-180, -14)), "Text_JJCFightValue", 36, ScreenArt.Ink, TextAnchor.MiddleRight);
        view.fightText = Value(rivalBox, "fightText", new Vector2(1f, 1f), new Vector2(170, 70), new Vector2(-10, -14), 44, ScreenArt.Gold, TextAnchor.MiddleRight);
        view.roles = new[]
        {
            RoleCard(rivalBox, "Role0", A.Bottom, new Vector2(-RoleStep, 40)),
            RoleCard(rivalBox, "Role1", A.Bottom, new Vector2(0, 40)),
            RoleCard(rivalBox, "Role2", A.Bottom, new Vector2(RoleStep, 40)),
        };

        // The prize track: five steps of SSR fragments, one more per win of the day.
        var prize = K.Place(K.Node("prizeParent", panel), A.Top, new Vector2(940, 330), new Vector2(0, -700));
        ScreenArt.Panel(prize, "Com_Panel_S", false);
        ScreenArt.Caption(K.Place(K.Node("Label", prize), A.Top, new Vector2(880, 60), new Vector2(0, -10)), "Text_JJCPrizeTrack", 36, ScreenArt.Gold, TextAnchor.MiddleLeft, true);
        var track = K.Place(K.Node("Track", prize), A.Bottom, new Vector2(860, 30), new Vector2(0, 90));
        K.Panel(track, new Color(0f, 0f, 0f, 0.5f), false);
        var fill = ScreenArt.Picture(K.Stretch(K.Node("sliderImg", track), 3, 3, 3, 3), Common("Com_BarFill_Yellow"));
        fill.type = Image.Type.Filled;
        fill.fillMethod = Image.FillMethod.Horizontal;
        fill.fillAmount = 0;
        view.sliderImg = fill;
        view.prizeParent = prize;
        var marks = new List<GameObject>();
        for (var i = 0; i < JJCView.PrizeSteps; i++)
        {
            // Turns the fill of i + 1 wins into a place along the bar: 0 would be -400, 0.5 is the
            // middle and 1 is 400, within the bar's half width of 430. PrizeFill decides it, so
            // the marks follow if the steps are spaced anew.
            var x = -400 + 800f * JJCView.PrizeFill(i + 1);
            var step = K.Place(K.Node("prize" + i, prize), A.Bottom, new Vector2(120, 150), new Vector2(x, 130));
            ScreenArt.Picture(K.Place(K.Node("Icon", step), A.Top, new Vector2(90, 90), Vector2.zero), Common("suipian_4"), false, true);
            K.Label(K.Place(K.Node("Num", step), A.Bottom, new Vector2(120, 44), new Vector2(0, 12)), "x" + (i + 1), 32, ScreenArt.Gold);
            // Hidden ticks; prizeMarks[i] belongs to the step labelled with i + 1, so the order of
            // the list matters.
            var reached = K.Place(K.Node("Reached", step), A.Top, new Vector2(70, 70), new Vector2(30, 10));
            ScreenArt.Picture(reached, ScreenArt.AtlasSprite("mainUI", "Main_Check"), false, true);
            reached.gameObject.SetActive(false);
            marks.Add(reached.gameObject);
        }
        view.prizeMarks = marks.ToArray();
        ScreenArt.Caption(K.Place(K.Node("PrizeDes", prize), A.Bottom, new Vector2(880, 50), new Vector2(0, 24)), "Text_JJCPrizeDes", 30, ScreenArt.Ink);

        var chances = K.Place(K.Node("Chances", panel), A.Top, new Vector2(600, 80), new Vector2(0, -1050));
        ScreenArt.Caption(K.Place(K.Node("Label", chances), A.Left, new Vector2(420, 80), Vector2.zero), "Text_JJCChances", 40, ScreenArt.Ink, TextAnchor.MiddleRight);
        view.numText = Value(chances, "numText", A.Right, new Vector2(160, 80), Vector2.zero, 50, ScreenArt.Gold, TextAnchor.MiddleLeft);

        // Three buttons across 1000: -465 to -175, -160 to 160 and 175 to 465, with 15 between
        // them. The outer two have little room to grow without moving.
        view.refreshBtn = YellowButton(panel, "refreshBtn", A.Bottom, new Vector2(290, 140), new Vector2(-320, 200), "Text_ChangeBatch", 40, out var refreshText, "Com_Btn_Blue");
        view.refreshText = refreshText;
        AdMark(view.refreshBtn);
        view.battleBtn = YellowButton(panel, "battleBtn", A.Bottom, new Vector2(320, 150), new Vector2(0, 196), "Text_DCHintBattle", 52, out var battleText, "Com_Btn_Red");
        view.battleText = battleText;
        view.addBtn = YellowButton(panel, "addBtn", A.Bottom, new Vector2(290, 140), new Vector2(320, 200), "Text_JJCAddTimes", 38, out _, "Com_Btn_Green");
        AdMark(view.addBtn);
        // Hidden until it is needed; its place on the right stays empty meanwhile, since the three
        // buttons have fixed positions.
        view.addBtn.gameObject.SetActive(false);

        var cd = K.Place(K.Node("adCDBtn", panel), A.Bottom, new Vector2(560, 130), new Vector2(0, 40));
        view.adCDBtn = K.ButtonOn(ScreenArt.Picture(cd, Common("Com_Btn_Yellow"), true));
        ScreenArt.Caption(K.Place(K.Node("Label", cd), A.Left, new Vector2(300, 130), new Vector2(20, 0)), "Text_JJCSkipCD", 36, ScreenArt.ButtonInk, TextAnchor.MiddleLeft);
        view.cdTimeText = Value(cd, "cdTimeText", A.Right, new Vector2(160, 130), new Vector2(-80, 0), 44, ScreenArt.ButtonInk);
        AdMark(view.adCDBtn);
        cd.gameObject.SetActive(false);
        return root.gameObject;
    }

    /// <summary>The small "watch an ad" mark at a button's top right.</summary>
    private static void AdMark(Button button) =>
        ScreenArt.Picture(K.Place(K.Node("Ad", (RectTransform)button.transform), new Vector2(1f, 1f), new Vector2(64, 64), new Vector2(16, 16)), Common("btn_watchAD"), false, true);

    private static GameObject BuildSelectWidget()
    {
        // Built without a parent and without A.Popup, so the shade, panel, title and close button
        // are put together here. The shade comes first to lie behind the panel.
        var root = K.Stretch(K.Node(JJCController.SelectWidgetName, null));
        ScreenArt.ShadeOver(root);
        var widget = root.gameObject.AddComponent<JJCSelectWidget>();
        var panel = ScreenArt.CentredPanel(root, new Vector2(1000, 1600), -10);
        ScreenArt.NarrowRibbonTitle(panel, "Text_JJCLineUp");
        widget.closeBtn = ScreenArt.CloseButton(panel, new Vector2(24, 24));

        var enemy = K.Place(K.Node("Enemy", panel), A.Top, new Vector2(940, 470), new Vector2(0, -120));
        ScreenArt.Panel(enemy, "Com_Panel_S", false);
        widget.enemyName = Value(enemy, "enemyName", new Vector2(0f, 1f), new Vector2(520, 70), new Vector2(24, -12), 42, ScreenArt.Ink, TextAnchor.MiddleLeft);
        widget.enemyName.supportRichText = false;
        ScreenArt.Caption(K.Place(K.Node("FightLabel", enemy), new Vector2(1f, 1f), new Vector2(150, 70), new Vector2(-180, -12)), "Text_JJCFightValue", 36, ScreenArt.Ink, TextAnchor.MiddleRight);
        widget.enemyAtk = Value(enemy, "enemyAtk", new Vector2(1f, 1f), new Vector2(170, 70), new Vector2(-10, -12), 44, ScreenArt.Gold, TextAnchor.MiddleRight);
        var enemyRoles = new List<JJCRoleItem>();
        // (i - 1) * RoleStep gives -260, 0 and 260. Each card sits in the middle of its own slot
        // node, so the slot carries the position and the card none.
        for (var i = 0; i < 3; i++)
        {
            var slot = K.Place(K.Node("EnemySlot" + i, enemy), A.Bottom, new Vector2(220, 280), new Vector2((i - 1) * RoleStep, 40));
            enemyRoles.Add(RoleCard(slot, "Role", A.Centre, Vector2.zero));
        }
        widget.enemyRoles = enemyRoles.ToArray();

        K.Label(K.Place(K.Node("VS", panel), A.Top, new Vector2(300, 110), new Vector2(0, -600)), "VS", 90, ScreenArt.Gold);

        var mine = K.Place(K.Node("Player", panel), A.Top, new Vector2(940, 470), new Vector2(0, -720));
        ScreenArt.Panel(mine, "Com_Panel_S", false);
        ScreenArt.Caption(K.Place(K.Node("Label", mine), new Vector2(0f, 1f), new Vector2(520, 70), new Vector2(24, -12)), "Text_JJCMyTeam", 40, ScreenArt.Gold, TextAnchor.MiddleLeft, true);
        ScreenArt.Caption(K.Place(K.Node("FightLabel", mine), new Vector2(1f, 1f), new Vector2(150, 70), new Vector2(-180, -12)), "Text_JJCFightValue", 36, ScreenArt.Ink, TextAnchor.MiddleRight);
        widget.playerAtk = Value(mine, "playerAtk", new Vector2(1f, 1f), new Vector2(170, 70), new Vector2(-10, -12), 44, ScreenArt.Gold, TextAnchor.MiddleRight);
        var buttons = new List<Button>();
        var playerRoles = new List<JJCRoleItem>();
        for (var i = 0; i < 3; i++)
        {
            var slot = K.Place(K.Node("PlayerSlot" + i, mine), A.Bottom, new Vector2(220, 280), new Vector2((i - 1) * RoleStep, 40));
            // The slot itself is the button, with the plus sign on it. The card is added after the
            // sign and has the slot's size, so once shown it covers the sign. It also has a button
            // of its own.
            var face = ScreenArt.Picture(slot, War("img_texing0"), true);
            buttons.Add(K.ButtonOn(face));
            K.Label(K.Stretch(K.Node("Add", slot)), "+", 120, new Color(1f, 1f, 1f, 0.85f));
            var role = RoleCard(slot, "Role", A.Centre, Vector2.zero);
            role.gameObject.SetActive(false);
            playerRoles.Add(role);
        }
        // selectBtns[i] and playerRoles[i] are the same slot; both lists are filled in one pass to
        // keep it so.
        widget.selectBtns = buttons.ToArray();
        widget.playerRoles = playerRoles.ToArray();
        widget.battleBtn = YellowButton(panel, "battleBtn", A.Bottom, new Vector2(520, 150), new Vector2(0, 60), "Text_JJCFight", 52, out _, "Com_Btn_Red");
        return root.gameObject;
    }
}
