/*
 * Checks the war configuration against the other tables and the assets it refers to. One test
 * walks the street wars of tasks 1 to 22 and then the rows of the enemy list; the other takes the
 * close-in weapon ids one at a time. Both call WarTemplates.Register before they ask ConfigManager
 * for a table. The PlayerFixture is made anew for each test case and disposed after it.
 */
using Game.Tests.Save;

namespace Game.Tests.Battle.War;

/// <summary>The war tables hold together: every dojo task has its street war, and every id a war names exists.</summary>
public sealed class WarTableTests : IDisposable
{
    private readonly PlayerFixture f = new();

    public void Dispose() => f.Dispose();

    [Fact]
    public void EveryDojoTaskHasAStreetWarWhoseGangAndWeaponsExist()
    {
        WarTemplates.Register();
        var war = ConfigManager.GetConfig<WarConfig>()!;
        var weapons = ConfigManager.GetConfig<CloseInWeaponConfig>()!;
        var menu = ConfigManager.GetConfig<MenuConfig>()!;
        for (var task = 1; task <= 22; task++)
        {
            var scene = war.getWarSceneByID(task);
            Assert.True(scene != null, "no street war for dojo task " + task);
            Assert.Equal(Director.SCENE_STREET, scene!.mBgPrefebName);
            Assert.InRange(scene.mEnemyIDList!.Count, 1, 4);
            Assert.Equal(scene.mEnemyIDList.Count, scene.mEnemyNumList!.Count);
            Assert.All(scene.mEnemyIDList, id => Assert.NotNull(war.getWarEnemyByID(id)));
        }
        foreach (var row in war.mWarEnemyList)
        {
            // The sign of the id chooses the table: ids below 1, such as 0 or -2, are looked up
            // among the close-in weapons, and ids from 1 up in the menu.
            Assert.True(row.mWeaponID < 1 ? weapons.GetData(row.mWeaponID) != null : menu.GetInfoByID(row.mWeaponID) != null, "weapon of " + row.mID);
            Assert.True(Game.Customers.RoleTemplates.EnsureModel(row.mRole), "model of " + row.mID);
            Assert.NotNull(Assets.loadSprite(WarView.RolesAtlas, WarView.PortraitPrefix + row.mRole));
            foreach (var lang in new[] { "Ch-zh", "Ch-Td", "En" })
            {
                Localization.SwitchLanguage(lang);
                var name = Localization.Get(row.mEnemyName, LanguageConfigData.WarConfig + row.mID);
                // A result that still begins with the key prefix counts as missing, because it is
                // a key and not a name.
                Assert.False(string.IsNullOrEmpty(name) || name.StartsWith(LanguageConfigData.WarConfig, StringComparison.Ordinal), lang + " name of " + row.mID);
            }
        }
        Assert.Equal("教父", war.getWarEnemyByID(WarView.GodfatherID)!.mEnemyName);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    [InlineData(-2)]
    [InlineData(-6)]
    public void TheCloseInWeaponsTheWarsUseHaveIconsAndModels(int id)
    {
        WarTemplates.Register();
        var row = ConfigManager.GetConfig<CloseInWeaponConfig>()!.GetData(id)!;
        var icon = row.iconPath.Split('/');
        Assert.NotNull(Assets.loadSprite(icon[0], icon[1]));
        var models = row.modelPath == "Null" ? Array.Empty<string>() : row.modelPath.Split('|');
        // Id 0 is the one weapon here without a model, its path being the word "Null"; the
        // equality also demands at least one model of the other ids.
        Assert.Equal(id == 0, models.Length == 0);
        Assert.All(models, m => Assert.NotNull(Resources.Load<GameObject>(m)));
    }
}
