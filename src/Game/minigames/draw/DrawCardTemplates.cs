/*
 * Builds the card draw's interface in code: Register hands two builder methods to Prefabs under
 * their paths and has to run before either path is loaded. Build creates the screen, puts
 * DrawCardView on its root and fills the view's fields as the nodes are made; the view then binds
 * the buttons and switches the panels. Its helpers each add a section to the same root, so call
 * order is also drawing order, later nodes covering earlier ones. BuildStage makes the separate
 * model stage, which the view instantiates when a draw finds none. The view reaches several nodes
 * by child index, so creation order matters there too.
 */
using K = OwnFramework.UI.UITemplateKit;
using A = Game.UI.AroundKit;

namespace Game.Minigames;

/// <summary>The card draw's templates: the screen with its box, buttons, reveal and lay-out, the card face and the model stage.</summary>
public static class DrawCardTemplates
{
    public const string Path = "Prefab/UI/DrawCardUI/DrawCardView";
    public const string Atlas = "MiniGameUI";
    /// <summary>
    /// One slot for each card of a ten-card draw. BuildLayout's formulas place two rows of five, so
    /// an index of 10 would give x -410 and y -150, the very place of slot 5.
    /// </summary>
    public const int Slots = 10;
    /// <summary>
    /// Shared by the card face and the slots, so a card that TakeCard puts at local position zero
    /// covers its slot exactly.
    /// </summary>
    public static readonly Vector2 CardSize = new(190, 266);

    private static readonly Color Night = new(0.1f, 0.07f, 0.18f, 1f);
    /// <summary>
    /// A graphic with alpha 0 is invisible but still receives pointer events, which the draw
    /// buttons and the stage's touch area depend on.
    /// </summary>
    private static readonly Color Clear = new(0, 0, 0, 0);

    public static void Register()
    {
        Prefabs.RegisterOnce(Path, Build);
        // The stage has its own key because SpawnModel loads it only once a draw starts, and
        // OnClose destroys that copy.
        Prefabs.RegisterOnce(DrawCardRole.TemplatePath, BuildStage);
    }

    private static Sprite? S(string name) => ScreenArt.AtlasSprite(Atlas, name);

