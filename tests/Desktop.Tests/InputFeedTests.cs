using Microsoft.Xna.Framework.Input;
using Desktop;

namespace Desktop.Tests;

public class InputFeedTests
{
    [Theory]
    [InlineData('a', 'a')]
    [InlineData('中', '中')]
    [InlineData(' ', ' ')]
    [InlineData('\r', '\n')]
    [InlineData('\n', '\n')]
    [InlineData('\b', '\b')]
    [InlineData('\t', '\0')]
    [InlineData('\u001b', '\0')]
    [InlineData('\u007f', '\0')]
    public void TypedCharactersReachTheEngineAsItReadsThem(char typed, char expected) =>
        Assert.Equal(expected, InputFeed.TypedChar(typed));
}

/// <summary>What the engine's frame sees of presses the window reported since the frame before.</summary>
public sealed class InputFeedPressTests : IDisposable
{
    private static readonly Microsoft.Xna.Framework.Rectangle Surface = new(0, 0, 540, 960);
    private readonly string _data = Path.Combine(Path.GetTempPath(), "gunshop-input-" + Guid.NewGuid().ToString("N"));
    private readonly Engine.EngineHost _host;
    private readonly InputFeed _feed = new();

    public InputFeedPressTests() => _host = new Engine.EngineHost(new Engine.FakeClock(), _data);

    public void Dispose()
    {
        _host.Dispose();
        try { Directory.Delete(_data, true); } catch (IOException) { }
    }

    private void Frame(bool active, KeyboardState keyboard, MouseState mouse)
    {
        _feed.Sample(active, Surface, keyboard, mouse);
        _host.Step(1.0 / 60);
    }

    private static MouseState Mouse(int x, int y, bool left = false, int wheel = 0) =>
        new(x, y, wheel, left ? ButtonState.Pressed : ButtonState.Released, ButtonState.Released, ButtonState.Released, ButtonState.Released, ButtonState.Released);

    [Theory]
    // A tap that came and went between frames: pressed in the next frame, let go in the one after.
    [InlineData(true, true, false)]
    // Still held when the frame looks: pressed now, let go when the key is.
    [InlineData(true, true, true)]
    // Held without a reported press (the press reached the window before it was watched).
    [InlineData(true, false, true)]
    // Nothing reaches a game whose window is in the background.
    [InlineData(false, true, false)]
    public void AKeyPressedSinceTheLastFrameIsSeenByTheNext(bool active, bool reported, bool heldNow)
    {
        var keyboard = heldNow ? new KeyboardState(Keys.Escape) : new KeyboardState();
        if (reported) _feed.KeyPressed(Keys.Escape);
        Frame(active, keyboard, Mouse(0, 0));

        Assert.Equal(active, Engine.Input.GetKeyDown(Engine.KeyCode.Escape));
        Assert.False(Engine.Input.GetKeyUp(Engine.KeyCode.Escape));

        // The press is told once: the next frame lets a tap go and keeps a held key down.
        Frame(active, keyboard, Mouse(0, 0));
        Assert.False(Engine.Input.GetKeyDown(Engine.KeyCode.Escape));
        Assert.Equal(active && !heldNow, Engine.Input.GetKeyUp(Engine.KeyCode.Escape));
        Assert.Equal(active && heldNow, Engine.Input.GetKey(Engine.KeyCode.Escape));
    }

    [Fact]
    public void AQuickClickIsPressedAndLetGoWhereItWasPressed()
    {
        Frame(true, new KeyboardState(), Mouse(10, 10));

        _feed.ButtonPressed(0, 120, 900);
        Frame(true, new KeyboardState(), Mouse(300, 40));
        Assert.True(Engine.Input.GetMouseButtonDown(0));
        Assert.False(Engine.Input.GetMouseButtonUp(0));
        Assert.Equal(InputFeed.GamePoint(120, 900, Surface), Engine.Input.mousePosition);

        Frame(true, new KeyboardState(), Mouse(300, 40));
        Assert.True(Engine.Input.GetMouseButtonUp(0));
        Assert.Equal(InputFeed.GamePoint(120, 900, Surface), Engine.Input.mousePosition);

        // Then the pointer is where the mouse is again.
        Frame(true, new KeyboardState(), Mouse(300, 40));
        Assert.False(Engine.Input.GetMouseButton(0));
        Assert.Equal(InputFeed.GamePoint(300, 40, Surface), Engine.Input.mousePosition);
    }

    [Fact]
    public void AHeldClickIsLetGoWhereTheMouseIs()
    {
        _feed.ButtonPressed(0, 120, 900);
        Frame(true, new KeyboardState(), Mouse(130, 880, left: true));

        Assert.True(Engine.Input.GetMouseButtonDown(0));
        Assert.True(Engine.Input.GetMouseButton(0));

        Frame(true, new KeyboardState(), Mouse(140, 860));
        Assert.True(Engine.Input.GetMouseButtonUp(0));
        Assert.Equal(InputFeed.GamePoint(140, 860, Surface), Engine.Input.mousePosition);
    }

    /// <summary>A landscape window: the game is the portrait strip in its middle, with bars at its sides.</summary>
    private static readonly Microsoft.Xna.Framework.Rectangle Strip = new(437, 0, 405, 720);

    [Theory]
    [InlineData(600, 400, true)]
    [InlineData(300, 400, false)]
    [InlineData(1000, 100, false)]
    [InlineData(437, 719, true)]
    [InlineData(436, 300, false)]
    public void OnlyTheGamesPartOfTheWindowTakesClicksAndTheWheel(int x, int y, bool reachesTheGame)
    {
        _feed.Sample(true, Strip, new KeyboardState(), Mouse(x, y, wheel: 0));
        _host.Step(1.0 / 60);

        _feed.ButtonPressed(0, x, y);
        _feed.Sample(true, Strip, new KeyboardState(), Mouse(x, y, wheel: 240));
        _host.Step(1.0 / 60);
        Assert.Equal(reachesTheGame, Engine.Input.GetMouseButtonDown(0));
        Assert.Equal(reachesTheGame ? 2f : 0f, Engine.Input.mouseScrollDelta);

        // The release of a press that never reached the game is no release either.
        _feed.Sample(true, Strip, new KeyboardState(), Mouse(x, y, wheel: 240));
        _host.Step(1.0 / 60);
        Assert.Equal(reachesTheGame, Engine.Input.GetMouseButtonUp(0));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(3, 1)]
    [InlineData(2, 2)]
    [InlineData(4, -1)]
    [InlineData(0, -1)]
    public void TheWindowLibrarysButtonsAreTheFeedsButtons(byte library, int feed) =>
        Assert.Equal(feed, WindowClicks.FeedButton(library));
}
