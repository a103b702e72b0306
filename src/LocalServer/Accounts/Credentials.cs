namespace Lanternfall.LocalServer.Accounts;

/// <summary>What a client must hold to play as a player that was made inside the process.</summary>
public sealed record Credentials(string AccountUid, uint Checksum, long CreatedAt, int World, int PlayerUid);
