/*
 * Drives a gunman's fight as a table of states: initFunDic registers, for each state, an action
 * run on entry and one run on each update. Entry actions set what the updates then read, such as
 * mMoveStartPos, mTargetPos, the start and target yaw, mCanBeHit and the focus circle, and the
 * updates compare mTime with the limits in mEnemyData or wait for a clip to end. Requests for
 * ATTACK, WAIT, DAMAGE and DYING pass through redirect, so one request leads to different states
 * for each kind of gunman. Firing picks the landing point first, and the later hit moment cracks
 * the screen at that same point and hurts the player.
 */
using Game.Tutorial;

namespace Game.Battle;

// The gunman's states, his turning, moving, aiming, firing and falling.
public partial class Enemy
{
    /// <summary>
    /// The key under which focusCircleLogic hands the circle's transform to the guide.
    /// </summary>
    public const string GuideClickEnemy = "FPSClickEnemy";

    public override void initFunDic()
    {
        // The table is filled once; a later call finds it there and keeps the registered states.
        if (mUpdateFunDic != null) return;
        addState(MOVE, () => { playAnim("Run_FPS"); transform.LookAt(mTargetPos); }, updateMOVE);
        addState(FREE, startFREE, updateFREE);
        addState(WAIT, () => { startAngle(); startFocusCircle(); playAnim("StandUpWait_FPS"); }, () =>
        {
            if (judgeEnd()) return;
            focusCircleLogic(mEnemyData!.mAttackDisSec);
            // ATTACK is reached as itself only by a plain gunman. For the others, redirect turns
            // this request into STAND_UP, TURN_OUT or ATTACK_WAIT_ON_PLANE.
            if (refreshAngle(mEnemyData.mAttackDisSec)) changeState(ATTACK);
        });
        addState(ATTACK, () => { closeFocusCircle(); createFireLight(); playAnim("Attack_FPS"); }, () =>
        {
            // The clip's end is tested before the hit moment, so mAttackEffSec has to fall before
            // the end of the clip for the shot to hurt.
            if (clipEnded("Attack_FPS")) { changeState(WAIT); return; }
            if (!judgeEnd()) damageInstant(mEnemyData!.mAttackEffSec);
        });
        // Entered through a WAIT request, for example after DAMAGE. There is no judgeEnd here, so
        // he still gets back to cover when the fight is over, and he can be hit until
        // SQUAT_DOWN_WAIT begins.
        addState(SQUAT_DOWN, () =>
        {
            mMoveStartPos = transform.position;
            mTargetPos = standOrBorn();
            playAnim("SquatDown_FPS");
        }, () =>
        {
            doMove(mEnemyData!.mSquatDownSpeed);
            if (clipEnded("SquatDown_FPS")) changeState(SQUAT_DOWN_WAIT);
        });
        addState(SQUAT_DOWN_WAIT, () => { mCanBeHit = false; playAnim("SquatDownWait_FPS"); }, () =>
        {
            // For a gunman with a stand-attack place this request becomes STAND_UP, which closes
            // the loop of squatting, standing and firing.
            if (!judgeEnd() && mTime >= mEnemyData!.mAttackDisSec) changeState(ATTACK);
        });
        addState(STAND_UP, () =>
        {
            startAngle();
            mMoveStartPos = transform.position;
            mTargetPos = mBornData?.mStandAttackPos is { } p ? EnemyBornData.toVector(p) : transform.position;
            mCanBeHit = true;
            playAnim("StandUp_FPS");
        }, () =>
        {
            if (judgeEnd()) return;
            doMove(mEnemyData!.mSquatDownSpeed);
            // The result is ignored because the clip's end decides when to go on; the call only
            // turns him, and puts him exactly on the target yaw from 1 second on.
            refreshAngle(1f);
            if (clipEnded("StandUp_FPS")) changeState(STAND_UP_WAIT);
        });
        addState(STAND_UP_WAIT, () => { startFocusCircle(); playAnim("StandUpWait_FPS"); }, () =>
        {
            if (judgeEnd()) return;
            focusCircleLogic(mEnemyData!.mStandUpWaitToAttackSec);
            if (mTime >= mEnemyData.mStandUpWaitToAttackSec) changeState(STAND_ATTACK);
        });
        addState(STAND_ATTACK, () => { closeFocusCircle(); createFireLight(); playAnim("AttackStand_FPS"); }, () =>
        {
            if (judgeEnd()) return;
            // The roll decides whether he stays up: with a rate of 0.3, about three shots in ten
            // are followed by another aim in the open, and the rest by a squat.
            if (clipEnded("AttackStand_FPS")) changeState(MyTools.getRandom(0f, 1f) < mEnemyData!.mNextAttackRate ? STAND_UP_WAIT : SQUAT_DOWN);
            else damageInstant(mEnemyData!.mStandUpAttackEffSec);
        });
        addState(TURN_OUT, () =>
        {
            mMoveStartPos = transform.position;
            mTargetPos = attackPos();
            mCanBeHit = true;
            mTurnAnimName = isTurnLeft() ? "TurnOutL_FPS" : "TurnOutR_FPS";
            playAnim(mTurnAnimName);
        }, () =>
        {
            // The clip plays on the spot until mTurnStartMoveSec. After that both the step and the
            // clip must be finished before he aims, whichever takes longer.
            if (mTime < mEnemyData!.mTurnStartMoveSec) return;
            var arrived = doMove(mRunSpeed);
            if (arrived && !judgeEnd() && clipEnded(mTurnAnimName)) changeState(TURN_OUT_WAIT);
        });
        addState(TURN_OUT_WAIT, () => { startFocusCircle(); playAnim("TurnOutWait_FPS"); }, () =>
        {
            focusCircleLogic(mEnemyData!.mAttackDisSec);
            if (mTime >= mEnemyData.mAttackDisSec) changeState(TURN_ATTACK);
        });
        addState(TURN_ATTACK, () =>
        {
            closeFocusCircle();
            createFireLight();
            mMoveStartPos = transform.position;
            // He is aimed at his firing place again, but this state's update never calls doMove,
            // so he fires from where he stands.
            mTargetPos = attackPos();
            playAnim("TurnAttack_FPS");
        }, () =>
        {
            damageInstant(mEnemyData!.mAttackEffSec);
            if (clipEnded("TurnAttack_FPS") && !judgeEnd())
                changeState(MyTools.getRandom(0f, 1f) < mEnemyData.mNextAttackRate ? TURN_OUT_WAIT : TURN_BACK);
        });
        addState(TURN_BACK, () =>
        {
            mMoveStartPos = transform.position;
            // The target must be set before the clip is chosen, since isBackFromLeft compares it
            // with his present place.
            mTargetPos = standOrBorn();
            mTurnAnimName = isBackFromLeft() ? "TurnBackL_FPS" : "TurnBackR_FPS";
            playAnim(mTurnAnimName);
        }, () =>
        {
            if (judgeEnd() || mTime < mEnemyData!.mTurnStartMoveSec) return;
            if (doMove(mRunSpeed) && clipEnded(mTurnAnimName)) changeState(TURN_WAIT);
        });
        addState(TURN_WAIT, () =>
        {
            mCanBeHit = false;
            mTurnAnimName = isTurnLeft() ? "TurnWaitL_FPS" : "TurnWaitR_FPS";
            playAnim(mTurnAnimName);
        }, () =>
        {
            if (!judgeEnd() && mTime >= mEnemyData!.mAttackDisSec) changeState(TURN_OUT);
        });
        // With no update he stays here, out of reach of hits, until a change is asked for from
        // elsewhere; Enemy.init also leaves this state as it is.
        addState(SQUAT_DOWN_FIRST_WAIT_ON_PLANE, () => { mCanBeHit = false; playAnim("SquatDownWait_FPS"); }, null);
        addState(SQUAT_DOWN_WAIT_ON_PLANE, () => { mCanBeHit = true; playAnim("SquatDownWait_FPS"); }, () =>
        {
            lookAtPlayerYaw();
            if (mTime >= mEnemyData!.mAttackDisSec) changeState(ATTACK_WAIT_ON_PLANE);
        });
        addState(ATTACK_WAIT_ON_PLANE, () => { mCanBeHit = true; startFocusCircle(); playAnim("SquatDownWait_FPS"); }, () =>
        {
            if (judgeEnd()) return;
            focusCircleLogic(mEnemyData!.mStandUpWaitToAttackSec);
            if (mTime >= mEnemyData.mStandUpWaitToAttackSec) changeState(ATTACK_ON_PLANE);
        });
        addState(ATTACK_ON_PLANE, () => { mCanBeHit = true; closeFocusCircle(); playAnim("AttackOnPlane_FPS"); }, () =>
        {
            if (clipEnded("AttackOnPlane_FPS")) { changeState(SQUAT_DOWN_WAIT_ON_PLANE); return; }
            if (judgeEnd()) return;
            // On the helicopter the shot goes off part way into the clip, not on entry. It must
            // come before mAttackEffSec, because the crack uses the landing point that
            // createFireLight picks.
            if (crossed(mFireLightEffSec)) createFireLight();
            else damageInstant(mEnemyData!.mAttackEffSec);
        });
        addState(DAMAGE_ON_PLANE, () => { closeFocusCircle(); playAnim("DamageOnPlane_FPS"); }, () =>
        {
            if (clipEnded("DamageOnPlane_FPS")) changeState(SQUAT_DOWN_WAIT_ON_PLANE);
        });
        addState(DAMAGE, () => { closeFocusCircle(); playAnim("Damage_FPS"); }, () =>
        {
            if (clipEnded("Damage_FPS")) changeState(WAIT);
        });
        // The kill counts on entry, when he starts to fall, while doSleep takes him out of his
        // group only after the clip has ended.
        addState(DYING, () => { closeFocusCircle(); countKill(); playAnim("Dying_FPS"); }, () =>
        {
            if (clipEnded("Dying_FPS")) doSleep();
        });
        addState(DYING_FALL, () =>
        {
            closeFocusCircle();
            countKill();
            // Moved under the enemy manager with his world position kept, so that his former
            // parent's movement no longer carries him during the fall.
            if (BattleMgr.Ins?.mEnemyMgr is { } mgr) transform.SetParent(mgr.transform, true);
            playAnim("Dying_FPS");
        }, updateDYING_FALL);
        addMotoStates();
    }

