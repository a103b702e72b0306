namespace Lanternfall.Game.Core.Guilds;

/// <summary>One member's share in wearing down a guild quest's boss.</summary>
public sealed class QZ_GuildQuestContribution(string playerName, int damage, int battleCount)
    : DamageShare(playerName, damage, battleCount);
