namespace Game.UI;

/// <summary>A handler an older window added to another event bus, kept so the window can take it off again.</summary>
public readonly struct EventListenerRecord
{
    public EventListenerRecord(GameEvent bus, string type, GameEventHandler handler)
    {
        Bus = bus;
        Type = type;
        Handler = handler;
    }

    public GameEvent Bus { get; }
    public string Type { get; }
    public GameEventHandler Handler { get; }
}
