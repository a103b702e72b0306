/*
 * Collects sprites through Add and, in AddTo, lays them out on pages and writes the atlas
 * definition and the page pictures to a package. Backdrops and sprites too large for a page become
 * pages of their own; the rest wait in a queue that FillPage empties page by page and Compose
 * draws. Page names come from the number of pages so far, so a sprite must be named before its
 * page is added to the list.
 */
namespace Lanternfall.ContentBuilder.Art;

/// <summary>Packs sprites onto pages, tallest first, shelf by shelf.</summary>
sealed class AtlasBuilder(string name)
{
    const int PageSide = 2048;

    /// <summary>Wide enough that sprites stay apart in the halved copies of a page that small drawings use.</summary>
    const int Extrusion = 4;

    readonly List<Item> items = [];

    sealed record Item(SpriteDefinition Sprite, Raster Pixels)
    {
        public int CellWidth => Cell(Pixels.Width);

        public int CellHeight => Cell(Pixels.Height);

        /// <summary>
        /// The largest side that still shares a page is 2040, whose cell is exactly 2048; 2041
        /// gives a cell of 2052. A backdrop stays alone so that its page remains opaque and can be
        /// stored as JPEG.
        /// </summary>
        public bool WantsOwnPage => Pixels.IsBackdrop || CellWidth > PageSide || CellHeight > PageSide;

        /// <summary>
        /// Rounds up to a multiple of 4 and adds the rim on both sides: 10 becomes 12 + 8 = 20.
        /// Cells therefore start at multiples of 4, which fall on whole pixels when a page is
        /// halved once or twice.
        /// </summary>
        static int Cell(int side) => (side + Extrusion - 1) / Extrusion * Extrusion + 2 * Extrusion;
    }

    /// <summary>
    /// Page and position are provisional until AddTo sets them; a sprite with its own page keeps 0,
    /// 0.
    /// </summary>
    public void Add(string sprite, Raster pixels, float pixelsPerUnit, Numbers? pivot = null, float[]? borders = null) =>
        items.Add(new Item(
            new SpriteDefinition(sprite, "", 0, 0, pixels.Width, pixels.Height, pixelsPerUnit)
            {
                Pivot = pivot ?? 0.5f,
                Borders = borders,
            },
            pixels));

    /// <summary>Adds the atlas and then its pages.</summary>
    public PackageWriter AddTo(PackageWriter package)
    {
        var sprites = new List<SpriteDefinition>();
        var pages = new List<Raster>();
        foreach (var item in items.Where(item => item.WantsOwnPage))
        {
            sprites.Add(item.Sprite with { Page = PageName(pages.Count) });
            pages.Add(item.Pixels);
        }

        // The sort keeps equal heights in the order they were added, so the same input gives the
        // same pages. Each waiting cell fits an empty page, so each round places at least one and
        // the loop ends.
        var waiting = new Queue<Item>(items.Where(item => !item.WantsOwnPage).OrderByDescending(item => item.CellHeight));
        while (waiting.Count > 0)
        {
            var placed = FillPage(waiting, PageName(pages.Count));
            sprites.AddRange(placed.Select(item => item.Sprite));
            pages.Add(Compose(placed));
        }

        package.Add(name + PackageFormat.Atlas, Definitions.Print(new AtlasDefinition(sprites)));
        foreach (var (index, page) in pages.Index()) page.AddTo(package, PageName(index));
        return package;
    }

    string PageName(int index) => $"{name}-page{index}";

    static List<Item> FillPage(Queue<Item> waiting, string page)
    {
        var placed = new List<Item>();
        int x = 0, y = 0, shelfHeight = 0;
        while (waiting.TryPeek(out var item))
        {
            // The right side is worked out with the old values, so the new shelf starts below the
            // finished one.
            if (x + item.CellWidth > PageSide) (x, y, shelfHeight) = (0, y + shelfHeight, 0);
            if (y + item.CellHeight > PageSide) break;

            var sprite = item.Sprite with { Page = page, X = x + Extrusion, Y = y + Extrusion };
            // Taken from the queue only once it fits; after a break the item is still first in
            // line for the next page.
            placed.Add(waiting.Dequeue() with { Sprite = sprite });
            x += item.CellWidth;
            shelfHeight = Math.Max(shelfHeight, item.CellHeight);
        }

        return placed;
    }

    static Raster Compose(List<Item> placed)
    {
        // A page is only as large as its cells reach: a single 10 by 10 sprite makes a page of 20
        // by 20.
        var page = new Raster(
            placed.Max(item => item.Sprite.X - Extrusion + item.CellWidth),
            placed.Max(item => item.Sprite.Y - Extrusion + item.CellHeight));
        foreach (var (sprite, pixels) in placed) page.Stamp(pixels, sprite.X, sprite.Y, Extrusion);
        return page;
    }
}
