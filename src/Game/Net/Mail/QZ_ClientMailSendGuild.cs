namespace Lanternfall.Game.Net.Mail;

/// <summary>Sends mail to the whole guild.</summary>
public sealed class QZ_ClientMailSendGuild() : KX_Client("/qz_mail_send_guild.php")
{
    /// <param name="targetUID">Not sent.</param>
    public void Execute(int targetUID, string subject, string content) =>
        Post(body => body.AddField("subject", subject).AddField("content", content));
}
