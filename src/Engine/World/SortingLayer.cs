namespace Engine;

/// <summary>
/// The named sorting layers of world renderers, in drawing order: a renderer on a later layer
/// always draws over one on an earlier layer, whatever their positions. By default:
/// "Background", "Floor", "Default", "Foreground". Tile maps draw on "Floor" unless told otherwise.
/// </summary>
public static class SortingLayer
{
    private static readonly string[] s_defaults = { "Background", "Floor", "Default", "Foreground" };
    private static readonly List<string> s_names = new(s_defaults);

    internal static void ResetForRun()
    {
        s_names.Clear();
        s_names.AddRange(s_defaults);
        version++;
    }

    /// <summary>Changes whenever the layers change, so renderers know their rank is stale.</summary>
    internal static int version { get; private set; }

    /// <summary>The layer names, first drawn first.</summary>
    public static IReadOnlyList<string> layers => s_names;

    /// <summary>Replaces the layers (names in drawing order); "Default" is kept, at the end when missing.</summary>
    public static void SetLayers(params string[] names)
    {
        s_names.Clear();
        foreach (var n in names)
            if (!string.IsNullOrEmpty(n) && !s_names.Contains(n)) s_names.Add(n);
        if (!s_names.Contains("Default")) s_names.Add("Default");
        version++;
    }

    /// <summary>The drawing rank of a layer; an unknown name ranks as "Default".</summary>
    public static int GetLayerValueFromName(string? name)
    {
        var i = name == null ? -1 : s_names.IndexOf(name);
        return i >= 0 ? i : s_names.IndexOf("Default");
    }
}
