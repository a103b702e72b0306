using System.Collections.Concurrent;
using System.Text.Json;

namespace Lanternfall.ContentBuilder.Pipeline;

/// <summary>What each job read and made the last time. Holding it open keeps other builds of the same output waiting.</summary>
public sealed class BuildCache : IDisposable
{
    static readonly TimeSpan LockPoll = TimeSpan.FromMilliseconds(100);
    static readonly TimeSpan LockPatience = TimeSpan.FromMinutes(10);

    readonly string folder;
    readonly string blobs;
    readonly FileStream index;
    readonly ConcurrentDictionary<string, Entry> entries;

    BuildCache(string folder, FileStream index)
    {
        this.folder = folder;
        this.index = index;
        blobs = Directory.CreateDirectory(Path.Combine(folder, "blobs")).FullName;
        try
        {
            entries = JsonSerializer.Deserialize<ConcurrentDictionary<string, Entry>>(index) ?? [];
        }
        catch (JsonException)
        {
            // New, or cut short by an interrupted build: everything is built again.
            entries = [];
        }
    }

    /// <summary>An output as the cache keeps it, in a file named after its sum.</summary>
    public sealed record Stored(string Path, string Md5, bool IsPackage);

    sealed record Entry(string Recipe, Dictionary<string, string> Inputs, List<Stored> Outputs);

    public static BuildCache Open(string folder)
    {
        Directory.CreateDirectory(folder);
        for (var waited = TimeSpan.Zero; ; waited += LockPoll)
        {
            try
            {
                var path = Path.Combine(folder, "index.json");
                return new BuildCache(folder, File.Open(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
            }
            catch (IOException) when (waited < LockPatience)
            {
                Thread.Sleep(LockPoll);
            }
        }
    }

    public bool IsCurrent(Job job, SourceFolder sources) =>
        entries.TryGetValue(job.Source, out var entry)
        && entry.Recipe == job.Recipe
        && entry.Inputs.All(input => sources.DigestOf(input.Key) == input.Value)
        && entry.Outputs.All(output => File.Exists(PathOf(output.Md5)));

    public void Store(Job job, List<Output> outputs, Dictionary<string, string> inputs) => entries[job.Source] =
        new Entry(job.Recipe, inputs, [.. outputs.Select(made => new Stored(made.Path, Add(made.Bytes), made.IsPackage))]);

    /// <summary>Keeps some bytes and gives their sum.</summary>
    public string Add(byte[] bytes)
    {
        var md5 = Digest.Of(bytes);
        lock (entries) File.WriteAllBytes(PathOf(md5), bytes);
        return md5;
    }

    public IReadOnlyList<Stored> OutputsOf(Job job) => entries[job.Source].Outputs;

    public string PathOf(string md5) => Path.Combine(blobs, md5);

    /// <summary>A file of the cache's own, for what a build remembers besides its jobs.</summary>
    public string FileOf(string name) => Path.Combine(folder, name);

    /// <summary>Forgets all but these jobs, and deletes the files that none of them made.</summary>
    public void KeepOnly(IEnumerable<Job> jobs)
    {
        foreach (var gone in entries.Keys.Except(jobs.Select(job => job.Source))) entries.TryRemove(gone, out _);

        var used = entries.Values.SelectMany(entry => entry.Outputs).Select(output => PathOf(output.Md5));
        foreach (var blob in Directory.GetFiles(blobs).Except(used)) File.Delete(blob);
    }

    public void Dispose()
    {
        index.SetLength(0);
        JsonSerializer.Serialize(index, entries);
        index.Dispose();
    }
}
