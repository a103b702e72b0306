/*
 * Rebuilds the shared chapter progress from the reply, with one entry for each chapter object.
 */
namespace Lanternfall.Game.Net.Guilds;

/// <summary>Fetches the guild's progress in every chapter that it has opened.</summary>
public sealed class QZ_ClientGuildGetQuestProgress() : KX_Client("/qz_guild_get_quest_progress.php", needDecode: true)
{
    protected override ReplyKey[] Keys => [new("guildQuestChapterList", ReadChapters)];

    public void Execute() => Post();

    static void ReadChapters(JsonValue chapters)
    {
        QZ_GuildQuestData.Instance.Reset();
        foreach (var json in chapters.Objects)
        {
            var progress = new QZ_GuildQuestChapterProgress();
            progress.ParseJSONObject(json);
            // The chapter number that serves as the key comes out of the object itself, so
            // ParseJSONObject has to run before this.
            QZ_GuildQuestData.Instance.Add(progress.chapter, progress);
        }
    }
}
