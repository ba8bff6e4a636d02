using System.Reflection;
using System.Text.Json;
using Engine;
using Game.Core;
using Game.Save;

namespace Game.Tests.Save;

/// <summary>
/// A headless engine on a fake clock with a temporary data folder, plain (not enciphered) save files by
/// default, the game's tables from content/, the scene holder with its event bus, and stand-ins for the hotel and debt rules.
/// Every link of the save subsystem is put back as it was when the fixture is disposed.
/// </summary>
public sealed class PlayerFixture : IDisposable
{
    private static readonly FieldInfo[] linkFields = typeof(SaveLinks).GetFields(BindingFlags.Static | BindingFlags.NonPublic)
        .Concat(typeof(DataManager).GetFields(BindingFlags.Static | BindingFlags.NonPublic | BindingFlags.Public))
        .Where(f => typeof(Delegate).IsAssignableFrom(f.FieldType))
        .ToArray();

    private readonly Dictionary<FieldInfo, object?> savedLinks;
    private readonly SystemLanguage savedLanguage = Application.systemLanguage;

    public PlayerFixture(DateTime? localNow = null)
    {
        savedLinks = linkFields.ToDictionary(f => f, f => f.GetValue(null));
        DataDir = Path.Combine(Path.GetTempPath(), "gunshop-player-test-" + Guid.NewGuid().ToString("N"));
        Clock = new FakeClock(localNow ?? new DateTime(2026, 3, 4, 10, 0, 0, DateTimeKind.Local));
        Debug.consoleEnabled = false;
        Debug.AddSink(Capture);
        Start();
        PlainFiles();
        SaveLinks.HotelRuleIds = () => HotelIds;
        SaveLinks.DebtIds = () => DebtIds;
    }

    public string DataDir { get; }
    public FakeClock Clock { get; }
    public EngineHost Host { get; private set; } = null!;
    /// <summary>The game-wide event bus of the run's scene holder.</summary>
    public GameEvent Bus => Global.Inst.GameEvent;
    public List<(LogType Type, string Text)> Log { get; } = new();
    public int[] HotelIds = { 1001, 1002, 1003 };
    public int[] DebtIds = { 1, 2, 3, 4, 5, 6 };

    public string PlayerFile => DataDir + Player._savePath;

    /// <summary>Save files are written as plain JSON (an installation first started with 3.0.8).</summary>
    public void PlainFiles() => DataManager.GameVersionLink = () => new Version_Save { version = "3.0.8" };

    /// <summary>Save files are enciphered (an installation first started with 3.1.0).</summary>
    public void EncipheredFiles() => DataManager.GameVersionLink = () => new Version_Save { version = "3.1.0" };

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
        new GameObject("Global").AddComponent<Global>();
    }

    private void Capture(LogType type, string text) => Log.Add((type, text));

    public void Dispose()
    {
        Debug.RemoveSink(Capture);
        foreach (var (field, value) in savedLinks) field.SetValue(null, value);
        Application.systemLanguage = savedLanguage;
        Host.Dispose();
        try { Directory.Delete(DataDir, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}
