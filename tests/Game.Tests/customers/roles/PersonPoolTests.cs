using Game.Tests.Customers.Controller;

namespace Game.Tests.Customers.Roles;

/// <summary>
/// Walk-in customers who leave keep their person for the next customer, with the same model when one is
/// kept and dressed in its model when not, and that customer starts as on a new person: nothing of the
/// one before carries over, its look included.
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

    /// <summary>What a player could tell of a person, and how its model stands: picture, facing, animation, hands, head.</summary>
    private static string Looks(NpcView view)
    {
        var animator = view.animator!;
        var picture = animator.GetComponent<SpriteRenderer>()!;
        var guns = view.gunContorller!;
        var state = animator.GetCurrentAnimatorStateInfo(0);
        return string.Join(" | ", view.modelId, animator.spriteSheet, picture.sprite?.name, picture.sprite?.texture.name, picture.sprite?.rect,
            picture.flipX, picture.sortingOrder,
            animator.facing, state.Name, state.normalizedTime, view.CachedTransform.childCount,
            guns.L_hand!.localPosition, guns.R_hand!.localPosition, guns.headParent!.localPosition, guns.heldGun == null);
    }

    /// <summary>A customer of that kind that arrives and stands one frame at the door; what it looks like then.</summary>
    private static (NpcController npc, string looks) Arrive(CustomerShop shop, int kind)
    {
        RandomSource.Generator = new System.Random(7);
        var npc = shop.Bring(kind);
        shop.Seconds(1 / 60.0);
        return (npc, Looks(npc.NpcView!));
    }

    [Fact]
    public void WithNoneOfItsModelKeptACustomerIsDressedOnAPersonOfAnotherAndLooksAsOnANewOne()
    {
        using var shop = new CustomerShop(arrivals: false, tutorialDone: true);
        shop.FurnishEverything();
        // The looks of a customer of kind 2 on a new person; one of kind 1 walks, dances and flees meanwhile.
        var (two, asNew) = Arrive(shop, 2);
        var twoView = two.NpcView!;
        var twoModel = two.customerData!.model3D;
        var one = shop.Bring(1);
        Assert.NotEqual(one.customerData!.model3D, twoModel);
        var oneView = one.NpcView!;
        var (_, elsewhere) = LeaveInTheMiddleOfThings(shop, one);
        two.Des();
        // The person of model 2 is destroyed while kept (its map went away): it is not taken again.
        EngineObject.Destroy(twoView.gameObject);
        shop.Seconds(0.1);
        Assert.Equal(2, shop.Roles.people.Count);

        RandomSource.Generator = new System.Random(7);
        var again = shop.Bring(2);
        Assert.Same(oneView, again.NpcView);
        Assert.Equal(0, shop.Roles.people.Count);
        // From the moment it is let in, it shows a picture of its own model's sheet.
        var sheet = Resources.Load<GameObject>(NpcView.ModelFolder + twoModel)!.GetComponent<Animator>()!.spriteSheet;
        Assert.Same(sheet, oneView.animator!.spriteSheet);
        var shown = oneView.animator.GetComponent<SpriteRenderer>()!.sprite!;
        var ofSheet = Resources.LoadAll<Sprite>(sheet).Single(p => p.name == shown.name);
        Assert.Equal((ofSheet.texture.name, ofSheet.rect), (shown.texture.name, shown.rect));
        shop.Seconds(1 / 60.0);
        Assert.Equal(asNew, Looks(oneView));
        Assert.Same(again, oneView.controller);
        Assert.False(oneView.animatorLocked);
        Assert.Null(oneView.tapOnce);
        shop.Seconds(1);
        Assert.NotEqual(elsewhere, again.walker!.startv3);

        // It goes back among the people of its new model: the next customer of kind 2 takes it as it is,
        // and one of kind 1, with nobody kept, comes on a new person.
        again.Des();
        Assert.Same(oneView, Arrive(shop, 2).npc.NpcView);
        var fresh = shop.Bring(1);
        Assert.NotSame(oneView, fresh.NpcView);
        Assert.True(fresh.NpcView!.gameObject.activeInHierarchy);
    }

    [Fact]
    public void AKeptPersonOfTheSameModelIsTakenBeforeOneOfAnother()
    {
        using var shop = new CustomerShop(arrivals: false, tutorialDone: true);
        var one = shop.Bring(1);
        var two = shop.Bring(2);
        var oneView = one.NpcView!;
        var twoView = two.NpcView!;
        // Two of model 1 are kept, one of model 2: model 2 goes to its own, then model 3 to the model kept most.
        var spare = shop.Bring(1).NpcView!;
        one.Des();
        shop.Roles.npcControllerList[^1].Des();
        two.Des();
        Assert.Equal(3, shop.Roles.people.Count);
        Assert.Same(twoView, shop.Bring(2).NpcView);
        var third = shop.Bring(3).NpcView!;
        Assert.Contains(third, new[] { oneView, spare });
        Assert.Equal(shop.Roles.npcControllerList[^1].customerData!.model3D, third.modelId);
        Assert.Equal(1, shop.Roles.people.Count);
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
