using System.Globalization;
using System.Collections;
using Game.Staff;

namespace Game.World;

// People on the map: when customers arrive, which kind comes, and the door that lets them in.
public partial class MapManager
{
    /// <summary>Seconds between two customers let in at the door.</summary>
    public const float DoorReleaseSeconds = 0.5f;

    private Coroutine? arrivalRoutine;
    private Coroutine? doorRoutine;
    private Coroutine? lookRoutine;
    private bool peopleEventsAdded;

    private static GameEvent? PeopleBus => Global.Inst != null ? Global.Inst.GameEvent : null;

    /// <summary>The bus handlers of the people on the map (registered once at data start-up).</summary>
    private void AddPeopleEvents()
    {
        var bus = PeopleBus;
        if (bus == null || peopleEventsAdded) return;
        peopleEventsAdded = true;
        bus.AddEvent(EGameEvent.AddRole, args => { if (TryInt(args, out var id)) rolesController.AddCreatId(id); });
        bus.AddEvent(EGameEvent.CreatRole, CreatRole);
        bus.AddEvent(EGameEvent.NewSchedule, args => { if (TryInt(args, out var id)) rolesController.AddCreatId(id); });
        bus.AddEvent(EGameEvent.NewSubscribe, args => { if (TryInt(args, out var id)) rolesController.AddCreatId(id); });
        bus.AddEvent(EGameEvent.UnlockCustomer, UnLockRoleAdd);
        bus.AddEvent(EGameEvent.UnlockSubmissive, UnLockSubmissive);
        bus.AddEvent<Efacility>(EGameEvent.FacilityPeopleFullState, PeopleFull);
        bus.AddEvent<Efacility>(EGameEvent.FacilityPeopleEmptyState, PeopleEmpty);
        bus.AddEvent(EGameEvent.ClerkInTheStage, CreatClerkRole);
    }

    /// <summary>
    /// A clerk takes its stage slot: its walker appears on a wander cell, once per clerk. A seated clerk's
    /// walker starts in the state its power is in now (the power's own events at start-up come before
    /// the walker exists).
    /// </summary>
    public void CreatClerkRole(object[] args)
    {
        if (!TryInt(args, out var id) || rolesController.GetClerkWalker(id) != null) return;
        if (worldController == null) return;
        var cell = HuangOut();
        var clerk = rolesController.CreatClerkRole(worldController.CellToWorld(cell), worldController.roles, id);
        if (clerk == null) return;
        var roster = ShopClerkUIController.Clerks;
        var row = roster?.GetClerkByID(id);
        if (roster == null || row == null || !ShopClerkUIController.Current!.Model.JudgeClerkOnStage(id)) return;
        if (roster.IsClerkWorkState(id)) clerk.Work(row.effectType);
        else clerk.machine?.ChangeState(clerk.restState);
    }

    private static bool TryInt(object[] args, out int value)
    {
        value = 0;
        if (args.Length == 0 || args[0] == null) return false;
        if (args[0] is int i) { value = i; return true; }
        return int.TryParse(args[0].ToString(), NumberStyles.Integer, CultureInfo.InvariantCulture, out value);
    }

    /// <summary>Starts the arrival waves, the door, and the arrivals owed for the time the game was closed.</summary>
    public void StartPeople()
    {
        arrivalRoutine ??= StartCoroutine(ArrivalRoutine());
        doorRoutine ??= StartCoroutine(DoorRelease());
        lookRoutine ??= StartCoroutine(PreloadLooks());
        OfflineList();
    }

    /// <summary>
    /// Gets the looks of the customers who can come ready while the shop opens, one a frame: each model is
    /// built and its pictures are read in the background, so the first arrivals do not wait for them.
    /// </summary>
    private IEnumerator PreloadLooks()
    {
        var ids = Player.Instance.guideFinish ? rolesController.customerSaver.UnlockedCustomers.Where(c => c != null).Select(c => c.id).ToList() : new List<int> { 1 };
        foreach (var id in ids)
        {
            rolesController.PreloadLook(id);
            yield return null;
        }
    }

    /// <summary>The arrival waves: one regular arrival at each offset of the wave, then the next wave.</summary>
    private readonly SecondsWait arrivalWait = new();

    private IEnumerator ArrivalRoutine()
    {
        FillWave();
        float last = 0;
        while (true)
        {
            if (arrivalTimes.Count == 0) FillWave();
            var wait = arrivalTimes.Count > 0 ? arrivalTimes[0] - last : 1f;
            yield return arrivalWait.For(Math.Max(0.05f, wait));
            var player = Player.Instance;
            if (player.guideFinish)
            {
                var e = ShopClerkUIController.GetClerkAddGroupPowerEffect(EClerkSouvenirsType.缩短进店时间);
                if (Debug.logEnabled) Debug.Log(string.Format("缩短进店时间{0}", e));
                if (!isPause) RandomNpcCreat();
                if (arrivalTimes.Count > 0)
                {
                    last = arrivalTimes[0];
                    arrivalTimes.RemoveAt(0);
                }
                if (arrivalTimes.Count == 0)
                {
                    last = 0;
                    FillWave();
                }
                CreatUnLockRole(CommonFunction.LocalSecondsNow);
            }
            else RandomNpcCreat();
        }
    }

