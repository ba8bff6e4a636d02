/*
 * Gives a player training slots, money and clerks, calls SetDCRedPoint and reads the resulting
 * badge counts back from the red-point tree.
 */
namespace Game.Tests.World.Scene;

/// <summary>The dojo training badges the shop world sets.</summary>
public sealed class WorldBadgeTests : IDisposable
{
    private readonly WorldFixture f = new(openMainScreen: true);

    public void Dispose() => f.Dispose();

    private int Badge(ERedPoint key)
    {
        var tree = GameManager.Instance.rps;
        var node = tree.rootNode;
        // The walk already stands at the root, so the first path part is skipped; an unknown part
        // throws.
        foreach (var part in tree.dicPath[key].Split('.').Skip(1)) node = node.dicChilds[part];
        return node.pointNum;
    }

    [Fact]
    public void IdleSlotsShowTheirBadgeAndALockedFirstSlotIsAnError()
    {
        var p = f.Player;
        p.mCurDaoChangID = 141;
        p.arrClerkStudy = new[] { -1, 0, 3, -1 };
        p.TotalCannabiisNum = 99701;
        for (var i = 0; i < 10; i++) MapManager.Instance.rolesController.customerSaver.listClerkData.Add(new ClerkSavaData { id = 100 + i });

        f.World.SetDCRedPoint();

        Assert.Equal(0, Badge(ERedPoint.DCFitness1));
        Assert.True(f.Game.Logged("道场Id超出范围141"));
        Assert.Equal(1, Badge(ERedPoint.DCFitness2));
        Assert.Equal(0, Badge(ERedPoint.DCFitness3));
        Assert.Equal(0, Badge(ERedPoint.DCFitness4));
        // Slot 4 still holds -1. With more money and fifteen clerks on top of the ten added above,
        // its badge goes from 0 to 1.
        p.TotalCannabiisNum = 276001;
        for (var i = 0; i < 15; i++) MapManager.Instance.rolesController.customerSaver.listClerkData.Add(new ClerkSavaData { id = 200 + i });
        f.World.SetDCRedPoint();
        Assert.Equal(1, Badge(ERedPoint.DCFitness4));
    }
}
