using System.Globalization;

namespace Game.Staff;

/// <summary>
/// The clerk roster: which clerks the player owns, their levels and upgrade prices, the upgrade timer,
/// the six stage slots with their popularity thresholds and their lock after a clerk leaves, and the
/// clerks' powers with their work and rest timers. Owned by the clerk screen controller for the whole
/// game. Timers are persistent: only their ends are saved, and <see cref="Init"/> re-attaches their
/// handlers and completes what ran out while the game was closed.
/// </summary>
public partial class ClerkControl
{
    /// <summary>A hire's charge count when its power has no charges.</summary>
    public const int NoCharges = -1;
    /// <summary>From this level on an upgrade is paid in hemp.</summary>
    public const int HempFromLevel = 6;

    private GameInfoConfig? gameInfoConfig;
    private readonly ShopClerkUIController shopClerkController;
    private readonly ShopClerkUIModel shopClerkModel;
    private TimeManager timeManager => GameSession.Current.Time;
    /// <summary>Power kinds that alternate work and rest phases (none are shipped).</summary>
    internal int[] doubleCdTypes = Array.Empty<int>();
    /// <summary>Power kinds used as charges, then rested.</summary>
    internal int[] singleCdTypes = { 3, 6 };
    /// <summary>The summed power vector (base, other, growth) of the on-stage clerks of each kind.</summary>
    private readonly Dictionary<EClerkSouvenirsType, Vector3> stagePowerSums = new();
    /// <summary>Ids of the owned clerks, ascending.</summary>
    private readonly List<int> ownedClerks = new();
    private readonly List<(string name, GameEventHandler handler)> chargeHandlers = new();

    public ClerkControl(ShopClerkUIController controller)
    {
        shopClerkController = controller;
        shopClerkModel = controller.Model;
        for (var t = 1; t <= 16; t++) stagePowerSums[(EClerkSouvenirsType)t] = Vector3.zero;
    }

    private CustomerSaver customerSaver => MapManager.Instance.rolesController.customerSaver;
    private RolesController roles => MapManager.Instance.rolesController;
    private GameInfoConfig? GameInfo => gameInfoConfig ??= ConfigManager.GetConfig<GameInfoConfig>();
    private static GameEvent? Bus => Global.Inst != null ? Global.Inst.GameEvent : null;
    private static Player Player => Player.Instance;
    private static string Id(int id) => id.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Start-up: the charge counters listen, the owned clerks are read from the save, upgrade timers are
    /// restored, every owned clerk's power catches up, the walkers of the seated clerks are called onto
    /// the floor (a moment later, once the map listens) and the slot locks are restored.
    /// </summary>
    public void Init()
    {
        gameInfoConfig = null;
        var bus = Bus;
        foreach (var (name, handler) in chargeHandlers) bus?.RemoveEvent(name, handler);
        chargeHandlers.Clear();
        foreach (var type in singleCdTypes)
        {
            var kind = (EClerkSouvenirsType)type;
            var name = EGameEvent.ClerkePowerCountChange.ToString() + kind;
            GameEventHandler handler = _ => PowerCountChange(kind);
            chargeHandlers.Add((name, handler));
            bus?.AddEvent(name, handler);
        }
        for (var t = 1; t <= 16; t++) stagePowerSums[(EClerkSouvenirsType)t] = Vector3.zero;
        ownedClerks.Clear();
        foreach (var row in shopClerkModel.shopClerkConfig?.listClerkItemData ?? new List<ClerkItemData>())
            if (row != null && customerSaver.GetClerkLevel(row.id) > 0) AddNewClerk(row.id);
        ClerkUpgradeCDInit();
        foreach (var id in ownedClerks.ToList()) OfflineReconectClerkPowerCD(id);
        ClerkPowerInit();
        ClerkPosCDInit();
    }

    /// <summary>Calls the walker of every seated clerk onto the floor, 0.2 s from now.</summary>
    private void ClerkPowerInit()
    {
        shopClerkModel.GetOnStageClerk(out var slots);
        foreach (var id in slots)
        {
            if (id <= 0) continue;
            var clerk = id;
            timeManager.StartDelay(0.2f, () =>
            {
                var row = GetClerkByID(clerk);
                if (row != null) Bus?.DispatchEvent(EGameEvent.ClerkInTheStage, clerk, row.effectType);
            });
        }
    }

    // ---- tables ----

    public ClerkItemData? GetClerkByID(int id) => shopClerkModel.shopClerkConfig?.GetClerkItemDataByID(id);

    public bool isClrek(int id) => GetClerkByID(id) != null;

    // ---- the roster ----

    public bool IsHaveClerkCurrent(int id) => ownedClerks.Contains(id);

