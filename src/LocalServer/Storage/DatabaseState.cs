namespace Lanternfall.LocalServer.Storage;

/// <summary>Where the database stands, which says what its stop must do.</summary>
enum DatabaseState
{
    /// <summary>The start has not finished, and may be refused: a journal that it found is left as it was.</summary>
    Opening,

    /// <summary>Opened whole: a stop writes the journal into the database, unless the server has let go of it.</summary>
    Open,

    Closed,
}
