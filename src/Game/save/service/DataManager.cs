using System.Buffers;
using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Game.Save;

/// <summary>
/// The data manager: the one service that writes and reads every save file, and the keeper of the
/// version record that decides whether an installation's save files are enciphered. A record is saved
/// whole as pretty-printed JSON (UTF-8 with a byte-order mark) into the per-app data folder; reading
/// hands back the stored record, or a fresh one when there is nothing usable to read.
/// </summary>
public partial class DataManager : SessionComponent<DataManager>
{
    /// <summary>The name of the scene object that holds the service.</summary>
    public const string ObjectName = "DataManager";

    /// <summary>The dojo tasks file keeps its content through a first run.</summary>
    public const string DojoTasksFile = "/DCTask.json";

    /// <summary>The last app version whose installations keep plain save files.</summary>
    private const string lastPlainVersion = "3.0.8";


    /// <summary>
    /// The service on the active scene object "DataManager"; the object is made (and kept across scene
    /// loads) when missing. Callers that need it often keep the result.
    /// </summary>
    public static DataManager Instance => OnHolder(ObjectName);

    /// <summary>The save folder: the per-app data folder, fixed at its first use. Save file names are appended to it.</summary>
    public static string directorypath { get => Run.directorypath; private set => Run.directorypath = value; }

    /// <summary>Cache of loaded templates by asset path.</summary>
    public Dictionary<string, GameObject> AssetObjDIc = new();

    /// <summary>Set by the shooting-battle screens while a battle runs.</summary>
    public bool isFps;

    /// <summary>How often a notice held for a full-screen game looks whether the player is back in the shop.</summary>
    public const float FullScreenGameCheckSeconds = 0.5f;

    // The game screens that fill the window besides the battles (the slot machine, a road run, the card
    // draw), each while it is on show.
    private readonly List<Component> fullScreenGames = new();

    /// <summary>A game screen that fills the window opens (<paramref name="shown"/>) or closes.</summary>
    public void FullScreenGameShown(Component screen, bool shown)
    {
        fullScreenGames.Remove(screen);
        if (shown) fullScreenGames.Add(screen);
    }

    /// <summary>
    /// Whether the player is in a full-screen game: a battle, or a game screen that fills the window (a
    /// screen put away or destroyed without closing no longer counts).
    /// </summary>
    public bool InFullScreenGame => isFps || fullScreenGames.Exists(s => s && s.gameObject.activeInHierarchy);

    /// <summary>
    /// Shows a shop notice now, or, while the player is in a full-screen game (a battle, a mini-game), once
    /// the player is back in the shop: the shop keeps trading under it, and its notices must not pop up over it.
    /// </summary>
    public void AfterFullScreenGame(Action show)
    {
        if (!InFullScreenGame)
        {
            show();
            return;
        }
        GameSession.Current.Time.StartDelay(FullScreenGameCheckSeconds, () => AfterFullScreenGame(show));
    }

    /// <summary>
    /// A card the player must close: after a battle, and after the guide on screen (under the guide's veil
    /// it could not be closed).
    /// </summary>
    public void AfterFullScreenGameAndGuide(Action show) => AfterFullScreenGame(() =>
    {
        if (OwnFramework.UI.UIManager.Instance.GetController<GuideController>() is { } guide) guide.AfterOverlay(show);
        else show();
    });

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
    /// only once it is completely written, and the old one is kept as "name.bak". A write that fails (a full
    /// disk, no permission, a folder in the way) is logged with the file and the reason, leaves the old file
    /// intact and is tried again a few seconds later; the game goes on. Answers whether the file was written.
    /// <para>
    /// With <see cref="WritesInBackground"/> on, the record is encoded now, as it is at this call, and the file
    /// work is queued for the writer thread: the answer is then true once the write is queued (false at once
    /// only for a file that is held), and a failure is handled at a later frame end as above.
    /// </para>
    /// </summary>
    public bool SaveData<T>(T data, string fileName, bool isEncrypt)
    {
        ArgumentNullException.ThrowIfNull(data);
        var encoded = Encoded();
        JsonUtility.ToJsonUtf8(data, prettyPrint: true, encoded);
        return Write(data, fileName, isEncrypt, encoded.WrittenSpan);
    }

