namespace Engine;

/// <summary>
/// An upright picture in the world: the sprite's pivot sits at the object's position, its size is
/// its pixels divided by its pixels per unit, times the object's scale; it turns with the object's
/// turn about z. Flips mirror it about its pivot.
/// </summary>
public sealed class SpriteRenderer : WorldRenderer
{
    public Sprite? sprite { get; set; }
    public Color color { get; set; } = Color.white;
    /// <summary>A material whose tint ("_TintColor") is multiplied into the sprite's colour; none draws the colour alone.</summary>
    public Material? material { get; set; }
    public bool flipX { get; set; }
    public bool flipY { get; set; }

    /// <summary>The sprite's size in world units, before the object's scale.</summary>
    public Vector2 size => sprite == null ? Vector2.zero : new Vector2(sprite.rect.width / Ppu(sprite), sprite.rect.height / Ppu(sprite));

    public override Bounds bounds
    {
        get
        {
            var p = transform.position;
            if (sprite == null) return new Bounds(p, Vector3.zero);
            var s = transform.lossyScale;
            var w = size.x * MathF.Abs(s.x); var h = size.y * MathF.Abs(s.y);
            var px = flipX ? 1 - sprite.pivot.x : sprite.pivot.x;
            var py = flipY ? 1 - sprite.pivot.y : sprite.pivot.y;
            var rz = transform.eulerAngles.z;
            if (rz != 0)
            {
                var r = MathF.Sqrt(w * w + h * h);
                return new Bounds(p, new Vector3(2 * r, 2 * r, 0));
            }
            return new Bounds(new Vector3(p.x + (0.5f - px) * w, p.y + (0.5f - py) * h, p.z), new Vector3(w, h, 0));
        }
    }

    private static float Ppu(Sprite s) => s.pixelsPerUnit > 0 ? s.pixelsPerUnit : 100f;

    internal override void Collect(Camera camera, WorldDrawing.Batch batch)
    {
        var s = sprite;
        var c = material == null ? color : color * material.tint;
        if (s == null || c.a <= 0) return;
        var t = transform;
        var pos = t.position;
        var scale = t.lossyScale;
        batch.AddSprite(this, camera, s, pos, size.x * scale.x, size.y * scale.y, t.eulerAngles.z, flipX, flipY, c, SortHeight(pos), 0);
    }
}
