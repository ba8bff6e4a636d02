namespace Engine;

/// <summary>
/// Where stop signals come from: the operating system in the desktop program, a test's own source in
/// tests. <see cref="Received"/> may be raised on any thread; disposing stops listening.
/// </summary>
public interface IStopSignalSource : IDisposable
{
    event Action<StopSignal>? Received;
}
