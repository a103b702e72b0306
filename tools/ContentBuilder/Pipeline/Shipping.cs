using System.IO.Enumeration;

namespace Lanternfall.ContentBuilder.Pipeline;

/// <summary>Says which assets ship with the program and which are downloaded. Patterns may hold a <c>*</c>.</summary>
public sealed record Shipping
{
    public const string File = "shipping.json";

    public string[] BuiltIn { get; init; } = [];

    /// <summary>Built in and also served, so that an update can replace them.</summary>
    public string[] Both { get; init; } = [];

    /// <summary>Further names of assets: the new path, then the asset it copies.</summary>
    public Dictionary<string, string> BuiltInCopies { get; init; } = [];

    public static Shipping Read(SourceFolder sources) =>
        sources.Read(File) is null ? new Shipping() : new SourceReader(sources).Json<Shipping>(File);

    public bool IsBuiltIn(string asset) => Matches(BuiltIn, asset) || Matches(Both, asset);

    public bool IsServed(string asset) => !Matches(BuiltIn, asset);

    public static ContentException NoSuchAsset(string asset) => new(File, $"There is no asset {asset} to copy.");

    static bool Matches(string[] patterns, string asset) =>
        patterns.Any(pattern => FileSystemName.MatchesSimpleExpression(pattern, asset, ignoreCase: false));
}
