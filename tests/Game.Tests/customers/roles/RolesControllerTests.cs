/*
 * Checks how the roles registry queues, places and drops customers in a booted headless game.
 * Tests get the game and registry from Start, which swaps the shared random generator for a seeded
 * one. The generator saved at construction goes back in Dispose. The facility tests drive the user
 * and waiting lists directly, two of them with the notices WatchFullAndEmpty gathers; the others
 * feed ids to the entry queue or create people, then look at what the registry holds.
 */
namespace Game.Tests.Customers.Roles;

/// <summary>The roles registry's entry queue and facility lists.</summary>
public sealed class RolesControllerTests : IDisposable
{
    private readonly System.Random _random = RandomSource.Generator;

    public void Dispose() => RandomSource.Generator = _random;

    /// <summary>
    /// The caller owns the returned game and disposes it. The seed goes in before Boot, so draws
    /// from the generator while the scene is built repeat from run to run.
    /// </summary>
    private static (HeadlessGame g, RolesController roles) Start()
    {
        var g = new HeadlessGame();
        RandomSource.Generator = new System.Random(4);
        g.Host.Boot(GameScene.Build);
        g.Host.RunFrames(3);
        Global.Inst!.isNotCreatNpc = true;
        return (g, MapManager.Instance.rolesController);
    }

    /// <summary>The full and empty notices of the user lists, as "full F" and "empty F", from now on.</summary>
    private static List<string> WatchFullAndEmpty()
    {
        // Both handlers close over this one list, so it keeps growing, in the order of the
        // notices, after the method has returned.
        var events = new List<string>();
        Global.Inst!.GameEvent.AddEvent(EGameEvent.FacilityPeopleFullState, a => events.Add("full " + a[0]));
        Global.Inst!.GameEvent.AddEvent(EGameEvent.FacilityPeopleEmptyState, a => events.Add("empty " + a[0]));
        return events;
    }

    [Fact]
    public void TheEntryQueueTakesIdsWhileTheDoorHasRoomOrTheQueueIsShortAndAnEmptyQueueAnswersOne()
    {
        var (g, roles) = Start();
        using var _ = g;
        Assert.Equal(1, roles.RemoveCreatID());
        roles.GetFacilityNpcData(Efacility.门口)!.peopleNum = 0;
        var limit = roles.infoConfig!.GoToStoreNum;
        // The ids are 2 so that the removal below can be told from the fallback 1 of an empty
        // queue. With a limit of 3, say, eight ids are offered and four stay, because one still
        // goes in while the count equals the limit.
        for (var i = 0; i < limit + 5; i++) roles.AddCreatId(2);
        // With the door full the queue still takes ids until it is one longer than the limit.
        Assert.Equal(limit + 1, roles.CreatIDQueue.Count);
        Assert.Equal(2, roles.RemoveCreatID());
    }

    [Fact]
    public void AQueuedCustomersLookIsReadBeforeItWalksInAndADroppedIdReadsNothing()
    {
        var (g, roles) = Start();
        using var _ = g;
        // A customer whose look lies on another page than the first customer's: the file read for it is its
        // page. A model once built stays registered for the whole process, so whatever earlier tests built,
        // this one starts from a model nobody registered.
        static string Page(CustomerData r)
        {
            // The model's JSON sidecar gives its page as a path. Only the part after the last
            // slash is kept, so "a/b" becomes "b.png", to be matched against the end of a
            // texture's file name.
            var sidecar = Path.Combine(Application.contentPath, NpcView.ModelFolder + r.model3D + ".json");
            return System.Text.Json.JsonDocument.Parse(File.ReadAllText(sidecar)).RootElement.GetProperty("page").GetString()!.Split('/')[^1] + ".png";
        }
        var table = ConfigManager.GetConfig<CustomerConfig>()!;
        var first = Page(table.GetInfoByID(1)!);
        var row = table.customers.Last(r => r.attribute == Game.Customers.Attribute.Normal && Page(r) != first);
        Prefabs.Forget(NpcView.ModelFolder + row.model3D);
        var look = Page(row);
        var made = new List<string>();
        void Made(Engine.Texture2D t) => made.Add(t.SourceFile ?? "");
        // The event is static and outlives the game, so the handler must come off in the finally
        // block or it would go on collecting in later tests.
        Engine.Texture2D.FileTextureMade += Made;
        try
        {
            roles.GetFacilityNpcData(Efacility.门口)!.peopleNum = 0;
            var limit = roles.infoConfig!.GoToStoreNum;
            for (var i = 0; i <= limit; i++) roles.AddCreatId(2);
            made.Clear();
            // The queue is full: this id is dropped, and nothing of its look is read.
            roles.AddCreatId(row.id);
            Assert.DoesNotContain(made, f => f.EndsWith(look, StringComparison.Ordinal));
            Assert.False(Prefabs.IsRegistered(NpcView.ModelFolder + row.model3D));

            // The door still has zero places; the empty queue alone lets the same id in, and its
            // look is read without a frame being run.
            roles.CreatIDQueue.Clear();
            roles.AddCreatId(row.id);
            Assert.Contains(made, f => f.EndsWith(look, StringComparison.Ordinal));
            Assert.True(Prefabs.IsRegistered(NpcView.ModelFolder + row.model3D));
        }
        finally
        {
            Engine.Texture2D.FileTextureMade -= Made;
        }
    }

