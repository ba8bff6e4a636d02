using System.Collections;
using Game.UI;

namespace Game.Customers;

/// <summary>
/// Decides when a special customer walks into the shop and which one: it keeps a spawn entry per
/// unlocked special customer, counts the seconds the player actively spends in the shop and, every
/// <see cref="foundationTime"/> counted seconds, draws one kind by weight with a share for nobody.
/// It also keeps each kind's reward bracket for the player's popularity.
/// </summary>
public class FunctionalRolesController
{
    /// <summary>The no-repeat memory after a draw that spawned nobody.</summary>
    public const string NoSpawn = "轮空";

    /// <summary>
    /// The spawn-entry classes, by customer id. The ids come from the customer save file, so the
    /// entries come from this fixed table rather than from a class looked up by name.
    /// </summary>
    private static readonly Dictionary<int, Func<FunctionalNpcBirth>> EntryClasses = new()
    {
        [8] = () => new Npc8(),
        [10] = () => new Npc10(),
        [15] = () => new Npc15(),
        [21] = () => new Npc21(),
        [27] = () => new Npc27(),
        [33] = () => new Npc33(),
        [43] = () => new Npc43(),
        [49] = () => new Npc49(),
    };

    public readonly List<int> FunctionalRoleIdList = new();
    public readonly Dictionary<int, FunctionalNpcBirth> functionalNpcBirthDic = new();
    /// <summary>Entries drawn by the clock, in order of registration.</summary>
    public readonly List<FunctionalNpcBirth> FoundationNpcs = new();
    public readonly List<FunctionalNpcBirth> FunctionalNpcs = new();
    public readonly Dictionary<int, ReputationData> ReputationDataDic = new();
    /// <summary>A solicitor is dancing.</summary>
    public bool isDance;
    public FunctionalGuestAllData? functionalGuestAllData;
    public GameInfoConfig? infoConfig;
    public int foundationTime = 300;
    public int functionalTime = 600;
    /// <summary>Handle of the timing routine on the routine runner, -1 while none.</summary>
    public int coroutineId = -1;
    /// <summary>The countdown of kind 21's bonus.</summary>
    public int allTime = 330;
    public int curTime;
    /// <summary>Seconds left until the next online minute is counted.</summary>
    public float savaTime = 60f;
    /// <summary>Counted seconds since the player last touched the screen, and their limit.</summary>
    public int curStopTime;
    public int AllStopTime = 180;
    /// <summary>Name of the kind that spawned last, or <see cref="NoSpawn"/>.</summary>
    public string id = "";
    /// <summary>
    /// Counted seconds towards the next draw among the <see cref="ENpcType.Features"/> kinds (the debt
    /// collector), every <see cref="functionalTime"/> of them; kept in memory only.
    /// </summary>
    public int functionalCount;
    /// <summary>Name of the <see cref="ENpcType.Features"/> kind that spawned last, or <see cref="NoSpawn"/>.</summary>
    public string featuresId = "";
    /// <summary>A whole number from 0 up to but not including the argument (the draw's random value).</summary>
    public Func<int, int> RandomBelow = n => RandomSource.Range(0, n);

    private bool eventAdded;

    /// <summary>Takes the tables, registers the follower's entry and listens for furniture upgrades.</summary>
    public void Init()
    {
        curTime = allTime;
        infoConfig = ConfigManager.GetConfig<GameInfoConfig>();
        functionalGuestAllData = infoConfig?.functionalGuest;
        if (functionalGuestAllData != null)
        {
            foundationTime = functionalGuestAllData.AllfoundationTime;
            functionalTime = functionalGuestAllData.AllfunctionalTime;
        }
        AddFunctionalRole(10);
        var bus = Global.Inst?.GameEvent;
        if (bus != null && !eventAdded)
        {
            eventAdded = true;
            bus.AddEvent(EGameEvent.FunctionalCreat, AllTime);
        }
    }

    /// <summary>Registers an unlocked special customer: its spawn entry (when it has a class) and its reward bracket.</summary>
    public void AddFunctionalRole(int id)
    {
        if (!FunctionalRoleIdList.Contains(id)) FunctionalRoleIdList.Add(id);
        if (!functionalNpcBirthDic.ContainsKey(id) && EntryClasses.TryGetValue(id, out var make))
        {
            var entry = make();
            functionalNpcBirthDic[id] = entry;
            if (entry.data?.npcType == ENpcType.Features) FunctionalNpcs.Add(entry);
            else if (entry.data?.npcType == ENpcType.Basis) FoundationNpcs.Add(entry);
            StartFunctionalRoleCreat();
        }
        GetEndTimeArea(id, Player.Instance.PopularityNum);
    }

