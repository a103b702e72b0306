namespace Lanternfall.Game.Net.Guilds;

/// <summary>Posts a message to the guild's board.</summary>
public sealed class QZ_ClientGuildMessageBoardWrite() : KX_Client("/qz_guild_message_board_write.php", needDecode: true)
{
    public void Execute(string text) => Post(body => body.AddField("text", text));
}
