using Game.Tests.core;
using Game.Tests.Play;

namespace Game.Tests.play;

/// <summary>
/// A new player's shop, played as a person would: its customers always find their road. The half hour
/// is one fixed game (the draws come from a seeded generator), so a road lost in it can be played again.
/// </summary>
[Trait("Category", "LongPlay")]
public sealed class CustomersFindTheirWayTests : IDisposable
{
    private readonly Random _draws = Game.Core.RandomSource.Generator;

    public CustomersFindTheirWayTests() => Game.Core.RandomSource.Generator = new Random(20261230);

    public void Dispose() => Game.Core.RandomSource.Generator = _draws;

    [Fact]
    public void InHalfAnHourOfPlayEveryCustomerWalksInThroughTheDoorAndOutAgainWithoutLosingItsRoad()
    {
        using var game = new StartScreensGame();
        game.StartToMainScreen();
        var bot = new NewPlayerBot(game);
        while (bot.Played < 30 * 60) bot.PlayOneMinute();

        Assert.True(bot.CustomerKindsMet.Count >= 3, "customers came in: " + string.Join(",", bot.CustomerKindsMet));
        Assert.Empty(game.Log.Where(l => l.text.Contains("无路可走", StringComparison.Ordinal) || l.text.Contains("找寻不到可循路坐标", StringComparison.Ordinal)).Select(l => l.text));
    }
}
