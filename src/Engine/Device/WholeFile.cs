using System.Globalization;
using Lanternfall.Engine.Packages.Format;

namespace Lanternfall.Engine.Device;

/// <summary>
/// Reads a whole file of the data folder, the one way in which they are read: only a file, without waiting, and no further
/// than a file of its kind holds.
/// </summary>
public static class WholeFile
{
    /// <summary>
    /// The most that <see cref="Read(string)"/> takes of a file that is no package. A table takes 79 KB at most, a list of
    /// packages or a picture of the event server far less, and a save 11 KB with every character of the sample game, some 380
    /// bytes more for each, so about 90 KB with a full list of 200. What holds more is no file of the game's, and reading it
    /// whole would only fill the memory. A package, which the content server may fill with long music, may hold as much as
    /// its format allows.
    /// </summary>
    public const int MostBytes = 8 << 20;

    /// <summary>
    /// Reads a whole file. It opens only a file, never a folder, a pipe, a device or a socket, and without waiting; and it
    /// reads no more than a file of its kind holds: a package, by its ending, <see cref="PackageFormat.MaxBytes"/>, any other
    /// file <see cref="MostBytes"/>.
    /// </summary>
    /// <exception cref="RefusedFileException">Something else stands at the name, or the file holds more.</exception>
    public static byte[] Read(string fullPath) => Read(
        fullPath, fullPath.EndsWith(PackageFormat.Extension, StringComparison.Ordinal) ? PackageFormat.MaxBytes : MostBytes);

    /// <summary>As <see cref="Read(string)"/>, but reads no more than <paramref name="mostBytes"/>.</summary>
    /// <exception cref="RefusedFileException">Something else stands at the name, or the file holds more.</exception>
    public static byte[] Read(string fullPath, int mostBytes)
    {
        using var file = new FileStream(DiskEntry.OpenFile(fullPath, out var length), FileAccess.Read, bufferSize: 0);
        if (length > mostBytes) throw TooLarge(fullPath, Bytes(length), mostBytes);

        // The length that the file tells is read, and a byte more, which is there only when the file holds more than it
        // tells. Nothing of the game's writes a file in place, but the system's own files tell 0.
        var told = new byte[length];
        var read = file.ReadAtLeast(told, told.Length, throwOnEndOfStream: false);
        Span<byte> oneMore = stackalloc byte[1];
        if (read < told.Length) return told[..read];
        if (file.Read(oneMore) == 0) return told;

        // Then the rest is read into room for one byte past the bound, which is as far as the read can go.
        var bytes = new byte[mostBytes + 1L];
        told.CopyTo(bytes, 0);
        bytes[read++] = oneMore[0];
        read += file.ReadAtLeast(bytes.AsSpan(read), bytes.Length - read, throwOnEndOfStream: false);
        return read <= mostBytes ? bytes[..read] : throw TooLarge(fullPath, "more than " + Bytes(mostBytes), mostBytes);
    }

    static RefusedFileException TooLarge(string fullPath, string holds, int mostBytes) =>
        new(fullPath, $"it holds {holds} bytes, and no file of its kind holds more than {Bytes(mostBytes)}");

    static string Bytes(long count) => count.ToString(CultureInfo.InvariantCulture);
}
