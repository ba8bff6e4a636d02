using System.Globalization;
using Game.Staff;

namespace Game.Customers;

/// <summary>
/// The one registry and factory of the people on the shop map: it creates them from the person
/// template, keeps the walk-in customers, the queue of ids waiting to walk in, the user lists and
/// waiting lines of every facility, the unlock notices and the customer record with its file.
/// </summary>
public partial class RolesController
{
    /// <summary>The customer save file, relative to the save folder.</summary>
    public static string custFilePath = "/Customer.json";

    /// <summary>
    /// Room for the people of a full shop, given to the lists of the customers on the map and of those who left:
    /// a shop that fills up then never regrows them in play.
    /// </summary>
    public const int CrowdRoom = 128;

    public readonly List<NpcController> npcControllerList = new(CrowdRoom);
    /// <summary>The customer record; a fresh one until loaded.</summary>
    public CustomerSaver customerSaver = new();
    public CustomerConfig? customerConfig;
    public GameInfoConfig? infoConfig;
    private int popNum;
    /// <summary>The facility table: standing cells and people limits of every facility kind.</summary>
    public FacilityDataConfig? facilityDataConfig;
    /// <summary>The users of each facility (bound to it: walking to it or using it), in order of joining.</summary>
    public readonly Dictionary<Efacility, List<NpcController>> facilityNpcDic = new(s_facilities.Length);
    /// <summary>The waiting line at each facility, in order of arrival.</summary>
    public readonly Dictionary<Efacility, List<NpcController>> facilityNpcQueueDic = new(s_facilities.Length);

    private static readonly Efacility[] s_facilities = Enum.GetValues<Efacility>();

    /// <summary>
    /// The user list and the waiting line each facility gets when its first customer comes, made with the
    /// shop: the door, the showcase and the way out have room for a full shop's crowd.
    /// </summary>
    private readonly Dictionary<Efacility, List<NpcController>> readyUsers = ReadyLists(crowd: true);
    private readonly Dictionary<Efacility, List<NpcController>> readyQueues = ReadyLists(crowd: false);

    private static Dictionary<Efacility, List<NpcController>> ReadyLists(bool crowd)
    {
        var lists = new Dictionary<Efacility, List<NpcController>>(s_facilities.Length);
        foreach (var facility in s_facilities)
            lists[facility] = new List<NpcController>(crowd && (facility is Efacility.门口 or Efacility.zhangui or Efacility.离开) ? CrowdRoom : 4);
        return lists;
    }

    private static List<NpcController> Take(Dictionary<Efacility, List<NpcController>> ready, Efacility facility) =>
        ready.Remove(facility, out var list) ? list : new List<NpcController>();
    public readonly Queue<int> UnlockNpcQueue = new();
    public readonly Queue<int> UnlockClerkNpcQueue = new();
    /// <summary>Customer id to the scene-object name of the one customer carrying its pending event.</summary>
    public readonly Dictionary<int, string> DoEventNpcId = new();
    /// <summary>Customer ids waiting to walk in.</summary>
    public readonly Queue<int> CreatIDQueue = new();
    /// <summary>The locked customer chosen to come in and complain.</summary>
    public CustomerLockData? makeComplaintsNpc;
    /// <summary>Customers still to be marked as arrivals for the time the game was closed.</summary>
    public int mOfflineNpcNum;
    /// <summary>0 when no main-line visitor is about; -1 while one is in its main-line state.</summary>
    public int mainLineNpc;
    public int curBuyGameId = -1;
    /// <summary>The person template.</summary>
    public GameObject? item;
    /// <summary>How many customers were ever registered; names the next customer's object.</summary>
    public int index;
    /// <summary>An unlock notice waits because the main screen did not exist yet.</summary>
    public bool isP;
    /// <summary>How many customers ever walked in, and how many of them have left (for the shop's health checks).</summary>
    public int enteredCount, leftCount;

