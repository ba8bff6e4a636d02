/*
 * Follows a shooting stand from wear to repair in a running shop. AddShootingMar counts shots and
 * may break a stand, which puts it in the map's badShoots and gives it a repair icon; the icon
 * opens the repair view. From there a ten-minute timer, diamonds or an ad finishes the stand, and
 * each way has to clear the broken entry, the shot count, the icon and any timer together. While
 * open, the view follows the tick event of its own stand, and Init settles at start what ended
 * while the game was closed.
 */
using Game.Tests.World.Scene;
using UIManager = OwnFramework.UI.UIManager;

namespace Game.Tests.Shop;

/// <summary>Stand wear and the three repairs: free over ten minutes, for diamonds, after an ad; and broken stands at start.</summary>
public sealed class StandRepairTests : IDisposable
{
    private readonly WorldFixture f = new(openMainScreen: true);

    public void Dispose() => f.Dispose();

    private ShootingStandController Controller => UIManager.Instance.GetController<ShootingStandController>()!;
    private ShootingStandUIModel Model => Controller.model;
    private MapSaveData Map => f.Map.MapData!;
    private const Efacility One = Efacility.shejitai1, Two = Efacility.shejitai2, Three = Efacility.shejitai3;

    /// <summary>A shop where stands wear: three stands and furniture 76.</summary>
    private void WearingShop(params int[] furniture)
    {
        // Without arguments the three stands and furniture 76 are used. Pieces already owned are
        // skipped, so a later call only adds what is new.
        foreach (var id in furniture.Length > 0 ? furniture : new[] { 1, 6, 11, 76 })
            if (!Map.FurnitureIdList.Contains(id)) f.Map.BuyGoodsToSetTile(ConfigManager.GetConfig<DecorationDataConfig>()!.GetDecorationData(id)!, true);
        f.Frames(2);
    }

    private void Break(Efacility stand)
    {
        // At 151 shots the chance is 100 percent, so breaking needs no luck. It does need a
        // wearing shop, a stand with no shots yet and room under the limit on broken stands.
        Assert.True(Model.AddShootingMar(stand, 151));
        Assert.Contains(stand, Map.badShoots);
    }

    private ShootingStandUIView OpenFor(Efacility stand)
    {
        // The icon exists only while the stand is broken, so Break has to come first.
        f.World.fixIconDic[stand].OpenUI();
        f.Frames(2);
        return ShootingStandUIView.Instance!;
    }

    /// <summary>
    /// Minus one means that no record exists, which differs from the zero a finished repair leaves.
    /// </summary>
    private int Shots(Efacility stand) => Map.shootingMars.Find(m => m.name == stand)?.num ?? -1;

    /// <summary>
    /// The break is certain at exactly 151, at exactly 201 and from 300 on. Between these points
    /// the chance is 5 and then 10 percent, and up to 150 it is zero.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(150, 0)]
    [InlineData(151, 100)]
    [InlineData(152, 5)]
    [InlineData(200, 5)]
    [InlineData(201, 100)]
    [InlineData(202, 10)]
    [InlineData(299, 10)]
    [InlineData(300, 100)]
    [InlineData(5000, 100)]
    public void TheBreakChanceFollowsTheShotCount(int shots, int percent) => Assert.Equal(percent, ShootingStandUIModel.BreakChance(shots));

    /// <summary>
    /// The rows fit a price of 5 plus the two-minute blocks left, rounded up: 480 seconds are 4
    /// blocks and cost 9, while 481 begin a fifth and cost 10.
    /// </summary>
    [Theory]
    [InlineData(600, 10)]
    [InlineData(481, 10)]
    [InlineData(480, 9)]
    [InlineData(121, 7)]
    [InlineData(120, 6)]
    [InlineData(1, 6)]
    public void TheDiamondPriceFallsAsTheFreeRepairRuns(int secondsLeft, int diamonds) => Assert.Equal(diamonds, ShootingStandUIModel.DiamondCost(secondsLeft));

    [Fact]
    public void ShotsCountOnlyWithThreeStandsAndFurniture76AndNoMembership()
    {
        WearingShop(1, 6);
        Assert.False(Model.AddShootingMar(One, 1));
        WearingShop(11);
        Assert.False(Model.AddShootingMar(One, 1));
        // Refused shots are not stored either: there is no record, rather than one at zero.
        Assert.Equal(-1, Shots(One));

        WearingShop(76);
        Assert.True(Model.AddShootingMar(One, 1));
        Assert.True(Model.AddShootingMar(One, 2));
        Assert.Equal(3, Shots(One));

        f.Player.buyMonth = true;
        f.Player.remainingTime = 86400;
        // 500 more shots would surely break the stand, yet under the membership they are neither
        // counted nor able to harm it.
        Assert.False(Model.AddShootingMar(One, 500));
        Assert.Equal(3, Shots(One));
    }

