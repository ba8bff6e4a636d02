using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Game.Save;

/// <summary>
/// The data manager: the one service that writes and reads every save file, and the keeper of the
/// version record that decides whether an installation's save files are enciphered. A record is saved
/// whole as pretty-printed JSON (UTF-8 with a byte-order mark) into the per-app data folder; reading
/// hands back the stored record, or a fresh one when there is nothing usable to read.
/// </summary>
public partial class DataManager : MonoBehaviour
{
    /// <summary>The name of the scene object that holds the service.</summary>
    public const string ObjectName = "DataManager";

    /// <summary>The dojo tasks file keeps its content through a first run.</summary>
    public const string DojoTasksFile = "/DCTask.json";

    /// <summary>The last app version whose installations keep plain save files.</summary>
    private const string lastPlainVersion = "3.0.8";

    private static DataManager? instance;

    static DataManager()
    {
        ResetLinks();
        EngineHost.ResetHooks += ResetForRun;
    }

    /// <summary>
    /// The service, found by its scene object's name at every call; the object is made (and kept across
    /// scene loads) when missing. Callers that need it often keep the result.
    /// </summary>
    public static DataManager Instance
    {
        get
        {
            var holder = GameObject.Find(ObjectName);
            if (holder == null)
            {
                holder = new GameObject(ObjectName);
                DontDestroyOnLoad(holder);
            }
            instance = holder.GetOrAddComponent<DataManager>();
            return instance;
        }
    }

    /// <summary>The save folder: the per-app data folder, fixed at its first use. Save file names are appended to it.</summary>
    public static string directorypath { get; private set; } = "";

    /// <summary>Cache of loaded templates by asset path.</summary>
    public Dictionary<string, GameObject> AssetObjDIc = new();

    /// <summary>Set by the shooting-battle screens while a battle runs.</summary>
    public bool isFps;

    /// <summary>The check role of the buy-gun game has been called.</summary>
    public bool isCheak;

    /// <summary>Read by a timed visitor; nothing sets it.</summary>
    public bool isNowDay;

    /// <summary>Sets the save folder to the per-app data folder when it is still empty.</summary>
    public static void SetDirectoryPath()
    {
        if (directorypath.Length > 0) return;
        directorypath = Path.TrimEndingDirectorySeparator(Application.persistentDataPath);
    }

    /// <summary>
    /// Writes <paramref name="data"/> whole to <paramref name="fileName"/> ("/name"), enciphered when the
    /// version gate is open and <paramref name="isEncrypt"/> asks for it. The new file replaces the old one
    /// only once it is completely written, so a failing write (which reaches the caller) leaves the old file intact.
    /// </summary>
    public void SaveData<T>(T data, string fileName, bool isEncrypt)
    {
        ArgumentNullException.ThrowIfNull(data);
        var path = PathOf(fileName);
        var text = JsonUtility.ToJson(data, prettyPrint: true);
        Directory.CreateDirectory(directorypath);
        if (VersionCompare() && isEncrypt) text = EncryptionTool.EncryptString(text, SaveSettings.Current.PassPhrase);
        SafeFile.WriteAllText(path, text, SafeFile.Utf8Bom);
    }

    /// <summary>
    /// Reads <paramref name="fileName"/> into <paramref name="data"/>: the stored record, or a fresh one when
    /// the file is missing or empty. A file that does not decipher or parse is moved aside (the log says where)
    /// and a fresh record is used. During a first run every file but the dojo tasks file gives a fresh record
    /// and leaves a compensation for the player. <paramref name="callBack"/> runs at the end in every case.
    /// </summary>
    public void LoadData<T>(ref T data, string fileName, Action? callBack = null) where T : new()
    {
        var path = PathOf(fileName);
        if (!File.Exists(path))
        {
            data = new T();
            callBack?.Invoke();
            return;
        }
        var text = ReadText(path);
        if (string.IsNullOrWhiteSpace(text))
        {
            data = new T();
            callBack?.Invoke();
            return;
        }

        data = ReadRecord<T>(text, fileName, path);

        if (IsFirstRun() && fileName != DojoTasksFile)
        {
            data = new T();
            LeaveCompensation();
        }
        callBack?.Invoke();
    }

