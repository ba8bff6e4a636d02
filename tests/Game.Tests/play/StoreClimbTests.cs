using System.Globalization;
using Game.Shop;
using Game.Tests.core;
using Game.Tests.Play;
using Xunit.Abstractions;

namespace Game.Tests.play;

/// <summary>
/// The long game past the first hours: a player who keeps playing (and puts the dearest guns in the
/// showcases) goes on buying furniture and guns, and the store goes on climbing past level 29, where the
/// furniture used to ask for millions against an income of a few thousand a minute while the back
/// street's tobacco piled up with nothing to buy.
/// </summary>
[Trait("Category", "LongPlay")]
public sealed class StoreClimbTests
{
    private readonly ITestOutputHelper _output;

    public StoreClimbTests(ITestOutputHelper output) => _output = output;

    private const double Hours = 6;

    /// <summary>The level the store stands at after the first hour, from which every level must come in time.</summary>
    private const int FirstHourLevel = 29;

    /// <summary>The level the store reaches within the play at the least.</summary>
    private const int ReachedLevel = 34;

    /// <summary>Minutes a store level may take at most from the first hour's level on.</summary>
    private const double LevelMinutes = 120;

    /// <summary>Tobacco the shop may hold at the end at most: the tobacco furniture keeps taking what the back street grows.</summary>
    private const double TobaccoHeld = 20_000_000;

    private const int TobaccoCost = 2;

    /// <summary>The cheapest furniture level on sale at the store's level that the shop lacks, for money and for tobacco.</summary>
    private static (double money, double tobacco) CheapestLeft(int storeLv)
    {
        var table = ConfigManager.GetConfig<DecorationDataConfig>()!;
        var left = table.infos.Where(r => r != null && r.initialId != DecorationDataConfig.StorefrontChainId && r.Lv <= storeLv && !MapManager.Instance.HasFurniture(r.id)).ToList();
        double Min(IEnumerable<DecorationData> rows) => rows.Select(r => (double)r.cost).DefaultIfEmpty(double.NaN).Min();
        return (Min(left.Where(r => r.costType != TobaccoCost)), Min(left.Where(r => r.costType == TobaccoCost)));
    }

    [Fact]
    public void PastTheFirstHourEveryStoreLevelComesWithinTwoHoursAndTheTobaccoIsSpent()
    {
        using var game = new StartScreensGame(tutorial: true);
        game.StartToMainScreen();
        var bot = new NewPlayerBot(game) { LongGame = true };
        var samples = new List<(double at, double earned, double grown)>();
        _output.WriteLine("level  minute   money/min  tobacco/min       money     tobacco  cheapest left (money, tobacco)");
        while (bot.Played < Hours * 3600)
        {
            bot.PlayOneMinute();
            VenuesPlay.Visit(bot);
            samples.Add((bot.Played, bot.Player.totalMoney + bot.MoneySpent, bot.Player.TotalCannabiisNum + bot.TobaccoSpent));
            if (samples.Count % 30 != 0) continue;
            var back = samples[Math.Max(0, samples.Count - 31)];
            var minutes = (bot.Played - back.at) / 60;
            var (money, tobacco) = CheapestLeft(bot.Player.storeLv);
            _output.WriteLine(string.Format(CultureInfo.InvariantCulture, "{0,5}  {1,6:0}  {2,10:0}  {3,11:0}  {4,10:0}  {5,10:0}  {6:0}, {7:0}",
                bot.Player.storeLv, bot.Played / 60, (samples[^1].earned - back.earned) / minutes, (samples[^1].grown - back.grown) / minutes,
                bot.Player.totalMoney, bot.Player.TotalCannabiisNum, money, tobacco));
        }
        foreach (var (lv, at) in bot.LevelReachedAt.OrderBy(p => p.Key)) _output.WriteLine(string.Format(CultureInfo.InvariantCulture, "level {0} at {1:0.0} min", lv, at / 60));
        foreach (var p in bot.Purchases) _output.WriteLine(p);

        Assert.True(bot.LevelReachedAt.ContainsKey(FirstHourLevel) && bot.LevelReachedAt[FirstHourLevel] <= 3600, $"store level {FirstHourLevel} within the first hour");
        Assert.True(bot.Player.storeLv >= ReachedLevel, $"store level {ReachedLevel} within {Hours} hours: at {bot.Player.storeLv}");
        // A big purchase may carry the store over several levels at once: a level passed so shares the time of the next one reached.
        var slow = new List<string>();
        var since = bot.LevelReachedAt[FirstHourLevel];
        for (var level = FirstHourLevel + 1; level <= bot.Player.storeLv; level++)
        {
            if (!bot.LevelReachedAt.TryGetValue(level, out var at)) continue;
            if (at - since > LevelMinutes * 60) slow.Add(string.Format(CultureInfo.InvariantCulture, "level {0} took {1:0} min", level, (at - since) / 60));
            since = at;
        }
        // The level the play ends at counts as well: the time spent on it must not already pass the bound.
        if (bot.Player.storeLv < 40 && bot.Played - since > LevelMinutes * 60) slow.Add(string.Format(CultureInfo.InvariantCulture, "level {0} not left after {1:0} min", bot.Player.storeLv, (bot.Played - since) / 60));
        Assert.Empty(slow);
        Assert.True(bot.Player.TotalCannabiisNum < TobaccoHeld, $"the tobacco is spent on furniture: {bot.Player.TotalCannabiisNum:0} held at the end");
    }
}
