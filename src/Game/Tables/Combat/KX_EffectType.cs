namespace Lanternfall.Game.Tables.Combat;

/// <summary>The kind of a visual effect.</summary>
public enum KX_EffectType
{
    PARTICLES = 1,
}
