using Lanternfall.Engine.Packages.Format;

namespace Lanternfall.Game.Screens.Ui.Effects;

/// <summary>A burst of golden sparks, as when a stamp lands. It plays each time that it is shown.</summary>
public static class Sparks
{
    public const string StampSound = "Stamp";

    static readonly ParticleDefinition Burst = new()
    {
        Burst = 28,
        Lifetime = new(0.5f, 1.2f),
        Radius = new(24, 56),
        Speed = new(120, 420),
        Drag = 3,
        Size = new(24, 64),
        Colors = ["#FFFFFFFF", "#FFE9A8FF", "#F5C46300"],
    };

    public static Node Build() =>
        new Node("Effect")
            .With(new ParticleEmitter { Settings = Burst, Sprite = Atlases.Find("sparkle"), Blend = Blend.Additive });
}
