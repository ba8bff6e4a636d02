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
    [ThreadStatic] private static List<GameObject>? t_created;

    /// <summary>True while a template is being built: new objects become template objects.</summary>
    internal static bool BuildingTemplate => t_buildingDepth > 0;

    /// <summary>Registers the builder of the template at <paramref name="path"/> (replacing an earlier one).</summary>
    public static void Register(string path, Func<GameObject> build)
    {
        s_builders[Normalize(path)] = build;
        s_built.Remove(Normalize(path));
    }

    public static bool IsRegistered(string path) => s_builders.ContainsKey(Normalize(path));

    /// <summary>Registers the builder of the template at <paramref name="path"/> unless one is registered there already (that one is kept).</summary>
    public static void RegisterOnce(string path, Func<GameObject> build)
    {
        if (!IsRegistered(path)) Register(path, build);
    }

    public static IEnumerable<string> RegisteredPaths => s_builders.Keys;

    /// <summary>The builder registered at a path, or null (to tell whose template it is).</summary>
    public static Func<GameObject>? BuilderOf(string path) => s_builders.TryGetValue(Normalize(path), out var build) ? build : null;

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

    /// <summary>
    /// Builds a free-standing template tree with a builder. Objects the builder makes outside the tree it
    /// returns (a service made on first use while the builder asks for it) belong to the scene, not to
    /// the template: they are put in the scene and woken once the template is built.
    /// </summary>
    public static GameObject BuildTemplate(Func<GameObject> build)
    {
        var outer = t_created;
        var created = new List<GameObject>();
        t_created = created;
        t_buildingDepth++;
        GameObject go;
        try
        {
            go = build();
            MarkTemplate(go);
        }
        finally
        {
            t_buildingDepth--;
            t_created = outer;
        }
        foreach (var other in created)
        {
            if (other.IsDestroyed || other.transform.root.gameObject == go) continue;
            if (outer != null) { outer.Add(other); continue; }
            if (other.transform.parent != null) continue;
            ReleaseToScene(other);
        }
        return go;
    }

    /// <summary>Notes an object made while a template is being built.</summary>
    internal static void NoteCreated(GameObject go) => t_created?.Add(go);

    private static void ReleaseToScene(GameObject root)
    {
        void Unmark(GameObject g)
        {
            g.IsTemplate = false;
            foreach (var c in g.transform.Children) Unmark(c.gameObject);
        }
        Unmark(root);
        SceneRuntime.AddRoot(root);
        SceneRuntime.AwakeTree(root);
    }

    private static void MarkTemplate(GameObject go)
    {
        go.IsTemplate = true;
        SceneRuntime.RemoveRoot(go);
        foreach (var c in go.transform.Children) MarkTemplate(c.gameObject);
    }

    /// <summary>Forgets built templates (a new run); builders stay registered.</summary>
    internal static void ClearBuilt() => s_built.Clear();

    /// <summary>Forgets the builder and the template at a path, as if nothing had registered it in this process (tests).</summary>
    internal static void Forget(string path)
    {
        s_builders.Remove(Normalize(path));
        s_built.Remove(Normalize(path));
    }

    private static string Normalize(string path) => path.Replace('\\', '/').Trim().TrimStart('/');
}
