namespace Game.Shop;

/// <summary>
/// The six gun showcases as the shop uses them: the gun shown for each shooting stand (a cache of the
/// map save's stand records) and the guns on show, from which customers pick the gun they want.
/// </summary>
public class PickGunUIModel : OwnFramework.UI.BaseUIModel
{
    /// <summary>The default gun every new stand gets; never offered in the picker.</summary>
    public const int DefaultGun = 1;

    /// <summary>The showcases laid out.</summary>
    public int showcaseCount = 6;
    /// <summary>Stand number → the gun shown there.</summary>
    public readonly Dictionary<int, MenuData> gunByStand = new();
    /// <summary>The guns on show, without duplicates, in order of first placement.</summary>
    public readonly List<MenuData> gunsOnShow = new();

    public override void SetController(OwnFramework.UI.BaseUIController uiController)
    {
        base.SetController(uiController);
        // The cache follows the map record: rebuilt when it loads, and a stand at a time as guns are put up.
        var world = WorldEvents.Current;
        world.MapLoaded -= OnMapLoaded;
        world.MapLoaded += OnMapLoaded;
        world.StandGunChanged -= OnStandGunChanged;
        world.StandGunChanged += OnStandGunChanged;
        SetDic();
    }

    private void OnStandGunChanged(int stand, int gun) => RePickGunDatas(stand, gun);

    private void OnMapLoaded()
    {
        SetDic();
        NoteIdleShowcase();
    }

    /// <summary>
    /// At load: an open showcase still holding the default gun while the player owns another gun means a
    /// gun is waiting to go on show, so the new-gun sign stands. Records written before the sign existed
    /// never set it for guns got back then; the rule is the showcase's own red dot.
    /// </summary>
    private void NoteIdleShowcase()
    {
        var player = Player.Instance;
        if (player.isPickGunHint || !HasIdleShowcase()) return;
        player.isPickGunHint = true;
        MapManager.Instance.worldController?.RefreshPickGunHint();
        ServiceSave.PlayerChanged();
    }

    /// <summary>Whether an open showcase shows the default gun while an owned gun other than it is off show.</summary>
    public bool HasIdleShowcase()
    {
        var stands = MapManager.Instance.MapData?.shootingStandList?.Count ?? 0;
        var open = Math.Min(stands, showcaseCount);
        var idle = gunByStand.Any(p => p.Key <= open && p.Value.MenuID == DefaultGun);
        return idle && HaveGun().Any(g => g.MenuID != DefaultGun);
    }

    /// <summary>Rebuilds the cache from the map save's stand records, in saved order.</summary>
    public void SetDic()
    {
        gunByStand.Clear();
        gunsOnShow.Clear();
        var records = MapManager.Instance.MapData?.pickGunDatas;
        if (records == null) return;
        foreach (var r in records)
            if (r != null) RePickGunDatas(r.shootId, r.gunId);
    }

    /// <summary>Records the gun of a goods id on a stand (an id not in the goods table is logged and ignored).</summary>
    public void RePickGunDatas(int shootId, int gunId)
    {
        var row = ConfigManager.GetConfig<MenuConfig>()?.GetInfoByID(gunId);
        if (row == null)
        {
            Debug.LogError("枪械不存在: " + gunId.ToString(System.Globalization.CultureInfo.InvariantCulture));
            return;
        }
        RePickGunDatas(shootId, row);
    }

    /// <summary>
    /// Records a gun on a stand. A stand's old gun leaves the show list when the new gun is not shown on
    /// any stand yet (even if another stand still shows the old one), and stays when the new gun is
    /// already shown elsewhere.
    /// </summary>
    public void RePickGunDatas(int shootId, MenuData row)
    {
        // A stand past the showcases has no showcase: its gun counts in the forecast but is not on show.
        if (shootId > showcaseCount)
        {
            gunByStand[shootId] = row;
            return;
        }
        if (gunByStand.TryGetValue(shootId, out var old))
        {
            if (!ShownOnAShowcase(row)) gunsOnShow.Remove(old);
            if (!gunsOnShow.Contains(row)) gunsOnShow.Add(row);
            gunByStand[shootId] = row;
            return;
        }
        gunByStand[shootId] = row;
        if (!gunsOnShow.Contains(row)) gunsOnShow.Add(row);
    }

    /// <summary>Whether a showcase (a stand up to <see cref="showcaseCount"/>) shows the gun.</summary>
    private bool ShownOnAShowcase(MenuData row) => gunByStand.Any(p => p.Key <= showcaseCount && p.Value == row);

    /// <summary>The owned guns, in the player's order, less those on show.</summary>
    public List<MenuData> HaveGun()
    {
        var table = ConfigManager.GetConfig<MenuConfig>();
        var result = new List<MenuData>();
        if (table == null) return result;
        foreach (var owned in Player.Instance.menuDatas)
        {
            var row = owned != null ? table.GetInfoByID(owned.id) : null;
            if (row != null && !gunsOnShow.Contains(row) && !result.Contains(row)) result.Add(row);
        }
        return result;
    }
}
