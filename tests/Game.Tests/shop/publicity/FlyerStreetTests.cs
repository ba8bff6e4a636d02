/*
 * Tests the street where passers-by are handed flyers, with the screen open and its 3D scene
 * running. CreateRoleGO makes a guest, OnClick hands over a flyer, and after a second's stand the
 * guest either walks to the door and lands in f.Added or hurries off the street. Tests that tap
 * guests call Open and then Roomy, so a full shop cannot stop them. Stock, cooldown timer and
 * random generator are shared with the rest of the game, so some tests set them by hand or put
 * them back.
 */
namespace Game.Tests.Shop.Publicity;

/// <summary>The flyer street: its guests, the taps that spend flyers and send guests in, locked kinds, waves and closing.</summary>
public class FlyerStreetTests
{
    /// <summary>Room enough at the cabinet and the door that no tap meets a full shop.</summary>
    private static void Roomy(PublicityFixture f)
    {
        // Limits are kept for each facility as well as for the store as a whole, so both kinds are
        // raised.
        foreach (var kind in new[] { Efacility.zhangui, Efacility.门口 })
            f.Roles.GetFacilityNpcData(kind)!.peopleNum = 99;
        f.Roles.infoConfig!.GoToStoreNum = 99;
    }

    [Fact]
    public void OpeningTheScreenBuildsTheStreetWithThreeToFiveGuestsAndItsCameraDrawsIntoTheRoad()
    {
        using var f = new PublicityFixture();
        f.Open();
        Assert.NotNull(f.Street);
        Assert.InRange(f.Guests.Count, 3, 5);
        Assert.Same(f.Ctl.roadTexture, f.Street!.newCamera!.targetTexture);
        Assert.Same(f.Ctl.roadTexture, f.View!.imgRoad!.renderTexture);
    }

    /// <summary>With the storefront open, its button and the ad offer for more flyers stand side by side, neither over the other.</summary>
    [Fact]
    public void TheStorefrontButtonLeavesTheFlyerAdButtonUncovered()
    {
        using var f = new PublicityFixture();
        // The storefront button depends on this guide being recorded, so it is added before the
        // screen opens.
        f.Player.nonMandatorys.Add(ShopPublicityUIView.StorefrontGuide);
        f.Open();
        var ad = ScreenRect(f.View!.btnAdAddPublicity!);
        var storefront = ScreenRect(f.View.btnShopUpgrade!);
        Assert.True(f.View.btnShopUpgrade!.gameObject.activeInHierarchy && f.View.btnAdAddPublicity!.gameObject.activeInHierarchy);
        // Only the horizontal spans are compared, and edges that just touch are accepted.
        Assert.True(ad.x1 <= storefront.x0 || storefront.x1 <= ad.x0, $"ad button {ad} and storefront button {storefront} overlap");
    }

    private static (float x0, float x1) ScreenRect(Component button)
    {
        // Corners 0 and 2 lie diagonally opposite, so they give both x edges. Min and Max keep x0
        // the smaller one whichever way round they come.
        var corners = new Vector3[4];
        ((Engine.UI.RectTransform)button.transform).GetWorldCorners(corners);
        return (Math.Min(corners[0].x, corners[2].x), Math.Max(corners[0].x, corners[2].x));
    }

    [Fact]
    public void BeforeThePublicityGuideOneGuestOpensTheStreetDrawnFromTheTutorialsNewCustomers()
    {
        using var f = new PublicityFixture(guideDone: false);
        // The single opening guest is drawn from this list, so the id has to be in it before Open.
        f.Player.listGuideShowNewID.Add(3);
        f.Open();
        var guest = Assert.Single(f.Guests);
        Assert.Equal(3, guest.Id);
        Assert.True(guest.goNew);
    }

