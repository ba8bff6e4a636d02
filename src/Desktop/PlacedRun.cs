namespace Desktop;

/// <summary>A run of text placed on its line: <see cref="X"/> pixels from the line's start.</summary>
public readonly record struct PlacedRun(string Text, Engine.Color Color, float X, int Line);
