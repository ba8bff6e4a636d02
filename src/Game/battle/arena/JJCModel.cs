using System.Globalization;
using System.Text;
using OwnFramework.UI;
using UIManager = OwnFramework.UI.UIManager;

namespace Game.Battle;

/// <summary>
/// The arena's rivals: teams of other players from the leaderboard within a band around the player's
/// arena power, or teams generated from the subordinate table for a fight value near it. Leaderboard
/// teams are outside input and are checked before they are kept.
/// </summary>
public class JJCModel : BaseUIModel
{
    public const int queryCount = 5;
    /// <summary>A generated member's fight value at level 1 for quality 4, 3, 2, 1, and what each further level adds.</summary>
    public static readonly int[] baseFight = { 1800, 1300, 1100, 1000 };
    public static readonly int[] fightPerLevel = { 100, 80, 60, 50 };
    public const int MinPower = 1000;
    public const int MaxMembers = 3;
    public const int MaxLevel = 10;
    public const int MaxNameLength = 16;
    public const string AllocationError = "JJC人员分配错误";

    public new JJCController? controller;
    /// <summary>Per quality, the subordinates a rival may be made of (get method other than 2).</summary>
    public readonly Dictionary<int, List<int>> clerksByQuality = new();
    /// <summary>The leaderboard teams fetched last, by fight value (one per value), in arrival order.</summary>
    public readonly List<KeyValuePair<int, JJCData>> rankTeams = new();
    public JJCSelectWidget? selectWidget;
    public JJCData playerTeam = new();
    /// <summary>The draws of generated rivals; a test sets a seeded one.</summary>
    public Random random = RandomSource.Generator;

    private static Player Player => Player.Instance;
    private static string PlayerName => GameManager.Instance?.mName ?? "";
    private static WarClerkShowController? Roster => UIManager.Instance.GetController<WarClerkShowController>();
    private static Game.Customers.CustomerSaver? Saver => MapManager.Instance?.rolesController.customerSaver;
    private static Game.Staff.SubmissiveConfig? Subordinates => ConfigManager.GetConfig<Game.Staff.SubmissiveConfig>();

    // ---- the arena power ----

    /// <summary>The sum of the three best current fight values of the player's fighters (of all when fewer).</summary>
    public int GetMaxFight()
    {
        var saver = Saver;
        var roster = Roster;
        if (saver == null || roster == null) return 0;
        return saver.listClerkFightData.Where(c => c != null)
            .Select(c => roster.GetCurrentClerkFightValue(c.id, false, 0))
            .OrderByDescending(v => v).Take(MaxMembers).Sum();
    }

    /// <summary>The arena power: the strength factor times the best three, truncated, at least 1000.</summary>
    public int GetRandomNum() => PowerOf(Player.JJCValue, GetMaxFight());

    public static int PowerOf(float jjcValue, int maxFight)
    {
        var p = (int)(jjcValue * maxFight);
        return p > MinPower ? p : MinPower;
    }

    private int FighterCount => Saver?.listClerkFightData.Count(c => c != null) ?? 0;

    // ---- generated rivals ----

    public void RandomFight()
    {
        var p = GetRandomNum();
        GetData(p, (int)(p * 1.1f));
    }

    /// <summary>A generated rival for a fight value drawn from [min, max); nothing changes while the player has no fighter.</summary>
    public void GetData(int min, int max)
    {
        var fighters = FighterCount;
        if (fighters == 0) return;
        Player.mJJCData = new JJCData();
        var a = max > min ? random.Next(min, max) : min;
        var size = TeamSize(a, fighters);
        var given = 0;
        for (var k = 0; k < size; k++)
        {
            var toCome = size - 1 - k;
            var budget = a - given - MinPower * toCome;
            var value = GetItem(budget, toCome);
            if (value < 0)
            {
                Debug.LogError(AllocationError);
                continue;
            }
            given += value;
        }
    }

    /// <summary>How many members a generated rival of fight value a gets.</summary>
    public int TeamSize(int a, int fighters)
    {
        if (a < 2000) return 1;
        if (a <= 2700) return random.Next(1, 3);
        if (a <= 2999) return 2;
        if (a <= 5400) return random.Next(2, 4);
        return Math.Min(fighters, MaxMembers);
    }

    /// <summary>
    /// Places one member for a budget: the rarest quality whose base fits, its extra levels (at most nine;
    /// the last member's rounded half to even), a weapon open at its level. Answers its fight value, or −1
    /// when nothing fits or no subordinate of that quality is left.
    /// </summary>
    public int GetItem(int budget, int toCome)
    {
        var i = Array.FindIndex(baseFight, b => budget >= b);
        if (i < 0) return -1;
        var beta = baseFight[i];
        var lambda = fightPerLevel[i];
        var id = GetRandomID(4 - i);
        if (id < 0) return -1;
        var rest = budget - beta;
        var extra = toCome > 0 ? rest / lambda : (int)Math.Round((double)rest / lambda, MidpointRounding.ToEven);
        extra = Math.Min(MaxLevel - 1, extra);
        var level = extra + 1;
        var row = Subordinates?.GetInfoByID(id);
        var options = new List<int> { row != null && row.fightType != 0 ? 1 : 0 };
        options.AddRange(Game.Staff.ThugDetailsUI.SplitInts(row?.weaponType));
        var unlocks = Game.Staff.ThugDetailsUI.SplitInts(row?.unclockLv);
        var lastOpen = unlocks.FindLastIndex(l => l <= level);
        var open = Math.Min(options.Count, lastOpen >= 0 ? 2 + lastOpen : 1);
        var weapon = options[random.Next(0, open)];
        var team = Player.mJJCData ??= new JJCData();
        team.name = "Player" + random.Next(0, 50).ToString(CultureInfo.InvariantCulture);
        team.data.Add(new JJCRoleData { roleID = id, roleLv = level, weaponID = weapon });
        var value = beta + extra * lambda;
        team.fightValue += value;
        return value;
    }

