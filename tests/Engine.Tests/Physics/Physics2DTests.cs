/*
 * Checks 2D shape queries and trigger messages in a WorldFixture. The trigger test moves or
 * disables a collider, runs frames so the engine can notice, and compares everything a Listener
 * has heard since the start.
 */
using Engine.Tests.World;

namespace Engine.Tests.Physics;

public class Physics2DTests
{
    /// <summary>
    /// Keeps the messages in order, so a repeated enter or a missing exit shows up as a different
    /// list.
    /// </summary>
    private sealed class Listener : MonoBehaviour
    {
        public readonly List<string> Heard = new();
        private void OnTriggerEnter2D(Collider2D other) => Heard.Add("enter " + other.name);
        private void OnTriggerExit2D(Collider2D other) => Heard.Add("exit " + other.name);
    }

    [Fact]
    public void ConcavePolygonsHoldOnlyTheirInside()
    {
        using var f = new WorldFixture();
        // An L: the square (0..2, 0..2) without its top-right quarter.
        var poly = new GameObject("L").AddComponent<PolygonCollider2D>();
        poly.points = new[] { new Vector2(0, 0), new Vector2(2, 0), new Vector2(2, 1), new Vector2(1, 1), new Vector2(1, 2), new Vector2(0, 2) };
        // The points are relative to the object, so world (10.5, 1.5) is (0.5, 1.5) in the L. The
        // missing quarter, (1.5, 1.5), lies within the bounds but outside the shape.
        poly.transform.position = new Vector3(10, 0, 0);
        Assert.True(poly.OverlapPoint(new Vector2(10.5f, 1.5f)));
        Assert.True(poly.OverlapPoint(new Vector2(11.5f, 0.5f)));
        Assert.False(poly.OverlapPoint(new Vector2(11.5f, 1.5f)));
        Assert.Same(poly, Physics2D.OverlapPoint(new Vector2(10.5f, 0.5f)));
        Assert.Null(Physics2D.OverlapPoint(new Vector2(10.5f, 0.5f), 1 << 9));
    }

    [Fact]
    public void TriggersHearEnterOnceAndExitWhenTheyPartOrGo()
    {
        using var f = new WorldFixture();
        var zone = new GameObject("zone");
        zone.AddComponent<BoxCollider2D>().size = new Vector2(2, 2);
        zone.GetComponent<BoxCollider2D>()!.isTrigger = true;
        var zoneEars = zone.AddComponent<Listener>();
        var ball = new GameObject("ball");
        ball.transform.position = new Vector3(5, 0, 0);
        ball.AddComponent<CircleCollider2D>().radius = 0.5f;
        var ballEars = ball.AddComponent<Listener>();

        f.Engine.Host.RunFrames(5);
        Assert.Empty(zoneEars.Heard);
        // The zone reaches to x = 1. With radius 0.5 the ball's edge is at 0.9 here and overlaps;
        // at 1.6 it is at 1.1 and clear.
        ball.transform.position = new Vector3(1.4f, 0, 0);
        f.Engine.Host.RunFrames(5);
        Assert.Equal(new[] { "enter ball" }, zoneEars.Heard);
        Assert.Equal(new[] { "enter zone" }, ballEars.Heard);

        ball.transform.position = new Vector3(1.6f, 0, 0);
        f.Engine.Host.RunFrames(5);
        Assert.Equal(new[] { "enter ball", "exit ball" }, zoneEars.Heard);

        ball.transform.position = Vector3.zero;
        f.Engine.Host.RunFrames(2);
        // The ball stays where it is, so this exit comes from the collider being switched off and
        // not from movement.
        ball.GetComponent<CircleCollider2D>()!.enabled = false;
        f.Engine.Host.RunFrames(2);
        Assert.Equal(new[] { "enter ball", "exit ball", "enter ball", "exit ball" }, zoneEars.Heard);
    }
}
