/*
 * Runs one fighter as a state machine. createFSM ties each state name to its handlers, and the
 * handlers choose the next state with changeState. The usual round is GO_AND_SEARCH, GO_TO_TARGET,
 * ATTACK, ATTACK_END_WAIT and WAIT, with judgeAttackOrSearch as the shared fork between striking
 * and moving on. The states for damage, flight, dying and cheering are registered here but entered
 * from outside this class. Handlers share the target held by mAssociateMgr and the latest
 * animation event in mAnimEvent.
 */
namespace Game.Battle;

/// <summary>
/// The complete melee fighter: waits, runs forward searching, approaches its target around others,
/// attacks with the hits landing on the attack animation's events, flinches, flies and gets up, falls
/// and cheers.
/// </summary>
public class WarEnemy01 : BattleActor
{
    /// <summary>
    /// State names: the keys createFSM registers and changeState takes, so a new state needs both a
    /// name here and an addState call.
    /// </summary>
    public const string NULL = "NULL";
    public const string WAIT = "WAIT";
    public const string COLLIDE_BLOCK_WAIT = "COLLIDE_BLOCK_WAIT";
    public const string GO_AND_SEARCH = "GO_AND_SEARCH";
    public const string GO_TO_TARGET = "GO_TO_TARGET";
    public const string ATTACK = "ATTACK";
    public const string ATTACK_END_WAIT = "ATTACK_END_WAIT";
    public const string GET_UP = "GET_UP";
    public const string WIN = "WIN";

    /// <summary>
    /// Values that mAnimEvent is compared with. This class acts on AttackHit, Rebound and Stop; the
    /// subclasses read AttackEnd and GunDamage.
    /// </summary>
    public const string AttackStart = "AttackStart";
    public const string AttackEnd = "AttackEnd";
    public const string AttackHit = "AttackHit";
    public const string Rebound = "Rebound";
    public const string Stop = "Stop";
    public const string GunDamage = "Damage";

    /// <summary>The longest ray that looks for fighters standing between a fighter and its target.</summary>
    public const float SightRay = 50f;
    /// <summary>A provoking target at least this far along x is approached rather than attacked.</summary>
    public const float ProvokeReachX = 3f;
    /// <summary>
    /// Seconds of unbroken collision on the way to a target before the fighter stops pushing. One
    /// update without a collision sets the count back to 0.
    /// </summary>
    public const float BlockedSecToWait = 1f;
    /// <summary>
    /// Speed at the start of a flight. It falls by 1 for each second flown, so after half a second
    /// it is 2.5.
    /// </summary>
    public const float HitFlyStartSpeed = 3f;

    public static readonly string[] DyingAnims = { "Dying", "Dying02", "Dying03" };

    public GameObject? mCircle;
    public string mIdleAnim = "Idle";
    public string mRunAnim = "Run";
    public string[] mAttackAnim = { "Attack01" };
    public string mCurAttackAnim = "";
    /// <summary>
    /// Default tuning from here on; WarTemplates.Fighter replaces much of it on its templates, for
    /// example 0.2 for this wait and 3.2 for the run speed.
    /// </summary>
    public float mWaitSec = 0.3f;
    public float mMaxRunSpeed = 3f;
    public float mSearchEnemyRadius = 6f;
    public float mAttackRadius = 1.3f;
    public List<string> mSearchLayerStrList = new();
    [NotCloned] public GameObject? mWeapon;
    public float mTurnToEnemyAngleSpeed = 540f;
    public float mAttackEndWaitMaxSec = 0.4f;
    public float mCollideBlockWaitSec = 1f;
    [NotCloned] public float mHitFlySpeed;
    [NotCloned] public BaseFilter? mSearchFilter;
    [NotCloned] public List<BattleActor>? mHitList;
    [NotCloned] public float mAttackEndWaitSec;
    [NotCloned] public float mBlockedSec;
    [NotCloned] public List<Vector3>? mPathPos;

    public override void initParams()
    {
        base.initParams();
        PathFindMgr.Ins?.addToList(this);
    }

