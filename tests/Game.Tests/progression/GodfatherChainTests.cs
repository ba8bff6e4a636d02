/*
 * Checks the godfather task chain and the words that go with it. The constructor loads a six-row
 * table and starts the controller; tests then place the player in the chain, send reports through
 * God_TwoEvents, and read which row ids are done (endGod) and which still have a reward waiting
 * (m_NotGetRewardGod). ReceiveTwoCurrentGodReward pays the current row and moves godIndex on. The
 * model also caches currentRow, so tests that set godIndex by hand clear it before they claim or
 * draw the screen. A second class covers the tip pages and the chapter notice.
 */
using Game.Core;
using Game.Progression;
using Game.Save;
using Game.Tests.Save;

namespace Game.Tests.Progression;

/// <summary>The godfather chain: reports by kind, the current row, claims and the chapter change.</summary>
public sealed class GodfatherChainTests : IDisposable
{
    private readonly GoodsFixture g = new();

    /// <summary>
    /// Kinds repeat so that tests can tell a first match from a later one: rows 1 and 3 both count
    /// customers, and rows 4 and 6 both ask for piece 41. The table is loaded before Init so that
    /// the controller starts with these rows.
    /// </summary>
    public GodfatherChainTests()
    {
        var table = new GodConfig();
        table.godDatas.AddRange(new[]
        {
            Row(1, EGodTaskState.ServeCustomer, 5, 1),
            Row(2, EGodTaskState.FirearmsIncome, 500, 1),
            Row(3, EGodTaskState.ServeCustomer, 3, 1),
            Row(4, EGodTaskState.BuildFurniture, 41, 1),
            Row(5, EGodTaskState.Assignment, 2, 2),
            Row(6, EGodTaskState.BuildFurniture, 41, 2),
        });
        ConfigManager.init(new ScriptableObject[] { table });
        Ctl.Init();
    }

    public void Dispose() => g.Dispose();

    private Player P => g.Player;
    private GodfatherController Ctl => OwnFramework.UI.UIManager.Instance.GetController<GodfatherController>()!;

    /// <summary>
    /// Money grows with the id, so a paid sum tells which rows were claimed: 300 is rows 1 and 2.
    /// </summary>
    private static GodData Row(int id, EGodTaskState kind, int value, int chapter) =>
        new() { id = id, eGodTaskState = kind, values = value, money = 100 * id, diamond = 10, charm = id == 1 ? 0 : 3, chapter = chapter, des = "row " + id };

    private static void Report(EGodTaskState kind, int value) => Global.Inst.GameEvent.DispatchEvent(EGameEvent.God_TwoEvents, kind, value);

    [Fact]
    public void AFurnitureReportMarksTheFirstMatchingRowAlsoAhead()
    {
        Ctl.StartChain();

        // Row 1 is current, yet row 4 is marked. The second report of the same piece neither
        // repeats row 4 nor goes on to row 6.
        Report(EGodTaskState.BuildFurniture, 41);
        Report(EGodTaskState.BuildFurniture, 41);

        Assert.Equal(new[] { 4 }, P.endGod);
        Assert.Equal(new[] { 4 }, P.m_NotGetRewardGod);
    }

    [Fact]
    public void CountingKindsNeverMarkARowAheadOfTheCurrentOne()
    {
        Ctl.StartChain();
        P.godResetNum = 9;

        // The report carries 0; what finishes row 1 is the stored count of 9 against its target of
        // 5. Row 3 stays open although its target is 3, and so does row 5 although 10 is more than
        // its 2.
        Report(EGodTaskState.ServeCustomer, 0);
        Report(EGodTaskState.Assignment, 10);

        Assert.Equal(new[] { 1 }, P.endGod);
        Assert.Equal(9, Ctl.model.GetNowData(EGodTaskState.ServeCustomer));
    }