    private static GameObject Build()
    {
        var root = K.Stretch(K.Node(DrawCardCtrl.FormName, null));
        // The component is added before the children so that each section can store its nodes in
        // it. OnBind skips a missing draw button without an error, so a field left unassigned here
        // shows up only as a button that does nothing.
        var view = root.gameObject.AddComponent<DrawCardView>();
        K.Panel(K.Stretch(K.Node("Bg", root)), Night);
        ScreenArt.Picture(K.Place(K.Node("Light", root), A.Centre, new Vector2(1000, 1000), new Vector2(0, 120)), ScreenArt.AtlasSprite("SlotUI", "Slot_Backdrop"));
        ScreenArt.Caption(K.Place(K.Node("Title", root), A.Top, new Vector2(700, 100), new Vector2(0, -60)), "Text_DrawCardTitle", 60, ScreenArt.Gold, TextAnchor.MiddleCenter, true);

        // Despite the node's name, the number shown is the gold-bar count: OnOpen writes it and
        // OnGoldBars keeps it current.
        var bars = K.Place(K.Node("Tickets", root), new Vector2(0, 1), new Vector2(300, 96), new Vector2(40, -180));
        ScreenArt.Picture(bars, ScreenArt.AtlasSprite("mainUI", "Main_Pill"));
        ScreenArt.Picture(K.Place(K.Node("Icon", bars), A.Left, new Vector2(86, 86), new Vector2(4, 0)), ScreenArt.AtlasSprite("mainUI", "Gold"), false, true);
        view.mTicketText = A.Text(bars, "mTicketText", A.Left, new Vector2(150, 96), new Vector2(94, 0), 42, ScreenArt.Ink);
        view.addTicketBtn = K.ButtonOn(ScreenArt.Picture(K.Place(K.Node("addTicketBtn", bars), A.Right, new Vector2(76, 76), new Vector2(-6, 0)), ScreenArt.AtlasSprite("mainUI", "Main_Plus"), true));
        view.subBtn = A.IconButton(root, "subBtn", new Vector2(1, 1), new Vector2(-60, -150), "Icon_Clerk", "mainUI", "Text_DrawCardRoster", 110);
        view.mClerkTf = view.subBtn.transform;
        view.closeBtn = ScreenArt.CloseButton(root, new Vector2(-30, -30));

        // Under the roster button's caption, which the strip would otherwise cover.
        var pity = K.Place(K.Node("Pity", root), A.Top, new Vector2(900, 110), new Vector2(0, -345));
        ScreenArt.Panel(pity, "Com_Panel_S", false);
        // RefreshText writes both counters as count/limit. With its default limits, a count of 7
        // reads 7/25 for SR and 7/120 for SSR.
        ScreenArt.Caption(K.Place(K.Node("SRLabel", pity), A.Left, new Vector2(260, 100), new Vector2(30, 0)), "Text_DrawCardSR", 32, ScreenArt.Ink, TextAnchor.MiddleLeft);
        view.mMinSRText = A.Text(pity, "mMinSRText", A.Left, new Vector2(150, 100), new Vector2(290, 0), 38, ScreenArt.Gold, TextAnchor.MiddleLeft);
        ScreenArt.Caption(K.Place(K.Node("SSRLabel", pity), A.Left, new Vector2(260, 100), new Vector2(470, 0)), "Text_DrawCardSSR", 32, ScreenArt.Ink, TextAnchor.MiddleLeft);
        view.mMinSSRText = A.Text(pity, "mMinSSRText", A.Left, new Vector2(150, 100), new Vector2(730, 0), 38, ScreenArt.Gold, TextAnchor.MiddleLeft);

        // The box, and the two halves of its cover.
        var box = K.Place(K.Node("sgc", root), A.Centre, new Vector2(380, 530), new Vector2(0, 120));
        ScreenArt.Picture(box, S("CardBack"));
        view.sgc = box;
        // The cover halves are each 300 high, centred at y 260 and -30, so they span 110 to 410
        // and -180 to 120. They overlap by 10 and hide the box, which spans -145 to 385.
        // StartDrawCardAnim moves the top up by its height, 300, and the bottom down by 1.5 times
        // its height, 450; changing the sizes here therefore changes the travel as well.
        view.mTop = K.Place(K.Node("mTop", root), A.Centre, new Vector2(1000, 300), new Vector2(0, 260));
        ScreenArt.Picture(view.mTop, S("CardBoxTop")).type = Image.Type.Sliced;
        // As a child of the top half, the clasp travels with it when the box opens.
        ScreenArt.Picture(K.Place(K.Node("Clasp", view.mTop), A.Bottom, new Vector2(170, 170), new Vector2(0, -85)), S("CardBoxClasp"));
        view.mBottom = K.Place(K.Node("mBottom", root), A.Centre, new Vector2(1000, 300), new Vector2(0, -30));
        ScreenArt.Picture(view.mBottom, S("CardBoxBottom")).type = Image.Type.Sliced;
        // Taking the top half's sibling index pushes that half one place later, so the top half
        // and its clasp are drawn over the bottom half.
        view.mBottom.SetSiblingIndex(view.mTop.GetSiblingIndex());

        ScreenArt.Caption(K.Place(K.Node("Odds", root), A.Bottom, new Vector2(900, 60), new Vector2(0, 420)), "Text_DrawCardOdds", 30, ScreenArt.Ink);
        // The price texts are fixed here, and RefreshColor changes only their colour. They must
        // agree with GoldBarsPerCard times the number of cards: 2 x 1 = 2 and 2 x 10 = 20.
        view.mDrawOneBtn = DrawButton(root, "mDrawOneBtn", -230, "Text_DrawOne", "2", out view.mOneText, out view.mOneRed, out view.freeIcon);
        view.mDrawTenBtn = DrawButton(root, "mDrawTenBtn", 230, "Text_DrawTen", "20", out view.mTenText, out view.mTenRed, out _);
        view.mDebrisTf = K.Place(K.Node("mDebrisTf", root), new Vector2(0, 1), new Vector2(10, 10), new Vector2(190, -230));

        // The overlays come after the box and the draw buttons so that they cover them when shown.
        // Each one ends its builder inactive.
        BuildFreePrompt(root, view);
        BuildTopUp(root, view);
        BuildReveal(root, view);
        BuildLayout(root, view);
        view.mCard = BuildCard(root).gameObject;
        // TakeCard clones this card and activates the clone. The template itself has to stay
        // inactive, because CardsOut counts active card faces under the view and would otherwise
        // be one too high.
        view.mCard.SetActive(false);
        return root.gameObject;
    }

