/*
 * Bounces the object's y between two limits while in SHAKE, driven by actorUpdate each frame.
 * Entering NORMAL records the current position as the rest point and restores the start speed;
 * entering SHAKE only restarts the timer, so a shake swings about the rest point recorded earlier.
 */
namespace Game.World;

/// <summary>A camera shake: a damped vertical bounce about the rest position, back to rest after <see cref="mShakeSec"/>.</summary>
public class CameraObj : BaseActor
{
    public const int NORMAL = 0;
    public const int SHAKE = 1;

    public float mMaxAmplitude = 0.2f;
    public float mStartSpeed = 4f;
    public float mReboundRate = 0.7f;
    public float mShakeSec = 0.4f;

    public int state { get; private set; } = NORMAL;
    private float speed;
    private float stateTime;
    private Vector3 rest;

    public new void init() => ChangeState(NORMAL);

    protected override void Start() => init();

    protected override void Update() => actorUpdate(Time.deltaTime);

    public void ChangeState(int next)
    {
        state = next;
        stateTime = 0;
        if (next != NORMAL) return;
        speed = mStartSpeed;
        rest = transform.position;
    }

    public override void actorUpdate(float step)
    {
        base.actorUpdate(step);
        if (state != SHAKE) return;
        stateTime += step;
        if (stateTime >= mShakeSec)
        {
            // Must come before ChangeState, which records the current position as the new rest
            // point.
            transform.position = rest;
            ChangeState(NORMAL);
            return;
        }
        var p = transform.position;
        var y = p.y + speed * step;
        // At a limit, y is clamped and the speed reverses and shrinks. With the defaults and 0.02
        // s steps, y rises 0.08 a step; the third would reach 0.24, so it stops at 0.2 and the
        // speed becomes -2.8.
        if (y - rest.y < -mMaxAmplitude)
        {
            speed = -speed * mReboundRate;
            y = rest.y - mMaxAmplitude;
        }
        else if (y - rest.y > mMaxAmplitude)
        {
            speed = -speed * mReboundRate;
            y = rest.y + mMaxAmplitude;
        }
        transform.position = new Vector3(p.x, y, p.z);
    }
}
