namespace Lanternfall.Engine.Animation;

/// <summary>Plays one clip at a time under the time scale. Switching it off holds the clip where it is.</summary>
public abstract class ClipPlayer : Component
{
    readonly List<(Clip Clip, bool Loop)> queue = [];

    public IReadOnlyList<Clip> Clips { get; set; } = [];

    /// <summary>The clip that plays, or whose last pose is held; null after <see cref="Clear"/>.</summary>
    public Clip? Current { get; private set; }

    /// <summary>Seconds into the current clip.</summary>
    public float Elapsed { get; private set; }

    /// <summary>Whether the current clip repeats.</summary>
    public bool Loop { get; set; }

    public float Speed { get; set; } = 1;

    public bool IsPlaying => Current is not null && (Loop || Elapsed < Current.Length);

    public Clip? Find(string name) => Clips.FirstOrDefault(clip => clip.Name == name);

    public bool Has(string name) => Find(name) is not null;

    /// <exception cref="ArgumentException">There is no such clip.</exception>
    public float LengthOf(string name) => Require(name).Length;

    /// <summary>Starts a clip from its beginning and forgets what was queued.</summary>
    /// <exception cref="ArgumentException">There is no such clip.</exception>
    public void Play(string name, bool? loop = null)
    {
        var clip = Require(name);
        queue.Clear();
        (Current, Loop, Elapsed) = (clip, loop ?? clip.Loops, 0);
        Show(clip, 0);
    }

    /// <summary>Plays a clip once those before it have reached their ends; a looping one finishes its round.</summary>
    /// <exception cref="ArgumentException">There is no such clip.</exception>
    public void Queue(string name, bool? loop = null)
    {
        var clip = Require(name);
        if (IsPlaying || queue.Count > 0) queue.Add((clip, loop ?? clip.Loops));
        else Play(name, loop);
    }

    /// <summary>Starts the current clip again, or the first one when there is none.</summary>
    public void Replay()
    {
        if (Current is not null) Play(Current.Name, Loop);
        else if (Clips.Count > 0) Play(Clips[0].Name);
    }

    /// <summary>Stops playing and forgets what was queued.</summary>
    public void Clear()
    {
        queue.Clear();
        (Current, Elapsed) = (null, 0);
    }

    protected override void OnFrame()
    {
        if (Current is null || (!IsPlaying && queue.Count == 0)) return;

        Elapsed += Time.Delta * Speed;
        while (Elapsed >= Current.Length && queue.Count > 0)
        {
            Elapsed -= Current.Length;
            (Current, Loop) = queue[0];
            queue.RemoveAt(0);
        }

        Elapsed = Loop && Current.Length > 0 ? Elapsed % Current.Length : MathF.Min(Elapsed, Current.Length);
        Show(Current, Elapsed);
    }

    /// <summary>Puts the targets into the pose of this moment.</summary>
    private protected virtual void Show(Clip clip, float time)
    {
    }

    Clip Require(string name) => Find(name) ?? throw new ArgumentException($"'{Node?.Name}' has no clip \"{name}\".");
}
