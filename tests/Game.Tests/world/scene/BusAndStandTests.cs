namespace Game.Tests.World.Scene;

/// <summary>The customer bus's timing, the repair icon of a broken shooting stand and the stand guns on the showcase.</summary>
public sealed class BusAndStandTests : IDisposable
{
    private readonly WorldFixture f = new(openMainScreen: true);

    public void Dispose() => f.Dispose();

    private WorldController W => f.World;

    [Fact]
    public void TwoQuickBoostsLetAllTheirCustomersOutHalfASecondApartInOneRoutine()
    {
        W.CreateCustomer(3);
        var routine = W.busNpcRoutine;
        W.CreateCustomer(2);
        Assert.Same(routine, W.busNpcRoutine);

        f.Seconds(0.45);
        Assert.Equal(5, W.m_CustomerNum);
        f.Seconds(0.1);
        Assert.Equal(4, W.m_CustomerNum);
        f.Seconds(2);
        Assert.Equal(0, W.m_CustomerNum);
        f.Frames();
        Assert.Null(W.busNpcRoutine);
        Assert.Equal(0, f.Player.npcNum);
    }

    [Fact]
    public void TheBusComesUnloadsAndLeavesOnItsTimetable()
    {
        W.BusTONpc();
        f.Frames(2);
        Assert.False(W.isCarLeave);
        Assert.False(W.IsPan);
        Assert.True(f.Map.isPause);
        Assert.True(W.m_Bus!.activeSelf);

        // The bus drives along the road, its picture and the camera's follow point with it; the zoomed camera
        // follows it and its view stays on the street, never left of the shop, and below the road by no more
        // than the strip the main screen's bottom bar covers.
        var cam = W.m_Camera!;
        var body = W.busAnim!.transform;
        for (var t = 0; t < 8; t++)
        {
            f.Seconds(0.5);
            Assert.Equal(W.m_Bus.transform.position.y, body.position.y, 2);
            Assert.Equal(W.m_Bus.transform.position.x, body.position.x, 2);
            Assert.Equal(body.position.y + 1.5f, W.m_BusCameraFollowTf!.position.y, 2);
            var halfHeight = cam.orthographicSize;
            // (A view taller than the drawn world rests where the shop's own view does.)
            if (2 * halfHeight <= W.drawnTop - W.drawnBottom)
                Assert.True(cam.transform.position.y - halfHeight >= W.drawnBottom - 2 * halfHeight * WorldController.BusViewBelowRoad - 0.01f, $"view bottom {cam.transform.position.y - halfHeight} at {t}");
            Assert.True(cam.transform.position.x - halfHeight * cam.aspect >= W.leftBound!.position.x - 0.01f, $"view left at {t}");
        }
        Assert.Equal(W.busStop!.position.x, body.position.x, 2);
        Assert.Equal(WorldController.BusCameraZoomSize, W.OrthoSize, 2);
        Assert.True(Math.Abs(cam.transform.position.x - body.position.x) < cam.orthographicSize * cam.aspect, "the bus is in view at its stop");
        // At its stop the bus stands above the buttons over the street: the view takes in the strip under the bar.
        var viewBottom = cam.transform.position.y - cam.orthographicSize;
        Assert.True(viewBottom < W.drawnBottom - cam.orthographicSize * WorldController.BusViewBelowRoad, $"view bottom {viewBottom} against the road's edge {W.drawnBottom}");

        f.Seconds(4.5);
        Assert.True(W.IsPan);
        // The camera comes back to the shop's left end, inside the pan bounds.
        Assert.Equal(Mathf.Clamp(W.m_CameraReX, W.minX, W.maxX), cam.transform.position.x, 2);
        Assert.Equal(W.m_CameraInitSize, W.OrthoSize, 2);
        Assert.False(W.isCarLeave);

        f.Seconds(6);
        Assert.True(W.isCarLeave);
        Assert.False(W.m_Bus.activeSelf);
        Assert.False(f.Map.isPause);
    }

    [Fact]
    public void ARepairIconStaysAButtonAtSixHundredSecondsAndCountsDownOnceRepairRuns()
    {
        var icon = W.ShootBad(Efacility.shejitai1, 600)!;
        Assert.NotNull(icon);
        Assert.False(icon.IsRepairing);
        Assert.Same(icon, W.fixIconDic[Efacility.shejitai1]);

        Global.Inst.GameEvent.DispatchEvent("FixShoot" + Efacility.shejitai1, 599f);
        Assert.True(icon.IsRepairing);
        Assert.Equal("09:59", icon.CountdownText!.text);
        Assert.True(icon.CountdownText.gameObject.activeInHierarchy);
        Global.Inst.GameEvent.DispatchEvent("FixShoot" + Efacility.shejitai1, 600f);
        Assert.True(icon.IsRepairing);

        W.DesShootBad(Efacility.shejitai1);
        f.Frames();
        Assert.False(W.fixIconDic.ContainsKey(Efacility.shejitai1));
        Assert.Null(W.ShootBad((Efacility)9999, 10));
    }

    [Fact]
    public void AStandsGunShowsOnTheShowcaseOnlyWhileTheShowcaseStands()
    {
        var showcase = W.facilityDic["zhangui"];
        var row = ConfigManager.GetConfig<DecorationDataConfig>()!.GetDecorationData((int)Efacility.zhangui)!;
        f.Map.RemoveGoodsToSetTile(row.id);
        W.ChangeGun(0, 1);
        var slot = W.m_GunDesk!.GetChild(0);
        Assert.False(showcase.activeInHierarchy);
        // Nothing lies on the bare floor where the showcase will stand.
        Assert.False(slot.gameObject.activeInHierarchy);

        f.Map.BuyGoodsToSetTile(row, true);
        Assert.True(slot.gameObject.activeInHierarchy);
        var art = showcase.GetComponent<SpriteRenderer>()!.bounds;
        Assert.True(art.Contains(new Vector3(slot.position.x, slot.position.y, art.center.z)), $"the gun at {slot.position} lies on the showcase {art}");
    }
}
