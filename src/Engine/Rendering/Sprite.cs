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

    /// <summary>A labelled stand-in drawn where a sprite is missing.</summary>
    public bool IsPlaceholder { get; init; }

    public static Sprite Create(Texture2D texture, Rect rect, Vector2 pivot, float pixelsPerUnit = 100f) => new(texture, rect, pivot, default, pixelsPerUnit);
}
