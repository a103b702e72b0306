using Lanternfall.Engine.Packages.Format;

namespace Lanternfall.Game.Tests.Tables;

/// <summary>Loads tables from a test's own texts, so that tuning the sample game breaks no test.</summary>
public static class TableFixtures
{
    /// <summary>
    /// Loads or reloads a table with these texts as the built-in copies of its files, in order; a file without a text is
    /// missing. Tables that it waits for and that the run lacks are loaded empty.
    /// </summary>
    public static T Load<T>(this TestRun run, params string?[] texts)
        where T : DataTable<T>, new()
    {
        var table = DataTable<T>.instance ?? run.Place(new T());
        run.AllowMissingPackages();
        if (Is(table, typeof(CharacterPackTable<>)) && QZ_CharacterTable.instance is null) run.Load<QZ_CharacterTable>("{}");
        if (Is(table, typeof(BattlePackTable<>)) && QZ_LevelTable.instance is null) run.Load<QZ_LevelTable>("{}");

        foreach (var (index, name) in table.FileNames.Index()) SetBuiltInCopy(name, texts.ElementAtOrDefault(index));
        table.LoadData();
        run.StepUntil(() => table.loaded);
        return table;
    }

    /// <summary>The requesting kinds of table log two errors before they fall back on their built-in copy.</summary>
    public static void AllowMissingPackages(this TestRun run) => run.Log.AllowErrors("web fail!", "ERROR: File not exist:");

    /// <summary>Accounts for the two lines by which a table reports that a reader gave up.</summary>
    public static void ExpectReadFailure(this TestRun run, string firstLine)
    {
        run.Log.ExpectError(firstLine);
        run.Log.ExpectError("Exception:");
    }

    /// <param name="text">Null for no built-in copy.</param>
    public static void SetBuiltInCopy(string name, string? text)
    {
        if (text is null) Resources.Hide("GameData/" + name);
        else Resources.PutText("GameData/" + name, text);
    }

    /// <summary>Puts a package where the content updater would.</summary>
    public static void WritePackage(string name, string text) => WritePackage(name, PackageWriter.Text(name, text));

    public static void WritePackage(string name, byte[] bytes) => Files.WriteBytes($"/GameData/{name}.gdpack", bytes);

    /// <summary>Whether the table derives from a generic base, such as <c>typeof(CachedTable&lt;&gt;)</c>.</summary>
    public static bool Is(object table, Type kind)
    {
        for (var type = table.GetType(); type is not null; type = type.BaseType)
        {
            if (type.IsGenericType && type.GetGenericTypeDefinition() == kind) return true;
        }

        return false;
    }
}
