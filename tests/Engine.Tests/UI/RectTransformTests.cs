/*
 * Checks the geometry of rectangles placed by anchors, pivot and offsets, and how a game object
 * comes to have such a transform. The layout tests build elements under the fixture's canvas,
 * change one side of the layout and read the derived side back at once, without running a frame.
 * World positions are screen pixels with y upwards. The mirrored case also draws the canvas and
 * compares the drawn place with corners, hit tests and a collider.
 */
using Engine.UI;

namespace Engine.Tests.UI;

public class RectTransformTests
{
    [Fact]
    public void GameObjectBuiltWithRectTransformReplacesThePlainTransformInPlace()
    {
        using var f = new HeadlessFixture();
        var parent = new GameObject("parent");
        var child = new GameObject("child");
        child.transform.SetParent(parent.transform);
        child.transform.localPosition = new Vector3(5, 6, 0);

        // The object already has a parent and a position, so the swap must carry both over and put
        // the new transform into the parent's child list.
        var rt = (RectTransform)child.AddComponent(typeof(RectTransform));

        Assert.Same(rt, child.transform);
        Assert.Same(rt, child.GetComponent<Transform>());
        Assert.Same(rt, parent.transform.GetChild(0));
        Assert.Same(parent.transform, rt.parent);
        Assert.Equal(new Vector3(5, 6, 0), rt.localPosition);
    }

    [Fact]
    public void UiComponentBringsItsRectTransform()
    {
        using var f = new HeadlessFixture();
        var go = new GameObject("img");
        go.AddComponent<Image>();
        Assert.IsType<RectTransform>(go.transform);
    }

    [Fact]
    public void StretchedChildFollowsParentSizeAndOffsets()
    {
        using var f = new UiFixture();
        var parent = UiFixture.Node(f.Root, "p", Vector2.zero, new Vector2(400, 200));
        var child = UiFixture.Node(parent, "c", Vector2.zero, Vector2.zero);
        child.anchorMin = Vector2.zero;
        child.anchorMax = Vector2.one;
        child.offsetMin = new Vector2(10, 20);
        // The offsets are insets from the anchored corners: 400 - 10 - 30 gives 360 wide and 200 -
        // 20 - 40 gives 140 high. Growing the parent by 100 each way adds 100 to both without
        // touching the child.
        child.offsetMax = new Vector2(-30, -40);

        Assert.Equal(new Vector2(360, 140), child.rect.size);
        parent.sizeDelta = new Vector2(500, 300);
        Assert.Equal(new Vector2(460, 240), child.rect.size);

        // World corners are screen pixels: the canvas centre is the screen centre (540, 960).
        var corners = new Vector3[4];
        child.GetWorldCorners(corners);
        Assert.Equal(new Vector3(540 - 250 + 10, 960 - 150 + 20, 0), corners[0]);
        Assert.Equal(new Vector3(540 + 250 - 30, 960 + 150 - 40, 0), corners[2]);
    }

    [Fact]
    public void PivotAndAnchorsPlaceThePosition()
    {
        using var f = new UiFixture();
        var parent = UiFixture.Node(f.Root, "p", Vector2.zero, new Vector2(400, 200));
        var child = UiFixture.Node(parent, "c", new Vector2(10, -10), new Vector2(50, 20));
        child.anchorMin = child.anchorMax = new Vector2(0, 1);
        child.pivot = new Vector2(0, 1);

        // Top-left anchor of the parent is (-200, 100) in its space.
        Assert.Equal(new Vector3(-190, 90, 0), child.localPosition);
        Assert.Equal(new Rect(0, -20, 50, 20), child.rect);

        // Writing the local position works the rule backwards: (0, 0) minus the anchor at (-200,
        // 100) gives (200, -100).
        child.localPosition = new Vector3(0, 0, 0);
        Assert.Equal(new Vector2(200, -100), child.anchoredPosition);
    }

