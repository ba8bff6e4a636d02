using Game.Staff;

namespace Game.Shop;

/// <summary>
/// The flyer stock and its countdown (kept in the player record), the cap and the recovery period,
/// and the customer kinds that the storefront levels reached make reachable by flyers while they are
/// still locked (the street offers them, a flyer unlocks them).
/// </summary>
public class ShopPublicityUIModel : OwnFramework.UI.BaseUIModel
{
    /// <summary>The extra unlock condition of a customer that flyers meet at a storefront level.</summary>
    public const int FlyerConditionId = 8;
    /// <summary>The cap when the settings table has none.</summary>
    public const int DefaultFlyerCap = 10;
    public const int DefaultRecoverPeriod = 40;

    /// <summary>Street guests show the pointing hand (set by the idle hint, cleared by the next touch).</summary>
    public bool showHandHint;
    /// <summary>The stock the recovery clock fills up to.</summary>
    public int flyerCap = DefaultFlyerCap;
    /// <summary>Seconds per recovered flyer before the clerks' power.</summary>
    public int recoverPeriod = DefaultRecoverPeriod;
    /// <summary>Customers the storefront levels reached make reachable by flyers.</summary>
    public readonly List<int> lockCandidates = new();
    /// <summary>The candidates still locked.</summary>
    public readonly List<int> lockIds = new();

    public override void SetController(OwnFramework.UI.BaseUIController uiController)
    {
        base.SetController(uiController);
        var info = ConfigManager.GetConfig<GameInfoConfig>();
        recoverPeriod = info?.publicityTime > 0 ? info.publicityTime : DefaultRecoverPeriod;
        flyerCap = info?.flyerCap > 0 ? info.flyerCap : DefaultFlyerCap;
    }

    private static Player OwnPlayer => Player.Instance;

    /// <summary>Flyers held. A negative value, or the value already held, is not stored.</summary>
    public int FlyersCurrentNum
    {
        get => OwnPlayer.flyersCurrentNum;
        set
        {
            if (value < 0 || value == OwnPlayer.flyersCurrentNum) return;
            OwnPlayer.flyersCurrentNum = value;
            ServiceSave.PlayerChanged();
        }
    }

    /// <summary>The recovery period shortened by the clerks' flyer power, whole seconds.</summary>
    public int ReducedPeriod =>
        (int)((1 - ShopClerkUIController.GetClerkAddGroupPowerEffect(EClerkSouvenirsType.减少传单读秒时间)) * recoverPeriod);

    /// <summary>Seconds left until the next flyer; a negative value restarts the countdown at the reduced period.</summary>
    public int FlyersCurrentTime
    {
        get => OwnPlayer.LastFlyersRecoverLimitTime;
        set
        {
            OwnPlayer.LastFlyersRecoverLimitTime = value < 0 ? ReducedPeriod : value;
            ServiceSave.PlayerChanged();
        }
    }

    /// <summary>The stock is at the cap (or above it, after an ad).</summary>
    public bool IsEnough() => FlyersCurrentNum >= flyerCap;

    /// <summary>Takes in every customer whose first extra unlock condition is flyers at a storefront level up to this one.</summary>
    public void AddLockID(int shopLevel)
    {
        var rows = ConfigManager.GetConfig<CustomerConfig>()?.customers;
        if (rows == null) return;
        foreach (var row in rows)
        {
            if (row?.otherUnlock == null || row.otherUnlock.Count == 0) continue;
            var first = row.otherUnlock[0];
            if (first == null || first.id != FlyerConditionId || first.value > shopLevel) continue;
            if (!lockCandidates.Contains(row.id)) lockCandidates.Add(row.id);
        }
    }

    /// <summary>Refills the still-locked list from the candidates, in candidate order.</summary>
    public List<int> GetLockIDList()
    {
        lockIds.Clear();
        foreach (var id in lockCandidates)
            if (IsLockID(id)) lockIds.Add(id);
        return lockIds;
    }

    /// <summary>Whether the customer save lists the customer as locked.</summary>
    public bool IsLockID(int id) => Saver?.GetLockedCustomer(id) != null;

    private static CustomerSaver? Saver => MapManager.Instance.rolesController?.customerSaver;

    public bool LockListExist(int id) => lockIds.Contains(id);

    public bool LockIDListNum() => lockIds.Count > 0;

    /// <summary>A random still-locked customer (callers check the list is not empty).</summary>
    public int GetRandomLockID() => lockIds[RandomSource.Range(0, lockIds.Count)];

    /// <summary>The customer was unlocked by a flyer: off the list and off the customer save's locked list.</summary>
    public void RemoveLockIDList(int id)
    {
        lockIds.Remove(id);
        var saver = Saver;
        var entry = saver?.GetLockedCustomer(id);
        if (saver == null || entry == null) return;
        saver.LockedCustomers.Remove(entry);
        if (saver.LockednpcProperty.TryGetValue(id, out var indexed) && indexed == entry) saver.LockednpcProperty.Remove(id);
        saver.Save();
    }
}
