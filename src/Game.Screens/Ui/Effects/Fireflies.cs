/*
 * Builds a node whose looping emitter draws the glow sprite additively, from one shared set of
 * particle settings.
 */
using Lanternfall.Engine.Packages.Format;

namespace Lanternfall.Game.Screens.Ui.Effects;

/// <summary>Small warm lights that wander over the whole screen.</summary>
public static class Fireflies
{
    /// <summary>
    /// Rate times lifetime sets the size of the swarm: 7 × 4 to 7 × 8, so roughly 28 to 56 lights
    /// at once.
    /// </summary>
    static readonly ParticleDefinition Swarm = new()
    {
        Loop = true,
        Rate = 7,
        Lifetime = new(4, 8),
        Area = new(1920, 960),
        Direction = new(40, 140),
        Speed = new(6, 28),
        Sway = 36,
        Size = new(14, 44),
        Colors = ["#FFE9A800", "#FFE9A8FF", "#F5C46366", "#FFF2B8FF", "#F5C46300"],
    };

    public static Node Build() =>
        new Node("Fireflies")
            .With(new ParticleEmitter { Settings = Swarm, Sprite = Atlases.Find("glow"), Blend = Blend.Additive });
}
