/*
 * Places clerks, rubbish, coins and a thief on the shop map and checks the clean-up, auto-pick and
 * drive-away states. Each test finds a roomy cell, puts the clerk there in its first state, sets
 * out the targets and only then calls ChangeState. That order matters, because the state picks its
 * target on entry and many checks read the result before the clock moves. Later checks let the
 * shop run for some seconds or until a condition holds.
 */
namespace Game.Tests.Staff;

/// <summary>The clerks' chores on the shop floor: sweeping rubbish, picking fever coins, chasing troublemakers.</summary>
public sealed class ClerkChoreTests : IDisposable
{
    private readonly ClerkShop s = new();

    public void Dispose() => s.Dispose();

    /// <summary>A floor cell with walkable cells one to three columns to its right.</summary>
    private Vector3Int RoomyCell()
    {
        // Takes the first of up to 200 cells that has three walkable neighbours to the right, and
        // throws otherwise, so that a bad setup is not mistaken for a failing clerk.
        var walk = s.Map.WalkMap;
        for (var i = 0; i < 200; i++)
        {
            var c = s.Map.HuangOut();
            if (Enumerable.Range(1, 3).All(dx => walk.Contains(c + new Vector3Int(dx, 0, 0)))) return c;
        }
        throw new InvalidOperationException("no roomy floor cell");
    }

    private ClerkNpcController ClerkAt(int id, Vector3Int cell)
    {
        var clerk = s.Roles.CreatClerkRole(s.World.CellToWorld(cell), s.World.roles, id)!;
        // The clerk must still be in its first state, so that the test's own ChangeState is what
        // starts the chore.
        Assert.Same(clerk.firstState, clerk.CurrentState);
        return clerk;
    }

    private GameObject PickUpAt(string group, Vector3Int cell)
    {
        var go = GameSession.Current.Effects.GetEffect(group, s.World.effect)!;
        // The position is set before the effect is registered, so the group does not list it at a
        // wrong cell.
        go.transform.position = s.World.CellToWorld(cell);
        if (group == WorldController.RubbishGroup) go.GetOrAddComponent<RubbishController>().InitData(ERubbish.Bottle, 30);
        s.World.AddEffectDic(group, go);
        return go;
    }

    /// <summary>
    /// A group that has no list yet counts as zero.
    /// </summary>
    private int Count(string group) => s.World.GetEffects(group)?.Count ?? 0;

    [Fact]
    public void RubbishTwoCellsAwayIsSweptAtOnceWithTheBroomAndTurnsIntoGold()
    {
        var at = RoomyCell();
        var clerk = ClerkAt(ClerkShop.Cleaner, at);
        var rubbish = PickUpAt(WorldController.RubbishGroup, at + new Vector3Int(2, 0, 0));
        // Counted beforehand, since the check below is for one more piece of gold and not for a
        // fixed number.
        var gold = Count(WorldController.GoldGroup);

        clerk.machine!.ChangeState(clerk.cleanUpState);

        // Two cells are within reach: the rubbish is gone on entry, before any time has passed,
        // while the sweep itself still plays.
        Assert.DoesNotContain(rubbish, s.World.GetEffects(WorldController.RubbishGroup) ?? new List<GameObject>());
        Assert.True(clerk.broom!.activeSelf);
        Assert.False(clerk.gunController!.animationOver);
        Assert.Equal(ClerkNpcState.EClerkState.Work, clerk.cleanUpState.phase);
        // The sweep ends within 0.6 seconds; the gold is checked only after 2.1 seconds in all.
        s.Seconds(0.6);
        Assert.False(clerk.broom.activeSelf);
        Assert.True(clerk.gunController.animationOver);
        s.Seconds(1.5);
        Assert.Equal(gold + 1, Count(WorldController.GoldGroup));
    }

    [Fact]
    public void RubbishThreeCellsAwayIsWalkedToFirstAndSweptOnArrival()
    {
        var at = RoomyCell();
        var clerk = ClerkAt(ClerkShop.Cleaner, at);
        var target = at + new Vector3Int(3, 0, 0);
        var rubbish = PickUpAt(WorldController.RubbishGroup, target);

        clerk.machine!.ChangeState(clerk.cleanUpState);

        // Three cells are too far, so entry only sets the walk: the rubbish still lies there and
        // the broom stays hidden.
        Assert.Contains(rubbish, s.World.GetEffects(WorldController.RubbishGroup)!);
        Assert.Equal(target, clerk.walker!.end);
        Assert.False(clerk.broom!.activeSelf);
        // A group without a list also counts as swept, as this may be its last piece.
        Assert.True(s.RunUntil(() => !(s.World.GetEffects(WorldController.RubbishGroup)?.Contains(rubbish) ?? false), 10), "the rubbish was never swept");
    }