    [Fact]
    public void AStandBreaksAt151ShotsButNeverMoreThanHalfTheStandsAtOnce()
    {
        WearingShop();
        // Logging has to be on because the break message is checked below.
        Debug.logEnabled = true;
        Assert.True(Model.AddShootingMar(One, 150));
        Assert.Empty(Map.badShoots);

        Assert.True(Model.AddShootingMar(One, 1));
        Assert.Equal(new[] { One }, Map.badShoots);
        Assert.True(f.World.fixIconDic.ContainsKey(One));
        Assert.True(f.Game.Logged("shejitai1损坏：151"));

        // Three stands allow one broken stand; a fourth allows two.
        Assert.True(Model.AddShootingMar(Two, 300));
        // Stand two has 300 shots and a certain break, but half of three stands rounds down to
        // one, and that place is taken.
        Assert.Equal(new[] { One }, Map.badShoots);
        WearingShop(16);
        // The chance is drawn again on each count, so a single further shot, the 301st, breaks the
        // stand now that four stands allow two.
        Assert.True(Model.AddShootingMar(Two, 1));
        Assert.Equal(new[] { One, Two }, Map.badShoots);
        Assert.True(Model.AddShootingMar(Three, 300));
        Assert.Equal(2, Map.badShoots.Count);
    }

    [Fact]
    public void AFreeRepairCountsDownTenMinutesOnTheScreenAndTheIconThenFinishesTheStand()
    {
        WearingShop();
        Break(One);
        var view = OpenFor(One);
        Assert.Equal(One, Model.curStand);
        Assert.Equal("10:00", view.fix!.transform.GetChild(1).GetComponent<Engine.UI.Text>()!.text);
        Assert.Equal("10", view.cost!.text);

        view.fix.Press();
        f.Seconds(2);
        Assert.False(view.fix.gameObject.activeSelf);
        Assert.True(view.time!.transform.parent!.gameObject.activeSelf);
        // Only the start of the text is compared, so a second more or less from the frames does
        // not matter.
        Assert.StartsWith("09:5", view.time.text);
        Assert.True(f.World.fixIconDic[One].IsRepairing);
        // The view is closed on purpose: the countdown must end and finish the stand without it.
        view.Close();

        f.Game.Host.RunSeconds(600, 0.25);

        // All four traces of the repair have to go: the broken entry, the shots, the icon and the
        // timer.
        Assert.DoesNotContain(One, Map.badShoots);
        Assert.Equal(0, Shots(One));
        Assert.False(f.World.fixIconDic.ContainsKey(One));
        Assert.False(GameSession.Current.Time.JudgeIsHavingTimeAction(ShootingStandUIModel.TimerName(One)));
    }

    [Fact]
    public void TheRepairViewShowsTheDiamondTotalWhileOpenAndNotOnceClosed()
    {
        WearingShop();
        Break(One);
        f.Player.diamondNum = 5;
        var view = OpenFor(One);
        var shown = view.diamondText!;
        Assert.Equal(CommonFunction.num2string(5), shown.text);

        DataManager.Instance.AddGoods(EGoodsType.Diamond, 7);
        Assert.Equal(CommonFunction.num2string(12), shown.text);

        view.Close();
        f.Frames(2);
        DataManager.Instance.AddGoods(EGoodsType.Diamond, 30);
        Assert.Equal(42, f.Player.diamondNum);
        // The label is still held after closing. It stays at 12 while the player has 42, which
        // shows that the closed view no longer follows the total.
        Assert.Equal(CommonFunction.num2string(12), shown.text);
        Assert.Equal(CommonFunction.num2string(42), OpenFor(One).diamondText!.text);
    }

    [Fact]
    public void ADiamondRepairFinishesAtOnceEvenWhileTheFreeRepairRunsAndTooFewDiamondsChangeNothing()
    {
        WearingShop();
        Break(One);
        var view = OpenFor(One);
        view.fix!.Press();
        f.Game.Host.RunSeconds(130, 0.25);
        // 130 seconds into the repair 470 are left, which is four begun blocks, so the price is 9.
        Assert.Equal(9, view.diamondCost);

        // One diamond short: the stand stays broken and nothing is taken.
        f.Player.diamondNum = 8;
        view.moneyFix!.Press();
        Assert.Contains(One, Map.badShoots);
        Assert.Equal(8, f.Player.diamondNum);

        f.Player.diamondNum = 20;
        view.moneyFix.Press();
        f.Frames(2);
        Assert.Equal(11, f.Player.diamondNum);
        Assert.DoesNotContain(One, Map.badShoots);
        Assert.Equal(0, Shots(One));
        // Paying must also remove the free repair's timer, which was still running.
        Assert.False(GameSession.Current.Time.JudgeIsHavingTimeAction(ShootingStandUIModel.TimerName(One)));
        Assert.False(f.World.fixIconDic.ContainsKey(One));
        Assert.False(view.gameObject.activeInHierarchy);
    }

