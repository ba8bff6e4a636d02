namespace Game.Core;

public partial class LogHelper
{
    // ---- customers and clerks ----

    /// <summary>Asks the shop world, count times, to bring in the customer.</summary>
    private static void AddCustomer(int id, int count)
    {
        var bus = Global.Inst != null ? Global.Inst.GameEvent : null;
        if (bus == null || !bus.HasEvent(EGameEvent.AddRole))
        {
            NotInGameYet("添加客人", "bringing customers into the shop");
            return;
        }
        for (var i = 0; i < count; i++) bus.DispatchEvent(EGameEvent.AddRole, id);
    }

    private static void IdCheckGame() => NotInGameYet("证件", "the ID-check game");

    private static void Reservation(int id) => NotInGameYet("预约", "customer reservations");

    private static void SpecialCustomer(int id) => NotInGameYet("FNPC", "special customers");

    private static void UnlockCustomer(int id) => NotInGameYet("解锁N", "customer unlocking");

    /// <summary>Adds the clerk to the roster; −1 adds every clerk of the clerk table.</summary>
    private static void AddClerk(int id)
    {
        var roster = MapManager.Instance.rolesController.customerSaver;
        if (id != -1)
        {
            roster.AddClerk(id);
            return;
        }
        var table = ConfigManager.GetConfig<ClerkConfig>();
        if (table == null)
        {
            Debug.LogWarning("获得店员: the clerk table is not loaded.");
            return;
        }
        foreach (var row in table.infos.Where(r => r != null && !roster.HasClerk(r.id)).ToList()) roster.AddClerk(row.id);
    }

    // ---- goods, furniture and skins ----

    /// <summary>Unlocks the gun of that id (or raises it a level), or every gun of the goods table with −1.</summary>
    private static void UnlockGun(int id)
    {
        var player = PlayerFor("解锁Q");
        if (player == null) return;
        var table = ConfigManager.GetConfig<MenuConfig>();
        if (table == null)
        {
            Debug.LogWarning("解锁Q: the goods table is not loaded.");
            return;
        }
        if (id == -1)
        {
            foreach (var row in table.infos.Where(r => r != null).ToList()) UnlockGun(row.MenuID);
            return;
        }
        if (!table.infos.Any(r => r != null && r.MenuID == id))
        {
            Debug.Log(string.Format("没有当前数据{0}", id));
            return;
        }
        player.SetMenuLvByID(id);
    }

    private static void UnlockFurniture(int id) => NotInGameYet("解锁F", "furniture placing");

    private static void ChristmasSkin() => NotInGameYet("圣诞节", "shop skins");

    private static void Souvenir(int id, int count) => NotInGameYet("收藏品", "the collection book");

    // ---- screens ----

    private static void EveryGunTips() => NotInGameYet("every", "the every-gun tips");

    private static void OpenCheckScreen() => NotInGameYet("开", "the identity check screen");

    private static void AddSchedule(int id) => NotInGameYet("日程", "the schedule");

    private static void NewPlayerPackage() => NotInGameYet("新手礼包", "the new-player package screen");

    // ---- ranking and arena ----

    private static void RankEntry(string uid, int score) => NotInGameYet("R", "the arena and its leaderboard");

    private static void RankEntries(int n) => NotInGameYet("R", "the arena and its leaderboard");

    private static void ArenaQuery(int a, int b, int c) => NotInGameYet("G", "the arena query");

    private static void RankFetch(int type) => NotInGameYet("G", "the leaderboard");

    // ---- venues ----

    private static void OpenDojo() => NotInGameYet("道场", "the dojo");

    private static void ReplayDojo() => NotInGameYet("重来道场", "the dojo");

    private static void OpenCommunity() => NotInGameYet("社区", "the city entry of the shop");

    private static void OpenGarden() => NotInGameYet("开启花园", "the garden");

    /// <summary>Opens the parkour run beside the shop.</summary>
    private void OpenParkour()
    {
        var template = Resources.Load<GameObject>(ParkourTemplate);
        if (template == null)
        {
            NotInGameYet("暴", "the parkour run");
            return;
        }
        if (parkourRoot != null) Destroy(parkourRoot);
        parkourRoot = Instantiate(template);
        parkourRoot.transform.position = new Vector3(100, 0, 0);
    }

    private void CloseParkour()
    {
        if (parkourRoot == null)
        {
            Debug.LogWarning("退出暴力摩托: no parkour run is open.");
            return;
        }
        Destroy(parkourRoot);
        parkourRoot = null;
    }

    private void AddObstacle(int id)
    {
        if (parkourRoot == null)
        {
            Debug.LogWarning("O: no parkour run is open.");
            return;
        }
        NotInGameYet("O", "parkour obstacles");
    }

    // ---- the prayer statue ----

    /// <summary>Ends the prayer cool-down: its timer goes, the prayer count and the cards start over.</summary>
    private static void ClearPrayCoolDown(int ignored)
    {
        var player = PlayerFor("清除雕像CD");
        if (player == null) return;
        TimeManager.Instance.RemoveTimer(ETimeAction.Pray);

        var world = WorldController.instance;
        var node = world != null && world.mainCanvas != null ? world.mainCanvas.transform.Find("StatueNode/OpenTimeNode") : null;
        if (node != null)
        {
            var template = Resources.Load<GameObject>(OpenTimeTemplate);
            if (template != null) Instantiate(template, node).SetActive(false);
        }

        player.prayNum = -1;
        player.initPray = false;
        for (var i = 0; i < player.flipTypes.Count; i++) player.flipTypes[i] = EFlipType.Can;
    }
}
