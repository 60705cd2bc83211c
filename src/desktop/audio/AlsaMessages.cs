using System.Runtime.InteropServices;

namespace Vorlane.Tovalin.Desktop;

/// <summary>
/// Linux's sound library writes its complaints straight to the terminal, a dozen lines on a machine without a sound card,
/// where the game only means to play on silently and says so in its log.
/// </summary>
static unsafe class AlsaMessages
{
    public static void Silence()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged<delegate* unmanaged<nint, int, nint, int, nint, void>, int>)setHandler)(&Ignore);
    }

    // The library's handler also takes the format's arguments, which this one has no need to read.
    [UnmanagedCallersOnly]
    static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }
}
