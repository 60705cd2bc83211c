using System.Runtime.InteropServices;

namespace Vorlane.Tovalin.Desktop;

/// <summary>
/// The C allocator keeps what the drivers and Skia free, for their next requests, so a change of scene would leave the
/// process as large as the largest scene made it. Where it can, this hands those pages back to the system.
/// </summary>
static unsafe class FreedMemory
{
    static readonly delegate* unmanaged<nuint, int> trim = FindTrim();

    public static void Return()
    {
        if (trim is not null)
            trim(0);
    }

    static delegate* unmanaged<nuint, int> FindTrim() =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var library)
            && NativeLibrary.TryGetExport(library, "malloc_trim", out var found)
            ? (delegate* unmanaged<nuint, int>)found
            : null;
}
