namespace Lanternfall.Engine.Packages;

/// <summary>Where the built content is: beside the program, or else where the build that made the program put it.</summary>
public static class ContentFolder
{
    /// <summary>Null for a program that was built without content.</summary>
    public static string? Root { get; } =
        Path.Combine(AppContext.BaseDirectory, "content") is var beside && Directory.Exists(beside)
            ? beside
            : AppContext.GetData("Lanternfall.ContentFolder") as string;

    /// <summary>The read-only folder of what ships with the program.</summary>
    public static string? BuiltIn => Root is null ? null : Path.Combine(Root, "builtin");
}
