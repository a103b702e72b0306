namespace Lanternfall.Engine.Scenes;

public sealed partial class Node
{
    World? world;
    bool isBeingDestroyed;

    /// <summary>The node's own switch. Switching it off ends the routines of its whole subtree for good.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            if (IsLive) RefreshActivity();
        }
    } = true;

    /// <summary>True while the node is live and it and all its ancestors are active.</summary>
    public bool IsShown { get; private set; }

    /// <summary>True from joining the scene until being destroyed.</summary>
    public bool IsLive => world is not null && !IsDestroyed;

    public bool IsDestroyed { get; private set; }

    internal bool IsKept { get; private set; }

    /// <summary>Lets the node's root, with all that hangs on it, survive scene changes.</summary>
    public void KeepAcrossScenes() => Root.IsKept = true;

    /// <summary>
    /// Makes a live deep copy under <paramref name="parent"/>, or at the scene's root, with the same name and local
    /// placement. References and handlers that point into the subtree point into the copy.
    /// </summary>
    public Node Instantiate(Node? parent = null) => Stage.Add(Copy(), parent);

    /// <summary>Makes the deep copy of <see cref="Instantiate"/> as a draft.</summary>
    public Node Copy() => SubtreeCopier.Copy(this);

    /// <summary>Destroys the subtree now. A handler or routine that destroys its own node finishes its step.</summary>
    public void Destroy()
    {
        if (isBeingDestroyed) return;
        var doomed = Subtree().ToList();
        doomed.ForEach(node => node.isBeingDestroyed = true);
        RefreshActivity();
        foreach (var component in doomed.SelectMany(node => node.components).ToList()) component.Retire();
        doomed.ForEach(node => node.IsDestroyed = true);

        // The handlers may have added to the subtree, or moved some of it elsewhere. Neither may outlive it.
        foreach (var node in doomed)
        {
            for (var i = 0; i < node.components.Count; i++) node.components[i].Retire();
            while (node.children.Find(static child => !child.isBeingDestroyed) is { } latecomer) latecomer.Destroy();
            if (node == this || node.Parent is not { IsDestroyed: true }) node.Detach();
        }
    }

    public void DestroyAtEndOfFrame() => Run.Current.World.Doom(this);

    /// <summary>Makes a draft subtree part of a world without running any handler yet.</summary>
    internal void Enter(World newWorld)
    {
        world = newWorld;
        IsShown = ShouldBeShown;
        if (Parent is null) world.Roots.Add(this);
        foreach (var child in children) child.Enter(newWorld);
    }

    /// <summary>Runs OnCreated through the subtree, children first, and then OnShown.</summary>
    internal void Awaken()
    {
        var born = new List<Component>();
        CollectChildrenFirst(born);
        born.ForEach(component => component.Create());
        born.ForEach(component => component.RefreshActivity());
    }

    internal void BringToLife(World newWorld)
    {
        Enter(newWorld);
        Awaken();
    }

    bool ShouldBeShown => world is not null && Active && !isBeingDestroyed && (Parent?.IsShown ?? true);

    void RefreshActivity()
    {
        if (IsShown == ShouldBeShown) return;

        // All flags are set before any handler runs, so that a handler sees the subtree as it will be.
        var affected = world!.BorrowList();
        SpreadActivity(affected);
        foreach (var component in affected) component.RefreshActivity();
        world.GiveBack(affected);
    }

    void SpreadActivity(List<Component> affected)
    {
        if (IsShown == ShouldBeShown) return;
        IsShown = !IsShown;
        foreach (var child in children) child.SpreadActivity(affected);
        affected.AddRange(components);
        if (!IsShown) components.ForEach(component => component.StopAllRoutines());
    }

    void CollectChildrenFirst(List<Component> all)
    {
        foreach (var child in children) child.CollectChildrenFirst(all);
        all.AddRange(components);
    }
}
