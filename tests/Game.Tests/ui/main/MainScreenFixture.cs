using Engine.Rendering;
using Game.Core;
using Game.Save;
using Game.UI;
using ScreenManager = OwnFramework.UI.UIManager;

namespace Game.Tests.UI.Main;

/// <summary>
/// A whole start of the game on the fake clock with the main screen opened over it. The player's state
/// is set before the screen opens (its first enable reads it); the placed furniture is written into
/// the running game's map record.
/// </summary>
public sealed class MainScreenFixture : IDisposable
{
    private readonly (int w, int h) _screen;
    private readonly bool _logEnabled = Debug.logEnabled;

    public MainScreenFixture()
    {
        Game = new HeadlessGame(new DateTime(2026, 3, 10, 9, 30, 0));
        LaunchOptions.Current = new LaunchOptions { Debug = false };
        _screen = (Renderer.ScreenWidth, Renderer.ScreenHeight);
        Renderer.SetScreenSize(1080, 1920);
        Game.Host.Boot(GameScene.Build);
        Game.Host.RunFrames(3);
        // The first screens are not part of this fixture: what start-up said about them is not checked here.
        Game.Log.Clear();
    }

    public HeadlessGame Game { get; }
    public Player Player => GameManager.Instance.GamePlayer;
    public ScreenManager Screens => ScreenManager.Instance;
    /// <summary>The furniture ids bought, in the map record of the running game.</summary>
    public List<int> Furniture => MapManager.Instance.MapData!.FurnitureIdList;
    /// <summary>The current row of each bought facility kind, in the map record.</summary>
    public Dictionary<int, DecorationData> Records => MapManager.Instance.MapData!.FurnitureDataDic;
    /// <summary>The kinds of lock of the locked-feature notices on screen.</summary>
    public List<string> UnlockTips => (Screens.GetUIWidgetsDic(lockTips.AssetName) ?? new())
        .OfType<lockTips>().Where(t => t.Available).Select(t => t.LockType.ToString()).ToList();
    public MainUI View => MainUI.instance ?? throw new InvalidOperationException("the main screen is not open");

    /// <summary>Opens the main screen and runs the frame of its first enable.</summary>
    public MainUI Open()
    {
        var view = Screens.GetController<MainUIController>()!.OpenWindow();
        Assert.NotNull(view);
        Frames(2);
        return view!;
    }

    public void Frames(int n = 1) => Game.Host.RunFrames(n);

    public void Seconds(double seconds) => Game.Host.RunSeconds(seconds);

    /// <summary>Hours of game time in frames of <paramref name="dt"/> seconds, for waits that only timers measure.</summary>
    public void Seconds(double seconds, double dt) => Game.Host.RunSeconds(seconds, dt);

    /// <summary>The count of a badge of the badge tree.</summary>
    public int Badge(ERedPoint key)
    {
        var tree = GameManager.Instance.rps;
        var node = tree.rootNode;
        foreach (var part in tree.dicPath[key].Split('.').Skip(1)) node = node.dicChilds[part];
        return node.pointNum;
    }

    public void Dispose()
    {
        Game.Dispose();
        // A normal start turns the log off; the tests after this one read it.
        Debug.logEnabled = _logEnabled;
        Renderer.SetScreenSize(_screen.w, _screen.h);
    }
}
