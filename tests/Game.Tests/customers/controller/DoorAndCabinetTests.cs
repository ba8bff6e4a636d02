/*
 * Drives customers through a started shop whose own arrivals are off, and checks where they stand
 * and what they do at the door, at the cabinet and on the way out. Each test makes its own
 * CustomerShop, opens or closes a facility through its row's peopleNum, calls Bring for each
 * customer, and lets game time pass with Seconds or RunUntil before it asserts. Rows and their
 * cell lists are live: the game reorders them while a test holds them. Closing the stands is what
 * keeps customers at the cabinet long enough to be examined.
 */
namespace Game.Tests.Customers.Controller;

/// <summary>The door queue, the gun display cabinet's places and its hand-over to the stands, and the leave-angry timer.</summary>
public class DoorAndCabinetTests
{
    /// <summary>
    /// The head of the line is the first cell in the door row's list; QueueCell counts places 1, 2
    /// and so on from it.
    /// </summary>
    private static Vector3Int Door(CustomerShop f) => f.Row(Efacility.门口).GetVector3Ints()[0];

    [Fact]
    public void WithTheCabinetFullTheDoorLineWaitsAndStepsForwardWhenAPlaceOpens()
    {
        using var f = new CustomerShop(arrivals: false);
        var cabinet = f.Row(Efacility.zhangui);
        // With no place at the cabinet the first customer cannot go on from 进店, so the later ones
        // have to line up behind it.
        cabinet.peopleNum = 0;
        var first = f.Bring();
        f.Seconds(0.5);
        var second = f.Bring();
        f.Seconds(0.5);
        var third = f.Bring();
        f.Seconds(15);

        var door = Door(f);
        Assert.Equal(door, f.CellOf(first));
        Assert.Equal(NpcIntoTheStore.QueueCell(door, 1), f.CellOf(second));
        Assert.Equal(NpcIntoTheStore.QueueCell(door, 2), f.CellOf(third));
        Assert.All(new[] { first, second, third }, n => Assert.Equal(ENpcDoEvent.进店, n.curDoEvent));

        // A single place opens. The first customer takes it, so the second moves up to the door
        // cell but must stay in 进店, and the third moves from place 2 to place 1.
        cabinet.peopleNum = 1;
        Assert.True(f.RunUntil(() => first.curDoEvent == ENpcDoEvent.枪械展柜, 2));
        Assert.True(f.RunUntil(() => f.CellOf(second) == door && f.CellOf(third) == NpcIntoTheStore.QueueCell(door, 1), 15));
        Assert.Equal(ENpcDoEvent.进店, second.curDoEvent);
    }

    [Fact]
    public void TheDoorLineRunsLeftEveryOtherCellAndTurnsIntoTheShopWhereTheFrontRowEnds()
    {
        using var f = new CustomerShop(arrivals: false);
        // The furniture is placed before the walk map is checked, so the line is tested against a
        // full shop and not an empty floor.
        f.FurnishEverything();
        var walk = f.Map.WalkMap;
        var door = Door(f);
        // The front row left of the door is kept clear: the first places stand straight to its left.
        for (var pos = 1; pos <= 3; pos++) Assert.Equal(door + new Vector3Int(-2 * pos, 0, 0), NpcIntoTheStore.QueueCell(door, pos));
        var previous = door;
        for (var pos = 1; pos <= 11; pos++)
        {
            var cell = NpcIntoTheStore.QueueCell(door, pos);
            Assert.True(walk.Contains(cell), $"place {pos} at {cell} is off the walk map");
            // Neighbouring places are two steps apart, counted along x plus y. This holds on the
            // straight part (2 + 0) and also where the line turns into the shop, so the check need
            // not know at which place the turn comes.
            Assert.Equal(2, Math.Abs(cell.x - previous.x) + Math.Abs(cell.y - previous.y));
            previous = cell;
        }
    }