    public override void createFSM()
    {
        base.createFSM();
        mHitList = new List<BattleActor>();
        // NameToLayer gives -1 for an unknown name, and such names are dropped. The layers must
        // therefore be named first, which WarTemplates.Register does, or the fighter has no layer
        // to search.
        mSearchLayerIDs = mSearchLayerStrList.Select(LayerMask.NameToLayer).Where(l => l >= 0).ToArray();
        // The searches that use this filter read just the first fighter found.
        mSearchFilter = new DisFilter(BaseFilter.FILTER.MIN_DIS, 1);
        // Has no update and no end, so a fighter stays here until something outside this class
        // changes its state.
        addState(NULL, () => { refreshWeapon(); playIdle(); }, null);
        // The duration is handed over once, here; changing mWaitSec afterwards does not alter a
        // state machine already made.
        addState(WAIT, startWAIT, null)?.setDuration(mWaitSec, _ => judgeAttackOrSearch(GO_AND_SEARCH));
        // Leads to GO_AND_SEARCH, which forgets the target on entry, so a fighter that was stuck
        // may pick another foe.
        addState(COLLIDE_BLOCK_WAIT, () => Play("Cheer", 0.2f), _ => { if (mStateTime > mCollideBlockWaitSec) changeState(GO_AND_SEARCH); });
        addState(GO_AND_SEARCH, () => { mAssociateMgr?.setTarget(null); Play(mRunAnim, 0.2f); }, updateGO_AND_SEARCH);
        addState(GO_TO_TARGET, () => { mBlockedSec = 0; Play(mRunAnim, 0.2f); }, updateGO_TO_TARGET);
        addState(ATTACK, startATTACK_01, updateATTACK_01);
        addState(ATTACK_END_WAIT, startATTACK_END_WAIT, _ => { if (mStateTime >= mAttackEndWaitSec) judgeAttackOrSearch(WAIT); });
        addState(DamageState, startDAMAGE_01, updateDAMAGE_01)?.setAnimationEnd("Damage", _ => judgeAttackOrSearch(GO_AND_SEARCH));
        addState(HitFlyState, startHIT_FLY, updateHIT_FLY)?.setAnimationEnd("HitFly", _ => changeState(GET_UP));
        // The INVINCIBLE set by startHIT_FLY covers the flight and the rising, and is lifted when
        // the GetUp animation ends.
        addState(GET_UP, () => { mDizzy?.SetActive(false); TiltModel(0); Play("GetUp", 0.3f); }, null)
            ?.setAnimationEnd("GetUp", _ => { mInjureType = INJURE_TYPE.NORMAL; changeState(GO_AND_SEARCH); });
        addState(DyingState, startDYING_01, null)?.setDuration(director?.mDeadSec ?? -1, _ => doSleep());
        addState(WIN, () => Play("Cheer", 0.1f), null);
    }

    public override void changeToFirstState()
    {
        // The dying state's lying time is the director's, read again for every battle.
        if (mFSM?.states.TryGetValue(DyingState, out var dying) == true && dying.mNaturalEnd is EndByTime end)
            end.mDuration = director?.mDeadSec ?? -1;
        // A fighter that fell in the last battle still has its picture at 85 or -85 degrees, so it
        // is stood up before the first state begins.
        TiltModel(0);
        base.changeToFirstState();
    }

    // ---- animation ----

    protected void Play(string anim, float fade)
    {
        var animator = mAnimCtrl?.getAnimator();
        if (animator != null) MyTools.playAnim(animator, anim, fade, 0, 0);
    }

    /// <summary>
    /// The weapon's own idle animation goes before mIdleAnim; a null or empty name falls back to
    /// the fighter's.
    /// </summary>
    public void playIdle() => Play(!string.IsNullOrEmpty(mWeaponData?.idleAnim) ? mWeaponData!.idleAnim : mIdleAnim, 0.2f);

    /// <summary>
    /// Polled by the attack updates as their last step, because endATTACK_01 changes the state.
    /// Returns true on the update that ends the attack.
    /// </summary>
    public bool judgeAttackEnd()
    {
        if (mAnimCtrl == null || !mAnimCtrl.isEnd(mCurAttackAnim)) return false;
        endATTACK_01();
        return true;
    }

    /// <summary>Lays the picture over (a fall or a flight) or stands it up again.</summary>
    protected void TiltModel(float degrees)
    {
        if (mRole == null) return;
        var e = mRole.transform.localEulerAngles;
        // Sets the z angle rather than adding to it: 35 in flight followed by 85 in death gives
        // 85.
        mRole.transform.localEulerAngles = new Vector3(e.x, e.y, degrees);
    }

    // ---- states ----

    public virtual void startWAIT() => playIdle();

    /// <summary>A foe within attack range becomes the target.</summary>
    protected BattleActor? TargetInRange()
    {
        var found = CollideFun.judgeCircle(this, mSearchLayerIDs, mSearchFilter, mAttackRadius, true);
        if (found == null || found[0] is not BattleActor target) return null;
        // Asking who is in range also retargets: a fighter walking to one foe switches to another
        // that comes within mAttackRadius.
        mAssociateMgr?.setTarget(target);
        return target;
    }

    /// <summary>Attacks a foe in range, else goes to the given state.</summary>
    public virtual void judgeAttackOrSearch() => judgeAttackOrSearch(WAIT);

    /// <summary>
    /// The range test runs before the state changes, so ATTACK starts with its target already set.
    /// </summary>
    protected void judgeAttackOrSearch(string otherwise) => changeState(TargetInRange() != null ? ATTACK : otherwise);

