namespace Engine;

/// <summary>The signals that ask a program to stop from outside; each value is the signal's POSIX number.</summary>
public enum StopSignal
{
    /// <summary>SIGHUP: the terminal or the session went away.</summary>
    HangUp = 1,
    /// <summary>SIGINT: Ctrl+C in the terminal.</summary>
    Interrupt = 2,
    /// <summary>SIGTERM: a logout, a shutdown, <c>kill</c>.</summary>
    Terminate = 15,
}
