namespace Lanternfall.LocalServer.Storage;

/// <summary>The disk that holds the database is full. What the work changed is undone; the message is for the player.</summary>
sealed class StorageFull(string? folder, Exception cause) : Exception(
    folder is null
        ? "There is no room left for the server's data. Make room, then try again."
        : $"There is no room left on the disk for the server's data in \"{folder}\". Make room on that disk, then try again.",
    cause);
