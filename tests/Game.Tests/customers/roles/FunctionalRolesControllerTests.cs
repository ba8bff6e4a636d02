/*
 * Checks when special customers are drawn, which one is chosen and what it pays. Tick adds a
 * second to the player's functionalNpcTime while the conditions for active play hold, and a draw
 * resets that clock once it reaches foundationTime. Draw weighs the entries against a no-spawn
 * share and keeps the outcome in the spawner's id, which the next draw uses to skip the kind that
 * came last. The tests replace RandomBelow to fix the roll, and set clocks and player values
 * directly so that each rule is met at its boundary.
 */
namespace Game.Tests.Customers.Roles;

/// <summary>The special-customer spawner: its clock of active play, the weighted draw, the entries' weights and the reward brackets.</summary>
public class FunctionalRolesControllerTests
{
    public enum Where { Shop, OtherScene, City, Dojo, Battle, Kind8Locked, Idle }

    /// <summary>
    /// The Shop case meets each condition and the others break one apiece: the clock goes from 5 to
    /// 6 only in the first. Kind8Locked does so by leaving out the AddFunctionalRole(8) call, and
    /// Idle by starting the untouched counter at its limit of 179.
    /// </summary>
    [Theory]
    [InlineData(Where.Shop, true)]
    [InlineData(Where.OtherScene, false)]
    [InlineData(Where.City, false)]
    [InlineData(Where.Dojo, false)]
    [InlineData(Where.Battle, false)]
    [InlineData(Where.Kind8Locked, false)]
    [InlineData(Where.Idle, false)]
    public void TheClockCountsOnlyInTheShopOutsideBattlesWithTheSolicitorUnlockedAndWhileThePlayerTouches(Where where, bool counts)
    {
        using var s = new FunctionalGuestShop();
        var spawner = s.Spawner;
        if (where != Where.Kind8Locked) spawner.AddFunctionalRole(8);
        var ui = Game.UI.UIManager.Instance;
        switch (where)
        {
            case Where.OtherScene: ui.ChangeCurrentScene(EScene.OtherSence); break;
            case Where.City: ui.ChangeCurrentScene(EScene.City); break;
            case Where.Dojo: ui.ChangeCurrentScene(EScene.DaoChang); break;
            case Where.Battle: DataManager.Instance.isFps = true; break;
            case Where.Idle: spawner.curStopTime = 179; break;
        }
        s.Player.functionalNpcTime = 5;
        spawner.Tick();
        Assert.Equal(counts ? 6 : 5, s.Player.functionalNpcTime);
        DataManager.Instance.isFps = false;
    }

    [Fact]
    public void TheOnlineMinutesWriteThatFallsOnADrawSecondHoldsTheClockTheDrawReset()
    {
        using var s = new FunctionalGuestShop();
        var spawner = s.Spawner;
        spawner.AddFunctionalRole(8);
        // One tick takes the clock from 89 to 90, which triggers the draw and its reset to 0. With
        // savaTime at 1 the periodic write falls on that same tick, so the stored record must hold
        // 0 and not 90.
        spawner.foundationTime = 90;
        s.Player.functionalNpcTime = 89;
        spawner.savaTime = 1;

        spawner.Tick();
        s.Shop.Shop.Frames();

        Assert.Equal(0, s.Player.functionalNpcTime);
        Assert.Equal(0, Game.Tests.Save.StoredRecord.PlayerSlot().functionalNpcTime);
    }

    [Fact]
    public void WithoutATouchTheClockStopsAfter179SecondsAndATouchRestartsIt()
    {
        using var s = new FunctionalGuestShop();
        var spawner = s.Spawner;
        spawner.AddFunctionalRole(8);
        // The interval is far beyond the 300 ticks below, so no draw can reset the clock and
        // disturb the count.
        spawner.foundationTime = 100000;
        s.Player.functionalNpcTime = 0;
        // Of 300 ticks only the first 179 count, as nothing is touched. The touch sets curStopTime
        // back to 0, and the next tick brings the clock to 180.
        for (var i = 0; i < 300; i++) spawner.Tick();
        Assert.Equal(179, s.Player.functionalNpcTime);
        Input.SetMouseButton(0, true);
        s.Shop.Shop.Frames();
        Input.SetMouseButton(0, false);
        Assert.Equal(0, spawner.curStopTime);
        spawner.Tick();
        Assert.Equal(180, s.Player.functionalNpcTime);
    }

    [Fact]
    public void TheTimingRoutineDrawsEveryIntervalOfCountedSecondsAndPausesInTheOtherScene()
    {
        using var s = new FunctionalGuestShop();
        var spawner = s.Spawner;
        spawner.AddFunctionalRole(8);
        spawner.foundationTime = 1000;
        s.Player.functionalNpcTime = 0;
        // Here the spawner's own routine does the ticking instead of direct Tick calls, so the
        // count is allowed a second either way.
        s.Seconds(10.5);
        var counted = s.Player.functionalNpcTime;
        Assert.InRange(counted, 9, 11);
        s.Map.ChangeScene(EScene.OtherSence);
        s.Seconds(20);
        Assert.Equal(counted, s.Player.functionalNpcTime);
        s.Map.ChangeScene(EScene.Main);
        s.Seconds(5);
        Assert.InRange(s.Player.functionalNpcTime, counted + 4, counted + 6);
    }

