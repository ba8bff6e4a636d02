namespace RedDot;

/// <summary>
/// The flat badges: which check answers for each badge kind, and which badges listen to each kind.
/// A badge shows while any of its kinds' checks says so; a kind without a check never shows.
/// </summary>
public class RedDotManager
{
    private readonly Dictionary<RedDotType, RedDotBase> redDotSystems = new();
    private readonly Dictionary<RedDotType, List<RedDotItem>> redDotItems = new();

    /// <summary>Registers the checks of every kind anew, as the session's badge host makes them (the clerk and schedule kinds have none).</summary>
    public void Initilize()
    {
        redDotSystems.Clear();
        var host = Game.Core.SessionScope.Current.Find<Game.UI.IBadgeHost>();
        if (host == null) return;
        foreach (var (type, system) in host.MakeChecks()) redDotSystems[type] = system;
    }

    public void RegisterRedDot(List<RedDotType> types, RedDotItem item)
    {
        foreach (var type in types) RegisterRedDot(type, item);
    }

    public void RegisterRedDot(RedDotType type, RedDotItem item)
    {
        if (!redDotItems.TryGetValue(type, out var list))
        {
            list = new List<RedDotItem>();
            redDotItems[type] = list;
        }
        list.Add(item);
    }

    /// <summary>Removes a badge from every kind it listens to.</summary>
    public void UnRegisterRedDot(RedDotItem item)
    {
        foreach (var list in redDotItems.Values) list.RemoveAll(i => ReferenceEquals(i, item));
    }

    /// <summary>The kind's check; false when the kind has none.</summary>
    public bool Check(RedDotType type, object[]? args) =>
        redDotSystems.TryGetValue(type, out var system) && system.ShowRedDot(args ?? Array.Empty<object>());

    /// <summary>True as soon as one kind's check is true; false for no kinds.</summary>
    public bool Check(List<RedDotType> types, object[]? args)
    {
        foreach (var type in types)
            if (Check(type, args)) return true;
        return false;
    }

    /// <summary>
    /// Refreshes every live badge listening to a kind, in the order they registered: each shows
    /// what the checks of all its kinds say, and takes the picture ("atlas|name") when one is given.
    /// </summary>
    public void NotifyAll(RedDotType type, string? path = null, params object[] args)
    {
        if (!redDotItems.TryGetValue(type, out var list)) return;
        foreach (var item in list.ToArray())
        {
            if (item == null) continue;
            item.SetData(Check(item.GetRedDotTypes(), args), false, path);
        }
    }
}