    /// <summary>
    /// The buffer a record is encoded into for its write; a save made while another is being encoded (a handler
    /// of the write saving a record) gets a buffer of its own.
    /// </summary>
    private static ArrayBufferWriter<byte> Encoded() => s_encodedInUse ? new ArrayBufferWriter<byte>() : Run.encoded;

    [ThreadStatic] private static bool s_encodedInUse;

    /// <summary>What a record makes of its checked text before it is written (the player stamps its play time into it).</summary>
    /// <param name="checkedText">The record as encoded for the change check, UTF-8.</param>
    /// <param name="written">Receives the text to write, UTF-8.</param>
    public delegate void RecordTextEdit(ReadOnlySpan<byte> checkedText, ArrayBufferWriter<byte> written);

    /// <summary>
    /// Writes <paramref name="data"/> as <see cref="SaveData{T}"/> does when it differs from what this run last
    /// wrote to <paramref name="fileName"/> (a file not written yet this run always differs); the record is
    /// encoded once, for the check and the write. <paramref name="beforeWrite"/>, when given, turns the checked
    /// text into the text written, so what it alone changes (the player's play time) never counts as a change.
    /// Answers whether it wrote (or queued the write).
    /// </summary>
    public bool SaveIfChanged<T>(T data, string fileName, bool isEncrypt, RecordTextEdit? beforeWrite = null)
    {
        ArgumentNullException.ThrowIfNull(data);
        var encoded = Encoded();
        var outer = s_encodedInUse;
        s_encodedInUse = true;
        try
        {
            JsonUtility.ToJsonUtf8(data, prettyPrint: true, encoded);
            if (IsLastWritten(fileName, encoded.WrittenSpan)) return false;
            if (beforeWrite == null) return Write(data, fileName, isEncrypt, encoded.WrittenSpan);
            var edited = outer ? new ArrayBufferWriter<byte>() : Run.edited;
            edited.ResetWrittenCount();
            beforeWrite(encoded.WrittenSpan, edited);
            return Write(data, fileName, isEncrypt, edited.WrittenSpan);
        }
        finally
        {
            s_encodedInUse = outer;
        }
    }

    /// <summary>Whether this run's last write of the file holds exactly the text <paramref name="json"/>.</summary>
    private static bool IsLastWritten(string fileName, ReadOnlySpan<byte> json) =>
        s_lastWritten.TryGetValue(fileName, out var last) && last.Known && last.Text.SequenceEqual(json);

    /// <summary>The file now holds <paramref name="json"/> (or will, once its queued write has run).</summary>
    private static void RememberWritten(string fileName, ReadOnlySpan<byte> json)
    {
        if (!s_lastWritten.TryGetValue(fileName, out var last)) s_lastWritten[fileName] = last = new WrittenText();
        last.Set(json);
    }

    /// <summary>Writes the encoded record <paramref name="json"/> (UTF-8) of <paramref name="data"/>; a retry encodes the record again.</summary>
    private bool Write<T>(T data, string fileName, bool isEncrypt, ReadOnlySpan<byte> json)
    {
        var path = PathOf(fileName);
        var keepBackup = fileName != VersionFile;
        var (file, length) = FileBytes(json, isEncrypt);
        if (s_writer != null && !s_held.Contains(fileName))
        {
            QueueWrite(fileName, path, json, file, length, keepBackup, RetryOf(data, fileName, isEncrypt));
            return true;
        }
        var written = WriteFile(fileName, path, file.AsSpan(0, length), keepBackup);
        FreeFileBuffer(file);
        if (!written)
        {
            RetryLater(fileName, RetryOf(data, fileName, isEncrypt));
            return false;
        }
        RememberWritten(fileName, json);
        return true;
    }