    [Theory]
    [InlineData(499, false)]
    [InlineData(500, true)]
    [InlineData(900, true)]
    public void AnAtLeastKindIsMetByAReportEqualToItsTarget(int value, bool done)
    {
        // The amount is taken from the report itself, unlike the customer count, and 500 exactly
        // is enough.
        Report(EGodTaskState.FirearmsIncome, value);

        Assert.Equal(done, P.endGod.Contains(2));
    }

    [Fact]
    public void AClaimPaysItsRowMovesOnAndACountingRowStartsFromZero()
    {
        Ctl.StartChain();
        P.godResetNum = 5;
        Report(EGodTaskState.ServeCustomer, 0);
        // Row 2 is met while row 1 is still current, so it is ready to claim as soon as row 1 is
        // paid.
        Report(EGodTaskState.FirearmsIncome, 600);
        var money = P.totalMoney;
        var reputation = P.PopularityNum;

        Ctl.ReceiveTwoCurrentGodReward(Vector3.zero);
        Assert.Equal(2, P.godIndex);
        Assert.True(Ctl.IsFinishTwoCurrentTask());

        Ctl.ReceiveTwoCurrentGodReward(Vector3.zero);
        Assert.Equal(3, P.godIndex);
        // Customers counted for row 1 must not carry over, or the 5 would finish row 3, whose
        // target is 3, on arrival.
        Assert.Equal(0, P.godResetNum);
        Assert.Equal("0/3", Ctl.model.Progress(Ctl.model.GodData!, false).text);
        Assert.Equal(money + 300, P.totalMoney);
        // In chapter 1 the row's diamond amount is paid as reputation, 10 for each of the two
        // rows.
        Assert.Equal(reputation + 20, P.PopularityNum);
        Assert.Empty(P.m_NotGetRewardGod);
    }

    [Fact]
    public void GoOnAFurnitureGoalOpensTheFurnitureListAtThePieceAndThenItsDialog()
    {
        Ctl.StartChain();
        Ctl.model.CurIndex = 4;
        var pointed = new List<int>();
        Global.Inst.GameEvent.AddEvent(EGameEvent.TOFit, args => pointed.Add((int)args[0]));

        Ctl.JumpTaskHandle();
        Assert.NotNull(OwnFramework.UI.ScreenLookup.View<Game.Shop.FitUIView>());
        Assert.Empty(pointed);
        // The list opens at once, but the event that points at piece 41 follows after a delay; the
        // extra 0.1 seconds carries the run past it.
        g.Host.RunSeconds(GodfatherController.FitJumpDelaySeconds + 0.1);

        Assert.Equal(new[] { 41 }, pointed);
    }

    /// <summary>The forecast goal counts the fit-out's forecast, moved only by buying and raising guns: Go opens the guns to buy.</summary>
    [Fact]
    public void GoOnAForecastGoalOpensTheFitOutOnItsArmsTab()
    {
        Ctl.StartChain();
        Ctl.model.CurIndex = 2;

        Ctl.JumpTaskHandle();
        g.Host.RunFrames(2);

        var fit = OwnFramework.UI.ScreenLookup.View<Game.Shop.FitUIView>();
        Assert.NotNull(fit);
        Assert.True(fit!.Armstoggle!.isOn);
        Assert.False(fit.Furnituretoggle!.isOn);
        Assert.True(fit.armsScrollRect!.activeSelf);
        Assert.False(fit.scrollRect!.gameObject.activeSelf);
        Assert.Null(OwnFramework.UI.ScreenLookup.View<Game.Shop.PickGunView>());
    }

    [Fact]
    public void GoOnADispatchGoalOpensTheFleetsDispatchScreen()
    {
        Ctl.StartChain();
        Ctl.model.CurIndex = 5;

        Ctl.JumpTaskHandle();

        Assert.NotNull(OwnFramework.UI.ScreenLookup.View<Game.Venues.DispatcherView>());
    }

