using Game.Core;

namespace Game.Tests.Core;

/// <summary>Finding a table's row by id: the first row of an id wins, empty rows are passed over, a missing id may be logged.</summary>
public sealed class TableCacheTests : IDisposable
{
    private readonly HeadlessGame g = new();

    public void Dispose() => g.Dispose();

    private sealed class Row
    {
        public int id;
        public string name = "";
    }

    /// <summary>Two rows of id 4 and an empty row before them.</summary>
    private static List<Row> Rows() => new() { null!, new Row { id = 4, name = "first" }, new Row { id = 9, name = "nine" }, new Row { id = 4, name = "second" } };

    public static TheoryData<string, int, string?, bool> Lookups => new()
    {
        { "First", 4, "first", false },
        { "First", -5, null, false },
        { "FirstOrLog", 9, "nine", false },
        { "FirstOrLog", -5, null, true },
        { "FindOrLog", 4, "first", false },
        { "FindOrLog", 77, null, true },
    };

    [Theory]
    [MemberData(nameof(Lookups))]
    public void ALookupGivesTheFirstRowOfTheIdOrNoneAndLogsAMissingIdWhenItSpeaksUp(string lookup, int id, string? name, bool logged)
    {
        var rows = Rows();
        var cache = new Dictionary<int, Row>();
        Row? Look() => lookup switch
        {
            "First" => TableCache.First(rows, r => r.id, id),
            "FirstOrLog" => TableCache.FirstOrLog(rows, r => r.id, id),
            _ => TableCache.FindOrLog(cache, rows, r => r.id, id),
        };

        Assert.Equal(name, Look()?.name);
        Assert.Equal(name, Look()?.name);

        var line = "无此ID数据！" + id.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(logged ? 2 : 0, g.Errors.Count(e => e == line));
    }
}
