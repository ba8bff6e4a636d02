/*
 * Spins the slot machine against small tables set by SlotRows, so that the prize is certain or its
 * odds are known. A test normally sets the rows, opens the machine, chooses the bet and calls
 * PlaySlotMachine(-1), where -1 leaves the row to the draw. Prize and stamina are settled as the
 * spin starts, while the reels need about four more seconds to stop. Other tests call GetPartModel
 * directly to turn inspiration into a finished paper, or send guide events to work the controls.
 */
namespace Game.Tests.minigames;

/// <summary>The slot machine: the draw, a spin's pay-out, the minimum-get progress and the paper it completes.</summary>
public sealed class SlotMachineTests : IDisposable
{
    private readonly MinigamesGame f = new();

    public void Dispose() => f.Dispose();

    private SlotMachineController Slot => f.Controller<SlotMachineController>();

    /// <summary>
    /// With weights 10, 20, 30 and 40, a count of 2 gives a total of 30 and a count of 4 gives 100.
    /// A count of 9 is more than the table holds and acts like 4.
    /// </summary>
    [Theory]
    [InlineData(2, 30, new[] { 0, 1 })]
    [InlineData(4, 100, new[] { 0, 1, 2, 3 })]
    [InlineData(9, 100, new[] { 0, 1, 2, 3 })]
    public void OnlyTheFirstCountRowsTakePartAndTheRangeIsKept(int count, int total, int[] drawable)
    {
        var table = f.SlotRows(0, (10, EGoodsType.NumMoney, 1), (20, EGoodsType.Reputation, 1), (30, EGoodsType.STA, 1), (40, EGoodsType.Diamond, 1));
        var random = new Random(3);
        // The seeded generator makes the 400 draws repeatable. A draw without a prize would appear
        // as index -1 and break the comparison.
        var seen = Enumerable.Range(0, 400).Select(_ => table.datas.IndexOf(Slot.GetSlotMachineData(count, -1, random)!)).Distinct().Order().ToArray();
        Assert.Equal(total, Slot.model.totalWeight);
        Assert.Equal(drawable, seen);
        // A forced row is that row, whatever the range.
        Assert.Same(table.datas[3], Slot.GetSlotMachineData(count, 3));
        // With one row in range the total is that row's weight alone, 10.
        Slot.InitAllChance(1);
        Assert.Equal(10, Slot.model.totalWeight);
    }

