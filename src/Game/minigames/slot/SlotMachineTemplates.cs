/*
 * Builds the slot machine's prefabs in code: the controller gives Register to its base
 * constructor, and Register files one builder under each path. A builder creates a root, adds the
 * screen's component, fills that component's public fields with the nodes it makes and returns the
 * root object. BuildModel has no such component; it carries the material that SlotMachineView
 * reads and writes. Sibling order is part of the layout, because later siblings draw over earlier
 * ones and take taps first. Some parents matter too, since the view moves or hides a control
 * through its parent.
 */
using K = OwnFramework.UI.UITemplateKit;
using A = Game.UI.AroundKit;

namespace Game.Minigames;

/// <summary>
/// The slot machine's templates: the screen, the machine model with its material, the stamina purchase,
/// the gun list and its rows, the paper details and the paper flight.
/// </summary>
public static class SlotMachineTemplates
{
    /// <summary>
    /// These paths are the keys the builders are registered under. The machine model's path is kept
    /// in SlotMachineView.ModelPath instead, because the view loads that prefab itself when it
    /// opens.
    /// </summary>
    public const string ViewPath = "Prefab/UI/SlotMachineUI/SlotMachineView";
    public const string STAPath = "Prefab/UI/SlotMachineUI/GetSTAWidget";
    public const string ListPath = "Prefab/UI/SlotMachineUI/SlotChangeTargetWidget";
    public const string DetailsPath = "Prefab/UI/SlotMachineUI/GunDetailsWidget";
    public const string PaperAnimPath = "Prefab/UI/SlotMachineUI/SlotGunPaperAnimWidget";
    public const string Atlas = "SlotUI";
    /// <summary>The rows of the table the machine shows on its reels.</summary>
    public const int MachineRows = 9;

    private static readonly Color Night = new(0.13f, 0.08f, 0.2f, 1f);
    private static readonly Color Veil = new(0, 0, 0, 0.5f);

    public static void Register()
    {
        Prefabs.RegisterOnce(ViewPath, BuildView);
        Prefabs.RegisterOnce(SlotMachineView.ModelPath, BuildModel);
        Prefabs.RegisterOnce(STAPath, BuildSTA);
        Prefabs.RegisterOnce(ListPath, BuildList);
        Prefabs.RegisterOnce(DetailsPath, BuildDetails);
        Prefabs.RegisterOnce(PaperAnimPath, BuildPaperAnim);
    }

    /// <summary>
    /// Looks a name up in the slot's own atlas. Pictures from the common or main-screen atlas go
    /// through ScreenArt.AtlasSprite with the atlas named.
    /// </summary>
    private static Sprite? S(string name) => ScreenArt.AtlasSprite(Atlas, name);

