/*
 * Turns a tree definition and its atlas into a template from which live node trees are built. The
 * constructor makes the clips and, for a figure, the skeleton, then checks layers, pictures,
 * colours and clip targets. Build later walks the definition recursively and attaches what each
 * node asks for. The clips and the skeleton are made once and shared by the copies, while nodes
 * and their components are new each time.
 */
using Lanternfall.Engine.Packages.Format;

namespace Lanternfall.Engine.Packages;

/// <summary>A figure, effect or piece of scenery from a package, of which any number of copies can be made.</summary>
public sealed class ObjectTree
{
    readonly SpriteAtlas pictures;
    readonly Skeleton? skeleton;

    /// <summary>Checks all that could go wrong, so that making a copy cannot fail.</summary>
    /// <exception cref="FormatException">The definition refers to something that it does not have.</exception>
    public ObjectTree(string name, TreeDefinition definition, SpriteAtlas pictures)
    {
        (Name, Definition, this.pictures) = (name, definition, pictures);
        Clips = [.. definition.Clips.Select(clip => Clip.From(clip.Key, clip.Value))];
        // Picture reads the atlas field, so that field has to be assigned before this line.
        skeleton = definition.Parts is { } parts ? new Skeleton(parts, Picture) : null;

        var nodes = definition.SelfAndDescendants().ToList();
        nodes.ForEach(Check);
        if (skeleton is not null) return;

        // Reached only without a skeleton, since a figure's clips move parts and not nodes.
        var targets = Clips.SelectMany(clip => clip.Tracks.ToArray()).Select(track => track.Target);
        // The root comes first in the list and is skipped, because Build renames it; a track
        // reaches it through Track.Root instead of its defined name.
        if (targets.Except(nodes.Skip(1).Select(node => node.Name).Append(Track.Root)).FirstOrDefault() is { } missing)
        {
            throw new FormatException($"A clip moves {missing}, but no node has that name.");
        }
    }

    public string Name { get; }

    public TreeDefinition Definition { get; }

    public IReadOnlyList<Clip> Clips { get; }

    /// <summary>A new copy as a draft, to which components can be added before it comes to life.</summary>
    public Node Build()
    {
        var root = Build(Definition, parentLayer: 0);
        root.Name = Name;
        // A figure gets its components even without clips, but a plain tree gets an animator only
        // when it has some.
        if (skeleton is not null) root.With(new FigureRenderer { Skeleton = skeleton }).With(new Figure { Clips = Clips });
        else if (Clips.Count > 0) root.With(new ClipAnimator { Clips = Clips, PlaysWhenShown = true });
        return root;
    }

    /// <summary>A new live copy, under a parent or at the scene's root.</summary>
    public Node Instantiate(Node? parent = null) => Stage.Add(Build(), parent);

    Node Build(NodeDefinition definition, int parentLayer)
    {
        var rotation = definition.Rotation;
        // A lone 90 becomes (0, 0, 90), while the pair [10, 20] becomes (10, 20, 0).
        var degrees = rotation.Second is null ? new Vector3(0, 0, rotation.X) : rotation.Triple(defaultZ: 0);
        var radians = Vector3.DegreesToRadians(degrees);
        var node = new Node(definition.Name)
        {
            Active = definition.Active,
            Layer = definition.Layer ?? parentLayer,
            LocalPosition = definition.Position.Triple(defaultZ: 0),
            LocalRotation = Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z),
            LocalScale = definition.Scale.Triple(defaultZ: 1),
        };

        if (definition.Picture is not null || definition.Sprite is not null) node.Attach(RendererOf(definition));
        if (definition.Particles is { } particles)
        {
            node.Attach(new ParticleEmitter { Settings = particles, Sprite = Picture(particles.Picture) });
        }

        if (definition.Box is { } box) node.Attach(new ClickBox { Size = box.Pair });
        // Passes on the resolved layer, so under a node on layer 5 a child without a layer also
        // lands on 5, at any depth.
        foreach (var child in definition.Children) node.Add(Build(child, node.Layer));
        return node;
    }

    SpriteRenderer RendererOf(NodeDefinition definition)
    {
        var renderer = new SpriteRenderer
        {
            Atlas = pictures,
            SpriteName = definition.Picture ?? Path.GetFileName(definition.Sprite!),
            Color = definition.Color is null ? Color.White : Color.Parse(definition.Color),
            Blend = definition.Additive ? Blend.Additive : Blend.Normal,
        };
        if (definition.Size is { } size) renderer.Size = size.Pair;
        return renderer;
    }

    void Check(NodeDefinition node)
    {
        const int HighestLayer = 31;
        if (node.Layer is < 0 or > HighestLayer) throw new FormatException($"There is no layer {node.Layer}.");

        // The sprite found is dropped; the lookup is made only for the exception that Picture
        // throws on a missing name.
        foreach (var picture in new[] { node.Picture, node.Particles?.Picture }.OfType<string>()) Picture(picture);
        foreach (var color in (node.Particles?.Colors ?? []).Append(node.Color ?? "#FFFFFF")) Color.Parse(color);
    }

    Sprite Picture(string name) => pictures.Find(name) ?? throw new FormatException($"There is no picture \"{name}\".");
}
