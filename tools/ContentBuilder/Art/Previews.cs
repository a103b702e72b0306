/*
 * Opens built packages whose path begins with a given text and decodes those whose first entry is
 * a PNG or JPEG. Other packages, such as an atlas, which has its definition before its pages, give
 * no preview.
 */
using System.IO.Compression;
using SkiaSharp;

namespace Lanternfall.ContentBuilder.Art;

/// <summary>Takes pictures out of the built packages.</summary>
static class Previews
{
    public static IEnumerable<Preview> Of(string contentFolder, string pathStart)
    {
        var built = new SourceFolder(contentFolder);
        // The order matters: DistinctBy keeps the first of equal paths, so an asset in both
        // folders is shown from builtin.
        return new[] { "builtin", "packages" }
            .SelectMany(folder => built.Find(folder, PackageFormat.Extension).Select(file => (file, path: SourceFolder.NameOf(file, folder))))
            .Where(asset => asset.path.StartsWith(pathStart, StringComparison.Ordinal))
            .DistinctBy(asset => asset.path)
            .SelectMany(asset => Of(asset.path, new ZipArchive(new MemoryStream(built.Read(asset.file)!))));
    }

    static IEnumerable<Preview> Of(string path, ZipArchive package) => Path.GetExtension(package.Entries[0].Name) switch
    {
        PackageFormat.Png or PackageFormat.Jpeg =>
            [new Preview(Path.GetDirectoryName(path)!, Path.GetFileName(path), Image(package.Entries[0]))],
        _ => [],
    };

    static SKImage Image(ZipArchiveEntry entry)
    {
        using var stream = entry.Open();
        return SKImage.FromEncodedData(stream);
    }
}
