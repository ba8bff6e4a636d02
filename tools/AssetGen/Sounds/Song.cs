namespace AssetGen.Sounds;

/// <summary>
/// A looping piece of music described by its key, chords and patterns. Patterns are 16 steps a bar
/// ('x' plays, 'o' plays accented or open, '.' rests); the lead melody is drawn from the chords by
/// the renderer, the same way every run.
/// </summary>
public sealed class Song
{
    public static readonly int[] Major = { 0, 2, 4, 5, 7, 9, 11 };
    public static readonly int[] Minor = { 0, 2, 3, 5, 7, 8, 10 };

    public required string Name { get; init; }
    public required double Bpm { get; init; }
    public int Bars { get; init; } = 8;
    /// <summary>MIDI note of the key's tonic, in the lead's octave.</summary>
    public required int Root { get; init; }
    public int[] Scale { get; init; } = Major;
    /// <summary>Scale degree (from 0) of each bar's chord; the last entry repeats for missing bars.</summary>
    public required int[] Chords { get; init; }

    public Wave LeadWave { get; init; } = Wave.Square;
    public double LeadAmp { get; init; } = 0.2;
    /// <summary>One or more bar-long rhythms; bars take them in turn.</summary>
    public string[] LeadRhythm { get; init; } = { "x...x.x.x...x...", "x.x.x...x.x.x..." };
    public double LeadVibrato { get; init; }

    public Wave BassWave { get; init; } = Wave.Triangle;
    public double BassAmp { get; init; } = 0.35;
    public string BassRhythm { get; init; } = "x.......x.......";
    /// <summary>Every other bass hit an octave up (disco bass).</summary>
    public bool BassOctaves { get; init; }

    public Wave ArpWave { get; init; } = Wave.Sine;
    public double ArpAmp { get; init; }
    public string ArpRhythm { get; init; } = "x.x.x.x.x.x.x.x.";

    /// <summary>Held chords under the tune; 0 for none.</summary>
    public double PadAmp { get; init; }
    public Wave PadWave { get; init; } = Wave.Triangle;

    public string Kick { get; init; } = "x.......x.......";
    public string Snare { get; init; } = "....x.......x...";
    public string Hat { get; init; } = "..x...x...x...x.";
    public string Clap { get; init; } = "................";
    public double DrumAmp { get; init; } = 1;

    public double StepSeconds => 60.0 / Bpm / 4;
    public double Seconds => Bars * 16 * StepSeconds;
    public int ChordAt(int bar) => Chords[Math.Min(bar, Chords.Length - 1)];
}
