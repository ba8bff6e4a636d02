/*
 * Pins the camera's conversions between world, screen and viewport points, its choice of main
 * camera and its kept projection. The tests start a WorldFixture before making any scene object,
 * and their numbers rest on its 1080×1920 window and a camera at z 10 showing 24 units of height,
 * so 80 pixels make one unit. Most expected values are worked out by hand from that scale; the
 * round trips and the kept projection are instead compared with the camera's own answers.
 */
namespace Engine.Tests.World;

public class CameraTests
{
    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(3.25f, -7.5f, 0f)]
    [InlineData(-6.75f, 11.9f, 2f)]
    public void ScreenAndViewportConversionsComeBackToTheSameWorldPoint(float x, float y, float z)
    {
        using var f = new WorldFixture();
        // Off the origin on both axes, so a conversion that forgot the camera's position could not
        // give the right point by symmetry.
        f.Camera.transform.position = new Vector3(-4f, 0.18f, 10f);
        var world = new Vector3(x, y, z);

        var screen = f.Camera.WorldToScreenPoint(world);
        // Screen z carries the depth in front of the camera: a point at z 2 seen from z 10 gives
        // 8. ScreenToWorldPoint needs that depth to find the way back.
        Assert.Equal(10f - z, screen.z, 4);
        WorldFixture.Near(world, f.Camera.ScreenToWorldPoint(screen));
        WorldFixture.Near(world, f.Camera.ViewportToWorldPoint(f.Camera.WorldToViewportPoint(world)));
    }

    [Fact]
    public void OrthographicSizeIsHalfTheVisibleHeightAndTheWidthFollowsTheWindow()
    {
        using var f = new WorldFixture();
        // 24 units tall on 1920 pixels: 80 pixels per unit; the portrait window shows 13.5 units across.
        Assert.Equal(0.5625f, f.Camera.aspect, 4);
        WorldFixture.Near(new Vector3(540, 960, 10), f.Camera.WorldToScreenPoint(Vector3.zero));
        WorldFixture.Near(new Vector3(540 + 80, 960 + 160, 10), f.Camera.WorldToScreenPoint(new Vector3(1, 2, 0)));
        // Viewport (0, 0) is the bottom left corner: 12 units down and 12 × 0.5625 = 6.75 to the
        // left. The z of 10 is the depth that lands on world z 0.
        WorldFixture.Near(new Vector3(-6.75f, -12f, 0), f.Camera.ViewportToWorldPoint(new Vector3(0, 0, 10)));
        WorldFixture.Near(new Vector3(6.75f, 12f, 0), f.Camera.ViewportToWorldPoint(new Vector3(1, 1, 10)));
    }

    [Fact]
    public void ScreenRayStartsAtTheNearPlaneAndLooksDownZ()
    {
        using var f = new WorldFixture();
        // 80 pixels right and 160 above the middle (540, 960) make the ray start at x 1, y 2.
        var ray = f.Camera.ScreenPointToRay(new Vector3(620, 1120, 0));
        WorldFixture.Near(new Vector3(1, 2, 10 - f.Camera.nearClipPlane), ray.origin);
        WorldFixture.Near(new Vector3(0, 0, -1), ray.direction);
    }

    [Fact]
    public void PerspectiveProjectionSetByHandRoundTrips()
    {
        using var f = new WorldFixture();
        var cam = f.Camera;
        cam.orthographic = false;
        cam.fieldOfView = 60;
        var world = new Vector3(1.5f, -2f, 0f);
        var s = cam.WorldToScreenPoint(world);
        WorldFixture.Near(world, cam.ScreenToWorldPoint(s));
        // A point twice as far away lands half as far from the centre.
        var far = cam.WorldToScreenPoint(new Vector3(1.5f, -2f, -10f));
        // The depths are 10 and 20, so the offset from the middle column, 540, must halve.
        Assert.Equal((s.x - 540) / 2, far.x - 540, 2);
    }

    [Fact]
    public void MainIsTheFirstEnabledCameraTaggedMain()
    {
        using var f = new WorldFixture();
        var other = WorldFixture.NewCamera("Other", Vector3.zero, 5);
        Assert.Same(f.Camera, Camera.main);
        f.Camera.enabled = false;
        // The other camera is enabled but does not carry the tag yet, so it must not stand in.
        Assert.Null(Camera.main);
        other.tag = "MainCamera";
        Assert.Same(other, Camera.main);
    }

    /// <summary>Cameras set up in the ways the game's are: the frame's kept projection must place points exactly as the camera does.</summary>
    public static TheoryData<string> CameraSetups => new() { "orthographic", "moved and zoomed", "part of the window", "into a texture", "perspective", "projection set by hand" };

    [Theory]
    [MemberData(nameof(CameraSetups))]
    public void TheFramesKeptProjectionPlacesPointsExactlyAsTheCamera(string setup)
    {
        using var f = new WorldFixture();
        var cam = f.Camera;
        switch (setup)
        {
            case "moved and zoomed":
                cam.transform.position = new Vector3(-4.3f, 7.1f, 10f);
                cam.orthographicSize = 7.37f;
                break;
            case "part of the window":
                cam.rect = new Rect(0.1f, 0.25f, 0.6f, 0.5f);
                break;
            case "into a texture":
                cam.targetTexture = new RenderTexture(333, 517);
                break;
            case "perspective":
                cam.orthographic = false;
                cam.fieldOfView = 47;
                break;
            case "projection set by hand":
                cam.projectionMatrix = Matrix4x4.Ortho(-3, 5, -2, 9, 0.1f, 50);
                break;
        }
        // Taken after the setup, since it has to hold the settings just made. The comparisons
        // below allow no tolerance.
        var kept = cam.ProjectionNow();
        foreach (var world in new[] { Vector3.zero, new Vector3(1.37f, -2.91f, 0), new Vector3(-11.5f, 23.25f, 3.5f), new Vector3(0.1f, 0.2f, -8f) })
        {
            Assert.Equal(cam.WorldToScreenPoint(world), kept.WorldToScreen(world));
            cam.PixelsPerUnitAt(world, out var kx, out var ky);
            kept.PixelsPerUnitAt(world, out var keptX, out var keptY);
            Assert.Equal((kx, ky), (keptX, keptY));
        }
    }
}