    protected BattleActor? Target => mAssociateMgr?.getTarget() as BattleActor;

    private void updateGO_AND_SEARCH(float dt)
    {
        MoveFun.moveForward(this, mMaxRunSpeed * dt);
        selfCollideReplace();
        // The search radius is wider than the attack radius, 7 against 1.3 on the bare-handed
        // template, so a foe found here is approached first and GO_TO_TARGET decides when to
        // strike.
        var found = CollideFun.judgeCircle(this, mSearchLayerIDs, mSearchFilter, mSearchEnemyRadius, true);
        if (found == null) return;
        mAssociateMgr?.setTarget(found[0]);
        changeState(GO_TO_TARGET);
    }

    private void updateGO_TO_TARGET(float dt)
    {
        var target = Target;
        if (target == null || !target.isLive())
        {
            // A target that died or vanished on the way is dropped by the entry step of
            // GO_AND_SEARCH.
            changeState(GO_AND_SEARCH);
            return;
        }
        var goal = target.transform.position;
        if (!SightClear(target))
        {
            // Asked again on each update while the line is blocked, so the path follows a moving
            // target. Steering uses its second point; with no path, or fewer than two points, the
            // fighter heads straight for the target.
            mPathPos = PathFindMgr.Ins?.getPathAStar(this, goal);
            if (mPathPos != null && mPathPos.Count >= 2) goal = mPathPos[1];
        }
        AngleFun.turnToAngleY(transform, goal, mTurnToEnemyAngleSpeed * dt);
        // Takes the goal's x and z but keeps the fighter's own height, so walking never lifts or
        // sinks it.
        MoveFun.moveToTargetPos(transform, new Vector3(goal.x, transform.position.y, goal.z), mMaxRunSpeed * dt);

        if (selfCollideReplace())
        {
            mBlockedSec += dt;
            if (mBlockedSec > BlockedSecToWait) changeState(COLLIDE_BLOCK_WAIT);
        }
        else mBlockedSec = 0;

        var inRange = TargetInRange();
        if (inRange == null) return;
        var provoke = inRange.mData?.getAdditionProperty(BufProperty.Provoke) ?? 0;
        // A provoking foe must be closer along x, whatever the attack radius. A gun fighter with
        // radius 4.5 keeps walking when the foe is 3.5 away along x and shoots at 2.9.
        if (provoke >= 1 && MathF.Abs(inRange.transform.position.x - transform.position.x) >= ProvokeReachX) return;
        changeState(ATTACK);
    }

    /// <summary>Whether the straight line to the target meets nobody else first.</summary>
    private bool SightClear(BattleActor target)
    {
        var from = transform.position;
        var to = target.transform.position - from;
        // Two fighters on one spot leave no direction to cast along, so the line counts as clear.
        if (to.sqrMagnitude < 1e-8f) return true;
        // The mask holds both sides, so a friend in the way blocks the line as a foe would.
        var hits = Physics.RaycastAll(from, to, SightRay, LayerMask.GetMask(PlayerLayer, EnemyLayer));
        foreach (var hit in hits)
        {
            if (hit.collider.gameObject == gameObject) continue;
            return hit.collider.gameObject == target.gameObject;
        }
        return true;
    }

    public virtual void startATTACK_01()
    {
        // WarEnemy02 strikes only while this list is empty, so a list left from the last swing
        // would make the next one miss.
        mHitList?.Clear();
        // An event left over from an earlier animation would otherwise land a hit on the first
        // update of this attack.
        mAnimEvent = null;
        var anims = AttackAnims();
        // Draws from the first two names at most; with three names, Math.Min(2, 3) leaves the
        // third out.
        mCurAttackAnim = anims.Length == 1 ? anims[0] : anims[RandomSource.Range(0, Math.Min(2, anims.Length))];
        Play(mCurAttackAnim, 0.1f);
    }

    protected virtual string[] AttackAnims() => mAttackAnim.Length > 0 ? mAttackAnim : new[] { "Attack01" };

    /// <summary>Turns to the target, keeps clear of others, and lands the hit on the animation's hit event.</summary>
    public virtual void updateATTACK_01(float dt)
    {
        AngleFun.turnToTargetObjY(this, mTurnToEnemyAngleSpeed * dt);
        selfCollideReplace();
        if (mAnimEvent != null)
        {
            var target = Target;
            // The target is tested again at the moment of the hit, since it may have died or
            // become unhittable after the swing began.
            if (mAnimEvent == AttackHit && target != null && target.canBeHit())
            {
                var heavy = target.doHit(this);
                addAttackLightEff(target.transform.position + new Vector3(0, 0.8f, 0), heavy, mAttackEff);
            }
            // Clearing the event makes one event worth one hit; events this state has no use for
            // are dropped here too.
            mAnimEvent = null;
        }
        judgeAttackEnd();
    }

