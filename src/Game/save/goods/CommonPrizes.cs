namespace Game.Save;

/// <summary>A prize as a table row gives it: a kind of goods and its amount (or the id of the item granted).</summary>
[Serializable]
public class CommonPrizes
{
    /// <summary>The kind credited; <see cref="EGoodsType.None"/> for no prize.</summary>
    public EGoodsType type;
    /// <summary>The amount, or the item's id for kinds granted by id.</summary>
    public int tag;
    public int quality = 1;
}
