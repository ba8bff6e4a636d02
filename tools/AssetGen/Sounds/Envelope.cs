namespace AssetGen.Sounds;

/// <summary>
/// How loud a sound is over time: a linear attack, a decay to the sustain level while the note is
/// held, then a release to silence. A percussive envelope decays exponentially instead.
/// </summary>
public sealed class Envelope
{
    private readonly double _attack, _decay, _sustain, _release;
    private readonly bool _percussive;

    private Envelope(double attack, double decay, double sustain, double release, bool percussive)
    {
        _attack = Math.Max(attack, 0.001);
        _decay = Math.Max(decay, 0.001);
        _sustain = sustain;
        _release = Math.Max(release, 0.001);
        _percussive = percussive;
    }

    public static Envelope Adsr(double attack, double decay, double sustain, double release) => new(attack, decay, sustain, release, false);

    /// <summary>A hit: quick attack, then falls by e every <paramref name="decay"/> seconds.</summary>
    public static Envelope Perc(double attack, double decay) => new(attack, decay, 0, 0, true);

    /// <summary>Seconds the sound lasts for a note held <paramref name="held"/> seconds.</summary>
    public double Length(double held) => _percussive ? _attack + _decay * 7 : held + _release;

    public double Gain(double t, double held)
    {
        if (t < 0) return 0;
        if (t < _attack) return t / _attack;
        if (_percussive)
        {
            // Shifted so the tail reaches exactly zero at its end.
            var floor = Math.Exp(-7);
            var g = Math.Exp(-(t - _attack) / _decay);
            return g <= floor ? 0 : (g - floor) / (1 - floor);
        }
        double level;
        if (t < _attack + _decay) level = 1 - (1 - _sustain) * (t - _attack) / _decay;
        else level = _sustain;
        if (t < held) return level;
        var atRelease = held < _attack ? held / _attack : held < _attack + _decay ? 1 - (1 - _sustain) * (held - _attack) / _decay : _sustain;
        var r = (t - held) / _release;
        return r >= 1 ? 0 : atRelease * (1 - r);
    }
}
