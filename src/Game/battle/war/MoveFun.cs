namespace Game.Battle;

/// <summary>Moves of a transform or an actor by a step.</summary>
public static class MoveFun
{
    /// <summary>Moves straight toward the target by the step; lands on it (and answers true) when nearer than the step.</summary>
    public static bool moveToTargetPos(Transform t, Vector3 target, float step)
    {
        var d = target - t.position;
        var dis = d.magnitude;
        if (dis < step)
        {
            t.position = target;
            return true;
        }
        if (dis > 0) t.position += d / dis * step;
        return false;
    }

    public static void moveForward(Transform t, float step) => t.position += t.forward * step;
    public static void moveForward(BaseActor a, float step) => moveForward(a.transform, step);
    public static void moveBack(Transform t, float step) => t.position -= t.forward * step;
    public static void moveBack(BaseActor a, float step) => moveBack(a.transform, step);

    public static bool moveToTargetPosUniform(BaseActor a, float step) => moveToTargetPos(a.transform, a.mTarPos, step);

    public static bool moveToTargetObjUniform(BaseActor a, Vector3 target, float step) => moveToTargetPos(a.transform, target, step);

    public static bool moveToTargetObjUniform(BaseActor a, float step)
    {
        var target = a.mAssociateMgr?.getTarget();
        return target == null || moveToTargetPos(a.transform, target.transform.position, step);
    }

    /// <summary>Moves forward by the step as if turned to the angles, keeping the actor's own turn.</summary>
    public static void moveByAngle(BaseActor a, Vector3 angles, float step)
    {
        var t = a.transform;
        var former = t.eulerAngles;
        t.eulerAngles = angles;
        moveForward(t, step);
        t.eulerAngles = former;
    }

    public static void moveByMoveAngle(BaseActor a, float step) => moveByAngle(a, a.mMoveAngle, step);
}
