/*
 * Plays wars from StartWar until the war screen has closed and judges them mostly by the events
 * sent on the way out. WarFixture records these in order in exits, and the later finish event in
 * finished, so a test compares lists instead of looking into the fight. RunToEnd must itself see
 * the view open before it accepts it as closed. It therefore has to be called while the war is
 * still on screen.
 */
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
        // Clerks, followers and task are the same in both rows, so the fight value alone turns the
        // result.
        w.StreetWar(3, new List<int> { 501, 502 }, 3, playerValue);
        w.Frames(2);
        Assert.NotNull(w.View);
        Assert.True(w.RunToEnd(), string.Join("\n", w.f.Game.Errors));
        var won = w.exits.Contains(WarExits.FinishDojoTaskEvent);
        Assert.Equal(playerWins, won);
        Assert.Equal(playerWins ? 1 : 0, w.exits.Count(e => e == WarExits.FinishDojoTaskEvent));
        // The way back to the dojo is sent once after a win and after a loss; only the task event
        // depends on winning.
        Assert.Single(w.exits, WarExits.BackToDojoEvent);
        Assert.False(w.App!.gameObject.activeSelf);
    }

    [Fact]
    public void AWonWarPaysItsTaskOnceAndTellsTheGuideHalfASecondLater()
    {
        w.StreetWar(1, new List<int> { 501, 502 }, 2, 5000);
        Assert.True(w.RunToEnd(), string.Join("\n", w.f.Game.Errors));
        // The whole list is compared, so a changed order fails, and so does a second payment,
        // which would add an entry.
        Assert.Equal(new[] { WarExits.ShowDojoMapEvent, WarExits.StreetPrizesEvent, WarExits.FinishDojoTaskEvent, WarExits.BackToDojoEvent }, w.exits);
        // RunToEnd returns on the first frame without the view, before the delayed finish event;
        // the 0.6 seconds that follow cover the half second.
        Assert.Empty(w.finished);
        w.f.Seconds(0.6);
        Assert.Equal(new[] { "finish" }, w.finished);
        Assert.True(MainUI.instance!.gameObject.activeSelf);
        Assert.False(DataManager.Instance.isFps);
    }

    [Theory]
    [InlineData(new[] { 999 }, new[] { 2 }, true, true)]
    [InlineData(new[] { 1 }, new[] { 2 }, false, false)]
    public void ASideWithoutFightersWhenTheFightBeginsEndsTheWarAtOnce(int[] enemies, int[] counts, bool withClerks, bool won)
    {
        // Row 999 does not exist, which leaves the enemy side empty; no clerks and no followers
        // leave the player's side empty.
        w.StreetWar(1, withClerks ? new List<int> { 501 } : new List<int>(), 0, 100, enemies.ToList(), counts.ToList());
        // Late enough for the fight to have begun, yet early enough that the screen still stands
        // for RunToEnd below.
        w.f.Seconds(3.2);
        Assert.Equal(won ? Director.WIN : Director.LOSE, w.Director.mCurStateName);
        if (enemies[0] == 999) Assert.Contains(w.f.Game.Errors, e => e.Contains("war enemy row 999 is missing", StringComparison.Ordinal));
        Assert.True(w.RunToEnd(10));
        Assert.Equal(won, w.exits.Contains(WarExits.FinishDojoTaskEvent));
    }

    [Fact]
    public void AnArenaWinPaysAsManySsrShardsAsTheDaysWins()
    {
        // One win is already counted, so this one is the second and pays 2 shards: the prize uses
        // the count after the win.
        w.Player.JJCBattleWin = 1;
        var app = WarCtrl.StartWar(EWarType.JJC, d => d.initMapParams3V3(new List<int> { 501, 502, 503 }, null, 5000, new List<int> { 509, 510 },
            new List<int> { 0, -1 }, 100, Director.SCENE_CAGE, null, -1));
        Assert.NotNull(app);
        Assert.True(w.RunToEnd(), string.Join("\n", w.f.Game.Errors));
        Assert.Equal(2, w.Player.JJCBattleWin);
        Assert.Contains(WarExits.OpenArenaEvent + ":1", w.exits);
        Assert.Contains(WarExits.PostArenaTeamEvent, w.exits);
        Assert.DoesNotContain(WarExits.FinishDojoTaskEvent, w.exits);
        var tip = EngineObject.FindObjectsOfType<Game.Services.ShopRewardsTip>().Single();
        Assert.Equal((EGoodsType.SSRDebris, 2), (tip.Rewards.Single().goodsType, tip.Rewards.Single().amount));
    }

    [Fact]
    public void TwentyWarsKeepTheObjectCountFlatAndTheQuitButtonNeedsTheDeveloperSwitch()
    {
        // The war scene's own tree: fighters, their models, lights and the parked ones (the shop keeps living around it).
        int Count() => w.App!.GetComponentsInChildren<Transform>(true).Length;
        // The argument true includes inactive objects, without which parked fighters would be
        // missed.
        int Fighters() => w.App!.GetComponentsInChildren<BattleActor>(true).Length;
        var counts = new List<int>();
        var fighters = new List<int>();
        for (var i = 0; i < 20; i++)
        {
            w.StreetWar(3, new List<int> { 501, 502 }, 4, 3000);
            w.Frames(2);
            Assert.False(w.View!.mQuitBtn!.gameObject.activeSelf);
            Assert.True(w.RunToEnd(), "war " + i + ": " + string.Join("\n", w.f.Game.Errors));
            w.Frames(3);
            counts.Add(Count());
            fighters.Add(Fighters());
        }
        // The same fighters every war (11 made fresh); the hit lights parked vary a little with the hits.
        Assert.All(fighters, n => Assert.Equal(11, n));
        // The first three wars set the level and 6 objects are allowed above it; one object leaked
        // per war would pass that well before the twentieth.
        Assert.True(counts.Max() <= counts.Take(3).Max() + 6, string.Join(",", counts));
        Assert.DoesNotContain(w.f.Game.Errors, e => !e.Contains("missing", StringComparison.Ordinal));
    }
}
