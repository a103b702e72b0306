/*
 * Turns the pictures that Previews chooses into numbered PNG sheets, with at least one sheet for
 * each preview folder. Write settles one cell size for a whole folder, cuts the folder into chunks
 * that fill a sheet, and hands each chunk to Draw. Both scale pictures through Fit, and both must
 * agree on margins and captions, or the chunks would not match the grid that Draw lays out.
 */
using Lanternfall.ContentBuilder.Art;
using SkiaSharp;

namespace Lanternfall.ContentBuilder.Sheets;

/// <summary>Lays the built art out on sheets, a folder at a time, for a person to look at.</summary>
static class ContactSheet
{
    const int Width = 1920;
    const int MaxHeight = 1400;
    const int Margin = 8;
    const int CaptionHeight = 18;
    const int LargestCell = 1280;
    const int SmallestCell = 150;

    static readonly SKColor Ground = new(0x2A, 0x35, 0x63);
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    public static void Write(string contentFolder, string sheetFolder, string pathStart)
    {
        Directory.CreateDirectory(sheetFolder);
        foreach (var folder in Previews.Of(contentFolder, pathStart).GroupBy(preview => preview.Folder))
        {
            // Few pictures are shown large, and many small.
            var widest = folder.Max(preview => preview.Image.Width);
            // The cell is no wider than the widest picture needs, within the limits. Twenty
            // pictures up to 512 wide get 1920 / 6 = 320; were the widest only 200, the cell would
            // be 200.
            var cell = Math.Clamp(Math.Min(widest, Width / ColumnsFor(folder.Count())), SmallestCell, LargestCell);
            var tallest = folder.Max(preview => (int)(preview.Image.Height * Fit(preview.Image, new SKSize(cell, cell))));
            var size = new SKSize(cell - Margin, tallest);
            // Columns times rows. Square pictures in cells of 320 give 6 * (1400 / 346) = 24 to a
            // sheet.
            var perSheet = Width / cell * Math.Max(1, MaxHeight / (tallest + CaptionHeight + Margin));
            foreach (var (index, previews) in folder.Chunk(perSheet).Index())
            {
                var file = Path.Combine(sheetFolder, $"{folder.Key.Replace('/', '-')}-{index + 1}.png");
                File.WriteAllBytes(file, Draw(previews, size).ToPng());
                Console.WriteLine(file);
            }
        }
    }

    /// <summary>At most six, the length of an effect's strip, until there are too many to be anything but icons.</summary>
    static int ColumnsFor(int count) => count switch { 1 => 1, <= 4 => 2, <= 9 => 3, <= 150 => 6, _ => 12 };

    /// <summary>
    /// Capped at 1, so a small picture keeps its own size and is never blown up.
    /// </summary>
    static float Fit(SKImage image, SKSize cell) => Math.Min(1, Math.Min(cell.Width / image.Width, cell.Height / image.Height));

    static Raster Draw(Preview[] previews, SKSize cell)
    {
        // The margin that Write took off the width comes back here, so the pitch equals the cell
        // and the columns match those counted for the chunk.
        var pitch = new SKSizeI((int)cell.Width + Margin, (int)cell.Height + CaptionHeight + Margin);
        var columns = Math.Min(previews.Length, Width / pitch.Width);
        // Rounds up: seven pictures in three columns take (7 + 2) / 3 = 3 rows.
        var rows = (previews.Length + columns - 1) / columns;
        return new Raster(columns * pitch.Width, rows * pitch.Height).Paint(canvas =>
        {
            using var font = new SKFont(SKTypeface.Default, CaptionHeight - 4);
            using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.Clear(Ground);
            foreach (var (index, (_, name, image)) in previews.Index())
            {
                // Here x is the middle of the column, for centring both picture and caption, while
                // y is the top of the picture's area.
                var (x, y) = (index % columns * pitch.Width + pitch.Width / 2f, index / columns * pitch.Height + Margin / 2f);
                var (width, height) = (image.Width * Fit(image, cell), image.Height * Fit(image, cell));
                canvas.DrawImage(image, SKRect.Create(x - width / 2, y + (cell.Height - height) / 2, width, height), Smooth);
                canvas.DrawText(name, x, y + cell.Height + font.Size, SKTextAlign.Center, font, ink);
            }
        });
    }
}
