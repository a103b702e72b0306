namespace Lanternfall.Engine.Scenes;

/// <summary>The current run's scene: what is in it, and which comes next.</summary>
public static class Stage
{
    static readonly PerRun<Dictionary<string, Func<IEnumerable<Node>>>> scenes = new(() => []);

    public static string SceneName => World.SceneName;

    public static IReadOnlyList<Node> Roots => World.Roots;

    /// <summary>Every scene by name, with what builds its drafts.</summary>
    public static IReadOnlyDictionary<string, Func<IEnumerable<Node>>> Scenes => scenes.Value;

    static World World => Run.Current.World;

    /// <summary>Names a scene. <paramref name="build"/> gives its root drafts in the order of their creation.</summary>
    public static void Define(string sceneName, Func<IEnumerable<Node>> build) => scenes.Value[sceneName] = build;

    /// <summary>Replaces the scene at the end of this frame. The last request of a frame wins.</summary>
    public static SceneLoad Load(string sceneName) => Request(sceneName, frames: 0);

    /// <summary>Lets the old scene show one more frame before it is replaced.</summary>
    public static SceneLoad LoadInBackground(string sceneName) => Request(sceneName, frames: 1);

    /// <summary>Brings a draft to life under a live parent, or at the root, keeping its local placement.</summary>
    public static Node Add(Node draft, Node? parent = null)
    {
        if (parent is not null) draft.SetParent(parent, keepWorld: false);
        else if (!draft.IsLive) draft.BringToLife(World);
        return draft;
    }

    /// <summary>The first shown node with this name, or at this path from any node down; a leading slash means a root.</summary>
    public static Node? Find(string path)
    {
        var fromRoot = path.StartsWith('/');
        var parts = path.TrimStart('/').Split('/', 2);
        return (fromRoot ? Roots : ShownNodes())
            .Where(node => node.Name == parts[0])
            .Select(node => parts.Length == 1 ? node : node.Find(parts[1]))
            .FirstOrDefault(node => node is { IsShown: true });
    }

    /// <summary>The first such component on a shown node.</summary>
    public static T? Find<T>()
        where T : class => FindAll<T>().FirstOrDefault();

    public static IEnumerable<T> FindAll<T>()
        where T : class => ShownNodes().SelectMany(node => node.Components.OfType<T>());

    /// <summary>Every shown node, in tree order.</summary>
    public static IEnumerable<Node> ShownNodes()
    {
        var open = new Stack<Node>(Roots.Reverse());
        while (open.TryPop(out var node))
        {
            if (!node.IsShown) continue;
            yield return node;
            for (var i = node.Children.Count - 1; i >= 0; i--) open.Push(node.Children[i]);
        }
    }

    static SceneLoad Request(string sceneName, int frames)
    {
        var build = scenes.Value.GetValueOrDefault(sceneName) ?? throw new ArgumentException($"There is no scene '{sceneName}'.");
        return World.NextScene = new SceneLoad(sceneName, build, frames, World.NextScene);
    }
}
