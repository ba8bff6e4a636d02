using Engine.UI;
using Game.Tests.World.Scene;
using Game.Venues;

namespace Game.Tests.Venues;

/// <summary>
/// The tobacco that the back street's flower bed and nursery pay is on the disk in the frame it is
/// collected: their stock is not saved, so a kill before the next write would lose both.
/// </summary>
public sealed class BackStreetCollectOnDiskTests : IDisposable
{
    private readonly WorldFixture f = new(openMainScreen: true);

    public BackStreetCollectOnDiskTests()
    {
        f.Player.HasOpenGarden = true;
        f.World.OpenGarden();
        // Everything changed so far is written; from here only the collect changes the record.
        Game.Save.DataManager.SaveAllNow();
        f.Frames(2);
    }

    public void Dispose() => f.Dispose();

    public static TheoryData<string> Collections => new() { "flower bed", "nursery" };

    [Theory]
    [MemberData(nameof(Collections))]
    public void TheCollectedTobaccoIsOnTheDiskAtOnce(string place)
    {
        var before = f.Player.TotalCannabiisNum;
        if (place == "flower bed")
        {
            ParterreController.Instance!.stock = 4000;
            f.World.parterreBtn!.Press();
            f.Frames(2);
            ParterreController.Instance.view!.btn_Parterre!.Press();
        }
        else
        {
            HotSpringController.Instance!.stock = 4000;
            var view = HotSpringController.Instance.OpenWindow()!;
            f.Frames(2);
            view.closeBtn!.Press();
        }
        f.Frames(1);

        Assert.Equal(before + 4000, f.Player.TotalCannabiisNum, 3);
        Assert.Equal(f.Player.TotalCannabiisNum, Game.Tests.Save.StoredRecord.PlayerSlot().TotalCannabiisNum, 3);
    }
}
