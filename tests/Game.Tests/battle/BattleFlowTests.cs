/*
 * Drives whole battles through the fixture: a test opens the gang's offer, presses its fight
 * button, moves the fake clock by frames and then reads the battle manager, the screens and the
 * player's money. A listener on the win event fills a list, which tells a win from a loss apart
 * from the manager's state. Amounts are checked against FpsMoney at the player's own GiveRewards,
 * and one theory pins those formulas with fixed numbers. The last test fights nothing and checks
 * the shipped config tables for rows, prefabs and sprites that do not resolve.
 */
using UIManager = OwnFramework.UI.UIManager;

namespace Game.Tests.Battle;

/// <summary>
/// A whole shooting battle from the shop: the count-down, the fight, the win or the loss with its sign,
/// the end, the result screen and its money, and what the battle gives back when it ends.
/// </summary>
public sealed class BattleFlowTests : IDisposable
{
    private readonly BattleFixture b = new();
    private readonly List<string> wins = new();

    /// <summary>
    /// The field initialisers have already built the fixture, so its world is up when Global.Inst
    /// is used here. Each firing adds one entry, so a win raised twice would show as a list of two.
    /// </summary>
    public BattleFlowTests() => Global.Inst!.GameEvent.AddEvent(BattleMgr.WinEvent, _ => wins.Add("win"));

    public void Dispose() => b.Dispose();

    [Fact]
    public void TheCountDownShowsThreeTwoOneOnceEachAndTheFightStartsAtThreeSeconds()
    {
        var mgr = b.Fight();
        Assert.False(b.Player.IsPassFps);
        var shown = new List<string>();
        var freeAt = -1.0;
        double t = 0;
        // The ten-second bound ends the loop when the fight does not start, so the asserts below
        // fail instead of the test hanging.
        while (mgr.mState != BattleMgr.STATE.FIGHT && t < 10)
        {
            b.Frames();
            t += 1.0 / 60;
            // The three seconds are measured from the first frame seen in FREE, which leaves out
            // the time spent in earlier states.
            if (mgr.mState == BattleMgr.STATE.FREE && freeAt < 0) freeAt = t;
            var digit = b.View!.CountDownImage!.sprite?.name;
            // A digit is added when it differs from the last one added, so a sprite held for many
            // frames counts once, while one that came back later would show as an extra entry.
            if (mgr.mState == BattleMgr.STATE.FREE && digit != null && (shown.Count == 0 || shown[^1] != digit)) shown.Add(digit);
        }
        Assert.Equal(new[] { "3", "2", "1" }, shown);
        // Both ends are sampled once a frame, so the measured span can be a frame off; the range
        // allows one and a half, about 2.975 to 3.025 seconds.
        Assert.InRange(t - freeAt, 3 - 1.5 / 60, 3 + 1.5 / 60);
        Assert.False(b.View!.mCountDownTxt!.activeSelf);
        Assert.Equal(EnemyMgr.FREE, b.Enemies.mState);
    }

    [Fact]
    public void ASteadyPlayerWinsTheNormalBattleAndIsPaid()
    {
        b.Fight();
        b.ToFight();
        b.PlaySteadily(180);
        Assert.Equal(BattleMgr.STATE.WIN, b.Mgr!.mState);
        Assert.Equal(10, b.Enemies.mKillEnemyNum);
        Assert.True(b.Player.IsPassFps);
        Assert.Equal(new[] { "win" }, wins);
        Assert.False(b.Mgr.gameObject.activeSelf);
        Assert.False(DataManager.Instance.isFps);

        var result = FpsResultView.Instance!;
        Assert.True(result.successNode!.activeSelf);
        var win = FpsMoney.Win(b.Player.GiveRewards);
        Assert.Equal("+" + CommonFunction.num2string(win), result.successMoneyNum!.text);
        Assert.Equal("+20", result.successPresideNum!.text);
        // Both balances are read after the battle has ended and just before the press, so the
        // differences below hold what the confirm button pays and nothing paid earlier.
        var (money, reputation) = (b.Player.totalMoney, b.Player.PopularityNum);
        result.confirmBtn!.Press();
        Assert.Equal(money + win, b.Player.totalMoney, 3);
        Assert.Equal(reputation + FpsMoney.WinReputation, b.Player.PopularityNum, 3);
        b.Frames(2);
        Assert.Null(FpsResultView.Instance);
    }

