using AssetGen.Map;
using AssetGen.Sounds;

namespace AssetGen;

/// <summary>
/// Makes the game's generated assets under content/. Each part is a command:
/// <c>dotnet run --project tools/AssetGen -- sounds [--out DIR]</c> writes content/sounds/*.wav
/// (or DIR/sounds); <c>map</c> writes the shop layout (walk map, facility table, scene layout). The output depends on nothing but this program, so a run gives the same bytes every time.
/// </summary>
public static class Program
{
    private static readonly Dictionary<string, Func<string, int>> s_parts = new(StringComparer.Ordinal)
    {
        ["sounds"] = SoundGenerator.WriteAll,
        ["map"] = MapGenerator.WriteAll,
    };

    public static int Main(string[] args)
    {
        var parts = new List<string>();
        string? outDir = null;
        for (var i = 0; i < args.Length; i++)
        {
            if (args[i] == "--out" && i + 1 < args.Length) outDir = args[++i];
            else if (s_parts.ContainsKey(args[i]) || args[i] == "all") parts.Add(args[i]);
            else return Usage($"unknown argument: {args[i]}");
        }
        if (parts.Count == 0) return Usage("name what to make");
        if (parts.Contains("all")) parts = s_parts.Keys.ToList();

        var content = outDir != null ? Path.GetFullPath(outDir) : FindContentFolder();
        if (content == null) return Usage("no content/ folder found above the current folder; give --out DIR");
        foreach (var part in parts.Distinct())
        {
            var written = s_parts[part](content);
            Console.WriteLine($"{part}: {written} files written under {content}");
        }
        return 0;
    }

    private static int Usage(string problem)
    {
        Console.Error.WriteLine(problem);
        Console.Error.WriteLine($"usage: AssetGen ({string.Join(" | ", s_parts.Keys)} | all)... [--out CONTENT_DIR]");
        return 2;
    }

    /// <summary>The content/ folder beside the solution file, searched upwards from the current folder.</summary>
    private static string? FindContentFolder()
    {
        for (var dir = new DirectoryInfo(Directory.GetCurrentDirectory()); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "GunShop.sln")))
                return Path.Combine(dir.FullName, "content");
        return null;
    }
}
