namespace Game.Tests.core;

/// <summary>
/// A generator that answers the scripted draws first (each as an offset from the range's lower end,
/// clamped into the range), then seeded ones. Installed as the game's random source while it lives.
/// </summary>
public sealed class ScriptedRandom : Random, IDisposable
{
    private readonly Queue<long> _script;
    private readonly Random _previous = RandomSource.Generator;

    public ScriptedRandom(params long[] offsets) : base(1234)
    {
        _script = new Queue<long>(offsets);
        RandomSource.Generator = this;
    }

    /// <summary>Queues a float draw of exactly <paramref name="fraction"/> of its range (0 to 1, both ends).</summary>
    public ScriptedRandom ThenUnit(double fraction)
    {
        _script.Enqueue((long)Math.Round(fraction * (1 << 24)));
        return this;
    }

    public override int Next(int minValue, int maxValue) =>
        _script.TryDequeue(out var offset) ? (int)Math.Clamp(minValue + offset, minValue, Math.Max(minValue, maxValue - 1)) : base.Next(minValue, maxValue);

    public override long NextInt64(long minValue, long maxValue) =>
        _script.TryDequeue(out var offset) ? Math.Clamp(minValue + offset, minValue, Math.Max(minValue, maxValue - 1)) : base.NextInt64(minValue, maxValue);

    public void Dispose() => RandomSource.Generator = _previous;
}