    /// <summary>Publicity guests still walking to the door (never below 0).</summary>
    public int PopNum
    {
        get => popNum;
        set => popNum = Math.Max(0, value);
    }

    // ---- start-up and saving ----

    /// <summary>The registry's set-up at map start: the facility table, the customer table and the person template.</summary>
    public void Init()
    {
        facilityDataConfig = Resources.Load<FacilityDataConfig>(FacilityDataConfig.AssetPath);
        if (facilityDataConfig == null) Debug.LogError("设施配置不存在==》" + FacilityDataConfig.AssetPath);
        customerConfig = ConfigManager.GetConfig<CustomerConfig>();
        customerConfig?.Init();
        infoConfig = ConfigManager.GetConfig<GameInfoConfig>();
        RoleTemplates.Register();
        item = Resources.Load<GameObject>(RoleTemplates.PersonPath);
    }

    /// <summary>
    /// Reads the customer record from its file (a missing file gives a fresh record) and indexes it.
    /// Callers change the record's entries in place (a visit's liking, a clerk's level): from now on
    /// every change reaches the disk within the save service's write delay.
    /// </summary>
    public void LoadCustomerData()
    {
        DataManager.Instance.LoadData(ref customerSaver, custFilePath);
        customerSaver ??= new CustomerSaver();
        customerSaver.Init();
        DataManager.KeepSaved(custFilePath, SaveCustomerDataIfChanged);
    }

    /// <summary>Writes the customer record whole to its file, enciphered.</summary>
    public void SaveCustomerData() => SaveCustomerRecord(customerSaver);

    /// <summary>
    /// The customer record changed in passing (a customer's liking as it leaves): it is written at the end
    /// of a frame within the write delay, one write for every change meanwhile.
    /// </summary>
    public void SaveCustomerDataSoon() => DataManager.MarkDirty(custFilePath, _saveCustomerData ??= SaveCustomerData);

    /// <summary>The whole-record write handed to the due writes, made once.</summary>
    private Action? _saveCustomerData;

    /// <summary>Writes the customer record when it differs from what was last written.</summary>
    public void SaveCustomerDataIfChanged() => DataManager.Instance.SaveIfChanged(customerSaver, custFilePath, true);

    /// <summary>Writes a customer record whole to the customer file, enciphered.</summary>
    internal static void SaveCustomerRecord(CustomerSaver record) => DataManager.Instance.SaveData(record, custFilePath, true);

    // ---- creation ----

    /// <summary>
    /// Creates a walk-in customer at a world position, on a kept person with its model when there is one
    /// and with the controller of a customer who left when there is one: nothing for an id without a row
    /// or of a special customer. Answers the controller.
    /// </summary>
    public NpcController? CreatRole(Vector3 position, Transform? parent, int id)
    {
        var row = (customerConfig ??= ConfigManager.GetConfig<CustomerConfig>())?.GetInfoByID(id);
        if (row == null || row.attribute == Attribute.Special) return null;
        item ??= LoadPerson();
        if (item == null) return null;
        var view = people.Take(row.model3D, parent);
        var go = view != null ? view.gameObject : EngineObject.Instantiate(item, parent);
        // A kept person keeps the name it was given, unique among the people ever made, unless a pending
        // customer event still names it: then it takes a new one, so that event never matches the new customer.
        if (view == null || !CanKeepName(go.name)) go.name = index.ToString(CultureInfo.InvariantCulture);
        go.transform.position = position;
        var walker = go.GetOrAddComponent<SearchPath>();
        view ??= go.GetOrAddComponent<NpcView>();
        view.keptBy = people;
        var npc = keptControllers.Count > 0 ? keptControllers.Pop() : new NpcController();
        if (npc.visit > 0) npc.Renew();
        AddControllerList(npc);
        enteredCount++;
        npc.Init(walker, view, row, 0);
        return npc;
    }