    [Fact]
    public void CabinetPlacesAreReorderedSoTheRemainingCustomersKeepTheFirstCellsAndANewcomerGetsAFreeOne()
    {
        using var f = new CustomerShop(arrivals: false);
        var stand = f.Row(Efacility.shejitai1);
        // A closed stand holds all three at the cabinet until the test opens it.
        stand.peopleNum = 0;
        var people = new List<NpcController>();
        for (var i = 0; i < 3; i++)
        {
            people.Add(f.Bring());
            f.Seconds(1.5);
        }
        var cells = f.Row(Efacility.zhangui).GetVector3Ints();
        // A copy is needed: cells is the row's own list, which is reordered below, and comparing
        // it with itself would prove nothing.
        var start = cells.ToList();
        Assert.True(f.RunUntil(() => people.All(p => p.curDoEvent == ENpcDoEvent.枪械展柜 && p.GetEWalk() == EWalk.Arrivals), 30));
        Assert.Equal(start.Take(3), people.Select(f.CellOf));
        // Each is labelled with its own place's number.
        Assert.Equal(new[] { "机械0", "机械1", "机械2" }, people.Select(p => p.NpcView!.state));
        f.Seconds(0.5);

        // The middle customer is served first: only its stand's place is free when it asks.
        ((NpcGoToBooth)people[0].stateDic[ENpcDoEvent.枪械展柜]).waitTime = -1000;
        ((NpcGoToBooth)people[2].stateDic[ENpcDoEvent.枪械展柜]).waitTime = -1000;
        // The first and third have had their wait set far back, so only the middle customer is
        // ready to ask when the place opens.
        stand.peopleNum = 1;
        Assert.True(f.RunUntil(() => people[1].curDoEvent == ENpcDoEvent.射击1, 5));
        // Closed again at once, so that nobody else is served and the cabinet line keeps the order
        // checked below.
        stand.peopleNum = 0;

        // The freed cell goes to the end of the list and the ones behind it move up: cells A, B, C
        // become A, C, ..., B. The third customer's number drops from 2 to 1 while its cell stays
        // C, so it need not walk.
        Assert.Equal(new[] { start[0], start[2] }, cells.Take(2));
        Assert.Equal(start[1], cells[^1]);
        Assert.Equal(1, f.Roles.GetFacilityIndex(Efacility.zhangui, people[2]));
        var newcomer = f.Bring();
        Assert.True(f.RunUntil(() => newcomer.curDoEvent == ENpcDoEvent.枪械展柜 && newcomer.GetEWalk() == EWalk.Arrivals, 30));
        // The newcomer gets number 2, which now points to a cell nobody stands on. Had the list
        // kept its order, number 2 would still be C, where the third customer is.
        Assert.Equal(cells[2], f.CellOf(newcomer));
        Assert.Equal("机械2", newcomer.NpcView!.state);
        Assert.DoesNotContain(f.CellOf(newcomer), new[] { f.CellOf(people[0]), f.CellOf(people[2]) });
    }

    [Fact]
    public void TheNinthCustomerInsideHangsOutAndComesToTheCabinetWhenItsPlaceIsFiveOrBetter()
    {
        using var f = new CustomerShop(arrivals: false);
        f.Row(Efacility.shejitai1).peopleNum = 0;
        var people = new List<NpcController>();
        for (var i = 0; i < 9; i++)
        {
            people.Add(f.Bring());
            f.Seconds(1);
        }
        // Nobody runs out of patience while the test watches.
        f.Player.npcNum = 1;
        Assert.True(f.RunUntil(() => people[8].curDoEvent == ENpcDoEvent.闲逛, 40));
        Assert.Equal(8, f.Roles.GetFacilityIndex(Efacility.zhangui, people[8]));
        // While it wanders it holds a number in the cabinet's line but keeps no cell blocked for
        // itself.
        Assert.Empty(((NpcGoToBooth)people[8].stateDic[ENpcDoEvent.枪械展柜]).blockedCells);

        // Three leave: its place falls to 5, and it walks to the cabinet.
        foreach (var p in people.Take(3)) p.ChooseDoState(ENpcDoEvent.离开);
        Assert.True(f.RunUntil(() => people[8].curDoEvent == ENpcDoEvent.枪械展柜, 2));
        // Numbers count from 0, so the ninth customer held 8, and three departures ahead of it
        // leave 8 - 3 = 5.
        Assert.Equal(5, f.Roles.GetFacilityIndex(Efacility.zhangui, people[8]));
    }

    /// <summary>
    /// Each pair of rows brackets one patience limit, counted from arrival at the cabinet. With
    /// npcNum 0 the customer is still there after 4.5 s and gone by 6 s; with npcNum 1 it is there
    /// after 60 s and gone by 104 s.
    /// </summary>
    [Theory]
    [InlineData(0, 4.5, true)]
    [InlineData(0, 6, false)]
    [InlineData(1, 60, true)]
    [InlineData(1, 104, false)]
    public void WithoutAFreeStandACustomerLeavesAngryWhenItsPatienceRunsOut(int busPending, double waitAfterArriving, bool stillWaiting)
    {
        using var f = new CustomerShop(arrivals: false);
        f.Row(Efacility.shejitai1).peopleNum = 0;
        f.Player.npcNum = busPending;
        var npc = f.Bring();
        Assert.True(f.RunUntil(() => npc.curDoEvent == ENpcDoEvent.枪械展柜 && npc.GetEWalk() == EWalk.Arrivals, 30));
        f.Seconds(waitAfterArriving);

        Assert.Equal(stillWaiting, npc.curDoEvent == ENpcDoEvent.枪械展柜);
        if (!stillWaiting)
        {
            Assert.Equal(ENpcDoEvent.离开, npc.curDoEvent);
            Assert.Equal(ENpcMood.anger, npc.mood);
            // Leaving in anger must also give the cabinet place back, or the place would stay
            // taken by someone who has gone.
            Assert.Equal(0, f.Roles.GetFacilityNpcNum(Efacility.zhangui));
        }
    }

