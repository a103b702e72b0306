/*
 * Posts the UID of one mail; the local copy goes only when the reply names a mailUID, and that UID
 * decides which.
 */
namespace Lanternfall.Game.Net.Mail;

/// <summary>Deletes one mail.</summary>
public sealed class QZ_ClientMailDelete() : KX_Client("/qz_mail_delete.php")
{
    public int deletedMailUID { get; private set; }

    protected override ReplyKey[] Keys => [new("mailUID", value => State.DeleteMail(deletedMailUID = value.Int))];

    public void Execute(int mailUID) => Post(body => body.AddDigits("mailUID", mailUID));
}
