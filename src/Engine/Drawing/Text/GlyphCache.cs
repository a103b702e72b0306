using Lanternfall.Engine.Drawing.Output;

namespace Lanternfall.Engine.Drawing.Text;

/// <summary>Keeps rendered glyphs on shelves of a few texture pages, and starts over when they have grown too many.</summary>
sealed class GlyphCache(IGlyphSource source)
{
    const int PageSize = 1024;
    const int MostPages = 4;
    const int Gutter = 1;

    readonly Dictionary<GlyphKey, Entry> entries = [];
    readonly List<(Texture Texture, Pixels Pixels)> pages = [];
    int page;
    int x;
    int y;
    int shelfHeight;

    public IGlyphSource Source => source;

    /// <summary>Entries handed out under an earlier generation are void.</summary>
    public int Generation { get; private set; }

    /// <summary>Call between frames only: quads already listed point into the pages.</summary>
    public void Trim()
    {
        if (page < MostPages) return;
        StartOver();
    }

    /// <summary>Forgets every glyph and keeps only the first page, for the texts of a new scene. Between frames only.</summary>
    public void Empty()
    {
        if (entries.Count == 0) return;
        if (pages.Count > 1) pages.RemoveRange(1, pages.Count - 1);
        StartOver();
    }

    void StartOver()
    {
        entries.Clear();
        pages.ForEach(used => Array.Clear(used.Pixels.Bytes));
        (page, x, y, shelfHeight) = (0, 0, 0, 0);
        Generation++;
    }

    public bool Holds(GlyphKey key) => entries.ContainsKey(key);

    public Entry Get(GlyphKey key)
    {
        if (!entries.TryGetValue(key, out var entry)) entries[key] = entry = Store(source.Render(key));

        return entry;
    }

    Entry Store(GlyphImage image)
    {
        int width = image.Width + Gutter, height = image.Height + Gutter;
        if (image.Coverage.Length == 0 || width > PageSize || height > PageSize) return default;

        if (x + width > PageSize) (x, y, shelfHeight) = (0, y + shelfHeight, 0);

        if (y + height > PageSize) (page, x, y, shelfHeight) = (page + 1, 0, 0, 0);

        if (page == pages.Count)
        {
            var blank = new Pixels(PageSize, PageSize);
            pages.Add((new Texture("Glyphs", PageSize, PageSize, _ => blank), blank));
        }

        var (texture, pixels) = pages[page];
        var target = pixels.Packed;
        for (var i = 0; i < image.Coverage.Length; i++)
        {
            target[(y + i / image.Width) * PageSize + x + i % image.Width] = Pixels.White(image.Coverage[i]);
        }

        texture.Invalidate();
        const float Texel = 1f / PageSize;
        var uv = new Rect(x * Texel, y * Texel, image.Width * Texel, image.Height * Texel);
        x += width;
        shelfHeight = Math.Max(shelfHeight, height);
        return new Entry(texture, uv, new Rect(image.Left, -image.Top - image.Height, image.Width, image.Height));
    }

    /// <summary>A stored glyph: its page (null when blank), and its area in pixels from the pen, y up.</summary>
    public readonly record struct Entry(Texture? Page, Rect Uv, Rect Area);
}
