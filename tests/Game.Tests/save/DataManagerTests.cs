/*
 * Checks how DataManager writes, reads and protects save files, mostly by sending a small
 * ShopRecord through SaveData and LoadData in a folder owned by the fixture. The stored version,
 * set before the first save or load, decides whether the encryption gate is open; the writer's own
 * flag decides the rest. Files that can't be read are moved aside and replaced by a fresh record,
 * while failed writes keep the old file and are tried again. The remaining tests cover the pass
 * phrase setting, file names, the save folder and the single DataManager instance.
 */
using Engine;
using Game.Core;
using Game.Save;

namespace Game.Tests.Save;

public sealed class DataManagerTests : IDisposable
{
    /// <summary>
    /// With this stored version the gate is open: a writer that asks gets cipher text, and a plain
    /// file is refused on reading. With the one below, files are plain whatever the writer asks.
    /// </summary>
    private const string open = "3.1.0";
    private const string closed = "3.0.8";

    private readonly SaveFixture _fx = new();

    public void Dispose() => _fx.Dispose();

    /// <summary>
    /// Loads into a null record, so whatever comes back was made by LoadData, and counts how often
    /// the callback ran. The count goes through a local because a lambda can't capture an out
    /// parameter.
    /// </summary>
    private ShopRecord Load(string fileName, out int calls)
    {
        ShopRecord record = null!;
        var n = 0;
        _fx.Data.LoadData(ref record, fileName, () => n++);
        calls = n;
        return record;
    }

    /// <summary>
    /// Encryption is asked for but the closed gate wins. The sample covers escaped quotes, a letter
    /// outside ASCII, a number too big for 32 bits and a date, which is written as an empty object;
    /// the counters map is left out altogether.
    /// </summary>
    [Fact]
    public void PlainFileIsBomAndPrettyJsonOfTheFieldsInDeclarationOrder()
    {
        _fx.UseStoredVersion(closed);

        _fx.Data.SaveData(ShopRecord.Sample(), "/shop.json", true);

        Assert.Equal(
            "{\n" +
            "  \"level\": 7,\n" +
            "  \"owner\": \"Ada \\\"枪\\\"\",\n" +
            "  \"guns\": [\n    201,\n    305\n  ],\n" +
            "  \"slot\": {\n    \"money\": 9000000000,\n    \"shelves\": [\n      4\n    ]\n  },\n" +
            "  \"lastVisit\": {},\n" +
            "  \"isOpen\": false\n" +
            "}", _fx.TextAfterBom("/shop.json"));
    }

    [Theory]
    [InlineData(open, true, true)]
    [InlineData(open, false, false)]
    [InlineData(closed, true, false)]
    [InlineData(closed, false, false)]
    public void FileIsEncipheredOnlyWhenTheGateIsOpenAndTheWriterAsks(string stored, bool isEncrypt, bool enciphered)
    {
        _fx.UseStoredVersion(stored);
        var json = JsonUtility.ToJson(ShopRecord.Sample(), prettyPrint: true);

        _fx.Data.SaveData(ShopRecord.Sample(), "/shop.json", isEncrypt);

        var text = _fx.TextAfterBom("/shop.json");
        // The expected text comes from the same EncryptionTool, so this checks the choice and the
        // phrase, not the cipher itself.
        Assert.Equal(enciphered ? EncryptionTool.EncryptString(json, "qopralum") : json, text);
    }

    /// <summary>
    /// An open gate with an unencrypted write is not among the cases, since a plain file read under
    /// an open gate is moved aside instead of loaded.
    /// </summary>
    [Theory]
    [InlineData(open, true)]
    [InlineData(closed, true)]
    [InlineData(closed, false)]
    public void SavedRecordLoadsBackWithEveryWrittenValue(string stored, bool isEncrypt)
    {
        _fx.UseStoredVersion(stored);
        _fx.Data.SaveData(ShopRecord.Sample(), "/shop.json", isEncrypt);

        var back = Load("/shop.json", out var calls);

        Assert.Equal(1, calls);
        Assert.Equal((7, "Ada \"枪\"", false), (back.level, back.owner, back.isOpen));
        Assert.Equal(new[] { 201, 305 }, back.guns);
        Assert.Equal(9_000_000_000, back.slot.money);
        Assert.Equal(new[] { 4 }, back.slot.shelves);
        Assert.Empty(back.counters);                 // maps are not saved
        Assert.Equal(default, back.lastVisit);       // dates read back as the zero date
        Assert.Empty(_fx.Errors);
    }

