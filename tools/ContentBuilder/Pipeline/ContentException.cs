namespace Lanternfall.ContentBuilder.Pipeline;

/// <summary>A fault in a source file, whose path is relative to the content folder.</summary>
public sealed class ContentException(string file, string reason) : Exception(reason)
{
    public string File { get; } = file;
}
