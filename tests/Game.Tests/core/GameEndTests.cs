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
        zone.OnTriggerEnter2D(ball.transform);
        g.Host.RunFrames(1);
        Assert.Equal(2, builds);
        Assert.True(ball == null);
    }

    private sealed class Brick : MonoBehaviour
    {
    }
}