    /// <summary>
    /// The whole content of a save file holding <paramref name="json"/>: enciphered when the version gate is open
    /// and the record asks for it, else the text after its byte-order mark. It is written into a kept buffer
    /// (<see cref="FreeFileBuffer"/> gives it back once the file is written).
    /// </summary>
    private (byte[] file, int length) FileBytes(ReadOnlySpan<byte> json, bool isEncrypt)
    {
        if (VersionCompare() && isEncrypt)
        {
            var sealedFile = TakeFileBuffer(EncryptionTool.FileLength(json.Length, s_bom.Length));
            return (sealedFile, EncryptionTool.EncryptToFileBytes(json, SaveSettings.Current.PassPhrase, s_bom, sealedFile));
        }
        var file = TakeFileBuffer(s_bom.Length + json.Length);
        s_bom.CopyTo(file, 0);
        json.CopyTo(file.AsSpan(s_bom.Length));
        return (file, s_bom.Length + json.Length);
    }

    /// <summary>A kept file buffer of at least <paramref name="length"/> bytes, or a new one a little longer.</summary>
    private static byte[] TakeFileBuffer(int length)
    {
        var free = Run.freeFileBuffers;
        for (var i = free.Count - 1; i >= 0; i--)
        {
            var buffer = free[i];
            if (buffer.Length < length) continue;
            free.RemoveAt(i);
            return buffer;
        }
        return new byte[length + length / 4];
    }

    private static void FreeFileBuffer(byte[] buffer) => Run.freeFileBuffers.Add(buffer);

    private static readonly byte[] s_bom = SafeFile.Utf8Bom.GetPreamble();

    /// <summary>A later try of a failed write encodes the record again, as it is then; made once per file and record.</summary>
    private Action RetryOf<T>(T data, string fileName, bool isEncrypt)
    {
        var retries = Run.retries;
        if (retries.TryGetValue(fileName, out var known) && ReferenceEquals(known.data, data) && known.isEncrypt == isEncrypt) return known.retry;
        var retry = NewRetry(data, fileName, isEncrypt);
        retries[fileName] = (data!, isEncrypt, retry);
        return retry;
    }

    // Apart from RetryOf: a lambda there would have the object holding its captured arguments made on every call, even one that finds its retry kept.
    private Action NewRetry<T>(T data, string fileName, bool isEncrypt) => () => SaveData(data, fileName, isEncrypt);

    /// <summary>
    /// Whether <paramref name="data"/> differs from what this run last wrote to <paramref name="fileName"/>
    /// (a file not written yet this run always differs).
    /// </summary>
    public bool HasChanged<T>(T data, string fileName)
    {
        ArgumentNullException.ThrowIfNull(data);
        var encoded = new ArrayBufferWriter<byte>();
        JsonUtility.ToJsonUtf8(data, prettyPrint: true, encoded);
        return !IsLastWritten(fileName, encoded.WrittenSpan);
    }

    /// <summary>
    /// Reads <paramref name="fileName"/> into <paramref name="data"/>: the stored record, or a fresh one when
    /// there is none. A file that does not read (empty, cut short, undecipherable, not a record, a folder in
    /// its place) is moved aside and its last good write, "name.bak", is used when that reads; the log says
    /// which. During a first run every old file but the dojo tasks file is moved aside, a fresh record is used
    /// and the player is compensated. <paramref name="callBack"/> runs at the end in every case.
    /// </summary>
    public void LoadData<T>(ref T data, string fileName, Action? callBack = null) where T : new()
    {
        var path = PathOf(fileName);
        FlushWrites();
        if (IsFirstRun() && fileName != DojoTasksFile)
        {
            data = new T();
            if (SetAsideForFirstRun(fileName, path)) LeaveCompensation();
            callBack?.Invoke();
            return;
        }
        RemoveStaleTemporaries(path);
        data = ReadWithBackup<T>(fileName, path);
        callBack?.Invoke();
    }

