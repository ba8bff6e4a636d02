using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>
/// The pointer as the window's own motion events last placed it, in window pixels. The framework's
/// mouse state reads the desktop-wide pointer, which on X11 stays where the button went down for as
/// long as the button is held (the window has captured the pointer), so a drag would never move; the
/// window's events keep following it. Only the Linux window library is asked; elsewhere, or when it
/// cannot be reached, <see cref="TryGet"/> says no and the framework's position stands.
/// </summary>
internal static class WindowPointer
{
    private const string Library = "libSDL2-2.0.so.0";

    private static bool s_unavailable = !OperatingSystem.IsLinux();

    public static bool TryGet(out int x, out int y)
    {
        x = y = 0;
        if (s_unavailable) return false;
        try
        {
            SDL_GetMouseState(out x, out y);
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            s_unavailable = true;
            return false;
        }
    }

    [DllImport(Library)]
    private static extern uint SDL_GetMouseState(out int x, out int y);
}
