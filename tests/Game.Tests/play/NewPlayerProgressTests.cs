using System.Globalization;
using Game.Tests.core;
using Xunit.Abstractions;

namespace Game.Tests.play;

/// <summary>
/// A new player plays the first two hours with the mouse only and the shop grows: money buys furniture,
/// furniture and tasks bring reputation, reputation raises the store level, which opens more furniture.
/// </summary>
public sealed class NewPlayerProgressTests
{
    private readonly ITestOutputHelper _output;

    public NewPlayerProgressTests(ITestOutputHelper output) => _output = output;

    private const double TenMinutes = 600;
    private const double TwoHours = 7200;

    private static string TimelineLine(NewPlayerBot bot) =>
        string.Format(CultureInfo.InvariantCulture, "{0,6:0}  {1,5}  {2,5:0}  {3,10:0}  {4}", bot.Played / 60, bot.Player.storeLv,
            bot.Player.totalMoney, bot.Player.PopularityNum, string.Join(",", bot.CustomerKindsMet.OrderBy(i => i)));

    [Fact]
    public void ANewPlayerReachesStoreLevelsOneFiveAndTenInTime()
    {
        using var game = new StartScreensGame();
        game.StartToMainScreen();
        var bot = new NewPlayerBot(game);
        _output.WriteLine("minute  level  money  reputation  customer kinds met");
        var nextLine = 0.0;
        while (bot.Played < TwoHours && bot.Player.storeLv < 10)
        {
            if (bot.Played >= nextLine)
            {
                _output.WriteLine(TimelineLine(bot));
                nextLine += TenMinutes;
            }
            bot.PlayOneMinute();
        }
        _output.WriteLine(TimelineLine(bot));
        foreach (var p in bot.Purchases) _output.WriteLine(p);
        foreach (var (lv, at) in bot.LevelReachedAt.OrderBy(p => p.Key)) _output.WriteLine(string.Format(CultureInfo.InvariantCulture, "level {0} at {1:0.0} min", lv, at / 60));
        _output.WriteLine("first cash box collected at " + (bot.FirstCashBoxCollectAt / 60).ToString("0.0", CultureInfo.InvariantCulture) + " min");

        Assert.True(bot.LevelReachedAt.TryGetValue(1, out var one) && one <= 5 * 60, "store level 1 within 5 minutes");
        Assert.True(bot.LevelReachedAt.TryGetValue(5, out var five) && five <= 30 * 60, "store level 5 within 30 minutes");
        Assert.True(bot.LevelReachedAt.TryGetValue(10, out var ten) && ten <= 120 * 60, "store level 10 within two hours");
    }
}