    public virtual void endATTACK_01()
    {
        mAnimCtrl?.setAnimTimeScale(1);
        changeState(ATTACK_END_WAIT);
    }

    public virtual void startATTACK_END_WAIT()
    {
        // Drawn anew after each attack, from 0 up to mAttackEndWaitMaxSec, so the pause between
        // swings varies.
        mAttackEndWaitSec = RandomSource.Range(0f, mAttackEndWaitMaxSec);
        playIdle();
    }

    private void startDAMAGE_01()
    {
        Play("Damage", 0.3f);
        var strong = director?.mStrongBodySec ?? 0;
        // Hands openStrongBody and closeStrongBody to a timer of the director's mStrongBodySec;
        // without a director the time is 0.
        BaseTimerFacory.createSimpleTimer(this, StrongBodyTimer, strong, openStrongBody, _ => closeStrongBody());
    }

    public virtual void updateDAMAGE_01(float dt) { }

    private void startHIT_FLY()
    {
        mHitFlySpeed = HitFlyStartSpeed;
        AppMgr.Ins?.HideMake(this);
        mInjureType = INJURE_TYPE.INVINCIBLE;
        // The sign follows the facing along x, so fighters facing left and right lean in mirrored
        // ways. A facing of exactly 0 counts as right.
        TiltModel(transform.forward.x >= 0 ? 35 : -35);
        Play("HitFly", 0.3f);
    }

    /// <summary>Flies back, slowing; a rebound halves the speed and shows the stars, a stop holds it still.</summary>
    public virtual void updateHIT_FLY(float dt)
    {
        if (mAnimEvent == Rebound)
        {
            mAnimEvent = null;
            mHitFlySpeed /= 2;
            mDizzy?.SetActive(true);
        }
        else if (mAnimEvent == Stop)
        {
            // The Stop event is deliberately left in mAnimEvent: later updates come back to this
            // branch and return before the slowing below, so the speed stays 0.
            mHitFlySpeed = 0;
            return;
        }
        else MoveFun.moveBack(this, mHitFlySpeed * dt);
        mHitFlySpeed -= dt;
    }

    private void startDYING_01()
    {
        var box = GetComponent<BoxCollider>();
        // Switches the body's collider off; refreshWeapon switches it on again when the fighter is
        // next made ready.
        if (box != null) box.enabled = false;
        WarView.instance?.KillAnim(mID, gameObject.layer == LayerMask.NameToLayer(PlayerLayer) ? ClerkType.Player : ClerkType.Enemy);
        mCircle?.SetActive(false);
        director?.decreaseRole(this);
        AppMgr.Ins?.CreatMake(this, "ku");
        TiltModel(transform.forward.x >= 0 ? 85 : -85);
        Play(DyingAnims[RandomSource.Range(0, DyingAnims.Length)], 0.3f);
    }

    /// <summary>Puts the weapon models into the hands, switches the body on and shows the boss ring.</summary>
    public virtual void refreshWeapon()
    {
        var box = GetComponent<BoxCollider>();
        if (box != null) box.enabled = true;
        Transform? right = null, left = null;
        if (mRole != null)
        {
            right = MyTools.FindChildByName(mRole.transform, GunContorller.RightHandBone);
            left = MyTools.FindChildByName(mRole.transform, GunContorller.LeftHandBone);
            // The hands are emptied first so that old weapons do not pile up from battle to
            // battle. ToList copies the children before they are destroyed, as the list must not
            // change while it is walked.
            foreach (var hand in new[] { right, left })
                if (hand != null)
                    foreach (var c in hand.GetChildren().ToList()) EngineObject.Destroy(c.gameObject);
        }
        mWeapon = null;
        var models = mWeaponData?.modelList;
        if (models is { Count: > 0 } && right != null)
        {
            // The first model goes to the right hand, the second to the left, and further ones are
            // ignored. Without a right-hand bone neither is made and mWeapon stays null.
            mWeapon = EngineObject.Instantiate(models[0], right);
            // The war camera draws the two fighter layers and the scene layer, so a weapon on
            // another layer would not be seen.
            BaseTools.setLayerLoop(mWeapon, gameObject.layer);
            if (models.Count > 1 && left != null)
            {
                var second = EngineObject.Instantiate(models[1], left);
                BaseTools.setLayerLoop(second, gameObject.layer);
                second.SetActive(true);
            }
        }
        mWeapon?.SetActive(true);
        mCircle?.SetActive(mEnemyType == ExcelWEnemyData.ENEMY_TYPE.BOSS);
    }

    /// <summary>The picture faces where the fighter turns, and nearer fighters are drawn over farther ones.</summary>
    public override void actorLatestUpdate(float dt)
    {
        base.actorLatestUpdate(dt);
        WarTemplates.FaceAndSort(this);
    }
}
