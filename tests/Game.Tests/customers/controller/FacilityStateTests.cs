/*
 * Checks how customers line up at furniture, which cells those lines use, and what a shot at a
 * stand costs, pays and leaves behind. Most tests start a CustomerShop without arrivals, put a
 * customer into a state directly or let it walk to 射击1, and then read the facility's row, the
 * coins on the floor or the map data. The place and price tests need no running game, because
 * PlaceCell and Price work from the values handed to them.
 */
namespace Game.Tests.Customers.Controller;

/// <summary>The furniture queues, the shooting stand's payment and what follows a shot.</summary>
public class FacilityStateTests
{
    [Fact]
    public void ThreeCustomersAtTheBookshelfQueueUpAndStepForwardWhenTheFirstIsDone()
    {
        using var f = new CustomerShop(arrivals: false);
        var row = f.Row(Efacility.shujia);
        row.peopleNum = 3;
        var baseCell = row.GetVector3Ints()[0];
        var people = new List<NpcController>();
        for (var i = 0; i < 3; i++)
        {
            var npc = f.Bring();
            // Each comes from a cell beside the line, one after the other.
            npc.NpcView!.CachedTransform.position = f.World.CellToWorld(baseCell + new Vector3Int(1, i, 0));
            npc.ChooseDoState(ENpcDoEvent.书架);
            people.Add(npc);
            // Each has to reach its place before the next is brought, so that the order in the
            // line is the order of arrival.
            Assert.True(f.RunUntil(() => npc.GetEWalk() == EWalk.Arrivals, 3));
            f.Seconds(0.1);
        }
        // This line grows upward, one cell in y for each place.
        Assert.Equal(new[] { baseCell, baseCell + Vector3Int.up, baseCell + Vector3Int.up * 2 }, people.Select(f.CellOf));
        Assert.Equal(new[] { 0, 1, 2 }, people.Select(p => f.Roles.GetFacilityQueueIndex(Efacility.shujia, p)));

        // The first uses it for 3 s, pays and leaves; the others move up a cell each.
        Assert.True(f.RunUntil(() => people[0].curDoEvent == ENpcDoEvent.离开, 4));
        Assert.True(f.RunUntil(() => f.CellOf(people[1]) == baseCell && f.CellOf(people[2]) == baseCell + Vector3Int.up, 10));
        Assert.Equal(ENpcDoEvent.书架, people[1].curDoEvent);
        Assert.True(f.RunUntil(() => people[1].curDoEvent == ENpcDoEvent.离开, 5));
        Assert.Equal(ENpcDoEvent.书架, people[2].curDoEvent);
    }

    [Fact]
    public void TheWineRacksPlacesLieTwoCellsApartToTheLeft()
    {
        // PlaceCell only counts from baseCell, whether or not the cell can be walked on. Place 2
        // of the wine rack is 20 - 2 * 2 = 16, place 1 of the couch is 20 - 1 = 19, and the
        // locker's line runs down, 8 - 1 = 7.
        var wine = new NpcBuyWine { baseCell = new Vector3Int(20, 8, 0) };
        Assert.Equal(new Vector3Int(16, 8, 0), wine.PlaceCell(2));
        var couch = new NpcGoToTheCouch { baseCell = new Vector3Int(20, 8, 0) };
        Assert.Equal(new Vector3Int(19, 8, 0), couch.PlaceCell(1));
        Assert.Equal(new Vector3Int(20, 7, 0), new NpcLocker { baseCell = new Vector3Int(20, 8, 0) }.PlaceCell(1));
    }

    [Fact]
    public void APlaceOfALineThatFurnitureStandsOnIsMovedToAWalkableCellNearTheFront()
    {
        using var f = new CustomerShop(arrivals: false);
        f.FurnishEverything();
        foreach (var state in new NpcQueueState[] { new NpcDiningTable(), new NpcBuyWine(), new NpcGoToTheCouch(), new NpcBookshelf(), new NpcLocker() })
        {
            state.baseCell = f.Row(state.Facility).GetVector3Ints()[0];
            // WalkCell, unlike PlaceCell, has to answer with walkable cells. They must also
            // differ, or two customers moved off blocked places would be sent to the same spot.
            var places = Enumerable.Range(0, 3).Select(state.WalkCell).ToList();
            Assert.All(places, c => Assert.True(f.Map.WalkMap.Contains(c), $"{state.Facility} sends a customer to {c}, off the walk map"));
            Assert.Equal(3, places.Distinct().Count());
        }
    }

