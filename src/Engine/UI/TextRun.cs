namespace Engine.UI;

/// <summary>One style of text on one laid-out line.</summary>
internal struct TextRun
{
    /// <summary>
    /// The run's characters: a part of the text's own characters (a string's or the buffer of a text kept as
    /// characters) where the run is one stretch of them, else a string made for the run.
    /// </summary>
    public ReadOnlyMemory<char> Chars;
    /// <summary>Offset from the line's left edge.</summary>
    public float X;
    public float Width;
    public float Height;
    public float Size;
    public bool HasColor;
    public Color Color;
    public int PlainStart;
    /// <summary>An inline box: it takes room on the line and draws nothing.</summary>
    public bool IsQuad;
}
