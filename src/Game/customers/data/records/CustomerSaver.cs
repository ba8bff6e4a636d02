using System.Globalization;
using Game.Staff;

namespace Game.Customers;

/// <summary>
/// The customer record ("/Customer.json"): unlocked customers and their liking, the queue of customer
/// news, customers still locked behind conditions, customers hired as clerks, the clerk and follower
/// rosters and the unlocked special customers. The roles registry loads it at map start, calls
/// <see cref="Init"/> and saves it; operations that say so save it themselves. Maps are indexes, rebuilt
/// by <see cref="Init"/> and never written.
/// </summary>
[Serializable]
public class CustomerSaver
{
    /// <summary>The customers a new player starts with, unlocked in this order.</summary>
    public static readonly IReadOnlyList<int> DefaultCustomerIds = new[] { 1, 2, 3, 4 };

    /// <summary>The liking above which a customer's new-character dialogue is queued.</summary>
    public const float DialogueLikeAbility = 5;

    /// <summary>The analytics parameter that names a customer unlocked by its conditions.</summary>
    public const string UnlockGuestsParameter = "UnlockGuests";

    /// <summary>The analytics event of a customer unlocked by its conditions.</summary>
    public const string UnlockGuestsEvent = "Event_UnlockGuests";

    /// <summary>How many random picks past the first <see cref="MakeComplaints"/> tries before giving up.</summary>
    private const int complaintRetries = 10;

    /// <summary>Unlocked customers, in unlock order.</summary>
    public List<CustomerSaveData> UnlockedCustomers = new();
    /// <summary>Customers still locked behind conditions.</summary>
    public List<CustomerLockData> LockedCustomers = new();
    /// <summary>Index of <see cref="UnlockedCustomers"/> by id.</summary>
    public Dictionary<int, CustomerSaveData> UnlockednpcProperty = new();
    /// <summary>Index of <see cref="LockedCustomers"/> by id.</summary>
    public Dictionary<int, CustomerLockData> LockednpcProperty = new();
    /// <summary>Ids read by the pass tasks; nothing in the game adds to it.</summary>
    public List<int> likabilityCustomers = new();
    /// <summary>Customers hired as clerks.</summary>
    public List<ClerkSavaData> listClerkData = new();
    /// <summary>The hired clerks that also fight.</summary>
    public List<ClerkSavaData> listClerkFightData = new();
    /// <summary>Index of <see cref="listClerkData"/> by id.</summary>
    public Dictionary<int, ClerkSavaData> dicClerkData = new();
    /// <summary>Queue of pending customer news, oldest first.</summary>
    public List<CustomerStateData> customerStateDatas = new();
    /// <summary>The clerk roster (ids of the clerk table) with work assignments.</summary>
    public List<ClerkSaveData> clerkSaveDatas = new();
    /// <summary>The follower roster (ids of the follower table) with star level.</summary>
    public List<SubmissSaveData> submissSaveDatas = new();
    /// <summary>The roster entries at work, rebuilt by <see cref="Init"/>.</summary>
    [NonSerialized] public List<ClerkSaveData> workingSubDatas = new();
    /// <summary>Ids of unlocked special customers.</summary>
    public List<int> FunctionalGuestList = new();
    /// <summary>Retry counter of the complaint pick.</summary>
    [NonSerialized] public int index;

    // ---- load and index ----

    /// <summary>Runs the test-mode check, then rebuilds every index from the lists (the first entry of an id wins).</summary>
    public void Init()
    {
        CheckLocalData();
        UnlockednpcProperty.Clear();
        foreach (var entry in UnlockedCustomers)
            if (entry != null) UnlockednpcProperty.TryAdd(entry.id, entry);
        LockednpcProperty.Clear();
        foreach (var entry in LockedCustomers)
        {
            if (entry == null) continue;
            entry.owner = this;
            LockednpcProperty.TryAdd(entry.Id, entry);
        }
        dicClerkData.Clear();
        foreach (var entry in listClerkData)
            if (entry != null) dicClerkData.TryAdd(entry.id, entry);
        RelinkFightingClerks();
        workingSubDatas = clerkSaveDatas.Where(c => c != null && c.workIndex != ClerkSaveData.NotAtWork).ToList();
        MakeNewsRoom();
    }

