namespace Game.UI;

/// <summary>
/// The player's language and the text lookup by key. Until the language tables arrive a lookup gives
/// its key back, so screens show keys.
/// </summary>
public static class Localization
{
    /// <summary>The stored preference that keeps the chosen language between runs.</summary>
    public const string LanguagePrefKey = "Language";

    private static string s_language = "";

    static Localization()
    {
        EngineHost.ResetHooks += () => s_language = "";
    }

    /// <summary>The current language code ("Ch-zh", "Ch-Td" or "En"); read from the preference when none is set yet (empty when absent).</summary>
    public static string language
    {
        get
        {
            if (string.IsNullOrEmpty(s_language)) s_language = PlayerPrefs.GetString(LanguagePrefKey, "");
            return s_language;
        }
    }

    /// <summary>The index-th text of a key in the current language; for now the key itself.</summary>
    public static string Get(string key, int index = 0) => key;

    /// <summary>Makes a language current and stores it.</summary>
    public static void SwitchLanguage(string lang)
    {
        s_language = lang ?? "";
        PlayerPrefs.SetString(LanguagePrefKey, s_language);
    }
}
