using Engine;
using Game.Core;
using Game.Save;
using Game.UI;

namespace Game.Tests.Save;

/// <summary>
/// A player's progress survives a damaged or missing save file, a read-only folder and a failing disk: the
/// game starts, the progress comes from the file or its last good write, nothing is written over without a
/// copy, and every case is in the log of a release run.
/// </summary>
public sealed class SaveDamageTests : IDisposable
{
    private const double money = 12345;
    private readonly SavedGame _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>A first run that earned money and quit: "player.json" and its ".bak" both hold the money.</summary>
    private void PlayAndQuit()
    {
        _game.Start();
        _game.P.totalMoney = money;
        _game.P.SavePlayerData();
        _game.Quit();
        Assert.Contains("\"totalMoney\": 12345", _game.SavedJson("/player.json.bak"));
    }

    /// <summary>Plays and quits, then makes the file's last good write the file itself; answers the file's path.</summary>
    private string PlayAndBackUp(string fileName)
    {
        PlayAndQuit();
        var path = _game.PathOf(fileName);
        File.Copy(path, path + ".bak", overwrite: true);
        return path;
    }

    /// <summary>Damages "player.json" in a way; answers the bytes it left there (null for a folder).</summary>
    private byte[]? Damage(string how)
    {
        var path = _game.PathOf("/player.json");
        var bytes = File.ReadAllBytes(path);
        byte[] damaged;
        switch (how)
        {
            case "cut short": damaged = bytes[..(bytes.Length / 2)]; break;
            case "random bytes":
                damaged = new byte[600];
                new Random(9).NextBytes(damaged);
                break;
            case "wrong shape": damaged = SavedGame.Enciphered("{\"PlayerSaveDatas\": 5}"); break;
            case "a list for the record": damaged = SavedGame.Enciphered("[1, 2, 3]"); break;
            case "no slots": damaged = SavedGame.Enciphered("{\"currentSceneId\": 0, \"PlayerSaveDatas\": []}"); break;
            case "an empty slot": damaged = SavedGame.Enciphered("{\"currentSceneId\": 0, \"PlayerSaveDatas\": [null]}"); break;
            case "empty": damaged = Array.Empty<byte>(); break;
            case "a folder":
                File.Delete(path);
                Directory.CreateDirectory(path);
                File.WriteAllText(Path.Combine(path, "inside.txt"), "kept");
                return null;
            default: throw new ArgumentException(how);
        }
        File.WriteAllBytes(path, damaged);
        return damaged;
    }

    [Theory]
    [InlineData("cut short")]
    [InlineData("random bytes")]
    [InlineData("wrong shape")]
    [InlineData("a list for the record")]
    [InlineData("no slots")]
    [InlineData("an empty slot")]
    [InlineData("empty")]
    [InlineData("a folder")]
    public void ADamagedPlayerFileIsKeptAsideAndTheLastGoodWriteIsPlayed(string how)
    {
        PlayAndQuit();
        var damaged = Damage(how);

        _game.Start(SavedGame.FirstStart.AddHours(1));

        Assert.True(GameManager.Instance.IsInitialised);
        Assert.Equal(money, _game.P.totalMoney);
        var aside = Assert.Single(_game.Entries("player.json.bad-"));
        if (damaged != null) Assert.Equal(damaged, File.ReadAllBytes(Path.Combine(_game.DataDir, aside)));
        else Assert.Equal("kept", File.ReadAllText(Path.Combine(_game.DataDir, aside, "inside.txt")));
        Assert.Contains(_game.Errors, e => e.StartsWith("/player.json could not be read: ", StringComparison.Ordinal)
            && e.Contains($"kept as {aside}") && e.Contains("its last good write, player.json.bak, is used instead"));
        Assert.DoesNotContain(_game.Log, l => l.type == LogType.Exception);

        // The next write puts a good file back in place.
        _game.Quit();
        Assert.Contains("\"totalMoney\": 12345", _game.SavedJson("/player.json"));
    }

