using Game.Tests.Customers.Controller;

namespace Game.Tests.Shop.PickGun;

/// <summary>The gun showcases: which are open, what a pick records, the forecast and the picker's tips.</summary>
public class ShowcaseTests
{
    [Fact]
    public void OpeningWithTwoStandsOpensShowcasesOneAndTwo()
    {
        using var shop = new CustomerShop(arrivals: false, tutorialDone: true);
        var map = shop.Map.MapData!;
        map.shootingStandList ??= new List<Efacility>();
        map.shootingStandList.Clear();
        map.shootingStandList.AddRange(new[] { Efacility.shejitai2, Efacility.shejitai1 });
        PickGunUIController.Instance!.Open();
        shop.Seconds(0.5);
        var items = PickGunUIController.Instance.view!.m_PickGunItems;
        Assert.Equal(6, items.Count);
        Assert.Equal(new[] { true, true, false, false, false, false }, items.Select(i => i.unlocked).ToArray());
    }
}