    private void FillWave()
    {
        var info = ConfigManager.GetConfig<GameInfoConfig>();
        var wave = info != null && info.waveNumberSettings.Count > 0 ? info.waveNumberSettings[0] : new WaveNumberSetting { peopleNum = 10, time = 60 };
        var e = ShopClerkUIController.GetClerkAddGroupPowerEffect(EClerkSouvenirsType.缩短进店时间);
        arrivalTimes.Clear();
        CreatRoleRandomTime(wave.peopleNum, (1 - e) * wave.time, arrivalTimes);
    }

    /// <summary>
    /// The offsets of one wave of <paramref name="n"/> arrivals over <paramref name="duration"/> seconds
    /// (shortened by the gun-count reduction): one a step apart, each moved by a whole second at most,
    /// all different, none past the end, sorted.
    /// </summary>
    public static void CreatRoleRandomTime(int n, float duration, List<float> list)
    {
        var minus = DataManager.Instance.MinusNpc;
        var d = (100 - minus) * 0.01f * duration;
        if (Debug.logEnabled) Debug.Log(string.Format("总的时间{0}", d));
        if (n <= 0 || d <= 0) return;
        var step = d / n;
        var k = 1;
        var remaining = n;
        var guard = 0;
        while (remaining > 0 && guard++ < 100000)
        {
            var j = RandomSource.Range(-1, 2);
            var t = step * k + j;
            if (list.Count >= d - 1) remaining--;
            if (list.Contains(t)) continue;
            list.Add(Math.Min(t, d));
            k++;
            remaining--;
        }
        list.Sort();
    }

    /// <summary>Every half second the customer at the head of the entry queue walks in while the door has room.</summary>
    private IEnumerator DoorRelease()
    {
        // The wait holds only its length (the routine keeps its own deadline), so one serves every step.
        var wait = new WaitForSeconds(DoorReleaseSeconds);
        while (true)
        {
            yield return wait;
            DoorReleaseStep();
        }
    }

    /// <summary>One step of the door: creates the head of the entry queue at the door when there is room, then dequeues it.</summary>
    public void DoorReleaseStep()
    {
        if (rolesController.CreatIDQueue.Count == 0 || !rolesController.IsFacilityNpcNumEnough(Efacility.门口)) return;
        CreatRole(rolesController.CreatIDQueue.Peek());
        rolesController.RemoveCreatID();
    }

    /// <summary>One regular arrival: the customers due by schedule, then a random unlocked customer.</summary>
    public void RandomNpcCreat()
    {
        var player = Player.Instance;
        if (!player.guideFinish && (rolesController.npcControllerList.Count >= 1 || !Game.Tutorial.GuideController.CustomersMayCome())) return;
        if (Global.Inst != null && Global.Inst.isNotCreatNpc) return;
        var ui = Game.UI.UIManager.Instance;
        if (ui != null && ui.GetCurrentScene() != EScene.Main) return;
        var id = RandomChooseNpc();
        if (id != -1) rolesController.AddCreatId(id);
        // Newly unlocked customers are announced once the main tutorial is over: under its veil the
        // announcement could not be closed.
        if (rolesController.isP && MainUI.instance != null && player.guideFinish) rolesController.UnlockNpcQueueDequeue();
    }

    /// <summary>A random unlocked customer's id (1 before the tutorial ends), or -1 when none is unlocked.</summary>
    public int RandomChooseNpc()
    {
        var unlocked = rolesController.customerSaver.UnlockedCustomers;
        var player = Player.Instance;
        if (unlocked.Count == 0)
        {
            if (player.guideFinish || (Global.Inst?.isTestMode ?? false))
            {
                Debug.LogError("UnlockedCustomers没有数据");
                rolesController.customerSaver.CheckLocalData();
            }
            return -1;
        }
        var pick = unlocked[RandomSource.Range(0, unlocked.Count)];
        return player.guideFinish ? pick.id : 1;
    }

    /// <summary>The bus handler: creates the customer of the first argument's id at the walk map's first cell.</summary>
    public void CreatRole(object[] args)
    {
        if (TryInt(args, out var id)) CreatRole(id);
    }

    /// <summary>Creates the customer of that id at the door.</summary>
    public void CreatRole(int id)
    {
        if (worldController == null || WalkMap.Count == 0) return;
        var at = worldController.CellToWorld(WalkMap.GetMapSizeV3ByIndex(0));
        rolesController.CreatRole(at, worldController.roles, id);
    }

