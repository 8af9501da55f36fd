namespace Grovemark.Engine.Diagnostics;

/// <summary>The game's log. It keeps nothing: the program and the tests decide where entries go.</summary>
public static class Log
{
    /// <summary>Raised on the thread that logged.</summary>
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new LogEntry(LogSeverity.Info, message));

    public static void Warning(string message) => Written?.Invoke(new LogEntry(LogSeverity.Warning, message));

    public static void Error(string message, Exception? exception = null) =>
        Written?.Invoke(new LogEntry(LogSeverity.Error, message, exception));

    /// <summary>Runs an action whose failure must not take the rest of the frame with it.</summary>
    public static void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Error($"{action.Method.DeclaringType?.Name}.{action.Method.Name} failed", exception);
        }
    }
}
