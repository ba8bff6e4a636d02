namespace Game.Save;

/// <summary>The prize of one prayer card.</summary>
[Serializable]
public class PrayReward
{
    public EGoodsType prayRewardName;
    public int num;
}
