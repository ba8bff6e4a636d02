/*
 * Drives walkers over small maps drawn as strings, where the last string is row y = 0, and checks
 * when and where they arrive. A test sets end, calls StartSearch to plan and Move to set off, then
 * runs frames; nextCall reports each move's target and endCall the arrival. Later tests cover
 * targets or cells removed mid-walk, and the chains and stretches that walkers keep, give up and
 * take over through the shared AStarPathCtr instance.
 */
namespace Game.Tests.World;

/// <summary>Walkers on the fake clock: timed stretches, facing, arrival, re-planning.</summary>
public class SearchPathTests
{
    private static Vector3Int C(int x, int y) => new(x, y, 0);

    /// <summary>Runs frames of 1/20 s for the given seconds.</summary>
    private static void Run(WorldFixture f, double seconds)
    {
        // Time is rounded to whole frames but at least one is run: 1/60 s gives 0.33, rounds to 0
        // and still runs a single frame of 0.05 s.
        var frames = (int)Math.Round(seconds * 20);
        f.Game.Host.RunFrames(Math.Max(1, frames), 0.05);
    }

    /// <summary>Starts a walk the way a person's controller does, recording the move targets and arrivals.</summary>
    private static (List<Vector3Int> moves, Func<int> arrivals) Walk(WorldFixture f, SearchPath walker, Vector3Int end)
    {
        var moves = new List<Vector3Int>();
        var arrived = 0;
        // The target must be set before StartSearch, which receives only the starting cell.
        walker.end = end;
        walker.StartSearch(f.CellOf(walker));
        Assert.True(walker.isHasRoad);
        walker.Move();
        walker.nextCall = moves.Add;
        walker.endCall = () => arrived++;
        // The count is returned as a function because a plain int would be copied here, while it
        // is still 0.
        return (moves, () => arrived);
    }

    [Fact]
    public void AStraightRunIsOneCellThenOneStretchAndLastsAsManySecondsAsCells()
    {
        using var f = new WorldFixture("....");
        var walker = f.Person(0, 0);
        var (moves, arrivals) = Walk(f, walker, C(3, 0));
        Assert.Equal(EWalk.Walking, walker.Walk);

        // At one cell a second, half a second covers half a cell. The checks below then stand at
        // 1.5 s, 2.9 s and 3.1 s, the last two on either side of the 3 s this walk takes.
        Run(f, 0.5);
        Assert.Equal(1.0f, walker.transform.position.x, 3);
        Run(f, 1.0);
        // The first cell is a move of its own and the remaining two cells in the same direction
        // are joined into one, so C(2, 0) is not reported.
        Assert.Equal(new[] { C(1, 0), C(3, 0) }, moves);
        Run(f, 1.4);
        Assert.Equal(0, arrivals());
        Assert.False(walker.isDischarge);

        Run(f, 0.2);
        Assert.Equal(1, arrivals());
        Assert.True(walker.isDischarge);
        Assert.Equal(EWalk.Arrivals, walker.Walk);
        Assert.Equal(C(3, 0), f.CellOf(walker));
        // Arrival clears nextCall, so it has to be set again for each walk, as Walk does.
        Assert.Null(walker.nextCall);
        Assert.Equal(EDirType.right, walker.dirType);
    }

    [Fact]
    public void ATurnMakesTwoMovesAndTheWalkerFacesEachStretch()
    {
        // The walls are at (0, 1) and (1, 1). The walker steps to (1, 0) and then diagonally to
        // (2, 1), and has arrived by 2.1 s, so a diagonal step takes one second like a straight
        // one.
        using var f = new WorldFixture("##.", "...");
        var walker = f.Person(0, 0);
        var (moves, arrivals) = Walk(f, walker, C(2, 1));
        Run(f, 0.1);
        Assert.Equal(EDirType.right, walker.dirType);
        Assert.Equal(new Vector3(-26, 64, -34), walker.direction);
        Run(f, 1.5);
        Assert.Equal(new[] { C(1, 0), C(2, 1) }, moves);
        Assert.Equal(EDirType.rightUp, walker.dirType);
        Run(f, 0.5);
        Assert.Equal(1, arrivals());
    }

