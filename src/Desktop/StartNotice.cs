using System.Runtime.InteropServices;
using System.Text.Json;
using Engine;
using Game.UI;

namespace Desktop;

/// <summary>
/// Tells the player why the game did not start. The reason always goes to standard error; a player who
/// started the game from the desktop has no console, so it is also shown in a message window of the
/// window library, in the player's language, when there is a desktop to show it on.
/// </summary>
public static class StartNotice
{
    /// <summary>The language table the notices' texts are in, under the content folder.</summary>
    public const string TablePath = "Config/MulLanguageConfig/Text.json";

    /// <summary>The names of the notices' texts in the table (prefix "Text_", then the language, then the name).</summary>
    public const string TitleName = "StartRefused", FolderInUseName = "FolderInUse", FolderUnusableName = "FolderUnusable";

    /// <summary>Shows a message window (title, text); false when none could be shown. Tests put their own here.</summary>
    internal static Func<string, string, bool> ShowWindow = ShowSdlMessageBox;

    /// <summary>
    /// Writes <paramref name="reason"/> to standard error and, when <see cref="WantsWindow"/> says so, shows
    /// the notice <paramref name="name"/> (its text given the folder as {0}) in a window.
    /// </summary>
    public static void Tell(DesktopOptions options, string contentPath, string dataFolder, string name, string reason)
    {
        Console.Error.WriteLine($"GunShop: {reason}");
        if (!WantsWindow(options, Environment.GetEnvironmentVariable, OperatingSystem.IsLinux())) return;
        var language = LanguageFor(options.Language, dataFolder, Application.systemLanguage);
        var table = ReadTable(contentPath);
        var title = TextOf(table, language, TitleName) ?? Program.ProductName;
        var text = TextOf(table, language, name) is { } pattern ? Fill(pattern, dataFolder) : reason;
        if (!ShowWindow(title, text)) Console.Error.WriteLine("GunShop: (the message could not be shown in a window)");
    }

    /// <summary>
    /// Whether the notice is worth a window: not for a screenshot run, which nobody watches, and on Linux
    /// only when there is a display to show it on (an X or a Wayland one); elsewhere there always is.
    /// </summary>
    public static bool WantsWindow(DesktopOptions options, Func<string, string?> environment, bool linux)
    {
        if (options.ScreenshotFile != null) return false;
        if (!linux) return true;
        return !string.IsNullOrEmpty(environment("DISPLAY")) || !string.IsNullOrEmpty(environment("WAYLAND_DISPLAY"));
    }

    /// <summary>
    /// The notice's language: the one asked for on the command line, else the one the player chose (kept in
    /// the data folder's preferences), else the system's, as the game itself picks it.
    /// </summary>
    public static string LanguageFor(string? forced, string dataFolder, SystemLanguage system)
    {
        if (!string.IsNullOrEmpty(forced)) return forced;
        var stored = PlayerPrefs.ReadStoredString(dataFolder, Localization.LanguagePrefKey);
        if (!CommandLine.Languages.Contains(stored)) stored = null;
        return Localization.ChooseLanguage(stored, system);
    }

    /// <summary>The rows of the language table by id; empty when it can't be read (the notice then shows the English reason).</summary>
    public static IReadOnlyDictionary<string, string> ReadTable(string contentPath)
    {
        var rows = new Dictionary<string, string>(StringComparer.Ordinal);
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(contentPath, TablePath)),
                new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
            if (!doc.RootElement.TryGetProperty("infos", out var infos) || infos.ValueKind != JsonValueKind.Array) return rows;
            foreach (var row in infos.EnumerateArray())
            {
                if (row.ValueKind != JsonValueKind.Object) continue;
                if (!row.TryGetProperty("Id", out var id) || id.ValueKind != JsonValueKind.String) continue;
                if (!row.TryGetProperty("Contain", out var texts) || texts.ValueKind != JsonValueKind.Array || texts.GetArrayLength() == 0) continue;
                if (texts[0].ValueKind == JsonValueKind.String) rows[id.GetString()!] = texts[0].GetString()!;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            // A damaged installation still says what went wrong, in English.
        }
        return rows;
    }

    /// <summary>The text <paramref name="name"/> in <paramref name="language"/>, or null when the table lacks it.</summary>
    public static string? TextOf(IReadOnlyDictionary<string, string> table, string language, string name) =>
        table.TryGetValue($"Text_{language}_{name}", out var text) && text.Length > 0 ? text : null;

    private static string Fill(string pattern, string folder) => pattern.Replace("{0}", folder, StringComparison.Ordinal);

    private const uint ErrorBox = 0x10;

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int ShowSimpleMessageBox(uint flags, [MarshalAs(UnmanagedType.LPUTF8Str)] string title,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string message, IntPtr window);

    private static string[] SdlLibraryNames() =>
        OperatingSystem.IsWindows() ? ["SDL2.dll"]
        : OperatingSystem.IsMacOS() ? ["libSDL2-2.0.0.dylib", "libSDL2.dylib"]
        : ["libSDL2-2.0.so.0", "libSDL2.so"];

    /// <summary>The window library's own message window, which needs no window of the game; it waits until the player closes it.</summary>
    private static bool ShowSdlMessageBox(string title, string message)
    {
        foreach (var name in SdlLibraryNames())
        {
            if (!NativeLibrary.TryLoad(name, typeof(StartNotice).Assembly, null, out var library)) continue;
            if (!NativeLibrary.TryGetExport(library, "SDL_ShowSimpleMessageBox", out var show)) continue;
            try
            {
                return Marshal.GetDelegateForFunctionPointer<ShowSimpleMessageBox>(show)(ErrorBox, title, message, IntPtr.Zero) == 0;
            }
            catch (Exception e) when (e is MarshalDirectiveException or EntryPointNotFoundException)
            {
                return false;
            }
        }
        return false;
    }
}
