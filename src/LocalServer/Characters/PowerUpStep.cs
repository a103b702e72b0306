namespace Lanternfall.LocalServer.Characters;

/// <summary>The equipment that one power-up step asks for, and the stats that a character has from being on it.</summary>
public sealed record PowerUpStep(int LevelRequire, int[] Equip, Stats Stats);
