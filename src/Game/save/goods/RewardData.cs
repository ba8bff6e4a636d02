namespace Game.Save;

/// <summary>A prize: a kind of goods and an amount.</summary>
[Serializable]
public class RewardData
{
    public EGoodsType goodsType;
    public int goodsNum;
}
