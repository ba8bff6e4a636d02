namespace Game.Core;

/// <summary>Motion steps, distance tests and vector comparisons of the battle actors.</summary>
public static partial class MyTools
{
    /// <summary>The tolerance of the equality tests.</summary>
    public const float floatTolerance = 0.001f;

    /// <summary>Moves the transform along its own forward axis by speed × time step.</summary>
    public static void moveForward(Transform t, float speed, float deltaTime) => t.position += t.forward * (speed * deltaTime);

    /// <summary>Where the transform ends after moving by the offset along its own axes; with restore it is put back.</summary>
    public static Vector3 getForwardDisPos(Transform t, bool restore, Vector3 offset)
    {
        var before = t.position;
        t.position = before + t.right * offset.x + t.up * offset.y + t.forward * offset.z;
        var after = t.position;
        if (restore) t.position = before;
        return after;
    }

    /// <summary>The local Euler angles the transform has when it looks at the target; with restore its own angles are put back.</summary>
    public static Vector3 getLookAtPosAngle(Transform t, bool restore, Vector3 target)
    {
        var before = t.localEulerAngles;
        t.LookAt(target);
        var angles = t.localEulerAngles;
        if (restore) t.localEulerAngles = before;
        return angles;
    }

    /// <summary>The turn (Euler angles, degrees 0 to 360) that looks along the direction; the transform is not touched.</summary>
    public static Vector3 getLookAtPosRotation(Transform t, bool restore, Vector3 direction) => LookRotation(direction);

    internal static Vector3 LookRotation(Vector3 direction)
    {
        var flat = MathF.Sqrt(direction.x * direction.x + direction.z * direction.z);
        if (flat < 1e-6f && MathF.Abs(direction.y) < 1e-6f) return Vector3.zero;
        var yaw = MathF.Atan2(direction.x, direction.z) * Mathf.Rad2Deg;
        var pitch = -MathF.Atan2(direction.y, flat) * Mathf.Rad2Deg;
        return new Vector3(Wrap(pitch), Wrap(yaw), 0);
    }

    private static float Wrap(float degrees)
    {
        var d = degrees % 360f;
        return d < 0 ? d + 360f : d;
    }

    /// <summary>True when <paramref name="from"/> is within <paramref name="reach"/> of <paramref name="to"/>.</summary>
    public static bool judgeEnd(Vector3 from, Vector3 to, float reach) => (from - to).sqrMagnitude <= reach * reach;

    /// <summary>True when the two positions are closer than the distance.</summary>
    public static bool isCollide(Transform a, Transform b, float distance) => Vector3.Distance(a.position, b.position) < distance;

    /// <summary>True when the point lies in the box (edges included).</summary>
    public static bool isPointInBox(Vector3 point, Vector3 centre, Vector3 size) => BaseTools.isPointInBox(point, centre, size);

    public static bool judgeVec3BiggerAnd(Vector3 a, Vector3 b) => a.x > b.x && a.y > b.y && a.z > b.z;
    public static bool judgeVec3MinerAnd(Vector3 a, Vector3 b) => a.x < b.x && a.y < b.y && a.z < b.z;
    public static bool judgeVec3BiggerOr(Vector3 a, Vector3 b) => a.x > b.x || a.y > b.y || a.z > b.z;
    public static bool judgeVec3MinerOr(Vector3 a, Vector3 b) => a.x < b.x || a.y < b.y || a.z < b.z;

    public static bool floatEquals(float a, float b) => MathF.Abs(a - b) < floatTolerance;

    public static bool Vector3Equals(Vector3 a, Vector3 b) => (a - b).magnitude < floatTolerance;
}
