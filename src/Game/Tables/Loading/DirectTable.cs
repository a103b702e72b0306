using Lanternfall.Engine.Http;

namespace Lanternfall.Game.Tables.Loading;

/// <summary>A table that opens a package only when its file exists, and parses as soon as it has the text.</summary>
public abstract class DirectTable<T> : DataTable<T>
    where T : DirectTable<T>
{
    /// <summary>True for a table that says in the log when it falls back on its built-in copy.</summary>
    protected virtual bool LogsBuiltInCopy => false;

    protected virtual string PackageMessage(TableFile file) => $">>> {file.Name} load content package";

    protected override Routine LoadFile(TableFile file)
    {
        var text = "";
        if (Files.Exists(file.PackagePath))
        {
            using var request = Transfer.Get(file.PackageAddress);
            yield return request;
            if (request.Package is { } package)
            {
                text = TableFile.TextOf(package);
                KX_Log.Log(PackageMessage(file));
            }
        }

        ReadText(file, text);
    }

    /// <summary>Parses the package's text or, when that is empty, the built-in copy.</summary>
    protected virtual void ReadText(TableFile file, string packageText)
    {
        if (packageText.Length == 0 && LogsBuiltInCopy) KX_Log.Log("Load RAW json file: " + file.Name);
        Parse(file, packageText.Length > 0 ? packageText : file.LoadBuiltInCopy());
    }
}
