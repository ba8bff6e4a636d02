/*
 * Moves the shop's camera by direct calls, a mouse drag, timed zooms and the wheel, and checks
 * where it ends up. The limits minX and maxX lie half a view inside the bound markers, so they
 * shift when the view size changes or the back street opens. Zooms run on the fixture's clock, so
 * tests look at them once while zoomed in and again after they have come back. Two tests also go
 * over the floor cells in view to make sure that no bare ones are seen.
 */
using Engine.UI;

namespace Game.Tests.World.Scene;

/// <summary>The shop camera: the pan bounds the "left" and "right" markers give, the drag, the zoom that comes back, and the wheel.</summary>
public sealed class ShopCameraTests : IDisposable
{
    private readonly WorldFixture f = new(openMainScreen: true);

    public void Dispose() => f.Dispose();

    private WorldController W => f.World;
    private float CameraX => W.m_Camera!.transform.position.x;

    [Fact]
    public void TheCameraStaysHalfAScreenInsideTheBoundMarkers()
    {
        // 540 pixels across show 13.5 units: the centre stays 6.75 inside each marker.
        Assert.Equal(W.leftBound!.position.x + 6.75f, W.minX, 3);
        Assert.Equal(W.rightBound!.position.x - 6.75f, W.maxX, 3);
        Assert.Equal(WorldController.StartX, CameraX, 3);

        // A target far past a bound shows the clamping at that end; the call after it does the
        // same on the left.
        W.MoveX(100);
        Assert.Equal(W.maxX, CameraX, 3);
        W.MoveX(-100);
        Assert.Equal(W.minX, CameraX, 3);
        W.GunShop();
        // The gun shop's own position may lie outside the bounds, so the expected value is clamped
        // as well.
        Assert.Equal(Math.Clamp(WorldController.GunShopX, W.minX, W.maxX), CameraX, 3);
    }

    [Fact]
    public void AtTheStartingViewNoMainScreenButtonCoversTheFirstShootingStand()
    {
        // Every side button shown, as a player meets them over time.
        var main = MainUI.instance!;
        // The argument true includes buttons that are hidden at the start, so the stand is tested
        // against the fullest screen.
        foreach (var column in new[] { main.btnNewStore!.transform.parent!, main.btnShopPay!.transform.parent! })
            foreach (var button in column.GetComponentsInChildren<Button>(true)) button.gameObject.SetActive(true);
        f.Frames();
        var stand = W.facilityDic["shejitai1"];
        var art = stand.GetComponentsInChildren<WorldRenderer>().Where(r => r.enabled).Select(r => r.bounds).ToList();
        Assert.NotEmpty(art);
        var min = new Vector2(art.Min(b => b.min.x), art.Min(b => b.min.y));
        var max = new Vector2(art.Max(b => b.max.x), art.Max(b => b.max.y));
        var events = EventSystem.current;
        var hits = new List<RaycastResult>();
        var covered = new List<string>();
        for (var i = 0; i <= 6; i++)
            for (var j = 0; j <= 6; j++)
            {
                // Seven steps each way probe 49 points, edges included. The width is multiplied by
                // i before the division, which keeps it in floats: i / 6 by itself would be
                // integer division and give 0 until the last step.
                var at = f.ScreenOf(new Vector3(min.x + (max.x - min.x) * i / 6, min.y + (max.y - min.y) * j / 6, 0));
                events.RaycastAll(new PointerEventData(events) { position = at }, hits);
                // Any hit counts as cover, and the first one is named in the failure message.
                if (hits.Count > 0) covered.Add($"{hits[0].gameObject!.name} at {at}");
            }
        Assert.Empty(covered);
    }

    [Fact]
    public void ADragPansTheOtherWayAndATargetBeyondABoundIsFirstPulledBack()
    {
        W.MoveX(0);
        Input.SetMousePosition(new Vector3(300, 500, 0));
        Input.SetMouseButton(0, true);
        // The press needs a frame of its own, so that the drag starts from 300 before the pointer
        // moves to 200.
        f.Frames();
        Input.SetMousePosition(new Vector3(200, 500, 0));
        f.Frames(30);
        Input.SetMouseButton(0, false);
        f.Frames();
        // At 13.5 units to 540 pixels, the 100-pixel drag is worth 2.5 units. The check asks for
        // only 0.5, so it tests the direction and not the exact distance.
        Assert.True(CameraX > 0.5f, "dragging left moves the camera right, got " + CameraX);

        W.SetV_X(W.maxX + 5);
        W.Drog();
        Assert.Equal(W.maxX, W.v_X, 3);
    }

    [Fact]
    public void AZoomComesBackByItselfAndOneAskedWhileBlockedOnlyUnblocks()
    {
        var target = W.facilityDic["zhangui"].transform.position;
        W.CameraZoom(target, 8, 0.5f, 1);
        Assert.False(W.IsPan);
        // At 0.7 seconds the camera has reached the target and has not yet started back.
        f.Seconds(0.7);
        Assert.Equal(8, W.OrthoSize, 2);
        Assert.Equal(target.x, CameraX, 2);

        // Asked for while the first zoom is still on, this one is not carried out: it only sets
        // isCanCamAnim, and the camera returns on the first zoom's schedule.
        W.CameraZoom(target, 6, 0.5f, 1);
        Assert.True(W.isCanCamAnim);
        f.Seconds(1.5);
        Assert.Equal(W.m_CameraInitSize, W.OrthoSize, 2);
        Assert.Equal(W.m_CameraInitY, W.m_Camera!.transform.position.y, 2);
        Assert.True(W.IsPan);
        Assert.True(W.isCanCamAnim);
    }