    /// <summary>The rider's states; a plain gunman has none.</summary>
    protected virtual void addMotoStates() { }

    private static void countKill() => BattleMgr.Ins?.mEnemyMgr?.addKillNum();

    /// <summary>
    /// A plain gunman stands in the open and can be hit at once. The other kinds start covered and
    /// can't be hit until a later state sets mCanBeHit.
    /// </summary>
    private void startFREE()
    {
        startAngle();
        if (isSimpleEnemy())
        {
            startFocusCircle();
            playAnim("StandUpWait_FPS");
        }
        else if (isTurnOutEnemy)
        {
            mCanBeHit = false;
            playAnim(isTurnLeft() ? "TurnWaitL_FPS" : "TurnWaitR_FPS");
        }
        else
        {
            mCanBeHit = false;
            playAnim("SquatDownWait_FPS");
        }
    }

    private void updateFREE()
    {
        if (BattleMgr.Ins == null || judgeEnd()) return;
        // Enemy.init may have parked him far away until his animator shows the right pose; this
        // brings him back before he aims.
        judgeWrongAnimAndPos();
        focusCircleLogic(mEnemyData!.mStartSec);
        if (refreshAngle(mEnemyData.mStartSec)) changeState(ATTACK);
    }

    private void updateMOVE()
    {
        // Must come before the distance test: while he is parked, the distance to his target would
        // be measured from the far parking place.
        judgeWrongAnimAndPos();
        var step = mRunSpeed * getDeltaTime();
        // A step that would reach or pass the target lands on it instead. With 0.08 left and a
        // step of 0.1 he is put in place and starts WAIT.
        if (step >= Vector3.Distance(transform.position, mTargetPos))
        {
            transform.position = mTargetPos;
            changeState(WAIT);
            return;
        }
        MyTools.moveForward(transform, mRunSpeed, getDeltaTime());
    }

