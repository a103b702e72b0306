using System.IO.Compression;
using System.IO.Hashing;
using System.Text;
using Lanternfall.Engine.Packages.Format;

namespace Lanternfall.Engine.Packages;

/// <summary>The assets of a package file. It keeps no file open, so there is nothing to unload: just let go of it.</summary>
public sealed class Package
{
    readonly List<(string Name, object Asset)> assets = [];

    Package(ZipArchive archive)
    {
        if (archive.Entries.Sum(entry => (double)(ulong)entry.Length) > PackageFormat.MaxBytes)
        {
            throw new InvalidDataException("The package is too large.");
        }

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
            return Files.Exists(path) ? Read(Files.ReadBytes(path)) : null;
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
            return Parse(bytes);
        }
        catch (Exception)
        {
            // The bytes come from outside, and each of the decoders has its own ways of refusing them.
            return null;
        }
    }

    /// <summary>Like <see cref="Read"/>, but throws what is wrong with the package.</summary>
    public static Package Parse(byte[] bytes)
    {
        using var archive = new ZipArchive(new MemoryStream(bytes), ZipArchiveMode.Read);
        return new Package(archive);
    }

    /// <summary>The main asset, when it is of this kind.</summary>
    public T? Main<T>()
        where T : class => MainAsset as T;

    /// <summary>The asset of this name and kind, or null.</summary>
    public T? Load<T>(string name)
        where T : class => assets.Where(entry => entry.Name == name).Select(entry => entry.Asset).OfType<T>().FirstOrDefault();

    static byte[] Unpack(ZipArchiveEntry entry)
    {
        var bytes = new byte[entry.Length];
        using var stream = entry.Open();
        stream.ReadExactly(bytes);
        return Crc32.HashToUInt32(bytes) == entry.Crc32 ? bytes : throw new InvalidDataException("The checksum is wrong.");
    }

    static T Define<T>(byte[] json) => Definitions.Parse<T>(Encoding.UTF8.GetString(json));

    object? Decode(string name, string kind, byte[] bytes) => kind switch
    {
        PackageFormat.Text => new TextAsset(name, Encoding.UTF8.GetString(bytes)),
        PackageFormat.Sound => AudioClip.FromFile(bytes, name) ?? throw new InvalidDataException("Not a sound."),
        PackageFormat.Png or PackageFormat.Jpeg => Texture.FromFile(bytes, name),
        PackageFormat.Atlas => new SpriteAtlas(name, Define<AtlasDefinition>(bytes).Sprites.Select(SpriteOf)),
        PackageFormat.Tree => new ObjectTree(name, Define<TreeDefinition>(bytes), Require<SpriteAtlas>(name)),
        _ => null,
    };

    Sprite SpriteOf(SpriteDefinition sprite)
    {
        var region = new Rect(sprite.X, sprite.Y, sprite.Width, sprite.Height);
        return new Sprite(sprite.Name, Require<Texture>(sprite.Page), region, sprite.PixelsPerUnit)
        {
            Pivot = sprite.Pivot.Pair,
            Borders = sprite.Borders is [var left, var top, var right, var bottom] ? new(left, top, right, bottom) : default,
        };
    }

    T Require<T>(string name)
        where T : class => Load<T>(name) ?? throw new InvalidDataException($"The package lacks the {typeof(T).Name} {name}.");
}