    [Fact]
    public void TheFigureEndsEveryWalkTurnedToItsLastStretchWhenItsTurnIsStartedAgain()
    {
        using var f = new WorldFixture("##.", "...");
        var walker = f.Person(0, 0);
        var figure = new GameObject("figure").transform;
        figure.SetParent(walker.transform, false);
        walker.figure = figure;

        Walk(f, walker, C(2, 1));
        Run(f, 2.5);
        var there = walker.direction;
        AssertTurnedTo(there, figure.localEulerAngles);
        // The walk back turns the figure with the first walk's turns, started again.
        Walk(f, walker, C(0, 0));
        Run(f, 2.5);
        Assert.Equal(C(0, 0), f.CellOf(walker));
        // The two walks must end facing different ways, or a figure that stayed as the first walk
        // left it would pass the check below.
        Assert.NotEqual(there, walker.direction);
        AssertTurnedTo(walker.direction, figure.localEulerAngles);
    }

    private static void AssertTurnedTo(Vector3 expected, Vector3 angles)
    {
        // Gives the shortest distance between two angles, whatever turn they are written in: 326
        // and -34 differ by 360, which becomes 540, then 180, then 0. For 1 and 359 the result is
        // 2.
        static float Apart(float a, float b) => Math.Abs(((a - b) % 360 + 540) % 360 - 180);
        Assert.True(Apart(expected.x, angles.x) < 0.01f && Apart(expected.y, angles.y) < 0.01f && Apart(expected.z, angles.z) < 0.01f, $"{angles} is not turned to {expected}");
    }

    [Fact]
    public void AWalkToTheCurrentCellArrivesAtOnceWithoutMoving()
    {
        using var f = new WorldFixture("...");
        var walker = f.Person(1, 0);
        var (moves, arrivals) = Walk(f, walker, C(1, 0));
        // A road without cells still counts as a road: Walk has already checked isHasRoad. A
        // blocked target also leaves the list empty, so only isHasRoad tells the two apart.
        Assert.Empty(walker.pathList);
        Run(f, 1.0 / 60);
        Assert.Empty(moves);
        Assert.Equal(1, arrivals());
    }

    [Fact]
    public void NoRoadLeavesTheWalkerStandingWithoutCallbacks()
    {
        using var f = new WorldFixture(".#.");
        var walker = f.Person(0, 0, "blocked");
        walker.end = C(2, 0);
        walker.StartSearch(C(0, 0));
        Assert.False(walker.isHasRoad);
        // StartSearch alone sets this state and writes the log line; Move is not called when there
        // is no road.
        Assert.Equal(EWalk.NoWay, walker.Walk);
        Assert.True(f.Game.Logged("终点True blocked"));
        Assert.Empty(walker.pathList);
    }

    [Fact]
    public void FeverSpeedsUpOnlyTheNextWalk()
    {
        using var f = new WorldFixture(".....");
        Player.CreateInstance(null);
        var walker = f.Person(0, 0);
        var (_, arrivals) = Walk(f, walker, C(2, 0));
        // Fever begins after Move, so the two-cell walk under way keeps its normal pace: not there
        // at 1.5 s, there by 2.1 s.
        Player.Instance.isPlayfever = true;
        Run(f, 1.5);
        Assert.Equal(0, arrivals());
        Run(f, 0.6);
        Assert.Equal(1, arrivals());
        Assert.True(walker.feverBoosted);

        var (_, second) = Walk(f, walker, C(4, 0));
        // Two cells now take between 0.9 s and 1.1 s, about half the normal time, since this walk
        // was started with fever on.
        Run(f, 0.9);
        Assert.Equal(0, second());
        Run(f, 0.2);
        Assert.Equal(1, second());
    }

