namespace Game.Battle;

/// <summary>
/// The war scene's camera: dragged with a finger it moves one world unit per 100 pixels, released with a
/// flick it glides on along its curve, always kept inside its area (offsets from its parent's position).
/// </summary>
public class WarCamera : BaseActor
{
    public const string FREE = "FREE";
    public const string PRESS_DOWN = "PRESS_DOWN";
    public const string DRAG = "DRAG";
    public const string SCROLLING = "SCROLLING";

    /// <summary>The largest last-frame finger move (pixels, both axes summed) that still releases without a glide.</summary>
    public const int MIN_POINTER_DRAG_DIS = 5;
    /// <summary>Pixels per world unit while dragging.</summary>
    public const int RATE = 100;

    public int mScrollMoveFenMu = 200;
    public float MIN_X = -4, MAX_X = 4, MIN_Y = 156, MAX_Y = 200;
    [NotCloned] public float mStartSpeedX, mStartSpeedY;
    public AnimationCurve? mMoveCurve;
    [NotCloned] public Vector2 mCurTouchPos, mPreTouchPos;
    public bool mCanTouch = true;
    public Transform? mBgLeft, mBgRight;

    protected override void OnEnable()
    {
        base.OnEnable();
        transform.localPosition = mStartPos;
    }

    public override void createFSM()
    {
        base.createFSM();
        if (Global.Inst != null && Global.Inst.isIpad)
        {
            MIN_X = -5.2f;
            MAX_X = 5.1f;
        }
        addState(FREE, () => { }, null);
        addState(PRESS_DOWN, null, null);
        addState(DRAG, null, null);
        addState(SCROLLING, () => { }, updateSCROLLING);
        if (string.IsNullOrEmpty(mFirstState)) mFirstState = FREE;
    }

    /// <summary>Clamps x and y into the area around the centre; true only when both had to be clamped.</summary>
    public bool judgeArea(Vector3 center, ref Vector3 position)
    {
        var clampedX = false;
        var clampedY = false;
        if (position.x < center.x + MIN_X) { position.x = center.x + MIN_X; clampedX = true; }
        else if (position.x > center.x + MAX_X) { position.x = center.x + MAX_X; clampedX = true; }
        if (position.y < center.y + MIN_Y) { position.y = center.y + MIN_Y; clampedY = true; }
        else if (position.y > center.y + MAX_Y) { position.y = center.y + MAX_Y; clampedY = true; }
        return clampedX && clampedY;
    }

    public Vector3 ParentPosition => transform.parent != null ? transform.parent.position : Vector3.zero;

    public override void actorLatestUpdate(float dt) => mPreTouchPos = mCurTouchPos;

    private void updateSCROLLING(float dt)
    {
        var t = mStateTime;
        var curve = mMoveCurve;
        if (curve == null || curve.length == 0 || t >= curve[curve.length - 1].time)
        {
            changeState(FREE);
            return;
        }
        var f = curve.Evaluate(t);
        var p = transform.position;
        var next = new Vector3(p.x + mStartSpeedX * f, p.y + mStartSpeedY * f, p.z);
        var stop = judgeArea(ParentPosition, ref next);
        transform.position = next;
        if (stop) changeState(FREE);
    }
}
