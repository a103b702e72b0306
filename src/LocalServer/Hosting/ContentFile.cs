namespace Lanternfall.LocalServer.Hosting;

/// <summary>
/// A content file, read a piece at a time through a handle of its own that is closed once the piece is read. A reader who takes
/// nothing so holds no file of the server's open: the connection bound leaves the rest of the process's open files to the
/// database, the runtime and a game around the server, and every reader of a package would otherwise take one more.
/// </summary>
/// <exception cref="IOException">From a read: the file was changed since its reply began, which then ends unfinished.</exception>
sealed class ContentFile : Stream
{
    /// <summary>As much as a connection holds for a reader that has not taken it: a copy that asks for more waits on less.</summary>
    const int Piece = 16 << 10;

    readonly string path;

    public ContentFile(string path)
    {
        this.path = path;
        var info = new FileInfo(path);
        (Length, Written) = (info.Length, info.LastWriteTimeUtc);
    }

    public DateTimeOffset Written { get; }

    public override long Length { get; }

    public override long Position { get; set; }

    public override bool CanRead => true;

    public override bool CanSeek => true;

    public override bool CanWrite => false;

    public override int Read(Span<byte> buffer)
    {
        using var handle = File.OpenHandle(path);
        if (RandomAccess.GetLength(handle) != Length || File.GetLastWriteTimeUtc(handle) != Written)
        {
            throw new IOException($"\"{path}\" was changed while it was sent.");
        }

        var read = RandomAccess.Read(handle, buffer[..Math.Min(buffer.Length, Piece)], Position);
        Position += read;
        return read;
    }

    public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

    public override ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancellationToken = default) =>
        ValueTask.FromResult(Read(buffer.Span));

    public override long Seek(long offset, SeekOrigin origin) => Position = origin switch
    {
        SeekOrigin.Begin => offset,
        SeekOrigin.Current => Position + offset,
        _ => Length + offset,
    };

    public override void Flush()
    {
    }

    public override void SetLength(long value) => throw new NotSupportedException();

    public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
}
