namespace Engine.UI;

/// <summary>
/// A piece of text in one style, as rich text splits it: a range of the text it was read from, so
/// splitting makes no new strings.
/// </summary>
internal struct TextSpan
{
    /// <summary>The characters the span's characters are in: the text's string, or its kept buffer.</summary>
    public ReadOnlyMemory<char> Source;
    public int Start;
    public int Length;
    public bool HasColor;
    public Color Color;
    public float Size;
    /// <summary>Index of the span's first character in the text without markup.</summary>
    public int PlainStart;
    /// <summary>An inline box (<c>&lt;quad&gt;</c>): one character of room, <see cref="QuadWidth"/> wide and <see cref="Size"/> high, that draws nothing.</summary>
    public bool IsQuad;
    public float QuadWidth;

    /// <summary>The span's characters.</summary>
    public readonly ReadOnlySpan<char> Chars => Source.Span.Slice(Start, Length);

    /// <summary>Whether the span is the whole of its string.</summary>
    public readonly bool IsWholeSource => Start == 0 && Length == Source.Length;
}
