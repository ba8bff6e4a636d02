namespace Engine;

/// <summary>Which pairs of the 32 layers are kept from touching. A layer number outside them is never ignored.</summary>
internal sealed class LayerCollisionMatrix
{
    private const int LayerCount = 32;
    private readonly int[] m_ignored = new int[LayerCount];

    /// <summary>Lets every pair touch again.</summary>
    public void Clear() => Array.Clear(m_ignored);

    /// <summary>Stops (or restarts) contacts between two layers, both ways.</summary>
    public void Ignore(int layer1, int layer2, bool ignore)
    {
        if (!IsLayer(layer1) || !IsLayer(layer2)) return;
        if (ignore) { m_ignored[layer1] |= 1 << layer2; m_ignored[layer2] |= 1 << layer1; }
        else { m_ignored[layer1] &= ~(1 << layer2); m_ignored[layer2] &= ~(1 << layer1); }
    }

    public bool IsIgnored(int layer1, int layer2) => IsLayer(layer1) && IsLayer(layer2) && (m_ignored[layer1] & (1 << layer2)) != 0;

    private static bool IsLayer(int layer) => layer is >= 0 and < LayerCount;
}