    /// <summary>
    /// A fighting clerk is one record in both clerk lists while the game runs, so its clerk level and its
    /// fight level are one value; the file holds it twice. After loading, both lists hold the same record
    /// again, at the higher of the two stored levels, so no level is lost.
    /// </summary>
    private void RelinkFightingClerks()
    {
        for (var i = 0; i < listClerkFightData.Count; i++)
        {
            var fighter = listClerkFightData[i];
            if (fighter == null || !dicClerkData.TryGetValue(fighter.id, out var clerk) || ReferenceEquals(clerk, fighter)) continue;
            clerk.level = Math.Max(clerk.level, fighter.level);
            listClerkFightData[i] = clerk;
        }
    }

    /// <summary>Unlocks the customers every new shop starts with (1, 2, 3 and 4, in that order). Does not save.</summary>
    public void UnlockDefaultCustomers()
    {
        foreach (var id in DefaultCustomerIds) AddUnlockedList(id);
    }

    /// <summary>In test mode a record without unlocked customers gets the default customers; a failure is logged and ignored.</summary>
    public void CheckLocalData()
    {
        if (UnlockedCustomers.Count > 0 || Global.Inst == null || !Global.Inst.isTestMode) return;
        try
        {
            UnlockDefaultCustomers();
        }
        catch (Exception e)
        {
            Debug.LogError("CheckLocalData: " + e.Message);
        }
    }

    // ---- unlocked customers ----

    /// <summary>Unlocks a customer: a new entry (liking 0, state None, both flags clear) unless the id has one. Does not save.</summary>
    public void AddUnlockedList(int id, CustomerState state = CustomerState.None)
    {
        if (GetUnlockedCustomer(id) != null) return;
        var entry = new CustomerSaveData { id = id };
        UnlockedCustomers.Add(entry);
        UnlockednpcProperty[id] = entry;
        MakeNewsRoom();
    }

    /// <summary>The first unlocked entry of that id, or null (looked up on every arrival: a plain loop, no search callback).</summary>
    public CustomerSaveData? GetUnlockedCustomer(int id)
    {
        foreach (var c in UnlockedCustomers)
            if (c != null && c.id == id) return c;
        return null;
    }

    /// <summary>Whether the customer is unlocked (an entry in state None) or hired as a clerk (asked on every task report: plain loops).</summary>
    public bool IsUnlocked(int id)
    {
        foreach (var c in UnlockedCustomers)
            if (c != null && c.id == id && c.custState == CustomerState.None) return true;
        foreach (var c in listClerkData)
            if (c != null && c.id == id) return true;
        return false;
    }

    public bool GetlikabilityCustomer(int id) => likabilityCustomers.Contains(id);

    /// <summary>Records an unlocked special customer. Does not save.</summary>
    public void AddFunctionalGuest(int id)
    {
        if (!FunctionalGuestList.Contains(id)) FunctionalGuestList.Add(id);
    }

    // ---- liking ----

    /// <summary>
    /// Raises (or lowers) an unlocked customer's liking, kept within 0 and the row's full liking. Answers
    /// the new liking, or -1 when the customer is not unlocked or has no row. Does not save.
    /// </summary>
    public float AddLikeAbility(int id, float amount, CustomerData? row)
    {
        var entry = GetUnlockedCustomer(id);
        if (entry == null || row == null) return -1;
        entry.curLikeAbility = ClampLikeAbility(entry.curLikeAbility + amount, row);
        return entry.curLikeAbility;
    }

    /// <summary>A liking kept within 0 and the row's full liking.</summary>
    public static float ClampLikeAbility(float value, CustomerData row) => Math.Clamp(value, 0, Math.Max(0, row.likeAbility));

    /// <summary>Whether the customer's liking has reached its row's full liking.</summary>
    public bool IsLikeAbilityFull(int id, CustomerData? row)
    {
        var entry = GetUnlockedCustomer(id);
        return entry != null && row != null && entry.curLikeAbility >= row.likeAbility;
    }

