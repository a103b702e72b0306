using System.Text;

namespace Lanternfall.Journeys.Abuse.Mutations;

/// <summary>A file of the data folder as the game wrote it, which can be damaged under its cipher and put back.</summary>
sealed class StoredFile
{
    readonly string path;
    readonly byte[] bytes;
    readonly CipherKey? key;
    readonly string text;

    public StoredFile(string path)
    {
        (this.path, bytes) = (path, File.ReadAllBytes(path));
        var (stored, settings) = (Encoding.UTF8.GetString(bytes), GameSettings.Current);
        CipherKey[] keys = [settings.SaveFile, settings.AccountFile, settings.BattleEntryFile];
        key = Array.Find(keys, one => JsonObject.Parse(one.Decrypt(stored)) is not null);
        text = key?.Decrypt(stored) ?? stored;
    }

    public void Damage(Mutator mutator)
    {
        mutator.Note(Path.GetFileName(path));
        if (mutator.OneIn(12)) File.WriteAllBytes(path, mutator.Bytes(bytes));
        else File.WriteAllText(path, key is null ? mutator.Text(text) : key.Encrypt(mutator.Text(text)));
    }

    /// <summary>Puts what is no file of the game's at its name: a pipe, a huge file, an endless device or a folder.</summary>
    public void Supplant(Mutator mutator)
    {
        var entry = mutator.AnyOf(["pipe", "huge file", "endless device", "folder"]);
        mutator.Note($"{Path.GetFileName(path)} as a {entry}");
        Remove();
        switch (entry)
        {
            case "pipe": Pipe.Make(path); break;
            case "endless device": File.CreateSymbolicLink(path, "/dev/zero"); break;
            case "folder": Directory.CreateDirectory(path); break;
            default:
                using (var huge = File.Create(path)) huge.SetLength(3L << 30);
                break;
        }
    }

    public void Restore()
    {
        Remove();
        File.WriteAllBytes(path, bytes);
    }

    /// <summary>Writing at the name would wait on a pipe, or write where a link leads.</summary>
    void Remove()
    {
        if (new DirectoryInfo(path) is { Exists: true, LinkTarget: null }) Directory.Delete(path, recursive: true);
        else File.Delete(path);
    }
}