    /// <summary>The owned clerk ids, ascending (a copy).</summary>
    public List<int> GetOwnedClerks() => ownedClerks.ToList();

    public void AddNewClerk(int id)
    {
        if (ownedClerks.Contains(id)) return;
        ownedClerks.Add(id);
        ownedClerks.Sort();
    }

    public void RemoveClerk(int id)
    {
        if (ownedClerks.Remove(id)) ownedClerks.Sort();
    }

    /// <summary>The saved level, -1 without a roster record.</summary>
    public int GetClerkLevel(int id) => customerSaver.GetClerkLevel(id);

    public int GetClerkTotalCount() => shopClerkModel.maxClerkCount;

    public bool IsClerkCanHire() => ownedClerks.Count < shopClerkModel.maxClerkCount;

    /// <summary>The owned clerks, less those on a stage slot or a city-manager slot.</summary>
    public List<int> GetOutStageClerk()
    {
        shopClerkModel.GetOnStageClerk(out var slots);
        shopClerkModel.GetCityManager(out var managers);
        return ownedClerks.Where(id => !slots.Any(s => s > 0 && s == id) && !managers.Any(m => m > 0 && m == id)).ToList();
    }

    public int GetOutStagClerkNum() => GetOutStageClerk().Count;

    /// <summary>Adds every saved roster clerk that has a shop clerk row.</summary>
    public void UpdateClerk()
    {
        foreach (var record in customerSaver.listClerkData.ToList())
            if (record != null && isClrek(record.id)) AddNewClerk(record.id);
    }

    /// <summary>
    /// Hires a clerk: nothing when it is owned. Without a roster record one is made at level 1; a
    /// customer hired with a charges power starts with its level-1 charges. The clerk joins the roster.
    /// </summary>
    public void ClerkUnlock(int id, UnlockType unlockType)
    {
        if (ownedClerks.Contains(id)) return;
        if (GetClerkLevel(id) < 1)
        {
            var charges = NoCharges;
            if (unlockType == UnlockType.Guest && IsSingleCDType(id))
                charges = (int)ChargesAtLevel(id, 1);
            roles.AddCustromAsClerk(id, unlockType, charges, 1);
        }
        AddNewClerk(id);
        DataManager.Instance.AddGoods(EGoodsType.Reputation, 0, null);
    }

    /// <summary>
    /// Dismisses a clerk: its power leaves the stage sums and its walker leaves the floor (also when the
    /// screen has already emptied its slot), it leaves the roster and its record is deleted.
    /// </summary>
    public void ClerkRemove(int id)
    {
        if (shopClerkModel.JudgeClerkOnStage(id) || roles.GetClerkWalker(id) != null)
        {
            CloseClerkPower(id);
            var row = GetClerkByID(id);
            if (row != null) Bus?.DispatchEvent(EGameEvent.ClerkOutTheStag, id, row.effectType);
        }
        if (!ownedClerks.Contains(id)) return;
        RemoveClerk(id);
        if (GetClerkLevel(id) > 0) roles.RemoveClerkAsCustrom(id);
    }

    public void ClerkTrust(int id) { }

    public int GetClerkPublity(int id, int level) => 0;

    // ---- levels and upgrades ----

    /// <summary>The price of the next upgrade, -1 when the clerk has no row, is not owned or is at the top.</summary>
    public int GetUpgradeClerkMoney(int id)
    {
        var row = GetClerkByID(id);
        if (row == null)
        {
            Debug.Log(string.Format(CultureInfo.InvariantCulture, "没有此店员数据{0}", id));
            return -1;
        }
        var level = GetClerkLevel(id);
        if (level >= 1 && row.arrUpgradeCostGold.Length >= level) return row.arrUpgradeCostGold[level - 1];
        return -1;
    }

    /// <summary>The price of the next upgrade of an owned clerk below the top (0 when not owned).</summary>
    public int ClerkUpgradeNeedMoney(int id)
    {
        var level = GetClerkLevel(id);
        if (level < 0) return 0;
        var costs = GetClerkByID(id)?.arrUpgradeCostGold ?? Array.Empty<int>();
        return level - 1 < costs.Length ? costs[Math.Max(0, level - 1)] : 0;
    }

    public bool IsClerkLevelIsMax(int id)
    {
        var level = GetClerkLevel(id);
        return level >= 0 && level > (GetClerkByID(id)?.arrUpgradeCostGold.Length ?? 0);
    }

    /// <summary>Whether the next upgrade is paid in hemp (from level 6) rather than money.</summary>
    public bool IsUpgradeInHemp(int id) => GetClerkLevel(id) >= HempFromLevel;

