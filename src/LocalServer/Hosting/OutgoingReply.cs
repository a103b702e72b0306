using System.Threading.RateLimiting;
using Microsoft.AspNetCore.Http;

namespace Lanternfall.LocalServer.Hosting;

/// <summary>
/// A game reply on its way to its reader, of which the server holds no more in memory than Kestrel's buffer would for a reader
/// that takes nothing. A reply that fits there is held as it is; a longer one waits on the disk (<see cref="WaitingReplies"/>).
/// </summary>
sealed class OutgoingReply : IDisposable
{
    /// <summary>What a connection is given of a reply at a time, and the longest reply held in memory: Kestrel's buffer.</summary>
    public const int Piece = 16 << 10;

    readonly byte[]? bytes;
    readonly FileStream? file;
    readonly RateLimitLease? lease;

    public OutgoingReply(byte[] bytes) => this.bytes = bytes;

    public OutgoingReply(FileStream file, RateLimitLease lease) => (this.file, this.lease) = (file, lease);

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
}
