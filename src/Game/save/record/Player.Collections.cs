using System.Globalization;
using Game.Customers;
using Game.Progression;
using Game.Shop;
using Game.Staff;
using Game.UI;
using Game.Venues;
using RedDot;

namespace Game.Save;

// Small operations over the record's lists, so that features change a goods level, a hotel stage or
// a debt entry without walking the lists themselves; and the filling of a new slot's lists.
public partial class Player
{
    /// <summary>The highest goods level.</summary>
    public const int MaxMenuLevel = 3;

    /// <summary>The gun part a new player owns.</summary>
    public const int FirstMenuPartId = 201;

    /// <summary>The number of expedition slots.</summary>
    public const int DispatchSlotCount = 4;

    private const string unlockGunEvent = "Event_UnlockGunNum";
    private const string getGiftEvent = "Event_GetGift";
    private const float unlockGunEntryBuff = 0.01f;

    // ---- time counters ----

    /// <summary>Builds the counter map from the saved list; the first counter of a name wins.</summary>
    public void SetTimeCounterListToDic()
    {
        foreach (var counter in TimeCounterDatas)
            if (counter?.name != null) TimeCounterDicDatas.TryAdd(counter.name, counter.lastTime);
    }

    /// <summary>Writes the counter map back into the saved list.</summary>
    public void SetTimeCounterDicToList()
    {
        // Run at every save: an entry that already holds its counter's name and time is kept as it is.
        var i = 0;
        foreach (var (name, time) in TimeCounterDicDatas)
        {
            if (i < TimeCounterDatas.Count)
            {
                var kept = TimeCounterDatas[i];
                if (kept == null || kept.name != name || kept.lastTime != time) TimeCounterDatas[i] = new TimeCounter(name, time);
            }
            else TimeCounterDatas.Add(new TimeCounter(name, time));
            i++;
        }
        if (i < TimeCounterDatas.Count) TimeCounterDatas.RemoveRange(i, TimeCounterDatas.Count - i);
    }

    /// <summary>Sets (or adds) the counter's time under its name.</summary>
    public void AddTimeCounterData(TimeCounter counter) => TimeCounterDicDatas[counter.name] = counter.lastTime;

    /// <summary>The counter's time, -1 when there is no counter of that name.</summary>
    public long GetTimeCounterData(string name) => TimeCounterDicDatas.TryGetValue(name, out var time) ? time : -1;

    public void RemoveTimeCounterData(string name) => TimeCounterDicDatas.Remove(name);

    // ---- statues ----

    /// <summary>Groups the saved statue entries by quality, keeping their order within a quality.</summary>
    public void SetStatueDataListToDic()
    {
        foreach (var entry in statuDatas)
        {
            if (entry == null) continue;
            var quality = (int)entry.quality;
            if (!statueDicDatas.TryGetValue(quality, out var list))
            {
                list = new List<ThreeInt>();
                statueDicDatas[quality] = list;
            }
            list.Add(entry);
        }
    }

    private readonly List<int> m_StatueQualities = new();

    /// <summary>Writes the statue entries back, quality by quality from the lowest.</summary>
    public void SetStatueDataDicToList()
    {
        statuDatas.Clear();
        var qualities = m_StatueQualities;
        qualities.Clear();
        qualities.AddRange(statueDicDatas.Keys);
        qualities.Sort();
        foreach (var quality in qualities) statuDatas.AddRange(statueDicDatas[quality]);
    }

    /// <summary>The statue entry of that quality with that id, or null.</summary>
    public ThreeInt? GetStatuDatas(int id, Quality quality) =>
        statueDicDatas.TryGetValue((int)quality, out var list) ? list.FirstOrDefault(e => e.Id == id) : null;

    /// <summary>Replaces the first entry of the same quality with the same id and amount by <paramref name="data"/>.</summary>
    public void SetStatuDatas(ThreeInt data)
    {
        if (!statueDicDatas.TryGetValue((int)data.quality, out var list)) return;
        var index = list.FindIndex(e => e.Id == data.Id && e.num == data.num);
        if (index >= 0) list[index] = data;
    }

    // ---- goods and gun parts ----

