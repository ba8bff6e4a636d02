/*
 * Simulates a pointer over UI elements and checks which game object receives which pointer event,
 * and in what order. Images give raycasts something to hit, and small recorder components on them
 * log the callbacks by name. A test sets the pointer state first and then runs a frame, in which
 * the event system acts on it; the logs are read afterwards. Pointer positions are screen pixels,
 * with the canvas centre at (540, 960), while elements are placed by their offset from the parent.
 */
using Engine.UI;

namespace Engine.Tests.UI;

public class PointerEventTests
{
    /// <summary>Records every pointer event it receives, by name.</summary>
    private sealed class Recorder : MonoBehaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
        IBeginDragHandler, IDragHandler, IEndDragHandler, IPointerEnterHandler, IPointerExitHandler
    {
        public readonly List<string> Events = new();
        public Vector2 LastDelta;
        public Vector2 PressPosition;
        public void OnPointerDown(PointerEventData e) { Events.Add("down"); PressPosition = e.pressPosition; }
        public void OnPointerUp(PointerEventData e) => Events.Add("up");
        public void OnPointerClick(PointerEventData e) => Events.Add("click");
        public void OnBeginDrag(PointerEventData e) => Events.Add("begin");
        public void OnDrag(PointerEventData e) { Events.Add("drag"); LastDelta = e.delta; }
        public void OnEndDrag(PointerEventData e) => Events.Add("end");
        public void OnPointerEnter(PointerEventData e) => Events.Add("enter");
        public void OnPointerExit(PointerEventData e) => Events.Add("exit");
    }

    /// <summary>
    /// The recorder goes on the image's own game object, so a raycast that hits the image finds the
    /// handlers there. Under the root, a position of (-200, 0) with size 100 covers x 290 to 390
    /// and y 910 to 1010 on the screen.
    /// </summary>
    private static Recorder Target(Transform parent, string name, Vector2 pos, Vector2 size)
    {
        var img = UiFixture.Add<Image>(parent, name, pos, size);
        return img.gameObject.AddComponent<Recorder>();
    }

    /// <summary>Presses at a screen point, then releases at another, one frame each.</summary>
    private static void Tap(UiFixture f, Vector2 down, Vector2 up)
    {
        f.Pointer(down.x, down.y, true);
        f.Frame();
        // The move and the release arrive in the same frame, so no frame sees the pointer held
        // down at the new point. A jump of 400 pixels therefore records no begin or drag.
        f.Pointer(up.x, up.y, false);
        f.Frame();
    }

    [Fact]
    public void ClickIsDownAndUpOnTheSameObject()
    {
        using var f = new UiFixture();
        var a = Target(f.Root, "a", new Vector2(-200, 0), new Vector2(100, 100));
        var b = Target(f.Root, "b", new Vector2(200, 0), new Vector2(100, 100));

        Tap(f, new Vector2(340, 960), new Vector2(345, 965));
        Assert.Equal(new[] { "down", "enter", "up", "click" }, a.Events);
        Assert.Equal(new Vector2(340, 960), a.PressPosition);

        // The pointer still rests on a, so the second press brings no new enter. The release
        // happens 400 pixels away over b: a gets the up because it took the press, and neither of
        // them gets a click.
        a.Events.Clear();
        Tap(f, new Vector2(340, 960), new Vector2(740, 960));
        Assert.Equal(new[] { "down", "up", "exit" }, a.Events);
        Assert.DoesNotContain("click", b.Events);
    }

    [Fact]
    public void TopMostCanvasWinsAndMasksHideWhatTheyClip()
    {
        using var f = new UiFixture();
        var low = Target(f.Root, "low", Vector2.zero, new Vector2(400, 400));
        var top = f.NewCanvas("Top", 10);
        var maskImg = UiFixture.Add<Image>(top.transform, "mask", new Vector2(0, 0), new Vector2(100, 100));
        maskImg.raycastTarget = false;
        maskImg.gameObject.AddComponent<Mask>();
        // The child spans x 490 to 790 while the mask ends at x 590, so 560 lies inside both and
        // 700 only inside the child. The lower image reaches to x 740 and can take the second tap.
        var clipped = Target(maskImg.transform, "clipped", new Vector2(100, 0), new Vector2(300, 50));

        // Inside the mask: the clipped child on the higher canvas takes it.
        Tap(f, new Vector2(560, 960), new Vector2(560, 960));
        Assert.Contains("click", clipped.Events);
        Assert.DoesNotContain("click", low.Events);

        // Over the child but outside the mask: it falls through to the lower canvas.
        clipped.Events.Clear();
        Tap(f, new Vector2(700, 960), new Vector2(700, 960));
        Assert.DoesNotContain("click", clipped.Events);
        Assert.Contains("click", low.Events);
    }

    [Fact]
    public void LaterSiblingIsOnTopWithinACanvas()
    {
        using var f = new UiFixture();
        var under = Target(f.Root, "under", Vector2.zero, new Vector2(100, 100));
        var over = Target(f.Root, "over", Vector2.zero, new Vector2(100, 100));
        Tap(f, new Vector2(540, 960), new Vector2(540, 960));
        Assert.Contains("click", over.Events);
        Assert.Empty(under.Events);
    }

