/*
 * Lets a class log at six severities through a format and its arguments; Error and Fatal also
 * accept an exception alone, which needs no format.
 */
namespace Vorlane;

/// <summary>The logger of one class. Formats are composite formats.</summary>
public interface ILogger
{
    void Trace(string format, params ReadOnlySpan<object?> args);
    void Info(string format, params ReadOnlySpan<object?> args);
    void Debug(string format, params ReadOnlySpan<object?> args);
    void Warn(string format, params ReadOnlySpan<object?> args);
    void Error(string format, params ReadOnlySpan<object?> args);
    void Fatal(string format, params ReadOnlySpan<object?> args);
    void Error(Exception exception);
    void Fatal(Exception exception);
}
