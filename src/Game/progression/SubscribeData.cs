namespace Game.Progression;

/// <summary>One reservation of the reservation table: a customer's challenge that its liking offers.</summary>
[Serializable]
public class SubscribeData
{
    /// <summary>The reservation id (the id of a customer's reservation trigger).</summary>
    public int id;
    /// <summary>Name in the base language; localized by "Subscribe_" + id.</summary>
    public string name = "";
    public string desc = "";
    public float time;
    public int taskNum;
    public int bookcaseGet;
    /// <summary>The customer that offers it.</summary>
    public int roleID;
    public int popNum;
}
