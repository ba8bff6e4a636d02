namespace Engine;

/// <summary>One curve of a clip: the object it moves (a path below the animated object, "" for itself) and the value it drives.</summary>
public sealed class LegacyCurveBinding
{
    public string path = "";
    public LegacyProperty property;
    public AnimationCurve curve = new();
}