    /// <summary>The goods kind of the next upgrade's price.</summary>
    public EGoodsType UpgradeCurrency(int id) => IsUpgradeInHemp(id) ? EGoodsType.Tobacco : EGoodsType.NumMoney;

    /// <summary>Whether the player holds the next upgrade's price in its currency.</summary>
    public bool IsEnoughUpgradeClerk(int id)
    {
        var price = GetUpgradeClerkMoney(id);
        if (price < 0) return false;
        var held = IsUpgradeInHemp(id) ? Player.TotalCannabiisNum : Player.totalMoney;
        return held >= price;
    }

    /// <summary>Spends the next upgrade's price in its currency.</summary>
    public void CostUpgradeClerk(int id)
    {
        var price = Math.Abs(GetUpgradeClerkMoney(id));
        DataManager.Instance.AddGoods(UpgradeCurrency(id), -price, null);
    }

    private string UpgradeKey(int id) => shopClerkModel.upgradeCdKey + Id(id);

    /// <summary>Starts (or re-attaches to) the upgrade timer: the level times 900 seconds.</summary>
    public void AddClerkUpgradeCD(int id)
    {
        if (shopClerkController.IsUIOpen) shopClerkController.ShowUpgradeStarted(id);
        var seconds = shopClerkModel.GetCurrentClerkUpgradeCD(GetClerkLevel(id));
        timeManager.AddTimeEvent(UpgradeKey(id), seconds, ETime.PreInterva,
            args => UpgradeTick(id, args), _ => FinishUpgrade(id));
    }

    private void UpgradeTick(int id, object[] args)
    {
        if (!shopClerkController.IsCanShowCDUI(id)) return;
        shopClerkController.ShowUpgradeTime(id, WholeSeconds(args));
    }

    private static int WholeSeconds(object[] args) => args.Length > 0 && args[0] is float f ? Mathf.RoundToInt(f) : 0;

    /// <summary>The upgrade is done: one level up, the level-up tip, the open screen updated.</summary>
    private void FinishUpgrade(int id)
    {
        UpgradeClerkLevel(id);
        var level = GetClerkLevel(id);
        Game.UI.UIManager.Instance.ShowClerkUpgradeTips(id, level, ClerkName(id), EUpgradeTipType.ShopClerk);
        if (shopClerkController.IsUIOpen) shopClerkController.ShowUpgradeFinished(id);
    }

    /// <summary>The clerk's shown name: its subordinate row's, else its customer row's.</summary>
    public static string ClerkName(int id)
    {
        var sub = ConfigManager.GetConfig<SubmissiveConfig>()?.GetInfoByID(id);
        if (sub != null) return Localization.Get(sub.name, LanguageConfigData.SubmissiveConfig + Id(id));
        var customer = ConfigManager.GetConfig<CustomerConfig>()?.GetInfoByID(id);
        if (customer != null) return Localization.Get(customer.name, LanguageConfigData.Customer + Id(id));
        var clerk = ConfigManager.GetConfig<ClerkConfig>()?.GetInfoByID(id);
        return clerk != null ? Localization.Get(clerk.name, LanguageConfigData.SubmissiveConfig + Id(id)) : Id(id);
    }

    /// <summary>One level up, within the top; a seated clerk's power follows the new level.</summary>
    public void UpgradeClerkLevel(int id)
    {
        var level = GetClerkLevel(id) + 1;
        var top = (GetClerkByID(id)?.arrUpgradeCostGold.Length ?? 0) + 1;
        if (level < 1 || level > top) return;
        roles.UpdateClerkLevel(id, level);
        DataManager.Instance.AddGoods(EGoodsType.Reputation, 0, null);
        if (shopClerkModel.JudgeClerkOnStage(id)) ClerkUpdateTheStagePowerEffect(id);
    }

    /// <summary>After a rewarded ad: the upgrade ends 7200 seconds sooner.</summary>
    public void ADReduceUpgradeCD(int id) => timeManager.UpdateTimerEndTime(UpgradeKey(id), -shopClerkModel.adUpgradeReduceSeconds);

    /// <summary>Whether an upgrade runs; an expired timer is dropped.</summary>
    public bool IsHaveClerkUpgradeCD(int id)
    {
        var key = UpgradeKey(id);
        if (!timeManager.JudgeIsHavingTimeAction(key)) return false;
        if (!timeManager.IsTimeOut(key)) return true;
        timeManager.RemoveTimer(key);
        return false;
    }

