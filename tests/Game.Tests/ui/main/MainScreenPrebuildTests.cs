using Game.Tests.core;
using Game.UI;

namespace Game.Tests.UI.Main;

/// <summary>
/// Once the main screen is up, the panels of its buttons are made ready in quiet frames, so that a
/// panel's first opening asks for no art the backend has not been reading already.
/// </summary>
public sealed class MainScreenPrebuildTests : IDisposable
{
    private readonly StartScreensGame g = new();
    private readonly List<string> _asked = new();

    public MainScreenPrebuildTests()
    {
        Engine.Texture2D.FileTextureMade += Asked;
        g.StartToMainScreen();
    }

    public void Dispose()
    {
        Engine.Texture2D.FileTextureMade -= Asked;
        g.Dispose();
    }

    private void Asked(Engine.Texture2D texture)
    {
        lock (_asked) _asked.Add(texture.SourceFile ?? texture.name);
    }

    /// <summary>The art files a panel's first opening asks for.</summary>
    private List<string> ArtAskedByOpening(Action open)
    {
        lock (_asked) _asked.Clear();
        open();
        g.Host.RunFrames(3);
        lock (_asked) return _asked.ToList();
    }

    public static TheoryData<string> Panels => new() { "store level", "underground trader", "fit-out" };

    /// <summary>Panels built after another one, which busy frames keep waiting longer than a frame or two.</summary>
    public static TheoryData<string> LaterPanels => new() { "store level", "fit-out" };

    private static void Open(string panel)
    {
        var main = MainUI.instance!;
        switch (panel)
        {
            case "store level": main.OpenStoreLevelWidget(); break;
            case "underground trader": main.OpenUnderShop(); break;
            case "fit-out": OwnFramework.UI.UIManager.Instance.GetController<FitController>()!.OpenWindow(); break;
        }
    }

    [Theory]
    [MemberData(nameof(Panels))]
    public void AfterQuietFramesAPanelsFirstOpeningFindsItsArtOnItsWay(string panel)
    {
        g.Run(MainScreenPrebuild.StartDelaySeconds + 1, 1.0 / 60);
        g.Run(MainScreenPrebuild.Steps * MainScreenPrebuild.FramesBetween / 60.0 + 1, 1.0 / 60);

        // A portrait chosen by the player's progress may still come with the opening; the panel's own art does not.
        var asked = ArtAskedByOpening(() => Open(panel)).Where(f => !f.Contains("/Textures/Roles/", StringComparison.Ordinal)).ToList();
        Assert.True(asked.Count == 0, "asked at the opening: " + string.Join(", ", asked));
        Assert.Empty(g.Errors);
    }

    [Theory]
    [MemberData(nameof(LaterPanels))]
    public void BusyFramesPutThePanelsOffButNotForever(string panel)
    {
        // Every frame slower than the busy mark: nothing is built while the panels may still wait.
        g.Run(MainScreenPrebuild.StartDelaySeconds + (MainScreenPrebuild.MostFramesWaited - 10) / 20.0, 1.0 / 20);

        Assert.Contains(ArtAskedByOpening(() => Open(panel)), f => !f.Contains("/Textures/Roles/", StringComparison.Ordinal));
    }

    [Fact]
    public void OnAMachineBusyAllAlongThePanelsAreBuiltAllTheSame()
    {
        g.Run(MainScreenPrebuild.StartDelaySeconds + MainScreenPrebuild.Steps * MainScreenPrebuild.MostFramesWaited / 20.0, 1.0 / 20);

        var asked = ArtAskedByOpening(() => Open("underground trader"));
        Assert.True(asked.Count == 0, "asked at the opening: " + string.Join(", ", asked));
    }

    [Fact]
    public void TheFloatingAdButtonsAreMadeAheadSoTheirFirstShowingCopiesAndLaysOutNothing()
    {
        g.Run(MainScreenPrebuild.StartDelaySeconds + 1, 1.0 / 60);
        g.Run(MainScreenPrebuild.Steps * MainScreenPrebuild.FramesBetween / 60.0 + 1, 1.0 / 60);
        var buttons = OwnFramework.UI.UIManager.Instance.GetController<Game.Services.DynamicADUIController>()!.btnCtrl!;
        var bus = buttons.btnObjs[(int)Game.Services.ESuspensionType.ADCar - 1];
        Assert.NotNull(bus);
        Assert.False(bus!.gameObject.activeSelf);
        Assert.Empty(buttons.shownBtns);

        // Showing copies nothing (the button is already on the main screen), and its first drawing lays nothing out.
        var children = MainUI.instance!.transform.childCount;
        Engine.Rendering.Renderer.BuildFrame();
        buttons.addBtnToUI(Game.Services.ESuspensionType.ADCar);
        Assert.Equal(children, MainUI.instance.transform.childCount);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Engine.Rendering.Renderer.BuildFrame();
        var drawn = GC.GetAllocatedBytesForCurrentThread() - before;
        before = GC.GetAllocatedBytesForCurrentThread();
        Engine.Rendering.Renderer.BuildFrame();
        var later = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Same(bus, Assert.Single(buttons.shownBtns));
        Assert.True(bus.gameObject.activeInHierarchy);
        Assert.Equal("avd0", bus.name);
        Assert.Equal(Localization.Get("Text_AddCustomers"), bus.txtName!.text);
        // This host's frames make a little of their own (88–264 B seen); the label laid out in the frame made
        // over a kilobyte more (1,200 B against 88).
        Assert.True(drawn - later < 512, $"the first drawing of the shown button allocated {drawn} B, a later one {later} B");
    }
}
