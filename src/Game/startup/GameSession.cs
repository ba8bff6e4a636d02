using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using OwnFramework.UI;
using Game.Core;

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
    // ---- the main managers ----

    /// <summary>The scene-root holder: UI roots, the event bus, the scene switches.</summary>
    public Global Global => Global.Inst;

    /// <summary>The save and goods service.</summary>
    public DataManager Data => DataManager.Instance;

    /// <summary>The player record; made and loaded on first use.</summary>
    public Player Player => Player.Instance;

    /// <summary>The shop's map: furniture, people and their saved state.</summary>
    public MapManager Map => MapManager.Instance;

    /// <summary>The screen manager.</summary>
    public OwnFramework.UI.UIManager Screens => OwnFramework.UI.UIManager.Instance;

    /// <summary>The older view manager.</summary>
    public Game.UI.UIManager Views => Game.UI.UIManager.Instance;

    // ---- the clock and the per-frame runners ----

    /// <summary>The timers and the clock; made on its kept scene object on first use.</summary>
    public TimeManager Time => TimeManager.Kept(TimeManager.ObjectName);

    /// <summary>The routine runner; made on its kept scene object on first use.</summary>
    public CoroutineManager Coroutines => CoroutineManager.Kept(CoroutineManager.ObjectName);

    /// <summary>The named count-downs run as routines; made on their kept scene object on first use.</summary>
    public CoroutineMgr RoutineCountdowns => CoroutineMgr.Kept(CoroutineMgr.ObjectName);

    /// <summary>The named per-frame count-downs; made on their kept scene object on first use.</summary>
    public CountdownMgr Countdowns => CountdownMgr.Kept(CountdownMgr.ObjectName);

    /// <summary>The deferred actions, or null before start-up makes them.</summary>
    public DelayActionManager? DelayActions => Find<DelayActionManager>();

    // ---- scene services ----

    /// <summary>The effect templates and their copies, on the active object "EffectManager".</summary>
    public EffectManager Effects => EffectManager.OnHolder(EffectManager.ObjectName);

    /// <summary>The skeleton animation helper, on the active object "SkeletonAnimationManager".</summary>
    public SkeletonAnimationManager SkeletonAnimations => SkeletonAnimationManager.OnHolder(SkeletonAnimationManager.ObjectName);

    /// <summary>The music and sound player, or null before start-up makes it.</summary>
    public AudioManager? Audio => Find<AudioManager>();

    // ---- services ----

    /// <summary>The handlers the host's ad and purchase callbacks run.</summary>
    public AdManager Ads => Get<AdManager>();

    // ---- badges and texts ----

    /// <summary>The badge tree, or null before start-up builds it.</summary>
    public Game.UI.RedPointSystems? RedPoints => Find<Game.UI.RedPointSystems>();

    /// <summary>The main screen's badge flags, made with their start values on first use.</summary>
    public RedDot.MainRedDotManager MainRedDots => Get<RedDot.MainRedDotManager>();

    /// <summary>The badge checks by kind.</summary>
    public RedDot.RedDotManager RedDots => Get<RedDot.RedDotManager>();

    /// <summary>The id-matched texts and images a language change refills.</summary>
    public Game.UI.LanguageMatchManager LanguageMatches => Get<Game.UI.LanguageMatchManager>();

    [ModuleInitializer]
    [SuppressMessage("Usage", "CA2255", Justification = "The game's sessions must be the ones any first look-up makes.")]
    internal static void UseGameSessions() => Factory = () => new GameSession();
}
