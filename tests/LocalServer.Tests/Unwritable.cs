using System.Diagnostics;

namespace Lanternfall.LocalServer.Tests;

/// <summary>
/// Makes a file that this user cannot write: read-only for a user who keeps to that, and for one who may write read-only
/// files, such as root, immutable, which the system refuses to write to anyone.
/// </summary>
static class Unwritable
{
    /// <summary>Gives what makes the file writable again, or null where neither way holds for this user on this disk.</summary>
    public static IDisposable? Make(string file)
    {
        File.SetAttributes(file, FileAttributes.ReadOnly);
        var undo = new Undo(file, immutable: false);
        if (!CanWrite(file)) return undo;

        undo.Dispose();
        if (!Chattr("+i", file)) return null;
        undo = new Undo(file, immutable: true);
        if (!CanWrite(file)) return undo;

        undo.Dispose();
        return null;
    }

    /// <summary>
    /// Makes a folder in which no name can be made, removed or given anew, by any user, immutable; gives what undoes it, or
    /// null where the disk keeps no such flag for this user.
    /// </summary>
    public static IDisposable? Folder(string folder) => Chattr("+i", folder) ? new Thawed(folder) : null;

    static bool CanWrite(string file)
    {
        try
        {
            using var stream = new FileStream(file, FileMode.Open, FileAccess.Write);
            return true;
        }
        catch (Exception failure) when (failure is UnauthorizedAccessException or IOException)
        {
            return false;
        }
    }

    /// <summary>Through the system's own program, which sets the flag where the disk keeps it.</summary>
    static bool Chattr(string change, string file)
    {
        try
        {
            using var chattr = Process.Start(new ProcessStartInfo("chattr", [change, file]) { RedirectStandardError = true })!;
            chattr.WaitForExit();
            return chattr.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }

    sealed class Thawed(string folder) : IDisposable
    {
        public void Dispose() => Chattr("-i", folder);
    }

    sealed class Undo(string file, bool immutable) : IDisposable
    {
        public void Dispose()
        {
            if (immutable) Chattr("-i", file);
            File.SetAttributes(file, FileAttributes.Normal);
        }
    }
}