    /// <summary>Start-up: running upgrades get their handlers back; those that ended while closed are completed.</summary>
    private void ClerkUpgradeCDInit()
    {
        foreach (var id in ownedClerks.ToList())
        {
            var key = UpgradeKey(id);
            if (!timeManager.JudgeIsHavingTimeAction(key)) continue;
            if (!timeManager.IsTimeOut(key))
            {
                AddClerkUpgradeCD(id);
                continue;
            }
            timeManager.RemoveTimer(key);
            FinishUpgrade(id);
        }
    }

    /// <summary>Whether some owned clerk has no upgrade running and can pay its next one.</summary>
    public bool IsSomeOneClerkCanUpgrade() => ownedClerks.Any(id => !IsHaveClerkUpgradeCD(id) && IsEnoughUpgradeClerk(id));

    // ---- stage slots ----

    /// <summary>The number of slots the popularity opens (a slot counts from its threshold on).</summary>
    public int GetCurrentUnlockStage()
    {
        var count = 0;
        foreach (var need in shopClerkModel.stageUnlockPopularity)
        {
            if (Player.PopularityNum < need) break;
            count++;
            UmManager.Instance.Event("Event_UnlockXClerkNum", new Dictionary<string, string> { ["Unlock"] = Id(count) });
        }
        return count;
    }

    /// <summary>Whether the popularity is strictly above a slot's threshold.</summary>
    public bool isEnoughUnlockHotel(int slot) =>
        slot >= 0 && slot < shopClerkModel.stageUnlockPopularity.Length && Player.PopularityNum > shopClerkModel.stageUnlockPopularity[slot];

    /// <summary>The first seated clerk, in slot order, whose power is the type; -1 when none.</summary>
    public int GetIDInTheStageAboutType(EClerkSouvenirsType type)
    {
        shopClerkModel.GetOnStageClerk(out var slots);
        foreach (var id in slots)
            if (id > 0 && GetClerkByID(id)?.effectType == type) return id;
        return -1;
    }

    /// <summary>The seated clerks whose power is the type, in slot order.</summary>
    public List<int> GetOnStageCommonPowerArrID(EClerkSouvenirsType type)
    {
        shopClerkModel.GetOnStageClerk(out var slots);
        return slots.Where(id => id > 0 && GetClerkByID(id)?.effectType == type).ToList();
    }

    public int GetOnStageCommonPowerCount(EClerkSouvenirsType type) => GetOnStageCommonPowerArrID(type).Count;

    private string PosKey(int slot) => shopClerkModel.posLockCdKey + Id(slot);

    /// <summary>A clerk left its slot: the slot is locked for three hours.</summary>
    public void ClerkPosLock(int slot, int id)
    {
        shopClerkModel.SetOutStageCLerk(id);
        shopClerkModel.SetPosIsUnlock(slot, true);
        AddClerkPosLockCD(slot);
        if (shopClerkController.IsUIOpen) shopClerkController.ShowSlotLocked(slot);
    }

    /// <summary>Starts (or re-attaches to) a slot's lock timer; at its end the slot is free.</summary>
    public void AddClerkPosLockCD(int slot)
    {
        timeManager.AddTimeEvent(PosKey(slot), shopClerkModel.posLockSeconds, ETime.PreInterva,
            args => { if (shopClerkController.IsUIOpen) shopClerkController.ShowSlotLockTime(slot, WholeSeconds(args)); },
            _ => FreeSlot(slot));
    }

    private void FreeSlot(int slot)
    {
        shopClerkModel.SetPosIsUnlock(slot, false);
        if (shopClerkController.IsUIOpen) shopClerkController.ShowSlotFree(slot);
    }

    /// <summary>Whether a slot's lock runs; with the flag an expired lock is dropped.</summary>
    public bool IsHaveClerkPosCD(int slot, bool dropExpired)
    {
        var key = PosKey(slot);
        if (!timeManager.JudgeIsHavingTimeAction(key)) return false;
        if (timeManager.IsTimeOut(key) && dropExpired)
        {
            timeManager.RemoveTimer(key);
            return false;
        }
        return true;
    }

    /// <summary>Frees a locked slot at once.</summary>
    public void ClerkPosUnlock(int slot)
    {
        timeManager.RemoveTimeEvent(PosKey(slot));
        FreeSlot(slot);
    }

    /// <summary>Start-up: running locks get their handlers back; a lock that ended while closed frees its slot.</summary>
    public void ClerkPosCDInit()
    {
        shopClerkModel.GetOnStageClerk(out var slots);
        for (var slot = 0; slot < slots.Length; slot++)
        {
            if (slots[slot] >= 0) continue;
            if (IsHaveClerkPosCD(slot, true)) AddClerkPosLockCD(slot);
            else shopClerkModel.SetPosIsUnlock(slot, false);
        }
    }
}
