/*
 * Checks the list of draw commands that canvases, masks and transforms produce, without looking at
 * pixels. Each test builds a small tree under the fixture's root, and UiFixture.Draw turns it into
 * commands in drawing order. Expected rectangles are in window pixels with y down, so an element
 * at the root's centre is centred on (540, 960).
 */
using Engine.Rendering;
using Engine.UI;

namespace Engine.Tests.UI;

public class CanvasDrawOrderTests
{
    /// <summary>
    /// Adds a 10 × 10 image centred in its parent; the colour is what lets a test recognise the box
    /// among the draw commands.
    /// </summary>
    private static Image Box(Transform parent, string name, Color color)
    {
        var img = UiFixture.Add<Image>(parent, name, Vector2.zero, new Vector2(10, 10));
        img.color = color;
        return img;
    }

    [Fact]
    public void CanvasesDrawBySortingOrderAndNestedOverridesSortOnTheirOwn()
    {
        using var f = new UiFixture();
        var high = f.NewCanvas("High", 5);
        // The high canvas gets its box before the root does, so creation order alone would give
        // the wrong result.
        Box(high.transform, "h", Color.red);
        Box(f.Root, "base", Color.white);
        var groupGo = UiFixture.Node(f.Root, "Group", Vector2.zero, new Vector2(100, 100)).gameObject;
        var group = groupGo.AddComponent<Canvas>();
        group.overrideSorting = true;
        group.sortingOrder = 3000;
        Box(groupGo.transform, "g", Color.green);
        var inline = UiFixture.Node(f.Root, "Inline", Vector2.zero, new Vector2(100, 100)).gameObject;
        // Without overrideSorting the 9999 has no effect: blue stays in the root's sequence, ahead
        // of red at order 5.
        inline.AddComponent<Canvas>().sortingOrder = 9999;
        Box(inline.transform, "i", Color.blue);

        var colours = UiFixture.Draw().Select(c => c.Color).ToList();
        Assert.Equal(new[] { Color.white, Color.blue, Color.red, Color.green }, colours);
    }

    [Fact]
    public void MaskClipsItsChildrenAndCanHideItsOwnGraphic()
    {
        using var f = new UiFixture();
        var maskImg = UiFixture.Add<Image>(f.Root, "mask", Vector2.zero, new Vector2(100, 100));
        var mask = maskImg.gameObject.AddComponent<Mask>();
        mask.showMaskGraphic = false;
        Box(maskImg.transform, "inside", Color.red);
        // Its centre is 500 to the right, so it starts at x 1035, well past the clip's right edge
        // at 590, and must yield no command.
        UiFixture.Add<Image>(maskImg.transform, "outside", new Vector2(500, 0), new Vector2(10, 10));

        var cmds = UiFixture.Draw();
        Assert.Equal(new[] { DrawKind.PushClip, DrawKind.Fill, DrawKind.PopClip }, cmds.Select(c => c.Kind));
        UiFixture.Near(new Rect(490, 910, 100, 100), cmds[0].Clip);
    }

    [Fact]
    public void InactiveObjectsAndDisabledGraphicsDrawNothing()
    {
        using var f = new UiFixture();
        var a = Box(f.Root, "a", Color.red);
        var b = Box(f.Root, "b", Color.blue);
        // Two ways to hide: a has its whole object switched off, b only its graphic component.
        a.gameObject.SetActive(false);
        b.enabled = false;
        Assert.Empty(UiFixture.Draw());
    }

    [Fact]
    public void TurnedElementsCarryTheirTurnAboutThePivot()
    {
        using var f = new UiFixture();
        var img = Box(f.Root, "spin", Color.white);
        img.rectTransform.localEulerAngles = new Vector3(0, 0, 90);
        var cmd = Assert.Single(UiFixture.Draw());
        // The sign turns over because the canvas has y up and the window y down. Dest stays the
        // unturned rectangle; the turn is applied about Origin.
        Assert.Equal(-90, cmd.Rotation);
        Assert.Equal(new Vector2(0.5f, 0.5f), cmd.Origin);
        UiFixture.Near(new Rect(535, 955, 10, 10), cmd.Dest);
    }

    /// <summary>
    /// Half a turn about y (or x) shows an element mirrored, as a negative scale does, and its own turn about z
    /// then goes the other way round; its children's offsets are mirrored with it.
    /// </summary>
    [Theory]
    [InlineData(0, 180, 41, -1, 1)]
    [InlineData(180, 0, 41, 1, -1)]
    [InlineData(180, 180, 41, -1, -1)]
    public void HalfATurnAboutYOrXMirrorsAsANegativeScaleDoes(float ex, float ey, float ez, float sx, float sy)
    {
        (DrawCommand holder, DrawCommand child) Draw(Vector3 euler, Vector3 scale)
        {
            // A fixture for each call keeps one tree out of the other's commands. The off-centre
            // pivot exposes mirroring about the wrong point.
            using var f = new UiFixture();
            var holder = UiFixture.Add<Image>(f.Root, "holder", new Vector2(30, 10), new Vector2(40, 20));
            holder.rectTransform.pivot = new Vector2(0.2f, 0.7f);
            holder.rectTransform.localEulerAngles = euler;
            holder.rectTransform.localScale = scale;
            var child = UiFixture.Add<Image>(holder.transform, "child", new Vector2(25, -5), new Vector2(6, 6));
            child.color = Color.red;
            var cmds = UiFixture.Draw();
            return (cmds[0], cmds[1]);
        }

        var turned = Draw(new Vector3(ex, ey, ez), Vector3.one);
        // One mirror reverses the z turn, two cancel out: 41 × -1 × 1 = -41, but 41 × -1 × -1 =
        // 41.
        var scaled = Draw(new Vector3(0, 0, ez * sx * sy), new Vector3(sx, sy, 1));
        foreach (var (a, b) in new[] { (turned.holder, scaled.holder), (turned.child, scaled.child) })
        {
            UiFixture.Near(b.Dest, a.Dest);
            Assert.Equal(b.Rotation, a.Rotation, 3);
            Assert.Equal(b.Origin, a.Origin);
            Assert.Equal((b.FlipX, b.FlipY), (a.FlipX, a.FlipY));
        }
        // Guards against a hollow pass: if mirroring were ignored in both trees they would still
        // agree, but the child would then sit where the unmirrored one does.
        Assert.NotEqual(Draw(new Vector3(0, 0, ez), Vector3.one).child.Dest, turned.child.Dest);
    }
}
