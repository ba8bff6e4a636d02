using Game.Customers;

namespace Game.Progression;

/// <summary>The schedule record ("/Schedule.json"): the entries unlocked, in the order they unlocked, each id once.</summary>
[Serializable]
public class ScheduleSaver
{
    public List<ScheduleSaveData> schedules = new();

    /// <summary>The record of an entry, or null.</summary>
    public ScheduleSaveData? Find(int id) => schedules.Find(s => s != null && s.id == id);

    /// <summary>Appends a record with only its id set, unless one with that id exists. Answers whether it was added.</summary>
    public bool AddSchedule(int id)
    {
        if (Find(id) != null) return false;
        schedules.Add(new ScheduleSaveData { id = id });
        return true;
    }

    /// <summary>The first customer row (table order) whose schedule trigger lists the entry, or null.</summary>
    public static CustomerData? FindCustomerData(int scheduleId) =>
        ConfigManager.GetConfig<CustomerConfig>()?.customers.Find(c => c?.scheduleTrigger?.ids != null && c.scheduleTrigger.ids.Contains(scheduleId));

    /// <summary>The unlocked record of the entry's customer, or null (errors are logged).</summary>
    public static CustomerSaveData? FindCustomerSaveData(int scheduleId)
    {
        try
        {
            var row = FindCustomerData(scheduleId);
            return row == null ? null : MapManager.Instance.rolesController.customerSaver.GetUnlockedCustomer(row.id);
        }
        catch (Exception e)
        {
            Debug.LogError(e.Message);
            return null;
        }
    }

    /// <summary>The customers, each once, of the entries whose customer waits with a new schedule.</summary>
    public List<int> FindNewScheduleCustomer() => CustomersWithNewSchedule(schedules.Select(s => s?.id), FindCustomerSaveData);

    /// <summary>
    /// The customers, each once and in the order of <paramref name="entryIds"/>, whose record (found by
    /// <paramref name="customerOf"/>) waits with a new schedule; empty entries are passed over.
    /// </summary>
    internal static List<int> CustomersWithNewSchedule(IEnumerable<int?> entryIds, Func<int, CustomerSaveData?> customerOf)
    {
        var ids = new List<int>();
        foreach (var entry in entryIds)
        {
            if (entry is not { } id) continue;
            var saved = customerOf(id);
            if (saved != null && saved.custState == CustomerState.NewSchedule && !ids.Contains(saved.id)) ids.Add(saved.id);
        }
        return ids;
    }
}
