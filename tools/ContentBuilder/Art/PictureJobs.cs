namespace Lanternfall.ContentBuilder.Art;

/// <summary>Builds a package from each picture.</summary>
static class PictureJobs
{
    const string Folder = "art/pictures";

    public static IEnumerable<Job> Plan(SourceFolder sources)
    {
        var code = Repository.CodeVersion("Art");
        return sources.Find(Folder, ".svg").Select(file =>
            new Job(file, code, reader => [VectorArt.Load(file, reader).Rasterize().ToPackage(AssetPath(file, Folder))]));
    }

    /// <summary>The "Folder/Name" of a source. The patch list knows nothing but files in folders.</summary>
    public static string AssetPath(string file, string folder) =>
        SourceFolder.NameOf(file, folder) is var path && path.Contains('/')
            ? path
            : throw new ContentException(file, "It must lie in a folder named after its content folder.");
}
