namespace Lanternfall.LocalServer.Mail;

/// <summary>
/// A player's letters as they were once kept, in one record that grew with every letter. Such a record is moved to
/// <see cref="PostedLetter"/>s when the player's letters are next read.
/// </summary>
public sealed class Mailbox
{
    public List<Letter> Letters { get; } = [];

    /// <summary>It goes into a reply as it is.</summary>
    public sealed record Letter(int MailUID, int FromUID, string FromName, int IconID, long Time, string Subject, string Content);
}