    [Fact]
    public void AnAdRepairFinishesTheStandWhenTheAdPays()
    {
        WearingShop();
        Break(One);
        Game.Tests.services.AdHost.Ready(f.Game.Host);
        var view = OpenFor(One);

        view.adFix!.Press();
        f.Frames(2);
        // Starting the ad repairs nothing; the stand is finished only once the ad has been watched
        // to its end.
        Assert.Contains(One, Map.badShoots);
        Game.Tests.services.AdHost.WatchToTheEnd(f.Game.Host);

        Assert.DoesNotContain(One, Map.badShoots);
        Assert.False(f.World.fixIconDic.ContainsKey(One));
    }

    [Fact]
    public void AtStartRepairsThatEndedWhileClosedAreFinishedAndTheOtherBrokenStandsShowTheirIcons()
    {
        WearingShop(1, 6, 11, 16, 21, 26, 76);
        // The stands are marked directly, without shots or icons, as they would stand in a loaded
        // save.
        Map.badShoots.AddRange(new[] { One, Two, Three });
        // The timers have no callbacks, so nothing finishes the repairs when their 5 seconds end.
        // That is left to Init, which runs after 10 seconds have gone by.
        foreach (var stand in new[] { One, Two }) GameSession.Current.Time.AddTimeEvent(ShootingStandUIModel.TimerName(stand), 5, ETime.PreInterva, null, null);
        f.Game.Host.RunSeconds(10, 0.5);

        Model.Init();

        Assert.Equal(new[] { Three }, Map.badShoots);
        Assert.False(GameSession.Current.Time.JudgeIsHavingTimeAction(ShootingStandUIModel.TimerName(One)));
        Assert.False(GameSession.Current.Time.JudgeIsHavingTimeAction(ShootingStandUIModel.TimerName(Two)));
        Assert.Equal(new[] { Three }, f.World.fixIconDic.Keys);
        // Without a running repair the time left is the full ten minutes.
        Assert.Equal(600, Model.GetCurTime());
    }

    [Fact]
    public void AReopenedScreenCountsDownTheStandItWasOpenedForAndAClosedOneNone()
    {
        // Four stands, because two have to be broken at the same time.
        WearingShop(1, 6, 11, 16, 76);
        Break(One);
        Break(Two);
        var view = OpenFor(One);
        Assert.Equal(ShootingStandUIModel.TickEvent(One), view.ListeningTo);
        view.Close();
        f.Frames(2);

        view = OpenFor(Two);
        var bus = Global.Inst.GameEvent;
        // Ticks are sent by hand with the seconds left. 100 would read 01:40, so any other text
        // proves that the view opened for stand two ignores stand one.
        bus.DispatchEvent(ShootingStandUIModel.TickEvent(One), 100f);
        Assert.NotEqual("01:40", view.time!.text);
        bus.DispatchEvent(ShootingStandUIModel.TickEvent(Two), 200f);
        Assert.Equal("03:20", view.time.text);
        // 200 seconds are two begun blocks, so 5 plus 2 gives 7.
        Assert.Equal("7", view.cost!.text);

        view.Close();
        f.Frames(2);
        // 30 seconds would read 00:30; the text stays at 03:20 because closing ended the
        // listening.
        bus.DispatchEvent(ShootingStandUIModel.TickEvent(Two), 30f);
        Assert.Equal("03:20", view.time.text);
        Assert.Equal("", view.ListeningTo);
    }

    [Fact]
    public void TheStandRepairGuideBreaksTheFirstStandAndPointsAtTheAdButton()
    {
        WearingShop();
        var guide = OwnFramework.UI.UIManager.Instance.GetController<GuideController>()!;
        // The guide's steps are replaced by a single one, so the step that starts can only be this
        // one.
        guide.stateConfig = new GuideStateConfig { infos = { new GuideStateData { id = 2300, eventName = nameof(EGuideEvent.ClickFixGunStand), isFinger = true, isClick = true } } };
        var row = ConfigManager.GetConfig<DecorationDataConfig>()!.GetDecorationData(76)!;
        Global.Inst.GameEvent.DispatchEvent("badShoots", row);
        // The guide breaks the first stand by itself; no shots were counted.
        Assert.Equal(new[] { One }, Map.badShoots);
        Assert.Contains(GuideModel.Instance.fixShootGuideId, Player.Instance.nonMandatorys);
        Assert.Equal(2300, GuideModel.Instance.curStepData?.id);
        guide.guideView?.Close();

        var view = OpenFor(One);
        // Opening the view registers its ad button under the guide event, which is how the guide's
        // finger finds its target.
        Assert.Same(view.adFix!.transform, GuideModel.Instance.guideTfs[EGuideEvent.ClickFixGunStand]);
    }
}
