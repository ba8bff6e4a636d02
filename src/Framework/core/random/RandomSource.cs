namespace Game.Core;

/// <summary>
/// The game's one source of random draws. Tests install a seeded or scripted generator.
/// </summary>
public static class RandomSource
{
    /// <summary>The number of steps of a float draw; a draw of all steps gives the upper end.</summary>
    internal const int UnitSteps = 1 << 24;

    /// <summary>The generator behind every draw.</summary>
    public static Random Generator { get; set; } = Random.Shared;

    /// <summary>A uniform integer from <paramref name="min"/> up to but not including <paramref name="max"/>; <paramref name="min"/> for an empty range.</summary>
    public static int Range(int min, int max) => max <= min ? min : Generator.Next(min, max);

    /// <summary>A uniform 64-bit integer from <paramref name="min"/> up to but not including <paramref name="max"/>; <paramref name="min"/> for an empty range.</summary>
    public static long Range(long min, long max) => max <= min ? min : Generator.NextInt64(min, max);

    /// <summary>A uniform float from <paramref name="min"/> to <paramref name="max"/>, both ends included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Unit();

    /// <summary>A uniform float from 0 to 1, both ends included.</summary>
    public static float Unit() => Generator.Next(0, UnitSteps + 1) / (float)UnitSteps;
}
