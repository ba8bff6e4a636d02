/*
 * Checks how SetReward turns a goods kind and its int values into an STipReward with a name, icon,
 * credited kind, amount and item id, and how AddSTipReward merges such entries into a list. xUnit
 * builds a new instance for each test case, so each one gets its own GoodsFixture and starts in
 * English. Tests that need Chinese names switch the language before they ask for an entry, since
 * the name is taken from the language current at that moment.
 */
using Engine;
using Game.Core;
using Game.Save;
using Game.UI;

namespace Game.Tests.Save;

/// <summary>Prize entries as the prize screens show them, and the merging of entries into a prize list.</summary>
public sealed class PrizeEntryTests : IDisposable
{
    private readonly GoodsFixture g = new();

    public PrizeEntryTests() => Localization.SwitchLanguage("En");

    public void Dispose() => g.Dispose();

    /// <summary>
    /// The credited kind can differ from the one asked for: MultipleMoney with 4 gives a NumMoney
    /// entry of 4, while Reputation stays itself. None of these kinds refers to a table row, so
    /// itemId stays 0.
    /// </summary>
    [Theory]
    [InlineData(EGoodsType.NumMoney, 300, "Money", EGoodsType.NumMoney, 300)]
    [InlineData(EGoodsType.MultipleMoney, 4, "Money", EGoodsType.NumMoney, 4)]
    [InlineData(EGoodsType.Reputation, 12, "Experience", EGoodsType.Reputation, 12)]
    [InlineData(EGoodsType.Diamond, 5, "Diamonds", EGoodsType.Diamond, 5)]
    [InlineData(EGoodsType.STA, 8, "Stamina", EGoodsType.STA, 8)]
    [InlineData(EGoodsType.SSRDebris, 2, "SSR Shards", EGoodsType.SSRDebris, 2)]
    public void EntriesNameTheirKindInTheCurrentLanguage(EGoodsType kind, int value, string name, EGoodsType credited, int amount)
    {
        var entry = g.Data.SetReward(kind, new[] { value });
        Assert.Equal(name, entry.name);
        Assert.Equal(credited, entry.goodsType);
        Assert.Equal(amount, entry.amount);
        Assert.Equal(0, entry.itemId);
        Assert.NotNull(entry.icon);
    }

    [Theory]
    [InlineData(EGoodsType.NumMoney)]
    [InlineData(EGoodsType.MultipleMoney)]
    [InlineData(EGoodsType.StoreLvMoney)]
    public void MoneyEntriesShowTheCoin(EGoodsType kind) =>
        Assert.Same(Assets.loadSprite("mainUI", "money"), g.Data.SetReward(kind, new[] { 5 }).icon);

    /// <summary>
    /// The product is worked out when the entry is made: level 7 times 1000 gives 7000, already
    /// turned into plain NumMoney. The level must therefore be set before the call.
    /// </summary>
    [Fact]
    public void StoreLevelMoneyShowsTheLevelTimesTheAmountAsMoney()
    {
        g.Player.storeLv = 7;
        var entry = g.Data.SetReward(EGoodsType.StoreLvMoney, new[] { 1000 });
        Assert.Equal((EGoodsType.NumMoney, 7000), (entry.goodsType, entry.amount));
    }

    [Theory]
    [InlineData(EGoodsType.None)]
    [InlineData(EGoodsType.Favorability)]
    public void KindsWithoutAnEntryGiveTheEmptyEntry(EGoodsType kind)
    {
        var entry = g.Data.SetReward(kind, new[] { 9 });
        Assert.True(entry.IsEmpty);
        Assert.Equal(default, entry);
    }

    /// <summary>
    /// The single value 102 stays whole as the amount, while itemId is 2 and the name ends in level
    /// 2.
    /// </summary>
    [Fact]
    public void GunPartsAreNamedAfterTheGunAndTheirLevel()
    {
        Localization.SwitchLanguage("Ch-zh");
        var entry = g.Data.SetReward(EGoodsType.GunPaper, new[] { 102 });
        Assert.Equal("手枪_Lv.2", entry.name);
        Assert.Equal((EGoodsType.GunPaper, 102, 2), (entry.goodsType, entry.amount, entry.itemId));
    }

    /// <summary>
    /// The first value picks the box and the second is its count, so { 2, 6 } gives six.
    /// </summary>
    [Fact]
    public void CollectionBoxesReadTheirCountFromTheSecondValue()
    {
        Localization.SwitchLanguage("Ch-zh");
        var entry = g.Data.SetReward(EGoodsType.BookGoodBox, new[] { 2, 6 });
        Assert.Equal(("老式望远镜", 6, EGoodsType.BookGoodBox), (entry.name, entry.amount, entry.goodsType));
    }

    /// <summary>
    /// The value is a position counted from 0, not an id: 0 gives the row whose id is 1001, with an
    /// amount of 1.
    /// </summary>
    [Fact]
    public void CupsAreTheContestLevelAtTheirPosition()
    {
        Localization.SwitchLanguage("Ch-zh");
        var entry = g.Data.SetReward(EGoodsType.Cup, new[] { 0 });
        Assert.Equal(("县级一等荣誉勋章", 1, 1001), (entry.name, entry.amount, entry.itemId));
    }

    [Fact]
    public void IncomeBoostsShowTheirSeconds()
    {
        var entry = g.Data.SetReward(EGoodsType.IncomeBuff, new[] { 30 });
        Assert.Equal("Shooting income+\n+30s", entry.name);
        Assert.Equal(30, entry.amount);
    }

    [Fact]
    public void ARoleWithoutAPortraitShowsTheFirstPortrait()
    {
        var entry = g.Data.SetReward(EGoodsType.Clerk, new[] { 77 });
        Assert.Equal((EGoodsType.Clerk, 77, 77), (entry.goodsType, entry.amount, entry.itemId));
        Assert.Equal(Assets.loadSprite("Roles", "xiaoxiang_0")!.name, entry.icon!.name);
    }

    /// <summary>
    /// 50 and then 100 of money become one entry of 150. The diamonds added in between move up to
    /// index 0, so callers can't rely on an entry keeping its index.
    /// </summary>
    [Fact]
    public void MergingAddsToTheEntryOfTheSameNameAndMovesItToTheEnd()
    {
        var list = new List<STipReward>();
        g.Data.AddSTipReward(list, g.Data.SetMoney(50));
        g.Data.AddSTipReward(list, g.Data.SetDiamond(3));
        g.Data.AddSTipReward(list, g.Data.SetMoney(100));

        Assert.Equal(2, list.Count);
        Assert.Equal(EGoodsType.Diamond, list[0].goodsType);
        Assert.Equal((EGoodsType.NumMoney, 150), (list[1].goodsType, list[1].amount));
    }

    /// <summary>
    /// Two default entries have equal names, so matching by name alone would join them; the list
    /// must grow to 2 instead.
    /// </summary>
    [Fact]
    public void EmptyEntriesAreNeverMergedInto()
    {
        var list = new List<STipReward> { default };
        g.Data.AddSTipReward(list, default);
        Assert.Equal(2, list.Count);
    }
}
