namespace Game.Core;

/// <summary>
/// The look-up of a config table's row by id: from the rows already known, otherwise the rows are
/// walked in order and each one passed is remembered (the first row of an id wins), up to the row asked for.
/// </summary>
public static class RowCache
{
    /// <summary>The row whose key is <paramref name="id"/>, or null; rows without a row or a key are passed over.</summary>
    public static TRow? Find<TKey, TRow>(Dictionary<TKey, TRow> known, IEnumerable<TRow?> rows, TKey id, Func<TRow, TKey?> keyOf)
        where TKey : notnull
        where TRow : class
    {
        if (known.TryGetValue(id, out var hit)) return hit;
        foreach (var row in rows)
        {
            if (row == null) continue;
            var key = keyOf(row);
            if (key == null) continue;
            known.TryAdd(key, row);
            if (EqualityComparer<TKey>.Default.Equals(key, id)) return row;
        }
        return null;
    }
}
