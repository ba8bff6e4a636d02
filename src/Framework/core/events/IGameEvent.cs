/*
 * Sets out the string-keyed operations of the bus that GameEvent implements; its enum and typed
 * overloads are not part of this contract.
 */
namespace Game.Core;

/// <summary>An event bus of named events.</summary>
public interface IGameEvent
{
    void AddEvent(string name, GameEventHandler handler, bool isOnce = false, bool atFront = false);
    void RemoveEvent(string name, GameEventHandler handler);
    void RemoveEvent(string name);
    void RemoveEvent();
    void DispatchEvent(string name, params object[] args);
    /// <summary>
    /// GameEvent only queues here; handlers run at its UpdateEvent.
    /// </summary>
    void DispatchAsyncEvent(string name, params object[] args);
    bool HasEvent(string name);
    void Dispose();
    bool IsDispose { get; }
}
