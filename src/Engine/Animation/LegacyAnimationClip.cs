namespace Engine;

/// <summary>
/// A clip of the legacy animation component: named curves over the animated object and its children.
/// Sampling at a time puts every driven value where its curve stands then.
/// </summary>
public sealed class LegacyAnimationClip
{
    public LegacyAnimationClip(string name) => this.name = name ?? "";

    public string name;
    public WrapMode wrapMode = WrapMode.Clamp;
    public readonly List<LegacyCurveBinding> bindings = new();

    /// <summary>The clip's length: the time of its last key (0 without keys).</summary>
    public float length
    {
        get
        {
            var end = 0f;
            foreach (var b in bindings)
                if (b.curve.length > 0) end = Math.Max(end, b.curve[b.curve.length - 1].time);
            return end;
        }
    }

    public void SetCurve(string relativePath, LegacyProperty property, AnimationCurve curve)
    {
        bindings.RemoveAll(b => b.path == (relativePath ?? "") && b.property == property);
        bindings.Add(new LegacyCurveBinding { path = relativePath ?? "", property = property, curve = curve });
    }

    /// <summary>Poses the object as the clip shows it at a time (clamped to the clip).</summary>
    public void SampleAnimation(GameObject target, float time)
    {
        time = Math.Clamp(time, 0f, length);
        foreach (var b in bindings)
        {
            var t = b.path.Length == 0 ? target.transform : target.transform.Find(b.path);
            if (t == null) continue;
            Apply(t, b.property, b.curve.Evaluate(time));
        }
    }

    private static void Apply(Transform t, LegacyProperty property, float v)
    {
        switch (property)
        {
            case LegacyProperty.LocalPositionX: { var p = t.localPosition; p.x = v; t.localPosition = p; break; }
            case LegacyProperty.LocalPositionY: { var p = t.localPosition; p.y = v; t.localPosition = p; break; }
            case LegacyProperty.LocalPositionZ: { var p = t.localPosition; p.z = v; t.localPosition = p; break; }
            case LegacyProperty.LocalScaleX: { var s = t.localScale; s.x = v; t.localScale = s; break; }
            case LegacyProperty.LocalScaleY: { var s = t.localScale; s.y = v; t.localScale = s; break; }
            case LegacyProperty.LocalScaleZ: { var s = t.localScale; s.z = v; t.localScale = s; break; }
            case LegacyProperty.LocalEulerX: { var e = t.localEulerAngles; e.x = v; t.localEulerAngles = e; break; }
            case LegacyProperty.LocalEulerY: { var e = t.localEulerAngles; e.y = v; t.localEulerAngles = e; break; }
            case LegacyProperty.LocalEulerZ: { var e = t.localEulerAngles; e.z = v; t.localEulerAngles = e; break; }
        }
    }
}
