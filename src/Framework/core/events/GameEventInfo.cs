/*
 * Carries one handler call from GameEvent.DispatchAsyncEvent, which queues one per listener, to
 * UpdateEvent, which invokes it.
 */
namespace Game.Core;

/// <summary>A queued call: a handler and the argument list it will get.</summary>
public readonly struct GameEventInfo : IEquatable<GameEventInfo>
{
    public GameEventInfo(GameEventHandler eventHandler, object[] eventArgs)
    {
        this.eventHandler = eventHandler;
        this.eventArgs = eventArgs;
    }

    public readonly GameEventHandler eventHandler;
    public readonly object[] eventArgs;

    /// <summary>
    /// Arrays compare by reference, so equal arguments held in two different arrays make two
    /// unequal entries.
    /// </summary>
    public bool Equals(GameEventInfo other) => Equals(eventHandler, other.eventHandler) && Equals(eventArgs, other.eventArgs);
    public override bool Equals(object? obj) => obj is GameEventInfo o && Equals(o);
    public override int GetHashCode() => HashCode.Combine(eventHandler, eventArgs);
}
