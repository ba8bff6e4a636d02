using System.Globalization;
using Game.Services;
using Game.Tutorial;
using OwnFramework.UI;

namespace Game.Shop;

/// <summary>
/// The wear of the shooting stands: every counted test shot adds to its stand's count, and past 150 shots
/// a stand may break (never more than half the stands at once). A broken stand is avoided by customers
/// until it is repaired: free over ten minutes on a persistent timer, or at once for diamonds or an ad.
/// The counts and the broken list live in the map record, the repair timers in the timer record.
/// </summary>
public class ShootingStandUIModel : BaseUIModel
{
    /// <summary>Stand wear counts only with at least this many stands…</summary>
    public const int MinStands = 3;
    /// <summary>…and with this furniture placed.</summary>
    public const int WearFurnitureId = 76;
    public const int FreeRepairSeconds = 600;
    public const string TimerPrefix = "fix";
    public const string TickEventPrefix = "FixShoot";
    public const string FirstBreakKey = "badShoots";
    public const string GuideFixIconEvent = "ClickGunStand";

    /// <summary>The length of a free repair, in seconds.</summary>
    public int repairSeconds = FreeRepairSeconds;
    /// <summary>The stand the repair screen and the repair timer refer to.</summary>
    public Efacility curStand;

    public override void SetController(BaseUIController uiController)
    {
        base.SetController(uiController);
        var world = WorldEvents.Current;
        world.StandShot -= OnStandShot;
        world.StandShot += OnStandShot;
    }

    /// <summary>A customer's test shots wear the stand by one.</summary>
    private void OnStandShot(Efacility stand) => AddShootingMar(stand, 1);

    private static MapSaveData? Map => MapManager.Instance.MapData;

    /// <summary>Shots since the last repair, one record per stand (the map record's list).</summary>
    public List<ShootingMar> shootingMars => Map?.shootingMars ?? new List<ShootingMar>();

    /// <summary>The broken stands in order of breaking (the map record's list).</summary>
    public List<Efacility> badShoots => Map?.badShoots ?? new List<Efacility>();

    public static string TimerName(Efacility stand) => TimerPrefix + stand;

    public static string TickEvent(Efacility stand) => TickEventPrefix + stand;

    /// <summary>
    /// Counts shots at a stand and rolls for a break; false (nothing counted) with fewer than three stands,
    /// without furniture 76, or while the membership runs.
    /// </summary>
    public bool AddShootingMar(Efacility stand, int n)
    {
        var map = Map;
        if (map == null || map.shootingStandList.Count < MinStands || !map.FurnitureIdList.Contains(WearFurnitureId)) return false;
        if (ShopMonthUIController.GetCurrentState() != EMonthCardState.unpurchased) return false;
        var mar = CountOf(map, stand);
        if (mar != null) mar.num += n;
        else
        {
            mar = new ShootingMar { name = stand, num = n };
            map.shootingMars.Add(mar);
            MapManager.Instance.SaveMapDataNow();
        }
        DecideRepair(mar);
        return true;
    }

    /// <summary>The shot count of a stand, looked up without a search callback: every paid shot counts.</summary>
    private static ShootingMar? CountOf(MapSaveData map, Efacility stand)
    {
        foreach (var m in map.shootingMars)
            if (m != null && m.name == stand) return m;
        return null;
    }

    /// <summary>The break chance in percent after n counted shots.</summary>
    public static int BreakChance(int n) => n switch
    {
        <= 150 => 0,
        151 => 100,
        <= 200 => 5,
        201 => 100,
        < 300 => 10,
        _ => 100,
    };

