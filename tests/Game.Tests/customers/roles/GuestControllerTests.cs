/*
 * Follows passers-by on the flyer street from the first tap to the shop door. Street builds the
 * scene on top of a SpecialShop, and OnClick hands out a flyer and starts the guest walking.
 * PopNum on the RolesController counts the guests on their way in, and the AddRole event sends one
 * into the shop. The tests watch that count, the flyers left and the ids sent in, so that a tapped
 * guest is neither lost nor sent in twice.
 */
namespace Game.Tests.Customers.Roles;

/// <summary>Passers-by on the flyer street: the shop's room test, the flyer, walking in and being sent in once.</summary>
public class GuestControllerTests
{
    private sealed class Street : IDisposable
    {
        public readonly SpecialShop Shop = new();
        public readonly ShopPublicityUI3D Scene;
        public readonly List<int> added = new();

        /// <summary>
        /// The view starts with 10 flyers, which the tests below count down from. The listener goes
        /// in after the shop is built, since it needs Global.Inst, and records each id that is sent
        /// in.
        /// </summary>
        public Street()
        {
            var root = new GameObject("street");
            Scene = root.AddComponent<ShopPublicityUI3D>();
            Scene.traDoor = Child(root, "traDoor", 0, 1.5f);
            Scene.traDoorForwardPos = Child(root, "traDoorForwardPos", 0, 0.5f);
            Scene.traLight = Child(root, "traLight", 0, -2.5f);
            Scene.view = new ShopPublicityUIView(10);
            Global.Inst!.GameEvent.AddEvent(EGameEvent.AddRole, a => added.Add((int)a[0]));
        }

        private static Transform Child(GameObject root, string name, float x, float y)
        {
            var go = new GameObject(name);
            go.transform.SetParent(root.transform, false);
            go.transform.localPosition = new Vector3(x, y, 0);
            return go.transform;
        }

        public RolesController Roles => Shop.Roles;

        public void Dispose() => Shop.Dispose();
    }

    [Theory]
    // cabinet room, door room, guests walking in, queue length, full?
    [InlineData(0, 0, 0, 0, false)]
    [InlineData(0, 0, 0, 15, false)]
    [InlineData(0, 0, 0, 16, true)]
    [InlineData(2, 1, 10, 8, false)]
    [InlineData(2, 1, 10, 9, true)]
    public void TheRoomTestCountsTheRoomAtTheCabinetAndTheDoorAgainstTheGuestsWalkingInAndTheQueue(int cabinet, int door, int walking, int queued, bool full)
    {
        using var st = new Street();
        var roles = st.Roles;
        // The shop is full when the queue is longer than GoToStoreNum plus the room at cabinet and
        // door, less the guests walking in. With 15 + 2 + 1 - 10 = 8, a queue of 8 still fits and
        // 9 does not.
        roles.infoConfig!.GoToStoreNum = 15;
        foreach (var (kind, room) in new[] { (Efacility.zhangui, cabinet), (Efacility.门口, door) })
            roles.GetFacilityNpcData(kind)!.peopleNum = roles.GetFacilityNpcNum(kind) + room;
        roles.PopNum = walking;
        roles.CreatIDQueue.Clear();
        for (var i = 0; i < queued; i++) roles.CreatIDQueue.Enqueue(1);
        Assert.Equal(full, GuestController.IsShopFull(roles));
    }

    [Fact]
    public void AHappyGuestWalksToTheDoorAndIsSentInOnceAndPopNumComesBack()
    {
        using var st = new Street();
        var g = st.Scene.CreateRoleGO(2, true, false);
        // The first tap takes one flyer and adds the guest to PopNum. The second must change
        // neither, or the guest would be counted and sent in twice.
        g.OnClick();
        Assert.False(g.notYetTapped);
        Assert.Equal(9, st.Scene.view!.flyers);
        Assert.Equal(1, st.Roles.PopNum);
        g.OnClick();
        Assert.Equal(9, st.Scene.view.flyers);
        // The guest's object may already be destroyed on arrival, so a null guest counts as
        // arrived too.
        Assert.True(st.Shop.RunUntil(() => g == null || !st.Scene.guests.Contains(g), 20), "it never reached the door");
        Assert.Equal(new[] { 2 }, st.added);
        Assert.Equal(0, st.Roles.PopNum);
    }

    [Theory]
    [InlineData(true, new[] { 3 })]
    [InlineData(false, new int[0])]
    public void RemovingATappedHappyGuestBeforeTheDoorSendsItInOnlyWhenAsked(bool sendIn, int[] expected)
    {
        using var st = new Street();
        var g = st.Scene.CreateRoleGO(3, true, false);
        // After 0.2 s the guest is still walking when the street is cleared. The ten seconds that
        // follow give a second entry time to show, so id 3 must appear exactly once, or not at all
        // when sendIn is false.
        g.OnClick();
        st.Shop.Seconds(0.2);
        st.Scene.RemoveGuests(sendIn);
        st.Shop.Seconds(10);
        Assert.Equal(expected, st.added.ToArray());
        Assert.True(st.Roles.PopNum >= 0);
    }

    [Fact]
    public void InAFullShopAnAngryGuestsTapOnlyShowsTheTipWhileAHappyOneStillTakesTheFlyer()
    {
        using var st = new Street();
        // No room is left at the cabinet or the door, and twenty customers wait in the queue. The
        // angry guest then keeps its untapped state and costs no flyer, while the happy one is
        // accepted regardless.
        st.Roles.GetFacilityNpcData(Efacility.zhangui)!.peopleNum = st.Roles.GetFacilityNpcNum(Efacility.zhangui);
        st.Roles.GetFacilityNpcData(Efacility.门口)!.peopleNum = st.Roles.GetFacilityNpcNum(Efacility.门口);
        for (var i = 0; i < 20; i++) st.Roles.CreatIDQueue.Enqueue(1);
        var angry = st.Scene.CreateRoleGO(2, false, false);
        angry.OnClick();
        Assert.True(angry.notYetTapped);
        Assert.Equal(10, st.Scene.view!.flyers);
        var happy = st.Scene.CreateRoleGO(4, true, false);
        happy.OnClick();
        Assert.False(happy.notYetTapped);
        Assert.Equal("happy", happy.imgResult);
        Assert.Equal("angry", angry.imgResult);
    }

    [Fact]
    public void ALockedCustomersGuestIsHappyAndItsFlyerUnlocksTheCustomer()
    {
        using var st = new Street();
        var unlocked = new List<object[]>();
        Global.Inst!.GameEvent.AddEvent(EGameEvent.UnlockCustomer, a => unlocked.Add(a));
        // The id must be locked before the guest is created: that makes it willing to enter
        // although false is passed for it. The tap then raises UnlockCustomer with 5 and false and
        // takes the id off the list.
        st.Scene.lockIds.Add(5);
        var g = st.Scene.CreateRoleGO(5, false, false);
        Assert.True(g.willEnter);
        Assert.True(g.isUnlock);
        g.OnClick();
        Assert.Single(unlocked);
        Assert.Equal(5, unlocked[0][0]);
        Assert.Equal(false, unlocked[0][1]);
        Assert.DoesNotContain(5, st.Scene.lockIds);
        Assert.False(g.isUnlock);
    }

    [Fact]
    public void PopNumNeverFallsBelowZero()
    {
        using var st = new Street();
        st.Roles.PopNum = 0;
        // The subtraction goes through the property, which holds the result at 0.
        st.Roles.PopNum -= 1;
        Assert.Equal(0, st.Roles.PopNum);
    }
}
