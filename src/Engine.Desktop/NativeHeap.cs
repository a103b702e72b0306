using System.Runtime.InteropServices;

namespace Lanternfall.Engine.Desktop;

/// <summary>
/// Has the C library's allocator give large blocks back to the system as soon as they are freed. Left to itself, glibc's
/// serves a large block from its heap once one such block has been freed, and a heap gives back only what lies free at its
/// very end: the pixels of textures that a software graphics driver keeps in the process, made and freed scene after scene,
/// would leave the heap holding well over a hundred megabytes that nothing uses. Elsewhere this does nothing.
/// </summary>
static partial class NativeHeap
{
    /// <summary>A block at least this large is mapped on its own, and unmapped when it is freed.</summary>
    const int LargeBlock = 128 * 1024;

    const int MmapThresholdOption = -3;

    static int givingBack;

    /// <summary>Keeps large blocks out of the heap for good. Each then costs a system call, and a first touch of its pages.</summary>
    public static void MapLargeBlocks()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            mallopt(MmapThresholdOption, LargeBlock);
        }
        catch (Exception exception) when (exception is EntryPointNotFoundException or DllNotFoundException)
        {
            // Another C library, which keeps its own counsel.
        }
    }

    /// <summary>
    /// Gives the free room inside the C heap back to the system, beside the frames. It walks the whole heap, which takes a
    /// millisecond or more, so it is for the moments after much has been freed at once.
    /// </summary>
    public static void GiveBackFree()
    {
        if (!OperatingSystem.IsLinux() || Interlocked.Exchange(ref givingBack, 1) == 1) return;
        Task.Run(() =>
        {
            try
            {
                malloc_trim(0);
            }
            catch (Exception exception) when (exception is EntryPointNotFoundException or DllNotFoundException)
            {
            }
            finally
            {
                Volatile.Write(ref givingBack, 0);
            }
        });
    }

    [LibraryImport("libc")]
    private static partial int mallopt(int option, int value);

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint pad);
}
