/*
 * Searches the game's sources and its config tables for sprites named as text, and checks that the
 * art has them. Two data methods collect the names with regular expressions, and each distinct
 * pair of atlas and sprite becomes one test case, with the file that named it for the failure
 * message. The sources and content are read from the solution folder, so the tests must run from
 * somewhere below it.
 */
using System.Text.RegularExpressions;

namespace Game.Tests.core;

/// <summary>Every atlas sprite the code names by literal exists in the shipped art.</summary>
public class SpriteReferenceTests
{
    /// <summary>
    /// Covers two ways of naming a sprite: a load call with two literals, and an Entry whose second
    /// and third arguments are the atlas and the sprite. A name put together at run time matches
    /// neither and is not checked.
    /// </summary>
    private static readonly Regex[] s_patterns =
    {
        new(@"(?:loadSprite|LoadAtlasSprite)\(""(?<atlas>[A-Za-z0-9_]+)"",\s*""(?<sprite>[A-Za-z0-9_]+)""\)"),
        new(@"Entry\(""[^""]*"",\s*""(?<atlas>[A-Za-z0-9_]+)"",\s*""(?<sprite>[A-Za-z0-9_]+)"""),
    };

    private static string SolutionRoot()
    {
        // Climbs from the test output folder until the solution file is found. At the drive root
        // Parent is null, which ends the loop and leads to the exception.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "GunShop.sln"))) return dir.FullName;
        throw new DirectoryNotFoundException("solution folder not found");
    }

    /// <summary>The game's sources and those of the framework it builds its screens with.</summary>
    private static IEnumerable<string> SourceFiles() =>
        new[] { "Game", "Framework" }.SelectMany(project =>
            Directory.GetFiles(Path.Combine(SolutionRoot(), "src", project), "*.cs", SearchOption.AllDirectories).OrderBy(f => f, StringComparer.Ordinal));

    public static TheoryData<string, string, string> References()
    {
        var data = new TheoryData<string, string, string>();
        var seen = new HashSet<(string, string)>();
        foreach (var file in SourceFiles())
        {
            // Build output under obj also holds .cs files, which are not the game's own sources.
            if (file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}")) continue;
            var text = File.ReadAllText(file);
            foreach (var pattern in s_patterns)
                foreach (Match m in pattern.Matches(text))
                {
                    var pair = (m.Groups["atlas"].Value, m.Groups["sprite"].Value);
                    // Roles is a folder of portraits and not an atlas, so it would fail the atlas
                    // look-up. Add returns false for a pair seen before, so a sprite used in
                    // several files is tested once, under the first of them; the sorted file list
                    // keeps that choice stable.
                    if (pair.Item1 == "Roles" || !seen.Add(pair)) continue;
                    data.Add(pair.Item1, pair.Item2, Path.GetFileName(file));
                }
        }
        return data;
    }

    private static string ContentRoot() => Path.Combine(SolutionRoot(), "content");

    /// <summary>Every "atlas|sprite" text in the shipped tables (an atlas name begins with a letter; "1|2" is a size).</summary>
    public static TheoryData<string, string, string> TableReferences()
    {
        var data = new TheoryData<string, string, string>();
        var content = ContentRoot();
        // Both quotes are part of the pattern, so the pair must be the whole text: "Shop|coin"
        // matches, while "Shop|coin|2" does not.
        var reference = new Regex(@"""(?<atlas>[A-Za-z][A-Za-z0-9_]*)\|(?<sprite>[A-Za-z0-9_]+)""");
        var seen = new HashSet<(string, string)>();
        foreach (var file in Directory.GetFiles(Path.Combine(content, "Config"), "*.json", SearchOption.AllDirectories).OrderBy(f => f, StringComparer.Ordinal))
            foreach (Match m in reference.Matches(File.ReadAllText(file)))
            {
                var pair = (m.Groups["atlas"].Value, m.Groups["sprite"].Value);
                if (!seen.Add(pair)) continue;
                data.Add(pair.Item1, pair.Item2, Path.GetFileName(file));
            }
        return data;
    }

    [Theory]
    [MemberData(nameof(TableReferences))]
    public void SpritesNamedByTablesExist(string atlas, string sprite, string file)
    {
        if (atlas != "Roles")
        {
            // That test starts its own HeadlessGame, so this branch returns before one is opened
            // here.
            NamedAtlasSpritesExist(atlas, sprite, file);
            return;
        }
        // "Roles" is the portraits' folder, read by path.
        using var g = new HeadlessGame();
        Assert.True(Resources.Load<Sprite>("Textures/Roles/" + sprite) != null, $"{file} names the portrait {sprite}, which the art does not have");
    }

    [Theory]
    [MemberData(nameof(References))]
    public void NamedAtlasSpritesExist(string atlas, string sprite, string file)
    {
        using var g = new HeadlessGame();
        // A missing atlas gives null here just as a missing sprite does, so both fail with the
        // message below and not with a null reference.
        var found = Resources.Load<SpriteAtlas>("Atlas/" + atlas)?.GetSprite(sprite);
        Assert.True(found != null, $"{file} names {atlas}|{sprite}, which the art does not have");
    }
}
