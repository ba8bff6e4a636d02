using Engine.UI;

namespace OwnFramework.UI;

/// <summary>Small helpers for screen template builders: rect nodes, panels, texts and buttons.</summary>
public static class UITemplateKit
{
    /// <summary>Points of a parent to anchor a rectangle at (<see cref="Place"/>): its centre and the middles of its edges.</summary>
    public static readonly Vector2 Centre = new(0.5f, 0.5f), Top = new(0.5f, 1f), Bottom = new(0.5f, 0f), Left = new(0f, 0.5f), Right = new(1f, 0.5f);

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
    /// vertical list's content grows down from the top, a horizontal one's grows right from the left edge.
    /// The content spans the viewport's width (a vertical list) or height (a horizontal one) when
    /// <paramref name="contentSize"/> gives 0 across; a vertical list's content of a width is centred.
    /// A <paramref name="tint"/> fills the viewport behind the content and takes the drags between rows.
    /// </summary>
    public static (ScrollRect scroll, RectTransform content) ScrollList(RectTransform viewport, bool vertical = true, string contentName = "Content",
        Color? tint = null, Vector2 contentSize = default)
    {
        viewport.gameObject.AddComponent<RectMask2D>();
        if (tint is { } color) Panel(viewport, color);
        CatchPointer(viewport);
        var scroll = viewport.gameObject.AddComponent<ScrollRect>();
        scroll.horizontal = !vertical;
        scroll.vertical = vertical;
        scroll.movementType = ScrollRect.MovementType.Clamped;
        var content = Node(contentName, viewport);
        var centred = vertical && contentSize.x > 0;
        content.anchorMin = centred ? new Vector2(0.5f, 1) : vertical ? new Vector2(0, 1) : new Vector2(0, 0);
        content.anchorMax = centred ? new Vector2(0.5f, 1) : vertical ? new Vector2(1, 1) : new Vector2(0, 1);
        content.pivot = vertical ? new Vector2(0.5f, 1) : new Vector2(0, 0.5f);
        content.sizeDelta = contentSize;
        scroll.content = content;
        scroll.viewport = viewport;
        return (scroll, content);
    }

    /// <summary>
    /// Has the list's viewport take the pointer itself, so a drag or the wheel over the list scrolls it
    /// wherever it starts: over a button, over a row of plain pictures and texts, or between rows (only
    /// what takes the pointer passes a drag on to the list). Its own picture, when it has one, does it;
    /// otherwise an invisible one.
    /// </summary>
    private static void CatchPointer(RectTransform viewport)
    {
        var own = viewport.GetComponent<Graphic>();
        if (own != null) own.raycastTarget = true;
        else viewport.gameObject.AddComponent<Image>().color = Color.clear;
    }

    /// <summary>
    /// A vertical scroll list over <paramref name="viewport"/> whose content stacks its children in a
    /// centred column, spaced and padded, and grows with them. Answers the content.
    /// </summary>
    public static RectTransform GrowingColumn(RectTransform viewport, float spacing, RectOffset? padding = null, string contentName = "Content")
    {
        var (_, content) = ScrollList(viewport, contentName: contentName);
        var column = Line<VerticalLayoutGroup>(content, spacing, TextAnchor.UpperCenter);
        if (padding != null) column.padding = padding;
        content.gameObject.AddComponent<ContentSizeFitter>().verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        return content;
    }

    /// <summary>
    /// Lines up the children of <paramref name="rt"/> in a row or a column (<typeparamref name="T"/>),
    /// spaced and aligned, each keeping the size it has.
    /// </summary>
    public static T Line<T>(RectTransform rt, float spacing, TextAnchor alignment) where T : HorizontalOrVerticalLayoutGroup, new()
    {
        var layout = rt.gameObject.AddComponent<T>();
        layout.spacing = spacing;
        layout.childAlignment = alignment;
        layout.childControlWidth = layout.childControlHeight = false;
        layout.childForceExpandWidth = layout.childForceExpandHeight = false;
        return layout;
    }

    /// <summary>
    /// A recycling list over <paramref name="viewport"/> (its scroll view already made): cells of a size in
    /// lines of <paramref name="cellsPerLine"/>, spaced and padded; the cell template is the caller's.
    /// </summary>
    public static LoopScrollView LoopList(RectTransform viewport, Vector2 cellSize, Vector2 spacing, RectOffset padding, int cellsPerLine = 1)
    {
        var list = viewport.gameObject.AddComponent<LoopScrollView>();
        (list.cellsPerLine, list.cellSize, list.spacing, list.padding) = (cellsPerLine, cellSize, spacing, padding);
        return list;
    }

    /// <summary>Lays out the children of <paramref name="rt"/> as cells in rows of <paramref name="columns"/>, filled from the top.</summary>
    public static GridLayoutGroup Grid(RectTransform rt, Vector2 cell, Vector2 spacing, int columns, TextAnchor alignment = TextAnchor.UpperCenter)
    {
        var grid = rt.gameObject.AddComponent<GridLayoutGroup>();
        grid.cellSize = cell;
        grid.spacing = spacing;
        grid.constraint = GridLayoutGroup.Constraint.FixedColumnCount;
        grid.constraintCount = columns;
        grid.childAlignment = alignment;
        return grid;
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

    /// <summary>Lets <paramref name="label"/> shrink its text down to <paramref name="minSize"/> so a long line fits its box.</summary>
    public static Text Fit(Text label, int minSize, int maxSize)
    {
        label.resizeTextForBestFit = true;
        label.resizeTextMinSize = minSize;
        label.resizeTextMaxSize = maxSize;
        return label;
    }

    /// <summary>A button on the object of <paramref name="face"/>, which shows its presses.</summary>
    public static Button ButtonOn(Graphic face)
    {
        var button = face.gameObject.AddComponent<Button>();
        button.targetGraphic = face;
        return button;
    }

    /// <summary>A button: a tinted panel with a centred caption child named "Text".</summary>
    public static Button Button(RectTransform rt, string caption, int fontSize, Color color, Color captionColor)
    {
        var image = Panel(rt, color);
        var button = ButtonOn(image);
        Label(Stretch(Node("Text", rt), 8, 4, 8, 4), caption, fontSize, captionColor);
        return button;
    }
}