    private void updateDYING_FALL()
    {
        // He hangs for the first half second, but mTime already counts. With the fallback values
        // his vertical speed at 0.5 is 3 - 0.5 * 9.8 = -1.9, so he drops straight away.
        if (mTime <= 0.5f) return;
        var mgr = BattleMgr.Ins?.mEnemyMgr;
        var dt = getDeltaTime();
        var p = transform.position;
        var y = p.y + dt * ((mgr?.mDyingFallFirstYSpeed ?? 3f) - mTime * (mgr?.mGravity ?? 9.8f));
        // A step below height 0 is not taken: he lies at his last height until 3 seconds have
        // passed, then sleeps.
        if (y < 0)
        {
            if (mTime > 3f) doSleep();
            return;
        }
        transform.position = new Vector3(p.x, y, p.z - dt * (mgr?.mDyingFallZSpeed ?? 1f));
    }

    private Vector3 standOrBorn() => mBornData?.mStandPos is { } p ? EnemyBornData.toVector(p) : mBornData?.mBornPosition ?? transform.position;
    private Vector3 attackPos() => mBornData?.mAttackPos is { } p ? EnemyBornData.toVector(p) : transform.position;

    /// <summary>Left clips when he stands left of (or at) his firing place.</summary>
    public bool isTurnLeft() => transform.position.x <= attackPos().x;
    /// <summary>
    /// Reads mTargetPos, unlike isTurnLeft, which reads the firing place. With cover at x 2 and the
    /// firing place at x 5, both choose the left clips.
    /// </summary>
    public bool isBackFromLeft() => mTargetPos.x < transform.position.x;

