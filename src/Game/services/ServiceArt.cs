using K = OwnFramework.UI.UITemplateKit;

namespace Game.Services;

/// <summary>The shared look of the ad, shop and leaderboard windows: a shaded screen, a panel with its ribbon title, buttons and texts.</summary>
public static class ServiceArt
{
    public static readonly Color Dark = new(0.12f, 0.13f, 0.18f, 0.92f);

    /// <summary>
    /// The root of an overlay of its own (kept across scenes): a canvas drawn at
    /// <paramref name="sortingOrder"/> over the screens, scaling the 1080 × 1920 layout and taking taps.
    /// </summary>
    public static RectTransform OverlayCanvas(string name, int sortingOrder)
    {
        var root = new GameObject(name, typeof(RectTransform));
        EngineObject.DontDestroyOnLoad(root);
        var canvas = root.AddComponent<Canvas>();
        canvas.sortingOrder = sortingOrder;
        root.AddComponent<CanvasScaler>().referenceResolution = new Vector2(1080, 1920);
        root.AddComponent<GraphicRaycaster>();
        return (RectTransform)root.transform;
    }

    /// <summary>
    /// A service screen's opening: its free-standing full-screen root named for the screen, the view on
    /// the root, then the <see cref="Window"/> over it; returns the root, the view and the window's panel.
    /// </summary>
    public static (RectTransform root, T view, RectTransform panel) Screen<T>(string name, Vector2 size, string titleKey, out Text title, float y = 0)
        where T : Component, new()
    {
        var root = K.Stretch(K.Node(name, null));
        var view = root.gameObject.AddComponent<T>();
        return (root, view, Window(root, size, titleKey, out title, y));
    }

    /// <summary>The smallest a ribbon title shrinks to.</summary>
    public const int RibbonTitleMinSize = 30;

    /// <summary>A full-screen root with the shade and a centred panel with a ribbon title; returns the panel.</summary>
    public static RectTransform Window(RectTransform root, Vector2 size, string titleKey, out Text title, float y = 0)
    {
        var panel = ScreenArt.ShadedPanel(root, size, y);
        var ribbon = ScreenArt.Ribbon(panel, new Vector2(0.5f, 1f), new Vector2(Math.Min(720, size.x - 80), 170), new Vector2(0, 76));
        var titleRt = K.Stretch(K.Node("Title", ribbon), 110, 50, 110, 16);
        title = string.IsNullOrEmpty(titleKey) ? K.Label(titleRt, "", 52, ScreenArt.Ink) : ScreenArt.Caption(titleRt, titleKey, 52, ScreenArt.Ink);
        // A long title (in English most often) shrinks to fit the ribbon.
        ScreenArt.ShrinkToFit(titleRt, RibbonTitleMinSize, oneLine: false);
        return panel;
    }

    /// <summary>A plain text at a place of its parent.</summary>
    public static Text Text(RectTransform parent, string name, Vector2 anchor, Vector2 size, Vector2 position, int fontSize, Color color, TextAnchor align = TextAnchor.MiddleCenter) =>
        K.Label(K.Place(K.Node(name, parent), anchor, size, position), "", fontSize, color, align);

    /// <summary>A localized text at a place of its parent.</summary>
    public static Text Caption(RectTransform parent, string name, string key, Vector2 anchor, Vector2 size, Vector2 position, int fontSize, Color color) =>
        ScreenArt.Caption(K.Place(K.Node(name, parent), anchor, size, position), key, fontSize, color);

    /// <summary>A sprite button with a localized caption.</summary>
    public static Button Button(RectTransform parent, string name, string sprite, string key, Vector2 anchor, Vector2 size, Vector2 position, int fontSize = 46, Color? ink = null) =>
        ScreenArt.SpriteButton(K.Place(K.Node(name, parent), anchor, size, position), sprite, key, fontSize, ink);

    /// <summary>A sprite button without a caption (its content is added by the caller).</summary>
    public static Button Plain(RectTransform parent, string name, string sprite, Vector2 anchor, Vector2 size, Vector2 position)
    {
        var rt = K.Place(K.Node(name, parent), anchor, size, position);
        var image = ScreenArt.Picture(rt, ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, sprite), true);
        var button = rt.gameObject.AddComponent<Engine.UI.Button>();
        button.targetGraphic = image;
        return button;
    }

    /// <summary>A picture of an atlas sprite.</summary>
    public static Image Icon(RectTransform parent, string name, string atlas, string sprite, Vector2 anchor, Vector2 size, Vector2 position) =>
        ScreenArt.Picture(K.Place(K.Node(name, parent), anchor, size, position), ScreenArt.AtlasSprite(atlas, sprite), false, true);

    /// <summary>A darker inset box.</summary>
    public static RectTransform Box(RectTransform parent, string name, Vector2 anchor, Vector2 size, Vector2 position)
    {
        var box = K.Place(K.Node(name, parent), anchor, size, position);
        ScreenArt.Panel(box, "Com_Panel_S", false);
        return box;
    }
}
