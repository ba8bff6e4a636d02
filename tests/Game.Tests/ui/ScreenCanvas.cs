using Engine.Rendering;
using Engine.UI;

namespace Game.Tests.UI;

/// <summary>
/// A 1080×1920 window with one root canvas (one canvas unit per pixel) on an engine that is already
/// running, with pointer clicks; the window size goes back when disposed.
/// </summary>
public sealed class ScreenCanvas : IDisposable
{
    private readonly (int w, int h) _previousScreen = (Renderer.ScreenWidth, Renderer.ScreenHeight);
    private readonly EngineHost _host;

    public ScreenCanvas(EngineHost host)
    {
        _host = host;
        Renderer.SetScreenSize(1080, 1920);
        var go = new GameObject("Canvas", typeof(Canvas), typeof(CanvasScaler), typeof(GraphicRaycaster));
        Root = go.GetComponent<Canvas>()!.rectTransform;
    }

    public RectTransform Root { get; }

    /// <summary>The centre of the window, where a node at anchored position (0, 0) of the root sits.</summary>
    public static Vector2 Centre => new(540, 960);

    /// <summary>A component on a new child of the root, centred on it at a position, of a size.</summary>
    public T Add<T>(string name, Vector2 anchoredPosition, Vector2 size) where T : Component, new()
    {
        var go = new GameObject(name, typeof(RectTransform));
        var rt = (RectTransform)go.transform;
        rt.SetParent(Root, false);
        rt.anchoredPosition = anchoredPosition;
        rt.sizeDelta = size;
        return go.AddComponent<T>();
    }

    public void Frame() => _host.Step(1.0 / 60);

    /// <summary>Presses and releases the left button at a window point (pixels, origin bottom-left), one frame each.</summary>
    public void Click(Vector2 at)
    {
        Input.SetMousePosition(new Vector3(at.x, at.y, 0));
        Input.SetMouseButton(0, true);
        Frame();
        Input.SetMouseButton(0, false);
        Frame();
    }

    /// <summary>The window point at the middle of a child rectangle placed from the bottom-left corner of a centred node.</summary>
    public static Vector2 WindowPoint(RectTransform centredNode, Vector2 childPosition, Vector2 childSize)
    {
        var size = centredNode.sizeDelta;
        var node = centredNode.anchoredPosition;
        return new Vector2(Centre.x + node.x - size.x / 2 + childPosition.x + childSize.x / 2,
            Centre.y + node.y - size.y / 2 + childPosition.y + childSize.y / 2);
    }

    public void Dispose() => Renderer.SetScreenSize(_previousScreen.w, _previousScreen.h);
}
