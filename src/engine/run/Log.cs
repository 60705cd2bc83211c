namespace Vorlane.Engine;

public enum LogSeverity
{
    Info,
    Warning,
    Error,
}

/// <param name="Context">The path of the scene object that the entry is about, if any.</param>
public sealed record LogEntry(LogSeverity Severity, string Message, string? Context = null, Exception? Exception = null)
{
    public override string ToString() =>
        $"{Severity}: {Exception?.ToString() ?? Message}{(Context is null ? "" : $" [{Context}]")}";
}

/// <summary>The engine's log. A context is the scene object or component that a line is about.</summary>
public static class Log
{
    public static void Info(string message, object? context = null) => Write(LogSeverity.Info, message, context);

    public static void Warning(string message, object? context = null) => Write(LogSeverity.Warning, message, context);

    public static void Error(string message, object? context = null) => Write(LogSeverity.Error, message, context);

    public static void Exception(Exception exception, object? context = null) =>
        Write(LogSeverity.Error, exception.Message, context, exception);

    /// <summary>Calls the action and logs what it throws, so that one faulty callback does not end the frame.</summary>
    public static void Guard(Action? action, object? context = null)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception, context);
        }
    }

    static void Write(LogSeverity severity, string message, object? context, Exception? exception = null)
    {
        var entry = new LogEntry(severity, message, context?.ToString(), exception);
        if (Run.CurrentOrNull is { } run)
            run.Options.Log(entry);
        else
            Console.Error.WriteLine(entry);
    }
}
