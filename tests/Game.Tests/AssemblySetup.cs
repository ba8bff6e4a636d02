using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

// Engine state is process-wide (one scene, one clock), so tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

/// <summary>
/// The game's module decides which session a first look-up makes. A test may touch the framework
/// (which keeps the session scope) before any game type, so the game's module is started first.
/// </summary>
internal static class GameModuleSetup
{
    [ModuleInitializer]
    [SuppressMessage("Usage", "CA2255", Justification = "Every test must see the game's sessions, whichever it touches first.")]
    internal static void StartGameModule()
    {
        RuntimeHelpers.RunModuleConstructor(typeof(Game.GameSession).Module.ModuleHandle);
        // The tests' data folders are thrown away: their saves need not wait for the disk itself.
        Engine.DiskFileSystem.WaitsForTheDisk = false;
        // A new player of a test run starts past the main tutorial, in the shop its opening steps leave;
        // the tutorial's own plays start it (StartScreensGame with its tutorial on).
        Game.Core.LaunchOptions.SkipMainTutorialByDefault = true;
    }
}
