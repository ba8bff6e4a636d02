/*
 * Checks how customers arrive: how MapManager spreads a wave's spawn times, and how the roles
 * controller queues ids and lets them through the door. Each test boots a headless game and
 * advances simulated time, and those that fill the queue themselves set isNotCreatNpc first so
 * that ordinary arrivals don't mix in. The random generator is static and shared, so the
 * constructor installs a seeded one and Dispose puts the previous one back.
 */
namespace Game.Tests.World;

/// <summary>The arrival waves' timing and the door that lets customers in.</summary>
public sealed class PeopleSpawningTests : IDisposable
{
    private readonly System.Random _random = RandomSource.Generator;

    public PeopleSpawningTests() => RandomSource.Generator = new System.Random(8);

    public void Dispose() => RandomSource.Generator = _random;

    [Theory]
    [InlineData(4, 20f)]
    [InlineData(10, 60f)]
    [InlineData(30, 20f)]
    public void AWavesOffsetsAreSpreadOverItsTimeAllDifferentNoneLateAndSorted(int n, float duration)
    {
        using var g = new HeadlessGame();
        g.Host.Boot(GameScene.Build);
        var random = RandomSource.Generator;
        // Seeded again after the boot, so the offsets don't depend on how many numbers booting
        // drew.
        RandomSource.Generator = new System.Random(3);
        try
        {
            var list = new List<float>();
            MapManager.CreatRoleRandomTime(n, duration, list);
            // Fewer than n offsets are accepted, but never none; the lower bound also keeps the
            // checks below from passing on an empty list.
            Assert.InRange(list.Count, 1, n);
            Assert.Equal(list.OrderBy(v => v), list);
            Assert.Equal(list.Count, list.Distinct().Count());
            Assert.All(list, v => Assert.True(v <= duration));
            // Four arrivals in 20 seconds are 5 seconds apart, so the first must fall within 4 to
            // 6 and the second within 9 to 11. The last has 19 to 21, cut to 20 by the check
            // above.
            if (n == 4) Assert.All(list.Select((v, i) => (v, i)), p => Assert.InRange(p.v, 5 * (p.i + 1) - 1, 5 * (p.i + 1) + 1));
        }
        finally { RandomSource.Generator = random; }
    }

    [Fact]
    public void TheDoorLetsInOneCustomerEveryHalfSecondInTheOrderTheyCame()
    {
        using var g = new HeadlessGame();
        g.Host.Boot(GameScene.Build);
        g.Host.RunFrames(3);
        Global.Inst!.isNotCreatNpc = true;
        var roles = MapManager.Instance.rolesController;
        // The ids are deliberately unsorted, so the result shows order of arrival and not order of
        // id.
        foreach (var id in new[] { 3, 1, 2 }) roles.AddCreatId(id);

        // 0.55 seconds covers one half-second interval, and the 1.55 reached below covers three.
        g.Host.RunSeconds(0.55);
        Assert.Equal(new[] { 3 }, roles.npcControllerList.Select(n => n.Id));
        g.Host.RunSeconds(1.0);
        Assert.Equal(new[] { 3, 1, 2 }, roles.npcControllerList.Select(n => n.Id));
        Assert.Empty(roles.CreatIDQueue);
    }

    [Fact]
    public void BeforeTheTutorialEndsOnlyOneCustomerIsInTheShopAtATimeAndItIsTheFirstKind()
    {
        using var g = new HeadlessGame();
        g.Host.Boot(GameScene.Build);
        g.Host.RunSeconds(60);
        var roles = MapManager.Instance.rolesController;
        // Needed because the two checks below would also pass in a shop nobody ever entered.
        Assert.True(roles.enteredCount >= 1);
        Assert.InRange(roles.npcControllerList.Count, 0, 1);
        Assert.All(roles.npcControllerList, n => Assert.Equal(1, n.Id));
    }

    [Fact]
    public void UnlockingAnOrdinaryCustomerAddsItToTheRecordOnDiskAndAnAdBringsItsCustomersOneByOne()
    {
        using var g = new HeadlessGame();
        g.Host.Boot(GameScene.Build);
        g.Host.RunFrames(3);
        Global.Inst!.isNotCreatNpc = true;
        var map = MapManager.Instance;
        var roles = map.rolesController;
        var row = roles.customerConfig!.customers.First(c => c.attribute == Game.Customers.Attribute.Normal && !roles.customerSaver.IsUnlocked(c.id));

        Global.Inst.GameEvent.DispatchEvent(EGameEvent.UnlockCustomer, row.id.ToString());
        Assert.NotNull(roles.GetCustomerProperty(row.id));
        // Gives the delayed write time to happen before the record is compared with the file.
        g.Host.RunSeconds(3);
        // What was written is the record as it stands now, the unlock included.
        Assert.False(DataManager.Instance.HasChanged(roles.customerSaver, RolesController.custFilePath));

        // The door is kept shut so the queue shows what the ad brought.
        roles.GetFacilityNpcData(Efacility.门口)!.peopleNum = 0;
        var info = ConfigManager.GetConfig<GameInfoConfig>()!;
        map.AdToCreatNpc(row.id);
        // Half a second past one NPCTime, so exactly one customer is due.
        g.Host.RunSeconds(info.NPCTime + 0.5);
        Assert.Equal(new[] { row.id }, roles.CreatIDQueue);
        // Runs two intervals longer than NPCNum needs, so the count has settled. The queue limit
        // may stop it earlier: with NPCNum 5 and GoToStoreNum 3 it would be 4.
        g.Host.RunSeconds(info.NPCTime * (info.NPCNum + 2));
        Assert.Equal(Math.Min(info.NPCNum, info.GoToStoreNum + 1), roles.CreatIDQueue.Count);
    }
}
