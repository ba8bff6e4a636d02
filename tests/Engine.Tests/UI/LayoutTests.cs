/*
 * Checks where layout groups, grids and content fitters put and size their children. A test builds
 * a box with plain child nodes, sets up the layout component, and calls Canvas.ForceUpdateCanvases
 * to run the layout at once; positions read before that call would be the old ones. Results are
 * compared in the box's own space, with y up and the origin at its centre, so a box 300 wide spans
 * -150 to 150.
 */
using Engine.UI;

namespace Engine.Tests.UI;

public class LayoutTests
{
    /// <summary>
    /// Adds the nodes in order, all at the same spot, so any spread seen later is the layout's
    /// work.
    /// </summary>
    private static List<RectTransform> Children(RectTransform parent, int count, Vector2 size)
    {
        var list = new List<RectTransform>();
        for (var i = 0; i < count; i++) list.Add(UiFixture.Node(parent, "c" + i, Vector2.zero, size));
        return list;
    }

    /// <summary>
    /// The local position is that of the child's pivot, and rect starts at the pivot's offset to
    /// the bottom-left corner. Their sum is therefore the bottom-left corner in the parent's space,
    /// whatever the child's pivot; it holds for children that are neither turned nor scaled.
    /// </summary>
    private static Rect LocalRectInParent(RectTransform child)
    {
        var p = child.localPosition;
        var r = child.rect;
        return new Rect(p.x + r.x, p.y + r.y, r.width, r.height);
    }

    [Fact]
    public void VerticalGroupStacksFromTheTopWithPaddingAndSpacing()
    {
        using var f = new UiFixture();
        var box = UiFixture.Node(f.Root, "box", Vector2.zero, new Vector2(300, 400));
        var group = box.gameObject.AddComponent<VerticalLayoutGroup>();
        group.padding = new RectOffset(10, 20, 30, 40);
        group.spacing = 5;
        // The children keep their own height of 60 and aren't spread over the spare room, so the
        // stacking distance is 60 + 5 = 65.
        group.childControlHeight = false;
        group.childForceExpandHeight = false;
        var kids = Children(box, 3, new Vector2(50, 60));
        Canvas.ForceUpdateCanvases();

        // Box spans y -200..200; widths are controlled and expanded to 300 − 30.
        UiFixture.Near(new Rect(-150 + 10, 200 - 30 - 60, 270, 60), LocalRectInParent(kids[0]));
        // The rectangle's y is its lower edge: 200 - 30 - 60 = 110 for the first child, then 65
        // less each time, so 45 and -20.
        UiFixture.Near(new Rect(-150 + 10, 200 - 30 - 125, 270, 60), LocalRectInParent(kids[1]));
        UiFixture.Near(new Rect(-150 + 10, 200 - 30 - 190, 270, 60), LocalRectInParent(kids[2]));
    }

    /// <summary>
    /// Three children of 50 leave 150 of the 300 free. Left alignment puts all of it after them,
    /// centre puts 75 on either side, and right puts it in front, so the first starts at 0.
    /// </summary>
    [Theory]
    [InlineData(TextAnchor.UpperLeft, -150f)]
    [InlineData(TextAnchor.UpperCenter, -75f)]
    [InlineData(TextAnchor.UpperRight, 0f)]
    public void HorizontalGroupAlignsUnexpandedChildren(TextAnchor alignment, float firstLeft)
    {
        using var f = new UiFixture();
        var box = UiFixture.Node(f.Root, "box", Vector2.zero, new Vector2(300, 100));
        var group = box.gameObject.AddComponent<HorizontalLayoutGroup>();
        group.childAlignment = alignment;
        group.childControlWidth = false;
        group.childControlHeight = false;
        group.childForceExpandWidth = false;
        group.childForceExpandHeight = false;
        var kids = Children(box, 3, new Vector2(50, 20));
        Canvas.ForceUpdateCanvases();
        Assert.Equal(new[] { firstLeft, firstLeft + 50, firstLeft + 100 }, kids.Select(k => LocalRectInParent(k).x));
    }

