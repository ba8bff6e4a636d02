/*
 * Compares saves done on a background writer thread with saves done on the game thread. With
 * DataManager.WritesInBackground set, SaveData queues the write and returns; FlushWrites, or a
 * load, waits until the queue has been worked off. A test therefore sets the flag, saves, flushes
 * and then reads files, log and due or failing marks. FaultyDisk, put in as FileSystem.Current,
 * holds, fails or refuses writes so that their order and the retries become visible.
 */
using System.Buffers;
using Engine;
using Game.Save;

namespace Game.Tests.Save;

/// <summary>
/// Save files written on the writer thread: what reaches the disk is what a write on the game thread would
/// have written, in call order with the newest record of a file kept; failures are handled as on the game
/// thread; loads and deletes wait for the writes. Every check follows a flush, never a wait for time.
/// </summary>
public sealed class BackgroundWriteTests : IDisposable
{
    private const string open = "3.1.0";
    /// <summary>
    /// Under this stored version a save that asks for encryption still leaves plain JSON: Save
    /// passes true, yet the call-order test reads the level straight from the backup file's text.
    /// </summary>
    private const string closed = "3.0.8";
    private const string failedLine = "/shop.json not written: " + FaultyDisk.Reason + ". Progress is kept in the game and the write is tried again in 5 s.";

    private readonly SaveFixture _fx = new();

    public void Dispose() => _fx.Dispose();

    /// <summary>
    /// Starts from null so that the level has to come from LoadData, which waits for queued writes
    /// first; an unreadable file yields a record of level 1.
    /// </summary>
    private int LevelIn(string fileName)
    {
        ShopRecord record = null!;
        _fx.Data.LoadData(ref record, fileName);
        return record.level;
    }

    private void Save(string fileName, int level) => Assert.True(_fx.Data.SaveData(new ShopRecord { level = level }, fileName, true));

