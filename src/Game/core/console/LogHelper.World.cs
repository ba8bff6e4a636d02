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

    /// <summary>People "fullshop" keeps in and around the shop, or 0 while it is off.</summary>
    private int fullShopPeople;

    /// <summary>
    /// Fills the shop for soak runs: the first level of every piece of furniture, room at the gun
    /// display and the door for a bus load, and customers of the first kinds kept coming until about
    /// <paramref name="people"/> are in and around the shop; 0 stops the stream.
    /// </summary>
    private void FullShop(int people)
    {
        var map = MapManager.Instance;
        if (people < 0 || people > MaxFullShopPeople)
        {
            Debug.LogWarning($"fullshop: the number of people is 0 to {MaxFullShopPeople}.");
            return;
        }
        if (map.MapData == null || map.worldController == null || map.rolesController == null)
        {
            Debug.LogWarning("fullshop: the shop is not loaded.");
            return;
        }
        fullShopPeople = people;
        if (Global.Inst != null) Global.Inst.isNotCreatNpc = people > 0;
        Debug.Log($"fullshop {people}");
        if (people == 0) return;
        PlaceFurniture(-1);
        var roles = map.rolesController;
        foreach (var place in new[] { Efacility.zhangui, Efacility.门口 })
            if (roles.GetFacilityNpcData(place) is { } data) data.peopleNum = WorldController.BusShowcasePeople;
        KeepShopFull();
    }

    /// <summary>The most people "fullshop" brings.</summary>
    public const int MaxFullShopPeople = 200;

    /// <summary>Queues the customers missing from the "fullshop" number and picks up what lies on the floor.</summary>
    private void KeepShopFull()
    {
        if (fullShopPeople <= 0) return;
        var map = MapManager.Instance;
        var roles = map.rolesController;
        if (roles == null) return;
        var missing = fullShopPeople - roles.npcControllerList.Count - roles.CreatIDQueue.Count;
        for (var i = 0; i < missing; i++) roles.CreatIDQueue.Enqueue(1 + i % 4);
        map.worldController?.AutomaticCharged();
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
