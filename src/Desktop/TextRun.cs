namespace Desktop;

/// <summary>A stretch of one line of text drawn in one colour (straight alpha).</summary>
public readonly record struct TextRun(string Text, Engine.Color Color, int Line);
