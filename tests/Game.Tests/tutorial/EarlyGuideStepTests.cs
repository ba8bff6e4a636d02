/*
 * Exercises single tutorial steps without playing their whole chains. Most tests register a
 * control or open a window, call Show to put one step on a GuideView, let time pass with Run and
 * then read the player, the model and the watched events. Whatever the step should find has to be
 * in place before Show. The last class needs a customer walking on the shop's map, so it starts a
 * StartScreensGame and enters the step through GuideController instead.
 */
using Engine.UI;

namespace Game.Tests.Tutorial;

/// <summary>The early sub-tutorials' own steps: their waits, what a tap sends, what they mark, and how they end without a target.</summary>
public sealed class EarlyGuideStepTests : IDisposable
{
    private readonly GuideFixture f = new();
    public void Dispose() => f.Dispose();

    /// <summary>The overlay showing one step of a sub-tutorial (the main tutorial is over).</summary>
    private GuideView Show(int id, EGuideEvent guideEvent)
    {
        f.Player.guideFinish = true;
        // The second row, id + 1, gives a step that advances somewhere to land: 451 moves to 452
        // and 201 to 202.
        f.Steps((id, guideEvent.ToString(), 0, true, false), (id + 1, nameof(EGuideEvent.ClickNextGuide), 0, false, true));
        f.Model.curGuideId = id;
        var view = f.View();
        view.SetData(new GuideStateData { id = id, eventName = guideEvent.ToString(), isFinger = true, isClick = true, direction = 1 }, null);
        view.Init();
        return view;
    }

    private static void Tap(GuideView view)
    {
        // A step still waiting for its target fails here with a clear message instead of taking
        // the tap early.
        Assert.True(view.btn_Event!.gameObject.activeInHierarchy, "no catcher to tap");
        view.btn_Event.Press();
    }

    [Theory]
    [InlineData(EGuideEvent.ClickClosePropaganda, 200)]
    [InlineData(EGuideEvent.ClickTwoGun, 600)]
    [InlineData(EGuideEvent.ClickCloseInfluence, 300)]
    [InlineData(EGuideEvent.ClickJKClose, 400)]
    public void SkippingMarksTheSubTutorialByItsFirstStep(EGuideEvent guideEvent, int first)
    {
        f.Control(guideEvent, new Vector2(120, 80), new Vector2(0, -300));
        // The id shown is five past the first, 205 for the chain of 200, so finding 200 afterwards
        // proves the mark is not simply the current step's id.
        var view = Show(first + 5, guideEvent);
        f.Run(2);
        // A step may have marked its chain during the two seconds; only one that has not needs the
        // tap.
        if (!f.Player.nonMandatorys.Contains(first)) Tap(view);
        f.Run(0.2);
        Assert.Contains(first, f.Player.nonMandatorys);
    }

    [Theory]
    [InlineData(11, 0.1)]
    [InlineData(850, 1.0)]
    public void TheGardenCloseStepWaitsLessAtTheFirstCustomersStep(int id, double wait)
    {
        f.Control(EGuideEvent.ClickCloseGarden, new Vector2(100, 100), new Vector2(300, 700));
        f.Watch(nameof(EGuideEvent.ClickCloseGarden), nameof(EGuideEvent.ClickNextGuide), "PlayGuide");
        // Show sets guideFinish to true, so the flag step 11 needs can only be set after this
        // call.
        var view = Show(id, EGuideEvent.ClickCloseGarden);
        // The first customer's step belongs to the main tutorial.
        f.Player.guideFinish = id != 11;
        f.Run(0.05);
        Tap(view);
        Assert.Equal(nameof(EGuideEvent.ClickCloseGarden), Assert.Single(f.Dispatched).name);
        // Stops short of the wait, 0.04 s after the tap for step 11 and 0.94 s for step 850. The
        // next 0.1 s carries them past it, to 0.14 s and 1.04 s.
        f.Run(wait - 0.06);
        Assert.Single(f.Dispatched);
        f.Run(0.1);
        Assert.Equal(id == 11 ? nameof(EGuideEvent.ClickNextGuide) : "PlayGuide", f.Dispatched[^1].name);
        Assert.True(f.Game.Logged("结束！"));
    }

    [Fact]
    public void TheCollectStepPlaysTheAdThroughTheWindowsPlayEventNeverItsOwn()
    {
        var ads = OwnFramework.UI.UIManager.Instance.GetController<AutoADUIController>()!;
        // No control is registered for this step: it takes its target from the open window, so the
        // window must come first.
        ads.ShowWindow(EAutoAdType.AUTO_PICK_UP, false);
        f.Run(0.5);
        f.Watch(nameof(EGuideEvent.ClickBtnAD), nameof(EGuideEvent.ClickCollect));
        var view = Show(451, EGuideEvent.ClickCollect);
        // The step takes hold about one second in: the ad is not yet free at 0.9 s and is free at
        // 1.1 s.
        f.Run(0.9);
        Assert.False(GuideModel.isFreeAd);
        f.Run(0.2);
        Assert.True(GuideModel.isFreeAd);
        Assert.True(ads.model.isGuide);
        Assert.Same(ads.View!.BtnPlayVideo!.transform, f.Model.guideTf);
        Tap(view);
        // Both events are watched, so a single dispatch named ClickBtnAD also proves that
        // ClickCollect was not sent.
        var sent = Assert.Single(f.Dispatched);
        Assert.Equal(nameof(EGuideEvent.ClickBtnAD), sent.name);
        Assert.Equal(452, f.Model.curGuideId);
    }

