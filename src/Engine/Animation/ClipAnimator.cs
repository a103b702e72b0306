namespace Lanternfall.Engine.Animation;

/// <summary>
/// Plays clips on its node ("root") and on the nodes below it, found by name. A target rests as the first clip finds
/// it, and a clip touches only the properties that it has tracks for.
/// </summary>
public sealed class ClipAnimator : ClipPlayer
{
    readonly Dictionary<string, Node?> targets = [];

    // By name, so that a copy made in the middle of a clip knows the true rest too.
    readonly List<Rest> rests = [];

    readonly record struct Rest(string Target, Vector3 Position, Quaternion Rotation, Vector3 Scale);

    /// <summary>Starts the first clip each time the node is shown or the animator is switched on.</summary>
    public bool PlaysWhenShown { get; set; }

    protected override void OnShown()
    {
        if (PlaysWhenShown && Clips.Count > 0) Play(Clips[0].Name);
    }

    private protected override void Show(Clip clip, float time)
    {
        foreach (var track in clip.Tracks)
        {
            if (TargetOf(track) is { IsDestroyed: false } node)
            {
                Set(node, RestOf(track.Target, node), track.Property, track.ValueAt(time));
            }
        }
    }

    static void Set(Node node, Rest rest, TrackProperty property, float value)
    {
        switch (property)
        {
            case TrackProperty.X:
                node.X = rest.Position.X + value;
                break;
            case TrackProperty.Y:
                node.Y = rest.Position.Y + value;
                break;
            case TrackProperty.Angle:
                node.LocalRotation = rest.Rotation * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(value));
                break;
            case TrackProperty.Scale:
                node.LocalScale = rest.Scale * new Vector3(value, value, 1);
                break;
            case TrackProperty.ScaleX:
                node.LocalScale = node.LocalScale with { X = rest.Scale.X * value };
                break;
            case TrackProperty.ScaleY:
                node.LocalScale = node.LocalScale with { Y = rest.Scale.Y * value };
                break;
            case TrackProperty.Alpha:
                node.GetOrAttach<TintGroup>().Alpha = value;
                break;
        }
    }

    Node? TargetOf(Track track)
    {
        if (!targets.TryGetValue(track.Target, out var node)) targets[track.Target] = node = Search(track.Target);
        return node;
    }

    Node? Search(string name)
    {
        if (name == Track.Root) return Node;

        var found = Node.Find(name) ?? Node.Subtree().Skip(1).FirstOrDefault(node => node.Name == name);
        if (found is null) EngineLog.Error($"A clip of '{Node.Path}' moves '{name}', which is not there.");
        return found;
    }

    Rest RestOf(string target, Node node)
    {
        foreach (var rest in rests)
        {
            if (rest.Target == target) return rest;
        }

        rests.Add(new Rest(target, node.LocalPosition, node.LocalRotation, node.LocalScale));
        return rests[^1];
    }
}
