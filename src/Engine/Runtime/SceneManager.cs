namespace Engine;

/// <summary>
/// Scenes by build index. A scene is a builder that creates its objects; loading a scene destroys
/// every root object not kept across loads (at the end of the frame), then runs the builder.
/// </summary>
public static class SceneManager
{
    private static readonly Dictionary<int, (string name, Action build)> s_scenes = new();
    private static int? s_pending;

    public static int activeSceneIndex { get; private set; } = -1;
    public static string activeSceneName { get; private set; } = "";

    /// <summary>Raised after a scene's builder ran, with its index.</summary>
    public static event Action<int>? sceneLoaded;

    public static void RegisterScene(int buildIndex, string name, Action build) => s_scenes[buildIndex] = (name, build);

    /// <summary>Asks for a scene swap at the end of this frame.</summary>
    public static void LoadScene(int buildIndex)
    {
        if (!s_scenes.ContainsKey(buildIndex))
        {
            Debug.LogError($"Scene with build index {buildIndex} couldn't be loaded: not registered");
            return;
        }
        s_pending = buildIndex;
    }

    public static void LoadScene(string name)
    {
        foreach (var (i, s) in s_scenes)
            if (s.name == name) { LoadScene(i); return; }
        Debug.LogError($"Scene '{name}' couldn't be loaded: not registered");
    }

    /// <summary>Loads a scene at once (the first scene at start-up).</summary>
    internal static void LoadNow(int buildIndex)
    {
        SceneRuntime.UnloadScene();
        var (name, build) = s_scenes[buildIndex];
        activeSceneIndex = buildIndex;
        activeSceneName = name;
        build();
        sceneLoaded?.Invoke(buildIndex);
    }

    internal static void ProcessPending()
    {
        if (s_pending is not { } idx) return;
        s_pending = null;
        LoadNow(idx);
    }

    internal static void Reset()
    {
        s_scenes.Clear();
        s_pending = null;
        activeSceneIndex = -1;
        activeSceneName = "";
        sceneLoaded = null;
    }
}