    /// <summary>The breaking roll on a stand's count; true when the stand broke.</summary>
    public bool DecideRepair(ShootingMar mar)
    {
        var map = Map;
        if (map == null) return false;
        // A chance of 0 or 100 decides without a roll.
        var chance = BreakChance(mar.num);
        if (chance <= 0) return false;
        if (chance < 100 && RandomSource.Generator.Next(1, 101) > chance) return false;
        if (map.badShoots.Count >= map.shootingStandList.Count / 2 || map.badShoots.Contains(mar.name)) return false;
        map.badShoots.Add(mar.name);
        MapManager.Instance.SaveMapDataNow();
        var icon = MapManager.Instance.worldController?.ShootBad(mar.name, FreeRepairSeconds);
        UmManager.Instance.EventDic("Event_ShootMalfunction", 1);
        if (!Player.Instance.IsFirstActive(FirstBreakKey) && icon != null) GuideModel.Instance.ResetTf(GuideFixIconEvent, icon.transform);
        Debug.Log(string.Format(CultureInfo.InvariantCulture, "{0}损坏：{1}", mar.name, mar.num));
        return true;
    }

    /// <summary>
    /// Restores the broken stands at map start, each once: a repair that ended while the game was closed
    /// is finished (without the effect), a running one shows its time left and counts on, an unrepaired
    /// one shows its icon.
    /// </summary>
    public void Init()
    {
        var timers = GameSession.Current.Time;
        foreach (var stand in badShoots.ToList())
        {
            curStand = stand;
            var name = TimerName(stand);
            if (timers.GetTimer(name) != null)
            {
                var left = timers.LastTime(name);
                if (left < 1)
                {
                    FixOver(stand);
                    continue;
                }
                MapManager.Instance.worldController?.ShootBad(stand, left);
                DoFix();
            }
            else MapManager.Instance.worldController?.ShootBad(stand, FreeRepairSeconds);
        }
    }

    /// <summary>Starts the free repair of <see cref="curStand"/>, or re-attaches a running one's handlers.</summary>
    public void DoFix()
    {
        var stand = curStand;
        var tick = TickEvent(stand);
        GameSession.Current.Time.AddTimeEvent(TimerName(stand), repairSeconds, ETime.PreInterva,
            args => Global.Inst?.GameEvent?.DispatchEvent(tick, args),
            _ =>
            {
                FixOver(stand);
                FixOverEffect(stand);
            }, 0f, 1f);
    }

    /// <summary>The stand is repaired: its count starts again, it leaves the broken list and its timer goes.</summary>
    public void FixOver(Efacility stand)
    {
        var map = Map;
        if (map != null)
        {
            var mar = map.shootingMars.Find(m => m != null && m.name == stand);
            if (mar != null) mar.num = 0;
            map.badShoots.Remove(stand);
            MapManager.Instance.SaveMapDataNow();
        }
        GameSession.Current.Time.RemoveTimer(TimerName(stand));
    }

    /// <summary>The repair's end on the map: the fix icon goes and the stand plays the level-up effect.</summary>
    public void FixOverEffect(Efacility stand)
    {
        var manager = MapManager.Instance;
        var world = manager.worldController;
        world?.DesShootBad(stand);
        if (world == null || Map == null || !Map.FurnitureDataDic.TryGetValue((int)stand, out var row)) return;
        world.facilityDic.TryGetValue(stand.ToString(), out var go);
        var sprite = go != null ? go.GetComponentInChildren<SpriteRenderer>(true)?.sprite : null;
        manager.AddLvUpEffect(row, stand.ToString(), sprite, true);
    }

    /// <summary>Whole seconds left of the repair of <see cref="curStand"/>; 600 when none runs.</summary>
    public int GetCurTime()
    {
        var name = TimerName(curStand);
        return GameSession.Current.Time.GetTimer(name) != null ? (int)GameSession.Current.Time.LastTime(name) : FreeRepairSeconds;
    }

    /// <summary>The diamond price of an instant repair with that many seconds left: from 10 down to 6.</summary>
    public static int DiamondCost(int seconds) => (int)Math.Ceiling(seconds / (double)FreeRepairSeconds * 5) + 5;
}
