using K = OwnFramework.UI.UITemplateKit;

namespace Game.UI;

/// <summary>
/// The look of the start-up, reward and store-level screens built in code: sprites of the generated
/// atlases, sliced panels and buttons, shadowed and localized texts, progress bars.
/// </summary>
public static class ScreenArt
{
    public const string CommonAtlas = "CommonResource";
    public const string StartAtlas = "LoadUI";
    public const string StoreAtlas = "StoreLvUI";

    public static readonly Color Ink = new(0.96f, 0.95f, 0.92f, 1f);
    public static readonly Color DarkInk = new(0.19f, 0.15f, 0.11f, 1f);
    public static readonly Color ButtonInk = new(0.27f, 0.13f, 0.02f, 1f);
    public static readonly Color Gold = new(1f, 0.84f, 0.37f, 1f);
    public static readonly Color LinkBlue = new(0.11f, 0.47f, 0.86f, 1f);
    public static readonly Color Shade = new(0.02f, 0.02f, 0.05f, 0.65f);

    /// <summary>A sprite of a generated atlas ("Atlas/atlas@name"), or null when the atlas lacks it.</summary>
    public static Sprite? AtlasSprite(string atlas, string name) => Resources.Load<Sprite>("Atlas/" + atlas + "@" + name);

    /// <summary>An image showing a sprite (sliced when the sprite has borders).</summary>
    public static Image Picture(RectTransform rt, Sprite? sprite, bool raycastTarget = false, bool preserveAspect = false)
    {
        var image = rt.gameObject.AddComponent<Image>();
        image.sprite = sprite;
        image.type = sprite != null && (sprite.border.x != 0 || sprite.border.y != 0 || sprite.border.z != 0 || sprite.border.w != 0) ? Image.Type.Sliced : Image.Type.Simple;
        image.preserveAspect = preserveAspect;
        image.raycastTarget = raycastTarget;
        return image;
    }

    /// <summary>The soft light that glows behind a prize, a title or a portrait.</summary>
    public static Image Glow(RectTransform rt) => Picture(rt, AtlasSprite(StoreAtlas, "Store_Light"));

    /// <summary>A full-screen picture under a parent.</summary>
    public static Image Backdrop(RectTransform parent, string name, Sprite? sprite, Color tint)
    {
        var image = Picture(K.Stretch(K.Node(name, parent)), sprite, true);
        image.color = tint;
        return image;
    }

    /// <summary>A text that follows a localization key; <paramref name="shadow"/> adds a dark copy just under it.</summary>
    public static Text Caption(RectTransform rt, string key, int fontSize, Color color, TextAnchor alignment = TextAnchor.MiddleCenter, bool shadow = false)
    {
        if (shadow)
        {
            var back = K.Label(K.Stretch(K.Node("Shadow", rt), 3, -5, -3, 5), "", fontSize, new Color(0, 0, 0, 0.55f), alignment);
            Localize(back, key);
        }
        var label = K.Label(shadow ? K.Stretch(K.Node("Text", rt)) : rt, "", fontSize, color, alignment);
        Localize(label, key);
        return label;
    }

    /// <summary>
    /// Lets every label under <paramref name="rt"/> (a caption and its shadow alike) shrink down to
    /// <paramref name="minSize"/> to fit its box: on one line, or wrapped within the box's width.
    /// </summary>
    public static void ShrinkToFit(RectTransform rt, int minSize, bool oneLine)
    {
        foreach (var label in rt.GetComponentsInChildren<Text>(true))
        {
            label.horizontalOverflow = oneLine ? HorizontalWrapMode.Overflow : HorizontalWrapMode.Wrap;
            label.resizeTextForBestFit = true;
            label.resizeTextMinSize = minSize;
            label.resizeTextMaxSize = label.fontSize;
        }
    }

    public static void Localize(Text label, string key)
    {
        var loc = label.gameObject.AddComponent<LocalizationText>();
        loc.KeyString = key;
    }

    /// <summary>A generated button ("Com_Btn_Yellow", "Com_Btn_Green", …) with a localized caption.</summary>
    public static Button SpriteButton(RectTransform rt, string sprite, string key, int fontSize, Color? ink = null)
    {
        var image = Picture(rt, AtlasSprite(CommonAtlas, sprite), true);
        var button = K.ButtonOn(image);
        var caption = K.Label(K.Stretch(K.Node("Text", rt), 16, 14, 16, 6), "", fontSize, ink ?? ButtonInk);
        Localize(caption, key);
        return button;
    }

    /// <summary>A text button (no face) with a localized caption, for links.</summary>
    public static Button TextButton(RectTransform rt, string key, int fontSize, Color ink)
    {
        var hit = K.Panel(rt, new Color(1, 1, 1, 0));
        var button = K.ButtonOn(hit);
        var caption = K.Label(K.Stretch(K.Node("Text", rt)), "", fontSize, ink);
        Localize(caption, key);
        var line = K.Place(K.Node("Underline", rt), new Vector2(0.5f, 0f), new Vector2(rt.sizeDelta.x * 0.8f, 3), new Vector2(0, 10));
        K.Panel(line, ink, false);
        return button;
    }

