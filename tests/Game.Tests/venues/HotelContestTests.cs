using Engine.UI;
using Game.Tests.core;
using Game.UI;
using Game.Services;
using Game.Venues;

namespace Game.Tests.Venues;

/// <summary>
/// The hotel contest played through its window: the sign-up, the count-down on its saved timer, the rank
/// taken at the moment of Skip, the podium, the prizes Restart collects, and a result that outlives a
/// restart of the game.
/// </summary>
public sealed class HotelContestTests : IDisposable
{
    private readonly StartScreensGame g = new();

    public HotelContestTests() => g.StartToMainScreen();

    public void Dispose() => g.Dispose();

    private static Player P => Player.Instance;
    private static HotelSelectionModel Model => HotelSelectionModel.instance!;
    private static HotelSelectionRandomData Level(int id) => ConfigManager.GetConfig<GameParamConfig>()!.GetHotelRankDataByID(id)!;

    private HotelSelectionView Open()
    {
        var view = (HotelSelectionView)Global.Inst.GetController<HotelSelectionController>()!.OpenWindow()!;
        g.Run(0.5);
        return view;
    }

    private static void Clerks(int count)
    {
        var saver = MapManager.Instance.rolesController.customerSaver;
        saver.listClerkData.Clear();
        for (var i = 0; i < count; i++) saver.listClerkData.Add(new ClerkSavaData { id = 100 + i });
    }

    /// <summary>Signs up and lets the count-down run out with the window open.</summary>
    private HotelSelectionView SignUpAndWait()
    {
        var view = Open();
        view.enterBtn!.Press();
        Assert.True(P.IsRank);
        Assert.True(view.CDNode!.activeSelf);
        g.Clock.Advance(ConfigManager.GetConfig<GameParamConfig>()!.HotelSelectionTime + 1);
        g.Run(1.5);
        return view;
    }

    /// <summary>Signs up with the clerks and the influence of a first place, waits the count-down out and presses Awards.</summary>
    private (HotelSelectionView view, HotelSelectionRandomData level) FirstPlaceShown()
    {
        var level = Level(P.PoPID);
        Clerks(level.customerNum);
        P.PopularityNum = level.RangeFive.x + 10;
        var view = SignUpAndWait();
        view.SkipBtn!.Press();
        g.Run(0.5);
        return (view, level);
    }

    [Theory]
    [InlineData("one", true, 1)]        // exactly the first threshold: out
    [InlineData("one+1", true, 2)]
    [InlineData("two", true, 2)]
    [InlineData("three", true, 3)]
    [InlineData("four", true, 4)]       // exactly the fourth threshold: second place
    [InlineData("five+1", true, 5)]
    [InlineData("five+1", false, 4)]    // the best score without enough clerks is second place
    [InlineData("five+1", true, 5, 9999)] // past the last level the last level's rule holds
    public void TheRankFollowsTheLevelsThresholdsAndItsClerks(string score, bool enoughClerks, int rank, int levelId = 1001)
    {
        P.PoPID = levelId;
        var levels = ConfigManager.GetConfig<GameParamConfig>()!.HotelSelectionRandomRule;
        var level = levels.FirstOrDefault(l => l.ID == levelId) ?? levels[^1];
        P.PopularityNum = score switch
        {
            "one" => level.RangeOne.y,
            "one+1" => level.RangeOne.y + 1,
            "two" => level.RangeTwo.y,
            "three" => level.RangeThree.y,
            "four" => level.RangeFour.y,
            _ => Math.Max(level.RangeFour.y, level.RangeFive.x) + 1,
        };
        Clerks(enoughClerks ? level.customerNum : level.customerNum - 1);
        Assert.Equal(rank, Model.GetHotelRank());
    }

    [Fact]
    public void TheRankIsTakenAgainAtSkipAndFirstPlaceMovesUpALevelAndLightsItsMedal()
    {
        var first = P.PoPID;
        var level = Level(first);
        P.PopularityNum = 0;
        var view = SignUpAndWait();
        Assert.True(view.RankNode!.activeSelf);
        Assert.Equal(10000, P.rankHisHigh);

        // Influence won while the result waits counts at Skip.
        Clerks(level.customerNum);
        P.PopularityNum = level.RangeFive.x + 10;
        view.SkipBtn!.Press();
        g.Run(0.5);

        Assert.Equal(5, P.HotelPopRank);
        Assert.Equal(first + 1, P.PoPID);
        Assert.Equal(1, P.GetHotelIDs(level.ID)!.stage);
        Assert.True(view.RewardNode!.activeSelf);
        Assert.Equal(3, Model.podiumModels.Count(m => m != null));
        Assert.Contains(Model.podiumRoles, r => r.id == HotelSelectionModel.PlayerModel && r.num == 0);
        Assert.True(MemorialModel.Instance.tabBadges[0]);
    }

