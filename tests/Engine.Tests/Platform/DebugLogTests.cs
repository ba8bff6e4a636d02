/*
 * Checks which lines still reach a sink once logging is switched off: errors, exceptions and
 * whatever goes through `LogAlways`, in the order logged.
 */
using Engine;

namespace Engine.Tests.Platform;

public class DebugLogTests
{
    [Fact]
    public void SwitchedOffLogKeepsOnlyErrorsExceptionsAndLinesThatAreAlwaysKept()
    {
        var seen = new List<LogType>();
        void Sink(LogType t, string _) => seen.Add(t);
        // The switch and the sink list are shared by the process, so the old setting is restored
        // and the sink removed even when the assertion fails.
        var was = Debug.logEnabled;
        Debug.consoleEnabled = false;
        Debug.AddSink(Sink);
        try
        {
            Debug.logEnabled = false;
            Debug.Log("line");
            Debug.LogWarning("warning");
            Debug.LogError("error");
            Debug.LogException(new InvalidOperationException("boom"));
            Debug.LogAlways(LogType.Warning, "a save file was kept aside");
            Debug.LogAlways(LogType.Log, "quit on SIGTERM");
            Assert.Equal(new[] { LogType.Error, LogType.Exception, LogType.Warning, LogType.Log }, seen);
        }
        finally
        {
            Debug.RemoveSink(Sink);
            Debug.logEnabled = was;
        }
    }
}
