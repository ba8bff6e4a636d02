namespace Game.UI;

/// <summary>
/// The player's language and the text lookup by key. A key is a table prefix and an entry name joined by
/// "_" ("Text_Money"); the prefix names the language table "Config/MulLanguageConfig/" + prefix, which
/// holds every language, and the row of a key in a language is prefix, code and name joined by "_"
/// ("Text_En_Money"). Tables load on first use of their prefix and stay loaded for the run. Every text
/// handed out passes through the colour markup (<see cref="ILocalizationHost.Markup"/>).
/// </summary>
public static class Localization
{
    /// <summary>The kinds of the three text languages, as screens compare them.</summary>
    public enum LanguageType
    {
        ChineseSimplified = 0,
        ChineseTraditional = 1,
        English = 2,
    }

    /// <summary>The stored preference that keeps the chosen language between runs.</summary>
    public const string LanguagePrefKey = "Language";

    public const string LanguageEn = "En";
    public const string LanguageChZh = "Ch-zh";
    public const string LanguageChTd = "Ch-Td";

    private static readonly string[] s_languages = [LanguageEn, LanguageChZh, LanguageChTd];

    /// <summary>The language of a fresh installation before anything was chosen.</summary>
    public const string DefaultLanguage = LanguageEn;

    /// <summary>The language whose texts the tables' own rows carry, so callers pass them in directly.</summary>
    public const string InlineLanguage = LanguageChZh;

    /// <summary>Where the language tables live; the table of a prefix is this folder plus the prefix without "_".</summary>
    public const string TableFolder = "Config/MulLanguageConfig/";

    private static readonly List<string> s_knownLanguages = new();

    private static RunTables Run => SessionScope.Current.Get<RunTables>();
    private static string s_language { get => Run.language; set => Run.language = value; }
    private static Dictionary<string, BaseLanguageConfig> s_tables { get => Run.tables; set => Run.tables = value; }
    private static Dictionary<string, string> s_texts { get => Run.texts; set => Run.texts = value; }
    private static bool s_tablesAssigned { get => Run.tablesAssigned; set => Run.tablesAssigned = value; }
    private static HashSet<string> s_badPatternsLogged => Run.badPatternsLogged;
    private static HashSet<string> s_missingTables => Run.missingTables;

    /// <summary>The current language code ("Ch-zh", "Ch-Td" or "En"); read from the preference when none is set yet (empty when absent).</summary>
    public static string language
    {
        get
        {
            if (string.IsNullOrEmpty(s_language)) s_language = PlayerPrefs.GetString(LanguagePrefKey, "");
            return s_language;
        }
    }

    /// <summary>Always true: the lookup needs no set-up.</summary>
    public static bool isActive => true;

    /// <summary>The languages announced by the tables; the tables hold all three, so this stays empty.</summary>
    public static List<string> knownLanguages => s_knownLanguages;

    /// <summary>
    /// The loaded tables by prefix, after the language has been brought in line with the stored choice.
    /// Assigning a map replaces the tables and stops that refresh.
    /// </summary>
    public static Dictionary<string, BaseLanguageConfig> dictionary
    {
        get
        {
            RefreshLanguage();
            return s_tables;
        }
        set
        {
            s_tables = value ?? new Dictionary<string, BaseLanguageConfig>();
            s_tablesAssigned = true;
        }
    }

    /// <summary>
    /// The language a run starts in: the stored choice when it is one of the game's languages, else simplified
    /// Chinese on a Chinese or simplified-Chinese system, traditional Chinese on a traditional one, English
    /// otherwise. A stored code the game has no texts for (a damaged preferences file, another version's) would
    /// show every text as its key.
    /// </summary>
    public static string ChooseLanguage(string? stored, SystemLanguage system)
    {
        foreach (var known in s_languages)
            if (string.Equals(known, stored, StringComparison.OrdinalIgnoreCase)) return known;
        return system switch
        {
            SystemLanguage.Chinese or SystemLanguage.ChineseSimplified => LanguageChZh,
            SystemLanguage.ChineseTraditional => LanguageChTd,
            _ => LanguageEn,
        };
    }

