using Game.Venues;

namespace Game.Battle;

/// <summary>
/// Where the war preparation and the arena meet the war scene and the dojo: the session holds one. A
/// started war hands its parameters to the director (<see cref="WarCtrl.StartWar"/>) and raises
/// <see cref="StreetWarStarted"/> or <see cref="ArenaWarStarted"/>; the dojo's rows and screens are
/// reached through the look-ups below.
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

    /// <summary>Seconds after the dojo's screens hide before its camera rests for the war.</summary>
    public const float DojoCameraOffSeconds = 0.2f;

    /// <summary>The war screen was opened for a war type.</summary>
    public event Action<int>? WarScreenOpened;

    /// <summary>Opens the war screen for a war type.</summary>
    public void OpenWarScreen(int warType)
    {
        OwnFramework.UI.UIManager.Instance.GetController<WarCtrl>()?.OpenWindow((EWarType)warType);
        WarScreenOpened?.Invoke(warType);
    }

    /// <summary>The dojo task row of an id, or none.</summary>
    public DojoData? FindDojoTask(int id) => ConfigManager.GetConfig<DojoLevelConfig>()?.GetDojoData(id);

    /// <summary>The enemies a daily dojo task stored (fight value, kinds, counts), or none.</summary>
    public DailyWarEnemies? FindDailyEnemies(int id)
    {
        var map = OwnFramework.UI.UIManager.Instance.GetController<DaoChangMapController>();
        if (map == null || !map.model.dailyTaskDic.TryGetValue(id, out var task)) return null;
        return new DailyWarEnemies(task.combat, task.listEnemyID.ToList(), task.listEnemyNum.ToList());
    }

    /// <summary>Hides the dojo's task detail, task map and boxing hall while a war runs; the dojo's camera rests a moment later.</summary>
    public void HideDojoViews()
    {
        var screens = OwnFramework.UI.UIManager.Instance;
        var map = screens.GetController<DaoChangMapController>();
        map?.CloseTaskPanel();
        map?.view?.gameObject.SetActive(false);
        screens.GetController<BoxingCtrl>()?.view?.gameObject.SetActive(false);
        GameSession.Current.Time.StartDelay(DojoCameraOffSeconds,
            () => MapManager.Instance?.worldController?.changController?.UpdateCameraState(false));
    }

    public void RaiseStreetWar(StreetWarParams p)
    {
        WarCtrl.StartWar(EWarType.Street, d => d.initMapParams(p.sceneId, p.playerRoleIds.ToList(), p.weaponIds.ToList(), p.leaderId,
            p.brotherNum, p.brotherWeaponId, p.fightValue, p.bgName, p.enemyIds, p.enemyNums));
        StreetWarStarted?.Invoke(p);
    }

    public void RaiseArenaWar(ArenaWarParams p)
    {
        WarCtrl.StartWar(EWarType.JJC, d => d.initMapParams3V3(p.teamIds, p.teamWeaponIds, p.teamFight, p.rivalIds, p.rivalWeaponIds,
            p.rivalFight, p.sceneName, p.extra as List<int>, p.last));
        ArenaWarStarted?.Invoke(p);
    }
}

/// <summary>The enemies of a daily dojo task: their fight value, kinds and counts.</summary>
public sealed record DailyWarEnemies(int combat, List<int> enemyIds, List<int> enemyNums);
