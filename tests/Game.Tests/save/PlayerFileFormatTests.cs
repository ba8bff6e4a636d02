using Game.Save;

namespace Game.Tests.Save;

/// <summary>
/// Player files written by an earlier build (non-default values in most fields, a name with quotes and
/// Chinese text, nested records, time counters, kept record-only values) load and are written back byte
/// for byte: field order, names, defaults, the byte-order mark and the cipher stay as they were.
/// </summary>
public class PlayerFileFormatTests
{
    private static string Fixture(string name) => Path.Combine(AppContext.BaseDirectory, "save", "files", name);

    [Theory]
    [InlineData("player-plain.json", false, false)]
    [InlineData("player-plain.json", false, true)]
    [InlineData("player-enciphered.json", true, false)]
    [InlineData("player-enciphered.json", true, true)]
    public void AnEarlierFileLoadsAndIsWrittenBackUnchanged(string file, bool enciphered, bool byTheRegularCheck)
    {
        using var f = new PlayerFixture(new DateTime(2026, 3, 4, 12, 0, 0, DateTimeKind.Local));
        if (enciphered) f.EncipheredFiles();
        var before = File.ReadAllBytes(Fixture(file));
        File.WriteAllBytes(f.PlayerFile, before);

        var player = f.StartPlayer();
        Assert.Equal((123456789.5, 321, "店长 \"Boss\""), (player.Money, player.Gem, player._RegisterName));
        Assert.Equal(3.5, player.curSaveData.reputation);
        if (byTheRegularCheck) Assert.True(player.SaveIfChanged());
        else player.SavePlayerData();

        Assert.Equal(before, File.ReadAllBytes(f.PlayerFile));
        Assert.Empty(f.Errors);
    }
}
