namespace Game.World;

/// <summary>Camera follow and looping-background helpers of the battle scenes.</summary>
public static class CamFun
{
    public static Vector3 worldToScreenPos(Camera camera, Vector3 point) => camera.WorldToScreenPoint(point);

    public static Vector3 getMinViewPortPosInWorld(Camera camera) =>
        camera.ViewportToWorldPoint(new Vector3(0, 0, MathF.Abs(camera.transform.position.z)));

    public static Vector3 getMaxViewPortPosInWorld(Camera camera) =>
        camera.ViewportToWorldPoint(new Vector3(1, 1, MathF.Abs(camera.transform.position.z)));

    /// <summary>
    /// Moves an actor towards a target inside an area (lower and upper corners). With a negative step
    /// the actor goes to target + offset, the area's lower x raised to the actor's x first (it never goes
    /// back left), and the answer is true; otherwise it moves at most step towards the target (no offset)
    /// and the answer is false.
    /// </summary>
    public static bool lockTargetWithDisPos(Transform actor, Vector3 target, Vector3 offset, float step, ref Vector3 areaMin, Vector3 areaMax)
    {
        var p = actor.position;
        if (step < 0)
        {
            if (areaMin.x < p.x) areaMin.x = p.x;
            actor.position = ClampIntoBox(target + offset, areaMin, areaMax);
            return true;
        }
        var d = target - p;
        if (d.magnitude > step) target = p + d.normalized * step;
        actor.position = ClampIntoBox(target, areaMin, areaMax);
        return false;
    }

    /// <summary>Follows an actor's tracked object; true without moving when it tracks nothing.</summary>
    public static bool lockTargetWithDisPos(Transform actor, Transform? tracked, Vector3 offset, float step, ref Vector3 areaMin, Vector3 areaMax) =>
        tracked == null || lockTargetWithDisPos(actor, tracked.position, offset, step, ref areaMin, areaMax);

    public static Vector3 ClampIntoBox(Vector3 p, Vector3 min, Vector3 max) =>
        new(Mathf.Clamp(p.x, min.x, max.x), Mathf.Clamp(p.y, min.y, max.y), Mathf.Clamp(p.z, min.z, max.z));

    /// <summary>Wraps a repeating background between two points (loop width w, or twice their distance when w is not positive); always false.</summary>
    public static bool loopBGJudgeLoop(Camera camera, Transform background, Vector3 left, Vector3 right, float w)
    {
        var d = right.x - left.x;
        var c = w > 0 ? w : 2 * d;
        var a = camera.WorldToScreenPoint(left).x;
        var b = camera.WorldToScreenPoint(right).x;
        if (b < 0) background.position += new Vector3(c, 0, 0);
        else if (d != 0 && a - (c - d) * (b - a) / d > 0) background.position -= new Vector3(c, 0, 0);
        return false;
    }

    /// <summary>Parallax: the background's x moves by (rate − 1) × the actor's move in x this frame, the other way.</summary>
    public static void loopBGMoveRate(Transform background, float actorDeltaX, float rate) =>
        background.position -= new Vector3((rate - 1) * actorDeltaX, 0, 0);
}
