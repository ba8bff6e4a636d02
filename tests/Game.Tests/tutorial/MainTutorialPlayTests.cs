using Game.Tests.core;
using OwnFramework.UI;

namespace Game.Tests.Tutorial;

/// <summary>
/// A new player taps where the finger points from the first start: the tutorial cleans the shop, has
/// the three first pieces placed, follows the first customer to his money and hands over the first task.
/// </summary>
public sealed class MainTutorialPlayTests : IDisposable
{
    private readonly StartScreensGame game = new(tutorial: true);
    public void Dispose() => game.Dispose();

    private GuideTapper Tapper() => new(s => game.Run(s));

    private static readonly int[] Pieces = { 1, 31, 36 };

    /// <summary>A fresh player taps along until the given step is on screen.</summary>
    private GuideTapper PlayTo(int step)
    {
        game.StartToMainScreen();
        var tapper = Tapper();
        tapper.PlayUntilClosed(400, () => GuideModel.Instance.curStepData?.id == step);
        Assert.Equal(step, GuideModel.Instance.curStepData?.id);
        return tapper;
    }

    private void AssertFinished(GuideTapper tapper, double moneyBefore = 0)
    {
        var player = Player.Instance;
        Assert.True(player.guideFinish, "tutorial not finished; steps seen " + string.Join(",", tapper.Seen) + " at " + player.guideId);
        Assert.False(GuideTapper.OverlayOpen);
        foreach (var id in Pieces) Assert.True(MapManager.Instance.HasFurniture(id), "piece " + id + " missing");
        foreach (var id in Pieces)
        {
            var row = ConfigManager.GetConfig<DecorationDataConfig>()!.GetDecorationData(id)!;
            Assert.True(MapManager.Instance.worldController!.facilityDic.TryGetValue(MapManager.ObjectNameOf(row), out var go) && go.activeSelf, "piece " + id + " not shown");
        }
    }

    /// <summary>While the first customer is followed nothing but the main screen and the guide is open: no card sits under the veil where it could not be closed.</summary>
    [Fact]
    public void NoPopUpSitsUnderTheVeilDuringTheCustomerSteps()
    {
        PlayTo(12);
        var open = EngineObject.FindObjectsOfType<OwnFramework.Runtime.UIFormLogic>()
            .Where(f => f.gameObject.activeInHierarchy && f is not MainUI && f is not GuideView && !f.name.StartsWith("Debug", StringComparison.Ordinal)).Select(f => f.name).ToList();
        Assert.Empty(open);
    }

    /// <summary>
    /// The level the tutorial's furniture brings is not announced over its steps: the level-up card would
    /// lie on the fit-out list and the piece's buy button that the finger points at, under the veil.
    /// </summary>
    [Fact]
    public void NoLevelUpCardCoversAStepOfTheMainTutorial()
    {
        game.StartToMainScreen();
        var tapper = Tapper();
        static bool LevelUpOpen() => OwnFramework.UI.UIManager.Instance.GetUIForms(StoreLevelUpView.AssetName).Any(f => f.Handle.activeInHierarchy);
        Assert.True(tapper.PlayUntilClosed(400, LevelUpOpen) || !LevelUpOpen(),
            "level-up card open at step " + GuideModel.Instance.curStepData?.id + "; seen " + string.Join(",", tapper.Seen));
        Assert.True(Player.Instance.storeLv >= 1);
    }

    /// <summary>
    /// While the finger points at the first customer's coins the shop's camera is moved (a pan of the
    /// world's own): the hole and the finger go with the coins, so a tap in the hole still lands on them.
    /// </summary>
    [Fact]
    public void TheHoleStaysOverTheFirstCoinsWhileTheCameraPans()
    {
        PlayTo(15);
        game.Run(2);
        var world = MapManager.Instance.worldController!;
        Vector3 Coins() => CommonFunction.Instance.MainCameraToCamera3D(world.CellToWorld(GuideModel.Instance.moneyCell));
        var before = Coins();
        world.UpdateMoveX(world.m_Camera!.transform.position.x + 3, 0.5f);
        game.Run(1.5);
        Assert.True(Math.Abs(Coins().x - before.x) > 50, "the camera did not pan");
        Assert.Equal(15, GuideModel.Instance.curStepData?.id);
        var hole = GuideTapper.Target();
        var coins = Coins();
        Assert.True(Math.Abs(hole.x - coins.x) < 2 && Math.Abs(hole.y - coins.y) < 2, $"hole at {hole}, coins at {coins}");
    }

