/*
 * Tests fighters made from the real templates inside the war scene's own root object. The
 * constructor loads that root, lets it start, and then puts the director into its NULL state so
 * that it does not lead the fighters. Tests create fighters with Make, strike them through doHit
 * or set a target, and move time on by running the host or by calling an update themselves. The
 * director's settings still apply to those fighters.
 */
using Game.Tests.Save;

namespace Game.Tests.Battle.War;

/// <summary>How war fighters take hits: flinches and the strong body, flights, the gun's flash, and approaching a provoker.</summary>
public sealed class FighterTests : IDisposable
{
    private readonly PlayerFixture f = new();
    private readonly AppMgr app;
    private readonly Director director;

    public FighterTests()
    {
        WarTemplates.Register();
        var root = IOTools.loadPrefab(AppMgr.TemplatePath, null);
        // If the template fails to load, the message shows the last five log lines, which are
        // likely to name the cause.
        Assert.True(root != null, string.Join("\n", f.Log.Select(l => l.Text).TakeLast(5)));
        app = root.GetComponent<AppMgr>()!;
        director = app.mDirector!;
        // The scene starts (its director with nobody to lead), then stands aside for the fighters made here.
        f.Host.RunFrames(2);
        director.changeState(Director.NULL);
        director.mStrongBodySec = 0.5f;
        director.mFightSec = 100;
    }

    public void Dispose() => f.Dispose();

    /// <summary>
    /// Side and fighting style come from the template; all fighters share the same id and kind. The
    /// cast fails the test if a template yields another type of actor.
    /// </summary>
    private WarEnemy01 Make(string template, Vector3 at, int weapon = 0)
    {
        var a = (WarEnemy01)app.mActorMgr!.createBattleActor(template, "501", ExcelWEnemyData.ENEMY_TYPE.HAND_BROTHER,
            GameManager.Instance?.GetWeaponDataById(weapon), director.mActorCountainer!.transform, at, true)!;
        return a;
    }

    private void Run(float seconds) => f.Host.RunSeconds(seconds);

    [Fact]
    public void AFlinchGivesAStrongBodyThatTakesHitsWithoutReactionUntilItEnds()
    {
        var attacker = Make("PlayerHand", new Vector3(0, 0, 0));
        // A rate of 0 rules out a flight, so the hit makes the target flinch and doHit returns
        // false. At a rate of 1 the hit sends it flying and doHit returns true.
        attacker.mHitFlyRate = 0;
        var struck = Make("EnemyHand", new Vector3(0, 0, 1));
        Assert.False(struck.doHit(attacker));
        Assert.Equal(BattleActor.DamageState, struck.mCurStateName);
        Run(0.1f);
        Assert.Equal(BaseBattleActors.INJURE_TYPE.RIGID_BODY, struck.mInjureType);
        // WAIT makes the second hit's effect visible: a flinch would move the fighter back to the
        // damage state.
        struck.changeState(WarEnemy01.WAIT);
        Assert.False(struck.doHit(attacker));
        Assert.Equal(WarEnemy01.WAIT, struck.mCurStateName);
        // With the 0.1 s before, 0.7 s have passed, more than the 0.5 s the strong body lasts.
        Run(0.6f);
        Assert.Equal(BaseBattleActors.INJURE_TYPE.NORMAL, struck.mInjureType);
        // The hit-stop slowed both.
        struck.doHit(attacker);
        Assert.Equal((0.3f, 0.3f), (attacker.mTimeScale, struck.mTimeScale));
    }

    [Fact]
    public void AKnockedFlyingFighterCannotBeHitUntilItHasGotUp()
    {
        var attacker = Make("PlayerStick", new Vector3(0, 0, 0), -1);
        attacker.mHitFlyRate = 1;
        var struck = Make("EnemyHand", new Vector3(0, 0, 1));
        Assert.True(struck.doHit(attacker));
        Assert.Equal(BattleActor.HitFlyState, struck.mCurStateName);
        Assert.False(struck.canBeHit());
        var sawUp = false;
        // The loop ends as soon as the fighter leaves both states. The limit of 240 frames keeps a
        // fighter that never gets up from hanging the test.
        for (var i = 0; i < 240 && struck.mCurStateName is BattleActor.HitFlyState or WarEnemy01.GET_UP; i++)
        {
            Assert.False(struck.canBeHit());
            sawUp |= struck.isState(WarEnemy01.GET_UP);
            f.Host.RunFrames(1);
        }
        // Shows that the fighter passed through GET_UP, so the check inside the loop covered that
        // state as well as the flight.
        Assert.True(sawUp);
        Assert.True(struck.canBeHit());
        Assert.False(struck.mDizzy!.activeSelf);
    }

    [Fact]
    public void AGunFighterFlashesOnItsShotEvenWhenItsTargetCannotBeHit()
    {
        var gunner = (WarEnemyShortGun)Make("PlayerGun", new Vector3(0, 0, 0), 1);
        var target = Make("EnemyHand", new Vector3(0, 0, 3));
        // An invincible target produces no hit light, so the only light found must come from the
        // shot itself.
        target.mInjureType = BaseBattleActors.INJURE_TYPE.INVINCIBLE;
        gunner.mAssociateMgr!.setTarget(target);
        gunner.changeState(WarEnemy01.ATTACK);
        // The event is raised by hand in place of the animation. The next attack update has to use
        // it up, or the same shot would be handled again.
        gunner.TriggerAnimationEvent(WarEnemy01.GunDamage);
        gunner.updateATTACK_01(1 / 60f);
        var lights = director.mLightCountainer!.GetComponentsInChildren<WarHitLight>();
        Assert.Equal(new[] { WarTemplates.MuzzleFlash }, lights.Select(l => l.name));
        Assert.Null(gunner.mAnimEvent);
    }

    [Fact]
    public void AProvokerFarAlongXIsApproachedRatherThanAttacked()
    {
        var runner = Make("PlayerHand", new Vector3(0, 0, 0));
        runner.mAttackRadius = 5;
        // The distance is about 3.54, well inside the attack radius of 5, so distance alone would
        // allow an attack. The provoker's gap along x keeps the runner approaching until it
        // shrinks to 1.
        var provoker = Make("EnemyHand", new Vector3(3.5f, 0, 0.5f));
        new BaseActorData(provoker).setAdditionalPropertys(BufProperty.Provoke, 1, 1);
        runner.mAssociateMgr!.setTarget(provoker);
        runner.changeState(WarEnemy01.GO_TO_TARGET);
        app.mActorMgr!.myUpdate(1 / 60f);
        Assert.Equal(WarEnemy01.GO_TO_TARGET, runner.mCurStateName);
        provoker.transform.position = new Vector3(1, 0, 0.5f);
        app.mActorMgr.myUpdate(1 / 60f);
        Assert.Equal(WarEnemy01.ATTACK, runner.mCurStateName);
    }
}