    /// <summary>Whether a kept person's name may serve its next customer: it has one and no pending event names it.</summary>
    private bool CanKeepName(string name)
    {
        if (string.IsNullOrEmpty(name)) return false;
        foreach (var pending in DoEventNpcId.Values)
            if (pending == name) return false;
        return true;
    }

    /// <summary>The people of customers who left, kept for the next ones.</summary>
    public readonly PersonPool people = new();

    /// <summary>The controllers of walk-in customers who left, kept for the next ones (see <see cref="NpcController.Renew"/>).</summary>
    private readonly Stack<NpcController> keptControllers = new(CrowdRoom);

    /// <summary>How many controllers of customers who left are kept now.</summary>
    public int KeptControllerCount => keptControllers.Count;

    /// <summary>Creates the check-game customer on the walk map's first cell; it is not registered.</summary>
    public NpcController? CreatCheckRole()
    {
        var map = MapManager.Instance;
        var id = map.RandomChooseNpc();
        var row = (customerConfig ??= ConfigManager.GetConfig<CustomerConfig>())?.GetInfoByID(id);
        var world = map.worldController;
        if (row == null || world == null || map.WalkMap.Count == 0) return null;
        item ??= LoadPerson();
        if (item == null) return null;
        var go = EngineObject.Instantiate(item, world.roles);
        go.name = "CheckRole";
        go.transform.position = world.CellToWorld(map.WalkMap.GetMapSizeV3ByIndex(0));
        var npc = new NpcController();
        npc.CheckInit(go.GetOrAddComponent<SearchPath>(), go.GetOrAddComponent<NpcView>(), row);
        return npc;
    }

    private static GameObject? LoadPerson()
    {
        RoleTemplates.Register();
        return Resources.Load<GameObject>(RoleTemplates.PersonPath);
    }

    // ---- lists ----

    public void AddControllerList(NpcController npc)
    {
        if (!npcControllerList.Contains(npc)) npcControllerList.Add(npc);
        index++;
    }

    /// <summary>Drops a customer that was destroyed; a walk-in customer's controller is kept for the next one.</summary>
    public void RemoveController(NpcController npc)
    {
        if (!npcControllerList.Remove(npc)) return;
        leftCount++;
        if (npc.GetType() == typeof(NpcController) && npc.isDestroyed) keptControllers.Push(npc);
    }

    /// <summary>Whether a special customer with that id on the map has the animator mark set (the solicitor's dance).</summary>
    public bool IsFunctionalControllersPlayAni(int id, string parameterName)
    {
        foreach (var f in functionalNpcControllers)
            if (f.Id == id && f.NpcView?.animator != null && f.NpcView.animator.GetBool(parameterName)) return true;
        return false;
    }

    // ---- special customers ----

    /// <summary>The special customers on the map (the follower is kept apart).</summary>
    public readonly List<FunctionalNpcController> functionalNpcControllers = new();
    /// <summary>The gang follower on the map, or null.</summary>
    public SubordinateNpcController? tenSubordinateNpcController;
    /// <summary>The special-customer spawner.</summary>
    public readonly FunctionalRolesController functionalRolesController = new();

    /// <summary>Starts the spawner and registers every unlocked special customer.</summary>
    public void FunctionalRolesInit()
    {
        functionalRolesController.Init();
        foreach (var id in customerSaver.FunctionalGuestList.ToList()) functionalRolesController.AddFunctionalRole(id);
    }

    /// <summary>Whether a special customer of that id is on the map.</summary>
    public bool HasFunctionalOnMap(int id)
    {
        if (id == SubordinateNpcController.FollowerId && tenSubordinateNpcController is { isDestroyed: false }) return true;
        return functionalNpcControllers.Exists(f => f.Id == id && !f.isDestroyed);
    }

    /// <summary>Every special customer on the map, the follower included.</summary>
    public IEnumerable<FunctionalNpcController> AllFunctional()
    {
        foreach (var f in functionalNpcControllers.ToList()) yield return f;
        if (tenSubordinateNpcController is { isDestroyed: false } t) yield return t;
    }

