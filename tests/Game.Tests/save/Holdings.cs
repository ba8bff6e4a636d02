using System.Reflection;
using System.Text.Json;
using Game.Progression;
using Game.Save;

namespace Game.Tests.Save;

/// <summary>
/// What the player has, record by record, as flat "path = value" lines of each save file's record: the live
/// records of the running session, or what a fresh session loaded from a data folder. Stamps of the wall clock
/// and of the session (last play time, seconds online, the day of the last quit) are left out: a restart sets them.
/// </summary>
public static class Holdings
{
    /// <summary>Fields that a start sets from the clock, not from what the player did.</summary>
    private static readonly HashSet<string> Stamps = new(StringComparer.Ordinal)
    {
        "LastOnlineTime", "continueOnlineTimeSec", "lastPlayerTime", "lastQuitTime", "lastQuitDay", "enterDay", "FirstEnter",
        // The analytics' once-only events of this run, the godfather's unclaimed rows, which each start
        // rebuilds, the first fever of the run, the ad rule that each start clears until the day's sign-in
        // is claimed, and the badges' bookkeeping.
        "umFristEventList", "umEventList", "m_NotGetRewardGod", "structRedPointSave", "isFistFever", "AdShowRule",
    };

    /// <summary>Counts that move in passing (customers served, money paid, clocks ticking): written within the write delay, not at once.</summary>
    public static readonly HashSet<string> InPassing = new(StringComparer.Ordinal)
    {
        "curNum", "CurNum", "curTaskNum", "godResetNum", "feverprogress", "PopularityNum", "reputation", "totalMoney", "highestMoney",
        "cashBoxTemp", "daySpendMoney", "functionalNpcTime", "workTime", "curLikeAbility", "workAddBuff", "npcNum", "mPassExp",
        "LastFlyersRecoverLimitTime", "flyersCurrentNum", "isplayfever",
        // Introductions of special customers, shown again when lost.
        "isShowNpcDatas", "isFristDrive",
    };

    private static readonly MethodInfo CopyIntoRecord =
        typeof(Player).GetMethod("CopyIntoRecord", BindingFlags.Instance | BindingFlags.NonPublic)!;

    /// <summary>The records of the running session, file by file, as they would be written now.</summary>
    public static Dictionary<string, Dictionary<string, string>> Live()
    {
        var records = new Dictionary<string, object?>(StringComparer.Ordinal);
        var player = Player.Instance;
        if (player is { IsLoaded: true })
        {
            CopyIntoRecord.Invoke(player, null);
            records["/player.json"] = player.totalSaveData;
        }
        var map = MapManager.Instance;
        records["/Mapssss.json"] = map.MapData;
        records["/Customer.json"] = map.rolesController?.customerSaver;
        if (TaskUIModel.Instance is { } tasks)
        {
            records["/Achieve.json"] = tasks.achieveSaver;
            records["/DailyTask.json"] = tasks.dailyTaskSaver;
        }
        var schedule = ScheduleUIModel.Instance;
        records["/Schedule.json"] = schedule.scheduleSaver;
        records["/Subscribe.json"] = schedule.subscribeSaver;
        return records.Where(r => r.Value != null).ToDictionary(r => r.Key, r => Flatten(JsonUtility.ToJson(r.Value, prettyPrint: false)), StringComparer.Ordinal);
    }

    /// <summary>The lines of a JSON text, stamps left out.</summary>
    public static Dictionary<string, string> Flatten(string json)
    {
        var lines = new Dictionary<string, string>(StringComparer.Ordinal);
        using var doc = JsonDocument.Parse(json);
        Walk(doc.RootElement, "", lines);
        // The achievement panel writes the progress it shows of some kinds (unlocked customers, furniture and
        // guns, the store level, a customer's liking) into the records: those kinds' counts are worked out
        // afresh whenever they are shown, not kept.
        foreach (var (path, type) in lines.Where(l => l.Key.StartsWith(".achieves[", StringComparison.Ordinal) && l.Key.EndsWith("].type", StringComparison.Ordinal)).ToList())
            if (type is "0" or "4" or "22" or "27" or "42") lines.Remove(path[..^5] + ".curNum");
        // Past the main tutorial the step id is only the last lesson's: no start resumes it.
        if (lines.TryGetValue(".PlayerSaveDatas[0].guideFinish", out var done) && done == "true") lines.Remove(".PlayerSaveDatas[0].guideId");
        return lines;
    }

    private static void Walk(JsonElement e, string path, Dictionary<string, string> lines)
    {
        switch (e.ValueKind)
        {
            case JsonValueKind.Object:
                foreach (var p in e.EnumerateObject())
                    if (!Stamps.Contains(p.Name)) Walk(p.Value, path + "." + p.Name, lines);
                break;
            case JsonValueKind.Array:
                var i = 0;
                // Records with an id are found by it: a list sorted in place for a screen holds the same records.
                foreach (var item in e.EnumerateArray())
                {
                    var key = item.ValueKind == JsonValueKind.Object && (item.TryGetProperty("id", out var id) || item.TryGetProperty("Id", out id))
                        ? "#" + id.GetRawText() : (i).ToString(System.Globalization.CultureInfo.InvariantCulture);
                    Walk(item, path + "[" + key + "]", lines);
                    i++;
                }
                lines[path + ".length"] = i.ToString(System.Globalization.CultureInfo.InvariantCulture);
                break;
            default:
                lines[path] = e.GetRawText();
                break;
        }
    }

    /// <summary>The lines that differ between two views of one record ("path: live → loaded").</summary>
    public static List<string> Differences(Dictionary<string, string> live, Dictionary<string, string> loaded, bool atOnce = false)
    {
        var found = new List<string>();
        foreach (var (path, value) in live)
        {
            if (atOnce && InPassing.Contains(LastName(path))) continue;
            loaded.TryGetValue(path, out var other);
            // A season-pass task that the counts in passing made claimable (a claim is at once).
            if (atOnce && LastName(path) == "state" && path.Contains("TaskSaveDatas", StringComparison.Ordinal) && value == "2" && other == "1") continue;
            if (other != value) found.Add($"{path}: {value} -> {other ?? "(none)"}");
        }
        foreach (var (path, value) in loaded)
            if (!live.ContainsKey(path) && !(atOnce && InPassing.Contains(LastName(path)))) found.Add($"{path}: (none) -> {value}");
        return found;
    }

    /// <summary>The field name a line is about: ".a[#3].curNum" and ".list[2]" and ".list.length" give "curNum", "list", "list".</summary>
    private static string LastName(string path)
    {
        if (path.EndsWith(".length", StringComparison.Ordinal)) path = path[..^7];
        while (path.EndsWith(']')) path = path[..path.LastIndexOf('[')];
        return path[(path.LastIndexOf('.') + 1)..];
    }
}
