/*
 * Checks the offers behind DynamicADUIController: the income boost, the ad car with its bus, and
 * the interview. Init has to come first where a countdown is used, as it also resumes saved
 * seconds. Rewards are given either by calling the controller directly or by playing an ad to its
 * end, and the host's clock then runs the countdowns. Results are read from the player's record,
 * the boost factor and the world.
 */
namespace Game.Tests.services;

/// <summary>The dynamic boosts: the income boost's time and factor, the offers' texts, and the floating buttons on the fake clock.</summary>
public sealed class DynamicBoostTests : IDisposable
{
    private readonly ServicesGame f = new();

    public void Dispose() => f.Dispose();

    private int Sta => f.Player.m_STA;

    private DynamicADUIController Dyn => f.Controller<DynamicADUIController>();

    [Fact]
    public void AnAdGivesTheIncomeBoostAndASecondOneAddsItsTime()
    {
        var dyn = Dyn;
        dyn.Init();
        // Fixed here so that the sums below do not depend on the loaded configuration.
        dyn.model.income2Second = 120;
        dyn.model.income2Times = 2;
        Assert.Equal(1, dyn.GetBuffRewardByType(ESuspensionType.Income2));
        dyn.curType = ESuspensionType.Income2;
        dyn.Income2Rewarded();
        Assert.Equal(2, dyn.GetBuffRewardByType(ESuspensionType.Income2));
        // The half second keeps the reading away from the edge of a tick: 30 whole seconds have
        // gone, 120 - 30 = 90.
        f.Host.RunSeconds(30.5);
        Assert.Equal(90, f.Player.objDynamicADLocalData.income2Seconds);
        // Returns false because a boost is already running, but the time is still added to it. The
        // saved seconds follow at the next tick: 90 + 120 - 1 = 209.
        Assert.False(dyn.AutoIncome2Time(120));
        f.Host.RunSeconds(1);
        Assert.Equal(209, f.Player.objDynamicADLocalData.income2Seconds);
        // One second more than is left, so the boost has ended and the factor is back at 1.
        f.Host.RunSeconds(210);
        Assert.Equal(1, dyn.GetBuffRewardByType(ESuspensionType.Income2));
        Assert.Equal(0, f.Player.objDynamicADLocalData.income2Seconds);
    }

    [Fact]
    public void GrantedIncomeBoostGoodsAddTheirSecondsToTheRunningBoost()
    {
        var dyn = Dyn;
        dyn.Init();
        dyn.model.income2Second = 120;
        dyn.model.income2Times = 2;
        dyn.curType = ESuspensionType.Income2;
        dyn.Income2Rewarded();
        f.Host.RunSeconds(30.5);
        Assert.Equal(90, f.Player.objDynamicADLocalData.income2Seconds);

        // Goods take the same path as a second ad: the boost is extended, not restarted, so the
        // result is again 90 + 120 - 1 = 209.
        DataManager.Instance.AddGoods(EGoodsType.IncomeBuff, 120);
        f.Host.RunSeconds(1);

        Assert.Equal(209, f.Player.objDynamicADLocalData.income2Seconds);
    }

    [Theory]
    // the ad car doubles whatever the income factor is, and only while its countdown runs
    [InlineData(true, 3, 2)]
    [InlineData(false, 3, 1)]
    public void TheAdCarDoublesOnlyWhileItsCountdownRuns(bool running, int incomeTimes, int factor)
    {
        var dyn = Dyn;
        dyn.Init();
        dyn.model.income2Times = incomeTimes;
        // The income boost runs in both cases. With its factor at 3, an answer of 2 or 1 shows
        // that the ad car's factor takes nothing from it.
        dyn.AutoIncome2Time(60);
        if (running) dyn.CreatAdCarTimer(30);
        Assert.Equal(factor, dyn.GetBuffRewardByType(ESuspensionType.ADCar));
        if (!running) return;
        // Outlasts the 30 seconds of the car's countdown, after which the factor falls back to 1
        // although the income boost still has time left.
        f.Host.RunSeconds(31);
        Assert.Equal(1, dyn.GetBuffRewardByType(ESuspensionType.ADCar));
    }

