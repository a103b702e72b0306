namespace Lanternfall.LocalServer.Exploring;

/// <summary>The team that is held for a player to raid.</summary>
/// <param name="Searches">How often the player has paid to pass over the one before.</param>
public sealed record SnatchTarget(int OwnerUid, Exploration Team, long ExpiresAt, int Searches);
