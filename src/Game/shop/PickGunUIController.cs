using Game.UI;

namespace Game.Shop;

/// <summary>The gun desks' controller: the average price and shooting time of the guns on offer.</summary>
public class PickGunUIController : OwnFramework.UI.BaseUIController
{
    public PickGunUIController() : base("PickGunUI") { }

    /// <summary>The goods ids of the guns on the desks' display slots.</summary>
    private static List<int> OfferedGuns() =>
        (Game.World.MapManager.Instance.MapData?.pickGunDatas ?? new List<Game.World.PickGunData>()).Select(p => p.gunId).Where(id => id > 0).ToList();

    /// <summary>The whole-number average price of the guns on offer (0 with none).</summary>
    public static int ForeCastEarnings
    {
        get
        {
            var guns = OfferedGuns();
            if (guns.Count == 0) return 0;
            var prices = DataManager.Instance.tools;
            var sum = guns.Sum(id => (long)(prices.FirstOrDefault(t => t.id == id)?.num ?? 0));
            return (int)(sum / guns.Count);
        }
    }

    /// <summary>The average shooting time, in seconds, of the guns on offer (0 with none).</summary>
    public static float GunAverageTime
    {
        get
        {
            var guns = OfferedGuns();
            var table = ConfigManager.GetConfig<MenuConfig>();
            if (guns.Count == 0 || table == null) return 0f;
            return (float)guns.Average(id => table.infos.FirstOrDefault(r => r != null && r.MenuID == id)?.Time ?? 0);
        }
    }
}
