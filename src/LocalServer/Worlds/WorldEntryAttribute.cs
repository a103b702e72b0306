namespace Lanternfall.LocalServer.Worlds;

/// <summary>Marks a <c>static void Name(Player player, Reply reply)</c> that adds a feature's keys to world entry.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class WorldEntryAttribute : Attribute;
