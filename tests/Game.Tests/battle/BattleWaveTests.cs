/*
 * Steps the enemy side by hand inside a running fight. The constructor brings the battle to FIGHT
 * and then puts the enemy side on hold, so a test decides which groups run. Waves puts a row of
 * its own into the shared config table and has the enemy side read it; after that a test calls
 * judgeNextWave, a group's logic with chosen seconds, or addKillNum, and reads the counters.
 */
namespace Game.Tests.Battle;

/// <summary>The enemy side's waves: which group comes next, how often, how many are made, and the helicopter's timer.</summary>
public sealed class BattleWaveTests : IDisposable
{
    private readonly BattleFixture b = new();
    private const int RowId = 99;

    public BattleWaveTests()
    {
        b.Fight();
        b.ToFight();
        // This comes after the fight has begun, because it replaces the state the enemy side is in
        // at that moment.
        b.Quiet();
    }

    public void Dispose() => b.Dispose();

    private EnemyMgr E => b.Enemies;

    /// <summary>A battle row of the scene's groups (child indexes) read into the enemy side.</summary>
    private void Waves(int[] groups, int[] sizes, int max = 10, float dis = 5, float inside = 1, List<int>? motor = null)
    {
        var table = ConfigManager.GetConfig<WarConfig>()!;
        // The table is shared through ConfigManager, so a row left by an earlier call is removed
        // first and a lookup of this id can meet only the new one.
        table.mSceneList.RemoveAll(r => r.mBattleID == RowId);
        table.mSceneList.Insert(0, new ExcelBattleData
        {
            mBattleID = RowId, mWaveIDList = groups.ToList(), mWaveNumList = sizes.ToList(), mEnemyIDList = new List<int> { 1 },
            mMotorEnemyIDList = motor ?? new List<int> { 4 }, mMaxEnemyNum = max, mWaveDisSec = dis, mWaveInsideDisSec = inside,
        });
        // Groups taken from the battle's own row are dropped before the new row is read, so they
        // cannot be picked as the next wave.
        E.mTotalEnemyGroups.Clear();
        E.mCurEnemyGroups.Clear();
        E.initSceneData(RowId);
    }

    private EnemyGroup Group(int index) => E.mEnemyBorn!.GetChild(index).GetComponent<EnemyGroup>()!;

    [Fact]
    public void TwoGroupsAlternateWhileTheOtherIsIdle()
    {
        Waves(new[] { 0, 1 }, new[] { 1, 1 });
        E.judgeNextWave();
        // Either group may be picked first, so the test takes the one that came and works out the
        // other from it.
        var first = E.mPreWave!;
        var other = first == Group(0) ? Group(1) : Group(0);
        E.judgeNextWave();
        Assert.Same(other, E.mPreWave);
        // Both running: no wave starts.
        Assert.True(first.isActive() && other.isActive());
        E.judgeNextWave();
        Assert.Same(other, E.mPreWave);
        Assert.Equal(2, E.mCurEnemyGroups.Count);
        // Only the last one idle: it comes again.
        other.mGroupActive = false;
        E.judgeNextWave();
        Assert.Same(other, E.mPreWave);
    }

    /// <summary>
    /// The percentage stretches or shortens the row's 5 seconds: 5 * 1.2 = 6 and 5 * 0.5 = 2.5.
    /// Without level data the 5 seconds stand as they are.
    /// </summary>
    [Theory]
    [InlineData(0, 5f)]
    [InlineData(20, 6f)]
    [InlineData(-50, 2.5f)]
    public void TheLevelStretchesTheWaveInterval(int percent, float seconds)
    {
        Waves(new[] { 0 }, new[] { 1 }, dis: 5);
        b.Mgr!.mGameData = new FPSGameData { enemyIntervalAst = percent };
        Assert.Equal(seconds, E.waveInterval(), 3);
        b.Mgr.mGameData = null;
        Assert.Equal(5f, E.waveInterval());
    }

