using System.Globalization;

namespace Game.Shop;

/// <summary>
/// The goods menu: the list the goods screens show (the player's own entries, the same objects, then
/// every gun not owned at level 0 in table order), level queries, the fit-out badge and the daily roll
/// of the three hot guns.
/// </summary>
public class MenuModel : BaseModel
{
    public const int MaxLevel = 3;
    /// <summary>The hour of the day key of the hot-gun roll.</summary>
    public const int DayKeyHour = 5;

    /// <summary>The menu list.</summary>
    public List<ToolsData> menuList = new();

    public override void SetController(BaseController ctrl)
    {
        base.SetController(ctrl);
        DataInit();
    }

    public override void DataInit()
    {
        InitItmesData();
        InitEveryGunData();
    }

    private static MenuConfig? Table => ConfigManager.GetConfig<MenuConfig>();

    /// <summary>Rebuilds the menu list.</summary>
    public void InitItmesData()
    {
        menuList.Clear();
        var player = Player.Instance;
        menuList.AddRange(player.menuDatas);
        var rest = Table?.infos.ToList() ?? new List<MenuData>();
        foreach (var owned in player.menuDatas)
        {
            var i = rest.FindIndex(r => r.MenuID == owned.id);
            if (i >= 0) rest.RemoveAt(i);
        }
        foreach (var row in rest) menuList.Add(new ToolsData(row.MenuID, 0));
    }

    /// <summary>The level of the first menu-list entry of a gun, 0 when none.</summary>
    public int GetMenuLvByID(int id) => menuList.FirstOrDefault(m => m.id == id)?.num ?? 0;

    /// <summary>Sets the level of the first menu-list entry of a gun.</summary>
    public void RefreshAllMenuData(int id, int level)
    {
        var entry = menuList.FirstOrDefault(m => m.id == id);
        if (entry != null) entry.num = level;
    }

    /// <summary>Removes the first entry of a gun that is at level 0.</summary>
    public void RemoveMenuDataByID(int id)
    {
        var i = menuList.FindIndex(m => m.id == id && m.num == 0);
        if (i >= 0) menuList.RemoveAt(i);
    }

    /// <summary>The popularity and money the next level of a gun at a level needs (min(3, level + 1)).</summary>
    public static (double popularity, double cost)? NextNeed(int id, int level)
    {
        var row = Table?.GetInfoByID(id);
        if (row == null) return null;
        var n = Math.Min(MaxLevel, level + 1);
        if (n >= row.LvParams.Count) return null;
        var cell = row.LvParams[n];
        if (!CommonFunction.TryPiece('|', cell, 1, out var popularity) || !CommonFunction.TryPiece('|', cell, 2, out var cost)) return null;
        return (double.Parse(popularity, provider: CultureInfo.InvariantCulture), double.Parse(cost, provider: CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// The fit-out badge: on at the first entry whose next level the player can pay and reach (below
    /// level 3); until then, on while any furniture can be bought.
    /// </summary>
    public void CheckMenuRedDot(object[] args)
    {
        var player = Player.Instance;
        foreach (var entry in menuList)
        {
            var need = NextNeed(entry.id, entry.num);
            if (need is { } n && player.PopularityNum >= n.popularity && n.cost <= player.totalMoney && entry.num < MaxLevel)
            {
                player.SetRedDotData(RedDot.RedDotType.Fit, true);
                return;
            }
            var table = ConfigManager.GetConfig<DecorationDataConfig>();
            player.SetRedDotData(RedDot.RedDotType.Fit, table != null && table.decorationsToInitialIdCanRedPointDic.Count > 0);
        }
    }

    /// <summary>The day key of a local time: today's date at 05:00 as Unix seconds of the same local clock.</summary>
    public static long DayKey(DateTime local) =>
        (long)(new DateTime(local.Year, local.Month, local.Day, DayKeyHour, 0, 0) - new DateTime(1970, 1, 1)).TotalSeconds;

    /// <summary>
    /// Rolls today's three hot guns once a day while they are switched on: a random owned gun, then the
    /// next two gun ids above the highest owned one (a random owned gun where the table has none).
    /// </summary>
    public void InitEveryGunData()
    {
        var player = Player.Instance;
        if (!player.IsOpenEveryGun) return;
        var key = DayKey(Time.LocalNow);
        if (key == player.EveryGunTime) return;
        if (player.menuDatas.Count == 0) return;
        player.menuDatas.Sort((a, b) => a.id.CompareTo(b.id));
        var owned = player.menuDatas;
        var first = owned[RandomSource.Range(0, owned.Count)].id;
        var highest = owned[^1].id;
        var table = Table;
        int Next(int id) => table?.GetInfoByID(id) != null ? id : owned[RandomSource.Range(0, owned.Count)].id;
        var second = Next(highest + 1);
        var third = Next(highest + 2);
        player.ArrEveryGunID = new[] { first, second, third };
        player.EveryGunTime = key;
        player.SavePlayerData();
    }

    /// <summary>
    /// The row a gun grid opens at (three to a row): the first owned gun, by id, whose next level can be
    /// paid and reached now; else the first unowned gun that can be unlocked now; null when none.
    /// Sorts the player's gun list by id.
    /// </summary>
    public static int? StartRow(Player player)
    {
        player.menuDatas.Sort((a, b) => a.id.CompareTo(b.id));
        var position = 0;
        foreach (var gun in player.menuDatas)
        {
            position++;
            if (gun.num >= MaxLevel) continue;
            if (NextNeed(gun.id, gun.num) is { } n && player.PopularityNum >= n.popularity && player.totalMoney >= n.cost)
                return (position - 1) / 3;
        }
        var table = Table;
        if (table == null) return null;
        var unowned = 0;
        for (var id = 1; id <= table.infos.Count; id++)
        {
            if (player.menuDatas.Any(m => m.id == id)) continue;
            if (NextNeed(id, 0) is { } n && player.PopularityNum >= n.popularity && player.totalMoney >= n.cost)
            {
                var row = (unowned + player.menuDatas.Count) / 3;
                Debug.Log(table.GetInfoByID(id)?.Name + "  跳转 行数：" + row.ToString(CultureInfo.InvariantCulture));
                return row;
            }
            unowned++;
        }
        return null;
    }
}
