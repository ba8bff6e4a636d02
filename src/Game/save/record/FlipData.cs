namespace Game.Save;

/// <summary>One flip card of the day: its place, whether it is turned, and its prize.</summary>
[Serializable]
public class FlipData
{
    public int index;
    public int state;
    public RewardData reward = new();
}
