namespace Engine;

public enum LogType { Error, Assert, Warning, Log, Exception }

/// <summary>
/// The engine log. Output goes to the installed sinks (the console by default); <see cref="logEnabled"/>
/// switches ordinary lines off, as release builds do.
/// </summary>
public static partial class Debug
{
    private static readonly List<Action<LogType, string>> s_sinks = new() { ConsoleSink };
    private static readonly object s_lock = new();

    /// <summary>
    /// Engine logging on or off. Switched off, ordinary lines and warnings are dropped; errors and
    /// exceptions still reach the sinks, so a player's log file keeps what went wrong.
    /// </summary>
    public static bool logEnabled { get; set; } = true;

    /// <summary>Whether the console sink writes at all (tests silence it).</summary>
    public static bool consoleEnabled { get; set; } = true;

    public static void AddSink(Action<LogType, string> sink) { lock (s_lock) s_sinks.Add(sink); }
    public static void RemoveSink(Action<LogType, string> sink) { lock (s_lock) s_sinks.Remove(sink); }

    public static void Log(object? message) => Write(LogType.Log, message);
    public static void LogWarning(object? message) => Write(LogType.Warning, message);
    public static void LogError(object? message) => Write(LogType.Error, message);
    public static void LogException(Exception e) => Write(LogType.Exception, e.ToString());
    public static void LogFormat(string format, params object?[] args) => Write(LogType.Log, SafeFormat(format, args));
    public static void LogErrorFormat(string format, params object?[] args) => Write(LogType.Error, SafeFormat(format, args));
    public static void LogWarningFormat(string format, params object?[] args) => Write(LogType.Warning, SafeFormat(format, args));

    /// <summary>
    /// A line that reaches the sinks whatever <see cref="logEnabled"/> says: for what a player's log must
    /// keep in every run (a save file moved aside or not written, the way the program ended).
    /// </summary>
    public static void LogAlways(LogType type, object? message) => Write(type, message, always: true);

    public static void Assert(bool condition, object? message = null)
    {
        if (!condition) Write(LogType.Assert, message ?? "Assertion failed");
    }

    private static string SafeFormat(string format, object?[] args)
    {
        try { return string.Format(System.Globalization.CultureInfo.InvariantCulture, format, args); }
        catch (FormatException) { return format; }
    }

    private static void Write(LogType type, object? message, bool always = false)
    {
        if (!always && !logEnabled && type is LogType.Log or LogType.Warning) return;
        var text = message?.ToString() ?? "Null";
        Action<LogType, string>[] sinks;
        lock (s_lock) sinks = s_sinks.ToArray();
        foreach (var s in sinks) s(type, text);
    }

    private static void ConsoleSink(LogType type, string text)
    {
        if (!consoleEnabled) return;
        var w = type is LogType.Log ? Console.Out : Console.Error;
        w.WriteLine(type is LogType.Log ? text : $"[{type}] {text}");
    }
}