    [Fact]
    public void PassPhraseComesFromTheSettings()
    {
        _fx.UseStoredVersion(open);
        SaveSettings.Current = new SaveSettings { PassPhrase = "zzzzzzzz" };

        _fx.Data.SaveData(ShopRecord.Sample(), "/shop.json", true);

        var json = JsonUtility.ToJson(ShopRecord.Sample(), prettyPrint: true);
        Assert.Equal(EncryptionTool.EncryptString(json, "zzzzzzzz"), _fx.TextAfterBom("/shop.json"));
        // Loading must use the phrase from the settings too, or the record would come back fresh
        // with level 1 instead of 7.
        Assert.Equal(7, Load("/shop.json", out _).level);
    }

    /// <summary>
    /// An unset or empty variable falls back to the default quietly. Five letters, a capital or a
    /// space also fall back, but with a log line.
    /// </summary>
    [Theory]
    [InlineData(null, SaveSettings.DefaultPassPhrase, false)]
    [InlineData("", SaveSettings.DefaultPassPhrase, false)]
    [InlineData("lmnopqrs", "lmnopqrs", false)]
    [InlineData("short", SaveSettings.DefaultPassPhrase, true)]
    [InlineData("Abcdefgh", SaveSettings.DefaultPassPhrase, true)]
    [InlineData("abcd efg", SaveSettings.DefaultPassPhrase, true)]
    public void AnInstallationSetsThePassPhraseThroughItsEnvironment(string? value, string expected, bool refused)
    {
        // The variable is read through a delegate, so the test never touches the real environment
        // of the process.
        var settings = SaveSettings.FromEnvironment(name => name == SaveSettings.PassPhraseVariable ? value : null);

        Assert.Equal(expected, settings.PassPhrase);
        Assert.Equal(refused, _fx.Log.Any(l => l.Text.Contains(SaveSettings.PassPhraseVariable)));
        // The log may name the variable but not repeat its value. The empty value is left out
        // because every text contains the empty string.
        Assert.DoesNotContain(_fx.Log, l => value != null && value.Length > 0 && l.Text.Contains(value));
        Assert.DoesNotContain(settings.PassPhrase, settings.ToString());
    }

    [Fact]
    public void MembersMissingFromTheFileKeepTheDefaultsOfANewRecord()
    {
        _fx.UseStoredVersion(closed);
        // One file holds four cases: a null list keeps its default, an unknown member is ignored,
        // a nested record keeps the shelves it doesn't mention, and absent members keep theirs.
        _fx.Write("/shop.json", "{\"level\": 4, \"guns\": null, \"retired\": 1, \"slot\": {\"money\": 2}}");

        var record = Load("/shop.json", out _);

        Assert.Equal(4, record.level);
        Assert.Equal("店主", record.owner);
        Assert.Equal(new[] { 201 }, record.guns);
        Assert.Equal(2, record.slot.money);
        Assert.Equal(new[] { 1, 2 }, record.slot.shelves);
        Assert.True(record.isOpen);
    }

    /// <summary>
    /// A missing file is the normal first run, so it is no error: the callback still runs once, and
    /// loading alone creates no file.
    /// </summary>
    [Theory]
    [InlineData(open)]
    [InlineData(closed)]
    public void MissingFileGivesAFreshRecordAndOneCallbackWithoutALogLine(string stored)
    {
        _fx.UseStoredVersion(stored);

        var record = Load("/shop.json", out var calls);

        Assert.Equal((1, 1), (record.level, calls));
        Assert.Empty(_fx.Log);
        Assert.DoesNotContain(_fx.FilesInDataDir(), n => n.StartsWith("shop"));
    }

    /// <summary>
    /// Unlike a missing file, an empty one suggests lost data, so it is renamed and logged. Blank
    /// text counts as empty even under the open gate, where it might otherwise be taken for bad
    /// cipher text.
    /// </summary>
    [Theory]
    [InlineData("", open)]
    [InlineData("", closed)]
    [InlineData("   \n", open)]
    public void EmptyFileGivesAFreshRecordAndIsKeptAsideWithALogLine(string content, string stored)
    {
        _fx.UseStoredVersion(stored);
        _fx.Write("/shop.json", content);

        var record = Load("/shop.json", out var calls);

        Assert.Equal((1, 1), (record.level, calls));
        var aside = Assert.Single(_fx.FilesInDataDir());
        Assert.StartsWith("shop.json.bad-", aside);
        // One line must hold both the reason and the new name, so a reader of the log can find the
        // file.
        Assert.Contains(_fx.Errors, e => e.Contains("it is empty") && e.Contains(aside));
    }

