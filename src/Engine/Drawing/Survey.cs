/*
 * Walks the node tree for one camera and gives each component found the tint, fill and clip
 * gathered on the way down. Take starts the walk, Visit recurses, and Add records a component with
 * its sort key. Until keys is sorted, a position in it matches the same position in inTreeOrder.
 */
using System.Runtime.InteropServices;

namespace Lanternfall.Engine.Drawing;

/// <summary>Lists the components of one kind that a camera sees, back to front. Drawing and taps share this order.</summary>
sealed class Survey<T>
    where T : Component
{
    readonly List<Found> inTreeOrder = [];
    readonly List<Found> sorted = [];
    readonly List<SortKey> keys = [];
    readonly List<int> order = [];
    Camera camera = null!;
    bool isInOrder;

    /// <summary>The result holds until the next call.</summary>
    public ReadOnlySpan<Found> Take(Camera viewer)
    {
        camera = viewer;
        isInOrder = true;
        inTreeOrder.Clear();
        keys.Clear();
        var context = new DrawContext(camera.PixelArea, Color.White, 0);
        foreach (var root in Run.Current.World.Roots) Visit(root, context, unit: null);
        if (isInOrder) return CollectionsMarshal.AsSpan(inTreeOrder);

        // The check must come before the sort, as it reads keys by tree position. Depths 5, 9, 7
        // give the order 1, 2, 0.
        if (!LastOrderHolds())
        {
            keys.Sort();
            order.Clear();
            foreach (var key in keys) order.Add(key.Index);
        }

        sorted.Clear();
        foreach (var index in order) sorted.Add(inTreeOrder[index]);
        return CollectionsMarshal.AsSpan(sorted);
    }

    /// <summary>Things seldom change depth, and checking an order is cheaper than finding it.</summary>
    bool LastOrderHolds()
    {
        // With equal counts the old order still names each position once, even if the components
        // differ.
        if (order.Count != keys.Count) return false;
        for (var i = 1; i < order.Count; i++)
        {
            if (keys[order[i - 1]].CompareTo(keys[order[i]]) > 0) return false;
        }

        return true;
    }

    void Visit(Node node, DrawContext context, (float Z, int Index)? unit)
    {
        // A hidden node cuts off its whole subtree, whereas a layer that the camera does not see
        // leaves out just that node's own components.
        if (!node.IsShown) return;

        ClipArea? clip = null;
        var components = node.ComponentSpan;
        // Groups are gathered before anything is added, so a tint or sort group also applies to
        // components listed ahead of it on its node.
        foreach (var component in components)
        {
            switch (component)
            {
                case TintGroup { IsRunning: true } group:
                    context = new DrawContext(context.Clip, context.Tint * group.Color, MathF.Max(context.Fill, group.Fill));
                    break;
                case SortGroup { IsRunning: true }:
                    // The outermost sort group wins; one nested in it changes nothing.
                    unit ??= (node.Position.Z, keys.Count);
                    break;
                case ClipArea { IsRunning: true } area:
                    clip = area;
                    break;
            }
        }

        foreach (var component in components)
        {
            if (component.IsRunning && component is T wanted && camera.Sees(node.Layer)) Add(wanted, context, unit);
        }

        // The clip binds the children only, since this node's own components are already added.
        if (clip is not null)
        {
            if (!camera.TryProject(node, Rect.Around(clip.Center, clip.Size), out var quad)) return;
            var pixels = Rect.Between(Vector2.Round(quad.Bounds.Min), Vector2.Round(quad.Bounds.Max));
            context = context with { Clip = context.Clip.Intersect(pixels) };
            if (context.Clip.IsEmpty) return;
        }

        foreach (var child in node.ChildSpan) Visit(child, context, unit);
    }

    void Add(T component, in DrawContext context, (float Z, int Index)? unit)
    {
        var z = component.Node.LocalToWorld.M43;
        var key = new SortKey(unit?.Z ?? z, unit?.Index ?? keys.Count, z, keys.Count);
        // Comparing with the previous key is enough: if each key follows the one before, the whole
        // list is sorted.
        isInOrder = isInOrder && (keys.Count == 0 || keys[^1].CompareTo(key) < 0);
        keys.Add(key);
        inTreeOrder.Add(new Found(component, context));
    }

    public readonly record struct Found(T Component, DrawContext Context);
}
