using System.Data;
using System.Runtime.ExceptionServices;
using Microsoft.Data.Sqlite;

namespace Lanternfall.LocalServer.Storage;

/// <summary>
/// The SQLite file: one table of JSON documents, each known by its kind and a number, the indexes that classes declare over
/// fields of their documents, and the transactions that change them, one at a time; on disk, the watch looks before and
/// after each whether the files are still the server's, and the keeper follows the journal and writes it into the file.
/// </summary>
sealed partial class Database : IDisposable
{
    readonly Lock turn = new();
    readonly SqliteConnection connection;

    /// <param name="undone">When the work throws, keeps what this does in its stead, before any other work begins.</param>
    /// <exception cref="StorageFull">
    /// Nothing that the work did is kept; or the server holds on to its journal, moved away from its name, until the disk has
    /// room to write it into the database, and the work did not run.
    /// </exception>
    /// <exception cref="DatabaseLetGo">
    /// A file of the database was moved or written by another program before the work or while it ran: none of it counts.
    /// </exception>
    public T Transact<T>(Func<Records, T> work, Action<Records>? undone = null)
    {
        lock (turn)
        {
            try
            {
                if (watch is null || keeper is null) return OnceOrUndone(work, undone);

                // Looked at before the work reads the journal, and after it, before it is answered: what was kept went to the
                // files that were opened, and counts only if they are still the ones at the names, as the server left them.
                if (watch.Refuses()) throw watch.Refusal;

                T result = default!;
                ExceptionDispatchInfo? refused = null;
                try
                {
                    result = OnceOrUndone(work, undone);
                }
                catch (Exception failure)
                {
                    // What was undone in its stead was kept, and counts as any change.
                    refused = ExceptionDispatchInfo.Capture(failure);
                }

                // Only a commit that SQLite made moves the journal's last entry: one that a full disk cut short leaves entries, the
                // last of which may say that it is a commit, and the next commit writes over them.
                var committed = keeper.FollowCommit();
                if (watch.Refuses()) throw watch.Refusal;
                if (committed) keeper.RequestKept();

                // The checkpoint looks once more, as the journal goes into the database.
                if (watch.Refusing) throw watch.Refusal;
                refused?.Throw();
                return result;
            }
            catch (SqliteException failure) when (StorageFull.Means(failure))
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
            catch (SqliteException failure) when (StorageFull.Means(failure))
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

    public List<long> Ids(string kind) => Ids(Command("SELECT id FROM documents WHERE kind = $0 ORDER BY id", kind));

    /// <summary>The ids of the documents whose first fields in the index hold these values, in their order.</summary>
    public List<long> Ids(StoredIndex index, IReadOnlyList<object> values) =>
        Ids(Command(IdsQuery(index, values.Count), [.. values]));

    /// <summary>
    /// At most <paramref name="count"/> of the documents whose other fields hold these values, those whose index's last field
    /// is nearest to <paramref name="middle"/>, in the order of their ids. Of those equally near, the ones at or above the middle
    /// come first, and each side in the order in which the index reads away from the middle: lower ids first above it, higher
    /// ids first below it.
    /// </summary>
    public List<long> Around(StoredIndex index, IReadOnlyList<object> values, object middle, int count) =>
        Ids(Command(AroundQuery(index, values.Count), [.. values, middle, count]));

    /// <summary>
    /// The documents whose other fields hold these values and whose index's last field lies from <paramref name="low"/> to
    /// <paramref name="high"/>, both included, in the order of that field and then of their ids.
    /// </summary>
    public List<long> Between(StoredIndex index, IReadOnlyList<object> values, object low, object high) =>
        Ids(Command(BetweenQuery(index, values.Count), [.. values, low, high]));

    /// <summary>
    /// The document whose index's last field is the greatest among those whose other fields hold these values, and of those the
    /// one with the greatest id; null where there is none.
    /// </summary>
    public long? Last(StoredIndex index, IReadOnlyList<object> values) =>
        Ids(Command(LastQuery(index, values.Count), [.. values])) is [var id] ? id : null;

    /// <summary>Each query by which the database looks documents up through the index, and SQLite's plan for it, a line a step.</summary>
    internal IEnumerable<(string Query, string Plan)> Plans(StoredIndex index)
    {
        var fields = index.Paths.Count;
        object[] unknown = [.. Enumerable.Repeat(DBNull.Value, fields + 2)];
        var queries = Enumerable.Range(1, fields).Select(equal => IdsQuery(index, equal))
            .Append(AroundQuery(index, fields - 1)).Append(BetweenQuery(index, fields - 1));

        // Over one field, the last is the index's own last entry, which SQLite reads from its end with nothing to search for.
        if (fields > 1) queries = queries.Append(LastQuery(index, fields - 1));
        foreach (var query in queries)
        {
            yield return (query, string.Join('\n', Rows(Command($"EXPLAIN QUERY PLAN {query}", unknown), row => row.GetString(3))));
        }
    }

    /// <summary>Also when another row holds the values of a unique index; such a write fails instead, as it should.</summary>
    public void Write(string kind, long id, string json) => Execute(
        "INSERT INTO documents (kind, id, json) VALUES ($0, $1, $2) ON CONFLICT (kind, id) DO UPDATE SET json = excluded.json",
        kind,
        id,
        json);

    public void Delete(string kind, long id) => Execute("DELETE FROM documents WHERE kind = $0 AND id = $1", kind, id);

    /// <summary>The numbers in the first column of what a query of a <see cref="KeptTable"/> finds, in its order.</summary>
    internal List<long> Select(string sql, params object[] values) => Ids(Command(sql, values));

    /// <summary>Cannot throw: a full or failing disk at the stop is said to the one who keeps the server, and loses nothing.</summary>
    public void Dispose()
    {
        lock (turn)
        {
            watch?.Dispose();

            // SQLite would write the journal that a refused start found into the file as it closes it, under an owner that
            // says what the file held before, and on a full disk only part of it.
            if (state is DatabaseState.Opening && journalFound && connection.State is ConnectionState.Open)
            {
                JournalKeeper.KeepJournalAtClose(connection);
            }

            var stopped = state is DatabaseState.Open && keeper is not null && keeper.Stop();
            connection.Dispose();
            if (stopped) keeper!.AfterStop();
            state = DatabaseState.Closed;
            folderHeld?.Dispose();
        }
    }

    void Execute(string sql, params object[] values)
    {
        using var command = Command(sql, values);
        command.ExecuteNonQuery();
    }

    /// <summary>
    /// Makes each declared index that the database lacks, and makes anew one that was made otherwise, so that a lookup reads
    /// through the index as its class declares it. One that no class declares any more goes: it would still be kept up at every
    /// change, and a unique one would fail a change with no refusal of its own.
    /// </summary>
    void MakeIndexes()
    {
        var made = Rows(
            Command("SELECT name, sql FROM sqlite_master WHERE type = 'index' AND tbl_name = 'documents' AND sql IS NOT NULL"),
            row => (Name: row.GetString(0), Sql: row.GetString(1))).ToDictionary();
        foreach (var index in StoredIndex.Declared)
        {
            var wanted = Declaration(index);
            if (made.Remove(index.Name, out var sql) && sql == wanted) continue;

            if (sql is not null) Execute($"DROP INDEX \"{index.Name}\"");
            Execute(wanted);
        }

        foreach (var name in made.Keys) Execute($"DROP INDEX \"{name}\"");
    }

    /// <summary>
    /// A unique index holds the fields alone. Another also holds the id and the kind, so that a lookup reads no document: SQLite
    /// reads the kind of each row that it finds, to see that the row is of the index's kind.
    /// </summary>
    static string Declaration(StoredIndex index)
    {
        string[] columns = [.. index.Paths.Select(Field), .. index.Taken is null ? ["id", "kind"] : Array.Empty<string>()];
        return $"CREATE {(index.Taken is null ? "" : "UNIQUE ")}INDEX \"{index.Name}\" ON documents ({string.Join(", ", columns)}) "
            + $"WHERE kind = {Literal(index.Kind)}";
    }

    static string IdsQuery(StoredIndex index, int equal) => $"{Lookup(index, equal, "id")} ORDER BY id";

    static string BetweenQuery(StoredIndex index, int equal)
    {
        var last = Field(index.Paths[^1]);
        return $"{Lookup(index, equal, "id", $"AND {last} BETWEEN ${equal} AND ${equal + 1}")} ORDER BY {last}, id";
    }

    static string LastQuery(StoredIndex index, int equal) =>
        $"{Lookup(index, equal, "id")} ORDER BY {Field(index.Paths[^1])} DESC, id DESC LIMIT 1";

    /// <summary>Each side of the middle read away from it as far as it may need, and the nearest of both.</summary>
    static string AroundQuery(StoredIndex index, int equal)
    {
        var (last, middle, most) = (Field(index.Paths[^1]), $"${equal}", $"${equal + 1}");
        return $"""
            WITH near AS (
                SELECT *, 0 AS below FROM ({Lookup(index, equal, $"id, {last} AS field", $"AND {last} >= {middle}")}
                    ORDER BY {last}, id LIMIT {most})
                UNION ALL
                SELECT *, 1 FROM ({Lookup(index, equal, $"id, {last} AS field", $"AND {last} < {middle}")}
                    ORDER BY {last} DESC, id DESC LIMIT {most}))
            SELECT id FROM (SELECT id FROM near ORDER BY abs(field - {middle}), below, iif(below, -id, id) LIMIT {most}) ORDER BY id
            """;
    }

    /// <summary>
    /// Read through the index by name: unless told, SQLite takes the primary key for a lookup by fewer fields than the index
    /// has, since it reads the kind in the order of the ids and needs no sort, though it then reads every document of the kind.
    /// </summary>
    /// <param name="equal">How many of the index's first fields must equal the first values.</param>
    static string Lookup(StoredIndex index, int equal, string columns, string alsoWhere = "")
    {
        var fields = index.Paths.Take(equal).Select((path, at) => $"AND {Field(path)} = ${at}");
        return $"SELECT {columns} FROM documents INDEXED BY \"{index.Name}\" "
            + $"WHERE kind = {Literal(index.Kind)} {string.Join(' ', fields)} {alsoWhere}";
    }

    static List<long> Ids(SqliteCommand command) => Rows(command, row => row.GetInt64(0));

    /// <summary>Each row that the command reads, as the function reads it; the command is disposed of.</summary>
    static List<T> Rows<T>(SqliteCommand command, Func<SqliteDataReader, T> read)
    {
        using (command)
        {
            using var rows = command.ExecuteReader();
            List<T> all = [];
            while (rows.Read()) all.Add(read(rows));
            return all;
        }
    }

    /// <summary>The same text in an index and in a query, so that SQLite sees that the index answers it.</summary>
    static string Field(string path) => $"json_extract(json, {Literal(path)})";

    /// <summary>For the names of kinds and fields, which come from the code: a partial index needs its kind as a literal.</summary>
    static string Literal(string text) =>
        text.Contains('\'') ? throw new ArgumentException($"{text} cannot be named in an index.") : $"'{text}'";

    /// <summary>Binds a value that is a parameter by its own name, and any other as "$" and its place among the values.</summary>
    SqliteCommand Command(string sql, params object[] values)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        foreach (var (index, value) in values.Index())
        {
            if (value is SqliteParameter named) command.Parameters.Add(named);
            else command.Parameters.AddWithValue($"${index}", value);
        }

        return command;
    }
}
