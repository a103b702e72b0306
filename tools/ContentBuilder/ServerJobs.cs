/*
 * Plans one job for each file found under "server", leaving out those that end in ".md". Each job
 * yields a single output, and Convert goes by the extension to choose between rasterizing, compact
 * printing and a plain copy of the bytes.
 */
using System.Text;
using Lanternfall.ContentBuilder.Art;
using Lanternfall.ContentBuilder.Texts;

namespace Lanternfall.ContentBuilder;

/// <summary>Passes the local server's own files through: SVG becomes PNG, and JSON loses its comments.</summary>
static class ServerJobs
{
    public static IEnumerable<Job> Plan(SourceFolder sources)
    {
        var code = Repository.CodeVersion("Art", "Texts");
        return sources.Find("server", "").Where(file => !file.EndsWith(".md"))
            .Select(file => new Job(file, code, reader => [Convert(file, reader)]));
    }

    /// <summary>
    /// Only a drawing changes its name on the way: "a.svg" comes out as "a.png".
    /// </summary>
    static Output Convert(string file, SourceReader reader) => Path.GetExtension(file) switch
    {
        ".svg" => Output.File(Path.ChangeExtension(file, ".png"), VectorArt.Load(file, reader).Rasterize().ToPng()),
        ".json" => Output.File(file, Encoding.UTF8.GetBytes(CompactJson.PrintKeepingFlags(reader.Json(file)))),
        _ => Output.File(file, reader.Bytes(file)),
    };
}
