namespace Lanternfall.LocalServer.Guilds.Quests;

/// <summary>A chapter of guild quests since it was last opened, with its bosses by quest id.</summary>
public sealed record OpenChapter(long OpenTime, Dictionary<int, GuildBoss> Bosses);
