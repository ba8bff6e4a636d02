using Game.Staff;

namespace Game.Core;

/// <summary>One work slot of the shop: its fee, its buff and the power kind it serves.</summary>
[Serializable]
public class FurnitureTime
{
    public int id;
    public int baseMoney;
    public int popUpMoney;
    /// <summary>The slot's buff as a fraction (0.1 is 10 %).</summary>
    public float buffNum;
    public EClerkSouvenirsType type;
    /// <summary>Extra buff of a card of quality q, at element q − 2.</summary>
    public float[] quantity = Array.Empty<float>();
}
