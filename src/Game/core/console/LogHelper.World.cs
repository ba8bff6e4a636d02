namespace Game.Core;

// Developer commands of the shop world.
public partial class LogHelper
{
    /// <summary>
    /// Places a piece of furniture in the shop as a purchase would (its object shows, its footprint
    /// leaves the walk map, the map record is written); -1 places the first level of every piece.
    /// </summary>
    private static void PlaceFurniture(int id)
    {
        var table = ConfigManager.GetConfig<DecorationDataConfig>();
        var map = MapManager.Instance;
        if (table == null || map.MapData == null || map.worldController == null)
        {
            Debug.LogWarning("放置家具: the furniture table or the shop is not loaded.");
            return;
        }
        if (id == -1)
        {
            foreach (var first in table.m_FirstData.ToList()) map.BuyGoodsToSetTile(first, false);
            return;
        }
        var row = table.GetDecorationData(id);
        if (row == null) return;
        map.BuyGoodsToSetTile(row, false);
    }
}
