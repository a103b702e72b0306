using Microsoft.Data.Sqlite;
using static SQLitePCL.raw;

namespace Lanternfall.LocalServer.Storage;

/// <summary>
/// The SQLite file: one table of JSON documents, each known by its kind and a number, and the indexes that classes declare
/// over fields of their documents.
/// </summary>
sealed class Database : IDisposable
{
    // How the system says that another process holds a file: the number of the error on Linux and macOS, and the code that
    // Windows carries in the low half of the result.
    const int WouldBlock = 11;
    const int MacWouldBlock = 35;
    const int WindowsSharingViolation = unchecked((int)0x80070020);
    const int WindowsLockViolation = unchecked((int)0x80070021);

    /// <summary>
    /// The server's files: its lock, the database and the working files that SQLite keeps beside it. SQLite opens no working
    /// file through a link, and the others are held to the same.
    /// </summary>
    static readonly string[] OwnFiles = ["lock", "server.db", "server.db-wal", "server.db-shm", "server.db-journal"];

    readonly Lock turn = new();
    readonly SqliteConnection connection;
    readonly string? folder;

    /// <summary>Keeps a second server from the database while this one runs. The system lets go of it when a process ends.</summary>
    readonly FileStream? hold;

    /// <exception cref="IOException">
    /// A file of the server is a link, its folder cannot be written, or another server runs on the database.
    /// </exception>
    /// <exception cref="StorageFull">There is no room for the database on its disk.</exception>
    public Database(string? folder)
    {
        this.folder = folder is null ? null : Directory.CreateDirectory(folder).FullName;
        var file = this.folder is null ? ":memory:" : FileIn(this.folder);
        if (this.folder is not null && OwnFiles.Select(name => Path.Combine(this.folder, name)).FirstOrDefault(IsLink) is { } link)
        {
            throw new IOException($"\"{link}\" is a link, which the server does not follow: put the file itself there, or make its folder the link.");
        }

        connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString());
        try
        {
            connection.Open();

            // SQLite opens a database that it may not write for reading only, and says so only at the first write.
            if (this.folder is not null && sqlite3_db_readonly(connection.Handle, "main") == 1) throw CannotWrite(this.folder);
            Execute("""
                PRAGMA journal_mode = WAL;
                PRAGMA synchronous = NORMAL;
                CREATE TABLE IF NOT EXISTS documents (
                    kind TEXT NOT NULL, id INTEGER NOT NULL, json TEXT NOT NULL, PRIMARY KEY (kind, id));
                """);

            // Taken once SQLite has opened its files here, so that a full disk or a folder that cannot be written is told by
            // SQLite's codes.
            hold = this.folder is null ? null : Hold(this.folder);
            MakeIndexes();
            KeptTable.Make(connection, Execute);
        }
        catch (SqliteException failure) when (StartFailure(failure, this.folder) is { } said)
        {
            Dispose();
            throw said;
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <param name="undone">When the work throws, keeps what this does in its stead, before any other work begins.</param>
    /// <exception cref="StorageFull">Nothing that the work did is kept.</exception>
    public T Transact<T>(Func<Records, T> work, Action<Records>? undone = null)
    {
        lock (turn)
        {
            try
            {
                return OnceOrUndone(work, undone);
            }
            catch (SqliteException failure) when (IsFull(failure))
            {
                throw new StorageFull(folder, failure);
            }
        }
    }

    T OnceOrUndone<T>(Func<Records, T> work, Action<Records>? undone)
    {
        try
        {
            return Once(work);
        }
        catch when (undone is not null)
        {
            try
            {
                Once(records =>
                {
                    undone(records);
                    return 0;
                });
            }
            catch (SqliteException failure) when (IsFull(failure))
            {
                throw new StorageFull(folder, failure, undoneLost: true);
            }

            throw;
        }
    }

    T Once<T>(Func<Records, T> work)
    {
        using var transaction = connection.BeginTransaction();
        var records = new Records(this);
        var result = work(records);
        records.Save();
        transaction.Commit();
        return result;
    }

    public string? Read(string kind, long id)
    {
        using var command = Command("SELECT json FROM documents WHERE kind = $0 AND id = $1", kind, id);
        return command.ExecuteScalar() as string;
    }

    public List<long> Ids(string kind) => Ids(Command("SELECT id FROM documents WHERE kind = $0", kind));

    /// <summary>The ids of the documents whose first fields in the index hold these values, in their order.</summary>
    public List<long> Ids(StoredIndex index, IReadOnlyList<object> values) =>
        Query(index, values.Count, [.. values], "", "ORDER BY id");

    /// <summary>
    /// At most <paramref name="count"/> on each side of <paramref name="middle"/> in the index's last field, nearest first,
    /// among the documents whose other fields hold these values.
    /// </summary>
    public List<long> Around(StoredIndex index, IReadOnlyList<object> values, object middle, int count)
    {
        var (last, at, most) = (Field(index.Paths[^1]), $"${values.Count}", $"${values.Count + 1}");
        object[] bounds = [.. values, middle, count];
        return
        [
            .. Query(index, values.Count, bounds, $"AND {last} >= {at}", $"ORDER BY {last}, id LIMIT {most}"),
            .. Query(index, values.Count, bounds, $"AND {last} < {at}", $"ORDER BY {last} DESC, id DESC LIMIT {most}"),
        ];
    }

    /// <summary>Also when another row holds the values of a unique index; such a write fails instead, as it should.</summary>
    public void Write(string kind, long id, string json)
    {
        Execute(
            "INSERT INTO documents (kind, id, json) VALUES ($0, $1, $2) ON CONFLICT (kind, id) DO UPDATE SET json = excluded.json",
            kind,
            id,
            json);
        KeptTable.Rewrite(Execute, kind, id, json);
    }

    public void Delete(string kind, long id)
    {
        Execute("DELETE FROM documents WHERE kind = $0 AND id = $1", kind, id);
        KeptTable.Rewrite(Execute, kind, id, null);
    }

    /// <summary>The numbers in the first column of what a query of a <see cref="KeptTable"/> finds, in its order.</summary>
    internal List<long> Select(string sql, params object[] values) => Ids(Command(sql, values));

    public void Dispose()
    {
        lock (turn)
        {
            connection.Dispose();
            hold?.Dispose();
        }
    }

    /// <summary>
    /// What SQLite's codes say about a failed start, in the words for the one who starts the server; null where they say
    /// nothing that the user can mend. On a full disk the database, or the working memory file beside it, cannot grow. Where
    /// no file can be made, SQLite cannot open the database, or finds it read-only when it makes the working files.
    /// </summary>
    internal static Exception? StartFailure(SqliteException failure, string? folder) => failure switch
    {
        _ when IsFull(failure) => new StorageFull(folder, failure),
        { SqliteExtendedErrorCode: SQLITE_CANTOPEN } or { SqliteErrorCode: SQLITE_READONLY } when folder is not null =>
            CannotWrite(folder, failure),
        _ => null,
    };

    static IOException CannotWrite(string folder, Exception? cause = null) =>
        new($"The server's folder \"{folder}\" cannot be written.", cause);

    /// <exception cref="IOException">Another server holds it, or what stands at its name is no file.</exception>
    static FileStream Hold(string folder)
    {
        var path = Path.Combine(folder, "lock");
        try
        {
            // Opened for reading too, which waits for no one when a pipe stands at the name; only a file can be sought in.
            var hold = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            if (hold.CanSeek) return hold;

            hold.Dispose();
            throw new IOException($"\"{path}\" is not a file, which the server keeps there: remove it, and the server makes its own.");
        }
        catch (IOException failure) when (failure.HResult is WindowsSharingViolation or WindowsLockViolation
            || failure.HResult == (OperatingSystem.IsMacOS() || OperatingSystem.IsFreeBSD() ? MacWouldBlock : WouldBlock))
        {
            throw new IOException($"Another server is already running on the database \"{FileIn(folder)}\".", failure);
        }
    }

    static bool IsFull(SqliteException failure) =>
        failure.SqliteErrorCode == SQLITE_FULL || failure.SqliteExtendedErrorCode == SQLITE_IOERR_SHMSIZE;

    static string FileIn(string folder) => Path.Combine(folder, "server.db");

    static bool IsLink(string path) => new FileInfo(path).LinkTarget is not null;

    void Execute(string sql, params object[] values)
    {
        using var command = Command(sql, values);
        command.ExecuteNonQuery();
    }

    void MakeIndexes()
    {
        foreach (var index in StoredIndex.Declared)
        {
            // A unique index holds the fields alone; another also holds the id, so that a lookup reads no document.
            var columns = string.Join(", ", [.. index.Paths.Select(Field), .. index.Taken is null ? ["id"] : Array.Empty<string>()]);
            Execute($"""
                CREATE {(index.Taken is null ? "" : "UNIQUE")} INDEX IF NOT EXISTS "{index.Kind}: {string.Join(", ", index.Paths)}"
                ON documents ({columns}) WHERE kind = {Literal(index.Kind)}
                """);
        }
    }

    /// <param name="equal">How many of the index's first fields must equal the first values.</param>
    List<long> Query(StoredIndex index, int equal, object[] values, string alsoWhere, string rest)
    {
        var fields = index.Paths.Take(equal).Select((path, at) => $"AND {Field(path)} = ${at}");
        return Ids(Command(
            $"SELECT id FROM documents WHERE kind = {Literal(index.Kind)} {string.Join(' ', fields)} {alsoWhere} {rest}", values));
    }

    static List<long> Ids(SqliteCommand command)
    {
        using (command)
        {
            using var rows = command.ExecuteReader();
            List<long> ids = [];
            while (rows.Read()) ids.Add(rows.GetInt64(0));
            return ids;
        }
    }

    /// <summary>The same text in an index and in a query, so that SQLite sees that the index answers it.</summary>
    static string Field(string path) => $"json_extract(json, {Literal(path)})";

    /// <summary>For the names of kinds and fields, which come from the code: a partial index needs its kind as a literal.</summary>
    static string Literal(string text) =>
        text.Contains('\'') ? throw new ArgumentException($"{text} cannot be named in an index.") : $"'{text}'";

    SqliteCommand Command(string sql, params object[] values)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        foreach (var (index, value) in values.Index()) command.Parameters.AddWithValue($"${index}", value);
        return command;
    }
}
