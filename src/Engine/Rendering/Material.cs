namespace Engine;

/// <summary>
/// How a graphic or a model is drawn: a named drawing with its parameters (integers, floats and
/// four-float vectors, by name), which the game sets and reads. A plain material draws the graphic as
/// usual; a material that knows its own drawing (<see cref="PopulateDraw"/>) replaces the graphic's
/// pieces with its own.
/// </summary>
public class Material : ICloneableField
{
    private readonly Dictionary<string, int> _ints = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Vector4> _vectors = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> _floats = new(StringComparer.Ordinal);

    /// <summary>A plain material with no drawing of its own.</summary>
    public Material() : this("") { }

    public Material(string shaderName) => shader = shaderName ?? "";

    /// <summary>A copy with the same drawing and parameters.</summary>
    public Material(Material source) : this(source.shader) => CopyFrom(source);

    private void CopyFrom(Material source)
    {
        name = source.name;
        shader = source.shader;
        foreach (var (k, v) in source._ints) _ints[k] = v;
        foreach (var (k, v) in source._vectors) _vectors[k] = v;
        foreach (var (k, v) in source._floats) _floats[k] = v;
    }

    /// <summary>The material's own name.</summary>
    public string name { get; set; } = "";

    /// <summary>The drawing's name.</summary>
    public string shader { get; private set; }

    /// <summary>The integer property, 0 when the material has none of that name.</summary>
    public int GetInt(string name) => _ints.TryGetValue(name, out var v) ? v : 0;
    public void SetInt(string name, int value) => _ints[name] = value;
    public void SetFloat(string name, float value) => _floats[name] = value;
    public float GetFloat(string name) => _floats.TryGetValue(name, out var v) ? v : 0f;
    /// <summary>The vector property, zero when the material has none of that name.</summary>
    public void SetVector(string name, Vector4 value) => _vectors[name] = value;
    public Vector4 GetVector(string name) => _vectors.TryGetValue(name, out var v) ? v : default;
    /// <summary>A colour property (kept as a four-float vector r, g, b, a).</summary>
    public void SetColor(string name, Color value) => _vectors[name] = new Vector4(value.r, value.g, value.b, value.a);
    /// <summary>The colour property, clear when the material has none of that name.</summary>
    public Color GetColor(string name) => _vectors.TryGetValue(name, out var v) ? new Color(v.x, v.y, v.z, v.w) : new Color(0, 0, 0, 0);

    /// <summary>The tint property that renderers multiply into what they draw ("_TintColor").</summary>
    public const string TintColor = "_TintColor";

    /// <summary>The colour a renderer multiplies in: the tint when set, else white.</summary>
    public Color tint => _vectors.ContainsKey(TintColor) ? GetColor(TintColor) : Color.white;

    public bool HasProperty(string name) => _ints.ContainsKey(name) || _floats.ContainsKey(name) || _vectors.ContainsKey(name);

    /// <summary>
    /// Draws the graphic the material's own way; false leaves the drawing to the graphic.
    /// </summary>
    public virtual bool PopulateDraw(UI.UIDrawContext ctx) => false;

    /// <summary>A template's copy gets a material of its own, so one copy's changes stay its own.</summary>
    public object CloneForCopy(Func<EngineObject, EngineObject> remap)
    {
        var copy = (Material)Activator.CreateInstance(GetType(), nonPublic: true)!;
        copy.CopyFrom(this);
        return copy;
    }
}
