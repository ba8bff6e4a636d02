namespace Game.Shop;

/// <summary>The shooting stands' model as the customers use it: every shot leaves a wear mark on its stand, kept in the map record.</summary>
public static class ShootingStandUIModel
{
    /// <summary>Adds wear marks to a stand; the map record is written within the save delay.</summary>
    public static void AddShootingMar(Efacility stand, int n)
    {
        var map = MapManager.Instance.MapData;
        if (map == null) return;
        var mark = map.shootingMars.Find(m => m != null && m.name == stand);
        if (mark == null) map.shootingMars.Add(new ShootingMar { name = stand, num = n });
        else mark.num += n;
    }
}