    /// <summary>
    /// Creates a special customer (the follower for id 10) at a world position: nothing for an id
    /// without a customer row or of an ordinary customer. Answers the controller.
    /// </summary>
    public FunctionalNpcController? CreatFunctionalRole(Vector3 position, Transform? parent, int id)
    {
        var row = (customerConfig ??= ConfigManager.GetConfig<CustomerConfig>())?.GetInfoByID(id);
        if (row == null || row.attribute != Attribute.Special)
        {
            Debug.LogError("没有特殊客人==》" + id);
            return null;
        }
        item ??= LoadPerson();
        if (item == null) return null;
        var go = EngineObject.Instantiate(item, parent);
        go.name = "functional" + id.ToString(CultureInfo.InvariantCulture);
        go.transform.position = position;
        var walker = go.GetOrAddComponent<SearchPath>();
        var view = go.GetOrAddComponent<NpcView>();
        if (id == SubordinateNpcController.FollowerId)
        {
            var follower = new SubordinateNpcController();
            tenSubordinateNpcController = follower;
            follower.Init(walker, view, row);
            return follower;
        }
        var npc = new FunctionalNpcController();
        functionalNpcControllers.Add(npc);
        npc.Init(walker, view, row);
        return npc;
    }

    // ---- clerks on the floor ----

    /// <summary>The seated clerks walking the shop floor.</summary>
    public readonly List<ClerkNpcController> clerkNpcControllers = new();

    /// <summary>
    /// Creates the walker of a clerk at a world position: nothing for an id without a clerk identity row.
    /// The figure keeps the people's size (clerks stand as tall as the customers they serve) and is named
    /// "clerk" followed by the number of clerk walkers.
    /// </summary>
    public ClerkNpcController? CreatClerkRole(Vector3 position, Transform? parent, int id)
    {
        var row = ConfigManager.GetConfig<ClerkConfig>()?.GetInfoByID(id);
        if (row == null) return null;
        item ??= LoadPerson();
        if (item == null) return null;
        var go = EngineObject.Instantiate(item, parent);
        go.transform.position = position;
        go.name = "clerk" + clerkNpcControllers.Count.ToString(CultureInfo.InvariantCulture);
        var clerk = new ClerkNpcController();
        clerk.ClerkInit(go.GetOrAddComponent<SearchPath>(), go.GetOrAddComponent<NpcView>(), row);
        clerkNpcControllers.Add(clerk);
        return clerk;
    }

    /// <summary>The walker of a clerk on the floor, or null.</summary>
    public ClerkNpcController? GetClerkWalker(int id) => clerkNpcControllers.Find(c => c.clerkId == id && !c.isDestroyed);

    /// <summary>Drops a clerk walker that left the floor.</summary>
    public void RemoveClerkController(ClerkNpcController clerk) => clerkNpcControllers.Remove(clerk);

    /// <summary>The walkers of the city.</summary>
    public readonly List<Game.Venues.CommunityNpcController> communityNpcControllers = new();

    /// <summary>Creates a city walker at the city's start point under the parent.</summary>
    public Game.Venues.CommunityNpcController? CreatCityRole(Transform? parent, int modelId)
    {
        var city = OwnFramework.UI.ScreenLookup.Live<CommunityController>();
        var start = city?.Point(Game.Venues.ECity.qidian);
        if (city == null || start == null) return null;
        var go = new GameObject("cityRole" + communityNpcControllers.Count.ToString(CultureInfo.InvariantCulture));
        go.transform.SetParent(parent ?? city.transform, false);
        go.transform.position = start.position;
        var view = go.AddComponent<NpcView>();
        view.LoadRoleModel(modelId);
        var walker = new Game.Venues.CommunityNpcController(go);
        communityNpcControllers.Add(walker);
        return walker;
    }

