/*
 * Checks how clerks' powers are counted, summed and described, working through the roster, the
 * stage controller and the saved records of one ClerkShop. xUnit builds a new instance for each
 * test case, so hires, seats, timers and captured events start afresh. A test hires or seats
 * clerks, drives them by charge events or by moving the clock, then reads the roster and the event
 * list. Where slots are written straight into the player, Model.Init follows, so that the stage is
 * built from them.
 */
namespace Game.Tests.Staff;

/// <summary>Clerks' powers: figures, charges and rest, the stage multiplier, the catch-up at start-up, the combined bonus and the texts.</summary>
public sealed class ClerkPowerTests : IDisposable
{
    private readonly ClerkShop s = new();

    public void Dispose() => s.Dispose();

    /// <summary>
    /// The kind's name is appended to the event's name, which gives each kind its own event. No
    /// clerk id travels with it, so the receiver has to find the clerk on stage by kind.
    /// </summary>
    private static string ChargeEvent(EClerkSouvenirsType t) => EGameEvent.ClerkePowerCountChange.ToString() + t;

    private static void UseCharge(EClerkSouvenirsType t) => Global.Inst!.GameEvent.DispatchEvent(ChargeEvent(t));

    [Fact]
    public void ThePowerVectorGrowsFromLevelTwo()
    {
        s.Hire(ClerkShop.Charger);
        var row = s.Roster.GetClerkByID(ClerkShop.Charger)!;
        // The third component is the growth by level, (level - 1) times the rate: 0 after hiring
        // and 2 * rate at level 3.
        Assert.Equal(new Vector3(row.arrPowerParamater[0], row.arrPowerOtherParamater[0], 0), s.Roster.GetClerkPowerValue(ClerkShop.Charger, 0));
        s.Roles.UpdateClerkLevel(ClerkShop.Charger, 3);
        Assert.Equal(2 * row.arrPowerParamaterRate[0], s.Roster.GetClerkPowerValue(ClerkShop.Charger, 0).z, 5);
        Assert.Equal(4, s.Roster.GetFullPowerCount(ClerkShop.Charger));
    }

    [Fact]
    public void AChargesClerkUsesTwoChargesSilentlyAndRestsAfterTheThirdThenWorksAgain()
    {
        var walker = s.Seat(ClerkShop.Charger, 0);
        var r = s.Roster;
        var kind = EClerkSouvenirsType.获得1知名度;
        Assert.Equal(3, r.GetClerkPowerActualCount(ClerkShop.Charger));
        Assert.NotEqual(Vector3.zero, r.GetStagePowerSum(kind));
        s.Events.Clear();

        UseCharge(kind);
        UseCharge(kind);
        Assert.Equal(1, r.GetClerkPowerActualCount(ClerkShop.Charger));
        Assert.Empty(s.Events);

        UseCharge(kind);
        // The third charge takes the count from 1 to -1, not to 0; -1 marks a resting clerk, whose
        // power also leaves the stage sum.
        Assert.Equal(-1, r.GetClerkPowerActualCount(ClerkShop.Charger));
        Assert.Equal(new[] { (EGameEvent.CLerkIsRest, ClerkShop.Charger) }, s.Events);
        Assert.Equal(Vector3.zero, r.GetStagePowerSum(kind));
        Assert.True(r.IsHaveClerkPowerRestCD(ClerkShop.Charger, false));
        Assert.Same(walker.restState, walker.CurrentState);
        Assert.False(r.IsClerkWorkState(ClerkShop.Charger));

        var rest = r.GetClerkRestTime(ClerkShop.Charger);
        // The clock jumps over the whole rest in one step; Seconds then lets the timers run, which
        // refills the charges and sends the walker back to work.
        s.Game.Clock.LocalNow = s.Game.Clock.LocalNow.AddSeconds(rest);
        s.Seconds(1.5);
        Assert.Equal(3, r.GetClerkPowerActualCount(ClerkShop.Charger));
        Assert.Equal((EGameEvent.ClerkIsWork, ClerkShop.Charger), s.Events[^1]);
        Assert.Same(walker.workState, walker.CurrentState);
        Assert.NotEqual(Vector3.zero, r.GetStagePowerSum(kind));
    }

    [Fact]
    public void AChargeUsedWithNoClerkOfItsKindOnStageIsReportedAsRest()
    {
        // Nobody is seated, so there is no id to report: the event carries -1 and an error is
        // logged instead of an exception being thrown.
        UseCharge(EClerkSouvenirsType.射击价格);
        Assert.Equal(new[] { (EGameEvent.CLerkIsRest, -1) }, s.Events);
        Assert.Contains(s.Game.Errors, e => e.Contains("该跟班没有上场"));
    }