    [Fact]
    public void AnIdlePlayerLosesWithoutAWinAndPaysForIt()
    {
        b.Player.totalMoney = 5000;
        b.Fight();
        // No shot is fired here: frames run until the battle object switches itself off, with 180
        // seconds (10800 frames) as the limit.
        Assert.True(b.RunUntil(() => !b.Mgr!.gameObject.activeSelf, 180));
        Assert.Equal(BattleMgr.STATE.LOSE, b.Mgr!.mState);
        Assert.Empty(wins);
        Assert.False(b.Player.IsPassFps);
        var result = FpsResultView.Instance!;
        Assert.True(result.failNode!.activeSelf);
        // Lose gives a negative amount, so the text carries its own minus sign and the balance
        // check below adds the loss instead of subtracting it.
        var loss = FpsMoney.Lose(b.Player.GiveRewards);
        Assert.Equal(loss.ToString(System.Globalization.CultureInfo.InvariantCulture), result.failNum!.text);
        var money = b.Player.totalMoney;
        result.confirmBtn!.Press();
        Assert.Equal(money + loss, b.Player.totalMoney, 3);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void QuittingEndsTheBattleAtOnceAsALossByTheButtonOrTheBackKey(bool backKey)
    {
        b.Fight();
        b.ToFight();
        // Four seconds of fighting give the enemy side time to act, so the empty enemy list below
        // tells something about the clean-up.
        b.Seconds(4);
        if (backKey)
        {
            // The key is down for one frame and then let go, so the frames that follow do not see
            // it held.
            Input.SetKey(KeyCode.Escape, true);
            b.Frames(1);
            Input.SetKey(KeyCode.Escape, false);
        }
        else b.View!.mQuitBtn!.Press();
        b.Frames(2);
        Assert.False(b.Mgr!.gameObject.activeSelf);
        Assert.Empty(b.Enemies.mEnemyList);
        Assert.False(b.Mgr.mPlane!.gameObject.activeSelf);
        Assert.True(FpsResultView.Instance!.failNode!.activeSelf);
        Assert.Empty(wins);
    }

    [Fact]
    public void TheShopsTimeScaleComesBackWhenABattleRunAtItsOwnSpeedEnds()
    {
        // A known scale of 1 is set before the fight, as that is the value the end of the battle
        // has to bring back. The manager's own scale is changed later and needs a frame to reach
        // Time.timeScale.
        Time.timeScale = 1;
        var mgr = b.Fight();
        mgr.mTimeScale = 2;
        b.Frames(2);
        Assert.Equal(2, Time.timeScale);
        b.View!.mQuitBtn!.Press();
        b.Frames(2);
        Assert.Equal(1, Time.timeScale);
    }

    [Fact]
    public void AReloadDuringTheCountDownReloadsAndItsReleaseDoesNotShoot()
    {
        var mgr = b.Fight();
        b.RunUntil(() => mgr.mState == BattleMgr.STATE.FREE, 2);
        // With three bullets left, a count that is still 3 after the tap shows that the release
        // fired no shot and that the reload has begun without filling the magazine yet.
        b.Shooter.mBulletNum = 3;
        var reload = b.View!.mFillBulletBtn!;
        // No camera is passed, so the button's position is taken as a screen point and the tap
        // lands on the button itself.
        var at = Engine.UI.RectTransformUtility.WorldToScreenPoint(null, reload.transform.position);
        b.Tap(at);
        Assert.True(b.Shooter.mLoadingTime >= 0);
        Assert.Equal(3, b.Shooter.mBulletNum);
        Assert.False(mgr.mIsFocusOn3DObj);
    }

    [Fact]
    public void RefusingPaysThePriceOrAllTheMoneyAndTheGangLeaves()
    {
        // The price is at least 1000, so 400 cannot cover it and the balance stops at 0. The
        // second refusal below starts from 100000 and pays the price in full.
        b.Player.totalMoney = 400;
        var offer = b.OpenOffer();
        Assert.Equal(FpsMoney.Flee(b.Player.GiveRewards).ToString(System.Globalization.CultureInfo.InvariantCulture), offer.Pricetext!.text);
        var left = new List<object[]>();
        Global.Inst!.GameEvent.AddEvent(EGameEvent.FunctionalNpcLeave, a => left.Add(a));
        var guides = new List<string>();
        Global.Inst.GameEvent.AddEvent(EGameEvent.GuideFpsWar, _ => guides.Add("war"));
        offer.closeBtn!.Press();
        b.Frames(2);
        Assert.Equal(0, b.Player.totalMoney);
        Assert.True(b.Player.isFistFPSNoBattle);
        Assert.False(b.Player.isFristFPS);
        // Assert.Single returns the one entry, so this checks both that the leave event came once
        // and that its first argument is 10.
        Assert.Equal(10, Assert.Single(left)[0]);
        Assert.Equal(new[] { "war" }, guides);
        Assert.True(b.f.World.m_FpsGameBtn!.gameObject.activeSelf);

        // Once the war-zone guide has started, a second refusal starts it no more.
        b.Player.nonMandatorys.Add(WarZoneView.FpsWarGuideId);
        b.Player.totalMoney = 100000;
        b.OpenOffer().closeBtn!.Press();
        b.Frames(2);
        // The list still holds the entry of the first refusal, so a single entry means that the
        // second one added nothing.
        Assert.Single(guides);
        Assert.Equal(100000 + FpsMoney.Flee(b.Player.GiveRewards), b.Player.totalMoney, 3);
    }

    /// <summary>
    /// The rows fit three, five and two times the base income for fleeing, winning and losing, with
    /// 1000 as the least amount. For 334 that is 1002 and 1670, while twice 334 is 668 and is
    /// raised to 1000; for 100 all three are raised.
    /// </summary>
    [Theory]
    [InlineData(100, -1000, 1000, -1000)]
    [InlineData(1000, -3000, 5000, -2000)]
    [InlineData(334, -1002, 1670, -1000)]
    public void TheGangsMoneyFollowsTheBaseIncome(double g, double flee, double win, double lose)
    {
        Assert.Equal((flee, win, lose), (FpsMoney.Flee(g), FpsMoney.Win(g), FpsMoney.Lose(g)));
    }
    [Fact]
    public void TheShippedTablesHoldTheBattlesTheGameFights()
    {
        using var b = new BattleFixture();
        var war = ConfigManager.GetConfig<WarConfig>()!;
        BattleTemplates.Register();
        var born = Prefabs.Load(MyTools.battlePrefabFolder + BattleMgr.TemplateName)!.transform.Find("EnemyMgr/EnemyBorn")!;
        foreach (var id in new[] { 0, 1 })
        {
            var row = war.getSceneByID(id)!;
            Assert.Equal(row.mWaveIDList!.Count, row.mWaveNumList!.Count);
            // Wave ids are child indexes under EnemyBorn, so the highest one allowed is childCount
            // - 1.
            Assert.All(row.mWaveIDList, w => Assert.InRange(w, 0, born.childCount - 1));
            Assert.All(row.mEnemyIDList!.Concat(row.mMotorEnemyIDList!), e => Assert.NotNull(war.getEnemyByID(e)));
        }
        Assert.InRange(war.mEnemyList.Count, 4, 8);
        Assert.All(war.mEnemyList, e =>
        {
            Assert.True(e.mStartSec > 0, $"enemy {e.mID} aims for no time");
            Assert.True(Prefabs.IsRegistered(MyTools.battlePrefabFolder + e.mPrefabName), e.mPrefabName);
        });
        var levels = ConfigManager.GetConfig<FPSGameConfig>()!;
        for (var zone = 1; zone <= WarZoneView.BadgeZones; zone++)
        {
            var row = levels.GetDataByID(zone)!;
            Assert.NotEmpty(row.prize);
            Assert.NotNull(Assets.loadSpriteAuto(row.img));
            Assert.All(row.prize, p => Assert.NotNull(Assets.loadSpriteAuto(p.iconPath)));
        }
    }
}
