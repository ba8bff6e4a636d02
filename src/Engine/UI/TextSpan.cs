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
}
