namespace Game.Customers;

/// <summary>
/// The people of walk-in customers who left the shop, kept switched off by the number of their model:
/// the next customer with that model is shown on one of them instead of on a new person, so a busy
/// shop stops making people once it has had as many at once. A person is cleared as it is put away
/// (see <see cref="NpcView.ClearForReuse"/>), so the next customer starts as on a new one.
/// </summary>
public sealed class PersonPool
{
    private readonly Dictionary<int, Stack<NpcView>> _kept = new();

    /// <summary>How many people are kept now.</summary>
    public int Count { get; private set; }

    /// <summary>A kept person with that model, switched on under <paramref name="parent"/>; nothing when none is kept.</summary>
    public NpcView? Take(int modelId, Transform? parent)
    {
        if (!_kept.TryGetValue(modelId, out var kept)) return null;
        while (kept.TryPop(out var view))
        {
            Count--;
            // A person destroyed while kept (its map was unloaded) is dropped.
            if (!view) continue;
            var t = view.CachedTransform;
            if (!ReferenceEquals(t.parent, parent)) t.SetParent(parent, false);
            view.gameObject.RenewOrder();
            view.gameObject.SetActive(true);
            return view;
        }
        return null;
    }

    /// <summary>Clears a leaving person and keeps it, switched off, for the next customer with its model.</summary>
    public void Put(NpcView view)
    {
        view.ClearForReuse();
        view.gameObject.SetActive(false);
        if (!_kept.TryGetValue(view.modelId, out var kept)) _kept[view.modelId] = kept = new Stack<NpcView>();
        kept.Push(view);
        Count++;
    }
}
