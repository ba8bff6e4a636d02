using System.Diagnostics;
using Debug = Engine.Debug;

namespace Desktop;

/// <summary>
/// Opens web pages in the browser and folders in the file manager through the desktop's own
/// opener. The target is always passed as one argument, never as text of a command line.
/// </summary>
public static class ShellOpener
{
    /// <summary>Opens an http or https address; anything else is refused and logged.</summary>
    public static void OpenUrl(string url)
    {
        if (!IsWebAddress(url))
        {
            Debug.LogWarning($"not opened, not a web address: {url}");
            return;
        }
        Start(url);
    }

    /// <summary>Opens an existing folder given by its full path; anything else is refused and logged.</summary>
    public static void OpenFolder(string path)
    {
        if (!Path.IsPathFullyQualified(path) || !Directory.Exists(path))
        {
            Debug.LogWarning($"not opened, no such folder: {path}");
            return;
        }
        Start(path);
    }

    /// <summary>True for an absolute http or https address.</summary>
    public static bool IsWebAddress(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);

    /// <summary>How the opener is started for <paramref name="target"/> on the given kind of system.</summary>
    public static ProcessStartInfo StartInfoFor(string target, bool windows, bool macOS)
    {
        if (windows) return new ProcessStartInfo(target) { UseShellExecute = true };
        var info = new ProcessStartInfo(macOS ? "open" : "xdg-open") { UseShellExecute = false };
        info.ArgumentList.Add(target);
        return info;
    }

    private static void Start(string target)
    {
        try
        {
            using var process = Process.Start(StartInfoFor(target, OperatingSystem.IsWindows(), OperatingSystem.IsMacOS()));
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            Debug.LogError($"could not open {target}: {e.Message}");
        }
    }
}