    [Fact]
    public void NoMoreGunmenAreMadeThanTheBattlesMaximum()
    {
        // The groups ask for six gunmen together, twice the maximum of 3, and the short gaps leave
        // ample time for them in the 600 frames (ten seconds).
        Waves(new[] { 2, 0, 1 }, new[] { 2, 2, 2 }, max: 3, dis: 0.5f, inside: 0.1f);
        E.changeState(EnemyMgr.NORMAL, false, true);
        var most = 0;
        for (var i = 0; i < 600; i++)
        {
            b.Frames();
            // The highest count of the run is kept, so going over the maximum for a single frame
            // would still show.
            most = Math.Max(most, E.mCreateEnemyNum);
            foreach (var e in E.mEnemyList.ToList()) e.mCanBeHit = false;
        }
        Assert.Equal(3, most);
    }

    [Fact]
    public void AGroupWaitsForAFreePointWithoutCountingTheWait()
    {
        Waves(new[] { 2 }, new[] { 3 }, inside: 0.5f);
        var g = Group(2);
        g.doInit();
        // Each step of 0.6 seconds is longer than the 0.5 gap and makes one gunman. The answer
        // stays false while the group has some left to make.
        Assert.False(g.logic(0.6f));
        Assert.False(g.logic(0.6f));
        Assert.Equal(2, g.mCreatedNum);
        Assert.Null(g.getFreeBorn());
        // If these five seconds were added to the timer, the third gunman would come as soon as a
        // point was freed, without the usual gap.
        Assert.False(g.logic(5f));
        Assert.Equal(0, g.mCreateTime);
        // One of them goes down and to sleep: the third comes on the freed point after the interval.
        var e = E.mEnemyList[0];
        e.doSleep();
        // 0.4 seconds is still under the gap of 0.5; the next 0.2 brings the sum to 0.6, so the
        // third is made and the group answers true.
        Assert.False(g.logic(0.4f));
        Assert.True(g.logic(0.2f));
        Assert.Equal(3, g.mCreatedNum);
    }

    [Fact]
    public void AMotorGroupMakesOnlyRiders()
    {
        Waves(new[] { 3 }, new[] { 2 }, motor: new List<int> { 4, 5 });
        var g = Group(3);
        g.doInit();
        // The gap is the default of 1 second, so each step of 2 seconds makes one rider.
        g.logic(2f);
        g.logic(2f);
        Assert.Equal(2, E.mEnemyList.Count);
        Assert.All(E.mEnemyList, e => Assert.IsType<MotoEnemy>(e));
    }

    [Fact]
    public void TheHelicoptersTimerRunsTwiceAsFastOnceTheSeatIsFree()
    {
        // The gap of 10 seconds is far above the 1.5 counted below, so the timer is not used up by
        // a new gunman during the test.
        Waves(new[] { 5 }, new[] { 3 }, inside: 10);
        var plane = (Plane)Group(5);
        plane.doInit();
        Assert.Equal(Plane.STATE.MOVE, plane.mPlaneState);
        Assert.Equal(Enemy.SQUAT_DOWN_FIRST_WAIT_ON_PLANE, plane.mPlaneEnemy!.mState);
        plane.logic(plane.mStartTurnSec + plane.mTurnSpendSec + 0.01f);
        Assert.Equal(Plane.STATE.FIGHT, plane.mPlaneState);
        var gunman = plane.mPlaneEnemy!;
        Assert.Equal(Enemy.SQUAT_DOWN_WAIT_ON_PLANE, gunman.mState);
        // While he lives the timer counts the frame once.
        plane.logic(0.5f);
        Assert.Equal(0.5f, plane.mCreateTime, 3);
        gunman.doDamage(5);
        gunman.doSleep();
        Assert.Null(plane.mPlaneEnemy);
        // With the seat empty the same half second counts double: 0.5 + 2 * 0.5 = 1.5.
        plane.logic(0.5f);
        Assert.Equal(1.5f, plane.mCreateTime, 3);
    }

    [Fact]
    public void KillsMoveTheBarAndTheTargetWins()
    {
        Waves(new[] { 0 }, new[] { 1 }, max: 10);
        for (var i = 0; i < 3; i++) E.addKillNum();
        Assert.Equal("3/10", b.View!.mSliderText!.text);
        Assert.Equal(0.3f, b.View.mProgressBar!.value, 3);
        // Seven more make ten, the row's maximum. No frame runs before the check, so the tenth
        // kill itself has to set the win.
        for (var i = 0; i < 7; i++) E.addKillNum();
        Assert.Equal(BattleMgr.STATE.WIN, b.Mgr!.mState);
    }
}
