using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>
/// Tells the input feed of every mouse button press as the window library receives it. The framework only
/// says whether a button is held when the frame looks, so a click pressed and let go between two frames (a
/// touchpad's tap-to-click, a quick click during a slow frame) would never reach the game. Only the Linux
/// window library is asked; elsewhere, or when it cannot be reached, nothing is watched and held buttons
/// are all the game sees.
/// </summary>
internal sealed unsafe class WindowClicks : IDisposable
{
    private const string Library = "libSDL2-2.0.so.0";

    /// <summary>The library's event type of a button press.</summary>
    private const uint MouseButtonDownEvent = 0x401;

    /// <summary>Where a button event keeps its button (1 left, 2 middle, 3 right) and its window position.</summary>
    private const int ButtonOffset = 16, XOffset = 20, YOffset = 24;

    private readonly InputFeed _feed;
    private GCHandle _self;

    private WindowClicks(InputFeed feed) => _feed = feed;

    /// <summary>Starts watching for the feed; null where the window library cannot be watched.</summary>
    public static WindowClicks? Watch(InputFeed feed)
    {
        if (!OperatingSystem.IsLinux()) return null;
        var clicks = new WindowClicks(feed);
        clicks._self = GCHandle.Alloc(clicks);
        try
        {
            SDL_AddEventWatch(&OnEvent, GCHandle.ToIntPtr(clicks._self));
            return clicks;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            clicks._self.Free();
            return null;
        }
    }

    /// <summary>The feed's button (0 left, 1 right, 2 middle) for the library's button number, or -1.</summary>
    internal static int FeedButton(byte libraryButton) => libraryButton switch
    {
        1 => 0,
        3 => 1,
        2 => 2,
        _ => -1,
    };

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnEvent(IntPtr self, byte* e)
    {
        // Called by the window library while it gathers the window's events, on the thread that runs the frames.
        try
        {
            if (*(uint*)e != MouseButtonDownEvent) return 1;
            if (GCHandle.FromIntPtr(self).Target is not WindowClicks clicks) return 1;
            var button = FeedButton(e[ButtonOffset]);
            if (button >= 0) clicks._feed.ButtonPressed(button, *(int*)(e + XOffset), *(int*)(e + YOffset));
        }
        catch (Exception)
        {
            // Nothing may leave a call from the window library; the held button still counts.
        }
        return 1;
    }

    public void Dispose()
    {
        if (!_self.IsAllocated) return;
        SDL_DelEventWatch(&OnEvent, GCHandle.ToIntPtr(_self));
        _self.Free();
    }

    [DllImport(Library)]
    private static extern void SDL_AddEventWatch(delegate* unmanaged[Cdecl]<IntPtr, byte*, int> filter, IntPtr userdata);

    [DllImport(Library)]
    private static extern void SDL_DelEventWatch(delegate* unmanaged[Cdecl]<IntPtr, byte*, int> filter, IntPtr userdata);
}