    [Fact]
    public void CanvasGroupThatDoesNotBlockLetsThePointerThroughAndRaycasterRemovalStopsHits()
    {
        using var f = new UiFixture();
        var under = Target(f.Root, "under", Vector2.zero, new Vector2(200, 200));
        var panel = UiFixture.Node(f.Root, "panel", Vector2.zero, new Vector2(200, 200));
        var group = panel.gameObject.AddComponent<CanvasGroup>();
        var over = Target(panel, "over", Vector2.zero, new Vector2(200, 200));

        group.blocksRaycasts = false;
        Tap(f, new Vector2(540, 960), new Vector2(540, 960));
        Assert.Contains("click", under.Events);
        Assert.Empty(over.Events);

        group.blocksRaycasts = true;
        under.Events.Clear();
        Tap(f, new Vector2(540, 960), new Vector2(540, 960));
        Assert.Contains("click", over.Events);
        // Only the click is ruled out here: the pointer was hovering over this element after the
        // first tap, so leaving it may still record an exit.
        Assert.DoesNotContain("click", under.Events);

        EngineObject.Destroy(f.Canvas.GetComponent<GraphicRaycaster>());
        // The removal gets a frame of its own before the log is cleared. The tap afterwards finds
        // no target, so the one event left is the exit for the element that was still hovered.
        f.Frame();
        over.Events.Clear();
        Tap(f, new Vector2(540, 960), new Vector2(540, 960));
        Assert.Equal(new[] { "exit" }, over.Events);
        Assert.False(EventSystem.current.IsPointerOverGameObject());

        f.Canvas.gameObject.AddComponent<GraphicRaycaster>();
        f.Frame();
        Assert.True(EventSystem.current.IsPointerOverGameObject());
    }

    /// <summary>Takes drags only, like a scroll view behind its buttons.</summary>
    private sealed class DragRecorder : MonoBehaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public readonly List<string> Events = new();
        public Vector2 LastDelta;
        public void OnBeginDrag(PointerEventData e) => Events.Add("begin");
        public void OnDrag(PointerEventData e) { Events.Add("drag"); LastDelta = e.delta; }
        public void OnEndDrag(PointerEventData e) => Events.Add("end");
    }

    /// <summary>Takes presses and clicks only.</summary>
    private sealed class ClickRecorder : MonoBehaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
    {
        public readonly List<string> Events = new();
        public void OnPointerDown(PointerEventData e) => Events.Add("down");
        public void OnPointerUp(PointerEventData e) => Events.Add("up");
        public void OnPointerClick(PointerEventData e) => Events.Add("click");
    }

    [Fact]
    public void DragGoesToTheDragHandlerAboveAndCancelsTheClickBelow()
    {
        using var f = new UiFixture();
        var list = UiFixture.Add<Image>(f.Root, "list", Vector2.zero, new Vector2(400, 400)).gameObject.AddComponent<DragRecorder>();
        // The button takes presses but no drags, so the press goes to it while the drag has to be
        // passed up to the list.
        var button = UiFixture.Add<Image>(list.transform, "button", Vector2.zero, new Vector2(100, 100)).gameObject.AddComponent<ClickRecorder>();
        f.Pointer(540, 960, true);
        f.Frame();
        f.Pointer(545, 960, true); // 5 px: below the threshold
        f.Frame();
        Assert.Empty(list.Events);
        f.Pointer(560, 970, true);
        f.Frame();
        f.Pointer(580, 980, true);
        f.Frame();
        // The release point is still inside the button, which spans x 490 to 590 and y 910 to
        // 1010. The missing click is thus due to the drag, not to leaving the button.
        f.Pointer(580, 980, false);
        f.Frame();
        Assert.Equal(new[] { "begin", "drag", "drag", "end" }, list.Events);
        Assert.Equal(new Vector2(20, 10), list.LastDelta);
        Assert.Equal(new[] { "down", "up" }, button.Events);
    }

    [Fact]
    public void PointerOverUiIsKnownBeforeUpdatesAndIgnoresNonTargets()
    {
        using var f = new UiFixture();
        var img = UiFixture.Add<Image>(f.Root, "img", Vector2.zero, new Vector2(100, 100));
        f.Pointer(540, 960, false);
        f.Frame();
        Assert.True(EventSystem.current.IsPointerOverGameObject());
        img.raycastTarget = false;
        f.Frame();
        Assert.False(EventSystem.current.IsPointerOverGameObject());
        img.raycastTarget = true;
        f.Pointer(10, 10, false);
        f.Frame();
        Assert.False(EventSystem.current.IsPointerOverGameObject());
    }

    [Fact]
    public void RaycastAllListsHitsTopMostFirst()
    {
        using var f = new UiFixture();
        UiFixture.Add<Image>(f.Root, "a", Vector2.zero, new Vector2(100, 100));
        UiFixture.Add<Image>(f.Root, "b", Vector2.zero, new Vector2(100, 100));
        f.Frame();
        var results = new List<RaycastResult>();
        // The query carries its own position, so the result does not depend on where the simulated
        // pointer is.
        var data = new PointerEventData(EventSystem.current) { position = new Vector2(540, 960) };
        EventSystem.current.RaycastAll(data, results);
        Assert.Equal(new[] { "b", "a" }, results.Select(r => r.gameObject!.name));
    }
}
