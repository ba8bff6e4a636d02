namespace Engine.Rendering;

public enum DrawKind
{
    /// <summary>A sprite's texture region into a destination rectangle.</summary>
    Sprite,
    /// <summary>A solid colour rectangle.</summary>
    Fill,
    /// <summary>
    /// A run of plain text on one line: no markup (the UI has already split rich text into runs of
    /// one colour and size), drawn with its top-left at <see cref="DrawCommand.Dest"/>.
    /// </summary>
    Text,
    /// <summary>
    /// Starts clipping to <see cref="DrawCommand.Clip"/> (masks, scroll views). The UI pushes clips
    /// already intersected with the enclosing one, so replacing the clip and intersecting agree.
    /// </summary>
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
    /// <summary>
    /// Destination rectangle in window pixels (origin top-left) before rotation. For text: the line's
    /// top-left corner, and its measured size when the UI made it.
    /// </summary>
    public Rect Dest;
    /// <summary>Turn in degrees, clockwise on screen, about <see cref="Origin"/> (a fraction of Dest).</summary>
    public float Rotation;
    public Vector2 Origin;
    /// <summary>Colour with straight alpha; the backend premultiplies.</summary>
    public Color Color;
    public string? Text;
    /// <summary>
    /// The characters of a text kept in a buffer rather than a string (<see cref="Text"/> null): a number
    /// that changes every frame draws without a string made for each value. Read both through <see cref="TextChars"/>.
    /// </summary>
    public ReadOnlyMemory<char> Characters;
    /// <summary>Font size in window pixels.</summary>
    public float FontSize;
    /// <summary>Extra space between lines of text, as a fraction of the font size (0 for the UI's one-line runs).</summary>
    public float LineSpacing;
    /// <summary>The font family to draw text with; null or empty for the default font.</summary>
    public string? Font;
    public Rect Clip;
    public bool FlipX;
    public bool FlipY;

    /// <summary>The characters of a text command, whether it came as a string or from a buffer.</summary>
    public readonly ReadOnlySpan<char> TextChars => Text != null ? Text.AsSpan() : Characters.Span;
}
