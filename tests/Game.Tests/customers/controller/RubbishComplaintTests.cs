namespace Game.Tests.Customers.Controller;

/// <summary>
/// A wandering customer who sees rubbish piled up complains a few seconds later, on that visit only: a
/// complaint still waiting when the customer leaves does nothing to the next customer its controller serves.
/// </summary>
public sealed class RubbishComplaintTests
{
    /// <summary>Always the lowest of a range: the customer decides to complain, after the shortest wait (2 s).</summary>
    private sealed class LowestRandom : System.Random
    {
        public override int Next(int minValue, int maxValue) => minValue;
    }

    private static void Litter(CustomerShop shop, int pieces)
    {
        for (var i = 0; i < pieces; i++)
        {
            var go = GameSession.Current.Effects.GetEffect(WorldController.RubbishGroup, shop.World.effect)!;
            go.transform.position = shop.World.CellToWorld(shop.Map.WalkMap.GetMapSizeV3ByIndex(10 + i));
            go.GetOrAddComponent<RubbishController>().InitData(ERubbish.Bottle, 30);
            shop.World.AddEffectDic(WorldController.RubbishGroup, go);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheComplaintComesOnlyOnTheVisitItWasMeantFor(bool leavesFirst)
    {
        using var shop = new CustomerShop(arrivals: false, tutorialDone: true);
        // The shop's own complaint line about rubbish is the one shown.
        Assert.NotNull(ConfigManager.GetConfig<GameInfoConfig>()!.GetMakeComplaints("LowSatisfaction", 0));
        Complains(shop, leavesFirst);
    }

    private static void Complains(CustomerShop shop, bool leavesFirst)
    {
        Litter(shop, 8);
        RandomSource.Generator = new LowestRandom();
        var npc = shop.Bring(1);
        var view = npc.NpcView!;
        npc.ChooseDoState(ENpcDoEvent.闲逛);
        shop.Seconds(0.1);
        Assert.True(((NpcHuangOut)npc.stateDic[ENpcDoEvent.闲逛]).rubbishLeave);
        Assert.Null(view.complaintText);
        if (leavesFirst)
        {
            npc.Des();
            Assert.Same(npc, shop.Bring(1));
            Assert.Same(view, npc.NpcView);
        }
        shop.Seconds(2.5);
        if (leavesFirst) Assert.Null(view.complaintText);
        else Assert.NotNull(view.complaintText);
    }
}