    /// <summary>
    /// Reads the version record, or on the first start of an installation makes it from the running app's
    /// version, writes it plain and marks the run as a first run. A version file that is there and holds a
    /// version record is never rewritten.
    /// <para>
    /// When the file is gone, empty, unreadable or holds no version record while the folder holds save files,
    /// the player's file decides: when it (or its last good write) reads as a record of the running version,
    /// the saves are kept and played, the version file is written again from the running version and the log
    /// says so; only saves of another version (a real change of version) make a first run, which keeps every
    /// old file aside. A damaged version file is itself kept aside first.
    /// </para>
    /// </summary>
    public void LoadVersion(ref Version_Save version, string fileName)
    {
        var path = PathOf(fileName);
        FlushWrites();
        var fs = FileSystem.Current;
        string? problem = null;
        if (fs.DirectoryExists(path))
        {
            problem = "a folder is in its place";
            SetAside(fileName, path, problem);
        }
        else if (fs.FileExists(path))
        {
            var stored = ReadVersionFile(path, out problem);
            if (stored != null)
            {
                version = stored;
                return;
            }
            if (!s_held.Contains(fileName)) SetAside(fileName, path, problem!);
        }

        version = new Version_Save { version = Application.version };
        var what = problem == null ? $"{fileName} is missing" : $"{fileName} {problem}";
        if (!AnySaveFileIn(directorypath))
        {
            MarkFirstRun();
            if (problem != null) SaveLog(LogType.Warning, $"{what}; there are no save files, so this start counts as a first run and {fileName} is written again.");
        }
        else if (PlayerFileIsOfThisVersion(version))
        {
            SaveLog(LogType.Warning, $"{what}, but the save files read as records of this version ({version.version}): they are kept and played, and {fileName} is written again.");
        }
        else
        {
            MarkFirstRun();
            SaveLog(LogType.Warning, $"{what} and the save files are not records of this version ({version.version}): this start counts as a first run, so every old save file is kept aside and new records are used.");
            // The progress of those files starts again: the player is told, and where they were kept.
            s_untoldUnread ??= directorypath;
        }
        SaveData(version, fileName, false);
    }

    /// <summary>The version record in the version file, or null with what is wrong with it.</summary>
    private static Version_Save? ReadVersionFile(string path, out string? problem)
    {
        string text;
        try
        {
            text = SafeFile.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = $"could not be read ({e.Message})";
            return null;
        }
        if (string.IsNullOrWhiteSpace(text))
        {
            problem = "is empty";
            return null;
        }
        var stored = TryParse<Version_Save>(text, out var error);
        problem = stored == null ? $"holds no version record ({error})" : null;
        return stored;
    }

    /// <summary>
    /// Whether the player's file, or its last good write, reads as a player record under the gate of
    /// <paramref name="running"/>: it deciphers when that version enciphers, and it is an object that names
    /// the player record's fields and holds a player.
    /// </summary>
    private static bool PlayerFileIsOfThisVersion(Version_Save running)
    {
        var path = PathOf(Player._savePath);
        return IsPlayerRecordUnder(running, path) || IsPlayerRecordUnder(running, path + SafeFile.BackupSuffix);
    }