    [Fact]
    public void ATargetTakenMidWalkSendsTheWalkerToAWanderCellWhereItStillArrives()
    {
        using var f = new WorldFixture(
            "..........",
            "..........",
            "..........");
        f.Marker("门口", 0, 0);
        f.Marker("离开1", 0, 0);
        var walker = f.Person(0, 0);
        var (_, arrivals) = Walk(f, walker, C(3, 0));
        Run(f, 0.5);
        // The target cell goes while the walker is still on its way to the first cell, so the
        // change has to be noticed during the walk.
        f.Walk.RemoveMapSize(C(3, 0));
        // The wander cell is not known beforehand, so the loop waits up to 20 s and stops at the
        // first arrival.
        for (var i = 0; i < 40 && arrivals() == 0; i++) Run(f, 0.5);

        Assert.Equal(1, arrivals());
        var cell = f.CellOf(walker);
        // The walker has replaced its own end with the wander cell, so the arrival is compared
        // with that and not with C(3, 0).
        Assert.Equal(walker.end, cell);
        Assert.True(cell.x >= 5 && cell.y >= 1, "wander cell " + cell);
    }

    [Fact]
    public void ACellTakenAheadMakesTheWalkerPlanAgainAroundItAndStillArrive()
    {
        using var f = new WorldFixture(
            ".....",
            ".....");
        var walker = f.Person(0, 0);
        var (moves, arrivals) = Walk(f, walker, C(4, 0));
        // The first plan stays in row 0. A later move into row 1 can therefore only come from
        // planning again after C(3, 0) is removed.
        Assert.DoesNotContain(walker.pathList, c => c.y == 1);
        f.Walk.RemoveMapSize(C(3, 0));
        Run(f, 6);

        Assert.Equal(1, arrivals());
        Assert.Equal(C(4, 0), f.CellOf(walker));
        Assert.Contains(moves, c => c.y == 1);
        Assert.DoesNotContain(C(3, 0), moves);
    }

    [Fact]
    public void AWalkerOffTheWalkMapIsPutOnAWanderCellAndWalksFromThereOnFreshSearchData()
    {
        using var f = new WorldFixture(
            "........",
            "........");
        f.Marker("门口", 0, 0);
        f.Marker("离开1", 0, 0);
        var walker = f.Person(-3, -3, "lost");
        var arrived = 0;
        // The hook is set before StartSearch because here the search itself sets the walker going:
        // the test never calls Move, yet the state below is Walking.
        walker.endCall = () => arrived++;
        walker.end = C(1, 0);
        walker.StartSearch(C(-3, -3));
        Assert.True(f.Game.Logged("找寻不到可循路坐标，重置lost"));
        Assert.True(walker.isHasRoad);
        Assert.Equal(EWalk.Walking, walker.Walk);
        for (var i = 0; i < 30 && arrived == 0; i++) Run(f, 0.5);
        Assert.Equal(1, arrived);
        Assert.Equal(C(1, 0), f.CellOf(walker));
    }

    [Fact]
    public void StoppingKillsTheWalkWithoutArriving()
    {
        using var f = new WorldFixture("......");
        var walker = f.Person(0, 0);
        var (_, arrivals) = Walk(f, walker, C(5, 0));
        Run(f, 1.5);
        walker.StopMove();
        var stoppedAt = walker.transform.position;
        Run(f, 5);
        Assert.Equal(0, arrivals());
        Assert.Equal(stoppedAt, walker.transform.position);
        // Stopping leaves the same state as arriving, so Walk alone does not tell whether the
        // target was reached; endCall does.
        Assert.Equal(EWalk.Arrivals, walker.Walk);
    }

    [Fact]
    public void WalksOneAfterAnotherPlayTheKeptChainsAgainAndAWalkStartedOnArrivalStillArrives()
    {
        using var f = new WorldFixture("....");
        var walker = f.Person(0, 0);
        var (_, arrivals) = Walk(f, walker, C(3, 0));
        var firstChain = walker.quence;
        var back = 0;
        walker.endCall = () =>
        {
            // The chain calling back is still running: the walk back takes another one.
            walker.endCall = () => back++;
            walker.end = C(0, 0);
            walker.StartSearch(C(3, 0));
            walker.Move();
        };
        // The way there takes 3 s, so the walk back has just begun when the chain is compared.
        Run(f, 3.2);
        Assert.NotSame(firstChain, walker.quence);
        Assert.Equal(EWalk.Walking, walker.Walk);
        Run(f, 3.2);
        Assert.Equal(1, back);
        Assert.Equal(C(0, 0), f.CellOf(walker));

        // Later walks start the kept chains again and walk as new ones.
        var (moves, again) = Walk(f, walker, C(2, 0));
        Assert.Same(firstChain, walker.quence);
        Run(f, 1.0);
        // A new target is given in the middle of a walk, without StopMove: StartSearch plans from
        // the cell the walker is in, and Move replaces the walk under way.
        walker.end = C(3, 0);
        walker.StartSearch(f.CellOf(walker));
        walker.Move();
        Run(f, 0.5);
        Assert.Equal(0, again());
        Run(f, 2.5);
        Assert.Equal(C(3, 0), f.CellOf(walker));
        Assert.True(walker.isDischarge);
        // This counter belongs to the hook that was replaced before the first walk ended, so it
        // stays at 0.
        Assert.Equal(0, arrivals());
    }

