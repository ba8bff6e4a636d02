namespace Game.World;

/// <summary>
/// The saved state of the shop map ("/Mapssss.json"): the furniture bought, the skins owned and worn,
/// the shooting stands with their shot counts, broken stands and guns, and the community buildings.
/// Its run-time indexes are not stored; <see cref="Init"/> rebuilds them after every load.
/// </summary>
[Serializable]
public class MapSaveData
{
    /// <summary>The kinds that are shooting stands.</summary>
    public static readonly IReadOnlySet<Efacility> ShootingStands = new HashSet<Efacility>
    {
        Efacility.shejitai1, Efacility.shejitai2, Efacility.shejitai3, Efacility.shejitai4, Efacility.shejitai5,
        Efacility.shejitai6, Efacility.shejitai7, Efacility.shejitai8, Efacility.shejitai9, Efacility.shejitai10,
    };

    /// <summary>Skill of the counter's rows that sets the cash box's capacity.</summary>
    public const int CashBoxSkillId = 5;

    /// <summary>Every furniture id bought, each level its own id, in order of purchase.</summary>
    public List<int> FurnitureIdList = new();
    /// <summary>Shot counters of the shooting stands.</summary>
    public List<ShootingMar> shootingMars = new();
    /// <summary>Broken shooting stands.</summary>
    public List<Efacility> badShoots = new();
    /// <summary>
    /// The city rows reached, one record per row: a building of level n has n records. Its uncollected
    /// money lives in the record of its level-1 row.
    /// </summary>
    public List<CommunityBuildingData> communityIds = new();
    /// <summary>Built kind to its current row (rebuilt by <see cref="Init"/>, the last record of a kind winning).</summary>
    public Dictionary<ECity, CityBuildData> communityIdDic = new();
    /// <summary>Skins the player owns.</summary>
    public List<ESkin> skins = new() { ESkin.Default };
    /// <summary>The skin in use.</summary>
    public ESkin curSkin = ESkin.Default;
    /// <summary>Per facility kind, the row of its last bought id (rebuilt by <see cref="Init"/>).</summary>
    public Dictionary<int, DecorationData> FurnitureDataDic = new();
    /// <summary>Owned shooting stands in order of acquisition; a stand's number is its position from 1.</summary>
    public List<Efacility>? shootingStandList;
    private DecorationDataConfig? furnitureTable;
    /// <summary>The gun shown on each stand.</summary>
    public List<PickGunData> pickGunDatas = new();
    /// <summary>
    /// The numbering of <see cref="FurnitureIdList"/>: 0 for records written while the storefront levels
    /// were ids 41 to 44, <see cref="CurrentFurnitureIdsVersion"/> once they are the storefront chain's own.
    /// </summary>
    public int furnitureIdsVersion;

    /// <summary>The numbering this build writes.</summary>
    public const int CurrentFurnitureIdsVersion = 1;
    /// <summary>The ids the storefront levels 1 to 4 had in the first numbering (level n was 40 + n).</summary>
    public const int OldStorefrontFirstId = 41, OldStorefrontLastId = 44, OldStorefrontBase = 40;

    /// <summary>Whether <see cref="Init"/> has rebuilt the run-time state since the record was made.</summary>
    public bool IsInited { get; private set; }

    /// <summary>Whether the last <see cref="Init"/> renumbered stored ids (the record then wants writing).</summary>
    public bool WasMigrated { get; private set; }

    /// <summary>
    /// Brings a record of the first numbering to the current one, once: the storefront levels it holds
    /// under 41 to 44 take the storefront chain's ids of the same level, in place, so the shop keeps its
    /// storefront and 41 is free for the tip cabinet. Answers whether an id changed.
    /// </summary>
    public bool MigrateFurnitureIds()
    {
        if (furnitureIdsVersion >= CurrentFurnitureIdsVersion) return false;
        furnitureIdsVersion = CurrentFurnitureIdsVersion;
        var moved = new List<string>();
        for (var i = 0; i < FurnitureIdList.Count; i++)
        {
            var id = FurnitureIdList[i];
            if (id < OldStorefrontFirstId || id > OldStorefrontLastId) continue;
            var now = Game.Shop.DisseminateUIController.RecordBase + (id - OldStorefrontBase);
            FurnitureIdList[i] = now;
            moved.Add(id + "→" + now);
        }
        if (moved.Count == 0) return false;
        Debug.Log("地图存档的门面家具编号已迁移：" + string.Join(", ", moved));
        return true;
    }

