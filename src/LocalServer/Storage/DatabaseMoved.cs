namespace Lanternfall.LocalServer.Storage;

/// <summary>
/// The database's name no longer leads to the file that the server opened, or another program wrote the file: the server
/// keeps nothing more. The message is for the player and for the one who keeps the server.
/// </summary>
sealed class DatabaseMoved(string file) : IOException(
    $"The server's database \"{file}\" was moved, replaced, written over or deleted while the server ran, so it keeps nothing "
        + "more, and leaves the file now at that name as it is: start the server again to use that file.");
