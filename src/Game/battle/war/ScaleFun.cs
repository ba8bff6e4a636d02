namespace Game.Battle;

/// <summary>Uniform scaling in x and y, keeping z.</summary>
public static class ScaleFun
{
    public static void setScale(Transform t, float s) => t.localScale = refreshScale(t.localScale, s);

    public static Vector3 refreshScale(Vector3 scale, float s) => new(s, s, scale.z);

    /// <summary>Scales from one size to another over a duration; answers whether it has got there.</summary>
    public static bool doScale(Transform t, float from, float to, float time, float duration)
    {
        var s = time < duration ? from + (to - from) * time / duration : to;
        setScale(t, s);
        return time >= duration;
    }
}