    [Fact]
    public void AChainAWalkerNoLongerNeedsGoesToTheNextWalkerThatNeedsOne()
    {
        using var f = new WorldFixture("....", "....");
        var finder = AStarPathCtr.Instance;
        // Walks there and, from inside the arrival hook, back again, which makes the walker need a
        // second chain while the first is still running. Both ways are 3 cells here, 6 s in all,
        // so 7 s are enough; the result is the number of arrivals at home.
        int WalkBackOnArrival(SearchPath walker, Vector3Int there, Vector3Int back)
        {
            var home = 0;
            Walk(f, walker, there);
            walker.endCall = () =>
            {
                walker.endCall = () => home++;
                walker.end = back;
                walker.StartSearch(there);
                walker.Move();
            };
            Run(f, 7);
            return home;
        }
        var first = f.Person(0, 0, "first");
        Assert.Equal(1, WalkBackOnArrival(first, C(3, 0), C(0, 0)));
        // The walker keeps both chains after its walk back, so none is spare yet.
        Assert.Empty(finder.spareChains);
        // Two plain walks: at the second, both of its chains are dead and the walker keeps one.
        Walk(f, first, C(2, 0));
        Run(f, 3);
        Walk(f, first, C(0, 0));
        Run(f, 3);
        Assert.Single(finder.spareChains);

        var second = f.Person(0, 1, "second");
        Assert.Equal(1, WalkBackOnArrival(second, C(3, 1), C(0, 1)));
        // The second walker needed two chains as well, and the spare one is gone because it was
        // taken for that.
        Assert.Empty(finder.spareChains);
        Assert.Equal(C(0, 1), f.CellOf(second));
        var (_, arrivals) = Walk(f, first, C(3, 0));
        Run(f, 4);
        Assert.Equal(1, arrivals());
    }

    [Fact]
    public void StretchesMadeAheadAreWhatWalksTakeFirst()
    {
        using var f = new WorldFixture("....#", "###.#", ".....");
        var finder = AStarPathCtr.Instance;
        SearchPath.MakeStretchesAhead(finder, 6);
        // The number is a level to fill up to, not an amount to add: the second call leaves 6
        // spare stretches, not 12.
        SearchPath.MakeStretchesAhead(finder, 6);
        Assert.Equal(6, finder.spareStretches.Count);
        var walker = f.Person(0, 0);
        var (moves, arrivals) = Walk(f, walker, C(0, 2));
        Run(f, 10);
        Assert.Equal(1, arrivals());
        Assert.Equal(C(0, 2), moves[^1]);
        // The count of stretches made is still 6 after the walk, so the walk was served from the
        // spares alone.
        Assert.Equal(6, finder.stretchesMade);
    }

