/*
 * Checks customers' visits in a running shop, from the news they bring to the gun they pick and
 * the places they stand. CustomerShop provides the shop; a test sets up the saved record or the
 * stands first, calls Bring to send a customer in, and uses RunUntil to advance time until a
 * condition holds or the limit runs out. News is queued in the customer record and is removed only
 * once its conversation has ended, which the first tests follow through a tap and through an early
 * departure.
 */
using Game.Tests.Customers.Controller;

namespace Game.Tests.Customers.Play;

/// <summary>What a customer does on a visit: the news it brings to a tap, the main line, the gun it picks and where it waits.</summary>
public sealed class CustomerVisitsTests : IDisposable
{
    /// <summary>
    /// The test framework builds a new instance of this class for each test, so every test has its
    /// own shop, and Dispose closes it. With arrivals off, customers come through Bring.
    /// </summary>
    private readonly CustomerShop f = new(arrivals: false, tutorialDone: true);

    public void Dispose() => f.Dispose();

    private CustomerSaver Saver => f.Roles.customerSaver;

    [Fact]
    public void ATapOnACustomerWithNewsOpensItsConversationAndItLeavesWhenTheConversationEnds()
    {
        // The news must be in the record before the customer is brought in, since it decides what
        // the customer does on the visit.
        Saver.AddCustomerStateDatas(1, CustomerState.Unlock);
        var npc = f.Bring(1);
        // isClick turns true only when the customer is ready to be tapped, so waiting for the
        // event alone would tap too early.
        Assert.True(f.RunUntil(() => npc.NpcView is { isClick: true }, 60), $"no exclamation ({npc.curDoEvent})");
        Assert.Equal(ENpcDoEvent.感叹, npc.curDoEvent);

        // The new player's terms screen is out of the way; the tap lands on the customer's body.
        GameObject.Find("PrivacyView(Clone)")?.SetActive(false);
        // The sign point is by the left wall: the player pans there first.
        f.Shop.World.MoveX(npc.NpcView!.CachedTransform.position.x);
        // Aims a little above the feet, then converts to screen coordinates. This must follow the
        // pan, which changes where the customer appears on screen.
        var body = f.Shop.ScreenOf(npc.NpcView!.CachedTransform.position + Vector3.up * 0.3f);
        // Confirms the pan brought the customer within the 540-wide screen; a tap outside it would
        // miss for the wrong reason.
        Assert.InRange(body.x, 0, 540);
        f.Shop.Tap(body);
        f.Seconds(1);

        var dialog = OwnFramework.UI.ScreenLookup.View<DialogView>();
        Assert.NotNull(dialog);
        Assert.True(dialog!.gameObject.activeInHierarchy);
        Assert.False(dialog.isClose);
        Assert.False(string.IsNullOrEmpty(dialog.txt_dialog!.text));
        Assert.Same(npc, OwnFramework.UI.UIManager.Instance.GetController<DialogController>()!.npcController);
        Assert.Equal(ENpcDoEvent.感叹, npc.curDoEvent);

        dialog.BtnSkip();
        f.Seconds(0.5);
        // Ending the conversation frees the customer's id, sends it off and takes the news from
        // the record, so it is not told twice.
        Assert.Empty(f.Roles.DoEventNpcId);
        Assert.Equal(ENpcDoEvent.离开, npc.curDoEvent);
        Assert.Null(Saver.GetCustomerStateDatas());
        Assert.False(dialog.gameObject.activeInHierarchy);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACustomerSentAwayBeforeItsNewsIsTappedBringsItOnItsNextVisit(bool atItsPlace)
    {
        // Two pieces of news are queued, customer 1's first, so the test can also see that the
        // order survives the departure.
        Saver.AddCustomerStateDatas(1, CustomerState.NewSubsribe);
        Saver.AddCustomerStateDatas(4, CustomerState.Unlock);
        var npc = f.Bring(1);
        // The event is set while the customer is still walking and isClick once it has arrived, so
        // the two cases cut the visit short at different moments.
        Assert.True(f.RunUntil(() => atItsPlace ? npc.NpcView is { isClick: true } : npc.curDoEvent == ENpcDoEvent.感叹, 60), $"no exclamation ({npc.curDoEvent})");

        // A troublemaker scares it off before the player has tapped it.
        npc.CanChooseDoState(ENpcDoEvent.离开);
        f.Seconds(0.5);
        // The id must be released even though nothing was told, or the customer could not bring
        // its news on the next visit.
        Assert.Empty(f.Roles.DoEventNpcId);
        // The untold news is still at the head of the queue, ahead of customer 4's.
        Assert.Equal((1, CustomerState.NewSubsribe), (Saver.GetCustomerStateDatas()!.id, Saver.GetCustomerStateDatas()!.custState));

        var again = f.Bring(1);
        Assert.True(f.RunUntil(() => again.NpcView is { isClick: true }, 60), $"no exclamation on the next visit ({again.curDoEvent})");
    }

    [Fact]
    public void ATapOnACustomerWithoutNewsOpensNothing()
    {
        var npc = f.Bring(2);
        // Waits until the customer has arrived at the showcase, so the click reaches one standing
        // there with no news.
        Assert.True(f.RunUntil(() => npc.curDoEvent == ENpcDoEvent.枪械展柜 && npc.GetEWalk() == EWalk.Arrivals, 60));
        npc.NpcView!.Click(false);
        f.Seconds(0.5);
        // Passes when the dialogue screen was never created as well as when it exists but is
        // inactive.
        Assert.True(OwnFramework.UI.ScreenLookup.View<DialogView>() is not { } dialogue || !dialogue.gameObject.activeInHierarchy);
    }

    [Fact]
    public void AMainLineCustomerWithoutItsScheduleTaskComesInAsAnyOtherCustomer()
    {
        // Names customer 1 as the main-line one without setting up a schedule task, so the visit
        // has to fall back to the ordinary behaviour.
        f.Roles.mainLineNpc = 1;
        var npc = f.Bring(1);
        f.Seconds(5);
        Assert.NotEqual(ENpcDoEvent.离开, npc.curDoEvent);
        Assert.IsNotType<NpcMainLineState>(npc.GetFSM()!.CurrentState());
        Assert.DoesNotContain(f.Game.Errors, e => e.Contains("主线人物存在问题", StringComparison.Ordinal));
    }

    [Fact]
    public void CustomersPickFromTheGunsOnShowEachGunOnceAndNotFromStandsPastTheShowcases()
    {
        var model = OwnFramework.UI.UIManager.Instance.GetController<PickGunUIController>()!.model;
        f.Player.menuDatas.Clear();
        // The player owns four guns, but gun 1 is put on no stand and so must not be offered.
        foreach (var id in new[] { 1, 2, 3, 4 }) f.Player.menuDatas.Add(new ToolsData(id, 1));
        model.gunByStand.Clear();
        model.gunsOnShow.Clear();
        // Gun 2 on two showcases, gun 3 on one, gun 4 only on a seventh stand.
        model.RePickGunDatas(1, 2);
        model.RePickGunDatas(2, 2);
        model.RePickGunDatas(3, 3);
        model.RePickGunDatas(7, 4);
        // RePickGunDatas takes the stand, then the gun. Gun 2 appears once despite its two stands,
        // and gun 4 is left out because stand 7 is past the showcases.
        Assert.Equal(new[] { 2, 3 }, NpcController.GunsOnShow().Select(g => g.MenuID));

        var picks = new List<int>();
        for (var i = 0; i < 40; i++)
        {
            var npc = f.Bring(1 + i % 4);
            // Picks at random among the guns on show and fills testGun and testGunRecord, which
            // must refer to the same gun.
            npc.GetGun();
            picks.Add(npc.testGun!.MenuID);
            Assert.Equal(npc.testGun.MenuID, npc.testGunRecord!.id);
            // Each customer is removed before the next comes, so forty of them do not gather in
            // the shop.
            npc.Des();
        }
        // Both guns must turn up in the forty picks. Even odds give about twenty each, and the
        // range below leaves room for chance.
        Assert.Equal(new[] { 2, 3 }, picks.Distinct().OrderBy(id => id));
        // Each gun on show is as likely as any other, however many stands show it.
        Assert.InRange(picks.Count(id => id == 2), 10, 30);
    }

    [Fact]
    public void TheCabinetsPlacesStandApartSoNeighboursBubblesDoNotCoverEachOther()
    {
        var places = f.Row(Efacility.zhangui).GetVector3Ints().Take(NpcGoToBooth.Places).ToList();
        // No two of the places may be the same cell, or two customers would stand on one spot.
        Assert.Equal(NpcGoToBooth.Places, places.Distinct().Count());
        // Compares each pair in the same column: (3, 1) and (3, 3) are far enough apart, (3, 1)
        // and (3, 2) are not. Places in different columns are not restricted.
        foreach (var a in places)
            foreach (var b in places)
                if (a != b && a.x == b.x) Assert.True(Math.Abs(a.y - b.y) >= 2, $"{a} and {b} stand one behind the other");
    }
}
