namespace Lanternfall.LocalServer.Characters;

/// <summary>A block of stats as the tables give it.</summary>
public sealed record Stats(
    float Hp,
    float Str,
    float Int,
    float Dex,
    float Armor,
    float Resist,
    float Critical,
    float Penetration,
    float Amplifier,
    float Heal,
    float Tenacity,
    float Will)
{
    /// <summary>What the block adds to combat power.</summary>
    public float Worth =>
        Hp + 5 * (Str + Int + Dex + Armor + Resist + Critical) + 15 * Penetration + 7 * (Amplifier + Heal + Tenacity + Will);
}
