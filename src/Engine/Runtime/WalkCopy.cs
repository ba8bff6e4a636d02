namespace Engine;

/// <summary>
/// A copy of a list to walk while what the walk calls may add to the list or remove from it, kept from
/// frame to frame so that taking it makes no garbage. A walk begun inside another walk of the same copy
/// gets an array of its own.
/// </summary>
internal sealed class WalkCopy<T> where T : class
{
    private readonly List<T> _items = new();
    private bool _inUse;

    /// <summary>The list as it is now; dispose the walk when done.</summary>
    public Walk Of(List<T> source)
    {
        if (_inUse) return new Walk(null, source.ToArray());
        _inUse = true;
        _items.AddRange(source);
        return new Walk(this, null);
    }

    /// <summary>One walk of the copy.</summary>
    public readonly struct Walk : IDisposable
    {
        private readonly WalkCopy<T>? _owner;
        private readonly T[]? _own;

        internal Walk(WalkCopy<T>? owner, T[]? own)
        {
            _owner = owner;
            _own = own;
        }

        public int Count => _own?.Length ?? _owner!._items.Count;

        public T this[int index] => _own != null ? _own[index] : _owner!._items[index];

        /// <summary>Lets the copy go (its items are not held on to).</summary>
        public void Dispose()
        {
            if (_owner == null) return;
            _owner._items.Clear();
            _owner._inUse = false;
        }
    }
}
