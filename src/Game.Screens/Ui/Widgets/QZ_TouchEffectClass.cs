/*
 * Plays a burst of sparks at each new press, from a small ring of copies that are made once and
 * reused. Build makes the hidden template, OnCreated copies it under this node, and OnFrame
 * detects the press, moves the next copy there and restarts it.
 */
using Lanternfall.Engine.Packages.Format;

namespace Lanternfall.Game.Screens.Ui.Widgets;

/// <summary>Leaves a burst of sparks wherever the finger comes down.</summary>
public sealed class QZ_TouchEffectClass : Component
{
    const int PoolSize = 4;

    public Node ParticlePrefab = null!;
    public Node[] ParticleObject = [];

    bool touch;
    int ParticleCount;

    /// <summary>To be hung on the centre anchor.</summary>
    public static Node Build()
    {
        var sparks = new ParticleDefinition
        {
            Picture = "sparkle",
            Additive = true,
            Duration = 0.1f,
            Burst = 9,
            Lifetime = new(0.3f, 0.5f),
            Radius = 8,
            Speed = new(140, 280),
            Drag = 4,
            Size = new(22, 44),
            EndSize = 0.3f,
            Spin = new(-180, 180),
            Colors = ["#FFF6E3FF", "#F5C463FF", "#D98E2B00"],
        };
        var burst = Kit.Named("Burst").With(new ParticleEmitter { Settings = sparks }).Hidden();
        return Kit.Named("TouchEffect", burst).With(new QZ_TouchEffectClass { ParticlePrefab = burst })
            .AtDepth(Depth.TouchEffect);
    }

    protected override void OnCreated() =>
        ParticleObject = [.. Enumerable.Range(0, PoolSize).Select(_ => ParticlePrefab.Instantiate(Node).Called("Particle"))];

    protected override void OnFrame()
    {
        // A quick click is down and up again within one frame.
        var cameDown = Touch.Began || (Touch.IsDown && !touch);
        // Stored before the camera check, so a press without a camera is dropped, not played late
        // while the finger stays down.
        touch = Touch.IsDown;
        if (!cameDown || ScreenCmd.Cam() is not { } camera) return;

        var burst = ParticleObject[ParticleCount];
        burst.LocalPosition = Node.ToLocal(camera.ScreenToWorld(Touch.Position)) with { Z = 0 };
        // A copy stays active after its last turn, so it must go off first for switching it on to
        // be a change.
        burst.Active = false;
        burst.Active = true;
        // The turns go 0, 1, 2, 3, 0: a fifth press takes over the copy of the first.
        ParticleCount = (ParticleCount + 1) % PoolSize;
    }
}
