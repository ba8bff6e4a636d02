/*
 * Awake remembers the state playing on layer 0, OnEnable freezes it at its start, and Update
 * counts up to the delay and then replays it at normal speed.
 */
namespace Game.Battle;

/// <summary>Each time its object is shown, holds the animation on its first frame for <see cref="DelaySeconds"/>, then plays it.</summary>
public class AnimtorDelayHandler : MonoBehaviour
{
    public float m_counter;
    public float DelaySeconds = 0.5f;
    public Animator? mDelayedAnimator;
    public int mStateHash;

    protected override void Awake()
    {
        base.Awake();
        mDelayedAnimator = GetComponent<Animator>();
        if (mDelayedAnimator != null) mStateHash = mDelayedAnimator.GetCurrentAnimatorStateInfo(0).shortNameHash;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (mDelayedAnimator == null || !mDelayedAnimator.enabled) return;
        mDelayedAnimator.speed = 0;
        // Rewinds to time 0 of the remembered state; with speed 0 it stays there.
        mDelayedAnimator.Play(mStateHash, 0, 0);
        m_counter = 0;
    }

    protected override void Update()
    {
        if (mDelayedAnimator == null) return;
        m_counter += Time.deltaTime;
        // With a delay of 0.5 and frames of 0.2 seconds, the third frame (0.6) starts the
        // animation.
        if (m_counter < DelaySeconds) return;
        mDelayedAnimator.speed = 1;
        mDelayedAnimator.Play(mStateHash, 0, 0);
        // Stops further Update calls, which would otherwise restart the clip every frame.
        enabled = false;
    }
}
