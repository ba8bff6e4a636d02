namespace Game.Services;

/// <summary>The analytics service: reports named events while the game manager's analytics switch is on.</summary>
public class UmManager : SingleMode<UmManager>
{
    public void Event(string name)
    {
        if (GameManager.Instance != null && GameManager.Instance.isUM) Debug.Log("埋点事件:" + name);
    }

    /// <summary>Reports an event only the first time for this player; the names sent are kept in the player record.</summary>
    public void EventFrist(string name)
    {
        var player = Player.Instance;
        if (player.umFristEventList.Contains(name)) return;
        player.umFristEventList.Add(name);
        Event(name);
    }

    /// <summary>
    /// A counted event: the amount joins the player record's counter of that name (a new counter on first
    /// use), which is saved with the record; the report itself goes nowhere yet.
    /// </summary>
    public void EventDic(string name, int amount)
    {
        var counters = Player.Instance.umEventList;
        var counter = counters.FirstOrDefault(c => c != null && c.eventId == name);
        if (counter == null) counters.Add(counter = new UmEventData { eventId = name });
        counter.num += amount;
    }

    /// <summary>An event with parameters; reports nothing yet.</summary>
    public void Event(string name, Dictionary<string, string> parameters) { }

    /// <summary>An ad event at one of its stages; reports nothing yet.</summary>
    public void EventAdv(string name, EAdvEvent stage) { }

    /// <summary>A module became available to the player; reports nothing yet.</summary>
    public void EventUnlockModule(string module) { }
}
