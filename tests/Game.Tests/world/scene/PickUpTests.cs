/*
 * Exercises the pick-ups of a running shop: coins, reputation tokens, rubbish and fever items, and
 * the markers drawn around them. A typical test drops items through the world controller, lets the
 * fixture's clock run so that they land, touches a cell or starts the sweep, then compares the
 * player's totals and the number of items left in the group. Time has to pass between those steps,
 * because a coin in the air is neither counted nor collectable and a collected one is credited
 * only when its flight ends or the sweep takes it. The random generator, the walk map and the
 * rubbish switch are shared beyond one test, so whatever changes them puts them back.
 */
namespace Game.Tests.World.Scene;

/// <summary>Coins, reputation and rubbish on the shop floor: the block a touch collects, and every coin credited exactly once.</summary>
public sealed class PickUpTests : IDisposable
{
    private readonly WorldFixture f = new(openMainScreen: true);
    /// <summary>
    /// Field initializers run before the constructor body, so this still gets the generator that
    /// was in place before the seeded one replaces it. The world above is built before the seed is
    /// set as well.
    /// </summary>
    private readonly Random savedRandom = RandomSource.Generator;

    /// <summary>
    /// A fixed seed makes the random draws that follow repeatable from run to run.
    /// </summary>
    public PickUpTests() => RandomSource.Generator = new Random(7);

    public void Dispose()
    {
        // The generator is static, so leaving the seeded one in place would change the draws of
        // tests that run later.
        RandomSource.Generator = savedRandom;
        f.Dispose();
    }

    private WorldController W => f.World;

    /// <summary>A coin dropped and landed (the drop takes under a second).</summary>
    private void Landed(params (int x, int y, int amount)[] coins)
    {
        // The drop must be accepted: a refused coin fails here instead of showing up later as a
        // wrong total.
        foreach (var (x, y, amount) in coins) Assert.True(W.CreatGold(new Vector3Int(x, y, 0), amount, false, 1));
        // The coins are dropped at the same moment, so one wait lands them all.
        f.Seconds(1);
    }

    /// <summary>
    /// The touch is at (12, 9), with one coin there, one to the right and one below. At distance 5
    /// they lie at (17, 9) and (12, 4) and the gain is 10 + 20 + 30 = 60. At distance 6 only the 10
    /// is taken and two coins stay on the floor.
    /// </summary>
    [Theory]
    [InlineData(5, true)]
    [InlineData(6, false)]
    public void ATouchCollectsTheCoinsWithinFiveCells(int distance, bool collected)
    {
        Landed((12, 9, 10), (12 + distance, 9, 20), (12, 9 - distance, 30));
        var before = f.Player.totalMoney;

        W.ItemRelease(WorldController.GoldGroup, new Vector3Int(12, 9, 0));
        f.Seconds(1);

        Assert.Equal(collected ? 60 : 10, f.Player.totalMoney - before);
        Assert.Equal(collected ? 0 : 2, W.GetEffectNum(WorldController.GoldGroup));
    }

    [Fact]
    public void ATouchOnTheFloorCollectsTheCoinsUnderIt()
    {
        // The cell under the middle of the camera is certain to be on the screen, so the tap below
        // can reach it wherever the view starts.
        var cell = W.WorldToCell(new Vector3(W.m_Camera!.transform.position.x, W.m_Camera.transform.position.y, 0));
        Landed((cell.x, cell.y, 10), (cell.x + 1, cell.y, 20));
        var before = f.Player.totalMoney;

        // This goes in as a tap on the screen, not as a direct call to ItemRelease, so the way
        // from input to collection is tested too.
        f.Tap(f.ScreenOf(W.CellToWorld(cell)));
        f.Seconds(1);

        Assert.Equal(30, f.Player.totalMoney - before);
        Assert.Equal(0, W.GetEffectNum(WorldController.GoldGroup));
    }

    /// <summary>The picture on the one coin on the floor.</summary>
    private string CoinPicture() => Assert.Single(W.GetEffects(WorldController.GoldGroup)!).GetComponentInChildren<SpriteRenderer>(true)!.sprite!.name;

