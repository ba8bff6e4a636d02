/*
 * Builds the main screen's tree of objects in code and hands its buttons, texts and holders to the
 * MainUI view on the root. MainUIController registers Build and BuildIncome under the two paths
 * here, and loading a path runs its builder. Build adds the view, then passes root and view
 * through one builder per screen area; these make nodes with the kit K, dress them with the small
 * helpers (Picture, Label, FeatureButton, Badge) and store the results in the view's fields. The
 * class keeps no changing state, but order matters: siblings made later draw on top, and several
 * lookups go by child index.
 */
using RedDot;
using K = OwnFramework.UI.UITemplateKit;

namespace Game.UI;

/// <summary>
/// The main screen's layout on the 1080×1920 portrait canvas: the store-level badge and bar, stamina
/// and fever at the top left, the currency pills at the top right, the side menu and the task strip
/// on the left, two columns of feature and offer buttons on the right, the automation buttons above
/// the bottom bar, and the bottom bar's five main buttons. Every feature button has the same faces:
/// child 0 its icon, 1 and 2 its unlock marks, 3 its grey locked face with a padlock.
/// </summary>
public static class MainUITemplate
{
    /// <summary>
    /// The controller registers Build under this path but loads the template by the path in the
    /// screen table, so the two must agree for a load to reach Build.
    /// </summary>
    public const string Path = "Prefab/UI/Main/MainUI";
    public const string IncomePath = "Prefab/UI/Main/ShowIncomeToTopWidget";

    /// <summary>
    /// Used by Sprite for names without an atlas. BuildCounters passes the same atlas name as a
    /// literal, so a rename here has to be made there too.
    /// </summary>
    private const string Atlas = "mainUI";

    public static readonly Color Ink = new(1f, 0.98f, 0.93f, 1f);
    public static readonly Color InkGold = new(1f, 0.86f, 0.36f, 1f);
    public static readonly Color InkDark = new(0.16f, 0.12f, 0.08f, 1f);
    /// <summary>
    /// Near black at 75% opacity: it dims the screen behind the name field in BuildHidden while
    /// leaving it visible.
    /// </summary>
    public static readonly Color Shade = new(0.06f, 0.07f, 0.1f, 0.75f);

    /// <summary>
    /// Corners as fractions of the parent, x to the right and y upward. Place uses the point as
    /// anchor and pivot alike, so from TopLeft an offset of (18, -22) means 18 in and 22 down, and
    /// from TopRight a negative x moves inward.
    /// </summary>
    private static readonly Vector2 TopLeft = new(0, 1);
    private static readonly Vector2 TopRight = new(1, 1);
    private static readonly Vector2 BottomLeft = new(0, 0);
    private static readonly Vector2 BottomCentre = new(0.5f, 0);
    private static readonly Vector2 BottomRight = new(1, 0);

    /// <summary>
    /// Turns a bare name into a sheet key: "money" is loaded as "Atlas/mainUI@money".
    /// </summary>
    private static Sprite? Sprite(string name) => AtlasSprite(Atlas, name);

    /// <summary>
    /// A sprite of an atlas straight from its sheet: a template is built outside the scene, so it must
    /// not bring the older view manager (which hands out atlas sprites at run time) into being.
    /// </summary>
    private static Sprite? AtlasSprite(string atlas, string name) => Assets.loadSprite("Atlas/" + atlas + "@" + name);

    /// <summary>
    /// Returns the root without a parent, ready to be copied as a template. Parts that belong to a
    /// later moment are built here too and switched off, so the view's fields point at real objects
    /// from the start.
    /// </summary>
    public static GameObject Build()
    {
        var root = K.Stretch(K.Node("MainUI", null));
        // The view goes on before the sections run, because each of them writes to its fields and
        // BuildFlyers binds a click to one of its methods.
        var view = root.gameObject.AddComponent<MainUI>();
        root.gameObject.AddComponent<UIRedDot>();

        // The call order is the drawing order. The bottom bar comes first and lies under the rest;
        // the side menu comes after the task strip, so the opened list covers the strip instead of
        // being covered by it.
        BuildBottomBar(root, view);
        BuildTopLeft(root, view);
        BuildCounters(root, view);
        BuildTaskStrip(root, view);
        // Left empty here. Its place among the siblings puts whatever is added to it above the
        // task strip and below the side menu.
        view.goAdvparent2 = K.Stretch(K.Node("goAdvparent2", root));
        BuildSideMenu(root, view);
        BuildRightColumns(root, view);
        BuildAutomation(root, view);
        BuildHidden(root, view);
        BuildFlyers(root, view);
        return root.gameObject;
    }

    // ---- pieces ----

    private static Image Picture(RectTransform rt, string sprite, Color? tint = null, bool sliced = false)
    {
        // The node must not carry an Image yet, as Unity allows one graphic on an object. With no
        // tint the picture keeps its own colours, since white multiplies them by one.
        var image = rt.gameObject.AddComponent<Image>();
        image.sprite = Sprite(sprite);
        image.color = tint ?? Color.white;
        // Decoration lets taps through to the button under it. A picture that is to be tapped has
        // this switched on again by its caller, as Tappable does.
        image.raycastTarget = false;
        // A sliced picture stretches its middle to fill the rectangle and keeps its corners, so
        // holding its proportions would defeat it; other pictures must not be distorted.
        image.preserveAspect = !sliced;
        if (sliced) image.type = Image.Type.Sliced;
        return image;
    }

    /// <summary>
    /// Text neither wraps nor is cut at its rectangle, which therefore serves to place it and not
    /// to limit it. A caller with a neighbour to protect sets its own limit afterwards, as
    /// CounterPill and the task strip do.
    /// </summary>
    private static Text Label(RectTransform rt, string text, int size, Color color, TextAnchor anchor = TextAnchor.MiddleCenter)
    {
        var label = K.Label(rt, text, size, color, anchor);
        label.horizontalOverflow = HorizontalWrapMode.Overflow;
        label.verticalOverflow = VerticalWrapMode.Overflow;
        return label;
    }

    /// <summary>Gives a label a larger size in the Chinese languages.</summary>
    private static Text Sized(Text label)
    {
        // Reads the size the label has now, so call it after the size is set: the task text's 32
        // stays 32 in English and becomes 38 in the two Chinese settings.
        var size = label.fontSize;
        var sizes = label.gameObject.AddComponent<LocalizationTextSet>();
        sizes.localizationFonts.Add(new LocalizationFont { Language = "En", fontSize = size });
        sizes.localizationFonts.Add(new LocalizationFont { Language = "Ch-zh", fontSize = size + 6 });
        sizes.localizationFonts.Add(new LocalizationFont { Language = "Ch-Td", fontSize = size + 6 });
        return label;
    }

