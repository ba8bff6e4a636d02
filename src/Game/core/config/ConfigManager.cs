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

    /// <summary>The tables of one run: the session keeps them, so a new engine run starts with an empty store.</summary>
    private sealed class Store
    {
        public Dictionary<Type, ScriptableObject>? tables;

        /// <summary>The classes read from their file on first use; start-up's own tables take their place.</summary>
        public readonly HashSet<Type> readOnFirstUse = new();

        /// <summary>Whether start-up (or anyone) has given the store its tables.</summary>
        public bool filled;

        /// <summary>The classes asked for and not found, each logged once per run.</summary>
        public readonly HashSet<Type> missingLogged = new();
    }

    private static Store Run => SessionScope.Current.Get<Store>();

    /// <summary>Table class to table object; null until the first <see cref="init"/> or table read on first use.</summary>
    public static Dictionary<Type, ScriptableObject>? configDic
    {
        get => Run.tables;
        set => Run.tables = value;
    }

    /// <summary>
    /// Adds every table of the list under its own class, in list order; may be called again to add more.
    /// A second table of a class already held is ignored (the first one stays) and reported; a table read
    /// from its file on first use gives way to the one given here.
    /// </summary>
    public static void init(IEnumerable<ScriptableObject?>? tables)
    {
        var run = Run;
        var held = run.tables ??= new Dictionary<Type, ScriptableObject>();
        run.filled = true;
        if (tables == null) return;
        foreach (var table in tables)
        {
            if (table is null) continue;
            var type = table.GetType();
            if (run.readOnFirstUse.Remove(type))
            {
                held[type] = table;
                continue;
            }
            if (held.ContainsKey(type))
            {
                Debug.LogError($"ConfigManager: a second {type.Name} table was given; the first one is kept");
                continue;
            }
            held.Add(type, table);
        }
    }

    /// <summary>
    /// The table of class <typeparamref name="T"/>: the one held, else its table file read now and kept;
    /// null when there is neither (with one error line per class once the store has been filled).
    /// </summary>
    public static T? GetConfig<T>() where T : ScriptableObject
    {
        var type = typeof(T);
        var run = Run;
        if (run.tables != null && run.tables.TryGetValue(type, out var held)) return held as T;
        if (ContentPaths.FindFile(TableFolder + type.Name, ".json") != null
            && Resources.Load(TableFolder + type.Name, type) is T read)
        {
            run.tables ??= new Dictionary<Type, ScriptableObject>();
            run.tables[type] = read;
            run.readOnFirstUse.Add(type);
            return read;
        }
        if (run.filled && run.tables!.Count > 0) NoteMissing(run, type);
        return null;
    }

    /// <summary>
    /// A table asked for that is not there: logged once per run, however often features ask, and noted as a
    /// damaged file of the game unless loading the table list already noted it.
    /// </summary>
    private static void NoteMissing(Store run, Type type)
    {
        if (!run.missingLogged.Add(type)) return;
        Debug.LogError("没有这个配置表" + type.Name);
        var file = type.Name + ".json";
        if (!DamagedContent.Files.Any(f => f == TableFolder + file || f.EndsWith("/" + file, StringComparison.Ordinal)))
            DamagedContent.Report(TableFolder + file);
    }

    /// <summary>Whether the store holds a table of class <typeparamref name="T"/>.</summary>
    public static bool isExistConfig<T>() where T : ScriptableObject => Run.tables?.ContainsKey(typeof(T)) == true;
}
