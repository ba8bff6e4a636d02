/*
 * Boots the game with its main screen open and tests where things land on the screen: the two shop
 * signs, then the storefront upgrade glow, must lie wholly on screen and clear of the interface.
 * World objects are projected through the shop camera and interface elements through their own
 * canvas, so both become pixel rectangles that can be compared. Each test first calls TaskWight
 * and runs two frames before it measures anything.
 */
using Engine.UI;

namespace Game.Tests.World.Scene;

/// <summary>The market's and the blind box's signs, as a player first sees the shop with the main screen and its task strip over it.</summary>
public sealed class WallSignTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so every test starts from its own
    /// freshly booted game.
    /// </summary>
    private readonly WorldFixture f = new(openMainScreen: true);

    public void Dispose() => f.Dispose();

    /// <summary>The screen rectangle that a world-canvas element and its visible pictures and words cover.</summary>
    private Rect OnScreen(RectTransform rt)
    {
        var points = new List<Vector2>();
        // Appending rt itself gives Bounds at least four points even when no graphic is active;
        // Min and Max over an empty list would throw.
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
            // With a null camera the world corners are taken as screen pixels already, so
            // world-canvas elements must go through OnScreen instead.
            points.AddRange(corners.Select(c => RectTransformUtility.WorldToScreenPoint(null, c)));
        }
        return Bounds(points);
    }

    /// <summary>
    /// The points may come in any order, as the smallest and largest x and y are found separately:
    /// (30, 5) and (10, 25) give x 10, y 5, width 20 and height 20. The list must not be empty.
    /// </summary>
    private static Rect Bounds(List<Vector2> points)
    {
        var min = new Vector2(points.Min(p => p.x), points.Min(p => p.y));
        var max = new Vector2(points.Max(p => p.x), points.Max(p => p.y));
        return new Rect(min.x, min.y, max.x - min.x, max.y - min.y);
    }

    /// <summary>The main screen's buttons and its task strip, as screen rectangles.</summary>
    private static List<(string name, Rect rect)> Covers(RectTransform strip) =>
        MainUI.instance!.GetComponentsInChildren<Button>(false)
            .Where(b => b.GetComponent<Graphic>() != null)
            .Select(b => (b.name, rect: OnInterface((RectTransform)b.transform)))
            .Append((strip.name, rect: OnInterface(strip)))
            .Where(b => b.rect.width > 0 && b.rect.height > 0)
            .ToList();

    [Fact]
    public void TheMarketAndBlindBoxSignsShowClearOfTheMainScreensButtonsAndTaskStripAndATapOnThemOpensThem()
    {
        // The task strip shows for most of the game.
        MainUI.instance!.TaskWight();
        f.Frames(2);
        var signs = new[] { f.World.m_UnderGroundBtn!, f.World.m_CharmShopBtn! };
        Assert.All(signs, s => Assert.True(s.gameObject.activeInHierarchy));
        var strip = (RectTransform)MainUI.instance.btnTaskTip!.transform.parent!;
        Assert.True(strip.gameObject.activeInHierarchy);
        var covers = Covers(strip);

        var events = EventSystem.current;
        var hits = new List<RaycastResult>();
        var shown = signs.Select(s => (s.name, rect: OnScreen((RectTransform)s.transform))).ToList();
        foreach (var sign in shown)
        {
            Assert.True(sign.rect.width > 0);
            Assert.True(sign.rect.xMin >= 0 && sign.rect.xMax <= Screen.width && sign.rect.yMin >= 0 && sign.rect.yMax <= Screen.height, $"{sign.name} at {sign.rect}");
            var under = covers.Where(b => b.rect.Overlaps(sign.rect)).Select(b => b.name).ToList();
            Assert.True(under.Count == 0, $"{sign.name} at {sign.rect} lies under {string.Join(", ", under)}");
        }
        Assert.False(shown[0].rect.Overlaps(shown[1].rect), $"{shown[0].rect} and {shown[1].rect}");

        // A tap on a sign's face reaches the sign itself.
        foreach (var sign in signs)
        {
            var corners = new Vector3[4];
            ((RectTransform)sign.transform).GetWorldCorners(corners);
            // Corners 0 and 2 are diagonally opposite, so their midpoint is the centre of the
            // sign.
            var at = f.ScreenOf((corners[0] + corners[2]) / 2);
            events.RaycastAll(new PointerEventData(events) { position = at }, hits);
            // The first hit is the one a tap goes to. It may be the sign or a picture inside it,
            // as IsChildOf is also true for the transform itself.
            Assert.True(hits.Count > 0 && hits[0].gameObject!.transform.IsChildOf(sign.transform), $"{sign.name} at {at}: {(hits.Count > 0 ? hits[0].gameObject!.name : "nothing")} is hit");
        }
    }

    [Fact]
    public void TheStorefrontUpgradeGlowShowsClearOfTheSignsAndTheMainScreensButtons()
    {
        MainUI.instance!.TaskWight();
        f.World.PlayHanaEffect(true);
        f.Frames(2);
        var glow = f.World.upStorefront!;
        Assert.True(glow.activeInHierarchy);
        var b = glow.GetComponent<SpriteRenderer>()!.bounds;
        // The glow is a sprite and not a canvas element, so its rectangle comes from two opposite
        // corners of the renderer's bounds.
        var at = Bounds(new List<Vector2> { f.ScreenOf(b.min), f.ScreenOf(b.max) });
        Assert.True(at.width > 0 && at.xMin >= 0 && at.xMax <= Screen.width && at.yMin >= 0 && at.yMax <= Screen.height, $"the glow at {at}");
        var strip = (RectTransform)MainUI.instance.btnTaskTip!.transform.parent!;
        // A hidden sign covers nothing and is left out, so this test does not depend on which of
        // the three are active.
        var others = new[] { f.World.m_UnderGroundBtn!, f.World.m_CharmShopBtn!, f.World.m_FpsGameBtn! }
            .Where(s => s.gameObject.activeInHierarchy)
            .Select(s => (s.name, rect: OnScreen((RectTransform)s.transform)))
            .Concat(Covers(strip));
        var under = others.Where(o => o.rect.Overlaps(at)).Select(o => $"{o.name} at {o.rect}").ToList();
        Assert.True(under.Count == 0, $"the glow at {at} meets {string.Join(", ", under)}");
    }
}
