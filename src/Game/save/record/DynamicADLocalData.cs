namespace Game.Save;

/// <summary>Seconds left of the timed ad boosts.</summary>
[Serializable]
public class DynamicADLocalData
{
    public int adCarSeconds;
    public int income2Seconds;
}
