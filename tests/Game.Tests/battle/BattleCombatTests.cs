/*
 * Tests the rules of a running fight one at a time, on a battle that BattleFixture has brought to
 * its fighting state. A test spawns the gunman it needs, sets counters or asks for a state
 * directly, lets game time pass with Seconds or Frames, and reads the result from the player, the
 * gunman, the enemy manager or the view. Many checks depend on timing, so they read just before
 * and just after the moment a change is due. The tap cases at the end go through the pointer and
 * the ray from the camera instead of calling the player's methods.
 */
namespace Game.Tests.Battle;

/// <summary>
/// The fighting of a shooting battle, with the waves stopped so each test places its own gunmen: the
/// revolver, the player's hits and the red flash, the gunmen's kinds and states, the focus circle, the
/// rider, and what a tap does.
/// </summary>
public sealed class BattleCombatTests : IDisposable
{
    private readonly BattleFixture b = new();

    /// <summary>
    /// xUnit builds a new instance for each case, so each one gets its own battle. Quiet comes
    /// last, once the fight is on, so that later gunmen are those the test spawns.
    /// </summary>
    public BattleCombatTests()
    {
        b.Fight();
        b.ToFight();
        b.Quiet();
    }

    public void Dispose() => b.Dispose();

    private PlayerMgr P => b.Shooter;

    // ---- the player ----

    [Theory]
    [InlineData("dying", PlayerMgr.PLAYER_CAN_ATTACK.DEAD)]
    [InlineData("reloading", PlayerMgr.PLAYER_CAN_ATTACK.ON_LOADING_BULLET)]
    [InlineData("empty", PlayerMgr.PLAYER_CAN_ATTACK.NOT_ENOUGH_BULLET)]
    [InlineData("ready", PlayerMgr.PLAYER_CAN_ATTACK.CAN_ATTACK)]
    [InlineData("interval", PlayerMgr.PLAYER_CAN_ATTACK.FIRE_CD)]
    public void WhetherATapMayFire(string situation, int code)
    {
        // Clears the interval between shots, so only the chosen situation can forbid the tap.
        P.mFireDisTime = -1;
        switch (situation)
        {
            // Some situations overlap on purpose to fix the order of the answers: a dying player
            // who is also reloading reports DEAD, and one who reloads with no bullets reports
            // ON_LOADING_BULLET rather than NOT_ENOUGH_BULLET.
            case "dying": P.changeState(PlayerMgr.DYING, false, true); P.mLoadingTime = 0.5f; break;
            case "reloading": P.mLoadingTime = 0.5f; P.mBulletNum = 0; break;
            case "empty": P.mBulletNum = 0; break;
            case "interval": P.mFireDisTime = 0.05f; break;
        }
        Assert.Equal(code, P.canAttack());
    }

    /// <summary>
    /// The first five shots leave one bullet and no reload running (-1). The sixth starts the
    /// reload by itself, and until that ends decBullet answers false and takes nothing.
    /// </summary>
    [Fact]
    public void SixShotsEmptyTheCylinderAndTheReloadFillsIt()
    {
        for (var i = 0; i < 5; i++) Assert.True(P.decBullet());
        Assert.Equal(1, P.mBulletNum);
        Assert.Equal(-1, P.mLoadingTime);
        Assert.True(P.decBullet());
        Assert.Equal(0, P.mBulletNum);
        Assert.Equal(PlayerMgr.PLAYER_CAN_ATTACK.ON_LOADING_BULLET, P.canAttack());
        Assert.False(P.decBullet());
        b.Seconds(P.mLoadBulletTime + 0.05);
        Assert.Equal(6, P.mBulletNum);
        Assert.Equal(PlayerMgr.PLAYER_CAN_ATTACK.CAN_ATTACK, P.canAttack());
    }

