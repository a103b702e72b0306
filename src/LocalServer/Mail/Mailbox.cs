namespace Lanternfall.LocalServer.Mail;

/// <summary>The letters that a player has been sent, oldest first.</summary>
public sealed class Mailbox
{
    public List<Letter> Letters { get; } = [];

    /// <summary>It goes into a reply as it is.</summary>
    public sealed record Letter(int MailUID, int FromUID, string FromName, int IconID, long Time, string Subject, string Content);
}
