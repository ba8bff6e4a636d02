/*
 * Drives the motorbike gunman as a chain of states registered in addMotoStates: MOTO_MOVE rides to
 * mTargetPos, then the start, wait and attack states of one side run, and MOTO_MOVE_AFTER ends in
 * doSleep. Hits and deaths arrive as the general DAMAGE and DYING requests, which redirect turns
 * into the motorbike state that fits the current phase. Rider and bike have separate animators, so
 * the states start their clips in pairs. The root's yaw, set on entering MOTO_MOVE, steers both
 * the movement and the later choice of side.
 */
namespace Game.Battle;

/// <summary>
/// A gunman on a motorbike: he rides in from one side, slows into a shooting run past the player, fires
/// once from the side he passes on and rides off (giving his creation back). Shot, he falls and the bike
/// rolls on without him.
/// </summary>
public class MotoEnemy : Enemy
{
    /// <summary>Seconds he rides on after his pass before he is gone.</summary>
    public const float RideOffSec = 3.8f;
    /// <summary>Seconds the riderless bike rolls on.</summary>
    public const float DyingSec = 2f;

    public Transform? mGunNodeL;
    public Transform? mMotor;
    private Animator? mMotorAnimator;

    /// <summary>
    /// Each reference is looked up only while it is null, so values already assigned are kept. The
    /// rider is the first child (or the root when there are no children), while the bike is
    /// searched for under the root.
    /// </summary>
    public override void initAnimatorAndCircle()
    {
        var model = transform.childCount > 0 ? transform.GetChild(0) : transform;
        if (mAnimator == null) mAnimator = model.GetComponent<Animator>();
        if (mFocusCircle == null) mFocusCircle = model.Find("FocusCircle")?.GetComponent<SpriteRenderer>();
        if (mMotor == null) mMotor = transform.Find("Motor");
        if (mMotorAnimator == null && mMotor != null) mMotorAnimator = mMotor.GetComponent<Animator>();
    }

    public override void playAnim(string clip)
    {
        mCurAnimName = clip;
        if (mAnimator != null) MyTools.playAnim(mAnimator, clip, 0, 0, 0);
    }

    /// <summary>The bike's clip of a state.</summary>
    private void playMotor(string clip)
    {
        // Unlike playAnim this leaves mCurAnimName alone; the clipEnded checks below all name the
        // rider's clips.
        if (mMotorAnimator != null) MyTools.playAnim(mMotorAnimator, clip, 0, 0, 0);
    }

    protected override int redirect(int state)
    {
        // A hit during the attack run leads through MOTO_DAMAGE_AFTER to MOTO_MOVE_AFTER, so a
        // rider hit in MOTO_ATTACK_WAIT_L loses his shot. In states not listed, such as the dying
        // ones, the hit changes nothing.
        if (state == DAMAGE && isMotorGroup)
            return mState switch
            {
                MOTO_MOVE => MOTO_DAMAGE,
                MOTO_MOVE_AFTER or MOTO_ATTACK_START_L or MOTO_ATTACK_WAIT_L or MOTO_ATTACK_L
                    or MOTO_ATTACK_START_R or MOTO_ATTACK_WAIT_R or MOTO_ATTACK_R => MOTO_DAMAGE_AFTER,
                _ => NoChange,
            };
        // "and" binds tighter than "or" here: the attack range is one test, the two single states
        // are others. The range relies on the six attack constants being numbered without foreign
        // states between them.
        if (state == DYING && !mDeadFall && isMotorGroup)
            return mState is >= MOTO_ATTACK_START_L and <= MOTO_ATTACK_R or MOTO_DAMAGE_AFTER or MOTO_DYING_AFTER ? MOTO_DYING_AFTER : MOTO_DYING;
        return base.redirect(state);
    }

    /// <summary>Whether he rides toward +x (he came from the left): the left attack states.</summary>
    private bool ridesLeftSide => MyTools.floatEquals(transform.localEulerAngles.y, 90);

    private void ride(float speed) => MyTools.moveForward(transform, speed, getDeltaTime());

    private void showClips(string rider, string bike)
    {
        playAnim(rider);
        playMotor(bike);
    }