    [Fact]
    public void AReloadFromTwoBulletsShowsOneMoreEveryHalfSecond()
    {
        P.mBulletNum = 2;
        P.refreshBullet(false);
        P.loadBullet();
        int Shown() => b.View!.mBulletList.Count(x => x.activeSelf);
        var seen = new List<int>();
        // Moves the readings to 0.55, 1.05, 1.55 and 2.05 s, just past each half-second step, so
        // rounding of the frame time cannot put a reading on the wrong side.
        b.Seconds(0.05);
        for (var i = 0; i < 4; i++)
        {
            b.Seconds(0.5);
            seen.Add(Shown());
        }
        Assert.Equal(new[] { 3, 4, 5, 6 }, seen);
        Assert.Equal(6, P.mBulletNum);
    }

    /// <summary>
    /// The angle is 60 degrees for each bullet gone: 5 left gives (6 - 5) * 60 = 60. An empty
    /// cylinder gives 360 and not 0, so it stays distinct from a full one.
    /// </summary>
    [Theory]
    [InlineData(6, 0)]
    [InlineData(5, 60)]
    [InlineData(1, 300)]
    [InlineData(0, 360)]
    public void TheCylinderStandsAtTheAngleOfItsCount(int bullets, int angle) => Assert.Equal(angle, P.angleOf(bullets));

    /// <summary>
    /// One shot turns the cylinder from 0 to 60, so halfway through it stands near 30; once it
    /// arrives, mChargerTime goes back to -1.
    /// </summary>
    [Fact]
    public void AShotTurnsTheCylinderOneChamberOverTheReloadTime()
    {
        P.decBullet();
        b.Seconds(P.mLoadBulletTime / 2);
        Assert.InRange(P.ChargerAngle, 25, 35);
        b.Seconds(P.mLoadBulletTime / 2 + 0.05);
        Assert.Equal(60, P.ChargerAngle, 2);
        Assert.Equal(-1, P.mChargerTime);
    }

    [Fact]
    public void AHitFlashesTheRedCoverShownHiddenShownHidden()
    {
        var cover = b.View!.mRedCover!;
        var hp = P.mCurHP;
        Assert.Equal(0, P.doDamage(1));
        Assert.Equal(hp - 1, P.mCurHP);
        // The list starts with the look right after the hit and grows only when the cover changes,
        // so it holds the order of the looks and not their lengths.
        var looks = new List<bool> { cover.activeSelf };
        for (var t = 0.0; t < P.mDamageFlashTime + 0.1; t += 1.0 / 60)
        {
            b.Frames();
            if (looks[^1] != cover.activeSelf) looks.Add(cover.activeSelf);
        }
        Assert.Equal(new[] { true, false, true, false }, looks);
        Assert.Equal(PlayerMgr.NORMAL, P.mState);
    }

    /// <summary>
    /// A deadly hit answers 1, where one he survives answers 0, and 3 damage on 1 hp shows as 0,
    /// not -2.
    /// </summary>
    [Fact]
    public void TheLastHitKillsOnceAndTheBattleIsLostAfterTheDyingTime()
    {
        P.mCurHP = 1;
        Assert.Equal(1, P.doDamage(3));
        Assert.Equal("0/" + b.View!.mBloodList.Count, b.View.txtBlood!.text);
        Assert.True(b.View.isDeath);
        // Asking for DYING again without force must not disturb the death under way: the battle is
        // still FIGHT 0.1 s before mDyingSec and LOSE 0.1 s after it.
        P.changeState(PlayerMgr.DYING, false, false);
        b.Seconds(P.mDyingSec - 0.1);
        Assert.Equal(BattleMgr.STATE.FIGHT, b.Mgr!.mState);
        b.Seconds(0.2);
        Assert.Equal(BattleMgr.STATE.LOSE, b.Mgr.mState);
    }

    [Fact]
    public void InDebugHitsFlashButTakeNoHp()
    {
        b.Mgr!.mDebug = true;
        var hp = P.mCurHP;
        P.doDamage(2);
        Assert.Equal(hp, P.mCurHP);
        Assert.Equal(PlayerMgr.DAMAGE, P.mState);
    }

