/*
 * Checks how 2D bodies move and what they report on contact. Ball and Wall build the scene, the
 * host runs for a set time, and the asserts read the end state together with the collisions a Hits
 * component gathered on the way.
 */
using Engine.Tests.World;

namespace Engine.Tests.Physics;

public class Rigidbody2DTests
{
    private sealed class Hits : MonoBehaviour
    {
        public readonly List<Collision2D> Entered = new();
        private void OnCollisionEnter2D(Collision2D collision) => Entered.Add(collision);
    }

    /// <summary>
    /// Without gravity and with full bounciness by default, a ball's velocity changes through
    /// contacts alone, which keeps the expected numbers exact.
    /// </summary>
    private static Rigidbody2D Ball(Vector3 at, Vector2 velocity, float bounciness = 1f, float gravityScale = 0f, float radius = 0.25f)
    {
        var go = new GameObject("ball");
        go.transform.position = at;
        go.AddComponent<CircleCollider2D>().radius = radius;
        var body = go.AddComponent<Rigidbody2D>();
        body.velocity = velocity;
        body.gravityScale = gravityScale;
        body.sharedMaterial = new PhysicsMaterial2D(bounciness);
        return body;
    }

    private static BoxCollider2D Wall(string name, Vector3 at, Vector2 size)
    {
        var go = new GameObject(name);
        go.transform.position = at;
        var box = go.AddComponent<BoxCollider2D>();
        box.size = size;
        return box;
    }

    [Theory]
    [InlineData(1f, 4f)]
    [InlineData(0.5f, 2f)]
    [InlineData(0f, 0f)]
    public void ABallBouncesOffAFloorKeepingTheBouncinessShareOfItsSpeed(float bounciness, float upAfter)
    {
        using var f = new WorldFixture();
        Wall("floor", new Vector3(0, -1, 0), new Vector2(10, 1));
        var ball = Ball(new Vector3(0, 1, 0), new Vector2(1, -4), bounciness);
        var ears = ball.gameObject.AddComponent<Hits>();

        // The ball touches when its centre is at -0.25, 1.25 units down, after about 0.31 seconds.
        // The rest of the time shows that neither the bounce nor a ball left without upward speed
        // enters a second time.
        f.Engine.Host.RunSeconds(0.6);

        var hit = Assert.Single(ears.Entered);
        Assert.Equal("floor", hit.gameObject.name);
        var contact = hit.GetContact(0);
        // The normal points from the floor toward the ball that hears the collision.
        Assert.Equal(0f, contact.normal.x, 4);
        Assert.Equal(1f, contact.normal.y, 4);
        Assert.Equal(-0.5f, contact.point.y, 3);
        // The speed of 4 downward comes back times the bounciness, so 0.5 gives 2, while the
        // sideways speed stays 1.
        Assert.Equal(upAfter, ball.velocity.y, 3);
        Assert.Equal(1f, ball.velocity.x, 3);
        Assert.True(ball.position.y >= -0.5f + 0.25f - 1e-3f);
    }

    [Fact]
    public void ABallStrikingTheSeamOfTwoTilesTouchesBothWithAContactInsideEach()
    {
        using var f = new WorldFixture();
        var grid = new GameObject("grid").AddComponent<Grid>();
        var map = new GameObject("bricks").AddComponent<Tilemap>();
        map.transform.SetParent(grid.transform, false);
        var tile = ScriptableObject.CreateInstance<Tile>();
        map.SetTile(new Vector3Int(0, 2, 0), tile);
        map.SetTile(new Vector3Int(1, 2, 0), tile);
        map.gameObject.AddComponent<TilemapCollider2D>();
        var ears = Ball(new Vector3(1f, 1f, 0), new Vector2(0, 5)).gameObject.AddComponent<Hits>();

        f.Engine.Host.RunSeconds(0.5);

        // Both tiles belong to one TilemapCollider2D, so striking their seam at x = 1 is one
        // collision with two contacts.
        var hit = Assert.Single(ears.Entered);
        Assert.Equal(2, hit.contactCount);
        // A contact point lies on the tile's edge, where the cell lookup could fall on either
        // side. A step of 0.01 against the normal, which points at the ball, moves it into the
        // tile that was struck.
        var cells = Enumerable.Range(0, 2).Select(i => hit.GetContact(i))
            .Select(c => map.WorldToCell(new Vector3(c.point.x - 0.01f * c.normal.x, c.point.y - 0.01f * c.normal.y, 0))).ToHashSet();
        Assert.Equal(new HashSet<Vector3Int> { new(0, 2, 0), new(1, 2, 0) }, cells);
    }

    [Fact]
    public void AKinematicBodyMovesByItsSpeedAloneAndTriggersAreNotMet()
    {
        using var f = new WorldFixture();
        var paddle = Wall("paddle", Vector3.zero, new Vector2(2, 0.5f)).gameObject.AddComponent<Rigidbody2D>();
        paddle.bodyType = RigidbodyType2D.Kinematic;
        paddle.velocity = new Vector2(2, 0);
        Wall("zone", new Vector3(0, 3, 0), new Vector2(4, 1)).isTrigger = true;
        var ball = Ball(new Vector3(0, 5, 0), new Vector2(0, -2));

        // In one second the paddle moves 2 to the right and does not fall. The ball goes from 5 to
        // 3, well inside the zone that spans 2.5 to 3.5, at unchanged speed.
        f.Engine.Host.RunSeconds(1);

        Assert.Equal(2f, paddle.position.x, 2);
        Assert.Equal(0f, paddle.position.y, 4);
        Assert.Equal(3f, ball.position.y, 1);
        Assert.Equal(-2f, ball.velocity.y, 4);
    }
}
