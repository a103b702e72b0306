using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Lanternfall.Engine.Desktop;

/// <summary>
/// Linux's sound library prints its own complaints to the terminal. While sound starts, they are what it says when it looks
/// for a default device that is not there, a dozen lines on a machine without one, and they say no more than the one line
/// that <see cref="SoundOutput"/> logs: so they are dropped. Once sound has started, what it says is a failure worth a line
/// of the log.
/// </summary>
static unsafe class SoundLibraryMessages
{
    /// <summary>The library has one handler for the whole process, so its log is the process's too.</summary>
    static ILogSink? log;

    /// <summary>Drops the library's messages until <see cref="SendTo"/>.</summary>
    public static void Silence() => SetHandler(&Drop);

    /// <summary>Writes each later message to the log, as a warning.</summary>
    public static void SendTo(ILogSink sink)
    {
        log = sink;
        SetHandler(&Forward);
    }

    /// <summary>
    /// Loads the library, where the machine has it: without it there is nothing of it to silence or to hear. It stays loaded,
    /// since its handler lives as long as the process.
    /// </summary>
    public static bool TryLoad(out nint library)
    {
        library = 0;
        return OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out library);
    }

    static void SetHandler(delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void> handler)
    {
        if (!TryLoad(out var library)) return;
        if (!NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler)) return;
        ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)setHandler)(handler);
    }

    /// <summary>The message's own arguments follow the format; a handler that reads none of them may leave them.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Drop(nint file, int line, nint function, int error, nint format)
    {
    }

    /// <summary>
    /// Runs on whichever thread the library fails on. The format is written as it stands, since its arguments cannot be
    /// read here; the function that failed and the error's number say the rest.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Forward(nint file, int line, nint function, int error, nint format)
    {
        var said = $"The sound library failed in {Marshal.PtrToStringUTF8(function)}: {Marshal.PtrToStringUTF8(format)}";
        log?.Write(Severity.Warning, error == 0 ? said : $"{said} (error {error})");
    }
}