    /// <summary>
    /// The level's selfHP is added to the base, and the result is kept at 1 or more: 5 - 10 would
    /// be -5 and becomes 1. Both values are set before init, which works out mCurHP from them.
    /// </summary>
    [Theory]
    [InlineData(6, 0, 6)]
    [InlineData(6, 2, 8)]
    [InlineData(5, -10, 1)]
    public void ALevelChangesThePlayersHp(int baseHp, int selfHp, int hp)
    {
        P.mHPMax = baseHp;
        b.Mgr!.mGameData = new FPSGameData { selfHP = selfHp };
        P.init();
        Assert.Equal(hp, P.mCurHP);
    }

    // ---- the gunmen ----

    public static TheoryData<string, int, int> Redirections => new()
    {
        { "plane", Enemy.ATTACK, Enemy.ATTACK_WAIT_ON_PLANE }, { "stand", Enemy.ATTACK, Enemy.STAND_UP }, { "turn", Enemy.ATTACK, Enemy.TURN_OUT }, { "plain", Enemy.ATTACK, Enemy.ATTACK },
        { "plane", Enemy.WAIT, Enemy.SQUAT_DOWN_WAIT_ON_PLANE }, { "stand", Enemy.WAIT, Enemy.SQUAT_DOWN }, { "turn", Enemy.WAIT, Enemy.TURN_BACK }, { "plain", Enemy.WAIT, Enemy.WAIT },
        { "plane", Enemy.DAMAGE, Enemy.DAMAGE_ON_PLANE }, { "stand", Enemy.DAMAGE, Enemy.DAMAGE }, { "turn", Enemy.DAMAGE, Enemy.DAMAGE },
        { "fall", Enemy.DYING, Enemy.DYING_FALL }, { "plain", Enemy.DYING, Enemy.DYING }, { "plain", Enemy.TURN_WAIT, Enemy.TURN_WAIT },
    };

    /// <summary>A gunman of a kind: the markers of his point decide it (the helicopter's first, then stand-up, then turn-out).</summary>
    private Enemy OfKind(string kind, ExcelEnemyData? row = null) => kind switch
    {
        "plane" => b.Spawn(onPlane: new Vector3(0, 0, 20), standAttack: new Vector3(1, 0, 20), attack: new Vector3(2, 0, 20), row: row),
        "stand" => b.Spawn(standAttack: new Vector3(0.5f, 0, 20), attack: new Vector3(2, 0, 20), row: row),
        "turn" => b.Spawn(attack: new Vector3(2, 0, 20), row: row),
        "fall" => b.Spawn(onPlane: new Vector3(0, 0, 20), deadFall: true, row: row),
        _ => b.Spawn(row: row),
    };

    /// <summary>
    /// Callers ask for a general state such as ATTACK, and the gunman turns it into his kind's own:
    /// a "stand" gunman goes to STAND_UP, a "turn" one to TURN_OUT, and a "plain" one takes the
    /// request as it is.
    /// </summary>
    [Theory]
    [MemberData(nameof(Redirections))]
    public void ARequestMeansTheStateOfTheGunmansKind(string kind, int request, int state)
    {
        var e = OfKind(kind);
        e.changeState(request);
        Assert.Equal(state, e.mState);
    }

    /// <summary>
    /// Whether a hit counts depends on kind and state together: FREE protects a "turn" gunman but
    /// not a "plain" one. With 3 hp a single hit cannot kill, so a counted hit leaves 2 and a
    /// refused one leaves 3.
    /// </summary>
    [Theory]
    [InlineData("stand", Enemy.SQUAT_DOWN_WAIT, false)]
    [InlineData("stand", Enemy.STAND_UP, true)]
    [InlineData("turn", Enemy.TURN_WAIT, false)]
    [InlineData("turn", Enemy.TURN_OUT, true)]
    [InlineData("turn", Enemy.FREE, false)]
    [InlineData("plane", Enemy.SQUAT_DOWN_FIRST_WAIT_ON_PLANE, false)]
    [InlineData("plane", Enemy.SQUAT_DOWN_WAIT_ON_PLANE, true)]
    [InlineData("plain", Enemy.FREE, true)]
    public void SomeStatesCannotBeHit(string kind, int state, bool hittable)
    {
        var e = OfKind(kind, BattleFixture.Row(hp: 3));
        e.changeState(state);
        var r = e.doDamage(1);
        Assert.Equal(hittable ? Enemy.DAMAGE_TYPE.DAMAGE_AND_LIVE : Enemy.DAMAGE_TYPE.CAN_NOT, r);
        Assert.Equal(hittable ? 2 : 3, e.mCurHP);
    }

