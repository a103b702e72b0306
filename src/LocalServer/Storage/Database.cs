using Microsoft.Data.Sqlite;
using static SQLitePCL.raw;

namespace Lanternfall.LocalServer.Storage;

/// <summary>
/// The SQLite file: one table of JSON documents, each known by its kind and a number, and the indexes that classes declare
/// over fields of their documents.
/// </summary>
sealed partial class Database : IDisposable
{
    readonly Lock turn = new();
    readonly SqliteConnection connection;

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
    public void Write(string kind, long id, string json) => Execute(
        "INSERT INTO documents (kind, id, json) VALUES ($0, $1, $2) ON CONFLICT (kind, id) DO UPDATE SET json = excluded.json",
        kind,
        id,
        json);

    public void Delete(string kind, long id) => Execute("DELETE FROM documents WHERE kind = $0 AND id = $1", kind, id);

    public void Dispose()
    {
        lock (turn)
        {
            connection.Dispose();
        }
    }

    static bool IsFull(SqliteException failure) =>
        failure.SqliteErrorCode == SQLITE_FULL || failure.SqliteExtendedErrorCode == SQLITE_IOERR_SHMSIZE;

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
