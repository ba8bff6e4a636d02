/*
 * Checks how facility rows get their standing cells. InitV3ints looks up the scene's markers by
 * facility name, keeps those on the walk map and fills two run-time lists; GetVector3Ints then
 * answers from these or, when they are empty, from the authored cells. The other tests cover
 * adding a cell twice and the step a standing point faces.
 */
namespace Game.Tests.World;

/// <summary>The facility table: standing cells found from the scene's markers, and people limits.</summary>
public class FacilityDataConfigTests
{
    private static Vector3Int C(int x, int y) => new(x, y, 0);

    [Fact]
    public void StandingCellsComeFromTheMarkersOnTheWalkMapInMarkerOrder()
    {
        using var f = new WorldFixture(
            "..........",
            "..........");
        // Marker 1 stands at x 8 and marker 8 at x 1, so a list sorted by cell instead of by
        // marker number would fail.
        for (var s = 1; s <= 8; s++) f.Marker("zhangui" + s, 9 - s, 1);
        f.Marker("guitai", 2, 0);
        // The map has columns 0 to 9 only, so this marker is logged and left out.
        f.Marker("shujia", 20, 0);
        var showcase = new FacilityData { efacility = Efacility.zhangui, peopleNum = 8 };
        var counter = new FacilityData { efacility = Efacility.guitai, peopleNum = 1 };
        var shelf = new FacilityData { efacility = Efacility.shujia, v3IntList = { C(5, 5) }, peopleNum = 1 };
        var table = new FacilityDataConfig { facilityDatas = { showcase, counter, shelf } };

        table.InitV3ints();

        Assert.Equal(Enumerable.Range(1, 8).Select(s => C(9 - s, 1)), showcase.GetVector3Ints());
        Assert.Equal(showcase.v3IntList1, showcase.v3IntList2);
        Assert.Equal(new[] { C(2, 0) }, counter.GetVector3Ints());
        Assert.True(f.Game.Logged("点位不在可行走点里面===》shujia  (20, 0, 0)"));
        // A facility whose markers are all off the walk map falls back on the authored cells.
        Assert.Empty(shelf.v3IntList2);
        Assert.Equal(new[] { C(5, 5) }, shelf.GetVector3Ints());
        Assert.Same(counter, table.GetFacilityData(Efacility.guitai));
        // A facility without a row gives null, not an exception.
        Assert.Null(table.GetFacilityData(Efacility.shafa));
    }

    [Fact]
    public void ACellIsAddedOnceToBothRunTimeLists()
    {
        var row = new FacilityData();
        row.SetV3IntList2(C(1, 1));
        row.SetV3IntList2(C(1, 1));
        Assert.Single(row.v3IntList1);
        Assert.Single(row.v3IntList2);
    }

    /// <summary>
    /// A point with no direction set faces left, the same step as the left case.
    /// </summary>
    [Theory]
    [InlineData(EDirType.none, -1, 0)]
    [InlineData(EDirType.left, -1, 0)]
    [InlineData(EDirType.right, 1, 0)]
    [InlineData(EDirType.up, 0, 1)]
    [InlineData(EDirType.down, 0, -1)]
    [InlineData(EDirType.rightUp, 1, 1)]
    [InlineData(EDirType.rightDown, 1, -1)]
    [InlineData(EDirType.leftUp, -1, 1)]
    [InlineData(EDirType.leftDown, -1, -1)]
    public void AStandingPointsDirectionIsAUnitStep(EDirType dir, int x, int y)
    {
        using var f = new WorldFixture();
        var point = new GameObject("p").AddComponent<FurniturePointController>();
        point.dirType = dir;
        Assert.Equal(C(x, y), point.GetDir());
    }
}
