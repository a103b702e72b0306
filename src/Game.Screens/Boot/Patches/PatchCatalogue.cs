namespace Lanternfall.Game.Screens.Boot.Patches;

/// <summary>A catalogue of packages: by folder and then by file name, the MD5 of each, in the order of the list's file.</summary>
public sealed class PatchCatalogue : OrderedDictionary<string, OrderedDictionary<string, string>>
{
    /// <summary>The folder's files; a folder that is missing is added.</summary>
    public OrderedDictionary<string, string> Folder(string name) => TryGetValue(name, out var files) ? files : this[name] = [];

    /// <summary>Null for a package that is not listed.</summary>
    public string? Md5Of(string folder, string file) => this.GetValueOrDefault(folder)?.GetValueOrDefault(file);

    /// <summary>Replaces the catalogue. The names become paths, so one that would lead out of its folder is left out.</summary>
    public void JSonToData(JsonObject json)
    {
        Clear();
        foreach (var (folder, listed) in json.Where(IsSafe))
        {
            var files = Folder(folder.Name);
            foreach (var (file, md5) in listed.Members.Where(IsSafe)) files[file.Name] = md5.Text;
        }
    }

    public JsonObject ToJson()
    {
        var json = new JsonObject();
        foreach (var (folder, files) in this)
        {
            var listed = new JsonObject();
            foreach (var (file, md5) in files) listed.Add(file, md5);
            json.Add(folder, listed);
        }

        return json;
    }

    static bool IsSafe(JsonMember entry)
    {
        var isSafe = SafePath.StaysInside(entry.Key.Name) && !entry.Key.Name.Contains('#');
        if (!isSafe) KX_Log.Error("ERROR: Refused a name of the patch list: " + entry.Key.Name);
        return isSafe;
    }
}
