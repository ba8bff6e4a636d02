namespace Engine.UI;

/// <summary>A graphic the pointer can hit, as the last canvas walk placed it (screen pixels, origin bottom-left).</summary>
internal struct UIHitEntry
{
    public Graphic Graphic;
    public Vector2 Pos;
    public Vector2 Scale;
    public float Rot;
    public Rect Rect;
    public bool HasClip;
    public Rect Clip;
    /// <summary>For a graphic drawn outside its mask: the mask's rectangle, where it cannot be hit.</summary>
    public bool HasHole;
    public Rect Hole;
    public int SortingOrder;

    /// <summary>Whether a screen point lies inside the graphic's rectangle and its clip.</summary>
    public readonly bool Contains(Vector2 p, out Vector3 world)
    {
        world = new Vector3(p.x, p.y, 0);
        if (HasClip && !Clip.Contains(p)) return false;
        if (HasHole && Hole.Contains(p)) return false;
        var d = p - Pos;
        if (Rot != 0)
        {
            var r = -Rot * Mathf.Deg2Rad;
            var c = MathF.Cos(r); var s = MathF.Sin(r);
            d = new Vector2(d.x * c - d.y * s, d.x * s + d.y * c);
        }
        if (Scale.x == 0 || Scale.y == 0) return false;
        var local = new Vector2(d.x / Scale.x, d.y / Scale.y);
        return local.x >= Rect.xMin && local.x <= Rect.xMax && local.y >= Rect.yMin && local.y <= Rect.yMax;
    }
}
