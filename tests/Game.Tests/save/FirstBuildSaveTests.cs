using Game.Tests.core;
using Game.UI;

namespace Game.Tests.Save;

/// <summary>
/// A data folder written by one of the game's first builds (files/first-build-*.json, enciphered, of
/// version 3.2.1): a player record with far fewer fields than now, a map record of the first furniture
/// numbering (the storefront under id 41), customers, timers, and no task files yet. It loads in full,
/// nothing is kept aside as unreadable, and the shop opens as the player left it.
/// </summary>
public sealed class FirstBuildSaveTests : IDisposable
{
    private readonly SavedGame _game = new();

    public void Dispose() => _game.Dispose();

    private static readonly (string fixture, string file)[] Files =
    {
        ("first-build-version.json", "/version.txt"),
        ("first-build-player.json", "/player.json"),
        ("first-build-Mapssss.json", "/Mapssss.json"),
        ("first-build-Customer.json", "/Customer.json"),
        ("first-build-time.json", "/time.json"),
    };

    /// <summary>The first-build folder, copied into the game's data folder.</summary>
    private void CopyFirstBuildFolder()
    {
        Directory.CreateDirectory(_game.DataDir);
        foreach (var (fixture, file) in Files)
            File.Copy(Path.Combine(AppContext.BaseDirectory, "save", "files", fixture), _game.PathOf(file));
    }

    [Fact]
    public void AFolderOfTheFirstBuildsLoadsWithEverythingThePlayerHad()
    {
        CopyFirstBuildFolder();
        // A day after that build played (its clock was the real one), as an update is started.
        _game.Start(new DateTime(2027, 1, 3, 12, 0, 0));

        var p = _game.P;
        Assert.Equal((200000d, 300, 1009d), (p.totalMoney, p.diamondNum, p.TotalCannabiisNum));
        Assert.True(p.guideFinish);
        Assert.Contains(p.menuDatas, m => m.id == 3 && m.num == 1);
        Assert.False(p.isCompen);
        // The storefront of the first numbering is the storefront chain's first level now; the stands and counters stay.
        var map = MapManager.Instance;
        Assert.Equal(new[] { 1, 2, 31, 36, Game.Shop.DisseminateUIController.RecordBase + 1 }, map.MapData!.FurnitureIdList.Order());
        // The customers it had stay (one more may open on what the shop now holds).
        Assert.Subset(map.rolesController.customerSaver.UnlockedCustomers.Select(c => c.id).ToHashSet(), new HashSet<int> { 1, 2, 3, 4 });
        Assert.Empty(_game.Entries("").Where(n => n.Contains(".bad-", StringComparison.Ordinal)));
        Assert.Empty(_game.Errors);

        // On to the shop: it opens, and the next start reads what this one wrote.
        StartScreensGame.OnScreen<LoadView>()!.btnStart!.Press();
        _game.Run(8);
        Assert.NotNull(MainUI.instance);
        var money = p.totalMoney;
        Assert.True(money >= 200000, $"money {money}");
        _game.Quit();
        _game.Start(new DateTime(2027, 1, 3, 12, 1, 0));
        Assert.Equal(money, _game.P.totalMoney);
        Assert.Equal(300, _game.P.diamondNum);
        Assert.Empty(_game.Errors);
    }
}
