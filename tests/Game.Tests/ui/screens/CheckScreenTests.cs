/*
 * Covers the buyer check at two levels, each test with its own started game. The paper and
 * talk-line tests call static functions with a seeded Random, so that the expected result can be
 * worked out beside them. The deal tests go through the controller: the customer is put on the
 * model, the window is opened, time runs until the view is there, and the view's own methods are
 * then called in the order a player would tap.
 */
using Game.Shop;
using Game.Tests.core;
using UIManager = OwnFramework.UI.UIManager;

namespace Game.Tests.UI.Screens;

/// <summary>The gun-buyer check: the paper's flaws, the talk lines and the deal from tap to close.</summary>
public sealed class CheckScreenTests : IDisposable
{
    private readonly StartScreensGame g = new("En");

    public CheckScreenTests() => g.Start();

    public void Dispose() => g.Dispose();

    [Theory]
    [InlineData(new[] { 3, 0, 2 }, 7)]
    [InlineData(new int[0], 11)]
    [InlineData(new[] { 6 }, 99)]
    public void ScriptedFlawsComeFirstInOrderThenRandomOnes(int[] scripted, int seed)
    {
        var queue = scripted.Select(i => (EPaper)i).ToList();
        var random = new Random(seed);
        // Same seed as the other Random, to replay its draws. This holds only while scripted
        // papers use no random number and a random paper draws in a fixed order.
        var reference = new Random(seed);

        var drawn = Enumerable.Range(0, scripted.Length + 20).Select(_ => CheckUIModel.NextPaper(queue, random)).ToList();

        Assert.Equal(scripted.Select(i => (EPaper)i), drawn.Take(scripted.Length));
        Assert.Empty(queue);
        foreach (var flaw in drawn.Skip(scripted.Length))
        {
            // One draw out of four values decides whether the paper is valid. Only a result other
            // than 0 makes a second draw, from 1 to 6, for the flaw; an extra or missing draw
            // would put all later papers out of step with the reference.
            var r = reference.Next(0, 4);
            Assert.Equal(r == 0 ? EPaper.None : (EPaper)reference.Next(1, 7), flaw);
        }
    }

    [Fact]
    public void RandomPapersAreValidAboutOneTimeInFourAndTheFlawsEvenlySpread()
    {
        var random = new Random(2024);
        var counts = new int[7];
        // The queue is empty at each call, so each paper is random. Of 24000, a quarter or 6000
        // should be valid, and the other 18000 spread over six flaws give 3000 each; the ranges
        // below leave room for chance.
        for (var i = 0; i < 24000; i++) counts[(int)CheckUIModel.NextPaper(new List<EPaper>(), random)]++;
        Assert.InRange(counts[0], 5600, 6400);
        for (var f = 1; f <= 6; f++) Assert.InRange(counts[f], 2700, 3300);
    }

    [Fact]
    public void TheScriptedQueueIsFilledOnceAndKeptWithThePlayer()
    {
        var table = ConfigManager.GetConfig<GameInfoConfig>()!.starEpapers;
        Assert.NotEmpty(table);
        var player = Player.Instance;
        Assert.True(player.isNewEpapers);
        Assert.Equal(table, player.ePapers);
        // Stands for a paper already used. Neither a second fill nor a restart may put it back, so
        // the shortened queue is expected both times.
        player.ePapers.RemoveAt(0);

        CheckUIModel.FillScriptedPapers(player, ConfigManager.GetConfig<GameInfoConfig>());
        Assert.Equal(table.Skip(1), player.ePapers);

        g.Restart();
        Assert.Equal(table.Skip(1), Player.Instance.ePapers);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    public void TalkLinesComeFromTheirRowInTheLanguage(int moment)
    {
        var info = ConfigManager.GetConfig<GameInfoConfig>()!;
        var line = CheckUI.TalkLine(info, moment, new Random(3));
        // Repeats the pick with the same seed to learn the line's index, which is appended to the
        // moment in the key: moment 6 and index 2 give "Text_BuyGunTalk62".
        var r = new Random(3).Next(0, info.makeComplaintsDataList.First(x => x.name == "BuyGunTalk" + moment).dialogues.Count);
        Assert.Equal(Localization.Get("Text_BuyGunTalk" + moment + r), line);
        Assert.NotEmpty(line);
        Assert.Equal("", CheckUI.TalkLine(info, 9, new Random(3)));
    }

    [Fact]
    public void ADealRunsFromTapToCloseAndTheCustomerLeaves()
    {
        var controller = UIManager.Instance.GetController<CheckUIController>()!;
        var npc = new NpcController();
        // Customer and reward must be on the model before the window opens, since the view and the
        // deal work from them.
        controller.model.npcController = npc;
        controller.model.rewardMoney = 2000;
        // A second scripted paper stays queued, so this check draws no records and a sale is simply right.
        Player.Instance.ePapers.Clear();
        Player.Instance.ePapers.AddRange(new[] { EPaper.None, EPaper.None });
        controller.OpenWindow();
        g.Run(0.3);
        var view = CheckUI.Instance!;
        Assert.NotNull(view.Role3D);
        Assert.False(view.btnCheck!.gameObject.activeSelf);

        // Too early: the customer has not been tapped, so the call must open nothing. The tap
        // shows the button at once but enables it only about a second later.
        view.Check();
        Assert.False(view.PaperOpened);
        view.BtnOnClick();
        Assert.True(view.btnCheck.gameObject.activeSelf);
        Assert.False(view.CheckEnabled);
        g.Run(1.1);
        Assert.True(view.CheckEnabled);
        view.Check();
        Assert.True(view.PaperOpened);
        Assert.Equal(EPaper.None, controller.model.ePaper);
        // Opening the paper took one of the two queued entries.
        Assert.Single(Player.Instance.ePapers);
        g.Run(0.2);
        var paper = UIManager.Instance.GetController<CheckGunController>()!.UIView as CheckGunView;
        Assert.NotNull(paper);
        var money = Player.Instance.totalMoney;

        paper!.BtnYesFun();
        Assert.Equal(money + 2000, Player.Instance.totalMoney);
        g.Run(3);

        Assert.Equal(ENpcDoEvent.离开, npc.curDoEvent);
        // Passes both when the view is gone and when it still exists but is inactive.
        Assert.Null(controller.UIView != null && controller.UIView.gameObject.activeInHierarchy ? controller.UIView : null);
        Assert.Null(view.Role3D);
    }

    [Fact]
    public void ClosingBeforeTheDealStillSendsTheCustomerAway()
    {
        var controller = UIManager.Instance.GetController<CheckUIController>()!;
        var npc = new NpcController();
        controller.model.npcController = npc;
        controller.OpenWindow();
        g.Run(0.3);

        CheckUI.Instance!.Close();
        g.Run(0.3);

        Assert.Equal(ENpcDoEvent.离开, npc.curDoEvent);
        // The closed screen must let go of the customer, so that the next check does not start
        // with the old one.
        Assert.Null(controller.model.npcController);
    }
}