    /// <summary>The record files of a shop that has been played.</summary>
    public static readonly string[] RecordFiles = { "/player.json", "/time.json", "/Mapssss.json", "/Customer.json" };

    /// <summary>Texts that are JSON but no record of any file's kind.</summary>
    public static readonly string[] NotRecords =
    {
        "{\"unknown\": 1}",
        "{}",
        "{\"wrapper\": {\"timers\": [], \"totalMoney\": 5, \"FurnitureIdList\": []}}",
        "[]",
        "\"text\"",
        "7",
    };

    public static TheoryData<string, string> RecordFileAndNotARecord()
    {
        var data = new TheoryData<string, string>();
        foreach (var file in RecordFiles)
            foreach (var text in NotRecords) data.Add(file, text);
        return data;
    }

    [Theory]
    [MemberData(nameof(RecordFileAndNotARecord))]
    public void JsonThatIsNotARecordOfItsKindIsKeptAsideAndTheLastGoodWriteIsPlayed(string fileName, string text)
    {
        var path = PlayAndBackUp(fileName);
        var good = File.ReadAllBytes(path);
        var damaged = SavedGame.Enciphered(text);
        File.WriteAllBytes(path, damaged);

        _game.Start(SavedGame.FirstStart.AddHours(1));

        Assert.True(GameManager.Instance.IsInitialised);
        Assert.Equal(money, _game.P.totalMoney);
        var name = fileName[1..];
        var aside = Assert.Single(_game.Entries(name + ".bad-"));
        Assert.Equal(damaged, File.ReadAllBytes(Path.Combine(_game.DataDir, aside)));
        Assert.Contains(_game.Errors, e => e.StartsWith(fileName + " could not be read: ", StringComparison.Ordinal)
            && e.Contains($"kept as {aside}") && e.Contains($"its last good write, {name}.bak, is used instead"));
        // The good write is still there to fall back on.
        Assert.Equal(good, File.ReadAllBytes(path + ".bak"));
    }

    public static IEnumerable<object[]> RecordFileAndWhetherItsLastGoodWriteIsDamagedToo() =>
        RecordFiles.SelectMany(file => new[] { new object[] { file, true }, new object[] { file, false } });

    [Theory]
    [MemberData(nameof(RecordFileAndWhetherItsLastGoodWriteIsDamagedToo))]
    public void APlayerWhoseSaveFileStartsAgainIsToldOnceWhereTheDamagedFileIsKept(string fileName, bool backupDamagedToo)
    {
        var path = PlayAndBackUp(fileName);
        File.WriteAllText(path, "{{{");
        if (backupDamagedToo) File.WriteAllText(path + ".bak", "not a record");

        _game.Start(SavedGame.FirstStart.AddHours(1));
        _game.Host!.RunFrame();

        Assert.True(GameManager.Instance.IsInitialised);
        var tips = GameObject.FindObjectsOfType<Tips>().Select(t => t.tip!.text).ToList();
        if (!backupDamagedToo)
        {
            // The last good write holds the progress: nothing is lost, nothing to tell.
            Assert.Empty(tips);
            return;
        }
        var told = $"A save file could not be read, so its progress starts again; the damaged file is kept in {_game.DataDir}";
        Assert.Equal(new[] { told }, tips);
        Assert.Single(_game.Entries(fileName[1..] + ".bad-"));
        _game.Run(DataManager.SaveUnreadTipSeconds + 2);
        Assert.Empty(GameObject.FindObjectsOfType<Tips>());
    }