    [Theory]
    [InlineData(3, 1f)]
    [InlineData(4, 0.8f)]
    [InlineData(5, 0.7f)]
    [InlineData(6, 0.6f)]
    public void TheStageMultiplierFallsFromFourClerksOfAKind(int clerks, float multiplier)
    {
        // Clerks 1 and 18 share a kind, and a repeated id counts again: five clerks fill the slots
        // with 1, 18, 1, 18, 1 and give 0.7.
        var sameKind = new[] { 1, 18, 1, 18, 1, 18 };
        s.OpenAllSlots();
        s.Hire(1);
        s.Hire(18);
        for (var slot = 0; slot < clerks; slot++) s.Player.arrOnStageClerk[slot] = sameKind[slot];
        s.Model.Init();
        Assert.Equal(multiplier, s.Roster.GetPowerIncreaseAndDecreasePer(EClerkSouvenirsType.获得额外金钱打赏));
    }

    [Fact]
    public void ATimedPowerCannotGoOnStageBesideAnotherOfItsKind()
    {
        s.Seat(ClerkShop.Charger, 0);
        s.Hire(19);
        // False goes with the refusal by EnterStage below, whatever the method's name suggests.
        Assert.False(s.Roster.IsClerkCantOnStage(19));
        Assert.False(s.Controller.EnterStage(1, 19));
        s.Seat(ClerkShop.Tipper, 1);
        s.Hire(18);
        Assert.True(s.Controller.EnterStage(2, 18));
    }

    /// <summary>A test clerk table row with an alternating power of work 100 s and rest 50 s.</summary>
    private void MakeAlternating(int id)
    {
        // The row is changed in place, so this must run before the clerk is put on stage. Zero
        // rates keep the level out of the figures, and doubleCdTypes marks the effect type as one
        // with both a work and a rest timer.
        var row = s.Roster.GetClerkByID(id)!;
        row.arrPowerParamater = new[] { 0.1f, 100f, 50f };
        row.arrPowerOtherParamater = new[] { 0f, 0f, 0f };
        row.arrPowerParamaterRate = new[] { 0f, 0f, 0f };
        s.Roster.doubleCdTypes = new[] { (int)row.effectType };
    }

    /// <summary>
    /// One cycle lasts 100 + 50 = 150 seconds. Work that ended 160 seconds ago has used up a rest
    /// of 50, a work phase of 100 and 10 of the next rest, so 40 remain. Off stage the rest still
    /// counts down, but no new work phase follows it; a left of -1 means that no timer runs.
    /// </summary>
    [Theory]
    [InlineData(true, false, 10, true, false, 40)]
    [InlineData(true, false, 60, true, true, 90)]
    [InlineData(true, false, 160, true, false, 40)]
    [InlineData(true, true, 10, true, true, 90)]
    [InlineData(true, true, 80, true, true, 20)]
    [InlineData(true, true, 120, true, false, 30)]
    [InlineData(false, false, 10, false, false, 40)]
    [InlineData(false, false, 60, false, false, -1)]
    [InlineData(false, true, 10, false, false, -1)]
    public void TheAlternatingCatchUpFindsThePhaseAfterTheTimeAway(bool onStage, bool expiredRest, int overdue, bool announced, bool working, int left)
    {
        const int id = ClerkShop.Tipper;
        s.OpenAllSlots();
        s.Hire(id);
        MakeAlternating(id);
        if (onStage)
        {
            s.Player.arrOnStageClerk[0] = id;
            s.Model.Init();
        }
        var key = (expiredRest ? "clerkPowerRestCD" : "clerkPowerWorkCD") + id;
        s.Timers.AddTimeEvent(key, 1, ETime.PreInterva, null, null);
        // The -1 cancels the one second the timer was added with, so the phase ended exactly
        // overdue seconds ago.
        s.Timers.UpdateTimerEndTime(key, -1 - overdue);
        s.Events.Clear();

        s.Roster.OfflineReconectClerkPowerCD(id);

        // The same key may be running anew, as when work ended 60 seconds ago and the next work
        // phase has begun, so only negative time left counts as a leftover.
        Assert.False(s.Timers.JudgeIsHavingTimeAction(key) && s.Timers.LastTime(key) < 0, "the expired phase stays");
        var announcedEvents = s.Events.Where(e => e.evt is EGameEvent.ClerkIsWork or EGameEvent.CLerkIsRest).ToList();
        Assert.Equal(announced, announcedEvents.Count > 0);
        if (announced) Assert.Equal(working ? EGameEvent.ClerkIsWork : EGameEvent.CLerkIsRest, announcedEvents[^1].evt);
        var nowKey = (working ? "clerkPowerWorkCD" : "clerkPowerRestCD") + id;
        if (left < 0)
        {
            var running = new[] { "clerkPowerWorkCD" + id, "clerkPowerRestCD" + id }.Where(k => s.Timers.GetTimer(k)?.endEvent != null);
            Assert.Empty(running);
        }
        else Assert.Equal(left, s.Timers.LastTime(nowKey));
    }

