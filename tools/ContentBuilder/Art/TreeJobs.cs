using Lanternfall.Engine.Packages;

namespace Lanternfall.ContentBuilder.Art;

/// <summary>Builds a package from each object tree: its description and an atlas of the parts that it shows.</summary>
static class TreeJobs
{
    const string Folder = "art/trees";

    public static IEnumerable<Job> Plan(SourceFolder sources)
    {
        var code = Repository.CodeVersion("Art");
        return sources.Find(Folder, ".json").Select(file => new Job(file, code, reader => [Build(file, reader)]));
    }

    /// <summary>Packs a tree, and makes sure that the engine will take it.</summary>
    public static Output Pack(string assetPath, TreeDefinition tree, AtlasBuilder atlas)
    {
        var package = new PackageWriter().Add(Path.GetFileName(assetPath) + PackageFormat.Tree, Definitions.Print(tree));
        var bytes = atlas.AddTo(package).ToBytes();
        Package.Parse(bytes);
        return Output.Package(assetPath, bytes);
    }

    static Output Build(string file, SourceReader reader)
    {
        var path = PictureJobs.AssetPath(file, Folder);
        var tree = reader.Json<TreeDefinition>(file);
        var nodes = tree.SelfAndDescendants().ToList();
        var atlas = new AtlasBuilder(Path.GetFileName(path));
        var pictures = nodes.SelectMany(node => new[] { node.Picture, node.Particles?.Picture });
        foreach (var part in pictures.OfType<string>().Distinct())
        {
            var art = VectorArt.Load($"art/parts/{part}.svg", reader);
            var pixels = art.Rasterize();
            atlas.Add(part, pixels, pixels.Width / art.ViewBox.Width * tree.Unit);
        }

        // Reading a sprite's source is the proof that it exists.
        foreach (var sprite in nodes.Select(node => node.Sprite).OfType<string>()) reader.Bytes($"art/sprites/{sprite}.svg");
        return Pack(path, tree, atlas);
    }
}
