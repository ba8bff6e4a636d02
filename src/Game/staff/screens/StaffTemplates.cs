/*
 * Builds the widget trees of several staff panels in code, node by node, in place of prefabs made
 * in the editor. Register hands the announcement and the two training builders to Prefabs under
 * their paths, so those trees are made when Prefabs calls the builder. BuildHire has no path: its
 * caller passes the customer detail's root and gets back a hidden widget already attached to it.
 * Each builder creates a root and panel, adds children from top to bottom, and stores those the
 * view must fill or listen to in the view's public fields. No state is kept between calls, so each
 * call yields a new tree.
 */
using K = OwnFramework.UI.UITemplateKit;
using S = Game.Services.ServiceArt;
using T = Game.Staff.ShopClerkUITemplates;

namespace Game.Staff;

/// <summary>
/// The templates of the staff panels outside the clerk screen: the newcomer's announcement, the hire
/// panel of the customer detail, the two training panels and the debt collector's bubbles.
/// </summary>
public static class StaffTemplates
{
    /// <summary>
    /// These strings are the keys the builders are registered under, so a caller asking Prefabs for
    /// a panel has to use the identical path.
    /// </summary>
    public const string UnlockPath = "Prefab/UI/UnlockCustomClerkUI/UnlockCustomClerkUI";
    public const string StudyPath = "Prefab/UI/WarClerkShow/StudyWidget";
    public const string RoleStudyPath = "Prefab/UI/WarClerkShow/RoleStudyWidget";

    /// <summary>
    /// Dark green text colour for labels on the Com_Btn_Green buttons. A Color cannot be a const,
    /// hence static readonly.
    /// </summary>
    public static readonly Color GreenInk = new(0.05f, 0.22f, 0.09f, 1f);

    /// <summary>
    /// Passes the builder methods themselves and does not call them. Has to run before one of the
    /// paths is requested. It also runs the clerk screen's own registration, so one call covers
    /// both sets of templates.
    /// </summary>
    public static void Register()
    {
        Prefabs.Register(UnlockPath, BuildUnlock);
        Prefabs.Register(StudyPath, BuildStudy);
        Prefabs.Register(RoleStudyPath, BuildRoleStudy);
        T.Register();
    }

