namespace Game.Save;

/// <summary>
/// A prize shown in the common rewards tip that is credited when the tip closes. It is kept in the player
/// record while the tip is open, so a prize whose tip was still open when the game ended is credited at
/// the next start instead of being lost; crediting removes it in the same write.
/// </summary>
[Serializable]
public class PendingTipReward
{
    /// <summary>The kind credited.</summary>
    public EGoodsType goodsType;
    /// <summary>The amount credited (the id for kinds granted by id).</summary>
    public int amount;

    public PendingTipReward() { }

    public PendingTipReward(EGoodsType goodsType, int amount)
    {
        this.goodsType = goodsType;
        this.amount = amount;
    }
}
