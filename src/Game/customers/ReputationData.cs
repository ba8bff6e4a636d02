namespace Game.Customers;

/// <summary>
/// One reward bracket of a special customer: the popularity it applies to (both ends inclusive) and
/// the gold range it hands out (x inclusive, y exclusive).
/// </summary>
[Serializable]
public struct ReputationData
{
    public Vector2Int reputation;
    public Vector2Int gold;
    public Vector2Int getReputation;
    public Vector2Int time;
}