    [Theory]
    [InlineData(1, -5, 1)]
    [InlineData(2, 1, 3)]
    public void ALevelChangesTheGunmensHp(int rowHp, int ast, int hp)
    {
        // Must be set before Spawn, because the new gunman's hp already includes it. The sum is
        // kept at 1 or more, so 1 - 5 gives 1, while 2 + 1 gives 3.
        b.Mgr!.mGameData = new FPSGameData { enemyHPAst = ast };
        Assert.Equal(hp, b.Spawn(row: BattleFixture.Row(hp: rowHp)).mCurHP);
    }

    [Fact]
    public void TheFocusCircleShrinksThenTurnsRedAndSpins()
    {
        var e = b.Spawn();
        var circle = e.mFocusCircle!;
        Assert.True(circle.gameObject.activeSelf);
        b.Seconds(e.mFocusCircleScaleSec / 2);
        // The scale falls in a straight line from the maximum at time 0 to the minimum at
        // mFocusCircleScaleSec. The gunman's real mTime is used because whole frames seldom end
        // exactly at the half.
        var half = e.mFocusCircleMinScale + (e.mFocusCircleScaleSec - e.mTime) * (e.mFocusCircleMaxScale - e.mFocusCircleMinScale) / e.mFocusCircleScaleSec;
        Assert.Equal(half, circle.transform.localScale.x, 2);
        b.Seconds(e.mFocusCircleScaleSec);
        Assert.Equal(e.mFocusCircleMinScale, circle.transform.localScale.x, 3);
        var green = circle.color.g;
        // Runs to 0.2 s before the gunman's start time, while he is still aiming and the circle is
        // still in use.
        b.Seconds(e.mEnemyData!.mStartSec - e.mTime - 0.2);
        Assert.True(circle.color.g < green, "the circle turns red as the shot nears");
        Assert.NotEqual(0, circle.transform.localEulerAngles.z);
        Assert.NotNull(GuideModel.Instance.GetTf(GuideModel.ToEvent(Enemy.GuideClickEnemy)!.Value));
    }

    [Fact]
    public void AGunmanDownCountsOneKillHoweverOftenDyingIsAsked()
    {
        var e = b.Spawn();
        // The default row's gunman dies from one point of damage, which already puts him in DYING
        // and counts the kill; the two unforced requests after it must add nothing.
        Assert.Equal(Enemy.DAMAGE_TYPE.DAMAGE_AND_DEAD, e.doDamage(1));
        e.changeState(Enemy.DYING, false, false);
        e.changeState(Enemy.DYING, false, false);
        Assert.Equal(1, b.Enemies.mKillEnemyNum);
        Assert.True(b.RunUntil(() => !e.gameObject.activeSelf, 3));
        Assert.DoesNotContain(e, b.Enemies.mEnemyList);
    }

    [Fact]
    public void APlainGunmanWithoutAPlaceAimsAndFiresAfterHisStartTime()
    {
        var e = b.Spawn(row: BattleFixture.Row(start: 1, dis: 10));
        Assert.Equal(Enemy.FREE, e.mState);
        var hp = P.mCurHP;
        // With a start time of 1 s, he is still FREE at 0.9 s, in ATTACK by 1.1 s, and his shot
        // has cost one hp by 1.5 s.
        b.Seconds(0.9);
        Assert.Equal(Enemy.FREE, e.mState);
        b.Seconds(0.2);
        Assert.Equal(Enemy.ATTACK, e.mState);
        b.Seconds(0.4);
        Assert.Equal(hp - 1, P.mCurHP);
    }

    // ---- the rider ----

