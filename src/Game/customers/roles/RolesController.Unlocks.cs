using System.Globalization;

namespace Game.Customers;

// Locked customers: what the player reaches in play (reputation, furniture, guns, the storefront, other
// customers met) is reported to their conditions, and the last condition met unlocks the customer.
public partial class RolesController
{
    private bool unlockEventsAdded;

    /// <summary>
    /// At map start: every customer whose row carries unlock conditions and that the player has not met
    /// gets its locked entry, entries of customers met some other way go, and what the shop has already
    /// reached is reported to the rest (so a record from before, or a condition met while the game was
    /// elsewhere, unlocks now). Then listens for the progress reports of play.
    /// </summary>
    public void CheckLockedCustomers()
    {
        var saver = customerSaver;
        var changed = saver.AddMissingLockData(customerConfig ??= ConfigManager.GetConfig<CustomerConfig>()) > 0;
        foreach (var locked in saver.LockedCustomers.ToList())
            if (locked != null && saver.IsMet(locked.Id)) changed |= saver.DropLockData(locked.Id);
        if (changed) SaveCustomerData();
        ReportWhatTheShopHas();
        AddUnlockEvents();
    }

    /// <summary>Reports the shop's present state to every locked customer, kind by kind.</summary>
    public void ReportWhatTheShopHas()
    {
        var player = Player.Instance;
        ReportUnlockProgress(LockType.知名度, (int)Math.Min(int.MaxValue, Math.Floor(player.PopularityNum)));
        foreach (var furniture in MapManager.Instance.MapData?.FurnitureIdList.ToList() ?? new List<int>())
            ReportUnlockProgress(LockType.家具, furniture);
        foreach (var gun in player.menuDatas.ToList())
            if (gun != null && gun.num >= 1) ReportUnlockProgress(LockType.枪械, gun.id);
        for (var level = 1; level <= player.shopLevel; level++) ReportUnlockProgress(LockType.门面升级, level);
        foreach (var met in customerSaver.UnlockedCustomers.ToList())
            if (met != null) ReportUnlockProgress(LockType.前置人物, met.id);
        foreach (var met in customerSaver.FunctionalGuestList.ToList()) ReportUnlockProgress(LockType.前置人物, met);
    }

    /// <summary>
    /// Reports progress on one condition kind to every locked customer that still waits on that kind:
    /// a met condition is removed, and a customer left without conditions is unlocked.
    /// </summary>
    public void ReportUnlockProgress(LockType type, int value)
    {
        // The entries as the report starts (an unlock leaves the list), in a list kept for this depth:
        // an unlock reports the customer met, which reports again from inside this one.
        if (unlockReportDepth == unlockReportLists.Count) unlockReportLists.Add(new List<CustomerLockData>());
        var entries = unlockReportLists[unlockReportDepth++];
        entries.AddRange(customerSaver.LockedCustomers);
        try
        {
            foreach (var locked in entries)
            {
                if (locked == null || locked.FirstOpen(type) == null) continue;
                locked.owner ??= customerSaver;
                locked.CheckLocker(type, value);
            }
        }
        finally
        {
            entries.Clear();
            unlockReportDepth--;
        }
    }

    private readonly List<List<CustomerLockData>> unlockReportLists = new();
    private int unlockReportDepth;

    /// <summary>The progress reports of play, listened to once.</summary>
    private void AddUnlockEvents()
    {
        var bus = Global.Inst != null ? Global.Inst.GameEvent : null;
        if (bus == null || unlockEventsAdded) return;
        unlockEventsAdded = true;
        bus.AddEvent<double>(EGameEvent.AddReputation, _ =>
            ReportUnlockProgress(LockType.知名度, (int)Math.Min(int.MaxValue, Math.Floor(Player.Instance.PopularityNum))));
        bus.AddEvent(EGameEvent.UnlockFurniture, args => Report(LockType.家具, args));
        bus.AddEvent(EGameEvent.UnlockGun, args => Report(LockType.枪械, args));
        bus.AddEvent(EGameEvent.ShopLevelUpgrade, args => Report(LockType.门面升级, args));
        bus.AddEvent(EGameEvent.UnlockCustomer, OnCustomerMet);
    }

    private void Report(LockType type, object[] args)
    {
        if (FirstInt(args) is { } value) ReportUnlockProgress(type, value);
    }

    /// <summary>A customer was met: its own locked entry goes, and customers that wait on meeting it go on.</summary>
    private void OnCustomerMet(object[] args)
    {
        if (FirstInt(args) is not { } id) return;
        if (customerSaver.DropLockData(id)) SaveCustomerData();
        ReportUnlockProgress(LockType.前置人物, id);
    }

    private static int? FirstInt(object[] args)
    {
        if (args.Length == 0 || args[0] == null) return null;
        return args[0] switch
        {
            int i => i,
            long l => (int)l,
            double d => (int)d,
            float f => (int)f,
            _ => int.TryParse(args[0].ToString(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : null,
        };
    }
}
