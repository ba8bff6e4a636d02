/*
 * Checks that `PlayerPrefs` keeps its values in a JSON file in the host's data folder, and what it
 * does when that file is damaged, missing or can't be written. Starting an `EngineHost` on a
 * folder loads that folder's preferences, so tests open one host after another to imitate
 * restarts. Each `Set` call writes the file at once, which lets tests read it straight afterwards.
 * The preferences and log sinks are static, so hosts are opened in turn and captured sinks are
 * removed at the end.
 */
using System.Globalization;
using Engine;

namespace Engine.Tests.Platform;

public class PlayerPrefsTests
{
    /// <summary>
    /// Collects the messages of one log type. The sink is handed out because the caller has to pass
    /// the same delegate to `RemoveSink` when done; until then it goes on listening to the
    /// process-wide log.
    /// </summary>
    private static List<string> Capture(LogType type, out Action<LogType, string> sink)
    {
        var list = new List<string>();
        sink = (t, m) => { if (t == type) list.Add(m); };
        Debug.AddSink(sink);
        return list;
    }

    [Fact]
    public void ValuesSurviveANewHostOnTheSameFolder()
    {
        var dir = Path.Combine(Path.GetTempPath(), "gunshop-prefs-" + Guid.NewGuid().ToString("N"));
        try
        {
            using (new EngineHost(new FakeClock(), dir))
            {
                PlayerPrefs.SetString("isHotRes", "False");
                PlayerPrefs.SetString("Language", "Ch-zh");
                PlayerPrefs.SetInt("count", -3);
                PlayerPrefs.SetFloat("volume", 0.15f);
                PlayerPrefs.SetString("gone", "x");
                PlayerPrefs.DeleteKey("gone");
            }
            // A different data folder sees none of the values, so they belong to the folder and
            // not to the process. It lies inside `dir`, so the final delete removes it too.
            using (new EngineHost(new FakeClock(), Path.Combine(dir, "elsewhere")))
                Assert.False(PlayerPrefs.HasKey("Language"));
            using (new EngineHost(new FakeClock(), dir))
            {
                Assert.Equal("False", PlayerPrefs.GetString("isHotRes", "True"));
                Assert.Equal("Ch-zh", PlayerPrefs.GetString("Language"));
                Assert.Equal(-3, PlayerPrefs.GetInt("count"));
                Assert.Equal(0.15f, PlayerPrefs.GetFloat("volume"));
                Assert.False(PlayerPrefs.HasKey("gone"));
                PlayerPrefs.DeleteAll();
            }
            // A third host shows that `DeleteAll` reached the file and did not only clear the
            // values in memory.
            using (new EngineHost(new FakeClock(), dir))
                Assert.False(PlayerPrefs.HasKey("Language"));
        }
        finally
        {
            Directory.Delete(dir, true);
        }
    }

    [Fact]
    public void DefaultsAnswerForMissingOrMistypedValues()
    {
        using var f = new HeadlessFixture();
        Assert.Equal("True", PlayerPrefs.GetString("isHotRes", "True"));
        Assert.Equal("", PlayerPrefs.GetString("none"));
        // "abc" is present but is no number, so both number getters fall back to the default they
        // were given.
        PlayerPrefs.SetString("word", "abc");
        Assert.Equal(7, PlayerPrefs.GetInt("word", 7));
        Assert.Equal(1.5f, PlayerPrefs.GetFloat("word", 1.5f));
    }

    [Fact]
    public void NumbersAreWrittenTheSameWayInEveryCulture()
    {
        var saved = CultureInfo.CurrentCulture;
        try
        {
            // German writes a decimal comma, so formatting with the current culture would store
            // "0,5", which another culture could misread. The file must hold "0.5", in quotes
            // because numbers are stored as strings.
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            using var f = new HeadlessFixture();
            PlayerPrefs.SetFloat("volume", 0.5f);
            Assert.Contains("\"0.5\"", File.ReadAllText(Path.Combine(f.DataDir, PlayerPrefs.FileName)));
            Assert.Equal(0.5f, PlayerPrefs.GetFloat("volume"));
        }
        finally
        {
            CultureInfo.CurrentCulture = saved;
        }
    }

