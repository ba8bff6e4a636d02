namespace EmojiText;

/// <summary>Scratch lists of one element kind shared by every emoji text; a list given back is emptied first.</summary>
public static class ListPool<T>
{
    private static readonly ObjectPool<List<T>> s_ListPool = new(null, l => l.Clear());

    /// <summary>An empty list from the pool (a new one when the pool is empty).</summary>
    public static List<T> Get() => s_ListPool.Get();

    /// <summary>Empties the list and gives it back.</summary>
    public static void Release(List<T> toRelease) => s_ListPool.Release(toRelease);
}
