namespace Lanternfall.Engine.Desktop.Pictures;

/// <summary>A painter's own copies of the textures it has drawn, each made at its first use and freed when asked.</summary>
sealed class TextureStore<TCopy>(Func<Pixels, TCopy> upload, Action<TCopy> free)
{
    /// <summary>A request to free unused textures spares those that were drawn within this many frames.</summary>
    const int RecentFrames = 90;

    readonly Dictionary<(Texture Texture, int Level), Entry> entries = [];
    readonly Dictionary<Texture, Pixels> readThisFrame = [];
    long frame;
    long secondSweep;
    int releaseRequests;

    public int Count => entries.Count;

    public TCopy Get(Texture texture, int level)
    {
        if (!entries.TryGetValue((texture, level), out var entry) || entry.Version != texture.Version)
        {
            if (entry is not null) free(entry.Copy);
            entries[(texture, level)] = entry = new Entry(upload(Read(texture, level)), texture.Version);
        }

        entry.LastFrame = frame;
        return entry.Copy;
    }

    public void EndFrame(DrawList list)
    {
        frame++;
        readThisFrame.Clear();

        // A request mostly comes as a scene ends, when its textures are still recent, so it is carried out once more later.
        if (releaseRequests != list.ReleaseRequests) secondSweep = frame + RecentFrames;
        else if (frame != secondSweep) return;

        releaseRequests = list.ReleaseRequests;
        Free((texture, entry) => !texture.IsLasting && entry.LastFrame < frame - RecentFrames);
    }

    public void Clear() => Free((_, _) => true);

    void Free(Func<Texture, Entry, bool> isUnwanted)
    {
        foreach (var (key, entry) in entries)
        {
            if (!isUnwanted(key.Texture, entry)) continue;
            free(entry.Copy);
            entries.Remove(key);
        }
    }

    Pixels Read(Texture texture, int level)
    {
        var pixels = readThisFrame[texture] = readThisFrame.GetValueOrDefault(texture) ?? texture.Read(PictureDecoder.Shared);
        for (var i = 0; i < level; i++) pixels = pixels.Halved();
        return pixels;
    }

    sealed record Entry(TCopy Copy, int Version)
    {
        public long LastFrame { get; set; }
    }
}
