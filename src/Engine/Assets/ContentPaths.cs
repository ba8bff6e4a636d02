namespace Engine;

/// <summary>
/// Turns asset paths (relative, without extension, "/"-separated, as data names them) into files under
/// the content folder. A rooted path, a drive, a "..", a control character, or anything that would land
/// outside content/ is refused (and logged once per path).
/// </summary>
public static class ContentPaths
{
    /// <summary>The full path of <paramref name="assetPath"/> under content/, without extension; null when refused.</summary>
    public static string? Resolve(string? assetPath)
    {
        if (string.IsNullOrWhiteSpace(assetPath)) return null;
        var p = assetPath.Replace('\\', '/').Trim();
        if (p.StartsWith('/') || Path.IsPathRooted(p) || p.Contains(':') || p.Any(char.IsControl))
        {
            Refused(assetPath);
            return null;
        }
        foreach (var part in p.Split('/'))
            if (part == "..")
            {
                Refused(assetPath);
                return null;
            }
        string root, full;
        try
        {
            root = Path.GetFullPath(Application.contentPath);
            full = Path.GetFullPath(Path.Combine(root, p));
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            Refused(assetPath);
            return null;
        }
        var rootWithSep = root.EndsWith(Path.DirectorySeparatorChar) ? root : root + Path.DirectorySeparatorChar;
        if (!full.StartsWith(rootWithSep, StringComparison.Ordinal) && full != root)
        {
            Refused(assetPath);
            return null;
        }
        return full;
    }

    /// <summary>The first existing file for an asset path with one of the given extensions.</summary>
    public static string? FindFile(string? assetPath, params string[] extensions)
    {
        var basePath = Resolve(assetPath);
        if (basePath == null) return null;
        foreach (var ext in extensions)
        {
            var f = basePath + ext;
            if (File.Exists(f)) return f;
        }
        return File.Exists(basePath) ? basePath : null;
    }

    private static readonly HashSet<string> s_refusedLogged = new();

    /// <summary>Forgets which refusals were logged (a new run).</summary>
    internal static void Reset()
    {
        lock (s_refusedLogged) s_refusedLogged.Clear();
    }

    private static void Refused(string path)
    {
        lock (s_refusedLogged)
            if (!s_refusedLogged.Add(path)) return;
        Debug.LogError($"asset path refused (outside content/): {Printable(path)}");
    }

    private static string Printable(string path) =>
        string.Concat(path.Select(c => char.IsControl(c) ? $"\\u{(int)c:x4}" : c.ToString()));
}
