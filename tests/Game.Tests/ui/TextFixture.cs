using System.Text.Json;
using Game.Tests.Core;
using Game.UI;

namespace Game.Tests.UI;

/// <summary>
/// A fresh headless engine over a content folder of the test's own, into which the test writes small
/// language tables; optionally with a colour table in the table store.
/// </summary>
public sealed class TextFixture : IDisposable
{
    public TextFixture(bool withColours = true)
    {
        ContentDir = Path.Combine(Path.GetTempPath(), "gunshop-texts-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(ContentDir, "Config", "MulLanguageConfig"));
        Engine = new CoreHeadless(ContentDir);
        if (withColours)
            ConfigManager.init(new[] { Colours(("R", "ff0000"), ("G", "00ff00")) });
    }

    public string ContentDir { get; }
    public CoreHeadless Engine { get; }

    public IEnumerable<string> Errors => Engine.Errors;
    public IEnumerable<string> Lines => Engine.Logs.Where(l => l.type == LogType.Log).Select(l => l.text);

    /// <summary>Writes the language table of a prefix (without "_"): rows of an id and its texts.</summary>
    public void Table(string prefix, params (string id, string[] texts)[] rows)
    {
        var table = new
        {
            num = rows.Length,
            path = Localization.TableFolder + prefix,
            language = new[] { "Ch-zh", "Ch-Td", "En" },
            infos = rows.Select(r => new { Id = r.id, Contain = r.texts }).ToArray(),
        };
        File.WriteAllText(TablePath(prefix), JsonSerializer.Serialize(table));
    }

    public string TablePath(string prefix) => Path.Combine(ContentDir, "Config", "MulLanguageConfig", prefix + ".json");

    public static ColorConfig Colours(params (string tag, string color)[] rows)
    {
        var table = new ColorConfig();
        foreach (var (tag, color) in rows) table.datas.Add(new StringColor { colorName = tag, tag = tag, color = color });
        return table;
    }

    public void Dispose()
    {
        Engine.Dispose();
        try { Directory.Delete(ContentDir, true); } catch (IOException) { }
    }
}
