namespace Engine.Tweens;

/// <summary>
/// The accessors that tweens of one axis of a transform's position, local position or scale read and write
/// through, each made at the first such tween and kept: a floating mark rises by its height again and again,
/// and new accessors for each rise would be garbage.
/// </summary>
internal sealed class TransformAxes
{
    /// <summary>Which of the transform's vectors an axis belongs to.</summary>
    internal enum Vector { Position, LocalPosition, LocalScale }

    private readonly Transform _transform;
    private readonly DOGetter<float>?[] _getters = new DOGetter<float>?[9];
    private readonly DOSetter<float>?[] _setters = new DOSetter<float>?[9];

    public TransformAxes(Transform transform) => _transform = transform;

    /// <summary>The getter and setter of axis <paramref name="axis"/> (0 x, 1 y, 2 z) of a vector, leaving its other axes.</summary>
    public (DOGetter<float> get, DOSetter<float> set) Of(Vector vector, int axis)
    {
        var i = (int)vector * 3 + axis;
        if (_getters[i] is not { } get || _setters[i] is not { } set)
        {
            (get, set) = Make(vector, axis);
            _getters[i] = get;
            _setters[i] = set;
        }
        return (get, set);
    }

    private (DOGetter<float>, DOSetter<float>) Make(Vector vector, int axis)
    {
        var (getter, setter) = vector switch
        {
            Vector.Position => (_transform.TweenPositionGet, _transform.TweenPositionSet),
            Vector.LocalPosition => (_transform.TweenLocalPositionGet, _transform.TweenLocalPositionSet),
            _ => (_transform.TweenLocalScaleGet, _transform.TweenLocalScaleSet),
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
