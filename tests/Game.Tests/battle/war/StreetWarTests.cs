namespace Game.Tests.Battle.War;

/// <summary>Whole street wars on the fake clock: who wins, what the screen is told and what the win pays.</summary>
public sealed class StreetWarTests : IDisposable
{
    private readonly WarFixture w = new();

    public void Dispose() => w.Dispose();

    [Theory]
    [InlineData(3000, true)]
    [InlineData(40, false)]
    public void WithAClearGapTheStrongerSideWins(int playerValue, bool playerWins)
    {
        var results = new List<bool>();
        var view = (WarView?)null;
        w.StreetWar(3, new List<int> { 501, 502 }, 3, playerValue);
        w.Frames(2);
        view = w.View;
        Assert.NotNull(view);
        Assert.True(w.RunToEnd(), string.Join("\n", w.f.Game.Errors));
        var won = w.exits.Contains(WarExits.FinishDojoTaskEvent);
        Assert.Equal(playerWins, won);
        Assert.Equal(playerWins ? 1 : 0, w.exits.Count(e => e == WarExits.FinishDojoTaskEvent));
        Assert.Single(w.exits, WarExits.BackToDojoEvent);
        Assert.False(w.App!.gameObject.activeSelf);
    }
}
