using Game.Customers;

namespace Game.Progression;

/// <summary>The reservation record ("/Subscribe.json"): the reservations in the order they were offered, each id once.</summary>
[Serializable]
public class SubscribeSaver
{
    /// <summary>A reservation runs this many minutes, and this many more for every <see cref="RecordsPerStep"/> reservations met.</summary>
    public const int MinutesPerStep = 10;
    public const int RecordsPerStep = 5;

    public List<SubscribeSaveData> subscribes = new();

    /// <summary>Whether a reservation with that id exists.</summary>
    public bool Contains(int id)
    {
        // Asked as every customer leaves: a plain loop, no search callback.
        foreach (var s in subscribes)
            if (s != null && s.id == id) return true;
        return false;
    }

    /// <summary>The record of a reservation, or null.</summary>
    public SubscribeSaveData? Find(int id) => subscribes.Find(s => s != null && s.id == id);

    /// <summary>Appends a reservation with only its id set, unless one with that id exists. Answers whether it was added.</summary>
    public bool AddSubscribe(int id)
    {
        if (Contains(id)) return false;
        subscribes.Add(new SubscribeSaveData { id = id });
        return true;
    }

    /// <summary>Marks a reservation accepted; answers its record, or null when there is none.</summary>
    public SubscribeSaveData? Accept(int id)
    {
        var record = Find(id);
        if (record != null) record.accepted = true;
        return record;
    }

    /// <summary>The unlocked record of the first customer whose reservation trigger has that id, or null.</summary>
    public static CustomerSaveData? FindCustomer(int id)
    {
        var row = ConfigManager.GetConfig<CustomerConfig>()?.customers.Find(c => c?.orderTrigger != null && c.orderTrigger.id == id);
        if (row == null) return null;
        return MapManager.Instance.rolesController?.customerSaver.GetUnlockedCustomer(row.id);
    }

    /// <summary>The customers, each once, of the reservations whose customer waits with a new schedule.</summary>
    public List<int> FindSubscribeRole() => ScheduleSaver.CustomersWithNewSchedule(subscribes.Select(s => s?.id), FindCustomer);

    /// <summary>The length of a reservation in minutes: 10, and 10 more for every five reservations met (of any state).</summary>
    public float GetMinuteTime() => MinutesPerStep + MinutesPerStep * (subscribes.Count / RecordsPerStep);
}
