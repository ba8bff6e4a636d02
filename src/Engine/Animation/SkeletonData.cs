namespace Engine;

/// <summary>A skeleton's animations by name; a data asset read from JSON ({"animations":[{"name":..,"duration":..,"frames":[..]}]}).</summary>
public sealed class SkeletonData : ScriptableObject
{
    public List<SkeletonClip> animations = new();

    /// <summary>The animation of that name; null when the skeleton has none.</summary>
    public SkeletonClip? FindAnimation(string? animationName)
    {
        if (animationName == null) return null;
        foreach (var a in animations)
            if (a.name == animationName) return a;
        return null;
    }
}
