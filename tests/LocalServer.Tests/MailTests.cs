/*
 * Follows letters between players from sending to deletion, with the bounds on what a letter says
 * and on how many a mailbox holds. Sending, reading and deleting go through the client's requests
 * as the run's player, while Post and the visits to the realm write records directly to set up a
 * mailbox. LettersOf then reads what the server has kept for a recipient. Recipients are made
 * friends before anything is sent to them.
 */
using Lanternfall.LocalServer.Friends;
using Lanternfall.LocalServer.Mail;
using Lanternfall.LocalServer.Players;

namespace Lanternfall.LocalServer.Tests;

public class MailTests
{
    const int Invented = 40;
    const string Full = "Their mailbox is full.";
    const string TooManyOfYours = "They already hold as many of your letters as they can keep.";

    [Fact]
    public void A_letter_is_refused_when_it_hides_what_it_says_and_one_to_an_invented_player_is_not_kept()
    {
        using var run = ServerRun.Playing(player => player.State<FriendList>().Uids.Add(Invented));
        var friend = Befriend(run, "Wren");
        // A right-to-left override displays the text after it backwards. The line break further
        // down is refused in a subject only: the letter sent next has one in its content.
        Assert.Contains("not allowed", Refused(run, friend, "\u202Eevil", "Hello"));
        Assert.Contains("not allowed", Refused(run, friend, "Hello", "a\u0000b"));
        Assert.Contains("not allowed", Refused(run, friend, "Two\nlines", "Hello"));

        Send(run, friend, "News", "The lantern is lit.\nCome and see.");
        var letter = Assert.Single(LettersOf(run, friend));
        Assert.Equal(("News", "The lantern is lit.\nCome and see.", run.Player.UID), (letter.Subject, letter.Content, letter.FromUID));

        // The bound counts what was sent, as each text's own does: composing splits a few letters in two.
        Send(run, friend, "News", new string('\u0958', 600));
        // The 600 letters above pass, though composing makes 1,200 characters of them. Here 997
        // and the subject's 4 come to 1,001.
        Assert.Contains("too long", Refused(run, friend, "News", new string('a', 997)));

        // The sender is told of no refusal, yet nothing is stored.
        Send(run, Invented, "News", "Anyone there?");
        Assert.Empty(LettersOf(run, Invented));
    }

    [Fact]
    public void A_mailbox_takes_two_hundred_letters_and_one_sender_only_a_share_of_them()
    {
        using var run = ServerRun.Playing();
        var friend = Befriend(run, "Wren");
        // With 19 of the sender's own already there, the twentieth is taken and the twenty-first
        // refused, while the mailbox holds only 40.
        Post(run, friend, from: 7, count: 20);
        Post(run, friend, from: run.Player.UID, count: 19);
        Send(run, friend, "Twentieth", "Mine.");
        Assert.Equal(TooManyOfYours, Refused(run, friend, "Twenty-first", "Mine."));

        // Removing the letter sent last brings the sender back to 19. Otherwise the share would
        // refuse the two hundredth letter before the mailbox was full.
        run.Server.Visit(realm =>
        {
            realm.Records.Remove<PostedLetter>(PostedLetter.IdsFor(realm.Player(friend))[^1]);
            return 0;
        });
        Post(run, friend, from: 8, count: 160);
        Assert.Equal(199, LettersOf(run, friend).Count);
        Send(run, friend, "Two hundredth", "Mine.");
        // The sender is at its share of 20 again and the mailbox at 200, so both bounds apply: the
        // full mailbox is the one reported.
        Assert.Equal(Full, Refused(run, friend, "One more", "Mine."));
        Assert.Equal(200, LettersOf(run, friend).Count);

        // Only the recipient can throw a letter away.
        run.Send<QZ_ClientMailDelete>(request => request.Execute(LettersOf(run, friend)[0].MailUID));
        Assert.Equal(200, LettersOf(run, friend).Count);
    }

    [Fact]
    public void The_letters_of_a_mailbox_kept_whole_by_an_older_server_are_all_read_and_then_kept_one_by_one()
    {
        using var run = ServerRun.Playing();
        Mailbox.Letter[] old = [.. Enumerable.Range(1, 3).Select(uid => new Mailbox.Letter(uid, 7, "Ash", 1, 0, $"Old {uid}", "Still here."))];
        run.Server.Visit(realm =>
        {
            var mailbox = realm.Records.Put(run.Player.UID, new Mailbox());
            mailbox.Letters.AddRange(old);
            return 0;
        });

        // The ID given is itself left out: after 1 come 2 and 3.
        run.Send<QZ_ClientGetMailAfterID>(request => request.Execute(1));
        Assert.Equal(["Old 2", "Old 3"], run.State.mailList.Select(mail => mail.subject));
        run.Send<QZ_ClientMailDelete>(request => request.Execute(2));

        // The letters keep their uids when they become records of their own, and the old mailbox
        // record is gone.
        Assert.Equal([1, 3], LettersOf(run, run.Player.UID).Select(letter => letter.MailUID));
        Assert.Null(run.Server.Visit(realm => realm.Records.Find<Mailbox>(run.Player.UID)));
    }

    /// <summary>A real player in the same world, as a friend of the run's player and the other way round.</summary>
    static int Befriend(ServerRun run, string name)
    {
        var friend = run.Server.CreatePlayer(name, player => player.State<FriendList>().Uids.Add(run.Player.UID)).PlayerUid;
        run.Server.Arrange(run.Player.UID, player => player.State<FriendList>().Uids.Add(friend));
        return friend;
    }

    /// <summary>
    /// Stores letters without the send request, so its bounds do not apply: one sender can be given
    /// 160. The uid is both the record's key and the letter's own.
    /// </summary>
    static void Post(ServerRun run, int to, int from, int count) => run.Server.Visit(realm =>
    {
        foreach (var _ in Enumerable.Range(0, count))
        {
            var uid = realm.Records.NextId<Mailbox.Letter>();
            realm.Records.Put(uid, new PostedLetter(to, new Mailbox.Letter(uid, from, "Ash", 1, realm.Now, "Hello", "Again.")));
        }

        return count;
    });

    static List<Mailbox.Letter> LettersOf(ServerRun run, int uid) => run.Server.Read(uid, player => PostedLetter.LettersOf(player).ToList());

    static void Send(ServerRun run, int to, string subject, string content) =>
        run.Send<QZ_ClientMailSend>(request => request.Execute(to, subject, content));

    static string Refused(ServerRun run, int to, string subject, string content) =>
        run.Refused<QZ_ClientMailSend>(request => request.Execute(to, subject, content));
}
