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

    public void Restore() => File.WriteAllBytes(path, bytes);
}
