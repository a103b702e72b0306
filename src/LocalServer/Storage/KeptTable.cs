using System.Reflection;
using Microsoft.Data.Sqlite;

namespace Lanternfall.LocalServer.Storage;

/// <summary>
/// A table of SQLite beside the documents of one kind, with a row for each document under its id, for what an index over a
/// document's fields cannot answer: an order by a count of a field's entries, or a search by any part of a text (SQLite's
/// full-text table, whose trigram tokenizer finds any three characters or more). Declare one as a static readonly field of a
/// class, as with a <see cref="StoredIndex"/>. It is a temporary table of the server's connection, made and filled from the
/// stored documents each time the database opens, and SQLite's own triggers on the documents rewrite its row with each
/// document that is written or deleted, in the same transaction: it holds what is stored, whatever server or program wrote
/// it, no write of ours knows of it, and nothing of it is in the file, where an older server or another program would meet
/// triggers that call functions it lacks.
/// </summary>
/// <param name="columns">
/// Each column's name and its value, in SQL, out of the document's JSON, which the value names <c>document.json</c> (a
/// bare <c>json</c> would be the column of that name of SQLite's JSON tables).
/// </param>
/// <param name="index">For a table that is not a full-text one, the columns of an index over it, in SQL.</param>
/// <param name="functions">Functions of ours that the values call, by their names in SQL.</param>
public sealed class KeptTable(
    Type type,
    string name,
    (string Column, string Value)[] columns,
    string? index = null,
    bool isFullText = false,
    IReadOnlyDictionary<string, Func<string, string>>? functions = null)
{
    /// <summary>Every table that a class declares.</summary>
    static readonly IReadOnlyList<KeptTable> Declared =
    [
        .. from declaring in typeof(KeptTable).Assembly.GetTypes().OrderBy(each => each.FullName, StringComparer.Ordinal)
           from field in declaring.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
           where field.IsInitOnly && field.FieldType == typeof(KeptTable)
           select (KeptTable)field.GetValue(null)!,
    ];

    readonly string kind = Records.KindOf(type);
    readonly string name = name;
    readonly string indexName = $"\"{name}: {index}\"";
    readonly string? index = index;
    readonly bool isFullText = isFullText;
    readonly IReadOnlyDictionary<string, Func<string, string>> functions =
        functions ?? new Dictionary<string, Func<string, string>>();

    /// <summary>
    /// The table's name in SQL. A row is known by <c>rowid</c>, and in a table that is not a full-text one by a column <c>id</c>
    /// too, which an index may hold as any other column, so that a range of the index may end inside a run of equal values.
    /// </summary>
    public string Name { get; } = $"\"{name}\"";

    string Columns => string.Join(", ", columns.Select(column => column.Column));

    string Values => string.Join(", ", columns.Select(column => column.Value));

    /// <summary>Makes the tables and fills them from the stored documents, before the connection does anything else.</summary>
    internal static void Make(SqliteConnection connection, Action<string, object[]> execute)
    {
        execute("PRAGMA temp_store = MEMORY", []);
        foreach (var table in Declared)
        {
            foreach (var (called, function) in table.functions)
            {
                connection.CreateFunction<string?, string?>(
                    called, text => text is null ? null : function(text), isDeterministic: true);
            }

            execute(table.isFullText
                ? $"CREATE VIRTUAL TABLE temp.{table.Name} USING fts5({table.Columns}, tokenize = 'trigram case_sensitive 1')"
                : $"CREATE TABLE temp.{table.Name} (id, {table.Columns})", []);
            if (table.index is not null) execute($"CREATE INDEX temp.{table.indexName} ON {table.Name} ({table.index})", []);
            execute(table.Insert("SELECT id, json FROM documents WHERE kind = $0"), [table.kind]);

            // A document's rows go with the old document and come with the new one; the kind is a class's name, a literal.
            var (insert, delete) = (table.Insert("SELECT new.id AS id, new.json AS json"), $"DELETE FROM {table.Name} WHERE rowid = old.id");
            (string Change, string Row, string Steps)[] triggers =
                [("INSERT", "new", insert), ("UPDATE", "new", $"{delete}; {insert}"), ("DELETE", "old", delete)];
            foreach (var (change, row, steps) in triggers)
            {
                execute($"""
                    CREATE TEMP TRIGGER "{table.name}: {change}" AFTER {change} ON main.documents WHEN {row}.kind = '{table.kind}'
                    BEGIN {steps}; END
                    """, []);
            }
        }
    }

    /// <summary>Adds the rows of the documents that a query finds, each with its <c>id</c> and its <c>json</c>.</summary>
    string Insert(string documents) => isFullText
        ? $"INSERT INTO {Name} (rowid, {Columns}) SELECT document.id, {Values} FROM ({documents}) document"
        : $"INSERT INTO {Name} (rowid, id, {Columns}) SELECT document.id, document.id, {Values} FROM ({documents}) document";
}
