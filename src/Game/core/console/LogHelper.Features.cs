using System.Globalization;

namespace Game.Core;

public partial class LogHelper
{
    // ---- customers and clerks ----

    /// <summary>Unlocks the customer when it is still locked, then asks the shop world, count times, to bring it in.</summary>
    private static void AddCustomer(int id, int count)
    {
        var bus = Global.Inst != null ? Global.Inst.GameEvent : null;
        if (bus == null || !bus.HasEvent(EGameEvent.AddRole))
        {
            NotInGameYet("添加客人", "bringing customers into the shop");
            return;
        }
        var record = MapManager.Instance.rolesController.customerSaver;
        var locked = record.GetLockedCustomer(id);
        if (locked != null) UnlockLocked(record, locked);
        for (var i = 0; i < count; i++) bus.DispatchEvent(EGameEvent.AddRole, id);
    }

    /// <summary>Opens the counter check for a customer of a kind the player has unlocked.</summary>
    private static void IdCheckGame()
    {
        var saver = MapManager.Instance.rolesController.customerSaver;
        var ids = saver.UnlockedCustomers.Select(c => c.id).Where(id => id > 0).ToList();
        CheckScreen(ids.Count > 0 ? ids[RandomSource.Generator.Next(0, ids.Count)] : 1);
    }

    /// <summary>Creates the special customer of an id at the door, whether or not it is unlocked.</summary>
    private static void SpecialCustomer(int id)
    {
        var map = MapManager.Instance;
        if (map.worldController == null)
        {
            Debug.LogWarning("FNPC: the shop is not loaded.");
            return;
        }
        if (map.CreatFunRole(id) == null) Debug.LogWarning($"FNPC: {id} is not a special customer.");
    }

    /// <summary>
    /// Unlocks a locked customer by clearing its conditions and running its lock check (which unlocks
    /// it, saves the record and announces it), or every locked customer with −1.
    /// </summary>
    private void UnlockCustomer(int id)
    {
        var record = MapManager.Instance.rolesController.customerSaver;
        if (id == -1)
        {
            while (record.LockedCustomers.Count > 0)
            {
                var before = record.LockedCustomers.Count;
                UnlockLocked(record, record.LockedCustomers[0]);
                // A lock check that fails leaves the entry; stop rather than loop on it.
                if (record.LockedCustomers.Count == before) break;
            }
            Unlock = true;
            return;
        }
        var locked = record.GetLockedCustomer(id);
        if (locked == null)
        {
            Debug.LogError(string.Format(CultureInfo.InvariantCulture, "解锁列表不存在当前人物！==》{0}", id));
            return;
        }
        UnlockLocked(record, locked);
    }

    private static void UnlockLocked(CustomerSaver record, CustomerLockData locked)
    {
        locked.LockDatas.Clear();
        locked.owner ??= record;
        locked.CheckLocker(LockType.书柜道具, 0);
        Debug.Log(string.Format(CultureInfo.InvariantCulture, "解锁客人：{0} 成功！", locked.Id));
    }

    /// <summary>Adds the clerk of that id to the roster, or every clerk of the clerk table with −1.</summary>
    private static void AddClerk(int id)
    {
        var record = MapManager.Instance.rolesController.customerSaver;
        var clerks = ConfigManager.isExistConfig<ClerkConfig>() ? ConfigManager.GetConfig<ClerkConfig>() : null;
        if (clerks == null)
        {
            Debug.LogWarning("获得店员: the clerk table is not loaded; nothing was changed.");
            return;
        }
        if (id != -1)
        {
            if (clerks.GetInfoByID(id) == null) Debug.LogWarning($"获得店员: the clerk table has no clerk {id}; nothing was changed.");
            else record.AddClerk(id);
            return;
        }
        foreach (var row in clerks.infos.Where(r => r != null && !record.HasClerk(r.id)).ToList()) record.AddClerk(row.id);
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
        OwnFramework.UI.ScreenLookup.Live<MenuModel>()?.RefreshAllMenuData(id, player.GetMenuLvByID(id));
    }

    /// <summary>Adds the furniture of that id to the map record, or every row of the furniture table with −1 (then opens the garden).</summary>
    private static void UnlockFurniture(int id)
    {
        var table = ConfigManager.GetConfig<DecorationDataConfig>();
        if (table == null || MapManager.Instance.MapData == null)
        {
            Debug.LogWarning("解锁F: the furniture table or the map record is not loaded.");
            return;
        }
        if (id == -1)
        {
            foreach (var row in table.infos.Where(r => r != null).ToList()) UnlockFurniture(row.id);
            OpenGarden();
            return;
        }
        var data = table.infos.FirstOrDefault(r => r != null && r.id == id);
        if (data == null)
        {
            Debug.LogError(string.Format("没有此数据{0}", id));
            return;
        }
        MapManager.Instance.AddMapData(data);
    }

