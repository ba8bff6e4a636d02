using System.Runtime.CompilerServices;

namespace Game.Tests;

/// <summary>
/// Every headless engine a test starts comes with the game's random source seeded the same way, so a
/// test draws the same numbers on every run and in every build configuration. A test that needs other
/// draws installs its own (<see cref="core.ScriptedRandom"/>).
/// </summary>
internal static class SeededRandom
{
    public const int Seed = 20261230;

    [ModuleInitializer]
    internal static void Install()
    {
        RandomSource.Generator = new Random(Seed);
        EngineHost.ResetHooks += () => RandomSource.Generator = new Random(Seed);
    }
}
