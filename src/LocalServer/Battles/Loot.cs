namespace Lanternfall.LocalServer.Battles;

/// <summary>What an enemy drops. The client names the check id at the end when the enemy fell.</summary>
public sealed record Loot(int Item, int Count, [property: JsonPropertyName("checkID")] int CheckId);
