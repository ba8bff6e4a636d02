using Game.Services;
using Game.Tests.core;
using Game.Venues;

namespace Game.Tests.Venues;

/// <summary>
/// The statue played with its card backs: what a run pays by the levels it reached, the ad offer after a
/// blank, the 8-hour wait (also across a restart) and the cards that wait while one turns.
/// </summary>
public sealed class StatueTests : IDisposable
{
    private readonly StartScreensGame g = new();

    public StatueTests() => g.StartToMainScreen();

    public void Dispose() => g.Dispose();

    private static Player P => Player.Instance;
    private static StatueController Ctl => OwnFramework.UI.UIManager.Instance.GetController<StatueController>()!;

    private static ThreeInt Card(int id, double num, int level) => new() { Id = id, num = num, quality = (Quality)level };

    /// <summary>A deal written as "id:amount" per card, four per level, levels separated by "/".</summary>
    private StatueView Deal(string deal)
    {
        var dealt = new Dictionary<int, List<ThreeInt>>();
        var levels = deal.Split('/');
        for (var k = 0; k < levels.Length; k++)
            dealt[k] = levels[k].Split(',').Select(c => c.Split(':')).Select(p => Card(int.Parse(p[0]), double.Parse(p[1]), k)).ToList();
        P.statueDicDatas = dealt;
        P.statueNum = 0;
        P.IsStatueEnd = false;
        Ctl.model.dealt = dealt;
        Ctl.OpenWindow();
        g.Run(1.2);
        return Ctl.View!;
    }

    /// <summary>Turns a card of the level shown; a prize below the top level is followed by the tap that goes on.</summary>
    private void Turn(StatueView view, int card)
    {
        var item = view.items[card];
        var prize = item.data!.Id != StatueModel.BlankId;
        var top = P.statueNum == StatueModel.TopLevel;
        item.flopBtn!.Press();
        g.Run(1.1);
        if (!prize)
        {
            g.Run(2.2);
            return;
        }
        if (top) return;
        g.Run(0.6);
        view.SkipUpEffectBtn!.Press();
        g.Run(1.2);
    }

    /// <summary>Closes the prize tip, which credits its prizes; false when no tip opened.</summary>
    private bool CollectTip()
    {
        g.Run(0.6);
        var tip = OwnFramework.UI.UIManager.Instance.GetUIWidgetsDic(ShopRewardsTip.AssetName)?.OfType<ShopRewardsTip>().FirstOrDefault(t => t.isActiveAndEnabled);
        if (tip == null) return false;
        tip.closeButton!.Press();
        g.Run(0.6);
        return true;
    }

    private const string Blanks = "0:1,0:1,0:1,0:1";

    [Theory]
    // A blank at once pays nothing and opens no tip.
    [InlineData("0:1,2:900,2:900,2:900/" + Blanks + "/" + Blanks, "0", 0, 0, 0, 0)]
    // Money below 10000 pays 10000 and reputation below 100 pays 100; the blank at the top ends the run.
    [InlineData("2:5000,2:1,2:1,2:1/3:50,0:1,3:1,3:1/0:1,0:1,3:1,3:1", "0,0,0", 10000, 100, 0, 0)]
    // A whole run: one prize per level, whatever the kind.
    [InlineData("2:20000.7,3:1,3:1,3:1/4:30,0:1,4:1,4:1/103:2,0:1,0:1,2:1", "0,0,0", 20000, 0, 30, 2)]
    public void ARunPaysThePrizeOfEachLevelItReached(string deal, string turns, long money, double reputation, long charm, int bars)
    {
        var view = Deal(deal);
        var before = (P.totalMoney, P.PopularityNum, P.charmNum, P.GetFavorDegreeData(Player.GoldBarId)?.num ?? 0);
        foreach (var card in turns.Split(',').Select(int.Parse)) Turn(view, card);
        if (view.SeeAgainADNode!.activeSelf) view.NoSeeAdBtn!.Press();
        var tipped = CollectTip();

        Assert.Equal(money + reputation + charm + bars > 0, tipped);
        Assert.True(P.IsStatueEnd);
        Assert.NotNull(GameSession.Current.Time.GetTimer(ETimeAction.Statue));
        Assert.Equal(0, P.statueNum);
        Assert.True(P.totalMoney - before.totalMoney >= money, $"money {before.totalMoney} -> {P.totalMoney}");
        if (reputation == 0) Assert.Equal(before.PopularityNum, P.PopularityNum, 3);
        else Assert.True(P.PopularityNum - before.PopularityNum >= reputation);
        Assert.Equal(before.charmNum + charm, P.charmNum);
        Assert.Equal(before.Item4 + bars, P.GetFavorDegreeData(Player.GoldBarId)?.num ?? 0);
        // The next run is dealt at once, all face down.
        Assert.All(P.statueDicDatas.Values.SelectMany(l => l), c => Assert.Equal(0, c.stage));
    }

