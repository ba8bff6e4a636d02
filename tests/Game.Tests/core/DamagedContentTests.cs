using Engine;
using Game.Core;
using Game.Tests.Save;
using Game.UI;

namespace Game.Tests.core;

/// <summary>
/// A game whose own files are damaged (a table or a language table missing or unreadable) still starts; each
/// damaged file is logged once however often it is asked for, and the player is told, in their language, even
/// when the damaged file is the language table that holds the message.
/// </summary>
public sealed class DamagedContentTests : IDisposable
{
    private readonly SavedGame _game = new();
    private readonly string _content = Path.Combine(Path.GetTempPath(), "gunshop-content-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        _game.Dispose();
        try { Directory.Delete(_content, true); } catch (IOException) { }
    }

    /// <summary>
    /// A content folder like the game's, linked entry by entry, with one file missing or replaced: the folders
    /// on the way to it are real folders of links, so the game's own content is never touched.
    /// </summary>
    private void ContentWith(string damagedFile, string? replacement)
    {
        var source = Application.DefaultContentPath();
        var parts = damagedFile.Split('/');
        Mirror(source, _content, parts, 0, replacement);
        _game.ContentDir = _content;
    }

    private static void Mirror(string from, string to, string[] parts, int depth, string? replacement)
    {
        Directory.CreateDirectory(to);
        foreach (var entry in Directory.EnumerateFileSystemEntries(from))
        {
            var name = Path.GetFileName(entry);
            var target = Path.Combine(to, name);
            if (name != parts[depth]) File.CreateSymbolicLink(target, entry);
            else if (depth < parts.Length - 1) Mirror(entry, target, parts, depth + 1, replacement);
            else if (replacement != null) File.WriteAllText(target, replacement);
        }
    }

    public static TheoryData<string, string?, string, string> Damages() => new()
    {
        { "Config/CustomerConfig.json", null, "En", "The game's files are damaged: CustomerConfig.json could not be read. Please reinstall the game." },
        { "Config/CustomerConfig.json", "{ \"datas\": [ broken", "En", "The game's files are damaged: CustomerConfig.json could not be read. Please reinstall the game." },
        { "Config/CustomerConfig.json", null, "Ch-zh", "游戏文件已损坏：无法读取 CustomerConfig.json。请重新安装游戏。" },
        { "Config/MulLanguageConfig/Text.json", null, "En", "The game's files are damaged: Text.json could not be read. Please reinstall the game." },
        { "Config/MulLanguageConfig/Text.json", null, "Ch-zh", "游戏文件已损坏：无法读取 Text.json。请重新安装游戏。" },
        { "Config/MulLanguageConfig/Text.json", "not a table", "Ch-Td", "遊戲檔案已損壞：無法讀取 Text.json。請重新安裝遊戲。" },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void ADamagedFileIsLoggedOnceAndThePlayerIsToldInTheirLanguage(string file, string? replacement, string language, string message)
    {
        ContentWith(file, replacement);
        LaunchOptions.Current = new LaunchOptions { Debug = false, Language = language };

        _game.Start();
        var tip = Assert.Single(GameObject.FindObjectsOfType<Tips>());
        Assert.Equal(message, tip.tip!.text);
        _game.Run(18);

        Assert.True(GameManager.Instance.IsInitialised);
        var name = Path.GetFileNameWithoutExtension(file);
        var lines = _game.Errors.Where(e => e.Contains(name, StringComparison.Ordinal) && !e.StartsWith("the player was told", StringComparison.Ordinal)).ToList();
        // What was found (and where it does not parse), that the game goes on without it, and that a feature
        // asked for it: each said once, however often features ask.
        Assert.InRange(lines.Count, 1, 3);
        Assert.True(lines.Count == lines.Distinct().Count(), "logged again and again: " + string.Join(" | ", lines));
        Assert.Single(_game.Log, l => l.text == "the player was told: " + message);
        Assert.Equal(new[] { file }, DamagedContent.Files);
    }

    [Fact]
    public void WhenNothingIsDamagedThePlayerIsToldNothing()
    {
        _game.Start();
        _game.Run(3);

        Assert.Empty(DamagedContent.Files);
        Assert.DoesNotContain(_game.Log, l => l.text.StartsWith("the player was told", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("Ch-zh", "游戏文件已损坏：无法读取 A.json, B.json, C.json (+2)。请重新安装游戏。")]
    [InlineData("En", "The game's files are damaged: A.json, B.json, C.json (+2) could not be read. Please reinstall the game.")]
    public void TheMessageNamesAFewFilesAndCountsTheRest(string language, string expected)
    {
        var files = new[] { "Config/A.json", "Config/B.json", "Config/Map/C.json", "Config/D.json", "Config/E.json" };
        Assert.Equal(expected, DamagedContent.Message(language, null, files));
        Assert.Equal(expected, DamagedContent.Message(language, DamagedContent.MessageKey, files));
        Assert.Equal("bad: A.json, B.json, C.json (+2)", DamagedContent.Message(language, "bad: {0}", files));
    }
}
