namespace Lanternfall.LocalServer.Storage;

/// <summary>What stands in the file of the journal that the server keeps.</summary>
enum JournalState
{
    Own,

    /// <summary>Another journal, as another program copied over it: its header is another's.</summary>
    Another,

    /// <summary>An earlier copy of the server's own, written back over it: it lacks an entry that SQLite committed.</summary>
    EarlierCopy,
}