    /// <summary>Each level-up shows the plate of the level it reaches: the second showed the first one's two stars again.</summary>
    [Fact]
    public void EachLevelUpShowsThePlateOfTheLevelReached()
    {
        var view = Deal("2:1,2:1,2:1,2:1/3:1,0:1,3:1,3:1/" + Blanks);
        var plate = view.UpLvEffectNode!.transform.GetChild(1).Find("Plate")!.GetComponent<Engine.UI.Image>()!;
        foreach (var (card, reached) in new[] { (0, 1), (0, 2) })
        {
            view.items[card].flopBtn!.Press();
            g.Run(1.1);
            Assert.True(view.UpLvEffectNode.activeSelf);
            Assert.Equal("StatueLv" + reached, plate.sprite?.name);
            g.Run(0.6);
            view.SkipUpEffectBtn!.Press();
            g.Run(1.2);
        }
    }

    [Fact]
    public void AfterABlankAndAWatchedVideoASecondCardOfTheSameLevelMayBeTurned()
    {
        var view = Deal("2:20000,2:1,2:1,2:1/0:1,3:500,3:1,3:1/" + Blanks);
        Turn(view, 0);
        Assert.Equal(1, P.statueNum);
        Turn(view, 0);
        Assert.True(view.SeeAgainADNode!.activeSelf);
        Assert.Equal(0, P.statueNum);

        view.SeeAdBtn!.Press();
        g.Run(8);
        Assert.False(view.SeeAgainADNode.activeSelf);
        Assert.Equal(1, P.statueNum);
        Assert.Equal(1, view.items[0].data!.stage);

        Turn(view, 1);
        Assert.Equal(2, P.statueNum);
        Assert.False(P.IsStatueEnd);
    }

    [Fact]
    public void WhileACardTurnsOrTheLevelUpShowsTheOtherCardsDoNotAnswer()
    {
        var view = Deal("2:20000,2:1,2:1,2:1/3:100,3:1,3:1,3:1/" + Blanks);
        view.items[0].flopBtn!.Press();
        view.items[1].flopBtn!.Press();
        g.Run(0.5);
        view.items[2].flopBtn!.Press();
        g.Run(1.5);

        Assert.Equal(new[] { 1, 0, 0, 0 }, P.statueDicDatas[0].Select(c => c.stage));
        // The level-up shows: the new level's cards wait for the tap that goes on.
        Assert.True(view.UpLvEffectNode!.activeSelf);
        view.items[0].flopBtn!.Press();
        g.Run(1.2);
        Assert.All(P.statueDicDatas[1], c => Assert.Equal(0, c.stage));
    }

    [Fact]
    public void AWaitRunningAtQuitIsRejoinedAtStartUpAndOpensTheStatueWhenItEnds()
    {
        var view = Deal("0:1,2:1,2:1,2:1/" + Blanks + "/" + Blanks);
        Turn(view, 0);
        view.NoSeeAdBtn!.Press();
        g.Run(0.5);
        Assert.True(P.IsStatueEnd);
        var end = GameSession.Current.Time.GetTimer(ETimeAction.Statue)!.endtime;

        g.RestartToMainScreen(closedSeconds: 3600);
        var timer = GameSession.Current.Time.GetTimer(ETimeAction.Statue)!;
        Assert.Equal(end, timer.endtime);
        Assert.NotNull(timer.endEvent);
        Assert.True(P.IsStatueEnd);

        g.Clock.Advance(StatueModel.WaitSeconds);
        g.Run(1);
        Assert.False(P.IsStatueEnd);
        Assert.Null(GameSession.Current.Time.GetTimer(ETimeAction.Statue));
    }

    [Fact]
    public void TheTipMarkShowsWhileTheStatueStandsAndNoWaitRuns()
    {
        // The statue stands in the back street, whose signs show once it is open.
        MapManager.Instance.worldController!.ShowBackStreet(true);
        var mark = MapManager.Instance.worldController!.canvas!.Find("StatueNode/TipsNode")!.gameObject;
        // The mark shows the top card's back, from a sheet the shop holds anyway.
        var card = mark.transform.Find("Icon")!.GetComponent<Engine.UI.Image>()!.sprite;
        Assert.NotNull(card);
        Assert.EndsWith("CommonResource.png", card!.texture!.SourceFile);
        MapManager.Instance.MapData!.FurnitureIdList.Remove(StatueModel.StatueFurniture);
        g.Run(1.2);
        Assert.False(mark.activeSelf);

        MapManager.Instance.MapData.FurnitureIdList.Add(StatueModel.StatueFurniture);
        g.Run(1.2);
        Assert.True(mark.activeSelf);
        mark.GetComponent<StatueTipsMark>()!.button!.Press();
        g.Run(0.5);
        Assert.True(OwnFramework.UI.UIManager.Instance.IsExistingUIForms(StatueController.Name));

        P.IsStatueEnd = true;
        g.Run(1.2);
        Assert.False(mark.activeSelf);
    }
}
