using Game.Progression;

namespace Game.Core;

/// <summary>A prize entry of the game settings table.</summary>
[Serializable]
public class Reward
{
    public int id;
    public EReward eReward;
}