    [Fact]
    public void TheFlyerStepCountsTheStreetsFlyersAndTheLastOneMovesOn()
    {
        var view = Show(201, EGuideEvent.ClickNpcPropaganda);
        var total = ConfigManager.GetConfig<GameInfoConfig>()!.FlyerNum;
        Assert.Equal(total, view.flyerTotal);
        Assert.Equal(0, view.flyerIndex);
        Assert.True(view.publicityText!.gameObject.activeSelf);
        Assert.False(view.btn_Event!.gameObject.activeSelf);
        // Counts one flyer fewer than the total, which must leave the player at 201; the call
        // after the loop is the one that moves on.
        for (var i = 1; i < total; i++) GuideView.CountGuideFlyer();
        Assert.Equal(201, f.Player.guideId);
        GuideView.CountGuideFlyer();
        Assert.Equal(202, f.Player.guideId);
        Assert.Contains($"{total}/{total}", view.publicityText.text);
    }

    /// <summary>
    /// The expected lines say, in order of first use, that the special customer is not on the map,
    /// and that the ad window, the garden window, the customer's details and the hiring
    /// confirmation are not open.
    /// </summary>
    public static IEnumerable<object[]> MissingTargets() => new[]
    {
        new object[] { EGuideEvent.ClickJKActivation, "特殊客人不在地图上" },
        new object[] { EGuideEvent.ClickBtnAD, "广告窗口未打开" },
        new object[] { EGuideEvent.ClickCollect, "广告窗口未打开" },
        new object[] { EGuideEvent.ClickCloseAd, "广告窗口未打开" },
        new object[] { EGuideEvent.ClickUnlockGarden, "花园窗口未打开" },
        new object[] { EGuideEvent.ClickRecruitBtn, "客人详情未打开" },
        new object[] { EGuideEvent.ClickYesBtn, "雇佣确认未打开" },
        new object[] { EGuideEvent.ClickGifts, "客人详情未打开" },
    };

    [Theory]
    [MemberData(nameof(MissingTargets))]
    public void AStepWithNothingToPointAtLogsItsLineAndClosesTheOverlay(EGuideEvent guideEvent, string line)
    {
        // Set beforehand so that finding it false at the end proves the closing step reset it.
        GuideModel.isFreeAd = true;
        Show(420, guideEvent);
        f.Run(3);
        Assert.True(f.Game.Logged(line));
        Assert.False(f.Guide.IsOpen);
        Assert.False(GuideModel.isFreeAd);
        Assert.False(f.Model.isGuiding);
    }

    [Fact]
    public void TheCustomerStepWaitsForTheCustomerScreenThenGivesUp()
    {
        Show(702, EGuideEvent.ClickCustomer);
        // After one second the step is still waiting; by eleven it has logged that the customer
        // screen is not open and closed the overlay.
        f.Run(1);
        Assert.True(f.Guide.IsOpen);
        Assert.Equal(702, f.Model.curGuideId);
        f.Run(10);
        Assert.True(f.Game.Logged("客人界面未打开"));
        Assert.False(f.Guide.IsOpen);
    }
}

/// <summary>The special customer's activation, on the shop's map.</summary>
public sealed class SpecialCustomerStepTests : IDisposable
{
    private readonly Game.Tests.core.StartScreensGame game = new();

    public SpecialCustomerStepTests() => game.StartToMainScreen();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ActivationNeedsTwoTapsOnTheCustomerTheFirstOnlyClicksIt()
    {
        var guide = OwnFramework.UI.UIManager.Instance.GetController<GuideController>()!;
        Assert.NotNull(MapManager.Instance.CreatFunRole(GuideView.SpecialCustomerId));
        game.Run(1);
        var npc = GuideView.FindSpecialCustomer()!;
        // Marks the customer's own lesson as run, so it does not start beside step 401, which is
        // opened by hand below.
        Player.Instance.nonMandatorys.Add(GuideModel.Instance.adGuideId);
        guide.StartAt(401);
        game.Run(0.5);
        var view = guide.guideView!;
        Assert.Equal(401, view.data!.id);
        game.Run(2);
        var world = MapManager.Instance.worldController!;
        // Cleared so that finding it true after the first press shows the tap reached the
        // customer, while the step stays at 401.
        world.IsPan = false;
        Assert.Equal(GuideView.PersonHole, ((RectTransform)view.btn_Event!.transform).sizeDelta);
        Assert.False(view.dialogue!.gameObject.activeSelf);
        view.btn_Event.Press();
        Assert.True(world.IsPan);
        Assert.Equal(401, GuideModel.Instance.curGuideId);
        Assert.True(view.btn_Event.gameObject.activeSelf);
        view.btn_Event.Press();
        Assert.Equal(402, GuideModel.Instance.curGuideId);
        Assert.Equal(1f, view.autoAdvanceDelay);
        Assert.False(npc.isDestroyed);
        Assert.Empty(game.Errors);
    }
}
