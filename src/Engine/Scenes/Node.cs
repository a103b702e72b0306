using System.Runtime.InteropServices;

namespace Lanternfall.Engine.Scenes;

/// <summary>
/// A named object in the scene tree. <c>new Node(...)</c> is a draft, on which no handler runs, so a template can wire
/// it in peace; it comes to life with <see cref="Stage.Add"/> or when it is put under a live node.
/// </summary>
public sealed partial class Node(string name) : ISceneObject
{
    readonly List<Node> children = [];

    public string Name { get; set; } = name;

    /// <summary>The drawing layer, 0 to 31, by which cameras choose what they see. Children do not inherit it.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    /// <summary>The names from the root down, joined by slashes.</summary>
    public string Path => Parent is null ? Name : Parent.Path + "/" + Name;

    public Node Root => Parent?.Root ?? this;

    Node ISceneObject.Node => this;

    /// <summary>Appends children, which keep their local placement; null entries are passed over.</summary>
    public Node Add(params ReadOnlySpan<Node?> newChildren)
    {
        foreach (var child in newChildren) child?.SetParent(this, keepWorld: false);
        return this;
    }

    /// <summary>Moves the node to the end of another's children, or to the scene's root for null.</summary>
    /// <param name="keepWorld">Keeps the placement in the world; otherwise the local values are kept.</param>
    public void SetParent(Node? parent, bool keepWorld = true)
    {
        if (IsDestroyed || parent is { IsDestroyed: true })
        {
            throw new InvalidOperationException($"'{Name}' or its new parent is destroyed.");
        }

        if (parent is not null && parent.IsWithin(this))
        {
            throw new InvalidOperationException($"'{Name}' cannot be its own ancestor.");
        }

        if (IsLive && parent is { IsLive: false })
        {
            throw new InvalidOperationException($"'{Name}' is live and cannot join a draft.");
        }

        var (position, rotation, scale) = keepWorld ? (Position, Rotation, WorldScale) : default;
        Detach();
        Parent = parent;
        Siblings?.Add(this);
        InvalidatePlacement();
        if (keepWorld) PlaceInWorld(position, rotation, scale);

        if (IsLive) RefreshActivity();
        else if (parent?.world is { } parentWorld) BringToLife(parentWorld);
    }

    /// <summary>True for the node itself and for everything below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The node at a path such as "Panel/Title" below this one, active or not.</summary>
    public Node? Find(string path)
    {
        var slash = path.IndexOf('/');
        var childName = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (child.Name == childName && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found) return found;
        }

        return null;
    }

    /// <summary>Like <see cref="Find"/>, for a child that the template is known to hold.</summary>
    public Node Child(string path) => Find(path) ?? throw new InvalidOperationException($"'{Path}' has no child '{path}'.");

    /// <summary>This node and everything below it, parents first.</summary>
    public IEnumerable<Node> Subtree()
    {
        var open = new Stack<Node>([this]);
        while (open.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--) open.Push(node.children[i]);
        }
    }

    /// <summary>Puts the node and everything below it on a layer.</summary>
    public void SetLayerOfSubtree(int layer)
    {
        Layer = layer;
        foreach (var child in children) child.SetLayerOfSubtree(layer);
    }

    public override string ToString() => Path;

    internal ReadOnlySpan<Node> ChildSpan => CollectionsMarshal.AsSpan(children);

    internal ReadOnlySpan<Component> ComponentSpan => CollectionsMarshal.AsSpan(components);

    List<Node>? Siblings => Parent?.children ?? world?.Roots;

    void Detach()
    {
        if (Siblings is { } siblings && siblings.LastIndexOf(this) is var index and >= 0) siblings.RemoveAt(index);
        Parent = null;
    }
}
