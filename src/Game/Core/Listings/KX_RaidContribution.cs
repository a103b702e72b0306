namespace Lanternfall.Game.Core.Listings;

/// <summary>One player's share in wearing down a raid boss.</summary>
public sealed class KX_RaidContribution(string playerName, int damage, int battleCount)
    : DamageShare(playerName, damage, battleCount);
