namespace Game.Core;

/// <summary>
/// The store of configuration tables: one read-only table object per table class, filled once at
/// start-up and asked by class afterwards (<c>ConfigManager.GetConfig&lt;MenuConfig&gt;()</c>).
/// A table asked for that the store does not hold is read from its table file ("Config/" + class name)
/// on first use and kept, so the player record can read its tables while it loads, before start-up
/// fills the store. The store belongs to the run's session; a new engine run starts it empty again.
/// </summary>
public sealed class ConfigManager
{
    /// <summary>Where a table file lives: "Config/" + its class name.</summary>
    public const string TableFolder = "Config/";

    /// <summary>Table class to table object; null until the first <see cref="init"/> or table read on first use.</summary>
    public static Dictionary<Type, ScriptableObject>? configDic { get => Store.tables; set => Store.tables = value; }

    /// <summary>The classes read from their file on first use; start-up's own tables take their place.</summary>
    private static HashSet<Type> s_readOnFirstUse => Store.readOnFirstUse;

    /// <summary>Whether start-up (or anyone) has given the store its tables.</summary>
    private static bool s_filled { get => Store.filled; set => Store.filled = value; }

    /// <summary>The classes asked for and not found, each logged once per run.</summary>
    private static HashSet<Type> s_missingLogged => Store.missingLogged;

    private static RunStore Store => SessionScope.Current.Get<RunStore>();

    /// <summary>
    /// Adds every table of the list under its own class, in list order; may be called again to add more.
    /// A second table of a class already held is ignored (the first one stays) and reported; a table read
    /// from its file on first use gives way to the one given here.
    /// </summary>
    public static void init(IEnumerable<ScriptableObject?>? tables)
    {
        configDic ??= new Dictionary<Type, ScriptableObject>();
        s_filled = true;
        if (tables == null) return;
        foreach (var table in tables)
        {
            if (table is null) continue;
            var type = table.GetType();
            if (s_readOnFirstUse.Remove(type))
            {
                configDic[type] = table;
                continue;
            }
            if (configDic.ContainsKey(type))
            {
                Debug.LogError($"ConfigManager: a second {type.Name} table was given; the first one is kept");
                continue;
            }
            configDic.Add(type, table);
        }
    }

    /// <summary>
    /// The table of class <typeparamref name="T"/>: the one held, else its table file read now and kept;
    /// null when there is neither (with one error line per class once the store has been filled).
    /// </summary>
    public static T? GetConfig<T>() where T : ScriptableObject
    {
        var type = typeof(T);
        if (configDic != null && configDic.TryGetValue(type, out var held)) return held as T;
        if (ContentPaths.FindFile(TableFolder + type.Name, ".json") != null
            && Resources.Load(TableFolder + type.Name, type) is T read)
        {
            configDic ??= new Dictionary<Type, ScriptableObject>();
            configDic[type] = read;
            s_readOnFirstUse.Add(type);
            return read;
        }
        if (s_filled && configDic!.Count > 0) NoteMissing(type);
        return null;
    }

    /// <summary>
    /// A table asked for that is not there: logged once per run, however often features ask, and noted as a
    /// damaged file of the game unless loading the table list already noted it.
    /// </summary>
    private static void NoteMissing(Type type)
    {
        if (!s_missingLogged.Add(type)) return;
        Debug.LogError("没有这个配置表" + type.Name);
        var file = type.Name + ".json";
        if (!DamagedContent.Files.Any(f => f == TableFolder + file || f.EndsWith("/" + file, StringComparison.Ordinal)))
            DamagedContent.Report(TableFolder + file);
    }

    /// <summary>Whether the store holds a table of class <typeparamref name="T"/>.</summary>
    public static bool isExistConfig<T>() where T : ScriptableObject => configDic != null && configDic.ContainsKey(typeof(T));

    /// <summary>This run's tables and what the store has logged.</summary>
    private sealed class RunStore
    {
        public Dictionary<Type, ScriptableObject>? tables;
        public readonly HashSet<Type> readOnFirstUse = new();
        public bool filled;
        public readonly HashSet<Type> missingLogged = new();
    }
}
