/*
 * Walks the main screen's buttons at store levels 0, 3, 8 and 12 within one running game and fails
 * on any press whose outcome is dead. Each level builds on the state the previous walk left, and
 * results are pooled and judged after the last level.
 */
using Game.Tests.core;
using Game.Tests.Play;

namespace Game.Tests.Play;

public class MainScreenButtonWalkTests
{
    /// <summary>Brings the running game to a store level as its experience would, and closes the popups it brings.</summary>
    public static void ReachStoreLevel(StartScreensGame game, int level)
    {
        var table = ConfigManager.GetConfig<StoreLevelConfig>()!;
        var player = Player.Instance;
        // The row below holds the threshold: level 3 needs the needExp of row 2, while level 0 has
        // no row below and needs nothing.
        var need = level >= 1 ? table.GetDataByID(level - 1)!.needExp : 0;
        // Experience is only ever raised here, so callers should ask for levels in rising order.
        if (player.PopularityNum < need) player.PopularityNum = need;
        DataManager.Instance.RefreshStoreLv();
        game.Run(2);
        ButtonWalk.CloseAllOver(game.Host);
        Assert.Equal(level, player.storeLv);
    }

    [Fact]
    public void EveryVisibleButtonOfANewGameOpensAScreenOrSaysWhyNotAtSeveralStoreLevels()
    {
        using var game = new StartScreensGame();
        game.StartToMainScreen();
        ButtonWalk.CloseAllOver(game.Host);
        var dead = new List<string>();
        var walked = new List<PressResult>();
        foreach (var level in new[] { 0, 3, 8, 12 })
        {
            if (level > 0) ReachStoreLevel(game, level);
            var results = ButtonWalk.WalkMainScreen(game.Host);
            walked.AddRange(results);
            // The level prefix tells apart the same button failing at different levels.
            dead.AddRange(results.Where(r => r.Outcome == PressOutcome.Dead).Select(r => $"level {level}: {r}"));
            Assert.Equal(EScene.Main, Game.UI.UIManager.Instance.GetCurrentScene());
        }
        // The walk reached the bottom bar, the counters and the side menu.
        Assert.Contains(walked, r => r.Button == "BottomBar/btnFit" && r.Outcome == PressOutcome.Screen);
        Assert.Contains(walked, r => r.Button == "LeftTop_OBJ/btnSettings" && r.Outcome == PressOutcome.Screen);
        Assert.Contains(walked, r => r.Button == "TopCounters/Charm" && r.Outcome == PressOutcome.Screen);
        Assert.Contains(walked, r => r.Button == "MenuBtn" && r.Outcome == PressOutcome.Menu);
        Assert.Empty(dead);
        Assert.Empty(game.Errors);
    }
}