    /// <summary>A label whose text follows the language (a "Text_" key).</summary>
    private static Text Caption(RectTransform rt, string key, int size, Color color, TextAnchor anchor = TextAnchor.MiddleCenter)
    {
        // The text starts empty because the LocalizationText beside it supplies the words from the
        // key. Both sit on the same node, which lets BuildTaskStrip fetch the LocalizationText
        // from the returned label.
        var label = Label(rt, "", size, color, anchor);
        var loc = rt.gameObject.AddComponent<LocalizationText>();
        loc.KeyString = key;
        // Chinese glyphs of the fallback font draw smaller than Latin ones of the same size.
        var sizes = rt.gameObject.AddComponent<LocalizationTextSet>();
        // A caption of 28 becomes 34 in the Chinese settings. Sized holds the same three entries,
        // so a new language or another step belongs in both.
        sizes.localizationFonts.Add(new LocalizationFont { Language = "En", fontSize = size });
        sizes.localizationFonts.Add(new LocalizationFont { Language = "Ch-zh", fontSize = size + 6 });
        sizes.localizationFonts.Add(new LocalizationFont { Language = "Ch-Td", fontSize = size + 6 });
        return label;
    }

    /// <summary>A progress bar: a dark track with a sliced fill that a <see cref="SliderSelf"/> or its image's fill drives.</summary>
    private static CustomImage Bar(RectTransform rt, string fill)
    {
        // The track is drawn on the given node itself and the fill on a child. Callers that want a
        // slider add a SliderSelf to the same node afterwards; the store-level bar has none and
        // gives the view the returned fill instead.
        var track = rt.gameObject.AddComponent<Image>();
        track.sprite = AtlasSprite("CommonResource", "Com_BarBg");
        track.type = Image.Type.Sliced;
        track.raycastTarget = false;
        // The inset of 4 on each side leaves a rim of the track showing round a full bar.
        var fillRt = K.Stretch(K.Node("Fill", rt), 4, 4, 4, 4);
        // A stock Image heeds fillAmount only in its Filled type, while this fill stays sliced to
        // keep its rounded ends. Replacing CustomImage with Image would therefore leave the bar
        // standing full.
        var image = fillRt.gameObject.AddComponent<CustomImage>();
        image.sprite = AtlasSprite("CommonResource", fill);
        image.type = Image.Type.Sliced;
        image.raycastTarget = false;
        image.fillAmount = 1f;
        return image;
    }

    /// <summary>
    /// Makes the dot and returns it switched off; Badge or FlatBadge then hands it to the component
    /// that shows it. The offset is 2% of the button's size, so on a button of 150 the dot sits 3
    /// in and 3 down from the top right corner.
    /// </summary>
    private static GameObject RedBadge(RectTransform button, float size)
    {
        var badge = K.Place(K.Node("RedPoint", button), TopRight, new Vector2(40, 40), new Vector2(-size * 0.02f, -size * 0.02f));
        var image = badge.gameObject.AddComponent<Image>();
        image.sprite = AtlasSprite("CommonResource", "Com_RedDot");
        image.raycastTarget = false;
        badge.gameObject.SetActive(false);
        return badge.gameObject;
    }

    /// <summary>
    /// A round feature button: face and icon (child 0), two unlock marks (1, 2), the locked face (3), a
    /// badge and a caption on a dark pill under it.
    /// </summary>
    private static Button FeatureButton(RectTransform parent, string name, Vector2 anchor, Vector2 position, float size, string face,
        string icon, string captionKey, bool furnitureLocked = false, float captionWidth = 0, int captionSize = 28)
    {
        // The coloured face is drawn by the button's own node, and child 0 holds just the icon.
        // Keep the order Normal, Unlock, Mark, Lock: code below fetches the icon with GetChild(0),
        // and anything new belongs after these four.
        var rt = K.Place(K.Node(name, parent), anchor, new Vector2(size, size), position);
        var faceImage = rt.gameObject.AddComponent<Image>();
        // The face argument is the end of a sprite name: "Blue" gives "Main_Face_Blue".
        faceImage.sprite = Sprite("Main_Face_" + face);
        faceImage.preserveAspect = true;
        var button = rt.gameObject.AddComponent<Button>();
        button.targetGraphic = faceImage;

        // The icon gets 66% of the button both ways, moved a little off the middle. For a size of
        // 150 the inset is 25.5 at the sides and 29.3 and 21.7 above and below, which together
        // still leave a square of 99.
        var inset = size * 0.17f;
        Picture(K.Stretch(K.Node("Normal", rt), inset, inset * 1.15f, inset, inset * 0.85f), icon);
        // Negative insets let the glow reach 8 beyond the button on each side.
        var unlock = K.Stretch(K.Node("Unlock", rt), -8, -8, -8, -8);
        Picture(unlock, "Main_Glow", new Color(1, 1, 1, 0.55f));
        unlock.gameObject.SetActive(false);
        // An empty node that holds index 2, so that the locked face stays child 3.
        K.Node("Mark", rt).gameObject.SetActive(false);
        var locked = K.Stretch(K.Node("Lock", rt));
        var lockedFace = Picture(locked, "Main_Face_Grey");
        // While the button is locked its grey face takes the tap, so a locked feature can say why.
        lockedFace.raycastTarget = true;
        // The locked face needs a Button of its own: Unity gives a click to the nearest handler
        // going up from what was hit, so the tap stops here and the feature's own click does not
        // run while the lock shows.
        locked.gameObject.AddComponent<Button>().targetGraphic = lockedFace;
        // The grey picture's name is the icon's with "_grey" added, "Icon_Shop" becoming
        // "Icon_Shop_grey". It is asked for on each feature button, even one that is never locked,
        // so a new icon needs a grey twin in the atlas.
        Picture(K.Stretch(K.Node("Icon", locked), inset, inset * 1.15f, inset, inset * 0.85f), icon + "_grey");
        Picture(K.Place(K.Node("Padlock", locked), new Vector2(1, 0), new Vector2(size * 0.4f, size * 0.4f), new Vector2(4, 2)), "Main_Lock");
        locked.gameObject.SetActive(false);

        // Without a given width the pill is 56 wider than the button, 180 for a size of 124. It
        // hangs 32 below the button and overlaps its lower 14, so whatever stacks these buttons
        // must leave that room.
        var pill = K.Place(K.Node("Caption", rt), BottomCentre, new Vector2(captionWidth > 0 ? captionWidth : size + 56, 46), new Vector2(0, -32));
        Picture(pill, "Main_Pill", null, true);
        Caption(K.Stretch(K.Node("Text", pill), 8, 1, 8, 1), captionKey, captionSize, Ink);

        // A second, lighter locked look, apart from the Lock child: face and icon are darkened and
        // a padlock is added. The button starts out this way. Tint and badge name come from
        // MainUI, so that the view and the template agree on them, and the badge is added last to
        // leave the child indices alone.
        if (furnitureLocked)
        {
            faceImage.color = MainUI.LockedTint;
            rt.GetChild(0).GetComponent<Image>()!.color = MainUI.LockedTint;
            Picture(K.Place(K.Node(MainUI.LockBadgeName, rt), new Vector2(1, 0), new Vector2(size * 0.4f, size * 0.4f), new Vector2(4, 2)), "Main_Lock");
        }
        return button;
    }