    /// <summary>
    /// The kinds alternate 1, 2, 1, 2, so from the second drop on the coin last showed the other
    /// picture. A picture set only when the object is first made would fail in the second round.
    /// </summary>
    [Fact]
    public void APooledCoinShowsThePictureOfTheKindItIsDroppedAsEachTime()
    {
        // One coin at a time, collected before the next, so every drop after the first is the same pooled coin.
        foreach (var (kind, picture) in new[] { (1, "img_Money"), (2, "img_DoubleMoney"), (1, "img_Money"), (2, "img_DoubleMoney") })
        {
            Assert.True(W.CreatGold(new Vector3Int(12, 9, 0), 10, false, kind));
            f.Seconds(1);
            Assert.Equal(picture, CoinPicture());
            W.ItemRelease(WorldController.GoldGroup, new Vector3Int(12, 9, 0));
            f.Seconds(1);
            // The coin has to be gone before the next drop, or that drop would take a second
            // object and CoinPicture would find two.
            Assert.Equal(0, W.GetEffectNum(WorldController.GoldGroup));
        }
    }

    [Fact]
    public void ACoinInTheAirCountsAgainstNoCapAndCannotBeCollected()
    {
        // No time passes between the drop and the touch, so the coin is still in the air for both.
        // It must then land as usual and be counted, which shows that the early touch neither took
        // it nor marked it as taken.
        W.CreatGold(new Vector3Int(12, 9, 0), 10, false, 1);
        Assert.Equal(0, W.GetEffectNum(WorldController.GoldGroup));
        W.ItemRelease(WorldController.GoldGroup, new Vector3Int(12, 9, 0));
        f.Seconds(1);
        Assert.Equal(1, W.GetEffectNum(WorldController.GoldGroup));
    }

    [Fact]
    public void EveryCoinIsCreditedOnceWhenTheSweepRunsWhileItFlies()
    {
        // The fourth coin lies eight columns from the first touch and seven from the second, out
        // of reach of both. Only the sweep can bring in its 40.
        Landed((12, 9, 10), (13, 9, 20), (14, 9, 30), (20, 12, 40));
        var before = f.Player.totalMoney;

        W.ItemRelease(WorldController.GoldGroup, new Vector3Int(12, 9, 0));
        // This block overlaps the first one, so it covers coins that are already on their way and
        // must not be sent again.
        W.ItemRelease(WorldController.GoldGroup, new Vector3Int(13, 9, 0));
        // Two frames set the flights going but are too short for them to arrive.
        f.Frames(2);
        W.AutomaticCharged();
        // The sweep credits at once: 60 for the three coins in flight and 40 for the one on the
        // floor.
        Assert.Equal(100, f.Player.totalMoney - before);
        // Long enough for the interrupted flights to have ended. If one still credited its coin,
        // the total would now be over 100.
        f.Seconds(2);

        Assert.Equal(100, f.Player.totalMoney - before);
        Assert.Equal(0, W.GetEffectNum(WorldController.GoldGroup));
    }

    [Fact]
    public void ACoinFlyingToItsCounterIsCreditedWhenItArrivesAndOnlyThen()
    {
        Landed((12, 9, 25));
        var before = f.Player.totalMoney;
        W.ItemRelease(WorldController.GoldGroup, new Vector3Int(12, 9, 0));
        // The second touch finds the same coin already flying. A second flight would make the gain
        // 50 instead of 25.
        W.ItemRelease(WorldController.GoldGroup, new Vector3Int(12, 9, 0));
        Assert.Equal(0, f.Player.totalMoney - before);
        f.Seconds(1);
        Assert.Equal(25, f.Player.totalMoney - before);
        // The counter on the screen is compared whole, not against a starting value as the
        // player's money is.
        Assert.Equal(25, OwnFramework.UI.ScreenLookup.Model<GraphUIModel>()!.CurMoney);
    }

