/*
 * Builds the shooting battle's screens in code instead of loading them as assets. RegisterScreens
 * ties each path to a builder; a builder makes the node tree, puts the view component on the root,
 * stores the parts that the view needs in its fields, and returns the root. Nodes are laid out by
 * anchor, size and offset, and later siblings are drawn over earlier ones, so the order of
 * creation matters. Parts that depend on the battle's state start hidden, and BattleMgr and
 * BattleInput switch several of them on through BattleView.
 */
using K = OwnFramework.UI.UITemplateKit;
using A = Game.UI.AroundKit;

namespace Game.Battle;

// The screens of the shooting battle: the battle's own screen over the scene, the gang's offer, the
// result, and the war zone map with its zone panel.
public static partial class BattleTemplates
{
    public const string ScreenAtlas = "FpsBattleUI";
    public const string BattleViewPath = "Prefab/UI/Battle/BattleView";
    public const string OfferPath = "Prefab/UI/FPSGameUI/FPSGameUIView";
    public const string ResultPath = "Prefab/UI/FpsResult/FpsResultView";
    public const string WarZonePath = "Prefab/UI/WarZone/WarZoneView";
    public const string WarZoneWidgetPath = "Prefab/UI/WarZone/WarZoneWidget";
    /// <summary>Blood icons the battle screen holds: the most HP a level gives.</summary>
    public const int BloodIcons = 8;

    /// <summary>
    /// Looks in the battle's own atlas only. Art shared with other screens is fetched through
    /// ScreenArt.AtlasSprite with the other atlas named.
    /// </summary>
    public static Sprite? Ui(string name) => ScreenArt.AtlasSprite(ScreenAtlas, name);

    /// <summary>
    /// The builders are passed as methods and not called here, so registering a path does not
    /// itself build the screen.
    /// </summary>
    private static void RegisterScreens()
    {
        Prefabs.Register(BattleViewPath, BuildBattleView);
        Prefabs.Register(OfferPath, BuildOffer);
        Prefabs.Register(ResultPath, BuildResult);
        Prefabs.Register(WarZonePath, BuildWarZone);
        Prefabs.Register(WarZoneWidgetPath, BuildWarZoneWidget);
    }

    /// <summary>
    /// Pictures made this way ignore the pointer and keep their aspect unless the caller says
    /// otherwise, so a button's picture has to ask for raycasts.
    /// </summary>
    private static Image Pic(RectTransform rt, string sprite, bool raycast = false, bool aspect = true) => ScreenArt.Picture(rt, Ui(sprite), raycast, aspect);

    // ---- the battle screen ----

