/*
 * Checks the JSON language tables that lie beside the test binaries, and the lookup keys written
 * in the source under src. A row id reads table_language_entry, as in Text_En_Money, while a key
 * in code leaves the language out, as in Text_Money; the tests join the two by splitting at the
 * underscores. File names come from a folder listing and rows from Load, and the tests that load a
 * table create a CoreHeadless first. The table-wide tests gather their findings in a list and
 * assert at the end, so one run reports the bad rows together. The remaining tests compare single
 * lookups, or the script check itself, with exact texts.
 */
using System.Text.RegularExpressions;
using Game.Tests.Core;
using Game.UI;

namespace Game.Tests.UI;

/// <summary>The language tables that ship with the game, and the keys the game's code asks of them.</summary>
public partial class ShippedLanguageTablesTests
{
    /// <summary>
    /// The codes as they stand in the middle of a row id. A row with another code is reported as
    /// malformed by the first test and passed over when ShippedRows is asked for one language.
    /// </summary>
    private static readonly string[] s_languages = { "Ch-zh", "Ch-Td", "En" };

    /// <summary>
    /// Used to list the tables by file name; their rows are read by Load through
    /// Localization.TableFolder, so both paths must lead to the same tables. Its parent folder is
    /// the one ConfigTexts reads.
    /// </summary>
    private static string TableFolder => Path.Combine(AppContext.BaseDirectory, "content", "Config", "MulLanguageConfig");

    /// <summary>
    /// Found by climbing from the test binaries to the folder that holds the solution file, so the
    /// key scan needs the tests to run from inside the source tree.
    /// </summary>
    private static string SourceFolder
    {
        get
        {
            // Parent is null at the root of the drive, which ends the climb.
            for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
                if (File.Exists(Path.Combine(dir.FullName, "GunShop.sln"))) return Path.Combine(dir.FullName, "src");
            // Throwing here keeps a wrong location from passing as a source folder with no keys in
            // it.
            throw new DirectoryNotFoundException("the solution folder above " + AppContext.BaseDirectory);
        }
    }

    /// <summary>
    /// Takes a table's name without extension or trailing underscore. A table that does not load
    /// throws, so a test cannot pass by skipping it.
    /// </summary>
    private static BaseLanguageConfig Load(string prefix) =>
        Resources.Load<BaseLanguageConfig>(Localization.TableFolder + prefix) ?? throw new FileNotFoundException(prefix);

    /// <summary>The rows of every shipped table, table by table in name order: those of one language, or all with null.</summary>
    private static IEnumerable<BaseLanguageData> ShippedRows(string? language)
    {
        // Ordinal order makes the failure list come out the same on any machine. For table Text
        // and language En the filter keeps ids starting with "Text_En_". The tables load while the
        // caller enumerates, not when the method is called.
        foreach (var name in Directory.GetFiles(TableFolder, "*.json").Select(Path.GetFileNameWithoutExtension).Order(StringComparer.Ordinal))
            foreach (var row in Load(name!).infos)
                if (language == null || row.Id.StartsWith($"{name}_{language}_", StringComparison.Ordinal)) yield return row;
    }

