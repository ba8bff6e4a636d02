using Engine.Rendering;

namespace Engine;

/// <summary>
/// The window as the game sees it: its size in pixels and the safe area (the part not covered by
/// notches or bars; the whole window on the desktop unless a host sets it).
/// </summary>
public static class Screen
{
    private static Rect? s_safeArea;

    internal static void ResetForRun() => s_safeArea = null;

    public static int width => Renderer.ScreenWidth;
    public static int height => Renderer.ScreenHeight;

    /// <summary>The safe area in pixels (origin bottom-left); the whole window when none was set.</summary>
    public static Rect safeArea
    {
        get => s_safeArea ?? new Rect(0, 0, width, height);
        set => s_safeArea = value;
    }

    /// <summary>Pixels per inch the desktop reports for its windows.</summary>
    public static float dpi => 96f;
}
