using System.Globalization;
using Engine;

namespace Engine.Tests.Platform;

public class PlayerPrefsTests
{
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

    [Theory]
    [InlineData("{ not json")]
    [InlineData("[1, 2, 3]")]
    [InlineData("\"just text\"")]
    public void ACorruptFileIsKeptAsideAndThePreferencesStartEmpty(string content)
    {
        var dir = Path.Combine(Path.GetTempPath(), "gunshop-prefs-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        var file = Path.Combine(dir, PlayerPrefs.FileName);
        File.WriteAllText(file, content);
        var warnings = Capture(LogType.Warning, out var sink);
        try
        {
            using (new EngineHost(new FakeClock(), dir))
            {
                Assert.False(PlayerPrefs.HasKey("Language"));
                PlayerPrefs.SetString("Language", "En");
            }
            var aside = Directory.GetFiles(dir, PlayerPrefs.FileName + ".corrupt-*");
            Assert.Single(aside);
            Assert.Equal(content, File.ReadAllText(aside[0]));
            Assert.Contains(warnings, w => w.Contains(aside[0]));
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
    public void HandWrittenNumbersAndBooleansAreReadAsText()
    {
        var dir = Path.Combine(Path.GetTempPath(), "gunshop-prefs-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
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
        File.WriteAllText(blocker, "");
        var errors = Capture(LogType.Error, out var sink);
        try
        {
            PlayerPrefs.Load(Path.Combine(blocker, "inside"));
            PlayerPrefs.SetString("Language", "En");
            Assert.Single(errors);
            Assert.Equal("En", PlayerPrefs.GetString("Language"));
        }
        finally
        {
            Debug.RemoveSink(sink);
        }
    }
}