    [Fact]
    public void LeadingByteOrMarkIsOptionalOnReading()
    {
        _fx.UseStoredVersion(closed);
        _fx.Write("/shop.json", "{\"level\": 12}", bom: false);

        Assert.Equal(12, Load("/shop.json", out _).level);
    }

    [Fact]
    public void PlainFileWhileTheGateIsOpenIsMovedAsideAndAFreshRecordUsed()
    {
        _fx.UseStoredVersion(open);
        var plain = "{\"level\": 9}";
        _fx.Write("/shop.json", plain);

        var record = Load("/shop.json", out var calls);

        Assert.Equal((1, 1), (record.level, calls));
        // The suffix is the local clock in whole seconds since 1970, with the fraction cut off:
        // 60.9 s gives 60.
        var seconds = (long)(_fx.Clock.LocalNow - new DateTime(1970, 1, 1)).TotalSeconds;
        var aside = $"shop.json.bad-{seconds}";
        Assert.Equal(new[] { aside }, _fx.FilesInDataDir());
        Assert.Equal(plain, File.ReadAllText(Path.Combine(_fx.DataDir, aside)));
        // Two lines in this order: the cipher reports its failure first, then the loader says
        // where the file went.
        Assert.Collection(_fx.Errors,
            e => Assert.StartsWith("DecryptString failed. return empty string.", e),
            e => Assert.Contains(aside, e));
    }

    /// <summary>
    /// Text cut short, a member of the wrong type, a list, a bare null and binary data. The list
    /// and the null are valid JSON, yet neither is a record, so they are treated as damage too.
    /// </summary>
    [Theory]
    [InlineData("{\"level\": 3,")]
    [InlineData("{\"level\": \"three\"}")]
    [InlineData("[{\"level\": 3}]")]
    [InlineData("null")]
    [InlineData("\u0001\u0002 binary")]
    public void FileThatDoesNotParseIsKeptAsideAndTheLogSaysWhere(string content)
    {
        _fx.UseStoredVersion(closed);
        _fx.Write("/shop.json", content);

        var record = Load("/shop.json", out var calls);

        Assert.Equal((1, 1), (record.level, calls));
        var aside = Assert.Single(_fx.FilesInDataDir());
        Assert.StartsWith("shop.json.bad-", aside);
        Assert.Equal(content, File.ReadAllText(Path.Combine(_fx.DataDir, aside)));
        Assert.Contains(aside, Assert.Single(_fx.Errors));
    }

