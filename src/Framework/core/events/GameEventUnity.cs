namespace Game.Core;

/// <summary>
/// A scene-component form of the bus keyed by <see cref="EGameEvent"/> members. Its dispatch makes no
/// owner test and calls each handler with (nothing, arguments), as the queued drain does.
/// </summary>
public class GameEventUnity : MonoBehaviour
{
    private readonly MemberBus _bus = new();

    public bool IsDispose => _bus.IsDispose;

    public void AddEvent(EGameEvent evt, GameEventHandler handler, bool isOnce = false, bool atFront = false) => _bus.AddEvent(evt, handler, isOnce, atFront);
    public void RemoveEvent(EGameEvent evt, GameEventHandler handler) => _bus.RemoveEvent(evt, handler);
    public void RemoveEvent(EGameEvent evt) => _bus.RemoveEvent(evt);
    public void RemoveEvent() => _bus.RemoveEvent();
    public bool HasEvent(EGameEvent evt) => _bus.HasEvent(evt);
    public void DispatchEvent(EGameEvent evt, params object[] args) => _bus.DispatchEvent(evt, args);
    public void DispatchAsyncEvent(EGameEvent evt, params object[] args) => _bus.DispatchAsyncEvent(evt, args);
    public void UpdateEvent() => _bus.UpdateEvent();
    public void Dispose() => _bus.Dispose();

    private sealed class MemberBus : GameEvent
    {
        protected override bool TestsOwner => false;
        protected override object[] DirectArgs(object[] args) => new object[] { null!, args };
    }
}
