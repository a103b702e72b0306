using Lanternfall.Engine.Packages.Format;

namespace Lanternfall.Engine.Animation;

/// <summary>The cut-out parts of a figure and how they hang together. All copies of the figure share it.</summary>
public sealed class Skeleton
{
    const int MaxParts = 64;

    readonly Dictionary<string, int> joints = new() { [Track.Root] = 0 };

    // Joint 0 is the whole figure; the others are the parts, back to front.
    readonly (int Parent, Vector2 Pivot, Sprite? Sprite)[] parts;

    /// <exception cref="FormatException">A part has no picture or no parent, or hangs on itself.</exception>
    public Skeleton(IReadOnlyList<PartDefinition> definitions, Func<string, Sprite> spriteOf)
    {
        if (definitions.Count is 0 or > MaxParts) throw new FormatException($"A figure has 1 to {MaxParts} parts.");

        foreach (var part in definitions) joints.Add(part.Name, joints.Count);
        parts = [default, .. definitions.Select(part =>
            (JointOf(part.Parent ?? Track.Root), part.Pivot.Pair, spriteOf(part.Name)))];

        foreach (var (name, joint) in joints)
        {
            var ancestor = joint;
            for (var i = 0; i < parts.Length; i++) ancestor = parts[ancestor].Parent;
            if (ancestor != 0) throw new FormatException($"The part {name} hangs on itself.");
        }

        var corners = parts.Skip(1)
            .Select(part => (Min: part.Pivot - part.Sprite!.Pivot * part.Sprite.Size, part.Sprite.Size)).ToList();
        Bounds = Rect.Between(
            corners.Select(box => box.Min).Aggregate(Vector2.Min),
            corners.Select(box => box.Min + box.Size).Aggregate(Vector2.Max));
    }

    /// <summary>What the figure covers at rest, from its origin.</summary>
    public Rect Bounds { get; }

    /// <summary>The pages that its parts lie on.</summary>
    internal IEnumerable<Texture> Textures => parts.Skip(1).Select(part => part.Sprite!.Texture).Distinct();

    /// <summary>Hands over each part, back to front, with its placement and its alpha at a moment of a clip.</summary>
    public void Pose<TState>(Clip? clip, float time, TState state, Action<TState, Sprite, Matrix3x2, float> place)
    {
        Span<Pose> poses = stackalloc Pose[parts.Length];
        poses.Fill(Animation.Pose.Rest);
        foreach (var track in clip is null ? [] : clip.Tracks)
        {
            // A rig serves many figures, so it may move parts that this one lacks.
            if (joints.TryGetValue(track.Target, out var joint)) poses[joint].Set(track.Property, track.ValueAt(time));
        }

        for (var part = 1; part < parts.Length; part++)
        {
            var (placement, alpha) = (Matrix3x2.Identity, poses[0].Alpha);
            for (var joint = part; joint != 0; joint = parts[joint].Parent)
            {
                var fromParent = parts[joint].Pivot - parts[parts[joint].Parent].Pivot;
                placement *= poses[joint].Matrix * Matrix3x2.CreateTranslation(fromParent);
                alpha *= poses[joint].Alpha;
            }

            place(state, parts[part].Sprite!, placement * poses[0].Matrix, alpha);
        }
    }

    int JointOf(string name) =>
        joints.TryGetValue(name, out var joint) ? joint : throw new FormatException($"There is no part {name}.");
}
