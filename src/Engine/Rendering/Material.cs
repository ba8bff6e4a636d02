namespace Engine;

/// <summary>
/// How a graphic is drawn: a named drawing with its parameters (floats and four-float vectors, by
/// name). A plain material draws the graphic as usual; a material that knows its own drawing
/// (<see cref="PopulateDraw"/>) replaces the graphic's pieces with its own.
/// </summary>
public class Material : EngineObject
{
    private readonly Dictionary<string, Vector4> _vectors = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> _floats = new(StringComparer.Ordinal);

    public Material(string shaderName) => shader = shaderName ?? "";

    /// <summary>A copy with the same drawing and parameters.</summary>
    public Material(Material source) : this(source.shader)
    {
        foreach (var (k, v) in source._vectors) _vectors[k] = v;
        foreach (var (k, v) in source._floats) _floats[k] = v;
    }

    /// <summary>The drawing's name.</summary>
    public string shader { get; }

    public void SetFloat(string name, float value) => _floats[name] = value;
    public float GetFloat(string name) => _floats.TryGetValue(name, out var v) ? v : 0f;
    public void SetVector(string name, Vector4 value) => _vectors[name] = value;
    public Vector4 GetVector(string name) => _vectors.TryGetValue(name, out var v) ? v : default;
    public bool HasProperty(string name) => _floats.ContainsKey(name) || _vectors.ContainsKey(name);

    /// <summary>
    /// Draws the graphic the material's own way; false leaves the drawing to the graphic.
    /// </summary>
    public virtual bool PopulateDraw(UI.UIDrawContext ctx) => false;
}
