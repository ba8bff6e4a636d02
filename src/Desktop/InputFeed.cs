using Engine;
using Microsoft.Xna.Framework.Input;

namespace Desktop;

/// <summary>
/// Feeds the engine's input from the window before each frame: the mapped keys, the three mouse
/// buttons, the pointer in window pixels (origin bottom-left, y up, as the engine counts), the
/// wheel in notches and the typed characters.
/// </summary>
public sealed class InputFeed
{
    /// <summary>Wheel units of one notch.</summary>
    private const float WheelNotch = 120f;

    private static readonly (Keys key, KeyCode code)[] s_keys = BuildKeyMap();

    private int? _lastWheel;

    /// <summary>
    /// Samples keyboard and mouse into the engine's input for the coming frame. While the window
    /// is in the background nothing counts as held, so no key stays stuck down after switching away.
    /// The pointer is told in the game's own pixels: from the bottom-left of <paramref name="surface"/>,
    /// the part of the window the game fills.
    /// </summary>
    public void Sample(bool windowActive, Microsoft.Xna.Framework.Rectangle surface)
    {
        var keyboard = Keyboard.GetState();
        foreach (var (key, code) in s_keys) Input.SetKey(code, windowActive && keyboard.IsKeyDown(key));

        var mouse = Mouse.GetState();
        Input.SetMouseButton(0, windowActive && mouse.LeftButton == ButtonState.Pressed);
        Input.SetMouseButton(1, windowActive && mouse.RightButton == ButtonState.Pressed);
        Input.SetMouseButton(2, windowActive && mouse.MiddleButton == ButtonState.Pressed);
        var (x, y) = (mouse.X, mouse.Y);
        if (windowActive && AnyButtonHeld(mouse) && WindowPointer.TryGet(out var wx, out var wy)) (x, y) = (wx, wy);
        Input.SetMousePosition(GamePoint(x, y, surface));

        var wheel = mouse.ScrollWheelValue;
        if (_lastWheel is { } last && windowActive && wheel != last) Input.AddScroll((wheel - last) / WheelNotch);
        _lastWheel = wheel;
    }

    /// <summary>A window pixel (from the top-left) as the game's pointer position: from the bottom-left of the surface.</summary>
    internal static Vector3 GamePoint(int x, int y, Microsoft.Xna.Framework.Rectangle surface) =>
        new(x - surface.X, surface.Bottom - 1 - y, 0);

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