    [Fact]
    public void TheCombinedBonusIsTheFirstSkillInPercentPlusTheShiftPlusTheBuffsInSinglePrecision()
    {
        var p = s.Player;
        Assert.Equal(0f, ShopClerkUIController.GetClerkAddGroupPowerEffect(EClerkSouvenirsType.射击价格));

        p.skillEffects.Add(new SkillEffect { skillType = EClerkSouvenirsType.射击价格, num = 25 });
        p.skillEffects.Add(new SkillEffect { skillType = EClerkSouvenirsType.射击价格, num = 40 });
        // The first matching skill alone counts: 25 becomes 0.25 and the 40 is ignored.
        Assert.Equal(0.25f, ShopClerkUIController.GetClerkAddGroupPowerEffect(EClerkSouvenirsType.射击价格));

        var saver = s.Roles.customerSaver;
        saver.workingSubDatas.Add(new ClerkSaveData(501) { souvenType = EClerkSouvenirsType.射击价格, workIndex = 3 });
        saver.workingSubDatas.Add(new ClerkSaveData(502) { souvenType = EClerkSouvenirsType.探索金币奖励, workIndex = 4 });
        var shift = ConfigManager.GetConfig<GameInfoConfig>()!.FuntTimes[6].buffNum;
        Assert.Equal(0.25f + shift, ShopClerkUIController.GetClerkAddGroupPowerEffect(EClerkSouvenirsType.射击价格));
        Assert.Equal(0f, ShopClerkUIController.GetClerkAddGroupPowerEffect(EClerkSouvenirsType.探索金币奖励));

        BuffManager.Instance.AddBuffNum(EClerkSouvenirsType.射击价格, 0.1f);
        // The comparison is exact, and float addition rounds at each step, so adding the parts in
        // another order could break it.
        Assert.Equal(0.25f + shift + 0.1f, ShopClerkUIController.GetClerkAddGroupPowerEffect(EClerkSouvenirsType.射击价格));

        // It is read on every shot and payment: reading it makes no garbage.
        var before = GC.GetAllocatedBytesForCurrentThread();
        // Both kinds were read above, so one-time costs are already paid. The subtraction is also
        // done before Assert.Equal can allocate anything itself.
        ShopClerkUIController.GetClerkAddGroupPowerEffect(EClerkSouvenirsType.射击价格);
        ShopClerkUIController.GetClerkAddGroupPowerEffect(EClerkSouvenirsType.探索金币奖励);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Mode 3 gives the bare figure, 2 a label, 0 the full sentence and 4 an empty text. The bare
    /// percentage keeps a decimal and a trailing space, while the sentence shortens 6.0% to 6%.
    /// </summary>
    [Theory]
    [InlineData(ClerkShop.Charger, 3, "6.0% ")]
    [InlineData(ClerkShop.Cleaner, 3, "3")]
    [InlineData(ClerkShop.Guard, 3, "1")]
    [InlineData(ClerkShop.Charger, 2, "Influence gained")]
    [InlineData(ClerkShop.Charger, 0, "Customers pay 6% more reputation")]
    [InlineData(ClerkShop.Charger, 4, "")]
    public void DescriptionsFormatTheFiguresInTheirShortForms(int id, int mode, string expected)
    {
        Localization.SwitchLanguage("En");
        s.Hire(id);
        Assert.Equal(expected, s.Roster.GetClerkDescribe(id, mode, 0, false));
    }

    [Fact]
    public void AFigureOfAnEighthShowsOneDecimalAndAPlainFigureItsShortForm()
    {
        s.Hire(9);
        var row = s.Roster.GetClerkByID(9)!;
        row.arrPowerParamater = new[] { 0.125f, 3f, 300f };
        row.arrPowerOtherParamater = new[] { 0f, 0f, 0f };
        Assert.Equal("12.5% ", s.Roster.GetClerkDescribe(9, 3, 0, false));
        row.arrPowerParamater = new[] { 0.15f, 3f, 300f };
        Localization.SwitchLanguage("En");
        Assert.Equal("Shooting stands earn 15% more", s.Roster.GetClerkDescribe(9, 0, 0, false));
    }
}