    private static GameObject BuildBattleView()
    {
        var root = K.Stretch(K.Node(BattleCtrl.ViewName, null));
        var view = root.gameObject.AddComponent<BattleView>();

        var red = K.Stretch(K.Node("RedCover", root));
        var redImage = ScreenArt.Picture(red, Ui("Fps_RedCover"));
        // The cover spans the whole screen, so as a raycast target it could take pointer events
        // meant for what lies behind it.
        redImage.raycastTarget = false;
        view.mRedCover = red.gameObject;
        // The crack layer is made right after the red cover and before the controls, so cracks
        // show over the red but under the buttons and bars.
        view.mCrackLayer = K.Stretch(K.Node("Cracks", root));

        // The revolver at the bottom right, its cylinder with the six bullets at the bottom left.
        Pic(K.Place(K.Node("Revolver", root), new Vector2(1f, 0f), new Vector2(620, 560), new Vector2(-10, 0)), "Fps_Revolver");
        var cylinderHolder = K.Place(K.Node("CylinderHolder", root), new Vector2(0f, 0f), new Vector2(330, 330), new Vector2(40, 40));
        Pic(K.Stretch(K.Node("Back", cylinderHolder)), "Fps_CylinderBack");
        // An inset of 25 on each side of the 330 holder leaves a cylinder of 280 by 280, with the
        // back plate showing around it.
        var charger = K.Stretch(K.Node("Charger", cylinderHolder), 25, 25, 25, 25);
        Pic(charger, "Fps_Cylinder");
        view.mCharger = charger;
        for (var i = 0; i < 6; i++)
        {
            // Six bullets stand 60 degrees apart on a circle of radius 88. Sine gives x and cosine
            // gives y, so they start at the top and run clockwise: bullet 0 is at (0, 88), bullet
            // 1 at about (76, 44), bullet 3 at (0, -88).
            var a = i * MathF.PI / 3;
            var bullet = K.Place(K.Node("Bullet" + i, charger), new Vector2(0.5f, 0.5f), new Vector2(70, 70), new Vector2(88 * MathF.Sin(a), 88 * MathF.Cos(a)));
            Pic(bullet, "Fps_Bullet");
            // The bullets are children of the charger, so they turn with it, and their place in
            // the list is their place on the circle.
            view.mBulletList.Add(bullet.gameObject);
        }
        // The negative insets make the ring 16 larger than the holder on each side, so it frames
        // the cylinder instead of covering it.
        var reload = K.Stretch(K.Node("ReLoad", cylinderHolder), -16, -16, -16, -16);
        var ring = ScreenArt.Picture(reload, Ui("Fps_ReloadRing"));
        // fillAmount has an effect only on a Filled image. Starting at 0 keeps the ring empty
        // until the reload moves it.
        ring.type = Image.Type.Filled;
        ring.fillMethod = Image.FillMethod.Radial360;
        ring.fillAmount = 0;
        view.reLoadImg = ring;
        var bar = K.Place(K.Node("ReLoadBar", reload), new Vector2(0.5f, 1f), new Vector2(300, 34), new Vector2(0, 40));
        view.reLoadSlider = ScreenArt.Bar(bar, "Com_BarFill_Yellow", 5);
        // The bar is a child of the ring's node, so this one object shows or hides the whole
        // reload display.
        view.reLoadObj = reload.gameObject;
        reload.gameObject.SetActive(false);

        var fill = K.Place(K.Node("mFillBulletBtn", root), new Vector2(0f, 0f), new Vector2(300, 120), new Vector2(55, 400));
        // The last argument turns raycasts on, without which the button would get no taps.
        view.mFillBulletBtn = K.ButtonOn(ScreenArt.Picture(fill, ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "Com_Btn_Yellow"), true));
        ScreenArt.Caption(K.Stretch(K.Node("Text", fill), 12, 8, 12, 4), "Text_FpsReload", 48, ScreenArt.ButtonInk);
        var hint = K.Place(K.Node("goTipAddBullet", root), new Vector2(0f, 0f), new Vector2(430, 130), new Vector2(40, 540));
        Pic(hint, "Fps_TipBubble", false, false);
        ScreenArt.Caption(K.Stretch(K.Node("Text", hint), 20, 30, 20, 8), "Text_FpsReloadTip", 40, ScreenArt.DarkInk);
        // BattleInput shows this bubble when the player taps with no bullets ready, and BattleMgr
        // hides it once the battle is won or lost.
        view.goTipAddBullet = hint.gameObject;
        hint.gameObject.SetActive(false);