    /// <summary>
    /// Reads the version record, or on the first start of an installation makes it from the running app's
    /// version, writes it plain and marks the run as a first run. An existing version file is never
    /// rewritten; one that holds no version record leaves <paramref name="version"/> as it was.
    /// </summary>
    public void LoadVersion(ref Version_Save version, string fileName)
    {
        var path = PathOf(fileName);
        if (!File.Exists(path))
        {
            version = new Version_Save { version = Application.version };
            SaveData(version, fileName, false);
            MarkFirstRun();
            return;
        }
        var text = ReadText(path);
        if (string.IsNullOrWhiteSpace(text)) return;
        var stored = TryParse<Version_Save>(text, out var error);
        if (stored == null)
        {
            Debug.LogWarning($"{fileName} holds no version record ({error}); the running app's version decides whether save files are enciphered.");
            return;
        }
        version = stored;
    }

    /// <summary>The version gate: whether save files of this installation are enciphered.</summary>
    public bool VersionCompare() => GateOpensFor(GameVersionLink()?.version);

    /// <summary>
    /// Whether a stored version opens the gate: a·100 + b·10 + c of its first three numbers above that of "3.0.8".
    /// A version that is not three dot-separated decimal numbers counts as the running app's version, since
    /// installations are created by the running build line.
    /// </summary>
    internal static bool GateOpensFor(string? storedVersion)
    {
        if (!TryVersionValue(lastPlainVersion, out var limit)) return false;
        if (TryVersionValue(storedVersion, out var value)) return value > limit;
        return TryVersionValue(Application.version, out value) && value > limit;
    }

    /// <summary>a·100 + b·10 + c of the first three dot-separated decimal numbers; parts after the third are ignored.</summary>
    internal static bool TryVersionValue(string? version, out long value)
    {
        value = 0;
        if (string.IsNullOrEmpty(version)) return false;
        var parts = version.Split('.');
        if (parts.Length < 3) return false;
        var weights = new long[] { 100, 10, 1 };
        for (var i = 0; i < 3; i++)
        {
            if (!int.TryParse(parts[i], NumberStyles.None, CultureInfo.InvariantCulture, out var number)) return false;
            value += number * weights[i];
        }
        return true;
    }

    /// <summary>Deletes the save folder with everything in it; the next save makes it again.</summary>
    public static void Delete()
    {
        SetDirectoryPath();
        if (directorypath.Length == 0 || !Directory.Exists(directorypath)) return;
        var full = Path.GetFullPath(directorypath);
        if (string.Equals(Path.TrimEndingDirectorySeparator(Path.GetPathRoot(full) ?? ""), Path.TrimEndingDirectorySeparator(full), StringComparison.OrdinalIgnoreCase))
        {
            Debug.LogError($"Delete refused to remove the root folder {full}.");
            return;
        }
        Directory.Delete(full, recursive: true);
    }

    /// <summary>Developer convenience: shows the save folder in the file manager (debug runs only).</summary>
    public static void OpenFile()
    {
        if (!LaunchOptions.Current.Debug) return;
        SetDirectoryPath();
        Application.OpenFolder(directorypath);
    }

    /// <summary>Developer convenience: shows the app's temporary cache folder in the file manager (debug runs only).</summary>
    public static void OpenFile2()
    {
        if (!LaunchOptions.Current.Debug) return;
        Application.OpenFolder(TemporaryCachePath);
    }

    /// <summary>The app's folder for temporary files.</summary>
    internal static string TemporaryCachePath => Path.Combine(Path.GetTempPath(), Application.productName);

    // ---- reading and writing ----

    /// <summary>The file's path in the save folder; a file name is "/" and a plain file name.</summary>
    private static string PathOf(string fileName)
    {
        SetDirectoryPath();
        var name = fileName.Length > 1 && fileName[0] == '/' ? fileName[1..] : "";
        if (name.Length == 0 || name == "." || name == ".." || name.IndexOfAny(new[] { '/', '\\', ':' }) >= 0
            || name.IndexOfAny(Path.GetInvalidFileNameChars()) >= 0)
            throw new ArgumentException($"not a save file name: \"{fileName}\"", nameof(fileName));
        return directorypath + fileName;
    }