    [Fact]
    public void TheThirdCoinRefusedByAFullFloorMakesThePayingCustomerComplain()
    {
        // Bare objects registered straight in the gold group fill the floor without dropping a
        // coin, so the very next drop is refused.
        for (var i = 0; i < 30; i++) W.AddEffectDic(WorldController.GoldGroup, new GameObject("coin" + i));
        var customer = new NpcController();

        W.CreatGold(customer, new Vector3Int(12, 9, 0), 10, false, 1);
        W.CreatGold(customer, new Vector3Int(12, 9, 0), 10, false, 1);
        // Two refusals are not enough; the third one sets the bad comment.
        Assert.False(customer.isBadComment);
        W.CreatGold(customer, new Vector3Int(12, 9, 0), 10, false, 1);

        Assert.True(customer.isBadComment);
        // The count of refusals must stand at 0 after the complaint, so the next one has to build
        // up afresh.
        Assert.Equal(0, W.goldFullCount);
    }

    /// <summary>
    /// Each round first lets two coins finish their flights, then has the sweep interrupt two
    /// others while a reputation token starts a flight of its own. If the token were given a flight
    /// whose old wait still runs, that wait could credit it too early or twice. Three rounds let
    /// flights kept from earlier rounds be used again.
    /// </summary>
    [Fact]
    public void FlightsTakenByTheSweepAreNotHandedOnWhileTheirWaitRunsAndKeptFlightsCreditEveryItemOnce()
    {
        var money = f.Player.totalMoney;
        var reputation = f.Player.PopularityNum;
        for (var round = 0; round < 3; round++)
        {
            // Coins that reach their counters are credited by their own flights.
            Landed((12, 9, 1), (13, 9, 2));
            W.ItemRelease(WorldController.GoldGroup, new Vector3Int(12, 9, 0));
            f.Seconds(1);
            // The baseline takes in the 3 from the finished flights, so the later checks see only
            // the swept coins. After the second round the gain is 66 and the baseline has moved by
            // 6, which leaves 60 = 30 * 2.
            money += 3;
            Assert.Equal(0, W.GetEffectNum(WorldController.GoldGroup));

            Landed((12, 9, 10), (13, 9, 20));
            // The token shares a cell with a coin, but the touch below names the gold group and
            // leaves it lying for the sweep.
            W.CreatReputation(new Vector3Int(12, 9, 0), 7);
            f.Seconds(1);
            W.ItemRelease(WorldController.GoldGroup, new Vector3Int(12, 9, 0));
            f.Frames(2);
            // The sweep takes the coins in flight and sends the token on a flight of its own while their waits still run.
            W.AutomaticCharged();
            Assert.Equal(30 * (round + 1), f.Player.totalMoney - money);
            // Unlike the coins, the token is not credited by the sweep itself: it has to fly
            // first, so the total still stands where the last round left it.
            Assert.Equal(7 * round, f.Player.PopularityNum - reputation);
            Assert.True(W.IsCollecting(W.GetEffects(WorldController.ReputationGroup)!.Single()));

            // The token's credit must fall between 0.45 and 0.65 seconds after the sweep. The
            // check before that window catches a credit given early by an old wait.
            f.Seconds(0.45);
            Assert.Equal(7 * round, f.Player.PopularityNum - reputation);
            f.Seconds(0.2);
            Assert.Equal(7 * (round + 1), f.Player.PopularityNum - reputation);
            // A further second lets any wait still running end, so a double credit would show in
            // the totals below.
            f.Seconds(1);
            Assert.Equal(30 * (round + 1), f.Player.totalMoney - money);
            Assert.Equal(7 * (round + 1), f.Player.PopularityNum - reputation);
            Assert.Equal(0, W.GetEffectNum(WorldController.GoldGroup));
            Assert.Equal(0, W.GetEffectNum(WorldController.ReputationGroup));
        }
    }

    [Fact]
    public void ReputationIsCollectedIntoTheReputationTotal()
    {
        W.CreatReputation(new Vector3Int(12, 9, 0), 7);
        f.Seconds(1);
        // Read after the token has landed, so the gain measured is the one from collecting it.
        var before = f.Player.PopularityNum;
        W.ItemRelease(WorldController.ReputationGroup, new Vector3Int(12, 9, 0));
        f.Seconds(1);
        Assert.Equal(7, f.Player.PopularityNum - before);
    }