    /// <summary>The liking as a fraction of full liking; 0 for a customer that is not unlocked or a row without full liking.</summary>
    public float GetLikePercent(int id, CustomerData? row)
    {
        var entry = GetUnlockedCustomer(id);
        if (entry == null || row == null || row.likeAbility <= 0) return 0;
        return entry.curLikeAbility / row.likeAbility;
    }

    /// <summary>
    /// Once the liking exceeds <see cref="DialogueLikeAbility"/> and the customer has a new-character
    /// dialogue, queues it (id, Unlock) and marks it queued, once. Answers whether it was queued now.
    /// </summary>
    public bool QueueCharacterDialogue(int id, CharacterDialogueConfig? dialogues)
    {
        var entry = GetUnlockedCustomer(id);
        if (entry == null || entry.isdio || entry.curLikeAbility <= DialogueLikeAbility) return false;
        if (dialogues == null || !dialogues.HasDialogue(id)) return false;
        entry.isdio = true;
        AddCustomerStateDatas(id, CustomerState.Unlock);
        return true;
    }

    // ---- news queue ----

    /// <summary>
    /// Gives the news queue room for a piece of both kinds (a dialogue, a reservation) for every customer known
    /// (unlocked or locked), at load and as customers are unlocked: news then come in play, as customers grow fond
    /// or offer reservations, without the queue growing in that frame.
    /// </summary>
    private void MakeNewsRoom() => customerStateDatas.EnsureCapacity(2 * (UnlockedCustomers.Count + LockedCustomers.Count));

    /// <summary>Queues a piece of news and saves the record.</summary>
    public void AddCustomerStateDatas(int id, CustomerState state)
    {
        customerStateDatas.Add(new CustomerStateData(id, state));
        Save();
    }

    /// <summary>The oldest piece of news, or null.</summary>
    public CustomerStateData? GetCustomerStateDatas() => customerStateDatas.Count > 0 ? customerStateDatas[0] : null;

    /// <summary>Drops the oldest piece of news and saves the record; nothing when the queue is empty.</summary>
    public void RemoveCustomerStateData()
    {
        if (customerStateDatas.Count == 0) return;
        customerStateDatas.RemoveAt(0);
        Save();
    }

    /// <summary>The first piece of news with that id and state, or null.</summary>
    public CustomerStateData? FindCustomerStateData(int id, CustomerState state)
    {
        foreach (var s in customerStateDatas)
            if (s != null && s.id == id && s.custState == state) return s;
        return null;
    }

    // ---- locked customers and complaints ----

    /// <summary>The first locked entry of an id, or null (looked up as each customer is met: a plain loop, no search callback).</summary>
    public CustomerLockData? GetLockedCustomer(int id)
    {
        foreach (var c in LockedCustomers)
            if (c != null && c.Id == id) return c;
        return null;
    }

    /// <summary>Appends a locked entry without conditions and answers it (it is indexed at the next <see cref="Init"/>).</summary>
    public CustomerLockData AddLockData(int id)
    {
        var entry = new CustomerLockData(id) { owner = this };
        LockedCustomers.Add(entry);
        return entry;
    }

    /// <summary>
    /// Gives every customer whose row carries unlock conditions a locked entry with those conditions,
    /// unless the customer is met already (unlocked, hired as a clerk or a special customer met) or
    /// locked already. A new game thus starts with its locked customers, and a record written before
    /// locked entries existed gets the missing ones without losing a met customer. Answers how many
    /// entries were added. Does not save.
    /// </summary>
    public int AddMissingLockData(CustomerConfig? table)
    {
        if (table == null) return 0;
        var added = 0;
        foreach (var row in table.customers)
        {
            if (row?.otherUnlock == null || row.otherUnlock.Count == 0) continue;
            if (row.attribute is not (Attribute.Normal or Attribute.Special)) continue;
            if (IsMet(row.id) || GetLockedCustomer(row.id) != null) continue;
            var entry = AddLockData(row.id);
            foreach (var condition in row.otherUnlock)
                if (condition != null) entry.AddLoker((LockType)condition.id, condition.value);
            LockednpcProperty.TryAdd(row.id, entry);
            added++;
        }
        return added;
    }