    /// <summary>Stores the bracket of an id that holds the popularity (the last one above all brackets).</summary>
    public void GetEndTimeArea(int id, double popularity)
    {
        var row = functionalGuestAllData?.GetDataById(id) ?? ConfigManager.GetConfig<GameInfoConfig>()?.functionalGuest.GetDataById(id);
        if (row == null || row.reputationDatas.Count == 0) return;
        foreach (var bracket in row.reputationDatas)
        {
            if (bracket.reputation.x <= popularity && popularity <= bracket.reputation.y)
            {
                ReputationDataDic[id] = bracket;
                return;
            }
        }
        var last = row.reputationDatas[^1];
        if (popularity > last.reputation.y) ReputationDataDic[id] = last;
    }

    /// <summary>The gold a tap of that special customer hands out: from its bracket's range, 0 without a bracket.</summary>
    public int DrawGold(int id)
    {
        if (!ReputationDataDic.TryGetValue(id, out var bracket) || bracket.gold.y <= bracket.gold.x) return 0;
        return RandomSource.Range(bracket.gold.x, bracket.gold.y);
    }

    /// <summary>A furniture upgrade restarts kind 21's bonus countdown.</summary>
    public void AllTime(object[] args) => curTime = allTime;

    public void Pause()
    {
        if (coroutineId == -1) return;
        GameSession.Current.Coroutines.PauseExecute(coroutineId);
    }

    public void ReStartFunctionalRoleCreat()
    {
        if (coroutineId == -1) return;
        GameSession.Current.Coroutines.RestartExecute(coroutineId);
    }

    public void StartFunctionalRoleCreat()
    {
        if (coroutineId != -1) return;
        coroutineId = GameSession.Current.Coroutines.Execute(TimingRoutine(), true);
    }

    private IEnumerator TimingRoutine()
    {
        var second = new WaitForSeconds(1f);
        while (true)
        {
            yield return second;
            Tick();
        }
    }

    /// <summary>Whether the clock counts now: the shop scene, no first-person battle, the solicitor unlocked.</summary>
    public bool ClockRuns()
    {
        if (MapManager.Instance.worldController == null || !functionalNpcBirthDic.ContainsKey(8)) return false;
        if (DataManager.Instance.isFps) return false;
        var ui = UIManager.Instance;
        return ui == null || ui.GetCurrentScene() == EScene.Main;
    }

    /// <summary>One second of the clock.</summary>
    public void Tick()
    {
        if (!ClockRuns()) return;
        curStopTime++;
        if (curStopTime >= AllStopTime) return;
        var player = Player.Instance;
        player.functionalNpcTime++;
        curTime--;
        if (curTime <= 0 && functionalNpcBirthDic.TryGetValue(21, out var ad))
        {
            ad.UpdateWeight(10);
            curTime = allTime;
        }
        savaTime--;
        if (savaTime <= 0)
        {
            savaTime = 60f;
            player.continueOnlineTimeSec++;
            // Written at the end of the frame, once this second's draw below has reset the clock: a record
            // written in between would hold a count that lands past the draw after a restart.
            DataManager.SaveMilestone();
        }
        if (foundationTime > 0 && player.functionalNpcTime % foundationTime == 0)
        {
            Debug.Log("普通特殊客人");
            player.functionalNpcTime = 0;
            Draw(FoundationNpcs, functionalGuestAllData?.foundationTime ?? 0);
        }
        functionalCount++;
        if (functionalTime > 0 && functionalCount >= functionalTime && FunctionalNpcs.Count > 0)
        {
            functionalCount = 0;
            DrawFrom(FunctionalNpcs, functionalGuestAllData?.functionalTime ?? 0, ref featuresId);
        }
    }

    /// <summary>
    /// Draws one entry by weight with a no-spawn share: the kind that spawned last takes no part; a kind
    /// already on the map spawns nothing. Answers the entry chosen, or null.
    /// </summary>
    public FunctionalNpcBirth? Draw(List<FunctionalNpcBirth> list, int noSpawnWeight) => DrawFrom(list, noSpawnWeight, ref id);

    /// <summary>The draw, with the no-repeat memory it reads and writes.</summary>
    private FunctionalNpcBirth? DrawFrom(List<FunctionalNpcBirth> list, int noSpawnWeight, ref string memory)
    {
        var last = memory;
        var eligible = list.Where(e => (e.data?.name ?? "") != last).ToList();
        var sum = eligible.Sum(e => Math.Max(0, e.GetWeight()));
        var total = noSpawnWeight + sum;
        if (total <= 0)
        {
            memory = NoSpawn;
            return null;
        }
        var r = RandomBelow(total);
        var t = 0;
        foreach (var entry in eligible)
        {
            var w = Math.Max(0, entry.GetWeight());
            if (w > 0 && t <= r && r < t + w)
            {
                if (MapManager.Instance.rolesController.HasFunctionalOnMap(entry.Id))
                {
                    memory = NoSpawn;
                    return null;
                }
                Debug.Log("出场" + entry.data?.name);
                entry.Create();
                memory = entry.data?.name ?? "";
                GetEndTimeArea(entry.Id, Player.Instance.PopularityNum);
                return entry;
            }
            t += w;
        }
        memory = NoSpawn;
        return null;
    }
}
