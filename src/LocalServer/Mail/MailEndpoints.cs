using Lanternfall.LocalServer.Friends;

namespace Lanternfall.LocalServer.Mail;

/// <summary>Letters between friends.</summary>
static class MailEndpoints
{
    const int LongestLetter = 1000;

    /// <summary>Enough for a long time away, and no more, since one friend alone could send letters without end.</summary>
    const int MostLetters = 200;

    [Endpoint("mail_get_after_id", Repeat.Rerun)]
    static Reply List(Call call) =>
        Reply.Of(new { mail = call.Player.State<Mailbox>().Letters.Where(letter => letter.MailUID > call.Int("mailUID")) });

    [Endpoint("mail_send", Repeat.Replay)]
    static Reply Send(Call call)
    {
        var (sender, target) = (call.Player, call.Int("targetUID"));
        Refusal.Unless(sender.State<FriendList>().Uids.Contains(target), "You can only write to a friend.");
        var (sentSubject, sentContent) = (call.Text("subject"), call.Text("content"));
        Refusal.If(sentSubject.Length + sentContent.Length > LongestLetter, "That letter is too long.");
        var subject = TypedText.Message(sentSubject, LongestLetter, takesLines: false);
        var content = TypedText.Message(sentContent, LongestLetter, takesLines: true);
        var letters = call.Realm.Player(target).State<Mailbox>().Letters;
        Refusal.If(letters.Count >= MostLetters, "Their mailbox is full.");

        var uid = call.Realm.Records.NextId<Mailbox.Letter>();
        letters.Add(new Mailbox.Letter(uid, sender.Uid, sender.Name, sender.Icon, call.Realm.Now, subject, content));
        return Reply.Done;
    }

    [Endpoint("mail_delete", Repeat.Rerun)]
    static Reply Delete(Call call)
    {
        var mailUID = call.Int("mailUID");
        call.Player.State<Mailbox>().Letters.RemoveAll(letter => letter.MailUID == mailUID);
        return Reply.Of(new { mailUID });
    }
}
