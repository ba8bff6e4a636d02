namespace Game.Save;

/// <summary>State of the automatic ad boosts: seconds and counts.</summary>
[Serializable]
public class AutoADLocalData
{
    public int selectGunNum;
    public int seeAdForSelectGunNum;
    public int seeAdForAutoPickUpNum;
    public int autoPickUpRestSeconds;
}