    private static GameObject BuildView()
    {
        var root = K.Stretch(K.Node(SlotMachineView.assetName, null));
        var view = root.gameObject.AddComponent<SlotMachineView>();
        K.Panel(K.Stretch(K.Node("Bg", root)), Night);
        ScreenArt.Picture(K.Place(K.Node("Lights", root), A.Top, new Vector2(1080, 1100), new Vector2(0, -120)), S("Slot_Backdrop"));

        // The target paper and, behind it, the prize of the last spin.
        var top = K.Place(K.Node("Top", root), A.Top, new Vector2(900, 330), new Vector2(0, -150));
        ScreenArt.Panel(top, "Com_Panel_S", false);
        var prize = K.Place(K.Node("Prize", top), A.Left, new Vector2(300, 300), new Vector2(40, 0));
        // The inspiration picture is only what stands here at first; ShowPrizeOnTop puts in the
        // icon and the "+amount" of the row that was won.
        view.m_PrizeImg = ScreenArt.Picture(K.Place(K.Node("m_PrizeImg", prize), A.Top, new Vector2(200, 200), new Vector2(0, -10)), S("Slot_Inspiration"), false, true);
        view.m_PrizeText = A.Text(prize, "m_PrizeText", A.Bottom, new Vector2(300, 80), new Vector2(0, 0), 52, ScreenArt.Gold);
        // At rest the panel stands a quarter of its width left of centre; after a win it steps right and shows the prize.
        var target = K.Place(K.Node("TargetPanel", top), A.Centre, new Vector2(600, 300), Vector2.zero);
        ScreenArt.Panel(target, "Com_Panel", true);
        var gun = K.Place(K.Node("GunFrame", target), A.Left, new Vector2(230, 230), new Vector2(24, 0));
        ScreenArt.Picture(gun, ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "Com_Frame"));
        // The target image stands right in the panel: the panel is its parent, which the prize moves.
        view.m_TargetImg = ScreenArt.Picture(K.Place(K.Node("m_TargetImg", target), A.Left, new Vector2(190, 190), new Vector2(44, 0)), null, false, true);
        // A second image stretched over the gun picture. RefreshTargetIcon gives both the same
        // sprite, and the Veil colour turns this one into a half-transparent black shape of the
        // gun.
        var mask = ScreenArt.Picture(K.Stretch(K.Node("m_TargetMaskImg", view.m_TargetImg.rectTransform)), null, false, true);
        mask.color = Veil;
        mask.type = Image.Type.Filled;
        mask.fillMethod = Image.FillMethod.Vertical;
        // Filling from the top makes the picture clear from the bottom up: GetPartView sets the
        // fill to 1 - completion / 100, so at 30 percent the upper 0.7 is still dark.
        mask.fillOrigin = (int)Image.OriginVertical.Top;
        view.m_TargetMaskImg = mask;
        // A panel with zero alpha takes taps without being seen, so the gun frame acts as a second
        // change button. OnBind gives both buttons the same handler.
        view.m_ChangeTargetBtn2 = K.ButtonOn(K.Panel(K.Stretch(K.Node("m_ChangeTargetBtn2", gun)), new Color(1, 1, 1, 0)));
        ScreenArt.Caption(K.Place(K.Node("TargetTitle", target), new Vector2(0, 1), new Vector2(320, 70), new Vector2(270, -40)), "Text_SlotTarget", 40, ScreenArt.Gold, TextAnchor.MiddleLeft);
        var inspiration = K.Place(K.Node("Inspiration", target), new Vector2(0, 0.5f), new Vector2(300, 60), new Vector2(280, -20));
        ScreenArt.Picture(K.Place(K.Node("Icon", inspiration), A.Left, new Vector2(76, 76), new Vector2(-30, 0)), S("Slot_Inspiration"), false, true);
        view.m_InspirationSlider = ScreenArt.Bar(K.Place(K.Node("m_InspirationSlider", inspiration), A.Left, new Vector2(260, 50), new Vector2(40, 0)), "Com_BarFill_Yellow");
        // The two count texts meet at x = 170: this one starts at 40, is 130 wide and is
        // right-aligned, the next starts at 170 and is left-aligned. Together they read as one
        // fraction however many digits each has.
        view.m_InspirationText = A.Text(inspiration, "m_InspirationText", A.Left, new Vector2(130, 50), new Vector2(40, 0), 32, ScreenArt.Ink, TextAnchor.MiddleRight);
        view.m_MaxInspirationText = A.Text(inspiration, "m_MaxInspirationText", A.Left, new Vector2(130, 50), new Vector2(170, 0), 32, ScreenArt.Ink, TextAnchor.MiddleLeft);
        ScreenArt.Caption(K.Place(K.Node("Hint", target), new Vector2(0, 0), new Vector2(320, 60), new Vector2(270, 30)), "Text_SlotTargetHint", 28, ScreenArt.Ink, TextAnchor.MiddleLeft);
        view.m_ChangeTargetBtn = ScreenArt.SpriteButton(K.Place(K.Node("m_ChangeTargetBtn", top), A.Right, new Vector2(260, 110), new Vector2(-20, 0)), "Com_Btn_Blue", "Text_SlotChangeTarget", 34, ScreenArt.Ink);
        // Brings the target panel in front of the prize and the change button. In the 900 wide
        // strip a panel of 600 moves by a quarter, 150: at rest it covers 0 to 600 and hides the
        // prize, after a win it covers 300 to 900 and hides the change button instead.
        target.SetAsLastSibling();

        // The machine.
        view.m_ModelRoot = K.Place(K.Node("m_ModelRoot", root), A.Top, new Vector2(900, 760), new Vector2(0, -520));
        var effect = K.Place(K.Node("m_Effect", root), A.Top, new Vector2(760, 300), new Vector2(0, -770));
        // The glow is created first, so it is child 0 of m_Effect, and GetPrizeAnim takes the
        // position of that child as the start of the flying icons.
        ScreenArt.Glow(K.Stretch(K.Node("Glow", effect), -60, -60, -60, -60));
        K.Node("FlyFrom", effect);
        view.m_Effect = effect.gameObject;

