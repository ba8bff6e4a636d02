namespace Game.Core;

/// <summary>
/// The store of configuration tables: one read-only table object per table class, filled once at
/// start-up and asked by class afterwards (<c>ConfigManager.GetConfig&lt;MenuConfig&gt;()</c>).
/// The store is process-wide; a new engine run starts it empty again.
/// </summary>
public sealed class ConfigManager
{
    /// <summary>Table class to table object; null until the first <see cref="init"/>.</summary>
    public static Dictionary<Type, ScriptableObject>? configDic;

    static ConfigManager()
    {
        EngineHost.ResetHooks += () => configDic = null;
    }

    /// <summary>
    /// Adds every table of the list under its own class, in list order; may be called again to add more.
    /// A second table of a class already held is ignored (the first one stays) and reported.
    /// </summary>
    public static void init(IEnumerable<ScriptableObject?>? tables)
    {
        configDic ??= new Dictionary<Type, ScriptableObject>();
        if (tables == null) return;
        foreach (var table in tables)
        {
            if (table is null) continue;
            var type = table.GetType();
            if (configDic.ContainsKey(type))
            {
                Debug.LogError($"ConfigManager: a second {type.Name} table was given; the first one is kept");
                continue;
            }
            configDic.Add(type, table);
        }
    }

    /// <summary>The table of class <typeparamref name="T"/>, or null (with an error line when the filled store lacks it).</summary>
    public static T? GetConfig<T>() where T : ScriptableObject
    {
        if (configDic == null || configDic.Count == 0) return null;
        if (!configDic.TryGetValue(typeof(T), out var table))
        {
            Debug.LogError("没有这个配置表" + typeof(T).Name);
            return null;
        }
        return table as T;
    }

    /// <summary>Whether the store holds a table of class <typeparamref name="T"/>.</summary>
    public static bool isExistConfig<T>() where T : ScriptableObject => configDic != null && configDic.ContainsKey(typeof(T));
}