    [Fact]
    public void KeptFilesAreNeverOverwritten()
    {
        _fx.UseStoredVersion(closed);
        _fx.Write("/shop.json", "first bad");
        Load("/shop.json", out _);
        _fx.Write("/shop.json", "second bad");
        // Nothing here moves the clock between the two loads, so the seconds in the name can't be
        // relied on to tell the two kept files apart.
        Load("/shop.json", out _);

        var kept = _fx.FilesInDataDir();
        Assert.Equal(2, kept.Length);
        Assert.Equal(new[] { "first bad", "second bad" },
            kept.Select(n => File.ReadAllText(Path.Combine(_fx.DataDir, n))).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void FailedWriteIsLoggedLeavesTheOldFileIntactAndIsTriedAgain()
    {
        _fx.UseStoredVersion(open);
        _fx.Data.SaveData(ShopRecord.Sample(), "/shop.json", true);
        var before = _fx.Bytes("/shop.json");
        var disk = new FaultyDisk { FailWrites = true };
        FileSystem.Current = disk;

        // A disk failure is reported by a false result and a log line, not by an exception, so the
        // game can go on and try again later.
        Assert.False(_fx.Data.SaveData(new ShopRecord { level = 99 }, "/shop.json", true));

        Assert.Equal(before, _fx.Bytes("/shop.json"));
        // While the write is pending, a load still reads level 7 from the disk, not the unsaved
        // 99, and it must not cancel the retry.
        Assert.Equal(7, Load("/shop.json", out _).level);
        Assert.Contains(_fx.Errors, e => e.StartsWith("/shop.json not written: ") && e.Contains(FaultyDisk.Reason));
        Assert.DoesNotContain(_fx.FilesInDataDir(), n => n.EndsWith(SafeFile.TempSuffix));
        Assert.True(DataManager.IsDue("/shop.json"));

        disk.FailWrites = false;
        // Runs just past the retry delay; frames have to pass, since the second attempt comes from
        // the running game and not from another SaveData call.
        _fx.Host.RunSeconds(SaveSettings.DefaultWriteDelaySeconds + 0.1, 0.25);

        Assert.Equal(99, Load("/shop.json", out _).level);
        Assert.False(DataManager.IsFailing("/shop.json"));
        Assert.Contains(_fx.Log, l => l.Text == "/shop.json written again.");
    }

    /// <summary>
    /// Both ways of writing must give the same message, whether the failure happens inside SaveData
    /// or in a background write.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFileWhereTheSaveFolderShouldBeIsNamedAsTheReason(bool background)
    {
        _fx.UseStoredVersion(closed);
        _fx.Data.SaveData(ShopRecord.Sample(), "/shop.json", true);
        DataManager.WritesInBackground = background;
        // The save folder goes while the game runs, and a file takes its name.
        Directory.Delete(_fx.DataDir, true);
        File.WriteAllText(_fx.DataDir, "in the way");

        _fx.Data.SaveData(new ShopRecord { level = 99 }, "/shop.json", true);
        // Waits for a background write to end, so its error is in the log before the checks.
        DataManager.FlushWrites();

        // Single also proves that the failure is logged only once.
        Assert.Equal($"/shop.json not written: a file stands where the save folder {_fx.DataDir} should be. Progress is kept in the game and the write is tried again in 5 s.", Assert.Single(_fx.Errors));
        Assert.Equal("in the way", File.ReadAllText(_fx.DataDir));
        // The setting is static and would carry over into later tests, and the file must go
        // because it holds the folder's name.
        DataManager.WritesInBackground = false;
        File.Delete(_fx.DataDir);
    }

    [Fact]
    public void TemporaryFilesOfAWriteThatNeverFinishedGoAtTheNextLoad()
    {
        _fx.UseStoredVersion(closed);
        _fx.Data.SaveData(ShopRecord.Sample(), "/shop.json", true);
        // Leftovers carry the save file's name, two numbers and the suffix. Loading shop.json may
        // remove only its own; another file's may belong to a write still to be dealt with by that
        // file's load.
        _fx.Write("/shop.json.4242-7.tmp", "half a reco");
        _fx.Write("/other.json.4242-8.tmp", "not this file's");

        Assert.Equal(7, Load("/shop.json", out _).level);

        Assert.Equal(new[] { "other.json.4242-8.tmp", "shop.json" }, _fx.FilesInDataDir());
    }

    [Fact]
    public void AStaleTemporaryFolderDoesNotStopAWrite()
    {
        _fx.UseStoredVersion(closed);
        // A folder takes the plain ".tmp" name, so a write that depended on exactly that name
        // would fail.
        Directory.CreateDirectory(_fx.PathOf("/shop.json") + ".tmp");

        Assert.True(_fx.Data.SaveData(ShopRecord.Sample(), "/shop.json", true));
        Assert.Equal(7, Load("/shop.json", out _).level);
    }

    /// <summary>
    /// Unlike a disk failure, a record that can't be turned into text, or a null one, throws to the
    /// caller. It must do so before the file is touched, hence the byte comparison.
    /// </summary>
    [Fact]
    public void RecordThatCannotBeWrittenLeavesTheOldFileIntact()
    {
        _fx.UseStoredVersion(closed);
        _fx.Data.SaveData(ShopRecord.Sample(), "/shop.json", true);
        var before = _fx.Bytes("/shop.json");
        var loop = new LoopRecord();
        loop.next = loop;

        Assert.ThrowsAny<Exception>(() => _fx.Data.SaveData(loop, "/shop.json", true));
        Assert.Throws<ArgumentNullException>(() => _fx.Data.SaveData<ShopRecord>(null!, "/shop.json", true));

        Assert.Equal(before, _fx.Bytes("/shop.json"));
    }

    [Fact]
    public void SaveReplacesTheWholeFile()
    {
        _fx.UseStoredVersion(closed);
        // The old file is far longer than the new one, so writing over it without cutting it short
        // would leave a tail behind the new text.
        _fx.Write("/shop.json", new string(' ', 5000) + "{\"level\": 3}");

        _fx.Data.SaveData(new ShopRecord(), "/shop.json", true);

        Assert.Equal(JsonUtility.ToJson(new ShopRecord(), prettyPrint: true), _fx.TextAfterBom("/shop.json"));
        // The file it replaced is kept as the last good write.
        Assert.Equal(new[] { "shop.json", "shop.json.bak" }, _fx.FilesInDataDir());
        Assert.EndsWith("{\"level\": 3}", File.ReadAllText(_fx.PathOf("/shop.json.bak")));
    }

    /// <summary>
    /// A name is one slash followed by a plain file name. The cases lack the slash, lack the name,
    /// climb out of the folder or point into a subfolder, and both saving and loading must refuse
    /// them.
    /// </summary>
    [Theory]
    [InlineData("shop.json")]
    [InlineData("/")]
    [InlineData("/../shop.json")]
    [InlineData("/sub/shop.json")]
    [InlineData("/..")]
    public void FileNamesOutsideTheSaveFolderAreRefused(string fileName)
    {
        ShopRecord record = new();
        Assert.Throws<ArgumentException>(() => _fx.Data.SaveData(record, fileName, false));
        Assert.Throws<ArgumentException>(() => _fx.Data.LoadData(ref record, fileName));
    }

    [Fact]
    public void DeleteRemovesTheFolderAndTheNextSaveMakesItAgain()
    {
        _fx.UseStoredVersion(open);
        _fx.Data.SaveData(ShopRecord.Sample(), "/shop.json", true);
        // A subfolder makes the delete recursive; removing only the files would leave the save
        // folder standing.
        Directory.CreateDirectory(Path.Combine(_fx.DataDir, "sub"));

        DataManager.Delete();

        Assert.False(Directory.Exists(_fx.DataDir));
        // Loading with no folder at all still gives a fresh record at level 1.
        Assert.Equal(1, Load("/shop.json", out _).level);

        _fx.Data.SaveData(ShopRecord.Sample(), "/shop.json", true);
        Assert.Equal(7, Load("/shop.json", out _).level);
    }

    [Fact]
    public void SaveFolderIsTheDataFolderFixedAtFirstUse()
    {
        DataManager.SetDirectoryPath();
        var first = DataManager.directorypath;
        // The second SetDirectoryPath must ignore this new path; following it would split one
        // run's saves between two folders.
        Application.persistentDataPath = Path.Combine(_fx.DataDir, "elsewhere");
        DataManager.SetDirectoryPath();

        Assert.Equal(_fx.DataDir, first);
        Assert.Equal(first, DataManager.directorypath);
    }

    [Fact]
    public void InstanceIsTheComponentOfOneKeptSceneObject()
    {
        var first = DataManager.Instance;
        var second = DataManager.Instance;

        Assert.Same(first, second);
        Assert.Equal("DataManager", first.gameObject.name);
        Assert.True(first.gameObject.KeepAcrossLoads);
        // Two reads of Instance must leave one component in the scene, so the second found the
        // first instead of building another.
        Assert.Single(GameObject.FindObjectsOfType<DataManager>());
        Assert.False(first.isFps || first.isCheak || first.isNowDay);
        Assert.Empty(first.AssetObjDIc);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void FoldersOpenInTheFileManagerOnlyInDebugRuns(bool debug)
    {
        LaunchOptions.Current = new LaunchOptions { Debug = debug };
        Directory.CreateDirectory(DataManager.TemporaryCachePath);
        var opened = new List<string>();
        // A named local function, so that the same handler can be taken off again in the finally
        // block. The event is static and would otherwise keep calling into this test's list.
        void Record(string path) => opened.Add(path);
        Application.folderOpenRequested += Record;
        try
        {
            DataManager.OpenFile();
            DataManager.OpenFile2();
        }
        finally { Application.folderOpenRequested -= Record; }

        // The order matters: OpenFile asks for the save folder first, then OpenFile2 for the cache
        // folder as a full path. Outside debug runs neither raises the event.
        var expected = debug ? new[] { _fx.DataDir, Path.GetFullPath(DataManager.TemporaryCachePath) } : Array.Empty<string>();
        Assert.Equal(expected, opened);
    }

    /// <summary>
    /// A record that can point to itself; the cycle gives the JSON writer a structure with no end.
    /// </summary>
    public class LoopRecord
    {
        public int id = 1;
        public LoopRecord? next;
    }
}
