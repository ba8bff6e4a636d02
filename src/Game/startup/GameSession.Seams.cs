using Game.UI;

namespace Game;

/// <summary>
/// The services through which the game reads what lies outside the part asking: the network, the
/// dojo's own save, the start-up's version record, the player's compensation mark, the goods draws,
/// the screens the idle watcher reads. Each is made with the game's own implementation on first use;
/// a test puts a stand-in in its place (<c>Set&lt;INetworkTime&gt;(fake)</c>) after it makes its engine
/// host, and the next run starts from the defaults.
/// </summary>
public sealed partial class GameSession
{
    private Random? _goodsRandom;

    /// <summary>The membership's network time.</summary>
    public INetworkTime NetworkTime => Get<INetworkTime>(() => new WebNetworkTime());

    /// <summary>The dojo's task chain, as the new-store tasks read it.</summary>
    public IDojoProgress DojoProgress => Get<IDojoProgress>(() => new FirstDojoTask());

    /// <summary>The installation's version record and first-run flag (the game manager's).</summary>
    public IInstallVersion InstallVersion => Get<IInstallVersion>(() => new GameManagerVersion());

    /// <summary>The player record's compensation mark.</summary>
    public IPlayerCompensation Compensation => Get<IPlayerCompensation>(() => new PlayerCompensation());

    /// <summary>The generator of the goods service's draws; the shared generator unless a test sets one.</summary>
    public Random GoodsRandom
    {
        get => _goodsRandom ?? RandomSource.Generator;
        set => _goodsRandom = value;
    }

    /// <summary>Where the war preparation and the arena hand over to the war scene and reach the dojo.</summary>
    public Game.Battle.WarHandOff WarHandOff => Get<Game.Battle.WarHandOff>();

    /// <summary>The daily quotas of the timed special customers that a new day hands to the player record.</summary>
    public Game.Save.TimedCustomerQuotas TimedCustomerQuotas => Get<Game.Save.TimedCustomerQuotas>();

    /// <summary>The screens the idle watcher reads and the hints it shows.</summary>
    public IIdleScreens IdleScreens => Get<IIdleScreens>(() => new GameIdleScreens());
}
