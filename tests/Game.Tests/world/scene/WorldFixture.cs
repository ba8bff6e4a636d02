using Engine.Rendering;

namespace Game.Tests.World.Scene;

/// <summary>
/// A whole start of the game on the fake clock, standing in the shop: the world scene built from the
/// shop layout, its camera started, the walk map and the saved furniture in place. The screen is the
/// portrait reference size.
/// </summary>
public sealed class WorldFixture : IDisposable
{
    private readonly (int w, int h) _screen;
    private readonly bool _logEnabled = Debug.logEnabled;

    public WorldFixture(bool openMainScreen = false, Action<HeadlessGame>? beforeBoot = null)
    {
        Game = new HeadlessGame(new DateTime(2026, 3, 10, 9, 30, 0));
        LaunchOptions.Current = new LaunchOptions { Debug = false };
        _screen = (Renderer.ScreenWidth, Renderer.ScreenHeight);
        Renderer.SetScreenSize(540, 960);
        beforeBoot?.Invoke(Game);
        Game.Host.Boot(GameScene.Build);
        Game.Host.RunFrames(3);
        if (openMainScreen)
        {
            // A new player has agreed to the terms: the privacy screen is out of the way.
            GameObject.Find("PrivacyView(Clone)")?.SetActive(false);
            Assert.NotNull(OwnFramework.UI.UIManager.Instance.GetController<MainUIController>()!.OpenWindow());
            Game.Host.RunFrames(2);
        }
        Game.Log.Clear();
    }

    public HeadlessGame Game { get; }
    public WorldController World => MapManager.Instance.worldController ?? throw new InvalidOperationException("no world scene");
    public MapManager Map => MapManager.Instance;
    public Player Player => GameManager.Instance.GamePlayer;

    public void Frames(int n = 1) => Game.Host.RunFrames(n);

    public void Seconds(double seconds) => Game.Host.RunSeconds(seconds);

    /// <summary>The screen point the shop camera shows a world point at.</summary>
    public Vector2 ScreenOf(Vector3 world)
    {
        var p = World.m_Camera!.WorldToScreenPoint(world);
        return new Vector2(p.x, p.y);
    }

    /// <summary>A press and release of the primary pointer at a screen point, a frame each.</summary>
    public void Tap(Vector2 screen)
    {
        Input.SetMousePosition(new Vector3(screen.x, screen.y, 0));
        Input.SetMouseButton(0, true);
        Frames();
        Input.SetMouseButton(0, false);
        Frames();
    }

    public void Dispose()
    {
        Input.SetMouseButton(0, false);
        Game.Dispose();
        Debug.logEnabled = _logEnabled;
        Renderer.SetScreenSize(_screen.w, _screen.h);
    }
}
