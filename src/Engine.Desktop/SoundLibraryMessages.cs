using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Lanternfall.Engine.Desktop;

/// <summary>
/// Linux's sound library prints its own complaints to the terminal while the default device is looked for, a dozen lines on
/// a machine without one. They say no more than the one line that <see cref="SoundOutput"/> logs, so they are dropped.
/// </summary>
static unsafe class SoundLibraryMessages
{
    public static void Silence()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out var library)) return;

        // The library stays loaded: its handler lives as long as the process.
        if (!NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler)) return;
        ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)setHandler)(&Drop);
    }

    /// <summary>The message's own arguments follow the format; a handler that reads none of them may leave them.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Drop(nint file, int line, nint function, int error, nint format)
    {
    }
}
