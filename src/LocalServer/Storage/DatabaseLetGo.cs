namespace Lanternfall.LocalServer.Storage;

/// <summary>
/// The server let go of its database, and keeps nothing more: the database's name no longer leads to the file that the server
/// opened, or another program wrote the file or its journal. The message is for the player and for the one who keeps the
/// server, and says what was lost.
/// </summary>
sealed class DatabaseLetGo(string message) : IOException(message)
{
    public static string Words(string file) =>
        $"The server's database \"{file}\" was moved, replaced, written over or deleted while the server ran, so it keeps nothing "
            + "more, and leaves the file now at that name as it is: start the server again to use that file.";

    /// <param name="requests">How many transactions the journal held.</param>
    public static string JournalWrittenOver(string file, int requests) =>
        $"The server's journal \"{file}-wal\" was written over by another program while the server ran: what the server kept "
            + $"in the last {requests} requests, since it last wrote its journal into \"{file}\", is lost, and it keeps nothing more. "
            + $"\"{file}\" holds what the server last wrote into it, whole unless a full or failing disk cut that short: move "
            + "\"server.db-wal\" away, and start the server again.";

    /// <param name="requests">How many transactions the journal held that the copy does not.</param>
    public static string EarlierJournal(string file, int requests) =>
        $"The server's journal \"{file}-wal\" was written over with an earlier copy of itself while the server ran: what the "
            + $"server kept in the last {requests} requests, after that copy was made, is lost, and it keeps nothing more. Start "
            + "the server again, and it opens the database with what the copy holds, whole unless a full or failing disk cut short "
            + $"the writing of the journal into \"{file}\" after the copy was made.";

    /// <summary>What follows the words of a full disk while the server holds on to its journal, moved away from its name.</summary>
    public static string JournalHeld(string file) =>
        $"The server's journal \"{file}-wal\" was moved, replaced or deleted while the server ran: the server still holds it "
            + $"open, writes it into \"{file}\" once there is room, and takes no request until then.";

    /// <param name="requests">How many transactions the journal held.</param>
    public static string JournalLost(string file, int requests) =>
        $"The server's journal \"{file}-wal\" was moved, replaced or deleted while the server ran, and a full or failing disk "
            + $"kept the server from writing it whole into \"{file}\": what the server kept in the last {requests} requests, since "
            + "it last wrote its journal into that file, is lost with that journal, and it keeps nothing more. The file may hold part "
            + "of it: the next start opens it only where it is whole.";

    public static string JournalMoved(string file) =>
        $"The server's journal \"{file}-wal\" was moved, replaced or deleted while the server ran: the server wrote all that it "
            + $"kept into \"{file}\", so nothing is lost, and it keeps nothing more and leaves what stands at that name as it is: "
            + "start the server again.";
}
