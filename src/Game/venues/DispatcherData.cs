namespace Game.Venues;

/// <summary>One expedition task of the car park.</summary>
[Serializable]
public class DispatcherData
{
    public int ID;
    /// <summary>Description; localized by "Dispatcher_" + id.</summary>
    public string taskName = "";
    /// <summary>Prizes separated by "|", each a kind and an amount separated by ",": 2 money, 3 reputation, otherwise a gift id.</summary>
    public string prizeNum = "";
    /// <summary>The expedition's duration in seconds.</summary>
    public int taskTime;
}
