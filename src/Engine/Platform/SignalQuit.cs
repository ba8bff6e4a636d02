using System.Globalization;

namespace Engine;

/// <summary>
/// Turns stop signals into the program's own quit: the first signal asks for the normal quit, which the
/// host runs at the end of the frame on the game thread (every behaviour hears it and saves); a second
/// signal ends the program at once. Should the quit not finish within <see cref="GraceSeconds"/>, the
/// program is ended too, so a stuck game never outlives a logout.
/// </summary>
public sealed class SignalQuit : IDisposable
{
    /// <summary>How long the normal quit may take after the first signal.</summary>
    public const double GraceSeconds = 10;

    /// <summary>The exit code when the quit did not finish in time.</summary>
    public const int TooSlowExitCode = 1;

    private readonly IStopSignalSource _source;
    private readonly Action<int> _exitNow;
    private readonly double _graceSeconds;
    private int _count;
    private int _first = -1;
    private Timer? _grace;
    private bool _disposed;

    /// <param name="exitNow">Ends the process with an exit code (the desktop program passes <see cref="Environment.Exit"/>).</param>
    public SignalQuit(IStopSignalSource source, Action<int> exitNow, double graceSeconds = GraceSeconds)
    {
        _source = source;
        _exitNow = exitNow;
        _graceSeconds = graceSeconds;
        _source.Received += OnSignal;
    }

    /// <summary>The first signal received, or null when none came.</summary>
    public StopSignal? Received
    {
        get
        {
            var first = Volatile.Read(ref _first);
            return first < 0 ? null : (StopSignal)first;
        }
    }

    /// <summary>The usual name of a signal ("SIGTERM").</summary>
    public static string NameOf(StopSignal signal) => signal switch
    {
        StopSignal.HangUp => "SIGHUP",
        StopSignal.Interrupt => "SIGINT",
        StopSignal.Terminate => "SIGTERM",
        _ => "signal " + ((int)signal).ToString(CultureInfo.InvariantCulture),
    };

    /// <summary>The exit code of a program ended at once by a signal: 128 and the signal's number, as shells report it.</summary>
    public static int ForcedExitCode(StopSignal signal) => 128 + (int)signal;

    private void OnSignal(StopSignal signal)
    {
        if (Interlocked.Increment(ref _count) == 1)
        {
            Volatile.Write(ref _first, (int)signal);
            Debug.LogAlways(LogType.Log, $"{NameOf(signal)} received: the game quits as on closing its window");
            Application.Quit();
            if (_graceSeconds > 0)
                _grace = new Timer(_ => TooSlow(signal), null, TimeSpan.FromSeconds(_graceSeconds), Timeout.InfiniteTimeSpan);
            return;
        }
        Debug.LogAlways(LogType.Warning, $"{NameOf(signal)} received again: the game ends at once");
        _exitNow(ForcedExitCode(signal));
    }

    private void TooSlow(StopSignal signal)
    {
        if (Volatile.Read(ref _disposed)) return;
        Debug.LogAlways(LogType.Error, $"the quit after {NameOf(signal)} did not finish within {_graceSeconds.ToString(CultureInfo.InvariantCulture)} s; the game ends now");
        _exitNow(TooSlowExitCode);
    }

    /// <summary>Stops listening; the program has ended its quit.</summary>
    public void Dispose()
    {
        Volatile.Write(ref _disposed, true);
        _source.Received -= OnSignal;
        _grace?.Dispose();
        _source.Dispose();
    }
}