    /// <summary>Values that need escaping in JSON: quotes, backslashes, control characters, Chinese, markup.</summary>
    [Theory]
    [InlineData("Language", "Ch-zh")]
    [InlineData("name", "店\"主\\ \n\t<b>&'")]
    [InlineData("繁體", "")]
    public void TheFileIsTheIndentedJsonOfTheValuesAndReadsBack(string key, string value)
    {
        using var f = new HeadlessFixture();
        PlayerPrefs.SetString("first", "1");
        PlayerPrefs.SetString(key, value);
        // The expected text comes from the library's own serializer with default escaping, so
        // indentation, key order and escapes such as those for "<" or Chinese characters must
        // match it exactly.
        var expected = System.Text.Json.JsonSerializer.Serialize(new Dictionary<string, string> { ["first"] = "1", [key] = value },
            new System.Text.Json.JsonSerializerOptions { WriteIndented = true });
        var path = Path.Combine(f.DataDir, PlayerPrefs.FileName);
        Assert.Equal(expected, File.ReadAllText(path));
        // 0xEF is the first byte of a UTF-8 byte order mark. `ReadAllText` drops the mark
        // silently, so only the raw bytes can show that none was written.
        Assert.NotEqual(0xEF, File.ReadAllBytes(path)[0]);
        // Loading again makes the next answer come from the file and not from the value still in
        // memory.
        PlayerPrefs.Load(f.DataDir);
        Assert.Equal(value, PlayerPrefs.GetString(key, "missing"));
    }

