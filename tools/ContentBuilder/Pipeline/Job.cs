namespace Lanternfall.ContentBuilder.Pipeline;

/// <summary>The smallest piece of work that is redone as a whole.</summary>
/// <param name="Source">The file or folder it is about: its identity, and what an error is reported against.</param>
/// <param name="Recipe">Whatever shapes the result besides the files it reads, such as the version of its code.</param>
/// <param name="Build">Makes the outputs. It must read every file through the reader, which notes what it depends on.</param>
public sealed record Job(string Source, string Recipe, Func<SourceReader, IEnumerable<Output>> Build);