    private Enemy Rider(float bornX, ExcelEnemyData? row = null) =>
        b.Spawn("MotoEnemy", "Motor", new Vector3(bornX, 0, 28), new Vector3(bornX + MathF.Sign(-bornX) * 6, 0, 28), row: row ?? BattleFixture.Row(start: 1));

    /// <summary>
    /// Rider sets the target 6 units towards the middle: born at -8 he heads for -2, born at 8 for
    /// 2. At 0 the sign is 0, so the target is his own place, and he faces as if he came from the
    /// left.
    /// </summary>
    [Theory]
    [InlineData(-8f, 90f)]
    [InlineData(0f, 90f)]
    [InlineData(8f, 270f)]
    public void ARiderRidesAcrossFromTheSideHeCameFrom(float bornX, float yaw)
    {
        var r = Rider(bornX);
        Assert.Equal(Enemy.MOTO_MOVE, r.mState);
        Assert.Equal(yaw, r.transform.localEulerAngles.y);
    }

    [Theory]
    [InlineData(Enemy.MOTO_MOVE, Enemy.DAMAGE, Enemy.MOTO_DAMAGE)]
    [InlineData(Enemy.MOTO_ATTACK_WAIT_L, Enemy.DAMAGE, Enemy.MOTO_DAMAGE_AFTER)]
    [InlineData(Enemy.MOTO_DAMAGE_AFTER, Enemy.DAMAGE, Enemy.MOTO_DAMAGE_AFTER)]
    [InlineData(Enemy.MOTO_DAMAGE_AFTER, Enemy.DYING, Enemy.MOTO_DYING_AFTER)]
    [InlineData(Enemy.MOTO_ATTACK_R, Enemy.DYING, Enemy.MOTO_DYING_AFTER)]
    [InlineData(Enemy.MOTO_MOVE, Enemy.DYING, Enemy.MOTO_DYING)]
    public void ARidersHitsMeanHisOwnStates(int from, int request, int to)
    {
        var r = Rider(-8, BattleFixture.Row(hp: 5));
        r.changeState(from);
        var kills = b.Enemies.mKillEnemyNum;
        // A hit is forced so that it also counts in the state it leads to, as when
        // MOTO_DAMAGE_AFTER is hit again; dying is not forced, so the repeat below cannot count a
        // second kill.
        r.changeState(request, false, request == Enemy.DAMAGE);
        Assert.Equal(to, r.mState);
        r.changeState(Enemy.DYING, false, false);
        Assert.True(b.Enemies.mKillEnemyNum - kills <= 1);
    }

    /// <summary>
    /// With a start time of 0 the moment to fire is never crossed, as with the timed acts of the
    /// actor base, so the rider stays in his waiting state.
    /// </summary>
    [Fact]
    public void ARiderWhoseAimTakesNoTimeNeverFires()
    {
        var r = Rider(-8, BattleFixture.Row(start: 0));
        r.changeState(Enemy.MOTO_ATTACK_WAIT_L);
        b.Seconds(2);
        Assert.Equal(Enemy.MOTO_ATTACK_WAIT_L, r.mState);
    }

    /// <summary>
    /// Riding off is not a kill: the created count drops by one, the kill count stays at 0, and the
    /// rider is put to sleep.
    /// </summary>
    [Fact]
    public void ARiderWhoRidesOffGivesHisCreationBack()
    {
        var r = Rider(-8);
        var created = b.Enemies.mCreateEnemyNum;
        r.changeState(Enemy.MOTO_MOVE_AFTER);
        b.Seconds(MotoEnemy.RideOffSec + 0.1);
        Assert.False(r.gameObject.activeSelf);
        Assert.Equal(created - 1, b.Enemies.mCreateEnemyNum);
        Assert.Equal(0, b.Enemies.mKillEnemyNum);
    }

    // ---- taps ----

    private int Lights(string name) => b.Mgr!.mLightLayer!.GetChildren().Count(c => c.name == name && c.gameObject.activeSelf);