    /// <summary>
    /// The two pieces are worth 100 and 50. Only the first one's cell is touched, although the
    /// second may lie elsewhere in the area, and both coins must still land within one unit of the
    /// touched cell.
    /// </summary>
    [Fact]
    public void ClearingTwoPiecesOfRubbishDropsTwoCoinsAtTheTouchedCell()
    {
        W.CreatRubbish(1, ERubbish.Bottle, 100);
        W.CreatRubbish(1, ERubbish.Trash, 50);
        var pieces = W.GetEffects(WorldController.RubbishGroup)!.ToList();
        Assert.Equal(2, pieces.Count);
        var touched = W.WorldToCell(pieces[0].transform.position);

        W.RubbishRelease(touched, false);
        f.Seconds(2);

        Assert.Equal(0, W.GetEffectNum(WorldController.RubbishGroup));
        var coins = W.GetEffects(WorldController.GoldGroup)!;
        // Sorted by value, because the order of the coins in the group is not part of the rule.
        Assert.Equal(new[] { 50, 100 }, coins.Select(c => c.GetComponent<GoldData>()!.Gold).OrderBy(v => v));
        Assert.All(coins, c => Assert.InRange(Vector3.Distance(c.transform.position, W.CellToWorld(touched)), 0, 1));
    }

    /// <summary>Rubbish area 1: its marker's block of cells and the walk map.</summary>
    private (RubbishPointController area, List<Vector3Int> cells, InStoreModel walk) RubbishArea()
    {
        var area = W.towardsDic["Rubbish1"].GetComponent<RubbishPointController>()!;
        // GetArea gives cells whether or not they can be walked on, so the callers filter them by
        // the walk map. That map belongs to the MapManager singleton, and whoever removes cells
        // from it must add them back.
        return (area, area.GetArea(), MapManager.Instance.WalkMap);
    }