    /// <summary>Rebuilds the run-time state from the stored lists; ids the furniture table lacks are skipped.</summary>
    public void Init()
    {
        WasMigrated = MigrateFurnitureIds();
        furnitureTable = ConfigManager.GetConfig<DecorationDataConfig>();
        furnitureTable?.Init();
        shootingStandList = new List<Efacility>();
        FurnitureDataDic.Clear();
        foreach (var id in FurnitureIdList.ToList())
        {
            var row = furnitureTable?.GetDecorationData(id);
            if (row == null) continue;
            furnitureTable!.RemoveRedPoint(row.initialId, row);
            FurnitureDataDic[row.initialId] = row;
            AddShootingStand(row);
        }
        RebuildCommunity();
        IsInited = true;
    }

    /// <summary>
    /// Records a bought piece (once per id), indexes it under its kind, adds a new shooting stand and
    /// reports the purchase; the record is written at once so the purchase survives a crash.
    /// </summary>
    public void AddFurnitureId(DecorationData row)
    {
        if (FurnitureIdList.Contains(row.id)) return;
        FurnitureIdList.Add(row.id);
        furnitureTable ??= ConfigManager.GetConfig<DecorationDataConfig>();
        furnitureTable?.RemoveRedPoint(row.initialId, row);
        if (FurnitureDataDic.ContainsKey(row.initialId)) FurnitureDataDic[row.initialId] = row;
        else
        {
            AddShootingStand(row);
            FurnitureDataDic[row.initialId] = row;
        }
        ReportPurchase(row);
        MapManager.Instance.SaveMapDataNow();
    }

    private void ReportPurchase(DecorationData row)
    {
        switch ((Efacility)row.initialId)
        {
            case Efacility.shejitai1: Achieve(AchieveType.射击台1升级); break;
            case Efacility.shejitai2: Achieve(AchieveType.射击台2升级); break;
            case Efacility.shejitai3:
                if (row.id == (int)Efacility.shejitai3)
                {
                    UmManager.Instance.Event("Event_BuildShootTable3");
                    UmManager.Instance.Event("Event_UnlockShootTable3");
                }
                break;
            case Efacility.shejitai4: Achieve(AchieveType.射击台4升级); break;
            case Efacility.guitai:
                if (FurnitureDataDic.TryGetValue(row.initialId, out var counter))
                    Player.Instance.MaxRewardsNum = counter.GetSkillDataValue(CashBoxSkillId);
                break;
            case Efacility.zhangui: Achieve(AchieveType.枪械展柜升级); break;
            case Efacility.xiaofeigui: Achieve(AchieveType.小费柜升级); break;
            case Efacility.gudingba: Achieve(AchieveType.固定靶升级); break;
            case Efacility.guashi: Achieve(AchieveType.挂饰升级); break;
            case Efacility.yidongba: Achieve(AchieveType.移动靶升级); break;
            case Efacility.yuletai: Achieve(AchieveType.扭蛋机升级); break;
            case Efacility.yinliaogui: Achieve(AchieveType.饮料柜升级); break;
            case Efacility.ditan: Achieve(AchieveType.地毯升级); break;
            case Efacility.canzhuo: Achieve(AchieveType.餐桌升级); break;
            case Efacility.xuanchuangui: Achieve(AchieveType.展示柜升级); break;
            case Efacility.miaopu1:
                if (row.id == (int)Efacility.miaopu1) UmManager.Instance.Event("Event_BuildNursery");
                break;
        }
    }

    private static void Achieve(AchieveType kind) => TaskUIModel.SendEvent(kind, 1);

    /// <summary>Whether the furniture piece with that id was bought.</summary>
    public bool HasFurniture(int id) => FurnitureIdList.Contains(id);

    /// <summary>The current (last bought) row of a facility kind, or null when none was bought.</summary>
    public DecorationData? GetFurnitureData(int kind) => FurnitureDataDic.TryGetValue(kind, out var row) ? row : null;

    /// <summary>
    /// The current row of every facility bought, in the order the facilities were first bought (a
    /// chain's levels have consecutive ids from its kind, so its first purchase is the first listed id
    /// between the kind and the current level).
    /// </summary>
    public IEnumerable<DecorationData> PlacedFurniture()
    {
        var list = new List<DecorationData>();
        PlacedFurniture(list);
        return list;
    }

    /// <summary><see cref="PlacedFurniture()"/> into <paramref name="into"/> (emptied first), making no garbage once the lists are grown.</summary>
    public void PlacedFurniture(List<DecorationData> into)
    {
        into.Clear();
        var order = m_placedOrder;
        order.Clear();
        foreach (var row in FurnitureDataDic.Values) order.Add((FirstBought(row), order.Count, row));
        // By first purchase; pieces never listed go last, in the table's order.
        order.Sort(s_placedOrder);
        foreach (var (_, _, row) in order) into.Add(row);
        order.Clear();
    }

