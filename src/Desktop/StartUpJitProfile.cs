using System.Runtime;

namespace Desktop;

/// <summary>
/// The runtime's start-up profile: the methods it had to compile while the program started are noted
/// in a file of the user's cache folder, and at the next start the runtime compiles them ahead, on a
/// spare processor, before the program reaches them. The file is only ever a hint: a missing, old or
/// damaged one costs nothing but that help, and a cache folder that can't be written is done without.
/// </summary>
public static class StartUpJitProfile
{
    /// <summary>
    /// The profile's file name in the cache folder. The program compiled ahead of time compiles far fewer
    /// methods as it starts than a plain build, so each keeps a profile of its own.
    /// </summary>
#if READY_TO_RUN
    public const string FileName = "startup-readytorun.jitprofile";
#else
    public const string FileName = "startup.jitprofile";
#endif

    /// <summary>
    /// The program's cache folder: $XDG_CACHE_HOME/GunShop, else ~/.cache/GunShop on Linux,
    /// ~/Library/Caches/GunShop on macOS and %LOCALAPPDATA%\GunShop\Cache on Windows; null when the
    /// system names no home folder.
    /// </summary>
    public static string? CacheFolder(string productName)
    {
        if (OperatingSystem.IsWindows())
        {
            var local = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
            return string.IsNullOrEmpty(local) ? null : Path.Combine(local, productName, "Cache");
        }
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsMacOS()) return string.IsNullOrEmpty(home) ? null : Path.Combine(home, "Library", "Caches", productName);
        var xdg = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
        if (!string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)) return Path.Combine(xdg, productName);
        return string.IsNullOrEmpty(home) ? null : Path.Combine(home, ".cache", productName);
    }

    /// <summary>Plays the profile in <paramref name="folder"/> back (when there is one) and notes this start's anew; answers whether it could.</summary>
    public static bool Begin(string? folder)
    {
        if (folder == null) return false;
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return false;
        }
        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(FileName);
        return true;
    }
}