    /// <summary>
    /// A progress bar: the generated track with a filled bar over it (the bar is the first custom image
    /// below the returned slider), horizontally from the left.
    /// </summary>
    public static SliderSelf Bar(RectTransform rt, string fillSprite = "Com_BarFill", float inset = 6)
    {
        Picture(rt, AtlasSprite(CommonAtlas, "Com_BarBg"));
        var fillRt = K.Stretch(K.Node("Fill", rt), inset, inset, inset, inset);
        var fill = fillRt.gameObject.AddComponent<CustomImage>();
        fill.sprite = AtlasSprite(CommonAtlas, fillSprite);
        fill.type = Image.Type.Sliced;
        fill.fillMethod = Image.FillMethod.Horizontal;
        fill.fillOrigin = (int)Image.OriginHorizontal.Left;
        fill.fillAmount = 0f;
        fill.raycastTarget = false;
        var slider = rt.gameObject.AddComponent<SliderSelf>();
        slider.maxValue = 1f;
        return slider;
    }

    /// <summary>The close button of a panel, at its top right corner.</summary>
    public static Button CloseButton(RectTransform panel, Vector2 offset)
    {
        var rt = K.Place(K.Node("CloseBtn", panel), new Vector2(1f, 1f), new Vector2(110, 110), offset);
        var image = Picture(rt, AtlasSprite(CommonAtlas, "Com_Close"), true);
        var button = K.ButtonOn(image);
        return button;
    }

    /// <summary>
    /// A popup's opening: a free-standing full-screen root named for its screen, the shade over what is
    /// behind, the screen's component on the root, and the panel centred on it (<paramref name="y"/> up
    /// from the middle).
    /// </summary>
    public static (RectTransform root, T screen, RectTransform panel) Popup<T>(string name, Vector2 size, float y = 0, string panelSprite = "Com_Panel")
        where T : Component, new()
    {
        var root = K.Stretch(K.Node(name, null));
        ShadeOver(root);
        var screen = root.gameObject.AddComponent<T>();
        return (root, screen, CentredPanel(root, size, y, panelSprite));
    }

    /// <summary>The shade over what is behind, stretched over <paramref name="root"/>, and a panel centred on it; returns the panel.</summary>
    public static RectTransform ShadedPanel(RectTransform root, Vector2 size, float y = 0, string sprite = "Com_Panel", string name = "Panel")
    {
        ShadeOver(root);
        return CentredPanel(root, size, y, sprite, name);
    }

    /// <summary>The translucent dark layer that hides, and catches taps on, what is behind a popup.</summary>
    public static Image ShadeOver(RectTransform root) => K.Panel(K.Stretch(K.Node("Shade", root)), Shade, true);

    /// <summary>A sliced panel of the kit centred on its parent, <paramref name="y"/> up from the middle.</summary>
    public static RectTransform CentredPanel(RectTransform parent, Vector2 size, float y = 0, string sprite = "Com_Panel", string name = "Panel")
    {
        var panel = K.Place(K.Node(name, parent), new Vector2(0.5f, 0.5f), size, new Vector2(0, y));
        Panel(panel, sprite);
        return panel;
    }

    /// <summary>The detail dialog's name strip: narrower than the panel so it clears the level at the top left.</summary>
    public const float DetailNameWidth = 600;
    /// <summary>The smallest size a long name shrinks to.</summary>
    public const int DetailNameMinSize = 30;

    /// <summary>
    /// A detail dialog: the popup on the light panel with its close button, the name centred at the top
    /// and the level at the top left (both texts are filled when the dialog shows a thing). A long name
    /// shrinks to stay on its one line, clear of the level, rather than wrap out of its strip.
    /// </summary>
    public static (RectTransform root, T screen, RectTransform panel, Button close, Text name, Text level) DetailDialog<T>(string name, Vector2 size, string nameNode, string levelNode)
        where T : Component, new()
    {
        var (root, screen, panel) = Popup<T>(name, size, 0, "Com_Panel_Light");
        var close = CloseButton(panel, new Vector2(10, 10));
        var title = K.Label(K.Place(K.Node(nameNode, panel), new Vector2(0.5f, 1f), new Vector2(DetailNameWidth, 90), new Vector2(0, -30)), "", 56, DarkInk);
        ShrinkToFit(title.rectTransform, DetailNameMinSize, oneLine: true);
        var level = K.Label(K.Place(K.Node(levelNode, panel), new Vector2(0f, 1f), new Vector2(200, 70), new Vector2(40, -40)), "", 40, ButtonInk, TextAnchor.MiddleLeft);
        return (root, screen, panel, close, title, level);
    }

    /// <summary>A panel's localized gold title (shadowed unless asked not to), in a strip 100 high at <paramref name="y"/> from the top edge.</summary>
    public static Text PanelTitle(RectTransform panel, string key, float width, int fontSize, float y = -30, bool shadow = true) =>
        Caption(K.Place(K.Node("Title", panel), new Vector2(0.5f, 1f), new Vector2(width, 100), new Vector2(0, y)), key, fontSize, Gold, TextAnchor.MiddleCenter, shadow);

