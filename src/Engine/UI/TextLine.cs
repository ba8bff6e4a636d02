namespace Engine.UI;

/// <summary>A laid-out line: its runs (a range of the layout's run list), size and place from the top.</summary>
internal struct TextLine
{
    public int FirstRun;
    public int RunCount;
    public float Width;
    public float Height;
    /// <summary>Distance from the top of the text block to the top of the line.</summary>
    public float Top;
    public int PlainStart;
    public int PlainEnd;
}