        // Bets and the play button.
        var bets = K.Place(K.Node("Bets", root), A.Top, new Vector2(900, 120), new Vector2(0, -1310));
        // The group keeps one bet switched on at a time, so choosing a bet also switches the
        // former one off and both toggles report a change.
        var group = bets.gameObject.AddComponent<ToggleGroup>();
        view.m_OneToggle = Bet(bets, group, "m_OneToggle", "x1", -300);
        view.m_FiveToggle = Bet(bets, group, "m_FiveToggle", "x5", 0);
        view.m_TenToggle = Bet(bets, group, "m_TenToggle", "x10", 300);
        var play = K.Place(K.Node("m_PlayBtn", root), A.Top, new Vector2(440, 200), new Vector2(0, -1460));
        var face = ScreenArt.Picture(play, S("Slot_PlayBtn"), true);
        view.m_PlayBtn = K.ButtonOn(face);
        view.m_PlayBtn.transition = Selectable.Transition.Animation;
        // The view uses this trigger name as its spin lock, so it has to start as Released; with
        // SlotMachineView.SpinLock here PlaySlotMachine would take the machine for spinning and
        // return at once.
        view.m_PlayBtn.animationTriggers.pressedTrigger = SlotMachineView.Released;
        ScreenArt.Caption(K.Stretch(K.Node("Text", play), 10, 30, 10, 20), "Text_SlotPlay", 64, ScreenArt.Ink, TextAnchor.MiddleCenter, true);

