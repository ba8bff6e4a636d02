namespace Engine.Tweens;

/// <summary>
/// The accessors that tweens of one axis of a transform's position, local position or scale read and write
/// through. A transform keeps the pair it was last tweened by (a floating mark rises along y again and again),
/// so tweening that axis again makes no new accessors.
/// </summary>
internal static class TransformAxes
{
    /// <summary>Which of the transform's vectors an axis belongs to.</summary>
    internal enum Vector { Position, LocalPosition, LocalScale }

    /// <summary>The getter and setter of axis <paramref name="axis"/> (0 x, 1 y, 2 z) of a vector, leaving its other axes.</summary>
    public static (DOGetter<float> get, DOSetter<float> set) Of(Transform transform, Vector vector, int axis)
    {
        var key = (int)vector * 3 + axis + 1;
        if (transform.TweenAxisKey != key || transform.TweenAxisGet is null || transform.TweenAxisSet is null)
        {
            (transform.TweenAxisGet, transform.TweenAxisSet) = Make(transform, vector, axis);
            transform.TweenAxisKey = key;
        }
        return (transform.TweenAxisGet, transform.TweenAxisSet);
    }

    private static (DOGetter<float>, DOSetter<float>) Make(Transform transform, Vector vector, int axis)
    {
        var (getter, setter) = vector switch
        {
            Vector.Position => (transform.TweenPositionGet, transform.TweenPositionSet),
            Vector.LocalPosition => (transform.TweenLocalPositionGet, transform.TweenLocalPositionSet),
            _ => (transform.TweenLocalScaleGet, transform.TweenLocalScaleSet),
        };
        return (() => AxisOf(getter(), axis), x => setter(WithAxis(getter(), axis, x)));
    }

    private static float AxisOf(Vector3 v, int axis) => axis switch { 0 => v.x, 1 => v.y, _ => v.z };

    private static Vector3 WithAxis(Vector3 v, int axis, float value)
    {
        switch (axis)
        {
            case 0: v.x = value; break;
            case 1: v.y = value; break;
            default: v.z = value; break;
        }
        return v;
    }
}