    /// <summary>
    /// The index-th text of a key's row in the current language, with its colour markup applied. The key
    /// itself when the row is missing, empty or shorter than the index (so the screen shows the key); ""
    /// when the key's table does not exist; a null or empty key comes back as it is ("" for null).
    /// </summary>
    public static string Get(string? key, int index = 0)
    {
        if (string.IsNullOrEmpty(key)) return key ?? "";
        var texts = FindTexts(key, out var tableFound);
        if (!tableFound) return "";
        if (texts == null || texts.Count == 0) return key;
        if (index < 0 || index >= texts.Count)
        {
            Debug.Log($"Localization: {key} has no text {index}");
            return key;
        }
        return Markup(texts[index]);
    }

    /// <summary>
    /// A table row's own text in simplified Chinese (with its colour markup applied; the tables are not
    /// asked), otherwise the index-th text of the key as <see cref="Get(string?, int)"/> gives it.
    /// </summary>
    public static string Get(string? inlineText, string? key, int index = 0)
    {
        if (language == InlineLanguage) return Markup(inlineText);
        return Get(key, index);
    }

    private static string Markup(string? text) =>
        SessionScope.Current.Find<ILocalizationHost>() is { } host ? host.Markup(text) : text ?? "";

    /// <summary>
    /// The texts of a key's row: in simplified Chinese the given list itself; otherwise the row's whole
    /// list when start and count are both 0 (the row's own list: read it, don't change it), else the count
    /// texts from start on (as many as the row has). Null when the key is empty or its table or row is
    /// missing or empty. No colour markup is applied.
    /// </summary>
    public static List<string>? GetList(List<string>? inlineList, string? key, int start, int count)
    {
        if (language == InlineLanguage) return inlineList;
        if (string.IsNullOrEmpty(key)) return null;
        var texts = FindTexts(key, out _);
        if (texts == null || texts.Count == 0) return null;
        if (start == 0 && count == 0) return texts;
        var from = Math.Clamp(start, 0, texts.Count);
        return texts.GetRange(from, Math.Clamp(count, 0, texts.Count - from));
    }

    /// <summary>The text of a key, filled with the arguments as a composite format (see <see cref="FormatText"/>).</summary>
    public static string Format(string? key, params object?[] args) => FormatText(Get(key, 0), args);

    /// <summary>
    /// The text of a count, filled with the count as {0} and the further arguments after it: the text of
    /// <paramref name="oneKey"/> for a count of exactly one, otherwise that of <paramref name="key"/>, so a
    /// language that tells one from many can write "1 task left" beside "2 tasks left".
    /// </summary>
    public static string FormatCount(string key, string oneKey, long count, params object?[] more)
    {
        var args = new object?[more.Length + 1];
        args[0] = count;
        more.CopyTo(args, 1);
        return FormatText(Get(count == 1 ? oneKey : key, 0), args);
    }

    /// <summary>
    /// A text from the tables filled with arguments as a composite format; numbers are written culture-
    /// invariant with 7 (float) or 15 (double) significant digits. A pattern that does not fit its
    /// arguments (a placeholder beyond them, a stray brace) is shown as it stands, and reported once.
    /// </summary>
    public static string FormatText(string? pattern, params object?[]? args)
    {
        if (string.IsNullOrEmpty(pattern)) return pattern ?? "";
        try
        {
            return string.Format(PlainNumberFormatter.Instance, pattern, args ?? Array.Empty<object?>());
        }
        catch (FormatException)
        {
            if (s_badPatternsLogged.Add(pattern))
                Debug.LogError($"Localization: the text \"{pattern}\" does not fit {args?.Length ?? 0} argument(s); shown unfilled");
            return pattern;
        }
    }

    /// <summary>A label and its value joined by the current language's colon: "Label: value" in English, "标签：值" in Chinese.</summary>
    public static string Labelled(string label, string value) =>
        label + (GetCurrentLangageType() == LanguageType.English ? ": " : "：") + value;

    /// <summary>The first text of a key.</summary>
    public static string Localize(string? key) => Get(key, 0);

    /// <summary>
    /// Makes a language current, stores it under "Language" and then tells every subscriber of
    /// <see cref="LocalizationManager.OnLanguageChanged"/>, in the order they subscribed.
    /// </summary>
    public static void SwitchLanguage(string? lang)
    {
        s_language = lang ?? "";
        PlayerPrefs.SetString(LanguagePrefKey, s_language);
        LocalizationManager.RaiseLanguageChanged();
    }

