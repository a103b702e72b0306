using System.Reflection;

namespace Lanternfall.ContentBuilder.Pipeline;

/// <summary>The checkout that this builder was compiled from.</summary>
public static class Repository
{
    public static string Root { get; } = typeof(Repository).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(metadata => metadata.Key == "RepositoryRoot").Value!;

    /// <summary>
    /// Changes when the code in these folders of the builder changes, or the package format. Going by the assembly
    /// instead would redraw all the art and re-record all the music for every edit of a table generator.
    /// </summary>
    public static string CodeVersion(params string[] folders)
    {
        var code = new SourceFolder(Root);
        var files = folders.Select(folder => "tools/ContentBuilder/" + folder).Append("src/Engine/Packages/Format")
            .SelectMany(folder => code.Find(folder, ".cs"));
        return Digest.Of(files.Select(code.DigestOf));
    }
}