    /// <summary>Drops a special customer that was taken off the map.</summary>
    public void RemoveFunctionalController(FunctionalNpcController npc)
    {
        functionalNpcControllers.Remove(npc);
        if (ReferenceEquals(tenSubordinateNpcController, npc)) tenSubordinateNpcController = null;
    }

    /// <summary>Another scene is shown: the spawner and the special customers' leave time-outs pause.</summary>
    public void PauseFunctional()
    {
        functionalRolesController.Pause();
        foreach (var f in AllFunctional()) f.PauseLeave();
    }

    /// <summary>Back in the shop: they go on from where they stood.</summary>
    public void ResumeFunctional()
    {
        functionalRolesController.ReStartFunctionalRoleCreat();
        foreach (var f in AllFunctional()) f.ReStartLeave();
    }

    /// <summary>Run every frame: reports customers whose view has gone.</summary>
    public void DetectControllerView()
    {
        foreach (var npc in npcControllerList)
            if (npc.NpcView == null && !npc.isDestroyed) Debug.LogError(string.Format("客人显示有问题{0}", npc.Id));
    }

    // ---- the entry queue ----

    /// <summary>Queues an id to walk in while the door has room or the queue is short enough; otherwise drops it.</summary>
    public void AddCreatId(int id)
    {
        if (!IsFacilityNpcNumEnough(Efacility.门口) && !IsCanGoToStore()) return;
        CreatIDQueue.Enqueue(id);
        PreloadLook(id);
    }

    /// <summary>
    /// A queued customer's look is made while it waits for the door: its model is built and its
    /// pictures are read in the background, instead of in the frame it walks in and is first drawn.
    /// </summary>
    public void PreloadLook(int id)
    {
        var row = (customerConfig ??= ConfigManager.GetConfig<CustomerConfig>())?.GetInfoByID(id);
        if (row == null || row.attribute == Attribute.Special) return;
        var key = row.model3D.ToString(CultureInfo.InvariantCulture);
        if (!RoleTemplates.EnsureModel(key)) return;
        Resources.Load<GameObject>(NpcView.ModelFolder + key);
        Animator.PreloadSheet(NpcView.ModelFolder + key);
    }

    public bool IsCanGoToStore() => (infoConfig ??= ConfigManager.GetConfig<GameInfoConfig>())?.GoToStoreNum >= CreatIDQueue.Count;

    /// <summary>Takes the head of the entry queue; 1 when it is empty.</summary>
    public int RemoveCreatID() => CreatIDQueue.Count == 0 ? 1 : CreatIDQueue.Dequeue();

    // ---- facility users and lines ----

    private static GameEvent? Bus => Global.Inst != null ? Global.Inst.GameEvent : null;

    public void UpdateFacility(Efacility facility, NpcController npc)
    {
        if (!facilityNpcDic.TryGetValue(facility, out var list))
        {
            facilityNpcDic[facility] = list = Take(readyUsers, facility);
            list.Add(npc);
            return;
        }
        if (list.Contains(npc)) return;
        list.Add(npc);
        if (!IsFacilityNpcNumEnough(facility)) Bus?.DispatchEvent(EGameEvent.FacilityPeopleFullState, facility);
    }

    public void RemoveFacility(Efacility facility, NpcController npc)
    {
        if (!facilityNpcDic.TryGetValue(facility, out var list)) return;
        list.Remove(npc);
        if (list.Count == 0) Bus?.DispatchEvent(EGameEvent.FacilityPeopleEmptyState, facility);
    }

    /// <summary>Takes a customer out of every user list and waiting line (it left the map).</summary>
    public void RemoveFromAllFacilities(NpcController npc)
    {
        foreach (var (facility, list) in facilityNpcDic)
            if (list.Contains(npc)) RemoveFacility(facility, npc);
        foreach (var list in facilityNpcQueueDic.Values) list.Remove(npc);
    }

    public int GetFacilityNpcNum(Efacility facility) => facilityNpcDic.TryGetValue(facility, out var list) ? list.Count : 0;

