namespace Lanternfall.LocalServer.Mail;

/// <summary>A letter that waits for its recipient, kept by itself under its <see cref="Mailbox.Letter.MailUID"/>.</summary>
public sealed record PostedLetter(int RecipientUid, Mailbox.Letter Letter)
{
    /// <summary>The letters by recipient, and a recipient's by sender.</summary>
    public static readonly StoredIndex<PostedLetter> ByRecipient =
        new(posted => posted.RecipientUid, posted => posted.Letter.FromUID);

    /// <summary>The letters that the player has been sent after the one of that id, oldest first. It reads no others.</summary>
    public static IEnumerable<Mailbox.Letter> LettersOf(Player recipient, int after = 0) => IdsFor(recipient)
        .Where(id => id > after).Select(id => recipient.Realm.Records.Find<PostedLetter>(id)!.Letter);

    /// <summary>The ids of the letters that the player has been sent, oldest first; with a sender, of that sender's only.</summary>
    public static List<long> IdsFor(Player recipient, int? sender = null)
    {
        var records = recipient.Realm.Records;
        if (records.Find<Mailbox>(recipient.Uid) is { } old)
        {
            foreach (var letter in old.Letters) records.Put(letter.MailUID, new PostedLetter(recipient.Uid, letter));
            records.Remove<Mailbox>(recipient.Uid);
        }

        return sender is { } from ? records.Ids(ByRecipient, recipient.Uid, from) : records.Ids(ByRecipient, recipient.Uid);
    }
}
