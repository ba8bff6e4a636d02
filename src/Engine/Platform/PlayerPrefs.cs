using System.Globalization;
using System.Text.Json;

namespace Engine;

/// <summary>
/// Stored preferences: a small JSON object of text values in the data folder, written whenever a value
/// changes. A file that cannot be read as such is moved aside (kept, never overwritten) and the
/// preferences start empty; numbers and booleans written by hand are read as their text.
/// </summary>
public static class PlayerPrefs
{
    public const string FileName = "prefs.json";
    private static Dictionary<string, string> s_values = new();
    private static string? s_path;

    /// <summary>Where the preferences file lives (null before a data folder was loaded).</summary>
    public static string? FilePath => s_path;

    /// <summary>Reads the preferences of a data folder (start-up and tests).</summary>
    public static void Load(string dataFolder)
    {
        s_path = Path.Combine(dataFolder, FileName);
        s_values = new Dictionary<string, string>();
        if (!File.Exists(s_path)) return;
        string text;
        try
        {
            text = File.ReadAllText(s_path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogAlways(LogType.Warning, $"stored preferences could not be read, starting empty: {s_path} ({e.Message})");
            return;
        }
        if (TryParse(text, out var values, out var problem))
        {
            s_values = values;
            return;
        }
        var aside = MoveAside(s_path);
        Debug.LogAlways(LogType.Warning, aside != null
            ? $"stored preferences unreadable ({problem}); the file was kept as {aside} and the preferences start empty"
            : $"stored preferences unreadable ({problem}) and could not be moved aside: {s_path}; the preferences start empty");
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

    /// <summary>Renames a broken file beside itself with the time it was found; null when that fails.</summary>
    private static string? MoveAside(string path)
    {
        var stamp = Time.Clock.LocalNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var target = $"{path}.corrupt-{stamp}";
        for (var i = 2; File.Exists(target); i++) target = $"{path}.corrupt-{stamp}-{i}";
        try
        {
            File.Move(path, target);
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
            SafeFile.WriteAllText(s_path, JsonSerializer.Serialize(s_values, new JsonSerializerOptions { WriteIndented = true }), new System.Text.UTF8Encoding(false));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"stored preferences not written: {e.Message}");
        }
    }
}