    /// <summary>A subordinate of a quality not yet in the current rival; −1 (logged) when every one is taken.</summary>
    public int GetRandomID(int quality)
    {
        if (!clerksByQuality.TryGetValue(quality, out var pool))
        {
            pool = (Subordinates?.infos ?? new List<Game.Staff.SubmissiveData>())
                .Where(r => r != null && r.quality == quality && r.getMethod != 2).Select(r => r.id).ToList();
            clerksByQuality[quality] = pool;
        }
        var taken = Player.mJJCData?.data.Select(d => d.roleID).ToHashSet() ?? new HashSet<int>();
        var free = pool.Where(id => !taken.Contains(id)).ToList();
        if (free.Count == 0)
        {
            Debug.LogError(AllocationError);
            return -1;
        }
        return free[random.Next(0, free.Count)];
    }

    // ---- leaderboard rivals ----

    public void GetRankData()
    {
        var p = GetRandomNum();
        ClearJJCDataDic();
        DataManager.Instance.GetArena(p, (int)(p * 1.1f), queryCount, () => GetRankMinData(null));
    }

    public void GetRankMinData(CallBack? callBack)
    {
        var p = GetRandomNum();
        DataManager.Instance.GetArena((int)(p * 0.9f), (int)(p * 0.95f), queryCount, () =>
        {
            callBack?.Invoke();
            GetRankMaxData(null);
        });
    }

    public void GetRankMaxData(CallBack? callBack)
    {
        var p = GetRandomNum();
        DataManager.Instance.GetArena((int)(p * 1.1f), (int)(p * 1.05f), queryCount, callBack);
    }

    /// <summary>
    /// Keeps a leaderboard team when it is sound: one to three members of known subordinates and weapons,
    /// levels 1 to 10, a fight value of at least 1, and a fight value not kept yet. Its name is kept as
    /// plain text of at most 16 characters.
    /// </summary>
    public void AddJJCDataDic(JJCData? team)
    {
        var why = Refusal(team);
        if (why != null)
        {
            Debug.LogWarning("arena rival dropped: " + why);
            return;
        }
        if (rankTeams.Exists(p => p.Key == team!.fightValue)) return;
        team!.name = PlainName(team.name);
        rankTeams.Add(new KeyValuePair<int, JJCData>(team.fightValue, team));
    }

    /// <summary>Why a team from outside can't be fought, or null when it can.</summary>
    public static string? Refusal(JJCData? team)
    {
        if (team == null) return "no team";
        if (team.fightValue < 1) return "fight value below 1";
        if (team.data == null || team.data.Count == 0) return "no member";
        if (team.data.Count > MaxMembers) return "more than three members";
        var rows = Subordinates;
        foreach (var m in team.data)
        {
            if (m == null) return "an empty member";
            if (rows?.GetInfoByID(m.roleID) == null) return "unknown subordinate " + m.roleID.ToString(CultureInfo.InvariantCulture);
            if (m.roleLv < 1 || m.roleLv > MaxLevel) return "level outside 1 to 10";
            if (!WeaponKnown(m.weaponID)) return "unknown weapon " + m.weaponID.ToString(CultureInfo.InvariantCulture);
        }
        return null;
    }

    private static bool WeaponKnown(int id) => id < 1
        ? ConfigManager.GetConfig<CloseInWeaponConfig>()?.GetData(id) != null
        : ConfigManager.GetConfig<Game.Shop.MenuConfig>()?.infos.Exists(m => m != null && m.MenuID == id) == true;

    /// <summary>A name as plain text: no markup, no control characters, at most 16 characters.</summary>
    public static string PlainName(string? name)
    {
        if (string.IsNullOrEmpty(name)) return "";
        var sb = new StringBuilder();
        var e = StringInfo.GetTextElementEnumerator(name);
        var count = 0;
        while (e.MoveNext() && count < MaxNameLength)
        {
            var element = e.GetTextElement();
            if (element.Any(ch => char.IsControl(ch) || ch == '<' || ch == '>')) continue;
            sb.Append(element);
            count++;
        }
        return sb.ToString();
    }

    public void ClearJJCDataDic() => rankTeams.Clear();

    /// <summary>Whether a stored rival of fight value k fits the search value n.</summary>
    public static bool Fits(int n, int k) => n <= k && k < n * 1.1f;

    /// <summary>Picks the next rival among the leaderboard teams (the stronger neighbour when <paramref name="upper"/>), then refreshes them.</summary>
    public void SetPlayerData(bool upper)
    {
        var p = GetRandomNum();
        var me = PlayerName;
        var list = rankTeams.ToList();
        if (list.Exists(t => Fits(p, t.Key) && t.Value.name != me))
        {
            for (var i = 0; i < list.Count; i++)
            {
                var (fight, team) = (list[i].Key, list[i].Value);
                if (i == list.Count - 1)
                {
                    if (team.data.Count >= 1 && team.name != me)
                    {
                        Player.mJJCData = team;
                        return;
                    }
                    break;
                }
                if (fight < p && p < list[i + 1].Key && team.name != me)
                {
                    var candidate = upper ? list[i + 1].Value : team;
                    if (candidate.data.Count >= 1) Player.mJJCData = candidate;
                }
            }
        }
        GetRankData();
    }
}
