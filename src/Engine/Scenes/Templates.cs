namespace Lanternfall.Engine.Scenes;

/// <summary>The object trees that the program builds in code, by path.</summary>
public static class Templates
{
    static readonly PerRun<Dictionary<string, Func<Node>>> builders = new(() => []);

    public static IEnumerable<string> Paths => builders.Value.Keys;

    public static void Define(string path, Func<Node> build) => builders.Value[path] = build;

    /// <summary>A new draft of the template, or null when the path names none.</summary>
    public static Node? Build(string path) => builders.Value.GetValueOrDefault(path)?.Invoke();
}
