/*
 * Turns the stored outputs of the jobs into the published folders. Publish first fills wanted,
 * which maps output paths to sums, with the plain files, the built-in packages, and the served
 * packages and patch lists of each language. Mirror then deletes and copies files until the
 * folders match it. The bytes themselves lie in the cache, which must hold a blob for each sum
 * until Mirror is done.
 */
using System.Text;

namespace Lanternfall.ContentBuilder.Pipeline;

/// <summary>Makes the output folder hold exactly what the jobs made, with the patch lists that describe it.</summary>
public sealed class Publisher(string folder, BuildCache cache, Shipping shipping)
{
    const string SourceLanguage = "EN";
    static readonly string[] Languages = [SourceLanguage, "JP", "SC", "TC"];
    static readonly string[] Platforms = ["Android", "IOS"];
    /// <summary>
    /// Strays are looked for only below these, so the cache beside them is left alone; a new top
    /// folder for outputs has to be added here to be kept free of old files.
    /// </summary>
    static readonly string[] Folders = ["builtin", "packages", "tables", "server"];

    /// <summary>The sum of each file that the output should hold.</summary>
    readonly Dictionary<string, string> wanted = [];

    public void Publish(IReadOnlyList<Job> jobs)
    {
        var outputs = Collect(jobs);
        var packages = outputs.Where(output => output.IsPackage).ToDictionary(output => output.Path, output => output.Md5);
        foreach (var file in outputs.Where(output => !output.IsPackage)) wanted[file.Path] = file.Md5;

        AddBuiltIn(packages);
        foreach (var language in Languages) AddServed(packages, language);
        Mirror();
        // This must come after Mirror: the patch lists are blobs that no job made, so KeepOnly
        // deletes them.
        cache.KeepOnly(jobs);
    }

    List<BuildCache.Stored> Collect(IReadOnlyList<Job> jobs)
    {
        // Names that differ only in letter case would be one file on most desktops.
        var makers = new Dictionary<string, Job>(StringComparer.OrdinalIgnoreCase);
        foreach (var job in jobs)
        {
            foreach (var output in cache.OutputsOf(job))
            {
                if (makers.TryAdd(output.Path, job)) continue;
                throw new ContentException(job.Source, $"{output.Path} is also made from {makers[output.Path].Source}.");
            }
        }

        // The sorted order carries through to the patch lists, so the same packages give the same
        // text and the same sum.
        return [.. jobs.SelectMany(cache.OutputsOf).OrderBy(output => output.Path, StringComparer.Ordinal)];
    }

    void AddBuiltIn(Dictionary<string, string> packages)
    {
        foreach (var (asset, md5) in packages.Where(package => shipping.IsBuiltIn(package.Key)))
        {
            wanted[$"builtin/{asset}{PackageFormat.Extension}"] = md5;
        }

        foreach (var (copy, asset) in shipping.BuiltInCopies)
        {
            wanted[$"builtin/{copy}{PackageFormat.Extension}"] =
                packages.GetValueOrDefault(asset) ?? throw Shipping.NoSuchAsset(asset);
        }
    }

    void AddServed(Dictionary<string, string> packages, string language)
    {
        var list = new JsonObject();
        foreach (var (asset, md5) in packages.Where(package => shipping.IsServed(package.Key)))
        {
            // EN assets are served under the folder of the language at hand: EN/UI/Title becomes
            // JP/UI/Title in the JP list, with the same sum. Other paths stay as they are.
            var path = asset.StartsWith(SourceLanguage + "/") ? language + asset[SourceLanguage.Length..] : asset;
            var slash = path.LastIndexOf('/');
            wanted[$"packages/{path}{PackageFormat.Extension}"] = md5;
            (list[path[..slash]] ??= new JsonObject())[path[(slash + 1)..]] = md5;
        }

        var version = cache.Add(Encoding.UTF8.GetBytes(list.ToJsonString()));
        foreach (var platform in Platforms)
        {
            // Both platforms get the same list; the Ver file holds the sum of that list as text.
            wanted[$"packages/QZ_Patch{language}{platform}.json"] = version;
            wanted[$"packages/QZ_Patch{language}{platform}Ver.txt"] = cache.Add(Encoding.UTF8.GetBytes(version));
        }
    }

    void Mirror()
    {
        var output = new SourceFolder(folder);
        foreach (var name in Folders)
        {
            Directory.CreateDirectory(Path.Combine(folder, name));
            // Deleting comes before copying: where letter case does not count, removing an old
            // Coin after writing coin would remove the new file.
            foreach (var stray in output.Find(name, "").Except(wanted.Keys)) File.Delete(Path.Combine(folder, stray));
        }

        Parallel.ForEach(wanted, file =>
        {
            if (output.DigestOf(file.Key) == file.Value) return;

            var path = Path.Combine(folder, file.Key);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.Copy(cache.PathOf(file.Value), path, overwrite: true);
        });
    }
}
