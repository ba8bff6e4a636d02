namespace Game.Core;

/// <summary>
/// The lookup tables use to find a row by id: the cache first, then a scan from the first row that
/// remembers every row it passes (a key already remembered is kept), up to the match. A lookup that
/// speaks up for a missing id logs <see cref="MissingRowLine"/> with the id as an error.
/// </summary>
public static class TableCache
{
    /// <summary>The start of the error line of a lookup that finds no row of its id.</summary>
    public const string MissingRowLine = "无此ID数据！";

    /// <summary>The first row whose key is <paramref name="id"/>, scanned in table order, or none.</summary>
    public static TRow? First<TRow>(List<TRow> rows, Func<TRow, int> keyOf, int id) where TRow : class
    {
        foreach (var row in rows)
            if (row != null && keyOf(row) == id) return row;
        return null;
    }

    /// <summary><see cref="First"/>, and the error line of the id when there is no such row.</summary>
    public static TRow? FirstOrLog<TRow>(List<TRow> rows, Func<TRow, int> keyOf, int id) where TRow : class
    {
        var row = First(rows, keyOf, id);
        if (row == null) LogMissing(id);
        return row;
    }

    /// <summary><see cref="Find"/>, and the error line of the id when there is no such row.</summary>
    public static TRow? FindOrLog<TRow>(Dictionary<int, TRow> cache, List<TRow> rows, Func<TRow, int> keyOf, int id) where TRow : class
    {
        var row = Find(cache, rows, keyOf, id);
        if (row == null) LogMissing(id);
        return row;
    }

    /// <summary>Logs that a table has no row of <paramref name="id"/>.</summary>
    public static void LogMissing(int id) => Debug.LogError(MissingRowLine + id.ToString(System.Globalization.CultureInfo.InvariantCulture));

    public static TRow? Find<TRow>(Dictionary<int, TRow> cache, List<TRow> rows, Func<TRow, int> keyOf, int id) where TRow : class
    {
        if (cache.TryGetValue(id, out var cached)) return cached;
        foreach (var row in rows)
        {
            if (row == null) continue;
            var key = keyOf(row);
            cache.TryAdd(key, row);
            if (key == id) return row;
        }
        return null;
    }
}