    /// <summary>
    /// Unlocks the goods at level 1, or raises an owned one by a level (at most 3), and reports it to the
    /// price list, the tasks, the pass and analytics.
    /// </summary>
    public void SetMenuLvByID(int id)
    {
        var owned = menuDatas.FirstOrDefault(m => m.id == id);
        if (owned != null)
        {
            owned.num = Math.Min(MaxMenuLevel, owned.num + 1);
            DataManager.Instance.AddGunCost(owned);
            TaskUIModel.SendEvent(AchieveType.累积升级枪械, 1);
            UmManager.Instance.EventDic(unlockGunEvent, 1);
            return;
        }

        var added = new ToolsData(id, 1);
        menuDatas.Add(added);
        // A gun just got earns nothing until it is on show: the shop's new-gun sign asks the player to show it.
        if (id != Game.Shop.PickGunUIModel.DefaultGun) isPickGunHint = true;
        BuffManager.Instance.AddBuffToSave(EClerkSouvenirsType.缩短进店时间, unlockGunEntryBuff);
        Bus?.DispatchEvent(EGameEvent.PassTask, EPassTaskType.UnlockGun, 1);
        DataManager.Instance.AddGunCost(added);
        TaskUIModel.SendEvent(AchieveType.累积解锁枪械, 1);
        TaskUIModel.SendEvent(DailyTaskType.解锁或升级枪械, 1);
        UmManager.Instance.EventDic(unlockGunEvent, 1);
    }

    /// <summary>The level of the goods, 0 when not owned.</summary>
    public int GetMenuLvByID(int id) => menuDatas.FirstOrDefault(m => m.id == id)?.num ?? 0;

    /// <summary>The state of a gun part; a part without one gets a new, not owned state.</summary>
    public MenuPartItemData GetMenuPartByID(int id)
    {
        var part = m_MenuStateList.FirstOrDefault(p => p.id == id);
        if (part != null) return part;
        part = new MenuPartItemData(id, false, 0);
        m_MenuStateList.Add(part);
        return part;
    }

    /// <summary>Marks a gun part as owned (id 0 is no part).</summary>
    public void SetMenuPartByID(int id)
    {
        if (id == 0) return;
        var part = m_MenuStateList.FirstOrDefault(p => p.id == id);
        if (part != null) part.isGet = true;
        else m_MenuStateList.Add(new MenuPartItemData(id, true, 0));
    }

    /// <summary>Whether the gun part is owned.</summary>
    public bool ExistsMenuPart(int id) => m_MenuStateList.Any(p => p.id == id && p.isGet);

    // ---- flat badges ----

    /// <summary>Shows or hides a kind of flat badge and tells its badges.</summary>
    public void SetRedDotData(RedDotType type, bool shown, string key = "")
    {
        foreach (var entry in RedDotDatas)
        {
            if (entry.type != type) continue;
            entry.IsShow = shown;
            GameSession.Current.MainRedDots.SetRedDotOfType(type, shown);
            GameSession.Current.RedDots.NotifyAll(type, key ?? "");
        }
    }

    /// <summary>Whether a kind of flat badge is shown.</summary>
    public bool GetRedDotData(RedDotType type) => RedDotDatas.FirstOrDefault(r => r.type == type)?.IsShow ?? false;

    // ---- favour goods and gold bars ----

    /// <summary>
    /// Adds <paramref name="amount"/> favour goods of <paramref name="id"/>; a negative amount spends them.
    /// Spending more than the player holds is refused and changes nothing (answers false). An entry that
    /// falls to 0 is removed. Gold bars (<see cref="GoldBarId"/>) then refresh their displays.
    /// </summary>
    public bool SetFavorDegreeDatas(int id, int amount)
    {
        var entry = GetFavorDegreeData(id);
        var held = entry?.num ?? 0;
        if (amount < 0 && held < -(long)amount)
        {
            Debug.LogWarning($"SetFavorDegreeDatas: {-(long)amount} of favour goods {id} cannot be spent, the player holds {held}.");
            return false;
        }

        if (amount > 0)
        {
            var row = ConfigManager.GetConfig<FavorDegreeConfig>()?.infos.FirstOrDefault(r => r.ID == id);
            if (row != null) UmManager.Instance.Event(getGiftEvent, new Dictionary<string, string> { [getGiftEvent] = row.Name });
        }

        if (entry != null)
        {
            entry.num += amount;
            if (entry.num <= 0) FavorDegreeData.Remove(entry);
        }
        else if (amount > 0)
        {
            FavorDegreeData.Add(new ToolsData(id, amount));
        }

        if (id == GoldBarId) GoldBarChange();
        return true;
    }