    /// <summary>A draw button: its price face (child 0) and its free face (child 1), with a red dot.</summary>
    private static Button DrawButton(RectTransform root, string name, float x, string key, string price, out Text? priceText, out GameObject? red, out Image? freeIcon)
    {
        var rt = K.Place(K.Node(name, root), A.Bottom, new Vector2(400, 200), new Vector2(x, 170));
        // The click area lies on the button's own node, beneath both faces, so the button works
        // whichever face is showing.
        var hit = K.Panel(rt, Clear);
        var button = K.ButtonOn(hit);
        // SetFreeDraw switches the faces through GetChild(0) and GetChild(1). A node added to the
        // button before these two would make it toggle the wrong objects.
        var paid = K.Stretch(K.Node("Price", rt));
        ScreenArt.Picture(paid, ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "Com_Btn_Yellow"));
        ScreenArt.Caption(K.Place(K.Node("Label", paid), A.Top, new Vector2(380, 90), new Vector2(0, -16)), key, 46, ScreenArt.ButtonInk);
        ScreenArt.Picture(K.Place(K.Node("Gold", paid), A.Bottom, new Vector2(64, 64), new Vector2(-40, 26)), ScreenArt.AtlasSprite("mainUI", "Gold"), false, true);
        priceText = A.Text(paid, "PriceText", A.Bottom, new Vector2(120, 70), new Vector2(40, 24), 42, ScreenArt.ButtonInk);
        priceText.text = price;
        var free = K.Stretch(K.Node("Free", rt));
        ScreenArt.Picture(free, ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "Com_Btn_Green"));
        freeIcon = ScreenArt.Picture(K.Place(K.Node("freeIcon", free), A.Left, new Vector2(110, 110), new Vector2(30, 0)), ScreenArt.AtlasSprite("CommonResource", "btn_watchAD2"), false, true);
        ScreenArt.Caption(K.Place(K.Node("Label", free), A.Right, new Vector2(250, 120), new Vector2(-20, 0)), "Text_DrawFree", 46, ScreenArt.Ink);
        // Only mDrawOneBtn has its faces swapped by SetFreeDraw; the ten-card button keeps its
        // price face, which is why Build discards its free icon.
        free.gameObject.SetActive(false);
        // The dot sits beside the faces, not inside one, so swapping them leaves it alone;
        // RefreshColor shows it while the gold bars cover the price.
        var dot = K.Place(K.Node("Red", rt), new Vector2(1, 1), new Vector2(50, 50), new Vector2(6, 6));
        ScreenArt.Picture(dot, ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "Com_RedDot"));
        red = dot.gameObject;
        return button;
    }

    private static void BuildFreePrompt(RectTransform root, DrawCardView view)
    {
        var prompt = K.Stretch(K.Node("mFreeDrawTipsUI", root));
        ScreenArt.ShadeOver(prompt);
        var panel = ScreenArt.CentredPanel(prompt, new Vector2(820, 620));
        ScreenArt.NarrowRibbonTitle(panel, "Text_DrawFreeTitle");
        ScreenArt.Caption(K.Place(K.Node("Text", panel), A.Top, new Vector2(720, 200), new Vector2(0, -140)), "Text_DrawFreeDes", 38, ScreenArt.Ink);
        var close = ScreenArt.CloseButton(panel, new Vector2(24, 24));
        // Closing only hides the prompt and leaves isFreeDraw as it was, so the free draw is still
        // on offer. The two draw buttons below get their handlers in OnBind.
        close.onClick.AddListener(() => prompt.gameObject.SetActive(false));
        view.mFreeBtn = ScreenArt.SpriteButton(K.Place(K.Node("mFreeBtn", panel), A.Bottom, new Vector2(330, 130), new Vector2(-180, 60)), "Com_Btn_Green", "Text_DrawWatchAd", 40);
        view.mNomalBtn = ScreenArt.SpriteButton(K.Place(K.Node("mNomalBtn", panel), A.Bottom, new Vector2(330, 130), new Vector2(180, 60)), "Com_Btn_Yellow", "Text_DrawPayTwo", 40);
        // Parented to the paid button, so it marks that choice; DrawBtn shows it when at least 2
        // gold bars are held.
        var dot = K.Place(K.Node("mFreeOneRed", view.mNomalBtn.GetComponent<RectTransform>()), new Vector2(1, 1), new Vector2(46, 46), new Vector2(6, 6));
        ScreenArt.Picture(dot, ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "Com_RedDot"));
        view.mFreeOneRed = dot.gameObject;
        view.mFreeDrawTipsUI = prompt.gameObject;
        prompt.gameObject.SetActive(false);
    }

    /// <summary>
    /// The button here runs LackTicket, which works out the shortfall from drawTimes. Ten cards
    /// with 14 bars in hand lack 20 - 14 = 6 bars, which costs 12 diamonds.
    /// </summary>
    private static void BuildTopUp(RectTransform root, DrawCardView view)
    {
        var tips = K.Stretch(K.Node("mTipsUI", root));
        ScreenArt.ShadeOver(tips);
        var panel = ScreenArt.CentredPanel(tips, new Vector2(820, 560));
        ScreenArt.Caption(K.Place(K.Node("Text", panel), A.Top, new Vector2(720, 240), new Vector2(0, -80)), "Text_DrawTopUp", 38, ScreenArt.Ink);
        view.mTipsOKBtn = ScreenArt.SpriteButton(K.Place(K.Node("mTipsOKBtn", panel), A.Bottom, new Vector2(330, 130), new Vector2(0, 60)), "Com_Btn_Green", "Text_DrawConfirm", 40);
        view.mTipsUI = tips.gameObject;
        tips.gameObject.SetActive(false);
    }

    /// <summary>The reveal: the stage (child 0 of the content root) and the card and its panel (child 1), with the next button.</summary>
    private static void BuildReveal(RectTransform root, DrawCardView view)
    {
        var ui = K.Stretch(K.Node("mShowCradDesUI", root));
        K.Panel(ui, new Color(0.03f, 0.02f, 0.07f, 0.94f));
        var des = K.Stretch(K.Node("mCardDes", ui));
        // Stage must be created before Content: ShowCardDes takes child 1 of mCardDes as the part
        // that pops in.
        view.stageRoot = K.Place(K.Node("Stage", des), A.Top, new Vector2(700, 700), new Vector2(0, -200));
        var content = K.Stretch(K.Node("Content", des));
        // Created before the card so that the glow lies behind it. ShowCardDes turns it on only
        // for a subordinate of quality 4.
        var glow = K.Place(K.Node("eff_SSRCard", content), A.Bottom, new Vector2(600, 600), new Vector2(0, 380));
        ScreenArt.Picture(glow, S("SSRLight"));
        view.eff_SSRCard = glow.gameObject;
        var card = BuildCard(content);
        // Placing the card again overrides the size and anchor from BuildCard: 190 x 266 becomes
        // 266 x 372.4. The stretched layers grow with it, while the badges and the name strip keep
        // their fixed sizes.
        K.Place(card, A.Bottom, CardSize * 1.4f, new Vector2(-230, 540));
        view.mCardItem = card.GetComponent<DrawCardItem>();

        // OnBind gives the tutorial this panel's child at index 2 as its tap target, so inserting
        // or reordering children here moves that target.
        var panel = K.Place(K.Node("oneCardItems", content), A.Bottom, new Vector2(420, 380), new Vector2(180, 540));
        ScreenArt.Panel(panel, "Com_Panel_S", false);
        var one = panel.gameObject.AddComponent<OneCardItems>();
        one.mName = A.Text(panel, "mName", A.Top, new Vector2(400, 80), new Vector2(0, -20), 46, ScreenArt.Ink);
        one.mQuality = ScreenArt.Picture(K.Place(K.Node("mQuality", panel), A.Top, new Vector2(90, 90), new Vector2(-120, -110)), null, false, true);
        ScreenArt.Caption(K.Place(K.Node("AtkLabel", panel), A.Top, new Vector2(150, 60), new Vector2(20, -110)), "Text_CardAtk", 32, ScreenArt.Gold);
        one.mAtk = A.Text(panel, "mAtk", A.Top, new Vector2(140, 60), new Vector2(140, -110), 40, ScreenArt.Ink);
        var had = K.Place(K.Node("hadCard", panel), A.Top, new Vector2(400, 80), new Vector2(0, -210));
        ScreenArt.Caption(K.Place(K.Node("Label", had), A.Left, new Vector2(230, 80), new Vector2(10, 0)), "Text_CardOwned", 30, ScreenArt.Ink, TextAnchor.MiddleLeft);
        one.debrisImg = ScreenArt.Picture(K.Place(K.Node("debrisImg", had), A.Right, new Vector2(70, 70), new Vector2(-110, 0)), null, false, true);
        one.debrisNumText = A.Text(had, "debrisNumText", A.Right, new Vector2(100, 80), new Vector2(-6, 0), 36, ScreenArt.Gold);
        one.hadCard = had.gameObject;
        var many = K.Place(K.Node("mMany", panel), A.Bottom, new Vector2(400, 60), new Vector2(0, 20));
        ScreenArt.Caption(many, "Text_CardTapNext", 28, ScreenArt.Ink);
        one.mMany = many.gameObject;
        view.oneCardItems = one;

        // A child of the overlay and not of mCardDes, so hiding the reveal's content does not hide
        // the button. ShowCardDes disables it for a quality 4 card and the stage's ReleaseNext
        // enables it again.
        view.mNextBtn = ScreenArt.SpriteButton(K.Place(K.Node("mNextBtn", ui), A.Bottom, new Vector2(400, 140), new Vector2(0, 260)), "Com_Btn_Yellow", "Text_CardNext", 46);
        ui.gameObject.SetActive(false);
        view.mShowCradDesUI = ui.gameObject;
        view.mCardDes = des.gameObject;
        var touch = K.Stretch(K.Node("Touch", view.stageRoot));
        // The pointer handlers need a graphic to be hit, and this invisible one fills the whole
        // stage area.
        K.Panel(touch, Clear);
        touch.gameObject.AddComponent<DrawCardOnClickDown>();
    }

    private static void BuildLayout(RectTransform root, DrawCardView view)
    {
        var ui = K.Stretch(K.Node("mShowCradUI", root));
        K.Panel(ui, new Color(0.03f, 0.02f, 0.07f, 0.9f));
        ScreenArt.Caption(K.Place(K.Node("Title", ui), A.Top, new Vector2(800, 100), new Vector2(0, -420)), "Text_CardResult", 52, ScreenArt.Gold);
        var points = K.Place(K.Node("cardPoints", ui), A.Centre, new Vector2(1040, 600), new Vector2(0, 60));
        // Child index equals slot number, since TakeCard uses GetChild(slot); cardPoints should
        // hold nothing but slots.
        for (var i = 0; i < Slots; i++)
        {
            // Columns run from -410 to 410 in steps of 205, leaving 15 between cards 190 wide.
            // Slot 7 gives 7 % 5 - 2 = 0, the middle column, and y -150, the lower row.
            var x = (i % 5 - 2) * 205f;
            var y = i < 5 ? 150f : -150f;
            K.Place(K.Node("Slot" + i, points), A.Centre, CardSize, new Vector2(x, y));
        }
        view.cardPoints = points;
        view.backBtn = ScreenArt.SpriteButton(K.Place(K.Node("backBtn", ui), A.Bottom, new Vector2(400, 140), new Vector2(0, 360)), "Com_Btn_Green", "Text_CardBack", 46);
        ui.gameObject.SetActive(false);
        view.mShowCradUI = ui.gameObject;
    }

    /// <summary>A card face: quality background, portrait or shard icon, fight-type and quality badges, name, new mark and the SSR light.</summary>
    public static RectTransform BuildCard(RectTransform parent)
    {
        var rt = K.Place(K.Node("DrawCardItem", parent), A.Centre, CardSize, Vector2.zero);
        var item = rt.gameObject.AddComponent<DrawCardItem>();
        // Negative insets let the light reach 60 past each edge, 310 x 386 around a plain card,
        // and being the first child it is drawn behind the face.
        var light = K.Stretch(K.Node("SSRLight", rt), -60, -60, -60, -60);
        ScreenArt.Picture(light, S("SSRLight"));
        item.SSRLight = light.gameObject;
        item.backBg = ScreenArt.Picture(K.Stretch(K.Node("backBg", rt)), ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "Com_Frame"));
        item.bg = ScreenArt.Picture(K.Stretch(K.Node("bg", rt), 6, 6, 6, 6), ScreenArt.AtlasSprite("WarUI", "img_texing1"));
        // The inset of 96 keeps the portrait clear of the name strip and the badge above it: the
        // strip takes 6 to 54 and the badge 54 to 94.
        item.clerkIcon = ScreenArt.Picture(K.Stretch(K.Node("clerkIcon", rt), 14, 96, 14, 14), null, false, true);
        item.debrisIcon = ScreenArt.Picture(K.Place(K.Node("debrisIcon", rt), A.Centre, new Vector2(120, 120), new Vector2(0, 20)), null, false, true);
        item.battleTypeIcon = ScreenArt.Picture(K.Place(K.Node("battleTypeIcon", rt), new Vector2(0, 1), new Vector2(54, 54), new Vector2(6, -6)), null, false, true);
        var badge = K.Place(K.Node("battleTypeBg", rt), A.Bottom, new Vector2(120, 40), new Vector2(0, 54));
        item.battleTypeBg = ScreenArt.Picture(badge, null);
        var name = K.Place(K.Node("Name", rt), A.Bottom, new Vector2(CardSize.x - 12, 48), new Vector2(0, 6));
        K.Panel(name, new Color(0, 0, 0, 0.55f), false);
        item.clerkName = K.Label(K.Stretch(K.Node("clerkName", name), 4, 0, 4, 0), "", 28, ScreenArt.Ink);
        ScreenArt.ShrinkToFit(item.clerkName.rectTransform, 18, true);
        var fresh = K.Place(K.Node("newIcon", rt), new Vector2(1, 1), new Vector2(90, 44), new Vector2(8, 8));
        ScreenArt.Picture(fresh, ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "Com_Btn_Red"));
        ScreenArt.Caption(K.Stretch(K.Node("Text", fresh)), "Text_NewBadge", 26, ScreenArt.Ink);
        item.newIcon = fresh.gameObject;
        return rt;
    }

    /// <summary>The model stage: the figure on a podium, with the weapons it holds.</summary>
    private static GameObject BuildStage()
    {
        var root = K.Stretch(K.Node("DrawRole3D", null));
        var role = root.gameObject.AddComponent<DrawCardRole>();
        // Rotate turns this node and Clear resets it to 180 degrees about y, so the figure and
        // both weapons have to be its children to turn together.
        var parent = K.Place(K.Node("parent", root), A.Centre, new Vector2(520, 560), new Vector2(0, 40));
        role.parent = parent;
        role.figure = ScreenArt.Picture(K.Stretch(K.Node("Figure", parent)), null, false, true);
        // At the resting turn of 180 degrees a positive x appears on the left of the screen, so
        // the right hand is seen as on a figure facing the player.
        role.rightWeapon = ScreenArt.Picture(K.Place(K.Node("R_Hand", parent), A.Centre, new Vector2(220, 150), new Vector2(190, -120)), null, false, true);
        role.leftWeapon = ScreenArt.Picture(K.Place(K.Node("L_Hand", parent), A.Centre, new Vector2(220, 150), new Vector2(-190, -120)), null, false, true);
        // Mirrored because both hands can be given the same gun picture, as for fight type 1 at
        // quality 4.
        role.leftWeapon.transform.localScale = new Vector3(-1, 1, 1);
        return root.gameObject;
    }
}
