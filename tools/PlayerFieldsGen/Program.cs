namespace PlayerFieldsGen;

/// <summary>
/// Writes src/Game/save/record/Player.Fields.cs from src/Game/save/record/PlayerSaveData.cs:
/// <c>dotnet run --project tools/PlayerFieldsGen [-- --check] [REPO]</c>. With <c>--check</c> nothing is written
/// and the exit code says whether the committed file is current (0) or not (1).
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var check = args.Contains("--check");
        var root = args.FirstOrDefault(a => a != "--check") ?? FindRepository();
        if (root == null)
        {
            Console.Error.WriteLine("no GunShop.sln found above the current folder; give the repository's folder");
            return 2;
        }
        var output = Path.Combine(root, PlayerFieldsWriter.OutputPath);
        var text = PlayerFieldsWriter.Generate(File.ReadAllText(Path.Combine(root, PlayerFieldsWriter.RecordPath)));
        var current = File.Exists(output) && File.ReadAllText(output).ReplaceLineEndings("\n") == text;
        if (check)
        {
            Console.WriteLine(current ? $"{output} is current" : $"{output} is out of date");
            return current ? 0 : 1;
        }
        if (!current) File.WriteAllText(output, text);
        Console.WriteLine(current ? $"{output} was current" : $"{output} written");
        return 0;
    }

    private static string? FindRepository()
    {
        for (var dir = new DirectoryInfo(Directory.GetCurrentDirectory()); dir != null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "GunShop.sln"))) return dir.FullName;
        }
        return null;
    }
}
