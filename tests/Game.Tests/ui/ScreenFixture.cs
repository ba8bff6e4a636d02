using Engine.Rendering;
using Engine.UI;
using OwnFramework.UI;
using ScreenManager = OwnFramework.UI.UIManager;

namespace Game.Tests.UI;

/// <summary>
/// A headless engine with the screen manager set up over the game's screen table, plus rows and
/// templates of probe screens that record their life-cycle calls.
/// </summary>
public sealed class ScreenFixture : IDisposable
{
    public ScreenFixture()
    {
        Game = new HeadlessGame(new DateTime(2026, 3, 10, 9, 30, 0));
        _previousScreen = (Renderer.ScreenWidth, Renderer.ScreenHeight);
        Renderer.SetScreenSize(1080, 1920);
        Game.Host.Boot(() => { });
        Screens.Init();
        Probes.Calls.Clear();
    }

    private readonly (int w, int h) _previousScreen;

    public HeadlessGame Game { get; }
    public ScreenManager Screens => ScreenManager.Instance;

    /// <summary>The path the template of a probe row is registered under.</summary>
    public static string PathOf(string assetName) => "Test/UI/" + assetName;

    /// <summary>Adds a screen-table row and registers a template for it (a probe view for controller screens, else a probe widget or tip).</summary>
    public UIInfoForm Row(string assetName, UILayer layer, bool hasController = false, bool pause = true, bool multi = false,
        bool onlyMain = false, bool pool = true, bool anim = false, bool mainAdd = true, Type? logic = null)
    {
        var row = new UIInfoForm
        {
            AssetName = assetName, UIGroupName = layer, HasController = hasController, PauseCoveredUIForm = pause,
            AllowMultiInstance = multi, OnlyMainPop = onlyMain, PoolAndNotDes = pool, TurnOnAnimation = anim, MainAdd = mainAdd,
            path = PathOf(assetName) + ".prefab",
        };
        Screens.UIConfig.uIInfoForms.Add(row);
        var type = logic ?? (hasController ? typeof(Probes.ProbeView) : typeof(Probes.ProbeWidget));
        Prefabs.Register(PathOf(assetName), () =>
        {
            var rt = UITemplateKit.Stretch(UITemplateKit.Node(assetName, null));
            UITemplateKit.Panel(UITemplateKit.Stretch(UITemplateKit.Node("BG", rt)), Color.gray);
            UITemplateKit.Node("Inner", UITemplateKit.Node("Body", rt));
            rt.gameObject.AddComponent(type);
            return rt.gameObject;
        });
        return row;
    }

    public void Frames(int n = 1) => Game.Host.RunFrames(n);

    public void Seconds(double seconds) => Game.Host.RunSeconds(seconds);

    /// <summary>The form of an open serial id.</summary>
    public UIForm Form(int serialId) => (UIForm)Screens.GetUIForm(serialId)!;

    public static bool Shown(IUIForm form) => form.Handle.activeSelf;

    public void Dispose()
    {
        Game.Dispose();
        Renderer.SetScreenSize(_previousScreen.w, _previousScreen.h);
    }
}
