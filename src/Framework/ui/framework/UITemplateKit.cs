using Engine.UI;

namespace OwnFramework.UI;

/// <summary>Small helpers for screen template builders: rect nodes, panels, texts and buttons.</summary>
public static class UITemplateKit
{
    /// <summary>A new object with a rect transform under a parent (or free-standing).</summary>
    public static RectTransform Node(string name, Transform? parent)
    {
        var go = new GameObject(name, typeof(RectTransform));
        var rt = (RectTransform)go.transform;
        if (parent != null) rt.SetParent(parent, false);
        return rt;
    }

    /// <summary>Stretches a rectangle over its parent, inset by the given margins (left, bottom, right, top).</summary>
    public static RectTransform Stretch(RectTransform rt, float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        rt.anchorMin = Vector2.zero;
        rt.anchorMax = Vector2.one;
        rt.pivot = new Vector2(0.5f, 0.5f);
        rt.offsetMin = new Vector2(left, bottom);
        rt.offsetMax = new Vector2(-right, -top);
        return rt;
    }

    /// <summary>Anchors a rectangle of a size at a point of its parent (anchor and pivot alike), offset by a position.</summary>
    public static RectTransform Place(RectTransform rt, Vector2 anchor, Vector2 size, Vector2 position)
    {
        rt.anchorMin = anchor;
        rt.anchorMax = anchor;
        rt.pivot = anchor;
        rt.sizeDelta = size;
        rt.anchoredPosition = position;
        return rt;
    }

    /// <summary>
    /// Makes <paramref name="viewport"/> a clipped, clamped scroll view and adds its content node: a
    /// vertical list's content spans the width and grows down from the top, a horizontal one's spans the
    /// height and grows right from the left edge (the content's size is left to the list that fills it).
    /// </summary>
    public static (ScrollRect scroll, RectTransform content) ScrollList(RectTransform viewport, bool vertical = true, string contentName = "Content")
    {
        viewport.gameObject.AddComponent<RectMask2D>();
        var scroll = viewport.gameObject.AddComponent<ScrollRect>();
        scroll.horizontal = !vertical;
        scroll.vertical = vertical;
        scroll.movementType = ScrollRect.MovementType.Clamped;
        var content = Node(contentName, viewport);
        content.anchorMin = vertical ? new Vector2(0, 1) : new Vector2(0, 0);
        content.anchorMax = vertical ? new Vector2(1, 1) : new Vector2(0, 1);
        content.pivot = vertical ? new Vector2(0.5f, 1) : new Vector2(0, 0.5f);
        content.sizeDelta = Vector2.zero;
        scroll.content = content;
        scroll.viewport = viewport;
        return (scroll, content);
    }

    public static Image Panel(RectTransform rt, Color color, bool raycastTarget = true)
    {
        var image = rt.gameObject.AddComponent<Image>();
        image.color = color;
        image.raycastTarget = raycastTarget;
        return image;
    }

    public static Text Label(RectTransform rt, string text, int fontSize, Color color, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var label = rt.gameObject.AddComponent<Text>();
        label.text = text;
        label.fontSize = fontSize;
        label.color = color;
        label.alignment = alignment;
        label.raycastTarget = false;
        return label;
    }

    /// <summary>A button: a tinted panel with a centred caption child named "Text".</summary>
    public static Button Button(RectTransform rt, string caption, int fontSize, Color color, Color captionColor)
    {
        var image = Panel(rt, color);
        var button = rt.gameObject.AddComponent<Button>();
        button.targetGraphic = image;
        Label(Stretch(Node("Text", rt), 8, 4, 8, 4), caption, fontSize, captionColor);
        return button;
    }
}
