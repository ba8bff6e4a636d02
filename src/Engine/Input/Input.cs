namespace Engine;

/// <summary>
/// The input state of the current frame: keys, mouse buttons, pointer position (screen pixels,
/// origin bottom-left as the engine counts) and its movement, wheel and typed text. The host feeds it
/// before each frame. A press and release that both happen between two frames still count: the key
/// is down and up in the same frame.
/// </summary>
public static class Input
{
    private static readonly HashSet<KeyCode> s_held = new();
    private static readonly HashSet<KeyCode> s_down = new();
    private static readonly HashSet<KeyCode> s_up = new();
    private static readonly HashSet<KeyCode> s_nextHeld = new();
    private static readonly HashSet<KeyCode> s_pressedSinceFrame = new();
    private static readonly System.Text.StringBuilder s_typed = new();
    private static Vector3 s_positionAtLastFrame;
    private static float s_pendingScroll;

    public static Vector3 mousePosition { get; private set; }
    /// <summary>How far the pointer moved since the last frame, in screen pixels.</summary>
    public static Vector2 mousePositionDelta { get; private set; }
    public static float mouseScrollDelta { get; private set; }
    public static string inputString { get; private set; } = "";
    /// <summary>Fingers on the screen; the mouse counts as one while its left button is held.</summary>
    public static int touchCount => GetMouseButton(0) ? 1 : 0;
    public static bool anyKey => s_held.Count > 0;
    public static bool anyKeyDown => s_down.Count > 0;

    public static bool GetKey(KeyCode key) => s_held.Contains(key);
    public static bool GetKeyDown(KeyCode key) => s_down.Contains(key);
    public static bool GetKeyUp(KeyCode key) => s_up.Contains(key);
    public static bool GetMouseButton(int button) => s_held.Contains(MouseKey(button));
    public static bool GetMouseButtonDown(int button) => s_down.Contains(MouseKey(button));
    public static bool GetMouseButtonUp(int button) => s_up.Contains(MouseKey(button));

    /// <summary>
    /// A named axis: "Horizontal" and "Vertical" from the arrow keys and A/D, W/S (−1, 0 or 1);
    /// "Mouse X" and "Mouse Y" from the pointer's movement (a tenth of a pixel per unit);
    /// "Mouse ScrollWheel" from the wheel. Unknown names give 0.
    /// </summary>
    public static float GetAxis(string axisName) => axisName switch
    {
        "Horizontal" => KeyAxis(KeyCode.LeftArrow, KeyCode.A, KeyCode.RightArrow, KeyCode.D),
        "Vertical" => KeyAxis(KeyCode.DownArrow, KeyCode.S, KeyCode.UpArrow, KeyCode.W),
        "Mouse X" => mousePositionDelta.x * MouseAxisScale,
        "Mouse Y" => mousePositionDelta.y * MouseAxisScale,
        "Mouse ScrollWheel" => mouseScrollDelta,
        _ => 0f,
    };

    /// <summary>The same as <see cref="GetAxis"/>; keyboard axes here have no smoothing.</summary>
    public static float GetAxisRaw(string axisName) => GetAxis(axisName);

    private const float MouseAxisScale = 0.1f;

    private static float KeyAxis(KeyCode neg1, KeyCode neg2, KeyCode pos1, KeyCode pos2) =>
        (GetKey(pos1) || GetKey(pos2) ? 1f : 0f) - (GetKey(neg1) || GetKey(neg2) ? 1f : 0f);

    private static KeyCode MouseKey(int button) => button switch { 0 => KeyCode.Mouse0, 1 => KeyCode.Mouse1, _ => KeyCode.Mouse2 };

    // ---- fed by the host ----

    /// <summary>Sets whether a key or mouse button is held in the coming frame.</summary>
    public static void SetKey(KeyCode key, bool held)
    {
        if (held)
        {
            if (s_nextHeld.Add(key)) s_pressedSinceFrame.Add(key);
        }
        else
        {
            s_nextHeld.Remove(key);
        }
    }

    public static void SetMouseButton(int button, bool held) => SetKey(MouseKey(button), held);
    public static void SetMousePosition(Vector3 screenPosition) => mousePosition = screenPosition;
    public static void AddScroll(float delta) => s_pendingScroll += delta;
    public static void AddTypedChar(char c) => s_typed.Append(c);

    /// <summary>Turns what the host fed into this frame's state: keys gone down and up since the last frame.</summary>
    internal static void BeginFrame()
    {
        s_down.Clear();
        s_up.Clear();
        foreach (var k in s_nextHeld) if (!s_held.Contains(k)) s_down.Add(k);
        foreach (var k in s_held) if (!s_nextHeld.Contains(k)) s_up.Add(k);
        // Pressed and released again before this frame: down and up now.
        foreach (var k in s_pressedSinceFrame)
            if (!s_nextHeld.Contains(k) && !s_held.Contains(k)) { s_down.Add(k); s_up.Add(k); }
        s_pressedSinceFrame.Clear();
        s_held.Clear();
        foreach (var k in s_nextHeld) s_held.Add(k);
        mousePositionDelta = new Vector2(mousePosition.x - s_positionAtLastFrame.x, mousePosition.y - s_positionAtLastFrame.y);
        s_positionAtLastFrame = mousePosition;
        mouseScrollDelta = s_pendingScroll;
        s_pendingScroll = 0;
        inputString = s_typed.ToString();
        s_typed.Clear();
    }

    internal static void Reset()
    {
        s_held.Clear(); s_down.Clear(); s_up.Clear(); s_nextHeld.Clear(); s_typed.Clear(); s_pressedSinceFrame.Clear();
        mousePosition = s_positionAtLastFrame = Vector3.zero;
        mousePositionDelta = Vector2.zero;
        s_pendingScroll = 0;
        mouseScrollDelta = 0;
        inputString = "";
    }
}
