namespace Lanternfall.Game.Tables.Guilds;

/// <summary>A chapter of guild quests.</summary>
public sealed class QZ_GuildQuestChapter
{
    public int chapterID;

    /// <summary>The level of the quest facility from which the chapter can be opened.</summary>
    public int guildQuestLv;

    public int wealth;

    /// <summary>The first quest names the chapter on screen.</summary>
    public readonly List<int> questList = [];
}
