/*
 * Filters and formats the log messages of one class. Each public method hands its level to a Write
 * overload, which asks Passes first and then forwards to the engine's log. The threshold and the
 * class filter are shared by the loggers, so changing either affects them together.
 */
using System.Globalization;

namespace Vorlane;

/// <summary>Writes "level|class|message" lines to the engine's log, from <see cref="logLevel"/> upwards.</summary>
public sealed class EngineLogger(Type type) : ILogger
{
    public enum LogLevel { Trace, Debug, Info, Warn, Error, Fatal }

    /// <summary>
    /// Starts at Error, so Trace to Warn stay silent until logLevel is lowered.
    /// </summary>
    static readonly RunLocal<LogLevel> threshold = new(() => LogLevel.Error);
    static readonly RunLocal<string> filter = new(() => "");

    /// <summary>
    /// Includes the namespace, so typeFilter can pick out a whole namespace as well as one class.
    /// </summary>
    readonly string typeName = type.ToString();

    /// <summary>The threshold of every logger.</summary>
    public static LogLevel logLevel { get => threshold.Value; set => threshold.Value = value; }

    /// <summary>Only the loggers whose class name contains this text write.</summary>
    public static string typeFilter { get => filter.Value; set => filter.Value = value; }

    public void Trace(string format, params ReadOnlySpan<object?> args) => Write(LogLevel.Trace, format, args);
    public void Info(string format, params ReadOnlySpan<object?> args) => Write(LogLevel.Info, format, args);
    public void Debug(string format, params ReadOnlySpan<object?> args) => Write(LogLevel.Debug, format, args);
    public void Warn(string format, params ReadOnlySpan<object?> args) => Write(LogLevel.Warn, format, args);
    public void Error(string format, params ReadOnlySpan<object?> args) => Write(LogLevel.Error, format, args);
    public void Fatal(string format, params ReadOnlySpan<object?> args) => Write(LogLevel.Fatal, format, args);
    public void Error(Exception exception) => Write(LogLevel.Error, exception);
    public void Fatal(Exception exception) => Write(LogLevel.Fatal, exception);

    bool Passes(LogLevel level) => level >= logLevel && typeName.Contains(typeFilter, StringComparison.Ordinal);

    /// <summary>
    /// The exception is logged without the level and class prefix, so Error and Fatal give the same
    /// output here.
    /// </summary>
    void Write(LogLevel level, Exception exception)
    {
        if (Passes(level))
            Log.Exception(exception);
    }

    void Write(LogLevel level, string format, ReadOnlySpan<object?> args)
    {
        // Tested before formatting, so a rejected message costs no string work and its format is
        // not checked.
        if (!Passes(level))
            return;

        // A message without arguments may hold braces of its own, JSON for one.
        var message = args.IsEmpty ? format : string.Format(CultureInfo.InvariantCulture, format, args);
        // Warn("hp {0}", 5) from class Game.Hero gives "Warn|Game.Hero|hp 5".
        var line = $"{level}|{typeName}|{message}";
        // The engine's log has fewer levels: Fatal joins Error, and Trace and Debug join Info. The
        // prefix still tells them apart.
        if (level >= LogLevel.Error)
            Log.Error(line);
        else if (level == LogLevel.Warn)
            Log.Warning(line);
        else
            Log.Info(line);
    }
}
