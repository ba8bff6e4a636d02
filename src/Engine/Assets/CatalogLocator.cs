namespace Engine;

/// <summary>A catalog's table of contents: its id and every key (labels and asset addresses) it answers.</summary>
public sealed class CatalogLocator
{
    public CatalogLocator(string locatorId, IEnumerable<object> keys)
    {
        LocatorId = locatorId;
        Keys = keys.ToArray();
    }

    public string LocatorId { get; }
    public IReadOnlyList<object> Keys { get; }

    public override string ToString() => LocatorId;
}
