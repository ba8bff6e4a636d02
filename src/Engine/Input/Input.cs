namespace Engine;

/// <summary>
/// The input state of the current frame: keys, mouse buttons, pointer position (screen pixels,
/// origin bottom-left as the engine counts), wheel and typed text. The host feeds it before each frame.
/// </summary>
public static class Input
{
    private static readonly HashSet<KeyCode> s_held = new();
    private static readonly HashSet<KeyCode> s_down = new();
    private static readonly HashSet<KeyCode> s_up = new();
    private static readonly HashSet<KeyCode> s_nextHeld = new();
    private static readonly System.Text.StringBuilder s_typed = new();

    public static Vector3 mousePosition { get; private set; }
    public static float mouseScrollDelta { get; private set; }
    public static string inputString { get; private set; } = "";
    /// <summary>Fingers on the screen; the mouse counts as one while a button is held.</summary>
    public static int touchCount => GetMouseButton(0) ? 1 : 0;
    public static bool anyKey => s_held.Count > 0;
    public static bool anyKeyDown => s_down.Count > 0;

    public static bool GetKey(KeyCode key) => s_held.Contains(key);
    public static bool GetKeyDown(KeyCode key) => s_down.Contains(key);
    public static bool GetKeyUp(KeyCode key) => s_up.Contains(key);
    public static bool GetMouseButton(int button) => s_held.Contains(MouseKey(button));
    public static bool GetMouseButtonDown(int button) => s_down.Contains(MouseKey(button));
    public static bool GetMouseButtonUp(int button) => s_up.Contains(MouseKey(button));

    private static KeyCode MouseKey(int button) => button switch { 0 => KeyCode.Mouse0, 1 => KeyCode.Mouse1, _ => KeyCode.Mouse2 };

    // ---- fed by the host ----

    /// <summary>Sets whether a key or mouse button is held in the coming frame.</summary>
    public static void SetKey(KeyCode key, bool held)
    {
        if (held) s_nextHeld.Add(key); else s_nextHeld.Remove(key);
    }

    public static void SetMouseButton(int button, bool held) => SetKey(MouseKey(button), held);
    public static void SetMousePosition(Vector3 screenPosition) => mousePosition = screenPosition;
    public static void AddScroll(float delta) => s_pendingScroll += delta;
    public static void AddTypedChar(char c) => s_typed.Append(c);

    private static float s_pendingScroll;

    /// <summary>Turns what the host fed into this frame's state: keys gone down and up since the last frame.</summary>
    internal static void BeginFrame()
    {
        s_down.Clear();
        s_up.Clear();
        foreach (var k in s_nextHeld) if (!s_held.Contains(k)) s_down.Add(k);
        foreach (var k in s_held) if (!s_nextHeld.Contains(k)) s_up.Add(k);
        s_held.Clear();
        foreach (var k in s_nextHeld) s_held.Add(k);
        mouseScrollDelta = s_pendingScroll;
        s_pendingScroll = 0;
        inputString = s_typed.ToString();
        s_typed.Clear();
    }

    internal static void Reset()
    {
        s_held.Clear(); s_down.Clear(); s_up.Clear(); s_nextHeld.Clear(); s_typed.Clear();
        mousePosition = Vector3.zero;
        s_pendingScroll = 0;
        mouseScrollDelta = 0;
        inputString = "";
    }
}
