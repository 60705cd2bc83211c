/*
 * Forwards messages to the engine's log, dropping information and warnings that the shared
 * threshold excludes. The Format variants fill in their text and then call the plain methods, so
 * the threshold is tested in one place for each level. An optional context object is passed along
 * with the message.
 */
using System.Globalization;
using EngineLog = Vorlane.Engine.Log;

namespace Vorlane.CommonComponent;

/// <summary>A higher level lets more through.</summary>
public enum LogLevel { Error, Warning, Info }

/// <summary>The engine's log behind a threshold of three levels.</summary>
public static class Log
{
    /// <summary>
    /// Info is the highest level, so nothing is held back by default.
    /// </summary>
    static readonly RunLocal<LogLevel> level = new(() => LogLevel.Info);

    public static LogLevel LogLevel { get => level.Value; set => level.Value = value; }

    public static void Info(object? message, object? context = null)
    {
        // With the threshold at Warning (1), Info (2) fails this test while Warning passes. A null
        // message is logged as empty text.
        if (LogLevel >= LogLevel.Info)
            EngineLog.Info($"{message}", context);
    }

    public static void Warning(object? message, object? context = null)
    {
        if (LogLevel >= LogLevel.Warning)
            EngineLog.Warning($"{message}", context);
    }

    /// <summary>
    /// Errors and exceptions skip the test, because Error is the lowest threshold that can be
    /// named.
    /// </summary>
    public static void Error(object? message, object? context = null) => EngineLog.Error($"{message}", context);
    public static void Exception(Exception exception, object? context = null) => EngineLog.Exception(exception, context);

    /// <summary>
    /// The text is built before the threshold is tested, so a malformed format throws even when the
    /// message would be dropped.
    /// </summary>
    public static void InfoFormat(string format, params object?[] args) => Info(Fill(format, args));
    public static void InfoFormat(SceneObject context, string format, params object?[] args) => Info(Fill(format, args), context);
    public static void WarningFormat(string format, params object?[] args) => Warning(Fill(format, args));

    public static void WarningFormat(SceneObject context, string format, params object?[] args) =>
        Warning(Fill(format, args), context);

    public static void ErrorFormat(string format, params object?[] args) => Error(Fill(format, args));

    public static void ErrorFormat(SceneObject context, string format, params object?[] args) =>
        Error(Fill(format, args), context);

    // Assertions are accepted and never checked.
    public static void Assert(bool condition) { }
    /// <summary>
    /// The caller still evaluates the arguments, so their cost and side effects remain.
    /// </summary>
    public static void Assert(bool condition, object? message, object? context = null) { }
    public static void AssertFormat(bool condition, string format, params object?[] args) { }
    public static void AssertFormat(bool condition, SceneObject context, string format, params object?[] args) { }

    /// <summary>
    /// Literal braces must be doubled, even without arguments. The invariant culture keeps numbers
    /// alike on every machine.
    /// </summary>
    static string Fill(string format, object?[] args) => string.Format(CultureInfo.InvariantCulture, format, args);
}