    /// <summary>
    /// The finger on the first customer's coins points where a player can see them, however long he
    /// waits and whoever walks in meanwhile: no button of the main screen (the Contest button at the
    /// right edge, the top row) lies over them in the hole, and the shop is seen at its own height.
    /// </summary>
    [Fact]
    public void TheFirstCoinsLieClearOfTheMainScreensButtons()
    {
        PlayTo(15);
        var world = MapManager.Instance.worldController!;
        game.Run(2);
        for (var second = 0; second < 40; second++)
        {
            Assert.Equal(15, GuideModel.Instance.curStepData?.id);
            var system = Engine.UI.EventSystem.current!;
            var hits = new List<Engine.UI.RaycastResult>();
            system.RaycastAll(new Engine.UI.PointerEventData(system) { position = GuideTapper.Target() }, hits);
            var covering = hits.Where(h => h.gameObject.GetComponentInParent<MainUI>() != null).Select(h => h.gameObject.name).ToList();
            Assert.True(covering.Count == 0, $"{second} s: over the coins at {GuideTapper.Target()}: {string.Join(", ", covering)}");
            Assert.Equal(world.m_CameraInitY, world.m_Camera!.transform.position.y, 1);
            game.Run(1);
        }
    }

    /// <summary>
    /// The first customer the customer steps talk about is in the middle of the screen while he picks his
    /// gun at the display, clear of the top bar and the side buttons.
    /// </summary>
    [Theory]
    [InlineData(12)]
    [InlineData(13)]
    public void TheFirstCustomerIsInTheMiddleOfTheScreenWhileHePicksHisGun(int step)
    {
        PlayTo(step);
        game.Run(1.5);
        Assert.Equal(step, GuideModel.Instance.curStepData?.id);
        var world = MapManager.Instance.worldController!;
        var subject = GuideModel.Instance.guideNpc!.NpcView!.CachedTransform.position;
        var at = world.m_Camera!.WorldToScreenPoint(subject);
        var w = Engine.Rendering.Renderer.ScreenWidth;
        var h = Engine.Rendering.Renderer.ScreenHeight;
        Assert.True(at.x > 0.15f * w && at.x < 0.85f * w && at.y > 0.2f * h && at.y < 0.8f * h, $"step {step}: at {at} on a {w}x{h} screen");
    }

    /// <summary>Each step the tutorial moves to is on the disk at the end of the frame it is reached in, not some seconds later.</summary>
    [Fact]
    public void EachStepReachedIsOnTheDiskAtOnce()
    {
        game.StartToMainScreen();
        var late = new List<string>();
        var last = Player.Instance.guideId;
        var tapper = new GuideTapper(seconds =>
        {
            for (var t = 0.0; t < seconds; t += 0.05)
            {
                game.Host.Step(0.05);
                var now = Player.Instance.guideId;
                if (now == last) continue;
                last = now;
                var saved = Game.Tests.Save.StoredRecord.PlayerSlot().guideId;
                if (saved != now) late.Add($"step {now}: the disk holds {saved}");
            }
        });

        Assert.True(tapper.PlayUntilClosed(400));
        Assert.True(Player.Instance.guideFinish);
        Assert.Empty(late);
    }

    [Fact]
    public void AFreshPlayerIsLedThroughTheWholeMainTutorial()
    {
        game.StartToMainScreen();
        Assert.True(GuideTapper.OverlayOpen);
        Assert.Equal(1, GuideModel.Instance.curStepData?.id);
        var served = 0;
        game.Run(1);
        var v = GuideTapper.Guide!.guideView!;
        Console.WriteLine($"VEIL {v.Veil!.GetFloat(HoleVeilMaterial.SliderX)} {v.Veil.GetFloat(HoleVeilMaterial.SliderY)} {v.ScreenSize} {v.guide!.color} {v.guide.gameObject.activeInHierarchy} {v.Veil.ClearArea(new Rect(-540,-960,1080,1920))}");
        var tapper = Tapper();
        Assert.True(tapper.PlayUntilClosed(400), "overlay still open at step " + GuideModel.Instance.curGuideId + "; seen " + string.Join(",", tapper.Seen));
        AssertFinished(tapper);
        Assert.Contains(1, tapper.Seen);
        Assert.Contains(12, tapper.Seen);
        Assert.Contains(15, tapper.Seen);
        Assert.Equal(19, tapper.Seen[^1]);
        Assert.True(Player.Instance.totalMoney >= 80);
        _ = served;
        Console.WriteLine("SEEN " + string.Join(",", tapper.Seen) + " money " + Player.Instance.totalMoney + " errors " + string.Join(" | ", game.Errors.Take(8)));
    }