    [Fact]
    public void RestartCollectsTheMoneyTheReputationAndThePropOfTheRank()
    {
        var (view, level) = FirstPlaceShown();
        var ids = HotelSelectionModel.Group(level.HotelSelectionRewardDatas.IDs, 5).Select(HotelSelectionModel.ParseInt).ToArray();
        var nums = HotelSelectionModel.Group(level.HotelSelectionRewardDatas.Nums, 5).Select(HotelSelectionModel.ParseInt).ToArray();
        Assert.Equal(new[] { 2, 3 }, ids.Take(2));
        var prop = ids[^1];
        var money = P.totalMoney;
        var reputation = P.PopularityNum;
        var fragments = P.newPropDatas.FirstOrDefault(p => p.Id == prop)?.num ?? 0;

        view.RestarBtn!.Press();
        g.Run(0.5);

        // The reputation may carry the store up a level, whose own prize comes on top.
        Assert.True(P.totalMoney - money >= nums[0], $"money {money} -> {P.totalMoney}, prize {nums[0]}");
        Assert.Equal(reputation + nums[1], P.PopularityNum);
        Assert.Equal(fragments + nums[^1], P.newPropDatas.Single(p => p.Id == prop).num);
        Assert.True(view.EnterNode!.activeSelf);
        Assert.Empty(Model.podiumModels);
        Assert.False(Model.resultPending);
        Assert.False(Model.prizesWaiting);

        // With the prizes in, the player can leave the window without signing up again.
        Assert.True(view.closeBtn!.gameObject.activeInHierarchy, "no close button on the sign-up page after collecting");
        view.closeBtn.Press();
        g.Run(0.5);
        Assert.Null(HotelSelectionView.Instance);
        Assert.False(P.IsRank);
    }

    /// <summary>The rewards tip of a first place opens over the contest window: a tap on its button reaches it.</summary>
    [Fact]
    public void TheRewardsTipOfTheResultDrawsOverTheContestWindow()
    {
        var (view, _) = FirstPlaceShown();
        g.Run(0.5);

        var tip = EngineObject.FindObjectsOfType<ShopRewardsTip>().Single(t => t.gameObject.activeInHierarchy);
        var button = tip.closeButton!;
        var corners = new Vector3[4];
        ((RectTransform)button.transform).GetWorldCorners(corners);
        var system = EventSystem.current!;
        var hits = new List<RaycastResult>();
        system.RaycastAll(new PointerEventData(system) { position = new Vector2((corners[0].x + corners[2].x) / 2, (corners[0].y + corners[2].y) / 2) }, hits);
        Assert.NotEmpty(hits);
        Assert.True(hits[0].gameObject!.transform.IsChildOf(tip.transform), "the tap reached " + hits[0].gameObject!.name + " of " + hits[0].gameObject!.transform.root.name);
        Assert.True(view.gameObject.activeInHierarchy);
    }

    /// <summary>
    /// The prop of a rank shows its picture in the rewards tip, as every collection prop and favour gift
    /// does in a tip: the tip showed a blank white square.
    /// </summary>
    [Fact]
    public void TheRanksPropShowsItsPictureInTheRewardsTip()
    {
        var level = Level(P.PoPID);
        Clerks(level.customerNum);
        P.PopularityNum = level.RangeFive.x + 10;
        Model.Reward();
        var tip = Assert.Single(Model.tipRewards);
        Assert.NotNull(tip.icon);

        var goods = DataManager.Instance;
        foreach (var prop in ConfigManager.GetConfig<PropConfig>()!.infos)
            Assert.True(goods.SetBookGood(prop.PropID).icon != null, $"prop {prop.PropID} ({prop.IconPath}) has no picture");
        foreach (var gift in ConfigManager.GetConfig<FavorDegreeConfig>()!.infos)
            Assert.True(goods.SetFavorDegree(gift.ID, 1).icon != null, $"gift {gift.ID} ({gift.IconPath}) has no picture");
    }

    [Fact]
    public void AResultNotYetSkippedIsShownAfterARestartWithItsPodiumDrawnAgain()
    {
        var view = SignUpAndWait();
        view.ColseFunc();
        g.Run(0.5);

        g.RestartToMainScreen(closedSeconds: 600);

        Assert.False(P.IsRank);
        Assert.True(Model.resultPending);
        Assert.Equal(3, Model.podiumRoles.Count);
        Assert.Equal(3, Model.podiumRoles.Select(r => r.num).Distinct().Count());
        var reopened = Open();
        Assert.True(reopened.RankNode!.activeSelf);
        Assert.False(reopened.EnterNode!.activeSelf);
        reopened.SkipBtn!.Press();
        g.Run(0.5);
        Assert.Equal(3, Model.podiumModels.Count(m => m != null));
    }

    [Fact]
    public void ACountDownRejoinedAtStartUpKeepsItsEndAndOneThatRanOutWhileClosedEnds()
    {
        var view = Open();
        view.enterBtn!.Press();
        var end = GameSession.Current.Time.GetTimer(ETimeAction.HotelSelection)!.endtime;

        g.RestartToMainScreen(closedSeconds: 600);
        Assert.True(P.IsRank);
        Assert.Equal(end, GameSession.Current.Time.GetTimer(ETimeAction.HotelSelection)!.endtime);

        g.RestartToMainScreen(closedSeconds: 3600);
        Assert.False(P.IsRank);
        Assert.True(Model.resultPending);
        Assert.Null(GameSession.Current.Time.GetTimer(ETimeAction.HotelSelection));
    }

    [Fact]
    public void PrizesLeftOnThePodiumAtQuittingAreCollectedAtTheNextStart()
    {
        var view = SignUpAndWait();
        view.SkipBtn!.Press();
        g.Run(0.5);
        var money = P.totalMoney;
        var won = HotelSelectionModel.ParseInt(Model.rewardNums[0]);
        Assert.True(Model.prizesWaiting);

        g.RestartToMainScreen(closedSeconds: 60);

        Assert.Equal(money + won, P.totalMoney);
        Assert.False(Model.prizesWaiting);
        Assert.False(Model.resultPending);
    }
}
