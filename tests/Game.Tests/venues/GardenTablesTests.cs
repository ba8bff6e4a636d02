/*
 * Checks the shipped configuration, not behaviour: the unlock figures must be positive, and the
 * upgrade chain of each tobacco producer, its rows sharing an initialId, must yield more at every
 * level.
 */
using Game.Tests.Save;
using Game.Venues;

namespace Game.Tests.Venues;

/// <summary>The shipped tables hold what the back street needs.</summary>
public sealed class GardenTablesTests : IDisposable
{
    private readonly GoodsFixture g = new();

    public void Dispose() => g.Dispose();

    [Fact]
    public void TheUnlockFiguresAreSetAndEveryLevelOfTheThreeProducersYieldsMoreTobaccoThanTheLast()
    {
        var param = ConfigManager.GetConfig<GameParamConfig>()!;
        Assert.True(param.UnlockGardenMoney > 0);
        Assert.True(param.UnlockGardenPop > 0);
        var furniture = ConfigManager.GetConfig<DecorationDataConfig>()!.infos;
        foreach (var id in HotSpringController.Producers)
        {
            var chain = furniture.Where(r => r.initialId == id).OrderBy(r => r.id).ToList();
            Assert.NotEmpty(chain);
            var yields = chain.Select(r => r.GetSkillDataValue(HotSpringController.TobaccoSkill)).ToList();
            Assert.All(yields, y => Assert.InRange(y, 1, 1000));
            // Sorting and dropping repeats leaves the list unchanged only if it rises strictly: 2,
            // 2, 3 would become 2, 3 and fail.
            Assert.Equal(yields.OrderBy(y => y).Distinct(), yields);
        }
    }
}