    [Theory]
    [InlineData(ESuspensionType.Prestige)]
    [InlineData(ESuspensionType.NONE)]
    public void OffersWithoutAFactorAlwaysAnswerOne(ESuspensionType type) => Assert.Equal(1, Dyn.GetBuffRewardByType(type));

    [Fact]
    public void AnIncomeBuffGrantStartsTheBoostAndShowsItsFlag()
    {
        Dyn.Init();
        DataManager.Instance.AddGoods(EGoodsType.IncomeBuff, 300, null, 0, true);
        Assert.True(Dyn.JudgeIsHavingTime(DynamicADUIController.Income2Countdown));
        // No time has passed since the grant, so all 300 seconds are saved at once, without
        // waiting for a tick.
        Assert.Equal(300, f.Player.objDynamicADLocalData.income2Seconds);
        var flag = Dyn.flagCtrl!.Flag(ESuspensionType.Income2);
        // The flag's text is checked only when the main UI is there: 300 seconds read "05:00".
        if (MainUI.instance != null) Assert.Equal("05:00", flag!.mTxtTimer!.text);
    }

    [Fact]
    public void ASavedBoostResumesWithItsSeconds()
    {
        // Must be set before Init, which starts the countdown from the saved seconds.
        f.Player.objDynamicADLocalData.income2Seconds = 45;
        Dyn.Init();
        Assert.Equal(45, (int)GameSession.Current.Countdowns.RestTime(DynamicADUIController.Income2Countdown));
    }

    [Fact]
    public void TheCrazyShootingTextWritesMinutesAsADecimal()
    {
        var dyn = Dyn;
        // 150 / 60 = 2.5, so the half minute has to survive the division.
        dyn.model.income2Second = 150;
        dyn.model.income2Times = 3;
        dyn.ShowWindow(ESuspensionType.Income2);
        Assert.Equal("Shooting income x<color=#FFF21D>3</color> for <color=#FFF21D>2.5</color> min", dyn.View!.TxtTypeDescribe_I2!.text);
    }

    [Fact]
    public void TheInterviewPaysItsStaminaOnceAfterTheAd()
    {
        var before = Sta;
        Dyn.ShowWindow(ESuspensionType.Prestige);
        f.Player.ADFreeJumpCout = 0;
        Dyn.OnPlay();
        // Playing only starts the ad; the stamina comes after it has been watched to the end.
        Assert.Equal(0, Sta - before);
        AdHost.WatchToTheEnd(f.Host);
        Assert.Equal(DynamicADUIController.InterviewStamina, Sta - before);
    }

    [Fact]
    public void TheWatchedBusAdSendsTheBusWithItsCustomers()
    {
        var world = MapManager.Instance.worldController!;
        // The upper limit for customers comes from the configuration, or from the default when
        // there is none or it gives no number.
        var n = ConfigManager.GetConfig<GameInfoConfig>()?.NPCNum ?? WorldController.DefaultBusCustomers;
        Dyn.ShowWindow(ESuspensionType.ADCar);
        f.Player.ADFreeJumpCout = 0;
        Dyn.OnPlay();
        AdHost.WatchToTheEnd(f.Host);
        f.Frames();

        Assert.False(world.isCarLeave);
        Assert.True(world.m_Bus!.activeSelf);
        // The map stays paused for other play while the bus is on its way.
        Assert.True(MapManager.Instance.isPause);
        // Nobody has come yet: the customers leave the bus once it stands at the shop.
        f.Host.RunSeconds(2);
        Assert.Equal(0, world.m_CustomerNum);
        // 4.5 seconds after the bus set out the customers are getting off, so any number from 1 to
        // n is right.
        f.Host.RunSeconds(2.5);
        Assert.InRange(world.m_CustomerNum, 1, n);
        // By 16.5 seconds the customers have gone and the bus has left.
        f.Host.RunSeconds(12);
        Assert.True(world.isCarLeave);
        Assert.Equal(0, world.m_CustomerNum);
    }
}
