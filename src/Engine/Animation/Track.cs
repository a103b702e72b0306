using Lanternfall.Engine.Packages.Format;

namespace Lanternfall.Engine.Animation;

/// <summary>The keys of one property of one target.</summary>
public sealed class Track
{
    /// <summary>The target that stands for the whole figure, or for the animator's own node.</summary>
    public const string Root = "root";

    readonly Keyframe[] keys;

    /// <param name="name">"target.property", such as "head.angle".</param>
    /// <param name="keys">At least one, in order of time.</param>
    public Track(string name, params Keyframe[] keys)
    {
        var dot = name.LastIndexOf('.');
        if (dot < 1 || !Enum.TryParse(name.AsSpan(dot + 1), ignoreCase: true, out TrackProperty property))
        {
            throw new FormatException($"The track \"{name}\" is not named after a target and one of its properties.");
        }

        if (keys.Length == 0 || keys.Zip(keys.Skip(1)).Any(pair => pair.First.Time > pair.Second.Time))
        {
            throw new FormatException($"The track \"{name}\" needs keys, in order of time.");
        }

        (Target, Property, this.keys) = (name[..dot], property, keys);
    }

    public string Target { get; }

    public TrackProperty Property { get; }

    /// <summary>Before the first key and after the last, their values hold.</summary>
    public float ValueAt(float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time) next++;
        if (next == 0) return keys[0].Value;
        if (next == keys.Length) return keys[^1].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        var fraction = (time - from.Time) / (to.Time - from.Time);
        return float.Lerp(from.Value, to.Value, to.Ease switch
        {
            KeyEase.Smooth => Easing.InOutSine.At(fraction),
            KeyEase.In => Easing.InQuad.At(fraction),
            KeyEase.Out => Easing.OutQuad.At(fraction),
            KeyEase.Back => Easing.OutBack.At(fraction),
            KeyEase.Step => 0,
            _ => fraction,
        });
    }
}
