using Engine.Rendering;
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>A headless engine with a 1080×1920 window and one root canvas (scaler and raycaster) to build UI on.</summary>
public sealed class UiFixture : IDisposable
{
    private readonly HeadlessFixture _engine = new();
    private readonly (int w, int h) _previousScreen = (Renderer.ScreenWidth, Renderer.ScreenHeight);

    public UiFixture(int width = 1080, int height = 1920)
    {
        Renderer.SetScreenSize(width, height);
        Canvas = NewCanvas("Canvas", 0);
    }

    public HeadlessFixture Engine => _engine;
    public Canvas Canvas { get; }
    public RectTransform Root => Canvas.rectTransform;

    public Canvas NewCanvas(string name, int order)
    {
        var go = new GameObject(name, typeof(Canvas), typeof(CanvasScaler), typeof(GraphicRaycaster));
        var c = go.GetComponent<Canvas>()!;
        c.sortingOrder = order;
        return c;
    }

    /// <summary>A child with a rect transform, anchored and pivoted at its centre, at a position inside the parent.</summary>
    public static RectTransform Node(Transform parent, string name, Vector2 anchoredPosition, Vector2 size)
    {
        var go = new GameObject(name, typeof(RectTransform));
        var rt = (RectTransform)go.transform;
        rt.SetParent(parent, false);
        rt.anchoredPosition = anchoredPosition;
        rt.sizeDelta = size;
        return rt;
    }

    public static T Add<T>(Transform parent, string name, Vector2 anchoredPosition, Vector2 size) where T : Component, new() =>
        Node(parent, name, anchoredPosition, size).gameObject.AddComponent<T>();

    /// <summary>Builds the frame's draw list.</summary>
    public static IReadOnlyList<DrawCommand> Draw() => Renderer.BuildFrame().Commands;

    /// <summary>Moves the mouse (screen pixels, origin bottom-left) and sets the button for the next frame.</summary>
    public void Pointer(float x, float y, bool held)
    {
        Input.SetMousePosition(new Vector3(x, y, 0));
        Input.SetMouseButton(0, held);
    }

    /// <summary>Rectangles equal within a small tolerance (geometry is computed in floats).</summary>
    public static void Near(Rect expected, Rect actual, float tolerance = 0.01f)
    {
        var ok = MathF.Abs(expected.x - actual.x) <= tolerance && MathF.Abs(expected.y - actual.y) <= tolerance &&
                 MathF.Abs(expected.width - actual.width) <= tolerance && MathF.Abs(expected.height - actual.height) <= tolerance;
        Assert.True(ok, $"expected {expected}, got {actual}");
    }

    public void Frame() => _engine.Host.Step(1.0 / 60);

    public void Dispose()
    {
        _engine.Dispose();
        Renderer.SetScreenSize(_previousScreen.w, _previousScreen.h);
    }
}