    /// <summary>An entry of a fixed weight; its id is known before the base looks its row up.</summary>
    private sealed class Fixed : FunctionalNpcBirth
    {
        /// <summary>
        /// The base constructor reads Id before _id is assigned. For new Fixed(21, 20), Prime(21)
        /// runs first as a constructor argument and stores 21 here; Id returns it while _id is
        /// still 0, and the body then sets _id. One value per thread keeps tests running in
        /// parallel from overwriting each other's id.
        /// </summary>
        [ThreadStatic] private static int s_nextId;
        private readonly int _id;
        private readonly int _weight;
        public int created;
        public Fixed(int id, int weight) : this(Prime(id), weight, 0) { }
        /// <summary>
        /// The unused third parameter only sets this overload apart from the public one.
        /// </summary>
        private Fixed(int id, int weight, int _) { _id = id; _weight = weight; }
        private static int Prime(int id) { s_nextId = id; return id; }
        public override int Id => _id != 0 ? _id : s_nextId;
        public override int GetWeight() => _weight;
        public override void Create() => created++;
    }

    [Theory]
    // entries 8:30, 21:20, 33:10, no-spawn share 40 → r in [0,30) 8, [30,50) 21, [50,60) 33, [60,100) nobody
    [InlineData("", 0, 8)]
    [InlineData("", 29, 8)]
    [InlineData("", 30, 21)]
    [InlineData("", 59, 33)]
    [InlineData("", 60, -1)]
    // the kind that spawned last takes no part: 21:20, 33:10 then nobody from 30
    [InlineData("舞王戴文", 0, 21)]
    [InlineData("舞王戴文", 25, 33)]
    [InlineData("舞王戴文", 30, -1)]
    public void TheDrawWalksTheWeightsInOrderAndSkipsTheKindThatSpawnedLast(string last, int r, int chosen)
    {
        using var s = new FunctionalGuestShop();
        var spawner = s.Spawner;
        var list = new List<FunctionalNpcBirth> { new Fixed(8, 30), new Fixed(21, 20), new Fixed(33, 10) };
        spawner.id = last;
        var totals = new List<int>();
        // The replaced roll records the bound it is given. That bound is 30 + 20 + 10 + 40 = 100,
        // or 70 when the first entry is left out, and Single also proves that one draw rolls once.
        spawner.RandomBelow = n => { totals.Add(n); return r; };
        var got = spawner.Draw(list, 40);
        Assert.Equal(last == "" ? 100 : 70, totals.Single());
        Assert.Equal(chosen, got?.Id ?? -1);
        // The memory is overwritten by each result, a no-spawn included, so a kind is held back
        // for one draw only.
        Assert.Equal(chosen == -1 ? FunctionalRolesController.NoSpawn : got!.data!.name, spawner.id);
        Assert.Equal(chosen == -1 ? 0 : 1, ((Fixed?)got)?.created ?? 0);
    }

    [Fact]
    public void AKindAlreadyOnTheMapSpawnsNothingAndTheOnlyKindAfterItselfDrawsNobodyThenMayRepeat()
    {
        using var s = new FunctionalGuestShop();
        var spawner = s.Spawner;
        var only = new Fixed(21, 20);
        var list = new List<FunctionalNpcBirth> { only };
        spawner.RandomBelow = _ => 0;
        // The roll of 0 would pick kind 21, but one already stands on the map: the draw returns
        // null, records a no-spawn and never calls Create.
        s.Bring(21);
        Assert.Null(spawner.Draw(list, 0));
        Assert.Equal(FunctionalRolesController.NoSpawn, spawner.id);
        Assert.Equal(0, only.created);

        s.Roles.functionalNpcControllers[0].Des();
        // With itself as the last kind, the sole entry is skipped and the draw records a no-spawn.
        // That clears the memory, so the following draw may choose it again.
        spawner.id = only.data!.name;
        Assert.Null(spawner.Draw(list, 0));
        Assert.Equal(FunctionalRolesController.NoSpawn, spawner.id);
        Assert.Same(only, spawner.Draw(list, 0));
        Assert.Equal(only.data.name, spawner.id);
    }

    [Fact]
    public void EntriesComeFromTheFixedTableOfClassesAndEachListHoldsItsKind()
    {
        using var s = new FunctionalGuestShop();
        var spawner = s.Spawner;
        // Id 999 has no class, so it gets no entry but is still kept in the id list. Kind 10
        // stands first in the table although this loop does not add it.
        foreach (var id in new[] { 8, 21, 27, 33, 43, 49, 15, 999 }) spawner.AddFunctionalRole(id);
        Assert.Equal(new[] { 10, 8, 21, 27, 33, 43, 49, 15 }, spawner.functionalNpcBirthDic.Keys.ToArray());
        Assert.Contains(999, spawner.FunctionalRoleIdList);
        Assert.All(spawner.FoundationNpcs, e => Assert.Equal(ENpcType.Basis, e.data!.npcType));
        Assert.Equal(new[] { 15 }, spawner.FunctionalNpcs.Select(e => e.Id));
        Assert.NotEqual(-1, spawner.coroutineId);
    }

