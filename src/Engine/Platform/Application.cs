using System.Globalization;

namespace Engine;

/// <summary>The running program: its folders, version, device, language and life cycle.</summary>
public static class Application
{
    /// <summary>The game's version, compared by the save format's version gate.</summary>
    public static string version { get; set; } = "3.2.1";
    /// <summary>The product's name, given by the host program (the window title, the temporary folder's name).</summary>
    public static string productName { get; set; } = "Game";

    /// <summary>
    /// The per-app data folder where saves and preferences live. The host program sets it; until then it is a
    /// folder named after the product in the user's data folder.
    /// </summary>
    public static string persistentDataPath { get; set; } = DefaultDataPath(productName, dataDirVariable: null);

    /// <summary>The folder that holds the shipped data assets (content/).</summary>
    public static string contentPath { get; set; } = DefaultContentPath();

    /// <summary>The content folder shipped beside the program.</summary>
    public static string DefaultContentPath() => Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>
    /// "Win32NT Desktop" on Windows, "Unix Desktop" elsewhere: the platform the runtime reports for the
    /// system, told without asking the system for its version (a look-up the program's start would wait for).
    /// </summary>
    public static string deviceModel { get; set; } = (OperatingSystem.IsWindows() ? nameof(PlatformID.Win32NT) : nameof(PlatformID.Unix)) + " Desktop";

    /// <summary>The computer's name, looked up when first asked for.</summary>
    public static string deviceUniqueIdentifier
    {
        get => s_deviceUniqueIdentifier ??= Environment.MachineName;
        set => s_deviceUniqueIdentifier = value;
    }

    private static string? s_deviceUniqueIdentifier;
    public static RuntimePlatform platform { get; set; } = OperatingSystem.IsWindows() ? RuntimePlatform.WindowsPlayer
        : OperatingSystem.IsMacOS() ? RuntimePlatform.OSXPlayer : RuntimePlatform.LinuxPlayer;
    /// <summary>
    /// The language of the system's user interface. Looked up when first asked for, since that loads the
    /// platform's culture data; <see cref="LookUpSystemLanguageInBackground"/> does it on a worker early on.
    /// </summary>
    public static SystemLanguage systemLanguage
    {
        get => s_systemLanguage.Value;
        set => s_systemLanguage = new Lazy<SystemLanguage>(value);
    }

    private static Lazy<SystemLanguage> s_systemLanguage = new(() => LanguageOf(CultureInfo.CurrentUICulture));

    /// <summary>Looks the system's language up on a worker thread, so that whoever asks for it first finds it ready; returns at once.</summary>
    public static void LookUpSystemLanguageInBackground()
    {
        var language = s_systemLanguage;
        ThreadPool.QueueUserWorkItem(_ => _ = language.Value);
    }
    public static int targetFrameRate { get; set; } = 60;
    public static bool isPlaying { get; internal set; }
    public static bool isFocused { get; internal set; } = true;

    private static volatile bool s_quitRequested;

    /// <summary>Set when something asked the program to end; the host quits at the end of the frame.</summary>
    public static bool quitRequested => s_quitRequested;

    /// <summary>Raised when a page should open in the browser; the desktop host opens it.</summary>
    public static event Action<string>? urlOpenRequested;

    /// <summary>Raised when a folder should open in the desktop's file manager; the desktop host opens it.</summary>
    public static event Action<string>? folderOpenRequested;

    /// <summary>Asks the program to end at the end of the current frame; safe to call from any thread.</summary>
    public static void Quit() => s_quitRequested = true;

    /// <summary>Asks the host to show an existing folder in the file manager.</summary>
    public static void OpenFolder(string path)
    {
        if (!Directory.Exists(path))
        {
            Debug.LogWarning($"OpenFolder: no such folder: {path}");
            return;
        }
        folderOpenRequested?.Invoke(Path.GetFullPath(path));
    }

    /// <summary>Raised with a file path when the game asks for the screen to be written there.</summary>
    public static event Action<string>? screenshotRequested;

    /// <summary>Asks the host to write the next drawn frame to a PNG file.</summary>
    public static void CaptureScreenshot(string path) => screenshotRequested?.Invoke(path);

    /// <summary>Raised with the file path when the host could not write a screenshot the game asked for.</summary>
    public static event Action<string>? screenshotNotWritten;

    /// <summary>The host tells that the screenshot asked for at <paramref name="path"/> could not be written (a full disk, a folder that can't be written to).</summary>
    public static void ScreenshotNotWritten(string path) => screenshotNotWritten?.Invoke(path);

    /// <summary>Asks the host to open an address in the browser; only http and https addresses go out.</summary>
    public static void OpenURL(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            Debug.LogWarning($"OpenURL refused a non-web address: {url}");
            return;
        }
        urlOpenRequested?.Invoke(uri.AbsoluteUri);
    }

    internal static void ResetForRun()
    {
        s_quitRequested = false;
        isPlaying = true;
        isFocused = true;
    }

    /// <summary>The language of a culture: Chinese scripts told apart, other cultures by their language.</summary>
    public static SystemLanguage LanguageOf(CultureInfo culture)
    {
        var name = culture.Name;
        if (name.StartsWith("zh", StringComparison.OrdinalIgnoreCase))
        {
            if (name.Contains("Hant", StringComparison.OrdinalIgnoreCase) || name.EndsWith("TW", StringComparison.OrdinalIgnoreCase)
                || name.EndsWith("HK", StringComparison.OrdinalIgnoreCase) || name.EndsWith("MO", StringComparison.OrdinalIgnoreCase))
                return SystemLanguage.ChineseTraditional;
            if (name.Contains("Hans", StringComparison.OrdinalIgnoreCase) || name.EndsWith("CN", StringComparison.OrdinalIgnoreCase)
                || name.EndsWith("SG", StringComparison.OrdinalIgnoreCase))
                return SystemLanguage.ChineseSimplified;
            return SystemLanguage.Chinese;
        }
        return culture.TwoLetterISOLanguageName switch
        {
            "en" => SystemLanguage.English,
            "ja" => SystemLanguage.Japanese,
            "ko" => SystemLanguage.Korean,
            "fr" => SystemLanguage.French,
            "de" => SystemLanguage.German,
            "es" => SystemLanguage.Spanish,
            "ru" => SystemLanguage.Russian,
            "pt" => SystemLanguage.Portuguese,
            "iv" => SystemLanguage.English,
            _ => SystemLanguage.Unknown,
        };
    }

    /// <summary>
    /// A product's data folder: the folder in the environment variable <paramref name="dataDirVariable"/> when it
    /// is set, else the folder <paramref name="folderName"/> in the user's data folder.
    /// </summary>
    public static string DefaultDataPath(string folderName, string? dataDirVariable)
    {
        var env = string.IsNullOrEmpty(dataDirVariable) ? null : Environment.GetEnvironmentVariable(dataDirVariable);
        if (!string.IsNullOrWhiteSpace(env)) return Path.GetFullPath(env);
        var baseDir = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        if (string.IsNullOrEmpty(baseDir)) baseDir = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return Path.Combine(baseDir, folderName);
    }
}
