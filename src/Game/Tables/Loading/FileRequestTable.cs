using Lanternfall.Engine.Http;

namespace Lanternfall.Game.Tables.Loading;

/// <summary>A table that asks for its package unseen, logs a failed request, and parses a frame after it has the text.</summary>
public abstract class FileRequestTable<T> : DataTable<T>
    where T : FileRequestTable<T>
{
    bool readsBuiltInCopy;

    /// <summary>True for a table whose two parse errors carry its class name.</summary>
    protected virtual bool NamesItselfInErrors => false;

    /// <summary>True for a table that names no address when the text that is not JSON is its built-in copy.</summary>
    protected virtual bool BlamesPackageOnlyWhenRead => false;

    string ErrorName => NamesItselfInErrors ? typeof(T).Name + " " : "";

    protected override string NotJsonMessage(TableFile file) =>
        $"ERROR: Fail to {ErrorName}parse JSON file:{(BlamesPackageOnlyWhenRead && readsBuiltInCopy ? "" : file.PackageAddress)}";

    protected override string ReadFailureMessage(TableFile file) => $"ERROR: {ErrorName}Data parsing error. File:{file.Name}";

    protected override Routine LoadFile(TableFile file)
    {
        using var request = Transfer.Get(file.PackageAddress);
        yield return request;
        TableFile.LogOutcome(request);

        var text = TableFile.TextOf(request.Package);
        readsBuiltInCopy = text.Length == 0;
        if (readsBuiltInCopy) text = file.LoadBuiltInCopy();
        if (text.Length == 0)
        {
            notExist = true;
            yield break;
        }

        yield return Wait.Frame;
        yield return Wait.For(ParseText(file, text));
    }

    private protected virtual Routine ParseText(TableFile file, string text)
    {
        if (!Parse(file, text)) notExist = true;
        yield break;
    }
}