    /// <summary>
    /// Ties a hidden dot to one key of the ERedPoint badges. The size is read from sizeDelta, which
    /// equals the width for a button made with Place. For a stretched one, such as openLvWidget, it
    /// is 0, and the dot sits exactly in the corner.
    /// </summary>
    private static void Badge(Button button, ERedPoint key)
    {
        var badge = RedBadge((RectTransform)button.transform, ((RectTransform)button.transform).sizeDelta.x);
        var item = button.gameObject.AddComponent<RedPointItem>();
        item.redPoint = badge;
        item.type = key;
    }

    /// <summary>
    /// The same dot for the RedDotType badges, whose item takes a list of kinds where RedPointItem
    /// takes a single key. The hotel and garden buttons use it.
    /// </summary>
    private static void FlatBadge(Button button, RedDotType kind)
    {
        var badge = RedBadge((RectTransform)button.transform, ((RectTransform)button.transform).sizeDelta.x);
        var item = button.gameObject.AddComponent<RedDotItem>();
        item.Go_RedDot = badge;
        item.redDotTypes.Add(kind);
    }

    /// <summary>A counter pill: the goods icon overlapping its left end, the number, optionally a plus button at its right end.</summary>
    private static Text CounterPill(RectTransform parent, string name, Vector2 position, float width, string atlas, string icon, out RectTransform pill)
    {
        // The pill is handed out beside its text so that the caller can make it tappable. The text
        // must stay a direct child of the pill: BuildCounters relies on that depth.
        pill = K.Place(K.Node(name, parent), TopLeft, new Vector2(width, 64), position);
        Picture(pill, "Main_Pill", null, true);
        // The icon is 84 high on a pill of 64, so it sticks out 10 above and below, and 18 past
        // the left end. It does not go through Picture because its atlas is a parameter.
        var iconImage = K.Place(K.Node("Icon", pill), new Vector2(0, 0.5f), new Vector2(84, 84), new Vector2(-18, 0)).gameObject.AddComponent<Image>();
        iconImage.sprite = AtlasSprite(atlas, icon);
        iconImage.preserveAspect = true;
        iconImage.raycastTarget = false;
        // The number starts 74 in, which is 8 past the icon's right edge at 66 (84 less the 18
        // outside the pill).
        var value = Label(K.Stretch(K.Node("Value", pill), 74, 0, 22, 0), "0", 38, Ink, TextAnchor.MiddleLeft);
        // A count of a late shop ("42,425", "999,999K") is wider than the short pills: it shrinks rather than run under the next pill's icon.
        ScreenArt.ShrinkToFit(value.rectTransform, 20, oneLine: true);
        return value;
    }

    /// <summary>Makes a pill or mark a button: its picture takes the tap.</summary>
    private static Button Tappable(RectTransform rt)
    {
        // Needs a node that Picture has already dressed: the Image must exist, and its tap target,
        // which Picture turned off, is turned on again here.
        var image = rt.GetComponent<Image>()!;
        image.raycastTarget = true;
        var button = rt.gameObject.AddComponent<Button>();
        button.targetGraphic = image;
        return button;
    }

    // ---- the top left: store level, stamina, fever ----

    private static void BuildTopLeft(RectTransform root, MainUI view)
    {
        var lv = K.Place(K.Node("StoreLv", root), TopLeft, new Vector2(330, 130), new Vector2(18, -22));
        view.storeLvView = lv.gameObject;
        var barRt = K.Place(K.Node("ExpBar", lv), new Vector2(0, 0.5f), new Vector2(190, 40), new Vector2(132, -4));
        // The view keeps the fill image itself, so this bar is moved through fillAmount, from 0 to
        // 1.
        view.expNumImg = Bar(barRt, "Com_BarFill_Yellow");
        var expLabel = K.Place(K.Node("ExpLabel", barRt), new Vector2(0.5f, 1f), new Vector2(190, 34), new Vector2(0, 34));
        Caption(expLabel, "Text_MainStoreLevel", 26, InkGold, TextAnchor.MiddleLeft);

        // An unseen picture over the whole block makes badge and bar one tap area; Unity still
        // counts a picture with no opacity as hit. It is made after the bar, so the level badge
        // inside it draws over the bar's left end.
        var open = K.Stretch(K.Node("openLvWidget", lv));
        var openImage = open.gameObject.AddComponent<Image>();
        openImage.color = new Color(1, 1, 1, 0);
        view.openLvWidget = open.gameObject.AddComponent<Button>();
        view.openLvWidget.targetGraphic = openImage;
        var badge = K.Place(K.Node("LevelBadge", open), new Vector2(0, 0.5f), new Vector2(124, 124), new Vector2(0, 0));
        Picture(badge, "Main_LevelBadge");
        view.m_StoreLvText = Label(K.Stretch(K.Node("Level", badge), 10, 22, 10, 22), "1", 46, Ink);
        Badge(view.openLvWidget, ERedPoint.StoreLvPrize);
        var fire = K.Place(K.Node("fire", lv), new Vector2(0, 0.5f), new Vector2(64, 64), new Vector2(84, 34));
        Picture(fire, "Main_Flame");
        fire.gameObject.SetActive(false);

        // Stamina: lightning, bar, number and a plus to buy more.
        var sta = K.Place(K.Node("STA", root), TopLeft, new Vector2(300, 56), new Vector2(40, -162));
        // The insets of 30 and 40 leave 230 of the 300 for the bar, with its ends tucked under the
        // icon and the plus, which are made later and so draw over it.
        var staBar = K.Stretch(K.Node("STASlider", sta), 30, 8, 40, 8);
        Bar(staBar, "Com_BarFill");
        view.m_STASlider = staBar.gameObject.AddComponent<SliderSelf>();
        // The slider runs from 0 to 1, so it must be given stamina as a share of the full amount,
        // not as points.
        view.m_STASlider.maxValue = 1f;
        Picture(K.Place(K.Node("Icon", sta), new Vector2(0, 0.5f), new Vector2(66, 66), new Vector2(-14, 0)), "Icon_Sta");
        view.m_STAText = Label(K.Stretch(K.Node("Value", staBar)), "100", 30, Ink);
        var plus = K.Place(K.Node("m_STABtn", sta), new Vector2(1, 0.5f), new Vector2(56, 56), new Vector2(12, 0));
        var plusImage = Picture(plus, "Main_Plus");
        // Picture switched the tap off, and without this line the plus button would get no clicks
        // of its own.
        plusImage.raycastTarget = true;
        view.m_STABtn = K.ButtonOn(plusImage);

        // Fever: a flame and a bar with its percent.
        var fever = K.Place(K.Node("Ophelimity", root), TopLeft, new Vector2(300, 56), new Vector2(40, -232));
        view.OphelimityParent = fever.gameObject;
        var feverBar = K.Stretch(K.Node("FeverSlider", fever), 30, 8, 40, 8);
        var feverFill = Bar(feverBar, "Com_BarFill_Yellow");
        feverFill.color = new Color(1f, 0.55f, 0.35f, 1f);
        // The view is given the holder and its button, but neither this slider nor the percent
        // text. Code that needs them has to find them inside the holder, so treat their names and
        // places as fixed.
        var feverSlider = feverBar.gameObject.AddComponent<SliderSelf>();
        feverSlider.maxValue = 1f;
        feverSlider.value = 0f;
        Picture(K.Place(K.Node("Icon", fever), new Vector2(0, 0.5f), new Vector2(66, 66), new Vector2(-14, 2)), "Main_Flame");
        Label(K.Stretch(K.Node("feverTxt", fever), 30, 8, 40, 8), "0%", 28, Ink);
        // The holder gets an unseen picture so that the whole strip can be tapped, not just its
        // drawn parts.
        var feverImage = fever.gameObject.AddComponent<Image>();
        feverImage.color = new Color(1, 1, 1, 0);
        view.btnOphelimity = fever.gameObject.AddComponent<Button>();
        view.btnOphelimity.targetGraphic = feverImage;
    }

