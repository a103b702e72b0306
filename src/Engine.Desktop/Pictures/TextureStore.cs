namespace Lanternfall.Engine.Desktop.Pictures;

/// <summary>
/// A painter's own copies of the textures it has drawn, each made at its first use and freed when asked. A copy that goes
/// out of date is refilled in place, when the painter can and the size is the same, rather than freed and made anew.
/// </summary>
sealed class TextureStore<TCopy>(Func<Pixels, TCopy> upload, Action<TCopy> free, Func<TCopy, Pixels, bool>? refill = null)
{
    /// <summary>A request to free unused textures spares those that were drawn within this many frames.</summary>
    const int RecentFrames = 90;

    /// <summary>The most pixels of a picture whose decoding is kept for a while, for the other levels that it may want.</summary>
    const int LargestKept = 512 * 512;

    readonly Dictionary<(Texture Texture, int Level), Entry> entries = [];

    /// <summary>Pictures decoded lately: one that grows into place is wanted at one level after the other.</summary>
    readonly Dictionary<Texture, (Pixels Pixels, int Version, long Frame)> decoded = [];
    long frame;
    long secondSweep;
    int releaseRequests;
    int sceneChanges;
    bool sweepsLasting;

    public int Count => entries.Count;

    public TCopy Get(Texture texture, int level)
    {
        if (!entries.TryGetValue((texture, level), out var entry))
        {
            entries[(texture, level)] = entry = Upload(Read(texture, level), texture.Version);
        }
        else if (entry.Version != texture.Version)
        {
            var pixels = Read(texture, level);
            if (refill is not null && (entry.Width, entry.Height) == (pixels.Width, pixels.Height) && refill(entry.Copy, pixels))
            {
                entry.Version = texture.Version;
            }
            else
            {
                free(entry.Copy);
                entries[(texture, level)] = entry = Upload(pixels, texture.Version);
            }
        }

        entry.LastFrame = frame;
        return entry.Copy;
    }

    /// <summary>Ends a frame; true when that freed textures after a change of scene, which is when freed memory is worth giving back.</summary>
    public bool EndFrame(DrawList list)
    {
        frame++;
        foreach (var (texture, kept) in decoded)
        {
            if (kept.Frame < frame - RecentFrames || kept.Pixels.Width * kept.Pixels.Height > LargestKept) decoded.Remove(texture);
        }

        // A request mostly comes as a scene ends, when its textures are still recent, so it is carried out once more later.
        // After a change of scene both sweeps take the pages of the built-in atlases too: the new scene draws its own.
        var sceneChanged = sceneChanges != list.SceneChanges;
        if (sceneChanged || releaseRequests != list.ReleaseRequests)
        {
            secondSweep = frame + RecentFrames;
            sweepsLasting |= sceneChanged;
        }
        else if (frame != secondSweep)
        {
            return false;
        }

        (releaseRequests, sceneChanges) = (list.ReleaseRequests, list.SceneChanges);
        var lastingToo = sweepsLasting;
        if (frame == secondSweep) sweepsLasting = false;
        return Sweep(lastingToo) > 0 && lastingToo;
    }

    // Apart from EndFrame, so that a frame that does not sweep does not make the closure.
    int Sweep(bool lastingToo) => Free((texture, entry) => (lastingToo || !texture.IsLasting) && entry.LastFrame < frame - RecentFrames);

    public void Clear()
    {
        decoded.Clear();
        Free((_, _) => true);
    }

    int Free(Func<Texture, Entry, bool> isUnwanted)
    {
        var count = 0;
        foreach (var (key, entry) in entries)
        {
            if (!isUnwanted(key.Texture, entry)) continue;
            free(entry.Copy);
            entries.Remove(key);
            count++;
        }

        return count;
    }

    Pixels Read(Texture texture, int level)
    {
        var pixels = decoded.TryGetValue(texture, out var kept) && kept.Version == texture.Version
            ? kept.Pixels
            : texture.Read(PictureDecoder.Shared);
        decoded[texture] = (pixels, texture.Version, frame);
        for (var i = 0; i < level; i++) pixels = pixels.Halved();
        return pixels;
    }

    Entry Upload(Pixels pixels, int version) => new(upload(pixels), pixels.Width, pixels.Height) { Version = version };

    sealed record Entry(TCopy Copy, int Width, int Height)
    {
        public int Version { get; set; }

        public long LastFrame { get; set; }
    }
}
