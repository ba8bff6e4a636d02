using System.Collections;
using System.Globalization;

namespace Game.Core;

// A developer command that fills the shop as a late game does: every piece of furniture built and the
// floor kept full of every kind of walk-in customer, to look at a busy shop or to measure one.
public partial class LogHelper
{
    private static Coroutine? s_fullShop;

    private static void AddFullShopCommands(DebugConsole console)
    {
        console.AddCommand<int>("fullshop", "满店：摆上每种家具，店里一直保持 num 位各类普通顾客（0 停止补客）", FullShop);
        console.AddCommand("memory", "内存：托管堆大小与提交量", LogMemory);
    }

    /// <summary>Logs the managed heap: its size after the last collection, what it has committed, and the collections so far.</summary>
    private static void LogMemory()
    {
        var info = GC.GetGCMemoryInfo();
        Debug.Log(string.Format(CultureInfo.InvariantCulture, "memory: managed heap {0:F1} MB, committed {1:F1} MB, fragmented {2:F1} MB; collections {3}/{4}/{5}",
            info.HeapSizeBytes / 1048576.0, info.TotalCommittedBytes / 1048576.0, info.FragmentedBytes / 1048576.0,
            GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2)));
    }

    /// <summary>
    /// Builds the first level of every piece of furniture, finishes the tutorial, unlocks every walk-in
    /// customer and keeps about <paramref name="people"/> of them, of every kind in turn, in and around the shop (the
    /// coins they leave are collected, as a player would); 0 stops the top-ups.
    /// </summary>
    private static void FullShop(int people)
    {
        var map = MapManager.Instance;
        var table = ConfigManager.GetConfig<DecorationDataConfig>();
        var customers = ConfigManager.GetConfig<CustomerConfig>();
        if (map.worldController == null || map.MapData == null || table == null || customers == null || Global.Inst == null)
        {
            Debug.LogWarning("fullshop: the shop is not loaded.");
            return;
        }
        if (s_fullShop != null) map.StopCoroutine(s_fullShop);
        s_fullShop = null;
        if (people <= 0)
        {
            Global.Inst.isNotCreatNpc = false;
            Debug.Log("fullshop: top-ups stopped.");
            return;
        }
        var player = Player.Instance;
        player.guideFinish = true;
        player.ArrEveryGunID = Array.Empty<int>();
        Global.Inst.isNotCreatNpc = true;
        s_fullShop = map.StartCoroutine(FillShop(people, table.m_FirstData.ToList(), customers));
    }

    /// <summary>
    /// Builds the pieces and lets the walk-in kinds in one a frame (all in one frame would stall the game for a
    /// moment), then keeps the shop full.
    /// </summary>
    private static IEnumerator FillShop(int people, List<Game.Shop.DecorationData> pieces, CustomerConfig customers)
    {
        // The command's own frame (often the main screen's first) builds nothing.
        yield return null;
        foreach (var first in pieces)
        {
            MapManager.Instance.BuyGoodsToSetTile(first, false);
            yield return null;
        }
        var roles = MapManager.Instance.rolesController;
        var saver = roles.customerSaver;
        var kinds = customers.customers.Where(c => c.attribute == Game.Customers.Attribute.Normal).Select(c => c.id).ToList();
        // Only unlocked kinds come into the shop: a late game has them all.
        foreach (var id in kinds)
        {
            if (saver.GetLockedCustomer(id) is not { } locked) continue;
            UnlockLocked(saver, locked);
            yield return null;
        }
        if (roles.GetFacilityNpcData(Efacility.zhangui) is { } showcase) showcase.peopleNum = WorldController.BusShowcasePeople;
        if (roles.GetFacilityNpcData(Efacility.门口) is { } door) door.peopleNum = WorldController.BusShowcasePeople;
        Debug.Log($"fullshop: every piece built, {people.ToString(CultureInfo.InvariantCulture)} people of {kinds.Count.ToString(CultureInfo.InvariantCulture)} kinds kept in the shop.");
        var keep = KeepShopFull(people, kinds);
        while (keep.MoveNext()) yield return keep.Current;
    }

    /// <summary>Every half second: queues the people missing, each of the next kind in turn, and collects the coins.</summary>
    private static IEnumerator KeepShopFull(int people, List<int> kinds)
    {
        var next = 0;
        while (true)
        {
            var map = MapManager.Instance;
            var roles = map.rolesController;
            var missing = people - roles.npcControllerList.Count - roles.CreatIDQueue.Count;
            for (var i = 0; i < missing && kinds.Count > 0; i++) roles.CreatIDQueue.Enqueue(kinds[next++ % kinds.Count]);
            map.worldController?.AutomaticCharged();
            yield return new WaitForSeconds(0.5f);
        }
    }
}
