/*
 * Checks tile paths, blocked tiles and the turning of positions into tiles on a grid of 5 columns
 * and 4 rows. The constructor sets origin and size before calling init, and the test that resizes
 * the grid calls init again. Tests register actors through Actor and then call MarkOccupants,
 * which must come after the last actor is placed and before a path is asked for.
 */
namespace Game.Tests.World;

/// <summary>The battle field's breadth-first path finder over tiles held by actors.</summary>
public sealed class PathFindMgrTests : IDisposable
{
    private readonly HeadlessGame _game = new();
    private readonly PathFindMgr _grid;

    public PathFindMgrTests()
    {
        _grid = new GameObject("grid").AddComponent<PathFindMgr>();
        _grid.mStartPos = new Vector3(0, 0.5f, 0);
        _grid.mWidth = 5;
        _grid.mHeight = 4;
        _grid.init();
    }

    public void Dispose() => _game.Dispose();

    private BaseActor Actor(float x, float z)
    {
        var actor = new GameObject("actor").AddComponent<BaseActor>();
        actor.transform.position = new Vector3(x, 0, z);
        _grid.addToList(actor);
        return actor;
    }

    /// <summary>
    /// Columns run along x and rows along z, so row 0, column 1 gives (1.5, 0.5, 0.5).
    /// </summary>
    private static Vector3 Centre(int row, int col) => new(col + 0.5f, 0.5f, row + 0.5f);

    [Fact]
    public void PathsRunFromTheFirstStepToTheTargetTilesCentre()
    {
        var actor = Actor(0.5f, 0.5f);
        _grid.MarkOccupants();
        // A target inside the actor's own tile gives an empty path, while null means no path
        // exists.
        Assert.Empty(_grid.getPathAStar(actor, new Vector3(0.9f, 0, 0.2f))!);
        Assert.Equal(new[] { Centre(0, 1) }, _grid.getPathAStar(actor, new Vector3(1.5f, 0, 0.5f)));
        // Outside the grid the target is the nearest edge tile; the flood goes column-first.
        Assert.Equal(new[] { Centre(0, 1), Centre(0, 2), Centre(0, 3), Centre(0, 4), Centre(1, 4) },
            _grid.getPathAStar(actor, new Vector3(40, 0, 1.5f)));
    }

    [Fact]
    public void TilesHeldByOthersAreWalkedAroundAndTwoActorsOnATileBlockIt()
    {
        var actor = Actor(0.5f, 0.5f);
        Actor(1.5f, 0.5f);
        Actor(1.5f, 1.5f);
        _grid.MarkOccupants();
        var path = _grid.getPathAStar(actor, new Vector3(2.5f, 0, 0.5f))!;
        Assert.DoesNotContain(Centre(0, 1), path);
        Assert.DoesNotContain(Centre(1, 1), path);
        Assert.Equal(Centre(0, 2), path[^1]);

        var crowded = Actor(0.6f, 0.5f);
        _grid.MarkOccupants();
        Assert.Null(_grid.getPathAStar(actor, new Vector3(3.5f, 0, 3.5f)));
        Assert.Null(_grid.getPathAStar(crowded, new Vector3(3.5f, 0, 3.5f)));
    }

    [Fact]
    public void PositionsTurnIntoTilesStrictlyOrClamped()
    {
        Assert.Equal((0, 0), _grid.getRowColByPos(new Vector3(-0.2f, 0, 0.4f), true));
        // In strict mode a position off the grid gives (-1, -1); clamped, the same point gives the
        // last row and column, (3, 4).
        Assert.Equal((-1, -1), _grid.getRowColByPos(new Vector3(7, 0, 9), true));
        Assert.Equal((3, 4), _grid.getRowColByPos(new Vector3(7, 0, 9), false));
        // An actor just left of the corner still holds column 0: its reach truncates towards zero.
        _grid.mWidth = 2;
        _grid.mHeight = 2;
        _grid.init();
        Actor(-0.2f, 0.5f);
        Actor(1.5f, 1.5f);
        var walker = Actor(1.5f, 0.5f);
        _grid.MarkOccupants();
        // The walker at row 0, column 1 has both side neighbours held, (0, 0) and (1, 1), so the
        // free tile (1, 0) is out of reach: steps are not diagonal.
        Assert.Null(_grid.getPathAStar(walker, new Vector3(0.5f, 0, 1.5f)));
    }
}
