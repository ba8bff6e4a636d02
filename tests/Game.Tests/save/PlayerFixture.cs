using System.Reflection;
using System.Text.Json;
using Engine;
using Game.Core;
using Game.Save;
using Game.UI;

namespace Game.Tests.Save;

/// <summary>
/// A headless engine on a fake clock with a temporary data folder, plain (not enciphered) save files by
/// default, the game's tables from content/ in the configuration store (with any tables a test puts in
/// their place), the run's badge tree when a test records it, and the scene holder with its event bus.
/// </summary>
public sealed class PlayerFixture : IDisposable
{
    private readonly SystemLanguage savedLanguage = Application.systemLanguage;
    private readonly StoredVersion version = new("3.0.8");

    public PlayerFixture(DateTime? localNow = null)
    {
        DataDir = Path.Combine(Path.GetTempPath(), "gunshop-player-test-" + Guid.NewGuid().ToString("N"));
        Clock = new FakeClock(localNow ?? new DateTime(2026, 3, 4, 10, 0, 0, DateTimeKind.Local));
        Debug.consoleEnabled = false;
        Debug.AddSink(Capture);
        Start();
        PlainFiles();
    }

    public string DataDir { get; }
    public FakeClock Clock { get; }
    public EngineHost Host { get; private set; } = null!;
    /// <summary>The game-wide event bus of the run's scene holder.</summary>
    public GameEvent Bus => Global.Inst.GameEvent;
    public List<(LogType Type, string Text)> Log { get; } = new();
    /// <summary>The hotel contest levels of the game's table, in table order.</summary>
    public int[] HotelIds => ConfigManager.GetConfig<GameParamConfig>()!.HotelSelectionRandomRule.Select(r => r.ID).ToArray();
    /// <summary>The debts of the game's table, in table order.</summary>
    public int[] DebtIds => ConfigManager.GetConfig<GameParamConfig>()!.DebtCollectionData.Select(d => d.ID).ToArray();

    private readonly Dictionary<Type, ScriptableObject> tables = new();

    /// <summary>Puts tables in the configuration store in place of the game's own of their class, for this run and any restart.</summary>
    public void UseTables(params ScriptableObject[] given)
    {
        foreach (var table in given) tables[table.GetType()] = table;
        FillStore();
    }

    /// <summary>
    /// Builds the run's badge tree (as the game manager does) and records every count a feature sets on
    /// one of its leaves from now on, in order.
    /// </summary>
    public List<(ERedPoint key, int count)> RecordBadges()
    {
        var tree = new RedPointSystems();
        tree.InitRedPointTreeNode();
        var set = new List<(ERedPoint, int)>();
        var recording = false;
        foreach (var (key, path) in tree.dicPath)
        {
            if (tree.dicPath.Any(other => other.Value.StartsWith(path + ".", StringComparison.Ordinal))) continue;
            tree.SetRedPointNodeCallBack(key, node => { if (recording) set.Add((key, node.pointNum)); });
        }
        recording = true;
        return set;
    }

    public string PlayerFile => DataDir + Player._savePath;

    /// <summary>Save files are written as plain JSON (an installation first started with 3.0.8).</summary>
    public void PlainFiles() => version.Version = new Version_Save { version = "3.0.8" };

    /// <summary>Save files are enciphered (an installation first started with 3.1.0).</summary>
    public void EncipheredFiles() => version.Version = new Version_Save { version = "3.1.0" };

    /// <summary>This run counts as the first run of the installation.</summary>
    public void FirstRun() => version.FirstRun = true;

    /// <summary>A new engine run on the same data folder, as when the game is started again.</summary>
    public void Restart()
    {
        Start();
    }

    /// <summary>Makes and loads the player.</summary>
    public Player StartPlayer() => Player.CreateInstance(null);

    /// <summary>The local day moves on by <paramref name="days"/> (the game was closed meanwhile).</summary>
    public void LaterDays(int days) => Clock.SetLocalNow(Clock.LocalNow.AddDays(days));

    /// <summary>The player file as a JSON document (plain files only).</summary>
    public JsonElement ReadPlayerFile()
    {
        var text = File.ReadAllText(PlayerFile);
        return JsonDocument.Parse(text).RootElement.Clone();
    }

    /// <summary>The first slot of the player file.</summary>
    public JsonElement ReadSlot() => ReadPlayerFile().GetProperty("PlayerSaveDatas")[0];

    /// <summary>Writes a file record as the player file.</summary>
    public void WritePlayerFile(TotalSaveData record) => DataManager.Instance.SaveData(record, Player._savePath, true);

    /// <summary>How often the bus dispatched <paramref name="evt"/> from now on.</summary>
    public Func<int> Listen(EGameEvent evt)
    {
        var count = 0;
        Bus.AddEvent(evt, _ => count++);
        return () => count;
    }

    public IEnumerable<string> Errors => Log.Where(l => l.Type is LogType.Error or LogType.Exception).Select(l => l.Text);

    private void Start()
    {
        Host = new EngineHost(Clock, DataDir);
        version.Use();
        new GameObject("Global").AddComponent<Global>();
        FillStore();
    }

    private void FillStore()
    {
        if (tables.Count == 0) return;
        ConfigManager.configDic ??= new Dictionary<Type, ScriptableObject>();
        foreach (var (type, table) in tables) ConfigManager.configDic[type] = table;
    }

    private void Capture(LogType type, string text) => Log.Add((type, text));

    public void Dispose()
    {
        Debug.RemoveSink(Capture);
        Application.systemLanguage = savedLanguage;
        Host.Dispose();
        try { Directory.Delete(DataDir, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}