    private static Transform? PlayerTransform => BattleMgr.Ins?.mPlayerMgr?.transform;

    // ---- turning ----

    /// <summary>Notes the yaw he has now and the yaw that faces the player.</summary>
    public void startAngle()
    {
        mStartAngleY = transform.localEulerAngles.y;
        // LookAt is used only to work out the yaw, so the real rotation is put back afterwards.
        // Without a player the target yaw equals the present one and he doesn't turn.
        var saved = transform.localEulerAngles;
        if (PlayerTransform is { } player) transform.LookAt(player.position);
        mTargetAngleY = transform.localEulerAngles.y;
        transform.localEulerAngles = saved;
    }

    /// <summary>Turns toward the player within <see cref="mTurnSec"/>; reports done once the state's time reaches the limit.</summary>
    public bool refreshAngle(float limit)
    {
        var e = transform.localEulerAngles;
        if (mTime >= limit)
        {
            transform.localEulerAngles = new Vector3(e.x, mTargetAngleY, e.z);
            return true;
        }
        if (MyTools.floatEquals(e.y, mTargetAngleY)) return false;
        float yaw;
        if (mTurnSec > 0 && mTime < mTurnSec)
        {
            var d = mTargetAngleY - mStartAngleY;
            // Takes the short way round: from 350 to 10 the difference is -340, which becomes 20,
            // so halfway through mTurnSec the yaw is 360 and not 180.
            if (d > 180) d -= 360;
            else if (d < -180) d += 360;
            yaw = mStartAngleY + mTime * d / mTurnSec;
        }
        else yaw = mTargetAngleY;
        transform.localEulerAngles = new Vector3(e.x, yaw, e.z);
        return false;
    }

    private void lookAtPlayerYaw()
    {
        if (PlayerTransform is { } player) transform.LookAt(player.position);
    }

    /// <summary>A straight step toward <see cref="mTargetPos"/>; true when he is there.</summary>
    public bool doMove(float speed)
    {
        var step = getDeltaTime() * speed;
        if (step >= Vector3.Distance(transform.position, mTargetPos))
        {
            transform.position = mTargetPos;
            return true;
        }
        // The direction runs from mMoveStartPos, not from his present place, so a state that calls
        // this must set both points on entry or he leaves the line and may miss the target.
        var dir = mTargetPos - mMoveStartPos;
        if (dir.sqrMagnitude > 0) transform.position += dir.normalized * step;
        return false;
    }

    // ---- the focus circle ----

    public void startFocusCircle()
    {
        // After the fight's end the circle must not appear again. Size, colour and angle are reset
        // because the same circle serves every aim.
        if (judgeEnd() || mFocusCircle == null) return;
        var t = mFocusCircle.transform;
        mFocusCircle.gameObject.SetActive(true);
        mFocusCircle.color = mFocusCircleStartColor;
        t.localScale = new Vector3(mFocusCircleMaxScale, mFocusCircleMaxScale, t.localScale.z);
        var e = t.localEulerAngles;
        t.localEulerAngles = new Vector3(e.x, 0, e.z);
    }

    public void closeFocusCircle()
    {
        if (mFocusCircle != null) mFocusCircle.gameObject.SetActive(false);
    }