    private static bool IsPlayerRecordUnder(Version_Save running, string path)
    {
        var fs = FileSystem.Current;
        if (!fs.FileExists(path)) return false;
        try
        {
            var text = SafeFile.ReadAllText(path);
            if (string.IsNullOrWhiteSpace(text)) return false;
            var json = GateOpensFor(running.version)
                ? (EncryptionTool.TryDecryptString(text, SaveSettings.Current.PassPhrase, out var plain, out _) ? plain : "")
                : text;
            if (json.Length == 0 || !JsonUtility.NamesAMemberOf(json, typeof(TotalSaveData))) return false;
            using var doc = JsonDocument.Parse(json, new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
            return doc.RootElement.TryGetProperty(nameof(TotalSaveData.PlayerSaveDatas), out var slots)
                && slots.ValueKind == JsonValueKind.Array && slots.GetArrayLength() > 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            return false;
        }
    }

    /// <summary>The version gate: whether save files of this installation are enciphered.</summary>
    public bool VersionCompare() => GateOpensFor(GameSession.Current.InstallVersion.Version?.version);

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
        var rest = version.AsSpan();
        for (var i = 0; i < 3; i++)
        {
            var dot = rest.IndexOf('.');
            ReadOnlySpan<char> part;
            if (dot >= 0)
            {
                part = rest[..dot];
                rest = rest[(dot + 1)..];
            }
            else if (i == 2)
            {
                part = rest;
            }
            else return false;
            if (!int.TryParse(part, NumberStyles.None, CultureInfo.InvariantCulture, out var number)) return false;
            value += number * s_versionWeights[i];
        }
        return true;
    }

    private static readonly long[] s_versionWeights = { 100, 10, 1 };