    /// <summary>The kind of the current language; English for an empty or unknown code.</summary>
    public static LanguageType GetCurrentLangageType() => language switch
    {
        LanguageChZh => LanguageType.ChineseSimplified,
        LanguageChTd => LanguageType.ChineseTraditional,
        _ => LanguageType.English,
    };

    /// <summary>The current language code.</summary>
    public static string GetDefaultlanguage() => language;

    /// <summary>Whether the loaded tables or the text map hold the key (or the key followed by " Mobile").</summary>
    public static bool Exists(string key)
    {
        RefreshLanguage();
        var mobile = key + " Mobile";
        return s_tables.ContainsKey(mobile) || s_texts.ContainsKey(mobile) || s_tables.ContainsKey(key) || s_texts.ContainsKey(key);
    }

    /// <summary>Whether the current code is "zh-Hans"; none of the game's codes is.</summary>
    public static bool IsChineseSimple() => language == "zh-Hans";

    /// <summary>
    /// The text list of a key's row in the current language, or null. <paramref name="tableFound"/> tells
    /// a missing table (which the caller shows as "") from a missing row (shown as the key).
    /// </summary>
    private static List<string>? FindTexts(string key, out bool tableFound)
    {
        RefreshLanguage();
        // A key found before in this language, while its table is still the one loaded, needs no
        // splitting and no row id: shop talk and customer opinions ask for the same keys all day.
        var found = Run.foundRows;
        if (found.TryGetValue(key, out var row) && row.Language == s_language
            && s_tables.TryGetValue(row.Prefix, out var loaded) && ReferenceEquals(loaded, row.Table))
        {
            tableFound = true;
            return row.Texts;
        }
        var parts = key.Split('_');
        var prefix = parts[0];
        var name = parts.Length > 1 ? parts[1] : "";
        var table = FindTable(prefix);
        tableFound = table != null;
        if (table == null) return null;

        var rowId = prefix + "_" + s_language + "_" + name;
        var texts = table.GetStringsById(rowId);
        if (texts == null) Debug.Log(rowId);
        else found[key] = new FoundRow(s_language, prefix, table, texts);
        return texts;
    }

    /// <summary>
    /// The table of a prefix, loaded on first use and kept; a missing table is looked for again next time,
    /// logged and noted as a damaged file of the game only the first time.
    /// </summary>
    private static BaseLanguageConfig? FindTable(string prefix)
    {
        if (s_tables.TryGetValue(prefix, out var table)) return table;
        table = Resources.Load<BaseLanguageConfig>(TableFolder + prefix);
        if (table == null)
        {
            if (s_missingTables.Add(prefix))
            {
                Debug.LogError("Localization: no text table " + TableFolder + prefix + " (language " + s_language + ")");
                SessionScope.Current.Find<ILocalizationHost>()?.TableMissing(TableFolder + prefix + ".json");
            }
            return null;
        }
        s_tables[prefix] = table;
        return table;
    }

    /// <summary>Brings the current language in line with the stored choice ("En" when nothing is stored).</summary>
    private static void RefreshLanguage()
    {
        if (s_tablesAssigned) return;
        var stored = PlayerPrefs.GetString(LanguagePrefKey, DefaultLanguage);
        if (stored != s_language) s_language = stored;
    }

    /// <summary>This run's language, its tables and texts, and what it has logged.</summary>
    private sealed class RunTables
    {
        public string language = "";
        public Dictionary<string, BaseLanguageConfig> tables = new();
        public Dictionary<string, string> texts = new();
        public bool tablesAssigned;
        public readonly HashSet<string> badPatternsLogged = new();
        public readonly HashSet<string> missingTables = new();
        /// <summary>
        /// The rows found by key, with the language and table they were found in. Made roomy enough for the
        /// few hundred keys a run shows, so a key seen for the first time in play does not regrow it.
        /// </summary>
        public readonly Dictionary<string, FoundRow> foundRows = new(512, StringComparer.Ordinal);
    }

    private readonly record struct FoundRow(string Language, string Prefix, BaseLanguageConfig Table, List<string> Texts);
}