    [Fact]
    public void AFullFacilityTurnsTheChoiceIntoLeavingButAComplaintAlwaysPasses()
    {
        using var f = new CustomerShop(arrivals: false);
        f.Row(Efacility.shujia).peopleNum = 0;
        var npc = f.Bring();
        // CanChooseDoState looks at the facility's room first; with a capacity of 0 the choice
        // becomes 离开.
        npc.CanChooseDoState(ENpcDoEvent.书架);
        Assert.Equal(ENpcDoEvent.离开, npc.curDoEvent);
        // Once leaving, nothing else is chosen.
        npc.ChooseDoState(ENpcDoEvent.枪械展柜);
        Assert.Equal(ENpcDoEvent.离开, npc.curDoEvent);

        // A new customer is needed, since the first is leaving and accepts no other state.
        var other = f.Bring();
        other.CanChooseDoState(ENpcDoEvent.吐槽);
        Assert.Equal(ENpcDoEvent.吐槽, other.curDoEvent);
    }

    /// <summary>
    /// The level picks the entry and the first number in it is the base price. Level 2 gives 21 *
    /// 1.5 = 31.5, cut to 31 and not rounded; level 9 lies past the last entry and uses that one,
    /// 20 * 1 = 20.
    /// </summary>
    [Theory]
    [InlineData(0, 1f, 14)]
    [InlineData(1, 1f, 14)]
    [InlineData(2, 1.5f, 31)]
    [InlineData(3, 2f, 40)]
    [InlineData(9, 1f, 20)]
    public void AShotsPriceIsTheSettingsFactorTimesTheGunsLevelParameter(int level, float times, int expected)
    {
        var gun = new MenuData { MenuID = 2, LvParams = { "14|0|0", "14|30|300", "21|95|1200", "20|190|3600" } };
        Assert.Equal(expected, NpcTestGun.Price(gun, new ToolsData(2, level), times));
    }

    [Fact]
    public void ACustomerWhoseViewGoesDuringAShotPaysNothing()
    {
        using var f = new CustomerShop(arrivals: false);
        var npc = f.Bring();
        Assert.True(f.RunUntil(() => npc.curDoEvent == ENpcDoEvent.射击1 && npc.GetEWalk() == EWalk.Arrivals, 40));
        f.Seconds(0.5);
        // Counted in mid-shot, before any payment, so a coin dropped afterwards would show as a
        // difference.
        var coins = f.World.GetEffectNum(WorldController.GoldGroup);
        npc.Des();
        // Long enough for the shot to have ended and paid, had it gone on without the customer.
        f.Seconds(10);

        Assert.Equal(coins, f.World.GetEffectNum(WorldController.GoldGroup));
        Assert.Equal(0, f.Roles.GetFacilityNpcNum(Efacility.shejitai1));
    }

    [Theory]
    [InlineData(3, true, 3)]
    [InlineData(3, false, 1)]
    [InlineData(0, true, 1)]
    public void TheSpeedFeatureShootsSeveralTimesInARowAtAWorkingStand(int shots, bool working, int expected)
    {
        using var f = new CustomerShop(arrivals: false);
        var npc = f.Bring();
        // The feature's para1 is the number of shots in a row; with 0 the customer gets no feature
        // and shoots once.
        npc.customerData = new CustomerData { id = 1, feature = new CustFeature { type = shots > 0 ? FeatureType.UpSpeed : FeatureType.None, para1 = shots, para2 = 0 } };
        // Stands count their shots only in a shop of three stands with furniture 76.
        foreach (var id in new[] { 6, 11, 76 }) f.Map.BuyGoodsToSetTile(ConfigManager.GetConfig<DecorationDataConfig>()!.GetDecorationData(id)!, true);
        Assert.True(f.RunUntil(() => npc.curDoEvent == ENpcDoEvent.射击1, 40));
        // The stand is marked broken only once the customer is at it, so the customer still gets
        // there and the mark affects just the repeats.
        if (!working) f.Map.MapData!.badShoots.Add(Efacility.shejitai1);
        Assert.True(f.RunUntil(() => npc.curDoEvent != ENpcDoEvent.射击1, 60));
        var shotCount = f.Map.MapData!.shootingMars.Where(m => m.name == Efacility.shejitai1).Sum(m => m.num);

        Assert.Equal(expected, shotCount);
    }
}
