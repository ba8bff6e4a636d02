namespace Game.Core;

/// <summary>A failure raised by an event handler, passed to whoever dispatched the event.</summary>
public sealed class GameEventException : Exception
{
    public GameEventException(string message, Exception inner) : base(message, inner) { }
}
