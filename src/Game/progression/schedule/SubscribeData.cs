namespace Game.Progression;

/// <summary>One reservation of the reservation table: a customer's timed challenge that its liking offers.</summary>
[Serializable]
public class SubscribeData
{
    /// <summary>The reservation id (the id of a customer's reservation trigger).</summary>
    public int id;
    /// <summary>Name in the base language; localized by "Subscribe_" + id; the notification text and the analytics value.</summary>
    public string name = "";
    public string desc = "";
    /// <summary>Not read: the length follows the number of reservations met.</summary>
    public float time;
    public TaskType taskType = TaskType.Auto;
    /// <summary>The count to reach (not used by <see cref="TaskType.Auto"/>).</summary>
    public int taskNum;
    /// <summary>The prop shown and paid with the reward.</summary>
    public int bookcaseGet;
    /// <summary>The customer that offers it and receives the favour.</summary>
    public int roleID;
    /// <summary>Reputation shown and paid with the reward.</summary>
    public int popNum;
    public CommonPrizes prizes = new();
    public bool isCompelted;
}