    [Fact]
    public void TenTapsSpendTheTenFlyersAndSendTheGuestsInTheEleventhOnlyTips()
    {
        using var f = new PublicityFixture();
        f.Open();
        Roomy(f);
        // These come on top of the opening guests: eleven, one more than the ten flyers in stock.
        // No time passes during the taps, so the clock cannot add a flyer between them.
        var guests = Enumerable.Range(0, 11).Select(_ => f.Street!.CreateRoleGO(false, false)!).ToList();
        foreach (var g in guests.Take(10)) g.OnClick();
        Assert.Equal(0, f.Model.FlyersCurrentNum);
        Assert.True(GameSession.Current.Time.IsExistLoop(ETimeAction.ShopPublicityUIReoverTime));
        guests[10].OnClick();
        // A tap without a flyer does not use the guest up.
        Assert.True(guests[10].notYetTapped);
        Assert.True(OwnFramework.UI.UIManager.Instance.IsTipPending("Text_NOFlyer"));
        Assert.True(f.RunUntil(() => f.Added.Count == 10, 20), $"{f.Added.Count} of ten guests went in");
        Assert.Equal(0, f.Roles.PopNum);
    }

    [Theory]
    [InlineData(GuestController.EInitPos.Right, -GuestController.EdgeX)]
    [InlineData(GuestController.EInitPos.Left, GuestController.EdgeX)]
    public void AGuestWhoRefusesTheFlyerFrownsAndHurriesOnAtTwiceTheWalkNeverGoingIn(GuestController.EInitPos side, float end)
    {
        using var f = new PublicityFixture();
        f.Open();
        Roomy(f);
        var g = f.Street!.CreateRoleGO(false, false)!;
        // A guest straight from CreateRoleGO takes the flyer, as the other tests rely on. Calling
        // Init again fixes the side it comes from and makes it one that refuses.
        g.Init(f.Street, side, false, g.Id, false);
        Assert.Equal("angry", g.imgResult);
        Assert.Equal(side == GuestController.EInitPos.Right ? -90f : 90f, g.heading);
        Assert.Equal(GuestController.Tilt, Signed(g.traRoleParent!.localEulerAngles.x), 2);
        // Walking across at 1.5 units a second.
        var x0 = g.transform.localPosition.x;
        f.Seconds(1);
        Assert.Equal(1.5f, MathF.Abs(g.transform.localPosition.x - x0), 1);

        g.OnClick();
        // The flyer is spent even though the guest refuses it, so ten become nine.
        Assert.Equal(9, f.Model.FlyersCurrentNum);
        Assert.False(g.notYetTapped);
        Assert.True(g.flyerShown);
        var stood = g.transform.localPosition.x;
        // It stands one second, then goes on at 3 units a second.
        f.Seconds(0.9);
        Assert.Equal(stood, g.transform.localPosition.x, 3);
        // Together with the 0.9 before, this passes the one-second stand by a single frame.
        f.Seconds(0.1 + 1.0 / 60);
        Assert.True(g.faceShown);
        var x1 = g.transform.localPosition.x;
        f.Seconds(0.5);
        var moved = MathF.Abs(g.transform.localPosition.x - x1);
        // Half a second at 3 units a second is 1.5, with 0.1 allowed for slack. A guest that
        // started near its end may arrive or leave the street within that time, so these outcomes
        // pass as well.
        Assert.True(moved >= 1.4f || MathF.Abs(g.transform.localPosition.x - end) < 0.01f || !g.gameObject.activeInHierarchy, $"it moved {moved}");
        Assert.True(f.RunUntil(() => !g.gameObject.activeInHierarchy, 10), "it never left the street");
        // Two more seconds give a late entry the chance to show up before the list is checked.
        f.Seconds(2);
        Assert.Empty(f.Added);
        Assert.Equal(0, f.Roles.PopNum);
    }

    /// <summary>
    /// Euler angles read back from 0 to 360, so a tilt of -10 comes as 350; this turns it into -10
    /// again and leaves values up to 180 as they are.
    /// </summary>
    private static float Signed(float degrees) => degrees > 180 ? degrees - 360 : degrees;

