namespace Game.Core;

/// <summary>
/// The lookup tables use to find a row by id: the cache first, then a scan from the first row that
/// remembers every row it passes (a key already remembered is kept), up to the match.
/// </summary>
public static class TableCache
{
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
