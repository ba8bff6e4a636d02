namespace Desktop;

/// <summary>
/// A run of text placed on its line: <see cref="X"/> pixels from the line's start. A run of a text drawn
/// from characters rather than a string holds them in <see cref="Characters"/> (and an empty <see cref="Text"/>).
/// </summary>
public readonly record struct PlacedRun(string Text, Engine.Color Color, float X, int Line)
{
    public System.Text.StringBuilder? Characters { get; init; }

    /// <summary>How many characters the run draws.</summary>
    public int Length => Characters?.Length ?? Text.Length;
}
