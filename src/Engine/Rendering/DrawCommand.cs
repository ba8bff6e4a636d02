namespace Engine.Rendering;

public enum DrawKind
{
    /// <summary>A sprite's texture region into a destination rectangle.</summary>
    Sprite,
    /// <summary>A solid colour rectangle.</summary>
    Fill,
    /// <summary>A run of text at a position.</summary>
    Text,
    /// <summary>Starts clipping to <see cref="DrawCommand.Clip"/> (masks, scroll views).</summary>
    PushClip,
    /// <summary>Ends the last clip.</summary>
    PopClip,
}

/// <summary>
/// One thing to draw, in screen pixels of the window (origin top-left, y down). The engine fills the
/// frame's <see cref="DrawList"/>; the backend draws it in order.
/// </summary>
public struct DrawCommand
{
    public DrawKind Kind;
    public Texture2D? Texture;
    /// <summary>Source rectangle in texture pixels (origin top-left).</summary>
    public Rect Source;
    /// <summary>Destination rectangle in window pixels (origin top-left) before rotation.</summary>
    public Rect Dest;
    /// <summary>Turn in degrees, clockwise on screen, about <see cref="Origin"/> (a fraction of Dest).</summary>
    public float Rotation;
    public Vector2 Origin;
    /// <summary>Colour with straight alpha; the backend premultiplies.</summary>
    public Color Color;
    public string? Text;
    public float FontSize;
    /// <summary>Extra space between lines of text, as a fraction of the font size.</summary>
    public float LineSpacing;
    public Rect Clip;
    public bool FlipX;
    public bool FlipY;
}
