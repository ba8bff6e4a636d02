namespace Engine;

/// <summary>
/// A material's named properties as logic sees them: integers and four-component vectors set by the
/// template and read or changed by the game. Drawing does not read them.
/// </summary>
public sealed class Material : ICloneableField
{
    private readonly Dictionary<string, int> _ints = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Vector4> _vectors = new(StringComparer.Ordinal);

    public string name { get; set; } = "";

    public bool HasProperty(string property) => _ints.ContainsKey(property) || _vectors.ContainsKey(property);

    /// <summary>The integer property, 0 when the material has none of that name.</summary>
    public int GetInt(string property) => _ints.TryGetValue(property, out var value) ? value : 0;
    public void SetInt(string property, int value) => _ints[property] = value;

    /// <summary>The vector property, zero when the material has none of that name.</summary>
    public Vector4 GetVector(string property) => _vectors.TryGetValue(property, out var value) ? value : Vector4.zero;
    public void SetVector(string property, Vector4 value) => _vectors[property] = value;

    public object CloneForCopy(Func<EngineObject, EngineObject> remap)
    {
        var copy = new Material { name = name };
        foreach (var (k, v) in _ints) copy._ints[k] = v;
        foreach (var (k, v) in _vectors) copy._vectors[k] = v;
        return copy;
    }
}
