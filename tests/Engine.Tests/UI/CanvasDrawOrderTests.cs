using Engine.Rendering;
using Engine.UI;

namespace Engine.Tests.UI;

public class CanvasDrawOrderTests
{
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
        Box(high.transform, "h", Color.red);
        Box(f.Root, "base", Color.white);
        var groupGo = UiFixture.Node(f.Root, "Group", Vector2.zero, new Vector2(100, 100)).gameObject;
        var group = groupGo.AddComponent<Canvas>();
        group.overrideSorting = true;
        group.sortingOrder = 3000;
        Box(groupGo.transform, "g", Color.green);
        var inline = UiFixture.Node(f.Root, "Inline", Vector2.zero, new Vector2(100, 100)).gameObject;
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
        Assert.Equal(-90, cmd.Rotation);
        Assert.Equal(new Vector2(0.5f, 0.5f), cmd.Origin);
        UiFixture.Near(new Rect(535, 955, 10, 10), cmd.Dest);
    }
}
