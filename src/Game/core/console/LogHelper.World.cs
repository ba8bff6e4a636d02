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

    /// <summary>Shows the shop's city entry and marks the first battle as done.</summary>
    private static void OpenCommunity()
    {
        var player = PlayerFor("社区");
        var world = WorldController.instance;
        if (player == null) return;
        if (world?.toCityOnClick != null && world.toCityOnClick.transform.childCount > 0)
            world.toCityOnClick.transform.GetChild(0).gameObject.SetActive(true);
        player.isFristFPS = false;
    }

    /// <summary>Opens the back street: the player's flag, then the shop's bounds, gate and build spots.</summary>
    private static void OpenGarden()
    {
        var player = PlayerFor("开启花园");
        if (player == null) return;
        player.HasOpenGarden = true;
        var world = WorldController.instance;
        world?.OpenGarden();
        world?.GardenBtn();
        world?.ShowBtn(player.guideFinish);
        Debug.Log("花园开启成功");
    }

    /// <summary>Where the camera looks to show the whole back street.</summary>
    private const float BackStreetViewX = 24f;

    /// <summary>Looks at the back street (opened first when it is still closed), its nursery and flower bed included.</summary>
    private static void ShowBackStreet()
    {
        if (Player.Instance is { HasOpenGarden: false }) OpenGarden();
        MapManager.Instance.worldController?.MoveX(BackStreetViewX);
    }
}
