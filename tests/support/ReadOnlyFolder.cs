using System.Runtime.InteropServices;

namespace Vorlane.Tovalin.Tests;

/// <summary>
/// Makes a folder take no writes from the calling thread until disposed, as a folder read-only to the player does. A user who
/// may write anywhere is given, on this thread alone, the file system rights of one who may not.
/// </summary>
sealed class ReadOnlyFolder : IDisposable
{
    // The owner of nothing; the kernel takes a privileged thread's file system rights away while it acts as another.
    const uint Nobody = 65534;

    readonly string folder;
    readonly UnixFileMode mode;
    readonly uint? ownUser;

    public ReadOnlyFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
            throw new PlatformNotSupportedException("A folder is made read-only by its Unix mode.");

        this.folder = folder;
        mode = File.GetUnixFileMode(folder);
        File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserExecute | UnixFileMode.GroupRead
            | UnixFileMode.GroupExecute | UnixFileMode.OtherRead | UnixFileMode.OtherExecute);
        if (Environment.IsPrivilegedProcess)
            ownUser = setfsuid(Nobody);
    }

    public void Dispose()
    {
        string[] inheritors = ownUser is null ? [] : [.. ThreadsActingAsNobody()];
        if (ownUser is { } own)
            setfsuid(own);
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(folder, mode);
        Assert.Empty(inheritors);
    }

    // A thread started from this one meanwhile would keep these rights for good, and serve other tests with them.
    static IEnumerable<string> ThreadsActingAsNobody()
    {
        string self = Path.GetFileName(Directory.ResolveLinkTarget("/proc/thread-self", false)?.FullName ?? "");
        return Directory.GetDirectories("/proc/self/task").Where(task => Path.GetFileName(task) != self && ActsAsNobody(task));
    }

    // The status's line of user ids ends with the one that the file system sees; a thread may end while it is read.
    static bool ActsAsNobody(string task)
    {
        try
        {
            return File.ReadLines(Path.Combine(task, "status")).Any(line => line.StartsWith("Uid:") && line.EndsWith($"\t{Nobody}"));
        }
        catch (IOException)
        {
            return false;
        }
    }

    [DllImport("libc", SetLastError = true)]
    static extern uint setfsuid(uint fsuid);
}