    [Fact]
    public void ControlledChildrenShareTheRoomByPreferredAndFlexibleSizes()
    {
        using var f = new UiFixture();
        var box = UiFixture.Node(f.Root, "box", Vector2.zero, new Vector2(300, 100));
        var group = box.gameObject.AddComponent<HorizontalLayoutGroup>();
        group.childForceExpandWidth = false;
        var kids = Children(box, 2, Vector2.zero);
        var a = kids[0].gameObject.AddComponent<LayoutElement>();
        a.preferredWidth = 100;
        var b = kids[1].gameObject.AddComponent<LayoutElement>();
        b.preferredWidth = 50;
        b.flexibleWidth = 1;
        Canvas.ForceUpdateCanvases();
        Assert.Equal(100, kids[0].rect.width, 3);
        // Preferred widths take 100 + 50 of the 300. The 150 left goes to the only child with a
        // flexible width: 50 + 150 = 200.
        Assert.Equal(200, kids[1].rect.width, 3);
        Assert.Equal(100, kids[1].rect.height, 3);

        b.ignoreLayout = true;
        // The size is set after the child opts out, and the next layout pass must leave it alone.
        kids[1].sizeDelta = new Vector2(7, 7);
        Canvas.ForceUpdateCanvases();
        Assert.Equal(new Vector2(7, 7), kids[1].sizeDelta);
    }

    [Fact]
    public void GridFillsRowsOfFixedColumns()
    {
        using var f = new UiFixture();
        var box = UiFixture.Node(f.Root, "grid", Vector2.zero, new Vector2(400, 400));
        var grid = box.gameObject.AddComponent<GridLayoutGroup>();
        grid.cellSize = new Vector2(100, 50);
        grid.spacing = new Vector2(10, 5);
        grid.constraint = GridLayoutGroup.Constraint.FixedColumnCount;
        grid.constraintCount = 3;
        var kids = Children(box, 5, new Vector2(1, 1));
        Canvas.ForceUpdateCanvases();
        UiFixture.Near(new Rect(-200, 150, 100, 50), LocalRectInParent(kids[0]));
        UiFixture.Near(new Rect(-200 + 220, 150, 100, 50), LocalRectInParent(kids[2]));
        // Child 4 is the second cell of the second row: one step of 100 + 10 across and one of 50
        // + 5 down. The cell size replaces the children's own 1 × 1.
        UiFixture.Near(new Rect(-200 + 110, 150 - 55, 100, 50), LocalRectInParent(kids[4]));
        // Five children in three columns need two rows: 2 × 50 + 5 = 105.
        Assert.Equal(105, grid.preferredHeight, 3);
    }

    [Fact]
    public void ContentSizeFitterGrowsAListToItsChildrenAndATextToItsLines()
    {
        using var f = new UiFixture();
        var content = UiFixture.Node(f.Root, "content", Vector2.zero, new Vector2(200, 0));
        var group = content.gameObject.AddComponent<VerticalLayoutGroup>();
        group.spacing = 10;
        group.childControlHeight = false;
        group.childForceExpandHeight = false;
        // The fitter takes its height from the group on the same object, so the content grows from
        // 0 to 150.
        content.gameObject.AddComponent<ContentSizeFitter>().verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        Children(content, 4, new Vector2(10, 30));
        Canvas.ForceUpdateCanvases();
        Assert.Equal(4 * 30 + 3 * 10, content.rect.height, 3);

        var text = UiFixture.Add<Text>(f.Root, "label", Vector2.zero, new Vector2(0, 0));
        text.fontSize = 20;
        text.text = "hello world";
        text.gameObject.AddComponent<ContentSizeFitter>().horizontalFit = ContentSizeFitter.FitMode.PreferredSize;
        Canvas.ForceUpdateCanvases();
        // The text has 11 characters, so 121 averages 11 units each at font size 20; the figure
        // depends on how text is measured.
        Assert.Equal(121, text.rectTransform.rect.width, 3);
    }
}
