/*
 * Describes the looping tunes as data: each property builds a new Song on every read, and
 * SongRenderer.Render turns one into sound. Settings left out take Song's defaults, so an arpeggio
 * or pad is silent unless its amplitude is set, while kick, snare and hat play unless overridden
 * with rests. Name also seeds the lead melody, so renaming a property changes its tune.
 */
namespace AssetGen.Sounds;

/// <summary>The music tracks: the shop's main tune, its faster fever tune, and one tune per other place and mode.</summary>
public static class MusicRecipes
{
    /// <summary>The shop's main music: easy-going, major, light drums.</summary>
    public static Song BGM_Normal => new()
    {
        Name = nameof(BGM_Normal), Bpm = 132, Root = 72, Chords = new[] { 0, 4, 5, 3, 0, 4, 3, 4 },
        LeadWave = Wave.Pulse, LeadAmp = 0.18, ArpAmp = 0.07, ArpWave = Wave.Sine,
        BassRhythm = "x.....x.x.......", PadAmp = 0.05,
    };

    /// <summary>Fever: the shop at full speed, four-on-the-floor.</summary>
    public static Song BGM_jiasu => new()
    {
        Name = nameof(BGM_jiasu), Bpm = 156, Root = 74, Chords = new[] { 0, 3, 4, 0, 5, 3, 4, 4 },
        LeadWave = Wave.Square, LeadAmp = 0.17, LeadRhythm = new[] { "x.x.x.x.x.xxx.x.", "x.xxx.x.x.x.x.x." },
        Kick = "x...x...x...x...", Hat = "xxoxxxoxxxoxxxox", BassRhythm = "x.x.x.x.x.x.x.x.", BassOctaves = true,
        ArpAmp = 0.06, ArpWave = Wave.Saw, ArpRhythm = "xxxxxxxxxxxxxxxx",
    };

    /// <summary>
    /// With one lead rhythm and the same four chords twice, bars 5 to 7 repeat the melody of bars 1
    /// to 3 exactly; bar 8 differs from bar 4 once the closing tonic starts halfway.
    /// </summary>
    public static Song BGM_SpeedUp => new()
    {
        Name = nameof(BGM_SpeedUp), Bpm = 150, Root = 75, Chords = new[] { 0, 5, 3, 4, 0, 5, 3, 4 },
        LeadWave = Wave.Saw, LeadAmp = 0.16, LeadRhythm = new[] { "x.x.x.x.x.x.x.x." },
        Kick = "x...x...x...x...", Hat = "..o...o...o...o.", BassRhythm = "x.xxx.xxx.xxx.xx",
        ArpAmp = 0.05, ArpWave = Wave.Square,
    };

    /// <summary>
    /// In the snare pattern 'o' plays at 0.5 on beats two and four, and the final 'x' at 0.35 is a
    /// softer lead-in to the next bar.
    /// </summary>
    public static Song BGM_battle => new()
    {
        Name = nameof(BGM_battle), Bpm = 144, Root = 69, Scale = Song.Minor, Chords = new[] { 0, 5, 6, 0, 0, 3, 6, 4 },
        LeadWave = Wave.Saw, LeadAmp = 0.16, LeadRhythm = new[] { "x..x..x.x...x.x.", "x.x.x..x..x.x..." },
        Kick = "x..x..x.x..x..x.", Snare = "....o.......o..x", Hat = "x.x.x.x.x.x.x.x.",
        BassWave = Wave.Square, BassAmp = 0.22, BassRhythm = "x.x.x.x.x.x.x.x.", PadAmp = 0.04, PadWave = Wave.Saw,
    };

