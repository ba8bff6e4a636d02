/*
 * Tests the geometry of the fight on fighters placed by hand: finding foes in a circle, striking
 * with a box, turning by a step and pushing friends apart. The constructor registers the templates
 * and sets up an AppMgr whose config knows both fighter layers before a test makes its first
 * fighter. Fighter then builds one with a collider on its side's layer. Fighters that are
 * otherwise equal are told apart by the order they were made in, so the order of the Fighter calls
 * is part of each test.
 */
using Game.Tests.Save;

namespace Game.Tests.Battle.War;

/// <summary>Finding and choosing foes, striking with a box, turning, and pushing apart.</summary>
public sealed class TargetingTests : IDisposable
{
    private readonly PlayerFixture f = new();
    private readonly AppMgr app;

    public TargetingTests()
    {
        WarTemplates.Register();
        app = new GameObject("War").AddComponent<AppMgr>();
        app.mConfig = app.gameObject.AddComponent<AppConfig>();
        app.mConfig.mGameConfig.mSearchSelfCollideLayerNameList = new List<string> { BaseBattleActors.PlayerLayer, BaseBattleActors.EnemyLayer };
        app.mConfig.mGameConfig.init();
    }

    public void Dispose() => f.Dispose();

    private static int Enemy => LayerMask.NameToLayer(BaseBattleActors.EnemyLayer);

    /// <summary>
    /// The box is centred at half its height, so it stands on the ground from 0 to 1.6 and reaches
    /// 0.3 to each side. A provoke of 0 adds no property at all.
    /// </summary>
    private BattleActor Fighter(string name, float x, float z, int priority = 1, int provoke = 0, bool enemy = true)
    {
        var go = new GameObject(name) { layer = enemy ? Enemy : LayerMask.NameToLayer(BaseBattleActors.PlayerLayer) };
        var box = go.AddComponent<BoxCollider>();
        box.center = new Vector3(0, 0.8f, 0);
        box.size = new Vector3(0.6f, 1.6f, 0.6f);
        var a = go.AddComponent<BattleActor>();
        a.init();
        a.transform.position = new Vector3(x, 0, z);
        a.setHitPriority(priority);
        if (provoke != 0) new BaseActorData(a).setAdditionalPropertys(BufProperty.Provoke, 1, provoke);
        return a;
    }

    private static BaseFilter One => new DisFilter(BaseFilter.FILTER.MIN_DIS, 1);

    [Fact]
    public void TheSearchPrefersProvocationThenHitPriorityThenTheNearerThenTheEarlier()
    {
        var me = Fighter("me", 0, 0, enemy: false);
        var layers = new[] { Enemy };
        // No enemy exists yet, and the search answers null rather than an empty list, so a caller
        // has to check before indexing.
        Assert.Null(CollideFun.judgeCircle(me, layers, One, 0, true));

        var farHigh = Fighter("farHigh", 0, 4, priority: 1);
        var nearLow = Fighter("nearLow", 0, 1, priority: 0);
        // Priority outranks distance: farHigh at 4 units wins over nearLow at 1 unit.
        Assert.Same(farHigh, CollideFun.judgeCircle(me, layers, One, 10, true)![0]);

        var twinA = Fighter("twinA", 2, 0);
        var twinB = Fighter("twinB", -2, 0);
        // Both twins are 2 units away with the same priority, and nearer than farHigh, so only the
        // order of making is left to decide.
        Assert.Same(twinA, CollideFun.judgeCircle(me, layers, One, 10, true)![0]);

        Fighter("p0", 5, 5, provoke: 0);
        // Worst in distance (8) and in priority (0), so that only its provocation can win it the
        // choice over p3, which is close by with priority 1.
        var p5 = Fighter("p5", 8, 0, priority: 0, provoke: 5);
        Fighter("p3", 1, 1, provoke: 3);
        Assert.Equal(new BaseActor[] { p5 }, CollideFun.judgeCircle(me, layers, One, 10, true));
        // With -1 in place of the limit 1 the lesser provoker p3 is still left out.
        Assert.Equal(new BaseActor[] { p5 }, CollideFun.judgeCircle(me, layers, new DisFilter(BaseFilter.FILTER.MIN_DIS, -1), 10, true));
        Assert.NotNull(nearLow);
        Assert.NotNull(twinB);
    }

