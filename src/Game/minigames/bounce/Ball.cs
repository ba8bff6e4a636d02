namespace Game.Minigames;

/// <summary>
/// The bounce toy's ball: launched downward at a random slant when it starts, it bounces off the scene's
/// colliders and takes out every brick tile it strikes.
/// </summary>
public class Ball : MonoBehaviour
{
    /// <summary>How far inside the struck surface a contact's brick is looked for.</summary>
    public const float InsideSurface = 0.01f;

    /// <summary>x scales the random sideways part of the launch, y the downward speed.</summary>
    public Vector2 initialVelocity = new(1, 10);
    /// <summary>The object holding the brick tile grid.</summary>
    public GameObject? tilemapGameObject;
    public Tilemap? mTilemap;

    protected override void Start()
    {
        if (tilemapGameObject != null) mTilemap = tilemapGameObject.GetComponent<Tilemap>();
        Launch();
    }

    /// <summary>The launch: (x × r, −y) with r uniform in [−1, 1].</summary>
    public void Launch()
    {
        var body = GetComponent<Rigidbody2D>();
        if (body == null) return;
        var r = RandomSource.Range(-1f, 1f);
        body.velocity = new Vector2(initialVelocity.x * r, -initialVelocity.y);
    }

    /// <summary>Every contact with the brick grid removes the tile just inside the struck surface.</summary>
    private void OnCollisionEnter2D(Collision2D collision)
    {
        if (mTilemap == null || tilemapGameObject == null || collision.gameObject != tilemapGameObject) return;
        for (var i = 0; i < collision.contactCount; i++)
        {
            var contact = collision.GetContact(i);
            var p = contact.point - contact.normal * InsideSurface;
            mTilemap.SetTile(mTilemap.WorldToCell(new Vector3(p.x, p.y, 0)), null);
        }
    }
}
