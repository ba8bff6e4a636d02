using System.Collections;

namespace Game.Core;

/// <summary>
/// A growable list over a plain array with direct access to its slots and a sort by comparison
/// function. Arrays that lists outgrow or release wait in a pool shared by every list of the element
/// type, sorted by length, and go to the next list that needs room. Lists are used on the game's one
/// thread; the pool is not locked.
/// </summary>
public class BetterList<T> : IEnumerable<T>
{
    /// <summary>The smallest array a list grows to.</summary>
    private const int minLength = 32;

    /// <summary>Spare arrays by length, ascending.</summary>
    private static readonly LinkedList<BufferPoolNode> bufferPool = new();

    /// <summary>Empty links kept for reuse, so that moving arrays in and out of the pool allocates no links.</summary>
    private static readonly LinkedList<T[]?> spareLinks = new();

    /// <summary>The slots; null until the first item arrives.</summary>
    public T[]? buffer;

    /// <summary>The number of used slots at the front of <see cref="buffer"/>.</summary>
    public int size;

    /// <summary>Tells the order of two items: a positive result puts <paramref name="left"/> after <paramref name="right"/>.</summary>
    public delegate int CompareFunc(T left, T right);

    /// <summary>The spare arrays of one length.</summary>
    public sealed class BufferPoolNode
    {
        public int length;
        public readonly LinkedList<T[]?> buffers = new();

        public BufferPoolNode(int length) { this.length = length; }
    }

    /// <summary>Reads or writes a slot of the array directly; any index within the array's length is valid.</summary>
    public T this[int i]
    {
        get => (buffer ?? throw new ArgumentOutOfRangeException(nameof(i), "the list has no slots"))[i];
        set => (buffer ?? throw new ArgumentOutOfRangeException(nameof(i), "the list has no slots"))[i] = value;
    }

