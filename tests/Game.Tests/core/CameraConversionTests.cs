/*
 * Checks that a world point goes through a camera to screen pixels and back, and that a conversion
 * without its camera returns the point unchanged. Each test starts a headless engine, sets a 1080
 * by 1920 screen and gives a camera from ShopCamera to the object under test. The screen size is
 * static state that outlives the engine, so it is saved at construction and put back in Dispose.
 */
using Engine.Rendering;

namespace Game.Tests.Core;

public class CameraConversionTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so this reads the size before the test body
    /// changes it.
    /// </summary>
    private readonly (int w, int h) _screen = (Renderer.ScreenWidth, Renderer.ScreenHeight);

    public void Dispose() => Renderer.SetScreenSize(_screen.w, _screen.h);

    private static Camera ShopCamera()
    {
        var cam = new GameObject("Camera3D").AddComponent<Camera>();
        cam.transform.position = new Vector3(-4, 0.18f, 10);
        cam.orthographicSize = 12;
        return cam;
    }

    [Fact]
    public void AShopPointComesToTheInterfaceWhereTheShopCameraShowsItAndBack()
    {
        using var core = new CoreHeadless();
        Renderer.SetScreenSize(1080, 1920);
        var cam = ShopCamera();
        var world = new GameObject("world");
        world.SetActive(false);
        var controller = world.AddComponent<WorldController>();
        controller.m_Camera = cam;
        MapManager.Instance.worldController = controller;
        var cf = CommonFunction.Instance;

        // (−4, 0.18) is the middle of the screen; one unit is 80 pixels at size 12 on 1920 pixels.
        var ui = cf.MainCameraToCamera3D(new Vector3(-3, 2.18f, 0));
        Assert.Equal(540 + 80, ui.x, 2);
        Assert.Equal(960 + 160, ui.y, 2);
        // z is the depth in front of the camera: the camera stands at z 10 and the point at z 0.
        // The way back needs this value to restore z.
        Assert.Equal(10, ui.z, 3);
        var back = cf.Camera3DToMainCamera(ui);
        Assert.Equal(-3, back.x, 3);
        Assert.Equal(2.18f, back.y, 3);
        Assert.Equal(0, back.z, 3);
    }

    [Fact]
    public void TheBattleAndDojoCamerasConvertTheSameWayAndAMissingCameraKeepsThePoint()
    {
        using var core = new CoreHeadless();
        Renderer.SetScreenSize(1080, 1920);
        var cf = CommonFunction.Instance;
        var p = new Vector3(1, 2, 0);
        Assert.Equal(p, cf.FPSCameraToMainCamera(p));
        var battle = new GameObject("BattleMgr").AddComponent<BattleMgr>();
        battle.mCamera = ShopCamera();
        Assert.Equal(battle.mCamera.WorldToScreenPoint(p), cf.FPSCameraToMainCamera(p));
        Assert.Equal(battle.mCamera.WorldToScreenPoint(p), cf.MainCameraToCamera3D(battle.mCamera, p));
        // No camera of this third kind was set up, so the point comes back as it is even though a
        // battle camera now exists.
        Assert.Equal(p, cf.DCCameraToMainCamera(p));
    }
}
