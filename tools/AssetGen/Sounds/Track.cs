namespace AssetGen.Sounds;

/// <summary>
/// A mono buffer that sounds are mixed into. A looping track wraps what runs past its end around to
/// its beginning, so the loop joins without a seam.
/// </summary>
public sealed class Track
{
    public const int Rate = 22050;

    private readonly Rng _noise;

    public Track(double seconds, string seed, bool loop = false)
    {
        Samples = new float[Math.Max(1, (int)Math.Round(seconds * Rate))];
        Loop = loop;
        _noise = new Rng(seed);
    }

    public float[] Samples { get; }
    public bool Loop { get; }
    public double Seconds => (double)Samples.Length / Rate;

    /// <summary>
    /// A tone from <paramref name="start"/> held <paramref name="held"/> seconds, its pitch gliding
    /// (exponentially) from <paramref name="f0"/> to <paramref name="f1"/> over the sound's length.
    /// </summary>
    public void Tone(double start, double held, double f0, double f1, Wave wave, double amp, Envelope env,
        double vibratoHz = 0, double vibratoDepth = 0)
    {
        var length = env.Length(held);
        var n = (int)(length * Rate);
        var s0 = (int)Math.Round(start * Rate);
        double phase = 0;
        for (var k = 0; k < n; k++)
        {
            var t = (double)k / Rate;
            var f = f0 * Math.Pow(f1 / f0, t / length);
            if (vibratoDepth > 0) f *= 1 + vibratoDepth * Math.Sin(2 * Math.PI * vibratoHz * t);
            phase += f / Rate;
            phase -= Math.Floor(phase);
            Add(s0 + k, amp * env.Gain(t, held) * Osc(wave, phase));
        }
    }

    /// <summary>A tone at one pitch.</summary>
    public void Note(double start, double held, double freq, Wave wave, double amp, Envelope env) =>
        Tone(start, held, freq, freq, wave, amp, env);

    /// <summary>
    /// Noise through a one-pole filter whose corner moves from <paramref name="cut0"/> to
    /// <paramref name="cut1"/> Hz; high-passed when <paramref name="highPass"/> is set.
    /// </summary>
    public void Noise(double start, double held, double amp, Envelope env, double cut0, double cut1, bool highPass = false)
    {
        var length = env.Length(held);
        var n = (int)(length * Rate);
        var s0 = (int)Math.Round(start * Rate);
        double low = 0;
        for (var k = 0; k < n; k++)
        {
            var t = (double)k / Rate;
            var cut = cut0 * Math.Pow(cut1 / cut0, t / length);
            var a = 1 - Math.Exp(-2 * Math.PI * cut / Rate);
            var x = _noise.NextSigned();
            low += a * (x - low);
            var y = highPass ? x - low : low;
            Add(s0 + k, amp * env.Gain(t, held) * y);
        }
    }

    // ---- drums ----

    public void Kick(double start, double amp = 0.9) =>
        Tone(start, 0, 140, 42, Wave.Sine, amp, Envelope.Perc(0.002, 0.07));

    public void Snare(double start, double amp = 0.5)
    {
        Noise(start, 0, amp, Envelope.Perc(0.001, 0.045), 5000, 2500);
        Tone(start, 0, 220, 160, Wave.Triangle, amp * 0.6, Envelope.Perc(0.001, 0.03));
    }

    public void Hat(double start, double amp = 0.18, bool open = false) =>
        Noise(start, 0, amp, Envelope.Perc(0.001, open ? 0.06 : 0.015), 6000, 6000, highPass: true);

    public void Clap(double start, double amp = 0.4)
    {
        for (var i = 0; i < 3; i++) Noise(start + i * 0.011, 0, amp * (i == 2 ? 1 : 0.6), Envelope.Perc(0.001, i == 2 ? 0.05 : 0.01), 2500, 1500);
    }

    // ---- finishing ----

    /// <summary>Scales the buffer so its loudest sample is <paramref name="peak"/>.</summary>
    public void Normalize(double peak)
    {
        var max = 0f;
        foreach (var s in Samples) max = Math.Max(max, Math.Abs(s));
        if (max <= 0) return;
        var g = (float)(peak / max);
        for (var i = 0; i < Samples.Length; i++) Samples[i] *= g;
    }

    /// <summary>Short fades at both ends so an effect starts and ends at rest (not for loops).</summary>
    public void FadeEdges(double seconds = 0.004)
    {
        var n = Math.Min(Samples.Length / 2, (int)(seconds * Rate));
        for (var i = 0; i < n; i++)
        {
            var g = (float)i / n;
            Samples[i] *= g;
            Samples[^(i + 1)] *= g;
        }
    }

    /// <summary>A gentle tanh saturation: glues a mix together and keeps peaks round.</summary>
    public void Saturate(double drive)
    {
        var norm = Math.Tanh(drive);
        for (var i = 0; i < Samples.Length; i++) Samples[i] = (float)(Math.Tanh(Samples[i] * drive) / norm);
    }

    /// <summary>Frequency of a MIDI note number (69 is A at 440 Hz).</summary>
    public static double Midi(double note) => 440 * Math.Pow(2, (note - 69) / 12);

    private void Add(int index, double value)
    {
        if (index < 0) return;
        if (index >= Samples.Length)
        {
            if (!Loop) return;
            index %= Samples.Length;
        }
        Samples[index] += (float)value;
    }

    private static double Osc(Wave wave, double phase) => wave switch
    {
        Wave.Sine => Math.Sin(2 * Math.PI * phase),
        Wave.Triangle => phase < 0.5 ? 4 * phase - 1 : 3 - 4 * phase,
        Wave.Square => phase < 0.5 ? 0.7 : -0.7,
        Wave.Pulse => phase < 0.25 ? 0.9 : -0.3,
        Wave.Saw => (2 * phase - 1) * 0.7,
        _ => 0,
    };
}
