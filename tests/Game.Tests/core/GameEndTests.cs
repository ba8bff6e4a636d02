/*
 * Checks that a ball reaching the end zone reloads the scene, first by calling the trigger handler
 * directly and then through colliders. The scene builder handed to Boot counts its own runs, so a
 * rise from 1 to 2 marks the reload.
 */
namespace Game.Tests.core;

public class GameEndTests
{
    [Fact]
    public void TheBallEnteringTheEndZoneLoadsSceneZeroAgainAndOtherObjectsDoNot()
    {
        using var g = new HeadlessGame();
        var builds = 0;
        GameEnd? zone = null;
        g.Host.Boot(() =>
        {
            builds++;
            zone = new GameObject("GameEnd").AddComponent<GameEnd>();
        });
        var paddle = new GameObject("Paddle").AddComponent<Brick>();
        zone!.OnTriggerEnter2D(paddle);
        g.Host.RunFrames(1);
        Assert.Equal(1, builds);

        var ball = new GameObject("Ball").AddComponent<Ball>();
        // The handler gets the ball's transform, not its Ball component, so it has to look the
        // component up itself.
        zone.OnTriggerEnter2D(ball.transform);
        g.Host.RunFrames(1);
        Assert.Equal(2, builds);
        // The reload clears away objects made after the first build too.
        Assert.True(ball == null);
    }

    [Fact]
    public void TheBallRollingIntoTheZonesTriggerAreaRestartsTheScene()
    {
        using var g = new HeadlessGame();
        var builds = 0;
        g.Host.Boot(() =>
        {
            builds++;
            var zone = new GameObject("GameEnd");
            zone.transform.position = new Vector3(0, -5, 0);
            var area = zone.AddComponent<BoxCollider2D>();
            // Centred on y = -5 with height 1, the area spans -5.5 to -4.5: a ball at the origin
            // is outside, one at (2, -4.8) inside.
            area.size = new Vector2(10, 1);
            area.isTrigger = true;
            zone.AddComponent<GameEnd>();
        });
        var ball = new GameObject("Ball");
        ball.AddComponent<CircleCollider2D>().radius = 0.25f;
        ball.AddComponent<Ball>();
        g.Host.RunFrames(5);
        Assert.Equal(1, builds);
        ball.transform.position = new Vector3(2, -4.8f, 0);
        g.Host.RunFrames(5);
        Assert.Equal(2, builds);
    }

    private sealed class Brick : MonoBehaviour
    {
    }
}
