/*
 * Starts the game as a player would meet it and walks the goods table, asking GameManager for the
 * weapon data of each gun. A gun passes with an icon and exactly one model whose "Model" child has
 * a sprite.
 */
using Engine.UI;
using Game.Tests.core;

namespace Game.Tests.Shop;

/// <summary>Every gun of the goods table has its icon and its model once the game has started.</summary>
public sealed class GunModelTemplatesTests : IDisposable
{
    private readonly StartScreensGame g = new();

    public void Dispose() => g.Dispose();

    [Fact]
    public void EveryGunOfTheGoodsTableAnswersAnIconAndAModel()
    {
        g.Start();
        var guns = ConfigManager.GetConfig<MenuConfig>()!.infos;
        // The exact count catches a table that loaded short, which the loop alone would accept.
        Assert.Equal(24, guns.Count);

        foreach (var gun in guns)
        {
            var weapon = GameManager.Instance.GetWeaponDataById(gun.MenuID);
            Assert.NotNull(weapon);
            Assert.True(weapon!.weaponIcon != null, $"gun {gun.MenuID} has no icon ({gun.IconPath})");
            var model = Assert.Single(weapon.modelList);
            Assert.NotNull(model.transform.Find("Model")!.GetComponent<Image>()!.sprite);
        }
        Assert.NotNull(Resources.Load<GameObject>(ConstPath.GUN_PREFAB));
        // Checked last, so that messages logged by the lookups above count as well as those from
        // the start.
        Assert.DoesNotContain(g.Errors, e => e.Contains("missing", StringComparison.OrdinalIgnoreCase));
    }
}
