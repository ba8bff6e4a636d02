namespace Engine;

/// <summary>A part of a texture drawn as one picture, with a pivot and nine-slice borders.</summary>
public sealed class Sprite : EngineObject
{
    public Sprite(Texture2D texture, Rect rect, Vector2 pivot, Vector4 border = default, float pixelsPerUnit = 100f)
    {
        this.texture = texture;
        this.rect = rect;
        this.pivot = pivot;
        this.border = border;
        this.pixelsPerUnit = pixelsPerUnit;
    }

    public Texture2D texture { get; }
    /// <summary>Pixel rectangle in the texture, origin top-left.</summary>
    public Rect rect { get; }
    /// <summary>Pivot as a fraction of the size (0.5, 0.5 is the centre).</summary>
    public Vector2 pivot { get; }
    /// <summary>Nine-slice borders in pixels: left, bottom, right, top.</summary>
    public Vector4 border { get; }
    public float pixelsPerUnit { get; }

    /// <summary>
    /// The texture holds this picture mirrored left to right (a sheet keeps one picture for a figure
    /// facing left and right): it is drawn flipped back, so it shows as named.
    /// </summary>
    public bool mirrored { get; init; }

    /// <summary>A labelled stand-in drawn where a sprite is missing.</summary>
    public bool IsPlaceholder { get; init; }

    private static readonly IReadOnlyDictionary<string, SpritePoint> s_noPoints = new Dictionary<string, SpritePoint>();

    /// <summary>Named points of the picture (a hand, the head), as the sheet lists them for this frame.</summary>
    public IReadOnlyDictionary<string, SpritePoint> points { get; init; } = s_noPoints;

    /// <summary>
    /// The offset of a named point from the pivot in world units (y up, before the object's scale),
    /// or false when this picture has no such point.
    /// </summary>
    public bool TryGetPointOffset(string name, out Vector2 offset)
    {
        offset = default;
        if (!points.TryGetValue(name ?? "", out var p)) return false;
        offset = PointOffset(p);
        return true;
    }

    /// <summary>The offset of one of this picture's points from the pivot (see <see cref="TryGetPointOffset"/>).</summary>
    internal Vector2 PointOffset(in SpritePoint p)
    {
        var ppu = pixelsPerUnit > 0 ? pixelsPerUnit : 100f;
        return new Vector2((p.position.x - pivot.x * rect.width) / ppu, (rect.height - p.position.y - pivot.y * rect.height) / ppu);
    }

    /// <summary>Size in pixels of the stand-in drawn for a missing sprite.</summary>
    public const int PlaceholderSize = 64;

    private static Texture2D? s_placeholderTexture;

    /// <summary>
    /// A stand-in for a sprite that could not be found: a grey square named after what was asked for.
    /// The UI draws it as a grey box with that name in small text.
    /// </summary>
    public static Sprite Placeholder(string label)
    {
        s_placeholderTexture ??= MakePlaceholderTexture();
        return new Sprite(s_placeholderTexture, new Rect(0, 0, PlaceholderSize, PlaceholderSize), new Vector2(0.5f, 0.5f))
        {
            name = label ?? "",
            IsPlaceholder = true,
        };
    }

    private static Texture2D MakePlaceholderTexture()
    {
        var pixels = new byte[PlaceholderSize * PlaceholderSize * 4];
        for (var i = 0; i < pixels.Length; i += 4)
        {
            pixels[i] = 140; pixels[i + 1] = 140; pixels[i + 2] = 148; pixels[i + 3] = 255;
        }
        return new Texture2D(PlaceholderSize, PlaceholderSize) { name = "placeholder", Pixels = pixels };
    }

    /// <summary>The sprite's size in pixels.</summary>
    public Vector2 size => new(rect.width, rect.height);

    public static Sprite Create(Texture2D texture, Rect rect, Vector2 pivot, float pixelsPerUnit = 100f) => new(texture, rect, pivot, default, pixelsPerUnit);
}
