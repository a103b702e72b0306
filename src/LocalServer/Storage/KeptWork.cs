using Microsoft.Data.Sqlite;

namespace Lanternfall.LocalServer.Storage;

/// <summary>
/// Work on the server's files after what it kept, which cannot fail a request that was kept, nor keep the server from
/// letting go of its database or from stopping: a full or failing disk is said to the one who keeps the server in one line,
/// and the journal holds what was kept under an owner that says no more than it knows. At the stop only the first failure is
/// said: what fails after it follows from it, and the next start mends both.
/// </summary>
sealed class KeptWork(string folder, Action<string> report)
{
    bool stopping;
    bool saidAtStop;

    /// <summary>From now on, failures are said as the stop's.</summary>
    public void Stopping() => stopping = true;

    /// <returns>Whether it was done.</returns>
    public bool Try(Action work, bool say = true)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or SqliteException)
        {
            if (!say || saidAtStop) return false;

            saidAtStop = stopping;
            report(Words(failure));
            return false;
        }
    }

    string Words(Exception failure)
    {
        var full = StorageFull.Means(failure);
        if (stopping)
        {
            return $"The server's data in \"{folder}\" could not all be written as it stopped ({failure.Message}), but nothing "
                + $"that it kept is lost: start it again once {(full ? "its disk has room" : "its disk and folder can be written")}.";
        }

        return full
            ? new StorageFull(folder, failure).Message
            : $"The server's data in \"{folder}\" could not all be written ({failure.Message}), but nothing that it kept is lost.";
    }
}
