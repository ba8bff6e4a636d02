namespace Engine;

/// <summary>How the assets of several keys combine.</summary>
public enum CatalogMergeMode
{
    /// <summary>The assets of the first key that has any.</summary>
    None,
    /// <summary>The assets of the first key that has any.</summary>
    UseFirst,
    /// <summary>Every asset of any key, each once, in key order.</summary>
    Union,
    /// <summary>Only the assets that every key has.</summary>
    Intersection,
}
