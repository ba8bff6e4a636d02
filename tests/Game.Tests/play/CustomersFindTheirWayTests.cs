using Game.Tests.core;
using Game.Tests.Play;

namespace Game.Tests.play;

/// <summary>A new player's shop, played as a person would: its customers always find their road.</summary>
[Trait("Category", "LongPlay")]
public sealed class CustomersFindTheirWayTests
{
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