    /// <summary>
    /// A record as an older build wrote it: its last member missing (when it has more than one) and the last
    /// field of the first element of each list of records missing too; and a member a newer build added.
    /// </summary>
    private static string AsAnOlderBuildWroteIt(string json)
    {
        var record = System.Text.Json.Nodes.JsonNode.Parse(json)!.AsObject();
        foreach (var (_, value) in record.ToArray())
            if (value is System.Text.Json.Nodes.JsonArray { Count: > 0 } list && list[0] is System.Text.Json.Nodes.JsonObject { Count: > 1 } first)
                first.Remove(first.Last().Key);
        if (record.Count > 1 && record.Last().Key != nameof(TotalSaveData.PlayerSaveDatas)) record.Remove(record.Last().Key);
        record["addedByANewerBuild"] = 1;
        return record.ToJsonString();
    }

    [Theory]
    [InlineData("/player.json")]
    [InlineData("/time.json")]
    [InlineData("/Mapssss.json")]
    [InlineData("/Customer.json")]
    public void ARecordWithFieldsMissingOrAddedStillLoads(string fileName)
    {
        PlayAndQuit();
        var older = AsAnOlderBuildWroteIt(_game.SavedJson(fileName));
        File.WriteAllBytes(_game.PathOf(fileName), SavedGame.Enciphered(older));

        _game.Start(SavedGame.FirstStart.AddHours(1));

        Assert.True(GameManager.Instance.IsInitialised);
        Assert.Equal(money, _game.P.totalMoney);
        Assert.Empty(_game.Entries(fileName[1..] + ".bad-"));
        Assert.DoesNotContain(_game.Errors, e => e.Contains(fileName, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("deleted", "/version.txt is missing")]
    [InlineData("empty", "/version.txt is empty")]
    [InlineData("not a record", "/version.txt holds no version record")]
    [InlineData("no version in it", "/version.txt holds no version record")]
    [InlineData("a folder", "/version.txt a folder is in its place")]
    [InlineData("unreadable", "/version.txt could not be read (Input/output error)")]
    public void WithTheVersionFileLostSavesOfThisVersionAreKeptAndTheFileIsWrittenAgain(string how, string what)
    {
        PlayAndQuit();
        var version = _game.PathOf("/version.txt");
        var disk = new FaultyDisk();
        switch (how)
        {
            case "deleted": File.Delete(version); break;
            case "empty": File.WriteAllText(version, ""); break;
            case "not a record": File.WriteAllText(version, "3.2.1"); break;
            case "no version in it": File.WriteAllText(version, "{\"unknown\": 1}"); break;
            case "a folder":
                File.Delete(version);
                Directory.CreateDirectory(version);
                break;
            case "unreadable": disk.Unreadable = "/version.txt"; break;
        }

        _game.Start(SavedGame.FirstStart.AddHours(1), () => FileSystem.Current = disk);

        Assert.True(GameManager.Instance.IsInitialised);
        Assert.False(GameManager.Instance.isFirst);
        Assert.Equal(money, _game.P.totalMoney);
        Assert.False(_game.P.isCompen);
        Assert.Empty(_game.Entries("player.json.bad-"));
        Assert.Empty(_game.Entries("time.json.bad-"));
        Assert.Contains(_game.Log, l => l.type == LogType.Warning && l.text.StartsWith(what, StringComparison.Ordinal)
            && l.text.EndsWith("but the save files read as records of this version (3.2.1): they are kept and played, and /version.txt is written again.", StringComparison.Ordinal));
        // Whatever stood there is kept beside the new file.
        Assert.Equal(how == "deleted" ? 0 : 1, _game.Entries("version.txt.bad-").Length);
        disk.Unreadable = null;
        Assert.Equal("{\n  \"version\": \"3.2.1\"\n}", File.ReadAllText(version).TrimStart('\uFEFF'));
    }

    [Theory]
    [InlineData(true)] // files of an installation that kept plain saves: this version enciphers them
    [InlineData(false)] // the player's file and its last good write damaged
    public void WithTheVersionFileGoneSavesOfAnotherVersionAreKeptAsideAndTheFirstRunResetsThemAndSaysSo(bool plain)
    {
        PlayAndQuit();
        var plainPlayer = plain ? System.Text.Encoding.UTF8.GetBytes(_game.SavedJson("/player.json")) : "{{{"u8.ToArray();
        File.WriteAllBytes(_game.PathOf("/player.json"), plainPlayer);
        File.WriteAllText(_game.PathOf("/player.json.bak"), plain ? _game.SavedJson("/player.json.bak") : "not a record");
        File.Delete(_game.PathOf("/version.txt"));

        _game.Start(SavedGame.FirstStart.AddHours(1));
        _game.Host!.RunFrame();

        Assert.True(GameManager.Instance.IsInitialised);
        var tip = Assert.Single(GameObject.FindObjectsOfType<Tips>());
        Assert.Equal($"A save file could not be read, so its progress starts again; the damaged file is kept in {_game.DataDir}", tip.tip!.text);
        Assert.True(GameManager.Instance.isFirst);
        Assert.Equal(0, _game.P.totalMoney);
        var aside = Assert.Single(_game.Entries("player.json.bad-"));
        Assert.Equal(plainPlayer, File.ReadAllBytes(Path.Combine(_game.DataDir, aside)));
        Assert.Single(_game.Entries("time.json.bad-"));
        Assert.Contains(_game.Log, l => l.text == "/version.txt is missing and the save files are not records of this version (3.2.1): this start counts as a first run, so every old save file is kept aside and new records are used.");
        Assert.Contains(_game.Log, l => l.text == $"first run: /player.json was kept as {aside} and a new record is used.");
        Assert.Contains("\"version\": \"3.2.1\"", File.ReadAllText(_game.PathOf("/version.txt")));
    }

    [Theory]
    [InlineData(false, "No space left on device", false)]
    [InlineData(true, "Access to the path is denied.", false)]
    [InlineData(false, "No space left on device", true)]
    [InlineData(true, "Access to the path is denied.", true)]
    public void WhenNothingCanBeWrittenTheGameGoesOnAndThePlayerIsToldOnce(bool readOnly, string reason, bool background)
    {
        PlayAndQuit();
        var before = File.ReadAllBytes(_game.PathOf("/player.json"));
        var disk = new FaultyDisk { FailWrites = !readOnly, ReadOnly = readOnly };
        DataManager.WritesInBackground = background;

        // The first start of a new day saves the player while it loads: that failing must not stop start-up.
        _game.Start(SavedGame.FirstStart.AddDays(1), () => FileSystem.Current = disk);
        // A write on the writer thread is told of at the frame end after it failed.
        DataManager.FlushWrites();
        _game.Host!.RunFrame();
        var tip = Assert.Single(GameObject.FindObjectsOfType<Tips>());
        Assert.Equal($"Progress can't be saved: the game can't write to {_game.DataDir}", tip.tip!.text);
        _game.P.totalMoney += 5;
        _game.Run(12);
        DataManager.FlushWrites();

        Assert.True(GameManager.Instance.IsInitialised);
        Assert.Equal(money + 5, _game.P.totalMoney);
        Assert.Equal(before, File.ReadAllBytes(_game.PathOf("/player.json")));
        Assert.DoesNotContain(_game.Entries("player.json"), n => n.EndsWith(SafeFile.TempSuffix, StringComparison.Ordinal));
        // Tried again every few seconds, logged once with its reason.
        Assert.Single(_game.Errors, e => e == $"/player.json not written: {reason}. Progress is kept in the game and the write is tried again in 5 s.");
        Assert.True(DataManager.IsFailing("/player.json"));
        Assert.Empty(GameObject.FindObjectsOfType<Tips>());

        // Once the disk takes writes again, the progress reaches it.
        disk.FailWrites = false;
        disk.ReadOnly = false;
        _game.Run(6);
        DataManager.FlushWrites();
        Assert.Contains("\"totalMoney\": 12350", _game.SavedJson("/player.json"));
        Assert.Contains(_game.Log, l => l.text == "/player.json written again.");
    }
}