    [Fact]
    public void TheFirstRubbishDecidesTheWalkAndEveryPieceInTheBlockGoesInOnePass()
    {
        var at = RoomyCell();
        var clerk = ClerkAt(ClerkShop.Cleaner, at);
        // The far piece is registered first on purpose: it sets the end of the walk although two
        // nearer ones lie on the way.
        var far = PickUpAt(WorldController.RubbishGroup, at + new Vector3Int(3, 0, 0));
        var near1 = PickUpAt(WorldController.RubbishGroup, at + new Vector3Int(1, 0, 0));
        var near2 = PickUpAt(WorldController.RubbishGroup, at + new Vector3Int(2, 0, 0));

        clerk.machine!.ChangeState(clerk.cleanUpState);

        var left = s.World.GetEffects(WorldController.RubbishGroup)!;
        // The height is cleared because the walk's end is a cell on level 0.
        Assert.Equal(s.World.WorldToCell(far.transform.position) with { z = 0 }, clerk.walker!.end);
        Assert.DoesNotContain(near1, left);
        Assert.DoesNotContain(near2, left);
    }

    [Fact]
    public void AFeverCoinOffTheWalkMapIsSkippedForTheNextOne()
    {
        var at = RoomyCell();
        var clerk = ClerkAt(ClerkShop.Picker, at);
        var off = new Vector3Int(-40, -40, 0);
        // Makes sure of the setup: on a map that held this cell there would be nothing to skip.
        Assert.False(s.Map.WalkMap.Contains(off));
        PickUpAt(WorldController.FeverGroup, off);
        var next = at + new Vector3Int(3, 0, 0);
        PickUpAt(WorldController.FeverGroup, next);

        clerk.machine!.ChangeState(clerk.autoPickState);

        Assert.Equal(next, clerk.walker!.end);
        // Still true while the clerk walks; it turns false when the pick-up begins, which is what
        // the wait below looks for.
        Assert.True(clerk.gunController!.animationOver);
        Assert.True(s.RunUntil(() => !clerk.gunController.animationOver, 10), "the coin was never picked up");
        Assert.Equal(ClerkNpcState.EClerkState.Work, clerk.autoPickState.phase);
    }

    [Fact]
    public void AThiefInTheDoorwayIsNotChasedOnceInsideItIsFollowedAndKickedOncePerContact()
    {
        var at = RoomyCell();
        var clerk = ClerkAt(ClerkShop.Guard, at);
        var thief = s.Map.CreatFunRole(43)!;
        // Value throws when the map has no such marker, which stops the test here.
        var door = NpcController.MarkerCell("门口")!.Value;
        var exit = NpcController.MarkerCell("离开1")!.Value;
        Vector3Int CellOf(FunctionalNpcController f)
        {
            var c = s.World.WorldToCell(f.NpcView!.CachedTransform.position);
            c.z = 0;
            return c;
        }
        // Inside means at least two columns right of the door and one row above the exit: with the
        // door at x 4 and the exit at y 1, cell (6, 2) is the first that counts.
        bool Inside() => CellOf(thief).x >= door.x + 2 && CellOf(thief).y >= exit.y + 1;
        Assert.False(Inside());

        clerk.machine!.ChangeState(clerk.driveAwayState);

        // The thief is already the target, but the clerk does not walk to his cell while he stands
        // in the doorway.
        Assert.Same(thief, clerk.driveAwayState.target);
        Assert.NotEqual(CellOf(thief), clerk.walker!.end);
        Assert.Equal(1.4f, clerk.walker.m_speedDenominator);

        Assert.True(s.RunUntil(Inside, 30), "the thief never came in");
        s.Seconds(1.1);
        // The thief keeps moving, so the walk's end may trail him by three cells counted along
        // both axes: 2 across and 1 up passes, 2 and 2 does not.
        Assert.True(Math.Abs(clerk.walker.end.x - CellOf(thief).x) + Math.Abs(clerk.walker.end.y - CellOf(thief).y) <= 3,
            $"the clerk walks to {clerk.walker.end}, the thief is at {CellOf(thief)}");

        Assert.True(s.RunUntil(() => clerk.kickCount > 0, 60), "the clerk never kicked the thief");
        Assert.Equal(1, clerk.kickCount);
        // Nearly two more seconds must not add a second kick.
        s.Seconds(1.9);
        Assert.Equal(1, clerk.kickCount);
        // He may have left and been destroyed in the meantime, so either outcome will do.
        Assert.True(thief.clerkHit || thief.isDestroyed);
    }
}
