using Game.Venues;

namespace Game.Battle;

/// <summary>
/// Where the war preparation and the arena meet the war scene and the dojo: the session holds one. The
/// preparation and the arena raise <see cref="StreetWarStarted"/> and <see cref="ArenaWarStarted"/> with
/// the director's parameters and ask for the war screen through <see cref="OpenWarScreen"/>; the dojo's
/// rows and screens are reached through the look-ups below, which the dojo fills in.
/// </summary>
public sealed class WarHandOff
{
    /// <summary>The war type the war screen opens with for a street war.</summary>
    public const int StreetWarType = 0;
    /// <summary>The war type of an arena fight.</summary>
    public const int ArenaWarType = 1;

    /// <summary>A street war was started with these parameters.</summary>
    public event Action<StreetWarParams>? StreetWarStarted;

    /// <summary>An arena fight was started with these parameters.</summary>
    public event Action<ArenaWarParams>? ArenaWarStarted;

    /// <summary>Opens the war screen for a war type; by default it only says so in the log.</summary>
    public Action<int> OpenWarScreen = warType => Debug.Log("war screen: a war of type " + warType + " starts");

    /// <summary>The dojo task row of an id, or none.</summary>
    public Func<int, DojoData?> FindDojoTask = _ => null;

    /// <summary>The enemies a daily dojo task stored (fight value, kinds, counts), or none.</summary>
    public Func<int, DailyWarEnemies?> FindDailyEnemies = _ => null;

    /// <summary>Hides the dojo's task detail, task map and boxing hall while a war runs.</summary>
    public Action HideDojoViews = () => { };

    public void RaiseStreetWar(StreetWarParams p) => StreetWarStarted?.Invoke(p);

    public void RaiseArenaWar(ArenaWarParams p) => ArenaWarStarted?.Invoke(p);
}

/// <summary>The enemies of a daily dojo task: their fight value, kinds and counts.</summary>
public sealed record DailyWarEnemies(int combat, List<int> enemyIds, List<int> enemyNums);
