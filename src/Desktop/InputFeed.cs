using Engine;
using Microsoft.Xna.Framework.Input;

namespace Desktop;

/// <summary>
/// Feeds the engine's input from the window before each frame: the mapped keys, the three mouse
/// buttons, the pointer in window pixels (origin bottom-left, y up, as the engine counts), the
/// wheel in notches and the typed characters. A key or button pressed and let go again between two
/// frames (a quick tap of Esc, a touchpad's tap-to-click) is not held when the frame looks, so the
/// window's press events are kept until then: such a tap is held for one frame and let go in the next,
/// as the shortest press on a phone's screen is, so a tap reads the same wherever it is read.
/// </summary>
public sealed class InputFeed
{
    /// <summary>Wheel units of one notch.</summary>
    private const float WheelNotch = 120f;

    private static readonly (Keys key, KeyCode code)[] s_keys = BuildKeyMap();
    private static readonly Dictionary<Keys, KeyCode> s_codes = s_keys.ToDictionary(k => k.key, k => k.code);

    private int? _lastWheel;

    /// <summary>Keys pressed since the last sample.</summary>
    private readonly HashSet<KeyCode> _pressedKeys = new();

    /// <summary>Mouse buttons (0 left, 1 right, 2 middle) pressed since the last sample, and where the last press was (window pixels).</summary>
    private readonly bool[] _pressedButtons = new bool[3];
    private (int x, int y) _pressedAt;

    /// <summary>Buttons the engine was told are held, and buttons held since a press outside the game's part of the window.</summary>
    private readonly bool[] _held = new bool[3];
    private readonly bool[] _pressOutside = new bool[3];

    /// <summary>The last sample held a click that had already been let go: this one lets it go where it was pressed.</summary>
    private bool _tapped;

    /// <summary>The window reports a key going down; a key the game does not read is ignored.</summary>
    public void KeyPressed(Keys key)
    {
        if (s_codes.TryGetValue(key, out var code)) _pressedKeys.Add(code);
    }

    /// <summary>The window reports a mouse button going down (0 left, 1 right, 2 middle) at a window pixel.</summary>
    public void ButtonPressed(int button, int x, int y)
    {
        if (button is < 0 or > 2) return;
        _pressedButtons[button] = true;
        _pressedAt = (x, y);
    }

    /// <summary>
    /// Samples keyboard and mouse into the engine's input for the coming frame. While the window
    /// is in the background nothing counts as held, so no key stays stuck down after switching away.
    /// The pointer is told in the game's own pixels: from the bottom-left of <paramref name="surface"/>,
    /// the part of the window the game fills.
    /// </summary>
    public void Sample(bool windowActive, Microsoft.Xna.Framework.Rectangle surface) =>
        Sample(windowActive, surface, Keyboard.GetState(), Mouse.GetState());

    /// <summary>Samples from states already read (the window's, or a test's).</summary>
    internal void Sample(bool windowActive, Microsoft.Xna.Framework.Rectangle surface, KeyboardState keyboard, MouseState mouse)
    {
        foreach (var (key, code) in s_keys)
            Input.SetKey(code, windowActive && (keyboard.IsKeyDown(key) || _pressedKeys.Contains(code)));
        _pressedKeys.Clear();

        var tapping = false;
        for (var i = 0; i < _pressedButtons.Length; i++)
            tapping |= windowActive && _pressedButtons[i] && Button(mouse, i) != ButtonState.Pressed;
        var (x, y) = (mouse.X, mouse.Y);
        if (windowActive && AnyButtonHeld(mouse) && WindowPointer.TryGet(out var wx, out var wy)) (x, y) = (wx, wy);
        // A click that came and went since the last frame is pressed and let go where it was pressed.
        else if (tapping || _tapped) (x, y) = _pressedAt;
        _tapped = tapping;
        Input.SetMousePosition(GamePoint(x, y, surface));

        // The bars beside the game are not the game: a press that begins there, and the wheel there, do nothing.
        var inGame = surface.Contains(x, y);
        for (var i = 0; i < _pressedButtons.Length; i++)
        {
            var wanted = windowActive && (Button(mouse, i) == ButtonState.Pressed || _pressedButtons[i]);
            if (!wanted) _pressOutside[i] = false;
            else if (!_held[i] && !inGame) _pressOutside[i] = true;
            _held[i] = wanted && !_pressOutside[i];
            Input.SetMouseButton(i, _held[i]);
            _pressedButtons[i] = false;
        }

        var wheel = mouse.ScrollWheelValue;
        if (_lastWheel is { } last && windowActive && inGame && wheel != last) Input.AddScroll((wheel - last) / WheelNotch);
        _lastWheel = wheel;
    }

    /// <summary>A window pixel (from the top-left) as the game's pointer position: from the bottom-left of the surface.</summary>
    internal static Vector3 GamePoint(int x, int y, Microsoft.Xna.Framework.Rectangle surface) =>
        new(x - surface.X, surface.Bottom - 1 - y, 0);

    private static ButtonState Button(MouseState mouse, int button) => button switch
    {
        0 => mouse.LeftButton,
        1 => mouse.RightButton,
        _ => mouse.MiddleButton,
    };

    private static bool AnyButtonHeld(MouseState mouse) =>
        mouse.LeftButton == ButtonState.Pressed || mouse.RightButton == ButtonState.Pressed || mouse.MiddleButton == ButtonState.Pressed;

    /// <summary>Passes one typed character on to the engine.</summary>
    public static void Typed(char c)
    {
        var typed = TypedChar(c);
        if (typed != '\0') Input.AddTypedChar(typed);
    }

    /// <summary>
    /// The character the engine's typed text gets for a typed character: Enter becomes "\n",
    /// Backspace stays "\b", other control characters are dropped ('\0').
    /// </summary>
    public static char TypedChar(char c) => c switch
    {
        '\r' or '\n' => '\n',
        '\b' => '\b',
        _ when char.IsControl(c) => '\0',
        _ => c,
    };

    private static (Keys, KeyCode)[] BuildKeyMap()
    {
        var map = new List<(Keys, KeyCode)>
        {
            (Keys.Escape, KeyCode.Escape), (Keys.Apps, KeyCode.Menu), (Keys.Enter, KeyCode.Return),
            (Keys.Space, KeyCode.Space), (Keys.Back, KeyCode.Backspace), (Keys.Tab, KeyCode.Tab),
            (Keys.OemTilde, KeyCode.BackQuote), (Keys.F1, KeyCode.F1), (Keys.F2, KeyCode.F2),
            (Keys.F3, KeyCode.F3), (Keys.F12, KeyCode.F12), (Keys.Up, KeyCode.UpArrow),
            (Keys.Down, KeyCode.DownArrow), (Keys.Left, KeyCode.LeftArrow), (Keys.Right, KeyCode.RightArrow),
        };
        for (var i = 0; i < 26; i++) map.Add((Keys.A + i, KeyCode.A + i));
        for (var i = 0; i < 10; i++) map.Add((Keys.D0 + i, KeyCode.Alpha0 + i));
        return map.ToArray();
    }
}
