/*
 * Posts the chapter number and reads the guild back; progress within chapters is fetched
 * separately, by QZ_ClientGuildGetQuestProgress.
 */
namespace Lanternfall.Game.Net.Guilds;

/// <summary>Opens a chapter of guild quests.</summary>
public sealed class QZ_ClientGuildOpenQuest() : KX_Client("/qz_guild_open_quest.php", needDecode: true, Redraw.GuildPanel)
{
    protected override ReplyKey[] Keys => [GuildKeys.Guild];

    public void Execute(int guildChapter) => Post(body => body.AddField("guildChapter", guildChapter));
}