    /// <summary>Whether the player has met the customer: unlocked, hired as a clerk, or a special customer unlocked.</summary>
    public bool IsMet(int id) =>
        GetUnlockedCustomer(id) != null || dicClerkData.ContainsKey(id) || FunctionalGuestList.Contains(id);

    /// <summary>
    /// Drops the locked entry of a customer that was met some other way (a flyer, a liking chain), so
    /// a met customer never complains or wears the padlock again. Answers whether one was dropped. Does not save.
    /// </summary>
    public bool DropLockData(int id)
    {
        var entry = GetLockedCustomer(id);
        if (entry == null) return false;
        LockedCustomers.RemoveAll(c => c != null && c.Id == id);
        LockednpcProperty.Remove(id);
        entry.owner = null;
        return true;
    }

    /// <summary>Whether the customer is not locked, or has no open condition of that kind.</summary>
    public bool IsUnlockedCustomerConditionFinish(int id, LockType type)
    {
        var entry = GetLockedCustomer(id);
        return entry == null || !entry.LockDatas.Exists(l => l != null && l.type == type);
    }

    /// <summary>A locked customer that can complain, or null: at most eleven uniform picks over the locked list.</summary>
    public CustomerLockData? MakeComplaints()
    {
        if (LockedCustomers.Count == 0) return null;
        index = 0;
        while (true)
        {
            var pick = LockedCustomers[RandomSource.Range(0, LockedCustomers.Count)];
            if (pick != null && pick.CanMakeComplaints()) return pick;
            index++;
            if (index > complaintRetries) return null;
        }
    }

    /// <summary>A locked customer's last condition is met: it leaves the locked list, the unlock is announced, the record saved at once.</summary>
    internal void UnlockLocked(CustomerLockData entry)
    {
        try
        {
            LockedCustomers.Remove(entry);
            if (LockednpcProperty.TryGetValue(entry.Id, out var indexed) && indexed == entry) LockednpcProperty.Remove(entry.Id);
            entry.owner = null;
            (Global.Inst != null ? Global.Inst.GameEvent : null)?.DispatchEvent(EGameEvent.UnlockCustomer, entry.Id);
            Save();
            // An unlock is a milestone: what its handlers changed elsewhere goes to disk with it.
            DataManager.SaveMilestone();
            UmManager.Instance.Event(UnlockGuestsEvent, new Dictionary<string, string>
            {
                [UnlockGuestsParameter] = entry.Id.ToString(CultureInfo.InvariantCulture),
            });
        }
        catch (Exception e)
        {
            Debug.LogError($"unlocking customer {entry.Id} failed: {e.Message}");
        }
    }

    // ---- customers hired as clerks ----

    /// <summary>
    /// Hires a customer as a clerk at level 1 unless it is one already: into the fight list too for kind
    /// <see cref="UnlockType.Clerk"/>, badges the clerk screens and marks the unlocked entry. Does not save.
    /// </summary>
    public void AddClerkList(int id, UnlockType kind)
    {
        if (dicClerkData.ContainsKey(id)) return;
        var clerk = new ClerkSavaData { level = 1, id = id };
        if (kind == UnlockType.Clerk) listClerkFightData.Add(clerk);
        listClerkData.Add(clerk);
        (Global.Inst != null ? Global.Inst.GameEvent : null)?.DispatchEvent(EGameEvent.DCRedPoint);
        dicClerkData[id] = clerk;
        var entry = GetUnlockedCustomer(id);
        if (entry != null) entry.IsClerk = true;
    }

    /// <summary>Dismisses a customer hired as a clerk (from both lists and the index) and clears its clerk mark.</summary>
    public void RemoveClerkList(int id)
    {
        if (!dicClerkData.ContainsKey(id)) return;
        listClerkData.RemoveAll(c => c != null && c.id == id);
        dicClerkData.Remove(id);
        listClerkFightData.RemoveAll(c => c != null && c.id == id);
        var entry = GetUnlockedCustomer(id);
        if (entry == null)
        {
            Debug.LogError("error！");
            return;
        }
        entry.IsClerk = false;
    }

    public int GetClerkLevel(int id) => dicClerkData.TryGetValue(id, out var c) ? c.level : -1;

