/*
 * Runs the bounce toy's ball and paddle on real 2D bodies in a headless game. NewBall and Bricks
 * build the objects by code; the first frame lets the ball launch itself, after which a test may
 * set the velocity it wants. Time is then run on, and the body's velocity and the tiles still in
 * the map tell what was hit.
 */
using Game.Minigames;
using Game.Tests.core;

namespace Game.Tests.Minigames;

/// <summary>The bounce toy's ball and paddle on the engine's 2D bodies.</summary>
public sealed class BounceToyTests : IDisposable
{
    private readonly HeadlessGame g = new();

    public void Dispose() => g.Dispose();

    /// <summary>
    /// The launch happens in the first frame run after this, so the velocity and brick grid are set
    /// before returning. Gravity is off, which leaves the speed to the launch and to collisions.
    /// </summary>
    private static (Ball ball, Rigidbody2D body) NewBall(Vector3 at, Vector2 initial, GameObject? bricks)
    {
        var go = new GameObject("ball");
        go.transform.position = at;
        go.AddComponent<CircleCollider2D>().radius = 0.25f;
        var body = go.AddComponent<Rigidbody2D>();
        body.gravityScale = 0;
        body.sharedMaterial = new PhysicsMaterial2D(1f);
        var ball = go.AddComponent<Ball>();
        ball.initialVelocity = initial;
        ball.tilemapGameObject = bricks;
        return (ball, body);
    }

    private static Tilemap Bricks(params Vector3Int[] cells)
    {
        var grid = new GameObject("grid").AddComponent<Grid>();
        var map = new GameObject("bricks").AddComponent<Tilemap>();
        map.transform.SetParent(grid.transform, false);
        var tile = ScriptableObject.CreateInstance<Tile>();
        foreach (var c in cells) map.SetTile(c, tile);
        map.gameObject.AddComponent<TilemapCollider2D>();
        return map;
    }

    /// <summary>
    /// The sideways speed is r times the initial x, so a draw of 0 with x = 3 gives -1 * 3 = -3,
    /// and an x of 0 gives 0. The initial y of 10 is turned downwards to -10.
    /// </summary>
    [Theory]
    [InlineData(0L, -3f)]
    [InlineData(1L << 23, 0f)]
    [InlineData(0L, 0f, 0f)]
    public void TheLaunchGoesDownAtTheSlantOfTheDraw(long draw, float sideways, float xScale = 3f)
    {
        // A draw of 0 is r = −1; half the range is r = 0.
        using var random = new ScriptedRandom(draw);
        var (_, body) = NewBall(Vector3.zero, new Vector2(xScale, 10), null);
        g.Host.RunFrames(1);
        Assert.Equal(sideways * (xScale == 0 ? 0 : 1), body.velocity.x, 3);
        Assert.Equal(-10f, body.velocity.y, 3);
    }

    [Fact]
    public void ABallStrikingTheSeamOfTwoBricksRemovesBoth()
    {
        // The bricks span x from 0 to 3 with their lower edge at y = 2. The ball at x = 1 reaches
        // from 0.75 to 1.25, so it touches the first two and stays clear of the third, which
        // begins at x = 2.
        var map = Bricks(new Vector3Int(0, 2, 0), new Vector3Int(1, 2, 0), new Vector3Int(2, 2, 0));
        var (_, body) = NewBall(new Vector3(1f, 1f, 0), new Vector2(0, 5), map.gameObject);
        g.Host.RunFrames(1);
        // The launch has just sent the ball down, so it is turned upwards by hand. Set before the
        // first frame, this velocity would be overwritten.
        body.velocity = new Vector2(0, 5);

        g.Host.RunSeconds(0.5);

        Assert.False(map.HasTile(new Vector3Int(0, 2, 0)));
        Assert.False(map.HasTile(new Vector3Int(1, 2, 0)));
        Assert.True(map.HasTile(new Vector3Int(2, 2, 0)));
        Assert.True(body.velocity.y < 0);
    }

    [Fact]
    public void AnythingButTheBrickGridRemovesNothingAndTheBallStillBounces()
    {
        var map = Bricks(new Vector3Int(0, 0, 0));
        var wall = new GameObject("wall");
        wall.transform.position = new Vector3(5, 2, 0);
        wall.AddComponent<BoxCollider2D>().size = new Vector2(4, 0.5f);
        // The ball knows no brick grid here: the grid's own bricks stay too.
        var (_, body) = NewBall(new Vector3(5, 0, 0), new Vector2(0, 5), null);
        g.Host.RunFrames(1);
        body.velocity = new Vector2(0, 5);

        g.Host.RunSeconds(0.6);

        Assert.True(body.velocity.y < 0);
        Assert.True(map.HasTile(Vector3Int.zero));
    }

    [Theory]
    [InlineData(KeyCode.RightArrow, 8f)]
    [InlineData(KeyCode.A, -8f)]
    public void ThePaddleSlidesWithTheHorizontalAxisAndNeverUpOrDown(KeyCode key, float speed)
    {
        var go = new GameObject("paddle");
        go.AddComponent<BoxCollider2D>().size = new Vector2(2, 0.3f);
        var body = go.AddComponent<Rigidbody2D>();
        body.bodyType = RigidbodyType2D.Kinematic;
        // The paddle starts with an upward speed, so the zero checked below shows that the
        // vertical part is cleared and not merely left alone.
        body.velocity = new Vector2(0, 3);
        go.AddComponent<Brick>().moveSpeed = 8;
        // Key state is static, so the finally block releases the key; a failed check would
        // otherwise leave it held for later tests.
        Input.SetKey(key, true);
        try
        {
            g.Host.RunFrames(3);
            Assert.Equal(speed, body.velocity.x);
            Assert.Equal(0f, body.velocity.y);
        }
        finally
        {
            Input.SetKey(key, false);
        }
    }
}
