using K = OwnFramework.UI.UITemplateKit;
using A = Game.UI.AroundKit;

namespace Game.Staff;

/// <summary>The pieces the staff and subordinate templates share: a card cell, a list header and a vertical scroll.</summary>
public static class StaffCardKit
{
    /// <summary>The parts of a card cell.</summary>
    public readonly record struct Card(RectTransform cell, Image frame, Button button, Image portrait, Text name, Text level);

    public static void Once(string path, Func<GameObject> build) => Prefabs.RegisterOnce(path, build);

    /// <summary>A card: its quality frame as the button, the portrait near the top, a name plate and the level at the top left.</summary>
    public static Card CardCell(string name, Vector2 size, float portrait, float portraitTop, float plateBottom)
    {
        var cell = K.Place(K.Node(name, null), A.Top, size, Vector2.zero);
        var frame = ScreenArt.Picture(cell, ScreenArt.AtlasSprite("WarUI", "img_texing1"), true);
        var button = K.ButtonOn(frame);
        var face = ScreenArt.Picture(K.Place(K.Node("Portrait", cell), A.Top, new Vector2(portrait, portrait), new Vector2(0, -portraitTop)), null, false, true);
        var plate = K.Place(K.Node("NamePlate", cell), A.Bottom, new Vector2(196, 50), new Vector2(0, plateBottom));
        K.Panel(plate, new Color(0f, 0f, 0f, 0.45f), false);
        var label = K.Fit(K.Label(K.Stretch(K.Node("Name", plate), 6, 2, 6, 2), "", 28, ScreenArt.Ink), 18, 28);
        var level = K.Label(K.Place(K.Node("Level", cell), new Vector2(0f, 1f), new Vector2(90, 38), new Vector2(10, -8)), "", 25, ScreenArt.Gold, TextAnchor.MiddleLeft);
        return new Card(cell, frame, button, face, label, level);
    }

    /// <summary>A list heading across a scroll's content.</summary>
    public static RectTransform Header(RectTransform content, string name, string key)
    {
        var rt = K.Place(K.Node(name, content), A.Top, new Vector2(900, ThugUIView.HeaderHeight), Vector2.zero);
        K.Panel(rt, new Color(0.15f, 0.12f, 0.1f, 0.75f), false);
        ScreenArt.Caption(K.Stretch(K.Node("Text", rt), 30, 0, 30, 0), key, 40, ScreenArt.Gold, TextAnchor.MiddleLeft, true);
        return rt;
    }

    /// <summary>A sunken, masked vertical scroll over a panel, inset from its edges; its content hangs from the top.</summary>
    public static (RectTransform area, ScrollRect scroll, RectTransform content) Scroll(RectTransform panel, string name, float bottom, float top)
    {
        var area = K.Stretch(K.Node(name, panel), 30, bottom, 30, top);
        ScreenArt.Panel(area, "Com_Panel_S", false);
        var (scroll, content) = K.ScrollList(area, contentSize: new Vector2(0, 1200));
        return (area, scroll, content);
    }
}