    [Fact]
    public void TheEntriesWeighAsTheGameStandsNow()
    {
        using var s = new FunctionalGuestShop();
        // Expected weights are read from the configuration, so changing a row there does not break
        // these checks.
        var row = (int id) => ConfigManager.GetConfig<GameInfoConfig>()!.functionalGuest.GetDataById(id)!.weights;

        var solicitor = new Npc8();
        // The solicitor weighs nothing until furniture 11 is in the shop.
        Assert.Equal(0, solicitor.GetWeight());
        s.Shop.FurnishEverything();
        Assert.True(s.Map.MapData!.FurnitureDataDic.ContainsKey(11));
        Assert.Equal(row(8), solicitor.GetWeight());

        var rich = new Npc33();
        s.Player.GiveRewards = 10;
        // With GiveRewards at 10, a total of 2000 still gives the full weight and 2001 gives half,
        // rounded down by the integer division.
        s.Player.totalMoney = 2000;
        Assert.Equal(row(33), rich.GetWeight());
        s.Player.totalMoney = 2001;
        Assert.Equal(row(33) / 2, rich.GetWeight());

        var thief = new Npc43();
        s.Player.advAutoPickUpRestSeconds = 1;
        Assert.Equal(0, thief.GetWeight());
        s.Player.advAutoPickUpRestSeconds = 0;
        Assert.Equal(row(43), thief.GetWeight());

        var harasser = new Npc49();
        // Ten customers, cycling through kinds 1 to 3, keep the row's weight; the eleventh
        // switches it to CrowdWeight.
        for (var i = 0; i < 10; i++) s.Shop.Bring(1 + i % 3);
        Assert.Equal(row(49), harasser.GetWeight());
        s.Shop.Bring(1);
        Assert.Equal(Npc49.CrowdWeight, harasser.GetWeight());

        // The weight grows by 3 for each whole minute, taken from the minutes part of the time:
        // 7.5 minutes count as 7, giving 41, and 65 minutes count as 5, giving 35.
        Assert.Equal(20, Npc21.Weight(20, TimeSpan.Zero));
        Assert.Equal(20 + 3 * 7, Npc21.Weight(20, TimeSpan.FromMinutes(7.5)));
        Assert.Equal(20 + 3 * 5, Npc21.Weight(20, TimeSpan.FromMinutes(65)));
        var ad = new Npc21();
        ad.UpdateWeight(10);
        Assert.Equal(ad.GetWeight() - 10, ad.Probability);
    }

    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, false)]
    [InlineData(500, true)]
    [InlineData(1000, true)]
    [InlineData(5000000, true)]
    public void TheRewardBracketHoldsThePopularityOrIsTheLastAboveThemAll(double popularity, bool stored)
    {
        using var s = new FunctionalGuestShop();
        var spawner = s.Spawner;
        var row = spawner.functionalGuestAllData!.GetDataById(21)!;
        row.reputationDatas = new List<ReputationData>
        {
            new() { reputation = new Vector2Int(1, 999), gold = new Vector2Int(10, 20) },
            new() { reputation = new Vector2Int(1000, 9999), gold = new Vector2Int(30, 40) },
        };
        // Emptied first, so that a bracket found afterwards can only come from the call below.
        spawner.ReputationDataDic.Clear();
        // Popularity below the first bracket stores nothing and the draw then pays 0. 500 falls in
        // the first bracket, 1000 opens the second, and 5000000 lies above both and takes the
        // last.
        spawner.GetEndTimeArea(21, popularity);
        Assert.Equal(stored, spawner.ReputationDataDic.ContainsKey(21));
        if (!stored)
        {
            Assert.Equal(0, spawner.DrawGold(21));
            return;
        }
        var expected = popularity < 1000 ? row.reputationDatas[0] : row.reputationDatas[1];
        Assert.Equal(expected.gold, spawner.ReputationDataDic[21].gold);
        // The upper end of gold is exclusive: 10 to 20 pays 10 to 19.
        Assert.InRange(spawner.DrawGold(21), expected.gold.x, expected.gold.y - 1);
    }

    [Fact]
    public void TheSolicitorsEntryCreatesNobodyWhileAGuessingGiverStandsAndTheRefusalStillSetsTheMemory()
    {
        using var s = new FunctionalGuestShop();
        var spawner = s.Spawner;
        s.Shop.FurnishEverything();
        var entry = new Npc8();
        // Customer 27 on the map makes the entry refuse to create its own. Draw still returns the
        // entry and records its name, so the refusal counts as this kind's turn.
        s.Bring(27);
        spawner.RandomBelow = _ => 0;
        Assert.Same(entry, spawner.Draw(new List<FunctionalNpcBirth> { entry }, 0));
        Assert.False(s.Roles.HasFunctionalOnMap(8));
        Assert.Equal(entry.data!.name, spawner.id);
    }
}