    /// <summary>The complaining locked customer, at most once after start-up, 10 to 19 s after the first check.</summary>
    public void CreatUnLockRole(long now)
    {
        if (complaintDueTimes == null || !Player.Instance.guideFinish || rolesController.customerSaver.LockedCustomers.Count == 0) return;
        // The switch that stops customers coming stops the complaining one too.
        if (Global.Inst != null && Global.Inst.isNotCreatNpc) return;
        if (complaintDueTimes.Count == 0) complaintDueTimes.Add(now + RandomSource.Range(10, 20));
        if (now < complaintDueTimes[0] || rolesController.CreatIDQueue.Count > 3) return;
        var locked = rolesController.customerSaver.MakeComplaints();
        if (locked == null) return;
        if (Debug.logEnabled) Debug.Log(string.Format("生成未解锁吐槽客人==>{0}", locked.Id));
        rolesController.makeComplaintsNpc = locked;
        rolesController.AddCreatId(locked.Id);
        complaintDueTimes = null;
    }

    /// <summary>After a watched ad: <c>NPCNum</c> customers of a kind, one every <c>NPCTime</c> seconds.</summary>
    public void AdToCreatNpc(int id) => StartCoroutine(AdCustomers(id));

    private IEnumerator AdCustomers(int id)
    {
        var info = ConfigManager.GetConfig<GameInfoConfig>();
        var count = info?.NPCNum ?? 5;
        var every = Math.Max(1, info?.NPCTime ?? 5);
        for (var made = 0; made < count;)
            for (var tick = 0; tick < every; tick++)
            {
                yield return new WaitForSeconds(1f);
                if (tick != every - 1) continue;
                rolesController.AddCreatId(id);
                made++;
            }
    }

    /// <summary>A subordinate is unlocked: it joins the customer record's subordinates when the table has it.</summary>
    public void UnLockSubmissive(object[] args)
    {
        if (!TryInt(args, out var id)) return;
        var table = ConfigManager.isExistConfig<SubmissiveConfig>() ? ConfigManager.GetConfig<SubmissiveConfig>() : null;
        if (table?.infos.Exists(r => r != null && r.id == id) != true) return;
        rolesController.customerSaver.AddSubmissve(id);
    }

    /// <summary>Seconds since the game was last closed, 0 on a first run.</summary>
    public long OfflineTime()
    {
        var last = Player.Instance.lastPlayerTime;
        return last == 0 ? 0 : Math.Max(0, CommonFunction.LocalSecondsNow - last);
    }

    /// <summary>The customers owed for the time the game was closed: one now, the rest a few seconds apart.</summary>
    public void OfflineList()
    {
        var info = ConfigManager.GetConfig<GameInfoConfig>();
        var s = OfflineTime();
        var count = (int)Math.Min(Player.Instance.npcNum + s / 5, info?.OfflineAddPeople ?? 15);
        rolesController.mOfflineNpcNum = count;
        if (count <= 0) return;
        StartCoroutine(OfflineArrivals(count, info?.OfflineAddInterval ?? 2));
    }

    private IEnumerator OfflineArrivals(int count, int interval)
    {
        RandomNpcCreat();
        for (var i = 1; i < count; i++)
        {
            yield return new WaitForSeconds(interval);
            RandomNpcCreat();
        }
    }

    /// <summary>The door is full: arrivals pause.</summary>
    public void PeopleFull(Efacility facility)
    {
        if (facility == Efacility.门口) isPause = true;
    }

    public void PeopleEmpty(Efacility facility)
    {
        if (facility == Efacility.门口) isPause = false;
    }

    /// <summary>A customer is unlocked: an ordinary one joins the unlocked list, a special one the special guests; the record is saved.</summary>
    public void UnLockRoleAdd(object[] args)
    {
        if (!TryInt(args, out var id)) return;
        var row = custConfig?.GetInfoByID(id);
        if (row == null) return;
        if (row.attribute == Game.Customers.Attribute.Normal)
        {
            var dialogue = ConfigManager.GetConfig<CharacterDialogueConfig>()?.HasDialogue(id) == true;
            rolesController.customerSaver.AddUnlockedList(id, dialogue ? CustomerState.Unlock : CustomerState.None);
            var show = args.Length < 2 || args[1] is not false;
            rolesController.UnlockNpcQueueEnqueue(id, show);
            Debug.Log("解锁普通人物==>" + id);
        }
        else if (row.attribute == Game.Customers.Attribute.Special)
        {
            rolesController.AddFunctionalGuest(id);
            rolesController.functionalRolesController.AddFunctionalRole(id);
            Debug.Log("解锁功能人物==>" + id);
        }
        rolesController.SaveCustomerData();
    }
}
