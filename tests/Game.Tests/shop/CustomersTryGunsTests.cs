using Game.Tests.Customers.Controller;

namespace Game.Tests.Shop;

/// <summary>Customers of a furnished shop take a stand's gun in hand while they try it, hole the target and put the gun away after.</summary>
public class CustomersTryGunsTests
{
    [Fact]
    public void ACustomerAtAStandHoldsTheGunWhileShootingAndPutsItAwayAfter()
    {
        using var shop = new CustomerShop(arrivals: true, tutorialDone: true);
        shop.FurnishEverything();
        GunContorller? holder = null;
        Assert.True(shop.RunUntil(() =>
        {
            holder = shop.Roles.npcControllerList.Select(n => n.NpcView?.gunContorller).FirstOrDefault(g => g?.heldGun != null);
            return holder != null;
        }, 240), "no customer took a gun in hand at a stand");
        Assert.True(holder!.heldGun!.activeInHierarchy);
        var targets = shop.World.dankongCtrlEffects.Values.Select(t => t.GetComponent<DankongCtrlEffect>()).OfType<DankongCtrlEffect>().ToList();
        Assert.NotEmpty(targets);
        Assert.True(shop.RunUntil(() => targets.Any(t => t.Showing > 0), 20), "the shots left no hole in any target");
        Assert.True(shop.RunUntil(() => holder == null || holder.heldGun == null, 60), "the gun was never put away");
    }
}
