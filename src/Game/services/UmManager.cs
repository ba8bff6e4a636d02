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

    /// <summary>
    /// Bytes the log may hold: a line that would take it past this moves it aside as "analytics.log.1"
    /// (in place of the one moved before) and begins a new one, so years of play keep two logs at most.
    /// </summary>
    public const long LogCapBytes = 1 << 20;

    public const string OldLogSuffix = ".1";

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
        if (Debug.logEnabled) Debug.Log("埋点事件:" + name);
        var line = Line();
        AppendClean(line, name);
        Write(line);
    }

    /// <summary>An event with its parameter table.</summary>
    public void Event(string name, Dictionary<string, string> parameters)
    {
        parameters ??= new Dictionary<string, string>();
        Raise(name, parameters);
        if (!Enabled) return;
        var line = Line();
        AppendClean(line, name);
        foreach (var (key, value) in parameters)
        {
            AppendClean(line.Append(' '), key);
            AppendClean(line.Append('='), value);
        }
        Write(line);
    }

    /// <summary>
    /// The parameter table of the events built here, kept from event to event. Watchers of <see cref="Reported"/>
    /// read the parameters during the call only (they copy what they keep), so one table serves every such
    /// event; an event reported from within a watcher of another gets a table of its own.
    /// </summary>
    private readonly Dictionary<string, string> m_Table = new();
    private bool m_TableInUse;

    /// <summary>An empty table to fill for one event and hand to <see cref="EventWithTable"/>.</summary>
    private Dictionary<string, string> TakeTable()
    {
        if (m_TableInUse) return new Dictionary<string, string>();
        m_Table.Clear();
        return m_Table;
    }

    private void EventWithTable(string name, Dictionary<string, string> table)
    {
        var outer = m_TableInUse;
        m_TableInUse = true;
        try { Event(name, table); }
        finally { m_TableInUse = outer; }
    }

    /// <summary>An event with one parameter.</summary>
    public void Event(string name, string key, string value)
    {
        var table = TakeTable();
        table[key] = value;
        EventWithTable(name, table);
    }

    /// <summary>An ad event: every stage's key, the reported stage's carrying the player's current task.</summary>
    public void EventAdv(string name, EAdvEvent stage)
    {
        if (FreeAd) return;
        var table = TakeTable();
        foreach (var k in advKeys) table[k] = "";
        var key = AdStageKey(stage);
        if (key != "") table[key] = CurrentTaskDescription();
        EventWithTable(name, table);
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

    public void EventDic(string name, string value) => Event(name, name, value);

    /// <summary>Adds <paramref name="amount"/> to the player's counter of the event, then reports the total.</summary>
    public void EventDic(string name, int amount)
    {
        var player = Player.Instance;
        var counter = CounterOf(player, name);
        if (counter != null) counter.num += amount;
        else player.umEventList.Add(counter = new UmEventData { eventId = name, num = amount });
        Event(name, name, counter.num.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The player's counter of an event, found with a plain walk (a search closing over the name would be garbage at each level-up).</summary>
    private static UmEventData? CounterOf(Player player, string name)
    {
        foreach (var e in player.umEventList)
            if (e != null && e.eventId == name) return e;
        return null;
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

    // ---- the log file ----

    // A line is built in a kept text, encoded into a kept buffer and appended with one write through a kept
    // handle, so a report written makes no garbage. The file may be read or removed between reports: a removed
    // file (or another data folder) is opened anew before the line is written. A line is written whole or not at
    // all: what a failed write (a full disk) left of it is cut off again, and a file that does not end where the
    // last whole line left it (opened anew, changed by someone else, the cut failed) gets a line break first
    // when it ends inside a line, so a new line never runs on from a cut one.
    [ThreadStatic] private static StringBuilder? t_line;
    [ThreadStatic] private static char[]? t_chars;
    [ThreadStatic] private static byte[]? t_bytes;
    [ThreadStatic] private static string? t_folder;
    [ThreadStatic] private static string? t_path;
    [ThreadStatic] private static string? t_oldPath;
    [ThreadStatic] private static Microsoft.Win32.SafeHandles.SafeFileHandle? t_file;
    [ThreadStatic] private static string? t_filePath;
    /// <summary>The log's length after the last whole line written through the kept handle; -1 when not known.</summary>
    [ThreadStatic] private static long t_end;
    private static readonly byte[] s_lineBreak = { (byte)'\n' };
    private static readonly UTF8Encoding s_utf8 = new(false);

    private static StringBuilder Line() => (t_line ??= new StringBuilder(256)).Clear();

    /// <summary>Appends the text with its line breaks turned into spaces, so a report stays one line.</summary>
    private static void AppendClean(StringBuilder line, string? text)
    {
        if (text == null) return;
        foreach (var c in text) line.Append(c is '\n' or '\r' ? ' ' : c);
    }

    /// <summary>The kept handle of the log at <paramref name="path"/>: opened (the file made) when there is none for it or the file was removed.</summary>
    private static Microsoft.Win32.SafeHandles.SafeFileHandle LogFile(string path)
    {
        if (t_file != null && ReferenceEquals(path, t_filePath) && File.Exists(path)) return t_file;
        t_file?.Dispose();
        t_file = null;
        t_file = File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.ReadWrite | FileShare.Delete);
        t_filePath = path;
        t_end = -1;
        return t_file;
    }

    /// <summary>Whether a log of <paramref name="length"/> bytes ends inside a line.</summary>
    private static bool EndsInsideALine(Microsoft.Win32.SafeHandles.SafeFileHandle file, long length)
    {
        if (length <= 0) return false;
        Span<byte> last = stackalloc byte[1];
        return RandomAccess.Read(file, last, length - 1) == 1 && last[0] != (byte)'\n';
    }

    /// <summary>The log's path in the data folder, made once per folder.</summary>
    private static string CurrentLogPath()
    {
        var folder = Application.persistentDataPath;
        if (!ReferenceEquals(folder, t_folder) || t_path == null)
        {
            t_folder = folder;
            t_path = Path.Combine(folder, LogFileName);
            t_oldPath = null;
        }
        return t_path;
    }

    private static void Write(StringBuilder line)
    {
        line.Append('\n');
        var length = line.Length;
        if (t_chars == null || t_chars.Length < length) t_chars = new char[Math.Max(length, 256) * 2];
        line.CopyTo(0, t_chars, 0, length);
        var chars = t_chars.AsSpan(0, length);
        var size = s_utf8.GetByteCount(chars);
        if (t_bytes == null || t_bytes.Length < size) t_bytes = new byte[Math.Max(size, 512) * 2];
        var bytes = t_bytes.AsSpan(0, s_utf8.GetBytes(chars, t_bytes));
        try
        {
            var path = CurrentLogPath();
            var file = LogFile(path);
            var end = RandomAccess.GetLength(file);
            if (end > 0 && end + bytes.Length > LogCapBytes)
            {
                t_file?.Dispose();
                t_file = null;
                File.Move(path, t_oldPath ??= path + OldLogSuffix, overwrite: true);
                file = LogFile(path);
                end = 0;
            }
            if (end != t_end && EndsInsideALine(file, end))
            {
                RandomAccess.Write(file, s_lineBreak, end);
                end++;
            }
            t_end = -1;
            try
            {
                RandomAccess.Write(file, bytes, end);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                CutBack(file, end);
                throw;
            }
            t_end = end + bytes.Length;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The next line opens the file again.
            t_file?.Dispose();
            t_file = null;
            Debug.LogWarning("analytics line not written: " + e.Message);
        }
    }

    /// <summary>Cuts off what a failed write left of its line; when that fails too, the next line begins with a line break.</summary>
    private static void CutBack(Microsoft.Win32.SafeHandles.SafeFileHandle file, long end)
    {
        try
        {
            RandomAccess.SetLength(file, end);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning("analytics line cut short: " + e.Message);
        }
    }
}
