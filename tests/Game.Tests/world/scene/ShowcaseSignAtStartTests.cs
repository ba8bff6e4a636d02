using Game.Shop;
using Game.Tests.core;

namespace Game.Tests.World.Scene;

/// <summary>
/// A record from before the new-gun sign holds guns got back then with the sign off: at the next start the
/// sign stands while an open showcase still holds the default gun and a better owned gun is off show.
/// </summary>
public sealed class ShowcaseSignAtStartTests : IDisposable
{
    private readonly StartScreensGame g = new();

    public void Dispose() => g.Dispose();

    private static bool SignShown
    {
        get
        {
            var button = MapManager.Instance.worldController!.m_PickGunHintBtn!;
            return button.transform.parent.gameObject.activeInHierarchy;
        }
    }

    [Theory]
    // the guns owned besides the default one, the gun put on showcase 1, whether the sign stands after a restart
    [InlineData(new[] { 2 }, PickGunUIModel.DefaultGun, true)]
    [InlineData(new[] { 2 }, 2, false)]
    [InlineData(new[] { 2, 3 }, 2, false)]
    [InlineData(new int[0], PickGunUIModel.DefaultGun, false)]
    public void TheSignStandsAtStartWhileAShowcaseWaitsForAnOwnedGun(int[] owned, int onShow, bool sign)
    {
        g.StartToMainScreen();
        var player = Player.Instance;
        Assert.Single(MapManager.Instance.MapData!.shootingStandList!);
        player.menuDatas.RemoveAll(m => m.id != PickGunUIModel.DefaultGun);
        foreach (var gun in owned) player.menuDatas.Add(new ToolsData(gun, 1));
        MapManager.Instance.MapData!.AddShootGun(1, onShow, true);
        // Guns of an old record were got with the sign off.
        player.isPickGunHint = false;
        player.SavePlayerData();

        g.RestartToMainScreen();

        Assert.Equal(sign, Player.Instance.isPickGunHint);
        Assert.Equal(sign, SignShown);
        Assert.Empty(g.Errors);
    }
}
