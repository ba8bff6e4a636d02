using K = OwnFramework.UI.UITemplateKit;

namespace Game.UI;

/// <summary>Shared pieces of the templates around the main screen: a pop-up panel with its title ribbon and close button, icon rows and toggles.</summary>
public static class AroundKit
{
    public const string Atlas = "AroundUI";
    public static readonly Vector2 Centre = K.Centre, Top = K.Top, Bottom = K.Bottom, Left = K.Left, Right = K.Right;

    public static Sprite? Sprite(string name) => ScreenArt.AtlasSprite(Atlas, name);

    /// <summary>A full-screen root with a shade, and a centred panel with a title ribbon; the close button is returned too.</summary>
    public static (RectTransform root, RectTransform panel, Button close) Popup(string name, Vector2 size, string titleKey, float y = 0, bool shade = true)
    {
        var root = K.Stretch(K.Node(name, null));
        if (shade) ScreenArt.ShadeOver(root);
        var panel = ScreenArt.CentredPanel(root, size, y);
        ScreenArt.NarrowRibbonTitle(panel, titleKey);
        var close = ScreenArt.CloseButton(panel, new Vector2(24, 24));
        return (root, panel, close);
    }

    /// <summary>The popup of <see cref="Popup(string, Vector2, string, float, bool)"/> with its screen's component added to the root.</summary>
    public static (RectTransform root, T screen, RectTransform panel, Button close) Popup<T>(string name, Vector2 size, string titleKey, float y = 0)
        where T : Component, new()
    {
        var (root, panel, close) = Popup(name, size, titleKey, y);
        return (root, root.gameObject.AddComponent<T>(), panel, close);
    }

    /// <summary>A labelled row of a panel: a sunken strip with an icon at the left and a localized label.</summary>
    public static RectTransform Row(RectTransform panel, string name, float top, string icon, string labelKey, float height = 140)
    {
        var row = K.Place(K.Node(name, panel), Top, new Vector2(panel.sizeDelta.x - 80, height), new Vector2(0, top));
        ScreenArt.Panel(row, "Com_Panel_S", false);
        ScreenArt.Picture(K.Place(K.Node("Icon", row), Left, new Vector2(100, 100), new Vector2(20, 0)), Sprite(icon));
        ScreenArt.Caption(K.Place(K.Node("Label", row), Left, new Vector2(420, height), new Vector2(140, 0)), labelKey, 44, ScreenArt.Ink, TextAnchor.MiddleLeft);
        return row;
    }

    /// <summary>An on/off switch at the right of a row; the "off" look is a child shown while off.</summary>
    public static (Toggle toggle, GameObject offLook) Switch(RectTransform row, string name)
    {
        var rt = K.Place(K.Node(name, row), Right, new Vector2(170, 88), new Vector2(-30, 0));
        var onImage = ScreenArt.Picture(rt, Sprite("Around_SwitchOn"), true);
        var toggle = rt.gameObject.AddComponent<Toggle>();
        toggle.targetGraphic = onImage;
        toggle.toggleTransition = Toggle.ToggleTransition.None;
        var off = K.Stretch(K.Node("Off", rt));
        ScreenArt.Picture(off, Sprite("Around_SwitchOff"));
        off.gameObject.SetActive(false);
        return (toggle, off.gameObject);
    }

    /// <summary>A round icon button with a caption under it: a long caption ("Slot machine") shrinks to stay on its one line.</summary>
    public static Button IconButton(RectTransform parent, string name, Vector2 anchor, Vector2 position, string icon, string atlas, string labelKey, float size = 150)
    {
        var rt = K.Place(K.Node(name, parent), anchor, new Vector2(size + 60, size + 70), position);
        var hit = K.Panel(rt, new Color(1, 1, 1, 0));
        var image = ScreenArt.Picture(K.Place(K.Node("Icon", rt), Top, new Vector2(size, size), Vector2.zero), ScreenArt.AtlasSprite(atlas, icon));
        var button = K.ButtonOn(hit);
        var label = K.Place(K.Node("Label", rt), Bottom, new Vector2(size + 60, 64), Vector2.zero);
        ScreenArt.Caption(label, labelKey, 34, ScreenArt.Ink);
        ScreenArt.ShrinkToFit(label, 22, oneLine: true);
        return button;
    }

    /// <summary>A plain label without a key.</summary>
    public static Text Text(RectTransform parent, string name, Vector2 anchor, Vector2 size, Vector2 position, int fontSize, Color color, TextAnchor alignment = TextAnchor.MiddleCenter) =>
        K.Label(K.Place(K.Node(name, parent), anchor, size, position), "", fontSize, color, alignment);
}
