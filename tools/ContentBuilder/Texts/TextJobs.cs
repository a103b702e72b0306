/*
 * Plans one job for each table file, generator and story, and a single one that merges all string
 * files. Plan is an iterator, so its lookups run only as the caller enumerates, and the content is
 * read later, in each job's callback. JSON tables go through Table, which yields a package and a
 * plain file; text tables and stories yield a package only.
 */
using System.Text;
using System.Text.Json;
using Lanternfall.ContentBuilder.Tables;

namespace Lanternfall.ContentBuilder.Texts;

/// <summary>Builds the tables, the string table and the story scripts.</summary>
static class TextJobs
{
    const string StringTable = "KX_StringTable";

    public static IEnumerable<Job> Plan(SourceFolder sources, IEnumerable<ITableGenerator> generators)
    {
        var code = Repository.CodeVersion("Texts", "Tables");
        // Subfolders are left out because tables/generated holds the input of the generators, not
        // finished tables.
        foreach (var file in sources.Find("tables", ".json", SearchOption.TopDirectoryOnly))
        {
            yield return new Job(file, code, reader => Table(SourceFolder.NameOf(file, "tables"), reader.Json(file)));
        }

        foreach (var file in sources.Find("tables", ".txt", SearchOption.TopDirectoryOnly))
        {
            var name = SourceFolder.NameOf(file, "tables");
            yield return new Job(file, code, reader => [TextPackage("GameData", name, reader.Text(file))]);
        }

        foreach (var generator in generators)
        {
            // This names no single file, so the class and table names tell the generators' jobs
            // apart.
            yield return new Job($"tables/generated ({generator.GetType().Name}, {generator.Name})", code,
                reader => Table(generator.Name, generator.Generate(new TableSources(reader))));
        }

        var strings = sources.Find("strings", ".json");
        // The job covers many files, so a digest of the list found joins the code in its version.
        yield return new Job("strings", code + Digest.Of(strings), reader => Table(StringTable, MergeStrings(strings, reader)));

        foreach (var file in sources.Find("stories", ".json"))
        {
            var name = Path.GetFileNameWithoutExtension(file);
            yield return new Job(file, code, reader => [TextPackage("Drama", name, CompactJson.Print(reader.Json(file)))]);
        }
    }

    /// <summary>
    /// Each generator needs a public constructor without parameters. Nested private classes are
    /// found too, such as those in ExperienceCurve, while abstract bases and the interface itself
    /// drop out.
    /// </summary>
    public static IEnumerable<ITableGenerator> AllGenerators() => typeof(ITableGenerator).Assembly.GetTypes()
        .Where(type => type is { IsAbstract: false } && type.IsAssignableTo(typeof(ITableGenerator)))
        .Select(type => (ITableGenerator)Activator.CreateInstance(type)!);

    /// <summary>
    /// Both outputs hold the same text, with booleans already turned into 1 and 0.
    /// </summary>
    static Output[] Table(string name, JsonNode json)
    {
        var text = CompactJson.Print(json);
        return [TextPackage("GameData", name, text), Output.File($"tables/{name}.json", Encoding.UTF8.GetBytes(text))];
    }

    static Output TextPackage(string folder, string name, string text) =>
        Output.Package($"{folder}/{name}", PackageWriter.Text(name, text));

    /// <summary>One group a file, with no offset: the keys are whole text numbers.</summary>
    static JsonObject MergeStrings(IEnumerable<string> files, SourceReader reader)
    {
        var table = new JsonObject();
        var owners = new Dictionary<int, string>();
        foreach (var file in files)
        {
            var texts = reader.Json(file) as JsonObject ?? throw new ContentException(file, "It must be one object.");
            foreach (var (key, text) in texts)
            {
                if (!int.TryParse(key, out var number)) throw new ContentException(file, $"\"{key}\" is not a text number.");
                if (text?.GetValueKind() != JsonValueKind.String) throw new ContentException(file, $"{key} is not a text.");
                // Compares parsed numbers, not spellings, so "7" and "007" clash, even within one
                // file.
                if (!owners.TryAdd(number, file)) throw new ContentException(file, $"Text {key} is also in {owners[number]}.");
            }

            table[SourceFolder.NameOf(file, "strings")] = texts;
        }

        return table;
    }
}