    /// <summary>The red title ribbon, placed at a point of its parent (anchor and pivot alike).</summary>
    public static RectTransform Ribbon(RectTransform parent, Vector2 anchor, Vector2 size, Vector2 position)
    {
        var ribbon = K.Place(K.Node("Ribbon", parent), anchor, size, position);
        Picture(ribbon, AtlasSprite(StartAtlas, "Title_Ribbon"));
        return ribbon;
    }

    /// <summary>
    /// The ribbon over a panel's top edge (<paramref name="y"/> up from it) with its localized, shadowed
    /// title; <paramref name="node"/> names the title's node.
    /// </summary>
    public static Text RibbonTitle(RectTransform panel, string key, Vector2 size, float y, string node = "Title")
    {
        var ribbon = Ribbon(panel, new Vector2(0.5f, 1f), size, new Vector2(0, y));
        return FittedRibbonCaption(K.Stretch(K.Node(node, ribbon), 130, 60, 130, 20), key, 56);
    }

    /// <summary>The narrower ribbon of the screens around the main screen, with its localized, shadowed title.</summary>
    public static Text NarrowRibbonTitle(RectTransform panel, string key)
    {
        var ribbon = Ribbon(panel, new Vector2(0.5f, 1f), new Vector2(640, 170), new Vector2(0, 78));
        return FittedRibbonCaption(K.Stretch(K.Node("Title", ribbon), 110, 52, 110, 18), key, 52);
    }

    /// <summary>A ribbon's shadowed title, shrinking (down to 30) to fit the ribbon.</summary>
    private static Text FittedRibbonCaption(RectTransform rt, string key, int fontSize)
    {
        var title = Caption(rt, key, fontSize, Ink, TextAnchor.MiddleCenter, true);
        ShrinkToFit(rt, 30, oneLine: false);
        return title;
    }

    /// <summary>A tab's two faces stretched over it: the unselected one, which takes the taps, and the selected one over it.</summary>
    public static (Image off, Image on) TabFaces(RectTransform rt, string offName = "Off", string onName = "On")
    {
        var off = Picture(K.Stretch(K.Node(offName, rt)), AtlasSprite(CommonAtlas, "Com_Tab_Off"), true);
        var on = Picture(K.Stretch(K.Node(onName, rt)), AtlasSprite(CommonAtlas, "Com_Tab_On"));
        return (off, on);
    }

    /// <summary>Makes <paramref name="rt"/> a tab of a group, off at first: <paramref name="face"/> shows its presses, <paramref name="on"/> (if any) shows while it is on.</summary>
    public static Toggle TabToggle(RectTransform rt, Graphic face, Graphic? on, ToggleGroup group, Toggle.ToggleTransition? transition = null)
    {
        var toggle = rt.gameObject.AddComponent<Toggle>();
        toggle.targetGraphic = face;
        if (on != null) toggle.graphic = on;
        if (transition is { } t) toggle.toggleTransition = t;
        toggle.group = group;
        toggle.isOn = false;
        return toggle;
    }

    /// <summary>A sliced panel of the generated kit.</summary>
    public static Image Panel(RectTransform rt, string sprite = "Com_Panel", bool raycastTarget = true) =>
        Picture(rt, AtlasSprite(CommonAtlas, sprite), raycastTarget);

    /// <summary>The background of the start-up screens.</summary>
    public const string StartBackground = "Textures/LoadUI/LoadBg";

    /// <summary>The height of the start screens' title (logo and ribbon) at scale 1.</summary>
    public const float TitleHeight = 620;

    /// <summary>
    /// The game's title block: the emblem over the red ribbon carrying the localized game name, centred
    /// at <paramref name="position"/> from the top of the parent and scaled by <paramref name="scale"/>.
    /// </summary>
    public static RectTransform Title(RectTransform parent, string name, float position, float scale = 1f)
    {
        var title = K.Place(K.Node(name, parent), new Vector2(0.5f, 1f), new Vector2(800, TitleHeight), new Vector2(0, position));
        title.localScale = new Vector3(scale, scale, 1);
        var glow = K.Place(K.Node("Glow", title), new Vector2(0.5f, 1f), new Vector2(640, 640), new Vector2(0, 60));
        Glow(glow).color = new Color(1, 1, 1, 0.55f);
        Picture(K.Place(K.Node("Logo", title), new Vector2(0.5f, 1f), new Vector2(440, 440), Vector2.zero), AtlasSprite(StartAtlas, "Logo"));
        var ribbon = K.Place(K.Node("Ribbon", title), new Vector2(0.5f, 0f), new Vector2(780, 200), new Vector2(0, 0));
        Picture(ribbon, AtlasSprite(StartAtlas, "Title_Ribbon"));
        Caption(K.Stretch(K.Node("Name", ribbon), 120, 62, 120, 22), "Text_GameTitle", 76, Ink, TextAnchor.MiddleCenter, true);
        return title;
    }
}
