namespace Lanternfall.Game.Net.Mail;

/// <summary>Fetches the mail that came after a given one, and adds it to the mail list.</summary>
public sealed class QZ_ClientGetMailAfterID() : KX_Client("/qz_mail_get_after_id.php")
{
    protected override ReplyKey[] Keys => [ReplyKey.EachObject("mail", AddMail)];

    public void Execute(int lastMailUID) => Post(body => body.AddField("mailUID", lastMailUID));

    static void AddMail(JsonObject json) =>
        State.mailList.Add(Records.Filled(new QZ_Mail(), mail => mail.ParseMailJSONObject(json)));
}