    /// <summary>
    /// The circle shrinks over <see cref="mFocusCircleScaleSec"/>; then, until <paramref name="limitSec"/>,
    /// its rising colour channels rise in the first half and its falling ones fall in the second, while it spins.
    /// </summary>
    public void focusCircleLogic(float limitSec)
    {
        if (mFocusCircle == null || !mFocusCircle.gameObject.activeSelf || judgeEnd()) return;
        var t = mTime;
        var s = mFocusCircleScaleSec;
        var circle = mFocusCircle.transform;
        var e = circle.localEulerAngles;
        float scale;
        // With the default sizes and 0.8 seconds, at 0.4 the scale is 0.9 + 0.4 * 1.3 / 0.8 =
        // 1.55. A shrink time of 0 skips this branch and its division.
        if (t < s)
            scale = mFocusCircleMinScale + (s - t) * (mFocusCircleMaxScale - mFocusCircleMinScale) / s;
        else
        {
            scale = mFocusCircleMinScale;
            GuideModel.Instance.ResetTf(GuideClickEnemy, circle);
            Global.Inst?.GameEvent.DispatchEvent(EGameEvent.GuidePlayFps);
            var d = new Color(mFocusCircleEndColor.r - mFocusCircleStartColor.r, mFocusCircleEndColor.g - mFocusCircleStartColor.g,
                mFocusCircleEndColor.b - mFocusCircleStartColor.b, mFocusCircleEndColor.a - mFocusCircleStartColor.a);
            var p = getPositiveColor(d, true);
            var n = getPositiveColor(d, false);
            // Half of the time left after the shrink. With a limit of 2 and a shrink of 0.8 it is
            // 0.6; by default no channel rises, so the colour holds for 0.6 seconds and then green
            // and blue fall. A limit no longer than the shrink gives the end colour at once.
            var h = (limitSec - s) / 2;
            var u = t - s;
            if (u < h) mFocusCircle.color = Add(mFocusCircleStartColor, p, h > 0 ? u / h : 1);
            else
            {
                var c = Add(mFocusCircleStartColor, p, 1);
                // Alpha is left out here because both p and n carry the whole alpha difference,
                // and the line above has already added it.
                mFocusCircle.color = Add(c, n, h > 0 ? (u - h) / h : 1, false);
                e.z += mFocusCircleAngleSpeed * getDeltaTime();
            }
        }
        circle.localEulerAngles = new Vector3(e.x, 0, e.z);
        circle.localScale = new Vector3(scale, scale, circle.localScale.z);
    }

    private static Color Add(Color a, Color d, float k, bool withAlpha = true) =>
        new(a.r + d.r * k, a.g + d.g * k, a.b + d.b * k, withAlpha ? a.a + d.a * k : a.a);

    /// <summary>The colour with red, green and blue kept where they have the asked sign and 0 elsewhere; alpha kept.</summary>
    public static Color getPositiveColor(Color c, bool positive)
    {
        float Keep(float v) => positive ? (v > 0 ? v : 0) : (v < 0 ? v : 0);
        return new Color(Keep(c.r), Keep(c.g), Keep(c.b), c.a);
    }

    // ---- firing and hitting ----

    /// <summary>A shot: a muzzle flash, the sound and a bullet toward a point near the player.</summary>
    public void createFireLight()
    {
        if (mGunNode == null) return;
        var mgr = BattleMgr.Ins;
        // Picks the landing point before the bullet is made, so that the bullet flies to the same
        // point where createBroken later shows the crack.
        refreshBrokenPos();
        var muzzle = mGunNode.Find("EffectNode") ?? mGunNode;
        var flash = MyTools.LoadBattlePrefab(mFirePrefabName, mgr?.mLightLayer);
        if (flash != null)
        {
            flash.transform.position = muzzle.position;
            flash.GetComponent<HitLight>()?.init();
        }
        AudioBridge.PlayClip(EScene.OtherSence, EAudioClipName.Eff_shouqiang);
        var bullet = MyTools.LoadBattlePrefab(mBulletPrefabName, mgr?.mLightLayer);
        if (bullet == null) return;
        bullet.transform.position = muzzle.position;
        var b = bullet.GetComponent<BulletE>();
        if (b == null) return;
        // Position and target must both be set before init, which stores the launch point and
        // turns the bullet toward its target.
        b.setTarPos(mShotPos);
        b.init();
    }

    private void refreshBrokenPos()
    {
        var p = PlayerTransform?.position ?? Vector3.zero;
        // The point is scattered around the player: at x 10 it lies between 9 and 10.5, always
        // raised, and at the player's depth.
        mShotPos = new Vector3(p.x + MyTools.getRandom(-1f, 0.5f), p.y + MyTools.getRandom(1, 5), p.z);
        var cam = BattleMgr.Ins?.mCamera;
        // The screen point is fixed when the shot is fired, so a camera move before the hit
        // doesn't shift the crack.
        mBrokenScreenPos = cam != null ? cam.WorldToScreenPoint(mShotPos) : Vector3.zero;
    }

    /// <summary>The hit moment of a shot, when its time is crossed this frame: a crack on the screen and the player's loss.</summary>
    protected void damageInstant(float t)
    {
        if (crossed(t)) createBroken();
    }

    /// <summary>Cracks the screen where the shot lands and hurts the player; a killing hit sends him down.</summary>
    public void createBroken()
    {
        BattleView.instance?.ShowCrack(mBrokenPrefabName, mBrokenScreenPos);
        var player = BattleMgr.Ins?.mPlayerMgr;
        if (player == null || mEnemyData == null) return;
        if (player.doDamage(mEnemyData.mAttack) == 1) player.changeState(PlayerMgr.DYING, false, false);
    }
}
