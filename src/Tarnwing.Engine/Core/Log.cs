namespace Tarnwing.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,

    /// <summary>Trouble that is printed even while the log is off, such as a save that could not be written.</summary>
    Alert,

    /// <summary>A fault in the code; printed even while the log is off.</summary>
    Exception,
}

public readonly record struct LogEntry(LogLevel Level, string Message);

/// <summary>The run's log.</summary>
public static class Log
{
    private static readonly RunLocal<bool> enabled = new(() => App.IsDevelopment);
    private static readonly RunLocal<Action<LogEntry>?> listeners = new(() => null);

    /// <summary>Hears every entry, printed or not.</summary>
    public static event Action<LogEntry> Written
    {
        add => listeners.Value += value;
        remove => listeners.Value -= value;
    }

    public static bool Enabled
    {
        get => enabled.Value;
        set => enabled.Value = value;
    }

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Alert(string message) => Write(LogLevel.Alert, message);

    public static void Exception(Exception exception) => Write(LogLevel.Exception, exception.ToString());

    /// <summary>Lets a task run on unawaited; if it fails, the failure is logged.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    /// <summary>Calls into game code. A callback that throws is logged, and the frame goes on.</summary>
    internal static void Guard(Action callback) => Guard(static callback => callback(), callback);

    internal static bool Guard<T>(Action<T> callback, T argument)
    {
        try
        {
            callback(argument);
            return true;
        }
        catch (Exception exception)
        {
            Exception(exception);
            return false;
        }
    }

    private static void Write(LogLevel level, string message)
    {
        // Records and formulas also log, and are used by tools that start no run.
        if (!Runtime.IsRunning)
            return;

        listeners.Value?.Invoke(new LogEntry(level, message));
        if (Enabled || level >= LogLevel.Alert)
            Runtime.Current.Options.LogOutput.WriteLine($"{level.ToString().ToLowerInvariant()}: {message}");
    }
}
