namespace AssetGen.Sounds;

/// <summary>A small seeded random source (xorshift), so every run draws the same numbers.</summary>
public sealed class Rng
{
    private ulong _state;

    public Rng(string seed)
    {
        // FNV-1a over the text: a stable seed, unlike string hash codes.
        var h = 14695981039346656037UL;
        foreach (var c in seed)
        {
            h ^= c;
            h *= 1099511628211UL;
        }
        _state = h == 0 ? 0x9E3779B97F4A7C15UL : h;
    }

    public ulong NextULong()
    {
        _state ^= _state << 13;
        _state ^= _state >> 7;
        _state ^= _state << 17;
        return _state;
    }

    /// <summary>Uniform in [0, 1).</summary>
    public double NextDouble() => (NextULong() >> 11) * (1.0 / (1UL << 53));

    /// <summary>Uniform in [-1, 1).</summary>
    public double NextSigned() => NextDouble() * 2 - 1;

    /// <summary>Uniform integer in [0, count).</summary>
    public int Next(int count) => (int)(NextDouble() * count);
}
