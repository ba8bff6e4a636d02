using Game.UI;

namespace Game;

/// <summary>
/// The services through which the game reads what lies outside the part asking: the network, the
/// dojo's own save, the start-up's version record, the player's compensation mark, the goods draws,
/// the screens the idle watcher reads. Each is made with the game's own implementation on first use;
/// a test sets a stand-in after it makes its engine host, and the next run starts from the defaults.
/// </summary>
public sealed partial class GameSession
{
    private Random? _goodsRandom;

    public GameSession()
    {
        // The badge tree lives in the feature-free layer and finds its saved counts by their interface.
        Set<IBadgeCountStore>(new PlayerBadgeCounts());
    }

    /// <summary>The membership's network time.</summary>
    public INetworkTime NetworkTime
    {
        get => Get<INetworkTime>(() => new WebNetworkTime());
        set => Set(value);
    }

    /// <summary>The dojo's task chain, as the new-store tasks read it.</summary>
    public IDojoProgress DojoProgress
    {
        get => Get<IDojoProgress>(() => new FirstDojoTask());
        set => Set(value);
    }

    /// <summary>The installation's version record and first-run flag (the game manager's).</summary>
    public IInstallVersion InstallVersion
    {
        get => Get<IInstallVersion>(() => new GameManagerVersion());
        set => Set(value);
    }

    /// <summary>The player record's compensation mark.</summary>
    public IPlayerCompensation Compensation
    {
        get => Get<IPlayerCompensation>(() => new PlayerCompensation());
        set => Set(value);
    }

    /// <summary>The generator of the goods service's draws; the shared generator unless a test sets one.</summary>
    public Random GoodsRandom
    {
        get => _goodsRandom ?? RandomSource.Generator;
        set => _goodsRandom = value;
    }

    /// <summary>The screens the idle watcher reads and the hints it shows.</summary>
    public IIdleScreens IdleScreens
    {
        get => Get<IIdleScreens>(() => new GameIdleScreens());
        set => Set(value);
    }
}
