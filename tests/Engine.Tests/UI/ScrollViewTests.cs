using Engine.Rendering;
using Engine.UI;

namespace Engine.Tests.UI;

public class ScrollViewTests
{
    /// <summary>A 400×600 vertical scroll view centred on the screen with a 400×2000 content anchored at its top.</summary>
    private static ScrollRect NewScroll(UiFixture f, float contentHeight = 2000)
    {
        var view = UiFixture.Add<Image>(f.Root, "Scroll View", Vector2.zero, new Vector2(400, 600));
        view.gameObject.AddComponent<RectMask2D>();
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        var content = UiFixture.Node(view.transform, "Content", Vector2.zero, new Vector2(0, contentHeight));
        content.anchorMin = new Vector2(0, 1);
        content.anchorMax = new Vector2(1, 1);
        content.pivot = new Vector2(0.5f, 1);
        scroll.content = content;
        scroll.horizontal = false;
        return scroll;
    }

    private static void Drag(UiFixture f, float x, float fromY, float toY, int steps)
    {
        f.Pointer(x, fromY, true);
        f.Frame();
        for (var i = 1; i <= steps; i++)
        {
            f.Pointer(x, fromY + (toY - fromY) * i / steps, true);
            f.Frame();
        }
        f.Pointer(x, toY, false);
        f.Frame();
    }

    [Fact]
    public void DraggingMovesTheContentAndInertiaCarriesItOnThenSlows()
    {
        using var f = new UiFixture();
        var scroll = NewScroll(f);
        Drag(f, 540, 800, 1000, 10);
        var afterDrag = scroll.content!.anchoredPosition.y;
        // The first steps until the drag threshold is passed do not move the content.
        Assert.InRange(afterDrag, 170, 260);
        var speed = scroll.velocity.y;
        Assert.True(speed > 0);
        f.Engine.Host.RunSeconds(0.5);
        Assert.True(scroll.content.anchoredPosition.y > afterDrag);
        Assert.True(scroll.velocity.y < speed);
        f.Engine.Host.RunSeconds(5);
        Assert.Equal(0, scroll.velocity.y);
    }

    [Fact]
    public void ClampedContentStopsAtItsEndsAndElasticSpringsBack()
    {
        using var f = new UiFixture();
        var scroll = NewScroll(f);
        scroll.movementType = ScrollRect.MovementType.Clamped;
        Drag(f, 540, 1000, 800, 5); // pull down past the top
        Assert.Equal(0, scroll.content!.anchoredPosition.y, 3);
        for (var i = 0; i < 4; i++) Drag(f, 540, 700, 1200, 5);
        f.Engine.Host.RunSeconds(3);
        Assert.Equal(1400, scroll.content.anchoredPosition.y, 3);

        scroll.movementType = ScrollRect.MovementType.Elastic;
        scroll.content.anchoredPosition = new Vector2(0, -150);
        f.Engine.Host.RunSeconds(2);
        Assert.Equal(0, scroll.content.anchoredPosition.y, 1);
    }

    [Fact]
    public void WheelScrollsTheContentAndNormalizedPositionReadsTheEnds()
    {
        using var f = new UiFixture();
        var scroll = NewScroll(f);
        scroll.movementType = ScrollRect.MovementType.Clamped;
        scroll.inertia = false;
        f.Pointer(540, 960, false);
        f.Frame();
        Assert.Equal(1, scroll.verticalNormalizedPosition, 3);
        Input.AddScroll(-2);
        f.Frame();
        Assert.Equal(80, scroll.content!.anchoredPosition.y, 3);
        scroll.verticalNormalizedPosition = 0;
        Assert.Equal(1400, scroll.content.anchoredPosition.y, 3);
    }

    [Theory]
    // Wheel down: a list goes on to what is below, a row to what is on its right; wheel up comes back.
    [InlineData(true, -2, 0, 80)]
    [InlineData(false, -2, -80, 0)]
    [InlineData(false, 1, 0, 0)]
    public void TheWheelMovesAListOnWhicheverWayItRuns(bool vertical, float notches, float x, float y)
    {
        using var f = new UiFixture();
        var view = UiFixture.Add<Image>(f.Root, "Scroll View", Vector2.zero, new Vector2(400, 400));
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        var content = UiFixture.Node(view.transform, "Content", Vector2.zero, vertical ? new Vector2(400, 2000) : new Vector2(2000, 400));
        content.anchorMin = content.anchorMax = new Vector2(0, 1);
        content.pivot = new Vector2(0, 1);
        content.anchoredPosition = Vector2.zero;
        scroll.content = content;
        (scroll.horizontal, scroll.vertical) = (!vertical, vertical);
        scroll.movementType = ScrollRect.MovementType.Clamped;
        scroll.inertia = false;
        f.Pointer(540, 960, false);
        f.Frame();

        Input.AddScroll(notches);
        f.Frame();

        Assert.Equal(x, content.anchoredPosition.x, 3);
        Assert.Equal(y, content.anchoredPosition.y, 3);
    }