    protected override void addMotoStates()
    {
        addState(MOTO_MOVE, () =>
        {
            // The dying states move the bike away from the root, so a reused rider needs it put
            // back under him.
            if (mMotor != null) mMotor.localPosition = Vector3.zero;
            // The sign of the local x picks the side, with exactly 0 counting as left. Yaw 270
            // faces -x and 90 faces +x, and ridesLeftSide later reads that yaw back.
            var fromRight = transform.localPosition.x > 0;
            transform.localEulerAngles = new Vector3(0, fromRight ? 270 : 90, 0);
            if (mGunNodeL != null) mGunNodeL.gameObject.SetActive(fromRight == false);
            if (mGunNodeR != null) mGunNodeR.gameObject.SetActive(fromRight);
            mGunNode = fromRight ? mGunNodeR : mGunNodeL;
            faceRide(fromRight);
            showClips("MotorRun_FPS", "MRun_FPS");
        }, () =>
        {
            judgeWrongAnimAndPos();
            // The distance is taken before riding. With speed 6 and a frame of 0.05 s the step is
            // 0.3, so at 0.2 from the target he is set exactly on it and the attack starts instead
            // of overshooting.
            var d = Vector3.Distance(transform.position, mTargetPos);
            ride(mRunSpeed);
            if (mRunSpeed * getDeltaTime() >= d)
            {
                transform.position = mTargetPos;
                changeState(ridesLeftSide ? MOTO_ATTACK_START_L : MOTO_ATTACK_START_R);
            }
        });
        // The loop variables are new in each pass, so the callbacks registered for one side keep
        // that side's states and clip names.
        foreach (var (start, wait, attack, side) in new[] { (MOTO_ATTACK_START_L, MOTO_ATTACK_WAIT_L, MOTO_ATTACK_L, "L"), (MOTO_ATTACK_START_R, MOTO_ATTACK_WAIT_R, MOTO_ATTACK_R, "R") })
        {
            var startClip = "MotorAttackStart" + side + "_FPS";
            var attackClip = "MotorAttack" + side + "_FPS";
            addState(start, () => showClips(startClip, "MAttackStart_FPS"), () =>
            {
                ride(1.5f * mRunSpeed);
                if (clipEnded(startClip)) changeState(wait);
            });
            addState(wait, () => { startFocusCircle(); showClips("MotorAttackWait" + side + "_FPS", "MAttackWait_FPS"); }, () =>
            {
                ride(1.5f * mRunSpeed);
                focusCircleLogic(mEnemyData!.mStartSec);
                // The same mStartSec drives the focus circle and the change to the attack, which
                // keeps the warning and the shot in step.
                if (crossed(mEnemyData.mStartSec)) changeState(attack);
            });
            var left = side == "L";
            addState(attack, () => { closeFocusCircle(); createFireLight(); showClips(attackClip, "MAttack_FPS"); }, () =>
            {
                // Once the fight is over the left-hand rider stops where he is, the right-hand one rides on.
                if (left && judgeEnd()) return;
                ride(1.5f * mRunSpeed);
                if (!left && judgeEnd()) return;
                if (clipEnded(attackClip)) changeState(MOTO_MOVE_AFTER);
                else damageInstant(mEnemyData!.mAttackEffSec);
            });
        }
        addState(MOTO_MOVE_AFTER, () => showClips("MotorRunAfter_FPS", "MRunAfter_FPS"), () =>
        {
            ride(1.5f * mRunSpeed);
            if (mTime < RideOffSec) return;
            doSleep();
            // Gives back one creation so that canAddEnemy can pass again: with a maximum of 10 and
            // 10 created, the count drops to 9 and one more gunman may come. The dying states skip
            // this, because they count a kill instead.
            BattleMgr.Ins?.mEnemyMgr?.decreateCreateEnemyNum();
        });
        addState(MOTO_DAMAGE, () => showClips("MotorDamage_FPS", "MDamage_FPS"), () =>
        {
            var d = Vector3.Distance(transform.position, mTargetPos);
            // Checked before riding, so a rider hit close to the target still starts his attack
            // there, even with the damage clip unfinished.
            if (mRunSpeed * getDeltaTime() >= d)
            {
                transform.position = mTargetPos;
                changeState(ridesLeftSide ? MOTO_ATTACK_START_L : MOTO_ATTACK_START_R);
                return;
            }
            ride(mRunSpeed);
            if (clipEnded("MotorDamage_FPS")) changeState(MOTO_MOVE);
        });
        addState(MOTO_DAMAGE_AFTER, () => showClips("MotorDamageAfter_FPS", "MDamageAfter"), () =>
        {
            ride(mRunSpeed);
            if (clipEnded("MotorDamageAfter_FPS")) changeState(MOTO_MOVE_AFTER);
        });
        addState(MOTO_DYING, () => startDying("MotorDying_FPS", "MDying_FPS"), updateDying);
        addState(MOTO_DYING_AFTER, () => startDying("MotorDyingAfter_FPS", "MDyingAfter_FPS"), updateDying);
    }

    private void startDying(string rider, string bike)
    {
        closeFocusCircle();
        // Counted on entering the state rather than in updateDying, which runs repeatedly; this
        // call can also win the battle.
        BattleMgr.Ins?.mEnemyMgr?.addKillNum();
        showClips(rider, bike);
    }

    private void updateDying()
    {
        // The riderless bike rolls on the way it was going.
        if (mMotor != null) mMotor.position += transform.forward * (1.5f * mRunSpeed * getDeltaTime());
        // Only the bike has moved by now, the root staying where he was shot: at mRunSpeed 4 it
        // rolls at 6 units a second, about 12 units in DyingSec.
        if (mTime > DyingSec) doSleep();
    }

    /// <summary>The pictures face the way he rides (they are drawn riding right).</summary>
    private void faceRide(bool fromRight)
    {
        var facing = fromRight ? "left" : "right";
        if (mAnimator != null) mAnimator.facing = facing;
        if (mMotorAnimator != null) mMotorAnimator.facing = facing;
    }
}
