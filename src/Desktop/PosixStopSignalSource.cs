using System.Runtime.InteropServices;
using Engine;

namespace Desktop;

/// <summary>
/// SIGTERM, SIGINT and SIGHUP from the operating system. Each is caught (the runtime's own handling,
/// which would end the process on the spot, is cancelled) and reported to the game.
/// </summary>
public sealed class PosixStopSignalSource : IStopSignalSource
{
    private readonly List<PosixSignalRegistration> _registrations = new();

    public PosixStopSignalSource()
    {
        Listen(PosixSignal.SIGTERM, StopSignal.Terminate);
        Listen(PosixSignal.SIGINT, StopSignal.Interrupt);
        if (!OperatingSystem.IsWindows()) Listen(PosixSignal.SIGHUP, StopSignal.HangUp);
    }

    public event Action<StopSignal>? Received;

    private void Listen(PosixSignal posix, StopSignal signal)
    {
        try
        {
            _registrations.Add(PosixSignalRegistration.Create(posix, context =>
            {
                context.Cancel = true;
                Received?.Invoke(signal);
            }));
        }
        catch (Exception e) when (e is PlatformNotSupportedException or IOException)
        {
            Debug.LogWarning($"{SignalQuit.NameOf(signal)} can't be caught here: {e.Message}");
        }
    }

    public void Dispose()
    {
        foreach (var registration in _registrations) registration.Dispose();
        _registrations.Clear();
    }
}