    [Fact]
    public void AZoomOntoAFacilityBeyondTheBoundsComesBackInsideThem()
    {
        W.CameraZoom(W.facilityDic["miaopu"].transform.position, 8, 0.5f, 1);
        f.Seconds(2.5);
        // This facility lies past the right bound, so the camera comes to rest on the bound and
        // not where the zoom had taken it.
        Assert.Equal(W.maxX, CameraX, 2);
        Assert.Equal(W.m_CameraInitSize, W.OrthoSize, 2);
    }

    /// <summary>The floor cells the camera's whole view covers that hold no tile: the dark around the shop and the street.</summary>
    private List<string> BareCellsInView()
    {
        var floor = W.m_Grid!.transform.Find(WorldTemplate.FloorMapName)!.GetComponent<Tilemap>()!;
        var camera = W.m_Camera!;
        var low = camera.ScreenToWorldPoint(new Vector3(0, 0, 0));
        var high = camera.ScreenToWorldPoint(new Vector3(Screen.width, Screen.height, 0));
        // The corners are drawn in by 0.01, so that a view ending exactly on a cell's edge does
        // not count the neighbour, of which nothing is seen.
        var from = floor.WorldToCell(new Vector3(low.x + 0.01f, low.y + 0.01f, 0));
        var to = floor.WorldToCell(new Vector3(high.x - 0.01f, high.y - 0.01f, 0));
        var bare = new List<string>();
        for (var y = from.y; y <= to.y; y++)
            for (var x = from.x; x <= to.x; x++)
                if (!floor.HasTile(new Vector3Int(x, y, 0))) bare.Add($"({x}, {y})");
        return bare;
    }

    [Theory]
    [InlineData("chuwugui", 8f)]
    [InlineData("guashi", 8f)]
    [InlineData("menmian", 8f)]
    [InlineData("gudingba", 8f)]
    [InlineData("guitai", 9f)]
    [InlineData("shejitai10", 9f)]
    [InlineData("kongtiao", 6f)]
    public void AZoomOntoAFacilityByAWallOrTheStreetShowsOnlyTheDrawnWorldAndComesBack(string facility, float size)
    {
        var target = W.facilityDic[facility].transform.position;
        W.CameraZoom(target, size, 0.5f, 1);
        f.Seconds(0.7);
        Assert.Equal(size, W.OrthoSize, 2);
        // The cells must be read now, while the camera is still zoomed in; after the wait below it
        // is back at its usual view.
        var bare = BareCellsInView();
        Assert.True(bare.Count == 0, $"zoomed onto {facility} at {target}, the camera at {W.m_Camera!.transform.position} shows bare cells {string.Join(" ", bare)}");
        f.Seconds(1.5);
        Assert.Equal(W.m_CameraInitSize, W.OrthoSize, 2);
        Assert.Equal(W.m_CameraInitY, W.m_Camera!.transform.position.y, 2);
    }

    [Fact]
    public void TheWheelZoomsBetweenItsLimitsAndTheBoundsFollow()
    {
        // The pan range at the starting size, which is the widest view the wheel allows. Zooming
        // in shows less of the shop, so the range grows.
        var widest = W.maxX - W.minX;
        W.WheelZoom(2);
        Assert.Equal(W.m_CameraInitSize - 2, W.OrthoSize, 3);
        Assert.True(W.maxX - W.minX > widest);

        // Steps far beyond either limit stop at it, and back at the starting size the pan range
        // has to be the same as before.
        W.WheelZoom(100);
        Assert.Equal(WorldController.WheelMinSize, W.OrthoSize, 3);
        W.WheelZoom(-100);
        Assert.Equal(W.m_CameraInitSize, W.OrthoSize, 3);
        Assert.Equal(widest, W.maxX - W.minX, 3);
        Assert.InRange(CameraX, W.minX, W.maxX);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void PannedToEitherEndTheCameraShowsFloorAcrossTheWholeWidthOfTheStreetAndTheShop(bool backStreet)
    {
        if (backStreet)
        {
            // The flag is set before OpenGarden is called. The right bound then moves out to the
            // back street, so the far end shows different floor.
            f.Player.HasOpenGarden = true;
            W.OpenGarden();
        }
        var floor = W.m_Grid!.transform.Find(WorldTemplate.FloorMapName)!.GetComponent<Tilemap>()!;
        var camera = W.m_Camera!;
        var shop = WorldTemplate.Layout.areas.First(a => a.name == "ShopFloor");
        var bare = new List<string>();
        // Both values lie far outside the bounds, so the camera stops at its left end and then at
        // its right.
        foreach (var end in new[] { -100f, 100f })
        {
            W.MoveX(end);
            f.Frames();
            var from = camera.ScreenToWorldPoint(new Vector3(0, 0, 0)).x;
            var to = camera.ScreenToWorldPoint(new Vector3(Screen.width, 0, 0)).x;
            // The road up to the back of the shop floor: the rows above it lie under the top of the screen.
            for (var y = 0; y <= shop.y1; y++)
                for (var x = floor.WorldToCell(new Vector3(from + 0.01f, 0, 0)).x; x <= floor.WorldToCell(new Vector3(to - 0.01f, 0, 0)).x; x++)
                    if (!floor.HasTile(new Vector3Int(x, y, 0))) bare.Add($"camera at {CameraX:0.##}: cell ({x}, {y})");
        }
        Assert.Empty(bare);
    }

    [Fact]
    public void WithTheBackStreetOpenTheRightBoundMovesToIt()
    {
        f.Player.HasOpenGarden = true;
        W.OpenGarden();
        // The same half screen of 6.75 units applies here, measured from the back street's edge
        // instead of the right marker.
        Assert.Equal(WorldController.BackStreetRightX - 6.75f, W.maxX, 3);
    }
}
