using System.Globalization;
using System.Text.Json;

namespace Engine;

/// <summary>
/// Stored preferences: a small JSON object of text values in the data folder, written whenever a value
/// changes, as the save files are: whole, through a temporary file, keeping the previous write as
/// "prefs.json.bak". A file that cannot be read as such is moved aside as "prefs.json.bad-(local seconds)"
/// (kept, never overwritten) and its last good write is used when that reads, else the preferences start
/// empty; the log says which. Numbers and booleans written by hand are read as their text.
/// </summary>
public static class PlayerPrefs
{
    public const string FileName = "prefs.json";

    /// <summary>The ending of a kept unreadable file, followed by the local seconds when it was found.</summary>
    public const string AsideSuffix = ".bad-";

    private static Dictionary<string, string> s_values = new();
    private static string? s_path;

    /// <summary>Where the preferences file lives (null before a data folder was loaded).</summary>
    public static string? FilePath => s_path;

    /// <summary>Reads the preferences of a data folder (start-up and tests).</summary>
    public static void Load(string dataFolder)
    {
        s_path = Path.Combine(dataFolder, FileName);
        s_values = new Dictionary<string, string>();
        var backup = s_path + SafeFile.BackupSuffix;
        var fs = FileSystem.Current;
        var read = TryRead(s_path, out var problem);
        if (read != null)
        {
            s_values = read;
            return;
        }
        if (problem == null && !fs.FileExists(backup)) return;

        var fromBackup = fs.FileExists(backup) ? TryRead(backup, out var backupProblem) : null;
        var used = fromBackup != null ? $"its last good write, {FileName}{SafeFile.BackupSuffix}, is used instead" : "the preferences start empty";
        if (problem == null) Debug.LogAlways(LogType.Warning, $"stored preferences missing: {s_path}; {used}");
        else
        {
            var aside = MoveAside(s_path);
            Debug.LogAlways(LogType.Warning, aside != null
                ? $"stored preferences unreadable ({problem}); the file was kept as {aside} and {used}"
                : $"stored preferences unreadable ({problem}) and could not be moved aside: {s_path}; {used}");
        }
        if (fromBackup != null)
        {
            s_values = fromBackup;
            return;
        }
        if (fs.FileExists(backup))
        {
            var aside = MoveAside(backup);
            Debug.LogAlways(LogType.Warning, $"{FileName}{SafeFile.BackupSuffix} could not be read either" + (aside != null ? $"; it was kept as {aside}" : ""));
        }
    }

    /// <summary>
    /// A value stored in a data folder's preferences (its last good write when the file is damaged), read
    /// without loading them and without touching the files: null when there is none.
    /// </summary>
    public static string? ReadStoredString(string dataFolder, string key)
    {
        var path = Path.Combine(dataFolder, FileName);
        var values = TryRead(path, out _) ?? TryRead(path + SafeFile.BackupSuffix, out _);
        return values != null && values.TryGetValue(key, out var value) ? value : null;
    }

    /// <summary>The values in a file, or null: with <paramref name="problem"/> null when there is no file, else what is wrong with it.</summary>
    private static Dictionary<string, string>? TryRead(string path, out string? problem)
    {
        var text = SafeFile.TryReadAllText(path, out problem)?.TrimStart('\uFEFF');
        if (text == null) return null;
        if (TryParse(text, out var values, out var why)) return values;
        problem = why;
        return null;
    }

    private static bool TryParse(string text, out Dictionary<string, string> values, out string problem)
    {
        values = new Dictionary<string, string>();
        problem = "";
        try
        {
            using var doc = JsonDocument.Parse(text, new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
            {
                problem = "not a JSON object";
                return false;
            }
            foreach (var p in doc.RootElement.EnumerateObject())
            {
                switch (p.Value.ValueKind)
                {
                    case JsonValueKind.String: values[p.Name] = p.Value.GetString()!; break;
                    case JsonValueKind.Number:
                    case JsonValueKind.True:
                    case JsonValueKind.False: values[p.Name] = p.Value.GetRawText(); break;
                    default: break; // null, objects and arrays are not preference values
                }
            }
            return true;
        }
        catch (JsonException e)
        {
            problem = $"line {(e.LineNumber ?? 0) + 1}, position {(e.BytePositionInLine ?? 0) + 1}";
            return false;
        }
    }

    /// <summary>
    /// The file's bytes: one indented JSON object of text values, in the order they were set. Written
    /// straight to a JSON writer, which needs none of the serializer's start-up work.
    /// </summary>
    internal static byte[] Serialize(IReadOnlyDictionary<string, string> values)
    {
        var buffer = new System.Buffers.ArrayBufferWriter<byte>(256);
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values) writer.WriteString(key, value);
            writer.WriteEndObject();
        }
        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>Renames a broken file beside itself with the local seconds when it was found, never over anything else; null when that fails.</summary>
    private static string? MoveAside(string path)
    {
        var fs = FileSystem.Current;
        var seconds = (long)Math.Floor((Time.Clock.LocalNow - DateTime.UnixEpoch).TotalSeconds);
        var stem = path + AsideSuffix + seconds.ToString(CultureInfo.InvariantCulture);
        var target = stem;
        for (var i = 2; fs.FileExists(target) || fs.DirectoryExists(target); i++) target = $"{stem}-{i.ToString(CultureInfo.InvariantCulture)}";
        try
        {
            if (fs.DirectoryExists(path)) fs.MoveDirectory(path, target);
            else fs.MoveFile(path, target, overwrite: false);
            return target;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    public static bool HasKey(string key) => s_values.ContainsKey(key);
    public static string GetString(string key, string defaultValue = "") => s_values.TryGetValue(key, out var v) ? v : defaultValue;
    public static int GetInt(string key, int defaultValue = 0) =>
        s_values.TryGetValue(key, out var v) && int.TryParse(v, NumberStyles.Integer, CultureInfo.InvariantCulture, out var i) ? i : defaultValue;
    public static float GetFloat(string key, float defaultValue = 0) =>
        s_values.TryGetValue(key, out var v) && float.TryParse(v, NumberStyles.Float, CultureInfo.InvariantCulture, out var f) ? f : defaultValue;

    public static void SetString(string key, string value) { s_values[key] = value ?? ""; Save(); }
    public static void SetInt(string key, int value) { s_values[key] = value.ToString(CultureInfo.InvariantCulture); Save(); }
    public static void SetFloat(string key, float value) { s_values[key] = value.ToString("R", CultureInfo.InvariantCulture); Save(); }
    public static void DeleteKey(string key) { if (s_values.Remove(key)) Save(); }
    public static void DeleteAll() { s_values.Clear(); Save(); }

    /// <summary>Writes the preferences file now; a failure is logged, never thrown.</summary>
    public static void Save()
    {
        if (s_path == null) return;
        try
        {
            SafeFile.WriteAllBytes(s_path, Serialize(s_values), keepBackup: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"stored preferences not written: {SafeFile.FolderProblem(FileSystem.Current, s_path, "data folder") ?? e.Message}");
        }
    }
}
