using System.Diagnostics;

namespace Vorlane.Tovalin.Tests;

/// <summary>The real executable, with its sound written to a file in its data folder.</summary>
public sealed class GameProcess : IDisposable
{
    static readonly TimeSpan patience = TimeSpan.FromSeconds(90);

    readonly Process process;
    readonly Task<string> errorOutput;
    readonly string soundFile;

    public GameProcess(VirtualDisplay? display, string dataFolder, string arguments = "--scene Gallery",
        string audioDriver = "disk", string? openGlVersion = null)
    {
        soundFile = Path.Combine(dataFolder, "sound.raw");
        // Started as from a terminal, with Ctrl-C at its default: a shell without job control, as in a script, starts a
        // job in the background ignoring it, the tests then pass that on to the game, and the runtime keeps it ignored.
        string command = $"--default-signal=INT dotnet Tovalin.dll --data-dir \"{dataFolder}\" {arguments}";
        var start = new ProcessStartInfo("env", command)
        {
            WorkingDirectory = AppContext.BaseDirectory,
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = display?.Name,
                ["WAYLAND_DISPLAY"] = "none",
                ["SDL_VIDEO_DRIVER"] = null,
                ["SDL_AUDIO_DRIVER"] = audioDriver,
                ["MESA_GL_VERSION_OVERRIDE"] = openGlVersion,
                ["SDL_AUDIO_DISK_OUTPUT_FILE"] = soundFile,
            },
        };
        process = Process.Start(start) ?? throw new InvalidOperationException("The game did not start.");
        errorOutput = process.StandardError.ReadToEndAsync();
    }

    /// <summary>What has reached the audio device so far.</summary>
    public byte[] Sound => File.Exists(soundFile) ? File.ReadAllBytes(soundFile) : [];

    /// <summary>
    /// The processor time that the game's main thread has used so far: the loop's own, without the work that start-up
    /// leaves to other threads.
    /// </summary>
    public TimeSpan LoopProcessorTime
    {
        get
        {
            process.Refresh();
            return process.Threads.Cast<ProcessThread>().Single(thread => thread.Id == process.Id).TotalProcessorTime;
        }
    }

    public static void Signal(Process target, string signal)
    {
        using var shell = Process.Start("sh", ["-c", $"kill -s {signal} {target.Id}"]);
        shell.WaitForExit();
    }

    public void Signal(string signal) => Signal(process, signal);

    /// <param name="seen">Says what there was instead, should the wait be in vain.</param>
    public void WaitUntil(string what, Func<bool> condition, Func<string>? seen = null)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
        {
            if (process.HasExited)
                Assert.Fail($"The game ended before {what}: {errorOutput.Result}{seen?.Invoke()}");
            if (waited.Elapsed > patience)
                Assert.Fail($"Waited in vain until {what}.{seen?.Invoke()}");
        }
    }

    public (int Code, string Errors) WaitForExit()
    {
        Assert.True(process.WaitForExit(patience), "The game did not end.");
        return (process.ExitCode, errorOutput.Result);
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
