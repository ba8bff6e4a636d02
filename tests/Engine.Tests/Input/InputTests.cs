/*
 * Checks how raw input events turn into the state that game code reads each frame. Every test
 * pushes events through the Set and Add methods, runs a frame so that they take effect, and only
 * then reads. Presses, releases, movement, scroll and typed text show for that one frame, while
 * held keys and buttons stay until released.
 */
using Engine;

// The folder mirrors src/Engine/Input; the namespace avoids hiding the Input class.
namespace Engine.Tests.Controls;

public class InputTests
{
    [Fact]
    public void APressIsDownForOneFrameThenHeldThenUp()
    {
        using var f = new HeadlessFixture();
        Input.SetKey(KeyCode.Q, true);
        f.Host.RunFrames(1);
        Assert.True(Input.GetKeyDown(KeyCode.Q) && Input.GetKey(KeyCode.Q) && Input.anyKeyDown);
        f.Host.RunFrames(1);
        // The key is still held but nothing new happened, so only the Down edge goes.
        Assert.False(Input.GetKeyDown(KeyCode.Q));
        Assert.True(Input.GetKey(KeyCode.Q));
        Input.SetKey(KeyCode.Q, false);
        f.Host.RunFrames(1);
        Assert.True(Input.GetKeyUp(KeyCode.Q));
        Assert.False(Input.GetKey(KeyCode.Q) || Input.anyKey);
    }

    [Fact]
    public void AClickShorterThanAFrameStillCounts()
    {
        using var f = new HeadlessFixture();
        Input.SetMouseButton(0, true);
        // Press and release both fall before the frame. Both edges must show in it, though the
        // button already counts as up.
        Input.SetMouseButton(0, false);
        f.Host.RunFrames(1);
        Assert.True(Input.GetMouseButtonDown(0));
        Assert.True(Input.GetMouseButtonUp(0));
        Assert.False(Input.GetMouseButton(0));
        f.Host.RunFrames(1);
        Assert.False(Input.GetMouseButtonDown(0) || Input.GetMouseButtonUp(0));
    }

    [Fact]
    public void TheMouseCountsAsOneTouchWhileHeld()
    {
        using var f = new HeadlessFixture();
        Input.SetMouseButton(0, true);
        f.Host.RunFrames(1);
        Assert.Equal(1, Input.touchCount);
        Input.SetMouseButton(0, false);
        f.Host.RunFrames(1);
        Assert.Equal(0, Input.touchCount);
    }

    [Fact]
    public void AxesComeFromKeysAndPointerMovement()
    {
        using var f = new HeadlessFixture();
        // This frame settles the pointer at (100, 50), so the next delta is measured from there:
        // (30, -10).
        Input.SetMousePosition(new Vector3(100, 50, 0));
        f.Host.RunFrames(1);
        Input.SetKey(KeyCode.RightArrow, true);
        Input.SetMousePosition(new Vector3(130, 40, 0));
        Input.AddScroll(2);
        f.Host.RunFrames(1);
        Assert.Equal(1f, Input.GetAxis("Horizontal"));
        Assert.Equal(0f, Input.GetAxis("Vertical"));
        Assert.Equal(new Vector2(30, -10), Input.mousePositionDelta);
        // The axis gives a tenth of the pointer movement: 30 becomes 3.
        Assert.Equal(3f, Input.GetAxis("Mouse X"), 4);
        Assert.Equal(2f, Input.GetAxis("Mouse ScrollWheel"));
        // RightArrow is still held, so A pulls the other way and the two cancel to 0.
        Input.SetKey(KeyCode.A, true);
        f.Host.RunFrames(1);
        Assert.Equal(0f, Input.GetAxis("Horizontal"));
        // The pointer and wheel did not move in this frame, so their values fall back to zero
        // instead of lingering.
        Assert.Equal(Vector2.zero, Input.mousePositionDelta);
        Assert.Equal(0f, Input.mouseScrollDelta);
        // An unknown axis name reads as 0 and does not throw.
        Assert.Equal(0f, Input.GetAxis("No Such Axis"));
    }

    [Fact]
    public void TypedTextLastsOneFrame()
    {
        using var f = new HeadlessFixture();
        // Characters typed before the same frame join in order of arrival.
        Input.AddTypedChar('h');
        Input.AddTypedChar('i');
        f.Host.RunFrames(1);
        Assert.Equal("hi", Input.inputString);
        f.Host.RunFrames(1);
        Assert.Equal("", Input.inputString);
    }
}