    [Fact]
    public void TheCollectionBoxTakesItsShareFromNoPrizeAndZeroWeightsDrawNothing()
    {
        var table = f.SlotRows(90, (0, EGoodsType.BookGoodBox, 1), (10, EGoodsType.NumMoney, 1));
        // While the collection is locked the box keeps weight 0; the expression is non-null only
        // if a box was drawn.
        Assert.Null(Slot.GetSlotMachineData(2, -1, new Random(1)) is { type: EGoodsType.BookGoodBox } ? "box" : null);
        f.Player.isUnlockCollect = true;
        var random = new Random(5);
        var draws = Enumerable.Range(0, 2000).Select(_ => Slot.GetSlotMachineData(2, -1, random)).ToList();
        // Once unlocked, the box weighs 10 while the total stays 100, so its share comes out of
        // the 90 for no prize, not out of the money row.
        Assert.Equal(10, table.datas[0].weight);
        Assert.Equal(100, Slot.model.totalWeight);
        var boxes = draws.Count(d => d?.type == EGoodsType.BookGoodBox);
        // A tenth of 2000 draws is 200; the bounds leave 80 either way, about six standard
        // deviations.
        Assert.InRange(boxes, 120, 280);

        f.SlotRows(0, (0, EGoodsType.NumMoney, 1), (0, EGoodsType.Reputation, 1));
        // When the weights add up to zero there is nothing to draw from, and the result is null
        // instead of some row.
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Null(Slot.GetSlotMachineData(2, -1)));
        Assert.Equal(0, Slot.model.totalWeight);
    }

    /// <summary>
    /// Money is 100 per bet plus the row's own if it pays money: a bet of 10 on a row of 3 gives 30
    /// + 1000. For reputation, a bet of 5 on a row of 2 gives 500 money and 10 reputation.
    /// </summary>
    [Theory]
    [InlineData(1, EGoodsType.NumMoney, 3, 3 + 100, 0)]
    [InlineData(10, EGoodsType.NumMoney, 3, 30 + 1000, 0)]
    [InlineData(5, EGoodsType.Reputation, 2, 500, 10)]
    [InlineData(10, EGoodsType.Diamond, 1, 1000, 0)]
    public void ASpinPaysTheRowTimesTheBetAndAHundredMoneyPerBet(int bet, EGoodsType kind, int num, double money, double reputation)
    {
        f.SlotRows(0, (1, kind, num));
        var view = f.OpenSlot();
        view.BetTimesChangeValue(true, bet);
        // Balances are read after the machine opens and the bet is set, so the differences belong
        // to the spin alone.
        var (money0, rep0, diamonds0, sta0) = (f.Player.totalMoney, f.Player.PopularityNum, f.Player.diamondNum, f.Player.m_STA);
        view.PlaySlotMachine(-1);
        // The spin is still running here, so the checks below prove that the prize is paid at the
        // start, not when the reels stop.
        Assert.True(view.IsSpinning);
        Assert.Equal(money, f.Player.totalMoney - money0);
        Assert.Equal(reputation, f.Player.PopularityNum - rep0);
        Assert.Equal(kind == EGoodsType.Diamond ? bet * num : 0, f.Player.diamondNum - diamonds0);
        Assert.Equal(sta0 - bet, f.Player.m_STA);

        // A second press during the spin is ignored: stamina stays one bet lower, not two.
        view.PlaySlotMachine(-1);
        Assert.Equal(sta0 - bet, f.Player.m_STA);
        f.Seconds(4);
        Assert.False(view.IsSpinning);
        Assert.Equal("+" + (num * bet), view.m_PrizeText!.text);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(3, false)]
    [InlineData(2, true)]
    public void ACollectionBoxWonAtTheSlotPaysTheShardsOrMoneyItShowsOnce(int bet, bool collectionFull)
    {
        f.SlotRows(0, (1, EGoodsType.BookGoodBox, 1));
        var view = f.OpenSlot();
        view.BetTimesChangeValue(true, bet);
        // Every prop of a full collection is owned, and a box pays money instead of a shard.
        if (collectionFull)
        {
            DataManager.Instance.GetCollectBox(0, null);
            foreach (var prop in f.Player.newPropDatas) prop.isGet = true;
        }
        int Shards() => f.Player.newPropDatas.Sum(p => p.num);
        // Taken after the collection is filled, so that setup does not count as winnings.
        var (shards0, money0) = (Shards(), f.Player.totalMoney);

        view.PlaySlotMachine(-1);
        f.Seconds(4);
        // A copy, so the later checks compare what was shown at this moment even if the view
        // changes its list.
        var shown = view.rewardList.ToList();
        // Shards are shown in the box's showcase, then in the rewards tip; money only flies.
        if (!collectionFull)
        {
            // Assert.Single finds the widget and also fails if the box opened two showcases.
            var showcase = (ShowGoodsWidget)Assert.Single(OwnFramework.UI.UIManager.Instance.GetUIWidgetsDic(ShowGoodsWidget.AssetName)!);
            showcase.Close();
            // The rewards tip opens only after the showcase closes, so a few frames must pass
            // between the two.
            f.Frames(2);
            var tip = (Game.Services.ShopRewardsTip)Assert.Single(OwnFramework.UI.UIManager.Instance.GetUIWidgetsDic(Game.Services.ShopRewardsTip.AssetName)!);
            Assert.Equal(shown.Select(r => r.amount), tip.Rewards.Select(r => r.amount));
            f.Seconds(1);
            tip.Close();
        }
        f.Seconds(1);

        // Several boxes may give several entries, but they must be of one kind: money for a full
        // collection, shards otherwise.
        Assert.Equal(collectionFull ? EGoodsType.NumMoney : EGoodsType.BookGoodBox, Assert.Single(shown.Select(r => r.goodsType).Distinct()));
        if (!collectionFull) Assert.Equal(bet, shown.Sum(r => r.amount));
        Assert.Equal(collectionFull ? 0 : bet, Shards() - shards0);
        var boxMoney = collectionFull ? shown.Sum(r => (double)r.amount) : 0;
        // MoneyPerBet is paid in both cases. Money from boxes is added once, so paying it both at
        // the spin and when the reward is shown would fail here.
        Assert.Equal(bet * SlotMachineView.MoneyPerBet + boxMoney, f.Player.totalMoney - money0);
    }

    [Fact]
    public void ASpinWithoutStaminaOrTargetSpendsNothing()
    {
        f.SlotRows(0, (1, EGoodsType.NumMoney, 3));
        var view = f.OpenSlot();
        view.BetTimesChangeValue(true, 10);
        // One point short of the bet of 10: the spin is refused whole, not reduced to 9, and the
        // stamina widget opens instead.
        f.Player.m_STA = 9;
        var money = f.Player.totalMoney;
        view.PlaySlotMachine(-1);
        Assert.Equal(9, f.Player.m_STA);
        Assert.NotNull(OwnFramework.UI.UIManager.Instance.GetUIWidgetsDic(SlotGetSTAWidget.AssetName)?.FirstOrDefault());

        f.Player.m_STA = 50;
        // Stamina is now ample, so the refusal can only come from the missing target, whose id is
        // 0.
        f.Player.m_TargetID = 0;
        view.PlaySlotMachine(-1);
        Assert.Equal(50, f.Player.m_STA);
        Assert.Equal(money, f.Player.totalMoney);
        Assert.False(view.IsSpinning);
    }

    [Fact]
    public void ProgressStopsAtTwoHundredFiftyAndEachClaimPaysInspiration()
    {
        // A lone row of weight 0 wins nothing, so no prize disturbs the figures below.
        f.SlotRows(0, (0, EGoodsType.NumMoney, 1));
        var view = f.OpenSlot();
        view.BetTimesChangeValue(true, 5);
        // 248 + 5 would be 253; progress stops at 250, which is five claims of 50.
        f.Player.m_CurSlotTimes = 248;
        view.PlaySlotMachine(-1);
        Assert.Equal(250, f.Player.m_CurSlotTimes);
        Assert.Equal("5/5", view.m_MinGetText!.text);
        f.Seconds(4);

        var inspiration = f.Player.m_InspirationNum;
        view.MinGetOnClick();
        // One claim takes 50 progress and pays 25 inspiration, leaving the other four claims in
        // place.
        Assert.Equal(200, f.Player.m_CurSlotTimes);
        Assert.Equal(inspiration + 25, f.Player.m_InspirationNum);
        // One below the price of a claim: progress stays and the hint appears.
        f.Player.m_CurSlotTimes = 49;
        view.MinGetOnClick();
        Assert.Equal(49, f.Player.m_CurSlotTimes);
        Assert.True(view.m_MinGetHint!.activeSelf);
    }

    [Fact]
    public void FullBarsCompleteThePaperOnceDropTheRestAndHandOutTheNextGunsPaper()
    {
        var view = f.OpenSlot();
        Assert.Equal(Player.FirstMenuPartId, view.targetPartId);
        Assert.Equal(100, view.partInspiration);
        // Two full bars of 100 and 30 over; the count of full bars, 2, is what GetPartModel
        // receives.
        f.Player.m_InspirationNum = 230;
        var level = f.Player.GetMenuLvByID(2);

        // Returns the id of the paper newly handed out. Paper 201 takes 100, and the other 130 are
        // dropped, not carried to 301.
        Assert.Equal(301, view.GetPartModel(2));
        Assert.Equal(0, f.Player.m_InspirationNum);
        Assert.Equal(100, f.Player.GetMenuPartByID(201).num);
        Assert.Equal(level + 1, f.Player.GetMenuLvByID(2));
        Assert.True(f.Player.ExistsMenuPart(301));
        Assert.Equal(301, f.Player.m_TargetID);
        Assert.True(f.Player.isPickGunHint);
        // Without a full bar nothing is completed and the answer is -1.
        Assert.Equal(-1, view.GetPartModel(0));
    }

    /// <summary>A gun made from a paper raises the fit-out's forecast: the godfather's forecast goal hears it at once.</summary>
    [Fact]
    public void AGunMadeFromAPaperTellsTheGodfatherTheNewForecast()
    {
        var view = f.OpenSlot();
        var godfather = f.Controller<Game.Progression.GodfatherController>().model;
        var fit = OwnFramework.UI.ScreenLookup.Model<FitModel>()!;
        var before = fit.ForeCastEarnings();
        f.Player.m_InspirationNum = 100;

        view.GetPartModel(1);

        // The forecast must really have changed; otherwise the next check would also pass with the
        // goal's old figure.
        Assert.NotEqual(before, fit.ForeCastEarnings());
        Assert.Equal(fit.ForeCastEarnings(), godfather.GetNowData(Game.Progression.EGodTaskState.FirearmsIncome));
    }

    [Fact]
    public void AFinishedPaperWhoseNextPaperIsOwnedMovesTheTargetToTheFirstUnfinishedOne()
    {
        // Papers 301 and 501 are owned beforehand, so finishing 201 has no new paper to hand out.
        f.Player.SetMenuPartByID(301);
        f.Player.SetMenuPartByID(501);
        var view = f.OpenSlot();
        f.Player.m_InspirationNum = 100;

        // The return value is -1 although 201 is finished, since it reports a newly given paper,
        // not a completed one.
        Assert.Equal(-1, view.GetPartModel(1));
        Assert.Equal(301, f.Player.m_TargetID);
        Assert.Equal(301, view.targetPartId);

        // A paper is finished at 100. With 201, 301 and 501 all there, no target is left and the
        // search gives 0.
        f.Player.GetMenuPartByID(301).num = 100;
        f.Player.GetMenuPartByID(501).num = 100;
        Assert.Equal(0, SlotMachineView.FirstUnfinishedPaper(f.Player));
    }

    [Fact]
    public void ClosingTheMachineSendsTheCustomersWonAtOnce()
    {
        f.SlotRows(0, (1, EGoodsType.CustomerBuff, 2));
        var view = f.OpenSlot();
        view.BetTimesChangeValue(true, 5);
        view.PlaySlotMachine(-1);
        // A bet of 5 on a row of 2 gives ten customers, held back while the machine is open.
        Assert.Equal(10, view.pendingCustomers);
        f.Seconds(4);
        // Closing must empty the held count, or the customers won would wait on a closed window.
        view.Close();
        f.Frames();
        Assert.Equal(0, view.pendingCustomers);
    }

    /// <summary>
    /// The slot guide's steps point at the machine's own controls, and a tap in a step's hole does what
    /// the control does: the target list opens, the bet goes to ten, the play button spins, the close
    /// button closes; the two bar steps only show their bars.
    /// </summary>
    [Fact]
    public void TheSlotGuidesStepsPointAtTheMachinesControlsAndTheirTapsDoWhatTheControlsDo()
    {
        f.SlotRows(0, (1, EGoodsType.NumMoney, 3));
        var view = f.OpenSlot();
        var guide = GuideModel.Instance;
        // Pairs each guide step with the control it must point at. The bar steps name the slider's
        // parent, and both play steps share one button.
        var expected = new (EGuideEvent e, Transform? control)[]
        {
            (EGuideEvent.SlotOpenPaper, view.m_ChangeTargetBtn!.transform),
            (EGuideEvent.SlotClickPlay1, view.m_PlayBtn!.transform),
            (EGuideEvent.SlotInspiration, view.m_InspirationSlider!.transform.parent),
            (EGuideEvent.SlotSTA, view.m_STASlider!.transform.parent),
            (EGuideEvent.SlotOnclickTenTimes, view.m_TenToggle!.transform),
            (EGuideEvent.SlotClickPlay2, view.m_PlayBtn!.transform),
            (EGuideEvent.SlotClose, view.m_CloseBtn!.transform),
        };
        foreach (var (e, control) in expected) Assert.Same(control, guide.GetTf(e));

        var bus = Global.Inst.GameEvent;
        static bool ListOpen() => OwnFramework.UI.UIManager.Instance.GetUIWidgetsDic(SlotChangeTargetWidget.AssetName)?.Any() == true;
        // Guide events travel on the bus under the name of the enum value, so a dispatch here
        // stands for a tap in the step's hole.
        bus.DispatchEvent(nameof(EGuideEvent.SlotOpenPaper));
        f.Frames();
        Assert.True(ListOpen());
        // In the list, the first gun's row opens its paper's details, whose study button makes it the target.
        f.Frames();
        Assert.Equal(SlotGunItem.GuidePaperId, guide.GetTf(EGuideEvent.SlotOnclickPaper)?.GetComponent<SlotGunItem>()?.paper?.id);
        // The paper must be owned first, because the details panel hides its study button for an
        // unowned one.
        f.Player.GetMenuPartByID(SlotGunItem.GuidePaperId).isGet = true;
        bus.DispatchEvent(nameof(EGuideEvent.SlotOnclickPaper));
        f.Frames();
        var details = OwnFramework.UI.UIManager.Instance.GetUIWidgetsDic(GunDetailsWidget.AssetName)?.OfType<GunDetailsWidget>().FirstOrDefault();
        Assert.Same(details?.m_Btn?.transform, guide.GetTf(EGuideEvent.SlotSelectPaper));
        bus.DispatchEvent(nameof(EGuideEvent.SlotSelectPaper));
        f.Frames();
        Assert.Equal(SlotGunItem.GuidePaperId, f.Player.m_TargetID);
        // Studying the paper also closes the target list, which leaves the machine's own controls
        // for the next steps.
        Assert.False(ListOpen());
        bus.DispatchEvent(nameof(EGuideEvent.SlotOnclickTenTimes));
        Assert.True(view.m_TenToggle!.isOn);
        // The bet is kept both in the view and on the player, and the two must agree.
        Assert.Equal((10, 10), (view.betTimes, f.Player.slotBetTimes));
        var sta = f.Player.m_STA;
        // The first play step works here too, and spends ten because the bet was raised just
        // before.
        bus.DispatchEvent(nameof(EGuideEvent.SlotClickPlay1));
        Assert.True(view.IsSpinning);
        Assert.Equal(sta - 10, f.Player.m_STA);
        // The spin is given time to end before the close step is sent.
        f.Seconds(6);
        bus.DispatchEvent(nameof(EGuideEvent.SlotClose));
        f.Frames();
        Assert.False(view.gameObject.activeInHierarchy);
    }
}
