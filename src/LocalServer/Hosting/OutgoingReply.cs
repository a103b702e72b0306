using System.Text;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.Http;

namespace Lanternfall.LocalServer.Hosting;

/// <summary>
/// A game reply on its way to its reader, of which the server holds no more in memory than Kestrel's buffer would for a reader
/// that takes nothing. A reply that fits there is held as it is. A longer one waits on the disk, in a file of the system's
/// temporary folder that only this user may read, whose name is removed as soon as it is made: the file goes with its handle,
/// once the reply is sent or its reader has gone, or with the process, however that ends.
/// </summary>
sealed class OutgoingReply : IDisposable
{
    /// <summary>What a connection is given of a reply at a time, and the longest reply held in memory: Kestrel's buffer.</summary>
    public const int Piece = 16 << 10;

    /// <summary>
    /// The long replies that wait on the disk at once. Each holds one of the files that the process may have open, from the
    /// half that the connection bound leaves to the rest; a reader takes one in milliseconds, and one that takes nothing is
    /// closed within seconds by the response data rate.
    /// </summary>
    public const int KeptAtOnce = 64;

    static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    readonly byte[]? bytes;
    readonly FileStream? file;
    readonly RateLimitLease? lease;

    OutgoingReply(byte[] bytes) => this.bytes = bytes;

    OutgoingReply(FileStream file, RateLimitLease lease) => (this.file, this.lease) = (file, lease);

    /// <summary>A room for as many long replies as wait on the disk at once.</summary>
    public static ConcurrencyLimiter Room() => new(new() { PermitLimit = KeptAtOnce, QueueLimit = 0 });

    /// <summary>The reply made ready to send; null where a long one finds no room, or no disk to wait on.</summary>
    public static OutgoingReply? Of(string reply, ConcurrencyLimiter room, Action<string> reportError)
    {
        if (Utf8.GetByteCount(reply) <= Piece) return new OutgoingReply(Utf8.GetBytes(reply));

        var lease = room.AttemptAcquire();
        if (!lease.IsAcquired)
        {
            lease.Dispose();
            return null;
        }

        FileStream? file = null;
        try
        {
            file = Unnamed();
            using (var writer = new StreamWriter(file, Utf8, Piece, leaveOpen: true)) writer.Write(reply);
            file.Position = 0;
            return new OutgoingReply(file, lease);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            reportError($"A long reply was refused as busy, because it could not wait in the temporary folder " +
                $"\"{Path.GetTempPath()}\" ({fault.Message.TrimEnd('.')}): let the server's user write there, or name another folder in " +
                $"{(OperatingSystem.IsWindows() ? "TMP" : "TMPDIR")}.");
            file?.Dispose();
            lease.Dispose();
            return null;
        }
    }

    /// <summary>
    /// Writes the reply a piece at a time, each once the connection has sent the one before, so that a reader that takes nothing
    /// falls below the response data rate within its grace and is closed, however long the reply.
    /// </summary>
    public async Task Send(HttpContext http)
    {
        var response = http.Response;
        response.ContentType = "text/plain; charset=utf-8";
        if (bytes is not null)
        {
            response.ContentLength = bytes.Length;
            await response.BodyWriter.WriteAsync(bytes);
            return;
        }

        response.ContentLength = file!.Length;
        while (!http.RequestAborted.IsCancellationRequested)
        {
            var read = file.Read(response.BodyWriter.GetMemory(Piece).Span[..Piece]);
            if (read == 0) return;

            response.BodyWriter.Advance(read);
            await response.BodyWriter.FlushAsync();
        }
    }

    public void Dispose()
    {
        file?.Dispose();
        lease?.Dispose();
    }

    /// <summary>A file that no other user can open, and that no name leads to where the system lets one remove it while open.</summary>
    static FileStream Unnamed()
    {
        var path = Path.Combine(Path.GetTempPath(), "lanternfall-reply-" + Path.GetRandomFileName());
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
