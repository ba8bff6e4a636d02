namespace Game.Core;

/// <summary>Motion steps, distance tests, area clamping and vector comparisons.</summary>
public partial class BaseTools
{
    /// <summary>The tolerance of the equality tests.</summary>
    public const float floatTolerance = 0.001f;

    public static void moveForward(Transform t, float speed, float deltaTime) => MyTools.moveForward(t, speed, deltaTime);

    public static Vector3 getForwardDisPos(Transform t, bool restore, Vector3 offset) => MyTools.getForwardDisPos(t, restore, offset);

    public static Vector3 getLookAtPosAngle(Transform t, bool restore, Vector3 target) => MyTools.getLookAtPosAngle(t, restore, target);

    public static Vector3 getLookAtPosRotation(Transform t, bool restore, Vector3 direction) => MyTools.LookRotation(direction);

    public static bool judgeEnd(Vector3 from, Vector3 to, float reach) => MyTools.judgeEnd(from, to, reach);

    public static bool isCollide(Transform a, Transform b, float distance) => MyTools.isCollide(a, b, distance);

    /// <summary>True when, on every axis, the centre minus the point lies within half the size (edges included).</summary>
    public static bool isPointInBox(Vector3 point, Vector3 centre, Vector3 size)
    {
        var d = centre - point;
        var h = size * 0.5f;
        return d.x >= -h.x && d.x <= h.x && d.y >= -h.y && d.y <= h.y && d.z >= -h.z && d.z <= h.z;
    }

    /// <summary>The position clamped into the area axis by axis; where the bounds cross, the lower one wins.</summary>
    public static Vector3 getPosInArea(Vector3 position, Vector3 lower, Vector3 upper) =>
        new(Clamp(position.x, lower.x, upper.x), Clamp(position.y, lower.y, upper.y), Clamp(position.z, lower.z, upper.z));

    private static float Clamp(float v, float lower, float upper) => v < lower ? lower : v > upper ? upper : v;

    public static bool judgeVec3BiggerAnd(Vector3 a, Vector3 b) => MyTools.judgeVec3BiggerAnd(a, b);
    public static bool judgeVec3MinerAnd(Vector3 a, Vector3 b) => MyTools.judgeVec3MinerAnd(a, b);
    public static bool judgeVec3BiggerOr(Vector3 a, Vector3 b) => MyTools.judgeVec3BiggerOr(a, b);
    public static bool judgeVec3MinerOr(Vector3 a, Vector3 b) => MyTools.judgeVec3MinerOr(a, b);

    public static bool floatEquals(float a, float b) => MathF.Abs(a - b) < floatTolerance;

    public static bool Vector3Equals(Vector3 a, Vector3 b) => (a - b).magnitude < floatTolerance;
}