    public IEnumerator<T> GetEnumerator()
    {
        if (buffer == null) yield break;
        for (var i = 0; i < size; i++) yield return buffer[i];
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    // ---- growth and the pool ----

    /// <summary>Makes room for at least <paramref name="needed"/> slots, taking a pooled array when one is long enough.</summary>
    internal void AllocateMore(int needed, bool exact = false)
    {
        var length = NewLength(needed, exact);
        var node = GetCachedBufferPoolNode(length, false);
        if (node.buffers.First is { } link)
        {
            var spare = link.Value!;
            if (buffer != null) Array.Copy(buffer, spare, size);
            buffer = spare;
            node.buffers.Remove(link);
            link.Value = null;
            spareLinks.AddLast(link);
            return;
        }
        var grown = new T[length];
        if (buffer != null) Array.Copy(buffer, grown, size);
        RecycleBuffer(buffer);
        buffer = grown;
    }

    /// <summary>The length a list grows to: double (at least 32), or a multiple of 64 when doubling is not enough.</summary>
    internal int NewLength(int needed, bool exact)
    {
        if (exact) return Math.Max(needed, minLength);
        var length = buffer != null ? Math.Max(buffer.Length * 2, minLength) : minLength;
        if (length < needed) length = 64 * (Math.Max(minLength, needed) / minLength);
        return length;
    }

    /// <summary>
    /// The pool node for arrays of <paramref name="length"/>: with <paramref name="exact"/> the node of exactly
    /// that length, otherwise the first node at least that long. A missing node is made and put in length order.
    /// </summary>
    internal static BufferPoolNode GetCachedBufferPoolNode(int length, bool exact)
    {
        for (var link = bufferPool.First; link != null; link = link.Next)
        {
            var node = link.Value;
            if (exact ? node.length == length : node.length >= length) return node;
            if (node.length > length)
            {
                var made = new BufferPoolNode(length);
                bufferPool.AddBefore(link, made);
                return made;
            }
        }
        var last = new BufferPoolNode(length);
        bufferPool.AddLast(last);
        return last;
    }

    /// <summary>Puts an array in the pool under its length, emptied so that no list sees another's items.</summary>
    internal static void RecycleBuffer(T[]? array)
    {
        if (array == null) return;
        Array.Clear(array);
        AppendBufferNode(GetCachedBufferPoolNode(array.Length, true).buffers, array);
    }

    private static void AppendBufferNode(LinkedList<T[]?> buffers, T[] array)
    {
        if (spareLinks.Last is { } link)
        {
            spareLinks.Remove(link);
            link.Value = array;
            buffers.AddLast(link);
            return;
        }
        buffers.AddLast(array);
    }

    /// <summary>How many spare arrays of exactly that length wait in the pool.</summary>
    internal static int PooledCount(int length)
    {
        foreach (var node in bufferPool)
            if (node.length == length) return node.buffers.Count;
        return 0;
    }

    // ---- changing the list ----

    public void Add(T item)
    {
        if (buffer == null || size == buffer.Length) AllocateMore(1);
        buffer![size++] = item;
    }

    /// <summary>Inserts at <paramref name="index"/>; an index outside the used slots appends.</summary>
    public void Insert(int index, T item)
    {
        if (buffer == null || size == buffer.Length) AllocateMore(1);
        if (index < 0 || index >= size)
        {
            Add(item);
            return;
        }
        Array.Copy(buffer!, index, buffer!, index + 1, size - index);
        buffer![index] = item;
        size++;
    }

    public void InsertRange(int index, T[]? items, int count) => InsertRange(index, 0, items, count);

    /// <summary>
    /// Inserts up to <paramref name="count"/> items of <paramref name="items"/>, from <paramref name="sourceStart"/>
    /// on, at <paramref name="index"/> (0 to the list's size).
    /// </summary>
    public void InsertRange(int index, int sourceStart, T[]? items, int count)
    {
        if (items == null) return;
        if (index < 0 || index > size) throw new ArgumentOutOfRangeException(nameof(index));
        if (sourceStart < 0 || sourceStart > items.Length) throw new ArgumentOutOfRangeException(nameof(sourceStart));
        var taken = Math.Min(items.Length - sourceStart, count);
        if (taken < 1) return;
        if (buffer == null || buffer.Length < size + taken) AllocateMore(size + taken);
        Array.Copy(buffer!, index, buffer!, index + taken, size - index);
        Array.Copy(items, sourceStart, buffer!, index, taken);
        size += taken;
    }

    public void AddRange(T[]? items, int count) => InsertRange(size, items, count);

    /// <summary>Appends the used slots of another list.</summary>
    public void AddRange(BetterList<T>? other)
    {
        if (other?.buffer == null || other.size == 0) return;
        var otherSize = other.size;
        var total = size + otherSize;
        if (buffer == null || buffer.Length < total) Array.Resize(ref buffer, total);
        Array.Copy(other.buffer, 0, buffer, size, otherSize);
        size = total;
    }

    public bool Remove(T item)
    {
        if (buffer == null) return false;
        var at = IndexOf(item);
        if (at < 0) return false;
        RemoveAt(at);
        return true;
    }

    /// <summary>Removes the used slot at <paramref name="index"/>; any other index does nothing.</summary>
    public void RemoveAt(int index)
    {
        if (buffer == null || index < 0 || index >= size) return;
        size--;
        Array.Copy(buffer, index + 1, buffer, index, size - index);
        buffer[size] = default!;
    }

    /// <summary>Takes the last item off, or gives the default value when the list is empty.</summary>
    public T? Pop()
    {
        if (buffer == null || size == 0) return default;
        var item = buffer[--size];
        buffer[size] = default!;
        return item;
    }

    public bool Contains(T item) => IndexOf(item) >= 0;

    public int IndexOf(T item)
    {
        if (buffer == null) return -1;
        var comparer = EqualityComparer<T>.Default;
        for (var i = 0; i < size; i++)
            if (comparer.Equals(buffer[i], item)) return i;
        return -1;
    }

    /// <summary>Empties the list; the array and the items in it stay.</summary>
    public void Clear() => size = 0;

    /// <summary>Empties the list and gives its array to the pool.</summary>
    public void Release()
    {
        size = 0;
        RecycleBuffer(buffer);
        buffer = null;
    }

    /// <summary>Shrinks the array to exactly the used slots (no array when empty); the old one goes to the pool.</summary>
    public void Trim()
    {
        if (size >= 1)
        {
            if (buffer == null || buffer.Length == size) return;
            var trimmed = new T[size];
            Array.Copy(buffer, trimmed, size);
            RecycleBuffer(buffer);
            buffer = trimmed;
            return;
        }
        RecycleBuffer(buffer);
        buffer = null;
    }

    /// <summary>The list's own array trimmed to its size (not a copy), or null when empty.</summary>
    public T[]? ToArray()
    {
        Trim();
        return buffer;
    }

    /// <summary>A stable bubble sort that starts each pass just before the first out-of-order place.</summary>
    public void Sort(CompareFunc comparer)
    {
        if (buffer == null) return;
        var start = 0;
        var max = size - 1;
        bool changed;
        do
        {
            changed = false;
            for (var i = start; i < max; i++)
            {
                if (comparer(buffer[i], buffer[i + 1]) > 0)
                {
                    (buffer[i], buffer[i + 1]) = (buffer[i + 1], buffer[i]);
                    changed = true;
                }
                else if (!changed)
                {
                    start = i == 0 ? 0 : i - 1;
                }
            }
        } while (changed);
    }
}
