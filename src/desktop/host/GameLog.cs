/*
 * Stamps log entries and crash reports with the local time and appends them to two size-limited
 * files, so a full log does not displace a crash report.
 */
using System.Runtime.InteropServices;

namespace Vorlane.Tovalin.Desktop;

/// <summary>The log and the crash file in the data folder. Errors also go to the terminal.</summary>
public sealed class GameLog(string folder)
{
    public const string FileName = "log.txt";
    public const string CrashFileName = "crash.txt";

    readonly BoundedFile log = new(Path.Combine(folder, FileName));
    readonly BoundedFile crashes = new(Path.Combine(folder, CrashFileName));

    static string Now => $"{TimeProvider.System.GetLocalNow():yyyy-MM-dd HH:mm:ss}";

    public void Write(LogEntry entry)
    {
        log.AppendLine($"{Now} {entry}");
        if (entry.Severity == LogSeverity.Error)
            Console.Error.WriteLine(entry);
    }

    /// <summary>
    /// Takes an object because that is what the runtime's unhandled-exception event supplies.
    /// </summary>
    public void WriteCrash(object exception)
    {
        // The report is one append, so lines from other threads cannot split it, nor can the
        // change to a fresh file.
        crashes.AppendLine($"""
            {Now} Tovalin {Application.Version}
            {RuntimeInformation.OSDescription} ({RuntimeInformation.RuntimeIdentifier}), {RuntimeInformation.FrameworkDescription}
            {exception}

            """);
        Console.Error.WriteLine($"Tovalin has crashed; the details are in {Path.Combine(folder, CrashFileName)}.");
    }
}