    /// <summary>Gives the player the Christmas skin and switches the shop to it.</summary>
    private static void ChristmasSkin()
    {
        var map = MapManager.Instance;
        if (map.MapData == null)
        {
            Debug.LogWarning("圣诞节: the map record is not loaded.");
            return;
        }
        map.AddSkin(ESkin.MerryChristmas);
        map.UpdateSkin(ESkin.MerryChristmas);
    }

    /// <summary>Adds fragments to a prop of the collection book.</summary>
    private static void Souvenir(int id, int count)
    {
        if (PlayerFor("收藏品") == null) return;
        Game.Venues.MemorialModel.SetPropItemData(id, count);
    }

    // ---- screens ----

    private static void EveryGunTips() => Game.UI.UIManager.Instance.ShowEveryGunTips();

    private static void OpenCheckScreen() => Screens.GetController<Game.Shop.CheckGunController>()?.OpenWindow();

    private static void NewPlayerPackage() => OwnFramework.UI.UIManager.Instance.GetController<NewPlayerPackageController>()?.OpenWindow();

    // ---- ranking and arena ----

    /// <summary>Posts an arena entry under a test id: the player's arena record and its fight value.</summary>
    private static void RankEntry(string uid, int score)
    {
        var player = PlayerFor("R");
        if (player == null) return;
        var record = player.mJJCData ?? new JJCData { name = uid };
        var request = new Game.Services.RankJsonData { uid = uid, name = uid, score = record.fightValue, show = JsonUtility.ToJson(record) };
        Game.Services.RankNet.Instance.UpdateType(Game.Services.RankType.地下竞技场);
        DataManager.Instance.StartCoroutine(Game.Services.RankNet.Instance.SendData(request));
    }

    private static void RankEntries(int n)
    {
        for (var i = 0; i < n; i++) RankEntry("Test" + i, i * 100);
    }

    private static void ArenaQuery(int a, int b, int c) => DataManager.Instance.GetArena(a, b, c);

    private static void RankFetch(int type)
    {
        if (type < 0 || type > 3)
        {
            Debug.LogWarning("G: the board is 0 to 3.");
            return;
        }
        DataManager.Instance.GetRanksData(ok => Debug.Log("G " + type + ": " + ok), (Game.Services.RankType)type, false);
    }

    // ---- venues ----

    /// <summary>Opens the dojo as the tutorial's dojo door does: its first level, the first training slot free.</summary>
    private static void OpenDojo()
    {
        var player = Player.Instance;
        if (player.mCurDaoChangID == 0) player.mCurDaoChangID = Game.Venues.DaoChangLevels.First;
        OwnFramework.UI.UIManager.Instance.GetController<Game.Venues.DCFitnessController>()?.SetUnStudyClerk(-1, 0);
        MapManager.Instance?.UpdateDaoChang(player.mCurDaoChangID);
        player.SavePlayerData();
        Debug.Log("道场: the dojo is open at level " + player.mCurDaoChangID.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>Starts the dojo over: the task chain from its first task, the dojo at its first level.</summary>
    private static void ReplayDojo()
    {
        var model = Game.Venues.DaoChangMapModel.instance;
        if (model != null)
        {
            model.curMainTaskID = 1;
            model.saveData.mainTaskID = 1;
            model.SaveTaskData();
        }
        Player.Instance.mCurDaoChangID = Game.Venues.DaoChangLevels.First;
        Player.Instance.SavePlayerData();
        Debug.Log("重来道场: the dojo's tasks start again from the first");
    }


    /// <summary>Opens the parkour run beside the shop, as an expedition's join button does.</summary>
    private void OpenParkour()
    {
        var run = Game.Minigames.ParkourManager.OpenWindow();
        if (run == null)
        {
            NotInGameYet("暴", "the parkour run");
            return;
        }
        parkourRoot = run.gameObject;
    }

    /// <summary>Leaves the parkour run the way its close button does (no prize unless the win panel shows).</summary>
    private void CloseParkour()
    {
        var run = Game.Minigames.ParkourManager.Instance;
        if (run == null)
        {
            Debug.LogWarning("退出暴力摩托: no parkour run is open.");
            return;
        }
        if (run.parkourUIController != null) run.parkourUIController.Close();
        else Destroy(run.gameObject);
        parkourRoot = null;
    }

    /// <summary>Puts an obstacle into a lane of the open run (-1 for a random lane).</summary>
    private void AddObstacle(int lane)
    {
        var run = Game.Minigames.ParkourManager.Instance;
        if (run == null)
        {
            Debug.LogWarning("O: no parkour run is open.");
            return;
        }
        var made = run.CreatObstacle(lane);
        Debug.Log(made != null ? "O: an obstacle in lane " + made.index : "O: no obstacle fits there now.");
    }

    // ---- the prayer statue ----

    /// <summary>Ends the prayer cool-down: its timer goes, the prayer count and the cards start over.</summary>
    private static void ClearPrayCoolDown(int ignored)
    {
        var player = PlayerFor("清除雕像CD");
        if (player == null) return;
        GameSession.Current.Time.RemoveTimer(ETimeAction.Pray);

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