    // ---- the top right: currencies and expected income ----

    private static void BuildCounters(RectTransform root, MainUI view)
    {
        // The block that a pay screen moves aside: the grandparent of the money text.
        var block = K.Node("TopCounters", root);
        // The block stretches across the top from 400 in on the left to 18 short of the right
        // edge, which is 662 wide on the 1080 canvas. The pill positions below are measured inside
        // it and fill that width exactly.
        block.anchorMin = new Vector2(0, 1);
        block.anchorMax = new Vector2(1, 1);
        block.pivot = new Vector2(0.5f, 1);
        block.offsetMin = new Vector2(400, -200);
        block.offsetMax = new Vector2(-18, -26);

        // The pill must sit directly in the block, or the money text's grandparent would be
        // another node and a pay screen would move the wrong thing.
        view.MoneyTxT = CounterPill(block, "Money", new Vector2(30, -4), 330, "mainUI", "money", out var money);
        view.btnMoneyCounter = Tappable(money);
        // The plus lies inside the money pill but has a button of its own, so a tap on it does not
        // count as a tap on the pill.
        var add = K.Place(K.Node("Add", money), new Vector2(1, 0.5f), new Vector2(54, 54), new Vector2(-6, 0));
        Picture(add, "Main_Plus");
        view.btnAddMoney = Tappable(add);
        view.DiamondTxT = CounterPill(block, "Diamond", new Vector2(400, -4), 262, "mainUI", "Icon_Diamond", out var diamond);
        view.btnDiamondCounter = Tappable(diamond);
        // Three pills of 190 start at 30, 251 and 472, and the last ends at 662. The gaps of 31
        // leave 13 once the next icon's overhang of 18 is taken off.
        view.PopTxT = CounterPill(block, "Reputation", new Vector2(30, -92), 190, "mainUI", "prestige", out var reputation);
        view.btnReputationCounter = Tappable(reputation);
        view.CannabisTxT = CounterPill(block, "Tobacco", new Vector2(251, -92), 190, "mainUI", "Cannabis", out var tobacco);
        view.btnTobaccoCounter = Tappable(tobacco);
        view.charmTxt = CounterPill(block, "Charm", new Vector2(472, -92), 190, "mainUI", "Charm_1", out var charm);
        view.btnCharmCounter = Tappable(charm);

        // A child of the root and not of the block above, so it stays put when that block is moved
        // aside. It starts 10 below the block's lower edge.
        var gain = K.Place(K.Node("Gain", root), TopRight, new Vector2(300, 56), new Vector2(-18, -210));
        Picture(gain, "Main_PillLight", new Color(1, 1, 1, 0.92f), true);
        view.btnGain = Tappable(gain);
        Picture(K.Place(K.Node("Icon", gain), new Vector2(0, 0.5f), new Vector2(70, 70), new Vector2(-14, 0)), "chart3");
        view.m_GainText = Label(K.Stretch(K.Node("m_GainText", gain), 64, 0, 100, 0), "0", 32, InkGold, TextAnchor.MiddleLeft);
        Caption(K.Place(K.Node("PerWindow", gain), new Vector2(1, 0.5f), new Vector2(96, 50), new Vector2(-12, 0)), MainUI.GainUnitKey, 24, Ink, TextAnchor.MiddleRight);
    }

    // ---- the task strip ----

