namespace Lanternfall.Game.Screens.Boot.Patches;

/// <summary>Tells whether packages are on disk as the server lists them, and records the sums that it had to compute.</summary>
public static class KX_PatchCheckClass
{
    static KX_PatchListClass Lists => KX_PatchListClass.Instance;

    /// <summary>Stops at the first package that is missing or changed.</summary>
    public static bool PatchExist() => !Outdated().Any();

    /// <summary>
    /// The packages to fetch, in the list's order. Each is only looked at when it is asked for, and arrives while the record
    /// of its folder is selected, so that the caller can mark it there with <see cref="KX_PatchListClass.SetMd5(string, string)"/>.
    /// </summary>
    public static IEnumerable<(string Folder, string File)> Outdated()
    {
        foreach (var (folder, files) in Lists.PatchTable)
        {
            var local = SelectLocal(folder);
            foreach (var (file, md5) in files)
            {
                if (!FileExist(folder, file, md5, local.GetValueOrDefault(file, ""))) yield return (folder, file);
            }
        }
    }

    /// <summary>Selects the folder's record, which is added empty when there is none, and gives it.</summary>
    public static OrderedDictionary<string, string> SelectLocal(string folder)
    {
        Lists.PatchTableLocal.TryAdd(folder, []);
        Lists.SelectFolderTableLocal(folder);
        return Lists.SelectTableLocal!;
    }

    /// <summary>
    /// A recorded sum that equals the server's is trusted without reading the file. A sum that it computes goes into the
    /// selected folder's record.
    /// </summary>
    public static bool FileExist(string folder, string file, string md5, string md5Local)
    {
        var path = $"/{folder}/{file}{PackageFiles.Extension}";
        if (!Files.Exists(path)) return false;
        if (md5.Length == 0 || md5 == md5Local) return true;

        var computed = LoadMd5(path);
        Lists.SetMd5(file, computed);
        return computed == md5;
    }

    /// <summary>Empty for a file that cannot be read.</summary>
    public static string LoadMd5(string path)
    {
        try
        {
            return QZ_Define.CalculateMD5(Files.ReadBytes(path));
        }
        catch (Exception failure) when (Files.IsFailure(failure))
        {
            KX_Log.Error(failure.ToString());
            return "";
        }
    }
}
