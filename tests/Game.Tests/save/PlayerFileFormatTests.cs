/*
 * Checks that player files keep their exact text through load and save, and that the regular save
 * check changes only what it must. Each player test puts a file in the fixture's folder first,
 * then starts the player, because loading happens during the start. The last test calls the text
 * replacement of the play time directly, without an engine.
 */
using Engine;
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
        // The fixed clock makes the start repeatable. A start that counted as a new day would
        // reset fields such as FirstEnter and so change the bytes.
        using var f = new PlayerFixture(new DateTime(2026, 3, 4, 12, 0, 0, DateTimeKind.Local));
        if (enciphered) f.EncipheredFiles();
        var before = File.ReadAllBytes(Fixture(file));
        File.WriteAllBytes(f.PlayerFile, before);

        var player = f.StartPlayer();
        Assert.Equal((123456789.5, 321, "店长 \"Boss\""), (player.Money, player.Gem, player._RegisterName));
        Assert.Equal(3.5, player.curSaveData.reputation);
        // Nothing was changed after loading, yet the first regular check must report a write.
        // Otherwise the comparison below would only look at the bytes the test itself put there.
        if (byTheRegularCheck) Assert.True(player.SaveIfChanged());
        else player.SavePlayerData();

        Assert.Equal(before, File.ReadAllBytes(f.PlayerFile));
        Assert.Empty(f.Errors);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheRegularCheckWritesThePlayTimeOfNowIntoTheCurrentSlotOnly(int current)
    {
        using var f = new PlayerFixture();
        f.WritePlayerFile(new TotalSaveData
        {
            currentSceneId = current,
            PlayerSaveDatas = new[] { new PlayerSaveData { lastPlayerTime = 111 }, new PlayerSaveData { lastPlayerTime = 222 } },
        });
        var player = f.StartPlayer();
        player.StampsPlayTime = true;

        player.Money += 1;
        f.Clock.Advance(60);
        Assert.True(player.SaveIfChanged());

        var now = Player.DateTimeToUnixTimestamp(f.Clock.LocalNow);
        Assert.Equal(now, player.lastPlayerTime);
        // The stamp in the file and the one in the loaded record must agree, so the whole file is
        // compared with a fresh serialisation of the record.
        Assert.Equal(JsonUtility.ToJson(player.totalSaveData, prettyPrint: true), File.ReadAllText(f.PlayerFile).TrimStart('\uFEFF'));
        var slots = f.ReadPlayerFile().GetProperty("PlayerSaveDatas");
        Assert.Equal(current == 0 ? new[] { now, 222 } : new[] { 111, now }, slots.EnumerateArray().Select(s => s.GetProperty("lastPlayerTime").GetInt64()));

        // Only the play time would change: nothing is written.
        f.Clock.Advance(60);
        Assert.False(player.SaveIfChanged());
        Assert.Equal(now, player.lastPlayerTime);
    }

    /// <summary>
    /// The old stamp must match as a whole number in the asked slot: 12 is not found in 123, and a
    /// lone object has no slot 1. A key quoted inside a string value is passed over. A null
    /// expectation means a refusal, which must leave the writer empty.
    /// </summary>
    [Theory]
    [InlineData("{\"lastPlayerTime\": 12}", 0, 12, "{\"lastPlayerTime\": 99}")]
    [InlineData("[{\"lastPlayerTime\": 1,\n},{\"lastPlayerTime\": 2\n}]", 1, 2, "[{\"lastPlayerTime\": 1,\n},{\"lastPlayerTime\": 99\n}]")]
    [InlineData("{\"n\": \"\\\"lastPlayerTime\\\": 12\", \"lastPlayerTime\": 12}", 0, 12, "{\"n\": \"\\\"lastPlayerTime\\\": 12\", \"lastPlayerTime\": 99}")]
    [InlineData("{\"lastPlayerTime\": 123}", 0, 12, null)]
    [InlineData("{\"lastPlayerTime\": 13}", 0, 12, null)]
    [InlineData("{\"lastPlayerTime\": 12}", 1, 12, null)]
    public void ThePlayTimeIsChangedOnlyWhereTheSlotHoldsTheOldStamp(string json, int slot, long old, string? expected)
    {
        var written = new System.Buffers.ArrayBufferWriter<byte>();
        var replaced = PlayTimeText.Replace(System.Text.Encoding.UTF8.GetBytes(json), slot, old, 99, written);
        Assert.Equal(expected, replaced ? System.Text.Encoding.UTF8.GetString(written.WrittenSpan) : null);
        if (!replaced) Assert.Equal(0, written.WrittenCount);
    }
}