    [Fact]
    public void RubbishLiesOnlyOnTheWalkableCellsOfItsArea()
    {
        var (_, cells, walk) = RubbishArea();
        // Every other column of the area is taken out of the walk map for the test.
        var taken = cells.Where(c => walk.Contains(c) && c.x % 2 == 0).ToList();
        // The list was fixed by ToList before this call. A lazy query would look at the walk map
        // again after the removal, find none of these cells and leave nothing to put back.
        walk.RemoveMapSize(taken);
        try
        {
            // Worked out after the removal, so only the cells in odd columns remain as allowed
            // places.
            var walkable = cells.Where(walk.Contains).ToHashSet();
            Assert.NotEmpty(walkable);

            for (var i = 0; i < 12; i++) W.CreatRubbish(1, ERubbish.Bottle, 10);

            var pieces = W.GetEffects(WorldController.RubbishGroup)!;
            Assert.Equal(12, pieces.Count);
            Assert.All(pieces, p => Assert.Contains(W.WorldToCell(p.transform.position), walkable));
            // Without this check, twelve pieces piled on a single walkable cell would pass.
            Assert.True(pieces.Select(p => W.WorldToCell(p.transform.position)).Distinct().Count() > 1, "the pieces are spread over the area");
        }
        finally { walk.MapSizeAddList(taken); }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(-1)]
    public void AnAreaWithOneWalkableCellLeftGetsItsRubbishThereAndOneWithNoneGetsNone(int keptAt)
    {
        var (_, cells, walk) = RubbishArea();
        var walkable = cells.Where(walk.Contains).ToList();
        // The first, the second or none of the area's walkable cells is left walkable.
        var kept = keptAt < 0 ? (Vector3Int?)null : walkable[keptAt];
        // With nothing kept, the comparison with null is true for every cell, so the whole area is
        // taken out.
        var taken = walkable.Where(c => c != kept).ToList();
        walk.RemoveMapSize(taken);
        try
        {
            for (var i = 0; i < 3; i++) W.CreatRubbish(1, ERubbish.Trash, 10);
            // The group can be null when no piece was ever put in it, which is what the case with
            // no walkable cell may leave.
            var pieces = W.GetEffects(WorldController.RubbishGroup) ?? new List<GameObject>();
            // The pattern matches only when a cell was kept. Otherwise the count of 0 below is the
            // whole check.
            if (kept is { } cell) Assert.All(pieces, p => Assert.Equal(cell, W.WorldToCell(p.transform.position)));
            Assert.Equal(kept == null ? 0 : 3, pieces.Count);
        }
        finally { walk.MapSizeAddList(taken); }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WhileTheRubbishSweepRunsAPieceIsClearedASecondAfterItIsLeft(bool sweeping)
    {
        // The switch is global, so it is saved here and put back in the finally block even when an
        // assertion fails.
        var saved = Global.Inst.isRubbish;
        Global.Inst.isRubbish = sweeping;
        try
        {
            W.CreatRubbish(1, ERubbish.Bottle, 100);
            var cell = W.WorldToCell(Assert.Single(W.GetEffects(WorldController.RubbishGroup)!).transform.position);
            // Just short of a second the piece must still lie there in both cases.
            f.Seconds(0.9);
            Assert.Equal(1, W.GetEffectNum(WorldController.RubbishGroup));
            // This brings the time to 2.1 seconds: the piece goes after about one, and its coin,
            // which drops in under a second, has landed by then.
            f.Seconds(1.2);
            Assert.Equal(sweeping ? 0 : 1, W.GetEffectNum(WorldController.RubbishGroup));
            var coins = W.GetEffects(WorldController.GoldGroup) ?? new List<GameObject>();
            // Without the sweep the list is empty, and the distance check below then passes with
            // nothing to look at.
            Assert.Equal(sweeping ? new[] { 100 } : Array.Empty<int>(), coins.Select(c => c.GetComponent<GoldData>()!.Gold));
            Assert.All(coins, c => Assert.InRange(Vector3.Distance(c.transform.position, W.CellToWorld(cell)), 0, 1));
        }
        finally { Global.Inst.isRubbish = saved; }
    }

    [Fact]
    public void AFloatingNumberShownAgainAndASweepOfACornerWithoutRubbishMakeNoGarbage()
    {
        var at = W.CellToWorld(new Vector3Int(12, 9, 0));
        // The first showing, and the wait that returns it to its pool, pay for the objects made
        // only once. The measured call then finds a number ready for use.
        W.CreatNum(at, 40, 1, null, 1f);
        f.Seconds(2);
        W.CreatRubbish(1, ERubbish.Bottle, 10);
        var piece = W.WorldToCell(Assert.Single(W.GetEffects(WorldController.RubbishGroup)!).transform.position);
        // Forty cells away in both directions keeps the piece out of reach of the sweeps, which
        // therefore find nothing to clear.
        var far = piece + new Vector3Int(40, 40, 0);
        W.RubbishRelease(far, false);

        // This counter covers the current thread only, so work on other threads does not disturb
        // the result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var number = W.CreatNum(at, 55, 1, null, 1f);
        W.RubbishRelease(far, false);
        W.RubbishRelease(far, true);
        // The difference is worked out before Assert.Equal is entered, so what the assertion
        // itself allocates is not counted.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // The number still rises and goes back to its pool, and the piece far from the sweeps still lies there.
        Assert.Contains(number, W.GetEffects(WorldController.NumGroup)!);
        f.Seconds(2);
        Assert.Equal(0, W.GetEffectNum(WorldController.NumGroup));
        Assert.Equal(1, W.GetEffectNum(WorldController.RubbishGroup));
    }

    /// <summary>
    /// The amount over the tip cabinet and over the nursery reads whole on its dark plate, up to the
    /// widest money text (six digits and a unit): a five-digit stock lost its last digit.
    /// </summary>
    [Theory]
    [InlineData("ShowGold")]
    [InlineData("ShowHemp")]
    public void AFacilitysAmountFitsItsPlate(string display)
    {
        var go = GameSession.Current.Effects.GetEffect(display, W.canvas)!;
        var label = go.transform.GetChild(0).GetComponentInChildren<Engine.UI.Text>()!;
        foreach (var amount in new[] { 48_960d, 120_000d, 999_999d, 888_888_888d })
        {
            // The text has to be written before the layout is asked for, since the layout measures
            // what the label holds at that moment.
            GoodsCounters.Write(label, amount);
            var box = label.rectTransform.rect;
            var layout = label.LayoutFor(box);
            // The 0.01 leaves room for float rounding, not for a character that sticks out.
            Assert.True(layout.Width <= box.width + 0.01f && layout.Height <= box.height + 0.01f,
                $"\"{label.text}\" takes {layout.Width}x{layout.Height} in a {box.width}x{box.height} label");
        }
    }

    [Fact]
    public void TheCashBoxMarkerDrawsUnderTheCounterClerksChatterBubble()
    {
        var clerk = new GameObject("clerk").AddComponent<Game.Staff.GuiTaiClerkController>();
        clerk.SetData(Game.Staff.GuiTaiClerkController.Receptionist);
        // The clerk is ticked by hand until his bubble shows. The limit of forty turns a bubble
        // that never comes into a failed assertion instead of an endless loop.
        for (var second = 0; second < 40 && !clerk.bubbleShown; second++) clerk.Tick();
        var bubble = clerk.speechBubble!.transform;
        Assert.True(clerk.bubbleShown);

        // The marker comes later (the first income), yet the bubble over the counter stays on top of it.
        var marker = W.CreatShowGold()!.transform;
        f.Frames(1);
        // Sibling indexes can be compared only under one parent, so the shared canvas is checked
        // first. There the lower index is drawn earlier and so lies underneath.
        Assert.Same(W.canvas, marker.parent);
        Assert.Same(W.canvas, bubble.parent);
        Assert.True(marker.GetSiblingIndex() < bubble.GetSiblingIndex(), "the cash box marker is drawn over the chatter bubble");
    }

    [Fact]
    public void TheCashBoxMarkerKeepsClearOfTheCounterClerkAndHisChatterBubble()
    {
        // The clerk here is the one found at the counter after this purchase, not one made by hand
        // as in the test above, so his place and his bubble's are those of the shop.
        f.Map.BuyGoodsToSetTile(ConfigManager.GetConfig<DecorationDataConfig>()!.GetDecorationData(31)!, true);
        var clerk = Assert.Single(W.facilityDic["guitai"].GetComponentsInChildren<Game.Staff.GuiTaiClerkController>());
        for (var second = 0; second < 40 && !clerk.bubbleShown; second++) clerk.Tick();
        Assert.True(clerk.bubbleShown);
        var marker = W.CreatShowGold()!;
        marker.SetActive(true);
        f.Frames(1);

        static Rect Box(Engine.UI.RectTransform rt)
        {
            var corners = new Vector3[4];
            rt.GetWorldCorners(corners);
            // Taking the smallest and largest corner gives an upright box in world units whatever
            // order the corners come in.
            return new Rect(corners.Min(c => c.x), corners.Min(c => c.y), corners.Max(c => c.x) - corners.Min(c => c.x), corners.Max(c => c.y) - corners.Min(c => c.y));
        }
        // What shows of the marker: its amount panel (the ad prompt in its place is no wider).
        var shown = Box((Engine.UI.RectTransform)marker.transform.GetChild(0));
        var bubble = Box((Engine.UI.RectTransform)clerk.speechBubble!.transform);
        var figure = clerk.GetComponentInChildren<SpriteRenderer>()!.bounds;
        // The sprite's bounds are already in world units; dropping the depth makes them comparable
        // with the two boxes.
        var head = new Rect(figure.min.x, figure.min.y, figure.size.x, figure.size.y);
        Assert.False(shown.Overlaps(bubble), $"the cash box marker {shown} lies under the clerk's bubble {bubble}");
        Assert.False(shown.Overlaps(head), $"the cash box marker {shown} covers the clerk {head}");
    }

    [Fact]
    public void ATouchOnTheFloorCollectsTheFeverItemsUnderIt()
    {
        var cell = W.WorldToCell(new Vector3(W.m_Camera!.transform.position.x, W.m_Camera.transform.position.y, 0));
        // The items lie two columns to the right of the touched cell, in the rows from one below
        // it to two above it, so none is directly under the tap.
        for (var i = 0; i < 4; i++) W.CreatFever(cell + new Vector3Int(2, i - 1, 0), 100);
        f.Seconds(1);
        Assert.Equal(4, W.GetEffectNum(WorldController.FeverGroup));
        var before = f.Player.feverprogress;

        f.Tap(f.ScreenOf(W.CellToWorld(cell)));
        f.Seconds(1);

        Assert.Equal(0, W.GetEffectNum(WorldController.FeverGroup));
        // Four items at 3 points of progress each make 12.
        Assert.Equal(4 * 3, f.Player.feverprogress - before);
    }
}