    private static void BuildTaskStrip(RectTransform root, MainUI view)
    {
        // The strip starts at 150, clear of the closed menu button, which ends at 136.
        var strip = K.Place(K.Node("TaskStrip", root), TopLeft, new Vector2(610, 150), new Vector2(150, -306));
        // Made before the panel and the claim button, so the glow shows from behind them.
        var glow = K.Place(K.Node("Glow", strip), new Vector2(1, 0.5f), new Vector2(220, 220), new Vector2(50, 0));
        Picture(glow, "Main_Glow");
        glow.gameObject.SetActive(false);
        // The panel stops 70 short of the strip's end, and the claim button, 150 wide, covers the
        // panel's last 80.
        var panel = K.Stretch(K.Node("Panel", strip), 0, 0, 70, 0);
        Picture(panel, "Main_StripPanel", null, true);
        view.TaskRightIma = K.Place(K.Node("TaskRightIma", panel), new Vector2(0, 1), new Vector2(50, 50), new Vector2(18, -14)).gameObject;
        Picture((RectTransform)view.TaskRightIma.transform, "Main_Check");
        view.TaskRightIma.SetActive(false);
        // The step's text ends short of the claim button; a long one wraps to a second line above the bar.
        view.mTxtTaskNum = Label(K.Place(K.Node("mTxtTaskNum", panel), new Vector2(0, 1), new Vector2(390, 74), new Vector2(74, -8)), "", 32, Ink, TextAnchor.MiddleLeft);
        Sized(view.mTxtTaskNum);
        ScreenArt.ShrinkToFit((RectTransform)view.mTxtTaskNum.transform, 20, oneLine: false);
        // Must come after Label, which lets text overflow. The box ends 82 below the panel's top
        // and the bar starts at 86, so text that is still too long after shrinking is cut rather
        // than drawn over the bar.
        view.mTxtTaskNum.verticalOverflow = VerticalWrapMode.Truncate;
        var barRt = K.Place(K.Node("taskSlider", panel), new Vector2(0, 0), new Vector2(420, 40), new Vector2(24, 24));
        Bar(barRt, "Com_BarFill");
        view.taskSlider = barRt.gameObject.AddComponent<SliderSelf>();
        view.taskSlider.maxValue = 1f;
        view.txtSlider = Label(K.Stretch(K.Node("txtSlider", barRt)), "0 / 0", 28, Ink);

        var tipRt = K.Place(K.Node("btnTaskTip", strip), new Vector2(1, 0.5f), new Vector2(150, 150), new Vector2(0, 0));
        var tipFace = tipRt.gameObject.AddComponent<Image>();
        tipFace.sprite = Sprite("Main_Face_Orange");
        tipFace.preserveAspect = true;
        view.btnTaskTip = tipRt.gameObject.AddComponent<Button>();
        view.btnTaskTip.targetGraphic = tipFace;
        Picture(K.Stretch(K.Node("Icon", tipRt), 30, 44, 30, 18), "money");
        var claim = K.Place(K.Node("Caption", tipRt), BottomCentre, new Vector2(150, 42), new Vector2(0, 14));
        Picture(claim, "Main_Pill", null, true);
        var caption = Caption(K.Stretch(K.Node("Text", claim), 10, 2, 10, 2), MainUI.TaskTipOpenKey, 28, InkGold);
        // The view keeps the LocalizationText and not the Text, so the button's words are changed
        // by key and go on following the language.
        view.txtTaskTip = caption.GetComponent<LocalizationText>();

        // The upward offset equals the arrow's height of 84, which stands it on the strip's top
        // edge.
        var arrow = K.Place(K.Node("taskArrow", strip), new Vector2(1, 1), new Vector2(84, 84), new Vector2(-34, 84));
        Picture(arrow, "Main_Arrow");
        view.taskArrow = arrow.gameObject;
        view.taskArrow.SetActive(false);
    }

    // ---- the side menu ----

    private static void BuildSideMenu(RectTransform root, MainUI view)
    {
        view.MenuBtn = FeatureButton(root, "MenuBtn", TopLeft, new Vector2(24, -310), 112, "Blue", "Icon_Menu", "Text_MainMenu");
        Badge(view.MenuBtn, ERedPoint.LeftMain);
        // Opened, the button waits beside the list and below the task strip, whose text it would cover.
        view.MenuListPoint = K.Place(K.Node("MenuListPoint", root), TopLeft, new Vector2(112, 112), new Vector2(424, -486));

        // The closed list is parked off the screen: 388 wide at -420, its right edge lies at -32.
        var panel = K.Place(K.Node("LeftTop_OBJ", root), TopLeft, new Vector2(388, 870), new Vector2(-420, -290));
        Picture(panel, "Main_MenuPanel", null, true);
        // The panel itself takes taps, so one that falls between two buttons does not reach what
        // lies behind the list.
        panel.GetComponent<Image>()!.raycastTarget = true;
        view.LeftTop_OBJ = panel;
        // Marks where the list stands when open, with the panel's size and height but 14 in from
        // the left. Its right edge is then at 402, and the menu button's open place starts at 424;
        // move the two together.
        view.MenuPoint = K.Place(K.Node("MenuPoint", root), TopLeft, new Vector2(388, 870), new Vector2(14, -290));

        // Two columns 180 apart and rows 168 apart, filled left to right. Cell(5) is column 1 of
        // row 2, at (230, -362). The fifth row, Cell(8), ends with its caption 846 down in a panel
        // of 870, so a sixth row would need a taller panel.
        Vector2 Cell(int i) => new(50 + (i % 2) * 180, -26 - (i / 2) * 168);
        view.btnSettings = FeatureButton(panel, "btnSettings", TopLeft, Cell(0), 116, "Purple", "Icon_Settings", "Text_MainSettings", captionWidth: 172, captionSize: 24);
        Badge(view.btnSettings, ERedPoint.Setting);
        view.btnSignIn = FeatureButton(panel, "btnSignIn", TopLeft, Cell(1), 116, "Green", "Icon_SignIn", "Text_MainSignIn", furnitureLocked: true, captionWidth: 172, captionSize: 24);
        Badge(view.btnSignIn, ERedPoint.SignIn);
        view.btnRank = FeatureButton(panel, "btnRank", TopLeft, Cell(2), 116, "Orange", "Icon_Rank", "Text_MainRank", furnitureLocked: true, captionWidth: 172, captionSize: 24);
        Badge(view.btnRank, ERedPoint.Rank);
        view.btnReport = FeatureButton(panel, "btnReport", TopLeft, Cell(3), 116, "Blue", "Icon_Report", "Text_MainReport", furnitureLocked: true, captionWidth: 172, captionSize: 24);
        Badge(view.btnReport, ERedPoint.Report);
        // The flag here sets the locked look and says nothing of the condition:
        // MainUIModel.OpenCollect tests a player flag, where sign-in, rank and report ask about
        // furniture.
        view.btnCollect = FeatureButton(panel, "btnCollect", TopLeft, Cell(4), 116, "Purple", "Icon_Collect", "Text_MainCollect", furnitureLocked: true, captionWidth: 172, captionSize: 24);
        Badge(view.btnCollect, ERedPoint.Collection);
        view.btnMemories = FeatureButton(panel, "btnMemories", TopLeft, Cell(5), 116, "Red", "Icon_Schedule", "Text_MainSchedule", captionWidth: 172, captionSize: 24);
        view.btnCommunity = FeatureButton(panel, "btnCommunity", TopLeft, Cell(6), 116, "Green", "Icon_Community", "Text_MainCommunity", captionWidth: 172, captionSize: 24);
        Badge(view.btnCommunity, ERedPoint.Club);
        view.btnSatisfac = FeatureButton(panel, "btnSatisfac", TopLeft, Cell(7), 116, "Orange", "Icon_Customer", "Text_MainSatisfaction", captionWidth: 172, captionSize: 24);
        // The view holds the icon itself, child 0 of the button, so that its picture can be
        // changed.
        view.satisfacImg = view.btnSatisfac.transform.GetChild(0).GetComponent<Image>();
        view.btnShopClerk = FeatureButton(panel, "btnShopClerk", TopLeft, Cell(8), 116, "Blue", "Icon_Clerk", "Text_ClerkTitle", captionWidth: 172, captionSize: 24);
    }

