namespace Engine;

/// <summary>The asset catalog's operations, as flags for making chosen ones fail (start-up fall-back tests).</summary>
[Flags]
public enum CatalogOperation
{
    None = 0,
    Initialize = 1,
    CheckForCatalogUpdates = 2,
    UpdateCatalogs = 4,
    GetDownloadSize = 8,
    DownloadDependencies = 16,
    Load = 32,
    LoadContentCatalog = 64,
}
