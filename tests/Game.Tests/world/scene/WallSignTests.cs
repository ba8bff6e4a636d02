using Engine.UI;

namespace Game.Tests.World.Scene;

/// <summary>The signs on the shop's back wall, as a new player first sees the shop with the main screen over it.</summary>
public sealed class WallSignTests : IDisposable
{
    private readonly WorldFixture f = new(openMainScreen: true);

    public void Dispose() => f.Dispose();

    /// <summary>The screen rectangle that a world-canvas element and its visible pictures and words cover.</summary>
    private Rect OnScreen(RectTransform rt)
    {
        var points = new List<Vector2>();
        foreach (var part in rt.GetComponentsInChildren<Graphic>(false).Select(g => g.rectTransform).Append(rt))
        {
            var corners = new Vector3[4];
            part.GetWorldCorners(corners);
            points.AddRange(corners.Select(f.ScreenOf));
        }
        return Bounds(points);
    }

    /// <summary>The screen rectangle of a main-screen button with its pictures and words (the screen's canvas is in screen pixels).</summary>
    private static Rect OnInterface(RectTransform rt)
    {
        var points = new List<Vector2>();
        foreach (var part in rt.GetComponentsInChildren<Graphic>(false).Select(g => g.rectTransform).Append(rt))
        {
            var corners = new Vector3[4];
            part.GetWorldCorners(corners);
            points.AddRange(corners.Select(c => RectTransformUtility.WorldToScreenPoint(null, c)));
        }
        return Bounds(points);
    }

    private static Rect Bounds(List<Vector2> points)
    {
        var min = new Vector2(points.Min(p => p.x), points.Min(p => p.y));
        var max = new Vector2(points.Max(p => p.x), points.Max(p => p.y));
        return new Rect(min.x, min.y, max.x - min.x, max.y - min.y);
    }

    [Fact]
    public void TheMarketAndBlindBoxSignsShowClearOfTheMainScreensCornerButtonsAndOfEachOther()
    {
        f.Frames(2);
        var signs = new[] { f.World.m_UnderGroundBtn!, f.World.m_CharmShopBtn! };
        Assert.All(signs, s => Assert.True(s.gameObject.activeInHierarchy));
        // The task strip's own button is left out: the strip lies across the whole wall when it shows.
        var strip = MainUI.instance!.btnTaskTip!.transform.parent;
        var buttons = MainUI.instance.GetComponentsInChildren<Button>(false)
            .Where(b => b.GetComponent<Graphic>() != null && b.transform.parent != strip)
            .Select(b => (b.name, rect: OnInterface((RectTransform)b.transform)))
            .Where(b => b.rect.width > 0 && b.rect.height > 0)
            .ToList();
        Assert.NotEmpty(buttons);

        var shown = signs.Select(s => (s.name, rect: OnScreen((RectTransform)s.transform))).ToList();
        foreach (var sign in shown)
        {
            Assert.True(sign.rect.width > 0);
            var under = buttons.Where(b => b.rect.Overlaps(sign.rect)).Select(b => b.name).ToList();
            Assert.True(under.Count == 0, $"{sign.name} at {sign.rect} lies under {string.Join(", ", under)}");
        }
        Assert.False(shown[0].rect.Overlaps(shown[1].rect), $"{shown[0].rect} and {shown[1].rect}");
    }
}
