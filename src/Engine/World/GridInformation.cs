namespace Engine;

/// <summary>
/// Named integer properties per cell, kept on a grid's object (for example a cell's "exploded"
/// mark). A property never set reads as the default the caller gives.
/// </summary>
public sealed class GridInformation : MonoBehaviour
{
    private readonly Dictionary<(Vector3Int cell, string name), int> _values = new();

    /// <summary>Sets a property of a cell; false for a missing name.</summary>
    public bool SetPositionProperty(Vector3Int position, string name, int value)
    {
        if (string.IsNullOrEmpty(name)) return false;
        _values[(position, name)] = value;
        return true;
    }

    public int GetPositionProperty(Vector3Int position, string name, int defaultValue) =>
        name != null && _values.TryGetValue((position, name), out var v) ? v : defaultValue;

    /// <summary>Removes a property of a cell; false when it was not set.</summary>
    public bool ErasePositionProperty(Vector3Int position, string name) => name != null && _values.Remove((position, name));

    /// <summary>Removes every property of every cell.</summary>
    public void Reset() => _values.Clear();

    /// <summary>The cells that hold a property of that name.</summary>
    public Vector3Int[] GetAllPositions(string name) => _values.Keys.Where(k => k.name == name).Select(k => k.cell).ToArray();
}
