namespace Game.Core;

/// <summary>
/// Debug output that obeys the app settings' <c>Debug</c> switch: log lines and world debug lines
/// only while it is on; errors always.
/// </summary>
public static class BaseDebug
{
    /// <summary>How long the lines of a box or a circle last, in seconds.</summary>
    public const float ShapeLineSeconds = 0.1f;

    /// <summary>The app settings: the scene's "AppConfig" object, kept for the run once found.</summary>
    private static BaseAppConfig? SceneAppSettings()
    {
        var scope = SessionScope.Current;
        var settings = scope.Find<BaseAppConfig>();
        if (settings != null) return settings;
        settings = GameObject.Find("AppConfig")?.GetComponent<BaseAppConfig>();
        if (settings != null) scope.Set(settings);
        return settings;
    }

    /// <summary>Whether debug output is on now.</summary>
    public static bool IsOn
    {
        get
        {
            var settings = SceneAppSettings();
            return settings != null && settings.Debug;
        }
    }

    public static void print(object? message)
    {
        if (IsOn) Debug.Log(message);
    }

    public static void printError(object? message) => Debug.LogError(message);

    public static void drawLine(Vector3 from, Vector3 to, Color color, float seconds)
    {
        if (IsOn) DebugLines.Add(from, to, color, seconds);
    }

    /// <summary>A box around a battle actor, in the actor's own axes.</summary>
    public static void drawBox(BaseActor actor, Vector3 centre, Vector3 size, Color color)
    {
        if (actor == null) return;
        drawBox(actor.transform, color, centre, size);
    }

    /// <summary>The twelve edges of the box of centre ± size / 2, in the transform's own axes.</summary>
    public static void drawBox(Transform transform, Color color, Vector3 centre, Vector3 size)
    {
        if (!IsOn || transform == null) return;
        var h = size * 0.5f;
        var corners = new Vector3[8];
        for (var i = 0; i < 8; i++)
        {
            var local = new Vector3(
                centre.x + ((i & 1) == 0 ? -h.x : h.x),
                centre.y + ((i & 2) == 0 ? -h.y : h.y),
                centre.z + ((i & 4) == 0 ? -h.z : h.z));
            corners[i] = OffsetAlongOwnAxes(transform, local);
        }
        // Corners whose index differs in one bit share an edge.
        for (var i = 0; i < 8; i++)
            for (var bit = 1; bit < 8; bit <<= 1)
                if ((i & bit) == 0) DebugLines.Add(corners[i], corners[i | bit], color, ShapeLineSeconds);
    }

    /// <summary>
    /// A circle in the horizontal plane drawn as <paramref name="segments"/> chords of whole-degree
    /// steps, then a zero-length line at its last point.
    /// </summary>
    public static void drawCircle(Vector3 centre, float radius, Color color, int segments)
    {
        if (!IsOn) return;
        var step = segments == 0 ? 0 : 360 / segments;
        var angle = 0f;
        Vector3? last = null;
        for (var i = 0; i <= segments; i++)
        {
            angle += step;
            var a = angle * Mathf.Deg2Rad;
            var point = centre + new Vector3(MathF.Sin(a) * radius, 0, MathF.Cos(a) * radius);
            if (last is { } previous) DebugLines.Add(previous, point, color, ShapeLineSeconds);
            last = point;
        }
        if (last is { } end) DebugLines.Add(end, end, color, ShapeLineSeconds);
    }

    /// <summary>Where the transform's position lands after moving by the offset along its own axes.</summary>
    private static Vector3 OffsetAlongOwnAxes(Transform t, Vector3 offset) =>
        t.position + t.right * offset.x + t.up * offset.y + t.forward * offset.z;
}
