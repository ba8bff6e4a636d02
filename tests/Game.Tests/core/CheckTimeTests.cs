/*
 * Steps CheckTime one frame at a time and pins the frame on which it removes its object, with the
 * countdown alone and with a child that holds the object back.
 */
namespace Game.Tests.core;

public class CheckTimeTests
{
    [Fact]
    public void ACountdownOfThreeFramesWithoutChildrenRemovesItsObjectAtTheThirdFrame()
    {
        using var g = new HeadlessGame();
        var go = new GameObject("effect");
        go.AddComponent<CheckTime>().time = 3;
        g.Host.RunFrames(2);
        Assert.True(go != null);
        g.Host.RunFrames(1);
        // The variable still holds its reference, so this is true only through the engine's
        // equality, which treats a destroyed object as null.
        Assert.True(go == null);
    }

    [Fact]
    public void TheObjectStaysWhileItHasChildrenAndGoesTheFrameAfterTheLastOneLeaves()
    {
        using var g = new HeadlessGame();
        var go = new GameObject("effect");
        var child = new GameObject("spark");
        child.transform.SetParent(go.transform, false);
        go.AddComponent<CheckTime>().time = 1;
        g.Host.RunFrames(5);
        Assert.True(go != null);
        EngineObject.Destroy(child);
        // The countdown of 1 ran out long ago, yet the object survives this first frame after
        // Destroy and goes on the second.
        g.Host.RunFrames(1);
        Assert.True(go != null);
        g.Host.RunFrames(1);
        Assert.True(go == null);
    }
}
