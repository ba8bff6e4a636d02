using System.Globalization;

namespace Game.Progression;

/// <summary>The whole content of "/Achieve.json": one record per live achievement chain, in save order.</summary>
[Serializable]
public class AchieveDataSaver
{
    public List<AchieveSaveData> achieves = new();

    private static AchievetConfig? Table => ConfigManager.GetConfig<AchievetConfig>();

    /// <summary>
    /// The first fill: a record for every type-42 row and for the first row of every other type (the
    /// head of its chain), then the furniture counter of type 30 with the id after the last row's.
    /// </summary>
    public void InitAchieves()
    {
        var table = Table;
        if (table == null) return;
        try
        {
            foreach (var row in table.infos)
            {
                if (row == null) continue;
                if (row.Type == AchieveType.顾客好感度满值) AddAchieve(row);
                else if (GetAchieveById((int)row.Type) == null) AddAchieve(row);
            }
        }
        catch (Exception e)
        {
            Debug.LogError("achievements: first fill stopped: " + e.Message);
        }
        achieves.Add(new AchieveSaveData { id = table.LastId + 1, type = AchieveType.累计解锁家具, nextId = -1, curNum = 0 });
    }

    /// <summary>A record for a row: type 42 always (with its customers), any other only when its id is new.</summary>
    public void AddAchieve(AchievetData row)
    {
        var record = new AchieveSaveData { id = row.Id, nextId = row.NextId, type = row.Type, curNum = 0, isGetAward = false };
        if (row.Type == AchieveType.顾客好感度满值)
        {
            record.curCustomerId = row.RewardId;
            record.nextCustomerID = NextNpc(row.RewardId);
            achieves.Add(record);
            return;
        }
        if (achieves.Exists(a => a.id == row.Id)) return;
        achieves.Add(record);
    }

    /// <summary>A plain record of an id, when no record has it.</summary>
    public void AddAchieve(int id)
    {
        if (achieves.Exists(a => a.id == id)) return;
        achieves.Add(new AchieveSaveData { id = id, nextId = -1 });
    }

    /// <summary>The first record of a type (the argument is the type's number), or nothing.</summary>
    public AchieveSaveData? GetAchieveById(int type)
    {
        // Looked up at every report (customers served, shots paid): a plain walk, no callback made.
        foreach (var a in achieves)
            if (a != null && (int)a.type == type) return a;
        return null;
    }

    /// <summary>The first record with that id, or nothing.</summary>
    public AchieveSaveData? GetRecord(int id)
    {
        foreach (var a in achieves)
            if (a != null && a.id == id) return a;
        return null;
    }

    /// <summary>
    /// A claim moves the record on: a favour chain to its next customer, any other chain to its next row
    /// (keeping the count, so levels count on from each other); the last row stays, claimed.
    /// </summary>
    public void FinishAchieve(int id, out AchievetData? next)
    {
        next = null;
        var record = GetRecord(id);
        if (record == null) return;
        if (record.type == AchieveType.顾客好感度满值 && NextNpc(record.curCustomerId) != -1)
        {
            var following = NextNpc(record.curCustomerId);
            if (NextNpc(following) != -1)
            {
                record.curCustomerId = following;
                record.isGetAward = false;
            }
            else record.isGetAward = true;
            record.nextCustomerID = NextNpc(record.nextCustomerID);
            record.finished = false;
            record.curNum = 0;
            next = Table?.GetInfoByID(record.id);
            return;
        }
        record.isGetAward = true;
        if (record.nextId == -1) return;
        next = Table?.GetInfoByID(record.nextId);
        if (next == null) return;
        record.id = next.Id;
        record.nextId = next.NextId;
        record.isGetAward = false;
    }

    /// <summary>Whether the first record with that id has its reward claimed.</summary>
    public bool IsFinishAndGetAchievel(int id)
    {
        var got = GetRecord(id)?.isGetAward ?? false;
        Debug.Log("achievement " + id.ToString(CultureInfo.InvariantCulture) + " claimed: " + got);
        return got;
    }

    /// <summary>The customer after this one in its favour chain; -1 without one or without a row.</summary>
    public static int NextNpc(int customerId)
    {
        var customers = ConfigManager.GetConfig<CustomerConfig>();
        if (customers == null || customerId <= 0) return -1;
        var row = customers.customers.Find(c => c != null && c.id == customerId);
        return row?.nextNpcID ?? -1;
    }
}
