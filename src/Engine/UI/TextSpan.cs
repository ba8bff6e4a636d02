namespace Engine.UI;

/// <summary>A piece of text in one style, as rich text splits it.</summary>
internal struct TextSpan
{
    public string Text;
    public bool HasColor;
    public Color Color;
    public float Size;
    /// <summary>Index of the span's first character in the text without markup.</summary>
    public int PlainStart;
    /// <summary>An inline box (<c>&lt;quad&gt;</c>): one character of room, <see cref="QuadWidth"/> wide and <see cref="Size"/> high, that draws nothing.</summary>
    public bool IsQuad;
    public float QuadWidth;
}
