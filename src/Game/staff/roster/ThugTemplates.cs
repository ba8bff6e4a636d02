/*
 * Builds the roster's five UI templates in code and registers each under a prefab path. Register
 * pairs paths with builders; a builder makes a node tree, stores the parts that change at run time
 * in the widget's fields, and returns the root object. Blank texts and null sprites are starting
 * values that the widgets fill later, as ThugItem.SetItem does for a card. The item, star and
 * weapon templates are left inactive, and parts that belong to one state start hidden. Positions
 * are fixed numbers, so moving or resizing a block means checking its neighbours.
 */
using K = OwnFramework.UI.UITemplateKit;
using A = Game.UI.AroundKit;

namespace Game.Staff;

/// <summary>The templates of the subordinate roster, its entry, the detail widget with its star-up panel, a star and a weapon entry.</summary>
public static class ThugTemplates
{
    public const string ViewPath = "Prefab/UI/ThugUIView/ThugUIView";
    public const string DetailPath = "Prefab/UI/ThugUIView/ThugDetailsUI";

    private static readonly Color Sunken = new(0f, 0f, 0f, 0.22f);

    /// <summary>
    /// The card, star and weapon paths come from the classes that use them, so ThugUIView.Create
    /// asks for its card by the same constant registered here. Changing a path in one place only
    /// would break that match.
    /// </summary>
    public static void Register()
    {
        StaffCardKit.Once(ViewPath, BuildView);
        StaffCardKit.Once(ThugUIView.ItemPath, BuildItem);
        StaffCardKit.Once(DetailPath, BuildDetail);
        StaffCardKit.Once(ThugDetailsUI.StarItemPath, BuildStar);
        StaffCardKit.Once(ThugDetailsUI.WeaponItemPath, BuildWeapon);
    }