    // ---- the right columns ----

    private static void BuildRightColumns(RectTransform root, MainUI view)
    {
        const float size = 124;
        // Two columns that close up around hidden buttons.
        var columnA = Column(root, "ColumnA", new Vector2(-24, -300), size);
        var columnB = Column(root, "ColumnB", new Vector2(-190, -300), size);
        view.sideColumn2 = columnB;
        // A and B give zero whatever the row, because the column's layout group places its
        // children. The order in which buttons are made below decides their order from the top;
        // the row numbers just record it.
        Vector2 A(int row) => Vector2.zero;
        Vector2 B(int row) => Vector2.zero;

        view.btnShopPay = FeatureButton(columnA, "btnShopPay", TopRight, A(0), size, "Red", "Icon_Shop", "Text_MainShop");
        Badge(view.btnShopPay, ERedPoint.Shop);
        view.btnPass = FeatureButton(columnA, "btnPass", TopRight, A(1), size, "Purple", "Icon_Pass", "Text_MainPass");
        Badge(view.btnPass, ERedPoint.MainPass);
        view.btnNewPlayerPackage = FeatureButton(columnA, "btnNewPlayerPackage", TopRight, A(2), size, "Red", "Icon_GiftRed", "Text_MainStarterPack");
        Badge(view.btnNewPlayerPackage, ERedPoint.NewPlayer);
        view.txtNewPlayerPackageTime = TimerTag(view.btnNewPlayerPackage);
        // A layout group skips children that are switched off, so the buttons below move up until
        // this one is shown.
        view.btnNewPlayerPackage.gameObject.SetActive(false);
        view.btnGiveBack = FeatureButton(columnA, "btnGiveBack", TopRight, A(3), size, "Blue", "Icon_Gift", "Text_MainGiveBack");
        Badge(view.btnGiveBack, ERedPoint.ADGiveBackMain);
        view.btnBuyAD = FeatureButton(columnA, "btnBuyAD", TopRight, A(4), size, "Orange", "Icon_AD", "Text_MainNoAds");
        view.txtBuyADTime = TimerTag(view.btnBuyAD);

        // The open and the closed hotel button share one slot, so the column counts them as a
        // single entry and either appears in the same place.
        var hotelSlot = K.Place(K.Node("HotelSlot", columnA), TopRight, new Vector2(size, size), Vector2.zero);
        view.btnHotelSelection = FeatureButton(hotelSlot, "btnHotelSelection", TopRight, Vector2.zero, size, "Blue", "Icon_Hotel", "Text_MainHotel");
        FlatBadge(view.btnHotelSelection, RedDotType.hotel);
        var ring = K.Stretch(K.Node("HotelEffect", (RectTransform)view.btnHotelSelection.transform), -18, -18, -18, -18);
        Picture(ring, "Main_Glow", new Color(1, 0.9f, 0.5f, 0.8f));
        // Moved to the front of the children so that it draws behind the icon. On this button the
        // icon is therefore child 1 and the locked face child 4, one more than on the others.
        ring.SetAsFirstSibling();
        view.hotelEffect = ring;
        ring.gameObject.SetActive(false);
        view.iconprize = K.Place(K.Node("iconprize", (RectTransform)view.btnHotelSelection.transform), new Vector2(0, 0), new Vector2(50, 50), new Vector2(-4, 4)).gameObject;
        Picture((RectTransform)view.iconprize.transform, "Icon_Rank");
        // The grey prize mark lies exactly over the coloured one and hides it while both are on;
        // the view has both to switch.
        view.iconprizeshadow = K.Place(K.Node("iconprizeshadow", (RectTransform)view.btnHotelSelection.transform), new Vector2(0, 0), new Vector2(50, 50), new Vector2(-4, 4)).gameObject;
        Picture((RectTransform)view.iconprizeshadow.transform, "Icon_Rank_grey");
        view.HotelCdTxT = TimerTag(view.btnHotelSelection);
        view.btnNoHotelSelection = FeatureButton(hotelSlot, "btnNoHotelSelection", TopRight, Vector2.zero, size, "Grey", "Icon_Hotel", "Text_MainHotel");
        // The picture is swapped afterwards because FeatureButton adds "_grey" to the icon name it
        // is given: passing the grey name would have made it look for "Icon_Hotel_grey_grey".
        view.btnNoHotelSelection.transform.GetChild(0).GetComponent<Image>()!.sprite = Sprite("Icon_Hotel_grey");
        Picture(K.Place(K.Node("Padlock", (RectTransform)view.btnNoHotelSelection.transform), new Vector2(1, 0), new Vector2(50, 50), new Vector2(4, 2)), "Main_Lock");

        view.btnSlot = FeatureButton(columnB, "btnSlot", TopRight, B(0), size, "Red", "Icon_Slot", "Text_MainSlot");
        Badge(view.btnSlot, ERedPoint.SlotMain);
        view.btnGarden = FeatureButton(columnB, "btnGarden", TopRight, B(1), size, "Green", "Icon_Garden", "Text_MainGarden");
        FlatBadge(view.btnGarden, RedDotType.Garden);
        view.btnGarden.gameObject.SetActive(false);
        view.btnNewStore = FeatureButton(columnB, "btnNewStore", TopRight, B(2), size, "Orange", "Icon_NewStore", "Text_MainNewStore");
        Badge(view.btnNewStore, ERedPoint.NewStore);
        view.btnNewStore.gameObject.SetActive(false);

        // The mystery buyer: child 0 the progress ring, 1 the icon, 2 the count.
        var cheak = K.Place(K.Node("btnCheakGame", columnB), TopRight, new Vector2(size, size), B(3));
        var cheakFace = cheak.gameObject.AddComponent<Image>();
        cheakFace.sprite = Sprite("Main_Face_Blue");
        cheakFace.preserveAspect = true;
        // The ring is a glow uncovered round the circle as fillAmount goes from 0 to 1. It takes
        // the place the icon has on a feature button, so this one is built by hand and has no
        // locked face.
        var fill = K.Stretch(K.Node("Fill", cheak), 4, 4, 4, 4).gameObject.AddComponent<Image>();
        fill.sprite = Sprite("Main_Glow");
        fill.type = Image.Type.Filled;
        fill.fillMethod = Image.FillMethod.Radial360;
        fill.raycastTarget = false;
        Picture(K.Stretch(K.Node("Icon", cheak), 22, 26, 22, 18), "Icon_Check");
        var count = K.Place(K.Node("Count", cheak), BottomCentre, new Vector2(size + 70, 42), new Vector2(0, -30));
        Picture(count, "Main_Pill", null, true);
        Sized(Label(K.Stretch(K.Node("Text", count), 10, 2, 10, 2), "", 24, Ink));
        view.btnCheakGame = cheak.gameObject.AddComponent<Button>();
        view.btnCheakGame.targetGraphic = cheakFace;
        view.btnCheakGame.gameObject.SetActive(false);

        view.btnCompen = FeatureButton(columnB, "btnCompen", TopRight, B(4), size, "Purple", "Icon_Gift", "Text_MainCompensation");
        view.btnCompen.gameObject.SetActive(false);

        view.btnUpStorefront = FeatureButton(columnB, "btnUpStorefront", TopRight, B(5), size, "Green", "Icon_UpStore", "Text_MainStorefront");
        var upT = (RectTransform)view.btnUpStorefront.transform;
        // Two pills share this spot above the button, one for the time left and one for the
        // closing words. The second starts hidden so that they do not overlap.
        view.shopUpGrade = K.Place(K.Node("shopUpGrade", upT), new Vector2(0.5f, 1), new Vector2(size + 60, 40), new Vector2(0, 26)).gameObject;
        Picture((RectTransform)view.shopUpGrade.transform, "Main_Pill", null, true);
        view.timesText = Label(K.Stretch(K.Node("timesText", (RectTransform)view.shopUpGrade.transform)), "00:00:00", 24, Ink);
        view.shopUpGradeCopelte = K.Place(K.Node("shopUpGradeCopelte", upT), new Vector2(0.5f, 1), new Vector2(size + 60, 40), new Vector2(0, 26)).gameObject;
        Picture((RectTransform)view.shopUpGradeCopelte.transform, "Main_Pill", null, true);
        view.desText = Label(K.Stretch(K.Node("desText", (RectTransform)view.shopUpGradeCopelte.transform)), "", 24, InkGold);
        view.desText.resizeTextForBestFit = true;
        view.shopUpGradeCopelte.SetActive(false);
        view.btnUpStorefront.gameObject.SetActive(false);
    }

