namespace Lanternfall.LocalServer.Storage;

/// <summary>Where the database stands, which says what its stop must do.</summary>
enum DatabaseState
{
    /// <summary>The start has not finished, and may be refused: a journal that it found is left as it was.</summary>
    Opening,

    /// <summary>Opened whole: a stop writes the journal into the database and lets the owner go.</summary>
    Open,

    /// <summary>A file of the database was moved or written under the server, which closed it and keeps nothing more.</summary>
    LetGo,

    Closed,
}