    private static Sprite? Common(string name) => ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, name);

    public static GameObject BuildView()
    {
        var (root, view, panel, close) = A.Popup<ThugUIView>(ThugController.ViewName, new Vector2(1000, 1620), "Text_ThugTitle", -20);
        view.m_CloseBtn = close;
        var (_, _, content) = StaffCardKit.Scroll(panel, "Scroll", 40, 130);
        view.m_Content = content;
        view.m_GetImg = StaffCardKit.Header(content, "m_GetImg", "Text_ThugOwned").gameObject;
        view.m_GetContentTfm = Grid(content, "m_GetContentTfm");
        // The list object is the grid itself, so when ThugUIView.ShowOnlyNotOwned deactivates it,
        // the owned cards disappear with it.
        view.m_GetList = view.m_GetContentTfm.gameObject;
        var noHeader = StaffCardKit.Header(content, "NoGetHeader", "Text_ThugNotOwned");
        view.m_NoGetHeader = noHeader;
        // A header can hold several Text components, a shadow among them. The last in hierarchy
        // order is taken, inactive ones included; with none the field stays null.
        view.m_NoGetTxt = noHeader.GetComponentsInChildren<Text>(true).LastOrDefault();
        view.m_NoGetContentTfm = Grid(content, "m_NoGetContentTfm");
        view.m_DrawBtn = ScreenArt.SpriteButton(K.Place(K.Node("m_DrawBtn", panel), A.Bottom, new Vector2(380, 110), new Vector2(0, 14)), "Com_Btn_Yellow", "Text_ThugDraw", 40);
        return root.gameObject;
    }

    /// <summary>
    /// The height of 300 is only a start, since ThugUIView.SetContenSize lays both grids out once
    /// the cards exist. The width suits four columns: 4 * 210 plus three gaps of 14 is 882 of 900.
    /// </summary>
    private static RectTransform Grid(RectTransform content, string name) =>
        K.Place(K.Node(name, content), A.Top, new Vector2(900, 300), Vector2.zero);

    public static GameObject BuildItem()
    {
        var card = StaffCardKit.CardCell("ThugItem", ThugUIView.CellSize, 170, 14, 52);
        var cell = card.cell;
        var item = cell.gameObject.AddComponent<ThugItem>();
        (item.m_QuatityImg, item.m_Btn, item.m_IconImg, item.m_NameTxt, item.m_LvTxt) = (card.frame, card.button, card.portrait, card.name, card.level);
        // Sits in the card's top right corner, moved 8 units inward on both axes. The weapon
        // picture is its child, inset by 8, so it moves and scales with the disc.
        var disc = K.Place(K.Node("m_weaponDiImg", cell), new Vector2(1f, 1f), new Vector2(54, 54), new Vector2(-8, -8));
        item.m_weaponDiImg = ScreenArt.Picture(disc, null);
        item.m_weaponImg = ScreenArt.Picture(K.Stretch(K.Node("m_weaponImg", disc), 8, 8, 8, 8), null, false, true);
        var stars = new Image[ThugItem.StarCount];
        // Centres the row on the card: six stars 30 wide get x = -75, -45, -15, 15, 45 and 75. The
        // 2.5 is (6 - 1) / 2, so it must change together with ThugItem.StarCount.
        for (var i = 0; i < stars.Length; i++)
            stars[i] = ScreenArt.Picture(K.Place(K.Node("Star" + i, cell), A.Bottom, new Vector2(30, 30), new Vector2((i - 2.5f) * 30, 14)), ScreenArt.AtlasSprite("OtherCommonUI", "star_0"), false, true);
        item.m_starImgs = stars;
        // Icon and counter hang under this one node, so SetItem shows or hides both with a single
        // SetActive on m_suipianGo.
        var frag = K.Place(K.Node("m_suipianGo", cell), A.Centre, new Vector2(180, 46), new Vector2(0, 10));
        K.Panel(frag, new Color(0f, 0f, 0f, 0.55f), false);
        item.m_suipianImg = ScreenArt.Picture(K.Place(K.Node("m_suipianImg", frag), A.Left, new Vector2(40, 40), new Vector2(6, 0)), Common("suipian_1"), false, true);
        item.m_suipianTxt = K.Label(K.Stretch(K.Node("m_suipianTxt", frag), 50, 0, 6, 0), "", 28, ScreenArt.Ink);
        item.m_suipianGo = frag.gameObject;
        // The template must not show up as a card itself. A copy starts inactive as well and has
        // to be activated before ThugItem.IsDestroyedOrPending stops reporting it as gone.
        cell.gameObject.SetActive(false);
        return cell.gameObject;
    }

    /// <summary>
    /// Lays the panel out from the top: portrait and info side by side, then description, then
    /// weapons, with the train button at the bottom. The star-up panel is added last, over all of
    /// them.
    /// </summary>
    public static GameObject BuildDetail()
    {
        var (root, w, panel, close) = A.Popup<ThugDetailsUI>(ThugController.DetailName, new Vector2(960, 1500), "Text_ThugDetail", -20);
        w.m_CloseBtn = close;
        var frame = K.Place(K.Node("m_IconQuantityImg", panel), A.Top, new Vector2(330, 400), new Vector2(-250, -120));
        w.m_IconQuantityImg = ScreenArt.Picture(frame, ScreenArt.AtlasSprite("WarUI", "img_texing1"));
        w.m_IconImg = ScreenArt.Picture(K.Place(K.Node("m_IconImg", frame), A.Top, new Vector2(290, 290), new Vector2(0, -20)), null, false, true);
        // Negative insets push the glow 20 units past the frame on each side, making it 370 by
        // 440. As a later sibling it draws over the portrait, while the name and m_QuantityImg,
        // added after it, stay on top.
        var glow = K.Stretch(K.Node("PortraitEffect", frame), -20, -20, -20, -20);
        K.Panel(glow, new Color(1f, 0.9f, 0.45f, 0.55f), false);
        glow.gameObject.SetActive(false);
        w.m_PortraitEffect = glow.gameObject;
        w.m_IconTxt = K.Label(K.Place(K.Node("m_IconTxt", frame), A.Bottom, new Vector2(300, 60), new Vector2(0, 14)), "", 34, ScreenArt.Ink);
        w.m_QuantityImg = ScreenArt.Picture(K.Place(K.Node("m_QuantityImg", frame), new Vector2(0f, 1f), new Vector2(80, 80), new Vector2(-20, 20)), null, false, true);

        // Shares the row with the portrait frame. Measured from the panel's centre, the frame
        // covers x -415 to -85 and this block -60 to 460, which leaves 25 between them.
        var info = K.Place(K.Node("Info", panel), A.Top, new Vector2(520, 400), new Vector2(200, -120));
        w.m_NameTxt = K.Label(K.Place(K.Node("m_NameTxt", info), A.Top, new Vector2(520, 70), Vector2.zero), "", 50, ScreenArt.Gold, TextAnchor.MiddleLeft);
        w.m_LvTxt = K.Label(K.Place(K.Node("m_LvTxt", info), A.Top, new Vector2(520, 50), new Vector2(0, -76)), "", 36, ScreenArt.Ink, TextAnchor.MiddleLeft);
        var fight = K.Place(K.Node("Fight", info), A.Top, new Vector2(520, 60), new Vector2(0, -136));
        ScreenArt.Caption(K.Place(K.Node("Label", fight), A.Left, new Vector2(200, 60), Vector2.zero), "Text_ThugFight", 34, ScreenArt.Ink, TextAnchor.MiddleLeft);
        w.m_FightTxt = K.Label(K.Place(K.Node("m_FightTxt", fight), A.Left, new Vector2(300, 60), new Vector2(200, 0)), "", 44, new Color(1f, 0.5f, 0.35f, 1f), TextAnchor.MiddleLeft);
        var kind = K.Place(K.Node("m_TypeImg", info), new Vector2(0f, 1f), new Vector2(70, 70), new Vector2(0, -210));
        w.m_TypeImg = ScreenArt.Picture(kind, null);
        w.m_WeaponImg = ScreenArt.Picture(K.Stretch(K.Node("m_WeaponImg", kind), 10, 10, 10, 10), null, false, true);
        var stars = new Image[ThugDetailsUI.TopStar];
        // Stars start at x 90, 20 past the 70-wide type icon, and step by 62, leaving 6 between
        // them. Six would end at 90 + 5 * 62 + 56 = 456, inside the 520 width. The y of -217 is 7
        // below the icon's -210, half the height difference of 14, so both share a centre line.
        for (var i = 0; i < stars.Length; i++)
            stars[i] = ScreenArt.Picture(K.Place(K.Node("Star" + i, info), new Vector2(0f, 1f), new Vector2(56, 56), new Vector2(90 + i * 62, -217)), ScreenArt.AtlasSprite("OtherCommonUI", "star_0"), false, true);
        w.m_StartsImgs = stars;

        // Fragments toward the next star, and the star-up button.
        var next = K.Place(K.Node("NextStar", info), A.Top, new Vector2(520, 90), new Vector2(0, -300));
        // The row node itself is not kept on the widget; its icon, counter and button are, so code
        // that hides the row has to switch those three.
        w.m_SuipianImg = ScreenArt.Picture(K.Place(K.Node("m_SuipianImg", next), A.Left, new Vector2(64, 64), Vector2.zero), Common("suipian_1"), false, true);
        w.m_SuipianTxt = K.Label(K.Place(K.Node("m_SuipianTxt", next), A.Left, new Vector2(160, 64), new Vector2(70, 0)), "", 34, ScreenArt.Ink, TextAnchor.MiddleLeft);
        w.m_UpExtBtn = ScreenArt.SpriteButton(K.Place(K.Node("m_UpExtBtn", next), A.Right, new Vector2(260, 90), Vector2.zero), "Com_Btn_Green", "Text_ThugStarUp", 36);

        // The recruit button with its fragments.
        var recruit = K.Place(K.Node("m_RecruitBtn", info), A.Top, new Vector2(520, 100), new Vector2(0, -300));
        var face = ScreenArt.Picture(recruit, Common("Com_Btn_Yellow"), true);
        w.m_RecruitBtn = K.ButtonOn(face);
        w.m_RecruitImg = ScreenArt.Picture(K.Place(K.Node("m_RecruitImg", recruit), A.Left, new Vector2(64, 64), new Vector2(24, 4)), Common("suipian_1"), false, true);
        w.m_RecruitSuipianTxt = K.Label(K.Place(K.Node("m_RecruitSuipianTxt", recruit), A.Left, new Vector2(150, 64), new Vector2(94, 4)), "", 34, ScreenArt.ButtonInk, TextAnchor.MiddleLeft);
        ScreenArt.Caption(K.Place(K.Node("Caption", recruit), A.Right, new Vector2(260, 80), new Vector2(-20, 4)), "Text_ThugRecruit", 40, ScreenArt.ButtonInk);
        recruit.gameObject.SetActive(false);

        var desBox = K.Place(K.Node("Description", panel), A.Top, new Vector2(880, 200), new Vector2(0, -560));
        K.Panel(desBox, Sunken, false);
        w.m_DesTxt = K.Label(K.Stretch(K.Node("m_DesTxt", desBox), 24, 12, 24, 12), "", 34, ScreenArt.Ink, TextAnchor.MiddleLeft);

        // Blocks follow each other by hand-set offsets: the description runs from 560 to 760 below
        // the top, this box from 790 to 1090. A taller description needs this offset moved as
        // well.
        var weapons = K.Place(K.Node("Weapons", panel), A.Top, new Vector2(880, 300), new Vector2(0, -790));
        K.Panel(weapons, Sunken, false);
        ScreenArt.Caption(K.Place(K.Node("Label", weapons), new Vector2(0f, 1f), new Vector2(400, 56), new Vector2(24, -6)), "Text_ThugWeapons", 34, ScreenArt.Gold, TextAnchor.MiddleLeft);
        // Room for one row of BuildWeapon entries: four at 190 wide take 760 of 840, and their
        // height of 210 leaves 10 of 220.
        w.m_weaponTfm = K.Place(K.Node("m_weaponTfm", weapons), new Vector2(0f, 1f), new Vector2(840, 220), new Vector2(24, -66));

        w.m_StudyBtn = ScreenArt.SpriteButton(K.Place(K.Node("m_StudyBtn", panel), A.Bottom, new Vector2(420, 130), new Vector2(0, 70)), "Com_Btn_Green", "Text_ThugTrain", 44, ScreenArt.Ink);
        w.m_StudyBtn.gameObject.SetActive(false);

        // Runs after the other blocks because later siblings draw on top in Unity UI; built
        // earlier, the overlay would end up beneath them.
        BuildStarPanel(panel, w);
        return root.gameObject;
    }

    /// <summary>
    /// Fills the detail panel with a dark layer and a centred box. The box holds two alternative
    /// states: the comparison of now and after with its cost and confirm button, or the maximum
    /// notice. Whoever opens it has to switch the parts of both, since only the notice is hidden
    /// here.
    /// </summary>
    private static void BuildStarPanel(RectTransform panel, ThugDetailsUI w)
    {
        var go = K.Stretch(K.Node("m_UpLvGo", panel));
        K.Panel(go, new Color(0f, 0f, 0f, 0.6f), true);
        var box = K.Place(K.Node("Box", go), A.Centre, new Vector2(840, 700), new Vector2(0, -100));
        ScreenArt.Panel(box, "Com_Panel_Light");
        ScreenArt.Caption(K.Place(K.Node("Title", box), A.Top, new Vector2(600, 80), new Vector2(0, -24)), "Text_ThugStarUp", 48, ScreenArt.DarkInk);
        w.m_UpCloseBtn = ScreenArt.CloseButton(box, new Vector2(20, 20));
        var stars = K.Place(K.Node("m_UpStars", box), A.Top, new Vector2(780, 120), new Vector2(0, -130));
        w.m_UpStars = stars.gameObject;
        w.m_LeftTfm = K.Place(K.Node("m_LeftTfm", stars), A.Left, new Vector2(330, 60), new Vector2(0, 0));
        // Kept as a GameObject to be switched on and off. The turn of 90 degrees about z is
        // counter-clockwise, so an arrow drawn downward ends up pointing right, from m_LeftTxt to
        // m_RightTxt.
        w.m_ArrowImg = ScreenArt.Picture(K.Place(K.Node("m_ArrowImg", box), A.Top, new Vector2(90, 90), new Vector2(0, -260)), ScreenArt.AtlasSprite("mainUI", "Main_Arrow"), false, true).gameObject;
        // The arrow is drawn pointing down; it points from now to after.
        w.m_ArrowImg.transform.localEulerAngles = new Vector3(0, 0, 90);
        w.m_RightTfm = K.Place(K.Node("m_RightTfm", stars), A.Right, new Vector2(330, 60), new Vector2(0, 0));
        // The two labels flank the arrow: this one covers x -385 to -55, the arrow -45 to 45 and
        // the right label 55 to 385, all within the 840-wide box.
        w.m_LeftTxt = K.Label(K.Place(K.Node("m_LeftTxt", box), A.Top, new Vector2(330, 80), new Vector2(-220, -260)), "", 48, ScreenArt.DarkInk);
        w.m_RightTxt = K.Label(K.Place(K.Node("m_RightTxt", box), A.Top, new Vector2(330, 80), new Vector2(220, -260)), "", 48, new Color(0.15f, 0.55f, 0.15f, 1f));
        var cost = K.Place(K.Node("Cost", box), A.Top, new Vector2(400, 80), new Vector2(0, -380));
        w.m_UpSuipImg = ScreenArt.Picture(K.Place(K.Node("m_UpSuipImg", cost), A.Left, new Vector2(72, 72), new Vector2(60, 0)), Common("suipian_1"), false, true);
        w.m_UpSuipTxt = K.Label(K.Place(K.Node("m_UpSuipTxt", cost), A.Left, new Vector2(220, 72), new Vector2(140, 0)), "", 40, ScreenArt.DarkInk, TextAnchor.MiddleLeft);
        // Covers 250 to 370 below the box's top, the same band as the arrow and both labels, so it
        // should be shown only while those are hidden.
        var max = K.Place(K.Node("m_MaxGo", box), A.Top, new Vector2(600, 120), new Vector2(0, -250));
        ScreenArt.Caption(K.Stretch(K.Node("Text", max)), "Text_ThugStarMax", 52, new Color(0.8f, 0.45f, 0.05f, 1f));
        max.gameObject.SetActive(false);
        w.m_MaxGo = max.gameObject;
        w.m_UpBtn = ScreenArt.SpriteButton(K.Place(K.Node("m_UpBtn", box), A.Bottom, new Vector2(380, 130), new Vector2(0, 50)), "Com_Btn_Yellow", "Text_ThugStarConfirm", 44);
        // The same object as the button, held separately so that visibility can be switched
        // without going through the Button component.
        w.m_UpGo = w.m_UpBtn.gameObject;
        go.gameObject.SetActive(false);
        w.m_UpLvGo = go.gameObject;
    }

    /// <summary>
    /// Has no script, only a picture. At 50 wide, six copies take 300 of the 330 that m_LeftTfm and
    /// m_RightTfm each offer.
    /// </summary>
    public static GameObject BuildStar()
    {
        var rt = K.Place(K.Node("StarItem", null), A.Centre, new Vector2(50, 50), Vector2.zero);
        ScreenArt.Picture(rt, ScreenArt.AtlasSprite("OtherCommonUI", "star_1"), false, true);
        rt.gameObject.SetActive(false);
        return rt.gameObject;
    }

    /// <summary>
    /// The parts stack exactly within the height of 210. Measured from the bottom, the lock strip
    /// covers 4 to 44, the name 44 to 88, and the icon starts at 88. Enlarging one makes it overlap
    /// the next.
    /// </summary>
    public static GameObject BuildWeapon()
    {
        var rt = K.Place(K.Node("WarClerkWeapon", null), new Vector2(0f, 1f), new Vector2(190, 210), Vector2.zero);
        ScreenArt.Picture(rt, Common("Com_Frame"));
        var item = rt.gameObject.AddComponent<WeaponItem>();
        item.m_IconImg = ScreenArt.Picture(K.Place(K.Node("m_IconImg", rt), A.Top, new Vector2(150, 110), new Vector2(0, -12)), null, false, true);
        item.m_NameTxt = K.Fit(K.Label(K.Place(K.Node("m_NameTxt", rt), A.Bottom, new Vector2(180, 44), new Vector2(0, 44)), "", 26, ScreenArt.Ink), 16, 26);
        var lockGo = K.Place(K.Node("m_LockGo", rt), A.Bottom, new Vector2(186, 40), new Vector2(0, 4));
        K.Panel(lockGo, new Color(0.45f, 0.08f, 0.08f, 0.85f), false);
        item.m_LockTxt = K.Label(K.Stretch(K.Node("m_LockTxt", lockGo), 4, 0, 4, 0), "", 22, ScreenArt.Ink);
        // The strip is left active inside the template, so an entry shows it unless m_LockGo is
        // switched off.
        item.m_LockGo = lockGo.gameObject;
        rt.gameObject.SetActive(false);
        return rt.gameObject;
    }
}
