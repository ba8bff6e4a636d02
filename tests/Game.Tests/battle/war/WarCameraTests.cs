/*
 * Drives the war camera with made-up pointer events and updates stepped by hand. WarCamDrag
 * receives the finger and WarCamera moves and keeps the state, FREE or SCROLLING; the tests join
 * the two only through the AppMgr's mWarCamera. A glide is started either by a release or by
 * setting the start speeds and changing the state directly.
 */
using Engine.UI;
using Game.Tests.Save;

namespace Game.Tests.Battle.War;

/// <summary>The war camera under a finger: drag, release, glide and its bounds.</summary>
public sealed class WarCameraTests : IDisposable
{
    private readonly PlayerFixture f = new();
    private readonly WarCamera cam;
    private readonly WarCamDrag drag;

    public WarCameraTests()
    {
        var app = new GameObject("War").AddComponent<AppMgr>();
        var parent = new GameObject("CameraParent").transform;
        cam = new GameObject("WarCamera").AddComponent<WarCamera>();
        cam.transform.SetParent(parent, false);
        (cam.MIN_X, cam.MAX_X, cam.MIN_Y, cam.MAX_Y) = (-4, 4, 156, 200);
        // Falls from 1 to 0 within one second, which is what lets a glide run out by itself.
        cam.mMoveCurve = new AnimationCurve(new Keyframe(0, 1), new Keyframe(1, 0));
        cam.transform.position = new Vector3(0, 170, -137);
        cam.init();
        app.mWarCamera = cam;
        drag = new GameObject("Touch").AddComponent<WarCamDrag>();
    }

    public void Dispose() => f.Dispose();

    private static PointerEventData At(float x, float y) => new(null) { position = new Vector2(x, y) };

    /// <summary>
    /// The camera update between the two moves closes a frame, so the release is judged by the way
    /// from lastFrame to to, not by the whole drag.
    /// </summary>
    private void Drag(Vector2 from, Vector2 lastFrame, Vector2 to)
    {
        drag.OnPointerDown(At(from.x, from.y));
        drag.OnBeginDrag(At(from.x, from.y));
        drag.OnDrag(At(lastFrame.x, lastFrame.y));
        cam.myLatestUpdate(0.016f);
        drag.OnDrag(At(to.x, to.y));
        drag.OnEndDrag(At(to.x, to.y));
    }

    /// <summary>
    /// The two axes are added: 3 and 2 make 5 and stop, 3 and 3 make 6 and glide, although that
    /// move is only 4.2 pixels long.
    /// </summary>
    [Theory]
    [InlineData(3, 2, WarCamera.FREE)]
    [InlineData(3, 3, WarCamera.SCROLLING)]
    [InlineData(0, -6, WarCamera.SCROLLING)]
    public void AReleaseWithFiveOrFewerPixelsOfLastMoveStopsAndMoreGlides(float dx, float dy, string state)
    {
        Drag(new Vector2(500, 500), new Vector2(400, 450), new Vector2(400 + dx, 450 + dy));
        Assert.Equal(state, cam.mCurStateName);
        // One world unit per hundred pixels, against the finger.
        Assert.Equal(0 + (500 - 400 - dx) / 100f, cam.transform.position.x, 3);
    }

    [Fact]
    public void DraggingPastABoundHoldsTheCameraThereAndAGlideStopsWhenBothBoundsAreReached()
    {
        // The 1500 pixels would carry the camera to -15; it is held at MIN_X.
        Drag(new Vector2(500, 500), new Vector2(2000, 500), new Vector2(2000, 500));
        Assert.Equal(-4, cam.transform.position.x, 3);

        // Starts 0.1 short of both upper bounds. Speed on x alone reaches only one of them, so the
        // glide must go on until y gets there too.
        cam.transform.position = new Vector3(3.9f, 199.9f, -137);
        cam.mStartSpeedX = 1;
        cam.mStartSpeedY = 0;
        cam.changeState(WarCamera.SCROLLING);
        cam.myUpdate(0.016f);
        Assert.Equal(WarCamera.SCROLLING, cam.mCurStateName);
        Assert.Equal(4, cam.transform.position.x, 3);
        cam.mStartSpeedY = 1;
        cam.myUpdate(0.016f);
        Assert.Equal(WarCamera.FREE, cam.mCurStateName);
        Assert.Equal(new Vector3(4, 200, -137), cam.transform.position);
    }

    [Fact]
    public void AGlideEndsWithItsCurveAndATouchOffCameraStaysPut()
    {
        cam.mStartSpeedX = 0.01f;
        cam.changeState(WarCamera.SCROLLING);
        // 70 steps are about 1.17 seconds, a little more than the curve lasts; the loop ends early
        // once the state changes.
        for (var i = 0; i < 70 && cam.isState(WarCamera.SCROLLING); i++) cam.myUpdate(1 / 60f);
        Assert.Equal(WarCamera.FREE, cam.mCurStateName);

        cam.mCanTouch = false;
        var at = cam.transform.position;
        Drag(new Vector2(500, 500), new Vector2(300, 300), new Vector2(200, 200));
        Assert.Equal(at, cam.transform.position);
        Assert.Equal(WarCamera.FREE, cam.mCurStateName);
    }
}