    /// <summary>A column of buttons anchored at the top right that closes up around hidden ones.</summary>
    private static RectTransform Column(RectTransform root, string name, Vector2 position, float width)
    {
        var column = K.Place(K.Node(name, root), TopRight, new Vector2(width, 1100), position);
        // The gap of 62 has to hold what hangs off the buttons: captions reach 32 below, timer
        // tags 16 above and the storefront's pills 26 above. The tightest pair leaves 4.
        K.Line<VerticalLayoutGroup>(column, 62, TextAnchor.UpperCenter);
        return column;
    }

    /// <summary>A small timer label over the top of a button.</summary>
    private static Text TimerTag(Button button) => Tag(button, "Timer", new Vector2(0.5f, 1), new Vector2(150, 36), new Vector2(0, 16), 24);

    /// <summary>A hidden pill of gold text on a button, placed at a point of it (anchor and pivot alike).</summary>
    private static Text Tag(Button button, string name, Vector2 anchor, Vector2 size, Vector2 position, int fontSize)
    {
        // Returns the text, but it is the text's parent that is switched off. Whoever shows the
        // tag must switch on that parent, since activating the text alone changes nothing on
        // screen.
        var tag = K.Place(K.Node(name, (RectTransform)button.transform), anchor, size, position);
        Picture(tag, "Main_Pill", null, true);
        var text = Label(K.Stretch(K.Node("Text", tag)), "", fontSize, InkGold);
        tag.gameObject.SetActive(false);
        return text;
    }

    // ---- automation and timed ads, above the bottom bar ----

    private static void BuildAutomation(RectTransform root, MainUI view)
    {
        var holder = K.Place(K.Node("goAdvparent", root), BottomLeft, new Vector2(700, 150), new Vector2(20, 300));
        view.goAdvparent = holder;
        const float size = 104;
        var row = K.Line<HorizontalLayoutGroup>(holder, 52, TextAnchor.LowerLeft);
        // The bottom padding of 30 lifts the buttons so that their captions, hanging 32 below, end
        // close to the holder's lower edge, well above the bar at 210.
        row.padding = new RectOffset(18, 0, 0, 30);
        // Zero for each index, as the row's layout group does the placing; the order of creation
        // runs from left to right.
        Vector2 At(int i) => Vector2.zero;
        view.btnAutoOrder = FeatureButton(holder, "btnAutoOrder", BottomLeft, At(0), size, "Green", "Icon_AutoOrder", "Text_MainAutoOrder");
        view.mTxtAutoBuyFoodCount = CountTag(view.btnAutoOrder);
        view.btnAutoFetch = FeatureButton(holder, "btnAutoFetch", BottomLeft, At(1), size, "Green", "Icon_AutoFetch", "Text_MainAutoFetch");
        view.mTxtAutoPickUpTimer = CountTag(view.btnAutoFetch);
        view.btnAutoAD = FeatureButton(holder, "btnAutoAD", BottomLeft, At(2), size, "Orange", "Icon_Publicity", "Text_MainAutoAD");
        view.mTxtAutoPropagandaCount = CountTag(view.btnAutoAD);
        view.btnAutoAD.gameObject.SetActive(false);
        view.m_IncomeBuffBtn = FeatureButton(holder, "m_IncomeBuffBtn", BottomLeft, At(3), size, "Orange", "Icon_IncomeBuff", "Text_MainIncomeBuff");
        view.btnCustomerBuff = FeatureButton(holder, "btnCustomerBuff", BottomLeft, At(4), size, "Blue", "Icon_CustomerBuff", "Text_MainCustomerBuff");
        view.m_CustomerBuffText = CountTag(view.btnCustomerBuff);
        // Tag leaves its holder off. This one is switched on at once, so the count comes and goes
        // with the button, which itself starts hidden.
        view.m_CustomerBuffText.transform.parent!.gameObject.SetActive(true);
        view.btnCustomerBuff.gameObject.SetActive(false);
    }