    /// <summary>The player's entry of the favour goods, or null when there is none.</summary>
    public ToolsData? GetFavorDegreeData(int id) => FavorDegreeData.FirstOrDefault(f => f.id == id);

    /// <summary>The gold bar count changed: the card-draw screen's tickets and the card-draw badge follow it.</summary>
    public void GoldBarChange()
    {
        var bars = GetFavorDegreeData(GoldBarId);
        GoodsEvents.Current.RaiseGoldBarsChanged(bars?.num ?? 0);
        var badge = (bars != null && bars.num > 1) || isFreeDraw;
        GameSession.Current.RedPoints?.SetInvoke(ERedPoint.DrawCard, badge ? 1 : 0);
    }

    // ---- hotel contest ----

    /// <summary>Sets the stage of a hotel entry; an entry at stage 2 keeps it.</summary>
    public void SetHotelIDs(int id, int stage)
    {
        var entry = GetHotelIDs(id);
        if (entry == null)
        {
            Debug.LogWarning($"SetHotelIDs: no hotel entry {id}.");
            return;
        }
        if (entry.stage == 2) return;
        var firstCollection = stage == 1;
        MemorialModel.Instance.SetMedalFlag(firstCollection);
        GameSession.Current.RedPoints?.SetInvoke(ERedPoint.Collection, firstCollection ? 1 : 0);
        foreach (var hotel in hotelDatas)
            if (hotel.Id == id) hotel.stage = stage;
    }

    /// <summary>The hotel entry of that id, or null.</summary>
    public PropItemData? GetHotelIDs(int id) => hotelDatas.FirstOrDefault(h => h.Id == id);

    /// <summary>The first hotel entry still at stage 0, else the last entry (null for an empty list).</summary>
    public PropItemData? GetHotelIDToFirstFalse() => hotelDatas.FirstOrDefault(h => h.stage == 0) ?? hotelDatas.LastOrDefault();

    // ---- expeditions ----

    /// <summary>Replaces an expedition slot (0 to 3) by a new record.</summary>
    public void SetDisPatchIDs(int slot, int id, bool taken, int amount)
    {
        if (slot < 0 || slot >= DispatchIds.Length)
        {
            Debug.LogError($"SetDisPatchIDs: no expedition slot {slot}.");
            return;
        }
        DispatchIds[slot] = new MenuItemData(id, taken, amount);
    }

    /// <summary>The expedition slot (0 to 3); null for a slot never filled.</summary>
    public MenuItemData? GetDisPatchIDs(int slot) => slot >= 0 && slot < DispatchIds.Length ? DispatchIds[slot] : null;

    // ---- debts ----

    /// <summary>Sets the taken mark of every debt entry of that id.</summary>
    public void SetDebtIDs(int id, bool taken)
    {
        foreach (var debt in DebtDatas)
            if (debt.id == id) debt.isGet = taken;
    }

    public DynamicMuseumData? GetDebtDataById(int id) => DebtDatas.FirstOrDefault(d => d.id == id);

    /// <summary>The debt entry at that index, or null outside the list.</summary>
    public DynamicMuseumData? GetDebtDataByIdx(int index) => index >= 0 && index < DebtDatas.Count ? DebtDatas[index] : null;

    /// <summary>The first debt not yet taken, or null when all are.</summary>
    public DynamicMuseumData? GetDebtIDToFirstFalse() => DebtDatas.FirstOrDefault(d => !d.isGet);

    // ---- pass prizes, new marks, first-time keys, timed customers ----

    /// <summary>Makes a pass prize claimable and shows the pass-prize badge.</summary>
    public void AddPassUsablePrizes(string key)
    {
        if (string.IsNullOrWhiteSpace(key)) return;
        mPassUsablePrizes.Add(key);
        GameSession.Current.RedPoints?.SetInvoke(ERedPoint.PassPrize, 1);
    }

    /// <summary>Removes a claimable pass prize; the badge stays while others are left.</summary>
    public void RemovePassUsablePrizes(string key)
    {
        if (string.IsNullOrWhiteSpace(key)) return;
        mPassUsablePrizes.Remove(key);
        GameSession.Current.RedPoints?.SetInvoke(ERedPoint.PassPrize, mPassUsablePrizes.Count > 0 ? 1 : 0);
    }

