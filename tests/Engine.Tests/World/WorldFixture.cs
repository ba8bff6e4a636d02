/*
 * Gives tests a scene they can place pictures in, draw and click without a real window. The
 * constructor starts the engine, sizes the screen and adds the camera; after that a test places
 * objects, sets the pointer and calls Frame to let the engine see them. Picture names the texture
 * after the object, so a test can find that object again by name in DrawnSprites. The screen size
 * is static state in Renderer, so Dispose has to put it back.
 */
using Engine.Rendering;

namespace Engine.Tests.World;

/// <summary>A headless engine with a 1080×1920 window and the shop-like main camera: orthographic, size 12, at (0, 0, 10).</summary>
public sealed class WorldFixture : IDisposable
{
    private readonly HeadlessFixture _engine = new();
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the size from before
    /// SetScreenSize replaces it.
    /// </summary>
    private readonly (int w, int h) _previousScreen = (Renderer.ScreenWidth, Renderer.ScreenHeight);

    public WorldFixture(int width = 1080, int height = 1920)
    {
        Renderer.SetScreenSize(width, height);
        Camera = NewCamera("Main Camera", new Vector3(0, 0, 10), 12f);
        Camera.tag = "MainCamera";
    }

    public HeadlessFixture Engine => _engine;
    public Camera Camera { get; }

    public static Camera NewCamera(string name, Vector3 position, float size)
    {
        var go = new GameObject(name);
        go.transform.position = position;
        var cam = go.AddComponent<Camera>();
        cam.orthographicSize = size;
        return cam;
    }

    /// <summary>A 64×64-pixel sprite (64 pixels per unit: one world unit) with its pivot at the bottom centre.</summary>
    public static Sprite UnitSprite(string name, float pivotY = 0f) =>
        new(new Texture2D(64, 64) { name = name }, new Rect(0, 0, 64, 64), new Vector2(0.5f, pivotY), default, 64f) { name = name };

    public static SpriteRenderer Picture(string name, Vector3 position, int order = 0, int layer = 0)
    {
        var go = new GameObject(name) { layer = layer };
        go.transform.position = position;
        var r = go.AddComponent<SpriteRenderer>();
        r.sprite = UnitSprite(name);
        r.sortingOrder = order;
        return r;
    }

    /// <summary>The sprite commands of the frame's drawing, by texture name, in drawing order.</summary>
    public static List<(string name, DrawCommand cmd)> DrawnSprites() =>
        Renderer.BuildFrame().Commands.Where(c => c.Kind == DrawKind.Sprite).Select(c => (c.Texture!.name, c)).ToList();

    /// <summary>
    /// Only stores the pointer state; a press or release takes two calls with a Frame after each.
    /// </summary>
    public void Pointer(float x, float y, bool held)
    {
        Input.SetMousePosition(new Vector3(x, y, 0));
        Input.SetMouseButton(0, held);
    }

    public void Frame() => _engine.Host.Step(1.0 / 60);

    public static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True((expected - actual).magnitude <= tolerance, $"expected {expected}, got {actual}");

    public void Dispose()
    {
        _engine.Dispose();
        Renderer.SetScreenSize(_previousScreen.w, _previousScreen.h);
    }
}