    [Fact]
    public void AGuestWhoTakesTheFlyerTurnsTowardTheDoorAndWalksThereAtTheWalk()
    {
        using var f = new PublicityFixture();
        f.Open();
        Roomy(f);
        var g = f.Street!.CreateRoleGO(false, false)!;
        var heading = g.heading;
        g.OnClick();
        Assert.Equal("happy", g.imgResult);
        // One second of standing and two frames more, so the guest has turned and is walking by
        // now.
        f.Seconds(1.0 + 1.0 / 30);
        Assert.NotEqual(heading, g.heading);
        Assert.Equal(g.walkSpeed, g.walking);
        Assert.Equal(1.5f, g.walkSpeed);
        Assert.True(f.RunUntil(() => f.Added.Count == 1, 20), "it never went in");
    }

    [Fact]
    public void ATappedGuestTakesOneFlyerOnlyOnce()
    {
        using var f = new PublicityFixture();
        f.Open();
        Roomy(f);
        var g = f.Street!.CreateRoleGO(false, false)!;
        g.OnClick();
        g.OnClick();
        Assert.Equal(9, f.Model.FlyersCurrentNum);
    }

    /// <summary>
    /// After 0.2 seconds a tapped guest is still standing with its flyer. Closing must count it as
    /// sent in, since its walk can no longer finish, while an untapped guest simply goes.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void ClosingTheScreenSendsInTheFlyerTakersStillWalking(bool tapped, int sentIn)
    {
        using var f = new PublicityFixture();
        f.Open();
        Roomy(f);
        var g = f.Street!.CreateRoleGO(false, false)!;
        if (tapped) g.OnClick();
        f.Seconds(0.2);
        f.View!.OnClose();
        f.Seconds(5);
        Assert.Equal(sentIn, f.Added.Count);
        Assert.Null(f.Ctl.Street);
        Assert.Equal(0, f.Roles.PopNum);
    }

    [Fact]
    public void AReachableLockedKindComesOneMarkAtATimeAndItsFlyerUnlocksItWithFiveMinutesBeforeTheNext()
    {
        using var f = new PublicityFixture();
        var saver = f.Roles.customerSaver;
        // The kind must be locked for its flyer to unlock it. It is added only when absent, so
        // there is a single entry.
        if (saver.GetLockedCustomer(14) == null) saver.AddLockData(14);
        f.Player.shopLevel = 1;
        // Run at shop level 1, this makes kind 14 reachable, which puts it in the list the street
        // draws from.
        f.Model.AddLockID(1);
        Assert.Contains(14, f.Model.GetLockIDList());
        var unlocked = new List<object[]>();
        // Listens before the tap, because the event is raised during OnClick.
        Global.Inst!.GameEvent.AddEvent(EGameEvent.UnlockCustomer, a => unlocked.Add(a));
        f.Open();
        Roomy(f);
        var street = f.Street!;
        // opening guests are never of a locked kind
        Assert.DoesNotContain(f.Guests, g => g.isUnlock);
        var locked = street.CreateRoleGO(false, false)!;
        Assert.Equal(14, locked.Id);
        Assert.True(locked.isUnlock);
        // one mark at a time
        Assert.False(street.CreateRoleGO(false, false)!.isUnlock);
        locked.OnClick();
        Assert.Equal(new object[] { 14, false }, unlocked.Single());
        Assert.Null(saver.GetLockedCustomer(14));
        Assert.False(f.Model.LockListExist(14));
        // The unlock starts the cooldown, and while this loop exists no further locked kind is
        // offered.
        Assert.True(GameSession.Current.Time.IsExistLoop(GuestController.UnlockTimer));
    }

    [Fact]
    public void WhileAnUnlockCoolsDownNoLockedKindIsOffered()
    {
        using var f = new PublicityFixture();
        f.Model.lockIds.Add(14);
        // Starts the cooldown by hand, with no callback, before the street opens. Kind 14 is on
        // offer in the list, so only the timer can keep it out of the draws.
        GameSession.Current.Time.AddTimeEventLoop(GuestController.UnlockTimer, 1, null, GuestController.UnlockCooldownSeconds);
        f.Open();
        for (var i = 0; i < 5; i++) Assert.NotEqual(14, f.Street!.CreateID(false, false));
    }

