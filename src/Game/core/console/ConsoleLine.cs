namespace Game.Core;

/// <summary>One line of the console's log: a log line with its kind, or the echo of a typed command.</summary>
public readonly record struct ConsoleLine(LogType Type, string Text, bool IsEcho = false);