    [Fact]
    public void RecyclingListBuildsOnlyVisibleCellsAndReusesThemWithNumbersFromOne()
    {
        using var f = new UiFixture();
        var scroll = NewScroll(f);
        scroll.movementType = ScrollRect.MovementType.Clamped;
        var cell = UiFixture.Add<Text>(scroll.content!, "Cell", Vector2.zero, new Vector2(400, 100));
        var list = scroll.gameObject.AddComponent<LoopScrollView>();
        list.cellTemplate = cell.gameObject;
        var fills = new List<int>();
        var made = new HashSet<GameObject>();
        list.Init((go, n) => { fills.Add(n); made.Add(go); go.GetComponent<Text>()!.text = "item " + n; });

        list.ShowList(50);
        // 600 high / 100 per cell: cells 1..7 (the seventh starts at the bottom edge).
        Assert.Equal(Enumerable.Range(1, 7), fills.OrderBy(n => n));
        Assert.False(cell.gameObject.activeSelf);
        Assert.Equal(5000, scroll.content!.rect.height);

        fills.Clear();
        list.JumpTo(21);
        Assert.Equal(2000, scroll.content.anchoredPosition.y, 3);
        Assert.Equal(Enumerable.Range(21, 7), fills.OrderBy(n => n));
        Assert.Equal(7, made.Count);
        var twentyOne = list.VisibleCells[21];
        Assert.Equal("item 21", twentyOne.GetComponent<Text>()!.text);
        Assert.Equal(new Vector2(200, -2050), ((RectTransform)twentyOne.transform).anchoredPosition);

        fills.Clear();
        list.RefreshCell(22);
        list.RefreshCell(3);
        Assert.Equal(new[] { 22 }, fills);

        list.ShowList(3);
        Assert.Equal(0, scroll.content.anchoredPosition.y, 3);
        Assert.Equal(new[] { 1, 2, 3 }, list.VisibleCells.Keys.OrderBy(k => k));
        Assert.Equal(3, scroll.content.GetChildren().Count(c => c.gameObject.activeSelf));
    }

    [Fact]
    public void GridCellsOfTheRecyclingListSitInLines()
    {
        using var f = new UiFixture();
        var scroll = NewScroll(f);
        var cell = UiFixture.Add<Image>(scroll.content!, "Cell", Vector2.zero, new Vector2(120, 100));
        var list = scroll.gameObject.AddComponent<LoopScrollView>();
        list.cellTemplate = cell.gameObject;
        list.cellsPerLine = 3;
        list.spacing = new Vector2(10, 20);
        list.Init((_, _) => { });
        list.ShowList(10);
        Assert.Equal(4 * 100 + 3 * 20, scroll.content!.rect.height);
        var fifth = (RectTransform)list.VisibleCells[5].transform;
        Assert.Equal(new Vector2(130 + 60, -(120 + 50)), fifth.anchoredPosition);
    }

    /// <summary>
    /// A 400×600 scroll view centred on the screen with no mask of its own, its content three rows of
    /// 400×600 from the top (red, green, blue); the viewport is the view itself or a child of it.
    /// </summary>
    private static (ScrollRect scroll, RectTransform content, Image[] rows) UnmaskedScroll(UiFixture f, bool childViewport)
    {
        var view = UiFixture.Node(f.Root, "Scroll View", Vector2.zero, new Vector2(400, 600));
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.horizontal = false;
        var viewport = view;
        if (childViewport)
        {
            viewport = UiFixture.Node(view, "Viewport", Vector2.zero, new Vector2(400, 600));
            scroll.viewport = viewport;
        }
        var content = UiFixture.Node(viewport, "Content", Vector2.zero, new Vector2(0, 1800));
        content.anchorMin = new Vector2(0, 1);
        content.anchorMax = new Vector2(1, 1);
        content.pivot = new Vector2(0.5f, 1);
        scroll.content = content;
        var colours = new[] { Color.red, Color.green, Color.blue };
        var rows = new Image[3];
        for (var i = 0; i < 3; i++)
        {
            rows[i] = UiFixture.Add<Image>(content, "Row" + i, new Vector2(0, -i * 600), new Vector2(400, 600));
            rows[i].rectTransform.anchorMin = rows[i].rectTransform.anchorMax = new Vector2(0.5f, 1);
            rows[i].rectTransform.pivot = new Vector2(0.5f, 1);
            rows[i].color = colours[i];
        }
        return (scroll, content, rows);
    }

