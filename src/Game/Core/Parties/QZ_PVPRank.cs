namespace Lanternfall.Game.Core.Parties;

/// <summary>A row of the arena ranking.</summary>
public sealed class QZ_PVPRank : ArenaPlayer;
