namespace Lanternfall.LocalServer.Characters;

/// <summary>A row of the character table.</summary>
public sealed record CharacterDefinition(
    int Id,
    string Name,
    int Rare,
    string ExpTable,
    int ShardId,
    int ShardCount,
    int HeartItemId,
    float CombatPowerScale = 1);
