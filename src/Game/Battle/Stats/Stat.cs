namespace Lanternfall.Game.Battle.Stats;

/// <summary>Names one of the twelve stats. The first six can be debuffed, and index an actor's debuff factors.</summary>
public enum Stat
{
    MaxHP,
    Str,
    Int,
    Dex,
    Armor,
    Resist,
    Critical,
    Penetration,
    Amplifier,
    Heal,
    Tenacity,
    Will,
}
