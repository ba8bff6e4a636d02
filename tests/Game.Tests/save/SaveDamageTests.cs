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

    [Fact]
    public void WithTheVersionFileGoneTheOldFilesAreKeptAsideBeforeTheFirstRunResetsThem()
    {
        PlayAndQuit();
        var oldPlayer = File.ReadAllBytes(_game.PathOf("/player.json"));
        File.Delete(_game.PathOf("/version.txt"));

        _game.Start(SavedGame.FirstStart.AddHours(1));

        Assert.True(GameManager.Instance.IsInitialised);
        Assert.Equal(0, _game.P.totalMoney);
        var aside = Assert.Single(_game.Entries("player.json.bad-"));
        Assert.Equal(oldPlayer, File.ReadAllBytes(Path.Combine(_game.DataDir, aside)));
        Assert.Single(_game.Entries("time.json.bad-"));
        Assert.Contains(_game.Log, l => l.text.StartsWith("/version.txt is missing: this start counts as a first run", StringComparison.Ordinal));
        Assert.Contains(_game.Log, l => l.text == $"first run: /player.json was kept as {aside} and a new record is used.");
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
