/*
 * Covers two components. GameSetting.GetCardData joins a subordinate's table row with the saved
 * roster to give a card's value and whether it is new; AppConfig turns layer names into layer
 * numbers when it is created. The card tests must store the table through StoreSubordinates before
 * asking for a card.
 */
using Engine;
using Game.Core;
using Game.Staff;
using Game.World;

namespace Game.Tests.Core;

public class GameSettingTests
{
    private static void StoreSubordinates()
    {
        // Ids 11 to 15 get qualities 1 to 5, so the last digit of an id is its quality.
        var table = new SubmissiveConfig();
        for (var q = 1; q <= 5; q++) table.infos.Add(new SubmissiveData { id = 10 + q, quality = q });
        ConfigManager.init(new ScriptableObject[] { table });
    }

    [Theory]
    [InlineData(11, 1)]
    [InlineData(12, 5)]
    [InlineData(13, 20)]
    [InlineData(14, 100)]
    [InlineData(15, 0)]
    [InlineData(99, 0)]
    public void CardValueFollowsTheSubordinatesQuality(int id, int expected)
    {
        using var h = new CoreHeadless();
        StoreSubordinates();
        var setting = new GameObject("GameSetting").AddComponent<GameSetting>();

        var card = setting.GetCardData(id);

        Assert.Equal(expected, card.debris);
        // Id 99 has no row, so its card still comes back, but with null data and a value of 0.
        // Quality 5 also gives 0, which is why the value alone cannot tell the two apart.
        Assert.Equal(id == 99 ? null : id, card.submissiveData?.id);
        Assert.Same(setting, GameSetting.Instance);
    }

    [Fact]
    public void ACardIsNotOwnedUntilTheSavedRosterHoldsTheSubordinate()
    {
        using var h = new CoreHeadless();
        StoreSubordinates();
        var setting = new GameObject("GameSetting").AddComponent<GameSetting>();

        Assert.True(setting.GetCardData(13).isNew);
        // The same id is asked for before and after this line, so the flag must follow the roster
        // as it stands at the call. Id 12 stays new because the match is by id.
        MapManager.Instance.rolesController.customerSaver.submissSaveDatas.Add(new SubmissSaveData(13) { starLv = 1 });
        Assert.False(setting.GetCardData(13).isNew);
        Assert.True(setting.GetCardData(12).isNew);
    }

    [Fact]
    public void AppSettingsComputeTheLayerNumbersOfTheirLayerNamesWhenCreated()
    {
        using var h = new CoreHeadless();
        var go = new GameObject("AppConfig");
        // The object is switched off while the component is added, so the names can be set before
        // activation turns them into numbers.
        go.SetActive(false);
        var app = go.AddComponent<AppConfig>();
        app.mGameConfig.mSearchSelfCollideLayerNameList = new List<string> { "UI", "Default", "NoSuchLayer" };

        go.SetActive(true);

        // The numbers keep the order of the names, and an unknown layer holds its place as -1
        // instead of being dropped.
        Assert.Equal(new[] { 5, 0, -1 }, app.mGameConfig.mSearchSelfCollideLayerIDList);
        Assert.True(app.Debug);
        Assert.Equal(2, app.mGameConfig.mMaxSmallLevel);
    }

    [Fact]
    public void AnEmptyLayerNameListGivesNoLayerNumbers()
    {
        using var h = new CoreHeadless();
        var app = new GameObject("AppConfig").AddComponent<AppConfig>();
        // With no names the list is left null and not empty, so a reader has to check for null.
        Assert.Null(app.mGameConfig.mSearchSelfCollideLayerIDList);
    }
}