    /// <summary>The name a damaged file is kept under: its own name, ".bad-" and the local seconds of the host's clock.</summary>
    private static string AsideName(string name) =>
        name + ".bad-" + ((long)(new FakeClock().LocalNow - DateTime.UnixEpoch).TotalSeconds).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Null content means no main file at all, while an empty file counts as damaged. Valid JSON
    /// that isn't an object, such as a list or a bare string, is damaged as well. The last case has
    /// both the file and its backup broken.
    /// </summary>
    [Theory]
    [InlineData("{ not json", null)]
    [InlineData("[1, 2, 3]", null)]
    [InlineData("\"just text\"", null)]
    [InlineData("{ not json", "{ \"Language\": \"Ch-Td\" }")]
    [InlineData("", "{ \"Language\": \"Ch-Td\" }")]
    [InlineData(null, "{ \"Language\": \"Ch-Td\" }")]
    [InlineData("{ not json", "{ broken too")]
    public void ADamagedFileIsKeptAsideAndItsLastGoodWriteIsUsed(string? content, string? backup)
    {
        var dir = Path.Combine(Path.GetTempPath(), "gunshop-prefs-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        var file = Path.Combine(dir, PlayerPrefs.FileName);
        if (content != null) File.WriteAllText(file, content);
        if (backup != null) File.WriteAllText(file + ".bak", backup);
        // Among these cases only a readable backup holds "Ch-Td"; "{ broken too" does not, so this
        // tells whether the backup can be used.
        var backupReads = backup != null && backup.Contains("Ch-Td");
        var warnings = Capture(LogType.Warning, out var sink);
        try
        {
            using (new EngineHost(new FakeClock(), dir))
            {
                Assert.Equal(backupReads ? "Ch-Td" : "", PlayerPrefs.GetString("Language"));
                // This write goes to a folder just recovered from damage, which shows that the
                // preferences still work and decides which files remain below.
                PlayerPrefs.SetString("Language", "En");
            }
            var kept = Directory.GetFiles(dir).Select(Path.GetFileName).Order(StringComparer.Ordinal).ToArray();
            var expected = new List<string> { PlayerPrefs.FileName };
            if (content != null)
            {
                // The damaged text must survive unchanged under the aside name. That name holds
                // the clock's seconds, so it matches only while a new `FakeClock` gives the same
                // time as the host's did.
                Assert.Equal(content, File.ReadAllText(Path.Combine(dir, AsideName(PlayerPrefs.FileName))));
                Assert.Contains(warnings, w => w.Contains("kept as " + Path.Combine(dir, AsideName(PlayerPrefs.FileName)))
                    && w.Contains(backupReads ? "its last good write, prefs.json.bak, is used instead" : "the preferences start empty"));
                expected.Add(AsideName(PlayerPrefs.FileName));
            }
            else Assert.Contains(warnings, w => w.StartsWith("stored preferences missing: ") && w.Contains("prefs.json.bak, is used instead"));
            // A backup that can't be read is kept aside too, under its own name:
            // `prefs.json.bak.bad-` and the seconds.
            if (backup != null && !backupReads)
            {
                Assert.Equal(backup, File.ReadAllText(Path.Combine(dir, AsideName(PlayerPrefs.FileName + ".bak"))));
                expected.Add(AsideName(PlayerPrefs.FileName + ".bak"));
            }
            // The write after the damage keeps the file it replaced (if any) as the new last good write.
            if (backupReads) expected.Add(PlayerPrefs.FileName + ".bak");
            // The whole folder is compared, so stray files fail the test. A damaged file with a
            // good backup leaves `prefs.json`, its `.bad-` copy and `prefs.json.bak`; with both
            // broken, `prefs.json` and two `.bad-` files; with the main file missing, `prefs.json`
            // and `prefs.json.bak`.
            Assert.Equal(expected.Order(StringComparer.Ordinal), kept);
            using (new EngineHost(new FakeClock(), dir))
                Assert.Equal("En", PlayerPrefs.GetString("Language"));
        }
        finally
        {
            Debug.RemoveSink(sink);
            Directory.Delete(dir, true);
        }
    }

    [Fact]
    public void EveryWriteKeepsThePreviousOneAsTheBackup()
    {
        using var f = new HeadlessFixture();
        PlayerPrefs.SetString("Language", "Ch-zh");
        // The first write has no earlier file to keep, so a backup appears only with the second.
        Assert.False(File.Exists(Path.Combine(f.DataDir, "prefs.json.bak")));
        PlayerPrefs.SetString("Language", "En");

        Assert.Contains("\"Ch-zh\"", File.ReadAllText(Path.Combine(f.DataDir, "prefs.json.bak")));
        Assert.Contains("\"En\"", File.ReadAllText(Path.Combine(f.DataDir, "prefs.json")));
    }

    [Fact]
    public void HandWrittenNumbersAndBooleansAreReadAsText()
    {
        var dir = Path.Combine(Path.GetTempPath(), "gunshop-prefs-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        // A bare number or boolean is taken as its JSON text, so 12 reads as an integer and true
        // as "true". A null entry is treated as if the key weren't there.
        File.WriteAllText(Path.Combine(dir, PlayerPrefs.FileName), "{ \"level\": 12, \"on\": true, \"skip\": null, \"name\": \"x\" }");
        try
        {
            using var host = new EngineHost(new FakeClock(), dir);
            Assert.Equal(12, PlayerPrefs.GetInt("level"));
            Assert.Equal("true", PlayerPrefs.GetString("on"));
            Assert.False(PlayerPrefs.HasKey("skip"));
            Assert.Equal("x", PlayerPrefs.GetString("name"));
        }
        finally
        {
            Directory.Delete(dir, true);
        }
    }

    [Fact]
    public void AnUnwritableFolderIsLoggedNotThrown()
    {
        using var f = new HeadlessFixture();
        var blocker = Path.Combine(f.DataDir, "blocker");
        // A plain file where a folder is needed makes creating "inside" impossible whatever rights
        // the test runs with, which permissions alone would not ensure.
        File.WriteAllText(blocker, "");
        var errors = Capture(LogType.Error, out var sink);
        try
        {
            PlayerPrefs.Load(Path.Combine(blocker, "inside"));
            PlayerPrefs.SetString("Language", "En");
            // `Assert.Single` also proves that loading from the impossible folder logged no error
            // of its own; only the failed write did.
            Assert.Equal($"stored preferences not written: a file stands where the folder {blocker} should be, on the way to the data folder {Path.Combine(blocker, "inside")}", Assert.Single(errors));
            // The value stays usable in memory for this run although it could not be stored.
            Assert.Equal("En", PlayerPrefs.GetString("Language"));
        }
        finally
        {
            Debug.RemoveSink(sink);
        }
    }
}
