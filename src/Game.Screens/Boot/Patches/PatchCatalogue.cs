namespace Lanternfall.Game.Screens.Boot.Patches;

/// <summary>A catalogue of packages: by folder and then by file name, the MD5 of each, in the order of the list's file.</summary>
public sealed class PatchCatalogue : OrderedDictionary<string, OrderedDictionary<string, string>>
{
    /// <summary>The folder's files; a folder that is missing is added.</summary>
    public OrderedDictionary<string, string> Folder(string name) => TryGetValue(name, out var files) ? files : this[name] = [];

    /// <summary>Null for a package that is not listed.</summary>
    public string? Md5Of(string folder, string file) => this.GetValueOrDefault(folder)?.GetValueOrDefault(file);

    /// <summary>
    /// Replaces the catalogue. The names become paths, so one that would lead out of its folder is left out, and so is one
    /// that names the file of a package listed before it.
    /// </summary>
    public void JSonToData(JsonObject json)
    {
        Clear();
        var listedAt = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var (folder, listed) in json.Where(IsSafe))
        {
            var files = Folder(folder.Name);
            foreach (var (file, md5) in listed.Members.Where(IsSafe))
            {
                if (ClaimsItsFile(listedAt, folder.Name, file.Name)) files[file.Name] = md5.Text;
            }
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

    /// <summary>
    /// False, and logged, for a second name of a file already listed: "Icon/" beside "Icon", or one that differs only in
    /// letter case or in dots and blanks at the end of a folder, which some systems ignore. Both would share one file, and
    /// the sum recorded for one would vouch for what the other wrote.
    /// </summary>
    static bool ClaimsItsFile(Dictionary<string, string> listedAt, string folder, string name)
    {
        var path = $"{folder}/{name}{PackageFiles.Extension}";
        var file = string.Join('/', path.Split('/', StringSplitOptions.RemoveEmptyEntries).Select(part => part.TrimEnd('.', ' ')));
        if (listedAt.TryAdd(file, path) || listedAt[file] == path) return true;

        KX_Log.Error("ERROR: Refused a name of the patch list: " + path);
        return false;
    }

    /// <summary>Whether a catalogue can hold the name: one that would lead out of its folder is refused on reading.</summary>
    public static bool IsSafe(string name) => SafePath.StaysInside(name) && !name.Contains('#');

    static bool IsSafe(JsonMember entry)
    {
        var isSafe = IsSafe(entry.Key.Name);
        if (!isSafe) KX_Log.Error("ERROR: Refused a name of the patch list: " + entry.Key.Name);
        return isSafe;
    }
}