    [Fact]
    public void UserListsRaiseFullAndEmptyOnTheirTransitionsAndAFacilityWithoutARowTakesNobody()
    {
        var (g, roles) = Start();
        using var _ = g;
        var events = WatchFullAndEmpty();
        roles.GetFacilityNpcData(Efacility.shujia)!.peopleNum = 1;
        var a = new NpcController();
        var b = new NpcController();

        // The first user fills the single place without a notice. Then a leaving raises "empty", b
        // entering raises "full", and removing a once more, now that a is not listed, raises
        // nothing and leaves b at index 0.
        roles.UpdateFacility(Efacility.shujia, a);
        Assert.Empty(events);
        Assert.False(roles.IsFacilityNpcNumEnough(Efacility.shujia));
        roles.RemoveFacility(Efacility.shujia, a);
        roles.UpdateFacility(Efacility.shujia, b);
        roles.RemoveFacility(Efacility.shujia, a);
        Assert.Equal(new[] { "empty shujia", "full shujia" }, events);
        Assert.Equal(0, roles.GetFacilityIndex(Efacility.shujia, b));
        Assert.Equal(-1, roles.GetFacilityQueueIndex(Efacility.shujia, b));

        // Adding 1000 gives a facility value without a table row: the answer is false and an error
        // is logged, with no exception.
        Assert.False(roles.IsFacilityNpcNumEnough(Efacility.ditan + 1000));
        Assert.Contains(g.Errors, e => e.Contains("没有当前的家具数据", StringComparison.Ordinal));
    }

    [Fact]
    public void EveryFacilityHasUserAndWaitingListsOfItsOwnAndOneNobodyUsedRaisesNoEmpty()
    {
        var (g, roles) = Start();
        using var _ = g;
        var events = WatchFullAndEmpty();
        var facilities = new[] { Efacility.门口, Efacility.zhangui, Efacility.离开, Efacility.shujia, Efacility.canzhuo, Efacility.ditan + 1000 };
        var people = facilities.Select(_ => new NpcController()).ToArray();

        // Nobody has used this facility, so its removal must stay silent. It must not leave a list
        // behind either, or the twelve lists counted below would be thirteen.
        roles.RemoveFacility(Efacility.shafa, people[0]);
        for (var i = 0; i < facilities.Length; i++)
        {
            roles.UpdateFacility(facilities[i], people[i]);
            roles.UpdateFacilityQueue(facilities[i], people[i]);
        }

        Assert.Empty(events);
        var lists = roles.facilityNpcDic.Values.Concat(roles.facilityNpcQueueDic.Values).ToList();
        Assert.Equal(facilities.Length * 2, lists.Distinct().Count());
        for (var i = 0; i < facilities.Length; i++)
        {
            Assert.Equal(new[] { people[i] }, roles.facilityNpcDic[facilities[i]]);
            Assert.Equal(new[] { people[i] }, roles.facilityNpcQueueDic[facilities[i]]);
        }
    }

    [Fact]
    public void ASpecialCustomersIdCreatesNobody()
    {
        var (g, roles) = Start();
        using var _ = g;
        var special = roles.customerConfig!.customers.First(c => c.attribute == Game.Customers.Attribute.Special);
        // The special id and 99999 are both turned away without an exception. The ordinary id 1
        // afterwards shows that creation does work in this setup.
        MapManager.Instance.CreatRole(new object[] { special.id });
        MapManager.Instance.CreatRole(new object[] { 99999 });
        Assert.Empty(roles.npcControllerList);
        MapManager.Instance.CreatRole(new object[] { 1 });
        Assert.Single(roles.npcControllerList);
        Assert.Equal("0", roles.npcControllerList[0].NpcView!.gameObject.name);
    }

    [Fact]
    public void FiveHundredCustomersComingAndGoingLeaveNothingBehind()
    {
        var (g, roles) = Start();
        using var _ = g;
        var world = MapManager.Instance.worldController!;
        var before = world.roles!.childCount;
        for (var i = 0; i < 500; i++)
        {
            var npc = roles.CreatRole(world.CellToWorld(MapManager.Instance.WalkMap.GetMapSizeV3ByIndex(0)), world.roles, 1 + i % 4)!;
            npc.npcBehavior!.ChangeState(NpcBehaviorControl.E_Behavior.GunBehavior);
            npc.CreatFull(4);
            // Even rounds let the customer live for a frame; odd rounds remove it in the same
            // frame it was made, so both cases are covered.
            if (i % 2 == 0) g.Host.RunFrames(1);
            npc.Des();
        }
        // The last round, i = 499, ran no frame of its own, so its removal gets frames here before
        // anything is counted.
        g.Host.RunFrames(2);
        Assert.Empty(roles.npcControllerList);
        // What stays is the people kept for the next customers, one for each of the four models at most.
        Assert.InRange(roles.people.Count, 1, 4);
        Assert.Equal(before + roles.people.Count, world.roles.childCount);
        Assert.All(roles.facilityNpcDic.Values, l => Assert.Empty(l));
        Assert.Equal(500, roles.leftCount);
    }
}
