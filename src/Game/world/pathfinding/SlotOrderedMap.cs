using System.Diagnostics.CodeAnalysis;

namespace Game.World;

/// <summary>
/// A map whose iteration order is the order of a slot table: a removed key frees its slot, and a new
/// key takes the most recently freed slot, or a new slot at the end when none is free. The walk map
/// and the path finder's open scores depend on this order, so it is kept explicitly rather than left
/// to a hash map's unspecified order.
/// </summary>
public sealed class SlotOrderedMap<TKey, TValue> where TKey : notnull
{
    private readonly List<Slot> _slots = new();
    private readonly Stack<int> _free = new();
    private readonly Dictionary<TKey, int> _index;

    private struct Slot
    {
        public bool used;
        public TKey key;
        public TValue value;
    }

    public SlotOrderedMap(IEqualityComparer<TKey>? comparer = null) => _index = new Dictionary<TKey, int>(comparer);

    /// <summary>How many keys the map holds.</summary>
    public int Count => _index.Count;

    /// <summary>How many slots exist, used or free (for a scan in slot order).</summary>
    public int SlotCount => _slots.Count;

    public bool ContainsKey(TKey key) => _index.ContainsKey(key);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value)
    {
        if (_index.TryGetValue(key, out var i))
        {
            value = _slots[i].value;
            return true;
        }
        value = default;
        return false;
    }

    /// <summary>The value of a key; setting a new key adds it, setting a present key keeps its slot.</summary>
    public TValue this[TKey key]
    {
        get => _slots[_index[key]].value;
        set
        {
            if (_index.TryGetValue(key, out var i))
            {
                var s = _slots[i];
                s.value = value;
                _slots[i] = s;
            }
            else Add(key, value);
        }
    }

    /// <summary>Adds a key that is not present; answers false and changes nothing when it is.</summary>
    public bool Add(TKey key, TValue value)
    {
        if (_index.ContainsKey(key)) return false;
        var slot = new Slot { used = true, key = key, value = value };
        int i;
        if (_free.Count > 0)
        {
            i = _free.Pop();
            _slots[i] = slot;
        }
        else
        {
            i = _slots.Count;
            _slots.Add(slot);
        }
        _index.Add(key, i);
        return true;
    }

    /// <summary>Removes a key and frees its slot; false when the key is absent.</summary>
    public bool Remove(TKey key)
    {
        if (!_index.Remove(key, out var i)) return false;
        _slots[i] = default;
        _free.Push(i);
        return true;
    }

    /// <summary>Makes room for <paramref name="count"/> keys, so that adding that many grows nothing.</summary>
    public void EnsureCapacity(int count)
    {
        _slots.EnsureCapacity(count);
        _free.EnsureCapacity(count);
        _index.EnsureCapacity(count);
    }

    public void Clear()
    {
        _slots.Clear();
        _free.Clear();
        _index.Clear();
    }

    /// <summary>Whether slot <paramref name="slot"/> holds a key, and which.</summary>
    public bool TryGetSlot(int slot, [MaybeNullWhen(false)] out TKey key, [MaybeNullWhen(false)] out TValue value)
    {
        var s = _slots[slot];
        key = s.key;
        value = s.value;
        return s.used;
    }

    /// <summary>The key at position <paramref name="index"/> counted over the used slots in slot order.</summary>
    public TKey KeyAt(int index)
    {
        if (index < 0 || index >= Count) throw new ArgumentOutOfRangeException(nameof(index));
        var n = 0;
        foreach (var s in _slots)
        {
            if (!s.used) continue;
            if (n == index) return s.key;
            n++;
        }
        throw new InvalidOperationException("slot table out of step with its index");
    }

    /// <summary>The keys in slot order.</summary>
    public IEnumerable<TKey> Keys
    {
        get
        {
            foreach (var s in _slots)
                if (s.used) yield return s.key;
        }
    }

    /// <summary>The entries in slot order.</summary>
    public IEnumerable<KeyValuePair<TKey, TValue>> Entries
    {
        get
        {
            foreach (var s in _slots)
                if (s.used) yield return new KeyValuePair<TKey, TValue>(s.key, s.value);
        }
    }
}