    /// <summary>Marks an id as new and saves the player.</summary>
    public void AddShowNewID(int id)
    {
        if (listGuideShowNewID.Contains(id)) return;
        listGuideShowNewID.Add(id);
        SavePlayerData();
    }

    /// <summary>Clears an id's new mark and saves the player.</summary>
    public void RemoveShowNewID(int id)
    {
        if (!listGuideShowNewID.Remove(id)) return;
        SavePlayerData();
    }

    public bool HasNewID(int id) => listGuideShowNewID.Contains(id);

    /// <summary>Records a first-time key once.</summary>
    public void AddFirst(string key)
    {
        if (!FirstLimit.Contains(key)) FirstLimit.Add(key);
    }

    public bool IsFirstActive(string key) => FirstLimit.Contains(key);

    /// <summary>The daily quota left of the timed special customer 10 or 15 (0 for any other).</summary>
    public int GetRoleOutNum(int customerId) => customerId switch
    {
        15 => roleOutNum15,
        10 => roleOutNum10,
        _ => 0,
    };

    public void SetRoleOutNum(int customerId, int count)
    {
        if (customerId == 15) roleOutNum15 = count;
        else if (customerId == 10) roleOutNum10 = count;
    }

    // ---- a new slot's lists ----

    /// <summary>Adds at level 1 every goods whose level-1 popularity and cost are both below 1.</summary>
    public static void InitMenuDatas(List<ToolsData> list)
    {
        var table = ConfigManager.GetConfig<MenuConfig>();
        if (table == null) return;
        foreach (var row in table.infos)
        {
            var parts = (row.LvOne ?? "").Split('|');
            if (parts.Length < 3
                || !double.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var popularity)
                || !double.TryParse(parts[2], NumberStyles.Float, CultureInfo.InvariantCulture, out var cost))
            {
                Debug.LogError($"MenuConfig {row.MenuID}: LvOne \"{row.LvOne}\" is not price|popularity|cost.");
                continue;
            }
            if (popularity < 1 && cost < 1) list.Add(new ToolsData(row.MenuID, 1));
        }
    }

    /// <summary>A new player owns the first gun part.</summary>
    public static void InitMenuItemData(List<MenuPartItemData> list) => list.Add(new MenuPartItemData(FirstMenuPartId, true, 0));

    /// <summary>One entry at stage 0 per hotel contest level.</summary>
    public static void InitHotelData(List<PropItemData> list)
    {
        var rules = ConfigManager.GetConfig<GameParamConfig>()?.HotelSelectionRandomRule;
        if (rules == null) return;
        foreach (var rule in rules) list.Add(new PropItemData(rule.ID, 0, false, false));
    }

    /// <summary>One entry, not taken, per debt.</summary>
    public static void InitDebtData(List<DynamicMuseumData> list)
    {
        var debts = ConfigManager.GetConfig<GameParamConfig>()?.DebtCollectionData;
        if (debts == null) return;
        foreach (var debt in debts) list.Add(new DynamicMuseumData(debt.ID, false));
    }

    /// <summary>The four expedition slots take the first four tasks of the expedition table, ready to send.</summary>
    public static void InitDisPathData(MenuItemData?[] slots)
    {
        var rows = ConfigManager.GetConfig<DispatcherConfig>()?.dispatcherDatas ?? new List<DispatcherData>();
        if (rows.Count < slots.Length)
            Debug.LogError($"DispatcherConfig has {rows.Count} tasks; {slots.Length} expedition slots need one each.");
        for (var i = 0; i < slots.Length && i < rows.Count; i++) slots[i] = new MenuItemData(rows[i].ID, false, 0);
    }

    /// <summary>One entry at stage 0, not shown, per prop.</summary>
    public static List<PropItemData> InitPropData(List<PropItemData> list)
    {
        foreach (var row in ConfigManager.GetConfig<PropConfig>()?.infos ?? new List<PropData>())
            list.Add(new PropItemData(row.PropID, 0, false, false));
        return list;
    }

    /// <summary>One hidden entry per flat badge kind, in value order.</summary>
    public static List<RedDotData> InitRedDotData(List<RedDotData> list)
    {
        foreach (var type in Enum.GetValues<RedDotType>()) list.Add(new RedDotData(type, false));
        return list;
    }
}
