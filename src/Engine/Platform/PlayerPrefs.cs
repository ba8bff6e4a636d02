using System.Globalization;
using System.Text.Json;

namespace Engine;

/// <summary>Stored preferences: a small JSON file of text values in the data folder.</summary>
public static class PlayerPrefs
{
    public const string FileName = "prefs.json";
    private static Dictionary<string, string> s_values = new();
    private static string? s_path;

    /// <summary>Reads the preferences of a data folder (start-up and tests).</summary>
    public static void Load(string dataFolder)
    {
        s_path = Path.Combine(dataFolder, FileName);
        s_values = new Dictionary<string, string>();
        try
        {
            if (File.Exists(s_path))
                s_values = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(s_path)) ?? new();
        }
        catch (Exception e) when (e is JsonException or IOException)
        {
            Debug.LogWarning($"stored preferences unreadable, starting empty: {s_path} ({e.Message})");
            s_values = new Dictionary<string, string>();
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

    /// <summary>Writes the preferences file now.</summary>
    public static void Save()
    {
        if (s_path == null) return;
        try
        {
            SafeFile.WriteAllText(s_path, JsonSerializer.Serialize(s_values, new JsonSerializerOptions { WriteIndented = true }), new System.Text.UTF8Encoding(false));
        }
        catch (IOException e)
        {
            Debug.LogError($"stored preferences not written: {e.Message}");
        }
    }
}
