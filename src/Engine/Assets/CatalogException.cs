namespace Engine;

/// <summary>Why an asset-catalog operation failed (an unknown key, a missing asset, a broken catalog file).</summary>
public sealed class CatalogException : Exception
{
    public CatalogException(string message) : base(message) { }
}
