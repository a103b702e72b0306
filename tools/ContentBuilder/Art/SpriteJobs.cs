/*
 * Plans one atlas job for each folder directly under the sprite folder, after checking that no two
 * sprites share a file name. Build loads and draws the folder's files one by one into an
 * AtlasBuilder and packs the result.
 */
namespace Lanternfall.ContentBuilder.Art;

/// <summary>Builds an atlas from each folder of sprites.</summary>
static class SpriteJobs
{
    const string Folder = "art/sprites";
    const float PixelsPerUnit = 1.5f;

    public static IEnumerable<Job> Plan(SourceFolder sources)
    {
        var code = Repository.CodeVersion("Art");
        var files = sources.Find(Folder, ".svg");

        // The game asks for a sprite by its name alone.
        if (files.GroupBy(Path.GetFileName).FirstOrDefault(same => same.Count() > 1) is { } twins)
        {
            throw new ContentException(twins.Last(), $"{twins.First()} has the same name.");
        }

        // The first part of the path names the atlas, so deeper folders join the one above them.
        // The digest of the file list is part of the job's version, so an added or removed sprite
        // changes it even if no remaining file does.
        return files.GroupBy(file => SourceFolder.NameOf(file, Folder).Split('/')[0]).Select(atlas =>
            new Job($"{Folder}/{atlas.Key}", code + Digest.Of(atlas), reader => [Build(atlas.Key, atlas, reader)]));
    }

    static Output Build(string name, IEnumerable<string> files, SourceReader reader)
    {
        var atlas = new AtlasBuilder(name);
        foreach (var file in files)
        {
            try
            {
                Add(atlas, Path.GetFileNameWithoutExtension(file), VectorArt.Load(file, reader));
            }
            catch (Exception error) when (error is not ContentException)
            {
                // Names the sprite at fault. A ContentException passes unchanged, as it already
                // names a file, perhaps an included one.
                throw new ContentException(file, error.Message);
            }
        }

        return Output.Package("Atlases/" + name, atlas.AddTo(new PackageWriter()).ToBytes());
    }

    static void Add(AtlasBuilder atlas, string name, VectorArt art)
    {
        var pixels = art.Rasterize(PixelsPerUnit);
        // Taken from the finished picture, as its width is a whole number: 101 units drawn 152
        // pixels wide give about 1.505, not 1.5. The slice borders use the same figure to become
        // pixels.
        var density = pixels.Width / art.ViewBox.Width;
        var borders = art.Root.Attribute("data-slice") is null
            ? null
            : Array.ConvertAll(VectorArt.NumbersOf(art.Root, "data-slice", 4), border => border * density);
        atlas.Add(name, pixels, density, borders: borders);
    }
}
