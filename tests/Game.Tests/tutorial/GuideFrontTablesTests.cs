/*
 * Checks that ids and events which guide code names as constants have matching rows in the loaded
 * config tables, so a missing row fails here rather than midway through a guide; the fixture
 * starts the game before each test reads its tables through ConfigManager.
 */
namespace Game.Tests.Tutorial;

/// <summary>What the storefront, city, stand and gang guides name in other tables is there.</summary>
public sealed class GuideFrontTablesTests : IDisposable
{
    private readonly GuideFixture f = new();
    public void Dispose() => f.Dispose();

    [Theory]
    [InlineData(ShootingStandUIModel.WearFurnitureId)]
    [InlineData(81)]
    public void TheFurnitureTheGuidesWaitForIsInTheFurnitureTable(int id) =>
        Assert.NotNull(ConfigManager.GetConfig<DecorationDataConfig>()!.GetDecorationData(id));

    [Fact]
    public void TheSignsSubordinateAndTheCoffeeShopAreInTheirTables()
    {
        Assert.NotNull(ConfigManager.GetConfig<SubmissiveConfig>()!.GetInfoByID(GuideView.ClerkSignSubordinate));
        var coffee = CityBuildCtrl.Table!.GetData((int)ECity.kafeidian);
        Assert.Equal((int)ECity.kafeidian, coffee!.typeId);
        Assert.Contains(ECity.kafeidian, CommunityController.Buildings);
    }

    [Theory]
    [InlineData(900, EGuideEvent.ClickUpBtn)]
    [InlineData(1300, EGuideEvent.ClickLeaveCity)]
    [InlineData(1500, EGuideEvent.ClickFpsGame)]
    [InlineData(1700, EGuideEvent.ClickStartFps)]
    [InlineData(2300, EGuideEvent.ClickFixGunStand)]
    public void EachGuideOpensWithALineAndEndsOnItsLastControl(int first, EGuideEvent last)
    {
        var steps = ConfigManager.GetConfig<GuideStateConfig>()!;
        Assert.Equal(nameof(EGuideEvent.ClickNextGuide), steps.GetDataById(first)!.eventName);
        // A guide is read as a run of consecutive ids: from 900 the walk tries 901, 902 and so on,
        // and stops before the first id without a row. A gap therefore ends the guide early, and a
        // row appended directly after the end becomes the new end.
        var end = first;
        while (steps.GetDataById(end + 1) != null) end++;
        Assert.Equal(last.ToString(), steps.GetDataById(end)!.eventName);
    }
}