    [Fact]
    public void EnteringChapterTwoHappensOnceAndPaysTheChapterTwoKinds()
    {
        P.godIndex = 4;
        P.endGod.AddRange(new[] { 4, 5 });
        // Drops the cached row, so that the claim below looks up row 4 from godIndex.
        Ctl.model.currentRow = null;

        Ctl.ReceiveTwoCurrentGodReward(Vector3.zero);
        Assert.Equal(2, P.chapter);

        // Read after row 4 is claimed, so the 10 below belongs to row 5 alone. In chapter 2 that
        // amount goes to diamonds and not to reputation.
        var diamonds = P.diamondNum;
        Ctl.ReceiveTwoCurrentGodReward(Vector3.zero);
        Assert.Equal(2, P.chapter);
        Assert.Equal(diamonds + 10, P.diamondNum);
        Assert.Equal(6, P.godIndex);
    }

    [Fact]
    public void TheStartUpReplaysDispatchesWithTheirOwnCount()
    {
        P.godIndex = 5;
        // A count of 7 would meet row 5's target of 2, so a replay that used it for dispatches
        // would mark the row. Assignment, at 1, is the count that must decide.
        P.godResetNum = 7;
        P.Assignment = 1;

        Ctl.Init();
        Assert.DoesNotContain(5, P.endGod);

        P.Assignment = 2;
        Ctl.Init();
        Assert.Contains(5, P.endGod);
    }

    [Fact]
    public void TheScreenShowsTheClaimWhileADoneRowWaitsAndTheFinishedMarkOnlyPastTheLastRow()
    {
        var view = GodfatherViewTemplate.Build().GetComponent<GodfatherView>()!;
        view.SetController(Ctl);
        P.godIndex = 6;
        P.endGod.AddRange(Enumerable.Range(1, 6));
        Ctl.model.currentRow = null;

        // Row 6 is the last one, done but unclaimed, so the claim button shows and the finished
        // mark waits until the reward is taken.
        view.UpdateUI();
        Assert.True(view.btnFinish!.gameObject.activeSelf);
        Assert.False(view.goFinish!.activeSelf);

        view.OnReceiveReward();
        Assert.True(view.goFinish.activeSelf);
        Assert.False(view.btnGuideJump!.interactable);
    }

    [Fact]
    public void TheBuildingAndGunListAnswersNoTaskWhileEmpty()
    {
        Assert.Null(Ctl.GetCurrentGodTask());
        Assert.Null(Ctl.GetMaxGodTask());
    }
}

/// <summary>The godfather's words and the chapter notice.</summary>
public sealed class GodfatherTipTests : IDisposable
{
    private readonly GoodsFixture g = new();

    public void Dispose() => g.Dispose();

    private static GodShowTip Tip() => GodTipTemplates.BuildTip().GetComponent<GodShowTip>()!;

    /// <summary>
    /// The opening words have two pages: the first tap turns to page 1 and the second closes them.
    /// The chapter words have one page, so the first tap closes them with page still at 0.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 1, true)]
    [InlineData(false, 2, 1, false)]
    [InlineData(true, 1, 0, false)]
    public void TheChainStartWordsNeedTwoTapsAndTheChapterWordsOne(bool chapter, int taps, int page, bool stillShown)
    {
        var tip = Tip();
        tip.ShowTip(chapter);
        for (var i = 0; i < taps; i++) tip.CloseTip();

        Assert.Equal(page, tip.page);
        Assert.Equal(stillShown, tip.goGodFather!.activeSelf);
        Assert.Equal(chapter, tip.text3!.activeSelf);
    }

    [Fact]
    public void TheChapterNoticeIgnoresTapsInItsFirstSecond()
    {
        var notice = GodTipTemplates.BuildSecond().GetComponent<GodFatherSecondWidget>()!;
        // The button is locked on opening and must be free again by 1.2 seconds, or the notice
        // could not be dismissed.
        notice.OnOpen(2);
        Assert.False(notice.button!.interactable);

        g.Run(1.2);
        Assert.True(notice.button.interactable);
        Assert.Equal(Localization.Get("Text_GodFatherSec"), notice.desTxt!.text);
    }
}
