namespace Game.Battle;

/// <summary>Turning about the up axis toward a target, by a step of degrees.</summary>
public static class AngleFun
{
    /// <summary>The local y angle that faces the target at the transform's own height.</summary>
    public static float getAngleY(Transform t, Vector3 target, bool restore)
    {
        var former = t.localEulerAngles;
        t.LookAt(new Vector3(target.x, t.position.y, target.z));
        var angle = t.localEulerAngles.y;
        if (restore) t.localEulerAngles = former;
        return angle;
    }

    /// <summary>Turns the shorter way by the step; lands on the wanted angle (and answers true) when the step covers the gap.</summary>
    public static bool turnToAngleY(Transform t, Vector3 target, float step)
    {
        var wanted = getAngleY(t, target, true);
        var e = t.localEulerAngles;
        var d = (wanted - e.y) % 360f;
        if (step >= MathF.Abs(d))
        {
            t.localEulerAngles = new Vector3(e.x, wanted, e.z);
            return true;
        }
        var y = d > 180 || (d >= -180 && d <= 0) ? e.y - step : e.y + step;
        t.localEulerAngles = new Vector3(e.x, y, e.z);
        return false;
    }

    public static bool turnToTargetObjY(BaseActor a, Vector3 target, float step) => turnToAngleY(a.transform, target, step);

    public static bool turnToTargetObjY(BaseActor a, float step)
    {
        var target = a.mAssociateMgr?.getTarget();
        return target == null || turnToAngleY(a.transform, target.transform.position, step);
    }
}