    /// <summary>A count badge at the top right of a button (its holder is the text's parent).</summary>
    private static Text CountTag(Button button) => Tag(button, "Count", TopRight, new Vector2(64, 40), new Vector2(18, 12), 28);

    // ---- the bottom bar ----

    private static void BuildBottomBar(RectTransform root, MainUI view)
    {
        // The bar reaches 20 past both sides and 30 below the screen, which puts the panel's side
        // and bottom borders out of sight. Of its 240 height, 210 can be seen.
        var bar = K.Node("BottomBar", root);
        bar.anchorMin = new Vector2(0, 0);
        bar.anchorMax = new Vector2(1, 0);
        bar.pivot = new Vector2(0.5f, 0);
        bar.offsetMin = new Vector2(-20, -30);
        bar.offsetMax = new Vector2(20, 210);
        Picture(bar, "Main_MenuPanel", null, true);

        const float size = 150;
        // Five equal steps of 216 (1080 / 5) round the middle: button 0 at -432, button 2 at 0,
        // button 4 at 432. The height of 72 is 42 above the screen's edge, so a caption hanging 32
        // below still ends 10 inside it.
        Vector2 At(int i) => new(-432 + i * 216, 72);
        view.btnFit = FeatureButton(bar, "btnFit", BottomCentre, At(0), size, "Orange", "Icon_Fit", "Text_MainFit");
        Badge(view.btnFit, ERedPoint.Bulid);
        view.btnEmployee = FeatureButton(bar, "btnEmployee", BottomCentre, At(1), size, "Blue", "Icon_Clerk", "Text_MainClerk");
        Badge(view.btnEmployee, ERedPoint.Brother);
        view.btnCustomer = FeatureButton(bar, "btnCustomer", BottomCentre, At(2), size, "Green", "Icon_Customer", "Text_MainCustomer");
        Badge(view.btnCustomer, ERedPoint.Customer);
        view.btnTask = FeatureButton(bar, "btnTask", BottomCentre, At(3), size, "Purple", MainUI.TaskIconGuide, "Text_MainTask");
        Badge(view.btnTask, ERedPoint.TaskMain);
        view.btnDisseminate = FeatureButton(bar, "btnDisseminate", BottomCentre, At(4), size, "Red", "Icon_Publicity", "Text_MainPublicity");
        Badge(view.btnDisseminate, ERedPoint.DissBtn);
    }

    // ---- the flyer street, reached from the pavement in front of the shop ----

    private static void BuildFlyers(RectTransform root, MainUI view)
    {
        // No field of the view holds this button, so its click is bound here to the view's method.
        // Its caption ends 286 above the screen's bottom, clear of the bar.
        var flyers = FeatureButton(root, "btnFlyers", BottomRight, new Vector2(-24, 318), 104, "Red", "Icon_Publicity", "Text_MainFlyers");
        flyers.onClick.AddListener(view.OpenShopPublicity);
    }

    // ---- parts that only show in their own moments ----

    private static void BuildHidden(RectTransform root, MainUI view)
    {
        view.btnTest = FeatureButton(root, "btnTest", BottomLeft, new Vector2(24, 480), 96, "Grey", "Icon_AD", "Text_MainTest");
        view.btnTest.gameObject.SetActive(false);
        // Each name comes with a setter because a field of the view cannot itself be stored in a
        // list. The six buttons share one spot, icon and caption with one another, and the spot
        // with btnTest, so one that is to be seen needs its own place and look first.
        foreach (var (name, assign) in new (string, Action<Button>)[]
        {
            ("btnADNoOpen", b => view.btnADNoOpen = b), ("btnDrawCardNoOpen", b => view.btnDrawCardNoOpen = b),
            ("btnNew", b => view.btnNew = b), ("btnParterre", b => view.btnParterre = b), ("btnHotSpring", b => view.btnHotSpring = b),
            ("btnDispatcher", b => view.btnDispatcher = b),
        })
        {
            var button = FeatureButton(root, name, BottomLeft, new Vector2(24, 480), 96, "Grey", "Icon_Gift", "Text_MainTest");
            button.gameObject.SetActive(false);
            assign(button);
        }

        // The new owner's first tap: a big broom over the middle of the dirty shop.
        view.btnClear = FeatureButton(root, "btnClear", K.Centre, new Vector2(0, 60), 150, "Green", "Icon_Broom", "Text_MainClear", captionWidth: 220, captionSize: 32);
        view.btnClear.gameObject.SetActive(false);

        // The shade fills the screen and the name field lies inside it, so switching
        // goInitRankName shows or hides the two together.
        var rank = K.Stretch(K.Node("goInitRankName", root));
        K.Panel(rank, Shade);
        var field = K.Place(K.Node("inputFName", rank), K.Centre, new Vector2(640, 100), Vector2.zero);
        Picture(field, "Main_PillLight", null, true);
        view.inputFName = field.gameObject.AddComponent<InputField>();
        // An InputField draws what is typed through its textComponent, so the label has to be made
        // and assigned here.
        view.inputFName.textComponent = Label(K.Stretch(K.Node("Text", field), 30, 0, 30, 0), "", 40, Ink, TextAnchor.MiddleLeft);
        view.goInitRankName = rank.gameObject;
        rank.gameObject.SetActive(false);

        var dev = K.Place(K.Node("inputField", root), BottomLeft, new Vector2(200, 60), new Vector2(24, 250));
        view.inputField = dev.gameObject.AddComponent<InputField>();
        view.inputField.textComponent = Label(K.Stretch(K.Node("Text", dev)), "", 28, Ink);
        dev.gameObject.SetActive(false);
    }

    // ---- the expected-income widget ----

    public static GameObject BuildIncome()
    {
        // A template of its own with no parent, not a part of the main screen's tree; it stands
        // 360 above the middle of whatever it is put into.
        var root = K.Place(K.Node("ShowIncomeToTopWidget", null), K.Centre, new Vector2(640, 140), new Vector2(0, 360));
        var widget = root.gameObject.AddComponent<ShowIncomeToTopWidget>();
        Picture(K.Place(K.Node("Icon", root), new Vector2(0, 0.5f), new Vector2(120, 120), new Vector2(40, 0)), "chart3");
        // The number starts at 170, just past the icon, which ends at 160. Its size comes from
        // MainUI, so that a change there carries over to this widget.
        widget.m_Text = Label(K.Stretch(K.Node("m_Text", root), 170, 0, 20, 0), "0", MainUI.GainFontSmall, InkGold, TextAnchor.MiddleLeft);
        return root.gameObject;
    }
}
