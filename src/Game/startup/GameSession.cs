using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using OwnFramework.UI;

namespace Game;

/// <summary>
/// One run of the game: it owns the managers, services and models the game holds one of. The
/// start-up makes it, a new engine run drops it, and the accessors the game's code reads
/// (<c>Player.Instance</c>, <c>MapManager.Instance</c> …) forward to it.
/// <para>
/// A test that needs a stand-in puts it into the session before it boots the game, for example
/// <c>GameSession.Current.Set&lt;INetworkTime&gt;(fake)</c> after making its engine host.
/// </para>
/// </summary>
public sealed partial class GameSession : SessionScope
{
    /// <summary>This run's session; made on first use.</summary>
    public static new GameSession Current => (GameSession)SessionScope.Current;

    /// <summary>A session with the game's side of the framework: its screens, windows, badges, texts and pictures.</summary>
    public GameSession()
    {
        Set<IScreenHost>(new GameScreens());
        Set<IBadgeHost>(new GameBadges());
        Set<IBadgeCountStore>(new PlayerBadgeCounts());
        Set<ILocalizationHost>(new GameTexts());
        Set<ISpriteSource>(new GameSprites());
        Set<IWindowHost>(new GameWindows());
    }

    [ModuleInitializer]
    [SuppressMessage("Usage", "CA2255", Justification = "The game's sessions must be the ones any first look-up makes.")]
    internal static void UseGameSessions() => Factory = () => new GameSession();
}
