using System.Runtime.InteropServices;

namespace Lanternfall.Harness;

/// <summary>A named pipe on the disk, which waits for its other end whenever one side opens it alone.</summary>
public static class Pipe
{
    public static void Make(string path)
    {
        if (mkfifo(path, Convert.ToUInt32("600", 8)) != 0) throw new IOException($"No pipe could be made at \"{path}\".");
    }

    [DllImport("libc", SetLastError = true)]
    static extern int mkfifo([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint mode);
}
