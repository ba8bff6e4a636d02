namespace Engine;

/// <summary>
/// Templates ("prefabs") by asset path. A template is built once by its builder, outside the scene
/// (its behaviours never wake), and copies of it are made with <see cref="EngineObject.Instantiate{T}(T)"/>.
/// </summary>
public static class Prefabs
{
    private static readonly Dictionary<string, Func<GameObject>> s_builders = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, GameObject> s_built = new(StringComparer.Ordinal);
    [ThreadStatic] private static int t_buildingDepth;

    /// <summary>True while a template is being built: new objects become template objects.</summary>
    internal static bool BuildingTemplate => t_buildingDepth > 0;

    /// <summary>Registers the builder of the template at <paramref name="path"/> (replacing an earlier one).</summary>
    public static void Register(string path, Func<GameObject> build)
    {
        s_builders[Normalize(path)] = build;
        s_built.Remove(Normalize(path));
    }

    public static bool IsRegistered(string path) => s_builders.ContainsKey(Normalize(path));

    public static IEnumerable<string> RegisteredPaths => s_builders.Keys;

    /// <summary>The template at a path, built on first use; null when no builder is registered.</summary>
    public static GameObject? Load(string path)
    {
        var key = Normalize(path);
        if (s_built.TryGetValue(key, out var go) && go) return go;
        if (!s_builders.TryGetValue(key, out var build)) return null;
        go = BuildTemplate(build);
        s_built[key] = go;
        return go;
    }

    /// <summary>Builds a free-standing template tree with a builder.</summary>
    public static GameObject BuildTemplate(Func<GameObject> build)
    {
        t_buildingDepth++;
        try
        {
            var go = build();
            MarkTemplate(go);
            return go;
        }
        finally
        {
            t_buildingDepth--;
        }
    }

    private static void MarkTemplate(GameObject go)
    {
        go.IsTemplate = true;
        SceneRuntime.RemoveRoot(go);
        foreach (var c in go.transform.Children) MarkTemplate(c.gameObject);
    }

    /// <summary>Forgets built templates (a new run); builders stay registered.</summary>
    internal static void ClearBuilt() => s_built.Clear();

    private static string Normalize(string path) => path.Replace('\\', '/').Trim().TrimStart('/');
}
