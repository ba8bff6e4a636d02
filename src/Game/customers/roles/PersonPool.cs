namespace Game.Customers;

/// <summary>
/// The people of walk-in customers who left the shop, kept switched off by the number of their model:
/// the next customer with that model is shown on one of them instead of on a new person, and with none
/// of that model kept, on one of another model dressed in it. So a busy shop makes people only while it
/// has more in it at once than ever before. A person is cleared as it is put away (see
/// <see cref="NpcView.ClearForReuse"/>), so the next customer starts as on a new one.
/// </summary>
public sealed class PersonPool
{
    private readonly Dictionary<int, Stack<NpcView>> _kept = new();

    /// <summary>How many people are kept now.</summary>
    public int Count { get; private set; }

    /// <summary>
    /// A kept person switched on under <paramref name="parent"/>: one with that model when there is one,
    /// else one of the model kept most, dressed in that model (see <see cref="NpcView.Redress"/>);
    /// nothing when none is kept.
    /// </summary>
    public NpcView? Take(int modelId, Transform? parent)
    {
        var view = TakeKept(modelId) ?? TakeRedressed(modelId);
        if (view == null) return null;
        var t = view.CachedTransform;
        if (!ReferenceEquals(t.parent, parent)) t.SetParent(parent, false);
        view.gameObject.RenewOrder();
        view.gameObject.SetActive(true);
        return view;
    }

    private NpcView? TakeKept(int modelId)
    {
        if (!_kept.TryGetValue(modelId, out var kept)) return null;
        while (kept.TryPop(out var view))
        {
            Count--;
            // A person destroyed while kept (its map was unloaded) is dropped.
            if (view) return view;
        }
        return null;
    }

    /// <summary>A kept person of the model kept most, dressed in that model; nothing when none is kept or there is no such model.</summary>
    private NpcView? TakeRedressed(int modelId)
    {
        if (Count == 0) return null;
        if (!_templates.TryGetValue(modelId, out var template)) _templates[modelId] = template = NpcView.ModelTemplate(modelId);
        if (template == null) return null;
        while (true)
        {
            var most = -1;
            var mostKept = 0;
            foreach (var (model, kept) in _kept)
                if (kept.Count > mostKept)
                {
                    most = model;
                    mostKept = kept.Count;
                }
            if (most < 0) return null;
            var view = TakeKept(most);
            if (view == null) continue;
            if (view.Redress(modelId, template)) return view;
            // A person that cannot be dressed anew goes back where it was.
            Put(view);
            return null;
        }
    }

    /// <summary>The models' templates by number, as the people taken to wear them asked for them.</summary>
    private readonly Dictionary<int, GameObject?> _templates = new();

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