    [Fact]
    public void EveryPrefixHasATableAndEveryEntryIsWrittenInEachLanguage()
    {
        using var h = new CoreHeadless();
        var problems = new List<string>();

        // A set, because the prefixes are looked up in it before the tables are walked.
        var files = Directory.GetFiles(TableFolder, "*.json").Select(Path.GetFileNameWithoutExtension).ToHashSet();
        // Prefixes may end in an underscore that the file names lack: "Text_" has to find
        // Text.json.
        foreach (var prefix in LanguageConfigData.Prefixes)
            if (!files.Contains(prefix.TrimEnd('_'))) problems.Add($"no table for {prefix}");

        foreach (var name in files)
        {
            var table = Load(name!);
            // Entry, then language, then the number of texts in that row. The checks after the row
            // loop need the whole table read first, since the languages of one entry may stand
            // anywhere in it.
            var entries = new Dictionary<string, Dictionary<string, int>>();
            foreach (var row in table.infos)
            {
                // "Text_En_Money" gives the three parts Text, En and Money. An entry with an
                // underscore of its own gives four and is reported, because the id could no longer
                // be split without doubt.
                var parts = row.Id.Split('_');
                if (parts.Length != 3 || parts[0] != name || !s_languages.Contains(parts[1]) || parts[2].Length == 0)
                {
                    problems.Add($"{name}: row id \"{row.Id}\" is not {name}_<language>_<entry>");
                    // Without three good parts there is no entry or language to file the row
                    // under.
                    continue;
                }
                // An empty row is still counted below, so it is not reported a second time as
                // missing.
                if (row.Contain.Count == 0 || row.Contain.Any(string.IsNullOrWhiteSpace)) problems.Add($"{name}: {row.Id} has an empty text");
                var byLanguage = entries.TryGetValue(parts[2], out var found) ? found : entries[parts[2]] = new();
                // TryAdd keeps the first row's count and returns false for a second row of the
                // same entry and language.
                if (!byLanguage.TryAdd(parts[1], row.Contain.Count)) problems.Add($"{name}: {row.Id} is written twice");
            }
            foreach (var (entry, byLanguage) in entries)
            {
                foreach (var language in s_languages.Where(l => !byLanguage.ContainsKey(l)))
                    problems.Add($"{name}: {name}_{entry} has no {language} row");
                // A language without a row has no count here, so it is reported once, as missing.
                // Two texts in En against three in Ch-zh give two distinct counts and fail.
                if (byLanguage.Values.Distinct().Count() > 1) problems.Add($"{name}: {name}_{entry} has a different number of texts per language");
            }
        }

        Assert.Empty(h.Errors);
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    [Fact]
    public void EveryKeyTheCodeAsksForIsWrittenInEachLanguage()
    {
        using var h = new CoreHeadless();
        // Keys found by the scan joined with the listed fixed ones; the set drops the repeats.
        var keys = KeysInCode().Concat(LanguageConfigData.FixedKeys).ToHashSet();
        // Two keys that must be present before the loop below runs, as that loop would pass on an
        // empty set without checking anything.
        Assert.Contains("Text_days", keys);
        Assert.Contains("Text_Money", keys);

        var missing = new List<string>();
        foreach (var key in keys.OrderBy(k => k, StringComparer.Ordinal))
        {
            // "Text_Money" gives table Text and entry Money, looked up below as Text_Ch-zh_Money,
            // Text_Ch-Td_Money and Text_En_Money.
            var parts = key.Split('_');
            var file = Path.Combine(TableFolder, parts[0] + ".json");
            // Checked before Load, which would throw and end the test at the first missing table
            // instead of listing them.
            if (!File.Exists(file))
            {
                missing.Add($"{key}: no table {parts[0]}");
                continue;
            }
            var table = Load(parts[0]);
            // The pattern fails on null as well as on an empty list, so an unknown id and a row
            // without texts both count as missing.
            foreach (var language in s_languages)
                if (table.GetStringsById($"{parts[0]}_{language}_{parts[1]}") is not { Count: > 0 })
                    missing.Add($"{key}: no {language} text");
        }

        Assert.True(missing.Count == 0, string.Join("\n", missing));
    }

    /// <summary>Each language's rows are written in its own script: no Chinese in English, no simplified-only characters in traditional Chinese nor the reverse, no English in Chinese.</summary>
    [Theory]
    [InlineData("En")]
    [InlineData("Ch-Td")]
    [InlineData("Ch-zh")]
    public void EveryRowIsWrittenInItsLanguagesScript(string language)
    {
        using var h = new CoreHeadless();
        var wrong = new List<string>();
        // WrongScript returns at its first finding, so a text adds one line at most, however many
        // characters are wrong.
        foreach (var row in ShippedRows(language))
            foreach (var text in row.Contain)
                if (ScriptOfLanguage.WrongScript(language, text) is { } why) wrong.Add($"{row.Id}: {why}: {text}");

        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    /// <summary>Every language's text of an entry has the same blanks ("{0}", "{1}"): a translation that drops one shows a wrong count or none.</summary>
    [Fact]
    public void EachEntryHasTheSameBlanksInEveryLanguage()
    {
        using var h = new CoreHeadless();
        var differ = new List<string>();
        foreach (var name in Directory.GetFiles(TableFolder, "*.json").Select(Path.GetFileNameWithoutExtension).Order(StringComparer.Ordinal))
        {
            // Groups a table's rows by entry across the languages. Ids without three parts are
            // left out, as they name no entry; the first test reports them.
            var byEntry = Load(name!).infos
                .Select(r => (parts: r.Id.Split('_'), r.Contain))
                .Where(r => r.parts.Length == 3)
                .GroupBy(r => r.parts[2]);
            foreach (var entry in byEntry)
            {
                // A row with the texts "{0} of {1}" and "{0}" becomes "{0} {1} | {0}", so the
                // blanks must agree text by text. ToDictionary throws when an entry has two rows
                // in one language.
                var blanks = entry.ToDictionary(r => r.parts[1], r => string.Join(" | ", r.Contain.Select(Blanks)));
                if (blanks.Values.Distinct().Count() > 1)
                    differ.Add($"{name}_{entry.Key}: " + string.Join(", ", blanks.Select(b => $"{b.Key} [{b.Value}]")));
            }
        }
        Assert.True(differ.Count == 0, string.Join("\n", differ));
    }

    /// <summary>
    /// A thing the player meets on many screens is called one name in a language: the reputation, the
    /// contest, the counter, the settings… A row that uses the other word reads as a second thing.
    /// </summary>
    [Theory]
    [InlineData("Ch-zh", "声望", "人气")]
    [InlineData("Ch-zh", "声望", "知名度")]
    [InlineData("Ch-Td", "聲望", "人氣")]
    [InlineData("Ch-Td", "聲望", "知名度")]
    [InlineData("En", "reputation", "popularity")]
    [InlineData("Ch-Td", "菸草", "煙草")]
    [InlineData("Ch-Td", "菸草", "大麻")]
    [InlineData("Ch-zh", "烟草", "大麻")]
    [InlineData("En", "tobacco", "hemp")]
    [InlineData("Ch-Td", "飯店評選", "酒店評選")]
    [InlineData("Ch-Td", "影片", "視頻")]
    [InlineData("Ch-Td", "設定", "設置")]
    [InlineData("Ch-Td", "帳", "賬")]
    [InlineData("Ch-Td", "櫃檯", "櫃台")]
    [InlineData("Ch-Td", "櫃檯", "櫃臺")]
    [InlineData("Ch-Td", "射擊台", "射擊臺")]
    [InlineData("Ch-Td", "視窗", "窗口")]
    [InlineData("Ch-Td", "登入", "登錄")]
    [InlineData("Ch-Td", "僱", "雇")]
    [InlineData("Ch-Td", "店鋪裝修", "店鋪裝潢")]
    [InlineData("Ch-zh", "地下市场", "地下商店")]
    [InlineData("Ch-zh", "地下市场", "地下黑市")]
    [InlineData("Ch-Td", "地下市場", "地下商店")]
    [InlineData("Ch-Td", "地下市場", "地下黑市")]
    [InlineData("En", "black market", "underground market")]
    [InlineData("Ch-zh", "后街", "花园")]
    [InlineData("Ch-Td", "後街", "花園")]
    [InlineData("En", "back street", "garden")]
    [InlineData("Ch-zh", "门面", "门店")]
    [InlineData("Ch-Td", "門面", "門店")]
    [InlineData("Ch-zh", "家具", "设施")]
    [InlineData("Ch-Td", "家具", "設施")]
    [InlineData("En", "furniture", "facilit")]
    [InlineData("Ch-zh", "金币", "金钱")]
    [InlineData("Ch-zh", "金币", "现金")]
    [InlineData("Ch-Td", "金幣", "金錢")]
    [InlineData("Ch-Td", "金幣", "現金")]
    // the box that fills while the shop runs and while the game is closed is the tip cabinet's
    [InlineData("Ch-zh", "小费柜", "收银箱")]
    [InlineData("Ch-Td", "小費櫃", "收銀箱")]
    [InlineData("En", "tip cabinet", "cash box")]
    // the player is the shop's 老板, as every customer calls them
    [InlineData("Ch-zh", "老板", "店主")]
    [InlineData("Ch-Td", "老闆", "店主")]
    [InlineData("En", "not enough money", "not enough coins")]
    [InlineData("En", "money", "coins:")]
    [InlineData("En", "fever coin", "firepower coin")]
    public void OneThingIsCalledOneNameInALanguage(string language, string name, string otherName)
    {
        using var h = new CoreHeadless();
        var rows = new List<string>();
        // The forbidden word is otherName; name only serves the failure message. Matching ignores
        // case and takes parts of words, so "facilit" catches both "Facility" and "facilities".
        foreach (var row in ShippedRows(language))
            if (row.Contain.Any(t => t.Contains(otherName, StringComparison.OrdinalIgnoreCase))) rows.Add(row.Id);
        // Simplified Chinese is also the configuration rows' own text, shown where a table has no row.
        if (language == "Ch-zh")
            foreach (var (where, text) in ConfigTexts())
                if (text.Contains(otherName, StringComparison.Ordinal)) rows.Add(where);

        Assert.True(rows.Count == 0, $"{otherName} where the game says {name}: " + string.Join(", ", rows));
    }

    /// <summary>
    /// Every text of the shipped configuration rows (content/Config/*.json) with its file and field path.
    /// Fields the code reads as names of its own kinds are not texts: a prop's bonus ("kind|value") and the
    /// kind of a customer's unlock condition (its text comes from the tables).
    /// </summary>
    private static IEnumerable<(string where, string text)> ConfigTexts()
    {
        // Compared with property names at any depth; the whole value under such a name is skipped.
        string[] kindNames = { "SkillBuff", "otherUnlock" };
        // The listing does not go into subfolders, so the language tables one level down are not
        // read here.
        var folder = Path.GetDirectoryName(TableFolder)!;
        foreach (var file in Directory.GetFiles(folder, "*.json").Order(StringComparer.Ordinal))
        {
            using var doc = System.Text.Json.JsonDocument.Parse(File.ReadAllText(file));
            // Walks the document with a stack in place of recursion. The path grows by property
            // names only: {"infos":[{"name":"x"}]} in a.json yields "a.json.infos.name" with "x".
            var stack = new Stack<(string path, System.Text.Json.JsonElement value)>();
            stack.Push((Path.GetFileName(file), doc.RootElement));
            while (stack.Count > 0)
            {
                var (path, value) = stack.Pop();
                if (value.ValueKind == System.Text.Json.JsonValueKind.Object)
                {
                    foreach (var p in value.EnumerateObject())
                        if (!kindNames.Contains(p.Name)) stack.Push((path + "." + p.Name, p.Value));
                }
                else if (value.ValueKind == System.Text.Json.JsonValueKind.Array)
                {
                    // Elements keep the path of their array, without an index, so texts from
                    // different elements can share one path.
                    foreach (var e in value.EnumerateArray()) stack.Push((path, e));
                }
                else if (value.ValueKind == System.Text.Json.JsonValueKind.String) yield return (path, value.GetString()!);
            }
        }
    }

    /// <summary>
    /// A figure of four or more digits in a text is grouped by thousands ("1,000,000"), as the game writes
    /// amounts on its screens: a task for 1000000 beside a counter at 1,000K is hard to read.
    /// </summary>
    [Fact]
    public void EveryFigureInATextIsGroupedByThousands()
    {
        using var h = new CoreHeadless();
        var ungrouped = new List<string>();
        // Null asks for the rows of all languages.
        foreach (var row in ShippedRows(null))
            foreach (var text in row.Contain)
                if (UngroupedFigure().Match(text) is { Success: true } figure) ungrouped.Add($"{row.Id}: {figure.Value} in {text}");

        Assert.True(ungrouped.Count == 0, string.Join("\n", ungrouped));
    }

    /// <summary>
    /// Finds a run of four or more digits with no digit, comma, point or colon before it and no
    /// digit, comma or colon after it. "1000000" matches; "1,000,000" has no run that long, and the
    /// decimals of "0.12345" are ruled out by the point. The digit in both guards keeps the match
    /// from settling for part of a longer run.
    /// </summary>
    [GeneratedRegex(@"(?<![\d,.:])\d{4,}(?![\d,:])")]
    private static partial Regex UngroupedFigure();

    /// <summary>
    /// The distinct blanks in sorted order: "{1} of {0}, {0}" gives "{0} {1}". A translation may
    /// therefore reorder or repeat its blanks, but not drop or add one.
    /// </summary>
    private static string Blanks(string text) =>
        string.Join(" ", Regex.Matches(text, @"\{\d+\}").Select(m => m.Value).Distinct().Order(StringComparer.Ordinal));

    /// <summary>
    /// Covers the edges of the check: a full-width comma alone counts as Chinese in English, 伙 and
    /// 窗 pass in traditional text, and SSR, Lv, "{0}" and a colour tag are not taken for English
    /// words.
    /// </summary>
    [Theory]
    [InlineData("En", "Hello", null)]
    [InlineData("En", "Hello 世界", "Chinese (世界) in English")]
    [InlineData("En", "Hello，", "Chinese (，) in English")]
    [InlineData("Ch-Td", "軍火庫", null)]
    [InlineData("Ch-Td", "軍火库", "simplified 库 in traditional Chinese")]
    [InlineData("Ch-Td", "大傢伙，關掉窗口", null)]
    [InlineData("Ch-zh", "军火库", null)]
    [InlineData("Ch-zh", "軍火库", "traditional 軍 in simplified Chinese")]
    [InlineData("Ch-zh", "需要SSR碎片 {0}，<color=#f00>Lv.</color>3", null)]
    [InlineData("Ch-Td", "射擊台 Level 3", "English (Level) in Chinese")]
    public void AWrongScriptIsToldByItsFirstForeignCharacter(string language, string text, string? expected) =>
        Assert.Equal(expected, ScriptOfLanguage.WrongScript(language, text));

    /// <summary>
    /// The expected strings are the shipped wording itself, so rewording one of these rows means
    /// changing it here too.
    /// </summary>
    [Theory]
    [InlineData("En", "Text_Money", "Money")]
    [InlineData("Ch-zh", "Text_Money", "金币")]
    [InlineData("Ch-Td", "Text_Tobacco", "菸草")]
    [InlineData("Ch-Td", "Text_wangluocuowu", "網路錯誤")]
    [InlineData("En", "Tip_1", "The more customers in the shop, the faster the tip cabinet fills.")]
    public void ShippedTextsAreFoundByKey(string language, string key, string expected)
    {
        using var h = new CoreHeadless();
        // The key names no language, so it has to be chosen before the lookup.
        Localization.SwitchLanguage(language);

        Assert.Equal(expected, Localization.Get(key));
        Assert.Empty(h.Errors);
    }

    /// <summary>
    /// Only a count of 1 takes the second key; 0 reads as a plural, "0 tasks left". The number is
    /// filled into the singular text as well, as the Chinese rows show.
    /// </summary>
    [Theory]
    [InlineData("En", "Text_GuidanceStepsLeft", "Text_GuidanceStepLeft", 1, "1 task left")]
    [InlineData("En", "Text_GuidanceStepsLeft", "Text_GuidanceStepLeft", 0, "0 tasks left")]
    [InlineData("En", "Text_GuidanceStepsLeft", "Text_GuidanceStepLeft", 2, "2 tasks left")]
    [InlineData("Ch-Td", "Text_GuidanceStepsLeft", "Text_GuidanceStepLeft", 1, "剩餘1個任務")]
    [InlineData("En", "Text_DistanceTime", "Text_DistanceTimeOne", 1, "The judges are scoring\n1 round to go")]
    [InlineData("En", "Text_DistanceTime", "Text_DistanceTimeOne", 3, "The judges are scoring\n3 rounds to go")]
    [InlineData("En", "Text_seetoflip", "Text_seetoflipOne", 1, "Watch 1 more ad to turn a card")]
    [InlineData("En", "Text_SlotMinGetDes", "Text_SlotMinGetDesOne", 1, "1 more spin to claim inspiration")]
    [InlineData("Ch-zh", "Text_SlotMinGetDes", "Text_SlotMinGetDesOne", 1, "再转1次即可领取灵感")]
    public void ACountOfOneReadsInTheSingular(string language, string key, string oneKey, int count, string expected)
    {
        using var h = new CoreHeadless();
        Localization.SwitchLanguage(language);

        Assert.Equal(expected, Localization.FormatCount(key, oneKey, count));
        Assert.Empty(h.Errors);
    }

    /// <summary>
    /// The count fills the first blank and the 5 the one after it, in the singular text and the
    /// plural one alike.
    /// </summary>
    [Theory]
    [InlineData(1, "Unlock 1 more gun to bring customers 5% faster")]
    [InlineData(9, "Unlock 9 more guns to bring customers 5% faster")]
    public void ACountsFurtherArgumentsFollowIt(int count, string expected)
    {
        using var h = new CoreHeadless();
        Localization.SwitchLanguage("En");

        Assert.Equal(expected, Localization.FormatCount("Text_uplaike", "Text_uplaikeOne", count, 5));
    }

    /// <summary>
    /// Literal keys handed to the lookup anywhere in the game's code: every string literal of the form
    /// Prefix_Entry inside the argument list of Localization.Get, Localize, Format or FormatCount.
    /// </summary>
    private static IEnumerable<string> KeysInCode()
    {
        foreach (var file in Directory.GetFiles(SourceFolder, "*.cs", SearchOption.AllDirectories))
        {
            var source = File.ReadAllText(file);
            // A lookup nested in another's arguments is found twice, once inside the outer call
            // and once by itself; the caller's set absorbs the repeat.
            foreach (Match call in LookupCall().Matches(source))
            {
                // The match ends with the opening bracket, so the arguments start right behind it.
                var args = ArgumentsFrom(source, call.Index + call.Length);
                // Looking at the whole argument list finds both keys of a choice such as Get(one ?
                // "Text_A" : "Text_B"). Group 1 is the key without its quotes.
                foreach (Match literal in KeyLiteral().Matches(args))
                    yield return literal.Groups[1].Value;
            }
        }
    }

    /// <summary>The text of a call's arguments, from just after its opening bracket to the matching closing one.</summary>
    private static string ArgumentsFrom(string source, int start)
    {
        // Starts at 1 for the bracket already passed. From "Text_days", Count(x)), y the depth
        // goes to 2 at Count( and back to 1, then reaches 0 at the next bracket, which returns
        // "Text_days", Count(x).
        var depth = 1;
        // Brackets inside a string literal must not change the depth.
        var inString = false;
        for (var i = start; i < source.Length; i++)
        {
            var c = source[i];
            if (inString)
            {
                // Steps over the escaped character, so that \" does not end the string.
                if (c == '\\') i++;
                else if (c == '"') inString = false;
                continue;
            }
            if (c == '"') inString = true;
            else if (c == '(') depth++;
            else if (c == ')' && --depth == 0) return source[start..i];
        }
        // A call that is never closed gives the rest of the source.
        return source[start..];
    }

    /// <summary>
    /// The bracket is part of the match, which ArgumentsFrom relies on. It also makes the pattern
    /// go on from Format to FormatCount where the longer name is written.
    /// </summary>
    [GeneratedRegex(@"\bLocalization\.(?:Get|Localize|Format|FormatCount)\(")]
    private static partial Regex LookupCall();

    /// <summary>
    /// The literal must be a whole key with exactly one underscore, so the split into table and
    /// entry gives two parts. An interpolated "Text_{n}" does not match.
    /// </summary>
    [GeneratedRegex("\"([A-Za-z]+_[A-Za-z0-9]+)\"")]
    private static partial Regex KeyLiteral();
}
