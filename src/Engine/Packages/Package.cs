using System.IO.Compression;
using System.IO.Hashing;
using System.Text;
using System.Text.Json;
using Lanternfall.Engine.Audio;
using Lanternfall.Engine.Packages.Format;

namespace Lanternfall.Engine.Packages;

/// <summary>The assets of a package file. It keeps no file open, so there is nothing to unload: just let go of it.</summary>
public sealed class Package
{
    readonly List<(string Name, object Asset)> assets = [];

    Package(ZipArchive archive)
    {
        if (archive.Entries.Sum(entry => entry.Length) > PackageFormat.MaxBytes) throw new InvalidDataException("Too large.");

        // An asset is made of those that follow it: a tree of its atlas, an atlas of its pages.
        foreach (var entry in archive.Entries.Reverse())
        {
            var name = Path.ChangeExtension(entry.FullName, null);
            if (Decode(name, Path.GetExtension(entry.FullName), Unpack(entry)) is { } asset) assets.Insert(0, (name, asset));
        }
    }

    /// <summary>Null for an empty package.</summary>
    public object? MainAsset => assets.Count > 0 ? assets[0].Asset : null;

    /// <summary>Opens a package file of the data folder at once; null when it is missing or damaged.</summary>
    public static Package? Open(string path)
    {
        try
        {
            return Files.Exists(path) && Files.Length(path) <= PackageFormat.MaxBytes ? Read(Files.ReadBytes(path)) : null;
        }
        catch (Exception failure) when (Files.IsFailure(failure))
        {
            return null;
        }
    }

    /// <summary>Null when the bytes are no package, or a damaged or oversized one.</summary>
    public static Package? Read(byte[] bytes)
    {
        try
        {
            using var archive = new ZipArchive(new MemoryStream(bytes), ZipArchiveMode.Read);
            return new Package(archive);
        }
        catch (Exception failure) when (failure is InvalidDataException or IOException or JsonException or ArgumentException
            or FormatException or OverflowException or NotSupportedException or NullReferenceException)
        {
            return null;
        }
    }

    /// <summary>The main asset, when it is of this kind.</summary>
    public T? Main<T>()
        where T : class => MainAsset as T;

    /// <summary>The asset of this name and kind, or null.</summary>
    public T? Load<T>(string name)
        where T : class => assets.Where(entry => entry.Name == name).Select(entry => entry.Asset).OfType<T>().FirstOrDefault();

    static byte[] Unpack(ZipArchiveEntry entry)
    {
        var bytes = new byte[checked((uint)entry.Length)];
        using var stream = entry.Open();
        stream.ReadExactly(bytes);
        return Crc32.HashToUInt32(bytes) == entry.Crc32 ? bytes : throw new InvalidDataException("The checksum is wrong.");
    }

    object? Decode(string name, string kind, byte[] bytes) => kind switch
    {
        PackageFormat.Text => new TextAsset(name, Encoding.UTF8.GetString(bytes)),
        PackageFormat.Sound => AudioClip.FromFile(bytes, name) ?? throw new InvalidDataException("Not a sound."),
        _ => null,
    };
}
