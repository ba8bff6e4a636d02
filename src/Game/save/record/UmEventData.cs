namespace Game.Save;

/// <summary>A counted analytics event.</summary>
[Serializable]
public class UmEventData
{
    public string eventId = "";
    public int num;
}
