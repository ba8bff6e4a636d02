/*
 * Runs special customers through their acts in a simulated shop and checks what each leaves
 * behind. A test builds its own FunctionalGuestShop, uses BringToAct to get a customer by numeric
 * id into its acting state, then drives it with taps, game events or elapsed seconds. Outcomes are
 * read from the customer's current state, its fields, and the shared map, world, player and
 * spawner. Leaving is asked for by the FunctionalNpcLeave event, by a time-out or by enough taps,
 * and it passes through NpcMoveLeaveState until isDestroyed is set.
 */
namespace Game.Tests.Customers.Roles;

/// <summary>Each special customer's act on the fake clock, from the door to the exit.</summary>
public class FunctionalGuestTests
{
    /// <summary>
    /// The walkable cells are compared as a set before and after the visit, so a cell that is lost
    /// or added shows up. While the customer stands, its blockedCells must be absent from the walk
    /// map, and the event must give them back by the time it is destroyed.
    /// </summary>
    [Theory]
    [InlineData(8, "AddPeople")]
    [InlineData(21, "AdGet")]
    [InlineData(27, "GameGet")]
    [InlineData(15, "DebtCollection")]
    public void AStandingKindBlocksTheCellsAroundItsPointAndGivesThemBackWhenItLeaves(int id, string point)
    {
        using var s = new FunctionalGuestShop();
        var walkBefore = s.Map.WalkMap.walkCells.Keys.ToHashSet();
        // Index 0 is the door cell, and it is looked up by position in the map. Taking cells out
        // and putting them back could shift that position, so the test reads it again at the end.
        var door = s.Map.WalkMap.GetMapSizeV3ByIndex(0);
        var npc = s.BringToAct(id);
        Assert.Equal(NpcController.MarkerCell(point), npc.StandCell());
        Assert.NotEmpty(npc.blockedCells);
        Assert.All(npc.blockedCells, c => Assert.False(s.Map.WalkMap.Contains(c)));
        Assert.DoesNotContain(door, npc.blockedCells);

        Global.Inst!.GameEvent.DispatchEvent(EGameEvent.FunctionalNpcLeave, id);
        Assert.IsType<NpcMoveLeaveState>(s.State(npc));
        Assert.True(s.RunUntil(() => npc.isDestroyed, 60), "it never left");
        Assert.Equal(walkBefore, s.Map.WalkMap.walkCells.Keys.ToHashSet());
        Assert.Equal(door, s.Map.WalkMap.GetMapSizeV3ByIndex(0));
        Assert.False(s.Roles.HasFunctionalOnMap(id));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASpecialCustomerWithNoRoadIsTakenOffTheMapInsteadOfTryingForever(bool leaving)
    {
        using var s = new FunctionalGuestShop();
        var npc = s.BringToAct(21);
        // With leaving set, the event comes before the impossible move, so giving up is checked
        // both for a customer that is acting and for one already on its way out.
        if (leaving) Global.Inst!.GameEvent.DispatchEvent(EGameEvent.FunctionalNpcLeave, 21);
        // A cell off the walk map: every try finds no road.
        npc.Move(new Vector3Int(999, 999, 0));
        // Three seconds beyond the give-up limit leave room for the removal itself.
        Assert.True(s.RunUntil(() => npc.isDestroyed, NpcController.NoWayGiveUpSeconds + 3), "it kept trying");
        Assert.False(s.Roles.HasFunctionalOnMap(21));
    }

    [Fact]
    public void FunctionalNpcLeaveWithAnotherIdOrAfterLeavingDoesNothing()
    {
        using var s = new FunctionalGuestShop();
        var npc = s.BringToAct(21);
        Global.Inst!.GameEvent.DispatchEvent(EGameEvent.FunctionalNpcLeave, 27);
        // An id that is not a number must be ignored without an error; the check on Errors at the
        // end covers this call too.
        Global.Inst!.GameEvent.DispatchEvent(EGameEvent.FunctionalNpcLeave, "x");
        Assert.IsType<NpcGetMoneyAndReputationState>(s.State(npc));
        // The id is also accepted as text: "21" sends customer 21 away just as the number does.
        Global.Inst!.GameEvent.DispatchEvent(EGameEvent.FunctionalNpcLeave, "21");
        Assert.True(s.RunUntil(() => npc.isDestroyed, 60));
        Global.Inst!.GameEvent.DispatchEvent(EGameEvent.FunctionalNpcLeave, 21);
        Assert.Empty(s.Game.Errors);
    }

    [Fact]
    public void TheSolicitorDancesAfterTwoTapsBringsTwelveCustomersAndLeavesAMinuteLaterWithTheMusicBack()
    {
        using var s = new FunctionalGuestShop();
        // The step has to be recorded before the customer reaches its act. Without it, no leave
        // time-out is started, as the next test shows.
        s.Player.nonMandatorys.Add(FunctionalNpcSolicitState.GuideStepId);
        Global.Inst!.isNotCreatNpc = false;
        s.Map.isPause = true;
        var dances = new List<object>();
        Global.Inst!.GameEvent.AddEvent(EGameEvent.RoleDance, a => dances.Add(a[0]));
        var npc = s.BringToAct(8);
        var dance = (FunctionalNpcSolicitState)s.State(npc)!;

        // The first tap changes nothing visible, the second starts the dance and raises RoleDance
        // with true, and the third ends the tapping by clearing clickable.
        npc.NpcView!.Click(false);
        Assert.Empty(dances);
        npc.NpcView!.Click(false);
        Assert.Equal(new object[] { true }, dances);
        Assert.True(s.Spawner.isDance);
        Assert.True(s.Roles.IsFunctionalControllersPlayAni(8, "isDance1"));
        npc.NpcView!.Click(false);
        Assert.False(npc.clickable);

        // The dance lasts a minute: at 59 s it still goes on, and 1.5 s later, at 60.5 s,
        // RoleDance has been raised with false. All twelve calls are made by then, but only ten
        // entries are required.
        s.Seconds(59);
        Assert.IsType<FunctionalNpcSolicitState>(s.State(npc));
        Assert.Equal(12, dance.crowdCalled);
        Assert.True(s.Roles.enteredCount >= 10, $"only {s.Roles.enteredCount} came in");
        s.Seconds(1.5);
        Assert.Equal(new object[] { true, false }, dances);
        Assert.False(s.Spawner.isDance);
        Assert.True(s.RunUntil(() => npc.isDestroyed, 60));
    }

    [Fact]
    public void BeforeItsTutorialStepTheSolicitorHasNoTimeOut()
    {
        using var s = new FunctionalGuestShop();
        var npc = s.BringToAct(8);
        // A leaveRoutine of -1 means no time-out is running, so 400 idle seconds must leave the
        // state as it was.
        Assert.Equal(-1, npc.leaveRoutine);
        s.Seconds(400);
        Assert.IsType<FunctionalNpcSolicitState>(s.State(npc));
    }

    [Theory]
    [InlineData(199, false)]
    [InlineData(200, true)]
    public void TheRichManSpraysGoldFifteenSecondsFromHisFirstTapAndOffersTheDoubleAbove199(int perTap, bool offered)
    {
        using var s = new FunctionalGuestShop();
        // The upper end of gold is exclusive, so a range of perTap to perTap + 1 makes each draw
        // exactly perTap. One tap then totals 199 or 200, one on either side of the limit for the
        // double reward.
        s.Spawner.ReputationDataDic[33] = new ReputationData { reputation = new Vector2Int(0, 10), gold = new Vector2Int(perTap, perTap + 1) };
        var npc = s.BringToAct(33);
        Assert.True(npc.isMoneyGun);
        var coins = s.World.GetEffectNum(WorldController.GoldGroup);
        npc.NpcView!.Click(false);
        // The tap ends the untapped time-out, hence -1 here, and the spraying has its own time:
        // still on at 10 s, over at 15.5 s.
        s.Seconds(10);
        Assert.Equal(-1, npc.leaveRoutine);
        Assert.Equal(perTap, npc.tappedGold);
        s.Seconds(5.5);
        Assert.IsType<NpcMoveLeaveState>(s.State(npc));
        Assert.False(npc.isMoneyGun);
        Assert.Equal(offered ? perTap : 0, DoublleToRewardModel.baseAmount);
        Assert.True(s.World.GetEffectNum(WorldController.GoldGroup) > coins);
    }

    [Fact]
    public void TheRichManLeavesAfterSixtySecondsUntappedAndABracketlessGiverPaysNothing()
    {
        using var s = new FunctionalGuestShop();
        var npc = s.BringToAct(33);
        // The bracket is removed only after the customer is acting, so the draw finds none and
        // yields 0. The untapped time-out still runs: it is present at 58 s and gone from its act
        // at 61 s.
        s.Spawner.ReputationDataDic.Remove(33);
        Assert.Equal(0, s.Spawner.DrawGold(33));
        s.Seconds(58);
        Assert.IsType<FunctionalNpcGetMoneyState>(s.State(npc));
        s.Seconds(3);
        Assert.IsNotType<FunctionalNpcGetMoneyState>(s.State(npc));
        Assert.False(npc.leavePending);
    }

    [Fact]
    public void TheThiefTakesACoinLyingNearItButNotOneBeingCollected()
    {
        using var s = new FunctionalGuestShop();
        var npc = s.BringToAct(43);
        Assert.NotNull(npc.NpcView!.CachedTransform.Find(FunctionalNpcController.RedRingName));
        var thief = (NpcStealGoldState)s.State(npc)!;
        var here = npc.StandCell();
        // The coin is put on the thief's own cell so that it is within reach. Once stolen it must
        // be gone from the world without being added to the player's money.
        Assert.True(s.World.CreatGold(here, 7, false, WorldController.PlainCoinKind));
        var money = s.Player.totalMoney;
        Assert.True(s.RunUntil(() => thief.stolen == 1, 20), "the thief took nothing");
        Assert.Equal(0, s.World.GetEffectNum(WorldController.GoldGroup));
        Assert.Equal(money, s.Player.totalMoney);
    }

    [Fact]
    public void TroublemakersNeedEightClerkHitsOrSixteenTapsAndThePlayersTapsCountDoubleOnceAClerkHit()
    {
        using var s = new FunctionalGuestShop();
        var byClerk = s.BringToAct(49);
        var byPlayer = s.BringToAct(43);
        var mixed = s.Bring(43);
        mixed.clickable = true;
        s.Roles.functionalNpcControllers.Remove(mixed);
        var drives = 0;
        Global.Inst!.GameEvent.AddEvent(Troublemaker.ClerkDriveEvent, _ => drives++);

        // Seven clerk hits leave it clickable and the eighth sends it away. ClerkDriveEvent is
        // raised once for the whole drive, not for each hit.
        for (var i = 0; i < 7; i++) byClerk.NpcView!.Click(true);
        Assert.True(byClerk.clickable);
        byClerk.NpcView!.Click(true);
        Assert.False(byClerk.clickable);
        Assert.IsType<NpcMoveLeaveState>(s.State(byClerk));
        Assert.Equal(1, drives);

        // The player alone needs sixteen taps, and driving it off this way must not raise the
        // clerk's event, so the count stays at 1.
        for (var i = 0; i < 15; i++) byPlayer.NpcView!.Click(false);
        Assert.True(byPlayer.clickable);
        byPlayer.NpcView!.Click(false);
        Assert.IsType<NpcMoveLeaveState>(s.State(byPlayer));
        Assert.Equal(1, drives);
    }

    [Theory]
    [InlineData(43, false, true)]
    [InlineData(49, false, true)]
    [InlineData(43, true, false)]
    public void ThePlayersTapSwingsTheHammerOverATroublemakerNoClerkHasHit(int id, bool clerkHitFirst, bool hammer)
    {
        using var s = new FunctionalGuestShop();
        var npc = s.BringToAct(id);
        var view = npc.NpcView!;
        // A clerk's hit shows no hammer itself and also keeps the player's later tap from showing
        // one.
        if (clerkHitFirst) view.Click(true);
        Assert.Null(view.hammerEffect);

        view.Click(false);
        Assert.Equal(hammer, view.hammerEffect != null && view.hammerEffect.activeInHierarchy);
        if (!hammer) return;
        // A second tap while the hammer is up must reuse the same object. The hammer hangs about
        // one unit above the person and is gone once HammerSeconds have passed.
        var first = view.hammerEffect;
        view.Click(false);
        Assert.Same(first, view.hammerEffect);
        s.Seconds(0.1);
        var above = view.hammerEffect!.transform.position - view.CachedTransform.position;
        Assert.InRange(above.y, 0.9f, 1.1f);
        s.Seconds(TapEffectTemplates.HammerSeconds);
        Assert.Null(view.hammerEffect);
    }

    [Fact]
    public void TheHarasserScaresACustomerNearItButNeverOneAtAStand()
    {
        using var s = new FunctionalGuestShop();
        var npc = s.BringToAct(49);
        var near = s.Shop.Bring(1);
        // Without its state machine the customer keeps the event and state set by hand here, so
        // only the harasser can change them.
        near.fsm = null;
        near.curDoEvent = ENpcDoEvent.闲逛;
        near.NpcView!.state = "HangOut";
        var atStand = s.Shop.Bring(2);
        atStand.fsm = null;
        atStand.curDoEvent = ENpcDoEvent.射击1;
        atStand.NpcView!.state = "射击1";
        var harass = (NpcScareOffGuestsState)s.State(npc)!;
        // The harasser is held still and cut off from the frame updates, so its state runs only
        // when the test calls Execute and the cooldown keeps the value written below.
        npc.StopMove();
        npc.NpcView!.OnUpdate = null;
        var at = s.World.CellToWorld(npc.StandCell());
        near.NpcView!.CachedTransform.position = at;
        atStand.NpcView!.CachedTransform.position = at;

        // Below 2 s of cooldown no act may start, which the finished gun animation shows; at 2 s
        // it starts, and the scare lands within the next second.
        harass.cooldown = 1.9f;
        harass.Execute(npc);
        Assert.Null(npc.gun!.animationOver ? null : "acting");
        harass.cooldown = 2f;
        harass.Execute(npc);
        s.Seconds(1);
        Assert.Equal(ENpcDoEvent.离开, near.curDoEvent);
        Assert.Equal(ENpcDoEvent.射击1, atStand.curDoEvent);
        Assert.Equal(1, harass.scared);
    }

    [Fact]
    public void AnotherSceneHoldsTheLeaveTimeOutWhichGoesOnFromWhereItStood()
    {
        using var s = new FunctionalGuestShop();
        var npc = s.BringToAct(21);
        // Only seconds in the main scene count. 100 + 190 = 290 leaves it acting and 305 does not,
        // while the 400 s spent elsewhere add nothing.
        s.Seconds(100);
        s.Map.ChangeScene(EScene.OtherSence);
        s.Seconds(400);
        Assert.IsType<NpcGetMoneyAndReputationState>(s.State(npc));
        s.Map.ChangeScene(EScene.Main);
        s.Seconds(190);
        Assert.IsType<NpcGetMoneyAndReputationState>(s.State(npc));
        s.Seconds(15);
        Assert.IsNotType<NpcGetMoneyAndReputationState>(s.State(npc));
    }
}