        // The top: the quit flag, the kill bar with the target, the blood.
        var top = K.Place(K.Node("Top", root), new Vector2(0.5f, 1f), new Vector2(1080, 330), Vector2.zero);
        Pic(K.Stretch(K.Node("Shade", top)), "Fps_TopShade", false, false);
        var quit = K.Place(K.Node("mQuitBtn", top), new Vector2(0f, 1f), new Vector2(120, 120), new Vector2(30, -40));
        // The quit flag is the one part of the top strip made to take the pointer through Pic; the
        // shade behind it lets taps through.
        view.mQuitBtn = K.ButtonOn(Pic(quit, "Fps_Quit", true));
        var barRt = K.Place(K.Node("mProgressBar", top), new Vector2(0.5f, 1f), new Vector2(600, 62), new Vector2(40, -70));
        view.mProgressBar = ScreenArt.Bar(barRt, "Com_BarFill", 7);
        Pic(K.Place(K.Node("Skull", barRt), new Vector2(0f, 0.5f), new Vector2(104, 104), new Vector2(-70, 0)), "Fps_Skull");
        // The text is a child of the bar and is made after the bar's own parts, so the count is
        // drawn on top of the fill.
        view.mSliderText = A.Text(barRt, "mSliderText", new Vector2(0.5f, 0.5f), new Vector2(400, 62), Vector2.zero, 40, ScreenArt.Ink);
        view.mTargetText = A.Text(top, "mTargetText", new Vector2(0.5f, 1f), new Vector2(700, 60), new Vector2(40, -150), 40, ScreenArt.Gold);
        var blood = K.Place(K.Node("Blood", top), new Vector2(0.5f, 1f), new Vector2(900, 70), new Vector2(0, -230));
        for (var i = 0; i < BloodIcons; i++)
        {
            // Slots start at 120 and step by 70, so the eighth begins at 610 and ends at 672,
            // clear of the number at the right end of the row.
            var slot = K.Place(K.Node("Slot" + i, blood), new Vector2(0f, 0.5f), new Vector2(62, 62), new Vector2(120 + i * 70, 0));
            Pic(slot, "Fps_BloodEmpty");
            var heart = K.Stretch(K.Node("Blood", slot));
            Pic(heart, "Fps_Blood");
            // Only the full icon goes in the list. Hiding it uncovers the empty one beneath, so
            // lost HP leaves a visible gap.
            view.mBloodList.Add(heart.gameObject);
        }
        view.txtBlood = A.Text(blood, "txtBlood", new Vector2(1f, 0.5f), new Vector2(160, 70), new Vector2(-20, 0), 44, ScreenArt.Ink, TextAnchor.MiddleRight);

        // The count-down: its first child's first child shows the digit.
        var count = K.Place(K.Node("mCountDownTxt", root), new Vector2(0.5f, 0.5f), new Vector2(420, 420), new Vector2(0, 120));
        // The holder has to be made before the Ready caption, or it would no longer be the first
        // child that the digit is looked up through.
        var holder = K.Stretch(K.Node("Holder", count));
        Pic(K.Stretch(K.Node("Digit", holder), 70, 70, 70, 70), "Fps_Ready", false, true);
        ScreenArt.Caption(K.Place(K.Node("Ready", count), new Vector2(0.5f, 0f), new Vector2(700, 90), new Vector2(0, -90)), "Text_FpsReady", 60, ScreenArt.Gold, TextAnchor.MiddleCenter, true);
        // BattleMgr shows this when the battle enters FREE and hides it just before FIGHT.
        view.mCountDownTxt = count.gameObject;
        count.gameObject.SetActive(false);