    /// <summary>
    /// A null light means that neither kind of hit light may appear. A bullet is spent whenever the
    /// shot meets something, even a gunman who cannot be hurt, but an empty or reloading revolver
    /// spends none.
    /// </summary>
    public static TheoryData<string, bool, string?, bool> TapCases => new()
    {
        // what the tap meets, a bullet spent, the hit light shown, the reload hint shown
        { "nothing", false, null, false },
        { "backdrop", true, null, false },
        { "squatting", true, BattleInput.HitLightEmptyName, false },
        { "dying", true, BattleInput.HitLightName, false },
        { "empty", false, null, true },
        { "reloading", false, null, false },
    };

    [Theory]
    [MemberData(nameof(TapCases))]
    public void WhatATapDoes(string target, bool spent, string? light, bool hint)
    {
        // The backdrop's collider catches shots that miss the gunmen, so switching it off is what
        // lets the "nothing" tap meet nothing.
        var back = b.Mgr!.transform.Find("Street/" + BattleInput.BackgroundName)!;
        Vector2 at = b.Mgr.mCamera!.pixelRect.center;
        Enemy? enemy = null;
        switch (target)
        {
            case "nothing": back.GetComponent<BoxCollider>()!.enabled = false; break;
            case "squatting":
                enemy = b.Spawn(born: new Vector3(0, 0, 30), standAttack: new Vector3(0.5f, 0, 30), row: BattleFixture.Row(hp: 2));
                enemy.changeState(Enemy.SQUAT_DOWN_WAIT);
                break;
            case "dying":
                enemy = b.Spawn(born: new Vector3(0, 0, 30));
                // The kill is made and counted here, before the counts are stored below, so the
                // tap is judged only on what it adds.
                enemy.doDamage(1);
                enemy.changeState(Enemy.DYING, false, false);
                break;
            case "empty": P.mBulletNum = 0; break;
            case "reloading": P.mBulletNum = 3; P.loadBullet(); b.Frames(3); break;
        }
        // Aims at 0.8 above the gunman's feet, lower than BattleBot's aim point for the head, so
        // the ray meets him and not the backdrop. The cases without a gunman tap the centre of the
        // view.
        if (enemy != null) at = BattleBot.ScreenOf(enemy.transform.position + new Vector3(0, 0.8f, 0.25f));
        // Read after the setup, because several cases change the bullets, hp or kills themselves.
        var bullets = P.mBulletNum;
        var hp = enemy?.mCurHP;
        var kills = b.Enemies.mKillEnemyNum;
        b.Tap(at);
        Assert.Equal(spent ? bullets - 1 : bullets, P.mBulletNum);
        Assert.Equal(light == BattleInput.HitLightName ? 1 : 0, Lights(BattleInput.HitLightName));
        Assert.Equal(light == BattleInput.HitLightEmptyName ? 1 : 0, Lights(BattleInput.HitLightEmptyName));
        Assert.Equal(hint, b.View!.goTipAddBullet!.activeSelf);
        if (enemy != null) Assert.Equal(hp, enemy.mCurHP);
        Assert.Equal(kills, b.Enemies.mKillEnemyNum);
        if (target == "backdrop")
            Assert.Contains(b.Mgr.mLightLayer!.GetComponentsInChildren<BulletE>(), x => x.mScaleTime == BattleInput.BackgroundFlightScale);
    }

    [Fact]
    public void AnEnemyBulletThatStartsAtThePlayersPlaneSleepsInItsSecondFrame()
    {
        var go = MyTools.LoadBattlePrefab("EnemyBullet", b.Mgr!.mLightLayer)!;
        go.transform.position = new Vector3(0, 1, BulletE.PlayerPlaneZ + 1);
        var bullet = go.GetComponent<BulletE>()!;
        // The target is given before init, and the start lies 1 unit beyond PlayerPlaneZ, so the
        // flight is over almost at once. The bullet must still live through its first frame and go
        // to sleep in the second.
        bullet.setTarPos(new Vector3(0, 1, 60));
        bullet.init();
        b.Frames();
        Assert.True(go.activeSelf);
        b.Frames();
        Assert.False(go.activeSelf);
    }
}
