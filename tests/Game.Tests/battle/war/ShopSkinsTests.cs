/*
 * Pins how a drawn number becomes the seller's idle trigger, and when the bought table and wine
 * rack become visible. The draw is checked first through the static TriggerFor at its edges, then
 * through Draw on a seeded component. The skin tests use a started game, where buying one piece
 * must not show the other, and then a bare component without any skin objects.
 */
namespace Game.Tests.Battle.War;

/// <summary>The furniture skins of the shop and the seller figure's idle moves.</summary>
public sealed class ShopSkinsTests
{
    [Theory]
    [InlineData(0f, "IsWork")]
    [InlineData(0.2299f, "IsWork")]
    [InlineData(0.23f, "IsHello")]
    [InlineData(0.3999f, "IsHello")]
    [InlineData(0.4f, null)]
    [InlineData(0.9999f, null)]
    public void TheDrawPicksWorkGreetingOrNothing(float v, string? trigger) => Assert.Equal(trigger, SellerAnimatorCTL.TriggerFor(v));

    [Fact]
    public void AboutAQuarterOfTheCallsWorkAndASixthGreet()
    {
        using var g = new HeadlessGame();
        var seller = new GameObject("seller").AddComponent<SellerAnimatorCTL>();
        // The seeded source stands in for the component's own, so the counts below do not rest on
        // chance.
        seller.random = new Random(SeededRandom.Seed);
        var draws = Enumerable.Range(0, 10000).Select(_ => seller.Draw()).ToList();
        // Of 10000 draws 2300 are expected below 0.23 and 1700 from there up to 0.4; each range
        // allows 200 either way.
        Assert.InRange(draws.Count(d => d == "IsWork"), 2100, 2500);
        Assert.InRange(draws.Count(d => d == "IsHello"), 1500, 1900);
    }

    [Fact]
    public void ATableAndAWineRackShowTheirSkinsOnlyOnceOwned()
    {
        using var f = new WarPrepFixture();
        var skins = MapManager.Instance.worldController!.skinEffect!.GetComponent<SkinsEffect>()!;
        var owned = MapManager.Instance.MapData!.FurnitureDataDic;
        Assert.False(owned.ContainsKey(SkinsEffect.TableId));
        Assert.False(skins.canzuo!.activeSelf);
        Assert.False(skins.canzuoLight!.activeSelf);
        Assert.False(skins.jiujia!.activeSelf);
        skins.OnBought(SkinsEffect.TableId);
        Assert.True(skins.canzuo.activeSelf && skins.canzuoLight.activeSelf);
        Assert.False(skins.jiujia.activeSelf);
        skins.OnBought(SkinsEffect.WineRackId);
        Assert.True(skins.jiujia.activeSelf && skins.jiujiaLight!.activeSelf);
    }

    [Fact]
    public void MissingSkinObjectsAreSkipped()
    {
        using var g = new HeadlessGame();
        var skins = new GameObject("skins").AddComponent<SkinsEffect>();
        // None of the skin fields is set on this component, so both calls and the frames after
        // them must pass without throwing.
        skins.TableEffect();
        skins.WineRackEffect();
        g.Host.RunFrames(2);
    }
}
