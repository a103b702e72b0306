using Microsoft.Data.Sqlite;

namespace Lanternfall.LocalServer.Storage;

/// <summary>The SQLite file: one table of JSON documents, each known by its kind and a number.</summary>
sealed class Database : IDisposable
{
    const int CannotOpen = 14;
    const int Full = 13;

    /// <summary>The files that SQLite keeps beside the database as it works, which it will not open through a link.</summary>
    static readonly string[] WorkingFileEnds = ["-wal", "-shm", "-journal"];

    readonly Lock turn = new();
    readonly SqliteConnection connection;
    readonly string? folder;

    /// <exception cref="IOException">The database, or a working file of it, is a link.</exception>
    public Database(string? folder)
    {
        this.folder = folder is null ? null : Directory.CreateDirectory(folder).FullName;
        var file = this.folder is null ? ":memory:" : Path.Combine(this.folder, "server.db");

        // SQLite opens its -wal and -shm files through no link; the database itself is held to the same.
        if (new FileInfo(file).LinkTarget is not null)
        {
            throw new IOException($"\"{file}\" is a link: put the database itself there, or make its folder the link.");
        }

        connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString());
        try
        {
            connection.Open();
            Execute("""
                PRAGMA journal_mode = WAL;
                PRAGMA synchronous = NORMAL;
                CREATE TABLE IF NOT EXISTS documents (
                    kind TEXT NOT NULL, id INTEGER NOT NULL, json TEXT NOT NULL, PRIMARY KEY (kind, id));
                """);
        }
        catch (SqliteException failure) when (failure.SqliteErrorCode == CannotOpen
            && WorkingFileEnds.Select(end => file + end).FirstOrDefault(IsLink) is { } link)
        {
            connection.Dispose();
            throw new IOException($"SQLite will not open \"{link}\" through a link.", failure);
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
            catch (SqliteException failure) when (failure.SqliteErrorCode == Full)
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
            Once(records =>
            {
                undone(records);
                return 0;
            });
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

    public List<long> Ids(string kind)
    {
        using var command = Command("SELECT id FROM documents WHERE kind = $0", kind);
        using var rows = command.ExecuteReader();
        List<long> ids = [];
        while (rows.Read()) ids.Add(rows.GetInt64(0));
        return ids;
    }

    public void Write(string kind, long id, string json) =>
        Execute("INSERT OR REPLACE INTO documents (kind, id, json) VALUES ($0, $1, $2)", kind, id, json);

    public void Delete(string kind, long id) => Execute("DELETE FROM documents WHERE kind = $0 AND id = $1", kind, id);

    public void Dispose()
    {
        lock (turn) connection.Dispose();
    }

    void Execute(string sql, params object[] values)
    {
        using var command = Command(sql, values);
        command.ExecuteNonQuery();
    }

    static bool IsLink(string path) => new FileInfo(path).LinkTarget is not null;

    SqliteCommand Command(string sql, params object[] values)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        foreach (var (index, value) in values.Index()) command.Parameters.AddWithValue($"${index}", value);
        return command;
    }
}
