namespace Game.Core;

/// <summary>
/// The built-in list of configuration tables (content/Config/ConfigList.json): which tables start-up
/// loads into the store, in order. <see cref="LoadBuiltIn"/> turns it into the loaded table objects.
/// </summary>
public class ConfigTableList : ScriptableObject
{
    /// <summary>The asset path of the built-in list.</summary>
    public const string BuiltInPath = "Config/ConfigList";

    /// <summary>The tables, in load order.</summary>
    public List<ConfigTableEntry> tables = new();

    /// <summary>
    /// Loads the built-in list and every table it names, in list order. An unknown class name, a second
    /// entry of a class, a missing file or a file that does not parse is reported in the log and skipped;
    /// the other tables still load.
    /// </summary>
    public static List<ScriptableObject> LoadBuiltIn() => Load(BuiltInPath);

    /// <summary>
    /// Starts reading every table of the built-in list on worker threads, so that <see cref="LoadBuiltIn"/>
    /// later only collects them; returns at once. Whatever goes wrong is left to <see cref="LoadBuiltIn"/>
    /// to report.
    /// </summary>
    public static Task PrefetchBuiltIn() => Task.Run(() =>
    {
        try
        {
            var file = ContentPaths.FindFile(BuiltInPath, ".json");
            if (file == null || JsonUtility.FromJson<ConfigTableList>(File.ReadAllText(file)) is not { tables: { } tables }) return;
            foreach (var entry in tables)
                if (entry != null && ConfigTableRegistry.TryGetType(entry.type, out var type))
                    Resources.Prefetch(entry.path, type);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or System.Text.Json.JsonException or NotSupportedException)
        {
            // The list is read again, and reported, when the tables load.
        }
    });

    /// <summary>As <see cref="LoadBuiltIn"/> for a list at another asset path.</summary>
    public static List<ScriptableObject> Load(string listPath)
    {
        var loaded = new List<ScriptableObject>();
        if (ContentPaths.FindFile(listPath, ".json") == null)
        {
            Debug.LogError($"config table list missing: {listPath}.json");
            DamagedContent.Report(listPath + ".json");
            return loaded;
        }
        var list = Resources.LoadDataAsset(listPath, typeof(ConfigTableList)) as ConfigTableList;
        if (list?.tables == null)
        {
            DamagedContent.Report(listPath + ".json");
            return loaded;
        }

        var seen = new HashSet<Type>();
        foreach (var entry in list.tables)
        {
            if (entry == null) continue;
            if (!ConfigTableRegistry.TryGetType(entry.type, out var type))
            {
                Debug.LogError($"config table list {listPath}: unknown table type \"{entry.type}\" ({entry.path}), skipped");
                DamagedContent.Report(listPath + ".json");
                continue;
            }
            if (!seen.Add(type))
            {
                Debug.LogError($"config table list {listPath}: {entry.type} is listed twice, the later entry ({entry.path}) is skipped");
                continue;
            }
            if (ContentPaths.FindFile(entry.path, ".json") == null)
            {
                Debug.LogError($"config table missing: {entry.path}.json ({entry.type})");
                DamagedContent.Report(entry.path + ".json");
                continue;
            }
            // A file that does not parse has already been reported with its position by the asset loader.
            if (Resources.Load(entry.path, type) is ScriptableObject table) loaded.Add(table);
            else
            {
                Debug.LogError($"config table not loaded: {entry.path}.json ({entry.type}), the game goes on without it");
                DamagedContent.Report(entry.path + ".json");
            }
        }
        return loaded;
    }
}
