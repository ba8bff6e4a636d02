using Engine;
using Game.Core;
using Game.Save;

namespace Game.Tests.Save;

/// <summary>
/// A headless engine on a fake clock with an empty data folder and a captured log, and the save service
/// linked to a stand-in game manager (version record, first-run flag) and player (compensation mark, saves).
/// </summary>
public sealed class SaveFixture : IDisposable, IInstallVersion, IPlayerCompensation
{
    private readonly string _appVersion = Application.version;

    public SaveFixture()
    {
        DataDir = Path.Combine(Path.GetTempPath(), "gunshop-save-test-" + Guid.NewGuid().ToString("N"));
        Debug.consoleEnabled = false;
        Host = new EngineHost(Clock, DataDir);
        Debug.AddSink(Capture);
        GameSession.Current.Set<IInstallVersion>(this);
        GameSession.Current.Set<IPlayerCompensation>(this);
    }

    public string DataDir { get; }
    public FakeClock Clock { get; } = new(new DateTime(2026, 3, 4, 5, 6, 7, DateTimeKind.Local));
    public EngineHost Host { get; }
    public List<(LogType Type, string Text)> Log { get; } = new();

    /// <summary>The game manager's version record.</summary>
    public Version_Save? Version;
    /// <summary>The game manager's first-run flag.</summary>
    public bool IsFirst;
    /// <summary>Whether the player record has finished loading.</summary>
    public bool PlayerLoaded = true;
    public bool IsCompen;
    public int PlayerSaves;

    public DataManager Data => DataManager.Instance;

    Version_Save? IInstallVersion.Version => Version;

    bool IInstallVersion.IsFirstRun => IsFirst;

    void IInstallVersion.MarkFirstRun() => IsFirst = true;

    bool? IPlayerCompensation.IsCompen => PlayerLoaded ? IsCompen : null;

    void IPlayerCompensation.MarkCompenAndSave()
    {
        IsCompen = true;
        PlayerSaves++;
    }

    /// <summary>Lets the stored version of the installation open (3.1.0) or keep closed (3.0.8) the cipher gate.</summary>
    public void UseStoredVersion(string version) => Version = new Version_Save { version = version };

    public string PathOf(string fileName) => DataDir + fileName;

    public byte[] Bytes(string fileName) => File.ReadAllBytes(PathOf(fileName));

    /// <summary>The file's text after its byte-order mark (which must be there).</summary>
    public string TextAfterBom(string fileName)
    {
        var bytes = Bytes(fileName);
        Assert.True(bytes.Length >= 3 && bytes[0] == 0xEF && bytes[1] == 0xBB && bytes[2] == 0xBF, "file lacks the UTF-8 byte-order mark");
        return System.Text.Encoding.UTF8.GetString(bytes, 3, bytes.Length - 3);
    }

    public void Write(string fileName, string text, bool bom = true)
    {
        Directory.CreateDirectory(DataDir);
        File.WriteAllText(PathOf(fileName), text, new System.Text.UTF8Encoding(bom));
    }

    public string[] FilesInDataDir() =>
        Directory.GetFileSystemEntries(DataDir).Select(Path.GetFileName).OrderBy(n => n, StringComparer.Ordinal).ToArray()!;

    public IEnumerable<string> Errors => Log.Where(l => l.Type == LogType.Error).Select(l => l.Text);

    private void Capture(LogType type, string text) => Log.Add((type, text));

    public void Dispose()
    {
        // Back to writes on the game thread, every queued write on the disk before the folder goes.
        DataManager.WritesInBackground = false;
        Debug.RemoveSink(Capture);
        Application.version = _appVersion;
        LaunchOptions.Current = new LaunchOptions();
        SaveSettings.Current = new SaveSettings();
        Host.Dispose();
        try { Directory.Delete(DataDir, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}
