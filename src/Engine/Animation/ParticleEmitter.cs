using System.Runtime.InteropServices;
using Lanternfall.Engine.Packages.Format;

namespace Lanternfall.Engine.Animation;

/// <summary>Emits and draws particles in its node's plane. It starts by itself each time it is shown.</summary>
public sealed class ParticleEmitter : Renderer
{
    const int MaxParticles = 1000;
    const float WarmUpStep = 0.1f;
    const float MaxWarmUp = 30;

    [NotCopied]
    readonly List<Particle> particles = [];

    Color[] colors = [Color.White, Color.White.WithAlpha(0)];

    /// <summary>Seconds of emitting so far; negative during the delay.</summary>
    float clock;
    int bursts;
    int streamed;

    public ParticleDefinition Settings
    {
        get;
        set
        {
            field = value;
            colors = value.Colors.Count > 0 ? [.. value.Colors.Select(Color.Parse)] : [Color.White];
            Blend = value.Additive ? Blend.Additive : Blend.Normal;
        }
    } = new();

    /// <summary>When null, the built-in sprite that the settings name as their picture.</summary>
    public Sprite? Sprite { get; set; }

    public float Delay => Settings.Delay;

    public float Duration => Settings.Duration;

    /// <summary>The longest that a particle lives.</summary>
    public float Lifetime => Settings.Lifetime.Max;

    public bool IsEmitting { get; private set; }

    public int Count => particles.Count;

    /// <summary>Starts emitting from the beginning. Particles already out live on.</summary>
    public void Play() => (IsEmitting, clock, bursts, streamed) = (true, -Delay, 0, 0);

    /// <summary>Stops emitting. Particles already out live on.</summary>
    public void Stop() => IsEmitting = false;

    public void Emit(int count)
    {
        for (var i = 0; i < count && particles.Count < MaxParticles; i++)
        {
            particles.Add(new Particle(Settings, Chance.Looks, Node.Position));
        }
    }

    protected override void OnCreated()
    {
        Sprite ??= Atlases.Find(Settings.Picture);
        if (Sprite is null) EngineLog.Error($"No sprite is named \"{Settings.Picture}\", which '{Node.Path}' emits.");
    }

    protected override void OnShown()
    {
        Play();

        // Fireflies and snow should already be there when a scene opens. A trail has no past to make up.
        if (!Settings.Loop || Settings.Trail) return;
        for (var time = 0f; time < MathF.Min(Lifetime, MaxWarmUp); time += WarmUpStep) Advance(WarmUpStep);
    }

    protected override void OnHidden() => particles.Clear();

    protected override void OnFrame() => Advance(Time.Delta);

    protected internal override void Draw(Canvas canvas)
    {
        if (Sprite is null) return;

        var toUnitWidth = Matrix3x2.CreateScale(1 / Sprite.Size.X);
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            if (Settings.Trail) canvas.Transform = Node.LocalToWorld with { Translation = particle.Birthplace };
            canvas.Sprite(Sprite, toUnitWidth * particle.Placement(Settings), ColorAt(particle.Life));
        }
    }

    internal override void AddTextures(List<Texture> textures)
    {
        if (Sprite is not null) textures.Add(Sprite.Texture);
    }

    void Advance(float delta)
    {
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles)) particle.Advance(Settings, delta);
        particles.RemoveAll(static particle => particle.Life >= 1);

        if (!IsEmitting || (clock += delta) < 0) return;

        var emitted = Settings.Loop ? clock : MathF.Min(clock, Duration);
        var burstsDue = Settings.Loop && Duration > 0 ? (int)(clock / Duration) + 1 : 1;
        var streamDue = (int)(emitted * Settings.Rate);
        Emit((burstsDue - bursts) * Settings.Burst + streamDue - streamed);
        (bursts, streamed, IsEmitting) = (burstsDue, streamDue, Settings.Loop || clock < Duration);
    }

    Color ColorAt(float life)
    {
        var along = MathF.Min(life, 1) * (colors.Length - 1);
        var index = (int)along;
        return Color.Lerp(colors[index], colors[Math.Min(index + 1, colors.Length - 1)], along - index);
    }
}