    private static List<Color> FillsInside(IReadOnlyList<DrawCommand> cmds, Rect clip)
    {
        var push = cmds.Select((c, i) => (c, i)).Single(p => p.c.Kind == DrawKind.PushClip);
        UiFixture.Near(clip, push.c.Clip);
        var pop = cmds.Select((c, i) => (c, i)).Single(p => p.c.Kind == DrawKind.PopClip);
        Assert.All(cmds.Select((c, i) => (c, i)).Where(p => p.c.Kind == DrawKind.Fill), p => Assert.InRange(p.i, push.i, pop.i));
        return cmds.Where(c => c.Kind == DrawKind.Fill).Select(c => c.Color).ToList();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AScrollViewShowsItsContentOnlyInsideItsViewportEvenWithoutAMask(bool childViewport)
    {
        using var f = new UiFixture();
        var (_, content, rows) = UnmaskedScroll(f, childViewport);
        var viewport = new Rect(340, 660, 400, 600);

        // At the top only the first row is in view: the rows below the viewport are not drawn at all.
        Assert.Equal(new[] { Color.red }, FillsInside(UiFixture.Draw(), viewport));

        // Scrolled by half a row, two rows are drawn, and both inside the viewport's clip.
        content.anchoredPosition = new Vector2(0, 300);
        Assert.Equal(new[] { Color.red, Color.green }, FillsInside(UiFixture.Draw(), viewport));

        // A row that runs past the viewport can't be tapped where it is clipped away.
        f.Frame();
        var hits = new List<RaycastResult>();
        EventSystem.current.RaycastAll(new PointerEventData(EventSystem.current) { position = new Vector2(540, 500) }, hits);
        Assert.DoesNotContain(hits, h => h.gameObject == rows[1].gameObject);
        hits.Clear();
        EventSystem.current.RaycastAll(new PointerEventData(EventSystem.current) { position = new Vector2(540, 700) }, hits);
        Assert.Contains(hits, h => h.gameObject == rows[1].gameObject);
    }

    [Fact]
    public void ADisabledScrollViewNoLongerClips()
    {
        using var f = new UiFixture();
        var (scroll, _, _) = UnmaskedScroll(f, childViewport: true);
        scroll.enabled = false;
        var cmds = UiFixture.Draw();
        Assert.DoesNotContain(cmds, c => c.Kind == DrawKind.PushClip);
        Assert.Equal(3, cmds.Count(c => c.Kind == DrawKind.Fill));
    }

    [Theory]
    [InlineData(1)] // the pointer jumps far past the drag threshold within one frame
    [InlineData(2)]
    [InlineData(8)] // the pointer moves a little each frame, as a mouse drag does
    public void DraggingFromAButtonInARowScrollsTheViewAndTheButtonDoesNotFire(int steps)
    {
        using var f = new UiFixture();
        var scroll = NewScroll(f);
        // A row at the content's top holding a strip (not a scroll view of its own) with a button in it.
        var row = UiFixture.Add<Image>(scroll.content!, "Row", Vector2.zero, new Vector2(380, 400));
        row.rectTransform.anchorMin = row.rectTransform.anchorMax = new Vector2(0.5f, 1);
        row.rectTransform.anchoredPosition = new Vector2(0, -200);
        var strip = UiFixture.Node(row.transform, "Strip", Vector2.zero, new Vector2(360, 300));
        var back = UiFixture.Add<Image>(strip, "Icon", Vector2.zero, new Vector2(160, 280));
        var button = back.gameObject.AddComponent<Button>();
        button.targetGraphic = back;
        var clicks = 0;
        button.onClick.AddListener(() => clicks++);
        f.Frame();

        // The button sits at the screen's centre column, 200 below the view's top (1260).
        Drag(f, 540, 1060, 1360, steps);

        Assert.Equal(0, clicks);
        // The content follows the pointer from where it went down, the way before the threshold included
        // (and glides on a little after the release).
        Assert.InRange(scroll.content.anchoredPosition.y, 295, 400);

        // A plain tap on the same button still clicks it.
        scroll.content.anchoredPosition = Vector2.zero;
        scroll.StopMovement();
        f.Frame();
        Drag(f, 540, 1060, 1060, 1);
        Assert.Equal(1, clicks);
    }
}