    /// <summary>Deletes the save folder with everything in it; the next save makes it again.</summary>
    public static void Delete()
    {
        // Queued writes would bring deleted records back; the one being written finishes first.
        s_writer?.DropQueued();
        FlushWrites();
        SetDirectoryPath();
        if (directorypath.Length == 0 || !Directory.Exists(directorypath)) return;
        var full = Path.GetFullPath(directorypath);
        if (string.Equals(Path.TrimEndingDirectorySeparator(Path.GetPathRoot(full) ?? ""), Path.TrimEndingDirectorySeparator(full), StringComparison.OrdinalIgnoreCase))
        {
            Debug.LogError($"Delete refused to remove the root folder {full}.");
            return;
        }
        Directory.Delete(full, recursive: true);
        // Nothing is on the disk any more: every record counts as changed, nothing is held, and no write
        // that was waiting brings a deleted record back.
        s_lastWritten.Clear();
        s_held.Clear();
        s_due.Clear();
        s_newestWrite.Clear();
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

    /// <summary>The version record's file; it is written once and never backed up.</summary>
    public const string VersionFile = "/version.txt";

    /// <summary>The ending of a kept unreadable file, followed by the local seconds when it was found.</summary>
    public const string AsideSuffix = ".bad-";

    /// <summary>The JSON text this run last wrote to each file.</summary>
    private static Dictionary<string, WrittenText> s_lastWritten => Run.lastWritten;

    /// <summary>Files that could not be read nor kept aside: they are left as they are and never written over this run.</summary>
    private static HashSet<string> s_held => Run.held;

    /// <summary>Characters no save file name holds: separators of every platform and what the file system refuses.</summary>
    private static readonly System.Buffers.SearchValues<char> s_notInFileNames =
        System.Buffers.SearchValues.Create(new[] { '/', '\\', ':' }.Concat(Path.GetInvalidFileNameChars()).Distinct().ToArray());

    /// <summary>The file's path in the save folder; a file name is "/" and a plain file name.</summary>
    private static string PathOf(string fileName)
    {
        SetDirectoryPath();
        var paths = Run.paths;
        if (paths.TryGetValue(fileName, out var known)) return known;
        var name = fileName.Length > 1 && fileName[0] == '/' ? fileName.AsSpan(1) : ReadOnlySpan<char>.Empty;
        if (name.Length == 0 || name is "." or ".." || name.IndexOfAny(s_notInFileNames) >= 0)
            throw new ArgumentException($"not a save file name: \"{fileName}\"", nameof(fileName));
        return paths[fileName] = directorypath + fileName;
    }

    /// <summary>
    /// The record of a file, else of its ".bak"; a fresh record when neither reads. Whatever does not read is
    /// moved aside, and the log says where it went and which record is used.
    /// </summary>
    private T ReadWithBackup<T>(string fileName, string path) where T : new()
    {
        var record = TryRead<T>(path, out var problem);
        if (record != null) return record;

        var backupPath = path + SafeFile.BackupSuffix;
        var hasBackup = FileSystem.Current.FileExists(backupPath) || FileSystem.Current.DirectoryExists(backupPath);
        if (problem == null && !hasBackup) return new T();

        string? backupProblem = null;
        var backup = hasBackup ? TryRead<T>(backupPath, out backupProblem) : default;
        var backupName = Path.GetFileName(backupPath);
        var used = backup != null ? $"its last good write, {backupName}, is used instead" : "a new record is used";
        if (problem == null) SaveLog(LogType.Warning, $"{fileName} is missing; {used}.");
        else
        {
            var aside = SetAside(fileName, path, problem);
            var kept = aside != null ? $"The file was kept as {Path.GetFileName(aside)}" : "The file is left where it is";
            SaveLog(LogType.Error, $"{fileName} could not be read: {problem}. {kept} and {used}.");
        }
        if (backup != null) return backup;
        if (hasBackup)
        {
            var aside = SetAside(fileName + SafeFile.BackupSuffix, backupPath, backupProblem ?? "");
            SaveLog(LogType.Error, $"{backupName} could not be read either: {backupProblem}." + (aside != null ? $" It was kept as {Path.GetFileName(aside)}." : ""));
        }
        // The progress in this file starts again: the player is told, and where the damaged file was kept.
        s_untoldUnread ??= Path.GetDirectoryName(path) ?? path;
        return new T();
    }

    /// <summary>The record in a file, or null: with <paramref name="problem"/> null when there is no file, else what is wrong with it.</summary>
    private T? TryRead<T>(string path, out string? problem) where T : new()
    {
        var text = SafeFile.TryReadAllText(path, out problem);
        if (text == null) return default;
        if (string.IsNullOrWhiteSpace(text))
        {
            problem = "it is empty";
            return default;
        }
        var json = VersionCompare() ? EncryptionTool.DecryptString(text, SaveSettings.Current.PassPhrase) : text;
        if (json.Length == 0)
        {
            problem = "it does not decipher";
            return default;
        }
        var record = TryParse<T>(json, out problem);
        if (record == null) return default;
        if (record is ISaveRecordCheck check && check.FindProblem() is { } wrong)
        {
            problem = wrong;
            return default;
        }
        return record;
    }

    private static T? TryParse<T>(string json, out string? error)
    {
        error = null;
        try
        {
            var record = JsonUtility.FromJson(json, typeof(T));
            if (record is T typed)
            {
                if (JsonUtility.NamesAMemberOf(json, typeof(T))) return typed;
                error = "it is not a record of its kind (it names none of its fields)";
                return default;
            }
            error = "it holds no record";
        }
        catch (JsonException e) { error = "it does not parse: " + e.Message; }
        return default;
    }

    /// <summary>
    /// A first run replaces an old file by a fresh record: the file is moved aside first and the log says so.
    /// Answers whether the file held anything (an empty file earns no compensation).
    /// </summary>
    private static bool SetAsideForFirstRun(string fileName, string path)
    {
        FlushWrites();
        var fs = FileSystem.Current;
        var isFolder = fs.DirectoryExists(path);
        if (!isFolder && !fs.FileExists(path)) return false;
        var hadContent = !isFolder && HasContent(path);
        var aside = SetAside(fileName, path, "first run");
        if (aside != null) SaveLog(LogType.Warning, $"first run: {fileName} was kept as {Path.GetFileName(aside)} and a new record is used.");
        return hadContent;
    }

    private static bool HasContent(string path)
    {
        try
        {
            return !string.IsNullOrWhiteSpace(SafeFile.ReadAllText(path));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return true;
        }
    }

    /// <summary>
    /// Moves what is at a save file's path to "name.bad-(local seconds)", never over anything else; answers
    /// the new path. When even that fails the file is held: left as it is and never written over this run.
    /// </summary>
    private static string? SetAside(string fileName, string path, string why)
    {
        FlushWrites();
        var fs = FileSystem.Current;
        var seconds = (long)Math.Floor((Time.LocalNow - DateTime.UnixEpoch).TotalSeconds);
        var stem = path + AsideSuffix + seconds.ToString(CultureInfo.InvariantCulture);
        var aside = stem;
        for (var n = 2; fs.FileExists(aside) || fs.DirectoryExists(aside); n++) aside = $"{stem}-{n.ToString(CultureInfo.InvariantCulture)}";
        try
        {
            if (fs.DirectoryExists(path)) fs.MoveDirectory(path, aside);
            else fs.MoveFile(path, aside, overwrite: false);
            return aside;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            s_held.Add(fileName);
            SaveLog(LogType.Error, $"{fileName} ({why}) could not be kept aside ({e.Message}); it is left as it is and not written over.");
            return null;
        }
    }

    /// <summary>
    /// Removes the temporary files of writes that never finished (the game was killed during one); writes
    /// finish before a load, so none of them is still being written.
    /// </summary>
    private static void RemoveStaleTemporaries(string path)
    {
        var folder = Path.GetDirectoryName(path);
        if (string.IsNullOrEmpty(folder) || !Directory.Exists(folder)) return;
        try
        {
            foreach (var temp in Directory.EnumerateFiles(folder, Path.GetFileName(path) + ".*" + SafeFile.TempSuffix))
                FileSystem.Current.DeleteFile(temp);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A leftover that can't go harms nothing.
        }
    }

    /// <summary>Whether a folder holds any save file (the version file, the stored preferences and logs aside).</summary>
    private static bool AnySaveFileIn(string folder)
    {
        try
        {
            return Directory.Exists(folder) && Directory.EnumerateFiles(folder, "*.json")
                .Any(f => !string.Equals(Path.GetFileName(f), PlayerPrefs.FileName, StringComparison.Ordinal));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>Writes a file's bytes; a failure is logged once per file and reason, never thrown.</summary>
    private static bool WriteFile(string fileName, string path, ReadOnlySpan<byte> bytes, bool keepBackup)
    {
        if (s_held.Contains(fileName))
        {
            NotWritten(fileName, path, "the unreadable file there is kept as it is");
            return false;
        }
        try
        {
            SafeFile.WriteAllBytes(path, bytes, keepBackup);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            NotWritten(fileName, path, ReasonOf(e, path));
            return false;
        }
        // The whole record is on the disk: a write still waiting for it has nothing left to do.
        s_due.Remove(fileName);
        WrittenAgain(fileName);
        return true;
    }

    /// <summary>
    /// The reason of a failure without the paths in it: a write's temporary name changes every time, and the
    /// same reason is logged only once. A file where the save folder should be is named as such.
    /// </summary>
    private static string ReasonOf(Exception e, string path) =>
        SafeFile.FolderProblem(FileSystem.Current, path, "save folder") ?? QuotedPath.Replace(e.Message, "").Trim();

    private static readonly Regex QuotedPath = new(@"\s*:?\s*'[^']*'", RegexOptions.CultureInvariant);

    /// <summary>A line about a save file: it reaches the log file in every run, debug or not.</summary>
    private static void SaveLog(LogType type, string text) => Debug.LogAlways(type, text);

    // ---- the game manager and the player ----

    private static bool IsFirstRun() => GameSession.Current.InstallVersion.IsFirstRun;

    private static void MarkFirstRun() => GameSession.Current.InstallVersion.MarkFirstRun();

    /// <summary>Marks the player for compensation once and saves it; nothing while the player is still loading.</summary>
    private static void LeaveCompensation()
    {
        var player = GameSession.Current.Compensation;
        if (player.IsCompen is null or true) return;
        player.MarkCompenAndSave();
    }

}