    [Theory]
    [InlineData(open, true)]
    [InlineData(open, false)]
    [InlineData(closed, true)]
    public void ARecordReachesTheDiskAsItWasAtTheCallWithTheBytesOfAWriteOnTheGameThread(string stored, bool isEncrypt)
    {
        _fx.UseStoredVersion(stored);
        var first = new ShopRecord { level = 2 };
        var record = ShopRecord.Sample();
        foreach (var fileName in new[] { "/direct.json", "/queued.json" }) _fx.Data.SaveData(first, fileName, isEncrypt);
        _fx.Data.SaveData(record, "/direct.json", isEncrypt);

        // /direct.json got both its writes on the game thread and serves as the reference.
        // /queued.json gets its second one through the queue, so its .bak must hold the first
        // record too.
        DataManager.WritesInBackground = true;
        Assert.True(_fx.Data.SaveData(record, "/queued.json", isEncrypt));
        // Changed after the call: the change goes with a later write, not with this one.
        record.level = 99;
        // Changing the list, and not just a number, shows that the queued write does not share the
        // record's objects.
        record.guns.Add(999);
        DataManager.FlushWrites();

        Assert.Equal(_fx.Bytes("/direct.json"), _fx.Bytes("/queued.json"));
        Assert.Equal(_fx.Bytes("/direct.json.bak"), _fx.Bytes("/queued.json.bak"));
        Assert.Equal(new[] { "direct.json", "direct.json.bak", "queued.json", "queued.json.bak" }, _fx.FilesInDataDir());
        Assert.True(_fx.Data.HasChanged(record, "/queued.json"));
        Assert.False(_fx.Data.HasChanged(ShopRecord.Sample(), "/queued.json"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACheckedWriteSavesTheTextItCheckedAsFinishedAndSkipsAnUnchangedRecord(bool background)
    {
        _fx.UseStoredVersion(closed);
        DataManager.WritesInBackground = background;
        var record = new ShopRecord { level = 2 };
        // As the player's play time: the finish changes the record and the checked text alike.
        void Finish(ReadOnlySpan<byte> json, ArrayBufferWriter<byte> written)
        {
            // Record and text must change alike. The bytes written here go to the file and into
            // the next comparison, so a record left at level 2 would make the following
            // SaveIfChanged see a difference. The replacement relies on the pretty-printed spacing
            // of the level entry.
            record.level = 3;
            written.Write(System.Text.Encoding.UTF8.GetBytes(System.Text.Encoding.UTF8.GetString(json).Replace("\"level\": 2", "\"level\": 3", StringComparison.Ordinal)));
        }

        Assert.True(_fx.Data.SaveIfChanged(record, "/shop.json", false, Finish));
        Assert.False(_fx.Data.SaveIfChanged(record, "/shop.json", false));
        record.guns.Add(5);
        Assert.True(_fx.Data.SaveIfChanged(record, "/shop.json", false));
        DataManager.FlushWrites();

        Assert.Equal(JsonUtility.ToJson(record, prettyPrint: true), _fx.TextAfterBom("/shop.json"));
        Assert.Equal(3, LevelIn("/shop.json"));
        Assert.False(_fx.Data.SaveIfChanged(record, "/shop.json", false));
    }

    [Theory]
    [InlineData(open, true, false)]
    [InlineData(open, true, true)]
    [InlineData(closed, false, false)]
    [InlineData(closed, false, true)]
    public void AShorterRecordAfterALongerOneLeavesNothingOfItInTheFileOrInTheChangeCheck(string stored, bool isEncrypt, bool background)
    {
        _fx.UseStoredVersion(stored);
        DataManager.WritesInBackground = background;
        var longer = new ShopRecord { guns = Enumerable.Range(0, 400).ToList() };
        var shorter = new ShopRecord { level = 2 };
        // The buffers of one write serve the next: the shorter record's file and checked text are its own.
        Assert.True(_fx.Data.SaveIfChanged(longer, "/a.json", isEncrypt));
        // Puts the longer record on the disk first. Without this the shorter one could replace it
        // in the queue, and the file would never have held the long text.
        DataManager.FlushWrites();
        Assert.True(_fx.Data.SaveIfChanged(shorter, "/a.json", isEncrypt));
        // /b.json receives the shorter record alone, so equal bytes show that no part of the 400
        // guns is left in /a.json.
        Assert.True(_fx.Data.SaveData(shorter, "/b.json", isEncrypt));
        DataManager.FlushWrites();

        var json = JsonUtility.ToJson(shorter, prettyPrint: true);
        Assert.Equal(isEncrypt ? EncryptionTool.EncryptString(json, "qopralum") : json, _fx.TextAfterBom("/a.json"));
        Assert.Equal(_fx.Bytes("/a.json"), _fx.Bytes("/b.json"));
        Assert.False(_fx.Data.HasChanged(shorter, "/a.json"));
        Assert.True(_fx.Data.HasChanged(longer, "/a.json"));
        Assert.False(_fx.Data.SaveIfChanged(shorter, "/a.json", isEncrypt));
    }

    [Fact]
    public void WritesRunInCallOrderAndOfAFileOnlyTheNewestQueuedRecordIsWritten()
    {
        _fx.UseStoredVersion(closed);
        var disk = new FaultyDisk();
        FileSystem.Current = disk;
        DataManager.WritesInBackground = true;

        disk.HoldWrites();
        Save("/a.json", 1);
        // The first write must have left the queue before more are added; otherwise level 1 of
        // /a.json could be passed over as well and one name would be missing from the list.
        disk.WaitForAHeldWrite();
        // Queued while the disk holds the first write: the older ones of each file are passed over.
        Save("/b.json", 1);
        Save("/a.json", 2);
        Save("/a.json", 3);
        Save("/b.json", 2);
        disk.LetWritesGo();
        DataManager.FlushWrites();

        // Traced: a1 is held while b1, a2, a3 and b2 are queued. b1 and a2 are passed over,
        // leaving a3 ahead of b2. The backup of /a.json holds level 1, the record on the disk
        // before a3.
        Assert.Equal(new[] { "a.json", "a.json", "b.json" }, disk.WrittenNames());
        Assert.Equal((3, 2), (LevelIn("/a.json"), LevelIn("/b.json")));
        Assert.Contains("\"level\": 1", File.ReadAllText(_fx.PathOf("/a.json.bak")));
        Assert.False(_fx.Data.HasChanged(new ShopRecord { level = 3 }, "/a.json"));
        Assert.False(DataManager.IsDue("/a.json") || DataManager.IsDue("/b.json"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFailedWriteIsLoggedOnceForgottenAndTriedAgainAsOnTheGameThread(bool background)
    {
        _fx.UseStoredVersion(open);
        _fx.Data.SaveData(ShopRecord.Sample(), "/shop.json", true);
        var before = _fx.Bytes("/shop.json");
        var disk = new FaultyDisk { FailWrites = true };
        FileSystem.Current = disk;
        DataManager.WritesInBackground = background;
        var changed = new ShopRecord { level = 99 };

        // On the writer thread the write is only queued, so the answer is known later.
        Assert.Equal(background, _fx.Data.SaveData(changed, "/shop.json", true));
        // The repeated call gets the same answer as the first and must not add a second log line.
        Assert.Equal(background, _fx.Data.SaveData(changed, "/shop.json", true));
        DataManager.FlushWrites();

        Assert.Equal(before, _fx.Bytes("/shop.json"));
        Assert.Equal(new[] { failedLine }, _fx.Errors);
        Assert.True(DataManager.IsFailing("/shop.json"));
        Assert.True(DataManager.IsDue("/shop.json"));
        // A failed record counts as not saved, so a checked save of the same content would not be
        // skipped.
        Assert.True(_fx.Data.HasChanged(changed, "/shop.json"));
        Assert.DoesNotContain(_fx.FilesInDataDir(), n => n.EndsWith(SafeFile.TempSuffix, StringComparison.Ordinal));

        disk.FailWrites = false;
        // Runs just past the retry delay. On the writer thread the retry is itself queued, hence
        // the flush after it.
        _fx.Host.RunSeconds(SaveSettings.DefaultWriteDelaySeconds + 0.1, 0.25);
        DataManager.FlushWrites();

        Assert.Equal(99, LevelIn("/shop.json"));
        Assert.False(DataManager.IsFailing("/shop.json"));
        Assert.False(DataManager.IsDue("/shop.json"));
        Assert.False(_fx.Data.HasChanged(changed, "/shop.json"));
        Assert.Single(_fx.Log, l => l.Text == "/shop.json written again.");
    }

    [Fact]
    public void AFailedWriteOfARunThatEndedIsLoggedAsTheNextRunStartsAndNeverTriedAgain()
    {
        _fx.UseStoredVersion(closed);
        FileSystem.Current = new FaultyDisk { FailWrites = true };
        DataManager.WritesInBackground = true;
        Save("/shop.json", 1);

        // No flush comes before this: starting a new host over the same directory has to collect
        // the failure, log it and leave no failing or due mark behind.
        using var next = new EngineHost(_fx.Clock, _fx.DataDir);

        Assert.Equal(new[] { failedLine }, _fx.Errors);
        Assert.False(DataManager.IsFailing("/shop.json"));
        Assert.False(DataManager.IsDue("/shop.json"));
        next.RunSeconds(SaveSettings.DefaultWriteDelaySeconds + 0.1, 0.25);
        DataManager.FlushWrites();
        Assert.False(File.Exists(_fx.PathOf("/shop.json")));
        Assert.Single(_fx.Errors);
    }

    [Fact]
    public void AFileKeptAsItIsIsRefusedAtOnce()
    {
        _fx.UseStoredVersion(closed);
        _fx.Write("/shop.json", "not a record");
        FileSystem.Current = new FaultyDisk { ReadOnly = true };
        // This load has to come before the save, because it is what finds the file unreadable. The
        // game goes on with a default record of level 1 while the file stays in place.
        Assert.Equal(1, LevelIn("/shop.json"));
        DataManager.WritesInBackground = true;

        // False even with background writes on, unlike a failed disk write, since the reason is
        // known before anything is queued.
        Assert.False(_fx.Data.SaveData(ShopRecord.Sample(), "/shop.json", true));

        Assert.Contains("/shop.json not written: the unreadable file there is kept as it is. Progress is kept in the game and the write is tried again in 5 s.", _fx.Errors);
        Assert.True(DataManager.IsDue("/shop.json"));
        DataManager.FlushWrites();
        Assert.Equal("not a record", File.ReadAllText(_fx.PathOf("/shop.json")));
    }

    [Fact]
    public void ALoadAfterASaveReadsTheNewRecord()
    {
        _fx.UseStoredVersion(open);
        _fx.Data.SaveData(ShopRecord.Sample(), "/shop.json", true);
        DataManager.WritesInBackground = true;

        for (var level = 10; level < 15; level++)
        {
            Save("/shop.json", level);
            // No flush in between: the load itself has to wait for the write just queued, or it
            // could return an older level.
            Assert.Equal(level, LevelIn("/shop.json"));
        }
        Assert.DoesNotContain(_fx.Log, l => l.Type is LogType.Error or LogType.Warning);
    }

    [Fact]
    public void NothingQueuedBeforeADeleteComesBack()
    {
        _fx.UseStoredVersion(closed);
        DataManager.WritesInBackground = true;
        for (var i = 0; i < 20; i++) Save($"/shop{i}.json", i);

        DataManager.Delete();
        DataManager.FlushWrites();

        Assert.False(Directory.Exists(_fx.DataDir));
        // Level 3 is what was saved to /shop3.json, so this holds only if the delete also cleared
        // what the change check remembers.
        Assert.True(_fx.Data.HasChanged(new ShopRecord { level = 3 }, "/shop3.json"));
        Assert.False(DataManager.IsDue("/shop3.json"));

        Save("/shop.json", 7);
        Assert.Equal(7, LevelIn("/shop.json"));
        Assert.Equal(new[] { "shop.json" }, _fx.FilesInDataDir());
    }
}