    [Fact]
    public void AServedCustomerCountsOnceTowardTheTasksHoweverItIsServed()
    {
        using var f = new CustomerShop(arrivals: false);
        var served = 0;
        var serveRecord = TaskUIModel.Instance!.achieveSaver.GetAchieveById((int)AchieveType.服务客人)!.id;
        // The event is shared by all task records, so the listener counts only those whose first
        // argument is the id of the served-customers record. It is added before the customer comes
        // in, so the first report is not missed.
        Global.Inst!.GameEvent.AddEvent(TaskUIModel.AchieveEvent, args => { if ((int)args[0] == serveRecord) served++; });
        var npc = f.Bring();
        Assert.True(f.RunUntil(() => npc.curDoEvent == ENpcDoEvent.射击1, 40));
        // A tap on its try-gun request after the cabinet served it counts nothing more.
        npc.npcBehavior!.ChangeState(NpcBehaviorControl.E_Behavior.Behavior);
        npc.ClickMove(null);
        // The report is also called directly, so the count has to hold against both a tap and a
        // plain repeat.
        npc.ReportServed();

        Assert.Equal(1, served);
    }

    [Fact]
    public void ACustomerWithNoRoadToItsPlaceGivesUpAndLeavesFreeingItsPlace()
    {
        using var f = new CustomerShop(arrivals: false);
        var cabinet = f.Row(Efacility.zhangui);
        var target = cabinet.GetVector3Ints()[0];
        // Walls all round the cabinet's first place.
        var walls = CommonFunction.GetV3ints(target, 1).Where(c => c != target && f.Map.WalkMap.Contains(c)).ToList();
        // Only the surrounding cells leave the walk map. The target stays on it, so the place can
        // still be given to the customer although no road leads there.
        f.Map.WalkMap.RemoveMapSize(walls);
        var npc = f.Bring();

        Assert.True(f.RunUntil(() => npc.curDoEvent == ENpcDoEvent.离开, 40));
        Assert.Equal(0, f.Roles.GetFacilityNpcNum(Efacility.zhangui));
        // Giving up reorders the places just as being served does: the abandoned cell goes to the
        // end, and the next customer is offered another one first.
        Assert.Equal(target, cabinet.GetVector3Ints()[^1]);
        Assert.True(f.RunUntil(() => npc.isDestroyed, 40));
        Assert.Empty(f.Roles.npcControllerList);
    }
    /// <summary>A customer standing at its cabinet place with no stand free.</summary>
    private static (NpcController npc, NpcGoToBooth booth) AtTheCabinet(CustomerShop f)
    {
        // Stands without a row are skipped, since the lookup answers null for them; those that
        // exist are closed so the customer has to wait.
        foreach (var kind in new[] { Efacility.shejitai1, Efacility.shejitai2, Efacility.shejitai3 })
            if (f.Roles.GetFacilityNpcData(kind) is { } row) row.peopleNum = 0;
        var npc = f.Bring();
        var booth = (NpcGoToBooth)npc.stateDic[ENpcDoEvent.枪械展柜];
        // Waits for isFacing and not just for the state, because the state is already 枪械展柜 while
        // the customer is still walking.
        Assert.True(f.RunUntil(() => npc.curDoEvent == ENpcDoEvent.枪械展柜 && booth.isFacing, 40), "it never reached the cabinet");
        return (npc, booth);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACustomerWhoReachesTheCabinetDuringADanceDancesToo(bool dancing)
    {
        using var f = new CustomerShop(arrivals: false);
        // Set before the customer comes in, so no RoleDance event reaches it; it has to look at
        // the flag when it arrives.
        f.Roles.functionalRolesController.isDance = dancing;
        var (npc, booth) = AtTheCabinet(f);
        // Puts the end of its patience far off, so it does not leave during the checks.
        booth.waitTime = -1000;
        Assert.Equal(dancing, npc.NpcView!.animator!.GetBool("isDance1"));

        // The opposite value is sent, so one run covers starting to dance and the other stopping.
        Global.Inst!.GameEvent.DispatchEvent(EGameEvent.RoleDance, !dancing);
        Assert.Equal(!dancing, npc.NpcView.animator.GetBool("isDance1"));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void TheWaitStandsStillWhileTheCustomersOwnDialogueIsOpen(bool own, bool counts)
    {
        using var f = new CustomerShop(arrivals: false);
        var (npc, booth) = AtTheCabinet(f);
        var other = f.Bring();
        var dialog = OwnFramework.UI.UIManager.Instance.GetController<DialogController>()!;
        dialog.OpenWindow();
        // The open dialogue belongs to whichever customer is set here; only that customer's wait
        // should pause.
        dialog.npcController = own ? npc : other;
        var before = booth.waitTime;
        f.Seconds(0.5);
        // Half a second passes, and 0.4 leaves room for frame steps: a running wait gains about
        // 0.5, a paused one nothing.
        Assert.Equal(counts, booth.waitTime > before + 0.4f);

        dialog.npcController = null;
        dialog.Close();
        f.Seconds(0.1);
        // Measured afresh after the close, so the time spent paused does not enter the second
        // comparison.
        var after = booth.waitTime;
        f.Seconds(0.5);
        Assert.True(booth.waitTime > after + 0.4f, "the wait did not go on after the dialogue closed");
    }
}
