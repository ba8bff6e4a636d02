using System.Globalization;
using System.Text;

namespace Game.Services;

/// <summary>
/// The analytics service every feature reports to by event name. While the analytics switch
/// <see cref="GameManager.isUM"/> is on, plain and parameter events are written one line each to
/// "analytics.log" in the data folder (plain ones also to the game's log). What decides what is sent —
/// once-only names, counters — is kept in the player record whether or not anything is written.
/// Every event is also raised on <see cref="Reported"/>, switch or not, for whoever watches the reports.
/// </summary>
public class UmManager : SingleMode<UmManager>
{
    public const string LogFileName = "analytics.log";

    /// <summary>The stages' keys of an ad event.</summary>
    private static readonly string[] advKeys = { "appear", "show", "onclick", "succeed" };

    private static bool Enabled => GameManager.Instance != null && GameManager.Instance.isUM;

    private static bool FreeAd => Game.Tutorial.GuideModel.isFreeAd;

    public static string LogPath => Path.Combine(Application.persistentDataPath, LogFileName);

    private static readonly IReadOnlyDictionary<string, string> noParameters = new Dictionary<string, string>();

    /// <summary>
    /// Raised with each event's name and parameters (none for a plain event) as it is reported, whether
    /// or not the analytics switch writes it to the log.
    /// </summary>
    public static event Action<string, IReadOnlyDictionary<string, string>>? Reported;

    /// <summary>The parameter key that carries the stage of an ad event.</summary>
    public static string AdStageKey(EAdvEvent stage)
    {
        var index = (int)stage;
        return index >= 0 && index < advKeys.Length ? advKeys[index] : "";
    }

    public void Event(string name)
    {
        Raise(name, noParameters);
        if (!Enabled) return;
        Debug.Log("埋点事件:" + name);
        Write(name);
    }

    /// <summary>An event with its parameter table.</summary>
    public void Event(string name, Dictionary<string, string> parameters)
    {
        Raise(name, parameters ?? new Dictionary<string, string>());
        if (!Enabled) return;
        var line = new StringBuilder(name);
        foreach (var (key, value) in parameters ?? new Dictionary<string, string>())
            line.Append(' ').Append(Clean(key)).Append('=').Append(Clean(value));
        Write(line.ToString());
    }

    public void EventAdv(string name, EAdvEvent stage)
    {
        if (FreeAd) return;
        var table = advKeys.ToDictionary(k => k, _ => "");
        var key = AdStageKey(stage);
        if (key != "") table[key] = CurrentTaskDescription();
        Event(name, table);
    }

    public void EventAllAdv(string name, int stage)
    {
        if (FreeAd) return;
        var table = new Dictionary<string, string> { ["show"] = "", ["finish"] = "" };
        if (stage == 1) table["show"] = name;
        else if (stage == 3) table["finish"] = name;
        Event("Event_AllAdv", table);
    }

    public void EventGuide(string name, int state)
    {
        var table = new Dictionary<string, string> { ["start"] = "", ["end"] = "" };
        if (state == 0) table["start"] = name;
        else if (state == 1) table["end"] = name;
        Event("Event_GuideState", table);
    }

    public void EventUnlockModule(string module) =>
        Event("Event_UnlockModule", new Dictionary<string, string> { ["ModuleUnlock"] = module });

    public void EventDic(string name, string value) => Event(name, new Dictionary<string, string> { [name] = value });

    /// <summary>Adds <paramref name="amount"/> to the player's counter of the event, then reports the total.</summary>
    public void EventDic(string name, int amount)
    {
        var player = Player.Instance;
        var counter = player.umEventList.FirstOrDefault(e => e != null && e.eventId == name);
        if (counter != null) counter.num += amount;
        else player.umEventList.Add(counter = new UmEventData { eventId = name, num = amount });
        Event(name, new Dictionary<string, string> { [name] = counter.num.ToString(CultureInfo.InvariantCulture) });
    }

    public void EventAdvDic(string name, int amount)
    {
        if (FreeAd) return;
        EventDic(name, amount);
    }

    /// <summary>Reports an event only the first time for this player; the names sent are kept in the player record.</summary>
    public void EventFrist(string name)
    {
        var player = Player.Instance;
        if (player.umFristEventList.Contains(name)) return;
        player.umFristEventList.Add(name);
        Event(name);
    }

    public void EventAdvFrist(string name)
    {
        if (FreeAd) return;
        EventFrist(name);
    }

    public void EventEverydayAdvFrist(string name)
    {
        var player = Player.Instance;
        if (!player.isFristAdv) return;
        player.isFristAdv = false;
        Event(name);
    }

    public void EventPay(string text) { }

    /// <summary>The description of the player's current main task, written under an ad event's stage.</summary>
    public static string CurrentTaskDescription()
    {
        var player = Player.Instance;
        if (!player.isGodTask)
            return ConfigManager.GetConfig<TaskGuidanceConfig>()?.GetTaskGuidanceByID(player.taskGuideStep)?.Desc ?? "";
        return "";
    }

    private static void Raise(string name, IReadOnlyDictionary<string, string> parameters)
    {
        var watchers = Reported;
        if (watchers == null) return;
        try { watchers(name, parameters); }
        catch (Exception e) { Debug.LogException(e); }
    }

    private static string Clean(string? text) => (text ?? "").Replace('\n', ' ').Replace('\r', ' ');

    private static void Write(string line)
    {
        try
        {
            File.AppendAllText(LogPath, Clean(line) + "\n", new UTF8Encoding(false));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning("analytics line not written: " + e.Message);
        }
    }
}
