using Lanternfall.LocalServer.Friends;

namespace Lanternfall.LocalServer.Mail;

/// <summary>Letters between friends.</summary>
static class MailEndpoints
{
    const int LongestLetter = 1000;

    /// <summary>Enough for a long time away, and no more, since friends could send letters without end.</summary>
    const int MostLetters = 200;

    /// <summary>What one friend may leave unread, so that no friend can fill the mailbox for the others.</summary>
    const int MostFromOneSender = 20;

    [Endpoint("mail_get_after_id", Repeat.Rerun)]
    static Reply List(Call call) => Reply.Of(new { mail = PostedLetter.LettersOf(call.Player, after: call.Int("mailUID")) });

    /// <summary>An invented player reads no letters, so none is kept for it.</summary>
    [Endpoint("mail_send", Repeat.Replay)]
    static Reply Send(Call call)
    {
        var (sender, target) = (call.Player, call.Int("targetUID"));
        Refusal.Unless(sender.State<FriendList>().Uids.Contains(target), "You can only write to a friend.");
        var (sentSubject, sentContent) = (call.Text("subject"), call.Text("content"));
        Refusal.If(sentSubject.Length + sentContent.Length > LongestLetter, "That letter is too long.");
        var subject = TypedText.Message(sentSubject, LongestLetter, takesLines: false);
        var content = TypedText.Message(sentContent, LongestLetter, takesLines: true);
        var recipient = call.Realm.Player(target);
        if (recipient.IsInvented) return Reply.Done;

        Refusal.If(PostedLetter.IdsFor(recipient).Count >= MostLetters, "Their mailbox is full.");
        Refusal.If(PostedLetter.IdsFor(recipient, sender.Uid).Count >= MostFromOneSender,
            "They already hold as many of your letters as they can keep.");
        var uid = call.Realm.Records.NextId<Mailbox.Letter>();
        var letter = new Mailbox.Letter(uid, sender.Uid, sender.Name, sender.Icon, call.Realm.Now, subject, content);
        call.Realm.Records.Put(uid, new PostedLetter(recipient.Uid, letter));
        return Reply.Done;
    }

    [Endpoint("mail_delete", Repeat.Rerun)]
    static Reply Delete(Call call)
    {
        var mailUID = call.Int("mailUID");
        if (PostedLetter.IdsFor(call.Player).Contains(mailUID)) call.Realm.Records.Remove<PostedLetter>(mailUID);
        return Reply.Of(new { mailUID });
    }
}
