using System.Text;
using System.Text.Json;

namespace Lanternfall.ContentBuilder.Pipeline;

/// <summary>Reads sources for one job and remembers which, so that the job runs again when one of them changes.</summary>
public sealed class SourceReader(SourceFolder sources)
{
    static readonly JsonDocumentOptions Lenient = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
    };

    /// <summary>The sum of each file that was asked for.</summary>
    public Dictionary<string, string> FilesRead { get; } = [];

    public bool Exists(string file)
    {
        FilesRead[file] = sources.DigestOf(file);
        return sources.Read(file) is not null;
    }

    public byte[] Bytes(string file) =>
        Exists(file) ? sources.Read(file)! : throw new FileNotFoundException($"It refers to {file}, which does not exist.");

    public string Text(string file) => Encoding.UTF8.GetString(Bytes(file)).TrimStart('\uFEFF');

    public JsonNode Json(string file) => Parse(file, text => JsonNode.Parse(text, documentOptions: Lenient));

    /// <summary>Reads a JSON file into a definition; a key that the definition does not have is an error.</summary>
    public T Json<T>(string file) => Parse(file, Definitions.Parse<T>);

    T Parse<T>(string file, Func<string, T?> parse)
    {
        try
        {
            return parse(Text(file)) ?? throw new ContentException(file, "The file holds nothing.");
        }
        catch (JsonException error)
        {
            throw new ContentException(file, error.Message);
        }
    }
}