        // The two signs are made last and so lie over everything else. They share one position,
        // and BattleMgr turns on the one that fits the result.
        view.mWinSign = Sign(root, "mWinSign", "Fps_Win", "Text_FpsWin", ScreenArt.Gold);
        view.mLoseSign = Sign(root, "mLoseSign", "Fps_Lose", "Text_FpsLose", new Color(0.95f, 0.9f, 0.9f, 1f));
        return root.gameObject;
    }

    /// <summary>
    /// Makes a result sign with its caption and returns it hidden, so a new battle screen shows
    /// neither outcome.
    /// </summary>
    private static GameObject Sign(RectTransform root, string name, string sprite, string key, Color ink)
    {
        var sign = K.Place(K.Node(name, root), new Vector2(0.5f, 0.5f), new Vector2(900, 420), new Vector2(0, 120));
        Pic(sign, sprite, false, false);
        ScreenArt.Caption(K.Stretch(K.Node("Text", sign), 120, 120, 120, 140), key, 96, ink, TextAnchor.MiddleCenter, true);
        sign.gameObject.SetActive(false);
        return sign.gameObject;
    }

    // ---- the gang's offer ----

    private static GameObject BuildOffer()
    {
        // The popup helper supplies the root, the view component and the panel, so what is left is
        // to fill the panel and link the view's fields.
        var (root, view, panel) = ScreenArt.Popup<FPSGameUIView>(FPSGameUIController.ViewName, new Vector2(920, 1160));
        ScreenArt.NarrowRibbonTitle(panel, "Text_FpsOfferTitle");
        Pic(K.Place(K.Node("Gang", panel), A.Top, new Vector2(600, 470), new Vector2(0, -130)), "Fps_Gang");
        ScreenArt.Caption(K.Place(K.Node("Des", panel), A.Top, new Vector2(800, 200), new Vector2(0, -620)), "Text_FpsOfferDes", 40, ScreenArt.Ink);
        // The strip is 760 wide and its parts follow each other with gaps of 10: the label runs
        // from 30 to 390, the money icon from 400 to 476 and the price from 486 to 746.
        var price = K.Place(K.Node("Price", panel), A.Top, new Vector2(760, 110), new Vector2(0, -830));
        ScreenArt.Panel(price, "Com_Panel_S", false);
        ScreenArt.Caption(K.Place(K.Node("Label", price), A.Left, new Vector2(360, 100), new Vector2(30, 0)), "Text_FpsFleePrice", 40, ScreenArt.Ink, TextAnchor.MiddleLeft);
        ScreenArt.Picture(K.Place(K.Node("Money", price), A.Left, new Vector2(76, 76), new Vector2(400, 0)), ScreenArt.AtlasSprite("mainUI", "money"), false, true);
        // The amount is not set here; the builder only gives the view the text to write it in.
        view.Pricetext = A.Text(price, "Pricetext", A.Left, new Vector2(260, 100), new Vector2(486, 0), 48, new Color(1f, 0.55f, 0.5f, 1f), TextAnchor.MiddleLeft);
        // Two buttons of 380 sit at the ends of an 820 row, which leaves 60 between them.
        var buttons = K.Place(K.Node("Buttons", panel), A.Bottom, new Vector2(820, 150), new Vector2(0, 50));
        var refuse = K.Place(K.Node("closeBtn", buttons), A.Left, new Vector2(380, 150), Vector2.zero);
        view.closeBtn = K.ButtonOn(ScreenArt.Picture(refuse, ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "Com_Btn_Blue"), true));
        ScreenArt.Caption(K.Stretch(K.Node("Text", refuse), 16, 10, 16, 6), "Text_FpsRefuse", 50, ScreenArt.Ink, TextAnchor.MiddleCenter, true);
        var fight = K.Place(K.Node("battleBtn", buttons), A.Right, new Vector2(380, 150), Vector2.zero);
        view.battleBtn = K.ButtonOn(ScreenArt.Picture(fight, ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "Com_Btn_Red"), true));
        ScreenArt.Caption(K.Stretch(K.Node("Text", fight), 16, 10, 16, 6), "Text_FpsFight", 54, ScreenArt.Ink, TextAnchor.MiddleCenter, true);
        return root.gameObject;
    }

    // ---- the result ----

    private static GameObject BuildResult()
    {
        var (root, view, panel) = ScreenArt.Popup<FpsResultView>(FpsResultController.ViewName, new Vector2(880, 900));
        ScreenArt.NarrowRibbonTitle(panel, "Text_FpsResultTitle");
        // The winning strip is wider because it holds two amounts. After the money icon, the money
        // text runs from 120 to 380, the reputation icon from 420 to 500 and its text from 510 to
        // 730, within 760.
        var (success, row) = ResultNode(panel, "successNode", "Fps_WinBadge", "Text_FpsWinDes", 760);
        view.successMoneyNum = A.Text(row, "successMoneyNum", A.Left, new Vector2(260, 100), new Vector2(120, 0), 48, ScreenArt.Gold, TextAnchor.MiddleLeft);
        ScreenArt.Picture(K.Place(K.Node("Reputation", row), A.Left, new Vector2(80, 80), new Vector2(420, 0)), ScreenArt.AtlasSprite("mainUI", "prestige"), false, true);
        view.successPresideNum = A.Text(row, "successPresideNum", A.Left, new Vector2(220, 100), new Vector2(510, 0), 48, ScreenArt.Gold, TextAnchor.MiddleLeft);
        view.successNode = success.gameObject;
        // A loss has one amount, running from 140 to 480, so a strip of 520 is enough.
        var (fail, lost) = ResultNode(panel, "failNode", "Fps_LoseBadge", "Text_FpsLoseDes", 520);
        view.failNum = A.Text(lost, "failNum", A.Left, new Vector2(340, 100), new Vector2(140, 0), 48, new Color(1f, 0.55f, 0.5f, 1f), TextAnchor.MiddleLeft);
        // Both outcomes occupy the same area of the panel, so the view needs separate links to
        // show one without the other.
        view.failNode = fail.gameObject;

        var confirm = K.Place(K.Node("confirmBtn", panel), A.Bottom, new Vector2(420, 150), new Vector2(0, 50));
        view.confirmBtn = K.ButtonOn(ScreenArt.Picture(confirm, ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "Com_Btn_Yellow"), true));
        ScreenArt.Caption(K.Stretch(K.Node("Text", confirm), 16, 10, 16, 6), "Text_Confirm", 52, ScreenArt.ButtonInk);
        return root.gameObject;
    }

    /// <summary>One outcome of the result: its badge, its line and the strip of amounts (which starts with the money icon).</summary>
    private static (RectTransform node, RectTransform row) ResultNode(RectTransform panel, string name, string badge, string desKey, float rowWidth)
    {
        // The node leaves space above for the ribbon title and below for the confirm button, which
        // belong to the panel and are shared by both outcomes.
        var node = K.Stretch(K.Node(name, panel), 0, 200, 0, 90);
        Pic(K.Place(K.Node("Sign", node), A.Top, new Vector2(520, 250), new Vector2(0, -20)), badge);
        ScreenArt.Caption(K.Place(K.Node("Des", node), A.Top, new Vector2(780, 90), new Vector2(0, -290)), desKey, 42, ScreenArt.Ink);
        var row = K.Place(K.Node("Amounts", node), A.Top, new Vector2(rowWidth, 110), new Vector2(0, -400));
        ScreenArt.Panel(row, "Com_Panel_S", false);
        ScreenArt.Picture(K.Place(K.Node("Money", row), A.Left, new Vector2(80, 80), new Vector2(30, 0)), ScreenArt.AtlasSprite("mainUI", "money"), false, true);
        // The row is returned as well, so that the caller can add its own amounts after the money
        // icon.
        return (node, row);
    }

    // ---- the war zone map ----

    /// <summary>Where the five zones sit on the map (from its centre), first to last.</summary>
    public static readonly Vector2[] ZoneSpots = { new(-250, -640), new(230, -370), new(-220, -80), new(250, 200), new(-120, 470) };

    private static GameObject BuildWarZone()
    {
        var root = K.Stretch(K.Node(WarZoneController.ViewName, null));
        var view = root.gameObject.AddComponent<WarZoneView>();
        var map = K.Stretch(K.Node("Map", root));
        // The map covers the screen and takes raycasts, so a tap between the zones stops here
        // instead of reaching a screen underneath.
        ScreenArt.Picture(map, ScreenArt.AtlasSprite(WarZoneView.Atlas, "WarZone_Map"), true);
        var header = K.Place(K.Node("Header", root), new Vector2(0.5f, 1f), new Vector2(1080, 260), Vector2.zero);
        Pic(K.Stretch(K.Node("Shade", header)), "Fps_TopShade", false, false);
        ScreenArt.RibbonTitle(header, "Text_WarZoneTitle", new Vector2(760, 190), -40);
        var timer = K.Place(K.Node("Reset", root), new Vector2(0.5f, 1f), new Vector2(680, 84), new Vector2(0, -250));
        ScreenArt.Panel(timer, "Com_Panel_S", false);
        ScreenArt.Picture(K.Place(K.Node("Clock", timer), A.Left, new Vector2(64, 64), new Vector2(16, 0)), ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "img_Clock"), false, true);
        ScreenArt.Caption(K.Place(K.Node("Label", timer), A.Left, new Vector2(420, 80), new Vector2(90, 0)), "Text_WarZoneReset", 36, ScreenArt.Ink, TextAnchor.MiddleLeft);
        // The time hangs from the right edge and is right-aligned, so its end stays in place as
        // the text changes length.
        view.m_RefreshText = A.Text(timer, "m_RefreshText", A.Right, new Vector2(150, 80), new Vector2(-24, 0), 44, ScreenArt.Gold, TextAnchor.MiddleRight);
        // The close button is a child of the root made after the header, so the header's shade
        // does not lie over it.
        var close = K.Place(K.Node("closeBtn", root), new Vector2(1f, 1f), new Vector2(120, 120), new Vector2(-24, -40));
        view.closeBtn = K.ButtonOn(ScreenArt.Picture(close, ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "Com_Close"), true));

        // The length of ZoneSpots decides how many zones are built, and zone i + 1 uses spot i. An
        // extra spot also needs a matching WarZone_Zone picture in the atlas.
        for (var i = 0; i < ZoneSpots.Length; i++)
        {
            // The slot: child 0 the zone button, child 1 the lock cover (it takes the taps), child 2 the nail.
            var slot = K.Place(K.Node("Zone" + (i + 1), root), new Vector2(0.5f, 0.5f), new Vector2(300, 330), ZoneSpots[i]);
            var zone = K.Place(K.Node("Button", slot), new Vector2(0.5f, 0.5f), new Vector2(240, 240), new Vector2(0, 20));
            var button = K.ButtonOn(ScreenArt.Picture(zone, ScreenArt.AtlasSprite(WarZoneView.Atlas, "WarZone_Zone" + (i + 1)), true, true));
            var marker = K.Place(K.Node("Marker", zone), new Vector2(0.5f, 1f), new Vector2(110, 120), new Vector2(0, 70));
            ScreenArt.Picture(marker, ScreenArt.AtlasSprite(WarZoneView.Atlas, "WarZone_Marker"), false, true);
            var burst = K.Stretch(K.Node("WinEffect", zone), -50, -50, -50, -50);
            ScreenArt.Picture(burst, ScreenArt.AtlasSprite(WarZoneView.Atlas, "WarZone_Burst"), false, true);
            // The burst, the finished mark and the marker all start hidden, so a new zone shows
            // just its picture, name and lock.
            burst.gameObject.SetActive(false);
            var label = K.Place(K.Node("Name", zone), new Vector2(0.5f, 0f), new Vector2(330, 64), new Vector2(0, -50));
            // Sliced drawing stretches the middle of the pill and keeps its ends in shape at this
            // width.
            ScreenArt.Picture(label, ScreenArt.AtlasSprite("mainUI", "Main_Pill"), false, false).type = Image.Type.Sliced;
            var name = K.Fit(K.Label(K.Stretch(K.Node("Text", label), 12, 2, 12, 2), "", 32, ScreenArt.Ink), 20, 32);
            // The label is created empty and given its zone number, counted from 1, while the loop
            // counts from 0.
            name.gameObject.AddComponent<ZoneName>().zone = i + 1;
            var done = K.Place(K.Node("Finished", zone), new Vector2(0.5f, 0.5f), new Vector2(200, 200), new Vector2(0, 10));
            ScreenArt.Picture(done, ScreenArt.AtlasSprite(WarZoneView.Atlas, "WarZone_Done"), false, true);
            done.gameObject.SetActive(false);
            marker.gameObject.SetActive(false);
            // The lock is a sibling made after the button, has the same centre and is 10 larger.
            // It therefore lies over the whole button and takes its taps for as long as it is
            // active.
            var cover = K.Place(K.Node("Lock", slot), new Vector2(0.5f, 0.5f), new Vector2(250, 250), new Vector2(0, 20));
            ScreenArt.Picture(cover, ScreenArt.AtlasSprite(WarZoneView.Atlas, "WarZone_Lock"), true, true);
            var nail = K.Place(K.Node("Nail", slot), new Vector2(0.5f, 1f), new Vector2(70, 70), new Vector2(0, -10));
            ScreenArt.Picture(nail, ScreenArt.AtlasSprite(WarZoneView.Atlas, WarZoneView.YellowNail), false, true);
            // The nail starts hidden with the yellow picture, and being made after the lock it is
            // drawn on top of it.
            nail.gameObject.SetActive(false);
            // Buttons are added in zone order, so index 0 is zone 1.
            view.buttons.Add(button);
        }
        return root.gameObject;
    }

    private static GameObject BuildWarZoneWidget()
    {
        var (root, widget, panel, close) = A.Popup<WarZoneWidget>(WarZoneWidget.WidgetName, new Vector2(920, 1240), "Text_WarZoneTitle", 0);
        widget.closeBtn = close;
        widget.Area = A.Text(panel, "Area", A.Top, new Vector2(800, 90), new Vector2(0, -110), 56, ScreenArt.Gold);
        // The picture starts without a sprite because one widget serves whichever zone is chosen.
        widget.Icon = ScreenArt.Picture(K.Place(K.Node("Icon", panel), A.Top, new Vector2(780, 420), new Vector2(0, -210)), null, false, true);
        widget.desText = A.Text(panel, "desText", A.Top, new Vector2(800, 180), new Vector2(0, -650), 38, ScreenArt.Ink);
        ScreenArt.Caption(K.Place(K.Node("PrizeLabel", panel), A.Top, new Vector2(800, 60), new Vector2(0, -830)), "Text_WarZoneRewards", 38, ScreenArt.Gold);
        var prizes = K.Place(K.Node("Prizes", panel), A.Top, new Vector2(800, 110), new Vector2(0, -900));
        ScreenArt.Panel(prizes, "Com_Panel_S", false);
        for (var i = 0; i < 3; i++)
        {
            // Cells start at 20, 280 and 540, each 250 wide, so the last ends at 790 inside the
            // 800 strip.
            var cell = K.Place(K.Node("Prize" + i, prizes), A.Left, new Vector2(250, 100), new Vector2(20 + i * 260, 0));
            ScreenArt.Picture(K.Place(K.Node("Icon", cell), A.Left, new Vector2(80, 80), Vector2.zero), null, false, true);
            A.Text(cell, "Num", A.Left, new Vector2(160, 90), new Vector2(88, 0), 40, ScreenArt.Gold, TextAnchor.MiddleLeft);
            // Each cell holds Icon first and Num second, both blank at this point, and the list
            // keeps the cells from left to right.
            widget.prizeCells.Add(cell);
        }
        var challenge = K.Place(K.Node("challengeBtn", panel), A.Bottom, new Vector2(460, 150), new Vector2(0, 50));
        widget.challengeBtn = K.ButtonOn(ScreenArt.Picture(challenge, ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "Com_Btn_Red"), true));
        ScreenArt.Caption(K.Stretch(K.Node("Text", challenge), 16, 10, 16, 6), "Text_WarZoneChallenge", 54, ScreenArt.Ink, TextAnchor.MiddleCenter, true);
        // The finished stamp has the same anchor, size and offset as the challenge button, so the
        // two are alternatives. The stamp starts hidden, which leaves the button as the first
        // state.
        var done = K.Place(K.Node("finishBtn", panel), A.Bottom, new Vector2(460, 150), new Vector2(0, 50));
        ScreenArt.Picture(done, ScreenArt.AtlasSprite(WarZoneView.Atlas, "WarZone_Stamp"), false, false);
        ScreenArt.Caption(K.Stretch(K.Node("Text", done), 16, 10, 16, 6), "Text_WarZoneDone", 46, ScreenArt.Gold, TextAnchor.MiddleCenter, true);
        widget.finishBtn = done.gameObject;
        done.gameObject.SetActive(false);
        return root.gameObject;
    }
}