    [Fact]
    public void ABoxStrikeWithMostOneTakesTheFirstFighterInColliderOrder()
    {
        var attacker = Fighter("attacker", 0, 0, enemy: false);
        attacker.mSearchLayerIDs = new[] { Enemy };
        var first = Fighter("first", 0.3f, 1);
        var second = Fighter("second", -0.3f, 1);
        Fighter("behind", 0, -2);
        var hits = new List<BattleActor>();
        // Both fighters stand at the box's depth, 0.3 to either side of its middle, so the limit
        // of 1 must drop one of them.
        Assert.True(CollideFun.judgeAttack(attacker, attacker.mSearchLayerIDs, new Vector3(0, 0.8f, 1), new Vector3(2, 1.6f, 1), hits, CollideFun.HERO_POS_ALL, 1));
        Assert.Equal(new[] { first }, hits);
        // Centred at -3 and 1 deep, the box ends at -2.5, while the collider of the fighter behind
        // begins at -2.3.
        Assert.False(CollideFun.judgeAttack(attacker, attacker.mSearchLayerIDs, new Vector3(0, 0.8f, -3), new Vector3(1, 1.6f, 1), new List<BattleActor>(), CollideFun.HERO_POS_ALL, 1));
        // Turned about, the box in front reaches the fighter behind.
        attacker.setAngle(0, 180, 0, true);
        var back = new List<BattleActor>();
        // The offset is in the attacker's own space: after the half turn, 2 ahead is z -2 in the
        // world.
        CollideFun.judgeAttack(attacker, attacker.mSearchLayerIDs, new Vector3(0, 0.8f, 2), new Vector3(1, 1.6f, 1), back, CollideFun.HERO_POS_ALL, -1);
        Assert.Equal(new[] { "behind" }, back.Select(b => b.name));
        Assert.NotNull(second);
    }

    /// <summary>
    /// In the first row the remaining 10 degrees are less than the step of 15, so the turn lands on
    /// 10 and reports arrival. From 170 to -170 the short way is 20 degrees across 180, so a step
    /// of 5 gives 175 and not 165.
    /// </summary>
    [Theory]
    [InlineData(0f, 10f, 15f, 10f, true)]
    [InlineData(0f, 10f, 4f, 4f, false)]
    [InlineData(0f, -10f, 4f, -4f, false)]
    [InlineData(170f, -170f, 5f, 175f, false)]
    [InlineData(-170f, 170f, 5f, -175f, false)]
    public void TurningGoesTheShorterWayByTheStep(float from, float wanted, float step, float expected, bool arrived)
    {
        var t = new GameObject("turner").transform;
        t.localEulerAngles = new Vector3(0, from, 0);
        var r = wanted * Mathf.Deg2Rad;
        // A point 10 units off in the wanted direction; sine goes to x and cosine to z because yaw
        // 0 looks along z.
        var target = new Vector3(MathF.Sin(r), 0, MathF.Cos(r)) * 10;
        Assert.Equal(arrived, AngleFun.turnToAngleY(t, target, step));
        // Folds the difference into -180 to 180, so that a yaw read back as 185 matches an
        // expected -175.
        var y = ((t.localEulerAngles.y - expected) % 360 + 540) % 360 - 180;
        Assert.InRange(y, -0.01f, 0.01f);
    }

    [Fact]
    public void TwoFightersOnOneSpotPartAlongXAndOthersMoveApartByTheOverlap()
    {
        var a = Fighter("a", 1, 1, enemy: false);
        var b = Fighter("b", 1, 1, enemy: false);
        a.mMinFriendDis = 0.8f;
        Assert.True(a.selfCollideReplace());
        // Two fighters on one spot have no direction between them, and normalising a zero length
        // could give NaN.
        Assert.False(float.IsNaN(a.transform.position.x));
        Assert.Equal(1f, a.transform.position.z, 4);
        Assert.Equal(1f, b.transform.position.z, 4);
        Assert.True(b.transform.position.x - a.transform.position.x > 1f);

        var c = Fighter("c", 5, 5, enemy: false);
        var d = Fighter("d", 5.4f, 5, enemy: false);
        // The wanted 0.8 less the 0.4 between them is the overlap of 0.4; the pair ends 1.12
        // apart, further than the wanted distance.
        c.mMinFriendDis = 0.8f;
        c.selfCollideReplace();
        // Each moves 0.9 of the 0.4 overlap away from the other.
        Assert.Equal(5 - 0.36f, c.transform.position.x, 4);
        Assert.Equal(5.4f + 0.36f, d.transform.position.x, 4);
    }
}