    [Fact]
    public void SizeWithCurrentAnchorsAndInsetFromEdge()
    {
        using var f = new UiFixture();
        var parent = UiFixture.Node(f.Root, "p", Vector2.zero, new Vector2(400, 200));
        var child = UiFixture.Node(parent, "c", Vector2.zero, Vector2.zero);
        child.anchorMin = new Vector2(0, 0);
        child.anchorMax = new Vector2(0.5f, 1);
        child.SetSizeWithCurrentAnchors(RectTransform.Axis.Horizontal, 300);
        Assert.Equal(300, child.rect.width);
        // The anchors span half of the parent's 400, so 200 comes from stretching and sizeDelta
        // holds just the 100 missing from 300.
        Assert.Equal(100, child.sizeDelta.x);

        child.SetInsetAndSizeFromParentEdge(RectTransform.Edge.Top, 15, 40);
        Assert.Equal(40, child.rect.height);
        var corners = new Vector3[4];
        child.GetWorldCorners(corners);
        // Corner 1 is the top left one. The parent's top edge is at 960 + 100, and the inset of 15
        // is taken down from there, although the vertical anchors were stretched before.
        Assert.Equal(960 + 100 - 15, corners[1].y, 3);
    }

    [Fact]
    public void ReparentingKeepsTheWorldPosition()
    {
        using var f = new UiFixture();
        var a = UiFixture.Node(f.Root, "a", new Vector2(100, 0), new Vector2(10, 10));
        var b = UiFixture.Node(f.Root, "b", new Vector2(-200, 50), new Vector2(80, 80));
        var before = a.position;
        a.SetParent(b, true);
        Assert.Equal(before, a.position);
        Assert.Equal(new Vector2(300, -50), a.anchoredPosition);
    }

    /// <summary>
    /// Points of an element under a parent turned half round about y or x map to where the canvas draws it,
    /// so its corners, a screen point test and a collider on it all agree with what is seen; and mapping a
    /// point back out gives the point again, so setting a position keeps it.
    /// </summary>
    [Theory]
    [InlineData(0, 180, 41)]
    [InlineData(180, 0, 41)]
    [InlineData(180, 180, 41)]
    [InlineData(0, 180, 0)]
    public void AChildOfAMirroredElementIsFoundWhereItIsDrawn(float ex, float ey, float ez)
    {
        using var f = new UiFixture();
        var holder = UiFixture.Add<Image>(f.Root, "holder", new Vector2(30, 10), new Vector2(40, 20));
        // A pivot off the centre makes the half turn move the rectangle as well as flip it: of the
        // 40 wide holder, 8 lie left of the pivot and 32 right, and a turn about y swaps them.
        holder.rectTransform.pivot = new Vector2(0.2f, 0.7f);
        holder.rectTransform.localEulerAngles = new Vector3(ex, ey, ez);
        var inner = UiFixture.Node(holder.transform, "inner", new Vector2(25, -5), new Vector2(30, 30));
        inner.localEulerAngles = new Vector3(0, 0, 15);
        var child = UiFixture.Add<Image>(inner, "child", new Vector2(12, 4), new Vector2(6, 6));
        child.gameObject.AddComponent<BoxCollider2D>().size = new Vector2(6, 6);

        // Command 0 is the holder's image and 1 the child's, since the plain node between them
        // draws nothing. Drawn positions count y downwards from the top of the 1920 high screen,
        // so y is turned over before comparing.
        var drawn = UiFixture.Draw()[1].Dest;
        var centre = new Vector2(drawn.center.x, 1920 - drawn.center.y);
        var corners = new Vector3[4];
        child.rectTransform.GetWorldCorners(corners);
        var mid = (corners[0] + corners[2]) * 0.5f;
        Assert.True(Vector2.Distance(centre, new Vector2(mid.x, mid.y)) < 0.01f, $"drawn about {centre}, corners about {mid}");
        Assert.True(RectTransformUtility.RectangleContainsScreenPoint(child.rectTransform, centre));
        Assert.True(child.GetComponent<BoxCollider2D>()!.OverlapPoint(centre));

        var local = new Vector3(3, -2, 0);
        var back = child.transform.InverseTransformPoint(child.transform.TransformPoint(local));
        Assert.True(Vector3.Distance(local, back) < 0.001f, $"{local} came back as {back}");
        var at = child.transform.position;
        // Writing back the position just read must change nothing, which holds only if the setter
        // inverts what the getter computes under the flipped parent.
        child.transform.position = at;
        Assert.True(Vector3.Distance(at, child.transform.position) < 0.001f);
    }
}
