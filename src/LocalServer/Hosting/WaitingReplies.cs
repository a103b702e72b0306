using System.Text;
using System.Threading.RateLimiting;

namespace Lanternfall.LocalServer.Hosting;

/// <summary>
/// Where long replies wait for their readers: in the server's folder, beside the database and on its disk, or in the system's
/// temporary folder for a server whose database is kept in memory. Each is a file made new, that only the server's user may
/// read, whose name is removed as soon as it is made: the file goes with its handle, once the reply is sent or its reader has
/// gone, or with the process, however that ends.
/// </summary>
sealed class WaitingReplies(string folder, Action<string> reportError)
{
    /// <summary>
    /// The long replies that wait at once. Each holds one of the files that the process may have open, which the connection
    /// bound counts as its connection's second; a reader takes one in milliseconds, and one that takes nothing is closed within
    /// seconds by the response data rate.
    /// </summary>
    public const int AtOnce = 64;

    const string Name = "server.reply-";

    static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    readonly ConcurrencyLimiter places = new(new() { PermitLimit = AtOnce, QueueLimit = 0 });

    /// <summary>
    /// Removes the files that long replies left in the server's own folder under their names, where the process ended between
    /// the making of one and the removal of its name. Called once the folder is held, so that none of them is another running
    /// server's. One that cannot be removed harms nothing and is left to the next start, which goes on all the same.
    /// </summary>
    public static void RemoveLeftBehind(string folder)
    {
        foreach (var path in Directory.EnumerateFiles(folder, Name + "*"))
        {
            try
            {
                File.Delete(path);
            }
            catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
            {
            }
        }
    }

    /// <summary>The reply made ready to send; null where a long one finds no place, or no disk to wait on.</summary>
    public OutgoingReply? Ready(string reply)
    {
        if (Utf8.GetByteCount(reply) <= OutgoingReply.Piece) return new OutgoingReply(Utf8.GetBytes(reply));

        var lease = places.AttemptAcquire();
        if (!lease.IsAcquired)
        {
            lease.Dispose();
            return null;
        }

        FileStream? file = null;
        try
        {
            file = Unnamed();
            using (var writer = new StreamWriter(file, Utf8, OutgoingReply.Piece, leaveOpen: true)) writer.Write(reply);
            file.Position = 0;
            return new OutgoingReply(file, lease);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            var remedy = TooManyOpen(fault)
                ? "the process has as many files open as it may, or the system as a whole has: raise the open-file limit (ulimit -n)"
                : "see that the server's user may write there, and that its disk has room";
            reportError($"A long reply was refused as busy, because it could not wait in \"{folder}\" ({fault.Message.TrimEnd('.')}): {remedy}.");
            file?.Dispose();
            lease.Dispose();
            return null;
        }
    }

    /// <summary>Too many files open in the process (EMFILE) or in the system (ENFILE), which the system says alike on Linux and macOS.</summary>
    static bool TooManyOpen(Exception fault) =>
        OperatingSystem.IsWindows() ? fault.HResult == unchecked((int)0x80070004) : fault.HResult is 24 or 23;

    /// <summary>A file that no other user can open, and that no name leads to where the system lets one remove it while open.</summary>
    FileStream Unnamed()
    {
        var path = Path.Combine(folder, Name + Path.GetRandomFileName());
        var options = new FileStreamOptions
        {
            Mode = FileMode.CreateNew,
            Access = FileAccess.ReadWrite,
            Share = FileShare.None,
            BufferSize = 0,
            Options = OperatingSystem.IsWindows() ? FileOptions.DeleteOnClose : FileOptions.None,
        };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        var file = new FileStream(path, options);
        if (!OperatingSystem.IsWindows()) File.Delete(path);
        return file;
    }
}
