namespace Engine;

/// <summary>How an asset-catalog operation ended; None while it runs.</summary>
public enum CatalogStatus
{
    None,
    Succeeded,
    Failed,
}
