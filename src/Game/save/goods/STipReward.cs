namespace Game.Save;

/// <summary>
/// One prize entry as the prize screens show it. The screen credits <see cref="amount"/> of
/// <see cref="goodsType"/> when it grants the entry. The default value is the empty entry.
/// </summary>
public struct STipReward
{
    /// <summary>Display name.</summary>
    public string name;
    /// <summary>Display icon.</summary>
    public Sprite? icon;
    /// <summary>The amount credited when the entry is granted.</summary>
    public int amount;
    /// <summary>The kind credited.</summary>
    public EGoodsType goodsType;
    /// <summary>The item's id or level for kinds that have one, else 0.</summary>
    public int itemId;
    /// <summary>Non-zero: the prize screens show no number for the entry (its amount is an id, not a count).</summary>
    public int hideCount;

    public STipReward(string name, Sprite? icon, int amount, EGoodsType goodsType, int itemId)
    {
        this.name = name;
        this.icon = icon;
        this.amount = amount;
        this.goodsType = goodsType;
        this.itemId = itemId;
    }

    /// <summary>Whether this is the empty entry (no kind).</summary>
    public readonly bool IsEmpty => goodsType == EGoodsType.None;
}
