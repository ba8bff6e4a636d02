namespace AssetGen.Sounds;

/// <summary>Oscillator shapes.</summary>
public enum Wave
{
    Sine,
    Triangle,
    Square,
    /// <summary>A narrow pulse (a quarter of the period high, centred on zero): thinner than a square.</summary>
    Pulse,
    Saw,
}
