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
        IDisposable undo = new ReadOnly(file);
        if (!CanWrite(file)) return undo;

        undo.Dispose();
        if (Immutable.Make(file) is not { } immutable) return null;
        if (!CanWrite(file)) return immutable;

        immutable.Dispose();
        return null;
    }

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

    sealed class ReadOnly(string file) : IDisposable
    {
        public void Dispose() => File.SetAttributes(file, FileAttributes.Normal);
    }
}
