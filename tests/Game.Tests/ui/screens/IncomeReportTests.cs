/*
 * Checks the income report from its model up to its view, each test in a freshly started game.
 * Money earned adds to the model's CurMoney, the closing of a time window turns that sum into a
 * sample, and the view draws the samples as bars beside the best and current sums. The gains and
 * the forecast come from the controller, which reads the player, the stands and the guns. The
 * arithmetic is tested through static functions, the rest by running game time or calling the
 * model.
 */
using Game.Services;
using Game.Tests.core;
using Game.World;
using UIManager = OwnFramework.UI.UIManager;

namespace Game.Tests.UI.Screens;

/// <summary>The income report: sampling windows, the best window, the rates and the forecast.</summary>
public sealed class IncomeReportTests : IDisposable
{
    private readonly StartScreensGame g = new();

    public IncomeReportTests() => g.Start();

    public void Dispose() => g.Dispose();

    private static GraphUIModel Model => OwnFramework.UI.ScreenLookup.Model<GraphUIModel>()!;

    [Fact]
    public void SamplesAreTakenEvery180SecondsWithTheScreenShutAndSixAreKept()
    {
        // Wait for a window to close, so that the next ones close every 180 s from now.
        var count = Model.graphDatas.Count;
        // Up to 2000 steps of 0.1 s make 200 s, more than one window of 180 s, so a window must
        // close before the loop gives up.
        for (var t = 0; t < 2000 && Model.graphDatas.Count == count; t++) g.Host.RunSeconds(0.1, 0.1);
        Model.graphDatas.Clear();
        for (var i = 1; i <= 7; i++)
        {
            Model.CurMoney += i * 10;
            g.Host.RunSeconds(180, 0.1);
        }
        // Seven windows earned 10 to 70 and the oldest sample has dropped out. Each holds only its
        // own window's money because the sum restarts at 0; without that the first ones would be
        // 10, 30 and 60.
        Assert.Equal(new[] { 20, 30, 40, 50, 60, 70 }, Model.graphDatas.Select(d => d.value));
        Assert.Equal(0, Model.CurMoney);
        Assert.All(Model.graphDatas, d => Assert.Matches("^[0-5][0-9]min$", d.label));
    }

    [Theory]
    [InlineData(14, 5, 9, "05min")]
    [InlineData(0, 0, 0, "00min")]
    [InlineData(23, 59, 59, "59min")]
    public void TheLabelIsTheMinutesOfTheClock(int h, int m, int s, string label) =>
        Assert.Equal(label, GraphUIModel.MinuteLabel(new DateTime(2026, 1, 1, h, m, s)));

    [Fact]
    public void ABetterWindowIsSavedPostedAndShown()
    {
        Player.Instance.highestMoney = 1000;
        UIManager.Instance.GetController<GraphUIController>()!.OpenWindow();
        g.Run(0.3);
        var view = OwnFramework.UI.ScreenLookup.View<GraphUI>()!;
        var file = Path.Combine(g.DataDir, "player.json");
        var before = File.ReadAllText(file);

        // Adding the money is the only trigger: 1200 beats the best of 1000 at once, without
        // waiting for the window to close, and the save, the posted score and both texts must
        // follow within this assignment.
        Model.CurMoney += 1200;

        Assert.Equal(1200, Player.Instance.highestMoney);
        Assert.NotEqual(before, File.ReadAllText(file));
        Assert.Equal((RankType.营收, 1200), (RankNet.Instance.posted[^1].type, RankNet.Instance.posted[^1].request.score));
        Assert.Equal(CommonFunction.num2string(1200), view.highestText!.text);
        Assert.Equal(CommonFunction.num2string(1200), view.curText!.text);
        // Closes the window by hand. The 1200 becomes the newest sample and the running sum goes
        // back to 0.
        Model.SetData();
        Assert.Equal(0, Model.CurMoney);
        view.OpenViewState(false);
        g.Run(0.1);
        Assert.Equal(Model.graphDatas.Count, view.chart!.barCount);
        Assert.Equal(1200, Model.graphDatas[^1].value);
    }

    /// <summary>
    /// Zero gets a plus sign, and a rate above 1 is written in full, so 1.5 gives "+150%".
    /// </summary>
    [Theory]
    [InlineData(0.25f, "+25%")]
    [InlineData(0f, "+0%")]
    [InlineData(-0.8f, "-80%")]
    [InlineData(1.5f, "+150%")]
    public void ARateIsWrittenWithItsSign(float rate, string text) => Assert.Equal(text, GraphUI.RateText(rate));

    [Fact]
    public void FeverShortensTheShootingTimeByHalf()
    {
        var controller = UIManager.Instance.GetController<GraphUIController>()!;
        Player.Instance.isPlayfever = true;
        // The gain is held as a positive 0.5, though the view writes it as "-50%" because a
        // shorter time is the benefit. With only fever active it also makes up the whole total,
        // and the reward gain stays 0.
        Assert.Equal(0.5f, controller.getDate(EGain.playGunTime));
        Assert.Equal(0.5f, controller.getDate(EGain.all));
        Assert.Equal(0f, controller.getDate(EGain.reward));
        controller.OpenWindow();
        g.Run(0.3);
        OwnFramework.UI.ScreenLookup.View<GraphUI>()!.ExpectGain(Array.Empty<object>());
        Assert.Equal("-50%", OwnFramework.UI.ScreenLookup.View<GraphUI>()!.Gains[EGain.playGunTime].text);
    }

    /// <summary>
    /// A window lasts 180 s. At 20 s a shot that is 9 shots per stand, so 2 stands at a price of
    /// 100 give 1800, and a bonus of 0.5 makes it 2700. No stands, no guns or a time of 0 must give
    /// 0 instead of a failed division.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 100, 20f, 0f, 1800)]
    [InlineData(2, 1, 100, 20f, 0.5f, 2700)]
    [InlineData(0, 1, 100, 20f, 0f, 0)]
    [InlineData(2, 0, 100, 20f, 0f, 0)]
    [InlineData(2, 1, 100, 0f, 0f, 0)]
    [InlineData(1, 1, 7, 3f, 0f, 420)]
    public void TheForecastOfAWindow(int stands, int tools, int price, float time, float bonus, long expected) =>
        Assert.Equal(expected, GraphUIController.Forecast(stands, tools, price, time, bonus));

    [Fact]
    public void TheShopsForecastReadsTheStandsAndTheGunsOnOffer()
    {
        var map = MapManager.Instance.MapData!;
        map.pickGunDatas.Clear();
        map.pickGunDatas.Add(new PickGunData { shootId = 1, gunId = 1 });
        map.pickGunDatas.Add(new PickGunData { shootId = 2, gunId = 2 });
        map.shootingStandList = MapSaveData.ShootingStands.Take(2).ToList();
        // the showcases read the stand records as a save load does
        OwnFramework.UI.ScreenLookup.Model<PickGunUIModel>()!.SetDic();
        DataManager.Instance.tools.Clear();
        // The amounts 100 and 50 average to the 75 used in the sum below, which is then counted
        // for both stands.
        DataManager.Instance.tools.Add(new ToolsData(1, 100));
        DataManager.Instance.tools.Add(new ToolsData(2, 50));
        // Guns 1 and 2 take 5 s a shot: 180 / 5 × (75 × 2).
        Assert.Equal(5400, UIManager.Instance.GetController<GraphUIController>()!.GetForecastGain());
    }
}
