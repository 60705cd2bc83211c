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
        if (ownUser is { } user)
            setfsuid(user);
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(folder, mode);
    }

    [DllImport("libc", SetLastError = true)]
    static extern uint setfsuid(uint fsuid);
}
