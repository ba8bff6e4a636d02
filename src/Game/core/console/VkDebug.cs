/*
 * Discards whatever it is given: each method body is empty, so nothing is printed or thrown,
 * although callers still evaluate the arguments they pass.
 */
namespace Game.Core;

/// <summary>A logger that writes nothing.</summary>
public static class VkDebug
{
    public static void Log(object? message) { }
    public static void LogError(object? message) { }
    public static void LogWarning(object? message) { }
    public static void LogException(Exception? exception) { }
    public static void LogColor(object? message, string? color = null) { }
    public static void LogFormat(string? format, params object?[] args) { }
    public static void Print(object? message) { }
}
