namespace Game.Save;

/// <summary>One prize of the blind box and its drawing weight.</summary>
[Serializable]
public class BoxReward
{
    public EGoodsType boxRewardName;
    public int num;
    public int weight;
}