    public void UpdateClerkLevel(int id, int level)
    {
        if (dicClerkData.TryGetValue(id, out var c)) c.level = level;
    }

    public int GetClerkPowerCount(int id) => dicClerkData.TryGetValue(id, out var c) ? c.powerCount : -1;

    public void UpdateClerkPowerCount(int id, int count)
    {
        if (dicClerkData.TryGetValue(id, out var c)) c.powerCount = count;
    }

    public bool GetClerkIsOnStageBefore(int id) => dicClerkData.TryGetValue(id, out var c) && c.isOnStageBefore;

    public void SetClerkIsOnStage(int id, bool flag)
    {
        if (dicClerkData.TryGetValue(id, out var c)) c.isOnStageBefore = flag;
    }

    public int GetClerkFightLevel(int id) => listClerkFightData.Find(c => c != null && c.id == id)?.level ?? -1;

    public void UpdateClerkFightLevel(int id, int level)
    {
        var clerk = listClerkFightData.Find(c => c != null && c.id == id);
        if (clerk == null)
        {
            Debug.LogError("出错");
            return;
        }
        clerk.level = level;
    }

    /// <summary>The ids of the fighting clerks, in order.</summary>
    public void GetAllFightID(out int[] ids) => ids = listClerkFightData.Where(c => c != null).Select(c => c.id).ToArray();

    // ---- rosters ----

    /// <summary>Adds a clerk of the clerk table to the roster and saves; an id the roster holds is refused without saving.</summary>
    public void AddClerk(int id)
    {
        if (Table<ClerkConfig>()?.GetInfoByID(id) == null)
        {
            Save();
            return;
        }
        if (FindClerkInSave(id))
        {
            Debug.LogError("已有店员 添加失败");
            return;
        }
        clerkSaveDatas.Add(new ClerkSaveData(id));
        GoodsEvents.Current.RaiseClerkAdded(id);
        Save();
    }

    /// <summary>Adds a follower of the follower table to the roster at its initial star, hires its clerk and saves; an id the roster holds is refused without saving.</summary>
    public void AddSubmissve(int id)
    {
        var row = Table<SubmissiveConfig>()?.GetInfoByID(id);
        if (row == null)
        {
            Save();
            return;
        }
        if (FindSubmissInSave(id))
        {
            Debug.LogError("已有跟班 添加失败");
            return;
        }
        submissSaveDatas.Add(new SubmissSaveData(id) { starLv = row.initStar });
        ShopClerkUIController.Clerks?.ClerkUnlock(id, UnlockType.Clerk);
        Save();
    }

    /// <summary>Whether the clerk roster holds the clerk.</summary>
    public bool FindClerkInSave(int id) => clerkSaveDatas.Exists(c => c != null && c.id == id);

    /// <summary>Whether the clerk roster holds the clerk (the roster <see cref="AddClerk"/> fills).</summary>
    public bool HasClerk(int id) => FindClerkInSave(id);

    /// <summary>Whether the follower is in the saved roster.</summary>
    public bool FindSubmissInSave(int id) => submissSaveDatas.Exists(s => s != null && s.id == id);

    public ClerkSaveData? GetClerkSaveData(int id) => clerkSaveDatas.Find(c => c != null && c.id == id);

    /// <summary>The clerk table rows the roster does not hold, in table order.</summary>
    public List<ClerkData> GetNoHaveClerk() =>
        (Table<ClerkConfig>()?.infos ?? new List<ClerkData>()).Where(r => r != null && !FindClerkInSave(r.id)).ToList();

    /// <summary>The follower table rows the roster does not hold, in table order.</summary>
    public List<SubmissiveData> GetNoHaveSubmissive() =>
        (Table<SubmissiveConfig>()?.infos ?? new List<SubmissiveData>()).Where(r => r != null && !FindSubmissInSave(r.id)).ToList();

    /// <summary>A table of the configuration store, or null while the store has none (the clerk tables come with the clerk feature).</summary>
    private static T? Table<T>() where T : ScriptableObject => ConfigManager.isExistConfig<T>() ? ConfigManager.GetConfig<T>() : null;

    /// <summary>Writes the record whole to its file.</summary>
    internal void Save() => RolesController.SaveCustomerRecord(this);
}
