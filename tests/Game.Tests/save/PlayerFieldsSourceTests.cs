/*
 * Guards the generated player fields from two sides. One test runs the generator on the slot
 * record in the repository and compares its text with the committed output. The other feeds it
 * small records and expects a FormatException that says what could not be read.
 */
using PlayerFieldsGen;

namespace Game.Tests.Save;

/// <summary>The player's working fields are made from the slot record by the committed generator.</summary>
public class PlayerFieldsSourceTests
{
    private static string Repository
    {
        get
        {
            for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
                if (File.Exists(Path.Combine(dir.FullName, "GunShop.sln"))) return dir.FullName;
            throw new DirectoryNotFoundException("the solution folder above " + AppContext.BaseDirectory);
        }
    }

    [Fact]
    public void TheCommittedWorkingFieldsAreThoseTheSlotRecordMakes()
    {
        var record = File.ReadAllText(Path.Combine(Repository, PlayerFieldsWriter.RecordPath));
        // Generate's text is compared with "\n" line ends, so a checkout that turned them into
        // "\r\n" does not count as out of date.
        var committed = File.ReadAllText(Path.Combine(Repository, PlayerFieldsWriter.OutputPath)).ReplaceLineEndings("\n");

        Assert.True(PlayerFieldsWriter.Generate(record) == committed,
            "Player.Fields.cs is out of date: run dotnet run --project tools/PlayerFieldsGen");
    }

    [Theory]
    [InlineData("public List<int> split =\n        new();", "line 5")]
    [InlineData("public int a { get; set; }", "line 5")]
    [InlineData("[WorkingField(Nmae = \"b\")]\n    public int a;", "unknown WorkingField argument Nmae")]
    [InlineData("[WorkingField(Direction = Both)]\n    public int a;", "must be a PlayerFieldDirection")]
    public void ARecordTheGeneratorCannotReadFullyIsRefused(string body, string reason)
    {
        var record = "using Game.UI;\n\npublic class PlayerSaveData\n{\n    " + body + "\n}\n";
        var error = Assert.Throws<FormatException>(() => PlayerFieldsWriter.Generate(record));
        Assert.Contains(reason, error.Message);
    }
}
