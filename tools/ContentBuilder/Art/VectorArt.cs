/*
 * Loads an SVG drawing, checks that it is complete, and draws it into pixels. Load has the
 * includes resolved, drops repeated ids, and turns down a drawing with a dangling reference or
 * without a viewBox. Rasterize then draws either the whole viewBox, scaled by the drawing's own
 * density, or a given area at a given number of pixels per unit.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Lanternfall.ContentBuilder.Art;

/// <summary>An SVG drawing with its includes resolved.</summary>
sealed partial class VectorArt(XElement root)
{
    const int MaxSide = 4096;

    public XElement Root { get; } = root;

    public SKRect ViewBox => RectOf(Root, "viewBox");

    /// <summary>The drawing's own factor on its pixel density.</summary>
    public float Density => (float?)Root.Attribute("data-scale") ?? 1;

    public static VectorArt Load(string file, SourceReader reader)
    {
        var root = SvgIncludes.Read(file, reader);
        KeepFirstOfEachId(root);
        if (DanglingId(root) is { } id) throw new ContentException(file, $"It refers to #{id}, which it does not define.");
        if (root.Attribute("viewBox") is null) throw new ContentException(file, "The root has no viewBox.");
        return new VectorArt(root);
    }

    /// <summary>The numbers of an attribute, which must be there and hold so many.</summary>
    public static float[] NumbersOf(XElement element, string attribute, int count)
    {
        var words = ((string?)element.Attribute(attribute) ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        return words.Length == count
            ? Array.ConvertAll(words, float.Parse)
            : throw new InvalidDataException($"{attribute} must hold {count} numbers.");
    }

    public Raster Rasterize(float pixelsPerUnit = 1) => Rasterize(ViewBox, pixelsPerUnit * Density);

    public Raster Rasterize(SKRect area, float pixelsPerUnit)
    {
        // Each side is rounded by itself, halves to the even number: an area of 10 x 3.3 at 2
        // pixels per unit gives 20 x 7.
        var width = (int)MathF.Round(area.Width * pixelsPerUnit);
        var height = (int)MathF.Round(area.Height * pixelsPerUnit);
        if (width is < 1 or > MaxSide || height is < 1 or > MaxSide)
        {
            throw new InvalidDataException($"It would be {width} x {height} pixels; a side must be 1 to {MaxSide}.");
        }

        // The frame is set on a copy, so Root stays as loaded and can be drawn again with another
        // area or scale.
        var framed = new XElement(Root);
        framed.SetAttributeValue("viewBox", $"{area.Left} {area.Top} {area.Width} {area.Height}");
        framed.SetAttributeValue("width", width);
        framed.SetAttributeValue("height", height);
        // The rounded sides may not keep the exact ratio of the area, and the default would then
        // leave a thin margin. With none the drawing is stretched to fill both sides.
        framed.SetAttributeValue("preserveAspectRatio", "none");

        using var svg = new SKSvg();
        var picture = svg.FromSvg(framed.ToString(SaveOptions.DisableFormatting))
            ?? throw new InvalidDataException("It could not be drawn.");
        return new Raster(width, height).Paint(canvas => canvas.DrawPicture(picture));
    }

    static SKRect RectOf(XElement element, string attribute)
    {
        var numbers = NumbersOf(element, attribute, 4);
        return SKRect.Create(numbers[0], numbers[1], numbers[2], numbers[3]);
    }

    /// <summary>A file that is included twice brings its definitions twice.</summary>
    static void KeepFirstOfEachId(XElement root)
    {
        var seen = new HashSet<string>();
        // Remove gathers the attributes before it takes any away, so the filter runs once, in
        // document order. The elements stay; only their repeated ids go.
        root.Descendants().Attributes("id").Where(id => !seen.Add(id.Value)).Remove();
    }

    /// <summary>
    /// An attribute without a reference yields the empty group of a failed match, which is why the
    /// empty text joins the known ids. Going by the local name lets xlink:href count as href.
    /// </summary>
    static string? DanglingId(XElement root) => root.Descendants().Attributes()
        .Select(attribute => attribute.Name.LocalName == "href" && attribute.Value.StartsWith('#')
            ? attribute.Value[1..]
            : UrlReference().Match(attribute.Value).Groups[1].Value)
        .Except(root.Descendants().Attributes("id").Select(id => id.Value).Append(""))
        .FirstOrDefault();

    [GeneratedRegex(@"url\(#([^)]+)\)")]
    private static partial Regex UrlReference();
}
