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

    /// <summary>The tobacco "/player.json" holds now: what a restart after a kill would load.</summary>
    private double SavedTobacco()
    {
        var text = File.ReadAllText(f.Game.DataDir + "/player.json").TrimStart('\uFEFF');
        if (DataManager.Instance.VersionCompare()) text = EncryptionTool.DecryptString(text, Game.Save.SaveSettings.Current.PassPhrase);
        return JsonUtility.FromJson<TotalSaveData>(text)!.PlayerSaveDatas![0].TotalCannabiisNum;
    }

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
        Assert.Equal(f.Player.TotalCannabiisNum, SavedTobacco(), 3);
    }
}
