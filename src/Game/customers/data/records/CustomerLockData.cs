namespace Game.Customers;

/// <summary>A customer still locked behind conditions, and the conditions still open.</summary>
[Serializable]
public class CustomerLockData
{
    public int Id;
    public List<Locker> LockDatas = new();

    /// <summary>The record that holds this entry; set when the record indexes or adds it.</summary>
    internal CustomerSaver? owner;

    public CustomerLockData() { }

    public CustomerLockData(int id) { Id = id; }

    /// <summary>The first open condition of the kind, or null. Every credit of reputation asks it of each locked customer.</summary>
    public Locker? FirstOpen(LockType type)
    {
        foreach (var l in LockDatas)
            if (l != null && l.type == type) return l;
        return null;
    }

    /// <summary>Adds a condition unless one of that kind is already open.</summary>
    public void AddLoker(LockType type, int value)
    {
        if (LockDatas.Exists(l => l != null && l.type == type)) return;
        LockDatas.Add(new Locker(type, value));
    }

    /// <summary>
    /// Reports progress on a condition kind: the first open condition of that kind that the value meets
    /// is removed and the record saved; when no condition remains open (also when none matched) the
    /// customer is unlocked.
    /// </summary>
    public void CheckLocker(LockType type, int value)
    {
        var open = FirstOpen(type);
        if (open != null && open.IsMetBy(value))
        {
            LockDatas.Remove(open);
            owner?.Save();
        }
        if (LockDatas.Count > 0) return;
        if (owner == null)
        {
            Debug.LogError($"locked customer {Id} has no record to leave");
            return;
        }
        owner.UnlockLocked(this);
    }

    /// <summary>
    /// Whether the customer can complain about what it misses: its open conditions are exactly one
    /// furniture or one firearm condition, or one of each.
    /// </summary>
    public bool CanMakeComplaints()
    {
        // Counted with a plain walk: complaints are rolled often, and a counting query makes its walker each time.
        int furniture = 0, firearm = 0;
        foreach (var l in LockDatas)
        {
            if (l == null) continue;
            if (l.type == LockType.家具) furniture++;
            else if (l.type == LockType.枪械) firearm++;
        }
        return LockDatas.Count switch
        {
            1 => furniture == 1 || firearm == 1,
            2 => furniture == 1 && firearm == 1,
            _ => false,
        };
    }

    /// <summary>One of the furniture or firearm conditions, picked uniformly, when the customer can complain; otherwise null.</summary>
    public Locker? MakeComplaintsType()
    {
        if (!CanMakeComplaints()) return null;
        var choices = LockDatas.Where(l => l != null && (l.type == LockType.家具 || l.type == LockType.枪械)).ToList();
        return choices[RandomSource.Range(0, choices.Count)];
    }
}