    /// <summary>
    /// The all-rest snare is needed to silence the default backbeat, which the clap takes over on
    /// the same steps. BassOctaves makes the eight bass hits alternate between root and octave.
    /// </summary>
    public static Song BGM_Dance => new()
    {
        Name = nameof(BGM_Dance), Bpm = 128, Root = 77, Chords = new[] { 1, 4, 0, 5, 1, 4, 0, 0 },
        LeadWave = Wave.Pulse, LeadAmp = 0.16, LeadRhythm = new[] { "..x.x..x..x.x...", "x..x..x...x.x.x." },
        Kick = "x...x...x...x...", Snare = "................", Clap = "....x.......x...", Hat = "..o...o...o...o.",
        BassWave = Wave.Square, BassAmp = 0.22, BassRhythm = "x.x.x.x.x.x.x.x.", BassOctaves = true, PadAmp = 0.05,
    };

    /// <summary>
    /// Bars matches the four chords, giving 64 steps of 0.15625 = 10 seconds. DrumAmp scales all
    /// the drums, so the kick drops from 0.8 to 0.48.
    /// </summary>
    public static Song BGM_Pool => new()
    {
        Name = nameof(BGM_Pool), Bpm = 96, Bars = 4, Root = 67, Chords = new[] { 0, 2, 3, 4 },
        LeadWave = Wave.Sine, LeadAmp = 0.22, LeadVibrato = 0.006, LeadRhythm = new[] { "x.....x...x.....", "x...x.....x...x." },
        Kick = "x.........x.....", Snare = "................", Hat = "....x.......x...", DrumAmp = 0.6,
        ArpAmp = 0.09, ArpWave = Wave.Triangle, ArpRhythm = "x..x..x.x..x..x.", PadAmp = 0.06, PadWave = Wave.Sine,
    };

    /// <summary>
    /// No arpeggio or pad amplitude is set, so just drums, bass and lead play.
    /// </summary>
    public static Song BGM_Jianshenfang => new()
    {
        Name = nameof(BGM_Jianshenfang), Bpm = 140, Root = 64, Scale = Song.Minor, Chords = new[] { 0, 0, 5, 6, 0, 0, 3, 4 },
        LeadWave = Wave.Square, LeadAmp = 0.15, LeadRhythm = new[] { "x...x...x.x.x...", "x.x...x.x...x.x." },
        Kick = "x...x...x...x...", Snare = "................", Clap = "....x.......x...", Hat = "xxxxxxxxxxxxxxxx",
        BassWave = Wave.Saw, BassAmp = 0.22, BassRhythm = "x.xxx.xxx.xxx.xx",
    };

    /// <summary>
    /// Six bars match six chords. Bars 5 and 6 reuse the melody draws of bars 1 and 2 over
    /// different chords.
    /// </summary>
    public static Song BGM_Fleet => new()
    {
        Name = nameof(BGM_Fleet), Bpm = 120, Bars = 6, Root = 70, Chords = new[] { 0, 3, 4, 0, 3, 4 },
        LeadWave = Wave.Square, LeadAmp = 0.17, LeadRhythm = new[] { "x.....x.x...x...", "x...x...x.x.x..." },
        Kick = "x.......x.......", Snare = "x.xxx.x.x.xxx.x.", Hat = "................",
        BassRhythm = "x...x...x...x...", PadAmp = 0.06, PadWave = Wave.Triangle,
    };

    /// <summary>
    /// The arpeggio fills all 16 steps, cycling its four chord tones four times a bar. At 160 beats
    /// a minute the loop lasts 128 * 0.09375 = 12 seconds.
    /// </summary>
    public static Song BGM_laohuji => new()
    {
        Name = nameof(BGM_laohuji), Bpm = 160, Root = 72, Chords = new[] { 0, 3, 4, 0, 5, 1, 4, 0 },
        LeadWave = Wave.Pulse, LeadAmp = 0.17, LeadRhythm = new[] { "x.x.x.x.x.x.x.x.", "xxx.x.x.xxx.x..." },
        Kick = "x.......x.......", Snare = "....x.......x...", Hat = "x.x.x.x.x.x.x.x.",
        ArpAmp = 0.08, ArpWave = Wave.Square, ArpRhythm = "xxxxxxxxxxxxxxxx", BassRhythm = "x...x...x...x...",
    };
}