    [Fact]
    public void AWalkerSearchingAgainHoldsTheRouteAFreshWalkerFindsWhateverItWalkedBefore()
    {
        using var f = new WorldFixture("..........", ".########.", "..........");
        var walker = f.Person(0, 0, "walker");
        // Long, short, long the other way round, then a single step: each search refills the lists the walker keeps.
        foreach (var (from, to) in new[] { (C(0, 0), C(0, 2)), (C(0, 2), C(1, 2)), (C(9, 2), C(0, 0)), (C(0, 0), C(0, 1)) })
        {
            // A new walker has no lists from earlier searches, so its route is the measure for the
            // walker that refills its own.
            var fresh = f.Person(from.x, from.y, "fresh");
            fresh.end = to;
            fresh.StartSearch(from);
            walker.end = to;
            walker.StartSearch(from);

            Assert.True(walker.isHasRoad);
            Assert.Equal(fresh.pathList, walker.pathList);
            Assert.Equal(fresh.dirTypeList, walker.dirTypeList);
            // The path list holds the target first, so it is read from its end towards the start.
            Assert.Equal(to, walker.pathList[0]);
            EngineObject.Destroy(fresh.gameObject);
        }

        // The last route is walked from where it starts.
        walker.end = C(9, 0);
        // The loop only searched and never called Move, so the walker still stands at C(0, 0).
        walker.StartSearch(f.CellOf(walker));
        var arrived = 0;
        walker.Move();
        walker.endCall = () => arrived++;
        Run(f, 20);
        Assert.Equal(1, arrived);
        Assert.Equal(C(9, 0), f.CellOf(walker));
    }

    [Fact]
    public void StretchesOneWalkerGaveUpMoveTheWalkerThatTakesThemAndCallItsHooks()
    {
        using var f = new WorldFixture("....#", "###.#", ".....");
        var first = f.Person(0, 2, "first");
        var second = f.Person(4, 0, "second");
        var (_, firstArrivals) = Walk(f, first, C(0, 0));
        Run(f, 8);
        Assert.Equal(1, firstArrivals());
        // A short walk starts the first walker's chain again and gives up the stretches it no longer needs.
        var (_, shortArrivals) = Walk(f, first, C(1, 0));
        Run(f, 2);
        Assert.Equal(1, shortArrivals());

        var (secondMoves, secondArrivals) = Walk(f, second, C(0, 2));
        Run(f, 8);
        Assert.Equal(1, secondArrivals());
        Assert.Equal(C(0, 2), f.CellOf(second));
        Assert.Equal(C(0, 2), secondMoves[^1]);
        // The only opening between the bottom and top rows is at (3, 1), so the route bends there
        // and needs several stretches, more than a straight walk would.
        Assert.True(secondMoves.Count >= 3);
        // The first walker must stay where its short walk ended, with its counters unchanged, or
        // the stretches handed on would still be tied to it.
        Assert.Equal(C(1, 0), f.CellOf(first));
        Assert.Equal(1, shortArrivals());
        Assert.Equal(1, firstArrivals());
    }

    [Fact]
    public void AWalkerStandingWhereItArrivedLendsItsStretchesToTheNextWalkAndStillWalksItsOwnNextWalk()
    {
        using var f = new WorldFixture("....#", "###.#", ".....");
        var finder = AStarPathCtr.Instance;
        var first = f.Person(0, 0, "first");
        var second = f.Person(4, 2, "second");
        var (firstMoves, firstArrivals) = Walk(f, first, C(0, 2));
        Run(f, 10);
        Assert.Equal(1, firstArrivals());
        // Arriving does not release stretches by itself; the standing walker holds them until
        // another walk needs some.
        Assert.Empty(finder.spareStretches);

        // The second walker's walk finds no spare stretch: it takes back the standing walker's, which are left over.
        var movesBefore = firstMoves.Count;
        var (secondMoves, secondArrivals) = Walk(f, second, C(3, 2));
        Assert.NotEmpty(finder.spareStretches);
        Run(f, 3);
        Assert.Equal(1, secondArrivals());
        Assert.Equal(C(3, 2), f.CellOf(second));
        Assert.Equal(C(3, 2), secondMoves[^1]);
        // The lent stretches call only the walker that took them.
        Assert.Equal(movesBefore, firstMoves.Count);
        Assert.Equal(1, firstArrivals());
        Assert.Equal(C(0, 2), f.CellOf(first));

        // With its stretches lent out, the first walker has to gather new ones for this walk, and
        // these must neither move the second walker nor call its hook.
        var (againMoves, againArrivals) = Walk(f, first, C(0, 0));
        Run(f, 10);
        Assert.Equal(1, againArrivals());
        Assert.Equal(C(0, 0), f.CellOf(first));
        Assert.Equal(C(0, 0), againMoves[^1]);
        Assert.Equal(1, secondArrivals());
        Assert.Equal(C(3, 2), f.CellOf(second));
    }
}
