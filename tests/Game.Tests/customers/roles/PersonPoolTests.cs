using Game.Tests.Customers.Controller;

namespace Game.Tests.Customers.Roles;

/// <summary>
/// Walk-in customers who leave keep their person for the next customer with the same model, and that
/// customer starts as on a new person: nothing of the one before carries over.
/// </summary>
public sealed class PersonPoolTests
{
    /// <summary>A customer that leaves in the middle of everything a visit can leave on its person.</summary>
    private static (NpcView view, Vector3Int elsewhere) LeaveInTheMiddleOfThings(CustomerShop shop, NpcController npc)
    {
        var view = npc.NpcView!;
        shop.Seconds(0.5);
        var walk = npc.walker!.quence!;
        Assert.True(walk.active);
        // A gun in hand, a tap ring hung on the person, a pending act, a dance and a lock on the animator.
        view.gunContorller!.CreatGun(GunContorller.GunClassText(1), ENpcDoEvent.射击1, 1, "", null);
        Assert.NotNull(view.gunContorller.heldGun);
        view.GetClickEffect();
        var acted = false;
        view.gunContorller.PlayAct(() => acted = true);
        view.UpdateAnimator(ERoleAnimator.Dance, 0, 0);
        view.UpdateAnimator(ERoleAnimator.TaoPao, 0, 0);
        view.tapOnce = () => throw new InvalidOperationException("the last customer's tap ran");
        view.gunContorller.L_hand!.localPosition = new Vector3(3, 3, 0);
        view.isClick = true;
        view.complaintText = "too slow";
        view.state = "HangOut";
        npc.walker!.m_speedDenominator = 3;
        // A re-plan from a far cell is pending when it leaves.
        var elsewhere = shop.Map.WalkMap.GetMapSizeV3ByIndex(shop.Map.WalkMap.Count / 2);
        view.CachedTransform.position = shop.World.CellToWorld(elsewhere);
        npc.walker!.ReStartSearch(shop.Map);
        npc.Des();
        Assert.False(acted);
        Assert.False(walk.active);
        return (view, elsewhere);
    }

    [Fact]
    public void ACustomerWithTheModelOfOneWhoLeftStartsCleanOnItsPerson()
    {
        using var shop = new CustomerShop(arrivals: false, tutorialDone: true);
        shop.FurnishEverything();
        var first = shop.Bring(1);
        var (view, elsewhere) = LeaveInTheMiddleOfThings(shop, first);
        Assert.False(view.gameObject.activeSelf);
        Assert.Equal(1, shop.Roles.people.Count);

        var next = shop.Bring(1);
        Assert.Same(view, next.NpcView);
        Assert.Equal(0, shop.Roles.people.Count);
        Assert.True(view.gameObject.activeInHierarchy);
        Assert.Same(next, view.controller);
        Assert.Same(next.saveData, view.curSaveData);
        Assert.IsType<NpcIntoTheStore>(next.fsm!.CurrentState());
        Assert.Equal(shop.World.CellToWorld(shop.Map.WalkMap.GetMapSizeV3ByIndex(0)), view.CachedTransform.position);
        // Nothing held, nothing hung on it but its model, no marks of the last customer.
        var guns = view.gunContorller!;
        Assert.Null(guns.heldGun);
        Assert.True(guns.animationOver);
        Assert.Equal(0, guns.L_hand!.childCount + guns.R_hand!.childCount + guns.headParent!.childCount);
        var asMade = Resources.Load<GameObject>(NpcView.ModelFolder + next.customerData!.model3D)!.transform;
        foreach (var hand in new[] { guns.L_hand, guns.R_hand, guns.headParent })
            Assert.Equal(asMade.Find(hand.name)!.localPosition, hand.localPosition);
        Assert.Equal(1, view.CachedTransform.childCount);
        Assert.Null(view.tapOnce);
        Assert.False(view.isClick);
        Assert.Null(view.complaintText);
        Assert.Equal("", view.state);
        Assert.False(view.animatorLocked);
        Assert.False(view.animator!.GetBool("isDance1"));
        Assert.False(view.animator.GetBool("isTaoPao"));
        Assert.Equal(1, next.walker!.m_speedDenominator);
        // The last re-plan comes to nothing: the new customer walks its own way.
        shop.Seconds(1);
        Assert.NotEqual(elsewhere, next.walker!.startv3);
        Assert.Null(guns.heldGun);
    }

    [Fact]
    public void OnlyAKeptPersonOfTheSameModelIsTakenAndOneDestroyedWhileKeptIsNot()
    {
        using var shop = new CustomerShop(arrivals: false, tutorialDone: true);
        var one = shop.Bring(1);
        var two = shop.Bring(2);
        Assert.NotEqual(one.customerData!.model3D, two.customerData!.model3D);
        var oneView = one.NpcView!;
        var twoView = two.NpcView!;
        one.Des();
        two.Des();
        Assert.Equal(2, shop.Roles.people.Count);
        // The person of model 2 is destroyed while kept (its map went away): a new one is made instead.
        EngineObject.Destroy(twoView.gameObject);
        shop.Seconds(0.1);
        var again = shop.Bring(2);
        Assert.NotSame(twoView, again.NpcView);
        Assert.True(again.NpcView!.gameObject.activeInHierarchy);
        Assert.Same(oneView, shop.Bring(1).NpcView);
        Assert.Equal(0, shop.Roles.people.Count);
    }

    [Fact]
    public void AKeptPersonKeepsItsUniqueNameUnlessAPendingEventStillNamesIt()
    {
        using var shop = new CustomerShop(arrivals: false, tutorialDone: true);
        var first = shop.Bring(1);
        var other = shop.Bring(2).NpcView!;
        var view = first.NpcView!;
        var name = view.gameObject.name;
        first.Des();
        var next = shop.Bring(1);
        Assert.Same(view, next.NpcView);
        Assert.Same(name, view.gameObject.name);
        Assert.NotEqual(other.gameObject.name, name);

        // The customer leaves with its event still pending under the person's name: the next customer
        // on that person is named anew, so the stale event cannot be taken for it.
        shop.Roles.DoEventNpcId[next.saveData!.id] = name;
        next.Des();
        var third = shop.Bring(1);
        Assert.Same(view, third.NpcView);
        Assert.NotEqual(name, view.gameObject.name);
        Assert.NotEqual(other.gameObject.name, view.gameObject.name);
        Assert.Equal(name, shop.Roles.DoEventNpcId[third.saveData!.id]);
    }
}
