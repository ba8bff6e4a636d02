namespace Game.Progression;

/// <summary>The prizes of a prayer's four cards.</summary>
public class PrayRewardConfig : ScriptableObject
{
    public List<PrayReward> datas = new();
}