    private int FirstBought(DecorationData row)
    {
        for (var i = 0; i < FurnitureIdList.Count; i++)
        {
            var id = FurnitureIdList[i];
            if (id >= row.initialId && id <= row.id) return i;
        }
        return int.MaxValue;
    }

    private readonly List<(int bought, int seq, DecorationData row)> m_placedOrder = new();
    private static readonly Comparison<(int bought, int seq, DecorationData row)> s_placedOrder =
        (a, b) => a.bought != b.bought ? a.bought.CompareTo(b.bought) : a.seq.CompareTo(b.seq);

    /// <summary>Takes an id out of the bought list when it is there.</summary>
    public void RemoveFurnitureId(int id) => FurnitureIdList.Remove(id);

    /// <summary>A shooting stand not yet owned joins the stand list with gun 1 and the forecast is refreshed.</summary>
    public void AddShootingStand(DecorationData row)
    {
        var kind = (Efacility)row.initialId;
        if (!ShootingStands.Contains(kind)) return;
        shootingStandList ??= new List<Efacility>();
        if (shootingStandList.Contains(kind)) return;
        shootingStandList.Add(kind);
        AddShootGun(shootingStandList.Count, 1, false);
        (Global.Inst != null ? Global.Inst.GameEvent : null)?.DispatchEvent("ForecastGain", true);
    }

    /// <summary>
    /// Puts a gun on a stand (number from 1): a stand without an entry gets one; an existing entry
    /// changes only with <paramref name="overwrite"/>. A change is written at once.
    /// </summary>
    public void AddShootGun(int stand, int gun, bool overwrite)
    {
        MapManager.Instance.worldController?.ChangeGun(stand - 1, gun);
        var entry = pickGunDatas.Find(p => p != null && p.shootId == stand);
        if (entry != null)
        {
            if (!overwrite) return;
            entry.gunId = gun;
        }
        else pickGunDatas.Add(new PickGunData { shootId = stand, gunId = gun });
        WorldEvents.Current.RaiseStandGunChanged(stand, gun);
        MapManager.Instance.SaveMapData();
    }

    /// <summary>Adds a skin when the player does not own it yet.</summary>
    public void AddSkin(ESkin skin)
    {
        if (!skins.Contains(skin)) skins.Add(skin);
    }

    /// <summary>The first stored community building with that id, or null.</summary>
    public CommunityBuildingData? GetBuildingData(int id) => communityIds.Find(c => c != null && c.id == id);

    /// <summary>Removes the stored community building with that id when there is one.</summary>
    public void RemoveSaveMapData(int id)
    {
        var entry = GetBuildingData(id);
        if (entry != null) communityIds.Remove(entry);
    }

    /// <summary>Indexes the city records by kind; the last record of a kind is its current row.</summary>
    public void RebuildCommunity()
    {
        communityIdDic.Clear();
        var table = CityBuildCtrl.Table;
        if (table == null) return;
        foreach (var record in communityIds)
        {
            var row = record != null ? table.GetData(record.id) : null;
            if (row != null) communityIdDic[(ECity)row.typeId] = row;
        }
    }

    /// <summary>
    /// Records a city row reached (once per id, money 0) and makes it its kind's current row: an
    /// upgrade reports the new level, a new building the pass task and the number of records; the
    /// walkers then know the buildings as they are now.
    /// </summary>
    public void SetSaveMapData(int id)
    {
        if (GetBuildingData(id) != null) return;
        communityIds.Add(new CommunityBuildingData { id = id, money = 0 });
        var row = CityBuildCtrl.Table?.GetData(id);
        var bus = Global.Inst != null ? Global.Inst.GameEvent : null;
        if (row != null)
        {
            var kind = (ECity)row.typeId;
            var upgrade = communityIdDic.ContainsKey(kind);
            communityIdDic[kind] = row;
            if (upgrade) bus?.DispatchEvent(EGameEvent.CityBuildLevel, row.Level);
            else
            {
                bus?.DispatchEvent(EGameEvent.PassTask, EPassTaskType.CityBuild, 1);
                if (communityIds.Count != 1) bus?.DispatchEvent(EGameEvent.CityBuildNum, communityIds.Count);
            }
        }
        MapManager.Instance.CityInit(false);
        MapManager.Instance.SaveMapDataNow();
    }
}