    /// <summary>The file's text, without a leading byte-order mark.</summary>
    private static string ReadText(string path)
    {
        var bytes = File.ReadAllBytes(path);
        var preamble = SafeFile.Utf8Bom.GetPreamble();
        var start = bytes.AsSpan().StartsWith(preamble) ? preamble.Length : 0;
        return new UTF8Encoding(false).GetString(bytes, start, bytes.Length - start);
    }

    /// <summary>The record in a file's text; when there is none, the file is moved aside and a fresh record returned.</summary>
    private T ReadRecord<T>(string text, string fileName, string path) where T : new()
    {
        var json = VersionCompare() ? EncryptionTool.DecryptString(text, SaveSettings.Current.PassPhrase) : text;
        string? error;
        if (json.Length == 0) error = "it does not decipher";
        else
        {
            var record = TryParse<T>(json, out error);
            if (record != null) return record;
        }
        var aside = MoveAside(path);
        Debug.LogError($"{fileName} could not be read: {error}. The file was kept as {Path.GetFileName(aside)} and a new record is used.");
        return new T();
    }

    private static T? TryParse<T>(string json, out string? error)
    {
        error = null;
        try
        {
            var record = JsonUtility.FromJson(json, typeof(T));
            if (record is T typed) return typed;
            error = "it holds no record";
        }
        catch (JsonException e) { error = "it does not parse: " + e.Message; }
        return default;
    }

    /// <summary>Renames an unreadable file to "name.bad-(local seconds)", never over another file; returns the new path.</summary>
    private static string MoveAside(string path)
    {
        var seconds = (long)Math.Floor((Time.LocalNow - DateTime.UnixEpoch).TotalSeconds);
        var stem = $"{path}.bad-{seconds.ToString(CultureInfo.InvariantCulture)}";
        var aside = stem;
        for (var n = 2; File.Exists(aside) || Directory.Exists(aside); n++) aside = $"{stem}-{n.ToString(CultureInfo.InvariantCulture)}";
        File.Move(path, aside, overwrite: false);
        return aside;
    }

    // ---- the game manager and the player ----
    // Start-up links these to the game manager's `version` and `isFirst` and to the player record.

    /// <summary>The version record read at start-up (the game manager's `version`).</summary>
    internal static Func<Version_Save?> GameVersionLink = null!;

    /// <summary>Whether this run created the version file (the game manager's `isFirst`).</summary>
    internal static Func<bool> IsFirstRunLink = null!;

    /// <summary>Marks this run as the one that created the version file.</summary>
    internal static Action MarkFirstRunLink = null!;

    /// <summary>The player's compensation mark `isCompen`, or null while the player record is still loading.</summary>
    internal static Func<bool?> PlayerCompenLink = null!;

    /// <summary>Sets the player's compensation mark.</summary>
    internal static Action SetPlayerCompenLink = null!;

    /// <summary>Saves the player record (`Player.SavePlayerData`).</summary>
    internal static Action SavePlayerLink = null!;

    /// <summary>Points the links at the game manager and the player record (tests may point them elsewhere).</summary>
    internal static void ResetLinks()
    {
        GameVersionLink = () => GameManager.Instance != null ? GameManager.Instance.version : null;
        IsFirstRunLink = () => GameManager.Instance != null && GameManager.Instance.isFirst;
        MarkFirstRunLink = () => { if (GameManager.Instance != null) GameManager.Instance.isFirst = true; };
        PlayerCompenLink = () => Player.HasInstance && Player.Instance.IsLoaded ? Player.Instance.isCompen : null;
        SetPlayerCompenLink = () => Player.Instance.isCompen = true;
        SavePlayerLink = () => Player.Instance.SavePlayerData();
    }

    private static bool IsFirstRun() => IsFirstRunLink();

    private static void MarkFirstRun() => MarkFirstRunLink();

    /// <summary>Marks the player for compensation once and saves it; nothing while the player is still loading.</summary>
    private static void LeaveCompensation()
    {
        var isCompen = PlayerCompenLink();
        if (isCompen is null or true) return;
        SetPlayerCompenLink();
        SavePlayerLink();
    }

    private static void ResetForRun()
    {
        directorypath = "";
        instance = null;
    }
}