    /// <summary>
    /// The wave shrinks as the crowd grows: up to 2 guests allow 3 to 5 more, 3 or 4 allow 2 to 4,
    /// 5 or 6 allow 1 or 2, and 7 allow none.
    /// </summary>
    [Theory]
    // guests on the street → smallest and largest wave
    [InlineData(0, 3, 5)]
    [InlineData(2, 3, 5)]
    [InlineData(3, 2, 4)]
    [InlineData(4, 2, 4)]
    [InlineData(5, 1, 2)]
    [InlineData(6, 1, 2)]
    [InlineData(7, 0, 0)]
    public void WavesAreSizedByTheCrowd(int onStreet, int min, int max)
    {
        // The generator is static and shared, so it is kept here and put back in the finally
        // block. The fixed seed makes the 200 draws repeatable, and they must hit both ends of the
        // range.
        var random = RandomSource.Generator;
        RandomSource.Generator = new Random(5);
        try
        {
            var sizes = Enumerable.Range(0, 200).Select(_ => ShopPublicityUI3D.WaveSize(onStreet)).ToList();
            Assert.Equal(min, sizes.Min());
            Assert.Equal(max, sizes.Max());
        }
        finally { RandomSource.Generator = random; }
    }

    [Fact]
    public void QueuedGuestsAppearAtMostOneInTenFrames()
    {
        using var f = new PublicityFixture();
        f.Open();
        var street = f.Street!;
        // Paused while the queue is replaced, so that guests still waiting from the opening do not
        // mix with these five.
        street.paused = true;
        var before = street.traRole!.childCount;
        street.spawnTimes.Clear();
        // A time of 0 is already due, so only the limit of one guest in ten frames holds them
        // back: 20 frames give one or two of the five.
        for (var i = 0; i < 5; i++) street.spawnTimes.Enqueue(0);
        street.paused = false;
        // Keeps the next wave away, which would add guests of its own to the queue.
        street.waveInterval = 999;
        f.Shop.Shop.Frames(20);
        Assert.InRange(street.traRole.childCount - before, 1, 2);
    }

    [Fact]
    public void ATapOnTheRoadReachesTheGuestUnderIt()
    {
        using var f = new PublicityFixture();
        f.Open();
        Roomy(f);
        var street = f.Street!;
        // The street is stopped and emptied so that this guest, standing still at a known place,
        // is the only one a tap can hit.
        street.paused = true;
        street.RemoveRole();
        var g = street.CreateRoleGO(false, false)!;
        g.walking = 0;
        g.transform.localPosition = new Vector3(1, -1.5f, 0);
        f.Shop.Shop.Frames(1);
        // Aims 0.6 above the guest's origin, at its body, and turns the point into the viewport
        // coordinates that CheckClick takes.
        var view = street.newCamera!.WorldToViewportPoint(g.transform.position + new Vector3(0, 0.6f, 0));
        street.CheckClick(view.x, view.y, 0);
        Assert.False(g.notYetTapped);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void TheAKeyStopsTheStreetOnlyForADeveloper(bool debug, bool stops)
    {
        using var f = new PublicityFixture();
        f.Open();
        // The flag belongs to the game manager and not to this street, so it is put back even when
        // an assertion fails.
        var was = GameManager.Instance.isDebug;
        GameManager.Instance.isDebug = debug;
        try
        {
            Input.SetKey(KeyCode.A, true);
            // The key is down for one frame only. The street must still be stopped 2.5 seconds
            // later, so the stop has to outlast the press.
            f.Shop.Shop.Frames(1);
            Input.SetKey(KeyCode.A, false);
            f.Seconds(2.5);
            Assert.Equal(stops, f.Street!.spawnStopped);
            Assert.Equal(stops, f.Guests.All(g => g.frozen));
        }
        finally { GameManager.Instance.isDebug = was; }
    }
}
