using Game.UI;

namespace Game.Core;

/// <summary>
/// The game's own files (tables, language tables) that are missing or do not read. Each one is logged once
/// where it is found and noted here; once the screens are up the player is told, once per run, that the
/// game's files are damaged and which ones, in the player's language. The message has a built-in text, since
/// the damaged file may be the language table that holds it. A new engine run starts with nothing noted.
/// </summary>
public static class DamagedContent
{
    /// <summary>The text key of the message that the game's files are damaged.</summary>
    public const string MessageKey = "Text_GameFilesDamaged";

    /// <summary>Seconds the message stays on screen: long enough to read the names.</summary>
    public const float MessageSeconds = 10f;

    /// <summary>How many names the message lists before it says how many more there are.</summary>
    public const int NamesShown = 3;

    private static RunState State => SessionScope.Current.Get<RunState>();
    private static List<string> s_files => State.files;

    /// <summary>The damaged files noted this run, in the order they were found.</summary>
    public static IReadOnlyList<string> Files => s_files;

    /// <summary>Notes a damaged file (a content path such as "Config/CustomerConfig.json"); answers whether it is new.</summary>
    public static bool Report(string file)
    {
        if (string.IsNullOrEmpty(file) || s_files.Contains(file)) return false;
        s_files.Add(file);
        return true;
    }

    /// <summary>
    /// Once per run, when something was noted: shows the message (from the language table, else the built-in
    /// text of the current language). The game manager calls it every frame once it is set up.
    /// </summary>
    public static void TellPlayer()
    {
        var state = State;
        if (state.told || state.files.Count == 0) return;
        state.told = true;
        var text = Message(Localization.language, Localization.Get(MessageKey), s_files);
        Debug.LogAlways(LogType.Error, "the player was told: " + text);
        Game.UI.UIManager.Instance.ShowTips(text, MessageKey, seconds: MessageSeconds);
    }

    /// <summary>
    /// The message for the files: <paramref name="pattern"/> (the language table's text with "{0}" for the
    /// names) when the table gave one, else the built-in text of <paramref name="language"/>.
    /// </summary>
    public static string Message(string language, string? pattern, IReadOnlyList<string> files)
    {
        var names = string.Join(", ", files.Take(NamesShown).Select(f => Path.GetFileName(f)));
        if (files.Count > NamesShown) names += " (+" + (files.Count - NamesShown).ToString(System.Globalization.CultureInfo.InvariantCulture) + ")";
        var usable = !string.IsNullOrEmpty(pattern) && pattern != MessageKey && pattern.Contains("{0}", StringComparison.Ordinal);
        return (usable ? pattern! : BuiltInText(language)).Replace("{0}", names, StringComparison.Ordinal);
    }

    private static string BuiltInText(string language) => language switch
    {
        Localization.LanguageChZh => "游戏文件已损坏：无法读取 {0}。请重新安装游戏。",
        Localization.LanguageChTd => "遊戲檔案已損壞：無法讀取 {0}。請重新安裝遊戲。",
        _ => "The game's files are damaged: {0} could not be read. Please reinstall the game.",
    };

    /// <summary>What this run found damaged and whether it said so.</summary>
    private sealed class RunState
    {
        public readonly List<string> files = new();
        public bool told;
    }
}
