using System.IO.Compression;
using System.Text;

namespace Lanternfall.Engine.Packages.Format;

/// <summary>Puts a package together. The same entries always give the same bytes.</summary>
public sealed class PackageWriter
{
    static readonly DateTimeOffset FixedTime = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    readonly List<(string Name, byte[] Bytes, CompressionLevel Compression)> entries = [];

    /// <summary>A package whose main asset is one text.</summary>
    public static byte[] Text(string name, string text) => new PackageWriter().Add(name + PackageFormat.Text, text).ToBytes();

    /// <summary>Adds a picture or a sound, which is compressed already. The entry's name includes its ending.</summary>
    public PackageWriter Add(string entry, byte[] bytes)
    {
        entries.Add((entry, bytes, CompressionLevel.NoCompression));
        return this;
    }

    public PackageWriter Add(string entry, string text)
    {
        entries.Add((entry, Encoding.UTF8.GetBytes(text), CompressionLevel.Optimal));
        return this;
    }

    public byte[] ToBytes()
    {
        var bytes = new MemoryStream();
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (name, content, compression) in entries)
            {
                var entry = archive.CreateEntry(name, compression);
                entry.LastWriteTime = FixedTime;
                using var stream = entry.Open();
                stream.Write(content);
            }
        }

        return bytes.ToArray();
    }
}
