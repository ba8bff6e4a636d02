/*
 * Checks lookups in three tables that the tests fill by hand with a few rows: customers by id and
 * by kind, dialogue speakers by text id, and gifts by number. It also checks two values that a
 * customer row works out from its own fields. A customer table answers by id both before and after
 * Init, while its kind lookup is tested only after Init. The headless game supplies the log in
 * which a missed lookup does or does not leave an error.
 */
using Attribute = Game.Customers.Attribute;

namespace Game.Tests.Customers;

/// <summary>Row lookups of the customer table and of the gift and dialogue tables.</summary>
public sealed class CustomerTablesTests : IDisposable
{
    private readonly HeadlessGame g = new();

    public void Dispose() => g.Dispose();

    /// <summary>
    /// Id 1 stands in two rows with different names, so the name returned tells which row a lookup
    /// took. Each call builds new rows, so indexing one table leaves the others alone.
    /// </summary>
    private static CustomerConfig Table() => new()
    {
        customers =
        {
            new CustomerData { id = 1, name = "first", attribute = Attribute.Normal },
            new CustomerData { id = 8, name = "special", attribute = Attribute.Special },
            new CustomerData { id = 1, name = "second", attribute = Attribute.Normal },
            new CustomerData { id = 201, name = "staff", attribute = Attribute.Staff },
        },
    };

    [Fact]
    public void TheFirstRowOfAnIdWinsBeforeAndAfterIndexing()
    {
        var table = Table();
        Assert.Equal("first", table.GetInfoByID(1)!.name);
        // The index is still empty after a successful lookup, so that answer came from the rows
        // themselves and the lookup did not file it.
        Assert.Empty(table.customerIdDic);

        table.Init();

        Assert.Equal("first", table.GetInfoByID(1)!.name);
        // The kind index keeps both rows of id 1, although a lookup by id gives only the first.
        Assert.Equal(new[] { 1, 1 }, table.customerAttributeDic[Attribute.Normal]);
        // A second Init must rebuild the index; appending to it would give 1, 1, 1, 1.
        table.Init();
        Assert.Equal(new[] { 1, 1 }, table.customerAttributeDic[Attribute.Normal]);
    }

    [Fact]
    public void AMissingIdLogsItsErrorAndGivesNothing()
    {
        var table = Table();
        table.Init();

        Assert.Null(table.GetInfoByID(77));
        Assert.Contains(g.Log, l => l.type == LogType.Error && l.text == "无此ID数据！77");
    }

    /// <summary>
    /// Id 8 exists only as Special, so asking for it as Normal gives null, just as the unknown id
    /// 99 does.
    /// </summary>
    [Theory]
    [InlineData(Attribute.Normal, 1, "first")]
    [InlineData(Attribute.Normal, 8, null)]
    [InlineData(Attribute.Special, 8, "special")]
    [InlineData(Attribute.Staff, 1, null)]
    [InlineData(Attribute.Special, 99, null)]
    public void ALookupByKindFindsOnlyRowsOfThatKind(Attribute kind, int id, string? expected)
    {
        var table = Table();
        table.Init();

        Assert.Equal(expected, table.GetCustomerAttributeById(kind, id)?.name);
        // A miss by kind stays silent, unlike a miss in GetInfoByID, which logs an error.
        Assert.DoesNotContain(g.Log, l => l.type == LogType.Error);
    }

    /// <summary>
    /// A piece that is not a number is skipped without ending the list: "5|x|7" still gives 5 and
    /// 7.
    /// </summary>
    [Theory]
    [InlineData("-1", new int[0])]
    [InlineData("", new int[0])]
    [InlineData("5|7", new[] { 5, 7 })]
    [InlineData("12", new[] { 12 })]
    [InlineData("5|x|7", new[] { 5, 7 })]
    public void ExtraUnlocksAreTheIdsBetweenBars(string text, int[] expected)
    {
        Assert.Equal(expected, new CustomerData { extraIDs = text }.GetExtraIDs());
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(40, true)]
    public void ATobaccoPriceOfZeroShowsNone(int price, bool shown) =>
        Assert.Equal(shown, new CustomerData { hireCost2 = price }.HasTobaccoPrice);

    [Fact]
    public void ASpeakerLookupRemembersEveryRowItPasses()
    {
        var speakers = new DialoguNpcConfig
        {
            dialoguNpcDatas = { new DialoguNpcData { id = "1" }, new DialoguNpcData { id = "2" }, new DialoguNpcData { id = "1", Name = "later" } },
        };

        // The search files rows as it goes and stops at the match, so "1" and "2" are filed and
        // the third row is not reached.
        Assert.Equal("2", speakers.GetDialoguNpcDatas("2")!.id);
        Assert.Equal(new[] { "1", "2" }, speakers.dialoguNpcDataDic.Keys);
        // This miss runs through the third row too, whose id "1" is already filed; the earlier
        // entry must stay, so its Name is not "later".
        Assert.Null(speakers.GetDialoguNpcDatas("5"));
        Assert.Equal(new[] { "1", "2" }, speakers.dialoguNpcDataDic.Keys.Order());
        Assert.Equal("", speakers.GetDialoguNpcDatas("1")!.Name);
        Assert.DoesNotContain(g.Log, l => l.type == LogType.Error);
    }

    [Fact]
    public void AMissingGiftLogsItsError()
    {
        var gifts = new FavorDegreeConfig { infos = { new FavorDegreeData { ID = 100, Param = 2.9f } } };

        Assert.Equal(2.9f, gifts.GetInfoByID(100)!.Param);
        Assert.Null(gifts.GetInfoByID(7));
        Assert.Contains(g.Log, l => l.type == LogType.Error && l.text == "无此ID数据！7");
    }
}