    /// <summary>
    /// The first customer's visit can leave news (a dialogue, a reservation offer) before the player
    /// quits; after the restart the customer steps play with that customer again, who comes for the
    /// guns as the steps expect instead of going off to his exclamation mark, where the tutorial waits
    /// for ever.
    /// </summary>
    [Theory]
    [InlineData(CustomerState.Unlock)]
    [InlineData(CustomerState.NewSubsribe)]
    public void NewsOfTheFirstCustomerDoesNotHoldUpTheTutorialAfterARestart(CustomerState news)
    {
        PlayTo(15);
        MapManager.Instance.rolesController.customerSaver.AddCustomerStateDatas(1, news);
        game.RestartToMainScreen();
        Assert.NotNull(MapManager.Instance.rolesController.customerSaver.GetCustomerStateDatas());
        var again = Tapper();
        Assert.True(again.PlayUntilClosed(400), "overlay still open at " + GuideModel.Instance.curGuideId + "; seen " + string.Join(",", again.Seen));
        AssertFinished(again);
        // The news is still there for a visit after the tutorial.
        Assert.Equal(news, MapManager.Instance.rolesController.customerSaver.GetCustomerStateDatas()?.custState);
    }

    /// <summary>
    /// The camera that followed the first customer in from the street may still look down on the road and
    /// the dark below it when the last step is tapped: the shop is handed back at the camera's own height
    /// and zoom, which the player's sideways panning cannot change.
    /// </summary>
    [Fact]
    public void TheTutorialHandsTheShopBackAtTheCamerasOwnHeightAndZoom()
    {
        var tapper = PlayTo(19);
        var world = MapManager.Instance.worldController!;
        var cam = world.m_Camera!;
        cam.transform.position = new Vector3(cam.transform.position.x, world.m_CameraInitY - 5.7f, cam.transform.position.z);
        Assert.True(tapper.PlayUntilClosed(10));
        game.Run(1.5);
        Assert.Equal(world.m_CameraInitY, cam.transform.position.y, 2);
        Assert.Equal(world.m_CameraInitSize, cam.orthographicSize, 2);
    }

    public static IEnumerable<object[]> MainSteps() => Enumerable.Range(1, 19).Select(i => new object[] { i });

    /// <summary>
    /// The player quits while a step is on screen; the next start resumes at the step's save point and
    /// the tutorial can still be finished, with every piece on the map.
    /// </summary>
    [Theory]
    [MemberData(nameof(MainSteps))]
    public void QuittingAtAnyStepLeavesATutorialThatCanStillBeFinished(int quitAt)
    {
        game.StartToMainScreen();
        var tapper = Tapper();
        tapper.PlayUntilClosed(400, () => GuideModel.Instance.curStepData?.id == quitAt);
        Assert.Equal(quitAt, GuideModel.Instance.curStepData?.id);
        game.RestartToMainScreen();
        Assert.False(Player.Instance.guideFinish);
        Assert.True(GuideTapper.OverlayOpen);
        var again = Tapper();
        Assert.True(again.PlayUntilClosed(400), $"quit at {quitAt}: overlay still open at {GuideModel.Instance.curGuideId}; seen " + string.Join(",", again.Seen));
        AssertFinished(again);
        Assert.Equal(19, again.Seen[^1]);
        // After the restart the tutorial went on from the step's save point.
        var savePoint = quitAt <= 4 ? 1 : quitAt <= 11 ? 5 : 12;
        Assert.Equal(savePoint, again.Seen[0]);
    }
}
