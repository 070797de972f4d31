namespace Scarper.Platform;

public enum LogType { Info, Warning, Error, Exception }

public readonly record struct LogEntry(LogType Type, string Text, string StackTrace)
{
    public bool IsFailure => Type >= LogType.Error;

    public override string ToString() => StackTrace.Length == 0 ? $"{Type}: {Text}" : $"{Type}: {Text}\n{StackTrace}";
}

/// <summary>The game's log. It keeps nothing itself: the log file, the tests and the crash reporter listen to it.</summary>
public static class Log
{
    /// <summary>Listeners are dropped when the game shuts down.</summary>
    public static event Action<LogEntry>? Written;

    public static void Info(string text) => Written?.Invoke(new(LogType.Info, text, ""));

    public static void Warning(string text) => Written?.Invoke(new(LogType.Warning, text, ""));

    public static void Error(string text) => Written?.Invoke(new(LogType.Error, text, ""));

    public static void Exception(Exception exception) =>
        Written?.Invoke(new(LogType.Exception, exception.Message, exception.ToString()));

    internal static void Reset() => Written = null;
}