    /// <summary>
    /// The result may be null when the lookup yields no sprite; it goes on to ScreenArt.Picture
    /// unchecked.
    /// </summary>
    private static Sprite? Common(string name) => ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, name);

    // ---- the newcomer's announcement ----

    public static GameObject BuildUnlock()
    {
        // The title label comes back through the out parameter and is stored on the view, because
        // this panel's heading is set by the view and not by a text key as in the other panels.
        var (root, view, panel) = S.Screen<UnlockCustomClerkUIView>(UnlockCustomClerkUIController.UIName, new Vector2(900, 1320), "", out var title, 40);
        view.txtTitle = title;
        view.txtBigTitle = S.Text(panel, "txtBigTitle", T.Top, new Vector2(820, 80), new Vector2(0, -100), 44, ScreenArt.Gold);
        // Vertical offsets add up the heights above them: the stage starts at 170 and is 520 high,
        // so it ends at 690 and the name follows at 700; the name's 76 ends at 776 and the
        // description follows at 780. Changing one height means shifting everything below it.
        var stage = K.Place(K.Node("Role", panel), T.Top, new Vector2(560, 520), new Vector2(0, -170));
        ScreenArt.Picture(K.Stretch(K.Node("Rays", stage)), Common("img_NewGuestLight"));
        // Created after Rays because later siblings draw on top in Unity UI; swapping the two
        // would put the light over the portrait.
        var frame = K.Place(K.Node("Frame", stage), T.Centre, new Vector2(380, 420), Vector2.zero);
        ScreenArt.Picture(frame, ScreenArt.AtlasSprite("WarUI", "img_texing3"));
        // Starts without a sprite, which the view supplies. The 330 square sits 20 above the
        // centre of the 420 high frame, leaving 25 above it and 65 below.
        view.imgRole = ScreenArt.Picture(K.Place(K.Node("imgRole", frame), T.Centre, new Vector2(330, 330), new Vector2(0, 20)), null, false, true);
        view.txtName = S.Text(panel, "txtName", T.Top, new Vector2(820, 76), new Vector2(0, -700), 52, ScreenArt.Ink);
        view.txtDescribe = S.Text(panel, "txtDescribe", T.Top, new Vector2(780, 130), new Vector2(0, -780), 32, T.Soft);

        var gift = K.Place(K.Node("Gift", panel), T.Top, new Vector2(600, 100), new Vector2(0, -930));
        ScreenArt.Panel(gift, "Com_Panel_S", false);
        var giftRow = K.Stretch(K.Node("Row", gift));
        ScreenArt.Caption(K.Place(K.Node("Label", giftRow), T.Left, new Vector2(240, 100), new Vector2(20, 0)), "Text_NewGuestGift", 36, ScreenArt.Gold, TextAnchor.MiddleLeft);
        // One node serves twice: it shows the coin picture, and its transform is the position the
        // view holds as CreateGoldPos. Moving the icon therefore moves that position too.
        var coin = K.Place(K.Node("CreateGoldPos", giftRow), T.Left, new Vector2(70, 70), new Vector2(270, 0));
        ScreenArt.Picture(coin, ScreenArt.AtlasSprite("mainUI", "money"), false, true);
        view.CreateGoldPos = coin;
        // The row fills the 600 wide gift panel from the left: label 20 to 260, coin 270 to 340,
        // amount 350 to 590. A wider amount would need the others moved.
        view.txtGold = K.Label(K.Place(K.Node("txtGold", giftRow), T.Left, new Vector2(240, 100), new Vector2(350, 0)), "", 44, ScreenArt.Ink, TextAnchor.MiddleLeft);

        view.btnClose = S.Button(panel, "btnClose", "Com_Btn_Yellow", "Text_MainClaim", T.Bottom, new Vector2(320, 150), new Vector2(-190, 50), 46);
        var ad = S.Plain(panel, "btnWatchAd", "Com_Btn_Green", T.Bottom, new Vector2(360, 150), new Vector2(190, 50));
        var adRt = (RectTransform)ad.transform;
        // No view field holds this label, so code that needs it has to find it by the name "Text"
        // under the button.
        K.Label(K.Place(K.Node("Text", adRt), T.Bottom, new Vector2(340, 60), new Vector2(0, 18)), "", 36, GreenInk);
        // adv and free take the same rectangle on the button (340 by 70, 10 below its top), so
        // they are alternatives: shown together, their captions overlap. Both are left active
        // here, and the view receives both objects to switch between them.
        var adv = K.Place(K.Node("adv", adRt), T.Top, new Vector2(340, 70), new Vector2(0, -10));
        ScreenArt.Picture(K.Place(K.Node("Icon", adv), T.Left, new Vector2(60, 60), new Vector2(40, 0)), ScreenArt.AtlasSprite("ShopPayUI", "Img_33"), false, true);
        ScreenArt.Caption(K.Place(K.Node("Label", adv), T.Left, new Vector2(220, 70), new Vector2(110, 0)), "Text_NewGuestAd", 36, GreenInk, TextAnchor.MiddleLeft);
        var free = K.Place(K.Node("free", adRt), T.Top, new Vector2(340, 70), new Vector2(0, -10));
        ScreenArt.Caption(K.Stretch(K.Node("Label", free)), "Text_NewGuestFree", 38, GreenInk);
        view.btnWatchAd = ad;
        view.adv = adv.gameObject;
        view.free = free.gameObject;
        return root.gameObject;
    }

    // ---- the hire panel ----

    /// <summary>The hire panel over the customer detail (hidden until its button).</summary>
    public static HireCustomerWidget BuildHire(RectTransform detailRoot)
    {
        // This Popup call returns no widget, so the component is added by hand below.
        var (root, panel, close) = Game.UI.AroundKit.Popup(HireCustomerWidget.AssetName, new Vector2(900, 1180), "Text_HireTitle", -20);
        // Passing false keeps the popup's local position and scale relative to the new parent;
        // true would preserve its world placement and change the local values.
        root.SetParent(detailRoot, false);
        // On an active object AddComponent runs Awake immediately, before the fields assigned
        // below are set, so the widget cannot rely on them in Awake.
        var w = root.gameObject.AddComponent<HireCustomerWidget>();
        var card = K.Place(K.Node("Card", panel), T.Top, new Vector2(360, 420), new Vector2(0, -110));
        ScreenArt.Picture(card, ScreenArt.AtlasSprite("WarUI", "img_texing1"));
        w.imgIcon = ScreenArt.Picture(K.Place(K.Node("imgIcon", card), T.Top, new Vector2(300, 300), new Vector2(0, -20)), null, false, true);
        w.txtName = K.Label(K.Place(K.Node("txtName", card), T.Bottom, new Vector2(340, 70), new Vector2(0, 20)), "", 42, ScreenArt.Ink);
        // The tutorial's line leaves the panel's title and the customer's picture in view above the hire button it points at.
        GuideKeepInSight.Mark(panel.Find("Ribbon"), w.imgIcon);
        // Laid over the portrait, which it covers because it is created later. It is hidden on the
        // next line and kept in a field so the widget can show it.
        w.imgHire = ScreenArt.Picture(K.Place(K.Node("imgHire", card), T.Centre, new Vector2(300, 300), new Vector2(40, -30)), Common("img_hire"), false, true);
        w.imgHire.gameObject.SetActive(false);
        ScreenArt.Caption(K.Place(K.Node("PowerLabel", panel), T.Top, new Vector2(800, 60), new Vector2(0, -560)), "Text_HirePower", 36, T.Header, TextAnchor.MiddleLeft);
        var power = S.Box(panel, "Power", T.Top, new Vector2(800, 110), new Vector2(0, -625));
        w.txtClerkPower = K.Label(K.Stretch(K.Node("txtClerkPower", power), 24, 6, 24, 6), "", 34, ScreenArt.Ink, TextAnchor.MiddleLeft);
        ScreenArt.Caption(K.Place(K.Node("CostLabel", panel), T.Top, new Vector2(800, 60), new Vector2(0, -760)), "Text_HireCost", 36, T.Header, TextAnchor.MiddleLeft);
        // Two 380 wide halves, one anchored left and one right, leave a 40 gap in the 800 row. In
        // each half the icon spans 10 to 80 and the amount 90 to 380.
        var costs = K.Place(K.Node("Costs", panel), T.Top, new Vector2(800, 90), new Vector2(0, -830));
        var money = K.Place(K.Node("Money", costs), T.Left, new Vector2(380, 90), Vector2.zero);
        ScreenArt.Picture(K.Place(K.Node("Icon", money), T.Left, new Vector2(70, 70), new Vector2(10, 0)), ScreenArt.AtlasSprite("mainUI", "money"), false, true);
        w.txtCostHire = K.Label(K.Place(K.Node("txtCostHire", money), T.Left, new Vector2(290, 90), new Vector2(90, 0)), "", 42, ScreenArt.Ink, TextAnchor.MiddleLeft);
        var hemp = K.Place(K.Node("Hemp", costs), T.Right, new Vector2(380, 90), Vector2.zero);
        ScreenArt.Picture(K.Place(K.Node("Icon", hemp), T.Left, new Vector2(70, 70), new Vector2(10, 0)), ScreenArt.AtlasSprite("mainUI", "Cannabis"), false, true);
        w.txtCostHire2 = K.Label(K.Place(K.Node("txtCostHire2", hemp), T.Left, new Vector2(290, 90), new Vector2(90, 0)), "", 42, ScreenArt.Ink, TextAnchor.MiddleLeft);
        // Only stored: unlike the close button, btnYes and btnNo get no listener in this method.
        // At 330 wide and 190 either side of the centre, they leave a gap of 50.
        w.btnYes = S.Button(panel, "btnYes", "Com_Btn_Green", "Text_Hire", T.Bottom, new Vector2(330, 140), new Vector2(190, 50), 46, GreenInk);
        w.btnNo = S.Button(panel, "btnNo", "Com_Btn_Grey", "Text_HireNo", T.Bottom, new Vector2(330, 140), new Vector2(-190, 50), 46, ScreenArt.Ink);
        close.onClick.AddListener(w.Close);
        // Comes last, once the tree is complete. Unity delays Start on an inactive object, so the
        // widget's Start waits until the panel is first shown.
        root.gameObject.SetActive(false);
        return w;
    }

    // ---- training ----

    public static GameObject BuildStudy()
    {
        // The close button is handed to the widget without a listener, unlike in the hire panel
        // where the builder attaches Close itself.
        var (root, w, panel, close) = Game.UI.AroundKit.Popup<StudyWidget>("StudyWidget", new Vector2(860, 760), "Text_StudyTitle");
        w.closeBtn = close;
        var time = S.Box(panel, "Time", T.Top, new Vector2(760, 120), new Vector2(0, -120));
        ScreenArt.Picture(K.Place(K.Node("Icon", time), T.Left, new Vector2(80, 80), new Vector2(20, 0)), Common("img_Clock"), false, true);
        ScreenArt.Caption(K.Place(K.Node("Label", time), T.Left, new Vector2(300, 120), new Vector2(120, 0)), "Text_StudyTime", 38, T.Header, TextAnchor.MiddleLeft);
        w.durationText = K.Label(K.Place(K.Node("durationText", time), T.Right, new Vector2(300, 120), new Vector2(-24, 0)), "", 44, ScreenArt.Ink, TextAnchor.MiddleRight);
        // The time box starts at 120 and is 120 high, so it ends at 240; starting this one at 270
        // leaves a gap of 30.
        var cost = S.Box(panel, "Cost", T.Top, new Vector2(760, 120), new Vector2(0, -270));
        ScreenArt.Picture(K.Place(K.Node("Icon", cost), T.Left, new Vector2(80, 80), new Vector2(20, 0)), ScreenArt.AtlasSprite("mainUI", "Cannabis"), false, true);
        ScreenArt.Caption(K.Place(K.Node("Label", cost), T.Left, new Vector2(300, 120), new Vector2(120, 0)), "Text_StudyCost", 38, T.Header, TextAnchor.MiddleLeft);
        w.tobaccoText = K.Label(K.Place(K.Node("tobaccoText", cost), T.Right, new Vector2(300, 120), new Vector2(-24, 0)), "", 44, ScreenArt.Ink, TextAnchor.MiddleRight);
        w.okBtn = S.Button(panel, "okBtn", "Com_Btn_Green", "Text_StudyStart", T.Bottom, new Vector2(420, 150), new Vector2(0, 60), 46, GreenInk);
        return root.gameObject;
    }

    public static GameObject BuildRoleStudy()
    {
        var (root, w, panel, close) = Game.UI.AroundKit.Popup<RoleStudyWidget>("RoleStudyWidget", new Vector2(860, 1000), "Text_RoleStudyTitle");
        w.btnClose = close;
        var card = K.Place(K.Node("scrWarClerkItem", panel), T.Top, new Vector2(280, 330), new Vector2(0, -110));
        ScreenArt.Picture(card, ScreenArt.AtlasSprite("WarUI", "img_texing2"));
        // The card carries its own WarClerkItem component, yet the icon and name built inside it
        // are stored on the panel's widget, which is where code must look for them.
        w.scrWarClerkItem = card.gameObject.AddComponent<Game.Battle.WarClerkItem>();
        w.imgIcon = ScreenArt.Picture(K.Place(K.Node("imgIcon", card), T.Top, new Vector2(230, 230), new Vector2(0, -16)), null, false, true);
        w.txtName = K.Label(K.Place(K.Node("txtName", card), T.Bottom, new Vector2(260, 60), new Vector2(0, 16)), "", 36, ScreenArt.Ink);
        // Caption and value share each side of the 160 high box: the caption, 60 high at +36,
        // spans 6 to 66 and the value, 70 high at -30, spans -65 to 5. They just clear each other,
        // so enlarging either makes them overlap.
        var fight = S.Box(panel, "Fight", T.Top, new Vector2(760, 160), new Vector2(0, -470));
        ScreenArt.Caption(K.Place(K.Node("NowLabel", fight), T.Left, new Vector2(300, 60), new Vector2(20, 36)), "Text_FightNow", 34, T.Header, TextAnchor.MiddleLeft);
        w.txtCurrentFight = K.Label(K.Place(K.Node("txtCurrentFight", fight), T.Left, new Vector2(300, 70), new Vector2(20, -30)), "", 52, ScreenArt.Ink, TextAnchor.MiddleLeft);
        ScreenArt.Picture(K.Place(K.Node("Arrow", fight), T.Centre, new Vector2(80, 80), Vector2.zero), ScreenArt.AtlasSprite("ShopPayUI", "arrows_Y"), false, true);
        ScreenArt.Caption(K.Place(K.Node("AfterLabel", fight), T.Right, new Vector2(300, 60), new Vector2(-20, 36)), "Text_FightAfter", 34, T.Header, TextAnchor.MiddleRight);
        w.txtFutureFight = K.Label(K.Place(K.Node("txtFutureFight", fight), T.Right, new Vector2(300, 70), new Vector2(-20, -30)), "", 52, ScreenArt.Gold, TextAnchor.MiddleRight);
        // Cancel and the ad button are 340 wide and centred 190 either side of the middle, which
        // leaves 40 between them.
        w.btnCancel = S.Button(panel, "btnCancel", "Com_Btn_Red", "Text_StudyCancel", T.Bottom, new Vector2(340, 140), new Vector2(-190, 60), 40, Color.white);
        var ad = S.Plain(panel, "btnSeeAd", "Com_Btn_Green", T.Bottom, new Vector2(340, 140), new Vector2(190, 60));
        ScreenArt.Picture(K.Place(K.Node("Icon", (RectTransform)ad.transform), T.Left, new Vector2(64, 64), new Vector2(22, 4)), ScreenArt.AtlasSprite("ShopPayUI", "Img_33"), false, true);
        ScreenArt.Caption(K.Place(K.Node("Label", (RectTransform)ad.transform), T.Left, new Vector2(240, 120), new Vector2(90, 4)), "Text_StudyFinishAd", 38, GreenInk);
        w.btnSeeAd = ad;
        // Added after the buttons exist, so even code running in its Awake finds the finished
        // tree.
        root.gameObject.AddComponent<PlayBtnClip>();
        return root.gameObject;
    }
}
