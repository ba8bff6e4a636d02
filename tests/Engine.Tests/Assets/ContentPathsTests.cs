/*
 * Pins down how ContentPaths turns a relative asset path into a full path under the content
 * folder. Resolve answers null for absolute paths, drive letters, parent segments, NUL characters
 * and blanks; FindFile goes on to try extensions and answers null when no file matches or the path
 * is refused.
 */
using Engine;

namespace Engine.Tests.Assets;

public class ContentPathsTests
{
    [Theory]
    [InlineData("/etc/passwd")]
    [InlineData("\\\\server\\share\\x")]
    [InlineData("C:\\Windows\\win.ini")]
    [InlineData("c:/x")]
    [InlineData("..")]
    [InlineData("../secret")]
    [InlineData("Config/../../secret")]
    [InlineData("Config\\..\\..\\secret")]
    [InlineData("Config/\0/x")]
    [InlineData("  ")]
    [InlineData(null)]
    public void UnsafePathsAreRefused(string? path)
    {
        using var f = new ContentFixture();
        Assert.Null(ContentPaths.Resolve(path));
        // Null and blank paths are refused too, but no logged error is demanded for them.
        if (!string.IsNullOrWhiteSpace(path)) Assert.NotEmpty(f.Errors);
    }

    [Theory]
    [InlineData("Config/Map/MapTileConfig", "Config/Map/MapTileConfig")]
    [InlineData("Config\\Map\\MapTileConfig", "Config/Map/MapTileConfig")]
    [InlineData("./UIConfig", "UIConfig")]
    [InlineData("Config/./Guides/a", "Config/Guides/a")]
    [InlineData("Textures/a..b", "Textures/a..b")]
    public void SafePathsLandInsideTheContentFolder(string path, string expected)
    {
        using var f = new ContentFixture();
        var full = ContentPaths.Resolve(path);
        // Backslashes become separators and "." segments vanish. Dots inside a name, as in "a..b",
        // are kept, since only a whole ".." segment climbs.
        Assert.Equal(Path.GetFullPath(Path.Combine(f.ContentDir, expected)), full);
        Assert.Empty(f.Errors);
    }

    [Fact]
    public void FindFileTriesTheExtensionsInOrder()
    {
        using var f = new ContentFixture();
        f.Write("Config/A.txt", "t");
        var json = f.Write("Config/A.json", "{}");
        // Both files exist, so the order of the extension arguments decides, not the order of
        // writing.
        Assert.Equal(json, ContentPaths.FindFile("Config/A", ".json", ".txt"));
        Assert.Null(ContentPaths.FindFile("Config/B", ".json"));
        Assert.Null(ContentPaths.FindFile("../Config/A", ".json"));
    }
}
