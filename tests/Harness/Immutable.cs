using System.Diagnostics;

namespace Lanternfall.Harness;

/// <summary>
/// Makes a file or a folder immutable: the system then lets nobody write, rename or remove it, not even root. Only a user who
/// may set the flag, such as root, can, on a disk that keeps it.
/// </summary>
public static class Immutable
{
    /// <summary>Whether this user can set the flag here, as on a new file in the system's folder of temporary files.</summary>
    public static bool CanBeSetHere { get; } = CanSetOn(Path.GetTempFileName());

    /// <summary>Gives what takes the flag away again, or null where it cannot be set here.</summary>
    public static IDisposable? Make(string path) => Chattr("+i", path) ? new Undo(path) : null;

    static bool CanSetOn(string file)
    {
        try
        {
            using var immutable = Make(file);
            return immutable is not null;
        }
        finally
        {
            File.Delete(file);
        }
    }

    /// <summary>Through the system's own program, which sets the flag where the disk keeps it.</summary>
    static bool Chattr(string change, string path)
    {
        try
        {
            using var chattr = Process.Start(new ProcessStartInfo("chattr", [change, path]) { RedirectStandardError = true })!;
            chattr.WaitForExit();
            return chattr.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }

    sealed class Undo(string path) : IDisposable
    {
        public void Dispose() => Chattr("-i", path);
    }
}