        // Minimum-get progress at the left, stamina at the right.
        var minGet = K.Place(K.Node("MinGet", root), new Vector2(0, 0), new Vector2(240, 300), new Vector2(60, 80));
        var ring = K.Place(K.Node("Ring", minGet), A.Top, new Vector2(200, 200), Vector2.zero);
        ScreenArt.Picture(ring, S("Slot_MinGetBg"), true);
        var fill = ScreenArt.Picture(K.Stretch(K.Node("m_MinGetImg", ring)), S("Slot_MinGetFill"));
        fill.type = Image.Type.Filled;
        fill.fillMethod = Image.FillMethod.Radial360;
        // RefreshMinGetText drives this fill, so the ring starts empty and is set from the
        // player's progress when the screen opens.
        fill.fillAmount = 0;
        view.m_MinGetImg = fill;
        ScreenArt.Picture(K.Place(K.Node("Icon", ring), A.Centre, new Vector2(110, 110), Vector2.zero), S("Slot_Inspiration"), false, true);
        view.m_MinGetBtn = K.ButtonOn(K.Panel(K.Stretch(K.Node("m_MinGetBtn", ring)), new Color(1, 1, 1, 0)));
        view.m_MinGetText = A.Text(minGet, "m_MinGetText", A.Bottom, new Vector2(240, 60), new Vector2(0, 34), 38, ScreenArt.Ink);
        ScreenArt.Caption(K.Place(K.Node("Label", minGet), A.Bottom, new Vector2(300, 40), new Vector2(0, -6)), "Text_SlotMinGet", 30, ScreenArt.Gold);
        // The tapping hand is shown by RefreshMinGetText only while the progress is enough for a
        // claim.
        var hand = K.Place(K.Node("m_HandHint", ring), A.Right, new Vector2(90, 90), new Vector2(10, -50));
        ScreenArt.Picture(hand, ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "img_tap"), false, true);
        view.m_HandHint = hand.gameObject;
        var addText = A.Text(minGet, "m_AddText", A.Top, new Vector2(200, 60), new Vector2(0, 0), 44, ScreenArt.Gold);
        view.m_AddText = addText;
        // The end point of the "+amount" text. The text stands at the top of this block and m_Pos
        // lies 80 above it, so the move in AddGetMinAnim lifts the text by that distance.
        view.m_Pos = K.Place(K.Node("m_Pos", minGet), A.Top, new Vector2(10, 10), new Vector2(0, 80));

        var sta = K.Place(K.Node("STA", root), new Vector2(1, 0), new Vector2(360, 120), new Vector2(-40, 150));
        ScreenArt.Picture(K.Place(K.Node("Icon", sta), A.Left, new Vector2(96, 96), new Vector2(-30, 0)), S("Slot_STA128"), false, true);
        view.m_STASlider = ScreenArt.Bar(K.Place(K.Node("m_STASlider", sta), A.Left, new Vector2(260, 56), new Vector2(50, 0)), "Com_BarFill");
        // Same anchor, size and offset as the bar, and created after it, so the count is drawn
        // over the bar.
        view.m_STAText = A.Text(sta, "m_STAText", A.Left, new Vector2(260, 56), new Vector2(50, 0), 34, ScreenArt.Ink);
        var plus = K.Place(K.Node("m_GetSTABtn", sta), A.Right, new Vector2(80, 80), new Vector2(0, 0));
        view.m_GetSTABtn = K.ButtonOn(ScreenArt.Picture(plus, ScreenArt.AtlasSprite("mainUI", "Main_Plus"), true));

        // The button gets a parent of its own because OnOpen hides it through its parent when the
        // shooting game is not available. Directly under the root, that would switch off the whole
        // screen.
        var fps = K.Place(K.Node("FpsParent", root), new Vector2(1, 0), new Vector2(220, 220), new Vector2(-60, 300));
        view.m_FpsBtn = A.IconButton(fps, "m_FpsBtn", A.Centre, Vector2.zero, "Icon_Rank", "mainUI", "Text_SlotFps", 120);

        var customers = K.Place(K.Node("CustomerBuff", root), new Vector2(0, 1), new Vector2(170, 80), new Vector2(40, -520));
        ScreenArt.Picture(customers, ScreenArt.AtlasSprite("mainUI", "Main_Pill"));
        ScreenArt.Picture(K.Place(K.Node("Icon", customers), A.Left, new Vector2(70, 70), new Vector2(6, 0)), S("Slot_Customer"), false, true);
        // The count has to be a direct child of the pill: CustomerBuffText switches the text's
        // parent on and off, which takes the background and the icon with it.
        view.m_CustomerBuffNumText = A.Text(customers, "m_CustomerBuffNumText", A.Right, new Vector2(90, 80), new Vector2(-6, 0), 38, ScreenArt.Ink);

        view.m_CloseBtn = ScreenArt.CloseButton(root, new Vector2(-30, -30));

        // The hint of the minimum-get progress over a mask that closes it; the spin's input mask on top.
        var maskBtn = K.Stretch(K.Node("m_MaskBtn", root));
        // This almost invisible panel covers what was built before it, so a tap outside the hint
        // lands here and closes the hint. The hint is created after it and therefore stays
        // readable on top.
        view.m_MaskBtn = K.ButtonOn(K.Panel(maskBtn, new Color(0, 0, 0, 0.01f)));
        var hint = K.Place(K.Node("m_MinGetHint", root), new Vector2(0, 0), new Vector2(640, 200), new Vector2(60, 400));
        ScreenArt.Panel(hint, "Com_Panel_S", false);
        view.m_MinGetHintText = A.Text(hint, "Text", A.Centre, new Vector2(600, 180), Vector2.zero, 34, ScreenArt.Ink);
        view.m_MinGetHint = hint.gameObject;
        // Created last so that it lies over the whole screen, the close button and the hint
        // included. SetLock shows it for the length of a spin, which keeps taps from the controls
        // below.
        var lockMask = K.Stretch(K.Node("m_Mask", root));
        K.Panel(lockMask, new Color(0, 0, 0, 0.01f));
        view.m_Mask = lockMask.gameObject;
        return root.gameObject;
    }

    /// <summary>
    /// Builds one bet toggle centred at x in the row. The caption is display only; the number of
    /// the bet comes from the handler that OnBind attaches to the toggle.
    /// </summary>
    private static Toggle Bet(RectTransform parent, ToggleGroup group, string name, string caption, float x)
    {
        var rt = K.Place(K.Node(name, parent), A.Centre, new Vector2(250, 110), new Vector2(x, 0));
        var (face, on) = ScreenArt.TabFaces(rt, "Face");
        K.Label(K.Stretch(K.Node("Text", rt)), caption, 52, ScreenArt.Ink);
        return ScreenArt.TabToggle(rt, face, on, group, Toggle.ToggleTransition.None);
    }

    /// <summary>The machine: its cabinet with three reels of prize icons, and the material the spin reads.</summary>
    private static GameObject BuildModel()
    {
        var root = K.Stretch(K.Node("SlotMode", null));
        // The renderer serves as the holder of the machine's material: no mesh filter is added
        // here, and what is seen are the pictures below.
        var renderer = root.gameObject.AddComponent<MeshRenderer>();
        renderer.material.name = "SlotMode";
        // This count reaches the draw through the view's RowCount: GetSlotMachineData weighs at
        // most this many rows from the top of the table, or fewer when the table is shorter.
        renderer.material.SetInt("_Count", MachineRows);
        renderer.material.SetVector("_AwardOffset", Vector4.zero);
        renderer.material.SetVector("_AwardMotorPower", Vector4.zero);
        ScreenArt.Picture(K.Stretch(K.Node("Cabinet", root)), S("Slot_Machine"));
        // One icon per reel, in the order of the loop. The reels stand at x = -240, 0 and 240, and
        // being 200 wide they leave gaps of 40; a fourth reel would need a fourth entry here.
        var icons = new[] { ("mainUI", "money"), ("SlotUI", "Slot_Inspiration"), ("SlotUI", "Slot_STA128") };
        for (var i = 0; i < 3; i++)
        {
            var reel = K.Place(K.Node("Reel" + i, root), A.Centre, new Vector2(200, 250), new Vector2(-240 + i * 240, -40));
            ScreenArt.Picture(reel, S("Slot_Reel"));
            ScreenArt.Picture(K.Place(K.Node("Icon", reel), A.Centre, new Vector2(150, 150), Vector2.zero), ScreenArt.AtlasSprite(icons[i].Item1, icons[i].Item2), false, true);
        }
        return root.gameObject;
    }

    private static GameObject BuildSTA()
    {
        var (root, w, panel, close) = A.Popup<SlotGetSTAWidget>(SlotGetSTAWidget.AssetName, new Vector2(860, 1000), "Text_GetSTATitle");
        w.m_CloseBtn = close;
        ScreenArt.Picture(K.Place(K.Node("Icon", panel), A.Top, new Vector2(180, 180), new Vector2(0, -120)), S("Slot_STA128"), false, true);
        w.m_TimerTxt = A.Text(panel, "m_TimerTxt", A.Top, new Vector2(760, 60), new Vector2(0, -310), 36, ScreenArt.Ink);

        // The row starts 400 below the panel's top and is 170 high, so it ends at 570. The diamond
        // row starts at 610, which leaves 40 between them.
        var money = Row(panel, "DollarRow", -400, "money", "Text_STAForMoney", 170);
        // The buy button takes the last 240 of the row, 220 wide and 20 from the edge. The price
        // ends 250 from the edge and is right-aligned, so a longer number grows to the left, away
        // from the button.
        w.m_NeedDollarTxt = A.Text(money, "m_NeedDollarTxt", A.Right, new Vector2(200, 60), new Vector2(-250, 0), 36, ScreenArt.Gold, TextAnchor.MiddleRight);
        w.m_dollarBuyBtn = ScreenArt.SpriteButton(K.Place(K.Node("m_dollarBuyBtn", money), A.Right, new Vector2(220, 100), new Vector2(-20, 0)), "Com_Btn_Green", "Text_Buy", 36);

        var diamonds = Row(panel, "DiamondRow", -610, "Icon_Diamond", "Text_STAForDiamond", 260);
        var sliderRt = K.Place(K.Node("m_diamondSlider", diamonds), A.Bottom, new Vector2(420, 40), new Vector2(-60, 40));
        ScreenArt.Picture(sliderRt, ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "Com_BarBg"), true);
        var slider = sliderRt.gameObject.AddComponent<Slider>();
        var fill = K.Stretch(K.Node("Fill", sliderRt), 5, 5, 5, 5);
        ScreenArt.Picture(fill, ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "Com_BarFill"));
        slider.fillRect = fill;
        // Whole steps only. With both ends of the range at 0 the slider can hold nothing but 0
        // until a larger maximum is set.
        slider.wholeNumbers = true;
        slider.minValue = 0;
        slider.maxValue = 0;
        w.m_diamondSlider = slider;
        w.m_haveDiamondTxt = A.Text(diamonds, "m_haveDiamondTxt", A.Bottom, new Vector2(200, 50), new Vector2(230, 36), 34, ScreenArt.Ink);
        w.m_diamondBuyBtn = ScreenArt.SpriteButton(K.Place(K.Node("m_diamondBuyBtn", diamonds), A.Right, new Vector2(220, 100), new Vector2(-20, 40)), "Com_Btn_Blue", "Text_Buy", 36);
        return root.gameObject;
    }

    /// <summary>A sunken row with a main-screen icon and a label at the left.</summary>
    private static RectTransform Row(RectTransform panel, string name, float top, string icon, string labelKey, float height)
    {
        // sizeDelta is the panel's real width only while its anchors coincide, so the panel must
        // have a fixed size. At 860 wide the row gets 780, which leaves 40 on either side.
        var row = K.Place(K.Node(name, panel), A.Top, new Vector2(panel.sizeDelta.x - 80, height), new Vector2(0, top));
        ScreenArt.Panel(row, "Com_Panel_S", false);
        // The left anchor is at half the row's height, so height / 2 - 60 puts the icon's centre
        // 60 below the top edge in any row: 25 up for 170, 70 up for 260. The label, 80 high and
        // 20 below the top, is centred on the same line.
        ScreenArt.Picture(K.Place(K.Node("Icon", row), A.Left, new Vector2(90, 90), new Vector2(20, height / 2 - 60)), ScreenArt.AtlasSprite("mainUI", icon), false, true);
        var label = K.Place(K.Node("Label", row), new Vector2(0, 1), new Vector2(400, 80), new Vector2(120, -20));
        ScreenArt.Caption(label, labelKey, 38, ScreenArt.Ink, TextAnchor.MiddleLeft);
        // The label ends before the row's buy button: a longer offer wraps and gets smaller rather than losing its last word.
        ScreenArt.ShrinkToFit(label, 26, oneLine: false);
        return row;
    }

    private static GameObject BuildList()
    {
        var (root, w, panel, close) = A.Popup<SlotChangeTargetWidget>(SlotChangeTargetWidget.AssetName, new Vector2(960, 1500), "Text_SlotGunList");
        w.m_CloseBtn = close;
        var scrollRt = K.Place(K.Node("m_GunsScrollView", panel), A.Top, new Vector2(880, 1300), new Vector2(0, -140));
        K.Panel(scrollRt, new Color(0.05f, 0.06f, 0.09f, 0.3f));
        var (_, content) = K.ScrollList(scrollRt);
        var cell = GunRow(content);
        // The row exists only as the template the list is given below. Left active, it would show
        // in the list as an extra row without a gun.
        cell.SetActive(false);
        // The cell size must equal the size GunRow gives its root, 840 by 200. Together with the
        // padding of 20 on both sides it fills the 880 wide scroll area.
        var list = K.LoopList(scrollRt, new Vector2(840, 200), new Vector2(0, 14), new RectOffset(20, 20, 16, 16));
        list.cellTemplate = cell;
        w.m_GunsScrollView = list;
        return root.gameObject;
    }

    private static GameObject GunRow(RectTransform parent)
    {
        var rt = K.Place(K.Node("SlotGunItem", parent), new Vector2(0, 1), new Vector2(840, 200), Vector2.zero);
        var back = ScreenArt.Panel(rt, "Com_Panel_S", true);
        var item = rt.gameObject.AddComponent<SlotGunItem>();
        item.m_SelfBtn = K.ButtonOn(back);
        var frame = K.Place(K.Node("Frame", rt), A.Left, new Vector2(170, 170), new Vector2(16, 0));
        ScreenArt.Picture(frame, ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "Com_Frame"));
        item.m_GunImg = ScreenArt.Picture(K.Stretch(K.Node("m_GunImg", frame), 14, 14, 14, 14), null, false, true);
        // The name stops short of the state tag on the right and shrinks to stay on one line.
        item.m_NameText = A.Text(rt, "m_NameText", A.Left, new Vector2(350, 70), new Vector2(206, 40), 42, ScreenArt.Ink, TextAnchor.MiddleLeft);
        ScreenArt.ShrinkToFit(item.m_NameText.rectTransform, 26, oneLine: true);
        item.m_LvText = A.Text(rt, "m_LvText", A.Left, new Vector2(300, 60), new Vector2(206, -40), 36, ScreenArt.Gold, TextAnchor.MiddleLeft);
        // The tag begins at 840 - 20 - 250 = 570 and the name ends at 206 + 350 = 556, so only 14
        // lies between them. Widening one means narrowing the other.
        var tag = K.Place(K.Node("m_StateImg", rt), A.Right, new Vector2(250, 90), new Vector2(-20, 0));
        item.m_StateImg = ScreenArt.Picture(tag, S("Slot_TagRed"));
        item.m_StateText = A.Text(tag, "m_StateText", A.Centre, new Vector2(240, 80), Vector2.zero, 28, ScreenArt.Ink);
        // Unlike the name, the state may wrap onto several lines before its letters shrink, down
        // to size 18.
        ScreenArt.ShrinkToFit(item.m_StateText.rectTransform, 18, false);
        return rt.gameObject;
    }

    private static GameObject BuildDetails()
    {
        var (root, w, panel, close) = A.Popup<GunDetailsWidget>(GunDetailsWidget.AssetName, new Vector2(860, 1120), "Text_SlotPaperDetail");
        w.m_CloseBtn = close;
        var frame = K.Place(K.Node("Frame", panel), A.Top, new Vector2(340, 300), new Vector2(0, -110));
        ScreenArt.Picture(frame, ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "Com_Frame"));
        w.m_IconImg = ScreenArt.Picture(K.Stretch(K.Node("m_IconImg", frame), 24, 24, 24, 24), null, false, true);
        // The tutorial's line leaves the card's title and the gun's picture in view above the button it points at.
        GuideKeepInSight.Mark(panel.Find("Ribbon"), frame);
        w.m_NameText = A.Text(panel, "m_NameText", A.Top, new Vector2(760, 80), new Vector2(0, -430), 52, ScreenArt.Ink);
        w.m_LvText = A.Text(panel, "m_LvText", A.Top, new Vector2(360, 60), new Vector2(-190, -510), 38, ScreenArt.Gold, TextAnchor.MiddleLeft);
        var clock = K.Place(K.Node("Time", panel), A.Top, new Vector2(360, 60), new Vector2(190, -510));
        ScreenArt.Picture(K.Place(K.Node("Icon", clock), A.Left, new Vector2(54, 54), new Vector2(120, 0)), ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "img_Clock"), false, true);
        w.m_TimeText = A.Text(clock, "m_TimeText", A.Left, new Vector2(180, 60), new Vector2(184, 0), 36, ScreenArt.Ink, TextAnchor.MiddleLeft);
        w.m_DesText = A.Text(panel, "m_DesText", A.Top, new Vector2(740, 200), new Vector2(0, -580), 34, ScreenArt.Ink, TextAnchor.UpperLeft);
        w.m_StateText = A.Text(panel, "m_StateText", A.Top, new Vector2(740, 56), new Vector2(0, -800), 36, ScreenArt.Ink);
        w.slider = ScreenArt.Bar(K.Place(K.Node("slider", panel), A.Top, new Vector2(640, 46), new Vector2(0, -866)), "Com_BarFill_Yellow");
        w.m_Btn = ScreenArt.SpriteButton(K.Place(K.Node("m_Btn", panel), A.Bottom, new Vector2(360, 120), new Vector2(0, 40)), "Com_Btn_Green", "Text_SlotStudy", 44);
        // The text and the button share the bottom of the panel: the button reaches from 40 to
        // 160, the text from 50 to 150. Shown together they would overlap.
        w.m_GetText = A.Text(panel, "m_GetText", A.Bottom, new Vector2(740, 100), new Vector2(0, 50), 38, new Color(1f, 0.66f, 0.66f, 1f));
        return root.gameObject;
    }

    private static GameObject BuildPaperAnim()
    {
        var root = K.Stretch(K.Node(SlotGunPaperAnimWidget.AssetName, null));
        var w = root.gameObject.AddComponent<SlotGunPaperAnimWidget>();
        w.startTF = K.Place(K.Node("startTF", root), A.Centre, new Vector2(10, 10), Vector2.zero);
        // A fixed point near where the target picture rests. It is not tied to m_TargetImg, so
        // moving the top strip in BuildView calls for the same move here.
        w.endTF = K.Place(K.Node("endTF", root), A.Top, new Vector2(10, 10), new Vector2(-250, -320));
        w.image = ScreenArt.Picture(K.Place(K.Node("image", root), A.Centre, new Vector2(320, 260), Vector2.zero), null, false, true);
        // An image without a sprite draws as a plain rectangle, so it stays at zero size until
        // GunPaperAnim has set the picture and starts to grow it.
        w.image.transform.localScale = Vector3.zero;
        return root.gameObject;
    }
}
