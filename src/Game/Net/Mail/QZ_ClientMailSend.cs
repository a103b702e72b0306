/*
 * Declares no reply keys of its own, so only the common verdict and message tell the caller how
 * the sending went.
 */
namespace Lanternfall.Game.Net.Mail;

/// <summary>Sends mail to a friend.</summary>
public sealed class QZ_ClientMailSend() : KX_Client("/qz_mail_send.php")
{
    public void Execute(int targetUID, string subject, string content) =>
        Post(body => body.AddDigits("targetUID", targetUID).AddField("subject", subject).AddField("content", content));
}
