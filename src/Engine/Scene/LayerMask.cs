namespace Engine;

/// <summary>
/// The 32 named layers of the project and masks over them (one bit per layer). Layer names are part of
/// the project's set-up: the built-in ones are named here and the game names its own at start-up.
/// </summary>
public struct LayerMask
{
    private static readonly string[] s_names = BuiltInNames();

    /// <summary>The mask bits.</summary>
    public int value;

    public LayerMask(int value) { this.value = value; }

    public static implicit operator int(LayerMask mask) => mask.value;
    public static implicit operator LayerMask(int value) => new(value);

    /// <summary>The number of a named layer, or -1 when no layer has that name.</summary>
    public static int NameToLayer(string? layerName)
    {
        if (string.IsNullOrEmpty(layerName)) return -1;
        return Array.IndexOf(s_names, layerName);
    }

    /// <summary>The name of a layer number, empty for an unnamed or out-of-range layer.</summary>
    public static string LayerToName(int layer) => layer is >= 0 and < 32 ? s_names[layer] : "";

    /// <summary>The mask of the named layers; unknown names add nothing.</summary>
    public static int GetMask(params string[] layerNames)
    {
        var mask = 0;
        foreach (var n in layerNames)
        {
            var layer = NameToLayer(n);
            if (layer >= 0) mask |= 1 << layer;
        }
        return mask;
    }

    /// <summary>Names a user layer (8 to 31) as the project set-up does.</summary>
    public static void SetLayerName(int layer, string name)
    {
        if (layer is < 8 or >= 32) throw new ArgumentOutOfRangeException(nameof(layer), "only user layers 8 to 31 can be named");
        s_names[layer] = name ?? "";
    }

    private static string[] BuiltInNames()
    {
        var names = new string[32];
        Array.Fill(names, "");
        names[0] = "Default";
        names[1] = "TransparentFX";
        names[2] = "Ignore Raycast";
        names[4] = "Water";
        names[5] = "UI";
        return names;
    }
}
