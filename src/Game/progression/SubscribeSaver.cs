namespace Game.Progression;

/// <summary>The reservation record ("/Subscribe.json"): the reservations in the order they were offered, each id once.</summary>
[Serializable]
public class SubscribeSaver
{
    public List<SubscribeSaveData> subscribes = new();

    /// <summary>Whether a reservation with that id exists.</summary>
    public bool Contains(int id) => subscribes.Exists(s => s != null && s.id == id);

    /// <summary>Appends a reservation with only its id set, unless one with that id exists. Answers whether it was added.</summary>
    public bool AddSubscribe(int id)
    {
        if (Contains(id)) return false;
        subscribes.Add(new SubscribeSaveData { id = id });
        return true;
    }
}
