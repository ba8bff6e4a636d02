using Engine;
using Game.Core;
using Game.Save;

namespace Game.Tests.Save;

/// <summary>
/// The whole game started headless on a fake clock, as a player's release build runs it (no debug switch),
/// on a data folder that outlives each run: a run can end by quitting or by being killed (no quit at all),
/// and the next one starts on what the disk holds. The log is captured.
/// </summary>
public sealed class SavedGame : IDisposable
{
    private readonly Action<LogType, string> _sink;
    private readonly LaunchOptions _options = LaunchOptions.Current;

    public SavedGame()
    {
        DataDir = Path.Combine(Path.GetTempPath(), "gunshop-saved-" + Guid.NewGuid().ToString("N"));
        Debug.consoleEnabled = false;
        _sink = (type, text) => { lock (Log) Log.Add((type, text)); };
        Debug.AddSink(_sink);
        LaunchOptions.Current = new LaunchOptions { Debug = false, Language = "En" };
    }

    public static readonly DateTime FirstStart = new(2026, 5, 2, 18, 0, 0);

    public string DataDir { get; }
    public FakeClock Clock { get; private set; } = new(FirstStart);
    public EngineHost? Host { get; private set; }
    public List<(LogType type, string text)> Log { get; } = new();

    /// <summary>The game's content folder for the runs (the built one when null).</summary>
    public string? ContentDir { get; set; }

    public Player P => GameManager.Instance.GamePlayer;

    public IEnumerable<string> Errors => Log.Where(l => l.type is LogType.Error or LogType.Exception).Select(l => l.text);

    /// <summary>Starts a run at <paramref name="at"/> (the first start's time when not given); <paramref name="beforeBoot"/> runs on the new engine first.</summary>
    public SavedGame Start(DateTime? at = null, Action? beforeBoot = null)
    {
        Clock = new FakeClock(at ?? FirstStart);
        Host = new EngineHost(Clock, DataDir, ContentDir);
        beforeBoot?.Invoke();
        Host.Boot(GameScene.Build);
        Host.RunFrames(3);
        return this;
    }

    /// <summary>Ends the run as closing the window does.</summary>
    public void Quit()
    {
        Host!.Quit();
        Host.Dispose();
        Host = null;
    }

    /// <summary>Ends the run as kill -9 or a power cut does: nothing more runs.</summary>
    public void Kill()
    {
        Host!.Dispose();
        Host = null;
    }

    public void Run(double seconds) => Host!.RunSeconds(seconds, 0.1);

    public string PathOf(string fileName) => DataDir + fileName;

    /// <summary>The JSON text of a save file of this installation (which enciphers its saves).</summary>
    public string SavedJson(string fileName) => Decipher(File.ReadAllBytes(PathOf(fileName)));

    public static string Decipher(byte[] bytes)
    {
        var text = System.Text.Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');
        return EncryptionTool.DecryptString(text, SaveSettings.Current.PassPhrase);
    }

    /// <summary>What the installation would write for this JSON text: enciphered, after a byte-order mark.</summary>
    public static byte[] Enciphered(string json) =>
        SafeFile.Utf8Bom.GetPreamble().Concat(System.Text.Encoding.UTF8.GetBytes(EncryptionTool.EncryptString(json, SaveSettings.Current.PassPhrase))).ToArray();

    /// <summary>The names in the data folder that begin so.</summary>
    public string[] Entries(string prefix) =>
        Directory.GetFileSystemEntries(DataDir).Select(p => Path.GetFileName(p)!).Where(n => n.StartsWith(prefix, StringComparison.Ordinal)).Order(StringComparer.Ordinal).ToArray();

    public void Dispose()
    {
        // Back to writes on the game thread, every queued write on the disk before the folder goes.
        DataManager.WritesInBackground = false;
        Debug.RemoveSink(_sink);
        LaunchOptions.Current = _options;
        Host?.Dispose();
        Debug.logEnabled = true;
        try { Directory.Delete(DataDir, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}
