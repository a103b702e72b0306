namespace Lanternfall.Game.Core.Settings;

/// <summary>What the values that tempt a memory editor are combined with, by exclusive or, while they lie in memory.</summary>
/// <param name="FriendPoints">Also masks the boss damage.</param>
public sealed record MemoryMasks(int Money, int Stones, int FriendPoints, uint Checksum, int BattleHP);
