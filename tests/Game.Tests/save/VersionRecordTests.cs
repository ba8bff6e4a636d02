/*
 * Checks the version record that decides whether saves are written enciphered. LoadVersion reads
 * the record, or creates it from Application.version on a first start, and VersionCompare then
 * tells from the stored version whether the gate is open. The loaded record has to be handed to
 * the fixture through _fx.Version before the gate or SaveData is used, as the tests that load one
 * do. Application.version is set before loading, because it supplies the version for a new record
 * and stands in for one that cannot be parsed.
 */
using Engine;
using Game.Save;

namespace Game.Tests.Save;

public sealed class VersionRecordTests : IDisposable
{
    private readonly SaveFixture _fx = new();

    public void Dispose() => _fx.Dispose();

    [Theory]
    [InlineData("3.0.8", false)]
    [InlineData("2.9.9", false)]
    [InlineData("1.12.0", false)]
    [InlineData("0.0.0", false)]
    [InlineData("3.0.8.7", false)]
    [InlineData("3.0.9", true)]
    [InlineData("3.1.0", true)]
    [InlineData("3.0.10", true)]
    [InlineData("4.0.0", true)]
    [InlineData("3.0.9.0.1", true)]
    [InlineData("2.10.8", false)]
    [InlineData("2.10.9", true)]
    public void GateOpensAboveTheLastPlainVersion(string stored, bool open)
    {
        _fx.UseStoredVersion(stored);
        Assert.Equal(open, _fx.Data.VersionCompare());
    }

    /// <summary>
    /// Each stored text is paired with a running version that shows which of the two was used:
    /// "3.1" stays closed under 3.0.0 and opens under 3.2.1. Signs, spaces, suffixes, numbers too
    /// large for an int and digits outside ASCII all make the text unusable. If the running version
    /// is no better, the gate stays closed.
    /// </summary>
    [Theory]
    [InlineData(null, "3.2.1", true)]
    [InlineData("", "3.2.1", true)]
    [InlineData("3.1", "3.2.1", true)]
    [InlineData("3.1", "3.0.0", false)]
    [InlineData("a.b.c", "3.0.0", false)]
    [InlineData("a.b.c", "4.0.0", true)]
    [InlineData("3.0.x", "3.0.0", false)]
    [InlineData(" 3.0.9", "3.0.0", false)]
    [InlineData("-4.0.0", "3.0.0", false)]
    [InlineData("3.0.9-beta", "3.0.0", false)]
    [InlineData("99999999999.0.0", "3.0.0", false)]
    [InlineData("٣.٠.٩", "3.0.0", false)]
    [InlineData("odd", "odd", false)]
    public void AStoredVersionThatIsNotThreeNumbersCountsAsTheRunningVersion(string? stored, string running, bool open)
    {
        Application.version = running;
        _fx.Version = stored == null ? null : new Version_Save { version = stored };

        Assert.Equal(open, _fx.Data.VersionCompare());
    }

    [Fact]
    public void FirstStartWritesThePlainVersionRecordAndLaterSavesAreEnciphered()
    {
        Application.version = "3.1.0";
        Version_Save version = null!;

        _fx.Data.LoadVersion(ref version, "/version.txt");
        // SaveData consults this record, so it must be in place before the shop record is saved;
        // 3.1.0 opens the gate.
        _fx.Version = version;

        Assert.True(_fx.IsFirst);
        Assert.Equal("3.1.0", version.version);
        Assert.Equal("{\n  \"version\": \"3.1.0\"\n}", _fx.TextAfterBom("/version.txt"));

        _fx.Data.SaveData(new ShopRecord(), "/shop.json", true);
        var json = JsonUtility.ToJson(new ShopRecord(), prettyPrint: true);
        Assert.Equal(EncryptionTool.EncryptString(json, "qopralum"), _fx.TextAfterBom("/shop.json"));
    }

    [Fact]
    public void LaterStartsReadTheStoredVersionAndNeverRewriteIt()
    {
        _fx.Write("/version.txt", "{\n  \"version\": \"3.0.5\"\n}");
        var before = _fx.Bytes("/version.txt");
        Application.version = "3.2.1";
        Version_Save version = null!;

        _fx.Data.LoadVersion(ref version, "/version.txt");
        _fx.Version = version;

        Assert.False(_fx.IsFirst);
        Assert.Equal("3.0.5", version.version);
        // The stored 3.0.5 decides, not the running 3.2.1 that would open the gate, so an
        // installation keeps its format after an update. Rewriting the file would lose that.
        Assert.False(_fx.Data.VersionCompare());
        Assert.Equal(before, _fx.Bytes("/version.txt"));
    }

    [Theory]
    [InlineData("", "is empty")]
    [InlineData("not a record", "holds no version record")]
    [InlineData("[\"3.1.0\"]", "holds no version record")]
    [InlineData("{\"unknown\": 1}", "holds no version record")]
    public void ADamagedVersionFileWithNoSavesBesideItIsKeptAsideAndAFirstRunBegins(string content, string what)
    {
        _fx.Write("/version.txt", content);
        Application.version = "3.1.0";
        Version_Save version = null!;

        _fx.Data.LoadVersion(ref version, "/version.txt");

        Assert.Equal("3.1.0", version.version);
        Assert.True(_fx.IsFirst);
        Assert.Equal("{\n  \"version\": \"3.1.0\"\n}", _fx.TextAfterBom("/version.txt"));
        // The unreadable file is moved aside under a new name with its content intact, so a fresh
        // record can take its place without destroying what was there.
        var aside = Assert.Single(_fx.FilesInDataDir(), n => n.StartsWith("version.txt.bad-", StringComparison.Ordinal));
        Assert.Equal(content, File.ReadAllText(Path.Combine(_fx.DataDir, aside)));
        Assert.Contains(_fx.Log, l => l.Text.StartsWith($"/version.txt {what}", StringComparison.Ordinal)
            && l.Text.EndsWith("; there are no save files, so this start counts as a first run and /version.txt is written again.", StringComparison.Ordinal));
    }
}
