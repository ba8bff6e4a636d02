/*
 * Checks that TouchSelector turns a tap on the screen into OnSelect on the object beneath. Target
 * builds an object with a collider that counts its selections, and Tap plays the pointer through
 * the fixture. Tap positions come from a camera's WorldToScreenPoint or a fixed screen point.
 */
using Engine.Tests.World;
using Engine.UI;

namespace Engine.Tests.Physics;

public class TouchSelectorTests
{
    private sealed class Selectable : MonoBehaviour, ITouchSelectable
    {
        public int Selected;
        public void OnSelect(Finger finger) => Selected++;
    }

    private static Selectable Target(string name, Vector3 position, int layer)
    {
        var go = new GameObject(name) { layer = layer };
        go.transform.position = position;
        go.AddComponent<BoxCollider>();
        return go.AddComponent<Selectable>();
    }

    /// <summary>
    /// Press and release each get a frame of their own, so the selector can see both. The distance
    /// between down and up makes it a tap or a drag.
    /// </summary>
    private static void Tap(WorldFixture f, Vector2 down, Vector2 up)
    {
        f.Pointer(down.x, down.y, true);
        f.Frame();
        f.Pointer(up.x, up.y, false);
        f.Frame();
    }

    [Fact]
    public void ATapPicksTheObjectUnderItOnTheMaskButADragDoesNot()
    {
        using var f = new WorldFixture();
        var selector = new GameObject("Tap To Select(3D)").AddComponent<TouchSelector>();
        selector.layerMask = 0x5500;
        var stand = Target("stand", new Vector3(1, 2, 0), 8);
        var off = Target("off", new Vector3(-3, 0, 0), 9);
        var at = (Vector2)f.Camera.WorldToScreenPoint(new Vector3(1, 2, 0));

        // Moving 4 pixels still counts as a tap, while 60 is a drag and leaves the count at 1.
        Tap(f, at, at + new Vector2(4, 0));
        Assert.Equal(1, stand.Selected);
        Tap(f, at, at + new Vector2(60, 0));
        Assert.Equal(1, stand.Selected);
        var offAt = (Vector2)f.Camera.WorldToScreenPoint(new Vector3(-3, 0, 0));
        // The mask 0x5500 holds layers 8, 10, 12 and 14, so a clean tap on layer 9 finds nothing.
        Tap(f, offAt, offAt);
        Assert.Equal(0, off.Selected);

        // Another camera that sees the stand elsewhere on the screen.
        var other = WorldFixture.NewCamera("city", new Vector3(20, 0, 10), 12);
        selector.camera = other;
        // Worked out with the new camera, so the stand is hit only if the selector casts through
        // the camera it was given.
        var seenThere = (Vector2)other.WorldToScreenPoint(new Vector3(1, 2, 0));
        Tap(f, seenThere, seenThere);
        Assert.Equal(2, stand.Selected);
    }

    [Fact]
    public void ATapOverTheInterfacePicksNothing()
    {
        using var f = new WorldFixture();
        new GameObject("Tap To Select(3D)").AddComponent<TouchSelector>();
        var stand = Target("stand", Vector3.zero, 0);
        var canvas = new GameObject("Canvas", typeof(Canvas), typeof(GraphicRaycaster)).GetComponent<Canvas>()!;
        var button = new GameObject("button", typeof(RectTransform), typeof(Image));
        button.transform.SetParent(canvas.transform, false);
        ((RectTransform)button.transform).sizeDelta = new Vector2(200, 200);
        // This point lies over both the button and the stand.
        var centre = new Vector2(540, 960);

        Tap(f, centre, centre);
        Assert.Equal(0, stand.Selected);
        // The same tap now reaches the stand, so it was the button that held the first one back.
        button.SetActive(false);
        Tap(f, centre, centre);
        Assert.Equal(1, stand.Selected);
    }
}
