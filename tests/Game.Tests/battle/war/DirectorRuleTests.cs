/*
 * Tests the Director's rules one at a time, without playing a battle. A test writes the director's
 * pools, head counts, fighter lists and clock directly, calls one rule and checks its answer or
 * the fields it changed. The set-up test instead calls the two init methods and reads what they
 * left behind.
 */
using Game.Tests.Save;
using T = Game.Battle.ExcelWEnemyData.ENEMY_TYPE;

namespace Game.Tests.Battle.War;

/// <summary>The director's rules: who falls, the count-down's digit, the bars' easing and the set-up's defaults.</summary>
public sealed class DirectorRuleTests : IDisposable
{
    private readonly PlayerFixture f = new();
    private readonly Director director;

    public DirectorRuleTests()
    {
        WarTemplates.Register();
        new GameObject("War").AddComponent<AppMgr>();
        director = new GameObject("Director").AddComponent<Director>();
        // The time limit used by the last two rows of the falling rule: at 15 s a fighter falls
        // even with a full pool, at 14.9 s not yet.
        director.mFightSec = 15;
    }

    public void Dispose() => f.Dispose();

    private BattleActor Fighter(T type, bool player)
    {
        // The layer tells which side a fighter is on, and it is set before the component is added,
        // so the component finds it from the start.
        var go = new GameObject("f") { layer = LayerMask.NameToLayer(player ? BaseBattleActors.PlayerLayer : BaseBattleActors.EnemyLayer) };
        var a = go.AddComponent<BattleActor>();
        a.mEnemyType = type;
        return a;
    }

    /// <summary>A side of the given kinds ('B' boss, 'h' follower) on a pool out of its full value; the first fighter is hit.</summary>
    [Theory]
    [InlineData(true, 50, 100, 50, 4, "hhh", 0f, true)]
    [InlineData(true, 50, 100, 50, 4, "hh", 0f, false)]
    [InlineData(true, 0, 200, 100, 4, "B", 0f, false)]
    [InlineData(true, 0, 100, 100, 4, "B", 0f, true)]
    [InlineData(false, 0, 100, 200, 4, "B", 0f, true)]
    [InlineData(true, 0, 100, 100, 4, "Bhh", 0f, false)]
    [InlineData(true, 0, 100, 100, 4, "hBh", 0f, true)]
    [InlineData(true, 0, 100, 100, 4, "BBh", 0f, true)]
    [InlineData(true, 100, 100, 100, 4, "hhhh", 15f, true)]
    [InlineData(true, 100, 100, 100, 4, "hhhh", 14.9f, false)]
    public void PoolsAndBossesDecideWhoFalls(bool playerSide, float pool, float playerMax, float enemyMax, int created, string side, float time, bool falls)
    {
        // The two maxima matter for a lone boss on an empty pool. The player's boss stands while
        // its side's maximum is the larger, 200 to 100, and falls at 100 to 100; the enemy's boss
        // falls even with the larger one.
        director.mPlayerMaxValue = playerMax;
        director.mEnemyMaxValue = enemyMax;
        director.mStateTime = time;
        // A boss does not fall to an empty pool while only followers stand beside it ("Bhh"), but
        // it may when a second boss remains ("BBh").
        var list = side.Select(c => Fighter(c == 'B' ? T.BOSS : T.HAND_BROTHER, playerSide)).ToList();
        if (playerSide)
        {
            director.mPlayerValue = pool;
            // The number the side started with, not the number still standing. Half a pool of four
            // fighters supports two, so with three standing one falls, and with two nobody does.
            director.mPlayerRoleNum = created;
            director.mPlayerList = list;
        }
        else
        {
            director.mEnemyValue = pool;
            director.mEnemyRoleNum = created;
            director.mEnemyList = list;
        }
        Assert.Equal(falls, director.needDecreaseActor(list[0]));
    }

    /// <summary>
    /// 3 - 0.01 is 2.99 and shows 3, while 3 - 1 is exactly 2. Past the end, at 3.02, the digit
    /// stays at 1 and never reaches 0.
    /// </summary>
    [Theory]
    [InlineData(0.01f, 3)]
    [InlineData(0.99f, 3)]
    [InlineData(1.0f, 2)]
    [InlineData(2.0f, 1)]
    [InlineData(2.99f, 1)]
    [InlineData(3.02f, 1)]
    public void TheCountDownShowsTheSecondsLeftRoundedUp(float time, int digit) => Assert.Equal(digit, Director.CountDownDigit(3, time));

    [Fact]
    public void ABarClosesFiveTimesItsGapASecondAndHoldsItsMinimumWhileTheSideStands()
    {
        director.mPlayerMaxValue = director.mEnemyMaxValue = 100;
        director.mPlayerShowValue = 100;
        director.mPlayerViewValue = 50;
        director.mEnemyShowValue = director.mEnemyViewValue = 100;
        // The gap is 50, so the step is 5 * 50 * 0.1 = 25 and the bar moves from 100 to 75. The
        // enemy's bar has no gap to close.
        director.DrainPools(0.1f);
        Assert.Equal(75, director.mPlayerShowValue, 3);
        Assert.Equal(0.75f, director.BarValue(true), 3);

        director.mPlayerShowValue = 0;
        // The shown value is 0, but a fighter still stands, so the bar keeps its minimum. Once the
        // list is empty it may drop to 0.
        director.mPlayerList = new List<BattleActor> { Fighter(T.BOSS, true) };
        Assert.Equal(director.mMinHPRate, director.BarValue(true));
        director.mPlayerList.Clear();
        Assert.Equal(0, director.BarValue(true));
    }

    [Fact]
    public void TheSetUpsGiveClerksADefaultWeaponAndArenaRivalsOneEach()
    {
        // The weapon list is empty although one fighter is given, so the set-up has to fill in a
        // weapon for it, here -2.
        director.initMapParams(4, new List<int> { 501 }, new List<int>(), -1, 2, -2, 300, "scene_0", null, null);
        Assert.Equal(new[] { -2 }, director.mPlayerWeaponIDList);
        Assert.Null(director.mSceneData);
        Assert.True(director.mIsWarEnemy);

        // The same director is set up a second time, so the war flag from the first call has to be
        // turned off. Each of the two rivals becomes a group of one.
        director.initMapParams3V3(new List<int> { 501 }, null, 300, new List<int> { 502, 503 }, new List<int> { 0, -1 }, 280, Director.SCENE_CAGE, null, -1);
        Assert.False(director.mIsWarEnemy);
        Assert.Equal(4, director.mSceneID);
        Assert.Equal(new[] { 1, 1 }, director.mSceneData!.mEnemyNumList);
        Assert.Equal(new[] { 502, 503 }, director.mSceneData.mEnemyOutsideIDList);
        Assert.Equal((0, 0), (director.mPlayerBrotherCount, director.mPlayerBrotherWeaponID));
    }

    /// <summary>
    /// Both sides use the same choice by weapon id and differ only in the prefix, so the two
    /// methods have to change together.
    /// </summary>
    [Theory]
    [InlineData(0, "PlayerHand", "EnemyHand")]
    [InlineData(-1, "PlayerStick", "EnemyStick")]
    [InlineData(3, "PlayerGun", "EnemyGun")]
    public void TheWeaponPicksTheFighterTemplate(int weapon, string player, string enemy) =>
        Assert.Equal((player, enemy), (Director.getPlayerStick(weapon), Director.getEnemyPrefeb(weapon)));
}