    public int GetFacilityIndex(Efacility facility, NpcController npc) => facilityNpcDic.TryGetValue(facility, out var list) ? list.IndexOf(npc) : -1;

    /// <summary>Whether the customer is the first user of a facility that carries no pending event.</summary>
    public bool FirstFacility(Efacility facility, NpcController npc)
    {
        if (!facilityNpcDic.TryGetValue(facility, out var list) || !list.Contains(npc)) return false;
        foreach (var other in list)
        {
            if (other.customerState is CustomerState.Unlock or CustomerState.NewSchedule or CustomerState.NewSubsribe) continue;
            return ReferenceEquals(other, npc);
        }
        return false;
    }

    /// <summary>Whether a facility takes one more user; a facility without a row takes nobody.</summary>
    public bool IsFacilityNpcNumEnough(Efacility facility)
    {
        var row = GetFacilityNpcData(facility);
        if (row == null)
        {
            Debug.LogError(string.Format("没有当前的家具数据==》{0}", facility));
            return false;
        }
        return GetFacilityNpcNum(facility) < row.peopleNum;
    }

    private readonly Dictionary<Efacility, FacilityData?> facilityRows = new();
    private FacilityDataConfig? facilityRowsOf;

    /// <summary>The facility table's row of a kind, or null (looked up once per kind: every waiting customer asks every frame).</summary>
    public FacilityData? GetFacilityNpcData(Efacility facility)
    {
        if (!ReferenceEquals(facilityRowsOf, facilityDataConfig))
        {
            facilityRows.Clear();
            facilityRowsOf = facilityDataConfig;
        }
        if (facilityRows.TryGetValue(facility, out var row)) return row;
        row = facilityDataConfig?.GetFacilityData(facility);
        facilityRows[facility] = row;
        return row;
    }

    /// <summary>The cabinet takes its normal number of customers again (after a bus).</summary>
    public void RecoverFacilityData()
    {
        var row = GetFacilityNpcData(Efacility.zhangui);
        if (row != null) row.peopleNum = WorldController.ShowcasePeople;
    }

    public void UpdateFacilityQueue(Efacility facility, NpcController npc)
    {
        if (!facilityNpcQueueDic.TryGetValue(facility, out var list)) facilityNpcQueueDic[facility] = list = Take(readyQueues, facility);
        if (!list.Contains(npc)) list.Add(npc);
    }

    public void RemoveFacilityQueue(Efacility facility, NpcController npc)
    {
        if (facilityNpcQueueDic.TryGetValue(facility, out var list)) list.Remove(npc);
    }

    public int GetFacilityQueueNpcNum(Efacility facility) => facilityNpcQueueDic.TryGetValue(facility, out var list) ? list.Count : 0;

    public int GetFacilityQueueIndex(Efacility facility, NpcController npc) =>
        facilityNpcQueueDic.TryGetValue(facility, out var list) ? list.IndexOf(npc) : -1;

    // ---- unlock notices ----

    /// <summary>Queues an unlocked customer's notice (ids 1 to 3 only in test mode; once each).</summary>
    public void UnlockNpcQueueEnqueue(int id, bool show)
    {
        if (id is >= 1 and <= 3 && !(Global.Inst?.isTestMode ?? false)) return;
        if (UnlockNpcQueue.Contains(id)) return;
        UnlockNpcQueue.Enqueue(id);
        if (UnlockNpcQueue.Count != 1) return;
        Debug.Log("展示解锁客人");
        // During the main tutorial the notice waits for its end (the next arrival shows it): under the
        // tutorial's veil it could not be closed.
        if (MainUI.instance != null && Player.Instance.guideFinish) ShowUnlock(id);
        else isP = true;
    }

