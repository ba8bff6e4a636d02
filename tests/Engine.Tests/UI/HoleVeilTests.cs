using Engine.Rendering;
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>The hole veil: nothing at 0, an even veil at the screen's size, and a clear window of one and a half times its sizes.</summary>
public sealed class HoleVeilTests : IDisposable
{
    private readonly UiFixture ui = new();
    public void Dispose() => ui.Dispose();

    private (Image image, HoleVeilMaterial veil) Veil()
    {
        var image = UiFixture.Add<Image>(ui.Root, "veil", Vector2.zero, new Vector2(1080, 1920));
        var veil = new HoleVeilMaterial();
        image.material = veil;
        return (image, veil);
    }

    private static List<DrawCommand> Dark() => UiFixture.Draw().Where(c => c.Kind is DrawKind.Fill or DrawKind.Sprite && c.Color.r == 0 && c.Color.a > 0).ToList();

    [Fact]
    public void ZeroSizesDrawNoVeilAndTheScreensSizeVeilsItAll()
    {
        var (_, veil) = Veil();
        Assert.Empty(Dark());
        veil.SetFloat(HoleVeilMaterial.SliderX, 1080);
        veil.SetFloat(HoleVeilMaterial.SliderY, 1920);
        var all = Assert.Single(Dark());
        Assert.Equal(DrawKind.Fill, all.Kind);
        Assert.Equal(HoleVeilMaterial.VeilAlpha, all.Color.a, 3);
        UiFixture.Near(new Rect(0, 0, 1080, 1920), all.Dest);
    }

    [Fact]
    public void TwoThirdsOfAControlsSizeClearExactlyTheControlWithASoftEdgeAroundIt()
    {
        var (_, veil) = Veil();
        veil.SetVector(HoleVeilMaterial.Center, new Vector4(100, -200, 0, 0));
        veil.SetFloat(HoleVeilMaterial.SliderX, 2 * 90 / 3f);
        veil.SetFloat(HoleVeilMaterial.SliderY, 2 * 60 / 3f);
        var clear = veil.ClearArea(new Rect(-540, -960, 1080, 1920))!.Value;
        UiFixture.Near(new Rect(55, -230, 90, 60), clear);
        var pieces = Dark();
        // Four bands of plain veil and eight pieces of the soft frame around the clear middle.
        Assert.Equal(4, pieces.Count(p => p.Kind == DrawKind.Fill));
        Assert.Equal(8, pieces.Count(p => p.Kind == DrawKind.Sprite));
        // Nothing dark covers the clear area (window pixels, y down: the middle is at 640, 1160).
        Assert.DoesNotContain(pieces, p => p.Dest.Contains(new Vector2(640, 1160)));
    }
}
