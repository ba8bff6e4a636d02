namespace Game.Battle;

/// <summary>
/// A bullet of the shooting battle, shown only (the hits are the enemies' and the taps' business). An enemy
/// bullet flies along its facing until it reaches the player's plane (z 44) or its life is over; a player
/// bullet flies straight to its target over its flight time.
/// </summary>
public class BulletE : BaseBattleActor
{
    public const int INIT = 0;
    public const int NORMAL = 1;
    /// <summary>The plane the player stands on; enemy bullets stop there.</summary>
    public const float PlayerPlaneZ = 44f;

    public float mDuration = 1.5f;
    public float mSpeed = 40f;
    /// <summary>Flight time of a player bullet; 0 or less makes an enemy bullet.</summary>
    public float mLeaveTime = 0.08f;
    public Vector3 mLaunchPos;
    public Vector3 mTargetPos;
    public int mLimitHitCount;
    public float mScaleTime = 1;

    public override void initFunDic()
    {
        if (mUpdateFunDic != null) return;
        addState(NORMAL, null, updateNORMAL);
    }

    public void setTarPos(Vector3 p) => mTargetPos = p;
    public void setScaleTime(float s) => mScaleTime = s;
    public float getLeaveTime() => mLeaveTime < 0 ? mLeaveTime : mLeaveTime * mScaleTime;

    public override void init()
    {
        mOverStop = false;
        mTime = 0;
        mScaleTime = 1;
        mState = INIT;
        base.init();
        mLimitHitCount = 0;
        gameObject.SetActive(true);
        transform.LookAt(mTargetPos);
        if (mLeaveTime > 0)
        {
            var e = transform.localEulerAngles;
            transform.localEulerAngles = new Vector3(e.x, e.y, 90);
        }
        else AimTracer();
        mLaunchPos = transform.position;
        changeState(NORMAL, false, true);
    }

    /// <summary>An enemy tracer is drawn along its flight on the screen.</summary>
    private void AimTracer()
    {
        var cam = BattleMgr.Ins?.mCamera;
        if (cam == null) return;
        var a = cam.WorldToScreenPoint(transform.position);
        var b = cam.WorldToScreenPoint(mTargetPos);
        var e = transform.localEulerAngles;
        transform.localEulerAngles = new Vector3(e.x, e.y, MathF.Atan2(b.y - a.y, b.x - a.x) * Mathf.Rad2Deg);
    }

    private void updateNORMAL()
    {
        if (mLeaveTime <= 0)
        {
            var p = transform.position;
            if (p.z < PlayerPlaneZ)
            {
                // Along the line to the target, so that the tracer meets the point the shot lands on.
                var dir = mTargetPos - mLaunchPos;
                transform.position = p + (dir.sqrMagnitude > 0 ? dir.normalized : transform.forward) * (mSpeed * getDeltaTime());
            }
            else
            {
                mLimitHitCount++;
                transform.position = new Vector3(p.x, p.y, PlayerPlaneZ);
                if (mLimitHitCount > 1) { doSleep(); return; }
            }
            if (mTime >= mDuration) { doSleep(); return; }
        }
        else
        {
            var l = mLeaveTime * mScaleTime;
            if (mTime >= l) { doSleep(); return; }
            transform.position = mLaunchPos + (mTargetPos - mLaunchPos) * (mTime / l);
        }
        if (isGameOver()) doSleep();
    }
}