    /// <summary>
    /// Opens the announcement of a customer over the main screen; while a battle runs it waits for the
    /// player's return, and while a guide shows for the guide's end (under the veil it could not be closed).
    /// </summary>
    private static void ShowUnlock(int id) => DataManager.Instance.AfterFullScreenGameAndGuide(() =>
        OwnFramework.UI.UIManager.Instance.GetController<Game.Staff.UnlockCustomClerkUIController>()?.ShowUnlockCustom(id, true));

    /// <summary>The shown notice closed: the next one is shown after 0.2 s.</summary>
    public void UnlockNpcQueueDequeue()
    {
        if (!isP && UnlockNpcQueue.Count > 0) UnlockNpcQueue.Dequeue();
        isP = false;
        if (UnlockNpcQueue.Count == 0) return;
        var next = UnlockNpcQueue.Peek();
        GameSession.Current.Time.StartDelay(0.2f, () => ShowUnlock(next));
    }

    public void UnlockClerkNpcDequeue()
    {
        if (UnlockClerkNpcQueue.Count > 0) UnlockClerkNpcQueue.Dequeue();
    }

    // ---- customer record pass-throughs ----

    public CustomerSaveData? GetCustomerProperty(int id) => customerSaver.GetUnlockedCustomer(id);

    public bool GetUnlockSpecialCustomer(int id) => customerSaver.FunctionalGuestList.Contains(id);

    public void AddFunctionalGuest(int id) => customerSaver.AddFunctionalGuest(id);

    /// <summary>
    /// Hires a customer as a clerk: its clerk record (level 1, also fighting for a subordinate's hire), then
    /// the given level and charges; saves the record and reports the first hire of that clerk.
    /// </summary>
    public void AddCustromAsClerk(int id, UnlockType kind, int power, int level)
    {
        customerSaver.AddClerkList(id, kind);
        customerSaver.UpdateClerkLevel(id, level);
        customerSaver.UpdateClerkPowerCount(id, power);
        SaveCustomerData();
        UmManager.Instance.Event("Event_FirstHireXClerkNum", new Dictionary<string, string> { ["FirstTime"] = id.ToString(CultureInfo.InvariantCulture) });
    }

    /// <summary>Sets a hired clerk's level (only a clerk with a roster record at level 1 or more) and saves.</summary>
    public void UpdateClerkLevel(int id, int level)
    {
        if (customerSaver.GetClerkLevel(id) <= 0) return;
        customerSaver.UpdateClerkLevel(id, level);
        SaveCustomerData();
    }

    /// <summary>Sets a hired clerk's charges left (only a clerk with a roster record) and saves.</summary>
    public void UpdateClerkPowerCount(int id, int count)
    {
        if (customerSaver.GetClerkLevel(id) <= 0) return;
        customerSaver.UpdateClerkPowerCount(id, count);
        SaveCustomerData();
    }

    /// <summary>Dismisses a customer hired as a clerk and saves the record.</summary>
    public void RemoveClerkAsCustrom(int id)
    {
        customerSaver.RemoveClerkList(id);
        SaveCustomerData();
    }

    // ---- the wanted-gun window ----

    /// <summary>The timer of the wanted-gun check.</summary>
    public const string HotGunTimer = "HotGun";
    /// <summary>Seconds between two wanted-gun checks.</summary>
    public const int HotGunSeconds = 15;

    /// <summary>Whether the wanted-gun window is running; starting or restarting it answers false.</summary>
    public bool GetHotGun()
    {
        var time = GameSession.Current.Time;
        if (!time.JudgeIsHavingTimeAction(HotGunTimer) || time.IsTimeOut(HotGunTimer))
        {
            time.RemoveTimer(HotGunTimer);
            time.AddTimeEvent(HotGunTimer, HotGunSeconds, ETime.PreFrame, null, null);
            return false;
        }
        return true;
    }

    /// <summary>The customers on the map that are walking in or inside (everyone but those leaving).</summary>
    public int CustomersInside => npcControllerList.Count(n => n.curDoEvent != ENpcDoEvent.离开);
}
